using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>The enemies' colours: gunmetal plates lit red; the police in white and navy with their red and blue lights.</summary>
public static class EnemyPalette
{
    public static readonly Color Gunmetal = new(0.24f, 0.25f, 0.28f);
    public static readonly Color DarkMetal = new(0.12f, 0.12f, 0.14f);
    public static readonly Color Steel = new(0.46f, 0.48f, 0.52f);
    public static readonly Color Red = new(0.78f, 0.1f, 0.1f);
    public static readonly Color DeepRed = new(0.42f, 0.05f, 0.07f);

    /// <summary>The red of enemy eyes, vents and thrusters, worn glowing.</summary>
    public static readonly Color Glow = new(1f, 0.16f, 0.1f);

    /// <summary>The orange-hot glow of thrusters and shots.</summary>
    public static readonly Color Hot = new(1f, 0.36f, 0.08f);

    public static readonly Color PoliceWhite = new(0.94f, 0.95f, 0.97f);
    public static readonly Color PoliceNavy = new(0.07f, 0.12f, 0.3f);
    public static readonly Color PoliceRed = new(1f, 0.12f, 0.12f);
    public static readonly Color PoliceBlue = new(0.15f, 0.35f, 1f);
    public static readonly Color Beam = new(1f, 0.97f, 0.85f);

    /// <summary>Glow of a lit light: full.</summary>
    public const float LightGlow = 1f;
}
