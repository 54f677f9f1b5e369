using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.RobotRig;

/// <summary>
/// The robot rig's effects, each its own shape and colour: the smash's sand shock ring, the landing's dust, the cyan energy ball,
/// the orange lightning bolt, the white beam, the red roar ring, violet magic, the grey tornado funnel, the sea-blue shark
/// splash with its fin, the gold charge trail, the blow's flash, and the arm gun's muzzle, beam and sparks.
/// </summary>
public static class RigEffects
{
    public static readonly Color Sand = Color.Hex("#E8C890");
    public static readonly Color Cyan = Color.Hex("#60F0FF");
    public static readonly Color Orange = Color.Hex("#FF8A20");
    public static readonly Color RoarRed = Color.Hex("#FF3A30");
    public static readonly Color Violet = Color.Hex("#B070FF");
    public static readonly Color Wind = Color.Hex("#D8E4EC");
    public static readonly Color Sea = Color.Hex("#2A90E0");
    public static readonly Color Gold = Color.Hex("#FFD040");

    private static readonly Material Glowing = new("rig glow") { Shader = ShaderKind.Unlit, CastsShadows = false };
    public static readonly Material WindMaterial = new("rig wind") { Gloss = 0.3f, Rim = 0.4f };

    private static readonly Lazy<Mesh> ball = new(() => Mesh("rig energy ball", b =>
    {
        b.Paint(Color.White, 3f).Sphere(Vector3.Zero, 0.22f, 10, 7);
        b.Paint(Cyan, 2.5f).Sphere(Vector3.Zero, 0.34f, 12, 8);
    }));

    private static readonly Lazy<Mesh> bolt = new(() => Mesh("rig bolt", b =>
    {
        // A jagged bolt lying along +z.
        var points = new[] { new Vector3(0, 0, 0), new Vector3(0.25f, 0.2f, 1.2f), new Vector3(-0.2f, -0.1f, 2.4f), new Vector3(0.3f, 0.15f, 3.6f), new Vector3(-0.1f, 0, 5f), new Vector3(0.2f, 0.1f, 6.4f) };
        b.Paint(Color.Hex("#FFE9A0"), 3f);
        for (int i = 0; i + 1 < points.Length; i++) b.Rod(points[i], points[i + 1], 0.09f, 0.07f, 5);
        b.Paint(Orange, 2.5f).Sphere(points[^1], 0.4f, 8, 6);
    }));

    private static readonly Lazy<Mesh> fin = new(() => Mesh("rig shark fin", b =>
    {
        b.Paint(Color.Hex("#3C5A78"));
        b.Extrude(new[] { new Vector2(-0.6f, 0), new Vector2(0.7f, 0), new Vector2(0.1f, 1.3f) }, 0.12f, 0.02f);
        b.Paint(Color.Hex("#E8F0F4")).Box(new Vector3(0.05f, 0.05f, 0), new Vector3(1.2f, 0.1f, 0.14f));
    }));

