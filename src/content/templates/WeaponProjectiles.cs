/*
 * Builds the prefabs for tracers, bullet impacts and the rocket, plus a muzzle flash. The factory
 * in Projectiles.Register appends the three entries of Pools to its own; the rocket's entry is
 * made there, by calling Rocket directly. These prefabs pass through Projectiles.Template and so
 * start inactive, with the impact sounds set to play on enabling. MuzzleFlash differs: it returns
 * a bare particle system with PlayOnShow off, so its caller must attach it to a node and start it.
 * The meshes lie along z, with the front at the +z end.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>What the hero's guns put into the world: tracers, the rocket with its smoke, the puffs where bullets strike, and the muzzle flash.</summary>
public static class WeaponProjectiles
{
    public const string Tracer = "bullet_Line";
    public const string WallImpact = "impact_wall";
    public const string BodyImpact = "impact_body";

    /// <summary>Length of a tracer's streak, metres: about what it covers in a frame, so it reads as one line.</summary>
    private const float StreakLength = 2.6f;
    /// <summary>A rocket's flight: it keeps its launch speed, untouched by gravity.</summary>
    private const float RocketMass = 1f;

    /// <summary>
    /// Unlit, so the tracer keeps its painted colours whatever the scene's light; the rocket uses
    /// the shared props material instead.
    /// </summary>
    private static readonly Material Glowing = new("tracer") { Shader = ShaderKind.Unlit, CastsShadows = false };

    /// <summary>
    /// Each call builds new template nodes, and reading WallHit and BodyHit renders those clips if
    /// nothing has asked for them yet.
    /// </summary>
    public static IEnumerable<Pool> Pools() => new[]
    {
        new Pool { poolId = Tracer, prefab = TracerTemplate(), budget = 40 },
        new Pool { poolId = WallImpact, prefab = Impact("wall impact", Color.Hex("#FFE6A0"), Color.Hex("#B0A090"), WeaponSounds.WallHit), budget = 12 },
        new Pool { poolId = BodyImpact, prefab = Impact("body impact", Color.Hex("#8FF6FF"), Color.Hex("#FFD060"), WeaponSounds.BodyHit), budget = 12 },
    };

    private static Node Template(string name, params Component[] parts) => Projectiles.Template(name, parts);

    /// <summary>
    /// Lazy, so the mesh is built on the first tracer template and shared by later ones, even if
    /// Pools is called again.
    /// </summary>
    private static readonly Lazy<Mesh> streak = new(() =>
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#FFF1B0"), glow: 3f);
        // Centred half a length back, the streak runs from z = -2.6 to 0. The node's origin is
        // therefore the bullet's head, and the line trails behind it.
        b.Box(new Vector3(0, 0, -StreakLength * 0.5f), new Vector3(0.025f, 0.025f, StreakLength));
        b.Paint(Color.White, glow: 4f);
        // The white tip covers the front 0.3 m and is thicker than the streak (0.04 against
        // 0.025), so it encloses that end instead of sharing faces with it.
        b.Box(new Vector3(0, 0, -0.15f), new Vector3(0.04f, 0.04f, 0.3f));
        return b.ToMesh("tracer");
    });

    private static Node TracerTemplate() =>
        Template("tracer", new MeshRenderer { Mesh = streak.Value, Material = Glowing, CastShadows = false }, new BulletLine());

    /// <summary>A burst of sparks and grit thrown back off the surface, with its sound.</summary>
    private static Node Impact(string name, Color spark, Color grit, AudioClip sound) => Template(name,
        new ParticleSystem
        {
            Looping = false,
            Duration = 0.3f,
            RateOverTime = 0,
            Bursts = new[] { new ParticleBurst(0, 14) },
            StartLifetime = new ValueRange(0.12f, 0.35f),
            StartSpeed = new ValueRange(2f, 6f),
            StartSize = new ValueRange(0.04f, 0.12f),
            StartColor = spark,
            StartColorAlt = grit,
            ColorOverLife = ColorRamp.Fade(Color.White, grit.WithAlpha(0)),
            GravityScale = 1f,
            Drag = 1.5f,
            Shape = ParticleShape.Cone,
            ConeAngle = 50f,
            Radius = 0.03f,
            Glow = 1.6f,
            MaxParticles = 20,
        },
        new AudioSource { Clip = sound, PlayOnEnable = true, Spatial = 1f, MaxDistance = 40f, Bus = "Effects" });

    /// <summary>The rocket: a red-nosed body with a glowing motor and a smoke trail, flown by its body and armed by its trigger.</summary>
    public static Node Rocket()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Gunmetal);
        b.Rod(new Vector3(0, 0, -0.28f), new Vector3(0, 0, 0.2f), 0.055f, 0.055f, 10, smooth: true);
        b.Paint(Palette.Red);
        b.Rod(new Vector3(0, 0, 0.2f), new Vector3(0, 0, 0.36f), 0.055f, 0.01f, 10, smooth: true);
        b.Paint(Palette.White);
        // Four fins at 0, 90, 180 and 270 degrees about the long axis; the using ends each
        // placement before the next, so the turns don't add up. A fin spans 0.05 to 0.11 from the
        // axis, which sinks its root just inside the 0.055 tube and leaves no gap.
        for (int i = 0; i < 4; i++)
            using (b.At(new Vector3(0, 0, -0.24f), 0, 0, i * 90f)) b.Box(new Vector3(0, 0.08f, 0), new Vector3(0.01f, 0.06f, 0.09f));
        b.Paint(Color.Hex("#FFB030"), glow: 3f);
        b.Sphere(new Vector3(0, 0, -0.3f), 0.05f, 8, 5);
        // At 70 a second and at most 1.1 s of life, up to about 77 puffs hang behind the rocket.
        // Each swells to 2.5 times its size, and with Additive off and no glow they read as grey
        // smoke, not fire.
        var smoke = new ParticleSystem
        {
            RateOverTime = 70,
            StartLifetime = new ValueRange(0.5f, 1.1f),
            StartSpeed = new ValueRange(0.2f, 0.6f),
            StartSize = new ValueRange(0.15f, 0.35f),
            SizeOverLife = FloatRamp.Line(1f, 2.5f),
            StartColor = new Color(0.85f, 0.85f, 0.85f, 0.6f),
            ColorOverLife = ColorRamp.Fade(new Color(1f, 0.85f, 0.6f, 0.7f), new Color(0.5f, 0.5f, 0.5f, 0)),
            Shape = ParticleShape.Sphere,
            Radius = 0.05f,
            Additive = false,
            Glow = 0,
        };
        // The body flies straight because gravity is off and rotation is frozen. Continuous
        // detection matters at speed, when a step could carry the rocket past a thin wall. The
        // trigger reports contact without pushing back, and its 0.14 radius takes in the fins,
        // which reach 0.11.
        var node = Template("rocket",
            new MeshRenderer { Mesh = b.ToMesh("rocket"), Material = Materials.Props },
            new Rigidbody { Mass = RocketMass, UseGravity = false, Continuous = true, Constraints = RigidbodyConstraints.FreezeRotation },
            new SphereCollider { Radius = 0.14f, IsTrigger = true },
            new RpgProjectile());
        // Smoke sits on a child so that it leaves from z = -0.35, the rear of the motor's glow
        // (centre -0.3, radius 0.05). Template takes only components for the root, so the child is
        // added afterwards; under an inactive root it stays off too.
        var trail = new Node("smoke") { LocalPosition = new Vector3(0, 0, -0.35f) }.With(smoke);
        node.Add(trail);
        return node;
    }

    /// <summary>A gun's muzzle flash: a star of hot sparks that lasts a couple of frames.</summary>
    public static ParticleSystem MuzzleFlash(float size) => new()
    {
        Looping = false,
        PlayOnShow = false,
        Duration = 0.05f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, 8) },
        StartLifetime = new ValueRange(0.04f, 0.08f),
        StartSpeed = new ValueRange(0.5f, 3f),
        StartSize = new ValueRange(size * 0.5f, size),
        StartColor = Color.Hex("#FFF4C0"),
        StartColorAlt = Color.Hex("#FF9A30"),
        ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#FF6A10").WithAlpha(0)),
        Shape = ParticleShape.Cone,
        ConeAngle = 35f,
        Radius = 0.01f,
        WorldSpace = false,
        Glow = 3f,
        MaxParticles = 16,
    };
}
