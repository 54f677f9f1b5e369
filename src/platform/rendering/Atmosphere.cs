using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The sky, sun, haze and ambient light of a scene; swap or change it for day, night and weather.</summary>
public sealed class Atmosphere
{
    public Atmosphere(string name = "atmosphere")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Sky straight up.</summary>
    public Color SkyTop { get; set; } = new(0.26f, 0.50f, 0.86f);

    /// <summary>Sky at the horizon.</summary>
    public Color SkyHorizon { get; set; } = new(0.78f, 0.87f, 0.95f);

    /// <summary>Below the horizon, where no ground is drawn.</summary>
    public Color SkyGround { get; set; } = new(0.55f, 0.58f, 0.6f);

    /// <summary>Used when the scene has no enabled sun light.</summary>
    public Color SunColor { get; set; } = new(1f, 0.93f, 0.8f);

    public float SunIntensity { get; set; } = 1f;

    /// <summary>The way sunlight travels (from the sun towards the ground); used when the scene has no enabled sun light.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.45f, -0.7f, 0.55f));

    /// <summary>Angular size of the drawn sun disc, in degrees.</summary>
    public float SunSize { get; set; } = 2.2f;

    public Color FogColor { get; set; } = new(0.74f, 0.83f, 0.92f);

    /// <summary>Distance in metres where haze begins.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>Distance in metres where haze is full.</summary>
    public float FogEnd { get; set; } = 420f;

    /// <summary>Most haze at full distance, 0..1.</summary>
    public float FogMax { get; set; } = 0.9f;

    /// <summary>Fill light from above (cool sky).</summary>
    public Color AmbientSky { get; set; } = new(0.42f, 0.50f, 0.66f);

    /// <summary>Fill light from below (warm bounce off the ground).</summary>
    public Color AmbientGround { get; set; } = new(0.34f, 0.29f, 0.24f);

    public bool Clouds { get; set; } = true;

    /// <summary>How much of the sky the clouds cover, 0..1.</summary>
    public float CloudCover { get; set; } = 0.45f;

    public Color CloudColor { get; set; } = new(1f, 1f, 1f);

    /// <summary>Metres a second the clouds drift.</summary>
    public Vector2 CloudWind { get; set; } = new(4f, 1.5f);

    /// <summary>Share of facade windows lit from inside, 0..1: low by day, high at night.</summary>
    public float WindowLights { get; set; } = 0.15f;

    public Atmosphere Copy(string? name = null)
    {
        var a = (Atmosphere)MemberwiseClone();
        a.Name = name ?? Name + " copy";
        return a;
    }
}
