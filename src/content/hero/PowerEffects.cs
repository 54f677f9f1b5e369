using System.Numerics;
using KTZ;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>
/// The looks of the hero's powers, each its own shape and colour: orange fire in the hands and on the fireballs, a red beam from the
/// eyes, gold flames all over for the torch, a pale teal funnel for the tornado, violet for the magnet, a gold portal and a falling
/// missile for the charge, and a storm with a white-blue bolt. Meshes are made once and shared.
/// </summary>
public static class PowerEffects
{
    /// <summary>The layer of the hero's thrown fire: it meets the city, its people and its cars, never the hero who threw it.</summary>
    public const int ShotLayer = 14;

    public static readonly Color Fire = Color.Hex("#FF8A1E");
    public static readonly Color FireCore = Color.Hex("#FFD45A");
    public static readonly Color Ember = Color.Hex("#FF3A0A");
    public static readonly Color Beam = Color.Hex("#FF2E3E");
    public static readonly Color BeamCore = Color.Hex("#FFC2C6");
    public static readonly Color TorchGold = Color.Hex("#FFB21E");
    public static readonly Color Wind = Color.Hex("#A8E6E0");
    public static readonly Color WindDark = Color.Hex("#5E8C92");
    public static readonly Color Magnet = Color.Hex("#A45CFF");
    public static readonly Color MagnetLight = Color.Hex("#E0C8FF");
    public static readonly Color Portal = Color.Hex("#FFC83D");
    public static readonly Color Bolt = Color.Hex("#D8ECFF");

    private static readonly Material Glowing = new("power glow") { Shader = ShaderKind.Unlit, CastsShadows = false };
    private static readonly Material Airy = new("tornado") { Shader = ShaderKind.Unlit, CastsShadows = false, Transparent = true, Additive = true, DoubleSided = true };

    private static readonly Lazy<Mesh> funnel = new(MakeFunnel);
    private static readonly Lazy<Mesh> portalRing = new(MakePortalRing);
    private static readonly Lazy<Mesh> missile = new(MakeMissile);
    private static readonly Lazy<Mesh> bolt = new(MakeBolt);
    private static readonly Lazy<Mesh> beamEnd = new(() => Ball("laser end", BeamCore, Beam, 0.12f));

    public static Node Hidden(Node n)
    {
        n.SetActive(false);
        return n;
    }

    /// <summary>A particle effect: a burst when <paramref name="burst"/> is above 0, else a steady stream.</summary>
    public static ParticleSystem Particles(Color a, Color b, float rate, int burst, ValueRange life, ValueRange speed, ValueRange size,
        ParticleShape shape = ParticleShape.Sphere, float radius = 0.15f, float gravity = 0f, float glow = 1.8f, bool additive = true, float drag = 1f, bool playOnShow = true) => new()
        {
            Looping = burst == 0,
            Duration = burst == 0 ? 1f : life.Max,
            PlayOnShow = playOnShow,
            RateOverTime = rate,
            Bursts = burst > 0 ? new[] { new ParticleBurst(0, burst) } : Array.Empty<ParticleBurst>(),
            StartLifetime = life,
            StartSpeed = speed,
            StartSize = size,
            StartColor = a,
            StartColorAlt = b,
            ColorOverLife = ColorRamp.Fade(Color.White, b.WithAlpha(0)),
            SizeOverLife = FloatRamp.Line(1f, 0.3f),
            GravityScale = gravity,
            Drag = drag,
            Shape = shape,
            Radius = radius,
            Glow = glow,
            Additive = additive,
        };

    /// <summary>The flames a hand holds while the fireball gathers: they play when the cast begins and stop as the ball leaves.</summary>
    public static ParticleSystem HandFlames() => Particles(FireCore, Ember, 70, 0, new(0.2f, 0.45f), new(0.3f, 1.2f), new(0.08f, 0.22f),
        radius: 0.08f, gravity: -1.5f, playOnShow: false);

    /// <summary>The pooled fireball's body: it flies by its first push, burns what it strikes and bursts against anything solid.</summary>
    public static Node ArmFireBall(Node look)
    {
        look.Layer = ShotLayer;
        look.AddComponent(new Rigidbody { Mass = 2f, UseGravity = false, Continuous = true });
        look.AddComponent(new SphereCollider { Radius = 0.3f });
        look.AddComponent(new PowerContactDamage { Damage = HeroPowers.FireBallDamage, Fire = true, SpendOnContact = true, LifeSeconds = HeroPowers.FireBallSeconds, Impact = FireBurst() });
        look.AddComponent(new Light { Kind = LightKind.Point, Color = Fire, Intensity = 1.2f, Range = 4f, Shadows = false });
        return look;
    }

