/*
 * Turns lists of skin colours into repainted textures and gathers them, with the models' live
 * materials, into one MaterialSetting. Setting takes the palette of each model and has it painted
 * once per skin, passing a function that maps an old colour to a new one. The robot's function
 * sorts paints into classes by saturation and brightness, while the forms' function blends one
 * tint over everything. The texture lists keep the order of the skin arrays, so a skin's index
 * here is also its index in the setting.
 */
using LMShop;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Shop;

/// <summary>The skins the shop sells: seven for the robot and three for each form, written as pictures of each model's paints.</summary>
public static class ShopSkins
{
    /// <summary>A robot skin: the colours its armour, white plates, joints and lights take.</summary>
    public sealed record RobotSkin(string Name, string Description, int Price, Color Armour, Color Plates, Color Joints, Color Lights);

    /// <summary>A form skin: a colour laid over the form's own paint by the given share, keeping its light and shade.</summary>
    public sealed record FormSkin(string Name, string Description, int Price, Color Tint, float Share);

    /// <summary>
    /// Order matters: Setting numbers the textures by position and uses entry 0 as the default for
    /// body and arms. Entry 0 goes through Repaint like the others, so its four colours do decide
    /// how the default robot looks.
    /// </summary>
    public static readonly RobotSkin[] Robot =
    {
        new("Cobalt Vanguard", "The hero's own cobalt and white armour.", 0, HeroPalette.Cobalt, HeroPalette.White, HeroPalette.Gunmetal, HeroPalette.Cyan),
        new("Crimson Striker", "Racing red armour with amber lights.", 1000, new(0.8f, 0.1f, 0.12f), new(0.95f, 0.93f, 0.9f), new(0.2f, 0.2f, 0.22f), new(1f, 0.72f, 0.2f)),
        new("Jungle Ranger", "Leaf green over sand, for the park patrol.", 1500, new(0.2f, 0.52f, 0.18f), new(0.86f, 0.8f, 0.6f), new(0.26f, 0.23f, 0.18f), new(0.7f, 1f, 0.3f)),
        new("Gold Sovereign", "Polished gold on black: the richest robot in town.", 2500, new(0.98f, 0.72f, 0.16f), new(0.14f, 0.14f, 0.17f), new(0.36f, 0.3f, 0.24f), new(1f, 0.92f, 0.55f)),
        new("Night Shadow", "Matte black stealth plating with red eyes.", 3000, new(0.13f, 0.13f, 0.16f), new(0.32f, 0.32f, 0.36f), new(0.08f, 0.08f, 0.1f), new(1f, 0.16f, 0.14f)),
        new("Arctic Frost", "Ice white armour with deep blue lights.", 3500, new(0.74f, 0.87f, 0.98f), new(1f, 1f, 1f), new(0.45f, 0.55f, 0.66f), new(0.25f, 0.6f, 1f)),
        new("Magma Core", "Volcanic black plates over glowing orange.", 5000, new(0.12f, 0.09f, 0.09f), new(1f, 0.45f, 0.08f), new(0.28f, 0.12f, 0.06f), new(1f, 0.62f, 0.12f)),
    };

    /// <summary>
    /// Entry 0 has a share of 0, which makes Repaint hand back the form's own paint, so its white
    /// tint never shows. Setting also takes this entry as the tovin's default skin, so it must stay
    /// first.
    /// </summary>
    public static readonly FormSkin[] Tovin =
    {
        new("Iron Tovin", "The tovin's own gunmetal hide.", 0, Color.White, 0f),
        new("Desert Ram", "Sun-bleached sand plating.", 1500, new(0.95f, 0.72f, 0.4f), 0.8f),
        new("Obsidian Tovin", "Glassy black with violet shine.", 3000, new(0.42f, 0.3f, 0.6f), 0.8f),
    };

    public static readonly FormSkin[] Car =
    {
        new("Cobalt Wedge", "The hero car's own cobalt paint.", 0, Color.White, 0f),
        new("Racing Red", "A red that gets tickets just parked.", 1500, new(0.95f, 0.14f, 0.1f), 0.8f),
        new("Lime Rush", "Acid green for the night streets.", 3000, new(0.55f, 1f, 0.2f), 0.8f),
    };

    /// <summary>
    /// A share of 0.85 leaves 15% of the old paint in the blend, so a pale tint covers a dark coat
    /// more fully than 0.8 would.
    /// </summary>
    public static readonly FormSkin[] Panther =
    {
        new("Black Panther", "The panther's own dark coat.", 0, Color.White, 0f),
        new("Snow Leopard", "A pale winter coat.", 1500, new(0.96f, 0.97f, 1f), 0.85f),
        new("Golden Jaguar", "Gold from nose to tail.", 3000, new(1f, 0.74f, 0.22f), 0.8f),
    };

    public static readonly FormSkin[] Crocodile =
    {
        new("River Crocodile", "The crocodile's own scales.", 0, Color.White, 0f),
        new("Swamp King", "Moss green and mud.", 1500, new(0.36f, 0.62f, 0.2f), 0.8f),
        new("Albino", "Pearl white scales, rare as they come.", 3000, new(1f, 0.9f, 0.86f), 0.85f),
    };

    public static readonly FormSkin[] Eagle =
    {
        new("Steel Eagle", "The eagle's own feathers.", 0, Color.White, 0f),
        new("Phoenix", "Wings of fire.", 1500, new(1f, 0.42f, 0.1f), 0.8f),
        new("Storm Hawk", "Thundercloud blue.", 3000, new(0.4f, 0.56f, 0.95f), 0.8f),
    };

