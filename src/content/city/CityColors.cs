/*
 * Holds the city's colours as static values, worked out once when the class is first initialised.
 * Tones built from Palette by scaling or blending follow an edit to the palette, while those given
 * as hex stay put and must be retuned by hand. Single tones name one surface each; the arrays
 * offer variants, eight for each kind of building and six for awnings. Their readonly guards only
 * the array reference, so writing to an element would change that colour for every later reader.
 */
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The city's tones, drawn from the game's palette: sand, terracotta, teal and slate, with grass and water.</summary>
internal static class CityColors
{
    /// <summary>
    /// A factor below 1 darkens: a slate channel of 0.5 becomes 0.31.
    /// </summary>
    public static readonly Color Asphalt = Palette.Slate * 0.62f;
    public static readonly Color Paint = Palette.White * 0.95f;
    public static readonly Color Pavement = Palette.Sand * 0.93f;
    public static readonly Color Kerb = Color.Hex("#C9CCD0");
    public static readonly Color Grass = Color.Hex("#86B85A");
    /// <summary>
    /// Same sand as Pavement but scaled less, so paths come out slightly lighter: a channel of 0.8
    /// gives 0.776 here against 0.744 there.
    /// </summary>
    public static readonly Color ParkPath = Palette.Sand * 0.97f;
    public static readonly Color Concrete = Color.Hex("#A9ADB0");
    public static readonly Color Stone = Color.Hex("#C9BFAE");
    /// <summary>
    /// The last argument is the share of the second colour: three parts sand to one of terracotta.
    /// </summary>
    public static readonly Color Tiles = Color.Lerp(Palette.Sand, Palette.Terracotta, 0.25f);
    public static readonly Color Water = Color.Hex("#2A7F8F");
    public static readonly Color DarkGlass = Color.Hex("#3F6A7E");
    public static readonly Color Door = Color.Hex("#5A3A2A");
    public static readonly Color Roof = Palette.Terracotta * 0.92f;
    public static readonly Color Metal = Color.Hex("#B8BEC4");
    /// <summary>
    /// Darker than Grass in all three channels, which keeps crowns distinct from lawns.
    /// </summary>
    public static readonly Color Leaves = Color.Hex("#4E9B52");
    public static readonly Color PineLeaves = Color.Lerp(Color.Hex("#2F7A55"), Palette.Teal, 0.3f);
    /// <summary>
    /// Shared by the trunks of both tree kinds in PropMesh, so a change here shows on both.
    /// </summary>
    public static readonly Color Bark = Color.Hex("#6B4A33");

    /// <summary>Tower walls: slate, teal, pale stone and glassy blues.</summary>
    public static readonly Color[] Towers =
    {
        Palette.Slate * 1.25f, Palette.Teal, Color.Hex("#D6DCE0"), Palette.DeepSlate * 1.6f,
        Color.Lerp(Palette.Teal, Palette.White, 0.45f), Color.Hex("#8FA6B8"), Palette.Sand, Color.Lerp(Palette.Slate, Palette.Teal, 0.5f),
    };

    /// <summary>Shop walls: terracotta first, warm and bright.</summary>
    public static readonly Color[] Shops =
    {
        Palette.Terracotta, Color.Lerp(Palette.Terracotta, Palette.Sand, 0.4f), Palette.Sand, Color.Hex("#D9855A"),
        Color.Lerp(Palette.Terracotta, Palette.White, 0.5f), Palette.Terracotta * 0.85f, Color.Hex("#E6B87A"), Color.Lerp(Palette.Sand, Palette.Teal, 0.25f),
    };

    /// <summary>House walls: sand tones.</summary>
    public static readonly Color[] Houses =
    {
        Palette.Sand, Palette.Sand * 0.92f, Color.Lerp(Palette.Sand, Palette.White, 0.5f), Color.Hex("#EBC98F"),
        Color.Lerp(Palette.Sand, Palette.Terracotta, 0.2f), Color.Hex("#F0DDB8"), Color.Lerp(Palette.Sand, Palette.Teal, 0.15f), Color.Hex("#E2C290"),
    };

    /// <summary>Warehouses and containers: teal, slate, terracotta, gold.</summary>
    public static readonly Color[] Harbour =
    {
        Palette.Teal, Palette.Slate * 1.3f, Palette.Terracotta, Palette.Gold * 0.9f,
        Color.Lerp(Palette.Teal, Palette.White, 0.3f), Palette.Red * 0.85f, Palette.Cobalt * 1.2f, Palette.Sand * 0.85f,
    };

    /// <summary>Awnings and signs.</summary>
    public static readonly Color[] Awnings = { Palette.Teal, Palette.Gold, Palette.White, Palette.Red * 0.9f, Palette.Cobalt * 1.3f, Palette.Terracotta * 1.1f };
}