    /// <summary>Where a fireball bursts: a ball of flame and embers with its boom.</summary>
    public static Node FireBurst() => Hidden(new Node("fireball burst")
        .With(Particles(FireCore, Ember, 0, 50, new(0.25f, 0.6f), new(2f, 7f), new(0.2f, 0.6f), drag: 2.5f))
        .With(new AudioSource { Clip = PowerSounds.FireBurst, PlayOnEnable = true, Spatial = 1f, MaxDistance = 70f }));

    /// <summary>The laser: a red beam with a white-hot core and a glowing, spitting end, and its buzz.</summary>
    public static (Node Beam, Lazer Lazer) LaserBeam(int hitLayers)
    {
        var end = new Node("laser end").With(new MeshRenderer { Mesh = beamEnd.Value, Material = Glowing, CastShadows = false })
            .With(Particles(BeamCore, Beam, 90, 0, new(0.15f, 0.35f), new(1.5f, 4f), new(0.06f, 0.16f), ParticleShape.Cone, 0.05f, gravity: 1f))
            .With(new Light { Kind = LightKind.Point, Color = Beam, Intensity = 2.5f, Range = 4f, Shadows = false });
        var line = new LineRenderer { StartWidth = 0.12f, EndWidth = 0.08f, StartColor = Beam, EndColor = Color.Hex("#FF5A3A"), Glow = 1.6f, Additive = true, WorldSpace = true, PositionCount = 2 };
        var beam = new Node("laser beam").With(line).With(new AudioSource { Clip = PowerSounds.Laser, Loop = true, PlayOnEnable = true, Volume = 0.7f });
        var lazer = new Lazer { line = line, endParticel = end, lazerDamage = HeroPowers.LaserDamagePerStep, hitLayers = hitLayers };
        beam.AddComponent(lazer);
        beam.Add(end);
        beam.SetActive(false);
        return (beam, lazer);
    }

    /// <summary>The torch's flames on a part of the body.</summary>
    public static ParticleSystem TorchFlames(float rate, float size, float radius) => Particles(TorchGold, Ember, rate, 0, new(0.25f, 0.55f), new(0.4f, 1.6f),
        new(size * 0.4f, size * 0.8f), radius: radius, gravity: -2f, glow: 0.9f, playOnShow: false);

    /// <summary>The tornado's funnel: three bands of pale air widening upward, dust at its foot and grit whirling round it.</summary>
    public static Node Funnel()
    {
        var n = new Node("tornado").With(new MeshRenderer { Mesh = funnel.Value, Material = Airy, CastShadows = false });
        n.Add(new Node("tornado dust") { LocalPosition = new Vector3(0, 0.2f, 0) }
            .With(Particles(Color.Hex("#C9B89A"), WindDark, 60, 0, new(0.5f, 1.1f), new(2f, 4f), new(0.3f, 0.8f), radius: 1.2f, additive: false, glow: 0f, drag: 1.5f)));
        n.Add(new Node("tornado grit") { LocalPosition = new Vector3(0, 2.5f, 0) }
            .With(Particles(Wind, WindDark, 40, 0, new(0.4f, 0.9f), new(1f, 3f), new(0.06f, 0.14f), radius: 2f, glow: 0.8f)));
        return n;
    }

    /// <summary>The stream of violet light that runs toward the hero while the magnet is on.</summary>
    public static ParticleSystem MagnetStream() => new()
    {
        RateOverTime = 140,
        StartLifetime = new ValueRange(0.5f, 0.9f),
        StartSpeed = new ValueRange(10f, 16f),
        StartSize = new ValueRange(0.06f, 0.16f),
        StartColor = MagnetLight,
        StartColorAlt = Magnet,
        ColorOverLife = new ColorRamp((0f, Magnet.WithAlpha(0)), (0.2f, Color.White), (1f, Magnet.WithAlpha(0))),
        Shape = ParticleShape.Box,
        BoxSize = new Vector3(2.4f, 2.4f, 0.4f),
        Glow = 2f,
    };

    /// <summary>The charge swirling at the magnet point.</summary>
    public static Node MagnetSwirl() => Hidden(new Node("magnet charge")
        .With(Particles(MagnetLight, Magnet, 120, 0, new(0.3f, 0.6f), new(0.5f, 2f), new(0.1f, 0.3f), radius: 0.6f, glow: 2.4f))
        .With(new Light { Kind = LightKind.Point, Color = Magnet, Intensity = 2.5f, Range = 5f, Shadows = false }));

    /// <summary>The violet sparkle on a thing the magnet holds.</summary>
    public static Node MagnetGlow() => Hidden(new Node("magnet hold") { LocalPosition = new Vector3(0, 0.9f, 0) }
        .With(Particles(MagnetLight, Magnet, 50, 0, new(0.3f, 0.7f), new(0.3f, 1.2f), new(0.08f, 0.2f), radius: 0.6f, glow: 2f)));

