using System.Numerics;

namespace Vandrel.Platform;

public sealed partial class NavAgent
{
    /// <summary>Agents keep this much air between their bodies, in metres.</summary>
    private const float Clearance = 0.1f;
    /// <summary>Of an overlap with a moving neighbour, each agent takes back this share a frame; a held one leaves it all to the other.</summary>
    private const float SeparationShare = 0.5f;
    /// <summary>An agent held short of its stop by an arrived neighbour counts as arrived within this many of its radii past the stop.</summary>
    private const float CrowdReachRadii = 8f;

    protected internal override void OnFrame()
    {
        float dt = Clock.Delta;
        if (dt <= 0) return;
        if (!Locate())
        {
            speedNow = 0;
            Velocity = Vector3.Zero;
            return;
        }
        if (IsStopped)
        {
            speedNow = 0;
            Velocity = Vector3.Zero;
            return;
        }
        var m = mesh!;
        var pos = placed;
        float wanted = 0;
        // The last corner is not overshot: a step ends on it.
        float stepCap = float.MaxValue;
        if (HasPath)
        {
            var corners = path.Corners;
            while (corner < corners.Count - 1 && FlatDistance(pos, corners[corner]) <= MathF.Max(CornerReach, speedNow * dt)) corner++;
            float left = DistanceLeft(pos);
            arrived = left <= StoppingDistance + 1e-3f || (left <= StoppingDistance + Radius * CrowdReachRadii && TouchesArrived(pos));
            if (!arrived)
            {
                var to = corners[corner] - pos;
                to.Y = 0;
                if (to.LengthSquared() > 1e-10f) heading = Vector3.Normalize(to);
                if (corner == corners.Count - 1) stepCap = to.Length();
                // Slow down into the stop, so the agent halts at its stopping distance instead of overshooting it.
                wanted = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * MathF.Max(0, left - StoppingDistance)));
            }
        }
        speedNow = arrived ? 0 : Mathx.MoveTowards(speedNow, wanted, Acceleration * dt);
        var move = heading * MathF.Min(speedNow * dt, stepCap) + Separation(pos);
        if (move.LengthSquared() < 1e-12f)
        {
            Velocity = Vector3.Zero;
            return;
        }
        var next = m.MoveAlong(polygon, pos, pos + move, AreaMask, out polygon);
        Velocity = (next - pos) / dt;
        NextPosition = next;
        placed = next;
        if (UpdatePosition) Node.Position = next + Vector3.UnitY * BaseOffset;
        if (UpdateRotation && speedNow > 0.01f)
        {
            var want = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0, 0);
            Node.Rotation = Mathx.RotateTowards(Node.Rotation, want, AngularSpeed * Mathx.Deg2Rad * dt);
        }
    }

    /// <summary>How far to step out of the bodies of the agents this one overlaps.</summary>
    private Vector3 Separation(Vector3 pos)
    {
        var push = Vector3.Zero;
        for (int i = 0; i < crowd.Count; i++)
        {
            var other = crowd[i];
            if (ReferenceEquals(other, this) || other.mesh != mesh) continue;
            float reach = Radius + other.Radius + Clearance;
            float dx = pos.X - other.placed.X, dz = pos.Z - other.placed.Z;
            if (MathF.Abs(dx) >= reach || MathF.Abs(dz) >= reach) continue;
            float d = MathF.Sqrt(dx * dx + dz * dz);
            if (d >= reach) continue;
            Vector3 away;
            if (d > 1e-4f) away = new Vector3(dx / d, 0, dz / d);
            else
            {
                // Two agents on one spot part along a direction both derive from the older one's number, each its own way.
                float a = Math.Min(serial, other.serial) * 2.3999632f;
                away = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (serial > other.serial ? 1 : -1);
            }
            push += away * ((reach - d) * (other.IsStopped ? 1f : SeparationShare));
        }
        return push;
    }

    /// <summary>Whether a neighbour that has arrived touches this agent: a crowd round one goal stops ring by ring.</summary>
    private bool TouchesArrived(Vector3 pos)
    {
        for (int i = 0; i < crowd.Count; i++)
        {
            var other = crowd[i];
            if (ReferenceEquals(other, this) || !other.arrived || other.mesh != mesh) continue;
            float reach = Radius + other.Radius + Clearance * 3;
            if (FlatDistance(pos, other.placed) <= reach) return true;
        }
        return false;
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

}
