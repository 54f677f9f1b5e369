using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;
using JJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Vandrel.Platform;

/// <summary>Pulls the anchor towards the connected anchor once their distance leaves the min..max band, with damping.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Pull per metre outside the band, in newtons.</summary>
    public float Spring { get; set; } = 10f;

    /// <summary>Resistance to the ends' relative speed along the spring, in newtons per metre a second.</summary>
    public float Damper { get; set; } = 0.2f;

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    /// <summary>The other end, in the connected body's space, or in the world when there is none.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    private protected override JJoint? Make(Jitter2.World world, JBody a, JBody b) => null;

    private protected override void Step(Rigidbody own, Rigidbody? other, float dt)
    {
        var here = WorldAnchor;
        var there = other is null ? ConnectedAnchor : other.Node.TransformPoint(ConnectedAnchor);
        var d = there - here;
        float length = d.Length();
        if (length < 1e-6f) return;
        var dir = d / length;
        float lo = MathF.Min(MinDistance, MaxDistance), hi = MathF.Max(MinDistance, MaxDistance);
        float stretch = length > hi ? length - hi : length < lo ? length - lo : 0f;
        float closing = Vector3.Dot(own.Velocity - (other?.Velocity ?? Vector3.Zero), dir);
        float pull = Spring * stretch - Damper * closing;
        if (pull == 0f) return;
        own.AddForce(dir * pull);
        other?.AddForce(-dir * pull);
    }
}