    /// <summary>The portal the charge bursts out of: a gold ring of light with sparks, gone after the charge.</summary>
    public static Node ChargePortal(float seconds) => Hidden(new Node("charge portal") { LocalPosition = new Vector3(0, 1f, 0.6f) }
        .With(new MeshRenderer { Mesh = portalRing.Value, Material = Glowing, CastShadows = false })
        .With(Particles(Portal, Ember, 80, 0, new(0.2f, 0.5f), new(1f, 3f), new(0.06f, 0.16f), ParticleShape.Cone, 1f))
        .With(new DeactiveDelay { LifeTime = seconds }));

    /// <summary>The missile the charge calls down: it falls nose first and blows up where it lands, by tag.</summary>
    public static Node RunMissile()
    {
        var n = new Node("run missile").With(new MeshRenderer { Mesh = missile.Value, Material = Materials.Props })
            .With(new Rigidbody { Mass = 20f, Continuous = true })
            .With(new CapsuleCollider { Radius = 0.25f, Height = 1.6f, Center = new Vector3(0, 0.2f, 0) })
            .With(new whenCollied { pieces = MissileBlast(), ExplosionRadius = 3f, ExplosionForce = 500f, DamageRadius = HeroPowers.RunMissileReach, Damage = HeroPowers.RunMissileDamage, IgnoreTag = new[] { Tags.Player } });
        n.Add(new Node("missile flame") { LocalPosition = new Vector3(0, 1f, 0), LocalRotation = Mathx.Euler(-90, 0, 0) }
            .With(Particles(FireCore, Ember, 90, 0, new(0.15f, 0.35f), new(3f, 6f), new(0.12f, 0.3f), ParticleShape.Cone, 0.08f)));
        n.SetActive(false);
        return n;
    }

    private static Node MissileBlast() => Hidden(new Node("missile blast")
        .With(Particles(FireCore, Ember, 0, 140, new(0.5f, 1.3f), new(4f, 13f), new(0.5f, 1.4f), radius: 0.8f, drag: 2f, glow: 2.2f))
        .With(new Light { Kind = LightKind.Point, Color = Fire, Intensity = 4f, Range = 14f, Shadows = false })
        .With(new AudioSource { Clip = PowerSounds.MissileBlast, PlayOnEnable = true, Spatial = 1f, MaxDistance = 150f })
        .With(new AutoDestroy { DestroyTime = 2.5f }));

    /// <summary>The bolt the storm throws down: it strikes where it lands and burns what is near, by tag.</summary>
    public static Node LightningStrike()
    {
        var n = new Node("lightning")
            .With(new Rigidbody { Mass = 5f, Continuous = true })
            .With(new SphereCollider { Radius = 0.3f })
            .With(new whenCollied { pieces = BoltFlash(), ExplosionRadius = 3f, ExplosionForce = 300f, DamageRadius = HeroPowers.LightningReach, Damage = HeroPowers.LightningDamage, IgnoreTag = new[] { Tags.Player } });
        n.SetActive(false);
        return n;
    }

    private static Node BoltFlash()
    {
        var n = new Node("lightning flash").With(new MeshRenderer { Mesh = bolt.Value, Material = Glowing, CastShadows = false })
            .With(Particles(Bolt, Color.Hex("#7FB8FF"), 0, 70, new(0.3f, 0.8f), new(3f, 9f), new(0.15f, 0.4f), radius: 0.5f, glow: 2.5f))
            .With(new Light { Kind = LightKind.Point, Color = Bolt, Intensity = 6f, Range = 30f, Shadows = false })
            .With(new AudioSource { Clip = PowerSounds.Thunder, PlayOnEnable = true, Spatial = 0.5f, MaxDistance = 300f })
            .With(new DeactiveDelay { LifeTime = 0.35f })
            .With(new AutoDestroy { DestroyTime = 3.5f });
        n.SetActive(false);
        return n;
    }

    /// <summary>The storm's rain round the hero: streaks falling from above.</summary>
    public static Node Rain() => Hidden(new Node("storm rain") { LocalPosition = new Vector3(0, 14f, 4f), LocalRotation = Mathx.Euler(90, 0, 0) }
        .With(new ParticleSystem
        {
            RateOverTime = 900,
            MaxParticles = 1400,
            StartLifetime = new ValueRange(0.8f, 1.1f),
            StartSpeed = new ValueRange(14f, 18f),
            StartSize = new ValueRange(0.03f, 0.06f),
            StartColor = Color.Hex("#C8DCF0").WithAlpha(0.8f),
            StartColorAlt = Color.Hex("#9AB4D0").WithAlpha(0.6f),
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(36f, 36f, 0.5f),
            Glow = 0.3f,
            Additive = false,
        }));

