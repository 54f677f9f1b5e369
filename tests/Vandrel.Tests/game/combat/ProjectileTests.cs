/*
 * Drives projectiles and a melee hit box by calling their contact handlers directly, then reads
 * the damage that a recording target or the hero's own health has taken. Each test first builds a
 * world, through TestWorld or WeaponRig, and most run a frame before the first contact. Time moves
 * only when a test steps frames or seconds, so flight and lifetime checks are exact to about one
 * frame. A projectile that is spent shows it by its node going inactive, and some tests switch
 * that node on again to use the same one twice.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>Tracers, rockets, contact projectiles and visual bullets, and the hero's own health under his blast.</summary>
public class ProjectileTests
{
    /// <summary>
    /// Adds up what it is dealt, so a second hit that should not land shows as a larger sum. The
    /// fire flag is ignored.
    /// </summary>
    private sealed class Target : Component, IHitable
    {
        public float Taken;

        public void ApplyDamage(float amount, bool fire) => Taken += amount;
    }

    private static Collider Solid(Node n) => n.Require<BoxCollider>();

    [Fact]
    public void ATracerFliesThreeHundredUnitsInItsTwoSecondsThenGoesBack()
    {
        BulletLine line = null!;
        TestWorld.Load(s => s.Add(new Node("tracer").With(line = new BulletLine { direction = Vector3.UnitZ })));
        World.Frame();
        // The life is set after the first frame, so the measured flight starts with the full two
        // seconds. The cap of 500 frames below ends the loop if the tracer should stay active.
        line.remaingTime = BulletLine.LifeSeconds;
        var start = line.Node.Position;
        int frames = 0;
        while (line.Node.ActiveSelf && frames < 500)
        {
            World.Frame();
            frames++;
        }
        // Two seconds at 60 frames a second are 120 frames, with one frame of slack each way. At
        // 300 units in 120 frames a frame is worth 2.5 units, so the 3 units of slack below cover
        // that same frame.
        Assert.InRange(frames, 119, 121);
        Assert.InRange(line.Node.Position.Z - start.Z, 297f, 303f);
    }

    [Fact]
    public void ARocketPassesZonesNeverBlowsOnTheHeroFirstAndHurtsEverythingInReachTheHeroToo()
    {
        var rig = WeaponRig.Load();
        Target near = null!, far = null!;
        RpgProjectile rocket = null!;
        World.Active!.Add(new Node("near").With(new BoxCollider()).With(near = new Target()));
        World.Active.Add(new Node("far") { LocalPosition = new Vector3(20, 0, 0) }.With(new BoxCollider()).With(far = new Target()));
        var zone = new Node("zone").With(new SphereCollider { Radius = 3, IsTrigger = true });
        World.Active.Add(zone);
        World.Active.Add(new Node("rocket") { LocalPosition = new Vector3(0, 0, 2) }.With(rocket = new RpgProjectile()));
        World.Frame();
        // Entering a trigger volume must leave the rocket unspent, or the solid contact after it
        // could not set it off.
        rocket.OnTriggerEnter(zone.Require<SphereCollider>());
        Assert.False(rocket.hasCollided);
        // The blast reaches by distance and not by contact: near and the hero are hurt, while far,
        // 20 units along x, takes nothing.
        rocket.OnTriggerEnter(Solid(near.Node));
        Assert.False(rocket.Node.ActiveSelf);
        Assert.Equal(100f, near.Taken);
        Assert.Equal(0f, far.Taken);
        // The hero stood 2 m off: his own health takes the blast too.
        Assert.Equal(0f, rig.Health.currentHealth);
        Assert.True(rig.Controller.isDead);

        // The same rocket is switched on again and meets the hero's capsule first. The contact
        // with near that follows must then leave it active, and near's sum stays at the 100 of the
        // first blast.
        rocket.Node.SetActive(true);
        rocket.OnTriggerEnter(rig.Hero.Require<CapsuleCollider>());
        rocket.OnTriggerEnter(Solid(near.Node));
        Assert.True(rocket.Node.ActiveSelf);
        Assert.Equal(100f, near.Taken);
    }

    [Fact]
    public void AKnockedDownHeroGetsUpAndIsFreeToActAgain()
    {
        var rig = WeaponRig.Load();
        rig.Hero.With(new KnockDownRecovery { health = rig.Health });
        World.Frame();
        rig.Health.ApplyDamage(100, true);
        Assert.True(rig.Controller.isDead);
        // The extra tenth of a second carries the clock past the get-up moment whatever the
        // rounding to frames.
        TestWorld.Seconds(KnockDownRecovery.DefaultGetUpSeconds + 0.1f);
        Assert.False(rig.Controller.isDead);
        Assert.Equal(rig.Health.maxHealth, rig.Health.currentHealth);
        // The cleared flag alone would not show that control is back, so slot 0 is equipped and a
        // step is run with fire held before the melee check.
        rig.Inventory.OnEquipWeapon(0);
        rig.Step(fire: true);
        Assert.True(rig.Melee.CanDoMeeleAttack());
    }

    [Fact]
    public void ARocketWhoseLifeEndsVanishesWithoutABlast()
    {
        var rig = WeaponRig.Load();
        RpgProjectile rocket = null!;
        World.Active!.Add(new Node("rocket").With(rocket = new RpgProjectile()));
        TestWorld.Seconds(RpgProjectile.LifeSeconds + 0.1f);
        Assert.False(rocket.Node.ActiveSelf);
        // The hero's untouched 100 is the witness that the end of life switched the rocket off
        // without dealing damage.
        Assert.Equal(100f, rig.Health.currentHealth);
    }

    [Fact]
    public void AContactProjectileIsSpentOnAWallAndHurtsWhatTakesHits()
    {
        ProjectileMover shot = null!;
        Target body = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("shot").With(shot = new ProjectileMover()));
            s.Add(new Node("body").With(new BoxCollider()).With(body = new Target()));
        });
        World.Frame();
        var wall = new Node("wall").With(new BoxCollider());
        World.Active!.Add(wall);
        shot.OnCollisionEnter(Hit(wall.Require<BoxCollider>()));
        Assert.False(shot.Node.ActiveSelf);
        // Switched on again, the spent shot can hit a second time. The body's sum is then exactly
        // one HitDamage, so the wall contact gave it nothing.
        shot.Node.SetActive(true);
        shot.OnCollisionEnter(Hit(body.Node.Require<BoxCollider>()));
        Assert.Equal(ProjectileMover.HitDamage, body.Taken);
    }

    private static Collision Hit(Collider other)
    {
        var c = new Collision();
        // Reflection reaches the property's setter even where a plain assignment would not be
        // allowed. It relies on Collision being a class, because a struct would be boxed and the
        // value set on the copy.
        typeof(Collision).GetProperty(nameof(Collision.Collider))!.SetValue(c, other);
        return c;
    }

    [Fact]
    public void AVisualBulletOnItsTargetStaysAndOnePastItGoes()
    {
        BulletProjectile bullet = null!;
        TestWorld.Load(s => s.Add(new Node("bullet").With(bullet = new BulletProjectile())));
        World.Frame();
        // At zero distance from its target the bullet must stay. With the target moved five units
        // along z, it has to be gone within three frames.
        bullet.targetPosition = bullet.Node.Position;
        TestWorld.Frames(3);
        Assert.True(bullet.Node.ActiveSelf);
        bullet.targetPosition = new Vector3(0, 0, 5);
        TestWorld.Frames(3);
        Assert.False(bullet.Node.ActiveSelf);
    }

    [Fact]
    public void AHitBoxStrikesEachTargetOncePerOpeningAndNeverItsOwnHero()
    {
        var rig = WeaponRig.Load();
        Target t = null!;
        // Two colliders on one node let a single target be touched twice in one opening.
        World.Active!.Add(new Node("t").With(new BoxCollider()).With(new SphereCollider()).With(t = new Target()));
        World.Frame();
        var box = rig.Blade.hitbox!;
        box.damage = 10;
        box.EnableHitbox(true);
        // Two contacts with the same target count as one strike, 10 and not 20, and the hero's own
        // capsule costs him nothing.
        box.OnTriggerEnter(t.Node.Require<BoxCollider>());
        box.OnTriggerEnter(t.Node.Require<SphereCollider>());
        box.OnTriggerEnter(rig.Hero.Require<CapsuleCollider>());
        Assert.Equal(10f, t.Taken);
        Assert.Equal(100f, rig.Health.currentHealth);
        // Closing and opening again forgets who was struck, so the same collider brings the sum to
        // 20.
        box.EnableHitbox(false);
        box.EnableHitbox(true);
        box.OnTriggerEnter(t.Node.Require<BoxCollider>());
        Assert.Equal(20f, t.Taken);
        // With isSuperKick false, enabling a box that is still open does not allow a second strike
        // on the same target, and the sum stays at 20.
        box.isSuperKick = false;
        box.EnableHitbox(true);
        box.OnTriggerEnter(t.Node.Require<BoxCollider>());
        Assert.Equal(20f, t.Taken);
    }
}
