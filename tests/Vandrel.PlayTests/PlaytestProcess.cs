using System.Diagnostics;

namespace Vandrel.PlayTests;

/// <summary>
/// Runs the play-test tool in a game process of its own, without a window or a sound device, since the game's managers
/// are class-level. The test classes of this project run side by side; a gate keeps the number of game processes at
/// once to about half the machine's cores, and a process's time limit starts when it gets through the gate.
/// </summary>
public static class PlaytestProcess
{
    public static readonly int AtOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
    private static readonly SemaphoreSlim Gate = new(AtOnce, AtOnce);

    public static async Task<(int ExitCode, string Output)> Run(TimeSpan timeout, params string[] args)
    {
        await Gate.WaitAsync();
        try
        {
            using var p = Start(args);
            var stdout = p.StandardOutput.ReadToEndAsync();
            var stderr = p.StandardError.ReadToEndAsync();
            using var cancel = new CancellationTokenSource(timeout);
            try
            {
                await p.WaitForExitAsync(cancel.Token);
            }
            catch (OperationCanceledException)
            {
                p.Kill(entireProcessTree: true);
                await p.WaitForExitAsync();
                return (-1, $"no end after {timeout.TotalMinutes} minutes\n" + await stdout + "\n" + await stderr);
            }
            return (p.ExitCode, await stdout + "\n" + await stderr);
        }
        finally
        {
            Gate.Release();
        }
    }

    /// <summary>A game process that the caller ends itself; it holds a place at the gate until <see cref="Release"/>.</summary>
    public static async Task<Process> StartHeld(params string[] args)
    {
        await Gate.WaitAsync();
        try
        {
            return Start(args);
        }
        catch
        {
            Gate.Release();
            throw;
        }
    }

    public static void Release() => Gate.Release();

    private static Process Start(string[] args)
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
        return Process.Start(psi)!;
    }

    public static string TempDir()
    {
        var d = Path.Combine(Path.GetTempPath(), "vandrel-test-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(d);
        return d;
    }
}
