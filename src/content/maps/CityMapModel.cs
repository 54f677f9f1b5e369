using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Maps;

/// <summary>
/// The flat picture of the city that the map cameras look down on: sea, districts in their colours, blocks, building
/// footprints, parks, water and streets, drawn from the street plan on its own layer far below the world.
/// </summary>
public static class CityMapModel
{
    /// <summary>The map's own layer, which only the map cameras draw.</summary>
    public const int Layer = 21;
    /// <summary>Height of the map plane: far below anything the hero's cameras reach.</summary>
    public const float Height = -3000f;
    /// <summary>Metres across the sea square: wide enough that the big map, at its farthest zoom, dragged to its edge and in a window
    /// three and a half times as wide as high, still sees sea at its sides.</summary>
    private const float SeaSize = 7000f;
    private const float Step = 0.4f;

    public static readonly Color Sea = Color.Hex("#3f88b8");
    public static readonly Color Ground = Color.Hex("#d9c9a0");
    public static readonly Color Road = Color.Hex("#4b5566");
    public static readonly Color Avenue = Color.Hex("#5c6678");
    public static readonly Color Pavement = Color.Hex("#c7c0b0");
    public static readonly Color Grass = Color.Hex("#6fbf5a");
    public static readonly Color Water = Color.Hex("#4aa6d6");
    public static readonly Color Paving = Color.Hex("#e6dcc4");

    /// <summary>A district's colour on the map, and its buildings' darker one.</summary>
    public static Color DistrictColor(DistrictKind kind) => kind switch
    {
        DistrictKind.Towers => Color.Hex("#9fb3c8"),
        DistrictKind.Market => Color.Hex("#e3a27e"),
        DistrictKind.Houses => Color.Hex("#ecd79a"),
        DistrictKind.Park => Color.Hex("#9fd486"),
        _ => Color.Hex("#8fc2c0"),
    };

    private static readonly Material Flat = new("city map") { Shader = ShaderKind.Unlit, CastsShadows = false };

    /// <summary>The map plane's object at <see cref="Height"/>, its mesh in world x and z.</summary>
    public static Node Build(CityPlan plan)
    {
        var b = new MeshBuilder();
        Slab(b, new Vector2(-SeaSize / 2), new Vector2(SeaSize / 2), 0f, Sea);
        Slab(b, plan.Bounds.Min, plan.Bounds.Max, Step, Ground);
        foreach (var block in plan.Blocks)
        {
            var area = block.Area;
            Slab(b, area.Min, area.Max, Step * 2, Pavement);
            var fill = block.Kind switch
            {
                BlockKind.Park => Grass,
                BlockKind.Basin => Water,
                BlockKind.Square => Paving,
                _ => DistrictColor(block.District),
            };
            Slab(b, block.Lot.Min, block.Lot.Max, Step * 3, fill);
        }
        foreach (var w in plan.Water) Slab(b, w.Area.Min, w.Area.Max, Step * 4, Water);
        foreach (var building in plan.Buildings)
        {
            var c = DistrictColor(building.District) * 0.72f;
            var box = building.Base;
            Slab(b, new Vector2(box.Min.X, box.Min.Z), new Vector2(box.Max.X, box.Max.Z), Step * 5, c with { A = 1f });
        }
        foreach (var s in plan.Streets)
        {
            var dir = s.End - s.Start;
            var half = s.RoadWidth * 0.5f;
            var min = Vector3.Min(s.Start, s.End);
            var max = Vector3.Max(s.Start, s.End);
            bool alongX = MathF.Abs(dir.X) > MathF.Abs(dir.Z);
            var lo = alongX ? new Vector2(min.X - half, min.Z - half) : new Vector2(min.X - half, min.Z - half);
            var hi = alongX ? new Vector2(max.X + half, max.Z + half) : new Vector2(max.X + half, max.Z + half);
            Slab(b, lo, hi, Step * 6, s.Avenue ? Avenue : Road);
        }
        foreach (var l in plan.Landmarks)
        {
            b.Paint(Palette.Gold);
            b.Cylinder(new Vector3(l.Position.X, Step * 8, l.Position.Z), 7f, Step, 16);
            b.Paint(Palette.DeepSlate);
            b.Cylinder(new Vector3(l.Position.X, Step * 7.5f, l.Position.Z), 9f, Step, 16);
        }
        var node = new Node("Map plane") { Layer = Layer, LocalPosition = new Vector3(0, Height, 0) };
        node.With(new MeshRenderer { Mesh = b.ToMesh("city map"), Material = Flat });
        return node;
    }

    private static void Slab(MeshBuilder b, Vector2 min, Vector2 max, float y, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        b.Paint(color);
        var c = (min + max) * 0.5f;
        var size = max - min;
        b.Box(new Vector3(c.X, y - Step * 0.5f, c.Y), new Vector3(size.X, Step, size.Y));
    }

    /// <summary>A flat mesh for map icons: a disc with a rim, seen from above.</summary>
    public static Mesh Disc(string name, float radius, Color fill, Color rim)
    {
        var b = new MeshBuilder();
        b.Paint(rim);
        b.Cylinder(Vector3.Zero, radius, Step, 20);
        b.Paint(fill);
        b.Cylinder(new Vector3(0, Step, 0), radius * 0.78f, Step, 20);
        return b.ToMesh(name);
    }

    /// <summary>The player's arrow, pointing along +z, with a white rim.</summary>
    public static Mesh Arrow(float length)
    {
        var b = new MeshBuilder();
        Triangle(b, length * 1.25f, 0f, Palette.White);
        Triangle(b, length, Step, Palette.Cobalt);
        return b.ToMesh("map arrow");
    }

    private static void Triangle(MeshBuilder b, float length, float y, Color color)
    {
        b.Paint(color);
        float w = length * 0.5f;
        var tip = new Vector3(0, y, length * 0.6f);
        var left = new Vector3(-w, y, -length * 0.4f);
        var notch = new Vector3(0, y, -length * 0.15f);
        var right = new Vector3(w, y, -length * 0.4f);
        b.Face(new[] { tip, right, notch }, Vector3.UnitY);
        b.Face(new[] { tip, notch, left }, Vector3.UnitY);
    }

    /// <summary>A ring lying flat, for highlights and the player's outline.</summary>
    public static Mesh Ring(string name, float radius, float width, Color color)
    {
        var b = new MeshBuilder();
        b.Paint(color);
        const int n = 28;
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.Tau / n, a1 = (i + 1) * MathF.Tau / n;
            var o0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var o1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            b.Face(new[] { o0 * radius, o1 * radius, o1 * (radius - width), o0 * (radius - width) }, Vector3.UnitY);
        }
        return b.ToMesh(name);
    }

    public static Material Material => Flat;
}
