/*
 * Checks when trigger enter, stay and exit reports arrive as zones and bodies are switched, hidden
 * or moved by script. Each test fits ContactLog components, changes one thing, runs a few frames
 * so that the reports can arrive, and then compares counts. The counts run on through a whole
 * test, so each expected number includes what earlier steps added.
 */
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
        // The ball starts in the middle of a zone that is still solid. Being kinematic keeps it
        // from being pushed out before the zone becomes a trigger, so this must be set before the
        // first frames run.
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
        // Hiding the ball ends the overlap without an exit report, yet showing it again counts as
        // a new enter. That is why enters reach 2 below while exits stay at 0 until the ball is
        // moved away.
        Assert.Equal(0, zoneLog.TriggerExits);
        ball.SetActive(true);
        TestWorld.Frames(6);
        Assert.Equal(2, zoneLog.TriggerEnters);
        ball.Position = new Vector3(0, 5, 30);
        TestWorld.Frames(6);
        Assert.Equal(1, zoneLog.TriggerExits);
        Assert.Equal(1, ballLog.TriggerExits);
    }

    /// <summary>
    /// A walker its script moves, a still zone far off, and a zone its own script carries: walking into the far zone
    /// enters it, carrying the other zone over the walker enters that one, and each is left again.
    /// </summary>
    [Fact]
    public void A_walker_moved_by_its_script_enters_and_leaves_still_zones_far_off_and_zones_carried_onto_it()
    {
        Node farZone = null!, carried = null!, walker = null!;
        ContactLog farLog = null!, carriedLog = null!;
        TestWorld.Load(s =>
        {
            farZone = PhysicsFixture.Box(s, "Far", new Vector3(100, 1, -60), new Vector3(4, 4, 4), trigger: true);
            farZone.With(farLog = new ContactLog());
            carried = PhysicsFixture.Box(s, "Carried", new Vector3(-50, 1, 0), new Vector3(4, 4, 4), trigger: true);
            carried.With(carriedLog = new ContactLog());
            walker = PhysicsFixture.Ball(s, "Walker", new Vector3(0, 1, 0));
        });
        walker.Get<Rigidbody>()!.IsKinematic = true;
        walker.Get<Rigidbody>()!.UseGravity = false;
        TestWorld.Frames(3);
        // Nothing overlaps at the start, so later counts come from the moves alone.
        Assert.Equal(0, farLog.TriggerEnters + carriedLog.TriggerEnters);
        // Walks there a step a frame, as a street walker does.
        var from = walker.Position;
        for (int i = 1; i <= 60; i++)
        {
            // The way is about 117 metres, so each of the 60 steps covers just under 2 metres,
            // less than the zone's width of 4. The last step has i / 60f = 1 and lands on the
            // zone's centre.
            walker.Position = Vector3.Lerp(from, new Vector3(100, 1, -60), i / 60f);
            TestWorld.Frames(1);
        }
        TestWorld.Frames(3);
        Assert.Equal(1, farLog.TriggerEnters);
        walker.Position = new Vector3(0, 1, 0);
        TestWorld.Frames(3);
        Assert.Equal(1, farLog.TriggerExits);
        // Here the zone moves and the walker stays still, the reverse of the case above.
        carried.Position = new Vector3(0, 1, 0);
        TestWorld.Frames(3);
        Assert.Equal(1, carriedLog.TriggerEnters);
        carried.Position = new Vector3(-50, 1, 0);
        TestWorld.Frames(3);
        Assert.Equal(1, carriedLog.TriggerExits);
        Assert.Equal(1, farLog.TriggerEnters);
    }
}
