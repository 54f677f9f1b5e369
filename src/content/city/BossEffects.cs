using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.City.EnemyEffects;

namespace Vandrel.Content.City;

/// <summary>The big enemies' effects: the dragon's breath of fire and its fall, a boss's anger, its punch's shock, the dark oil a gun hit spills and the last glow of a fallen boss.</summary>
public static class BossEffects
{
    private static readonly Color Flame = Color.Hex("#FFB347");
    private static readonly Color Ember = Color.Hex("#FF3A10");
    private static readonly Color Smoke = new(0.25f, 0.23f, 0.22f, 0.8f);

    /// <summary>Seconds one gout of fire pours from the mouth.</summary>
    public const float BreathSeconds = 0.55f;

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
        SizeOverLife = new FloatRamp((0f, 0.5f), (0.5f, 1.5f), (1f, 2.2f)),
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
        Rising(seconds * 0.7f, 70, 0.15f, 0.35f, 1.5f, 4f, 0.9f, Color.Hex("#FF4A3A"), Color.Hex("#FFB060")),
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
    public static Node LastGlow() => Template("boss last glow", Rising(1.6f, 40, 0.5f, 1.1f, 0.3f, 1.2f, 1.2f, Color.Hex("#FF5A30"), Color.Hex("#FFC070")));

    /// <summary>Glowing motes that swell out of a ball of <paramref name="radius"/> for <paramref name="seconds"/> and drift up as they fade.</summary>
    private static ParticleSystem Rising(float seconds, float rate, float small, float big, float slow, float fast, float radius, Color a, Color b) => new()
    {
        Looping = false,
        Duration = seconds,
        RateOverTime = rate,
        StartLifetime = new ValueRange(0.5f, 1.2f),
        StartSpeed = new ValueRange(slow, fast),
        StartSize = new ValueRange(small, big),
        StartColor = a,
        StartColorAlt = b,
        ColorOverLife = ColorRamp.Fade(Color.White, Ember.WithAlpha(0)),
        GravityScale = -0.3f,
        Shape = ParticleShape.Sphere,
        Radius = radius,
        Glow = 2.5f,
    };

    /// <summary>A health bar floating over <paramref name="owner"/>'s head spot, drawn <paramref name="scale"/> canvas units to the metre.</summary>
    public static (Node Canvas, Image Fill) BarOver(Node owner, float scale)
    {
        var (canvas, bar) = EnemyEffects.HealthBar();
        canvas.Require<Canvas>().WorldScale = scale;
        (owner.FindDeep(EnemySpots.HealthBarSpot) ?? owner).Add(canvas);
        return (canvas, bar);
    }
}
