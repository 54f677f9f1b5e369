/*
 * Checks ray, shape and overlap queries against scenes whose distances can be worked out by hand.
 * Scene lays a crate, a trigger and a wall in a row along z, and the first three tests query that
 * row. The last test loads a single plank instead and looks for it after a script has moved or
 * turned it. Where a test writes a position and queries at once, no frame may run in between,
 * because seeing the fresh position is what it proves.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class QueryTests
{
    /// <summary>
    /// Along z the crate fills -1 to 1, Mist 4.5 to 5.5 and the wall 9.5 to 10.5, and the expected
    /// distances below follow from these faces. Only the wall is on layer 3, and only Mist is a
    /// trigger.
    /// </summary>
    private static void Scene()
    {
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            PhysicsFixture.Box(s, "Wall", new Vector3(0, 2, 10), new Vector3(10, 4, 1), layer: 3);
            PhysicsFixture.Box(s, "Mist", new Vector3(0, 2, 5), new Vector3(10, 4, 1), trigger: true);
            PhysicsFixture.Box(s, "Crate", new Vector3(0, 1, 0), new Vector3(2, 2, 2)).With(new Rigidbody { IsKinematic = true });
        });
    }

    /// <summary>
    /// From z = 0 the ray meets Mist at 4.5, or the wall at 9.5 once triggers are ignored or the
    /// mask admits layer 3 alone. No collider is on layer 5, so the last case expects a miss.
    /// </summary>
    [Theory]
    [InlineData(Physics.AllLayers, QueryTriggers.Collide, "Mist", 4.5f)]
    [InlineData(Physics.AllLayers, QueryTriggers.Ignore, "Wall", 9.5f)]
    [InlineData(1 << 3, QueryTriggers.Collide, "Wall", 9.5f)]
    [InlineData(1 << 5, QueryTriggers.Collide, null, 0f)]
    public void A_ray_from_inside_a_crate_skips_it_and_honours_masks_and_triggers(int mask, QueryTriggers triggers, string? expected, float distance)
    {
        Scene();
        // Unnormalised on purpose.
        bool hit = Physics.Raycast(new Vector3(0, 1, 0), new Vector3(0, 0, 7), out var h, 50f, mask, triggers);
        Assert.Equal(expected is not null, hit);
        if (!hit) return;
        Assert.Equal(expected, h.Collider.Name);
        // Distance is in world units even though the direction has length 7: Mist gives 4.5, not
        // 4.5 / 7.
        Assert.Equal(distance, h.Distance, 2);
        Assert.Equal(-1f, h.Normal.Z, 3);
    }

    [Fact]
    public void Sphere_casts_stop_at_the_wall_and_all_ray_hits_come_nearest_first()
    {
        Scene();
        Assert.True(Physics.SphereCast(new Vector3(0, 2, 3), 0.5f, Vector3.UnitZ, out var h, 100f, triggers: QueryTriggers.Ignore));
        Assert.Equal("Wall", h.Collider.Name);
        // The distance is how far the centre travels: it starts at z = 3 and stops at 9.5 - 0.5 =
        // 9, which makes 6.
        Assert.Equal(6f, h.Distance, 1);
        Assert.True(h.Normal.Z < -0.99f);
        // The ray runs at y = 2, level with the crate's top face, so the expected list also counts
        // on that touch being a hit.
        var all = Physics.RaycastAll(new Vector3(0, 2, -5), Vector3.UnitZ, 100f);
        Assert.Equal(new[] { "Crate", "Mist", "Wall" }, all.Select(a => a.Collider.Name));
        Assert.Equal("Crate", all[0].Node.Name);
    }

    [Fact]
    public void Casts_see_a_collider_moved_this_frame_and_overlaps_return_each_collider()
    {
        Scene();
        var crate = World.FindNamed("Crate")!;
        crate.Position = new Vector3(0, 2, 20);
        // The crate now fills z 19 to 21, and no frame has run since it was moved. The segment
        // ends at z = 15, short of the wall.
        Assert.True(Physics.Linecast(new Vector3(0, 2, 25), new Vector3(0, 2, 15), out var h));
        Assert.Equal("Crate", h.Collider.Name);
        // The sphere spans z 5 to 10, so it reaches into both Mist and the wall, while its lowest
        // point, y = 0.5, clears the ground.
        Assert.Equal(2, Physics.OverlapSphere(new Vector3(0, 3, 7.5f), 2.5f).Length);
        Assert.True(Physics.CheckSphere(new Vector3(0, 2, 20), 0.5f));
        Assert.False(Physics.CheckSphere(new Vector3(0, 2, 7.5f), 0.5f));
        Assert.Single(Physics.OverlapBox(new Vector3(0, 2, 10), new Vector3(0.5f), Quaternion.Identity));
        Assert.True(Physics.BoxCast(new Vector3(0, 2, 0), new Vector3(0.5f), Vector3.UnitZ, out var b, Quaternion.Identity, 50f, triggers: QueryTriggers.Ignore));
        Assert.Equal("Wall", b.Collider.Name);
        Assert.True(Physics.CapsuleCast(new Vector3(0, 1, 0), new Vector3(0, 3, 0), 0.4f, Vector3.UnitZ * 3f, out var c, 50f, triggers: QueryTriggers.Ignore));
        Assert.Equal("Wall", c.Collider.Name);
        // The capsule's surface leads its axis by the radius, so it touches after 9.5 - 0.4 = 9.1,
        // again whatever the direction's length.
        Assert.Equal(9.1f, c.Distance, 1);
        Assert.Equal(new[] { "Wall" }, Physics.OverlapCapsule(new Vector3(-3, 2, 10), new Vector3(3, 2, 10), 0.3f).Select(o => o.Name));
    }

    /// <summary>
    /// A plank on a body its script moves, lying along x: written turned a quarter about y, moved, or both at once, casts of the same
    /// frame meet it where it now lies and miss where it lay.
    /// </summary>
    [Theory]
    [InlineData(false, true, "free")]
    [InlineData(true, false, "free")]
    [InlineData(true, true, "free")]
    [InlineData(false, true, "kinematic")]
    [InlineData(true, false, "kinematic")]
    [InlineData(true, true, "frozen")]
    public void Casts_see_a_body_its_script_turned_or_moved_this_frame_where_it_now_lies(bool move, bool turn, string kind)
    {
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            PhysicsFixture.Box(s, "Plank", new Vector3(0, 5, 0), new Vector3(8, 1, 1)).With(new Rigidbody
            {
                UseGravity = false,
                IsKinematic = kind == "kinematic",
                Constraints = kind == "frozen" ? RigidbodyConstraints.FreezeAll : RigidbodyConstraints.None,
            });
        });
        var plank = World.FindNamed("Plank")!;
        Assert.True(Physics.Raycast(new Vector3(3, 20, 0), -Vector3.UnitY, out _, 30f));
        // The plank reaches from x = -4 to 4, so a ray down at x = 3 meets it only while it lies
        // unturned at the origin. No case leaves both move and turn false, since the old place
        // would then still be occupied.
        var at = move ? new Vector3(0, 5, 40) : new Vector3(0, 5, 0);
        var rotation = turn ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) : Quaternion.Identity;
        plank.SetPositionAndRotation(at, rotation);
        // Where its end now reaches: along z when turned, along x when not.
        var end = at + (turn ? new Vector3(0, 0, 3) : new Vector3(3, 0, 0));
        Assert.True(Physics.Raycast(end + new Vector3(0, 15, 0), -Vector3.UnitY, out var h, 30f));
        Assert.Equal("Plank", h.Collider.Name);
        // The ray starts at y = 20 and the plank's top is at 5.5, which leaves 14.5.
        Assert.Equal(14.5f, h.Distance, 2);
        // A range of 16 ends at y = 4, below the plank's underside at 4.5 but well above the
        // ground, so the ray would reach a plank left behind.
        Assert.False(Physics.Raycast(new Vector3(3, 20, 0), -Vector3.UnitY, out var old, 16f) && old.Collider.Name == "Plank");
        // And so do the casts after the next steps, once the bounds have caught up with it.
        TestWorld.Frames(3);
        Assert.True(Physics.Raycast(end + new Vector3(0, 15, 0), -Vector3.UnitY, out h, 30f));
        Assert.Equal("Plank", h.Collider.Name);
        Assert.False(Physics.Raycast(new Vector3(3, 20, 0), -Vector3.UnitY, out old, 16f) && old.Collider.Name == "Plank");
    }
}
