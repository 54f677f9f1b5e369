using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// The city's service points, each standing on its origin with its front towards +z: the cash machine, the energy charger,
/// the food stall's cart and the health pick-up. Each mesh is built once and shared by every copy.
/// </summary>
public static class ServiceModels
{
    public static readonly Material Material = new("service points") { Gloss = 0.45f, Metal = 0.2f };

    private static readonly Lazy<Mesh> cashMachine = new(BuildCashMachine);
    private static readonly Lazy<Mesh> charger = new(BuildCharger);
    private static readonly Lazy<Mesh> stall = new(BuildStall);
    private static readonly Lazy<Mesh> heart = new(BuildHeart);

    /// <summary>A teal-and-slate cash machine under a gold canopy, 0.9 m wide, 2.2 m tall and 0.7 m deep, with a glowing screen.</summary>
    public static Mesh CashMachine => cashMachine.Value;

    /// <summary>A white charging pillar with a cyan bolt and a holstered plug, 0.7 m wide and 2.2 m tall.</summary>
    public static Mesh Charger => charger.Value;

    /// <summary>A food cart under a striped awning, 2.2 m wide and 1.2 m deep, with a pot on its counter and room behind for its vendor.</summary>
    public static Mesh Stall => stall.Value;

    /// <summary>A red heart with a white cross, 0.65 m across, centred on its origin.</summary>
    public static Mesh Heart => heart.Value;

    /// <summary>Size of the cash machine's body, for its collider.</summary>
    public static readonly Vector3 CashMachineSize = new(0.9f, 2.2f, 0.7f);
    public static readonly Vector3 ChargerSize = new(0.7f, 2.2f, 0.6f);
    public static readonly Vector3 StallSize = new(2.2f, 1.05f, 1.2f);

    /// <summary>Where the charger's scrolling strip sits on its front, and its size.</summary>
    public static readonly Vector3 ChargerStripCenter = new(0, 1.02f, 0.305f);
    public static readonly Vector2 ChargerStripSize = new(0.22f, 0.9f);

    private static Mesh BuildCashMachine()
    {
        var b = new MeshBuilder();
        // Plinth and body.
        b.Paint(Palette.DeepSlate);
        b.BevelBox(new Vector3(0, 0.06f, 0), new Vector3(0.96f, 0.12f, 0.74f), 0.02f);
        b.Paint(Palette.Teal);
        b.BevelBox(new Vector3(0, 0.95f, 0), new Vector3(0.9f, 1.66f, 0.66f), 0.05f);
        // A slanted fascia around the screen.
        b.Paint(Palette.Slate * 1.1f);
        b.Taper(new Vector3(0, 1.42f, 0.33f), new Vector2(0.74f, 0.12f), new Vector2(0.74f, 0.04f), 0.5f, new Vector2(0, -0.03f), 0.01f);
        b.Paint(Palette.Cyan, 0.55f);
        using (b.At(new Vector3(0, 1.44f, 0.395f), -12f))
            b.Box(Vector3.Zero, new Vector3(0.56f, 0.36f, 0.02f));
        // Keypad shelf with its keys, the card slot and the cash drawer.
        b.Paint(Palette.Slate);
        b.Box(new Vector3(0, 1.08f, 0.42f), new Vector3(0.7f, 0.06f, 0.2f));
        b.Paint(Palette.White);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                b.Box(new Vector3(-0.12f + col * 0.08f, 1.12f, 0.38f + row * 0.05f), new Vector3(0.05f, 0.02f, 0.035f));
        b.Paint(Palette.Gold, 0.6f);
        b.Box(new Vector3(0.2f, 1.12f, 0.42f), new Vector3(0.14f, 0.03f, 0.06f));
        b.Paint(Palette.DeepSlate);
        b.Box(new Vector3(0, 0.82f, 0.335f), new Vector3(0.5f, 0.08f, 0.02f));
        b.Paint(Palette.Gold * 0.9f);
        b.Box(new Vector3(0, 0.82f, 0.345f), new Vector3(0.46f, 0.02f, 0.02f));
        // Canopy and the glowing coin sign on top.
        b.Paint(Palette.Gold);
        b.BevelBox(new Vector3(0, 1.86f, 0.06f), new Vector3(1.02f, 0.1f, 0.86f), 0.03f);
        b.Paint(Palette.DeepSlate);
        b.BevelBox(new Vector3(0, 2.02f, 0), new Vector3(0.7f, 0.22f, 0.2f), 0.03f);
        b.Paint(Palette.Gold, 1.2f);
        using (b.At(new Vector3(0, 2.02f, 0.11f), 90f))
            b.Cylinder(Vector3.Zero, 0.085f, 0.03f, 10);
        b.Paint(Palette.DeepSlate);
        b.Box(new Vector3(0, 2.02f, 0.13f), new Vector3(0.03f, 0.12f, 0.01f));
        return b.ToMesh("cash machine");
    }

