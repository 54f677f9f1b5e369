using System.Diagnostics;

namespace Vandrel.Tests;

/// <summary>Runs the play-test tool in a game process of its own, without a window or a sound device, since the game's managers are class-level.</summary>
public static class PlaytestProcess
{
    public static async Task<(int ExitCode, string Output)> Run(TimeSpan timeout, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "playtest.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment.Remove("DISPLAY");
        psi.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var cancel = new CancellationTokenSource(timeout);
        await p.WaitForExitAsync(cancel.Token);
        return (p.ExitCode, await stdout + "\n" + await stderr);
    }
}
