using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vandrel.Platform;

/// <summary>An upright capsule moved by <see cref="Move"/>: it slides along walls, climbs kerbs and walkable slopes, keeps to the ground, and pushes nothing.</summary>
public sealed class CharacterController : Collider
{
    private const int MaxSlides = 4;
    private const float MinMove = 1e-5f;

    private float height = 2f;
    private float radius = 0.5f;
    private readonly CapsuleShape probe = new(0.5f, 1f);
    private Vector3 lastMove;

    public float Height { get => height; set { height = value; Changed(); } }

    public float Radius { get => radius; set { radius = value; Changed(); } }

    /// <summary>The tallest ledge the capsule walks up without a jump, in metres.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest ground it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap kept between the capsule and what it touches, in metres.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Which layers stop the capsule.</summary>
    public int CollisionMask { get; set; } = Physics.AllLayers;

    public bool IsGrounded { get; private set; }

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The movement the last move achieved, per second of the frame it ran in.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool StaticOnly => true;

    internal override void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        var (r, length) = Dimensions();
        into.Add(Place(new CapsuleShape(r, length), offset, Quaternion.Identity));
    }

    private (float Radius, float Length) Dimensions()
    {
        float r = MathF.Max(0.01f, radius);
        return (r, MathF.Max(0f, height - 2f * r));
    }

    /// <summary>Moves by <paramref name="motion"/> this frame, sliding and stepping; tells the object's components of each hit.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.X + motion.Y + motion.Z)) return CollisionFlags.None;
        PhysicsWorld.Sync();
        var (r, length) = Dimensions();
        probe.Radius = r;
        probe.Length = length;
        var start = Node.Position;
        var centre = start + Center;
        CollisionFlags flags = CollisionFlags.None;
        bool wasGrounded = IsGrounded;
        float cosLimit = MathF.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * Mathx.Deg2Rad);

        // Standing inside something (spawned there, or a door closed on us): step clear first.
        var push = DepenetrationOf(centre);
        centre += push;

        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float rise = MathF.Max(0f, motion.Y);
        float fall = MathF.Max(0f, -motion.Y);
        bool moving = horizontal.LengthSquared() > MinMove * MinMove;
        float step = wasGrounded && moving && rise <= 0f ? MathF.Max(0f, StepOffset) : 0f;

        // Up: the jump, or the lift that lets a kerb pass under the capsule.
        float up = rise + step;
        if (up > 0f)
        {
            float moved = Slide(ref centre, Vector3.UnitY * up, cosLimit, ref flags, vertical: true);
            if (moved < up - MinMove && rise > 0f) flags |= CollisionFlags.Above;
            step = MathF.Min(step, moved);
        }

        // Across: slide along walls; steep slopes count as walls.
        if (moving) Slide(ref centre, horizontal, cosLimit, ref flags, vertical: false);

        // Down: undo the lift, fall, and keep to the ground when walking off a ramp or a kerb.
        float snap = wasGrounded && rise <= 0f ? MathF.Max(StepOffset, SkinWidth * 2f) : 0f;
        float down = step + fall + snap;
        IsGrounded = false;
        if (down > 0f)
        {
            if (Cast(centre, -Vector3.UnitY, down + SkinWidth, out var hit))
            {
                float travel = MathF.Max(0f, hit.Distance - SkinWidth);
                if (hit.Normal.Y >= cosLimit || hit.Normal.Y > 0.05f)
                {
                    centre.Y -= travel;
                    flags |= CollisionFlags.Below;
                    IsGrounded = true;
                    Report(hit, Vector3.UnitY * -down);
                }
                else centre.Y -= MathF.Min(travel, step + fall);
            }
            else centre.Y -= step + fall;
        }
        CollisionFlags = flags;
        var end = centre - Center;
        lastMove = end - start;
        Velocity = Clock.Delta > 0f ? lastMove / Clock.Delta : Vector3.Zero;
        Node.Position = end;
        PhysicsWorld.Sync();
        return flags;
    }

    /// <summary>Moves at <paramref name="speed"/> metres a second over this frame, under gravity; the simple way to walk.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var v = new Vector3(speed.X, 0f, speed.Z);
        Move((v + Physics.Gravity) * Clock.Delta);
        return IsGrounded;
    }

    private float Slide(ref Vector3 centre, Vector3 motion, float cosLimit, ref CollisionFlags flags, bool vertical)
    {
        float total = 0f;
        var remaining = motion;
        var original = motion;
        for (int i = 0; i < MaxSlides; i++)
        {
            float distance = remaining.Length();
            if (distance < MinMove) break;
            var dir = remaining / distance;
            if (!Cast(centre, dir, distance + SkinWidth, out var hit))
            {
                centre += remaining;
                total += distance;
                break;
            }
            float travel = MathF.Max(0f, hit.Distance - SkinWidth);
            centre += dir * travel;
            total += travel;
            Report(hit, original);
            var n = hit.Normal;
            if (vertical)
            {
                if (n.Y < 0f) flags |= CollisionFlags.Above;
                break;
            }
            bool walkable = n.Y >= cosLimit;
            if (!walkable)
            {
                flags |= CollisionFlags.Sides;
                // A wall or a steep slope never lifts the capsule: slide along it level.
                n.Y = 0f;
                n = PhysicsMath.SafeNormal(n);
                if (n == Vector3.Zero) break;
            }
            var left = remaining - dir * travel;
            remaining = left - n * Vector3.Dot(left, n);
            // Never turn back against the move asked for: corners stop the capsule instead of bouncing it.
            if (Vector3.Dot(remaining, original) <= 0f) break;
        }
        return total;
    }

    private bool Cast(Vector3 centre, Vector3 dir, float distance, out RaycastHit hit)
    {
        var (r, length) = Dimensions();
        var half = Vector3.UnitY * (length * 0.5f);
        return Physics.CapsuleCast(centre - half, centre + half, r, dir, out hit, distance, CollisionMask, QueryTriggers.Ignore, this);
    }

    private Vector3 DepenetrationOf(Vector3 centre)
    {
        var p = probe;
        return PhysicsWorld.Depenetration(ref p, centre, CollisionMask, this, SkinWidth);
    }

    private void Report(in RaycastHit hit, Vector3 motion)
    {
        var info = new ControllerHit
        {
            Controller = this,
            Collider = hit.Collider,
            Point = hit.Point,
            Normal = hit.Normal,
            MoveDirection = PhysicsMath.SafeNormal(motion),
            MoveLength = motion.Length(),
        };
        var list = Node.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not IControllerHit h || list[i].IsDestroyed) continue;
            try
            {
                h.OnControllerHit(info);
            }
            catch (Exception e)
            {
                World.ReportException(e, list[i]);
            }
        }
    }
}
