using Vandrel.Platform;

namespace Vandrel.Playtest;

public sealed partial class Runner
{
    /// <summary>The frames a script's first line waits for, for callers that feed lines one at a time.</summary>
    public void Begin() => Frames(2);

    /// <summary>Runs one line as a script would; null on success, else the failure report.</summary>
    public string? RunOne(string text)
    {
        var line = Script.Parse(text)[0];
        try
        {
            Execute(line);
            if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0]);
            return null;
        }
        catch (ScriptError e)
        {
            return $"{line.Raw}\n  failed: {e.Message}\n{Dump()}";
        }
    }

    /// <summary>"ads fill|none|fail": how every ad asked for from now on answers.</summary>
    private static void SetAds(ScriptLine line)
    {
        if (!Program.TryParseAds(line.Arg(0), out var fill)) throw new ScriptError(line, $"ads take fill, none or fail, not '{line.Arg(0)}'");
        if (Services.Ads is LocalAdService local) local.FillFor = _ => fill;
    }
}
