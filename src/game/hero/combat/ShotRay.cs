using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The casts of the hero's guns and aim: the nearest hit along a ray that is something solid, or a trigger that takes hits.
/// The city's people and droids have only trigger bodies, while zones and sensors are triggers that take nothing.
/// </summary>
public static class ShotRay
{
    private const int MaxHits = 48;
    private static readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    public static bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-10f) return false;
        int n = Physics.RaycastNonAlloc(origin, direction, hits, maxDistance, layerMask);
        float best = float.MaxValue;
        bool found = false;
        for (int i = 0; i < n; i++)
        {
            var h = hits[i];
            if (h.Collider is null || h.Distance >= best) continue;
            if (h.Collider.IsTrigger && h.Collider.Node.Get<IHitable>() is null) continue;
            best = h.Distance;
            hit = h;
            found = true;
        }
        Array.Clear(hits, 0, n);
        return found;
    }

    /// <summary>Thickness of the stretch checked between the shooter's shoulder and the ray's start, metres.</summary>
    public const float PointBlankRadius = 0.12f;
    private static readonly Collider[] near = new Collider[MaxHits];

    /// <summary>
    /// A taker of hits on the stretch from <paramref name="from"/> (the shoulder) to <paramref name="to"/> (where the rays start):
    /// a body pressed against the shooter holds the start inside it, where a ray sees nothing. The one nearest the shoulder is
    /// given, with the point where the stretch meets it; nothing of <paramref name="owner"/> counts.
    /// </summary>
    public static bool PointBlank(Vector3 from, Vector3 to, Node owner, int layerMask, out RaycastHit hit)
    {
        hit = default;
        int n = Physics.OverlapCapsuleNonAlloc(from, to, PointBlankRadius, near, layerMask);
        float best = float.MaxValue;
        bool found = false;
        var along = to - from;
        float length = along.Length();
        var dir = length > 1e-5f ? along / length : Vector3.Zero;
        for (int i = 0; i < n; i++)
        {
            var c = near[i];
            if (c is null || c.Node.Get<IHitable>() is null || Owns(owner, c)) continue;
            // How far along the stretch its middle lies: the nearest body is the one struck.
            float d = Math.Clamp(Vector3.Dot(c.Node.TransformPoint(c.Center) - from, dir), 0f, length);
            if (d >= best) continue;
            best = d;
            hit = new RaycastHit { Collider = c, Point = from + dir * d, Normal = -dir, Distance = d };
            found = true;
        }
        Array.Clear(near, 0, n);
        return found;
    }

    private static bool Owns(Node owner, Collider c) =>
        c.Node == owner || c.Node.IsChildOf(owner) || c.AttachedRigidbody is { } rb && rb.Node == owner;
}
