using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class TriggerTests
{
    [Fact]
    public void Switching_a_trigger_on_over_a_body_enters_and_hiding_the_body_gives_no_exit()
    {
        Node zone = null!, ball = null!;
        ContactLog zoneLog = null!, ballLog = null!;
        TestWorld.Load(s =>
        {
            zone = PhysicsFixture.Box(s, "Zone", new Vector3(0, 5, 0), new Vector3(4, 4, 4), trigger: false);
            zone.With(zoneLog = new ContactLog());
            ball = PhysicsFixture.Ball(s, "Ball", new Vector3(0, 5, 0));
            ball.With(ballLog = new ContactLog());
        });
        ball.Get<Rigidbody>()!.UseGravity = false;
        ball.Get<Rigidbody>()!.IsKinematic = true;
        TestWorld.Frames(3);
        Assert.Equal(0, zoneLog.TriggerEnters);
        zone.Get<BoxCollider>()!.IsTrigger = true;
        TestWorld.Frames(6);
        Assert.Equal(1, zoneLog.TriggerEnters);
        Assert.Equal(1, ballLog.TriggerEnters);
        Assert.True(zoneLog.TriggerStays > 1);
        ball.SetActive(false);
        TestWorld.Frames(6);
        Assert.Equal(0, zoneLog.TriggerExits);
        ball.SetActive(true);
        TestWorld.Frames(6);
        Assert.Equal(2, zoneLog.TriggerEnters);
        ball.Position = new Vector3(0, 5, 30);
        TestWorld.Frames(6);
        Assert.Equal(1, zoneLog.TriggerExits);
        Assert.Equal(1, ballLog.TriggerExits);
    }
}
