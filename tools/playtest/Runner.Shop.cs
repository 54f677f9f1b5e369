using LMShop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public sealed partial class Runner
{
    /// <summary>
    /// "expect look MSK1 SK3": the hero wears that mask (none for no mask) and its armour shows that robot skin, read from the hero's
    /// shown face props and the picture in its material.
    /// </summary>
    private static void ExpectLook(ScriptLine line)
    {
        var hero = Hero(line);
        var updater = hero.Get<MaskAndSkinUpdater>() ?? throw new ScriptError(line, "the hero wears no masks");
        string mask = "none";
        foreach (var p in updater.faceProps)
            if (p.Node.ActiveInHierarchy) mask = p.shopID;
        if (mask != line.Arg(1)) throw new ScriptError(line, $"the hero wears {mask}, not {line.Arg(1)}");
        if (line.Args.Count < 3) return;
        var setting = updater.materialUpdater ?? throw new ScriptError(line, "the hero's skins are not wired");
        var worn = setting.PlayerRobot_Body?.MainTexture;
        int skin = setting.RobotSkin.FindIndex(s => ReferenceEquals(s.bodyTexture2, worn));
        string have = skin < 0 ? "unknown" : "SK" + skin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (have != line.Arg(2)) throw new ScriptError(line, $"the hero's armour shows {have}, not {line.Arg(2)}");
    }
}
