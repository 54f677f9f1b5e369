using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The big enemies' effects: the dragon's breath of fire and its fall, a boss's anger, its punch's shock, the dark oil a gun hit spills and the last glow of a fallen boss.</summary>
public static class BossEffects
{
    private static readonly Color Flame = Color.Hex("#FFB347");
    private static readonly Color Ember = Color.Hex("#FF3A10");
    private static readonly Color Smoke = new(0.25f, 0.23f, 0.22f, 0.8f);

    /// <summary>Seconds one gout of fire pours from the mouth.</summary>
    public const float BreathSeconds = 0.55f;

    private static ParticleSystem Burst(int count, float speed, float size, float seconds, Color a, Color b, float gravity = 0f, bool additive = true) => new()
    {
        Looping = false,
        Duration = seconds,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, count) },
        StartLifetime = new ValueRange(seconds * 0.4f, seconds),
        StartSpeed = new ValueRange(speed * 0.4f, speed),
        StartSize = new ValueRange(size * 0.5f, size),
        StartColor = a,
        StartColorAlt = b,
        ColorOverLife = ColorRamp.Fade(Color.White, b.WithAlpha(0)),
        GravityScale = gravity,
        Drag = 2f,
        Shape = ParticleShape.Sphere,
        Radius = 0.2f,
        Additive = additive,
        Glow = additive ? 2f : 0f,
    };

    private static Node Template(string name, params Component[] parts)
    {
        var n = new Node(name);
        foreach (var p in parts) n.AddComponent(p);
        n.SetActive(false);
        return n;
    }

    /// <summary>
    /// The dragon's fire, at its mouth: each play pours a widening cone of flame forward for half a second, the flames swelling,
    /// reddening and rising into smoke as they die. It stays in the dragon's hierarchy, quiet until played.
    /// </summary>
    public static Node DragonBreath() => new Node("dragon breath").With(new ParticleSystem
    {
        Looping = false,
        PlayOnShow = false,
        Duration = BreathSeconds,
        RateOverTime = 160,
        StartLifetime = new ValueRange(0.5f, 0.9f),
        StartSpeed = new ValueRange(16f, 24f),
        StartSize = new ValueRange(0.5f, 0.9f),
        SizeOverLife = new FloatRamp((0f, 0.6f), (0.5f, 2.2f), (1f, 3.2f)),
        StartColor = Flame,
        StartColorAlt = Color.Hex("#FFE27A"),
        ColorOverLife = new ColorRamp((0f, Color.White), (0.45f, Ember), (1f, Smoke.WithAlpha(0))),
        GravityScale = -0.3f,
        Drag = 1.2f,
        Shape = ParticleShape.Cone,
        ConeAngle = 9f,
        Radius = 0.15f,
        MaxParticles = 220,
        Glow = 2.5f,
    });

    /// <summary>The dragon's fall: a burst of fire and smoke with the blast's boom.</summary>
    public static Node DragonDeath() => Template("dragon death",
        Burst(90, 9f, 1.4f, 1.4f, Flame, Ember),
        new AudioSource { Clip = VehicleSounds.Blast, PlayOnEnable = true, Bus = "Effects", Spatial = 1f, MaxDistance = 150f });

    /// <summary>A boss's anger: red sparks flaring off it as it roars, gone again after its time so the next roar flares anew.</summary>
    public static Node Anger(float seconds) => Template("boss anger",
        new ParticleSystem
        {
            Looping = false,
            Duration = seconds * 0.7f,
            RateOverTime = 70,
            StartLifetime = new ValueRange(0.4f, 0.8f),
            StartSpeed = new ValueRange(1.5f, 4f),
            StartSize = new ValueRange(0.15f, 0.35f),
            StartColor = Color.Hex("#FF4A3A"),
            StartColorAlt = Color.Hex("#FFB060"),
            ColorOverLife = ColorRamp.Fade(Color.White, Ember.WithAlpha(0)),
            GravityScale = -0.4f,
            Shape = ParticleShape.Sphere,
            Radius = 0.9f,
            Glow = 2.5f,
        },
        new AudioSource { Clip = EnemySounds.BossRoar, PlayOnEnable = true, Bus = "Effects", Spatial = 1f, MaxDistance = 70f },
        new DeactiveDelay { LifeTime = seconds });

    /// <summary>A boss's punch landing: a ring of dust and sparks along the ground and a heavy slam.</summary>
    public static Node PunchShock() => Template("boss punch shock",
        new ParticleSystem
        {
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 0,
            Bursts = new[] { new ParticleBurst(0, 50) },
            StartLifetime = new ValueRange(0.4f, 0.8f),
            StartSpeed = new ValueRange(4f, 8f),
            StartSize = new ValueRange(0.35f, 0.8f),
            StartColor = Color.Hex("#D9C6A0"),
            StartColorAlt = Color.Hex("#FFD27A"),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#8A7A60").WithAlpha(0)),
            Drag = 3f,
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(2.5f, 0.2f, 2.5f),
            Additive = false,
            Glow = 0f,
        },
        new AudioSource { Clip = EnemySounds.BossSlam, PlayOnEnable = true, Bus = "Effects", Spatial = 1f, MaxDistance = 70f });

    /// <summary>What a gun hit spills from a boss: a spurt of dark red oil that falls.</summary>
    public static Node Blood() => Template("boss blood", Burst(24, 5f, 0.2f, 0.7f, Color.Hex("#7A0E12"), Color.Hex("#2A0608"), gravity: 1.5f, additive: false));

    /// <summary>A fallen boss's last light: a slow swell of red glow over its pieces.</summary>
    public static Node LastGlow() => Template("boss last glow", new ParticleSystem
    {
        Looping = false,
        Duration = 1.6f,
        RateOverTime = 40,
        StartLifetime = new ValueRange(0.8f, 1.6f),
        StartSpeed = new ValueRange(0.3f, 1.2f),
        StartSize = new ValueRange(0.5f, 1.1f),
        StartColor = Color.Hex("#FF5A30"),
        StartColorAlt = Color.Hex("#FFC070"),
        ColorOverLife = ColorRamp.Fade(Color.White, Ember.WithAlpha(0)),
        GravityScale = -0.2f,
        Shape = ParticleShape.Sphere,
        Radius = 1.2f,
        Glow = 2.5f,
    });
}
