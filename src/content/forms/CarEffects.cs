using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>The car forms' effects as templates: the boost's jet flames and roar, the shots (bullet, missile, fireball) with their hits.</summary>
public static class CarEffects
{
    /// <summary>Flight of the shots: speed in m/s and seconds out before they return.</summary>
    private const float BulletSpeed = 170f;
    private const float BulletSeconds = 1.1f;
    private const float MissileSpeed = 75f;
    private const float MissileSeconds = 2.4f;
    private const float FireBallSpeed = 48f;
    private const float FireBallSeconds = 2.6f;
    /// <summary>A blast throws bodies within this many metres with this force, in newtons over one step.</summary>
    private const float BlastRadius = 9f;
    private const float BlastForce = 60000f;

    private static readonly Material Glowing = new("car shot") { Shader = ShaderKind.Unlit, CastsShadows = false };

    private static Node Template(string name, params Component[] parts)
    {
        var n = new Node(name);
        foreach (var p in parts) n.AddComponent(p);
        n.SetActive(false);
        return n;
    }

    /// <summary>The boost: a cyan flame from each exhaust and the jet's roar, shown while the boost is on.</summary>
    public static Node Boost(params Vector3[] exhausts)
    {
        var jets = new Node[exhausts.Length];
        for (int i = 0; i < exhausts.Length; i++)
        {
            jets[i] = new Node("jet flame")
            {
                LocalPosition = exhausts[i],
                LocalRotation = Mathx.Euler(0, 180, 0),
            }.With(new ParticleSystem
            {
                RateOverTime = 90,
                StartLifetime = new ValueRange(0.12f, 0.22f),
                StartSpeed = new ValueRange(5f, 8f),
                StartSize = new ValueRange(0.16f, 0.3f),
                StartColor = Color.Lerp(Palette.Cyan, Palette.White, 0.5f),
                StartColorAlt = Palette.Cyan,
                ColorOverLife = ColorRamp.Fade(Color.White, Palette.Cyan.WithAlpha(0)),
                SizeOverLife = new FloatRamp((0f, 1f), (1f, 0.3f)),
                ConeAngle = 6f,
                Radius = 0.06f,
                WorldSpace = false,
                Glow = 2f,
            });
        }
        var sound = new AudioSource { Clip = VehicleSounds.Jet, Loop = true, PlayOnEnable = true, Spatial = 0.6f, Volume = 0.7f };
        var boost = new Node("boost").With(sound).With(new EnableJetParticlesIfNosOn { jetSound = sound, nosParticleSystem = jets, nosParticlesOn = true });
        boost.Add(jets);
        boost.SetActive(false);
        return boost;
    }

    /// <summary>A tracer round that sparks where it strikes.</summary>
    public static Node Bullet(int damage) => Shot("car bullet", BulletSpeed, BulletSeconds, new Damage
    {
        RayChecker = true,
        isBullet = true,
        BulletDamege = damage,
        Effect = Sparks(),
    }, new TrailRenderer
    {
        Time = 0.08f,
        StartWidth = 0.07f,
        EndWidth = 0f,
        StartColor = Color.Hex("#FFF0B0"),
        EndColor = Color.Hex("#FFB040").WithAlpha(0),
        Glow = 1.6f,
    });

    /// <summary>A missile trailing smoke, which bursts on a hit or at the end of its flight.</summary>
    public static Node Missile(int damage)
    {
        var b = new MeshBuilder();
        b.Paint(Palette.White);
        using (b.At(Vector3.Zero, 90, 0, 0))
        {
            b.Cylinder(Vector3.Zero, 0.08f, 0.6f, 8);
            b.Paint(Palette.Red);
            b.Rod(new Vector3(0, 0.3f, 0), new Vector3(0, 0.46f, 0), 0.08f, 0.01f, 8);
        }
        b.Paint(Color.Hex("#FFB030"), glow: 2.5f);
        b.Sphere(new Vector3(0, 0, -0.32f), 0.07f, 6, 4);
        return Shot("car missile", MissileSpeed, MissileSeconds, Exploding(damage, MissileSeconds), new MeshRenderer { Mesh = b.ToMesh("car missile"), Material = Materials.Props }, new ParticleSystem
        {
            RateOverTime = 50,
            StartLifetime = new ValueRange(0.4f, 0.8f),
            StartSpeed = new ValueRange(0.1f, 0.5f),
            StartSize = new ValueRange(0.15f, 0.3f),
            StartColor = new Color(0.85f, 0.85f, 0.85f, 0.6f),
            ColorOverLife = ColorRamp.Fade(new Color(0.9f, 0.9f, 0.9f, 0.5f), new Color(0.5f, 0.5f, 0.5f, 0)),
            Additive = false,
            Glow = 0,
        });
    }

