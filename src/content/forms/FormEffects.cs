using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>The transformation's effects: the swirl, flash and ring of the switch, its burst, the take-over's scanning ring, and the fold and unfold copies of a form.</summary>
public static class FormEffects
{
    /// <summary>Seconds the animated switch's stages last, as the registry times them; the copies and effects follow them.</summary>
    public const float FoldSeconds = PlayerDataManager.FoldSeconds;
    public const float UnfoldSeconds = PlayerDataManager.UnfoldSeconds + PlayerDataManager.SettleSeconds;
    /// <summary>Seconds a form scans a parked vehicle before it takes it over.</summary>
    public const float ScanSeconds = 2.5f;

    private static readonly Material Glow = new("scan ring") { Shader = ShaderKind.Unlit, Additive = true, Transparent = true, CastsShadows = false, DoubleSided = true };

    /// <summary>Cyan sparks spiralling up round the form as it starts to fold.</summary>
    public static Node Swirl() => Effect("Start_VFX", FoldSeconds + 0.2f, new ParticleSystem
    {
        Looping = true,
        Duration = FoldSeconds,
        RateOverTime = 90,
        StartLifetime = new ValueRange(0.6f, 1.1f),
        StartSpeed = new ValueRange(1.5f, 3f),
        StartSize = new ValueRange(0.06f, 0.16f),
        StartColor = Palette.Cyan,
        StartColorAlt = Color.White,
        GravityScale = -0.4f,
        Shape = ParticleShape.Sphere,
        Radius = 1.2f,
        ColorOverLife = ColorRamp.Fade(Color.White, Palette.Cyan.WithAlpha(0)),
        Glow = 1.4f,
    }, 1f);

    /// <summary>The flash at the fold's core when the new form starts to unfold.</summary>
    public static Node Flash() => Effect("Mid_VFX", 1.2f, Burst(120, 6f, 0.25f, Color.White, Palette.Cyan), 1f);

    /// <summary>The gold and cyan ring thrown out as the new form settles.</summary>
    public static Node Ring() => Effect("End_VFX", 1f, new ParticleSystem
    {
        Looping = false,
        Duration = 0.5f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, 90) },
        StartLifetime = new ValueRange(0.5f, 0.8f),
        StartSpeed = new ValueRange(6f, 9f),
        StartSize = new ValueRange(0.08f, 0.18f),
        StartColor = Palette.Gold,
        StartColorAlt = Palette.Cyan,
        Shape = ParticleShape.Sphere,
        Radius = 0.5f,
        Drag = 2f,
        ColorOverLife = ColorRamp.Fade(Color.White, Palette.Gold.WithAlpha(0)),
        Glow = 1.2f,
    }, 0.3f);

    /// <summary>The burst that greets the new form.</summary>
    public static Node Burst() => Effect("TransformationParticles", 1.2f, Burst(60, 4f, 0.18f, Palette.Cyan, Palette.Gold), 1f);

    private static ParticleSystem Burst(int count, float speed, float size, Color a, Color b) => new()
    {
        Looping = false,
        Duration = 0.6f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, count) },
        StartLifetime = new ValueRange(0.4f, 0.9f),
        StartSpeed = new ValueRange(speed * 0.5f, speed),
        StartSize = new ValueRange(size * 0.5f, size),
        StartColor = a,
        StartColorAlt = b,
        GravityScale = 0.2f,
        Shape = ParticleShape.Sphere,
        Radius = 0.5f,
        Drag = 1.5f,
        ColorOverLife = ColorRamp.Fade(Color.White, b.WithAlpha(0)),
        Glow = 1.5f,
    };

    private static Node Effect(string name, float seconds, ParticleSystem particles, float height)
    {
        var node = new Node(name);
        var fx = new Node(name + " particles").With(particles);
        fx.LocalPosition = new Vector3(0, height, 0);
        node.Add(fx);
        node.With(new HideAfter { Seconds = seconds });
        node.SetActive(false);
        return node;
    }

    /// <summary>A cyan ring that sweeps up and down a form of the given height and width while it scans; a child of the form's body.</summary>
    public static Node Scan(float height, float radius)
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Cyan, glow: 1.5f);
        b.Lathe(new[] { new Vector2(radius, 0), new Vector2(radius + 0.06f, 0), new Vector2(radius + 0.06f, 0.08f), new Vector2(radius, 0.08f) }, 40, caps: false);
        var ring = new Node("scan ring").With(new MeshRenderer { Mesh = b.ToMesh("scan ring"), Material = Glow });
        var root = new Node("ScanObject").With(new ScanSweep { Ring = ring, Height = height });
        root.Add(ring);
        root.SetActive(false);
        return root;
    }

    /// <summary>A copy of a form that folds in (or, reversed, unfolds out of its core) for the animated switch.</summary>
    public static Node FoldCopy(string name, Node copy, bool reverse)
    {
        // The copy only shows: no clip moves it out of place while it folds.
        if (copy.Get<Animator>() is { } animator) animator.ApplyRootMotion = false;
        var root = new Node(name);
        root.Add(copy);
        copy.With(new FoldShow { Reverse = reverse, Seconds = reverse ? UnfoldSeconds : FoldSeconds });
        root.SetActive(false);
        return root;
    }
}
