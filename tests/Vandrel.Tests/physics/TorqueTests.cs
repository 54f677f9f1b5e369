using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class TorqueTests
{
    [Fact]
    public void A_torque_about_a_world_axis_spins_a_turned_body_as_its_inertia_in_world_axes_says()
    {
        Rigidbody body = null!;
        TestWorld.Load(s =>
        {
            // A long box lying turned on two axes: its own axes have unequal inertia and none is the world's.
            var n = new Node("Plank") { LocalPosition = new Vector3(0, 10, 0), LocalRotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.4f, 0.3f) };
            n.With(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 4f) });
            n.With(body = new Rigidbody { UseGravity = false, AngularDrag = 0f });
            s.Add(n);
        });
        // A physics step builds the plank's shape into its body.
        TestWorld.Frames(3);
        Assert.True(body.Node.Get<BoxCollider>()!.AttachedRigidbody == body, "not attached");
        body.AddTorque(new Vector3(0, 5, 0));
        TestWorld.Frames(1);
        // The spin a box's principal inertia gives, worked in its own axes and turned back.
        var q = body.Rotation;
        var local = Vector3.Transform(new Vector3(0, 5, 0), Quaternion.Inverse(q));
        float side = (0.4f * 0.4f + 4f * 4f) / 12f, end = (0.4f * 0.4f * 2f) / 12f;
        var expected = Vector3.Transform(new Vector3(local.X / side, local.Y / side, local.Z / end), q) * Clock.PhysicsSeconds;
        var w = body.AngularVelocity;
        Assert.True(Vector3.Distance(w, expected) < 0.02f * expected.Length(), $"spin {w}, expected {expected}");
    }
}
