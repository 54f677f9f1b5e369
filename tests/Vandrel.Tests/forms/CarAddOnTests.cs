/*
 * Tests parts that are added to a car: the boost jets and camera pull-back, the weapon buttons,
 * and a shot's flight and blast. Each test builds a small world through TestWorld.Load, steps it
 * frame by frame and reads the parts' state afterwards. The weapon test also drives the shared
 * TouchInput state, so it resets that before and after.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Bodies;
using Vandrel.Tests.Kit;
using Xunit;

namespace Vandrel.Tests.Forms;

public class CarAddOnTests
{
    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.01f, true)]
    [InlineData(2f, true)]
    public void Jets_and_the_camera_pull_back_follow_a_boost_input_above_exactly_one(float boost, bool boosting)
    {
        CarController car = null!;
        Node jet = null!;
        ChaseCamera chase = null!;
        UpdateCameraDistanceDuringBoost pull = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            car = VehicleFixture.Car(s, new Vector3(0, 0.6f, 0));
            jet = new Node("jet");
            var effect = new Node("effect").With(new EnableJetParticlesIfNosOn { nosParticleSystem = new[] { jet } });
            effect.Add(jet);
            car.Node.Add(effect);
            chase = new ChaseCamera { Target = car.Node, Distance = 5f };
            s.Add(new Node("camera").With(chase));
            // maxOffset is the distance the camera ends at, not an amount added: a boost of 2
            // takes it from 5 to 8.
            pull = new UpdateCameraDistanceDuringBoost { m_ChaseCamera = chase, isChaseCamera = true, maxOffset = 8f, carController = car };
            car.Node.With(pull);
        });
        var gaps = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            car.BoostInput = boost;
            World.Frame();
            // The gap to the distance expected for this case, so one list serves both outcomes.
            gaps.Add(MathF.Abs(chase.Distance - (boosting ? 8f : 5f)));
        }
        Assert.Equal(boosting, jet.ActiveSelf);
        // The resting distance is taken from the camera and must stay 5 even while the camera
        // itself is pulled back.
        Assert.Equal(5f, pull.defaultDistance);
        if (!boosting) Assert.All(gaps, g => Assert.Equal(0f, g));
        else
        {
            // It eases out: each frame closes part of the gap, never overshooting.
            for (int i = 1; i < gaps.Count; i++) Assert.True(gaps[i] < gaps[i - 1] || gaps[i] < 1e-4f);
            // A first gap above 0.5 shows that the camera did not snap out; a last gap below 0.05
            // shows that it arrives within 30 frames.
            Assert.True(gaps[0] > 0.5f && gaps[^1] < 0.05f, $"gaps {gaps[0]} .. {gaps[^1]}");
        }
    }

    /// <summary>Frames with the controls' poll, so presses count as a finger's would.</summary>
    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            TouchInput.Poll();
            World.Frame();
        }
    }

    [Fact]
    public void Held_fire_and_continuous_fire_do_not_carry_over_a_disable()
    {
        WeaponLauncher gun = null!;
        WeaponLauncher missile = null!;
        CarWeaponSystem weapons = null!;
        TestWorld.Load(s =>
        {
            var shot = new Node("shot");
            shot.SetActive(false);
            // The magazine is far larger than the test can empty, so a count that stops falling
            // means the firing stopped, not that the shots ran out.
            gun = new WeaponLauncher { ProjectileTemplate = shot, ShotsPerSecond = 30, MagazineSize = 1000 };
            missile = new WeaponLauncher { ProjectileTemplate = shot, ShotsPerSecond = 30, MagazineSize = 1000 };
            weapons = new CarWeaponSystem { MiniGunLauncherA = gun, MissileLuncherA = missile };
            s.Add(new Node("car").With(gun).With(missile).With(weapons));
        });
        TouchInput.Reset();
        TouchInput.Press(ControlMap.MachineGunFire);
        TouchInput.Press(ControlMap.MissileFire);
        // Continuous fire is switched on besides the held button, so both ways of firing are
        // running when the disable comes.
        weapons.FireBulletsNow(true);
        Frames(10);
        Assert.True(gun.Loaded < 1000 && missile.Loaded < 1000, "held buttons fire");

        // The buttons are not released here. After the enable they are still down, and the
        // unchanged counts show that an old press does not start the guns again.
        weapons.Enabled = false;
        weapons.Enabled = true;
        int guns = gun.Loaded, missiles = missile.Loaded;
        Frames(30);
        Assert.Equal(guns, gun.Loaded);
        Assert.Equal(missiles, missile.Loaded);
        Assert.False(weapons.FireBullets);
        // Clears the presses still held, which would otherwise reach the next test that reads the
        // controls.
        TouchInput.Reset();
    }

    [Fact]
    public void A_shot_sweeps_past_its_owner_and_goes_off_at_the_first_thing_beyond()
    {
        Node owner = null!;
        Damage damage = null!;
        Rigidbody crate = null!;
        TestWorld.Load(s =>
        {
            // The shooter's own body stands in the shot's path, and a loose crate beside the wall.
            owner = new Node("shooter");
            // The hull fills z 2 to 4 at the shot's height, so a shot that did not pass over its
            // owner would end there.
            var hull = new Node("hull") { LocalPosition = new Vector3(0, 1, 3) }.With(new BoxCollider { Size = new Vector3(2, 2, 2) });
            owner.Add(hull);
            s.Add(owner);
            PhysicsFixture.Box(s, "wall", new Vector3(0, 1, 12), new Vector3(6, 4, 0.3f));
            // The crate stands 2.5 to the side, clear of the flight line, but under 3 from the
            // point of impact and so inside the blast radius of 5. Only the explosion can throw
            // it.
            var loose = new Node("crate") { LocalPosition = new Vector3(2.5f, 0.5f, 11) }.With(new BoxCollider { Size = Vector3.One }).With(new Rigidbody { Mass = 10 });
            crate = loose.Require<Rigidbody>();
            s.Add(loose);
            PhysicsFixture.Box(s, "ground", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
            damage = new Damage { RayChecker = true, Explosive = true, ExplosionRadius = 5f, ExplosionForce = 20000f, Owner = owner };
            var shot = new Node("shot") { LocalPosition = new Vector3(0, 1, 0) }.With(new Projectile { Speed = 40f, HitLayers = 0 }).With(damage);
            s.Add(shot);
        });
        TestWorld.Frames(20);
        Assert.True(damage.Node == null || !damage.Node.ActiveSelf, "the shot went off");
        // The wall's near face is at 11.85. A shot whose node is already gone counts as 12, which
        // passes, so the crate check below must carry that case.
        Assert.InRange(damage.Node?.Position.Z ?? 12f, 11f, 12.1f);
        Assert.True(crate.Velocity.Length() > 0.5f, "the blast threw the crate");
    }
}
