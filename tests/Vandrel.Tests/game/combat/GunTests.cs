using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The hero's guns: the aim delay and fire rate, rays and pellets, reloads, and the aim dropped off the ground.</summary>
public class GunTests
{
    private sealed class Target : Component, IHitable
    {
        public readonly List<float> Hits = new();

        public void ApplyDamage(float amount, bool fire) => Hits.Add(amount);
    }

    /// <summary>The rig with a target that takes hits 10 m ahead, its body a trigger as the city's droids are.</summary>
    private static (WeaponRig Rig, Target Target) Range()
    {
        Target t = null!;
        var rig = WeaponRig.Load(s => s.Add(new Node("target") { Tag = "Enemy", LocalPosition = new Vector3(0.1f, 0, 10) }
            .With(new CapsuleCollider { Radius = 0.5f, Height = 2f, Center = Vector3.UnitY, IsTrigger = true }).With(t = new Target())));
        return (rig, t);
    }

    private static int ShotsIn(WeaponRig rig, float seconds)
    {
        int shots = 0;
        ShooterAbility.ShootingEvent count = _ => shots++;
        ShooterAbility.shootingEvent += count;
        try
        {
            for (int i = 0; i < (int)(seconds * 60); i++) rig.Step(fire: true);
        }
        finally
        {
            ShooterAbility.shootingEvent -= count;
        }
        return shots;
    }

    [Fact]
    public void HeldFireShootsAfterTheAimDelayThenOncePerFireRate()
    {
        var (rig, target) = Range();
        rig.Inventory.OnEquipWeapon(1);
        Assert.Equal(0, ShotsIn(rig, 0.25f));
        Assert.Equal(1, ShotsIn(rig, 0.1f));
        // Then one each time more than 0.3 s of real time has passed: three or four in 1.2 s, as the steps fall.
        Assert.InRange(ShotsIn(rig, 1.2f), 3, 4);
        Assert.True(rig.Controller.isAiming);
        Assert.All(target.Hits, h => Assert.Equal(25f, h));
        Assert.InRange(target.Hits.Count, 4, 5);
    }

    [Fact]
    public void EveryPelletIsItsOwnRayAndAGunWithoutRaysOnlyFlashes()
    {
        var (rig, target) = Range();
        rig.Inventory.OnEquipWeapon(2);
        // Real time since start-up must pass the fire rate before the very first shot too.
        Assert.Equal(1, ShotsIn(rig, 0.7f));
        Assert.InRange(target.Hits.Count, 1, 6);
        Assert.All(target.Hits, h => Assert.Equal(10f, h));
        rig.Shotgun.numOfBulletsPerShot = 0;
        target.Hits.Clear();
        Assert.Equal(1, ShotsIn(rig, 0.6f));
        Assert.Empty(target.Hits);
    }

    [Fact]
    public void ADroidPressedAgainstTheHeroIsHitPointBlankAndTheHeroNever()
    {
        Target t = null!;
        // Its body holds the rays' start, and the aim meets its face nearer than that start.
        var rig = WeaponRig.Load(s => s.Add(new Node("droid") { Tag = "Enemy", LocalPosition = new Vector3(0.05f, 0, 0.75f) }
            .With(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0), IsTrigger = true }).With(t = new Target())));
        rig.Inventory.OnEquipWeapon(1);
        Assert.Equal(1, ShotsIn(rig, 0.4f));
        Assert.Equal(new[] { 25f }, t.Hits);
        Assert.Equal(rig.Health.maxHealth, rig.Health.currentHealth);

        // Every pellet of a shotgun strikes it.
        t.Hits.Clear();
        rig.Inventory.OnEquipWeapon(2);
        int shots = ShotsIn(rig, 0.7f);
        Assert.InRange(shots, 1, 2);
        Assert.Equal(6 * shots, t.Hits.Count);
        Assert.Equal(rig.Health.maxHealth, rig.Health.currentHealth);
    }

    [Theory]
    [InlineData(30f, 100f, false, 30f, 70f)]
    [InlineData(30f, 20f, false, 20f, 0f)]
    [InlineData(30f, 0f, true, 30f, 0f)]
    public void AReloadFillsTheMagazineFromTheReserve(float magazine, float reserve, bool infinite, float ammo, float left)
    {
        var gun = new RangedWeapon { magzineSize = magazine, totalAmmo = reserve, currentAmmo = 0, infinityAmmo = infinite };
        gun.ReloadWeapon();
        Assert.Equal((ammo, left), (gun.currentAmmo, gun.totalAmmo));
    }

    [Fact]
    public void AnEmptyMagazineAsksForAReloadOnlyWhileTheReserveHoldsRounds()
    {
        var (rig, _) = Range();
        rig.Inventory.OnEquipWeapon(1);
        rig.Pistol.currentAmmo = 0;
        rig.Pistol.totalAmmo = 0;
        Assert.Equal(0, ShotsIn(rig, 0.6f));
        Assert.False(rig.Shooter.isReloading);
        rig.Pistol.totalAmmo = 24;
        ShotsIn(rig, 0.1f);
        Assert.True(rig.Shooter.isReloading);
        rig.Shooter.ReloadingComplete();
        Assert.Equal((24f, 0f), (rig.Pistol.currentAmmo, rig.Pistol.totalAmmo));
        Assert.False(rig.Shooter.isReloading);
    }

    [Fact]
    public void LeavingTheGroundDropsTheAimAtOnce()
    {
        var (rig, _) = Range();
        rig.Inventory.OnEquipWeapon(1);
        ShotsIn(rig, 0.5f);
        Assert.True(rig.Shooter.isAiming);
        rig.Controller.isGrounded = false;
        Assert.Equal(0, ShotsIn(rig, 0.5f));
        Assert.False(rig.Controller.isAiming);
        Assert.Equal(ShooterAbility.AimDelay, rig.Shooter.delayAimToShot);
    }

    [Fact]
    public void AHeroPutAwayMidReloadComesBackReadyToAimAgain()
    {
        var (rig, _) = Range();
        rig.Inventory.OnEquipWeapon(1);
        ShotsIn(rig, 0.5f);
        rig.Shooter.isReloading = true;
        // A transformation hides the hero's body and his abilities with it.
        rig.Hero.SetActive(false);
        rig.Hero.SetActive(true);
        Assert.False(rig.Shooter.isReloading);
        Assert.False(rig.Shooter.isAiming);
        Assert.Equal(ShooterAbility.AimDelay, rig.Shooter.delayAimToShot);
        Assert.InRange(ShotsIn(rig, 0.5f), 1, 2);
    }
}
