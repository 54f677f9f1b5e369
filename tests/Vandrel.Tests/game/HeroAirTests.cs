/*
 * Tests the abilities that decide whether the hero is on the ground or flying, by calling their
 * FixedUpdateSteps by hand. Hero() builds a controller with the air and flight abilities, 50 units
 * up with nothing beneath. The controller's velocity, input and grounded fields are the shared
 * state: tests write them, run a step and read back what the ability changed.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The air phase's ground ray, the ground check that no trigger fools, and flight toggled by its button.</summary>
public class HeroAirTests
{
    /// <summary>
    /// The controller's references are wired by hand before the node joins the scene, and one frame
    /// runs before any test touches the abilities.
    /// </summary>
    private static (RobotController c, AirborneAbility air, FlyingAbility fly) Hero()
    {
        RobotController c = null!;
        AirborneAbility air = null!;
        FlyingAbility fly = null!;
        TestWorld.Load(s =>
        {
            var hero = new Node("hero").With(new Health()).With(new Rigidbody()).With(new Animator());
            hero.LocalPosition = new Vector3(0, 50, 0);
            hero.With(air = new AirborneAbility()).With(fly = new FlyingAbility());
            hero.With(c = new RobotController { allAbilities = new CharacterAbility[] { air, fly } });
            c.playerHealth = hero.Require<Health>();
            c.mTransform = hero;
            c.mRidibody = hero.Require<Rigidbody>();
            c.mAnimator = hero.Require<Animator>();
            s.Add(hero);
        });
        World.Frame();
        return (c, air, fly);
    }

    /// <summary>
    /// Standing still and falling both give 0.3; only an upward speed shortens the ray to 0.01. A
    /// long ray during the rise could still reach the ground just left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f)]
    [InlineData(-3f, 0.3f)]
    [InlineData(4f, 0.01f)]
    public void OnlyARisingHeroGetsTheShortGroundRay(float vy, float ray)
    {
        var (c, air, _) = Hero();
        c.mRidibody.Velocity = new Vector3(0, vy, 0);
        air.FixedUpdateSteps();
        Assert.Equal(ray, c.groundCheckDistance, 3);
    }

    [Fact]
    public void FlightNeedsGroundToStartAndTheButtonEndsItAnywhere()
    {
        var (c, _, fly) = Hero();
        // The input stays on for all three steps. In the air it does nothing, on the ground it
        // starts flight and turns gravity off, and the next step ends flight although the hero is
        // no longer grounded.
        c.actualInput.flyingInput = true;
        fly.FixedUpdateSteps();
        Assert.False(c.isFlying);
        c.isGrounded = true;
        fly.FixedUpdateSteps();
        Assert.True(c.isFlying);
        Assert.False(c.mRidibody.UseGravity);
        c.isGrounded = false;
        fly.FixedUpdateSteps();
        Assert.False(c.isFlying);
        Assert.True(c.mRidibody.UseGravity);
    }

    [Theory]
    // what lies under the hero's feet, and whether it holds him up
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlySolidColliderUnderTheFeetIsGround(bool trigger, bool grounded)
    {
        var (c, _, _) = Hero();
        // The mask takes in every layer, so the trigger row can fail only because the box is a
        // trigger. The check is not in allAbilities, which is why InitAbility is called by hand.
        var check = new CheckGrounded { groundedLayerMask = ~0 };
        c.mTransform.AddComponent(check);
        check.InitAbility(c);
        // Centred at 49.9 and 0.2 high, the box has its top at 50, the height the hero was placed
        // at.
        World.Active!.Add(new Node("under") { LocalPosition = new Vector3(0, 49.9f, 0) }.With(new BoxCollider { Size = new Vector3(2, 0.2f, 2), IsTrigger = trigger }));
        World.Frame();
        check.FixedUpdateSteps();
        Assert.Equal(grounded, c.isGrounded);
    }
}
