using System.Numerics;

namespace Vandrel.Content.Models;

/// <summary>Side views of vehicle bodies as outlines of (z forward, y up) points: arched sills, and cuts by horizontal or vertical lines.</summary>
public static class SideOutline
{
    private const int ArchSegments = 6;

    /// <summary>
    /// A body's outline: its sill at <paramref name="sill"/> from the back to the front, arched over each wheel (centres at
    /// <paramref name="axles"/>, rising to <paramref name="archRadius"/> about the wheel centre at <paramref name="wheelHeight"/>),
    /// then <paramref name="upper"/> from the front round over the top to the back.
    /// </summary>
    public static List<Vector2> Arched(float back, float front, float sill, float wheelHeight, float archRadius, IReadOnlyList<float> axles, IReadOnlyList<Vector2> upper)
    {
        var points = new List<Vector2> { new(back, sill) };
        float a0 = MathF.Asin(Math.Clamp((sill - wheelHeight) / archRadius, -1f, 1f));
        foreach (float z in axles.OrderBy(a => a))
            for (int i = 0; i <= ArchSegments; i++)
            {
                // From the arch's back foot over the top to its front foot.
                float a = MathF.PI - a0 - (MathF.PI - 2 * a0) * i / ArchSegments;
                points.Add(new Vector2(z + archRadius * MathF.Cos(a), wheelHeight + archRadius * MathF.Sin(a)));
            }
        points.Add(new Vector2(front, sill));
        points.AddRange(upper);
        return points;
    }

    /// <summary>The part of a convex outline on one side of a line: y at least (or at most) <paramref name="value"/> when <paramref name="alongY"/>, else z.</summary>
    public static List<Vector2> Cut(IReadOnlyList<Vector2> outline, bool alongY, float value, bool keepAbove)
    {
        float Side(Vector2 p) => ((alongY ? p.Y : p.X) - value) * (keepAbove ? 1 : -1);
        var result = new List<Vector2>();
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            float sa = Side(a), sb = Side(b);
            if (sa >= 0) result.Add(a);
            if (sa >= 0 != sb >= 0) result.Add(Vector2.Lerp(a, b, sa / (sa - sb)));
        }
        return result;
    }

    /// <summary>A convex outline cut to a band between two values of y (or of z).</summary>
    public static List<Vector2> Band(IReadOnlyList<Vector2> outline, bool alongY, float from, float to) =>
        Cut(Cut(outline, alongY, from, keepAbove: true), alongY, to, keepAbove: false);

    /// <summary>The outline grown about its centre by <paramref name="grow"/> metres each way, so a shell drawn from it sits just proud.</summary>
    public static List<Vector2> Grown(IReadOnlyList<Vector2> outline, float grow)
    {
        var c = Vector2.Zero;
        foreach (var p in outline) c += p;
        c /= outline.Count;
        return outline.Select(p => p + Vector2.Normalize(p - c) * grow).ToList();
    }
}
