/*
 * Turns the plan's streets into a flat navigation mesh at height 0, with kerbs left out. Build
 * first finds how wide each crossing must be, then lays one square per crossing and one rectangle
 * per street, cut back to start at the squares' edges. Rect hands each shape to the mesh as a
 * four-cornered polygon.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The city's walkable surface for agents: every street from kerb wall to kerb wall with its pavements, and every crossing.</summary>
public static class CityNavMesh
{
    public static NavMesh Build(CityPlan plan)
    {
        var mesh = new NavMesh();
        var half = new Dictionary<int, float>();
        foreach (var s in plan.Streets)
        {
            float w = s.RoadWidth / 2 + s.PavementWidth;
            // The widest street at a crossing sets its square: half-widths of 6 and 8 give 8. A
            // crossing not yet seen counts as 0.
            half[s.From] = MathF.Max(half.GetValueOrDefault(s.From), w);
            half[s.To] = MathF.Max(half.GetValueOrDefault(s.To), w);
        }
        Span<Vector3> quad = stackalloc Vector3[4];
        foreach (var (i, h) in half)
        {
            var c = plan.Crossings[i];
            Rect(mesh, quad, new Vector2(c.X - h, c.Z - h), new Vector2(c.X + h, c.Z + h));
        }
        foreach (var s in plan.Streets)
        {
            float w = s.RoadWidth / 2 + s.PavementWidth;
            float from = half[s.From], to = half[s.To];
            // Without this cut the street would overlap both squares. Both ends are in the table,
            // since the first loop went through the same streets.
            var a = s.Start + s.Direction * from;
            var b = s.End - s.Direction * to;
            var min = Vector3.Min(a, b);
            var max = Vector3.Max(a, b);
            if (s.AlongX) Rect(mesh, quad, new Vector2(min.X, min.Z - w), new Vector2(max.X, max.Z + w));
            else Rect(mesh, quad, new Vector2(min.X - w, min.Z), new Vector2(max.X + w, max.Z));
        }
        return mesh;
    }

    /// <summary>A flat rectangle at street level, its corners wound as the mesh expects.</summary>
    private static void Rect(NavMesh mesh, Span<Vector3> quad, Vector2 min, Vector2 max)
    {
        quad[0] = new Vector3(min.X, 0, min.Y);
        quad[1] = new Vector3(min.X, 0, max.Y);
        quad[2] = new Vector3(max.X, 0, max.Y);
        quad[3] = new Vector3(max.X, 0, min.Y);
        mesh.AddPolygon(quad);
    }
}
