using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;
using JJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Vandrel.Platform;

/// <summary>Holds two bodies fast to one another, as they stood when joined.</summary>
public sealed class FixedJoint : Joint
{
    private protected override JJoint? Make(Jitter2.World world, JBody a, JBody b) =>
        new WeldJoint(world, a, b, PhysicsMath.J(WorldAnchor));
}
