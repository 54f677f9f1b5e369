using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>The hero's colours: cobalt and white armour over gunmetal, lit by cyan.</summary>
public static class HeroPalette
{
    public static readonly Color Cobalt = new(0.13f, 0.32f, 0.86f);
    public static readonly Color DeepCobalt = new(0.07f, 0.17f, 0.52f);
    public static readonly Color White = new(0.93f, 0.95f, 0.98f);
    public static readonly Color Gunmetal = new(0.25f, 0.27f, 0.31f);
    public static readonly Color DarkGunmetal = new(0.13f, 0.14f, 0.17f);
    public static readonly Color Visor = new(0.04f, 0.06f, 0.10f);
    public static readonly Color Cyan = new(0.35f, 0.95f, 1f);

    /// <summary>Glow of the lights: full.</summary>
    public const float LightGlow = 1f;
}