    private static Mesh BuildCharger()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.DeepSlate);
        b.BevelBox(new Vector3(0, 0.07f, 0), new Vector3(0.8f, 0.14f, 0.68f), 0.03f);
        b.Paint(Palette.White);
        b.Taper(new Vector3(0, 1.04f, 0), new Vector2(0.7f, 0.6f), new Vector2(0.6f, 0.52f), 1.8f, default, 0.06f);
        // The dark panel the charge strip scrolls over, and the bolt above it.
        b.Paint(Palette.NightSlate);
        b.Box(new Vector3(0, 1.02f, 0.285f), new Vector3(0.3f, 1f, 0.03f));
        b.Paint(Palette.Cyan, 1.3f);
        using (b.At(new Vector3(0, 1.72f, 0.3f)))
            b.Extrude(new[]
            {
                new Vector2(0.04f, 0.13f), new Vector2(-0.06f, -0.01f), new Vector2(0, -0.01f), new Vector2(-0.03f, -0.13f),
                new Vector2(0.07f, 0.03f), new Vector2(0.01f, 0.03f),
            }, 0.03f);
        // The head with its glowing ring.
        b.Paint(Palette.Teal);
        b.BevelBox(new Vector3(0, 2.06f, 0), new Vector3(0.7f, 0.2f, 0.62f), 0.05f);
        b.Paint(Palette.Cyan, 1.2f);
        b.Box(new Vector3(0, 1.95f, 0), new Vector3(0.64f, 0.03f, 0.56f));
        // The plug on its holster at the side, and its cable looping down.
        b.Paint(Palette.Gunmetal);
        b.Box(new Vector3(0.36f, 1.25f, 0.05f), new Vector3(0.1f, 0.28f, 0.16f));
        b.Paint(Palette.Teal);
        b.BevelBox(new Vector3(0.43f, 1.3f, 0.05f), new Vector3(0.08f, 0.22f, 0.12f), 0.02f);
        b.Paint(Palette.DeepSlate);
        b.Rod(new Vector3(0.43f, 1.19f, 0.05f), new Vector3(0.46f, 0.7f, 0.1f), 0.025f, 0.025f, 5);
        b.Rod(new Vector3(0.46f, 0.7f, 0.1f), new Vector3(0.34f, 0.45f, 0.05f), 0.025f, 0.025f, 5);
        return b.ToMesh("energy charger");
    }

    /// <summary>The charge strip: a quad with texture coordinates, three chevrons tall, for the scrolling picture.</summary>
    public static Mesh ChargerStrip => chargerStrip.Value;

    private static readonly Lazy<Mesh> chargerStrip = new(() =>
    {
        var h = ChargerStripSize / 2;
        return new Mesh("charger strip")
        {
            Positions = new[] { new Vector3(-h.X, -h.Y, 0), new Vector3(h.X, -h.Y, 0), new Vector3(h.X, h.Y, 0), new Vector3(-h.X, h.Y, 0) },
            Normals = new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ },
            Colors = new[] { Color.White, Color.White, Color.White, Color.White },
            Uvs = new[] { new Vector2(0, 3), new Vector2(1, 3), new Vector2(1, 0), new Vector2(0, 0) },
            Indices = new[] { 0, 1, 2, 0, 2, 3 },
        };
    });

    /// <summary>Upward cyan chevrons on the dark panel; the picture repeats, so scrolling it makes the charge climb.</summary>
    public static Texture ChevronTexture => chevrons.Value;

    private static readonly Lazy<Texture> chevrons = new(() =>
    {
        const int size = 32;
        var t = new Texture(size, size, "charge chevrons");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // A chevron pointing up: its arms fall from the middle towards the sides.
                float u = MathF.Abs(x + 0.5f - size / 2f) / (size / 2f);
                float v = (y + 0.5f) / size;
                float d = (v - u * 0.45f + 1f) % 1f;
                bool lit = d > 0.35f && d < 0.62f;
                var c = lit ? Palette.Cyan : Palette.NightSlate;
                int i = (y * size + x) * 4;
                t.Pixels[i] = (byte)(c.R * 255);
                t.Pixels[i + 1] = (byte)(c.G * 255);
                t.Pixels[i + 2] = (byte)(c.B * 255);
                t.Pixels[i + 3] = 255;
            }
        return t;
    });

    private static Mesh BuildStall()
    {
        var b = new MeshBuilder();
        float w = StallSize.X;
        // The cart: a counter at the front, a shelf behind at the vendor's hands, wheels at the ends.
        b.Paint(Palette.Sand);
        b.BevelBox(new Vector3(0, 0.55f, 0.25f), new Vector3(w, 0.9f, 0.6f), 0.04f);
        b.Paint(Palette.Terracotta);
        b.Box(new Vector3(0, 0.62f, 0.555f), new Vector3(w - 0.2f, 0.34f, 0.02f));
        b.Paint(Palette.White);
        for (int i = 0; i < 5; i++)
            b.Box(new Vector3(-0.8f + i * 0.4f, 0.62f, 0.567f), new Vector3(0.16f, 0.34f, 0.01f));
        b.Paint(Palette.Teal);
        b.BevelBox(new Vector3(0, 1.03f, 0.27f), new Vector3(w + 0.08f, 0.06f, 0.7f), 0.02f);
        b.Paint(Palette.DeepSlate);
        foreach (float x in new[] { -w / 2 + 0.25f, w / 2 - 0.25f })
            using (b.At(new Vector3(x, 0.16f, 0.57f), 0, 0, 90f))
                b.Cylinder(Vector3.Zero, 0.16f, 0.08f, 8);
        // Posts and the striped awning sloping down to the front.
        b.Paint(Palette.Slate);
        foreach (float x in new[] { -w / 2 + 0.06f, w / 2 - 0.06f })
        {
            b.Box(new Vector3(x, 1.55f, 0.5f), new Vector3(0.05f, 1.0f, 0.05f));
            b.Box(new Vector3(x, 1.7f, -0.45f), new Vector3(0.05f, 1.3f, 0.05f));
        }
        const int stripes = 7;
        float sw = (w + 0.3f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            b.Paint(i % 2 == 0 ? Palette.Red : Palette.White);
            float x0 = -(w + 0.3f) / 2 + i * sw;
            var back = new Vector3(0, 2.38f, -0.6f);
            var front = new Vector3(0, 2.02f, 0.8f);
            b.Face(new[]
            {
                new Vector3(x0, back.Y, back.Z), new Vector3(x0 + sw, back.Y, back.Z),
                new Vector3(x0 + sw, front.Y, front.Z), new Vector3(x0, front.Y, front.Z),
            }, new Vector3(0, 1, 0.25f));
            b.Face(new[]
            {
                new Vector3(x0, back.Y - 0.02f, back.Z), new Vector3(x0 + sw, back.Y - 0.02f, back.Z),
                new Vector3(x0 + sw, front.Y - 0.02f, front.Z), new Vector3(x0, front.Y - 0.02f, front.Z),
            }, new Vector3(0, -1, -0.25f));
            // The scalloped valance along the front.
            b.Face(new[] { new Vector3(x0, front.Y, front.Z), new Vector3(x0 + sw, front.Y, front.Z), new Vector3(x0 + sw / 2, front.Y - 0.2f, front.Z) }, Vector3.UnitZ);
        }
        // A steaming pot, buns and a glowing sign with a heart.
        b.Paint(Palette.Gunmetal);
        using (b.At(new Vector3(-0.45f, 0, 0.3f)))
        {
            b.Lathe(new[] { new Vector2(0.16f, 1.06f), new Vector2(0.18f, 1.1f), new Vector2(0.18f, 1.3f), new Vector2(0.2f, 1.31f) }, 10, caps: true);
            b.Paint(Palette.Terracotta * 1.1f);
            b.Cylinder(new Vector3(0, 1.315f, 0), 0.17f, 0.01f, 10);
        }
        b.Paint(Palette.Gold);
        for (int i = 0; i < 3; i++)
            b.Ellipsoid(new Vector3(0.5f + i * 0.18f, 1.1f, 0.35f), new Vector3(0.08f, 0.05f, 0.08f), 6, 3, smooth: false);
        b.Paint(Palette.DeepSlate);
        b.BevelBox(new Vector3(0, 2.55f, -0.55f), new Vector3(0.9f, 0.36f, 0.06f), 0.02f);
        b.Paint(Palette.Red, 1.2f);
        using (b.At(new Vector3(0, 2.55f, -0.51f), null, new Vector3(0.36f)))
            HeartShape(b, 0.1f);
        return b.ToMesh("food stall");
    }

    private static Mesh BuildHeart()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Red, 0.25f);
        using (b.At(Vector3.Zero, null, new Vector3(0.7f)))
            HeartShape(b, 0.3f);
        // A white cross standing proud of both faces.
        b.Paint(Palette.White, 0.6f);
        foreach (float z in new[] { -0.11f, 0.11f })
        {
            b.Box(new Vector3(0, 0.03f, z), new Vector3(0.24f, 0.08f, 0.03f));
            b.Box(new Vector3(0, 0.03f, z), new Vector3(0.08f, 0.24f, 0.03f));
        }
        return b.ToMesh("health pick-up");
    }

    /// <summary>A heart about one metre across in x and y, extruded along z.</summary>
    private static void HeartShape(MeshBuilder b, float depth)
    {
        var outline = new List<Vector2>();
        const int n = 28;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n * MathF.Tau;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            outline.Add(new Vector2(x, y) / 34f);
        }
        b.Extrude(outline, depth, depth * 0.3f);
    }
}
