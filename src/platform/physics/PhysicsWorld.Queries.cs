/*
 * Finds which colliders a ray, a moving shape or a resting shape meets. Each query syncs the
 * world, collects rough candidates from the library's tree and from AddOutOfBounds, maps shapes
 * back to colliders through byShape, filters them with Accepts and only then runs the exact test.
 * Rays and sweeps pass their hits to Keep, which holds the results in order; overlaps list
 * colliders, and Depenetration adds up pushes. The candidate list is shared and cleared by each
 * query, so queries must not run inside one another or on several threads.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vandrel.Platform;

/// <summary>Rays, sweeps and overlaps against the colliders of this frame.</summary>
internal static partial class PhysicsWorld
{
    /// <summary>Casts reach no further than this, in metres, so their search boxes stay bounded.</summary>
    internal const float FarDistance = 10000f;
    /// <summary>Rays up to this long search the box round their segment; longer ones follow the tree's ray.</summary>
    private const float ShortRayDistance = 30f;

    /// <summary>
    /// The layer is tested against the caller's mask alone: a collider on layer 4 needs bit 16 set.
    /// A null ignore excludes nothing.
    /// </summary>
    private static bool Accepts(Collider c, int mask, QueryTriggers triggers, Collider? ignore) =>
        c.Registered && c != ignore && (mask & (1 << (c.Node.Layer & 31))) != 0 && (triggers == QueryTriggers.Collide || !c.IsTrigger);

    internal static int RayAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggers triggers, Span<RaycastHit> results, Collider? ignore, bool closestOnly)
    {
        // Comes first so that the tree and poses reflect transforms written since the last step.
        Sync();
        var dir = PhysicsMath.SafeNormal(direction);
        // Written as a negated comparison so that NaN is turned away along with zero and negative
        // distances.
        if (dir == Vector3.Zero || !(maxDistance > 0f)) return 0;
        // Turns the default infinite distance into a finite one, which the box and sweep
        // arithmetic needs.
        maxDistance = MathF.Min(maxDistance, FarDistance);
        candidates.Clear();
        var sink = new ProxySink { List = candidates };
        JVector o = PhysicsMath.J(origin), d = PhysicsMath.J(dir);
        if (maxDistance <= ShortRayDistance)
        {
            // A short ray (a camera's, a foot's) asks only for what its segment's box holds: the tree's own ray query walks
            // the ray to infinity, through every triangle of the city behind the first wall.
            var end = origin + dir * maxDistance;
            var box = new JBoundingBox(PhysicsMath.J(Vector3.Min(origin, end)), PhysicsMath.J(Vector3.Max(origin, end)));
            Current.DynamicTree.Query(ref sink, in box);
            AddOutOfBounds(box);
        }
        else
        {
            Current.DynamicTree.Query(ref sink, in o, in d);
            AddOutOfBounds(null);
        }
        // Candidates are only near the ray, or may be no collider's shape at all, so each one is
        // looked up, filtered and tested exactly.
        int count = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not RigidBodyShape s || !byShape.TryGetValue(s.ShapeId, out var c) || !Accepts(c, mask, triggers, ignore)) continue;
            JVector n;
            float lambda;
            // The direction has unit length, so lambda is the distance itself. Mesh triangles take
            // the two-sided test below.
            bool struck = s is TriangleShape tri ? RayTriangle(tri, o, d, out n, out lambda) : s.RayCast(o, d, out n, out lambda);
            // The upper limit matters even for short rays: the box also holds shapes beyond the
            // ray's end that merely reach into it.
            if (!struck || lambda <= 0f || lambda > maxDistance) continue;
            var hit = new RaycastHit { Point = origin + dir * lambda, Normal = PhysicsMath.SafeNormal(PhysicsMath.N(n)), Distance = lambda, Collider = c };
            count = Keep(results, count, hit, closestOnly);
        }
        return count;
    }

    /// <summary>Rays meet a mesh's triangles from either side; the normal faces the ray.</summary>
    private static bool RayTriangle(TriangleShape tri, JVector origin, JVector dir, out JVector normal, out float lambda)
    {
        // The method solves for the hit as weights u and v along two edges, plus a distance. For
        // corners (0,0,0), (1,0,0), (0,1,0) and a ray from (0.25, 0.25, -2) along +z, it finds u =
        // v = 0.25 and lambda = 2.
        tri.GetWorldVertices(out var a, out var b, out var c);
        normal = JVector.Zero;
        lambda = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = JVector.Cross(dir, e2);
        float det = JVector.Dot(e1, p);
        // Near zero the ray runs parallel to the triangle or the triangle has no area. The sign is
        // not tested, which is what admits hits from behind.
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        var t = origin - a;
        float u = JVector.Dot(t, p) * inv;
        if (u < 0f || u > 1f) return false;
        var q = JVector.Cross(t, e1);
        float v = JVector.Dot(dir, q) * inv;
        // With u already in 0..1, these limits place the point within the triangle; u + v above 1
        // lies past the edge between b and c.
        if (v < 0f || u + v > 1f) return false;
        lambda = JVector.Dot(e2, q) * inv;
        if (lambda <= 0f) return false;
        // Left at its raw length, since RayAll normalises it.
        normal = JVector.Cross(e1, e2);
        // In the example above the cross product is +z, along the ray, so it is turned to -z.
        if (JVector.Dot(normal, dir) > 0f) normal = -normal;
        return true;
    }

    /// <summary>Keeps a hit: the nearest only, or every collider's nearest, sorted by distance.</summary>
    private static int Keep(Span<RaycastHit> results, int count, in RaycastHit hit, bool closestOnly)
    {
        // An empty span can hold nothing, and the code below would index its first slot.
        if (results.Length == 0) return 0;
        if (closestOnly)
        {
            // The first hit is stored without comparing, because the slot may still hold a hit
            // from an earlier query.
            if (count == 0 || hit.Distance < results[0].Distance) results[0] = hit;
            return 1;
        }
        for (int k = 0; k < count; k++)
        {
            // A collider may own many shapes, such as a mesh's triangles, yet takes one entry: its
            // nearest hit.
            if (!ReferenceEquals(results[k].Collider, hit.Collider)) continue;
            if (hit.Distance < results[k].Distance)
            {
                results[k] = hit;
                // The distance has just become smaller, so the entry can only move towards the
                // front.
                Resort(results, count, k);
            }
            return count;
        }
        if (count == results.Length)
        {
            // The last entry is the farthest, so a full span drops the new hit or that one. With 1
            // and 4 held in two slots, a hit at 3 replaces the 4 and a hit at 5 is dropped.
            if (hit.Distance >= results[count - 1].Distance) return count;
            results[count - 1] = hit;
            Resort(results, count, count - 1);
            return count;
        }
        results[count] = hit;
        Resort(results, count + 1, count);
        return count + 1;
    }

    /// <summary>
    /// Moves one entry forward to its place; the entries before it must already be sorted. Equal
    /// distances are not swapped.
    /// </summary>
    private static void Resort(Span<RaycastHit> results, int count, int at)
    {
        while (at > 0 && results[at].Distance < results[at - 1].Distance)
        {
            (results[at], results[at - 1]) = (results[at - 1], results[at]);
            at--;
        }
    }

    internal static int SweepAll<T>(ref T shape, Quaternion rotation, Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggers triggers, Span<RaycastHit> results, Collider? ignore, bool closestOnly)
        where T : RigidBodyShape
    {
        Sync();
        var dir = PhysicsMath.SafeNormal(direction);
        if (dir == Vector3.Zero || !(maxDistance > 0f)) return 0;
        maxDistance = MathF.Min(maxDistance, FarDistance);
        JQuaternion q = PhysicsMath.J(rotation);
        JVector p = PhysicsMath.J(origin);
        // The whole displacement goes to the sweep, so its lambda is a fraction of the path from 0
        // to 1 and not a distance.
        JVector sweep = PhysicsMath.J(dir * maxDistance);
        shape.CalculateBoundingBox(q, p, out var from);
        var endPos = p + sweep;
        shape.CalculateBoundingBox(q, endPos, out var to);
        // The shape moves in a straight line without turning, so the box round its start and end
        // boxes covers all of the path.
        var box = JBoundingBox.CreateMerged(from, to);
        candidates.Clear();
        var sink = new ProxySink { List = candidates };
        Current.DynamicTree.Query(ref sink, in box);
        AddOutOfBounds(box);
        int count = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not RigidBodyShape s || !byShape.TryGetValue(s.ShapeId, out var c) || !Accepts(c, mask, triggers, ignore)) continue;
            if (!s.Sweep(in shape, q, p, sweep, out _, out var onObstacle, out var n, out float lambda)) continue;
            // Starting inside (or touching) a collider: that collider is skipped.
            if (lambda <= 0f || lambda > 1f) continue;
            // Sweep normals point into the obstacle; a hit reports the surface's outward normal.
            var normal = -PhysicsMath.SafeNormal(PhysicsMath.N(n));
            // Scales the fraction back to a distance: 0.25 of an 8 metre sweep is 2 metres. It
            // uses the limited maxDistance, the same length the sweep was given.
            var hit = new RaycastHit { Point = PhysicsMath.N(onObstacle), Normal = normal, Distance = lambda * maxDistance, Collider = c };
            count = Keep(results, count, hit, closestOnly);
        }
        return count;
    }

    internal static int OverlapAll<T>(ref T shape, Quaternion rotation, Vector3 centre, int mask, QueryTriggers triggers, Span<Collider> results, Collider? ignore)
        where T : RigidBodyShape
    {
        Sync();
        JQuaternion q = PhysicsMath.J(rotation);
        JVector p = PhysicsMath.J(centre);
        shape.CalculateBoundingBox(q, p, out var box);
        candidates.Clear();
        var sink = new ProxySink { List = candidates };
        Current.DynamicTree.Query(ref sink, in box);
        AddOutOfBounds(box);
        int count = 0;
        // Stops as soon as the span is full, so an empty span returns 0 and a span of one answers
        // whether anything overlaps.
        for (int i = 0; i < candidates.Count && count < results.Length; i++)
        {
            if (candidates[i] is not RigidBodyShape s || !byShape.TryGetValue(s.ShapeId, out var c) || !Accepts(c, mask, triggers, ignore)) continue;
            // Another shape of the same collider may already have been counted; checking this
            // first also spares the exact test.
            bool seen = false;
            for (int k = 0; k < count; k++) if (ReferenceEquals(results[k], c)) { seen = true; break; }
            if (seen) continue;
            var b = s.RigidBody;
            JQuaternion qb = b.Orientation;
            JVector pb = b.Position;
            // Sharing the search box does not prove contact; this test decides with both shapes'
            // real poses.
            if (!NarrowPhase.Overlap(in shape, in s, q, qb, p, pb)) continue;
            results[count++] = c;
        }
        return count;
    }

    /// <summary>How far the shape must move, and which way, to stand clear of every solid collider it overlaps.</summary>
    internal static Vector3 Depenetration<T>(ref T shape, Vector3 centre, int mask, Collider? ignore, float skin)
        where T : RigidBodyShape
    {
        Sync();
        var push = Vector3.Zero;
        // The shape is taken as unturned, so this serves only shapes that stand upright in their
        // own axes.
        JQuaternion q = JQuaternion.Identity;
        JVector p = PhysicsMath.J(centre);
        shape.CalculateBoundingBox(q, p, out var box);
        candidates.Clear();
        var sink = new ProxySink { List = candidates };
        Current.DynamicTree.Query(ref sink, in box);
        AddOutOfBounds(box);
        for (int i = 0; i < candidates.Count; i++)
        {
            // Triggers are left out, since they do not block movement.
            if (candidates[i] is not RigidBodyShape s || !byShape.TryGetValue(s.ShapeId, out var c) || !Accepts(c, mask, QueryTriggers.Ignore, ignore)) continue;
            var b = s.RigidBody;
            JQuaternion qb = b.Orientation;
            JVector pb = b.Position;
            // The obstacle is passed first and the moving shape second, and that order sets the
            // way the normal points. Swapping them would push the shape further in.
            if (!NarrowPhase.Collision(in s, in shape, qb, q, pb, p, out _, out _, out var n, out float depth)) continue;
            if (depth <= 0f) continue;
            // The collision normal runs from the obstacle to the shape.
            push += PhysicsMath.SafeNormal(PhysicsMath.N(n)) * (depth + skin);
        }
        // The sum covers shapes, not colliders, so several overlapping triangles of one mesh each
        // add their share. With a skin of 0.01, a depth of 0.1 adds 0.11 along its normal; with no
        // overlap the result is zero.
        return push;
    }
}
