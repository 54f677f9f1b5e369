/*
 * Answers ray, sweep and overlap queries against the world's colliders, and holds gravity and the
 * layer matrix. A query sizes one of the shared shapes if it needs one, then calls RayAll,
 * SweepAll or OverlapAll in PhysicsWorld, which syncs transforms, filters colliders and fills a
 * span. Forms that return a single hit or an array go through the shared buffers and copy the
 * answer out before returning. Buffers and shapes are static, so one query must finish before the
 * next begins, on one thread at a time.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vandrel.Platform;

/// <summary>The physics settings and every cast and overlap; casts take unnormalised directions and skip colliders they start inside.</summary>
public static class Physics
{
    public const int AllLayers = ~0;
    /// <summary>
    /// Caps the array-returning queries. RaycastAll keeps the nearest 256 colliders, while the
    /// overlap forms stop at the first 256 found.
    /// </summary>
    private const int MaxHits = 256;

    /// <summary>
    /// One row of 32 bits per layer: bit b of row a says whether a and b collide. LayerCollision
    /// keeps the table symmetric.
    /// </summary>
    private static readonly uint[] collides = NewMatrix();
    /// <summary>
    /// Scratch for casts. Old hits stay in it between calls, so only the count a query returns
    /// tells which slots are valid.
    /// </summary>
    private static readonly RaycastHit[] hitBuffer = new RaycastHit[MaxHits];
    private static readonly Collider[] overlapBuffer = new Collider[MaxHits];
    /// <summary>
    /// These three shapes are resized just before each use, so the sizes given here never reach a
    /// query.
    /// </summary>
    private static readonly SphereShape sphere = new(0.5f);
    private static readonly BoxShape box = new(1f);
    private static readonly CapsuleShape capsule = new(0.5f, 1f);

    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// Starts with all bits set, so every layer collides with every other until LayerCollision
    /// clears a pair.
    /// </summary>
    private static uint[] NewMatrix()
    {
        var m = new uint[32];
        Array.Fill(m, uint.MaxValue);
        return m;
    }

    /// <summary>Lets colliders of two layers collide, or not; triggers and casts follow it too where both sides are colliders.</summary>
    public static void LayerCollision(int a, int b, bool collide)
    {
        // The cast turns a negative layer into a huge number, so one comparison rejects both ends
        // of the range. A layer outside 0..31 changes nothing.
        if ((uint)a > 31 || (uint)b > 31) return;
        if (collide)
        {
            // Both rows are written so that the order of the layers does not matter. For layers 3
            // and 5, row 3 gains bit 5 (32) and row 5 gains bit 3 (8).
            collides[a] |= 1u << b;
            collides[b] |= 1u << a;
        }
        else
        {
            collides[a] &= ~(1u << b);
            collides[b] &= ~(1u << a);
        }
    }

    /// <summary>
    /// Wraps each layer into 0..31 rather than rejecting it, so 33 reads as layer 1 and no index
    /// can fall outside the table.
    /// </summary>
    public static bool GetLayerCollision(int a, int b) => (collides[a & 31] & (1u << (b & 31))) != 0;

    // ---------------------------------------------------------------- rays

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        // One slot is enough, because closestOnly makes the query overwrite it whenever a nearer
        // hit turns up.
        int n = PhysicsWorld.RayAll(origin, direction, maxDistance, layerMask, triggers, hitBuffer.AsSpan(0, 1), null, closestOnly: true);
        hit = n > 0 ? hitBuffer[0] : default;
        return n > 0;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Every collider along the ray, nearest first, into the caller's buffer; allocates nothing.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, Span<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        PhysicsWorld.RayAll(origin, direction, maxDistance, layerMask, triggers, results, null, closestOnly: false);

    /// <summary>
    /// The hits are copied into a new array, so the caller may keep it after later queries reuse
    /// the buffer.
    /// </summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        hitBuffer.AsSpan(0, RaycastNonAlloc(origin, direction, hitBuffer, maxDistance, layerMask, triggers)).ToArray();

    /// <summary>
    /// The difference of the points needs no normalising here, as RayAll does that, and their
    /// distance limits the ray. Equal points give a zero direction and so no hit.
    /// </summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, triggers);

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        Linecast(start, end, out _, layerMask, triggers);

    // ---------------------------------------------------------------- sweeps

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers, null);

    /// <summary>
    /// The extra parameter names one collider to pass over, such as the caller's own; null passes
    /// over none.
    /// </summary>
    internal static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggers triggers, Collider? ignore)
    {
        // A zero or negative radius becomes a tiny positive one, so the shape keeps some volume.
        sphere.Radius = MathF.Max(radius, 1e-4f);
        // A static readonly field cannot be passed by ref here, so a local holds the same shape
        // object.
        var s = sphere;
        int n = PhysicsWorld.SweepAll(ref s, Quaternion.Identity, origin, direction, maxDistance, layerMask, triggers, hitBuffer.AsSpan(0, 1), ignore, closestOnly: true);
        hit = n > 0 ? hitBuffer[0] : default;
        return n > 0;
    }

    /// <summary>
    /// Fills the caller's span nearest first, with one hit per collider. When the span is full, the
    /// farthest hits give way to nearer ones.
    /// </summary>
    public static int SphereCastNonAlloc(Vector3 origin, float radius, Vector3 direction, Span<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        sphere.Radius = MathF.Max(radius, 1e-4f);
        var s = sphere;
        return PhysicsWorld.SweepAll(ref s, Quaternion.Identity, origin, direction, maxDistance, layerMask, triggers, results, null, closestOnly: false);
    }

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        // Half extents become full edge lengths; signs are dropped and flat sides thickened. For
        // example (0.5, 0, -2) gives (1, 0.0001, 4).
        var size = Vector3.Max(Vector3.Abs(halfExtents) * 2f, new Vector3(1e-4f));
        box.Size = PhysicsMath.J(size);
        var b = box;
        // The orientation need not be of unit length but must not be zero: default(Quaternion)
        // cannot be normalised, so pass Quaternion.Identity for an unturned box.
        int n = PhysicsWorld.SweepAll(ref b, Quaternion.Normalize(orientation), center, direction, maxDistance, layerMask, triggers, hitBuffer.AsSpan(0, 1), null, closestOnly: true);
        hit = n > 0 ? hitBuffer[0] : default;
        return n > 0;
    }

    /// <summary>Sweeps a capsule whose cap centres are <paramref name="point1"/> and <paramref name="point2"/>.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        CapsuleCast(point1, point2, radius, direction, out hit, maxDistance, layerMask, triggers, null);

    internal static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggers triggers, Collider? ignore)
    {
        // Sizes the shared capsule as well as giving its rotation, so it must run before the
        // sweep. The capsule is centred on its own origin, hence the midpoint of the two points as
        // the start.
        var rotation = SetCapsule(point1, point2, radius);
        var c = capsule;
        int n = PhysicsWorld.SweepAll(ref c, rotation, (point1 + point2) * 0.5f, direction, maxDistance, layerMask, triggers, hitBuffer.AsSpan(0, 1), ignore, closestOnly: true);
        hit = n > 0 ? hitBuffer[0] : default;
        return n > 0;
    }

    /// <summary>
    /// Fits the shared capsule to the two cap centres and returns the rotation that lays it along
    /// them.
    /// </summary>
    private static Quaternion SetCapsule(Vector3 point1, Vector3 point2, float radius)
    {
        capsule.Radius = MathF.Max(radius, 1e-4f);
        var axis = point2 - point1;
        float length = axis.Length();
        // The length runs between cap centres and leaves out the rounded ends: points 2 apart with
        // radius 0.5 make a capsule 3 long overall.
        capsule.Length = length;
        // With the points together the capsule is practically a ball, and dividing by this length
        // would give no usable direction.
        if (length < 1e-6f) return Quaternion.Identity;
        // The library's capsule lies along y: turn y onto the axis.
        var u = axis / length;
        // Rounding can carry the dot product just past 1, where Acos would return NaN.
        float dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, u), -1f, 1f);
        // Near either pole the cross product below shrinks towards zero and cannot be normalised
        // reliably, so both cases are settled here.
        if (dot > 0.99999f) return Quaternion.Identity;
        // Pointing straight down needs a half turn, and any axis square to y will serve.
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        // For an axis along +x the dot is 0 and the cross product is -z, giving a quarter turn
        // about -z that carries y onto x.
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, u)), MathF.Acos(dot));
    }

    // ---------------------------------------------------------------- overlaps

    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Span<Collider> results, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        sphere.Radius = MathF.Max(radius, 1e-4f);
        var s = sphere;
        // Results come in the order the search finds them, not by distance, each collider once.
        // The search ends when the span is full.
        return PhysicsWorld.OverlapAll(ref s, Quaternion.Identity, center, layerMask, triggers, results, null);
    }

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        overlapBuffer.AsSpan(0, OverlapSphereNonAlloc(center, radius, overlapBuffer, layerMask, triggers)).ToArray();

    /// <summary>
    /// The one-slot span makes the search stop at the first overlap, which is all a yes or no
    /// needs.
    /// </summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        OverlapSphereNonAlloc(center, radius, overlapBuffer.AsSpan(0, 1), layerMask, triggers) > 0;

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Span<Collider> results, Quaternion orientation, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        // Same sizing as in BoxCast: doubled, made positive and kept above zero on each side.
        box.Size = PhysicsMath.J(Vector3.Max(Vector3.Abs(halfExtents) * 2f, new Vector3(1e-4f)));
        var b = box;
        return PhysicsWorld.OverlapAll(ref b, Quaternion.Normalize(orientation), center, layerMask, triggers, results, null);
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        overlapBuffer.AsSpan(0, OverlapBoxNonAlloc(center, halfExtents, overlapBuffer, orientation, layerMask, triggers)).ToArray();

    public static int OverlapCapsuleNonAlloc(Vector3 point1, Vector3 point2, float radius, Span<Collider> results, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        // Must come before the overlap test, since it sets the size of the capsule used there.
        var rotation = SetCapsule(point1, point2, radius);
        var c = capsule;
        return PhysicsWorld.OverlapAll(ref c, rotation, (point1 + point2) * 0.5f, layerMask, triggers, results, null);
    }

    public static Collider[] OverlapCapsule(Vector3 point1, Vector3 point2, float radius, int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        overlapBuffer.AsSpan(0, OverlapCapsuleNonAlloc(point1, point2, radius, overlapBuffer, layerMask, triggers)).ToArray();

    /// <summary>Builds what is waiting and follows transforms written since the last step, at once.</summary>
    public static void SyncTransforms() => PhysicsWorld.Sync();
}
