using System.Numerics;
using KTZ;
using Vandrel.Content.Clips;
using Vandrel.Content.Hero;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The city's own armed hero: its model, play animator, fifteen weapons and fists, swinging and shooting at what stands before it.</summary>
public class HeroArmedRigTests
{
    /// <summary>Counts the hits it takes.</summary>
    private sealed class Target : Component, IHitable
    {
        public readonly List<float> Hits = new();

        public void ApplyDamage(float amount, bool fire) => Hits.Add(amount);
    }

    private sealed class Rig
    {
        public Node Hero = null!;
        public RobotController Controller = null!;
        public HeroWeapons.Rig Armed = null!;
        public Target Target = null!;
        public Node TargetNode = null!;
    }

    /// <summary>The hero at the origin facing +z, with a man-sized target standing at <paramref name="at"/>.</summary>
    private static Rig Load(Vector3 at)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            var hero = rig.Hero = HeroRobot.Build(HeroAnimators.Play);
            hero.Tag = Tags.Player;
            hero.Layer = 8;
            var body = new Rigidbody { IsKinematic = true, UseGravity = false };
            var health = new Health();
            hero.With(body).With(health).With(new CapsuleCollider { Radius = 0.35f, Height = 1.85f, Center = new Vector3(0, 0.925f, 0) });
            var controller = rig.Controller = new RobotController
            {
                playerHealth = health,
                mTransform = hero,
                mRidibody = body,
                mAnimator = hero.Require<Animator>(),
                isGrounded = true,
            };
            hero.With(controller);
            rig.Armed = HeroWeapons.Build(hero, controller, ~(1 << 8));
            controller.allAbilities = new CharacterAbility[] { rig.Armed.Melee, rig.Armed.Shooter }.Concat(HeroCombat.Build(hero)).ToArray();
            rig.TargetNode = new Node("droid") { Tag = Tags.Enemy, LocalPosition = at }
                .With(new CapsuleCollider { Radius = 0.35f, Height = 1.45f, Center = new Vector3(0, 0.72f, 0), IsTrigger = true })
                .With(rig.Target = new Target());
            s.Add(hero, rig.TargetNode);
        });
        TestWorld.Frames(2);
        return rig;
    }

    /// <summary>Frames of input as the hero's reader hands it over, one record a frame.</summary>
    private static void Hold(Rig rig, float seconds, bool fire)
    {
        for (int i = 0; i < (int)(seconds * 60f); i++)
        {
            rig.Controller.Input(new InputModel { fireInput = fire });
            World.Frame();
        }
    }

    [Fact]
    public void AHeldKatanaStillStrikesOnceTheHeroHasBeenPutAwayAndBroughtBackByATransformation()
    {
        var rig = Load(new Vector3(0, 0, 1.1f));
        Assert.Same(rig.Armed.Inventory.weapons[0], rig.Armed.Inventory.currentWeapon);
        Hold(rig, 1.2f, fire: true);
        Hold(rig, 0.6f, fire: false);
        Assert.NotEmpty(rig.Target.Hits);
        Assert.Equal(HeroWeapons.All[0].Damage, rig.Target.Hits[0]);

        // A transformation in the middle of a swing hides the robot and shows it again later: its animator starts over.
        Hold(rig, 0.5f, fire: true);
        rig.Target.Hits.Clear();
        rig.Hero.SetActive(false);
        TestWorld.Frames(30);
        rig.Hero.SetActive(true);
        TestWorld.Frames(2);
        Hold(rig, 1.2f, fire: true);
        Assert.NotEmpty(rig.Target.Hits);
        Assert.Equal(HeroWeapons.All[0].Damage, rig.Target.Hits[0]);
    }
}
