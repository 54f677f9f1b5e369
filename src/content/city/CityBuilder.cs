using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// Turns a street plan into the drawn city: static geometry merged into square chunks (one mesh per surface per chunk, so a chunk
/// culls as one), water, instanced street furniture and the sun. Colliders are not made here; they are data in the plan.
/// </summary>
public static partial class CityBuilder
{
    /// <summary>Side of a chunk, in metres: a block and its streets.</summary>
    public const float ChunkSize = 100f;

    public static readonly Material GroundMaterial = new("city ground") { Gloss = 0.08f, CastsShadows = false };
    public static readonly Material PaintMaterial = new("city paint") { Gloss = 0.1f, CastsShadows = false };
    public static readonly Material WallMaterial = new("city walls") { Gloss = 0.15f };
    public static readonly Material TrimMaterial = new("city trim") { Gloss = 0.3f };
    public static readonly Material TowerGlassMaterial = new("city tower glass")
    {
        Shader = ShaderKind.Windows,
        Gloss = 0.35f,
        WindowCell = new Vector2(3f, CityPlan.TowerStorey),
        WindowPane = new Vector2(0.8f, 0.68f),
        WindowGlass = Color.Hex("#2B4A63"),
    };
    public static readonly Material LowWindowMaterial = new("city windows")
    {
        Shader = ShaderKind.Windows,
        Gloss = 0.12f,
        WindowCell = new Vector2(3f, CityPlan.Storey),
        WindowPane = new Vector2(0.42f, 0.5f),
        WindowGlass = Color.Hex("#2D4556"),
    };
    public static readonly Material WaterMaterial = new("city water") { Shader = ShaderKind.Water, Gloss = 0.9f, CastsShadows = false };
    public static readonly Material PropMaterial = new("city props") { Gloss = 0.3f };

    /// <summary>The whole city under one node: chunks, water, street furniture and the sun.</summary>
    public static Node Build(CityPlan plan)
    {
        var chunks = new Chunks();
        Ground(plan, chunks);
        foreach (var b in plan.Buildings) Building(plan, b, chunks);
        var root = new Node("City");
        root.Add(chunks.ToNodes());
        root.Add(WaterNode(plan));
        root.Add(Furniture(plan));
        var sun = new Node("Sun").With(new Light { Kind = LightKind.Sun, Color = Color.Hex("#FFE6C4"), Intensity = 1.12f, ShadowDistance = 70f, ShadowStrength = 0.7f });
        sun.Rotation = Mathx.LookRotation(CityAtmosphere.SunDirection, Vector3.UnitY);
        sun.With(new SkyLight());
        root.Add(sun);
        return root;
    }

    private static Material MaterialOf(CitySurface s) => s switch
    {
        CitySurface.Ground => GroundMaterial,
        CitySurface.Paint => PaintMaterial,
        CitySurface.Walls => WallMaterial,
        CitySurface.TowerGlass => TowerGlassMaterial,
        CitySurface.LowWindows => LowWindowMaterial,
        _ => TrimMaterial,
    };

    private static int LayerOf(CitySurface s) => s switch
    {
        CitySurface.Paint => CityLayers.RoadPaint,
        CitySurface.Trim => CityLayers.Trim,
        _ => CityLayers.Default,
    };

    /// <summary>One builder per chunk and surface; a part goes to the chunk of the point it is given.</summary>
    private sealed class Chunks
    {
        private readonly Dictionary<(int X, int Z, CitySurface S), MeshBuilder> builders = new();

        public MeshBuilder At(Vector3 where, CitySurface surface)
        {
            var key = ((int)MathF.Floor(where.X / ChunkSize), (int)MathF.Floor(where.Z / ChunkSize), surface);
            if (!builders.TryGetValue(key, out var b)) builders[key] = b = new MeshBuilder();
            return b;
        }

        public Node[] ToNodes()
        {
            var nodes = new Dictionary<(int, int), Node>();
            foreach (var ((x, z, s), b) in builders.OrderBy(k => k.Key.Z).ThenBy(k => k.Key.X).ThenBy(k => k.Key.S))
            {
                if (b.TriangleCount == 0) continue;
                if (!nodes.TryGetValue((x, z), out var chunk)) nodes[(x, z)] = chunk = new Node($"chunk {x} {z}");
                var renderer = new MeshRenderer { Mesh = b.ToMesh($"city {x} {z} {s}"), Material = MaterialOf(s), CastShadows = s is not (CitySurface.Ground or CitySurface.Paint) };
                chunk.Add(new Node(s.ToString()) { Layer = LayerOf(s) }.With(renderer));
            }
            return nodes.Values.ToArray();
        }
    }

    // ---------------------------------------------------------------- solids drawn straight into a builder

    /// <summary>A box from corner to corner; its underside is left out unless it can be seen.</summary>
    private static void Block(MeshBuilder b, Vector3 min, Vector3 max, Color color, bool bottom = false, float glow = 0f)
    {
        b.Paint(color, glow);
        var x0 = min.X; var x1 = max.X; var y0 = min.Y; var y1 = max.Y; var z0 = min.Z; var z1 = max.Z;
        b.Face(new[] { new Vector3(x0, y1, z0), new Vector3(x1, y1, z0), new Vector3(x1, y1, z1), new Vector3(x0, y1, z1) }, Vector3.UnitY);
        b.Face(new[] { new Vector3(x0, y0, z0), new Vector3(x0, y1, z0), new Vector3(x0, y1, z1), new Vector3(x0, y0, z1) }, -Vector3.UnitX);
        b.Face(new[] { new Vector3(x1, y0, z0), new Vector3(x1, y1, z0), new Vector3(x1, y1, z1), new Vector3(x1, y0, z1) }, Vector3.UnitX);
        b.Face(new[] { new Vector3(x0, y0, z0), new Vector3(x1, y0, z0), new Vector3(x1, y1, z0), new Vector3(x0, y1, z0) }, -Vector3.UnitZ);
        b.Face(new[] { new Vector3(x0, y0, z1), new Vector3(x1, y0, z1), new Vector3(x1, y1, z1), new Vector3(x0, y1, z1) }, Vector3.UnitZ);
        if (bottom) b.Face(new[] { new Vector3(x0, y0, z0), new Vector3(x1, y0, z0), new Vector3(x1, y0, z1), new Vector3(x0, y0, z1) }, -Vector3.UnitY);
    }

    private static void Block(MeshBuilder b, CityBox box, Color color, bool bottom = false) => Block(b, box.Min, box.Max, color, bottom);

    /// <summary>A flat upward rectangle at a height: paint and lawns, no sides.</summary>
    private static void Quad(MeshBuilder b, CityRect r, float y, Color color)
    {
        b.Paint(color);
        b.Face(new[] { new Vector3(r.Min.X, y, r.Min.Y), new Vector3(r.Max.X, y, r.Min.Y), new Vector3(r.Max.X, y, r.Max.Y), new Vector3(r.Min.X, y, r.Max.Y) }, Vector3.UnitY);
    }

    /// <summary>A flat strip from one ground point to another, <paramref name="width"/> across.</summary>
    private static void Strip(MeshBuilder b, Vector3 from, Vector3 to, float width, Color color)
    {
        var d = to - from;
        if (d.LengthSquared() < 1e-6f) return;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, d)) * (width / 2);
        b.Paint(color);
        b.Face(new[] { from - side, from + side, to + side, to - side }, Vector3.UnitY);
    }

    private static Vector3 Ground3(Vector2 p, float y) => new(p.X, y, p.Y);
}
