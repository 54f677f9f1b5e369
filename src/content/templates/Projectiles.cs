/*
 * Supplies the object pool asset with its prefabs. Register hands Resources a factory, so the
 * nodes, meshes and sound clips are fetched or built when that factory runs, not at registration.
 * The factory lists four pools of its own and appends those of WeaponProjectiles, which also
 * supplies the rocket for one of the four. The templates made here pass through Template, which
 * returns them switched off, so a copy has to be activated before it shows or sounds.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The reusable projectiles and impacts, and the pool asset that hands them out by id.</summary>
public static class Projectiles
{
    public const string FireBall = "FireBall";
    public const string BulletTrail = "bullet_Trail";
    public const string Rocket = "Rpg";
    public const string Explosion = "explosion";

    private static readonly Material Glowing = new("projectile") { Shader = ShaderKind.Unlit, CastsShadows = false };

    /// <summary>Registers the pool asset under the name the hero loads it by.</summary>
    public static void Register() => Resources.Register("ObjectPooler", () => new ObjectPooler
    {
        pools = new[]
        {
            new Pool { poolId = FireBall, prefab = Hero.PowerEffects.ArmFireBall(FireBallTemplate()), budget = 6 },
            new Pool { poolId = BulletTrail, prefab = TrailTemplate(), budget = 24 },
            new Pool { poolId = Rocket, prefab = WeaponProjectiles.Rocket(), budget = 6 },
            new Pool { poolId = Explosion, prefab = ExplosionTemplate(), budget = 8 },
        }.Concat(WeaponProjectiles.Pools()).ToArray(),
    });

    /// <summary>
    /// Also used by WeaponProjectiles. Switching off comes last, after the parts are in, and it
    /// leaves a PlayOnEnable sound waiting for the moment a copy is activated.
    /// </summary>
    internal static Node Template(string name, params Component[] parts)
    {
        var n = new Node(name);
        foreach (var p in parts) n.AddComponent(p);
        n.SetActive(false);
        return n;
    }

    private static Node FireBallTemplate()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#FFB030"), glow: 1.4f);
        b.Sphere(Vector3.Zero, 0.28f, 10, 7);
        b.Paint(Color.Hex("#FF5A1E"), glow: 1f);
        // The darker ball is smaller but set back: it spans z -0.35 to 0.05 against the bright
        // one's -0.28 to 0.28, so just its rear 0.07 shows, as a red tail.
        b.Sphere(new Vector3(0, 0, -0.15f), 0.2f, 8, 6);
        var fire = new ParticleSystem
        {
            RateOverTime = 60,
            StartLifetime = new ValueRange(0.2f, 0.45f),
            StartSpeed = new ValueRange(0.2f, 0.8f),
            StartSize = new ValueRange(0.15f, 0.35f),
            StartColor = Color.Hex("#FFC040"),
            StartColorAlt = Color.Hex("#FF4A10"),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#FF2A00").WithAlpha(0)),
            Shape = ParticleShape.Sphere,
            Radius = 0.2f,
            Glow = 1.5f,
        };
        return Template("FireBall", new MeshRenderer { Mesh = b.ToMesh("fireball"), Material = Glowing, CastShadows = false }, fire);
    }

    /// <summary>
    /// There is no mesh, so the streak exists only through movement: at 50 m/s, 0.12 s of trail is
    /// 6 m long.
    /// </summary>
    private static Node TrailTemplate() => Template("bullet trail", new TrailRenderer
    {
        Time = 0.12f,
        StartWidth = 0.06f,
        EndWidth = 0f,
        StartColor = Color.Hex("#FFE9A0"),
        EndColor = Color.Hex("#FFB040").WithAlpha(0),
        Glow = 1.2f,
    });

    /// <summary>
    /// With a zero rate, all particles come from the single burst of 60 at time 0. The
    /// longest-lived last 0.9 s, a little beyond the 0.8 s Duration, so a copy taken back at
    /// Duration would cut them short.
    /// </summary>
    private static Node ExplosionTemplate() => Template("explosion", new ParticleSystem
    {
        Looping = false,
        Duration = 0.8f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, 60) },
        StartLifetime = new ValueRange(0.4f, 0.9f),
        StartSpeed = new ValueRange(3f, 8f),
        StartSize = new ValueRange(0.3f, 0.8f),
        StartColor = Color.Hex("#FFD060"),
        StartColorAlt = Color.Hex("#FF4A10"),
        ColorOverLife = new ColorRamp((0f, Color.White), (0.4f, Color.Hex("#FF7A20")), (1f, new Color(0.2f, 0.2f, 0.2f, 0))),
        Drag = 2f,
        Shape = ParticleShape.Sphere,
        Radius = 0.3f,
        Glow = 2f,
    }, new AudioSource { Clip = VehicleSounds.Blast, PlayOnEnable = true, Spatial = 1f, MaxDistance = 120f, Bus = "Effects" });
}
