using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Hero.PowerEffects;

namespace Vandrel.Content.Hero;

/// <summary>
/// The looks of the six area attacks, each its own shape and colour: a sand dust ring and white shock wave for the ground smash, an
/// orange shock wave and rubble for the run smash, a steel-blue shark bursting from a splash, white-blue bolts round the hero for the
/// thunder, a green-white whirl of blades for the tornado attack, and a magenta shell and flakes for the cloth blast. Each plays with
/// its sound whenever it is shown.
/// </summary>
public static class AreaEffects
{
    public const string ClothFlakesName = "cloth flakes";

    public static readonly Color Dust = Color.Hex("#D9C49A");
    public static readonly Color DustDark = Color.Hex("#8C7654");
    public static readonly Color Shock = Color.Hex("#F2F6FF");
    public static readonly Color Rubble = Color.Hex("#FF7A2A");
    public static readonly Color SharkSkin = Color.Hex("#5D7C94");
    public static readonly Color Splash = Color.Hex("#7FD0FF");
    public static readonly Color Whirl = Color.Hex("#C8FFD8");
    public static readonly Color WhirlDark = Color.Hex("#3FBF7F");
    public static readonly Color Cloth = Color.Hex("#FF4FD8");
    public static readonly Color ClothLight = Color.Hex("#7FF2FF");

    private static readonly Material Glowing = new("area glow") { Shader = ShaderKind.Unlit, CastsShadows = false };
    private static readonly Material Airy = new("area air") { Shader = ShaderKind.Unlit, CastsShadows = false, Transparent = true, Additive = true, DoubleSided = true };

    private static readonly Lazy<Mesh> shockRing = new(() => Ring("shock ring", Shock, 0.25f));
    private static readonly Lazy<Mesh> orangeRing = new(() => Ring("run smash ring", Rubble, 0.35f));
    private static readonly Lazy<Mesh> shark = new(MakeShark);
    private static readonly Lazy<Mesh> bolt = new(MakeBolt);
    private static readonly Lazy<Mesh> blades = new(MakeBlades);
    private static readonly Lazy<Mesh> shell = new(MakeShell);

    private static Node Sound(Node n, AudioClip clip, float reach = 120f) => n.With(new AudioSource { Clip = clip, PlayOnEnable = true, Spatial = 0.6f, MaxDistance = reach, Bus = "Effects" });

    private static Node Shape(string name, Mesh mesh, Material material, EffectMotion motion)
    {
        var look = new MeshRenderer { Mesh = mesh, Material = material, CastShadows = false };
        motion.Look = look;
        return new Node(name).With(look).With(motion);
    }

    /// <summary>The ground smash: a white shock wave running out along the ground in a ring of sand dust.</summary>
    public static Node GroundSmash(float reach)
    {
        var n = Sound(new Node("ground smash effect"), CombatSounds.Smash);
        n.Add(Shape("shock wave", shockRing.Value, Airy, new EffectMotion { Seconds = 0.7f, ScaleFrom = new Vector3(0.5f, 1, 0.5f), ScaleTo = new Vector3(reach, 1.5f, reach), RiseFrom = 0.1f, RiseTop = 0.1f, RiseTo = 0.1f }));
        n.Add(new Node("dust ring") { LocalPosition = new Vector3(0, 0.3f, 0) }
            .With(Particles(Dust, DustDark, 0, 160, new(0.6f, 1.4f), new(6f, 14f), new(0.5f, 1.3f), radius: 0.8f, gravity: 0.6f, additive: false, glow: 0f, drag: 2.5f)));
        n.Add(new Node("smash flash") { LocalPosition = new Vector3(0, 0.5f, 0) }.With(new Light { Kind = LightKind.Point, Color = Shock, Intensity = 3f, Range = 10f, Shadows = false }).With(new DeactiveDelay { LifeTime = 0.3f }));
        return Hidden(n);
    }

    /// <summary>The run smash: a wide orange shock wave and flying rubble where the fists land.</summary>
    public static Node RunSmash(float reach)
    {
        var n = Sound(new Node("run smash effect") { LocalPosition = new Vector3(0, 0, 1f) }, CombatSounds.RunSmash);
        n.Add(Shape("shock wave", orangeRing.Value, Airy, new EffectMotion { Seconds = 0.8f, ScaleFrom = new Vector3(0.5f, 1, 0.5f), ScaleTo = new Vector3(reach, 2f, reach), RiseFrom = 0.1f, RiseTop = 0.1f, RiseTo = 0.1f }));
        n.Add(new Node("rubble") { LocalPosition = new Vector3(0, 0.3f, 0) }
            .With(Particles(Rubble, Palette.Gunmetal, 0, 120, new(0.7f, 1.5f), new(5f, 12f), new(0.2f, 0.6f), radius: 1f, gravity: 2f, additive: false, glow: 0.4f, drag: 1f)));
        n.Add(new Node("run smash flash") { LocalPosition = new Vector3(0, 0.6f, 0) }.With(new Light { Kind = LightKind.Point, Color = Rubble, Intensity = 4f, Range = 14f, Shadows = false }).With(new DeactiveDelay { LifeTime = 0.35f }));
        return Hidden(n);
    }

