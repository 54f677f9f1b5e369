using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>The parts every vehicle is built from: side-profile shells, wheels, lamps and the band of glass round a cabin.</summary>
public static class VehicleParts
{
    private const int TyreSegments = 12;
    private const int RimSegments = 10;
    private const float RimShare = 0.62f;
    private const float ShellBevel = 0.04f;
    /// <summary>How far a roof and its pillars stand proud of the glass, in metres.</summary>
    private const float RoofProud = 0.015f;

    /// <summary>A solid whose side view is <paramref name="outline"/> (z forward, y up), <paramref name="width"/> across, centred on x = <paramref name="x"/>.</summary>
    public static void Shell(MeshBuilder b, IReadOnlyList<Vector2> outline, float width, Color color, float bevel = ShellBevel, float x = 0f)
    {
        if (outline.Count < 3) return;
        // Extrusions run along their own z: turned a quarter so the outline's first axis points forward and its depth runs across.
        using (b.At(new Vector3(x, 0, 0), 0, -90, 0))
            b.Paint(color).Extrude(outline, width, bevel);
    }

    /// <summary>
    /// A wheel whose axle runs along x through <paramref name="center"/>: a rounded tyre, a rim with its hub, and a glowing
    /// hub ring when <paramref name="hubGlow"/> is given.
    /// </summary>
    public static void Wheel(MeshBuilder b, Vector3 center, float radius, float width, Color rim, Color? hubGlow = null)
    {
        using var turn = b.At(center, 0, 0, 90);
        float r = radius, h = width / 2, inner = radius * RimShare;
        var tyre = new[] { new Vector2(inner, -h), new Vector2(r * 0.93f, -h), new Vector2(r, -h * 0.45f), new Vector2(r, h * 0.45f), new Vector2(r * 0.93f, h), new Vector2(inner, h) };
        b.Paint(VehicleColors.Tyre).Lathe(tyre, b.Segments(TyreSegments), smooth: true);
        b.Paint(rim).Cylinder(Vector3.Zero, inner * 0.97f, width + 0.02f, RimSegments);
        if (!b.Detailed) return;
        b.Paint(VehicleColors.Trim).Cylinder(Vector3.Zero, inner * 0.42f, width + 0.05f, 6);
        if (hubGlow is { } glow)
            b.Paint(glow, VehicleColors.LampGlow).Cylinder(Vector3.Zero, inner * 0.26f, width + 0.07f, 6);
    }

    /// <summary>A lamp: a dark bezel with its lit lens facing forward (<paramref name="facing"/> 1) or back (-1).</summary>
    public static void Lamp(MeshBuilder b, Vector3 center, Vector3 size, Color light, float facing = 1f)
    {
        b.Paint(VehicleColors.Trim).Box(center, size + new Vector3(0.03f, 0.03f, 0));
        b.Paint(light, VehicleColors.LampGlow).Box(center + new Vector3(0, 0, facing * 0.012f), size);
    }

    /// <summary>
    /// A cabin whose side view is <paramref name="cabin"/> (convex): glass between <paramref name="glassFrom"/> and <paramref name="glassTo"/>
    /// along z and solid paint outside it, a painted roof of <paramref name="roofThickness"/>, and a painted pillar at each of <paramref name="pillars"/>.
    /// </summary>
    public static void WindowBand(MeshBuilder b, IReadOnlyList<Vector2> cabin, float width, Color paint, float roofThickness,
        float glassFrom = float.NegativeInfinity, float glassTo = float.PositiveInfinity, params float[] pillars)
    {
        float top = cabin.Max(p => p.Y);
        Shell(b, SideOutline.Band(cabin, alongY: false, glassFrom, glassTo), width, VehicleColors.Glass, ShellBevel * 0.5f);
        Shell(b, SideOutline.Cut(cabin, alongY: false, glassFrom, keepAbove: false), width + RoofProud, paint);
        Shell(b, SideOutline.Cut(cabin, alongY: false, glassTo, keepAbove: true), width + RoofProud, paint);
        Shell(b, SideOutline.Grown(SideOutline.Cut(cabin, alongY: true, top - roofThickness, keepAbove: true), RoofProud), width + RoofProud * 2, paint, ShellBevel * 0.5f);
        foreach (float z in pillars)
            Shell(b, SideOutline.Band(cabin, alongY: false, z - 0.06f, z + 0.06f), width + RoofProud * 2, paint, 0f);
    }
}
