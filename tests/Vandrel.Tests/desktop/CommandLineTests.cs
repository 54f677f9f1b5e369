/*
 * Starts the built program as a child process with bad arguments or no display, then checks its
 * exit code and that its error output is a single line. Each run gets its own data folder
 * argument.
 */
using System.Diagnostics;
using Xunit;

namespace Vandrel.Tests.Desktop;

/// <summary>The program's answers to bad starts: one clear line and a non-zero exit.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", 2, "vandrel: Unrecognized command or argument '--bogus'.")]
    [InlineData("--ads maybe", 2, "vandrel: --ads takes fill, none or fail, not 'maybe'")]
    [InlineData("", 1, "vandrel: no display:")]
    public async Task BadStartsSayOneLineAndFail(string args, int exit, string line)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vandrel.dll"));
        psi.ArgumentList.Add("--data");
        psi.ArgumentList.Add(TestWorld.TempDir());
        foreach (var a in args.Split(' ', StringSplitOptions.RemoveEmptyEntries)) psi.ArgumentList.Add(a);
        // With both variables gone from the child's environment, the case without arguments has no
        // display to open.
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(psi)!;
        // Reading to the end comes before the wait, because a child blocked on a full error pipe
        // would not exit.
        string err = await p.StandardError.ReadToEndAsync();
        await p.WaitForExitAsync();
        Assert.Equal(exit, p.ExitCode);
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.StartsWith(line, lines[0]);
    }
}