    /// <summary>The shark: a splash, then the shark itself bursting nose first from the ground ahead of the hero and diving back.</summary>
    public static Node Shark()
    {
        var n = Sound(new Node("shark effect") { LocalPosition = new Vector3(0, 0, 3f) }, CombatSounds.Shark);
        n.Add(Shape("shark", shark.Value, Materials.Props, new EffectMotion { Seconds = 1.3f, DelaySeconds = 0.5f, RiseFrom = -3.5f, RiseTop = 1.2f, RiseTo = -3.5f }));
        n.Add(new Node("splash") { LocalRotation = Mathx.Euler(-90, 0, 0) }
            .With(Particles(Splash, Color.White, 0, 150, new(0.6f, 1.3f), new(5f, 11f), new(0.15f, 0.45f), ParticleShape.Cone, 1.2f, gravity: 1.6f, glow: 0.8f, drag: 0.5f)));
        n.Add(new Node("foam") { LocalPosition = new Vector3(0, 0.2f, 0) }
            .With(Particles(Color.White, Splash, 90, 0, new(0.4f, 0.8f), new(1f, 3f), new(0.3f, 0.7f), radius: 2f, additive: false, glow: 0.2f)));
        return Hidden(n);
    }

    /// <summary>The thunder: four bolts flickering down ahead of and beside the hero, their sparks and their light.</summary>
    public static Node Thunder(float reach)
    {
        var n = Sound(new Node("thunder effect"), CombatSounds.Thunder, 250f);
        // Ahead and to the sides, none behind, where the camera stands.
        float[] bearings = { -100f, -35f, 35f, 100f };
        for (int i = 0; i < bearings.Length; i++)
        {
            float a = bearings[i] * MathF.PI / 180f;
            var at = new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * reach * 0.3f;
            var one = new Node("bolt " + i) { LocalPosition = at };
            one.Add(Shape("bolt", bolt.Value, Glowing, new EffectMotion { Seconds = 1.1f, DelaySeconds = 0.2f + 0.15f * i, FlickerHz = 7f + i }));
            one.Add(new Node("sparks").With(Particles(Bolt, Color.Hex("#6FA8FF"), 0, 40, new(0.3f, 0.7f), new(3f, 8f), new(0.1f, 0.3f), radius: 0.4f, glow: 2.5f)));
            n.Add(one);
        }
        n.Add(new Node("thunder light") { LocalPosition = new Vector3(0, 4f, 0) }.With(new Light { Kind = LightKind.Point, Color = Bolt, Intensity = 1.8f, Range = 24f, Shadows = false }));
        return Hidden(n);
    }

    /// <summary>The tornado attack: a low whirl of green-white blades spinning round the hero's waist, and the wind it throws out.</summary>
    public static Node Whirlwind(float reach)
    {
        var n = Sound(new Node("whirl effect"), CombatSounds.Whirl);
        n.Add(Shape("blades", blades.Value, Airy, new EffectMotion { Seconds = 1.4f, ScaleFrom = new Vector3(0.6f), ScaleTo = new Vector3(reach * 0.25f, 1.2f, reach * 0.25f), RiseFrom = 0.6f, RiseTop = 1.1f, RiseTo = 0.8f, SpinDegreesPerSecond = 900f }));
        n.Add(new Node("whirl wind") { LocalPosition = new Vector3(0, 1f, 0) }
            .With(Particles(Whirl, WhirlDark, 160, 0, new(0.4f, 0.8f), new(6f, 12f), new(0.08f, 0.22f), radius: 1.2f, glow: 1.2f, drag: 0.8f)));
        return Hidden(n);
    }

    /// <summary>The cloth blast: the armour glows magenta, then a shell of light bursts outward with flakes of cloth-bright colour.</summary>
    public static Node ClothBurst(float reach)
    {
        var n = new Node("cloth blast effect");
        n.Add(new Node("armour glow") { LocalPosition = new Vector3(0, 1f, 0) }
            .With(Particles(Cloth, ClothLight, 120, 0, new(0.3f, 0.6f), new(0.5f, 2f), new(0.1f, 0.25f), radius: 0.7f, glow: 2f)));
        n.Add(Shape("shock shell", shell.Value, Airy, new EffectMotion { Seconds = 0.6f, DelaySeconds = 0.8f, ScaleFrom = new Vector3(0.5f), ScaleTo = new Vector3(reach * 0.6f), RiseFrom = 1f, RiseTop = 1f, RiseTo = 1f }));
        n.Add(Hidden(new Node(ClothFlakesName) { LocalPosition = new Vector3(0, 1.2f, 0) }
            .With(Particles(Cloth, ClothLight, 0, 180, new(0.8f, 1.6f), new(6f, 14f), new(0.12f, 0.3f), radius: 0.5f, gravity: 0.8f, glow: 1.4f, drag: 1.5f))));
        return Hidden(n);
    }

