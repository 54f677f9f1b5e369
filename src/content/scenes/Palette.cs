using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The game's one palette: sand, terracotta, teal and slate for the city; cobalt, white and cyan for the hero; gunmetal and red for enemies; gold for rewards.</summary>
public static class Palette
{
    public static readonly Color Sand = Color.Hex("#E8D3A6");
    public static readonly Color Terracotta = Color.Hex("#C8643C");
    public static readonly Color Teal = Color.Hex("#2E9C95");
    public static readonly Color Slate = Color.Hex("#4A5868");
    public static readonly Color DeepSlate = Color.Hex("#233040");
    public static readonly Color NightSlate = Color.Hex("#141C28");
    public static readonly Color Cobalt = Color.Hex("#1F4FD1");
    public static readonly Color White = Color.Hex("#F4F7FB");
    public static readonly Color Cyan = Color.Hex("#3FE0FF");
    public static readonly Color Gunmetal = Color.Hex("#3A3F47");
    public static readonly Color Red = Color.Hex("#E0393E");
    public static readonly Color Gold = Color.Hex("#FFC83D");
}
