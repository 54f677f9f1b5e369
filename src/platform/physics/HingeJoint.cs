using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;
using JJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Vandrel.Platform;

/// <summary>Lets two bodies turn about one axis through the anchor, as a door on its hinges.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The hinge's axis, in this object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    private protected override JJoint? Make(Jitter2.World world, JBody a, JBody b)
    {
        var axis = PhysicsMath.SafeNormal(Node.TransformDirection(Axis));
        if (axis == Vector3.Zero) axis = Vector3.UnitX;
        return new JHinge(world, a, b, PhysicsMath.J(WorldAnchor), PhysicsMath.J(axis), Jitter2.Dynamics.Constraints.JointDrive.None);
    }
}