    private static readonly Lazy<Mesh> funnel = new(() => Mesh("rig tornado funnel", b =>
    {
        // Strands of wind on a helix, narrow at the ground and wide at the top, like streaks of a whirl caught mid-turn.
        const int Levels = 9, Strands = 7;
        for (int i = 0; i < Levels; i++)
        {
            float r = 0.35f + i * 0.13f;
            for (int k = 0; k < Strands; k++)
            {
                float a = (k * 360f / Strands) + i * 21f;
                var at = new Vector3(MathF.Sin(a * Mathx.Deg2Rad) * r, 0.2f + i * 0.3f, MathF.Cos(a * Mathx.Deg2Rad) * r);
                b.Paint((i + k) % 2 == 0 ? Color.Hex("#B8CAD6") : Color.Hex("#E4ECF2"), 0.1f);
                using (b.At(at, 0, a + 90f, -12f))
                    b.Box(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.32f + r * 0.35f));
            }
        }
    }));

    private static Mesh Mesh(string name, Action<MeshBuilder> draw)
    {
        var b = new MeshBuilder();
        draw(b);
        return b.ToMesh(name);
    }

    /// <summary>Builds every mesh of the effects now, so a first attack does not stall.</summary>
    public static void Warm()
    {
        _ = ball.Value;
        _ = bolt.Value;
        _ = fin.Value;
        _ = funnel.Value;
    }

    public static Mesh Funnel => funnel.Value;

    private static ParticleSystem Burst(int count, float speed, float size, float seconds, Color a, Color b, float gravity = 0f, ParticleShape shape = ParticleShape.Sphere, float cone = 25f, float radius = 0.15f, bool additive = true, float glow = 1.5f) => new()
    {
        Looping = false,
        Duration = seconds,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, count) },
        StartLifetime = new ValueRange(seconds * 0.5f, seconds),
        StartSpeed = new ValueRange(speed * 0.5f, speed),
        StartSize = new ValueRange(size * 0.5f, size),
        StartColor = a,
        StartColorAlt = b,
        ColorOverLife = ColorRamp.Fade(Color.White, b.WithAlpha(0)),
        GravityScale = gravity,
        Drag = 2f,
        Shape = shape,
        ConeAngle = cone,
        Radius = radius,
        Additive = additive,
        Glow = glow,
        MaxParticles = Math.Max(count, 16),
    };

    private static ParticleSystem Stream(float rate, float speed, float size, float life, Color a, Color b, ParticleShape shape = ParticleShape.Sphere, float radius = 0.2f, float cone = 25f, float glow = 2f) => new()
    {
        RateOverTime = rate,
        StartLifetime = new ValueRange(life * 0.5f, life),
        StartSpeed = new ValueRange(speed * 0.4f, speed),
        StartSize = new ValueRange(size * 0.5f, size),
        StartColor = a,
        StartColorAlt = b,
        ColorOverLife = ColorRamp.Fade(Color.White, b.WithAlpha(0)),
        Shape = shape,
        Radius = radius,
        ConeAngle = cone,
        Glow = glow,
        MaxParticles = (int)(rate * life) + 8,
    };

    /// <summary>A hidden effect object that hides itself again after <paramref name="seconds"/>.</summary>
    private static Node Effect(string name, float seconds, params Node[] parts)
    {
        var n = new Node(name).With(new DeactiveDelay { LifeTime = seconds });
        n.Add(parts);
        n.SetActive(false);
        return n;
    }

    /// <summary>A part that flies flat out along the ground: its forward turned up, its cone laid open.</summary>
    private static Node Ring(string name, ParticleSystem particles) => new Node(name) { LocalRotation = Mathx.Euler(-90, 0, 0) }.With(particles);

    private static Node Part(string name, params Component[] parts)
    {
        var n = new Node(name);
        foreach (var p in parts) n.AddComponent(p);
        return n;
    }

    private static Node Sound(AudioClip clip, float volume = 1f) =>
        Part("sound", new AudioSource { Clip = clip, PlayOnEnable = true, Bus = Mixer.EffectsBus, Spatial = 0.6f, MaxDistance = 60f, Volume = volume });

    /// <summary>Both fists into the ground: a ring of sand flying out flat, chips thrown up, and the boom.</summary>
    public static Node GroundSmash() => Effect("ground smash", 1.2f,
        Ring("shock", Burst(70, 14f, 0.7f, 0.8f, Sand, Color.Hex("#B08050"), shape: ParticleShape.Cone, cone: 88f, radius: 0.4f, additive: false, glow: 0.2f)),
        Part("chips", Burst(30, 7f, 0.25f, 1.1f, Color.Hex("#8A7A6A"), Color.Hex("#5A5048"), gravity: 1.5f, additive: false, glow: 0f)),
        Part("flash", Burst(12, 3f, 1.6f, 0.25f, Color.White, Gold)));

    /// <summary>The dust of a hard landing, smaller than the smash's.</summary>
    public static Node JumpDust() => Effect("jump dust", 0.9f,
        Ring("dust", Burst(40, 8f, 0.5f, 0.6f, Sand, Color.Hex("#C0A070"), shape: ParticleShape.Cone, cone: 88f, radius: 0.3f, additive: false, glow: 0.1f)));

    /// <summary>The energy ball held before the hands: a glowing core and its crackle. Shown and hidden by the attack's events.</summary>
    public static Node EnergyBall()
    {
        var n = new Node("energy ball").With(new MeshRenderer { Mesh = ball.Value, Material = Glowing, CastShadows = false });
        n.Add(Part("crackle", Stream(60, 2f, 0.22f, 0.3f, Color.White, Cyan)), Sound(RigSounds.Blast));
        n.SetActive(false);
        return n;
    }

    /// <summary>The thrown lightning: a jagged orange bolt ahead of the robot, with sparks along it.</summary>
    public static Node FireBall() => Effect("fireball", 0.45f,
        Part("bolt", new MeshRenderer { Mesh = bolt.Value, Material = Glowing, CastShadows = false }),
        Stretch(Part("sparks", Burst(40, 6f, 0.2f, 0.45f, Color.Hex("#FFE9A0"), Orange, shape: ParticleShape.Box)), new Vector3(0.4f, 0.4f, 6f), 3f));

    private static Node Stretch(Node n, Vector3 box, float ahead)
    {
        n.Require<ParticleSystem>().BoxSize = box;
        n.LocalPosition = new Vector3(0, 0, ahead);
        return n;
    }

    /// <summary>The chest's beam: a long white-cyan line ahead with a glowing mist round it.</summary>
    public static Node Beam()
    {
        var line = new LineRenderer { StartWidth = 0.35f, EndWidth = 0.2f, StartColor = Color.White, EndColor = Cyan, Glow = 2.5f, WorldSpace = false };
        line.PositionCount = 2;
        line.SetPosition(0, Vector3.Zero);
        line.SetPosition(1, new Vector3(0, 0, 9f));
        var mist = Stretch(Part("mist", Stream(80, 0.6f, 0.35f, 0.35f, Color.White, Cyan, ParticleShape.Box)), new Vector3(0.3f, 0.3f, 9f), 4.5f);
        return Effect("beam", 0.9f, Part("line", line), mist, Sound(RigSounds.Blast, 0.7f));
    }

    /// <summary>A blow's flash where it lands: white-hot sparks, a pale puff and the knock.</summary>
    public static Node HitFlash() => Effect("hit flash", 0.5f,
        Part("sparks", Burst(22, 7f, 0.16f, 0.35f, Color.White, Gold, gravity: 1f)),
        Part("puff", Burst(4, 1f, 0.45f, 0.15f, Color.White, Color.Hex("#FFF4C0"))));

    /// <summary>The air cut by a blow, at the fist or the foot.</summary>
    public static Node Swipe() => Effect("swipe", 0.3f,
        Part("streak", Burst(14, 3f, 0.18f, 0.25f, Color.White, Cyan.WithAlpha(0.8f), shape: ParticleShape.Cone, cone: 40f)), Sound(RigSounds.Swing, 0.8f));

    /// <summary>The roar: red rings of force going out flat from the robot, and the sound of it.</summary>
    public static Node Roar() => Effect("roar effect", 2f,
        Ring("ring", Stream(120, 12f, 0.9f, 0.6f, RoarRed, Color.Hex("#FF9060"), ParticleShape.Cone, 0.6f, 88f, 1.6f)),
        Part("embers", Stream(30, 3f, 0.25f, 1f, Orange, RoarRed)), Sound(RigSounds.Roar));

    /// <summary>The spell: violet orbs spiralling up round a glowing disc, and its chime.</summary>
    public static Node Magic()
    {
        var orbs = Part("orbs", Stream(45, 2.5f, 0.4f, 1.2f, Violet, Color.Hex("#FF90E0"), ParticleShape.Cone, 1.4f, 10f, 2.5f));
        orbs.LocalRotation = Mathx.Euler(-90, 0, 0);
        var spin = new Node("spin").With(new PickUpBob { Height = 0, Turn = 240 });
        spin.Add(orbs);
        return Effect("magic effect", 2.2f, spin, Ring("disc", Stream(40, 5f, 0.3f, 0.5f, Violet, Color.Hex("#6030C0"), ParticleShape.Cone, 0.3f, 88f)), Sound(RigSounds.Magic));
    }

    /// <summary>The tornado: a funnel of wind bands turning fast, dust whirled round its foot, and its roar of wind.</summary>
    public static Node Tornado()
    {
        var spin = new Node("funnel").With(new MeshRenderer { Mesh = funnel.Value, Material = WindMaterial, CastShadows = false }).With(new PickUpBob { Height = 0, Turn = 720 });
        var dust = Ring("dust", Stream(50, 6f, 0.5f, 0.7f, Sand, Wind, ParticleShape.Cone, 1f, 80f, 0.4f));
        return Effect("tornado effect", 2.2f, spin, dust, Sound(RigSounds.Spin));
    }

    /// <summary>The shark: a fin cutting forward through a sea-blue splash.</summary>
    public static Node Shark()
    {
        var finNode = new Node("fin") { LocalPosition = new Vector3(0, 0, 1.5f) }.With(new MeshRenderer { Mesh = fin.Value, Material = HeroRobot.Material, CastShadows = true });
        var splash = Ring("splash", Stream(90, 7f, 0.45f, 0.8f, Sea, Color.Hex("#C0F0FF"), ParticleShape.Cone, 1.2f, 70f, 0.8f));
        return Effect("shark effect", 2.2f, finNode, splash, Sound(RigSounds.Splash));
    }

    /// <summary>The charge: a gold trail streaming off the robot's back and the rumble of it.</summary>
    public static Node RunSmash()
    {
        var trail = Part("trail", Stream(70, 3f, 0.5f, 0.5f, Gold, Orange));
        trail.LocalPosition = new Vector3(0, 1f, -0.4f);
        return Effect("run smash effect", 3.2f, trail, Sound(RigSounds.Charge));
    }

    /// <summary>The arm gun's cyan flash at the muzzle, shown by the shooting clip's events.</summary>
    public static Node Muzzle()
    {
        var n = Part("gun muzzle", Stream(50, 2f, 0.35f, 0.08f, Color.White, Cyan, ParticleShape.Cone, 0.05f, 20f, 3f));
        n.SetActive(false);
        return n;
    }

    /// <summary>The shot's beam from the muzzle to the hit, in world space.</summary>
    public static Node TargetLine()
    {
        var line = new LineRenderer { StartWidth = 0.06f, EndWidth = 0.03f, StartColor = Color.White, EndColor = Cyan, Glow = 2.5f };
        line.PositionCount = 2;
        var n = new Node("gun beam").With(line);
        n.SetActive(false);
        return n;
    }

    /// <summary>Sparks where a shot strikes, shown afresh by each shot.</summary>
    public static Node GunHit() => Effect("gun hit", 0.4f, Part("sparks", Burst(16, 5f, 0.12f, 0.3f, Color.White, Cyan, gravity: 1f)));

    /// <summary>The spinning robot's dust and wind round its feet.</summary>
    public static Node SpinDust() => Ring("spin dust", Stream(60, 7f, 0.55f, 0.6f, Sand, Wind, ParticleShape.Cone, 0.8f, 85f, 0.3f));
}