    private static Mesh Ring(string name, Color colour, float width)
    {
        var b = new MeshBuilder();
        b.Paint(colour.WithAlpha(0.55f), glow: 1.5f);
        b.Lathe(new List<Vector2> { new(1f - width, 0f), new(1f, 0.25f), new(1f + width * 0.3f, 0f) }, 28, smooth: true, caps: false);
        return b.ToMesh(name);
    }

    private static Mesh MakeShark()
    {
        // Nose up, as it bursts out: body along +y, belly toward +z.
        var b = new MeshBuilder();
        b.Paint(SharkSkin);
        b.Ellipsoid(new Vector3(0, 0, 0), new Vector3(0.65f, 1.9f, 0.75f), 12, 9);
        b.Paint(Color.Hex("#E8EEF2"));
        b.Ellipsoid(new Vector3(0, -0.1f, 0.22f), new Vector3(0.5f, 1.6f, 0.55f), 10, 8);
        b.Paint(SharkSkin);
        b.Rod(new Vector3(0, 0.2f, -0.6f), new Vector3(0, -0.5f, -1.5f), 0.25f, 0.03f, 5);
        b.Rod(new Vector3(0.5f, 0.3f, 0.2f), new Vector3(1.3f, -0.3f, 0.4f), 0.18f, 0.03f, 5);
        b.Rod(new Vector3(-0.5f, 0.3f, 0.2f), new Vector3(-1.3f, -0.3f, 0.4f), 0.18f, 0.03f, 5);
        b.Rod(new Vector3(0, -1.6f, 0), new Vector3(0, -2.5f, -0.7f), 0.22f, 0.04f, 5);
        b.Rod(new Vector3(0, -1.6f, 0), new Vector3(0, -2.4f, 0.7f), 0.2f, 0.04f, 5);
        b.Paint(Color.Hex("#8A1C2A"));
        b.Ellipsoid(new Vector3(0, 1.35f, 0.45f), new Vector3(0.42f, 0.28f, 0.2f), 8, 5);
        b.Paint(Color.White, glow: 0.5f);
        for (int i = 0; i < 7; i++)
        {
            float a = (i / 6f - 0.5f) * 2.2f;
            var at = new Vector3(MathF.Sin(a) * 0.4f, 1.48f, 0.45f + MathF.Cos(a) * 0.12f);
            b.Rod(at, at + new Vector3(0, -0.16f, 0.02f), 0.045f, 0.005f, 4);
        }
        b.Paint(Color.Hex("#101418"), glow: 0.8f);
        b.Sphere(new Vector3(0.42f, 1.15f, 0.3f), 0.07f, 6, 4);
        b.Sphere(new Vector3(-0.42f, 1.15f, 0.3f), 0.07f, 6, 4);
        return b.ToMesh("shark");
    }

    private static Mesh MakeBolt()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#9FC8FF"), glow: 2.2f);
        var rng = new Random(23);
        var p = new Vector3(0, 0, 0);
        for (int i = 0; i < 9; i++)
        {
            var next = new Vector3((float)rng.NextDouble() * 1.6f - 0.8f, p.Y + 2.2f, (float)rng.NextDouble() * 1.6f - 0.8f);
            b.Rod(p, next, 0.09f, 0.11f, 5);
            if (i % 2 == 1)
                b.Rod(next, next + new Vector3((float)rng.NextDouble() * 2.4f - 1.2f, -1.6f, (float)rng.NextDouble() * 2.4f - 1.2f), 0.06f, 0.01f, 4);
            p = next;
        }
        return b.ToMesh("thunder bolt");
    }

    private static Mesh MakeBlades()
    {
        var b = new MeshBuilder();
        const int Blades = 6;
        for (int i = 0; i < Blades; i++)
        {
            b.Paint(i % 2 == 0 ? Whirl.WithAlpha(0.6f) : WhirlDark.WithAlpha(0.6f), glow: 1.2f);
            float a0 = i * MathF.Tau / Blades;
            // Each blade a curved sweep of short rods from the middle outward.
            var last = new Vector3(MathF.Cos(a0) * 0.8f, 0, MathF.Sin(a0) * 0.8f);
            for (int k = 1; k <= 5; k++)
            {
                float a = a0 + k * 0.22f, r = 0.8f + k * 0.7f;
                var next = new Vector3(MathF.Cos(a) * r, 0.05f * k, MathF.Sin(a) * r);
                b.Rod(last, next, 0.16f - k * 0.02f, 0.14f - k * 0.02f, 4);
                last = next;
            }
        }
        return b.ToMesh("whirl blades");
    }

    private static Mesh MakeShell()
    {
        var b = new MeshBuilder();
        b.Paint(Cloth.WithAlpha(0.35f), glow: 1.6f);
        b.Sphere(Vector3.Zero, 1f, 18, 12);
        b.Paint(ClothLight.WithAlpha(0.4f), glow: 2f);
        b.Lathe(new List<Vector2> { new(1.02f, -0.06f), new(1.06f, 0f), new(1.02f, 0.06f) }, 24, smooth: true, caps: false);
        return b.ToMesh("cloth shell");
    }
}
