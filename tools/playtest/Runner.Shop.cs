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

    /// <summary>
    /// "expect wheelprize": the prize wheel has stopped, and the shop item of the sector under its pointer (read from the wheel's
    /// angle, as a player sees it) is owned and saved.
    /// </summary>
    private static void ExpectWheelPrize(ScriptLine line)
    {
        var wheel = Orvanth.FortuneWheel.instance ?? throw new ScriptError(line, "there is no prize wheel");
        if (wheel.spinning) throw new ScriptError(line, "the wheel is still turning");
        var config = Orvanth.FortuneWheelConfig.instance ?? throw new ScriptError(line, "the wheel has no prizes");
        int sectors = wheel.wheelPartsParent.ChildCount;
        float angle = Mathx.Wrap360(wheel.wheelToRotate.Require<UiRect>().Angle);
        int under = (int)MathF.Round(angle / wheel.anglePerPrize) % sectors;
        string prize = under < config.rewardData.Length ? config.rewardData[under].rewadName : "";
        if (!Orvanth.FortuneWheel.TryPrizeItem(prize, out var category, out int item))
            throw new ScriptError(line, $"sector {under} under the pointer holds \"{prize}\", which is no prize");
        var shop = LashmarkShop.Instance ?? throw new ScriptError(line, "there is no shop");
        var owned = shop.GetShopItemsByCategory(category)?[item];
        string key = LashmarkShop.BoughtKey + ((int)category).ToString(System.Globalization.CultureInfo.InvariantCulture) + item.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (owned is not { isBought: true } || Prefs.GetInt(key) != 1)
            throw new ScriptError(line, $"the pointer stopped on {prize}, but {owned?.itemName ?? "its item"} is not owned");
    }
}
