/*
 * Holds the particle settings for the hover bike's stunts, one factory method for each look. Each
 * call returns a new system, so two nodes never share one; BikeForm hangs them on hidden nodes
 * that the stunts are given to switch on. Colours fade to zero alpha, so particles thin out
 * instead of popping off.
 */
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>The hover bike's stunt effects: dust off the street, the trick's fire ring, sparks off the back wheel, the flash before its swing, the thrusters' purple flame and the drift's smoke.</summary>
public static class BikeEffects
{
    /// <summary>
    /// Blended rather than additive and without glow, so it reads as dust, not light. At 45 a
    /// second living up to 1.1 seconds, about 50 at most are in the air.
    /// </summary>
    public static ParticleSystem Dust() => new()
    {
        RateOverTime = 45,
        StartLifetime = new ValueRange(0.5f, 1.1f),
        StartSpeed = new ValueRange(0.8f, 2.2f),
        StartSize = new ValueRange(0.35f, 0.8f),
        StartColor = new Color(0.82f, 0.74f, 0.6f, 0.55f),
        ColorOverLife = ColorRamp.Fade(new Color(0.85f, 0.78f, 0.64f, 0.5f), new Color(0.7f, 0.64f, 0.55f, 0f)),
        Shape = ParticleShape.Sphere,
        Radius = 0.5f,
        Drag = 1.5f,
        Additive = false,
        Glow = 0f,
    };

    /// <summary>
    /// Born throughout a ball of radius 1.2, so the flames wrap the whole bike.
    /// </summary>
    public static ParticleSystem Fire() => new()
    {
        RateOverTime = 140,
        StartLifetime = new ValueRange(0.25f, 0.5f),
        StartSpeed = new ValueRange(2f, 4.5f),
        StartSize = new ValueRange(0.25f, 0.55f),
        StartColor = Color.Hex("#FFC040"),
        StartColorAlt = Color.Hex("#FF5A10"),
        ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#FF2A00").WithAlpha(0)),
        Shape = ParticleShape.Sphere,
        Radius = 1.2f,
        Drag = 2f,
        Glow = 1.6f,
    };

    /// <summary>
    /// Full gravity bends the sparks down, and their short life keeps them within about 3 metres of
    /// the wheel.
    /// </summary>
    public static ParticleSystem WheelSparks() => new()
    {
        RateOverTime = 90,
        StartLifetime = new ValueRange(0.2f, 0.45f),
        StartSpeed = new ValueRange(3f, 7f),
        StartSize = new ValueRange(0.05f, 0.12f),
        StartColor = Color.Hex("#9FF6FF"),
        StartColorAlt = Color.White,
        ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#3FE0F0").WithAlpha(0)),
        Shape = ParticleShape.Sphere,
        Radius = 0.3f,
        GravityScale = 1f,
        Glow = 2f,
    };

    /// <summary>
    /// Hardly moves: 0.3 for 0.35 seconds is a tenth of a metre. Large, overlapping particles make
    /// it one flash.
    /// </summary>
    public static ParticleSystem Light() => new()
    {
        RateOverTime = 30,
        StartLifetime = new ValueRange(0.2f, 0.35f),
        StartSpeed = new ValueRange(0f, 0.3f),
        StartSize = new ValueRange(0.8f, 1.4f),
        StartColor = Color.Hex("#E8FDFF"),
        ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#3FE0F0").WithAlpha(0)),
        Shape = ParticleShape.Sphere,
        Radius = 0.1f,
        Glow = 3f,
    };

    /// <summary>
    /// Small, fast and brief, so the flame stays under a metre long.
    /// </summary>
    public static ParticleSystem PurpleFire() => new()
    {
        RateOverTime = 60,
        StartLifetime = new ValueRange(0.15f, 0.3f),
        StartSpeed = new ValueRange(1.5f, 3f),
        StartSize = new ValueRange(0.1f, 0.22f),
        StartColor = Color.Hex("#C070FF"),
        StartColorAlt = Color.Hex("#7A3CFF"),
        ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#5A20C0").WithAlpha(0)),
        ConeAngle = 12f,
        Radius = 0.06f,
        Glow = 2f,
    };

    /// <summary>
    /// Called once for each side of the bike. It outlives the street dust, up to 1.5 seconds, so a
    /// drift leaves a trail.
    /// </summary>
    public static ParticleSystem DriftSmoke() => new()
    {
        RateOverTime = 55,
        StartLifetime = new ValueRange(0.8f, 1.5f),
        StartSpeed = new ValueRange(0.4f, 1.2f),
        StartSize = new ValueRange(0.4f, 0.9f),
        SizeOverLife = null,
        StartColor = new Color(0.95f, 0.95f, 0.97f, 0.6f),
        ColorOverLife = ColorRamp.Fade(new Color(1f, 1f, 1f, 0.55f), new Color(0.8f, 0.82f, 0.86f, 0f)),
        Shape = ParticleShape.Sphere,
        Radius = 0.25f,
        Drag = 1f,
        Additive = false,
        Glow = 0f,
    };
}
