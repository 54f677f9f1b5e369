using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The enemies' effects: sparks where a shot strikes metal, the flying tank's muzzle flash, fireball, impact and burst, and a droid's floating health bar.</summary>
public static class EnemyEffects
{
    private static readonly Color Hot = Color.Hex("#FFD060");
    private static readonly Color Ember = Color.Hex("#FF4A10");
    private static readonly Material Glowing = new("enemy fire") { Shader = ShaderKind.Unlit, CastsShadows = false };
    private static readonly Lazy<Mesh> fireballMesh = new(() =>
    {
        var b = new MeshBuilder();
        b.Paint(Hot, glow: 3f);
        b.Sphere(Vector3.Zero, 0.35f, 10, 7);
        b.Paint(Ember, glow: 2f);
        b.Sphere(new Vector3(0, 0, -0.18f), 0.26f, 8, 6);
        return b.ToMesh("enemy fireball");
    });

    /// <summary>A hidden effect made of <paramref name="parts"/>, for the pools to lend out.</summary>
    internal static Node Template(string name, params Component[] parts)
    {
        var n = new Node(name);
        foreach (var p in parts) n.AddComponent(p);
        n.SetActive(false);
        return n;
    }

    /// <summary>One burst of particles flying out of a small ball; covering (oil, dust) rather than glowing when not <paramref name="additive"/>.</summary>
    internal static ParticleSystem Burst(int count, float speed, float size, float seconds, Color a, Color b, float gravity = 0f, bool additive = true) => new()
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
        Radius = 0.1f,
        Additive = additive,
        Glow = additive ? 2f : 0f,
    };

    /// <summary>Bright sparks and a clank, where a shot strikes a robot.</summary>
    public static Node Sparks() => Template("enemy sparks", Burst(16, 6f, 0.12f, 0.35f, Color.Hex("#FFE9A0"), Color.Hex("#FF9A30"), gravity: 1f));

    /// <summary>The red flash at a flying tank's gun.</summary>
    public static Node MuzzleFlash() => new Node("tank muzzle flash") { LocalPosition = new Vector3(0, 0, 0.6f) }.With(new ParticleSystem
    {
        RateOverTime = 40,
        StartLifetime = new ValueRange(0.06f, 0.14f),
        StartSpeed = new ValueRange(1f, 3f),
        StartSize = new ValueRange(0.3f, 0.6f),
        StartColor = Color.Hex("#FF6A50"),
        StartColorAlt = Hot,
        Shape = ParticleShape.Sphere,
        Radius = 0.1f,
        Glow = 2.5f,
    });

    /// <summary>The fireball a flying tank throws at the hero: glowing, trailing fire, gone after its time or just after it strikes him.</summary>
    public static Node Fireball(float seconds) => Template("tank fireball",
        new MeshRenderer { Mesh = fireballMesh.Value, Material = Glowing, CastShadows = false },
        new ParticleSystem
        {
            RateOverTime = 60,
            StartLifetime = new ValueRange(0.2f, 0.45f),
            StartSpeed = new ValueRange(0.2f, 0.8f),
            StartSize = new ValueRange(0.2f, 0.4f),
            StartColor = Hot,
            StartColorAlt = Ember,
            ColorOverLife = ColorRamp.Fade(Color.White, Ember.WithAlpha(0)),
            Shape = ParticleShape.Sphere,
            Radius = 0.25f,
            Glow = 1.5f,
        },
        new Rigidbody { UseGravity = false, Mass = 1f },
        new SphereCollider { Radius = 0.3f },
        new firebalHide { TimeHide = seconds, GunHit = Impact() });

    /// <summary>The burst where a tank's shot finds the hero.</summary>
    public static Node Impact() => Template("tank shot impact", Burst(40, 7f, 0.35f, 0.6f, Hot, Ember),
        new AudioSource { Clip = PlaySounds.MetalHit, PlayOnEnable = true, Bus = "Effects", Spatial = 1f, MaxDistance = 60f });

    /// <summary>A flying tank's death: a ball of fire and smoke with the blast's boom.</summary>
    public static Node TankBlast() => new Node("tank blast").With(new ParticleSystem
    {
        Looping = false,
        Duration = 1.2f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, 120) },
        StartLifetime = new ValueRange(0.5f, 1.3f),
        StartSpeed = new ValueRange(4f, 12f),
        StartSize = new ValueRange(0.6f, 1.6f),
        StartColor = Hot,
        StartColorAlt = Ember,
        ColorOverLife = new ColorRamp((0f, Color.White), (0.35f, Color.Hex("#FF7A20")), (1f, new Color(0.2f, 0.2f, 0.2f, 0))),
        Drag = 2f,
        Shape = ParticleShape.Sphere,
        Radius = 1f,
        Glow = 2.2f,
    }).With(new AudioSource { Clip = VehicleSounds.Blast, PlayOnEnable = true, Bus = "Effects", Spatial = 1f, MaxDistance = 150f });

    /// <summary>A droid's health bar floating over its head, turned to the camera: a dark frame and a red fill.</summary>
    public static (Node Canvas, Image Fill) HealthBar()
    {
        var canvas = new Node("health bar").With(new Canvas { WorldSpace = true, WorldScale = 0.006f }).With(new UiRect { Size = new Vector2(120, 16) }).With(new FaceCamera());
        var frame = new Node("frame").With(new UiRect().Fill()).With(new Image { Color = new Color(0.08f, 0.09f, 0.11f, 0.85f), CornerRadius = 6f, RaycastTarget = false });
        var fill = new Image { Color = Palette.Red, CornerRadius = 4f, Fill = FillMethod.Horizontal, RaycastTarget = false };
        frame.Add(new Node("fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fill));
        canvas.Add(frame);
        return (canvas, fill);
    }
}