    /// <summary>The storm's sky: low, dark cloud over a slate-blue gloom, the sun all but gone.</summary>
    public static Atmosphere StormSky() => new("storm")
    {
        SkyTop = Color.Hex("#1A2230"),
        SkyHorizon = Color.Hex("#46505E"),
        SkyGround = Color.Hex("#22282F"),
        SunColor = Color.Hex("#9CB0C8"),
        SunIntensity = 0.28f,
        SunDirection = Vector3.Normalize(new Vector3(0.3f, -0.9f, 0.2f)),
        SunSize = 0.1f,
        FogColor = Color.Hex("#3A4452"),
        FogStart = 40f,
        FogEnd = 520f,
        FogMax = 0.85f,
        AmbientSky = HeroPowers.StormAmbient,
        AmbientGround = Color.Hex("#1E2228"),
        Clouds = true,
        CloudCover = 0.95f,
        CloudColor = Color.Hex("#3C4450"),
        CloudWind = new Vector2(22f, 8f),
        WindowLights = 0.5f,
    };

    private static Mesh Ball(string name, Color core, Color rim, float radius)
    {
        var b = new MeshBuilder();
        b.Paint(core, glow: 3f);
        b.Sphere(Vector3.Zero, radius, 8, 6);
        b.Paint(rim, glow: 2f);
        b.Sphere(Vector3.Zero, radius * 1.6f, 8, 6);
        return b.ToMesh(name);
    }

    private static Mesh MakeFunnel()
    {
        var b = new MeshBuilder();
        (Color Colour, float Scale, float Height)[] bands = { (Wind.WithAlpha(0.16f), 1f, 5.2f), (WindDark.WithAlpha(0.22f), 0.8f, 4.6f), (Wind.WithAlpha(0.12f), 0.55f, 3.8f) };
        foreach (var (colour, scale, height) in bands)
        {
            b.Paint(colour, glow: 0.2f);
            var profile = new List<Vector2>();
            for (int i = 0; i <= 8; i++)
            {
                float t = i / 8f;
                profile.Add(new Vector2(scale * (0.35f + 2.1f * t * t), height * t));
            }
            b.Lathe(profile, 14, smooth: true, caps: false);
        }
        return b.ToMesh("tornado funnel");
    }

    private static Mesh MakePortalRing()
    {
        var b = new MeshBuilder();
        b.Paint(Portal, glow: 3f);
        const int n = 16;
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.Tau / n, a1 = (i + 1) * MathF.Tau / n;
            b.Rod(new Vector3(1.1f * MathF.Cos(a0), 1.1f * MathF.Sin(a0), 0), new Vector3(1.1f * MathF.Cos(a1), 1.1f * MathF.Sin(a1), 0), 0.07f, 0.07f, 6);
        }
        b.Paint(Ember, glow: 2f);
        for (int i = 0; i < n; i += 2)
        {
            float a = i * MathF.Tau / n;
            b.Rod(new Vector3(0.8f * MathF.Cos(a), 0.8f * MathF.Sin(a), 0), new Vector3(1.3f * MathF.Cos(a), 1.3f * MathF.Sin(a), 0), 0.03f, 0.01f, 4);
        }
        return b.ToMesh("charge portal");
    }

    private static Mesh MakeMissile()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Red);
        b.Rod(new Vector3(0, -0.6f, 0), new Vector3(0, -0.95f, 0), 0.22f, 0.02f, 10, smooth: true);
        b.Paint(Palette.White);
        b.Cylinder(new Vector3(0, 0.1f, 0), 0.22f, 1.4f, 10, smooth: true);
        b.Paint(Palette.Gunmetal);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.Rod(d * 0.2f + new Vector3(0, 0.55f, 0), d * 0.5f + new Vector3(0, 0.85f, 0), 0.05f, 0.03f, 4);
        }
        b.Paint(FireCore, glow: 3f);
        b.Sphere(new Vector3(0, 0.85f, 0), 0.16f, 8, 5);
        return b.ToMesh("run missile");
    }

    private static Mesh MakeBolt()
    {
        var b = new MeshBuilder();
        b.Paint(Bolt, glow: 4f);
        var rng = new Random(7);
        var p = Vector3.Zero;
        for (int i = 0; i < 12; i++)
        {
            var next = new Vector3((float)rng.NextDouble() * 3f - 1.5f, p.Y + 3.5f, (float)rng.NextDouble() * 3f - 1.5f);
            b.Rod(p, next, 0.14f, 0.14f, 5);
            if (i % 3 == 1)
            {
                var fork = next + new Vector3((float)rng.NextDouble() * 4f - 2f, -2.5f, (float)rng.NextDouble() * 4f - 2f);
                b.Rod(next, fork, 0.08f, 0.02f, 4);
            }
            p = next;
        }
        return b.ToMesh("lightning bolt");
    }
}
