using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

/// <summary>A body's top speed, and a blast's cap on the speed it gives: what keeps light bodies from being flung out of the world.</summary>
public class SpeedCapTests
{
    /// <summary>The push of a blast sized to shove a car, as the car's guns give it.</summary>
    private const float CarBlast = 60000f;

    [Theory]
    [InlineData(float.PositiveInfinity, 1000f)]
    [InlineData(20f, 20.01f)]
    public void A_light_body_thrown_by_a_blast_sized_for_cars_flies_no_faster_than_its_top_speed(float maxSpeed, float fastest)
    {
        Node ball = null!;
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            ball = PhysicsFixture.Ball(s, "Tree", new Vector3(0, 0.5f, 0), mass: 0.35f);
            ball.Get<Rigidbody>()!.MaxSpeed = maxSpeed;
        });
        TestWorld.Frames(2);
        var body = ball.Get<Rigidbody>()!;
        body.AddExplosionForce(CarBlast, new Vector3(1, 0, 0), 20f, 3f);
        float top = 0, highest = 0;
        for (int i = 0; i < 120; i++)
        {
            TestWorld.Frames(1);
            top = MathF.Max(top, body.Velocity.Length());
            highest = MathF.Max(highest, ball.Position.Y);
        }
        if (float.IsFinite(maxSpeed))
        {
            Assert.InRange(top, maxSpeed * 0.9f, fastest);
            // Thrown straight up at its top speed it would climb v²/2g.
            Assert.True(highest < maxSpeed * maxSpeed / (2 * 9.81f) + 1f, $"climbed to {highest} m");
        }
        else Assert.True(top > fastest, $"uncapped, the blast throws it at {top} m/s");
    }

    [Fact]
    public void A_capped_blast_gives_a_light_body_at_most_the_cap_and_a_heavy_one_its_ordinary_push()
    {
        Node light = null!, heavy = null!;
        TestWorld.Load(s =>
        {
            light = PhysicsFixture.Ball(s, "Light", new Vector3(0, 50, 0), mass: 0.35f);
            heavy = PhysicsFixture.Ball(s, "Heavy", new Vector3(0, 50, 10), mass: 1300f);
            light.Get<Rigidbody>()!.UseGravity = heavy.Get<Rigidbody>()!.UseGravity = false;
        });
        TestWorld.Frames(1);
        light.Get<Rigidbody>()!.AddExplosionForce(CarBlast, new Vector3(-2, 50, 0), 0f, 0f, ForceMode.Force, 20f);
        heavy.Get<Rigidbody>()!.AddExplosionForce(CarBlast, new Vector3(-2, 50, 10), 0f, 0f, ForceMode.Force, 20f);
        TestWorld.Frames(1);
        Assert.Equal(20f, light.Get<Rigidbody>()!.Velocity.X, 2);
        Assert.Equal(CarBlast / 1300f * Clock.PhysicsDelta, heavy.Get<Rigidbody>()!.Velocity.X, 3);
    }
}
