using Xunit;
using Xunit.Abstractions;

namespace Vandrel.PlayTests;

/// <summary>
/// Plays every script under tests/scripts in a fresh game process, without a window. The runs are dealt round to
/// eight classes, which the runner plays side by side.
/// </summary>
public abstract class PlayScriptTests(ITestOutputHelper output)
{
    public const int Shards = 8;

    public static IEnumerable<object[]> Scripts(int shard)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "scripts");
        if (!Directory.Exists(dir)) yield break;
        int i = 0;
        foreach (var f in Directory.GetFiles(dir, "*.play").OrderBy(f => f, StringComparer.Ordinal))
            foreach (var args in RunsOf(f))
                if (i++ % Shards == shard) yield return new object[] { Path.GetFileName(f), args };
    }

    /// <summary>A script's first lines may say how it runs: "# runs: --ads none" (one line a run).</summary>
    private static IEnumerable<string> RunsOf(string file)
    {
        var runs = File.ReadLines(file).TakeWhile(l => l.StartsWith('#'))
            .Where(l => l.StartsWith("# runs:", StringComparison.Ordinal))
            .Select(l => l["# runs:".Length..].Trim()).ToList();
        return runs.Count == 0 ? new[] { "" } : runs;
    }

    /// <summary>"# after: other.play" plays that script first, on the same data folder, as an earlier start of the game.</summary>
    private static string? Before(string file) =>
        File.ReadLines(file).TakeWhile(l => l.StartsWith('#'))
            .Where(l => l.StartsWith("# after:", StringComparison.Ordinal))
            .Select(l => l["# after:".Length..].Trim()).FirstOrDefault();

    /// <summary>
    /// Plays the script; a run that fails is played once more on a fresh data folder, since the game's timing varies from
    /// run to run (the navigation mesh bakes on a thread of its own), and the first failure is written to the test's output.
    /// </summary>
    protected async Task Passes(string script, string args)
    {
        var first = await Attempt(script, args);
        if (first is null) return;
        output.WriteLine($"first run failed, played again:\n{first}");
        var second = await Attempt(script, args);
        Assert.True(second is null, $"{script} {args} failed twice:\n{first}\n--- and again:\n{second}");
    }

    private static async Task<string?> Attempt(string script, string args)
    {
        var data = PlaytestProcess.TempDir();
        if (Before(Path.Combine(AppContext.BaseDirectory, "scripts", script)) is { } earlier && await Play(earlier, "", data) is { } failed) return failed;
        return await Play(script, args, data);
    }

    /// <summary>Plays one script in a game process; null when it passed, else what it printed.</summary>
    private static async Task<string?> Play(string script, string args, string data)
    {
        var all = new List<string> { "run", Path.Combine(AppContext.BaseDirectory, "scripts", script), "--data", data };
        all.AddRange(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (exit, printed) = await PlaytestProcess.Run(TimeSpan.FromMinutes(5), all.ToArray());
        return exit == 0 ? null : $"{script} {args} failed ({exit}):\n{printed}";
    }
}

public class PlayScriptTestsFirst(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 0)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsSecond(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 1)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsThird(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 2)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsFourth(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 3)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsFifth(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 4)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsSixth(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 5)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsSeventh(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 6)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsEighth(ITestOutputHelper output) : PlayScriptTests(output)
{
    [Theory]
    [MemberData(nameof(Scripts), 7)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}
