/*
 * Checks the damage zones of the stunt bike and the build of the helicopter and bike rigs. The
 * first test hangs a zone on a kinematic bike between a loose crate and a fixed post, then counts
 * the hits while the zone is hidden, shown, hidden and shown again. The second test loads no
 * scene: it builds both rigs and inspects their bones, cameras, buttons, animator parameters, clip
 * events and starting visibility.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.Forms;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

public class BikeStuntDamageTests
{
    /// <summary>
    /// Adds up what it receives instead of keeping the last hit, so a repeated strike can't go
    /// unnoticed: two hits of 120 would read as Hits 2 and Taken 240. Burnt stays true after one
    /// fiery hit.
    /// </summary>
    private sealed class Target : Component, IHitable
    {
        public float Taken;
        public int Hits;
        public bool Burnt;

        public void ApplyDamage(float amount, bool fire)
        {
            Taken += amount;
            Hits++;
            Burnt |= fire;
        }
    }

    [Fact]
    public void A_hit_zone_strikes_each_thing_once_per_showing_pushes_loose_bodies_away_and_spares_the_bike()
    {
        Node zone = null!;
        Target crate = null!, post = null!, bikeTarget = null!;
        Rigidbody crateBody = null!;
        TestWorld.Load(s =>
        {
            var bike = new Node("bike") { LocalPosition = new Vector3(0, 5, 0) };
            var bikeBody = new Rigidbody { IsKinematic = true };
            // The bike carries a collider and a target of its own well inside the zone, so only
            // the zone's Owner setting can explain its hit count staying at zero.
            bike.With(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 1f) }).With(bikeBody).With(bikeTarget = new Target());
            // The radius of 3 reaches both neighbours: their centres are 2 away on either side and
            // their near faces 1.5.
            zone = new Node("zone").With(new SphereCollider { Radius = 3f, IsTrigger = true })
                .With(new StuntHitZone { Damage = 120f, Fire = true, PushSpeed = 9f, Owner = bikeBody });
            bike.Add(zone);
            zone.SetActive(false);
            var c = new Node("crate") { LocalPosition = new Vector3(2f, 5, 0) };
            // Without gravity the crate stays level with the zone, and its sideways speed can only
            // come from the push. The post has no Rigidbody, so it can be hit but not pushed.
            c.With(new BoxCollider { Size = Vector3.One }).With(crateBody = new Rigidbody { Mass = 20f, UseGravity = false }).With(crate = new Target());
            var p = new Node("post") { LocalPosition = new Vector3(-2f, 5, 0) };
            p.With(new BoxCollider { Size = Vector3.One }).With(post = new Target());
            s.Add(bike, c, p);
        });
        TestWorld.Frames(3);
        Assert.Equal(0, crate.Hits);
        zone.SetActive(true);
        // The overlap lasts for several frames, yet one hit is expected, since a zone strikes a
        // thing once per showing.
        TestWorld.Frames(10);
        Assert.Equal((1, 120f, true), (crate.Hits, crate.Taken, crate.Burnt));
        Assert.Equal(1, post.Hits);
        Assert.Equal(0, bikeTarget.Hits);
        // The crate stands on the positive X side, so away from the bike means positive X. The
        // limit of 5 leaves room below the push speed of 9.
        Assert.True(crateBody.Velocity.X > 5f, $"the crate was pushed only {crateBody.Velocity}");

        // The push has carried the crate off, so it is stopped and put back while the zone is
        // hidden. Showing the zone again then begins a new round, and the total rises from 1 to 2.
        zone.SetActive(false);
        crateBody.Velocity = Vector3.Zero;
        crateBody.Position = new Vector3(2f, 5, 0);
        TestWorld.Frames(2);
        zone.SetActive(true);
        TestWorld.Frames(5);
        Assert.Equal(2, crate.Hits);
    }

    [Fact]
    public void The_rigs_build_with_their_parts_wired_and_hidden()
    {
        var heli = AirForms.Helicopter(8, Physics.AllLayers);
        var drone = heli.Model.Get<DroneController>()!;
        Assert.NotNull(heli.Model.Get<MobileDroneMovement>());
        Assert.NotNull(heli.Model.Get<Rigidbody>());
        Assert.Equal(2, drone.Rotors.Length);
        Assert.Same(heli.Model.FindDeep(VehicleBones.MainRotor), drone.Rotors[0]);
        Assert.Same(heli.Model, heli.Camera.Get<ChaseCamera>()!.Target);
        // The controls root starts hidden, so the search must include hidden nodes. The count is
        // checked first because Assert.All passes on an empty list.
        Assert.Equal(8, heli.Controls.GetAllInChildren<VirtualButton>(includeHidden: true).Count);
        Assert.All(heli.Controls.GetAllInChildren<VirtualButton>(includeHidden: true), b => Assert.Same(RigInput.Registry, b.Registry));

        var bike = BikeForm.Bike(8, Physics.AllLayers);
        var stunts = bike.Model.Get<BikeStuntAnimation>()!;
        Assert.Same(bike.Model.Get<Animator>(), stunts.BikeAnimator);
        foreach (var p in new[] { BikeStuntAnimation.EngineStartParameter, BikeStuntAnimation.TurnBikeBackParameter, BikeStuntAnimation.TurnLeftParameter,
            BikeStuntAnimation.TurnRightParameter, BikeStuntAnimation.WheelUpParameter, BikeStuntAnimation.ResetEveryThingParameter,
            BikeStuntAnimation.TrickWheelParameter, BikeStuntAnimation.BackWeelAttackParameter, BikeStuntAnimation.DriftAttackParameter })
            Assert.NotNull(stunts.BikeAnimator.Controller!.Parameter(p));
        var events = new HashSet<string>();
        foreach (var clip in stunts.BikeAnimator.Controller!.Clips())
            foreach (var e in clip.Events) events.Add(e.Name);
        // Both sides are sets, so order and repeats don't matter, but an extra event name fails
        // the test just as a missing one does.
        Assert.Equal(new HashSet<string>
        {
            BikeClipEvents.ActivateRiderAttackCollider, BikeClipEvents.DeactivateRiderAttackCollider, BikeClipEvents.ActivateBackWheelAttackCollider,
            BikeClipEvents.ActivateBackWheelParticles, BikeClipEvents.DeactivateBackWheelAttackCollider,
        }, events);
        Assert.NotNull(stunts.TrickyCollider!.Get<StuntHitZone>());
        Assert.NotNull(stunts.BackWheelCollider!.Get<StuntHitZone>());
        foreach (var n in new[] { stunts.TrickyCollider, stunts.BackWheelCollider, stunts.AttackCamera, stunts.AttackCamera2, stunts.WheelingSound, stunts.DustParticles, stunts.FireParticles, stunts.LightParticles, stunts.BackWheelParticles })
            Assert.False(n!.ActiveSelf, n.Name + " should start hidden");
        Assert.Same(stunts, bike.Model.GetInChildren<AttacksOfHoverBike>(includeHidden: true)!.bks);
        Assert.NotNull(bike.Model.GetInChildren<AttacksOfHoverBike>(includeHidden: true)!.WarningPanel);
        Assert.NotNull(bike.Model.Get<HoverBikeController>()!.MobileInputs);
        // The condition is false only when the model, the camera and the controls are all
        // inactive.
        foreach (var rig in new[] { heli, bike })
            Assert.False(rig.Model.ActiveSelf || rig.Camera.ActiveSelf || rig.Controls.ActiveSelf);
    }
}
