using Xunit;

namespace Vandrel.PlayTests;

/// <summary>
/// Plays every script under tests/scripts in a fresh game process, without a window. The runs are dealt round to
/// eight classes, which the runner plays side by side.
/// </summary>
public abstract class PlayScriptTests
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

    protected static async Task Passes(string script, string args)
    {
        var data = PlaytestProcess.TempDir();
        if (Before(Path.Combine(AppContext.BaseDirectory, "scripts", script)) is { } first) await Play(first, "", data);
        await Play(script, args, data);
    }

    private static async Task Play(string script, string args, string data)
    {
        var all = new List<string> { "run", Path.Combine(AppContext.BaseDirectory, "scripts", script), "--data", data };
        all.AddRange(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (exit, output) = await PlaytestProcess.Run(TimeSpan.FromMinutes(5), all.ToArray());
        Assert.True(exit == 0, $"{script} {args} failed ({exit}):\n{output}");
    }
}

public class PlayScriptTestsFirst : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 0)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsSecond : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 1)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsThird : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 2)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsFourth : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 3)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsFifth : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 4)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsSixth : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 5)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsSeventh : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 6)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}

public class PlayScriptTestsEighth : PlayScriptTests
{
    [Theory]
    [MemberData(nameof(Scripts), 7)]
    public Task ScriptPasses(string script, string args) => Passes(script, args);
}