    /// <summary>A ball of fire, slower and bigger than a missile, which bursts the same way.</summary>
    public static Node FireBall(int damage)
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#FFB030"), glow: 3f);
        b.Sphere(Vector3.Zero, 0.4f, 10, 7);
        b.Paint(Color.Hex("#FF5A1E"), glow: 2f);
        b.Sphere(new Vector3(0, 0, -0.2f), 0.3f, 8, 6);
        return Shot("car fireball", FireBallSpeed, FireBallSeconds, Exploding(damage, FireBallSeconds), new MeshRenderer { Mesh = b.ToMesh("car fireball"), Material = Glowing, CastShadows = false }, new ParticleSystem
        {
            RateOverTime = 70,
            StartLifetime = new ValueRange(0.25f, 0.5f),
            StartSpeed = new ValueRange(0.3f, 1f),
            StartSize = new ValueRange(0.25f, 0.5f),
            StartColor = Color.Hex("#FFC040"),
            StartColorAlt = Color.Hex("#FF4A10"),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#FF2A00").WithAlpha(0)),
            Shape = ParticleShape.Sphere,
            Radius = 0.3f,
            Glow = 1.5f,
        });
    }

    private static Damage Exploding(int damage, float fuseSeconds) => new()
    {
        RayChecker = true,
        Explosive = true,
        mizzileDemage = damage,
        ExplosionRadius = BlastRadius,
        DamageRadius = BlastRadius,
        ExplosionForce = BlastForce,
        // The fuse runs out just before the flight does, so a miss still bursts in the air.
        TimeActive = fuseSeconds - 0.05f,
        Effect = Blast(),
    };

    /// <summary>A shot: it flies on its own, and its <see cref="Damage"/> sweeps its path, so the flight itself strikes nothing.</summary>
    private static Node Shot(string name, float speed, float seconds, Damage damage, params Component[] looks)
    {
        var parts = new List<Component> { new Projectile { Speed = speed, LifetimeSeconds = seconds, HitLayers = 0 } };
        parts.AddRange(looks);
        parts.Add(damage);
        return Template(name, parts.ToArray());
    }

    private static Node Sparks() => Template("car bullet sparks", new ParticleSystem
    {
        Looping = false,
        Duration = 0.3f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, 14) },
        StartLifetime = new ValueRange(0.12f, 0.3f),
        StartSpeed = new ValueRange(3f, 7f),
        StartSize = new ValueRange(0.05f, 0.12f),
        StartColor = Color.Hex("#FFE9A0"),
        StartColorAlt = Color.Hex("#FF9A30"),
        GravityScale = 1f,
        Shape = ParticleShape.Sphere,
        Radius = 0.05f,
        Glow = 2f,
    });

    private static Node Blast() => Template("car blast", new ParticleSystem
    {
        Looping = false,
        Duration = 0.9f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, 80) },
        StartLifetime = new ValueRange(0.4f, 1f),
        StartSpeed = new ValueRange(4f, 10f),
        StartSize = new ValueRange(0.4f, 1.1f),
        StartColor = Color.Hex("#FFD060"),
        StartColorAlt = Color.Hex("#FF4A10"),
        ColorOverLife = new ColorRamp((0f, Color.White), (0.35f, Color.Hex("#FF7A20")), (1f, new Color(0.2f, 0.2f, 0.2f, 0))),
        Drag = 2f,
        Shape = ParticleShape.Sphere,
        Radius = 0.4f,
        Glow = 2.2f,
    }, new AudioSource { Clip = VehicleSounds.Blast, PlayOnEnable = true, Spatial = 1f, MaxDistance = 120f });
}