    /// <summary>The robot's paint under a skin: each paint takes its class's colour at its own brightness.</summary>
    public static Color Repaint(RobotSkin skin, Color c)
    {
        // The largest channel serves as brightness, and its gap to the smallest, divided by it, as
        // saturation. A paint of (0.1, 0.3, 0.86) gives 0.76 / 0.86, about 0.88, which counts as
        // strongly coloured.
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        // Black would divide zero by zero, so it gets saturation 0 and falls in with the joints,
        // where its brightness of 0 keeps it black.
        float sat = max <= 0 ? 0 : (max - min) / max;
        // Greys are sorted out first, so a bright white cannot reach the lights test. Lights must
        // then be very bright, bluer than red and high in green; every other coloured paint counts
        // as armour.
        Color target;
        float reference;
        if (sat < 0.3f)
        {
            // Exactly 0.6 still goes to the joints, with a scale of 0.6 / 0.31, about 1.94, so a
            // mid grey comes out much brighter than the skin's joint colour.
            if (max > 0.6f) (target, reference) = (skin.Plates, 0.98f);
            else (target, reference) = (skin.Joints, 0.31f);
        }
        else if (max > 0.9f && c.B > c.R && c.G > 0.6f) (target, reference) = (skin.Lights, 1f);
        else (target, reference) = (skin.Armour, 0.86f);
        // A paint as bright as its class's reference takes the skin colour exactly, and others
        // scale with it. Armour at 0.43 gives 0.5, so Crimson Striker's (0.8, 0.1, 0.12) becomes
        // (0.4, 0.05, 0.06). Paints above the reference scale past 1, hence the clamps.
        float k = max / reference;
        return new Color(Mathx.Clamp01(target.R * k), Mathx.Clamp01(target.G * k), Mathx.Clamp01(target.B * k));
    }

    /// <summary>A form's paint under a skin: its tint at the paint's brightness, blended in by the skin's share.</summary>
    public static Color Repaint(FormSkin skin, Color c)
    {
        // Returning early keeps the paint exactly as it was, with no tint worked out.
        if (skin.Share <= 0) return c;
        // Green weighs most and blue least, and the weights add up to 1, so a grey's brightness
        // equals its channel value.
        float lum = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        // Brightness 0.45 shows the tint unchanged, and the cap takes hold from 0.72 up. For
        // Desert Ram, a grey of 0.45 gives a scale of 1, and the 0.8 share moves it to about
        // (0.85, 0.67, 0.41).
        float k = MathF.Min(1.6f, lum / 0.45f);
        var tinted = new Color(Mathx.Clamp01(skin.Tint.R * k), Mathx.Clamp01(skin.Tint.G * k), Mathx.Clamp01(skin.Tint.B * k));
        return Color.Lerp(c, tinted, skin.Share);
    }

    /// <summary>
    /// Both texture slots get the same picture, so whichever one is read shows the same skin.
    /// </summary>
    private static MaterialData Data(Texture t) => new() { bodyTexture = t, bodyTexture2 = t };

    /// <summary>
    /// A form without a palette gets an empty list, so readers must check the count before
    /// indexing. ToList paints at once; a bare Select would paint again on each pass through it.
    /// </summary>
    private static List<MaterialData> Skins(SkinPalette? palette, string name, FormSkin[] skins) =>
        palette is null ? new() : skins.Select((s, i) => Data(palette.Paint(name + " skin " + i, c => Repaint(s, c)))).ToList();

    /// <summary>The one writer of skins into the robot's and the forms' shared materials.</summary>
    public static MaterialSetting Setting()
    {
        var robot = HeroRobot.Palette;
        var robotSkins = Robot.Select((s, i) => Data(robot.Paint("robot skin " + i, c => Repaint(s, c)))).ToList();
        // The Models prefix is needed because plain Tovin, Panther and Crocodile mean the skin
        // arrays of this class here.
        var tovin = Models.Tovin.Model;
        var car = HeroCarModel.Model;
        var panther = Models.Panther.Model;
        var crocodile = Models.Crocodile.Model;
        var eagle = Eagel.Model;
        // Built ahead of the setting because both the default skin and the full list use it; an
        // empty list makes the default a blank MaterialData.
        var tovinSkins = Skins(tovin.Palette, "tovin", Tovin);
        return new MaterialSetting
        {
            PlayerRobot_Body = HeroRobot.Material,
            PlayerRobot_Arms = HeroRobot.Material,
            Tovin_Body = tovin.Material,
            Tovin_Legs = tovin.Material,
            Car_m = car.Paint,
            Panther_m = panther.Material,
            Crocodile_m = crocodile.Material,
            Eagle_m = eagle.Material,
            PlayerRobot_Default_Skin_Body = robotSkins[0],
            PlayerRobot_Default_Skin_Arms = robotSkins[0],
            Tovin_Default_Skin = tovinSkins.Count > 0 ? tovinSkins[0] : new MaterialData(),
            RobotSkin = robotSkins,
            TovinSkin = tovinSkins,
            CarSkin = Skins(car.Palette, "car", Car),
            PantherSkin = Skins(panther.Palette, "panther", Panther),
            CrocodileSkin = Skins(crocodile.Palette, "crocodile", Crocodile),
            EagleSkin = Skins(eagle.Palette, "eagle", Eagle),
        };
    }
}
