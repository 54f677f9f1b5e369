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

    /// <summary>
    /// "kill NAME": every shown actor whose name starts with NAME within 80 m of the hero takes a blow it cannot survive,
    /// through its own damage operation, as a fight the script does not play out would leave it.
    /// </summary>
    private static void Kill(ScriptLine line)
    {
        var hero = PlayerDataManager.ActiveModel ?? throw new ScriptError(line, "there is no hero");
        foreach (var n in World.AllNodes())
        {
            if (!n.ActiveInHierarchy || !n.Name.StartsWith(line.Arg(0), StringComparison.Ordinal)) continue;
            if (System.Numerics.Vector3.Distance(n.Position, hero.Position) > 80f) continue;
            var comps = n.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not KTZ.IHitable hit || comps[i] is KTZ.Health) continue;
                hit.ApplyDamage(100000f, false);
                break;
            }
        }

    }
}
