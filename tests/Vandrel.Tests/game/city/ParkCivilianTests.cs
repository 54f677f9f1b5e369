/*
 * Exercises civilians that walk a navigation mesh, along with standing NPCs and the crowd pool.
 * Build lays out a flat mesh, a chain of three way points and one walker, with the hero parked in
 * a far corner; RunInto then pushes him into the walker through physics. The walker tests share
 * that rig and follow its AI, agent, body and ragdoll as it walks, waits, falls and recovers. The
 * NPC and pool tests load small scenes of their own.
 */
using System.Numerics;
using Vandrel.Content;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The navigation-mesh civilians on a small walkable square: walking node to node, waiting for the hero, going limp and getting up; the standing NPCs and the crowd pool.</summary>
public class ParkCivilianTests
{
    private sealed class Rig
    {
        public Node Hero = null!;
        public Rigidbody HeroBody = null!;
        public Node Walker = null!;
        public List<WayPoint> Chain = new();
        public CivilianAI AI => Walker.Require<CivilianAI>();
    }

    /// <summary>A 40 m square of mesh, a chain of three nodes along z, a civilian at the first heading for the second, and the hero far off.</summary>
    private static Rig Build()
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            // The mesh is made active before the walker is added, since the walker's agent needs
            // it to move on.
            var mesh = new NavMesh();
            mesh.AddRectangle(new Vector2(-20, -20), new Vector2(20, 20), 0);
            NavMesh.Active = mesh;
            rig.Hero = new Node("hero") { Tag = Tags.Player, Layer = PlayScene.HeroLayer, LocalPosition = new Vector3(15, 0, -15) };
            rig.Hero.With(rig.HeroBody = new Rigidbody { Mass = 90, UseGravity = false })
                .With(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
            s.Add(rig.Hero);
            for (int i = 0; i < 3; i++)
            {
                // The tiny width keeps the targets practically on the line x = 0, which the
                // walking test checks to within 0.1.
                var n = new Node("node" + i) { LocalPosition = new Vector3(0, 0, i * 8) }.With(new WayPoint { Width = 0.01f });
                s.Add(n);
                rig.Chain.Add(n.Require<WayPoint>());
            }
            // The third node gets no next one, so the chain ends at z = 16.
            rig.Chain[0].NextWayPoint = rig.Chain[1];
            rig.Chain[1].NextWayPoint = rig.Chain[2];
            rig.Walker = ParkCivilians.Civilian(People.Pedestrians[0], "walker", rig.Chain[1], 0);
            s.Add(rig.Walker);
        });
        TestWorld.Frames(2);
        return rig;
    }

    /// <summary>Sends the hero at the walker from a metre and a half behind, and stops him once he has touched it.</summary>
    private static void RunInto(Rig rig, Func<bool>? touched = null)
    {
        // By default the run ends when the AI registers the hit; a test in which the AI never does
        // has to pass its own condition.
        touched ??= () => rig.AI.Hit;
        rig.Hero.Position = rig.Walker.Position + new Vector3(0, 0, -1.6f);
        TestWorld.Frames(1);
        // A resting body may be asleep, so it is woken before it is given its speed.
        rig.HeroBody.WakeUp();
        rig.HeroBody.Velocity = new Vector3(0, 0, 4);
        // Gives up after 60 frames; at speed 4 that is about 4 metres of travel, against a gap of
        // 1.6.
        for (int i = 0; i < 60 && !touched(); i++) TestWorld.Frames(1);
        Assert.True(touched());
    }

    [Fact]
    public void ACivilianWalksTheMeshFromNodeToNodeAndStopsAtTheChainsEnd()
    {
        var rig = Build();
        var navigator = rig.Walker.Require<WayPointNavigator>();
        TestWorld.Seconds(8);
        // Within eight seconds it has passed the node at z = 8 and taken the last one as its
        // target.
        Assert.Same(rig.Chain[2], navigator.CurrentWayPoint);
        TestWorld.Seconds(10);
        Assert.True(rig.AI.ReachedDestination);
        // It halts within ArrivalMetres of the node at 16, not on it, with 0.2 to spare for the
        // last step.
        Assert.InRange(rig.Walker.Position.Z, 16f - ParkCivilians.ArrivalMetres - 0.2f, 16.1f);
        Assert.Equal(0f, rig.Walker.Position.X, 0.1f);
    }

    [Fact]
    public void TheHeroInItsWayHoldsItStillUntilHeLeaves()
    {
        var rig = Build();
        TestWorld.Seconds(1);
        // One metre to the side is near enough to count as a hurdle without the two bodies
        // touching.
        rig.Hero.Position = rig.Walker.Position + new Vector3(1f, 0, 0);
        TestWorld.Frames(3);
        Assert.True(rig.AI.HurdleAhead);
        // The agent itself is switched off, which is why the position below can be compared
        // exactly, without tolerance.
        Assert.False(rig.Walker.Require<NavAgent>().Enabled);
        var held = rig.Walker.Position;
        TestWorld.Seconds(1);
        Assert.Equal(held, rig.Walker.Position);
        Assert.Equal("Idle", rig.Walker.Require<Animator>().CurrentState);

        rig.Hero.Position = new Vector3(15, 0, -15);
        TestWorld.Frames(3);
        Assert.False(rig.AI.HurdleAhead);
        TestWorld.Seconds(1);
        Assert.True(rig.Walker.Position.Z > held.Z + 0.5f);
    }

    [Fact]
    public void RunIntoItGoesLimpStaysDownWhileLeanedOnAndGetsUpAfterTheContactEnds()
    {
        var rig = Build();
        TestWorld.Seconds(1);
        var model = rig.AI.CharacterModel!;
        RunInto(rig);
        Assert.False(model.ActiveSelf);
        Assert.True(rig.AI.RagDoll!.ActiveSelf);
        // While it is down, the walker's own sphere no longer collides, and its body is left to
        // the physics.
        Assert.False(rig.Walker.Require<SphereCollider>().Enabled);
        Assert.False(rig.Walker.Require<Rigidbody>().IsKinematic);
        // The limp body takes over where the hips were.
        Assert.True(Vector3.Distance(model.GetChild(0).Position, rig.AI.RagDoll.GetChild(0).Position) < 0.2f);

        // Leaning on it: the hero keeps pushing.
        for (int i = 0; i < 60 * 5; i++)
        {
            rig.HeroBody.WakeUp();
            // The with expression applies to the hero's position before the subtraction, giving it
            // the walker's height, so the push is level. It is renewed every frame for five
            // seconds, as contact would otherwise slow him down.
            rig.HeroBody.Velocity = Vector3.Normalize(rig.Walker.Position - rig.Hero.Position with { Y = rig.Walker.Position.Y }) * 1.5f;
            TestWorld.Frames(1);
        }
        Assert.True(rig.AI.Hit);

        // His speed is cleared before he is moved away, or he would coast on from the new place.
        rig.HeroBody.Velocity = Vector3.Zero;
        rig.Hero.Position = new Vector3(15, 0, -15);
        // The wait runs from the end of the contact: 0.3 seconds before WakeUpSeconds it is still
        // down, and 0.3 after it is up, despite the five seconds already spent on the ground.
        TestWorld.Seconds(ParkCivilians.WakeUpSeconds - 0.3f);
        Assert.True(rig.AI.Hit);
        TestWorld.Seconds(0.6f);
        Assert.False(rig.AI.Hit);
        Assert.True(model.ActiveSelf);
        Assert.False(rig.AI.RagDoll.ActiveSelf);
        Assert.True(rig.Walker.Require<Rigidbody>().IsKinematic);
        Assert.True(rig.Walker.Require<SphereCollider>().Enabled);
        // And walks on.
        var up = rig.Walker.Position;
        TestWorld.Seconds(1);
        Assert.True(Vector3.Distance(up, rig.Walker.Position) > 0.5f);
    }

    /// <summary>
    /// The source has one child, so one ragdoll piece matches and two do not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheBoneCopyTakesDirectChildrenOnlyAndNothingOnAMismatch(int ragdollChildren, bool copied)
    {
        var rig = Build();
        var source = new Node("source");
        var bone = new Node("hips") { LocalPosition = new Vector3(1, 2, 3), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f) };
        var deeper = new Node("spine") { LocalPosition = new Vector3(0, 1, 0), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f) };
        bone.Add(deeper);
        source.Add(bone);
        var destination = new Node("ragdoll") { LocalPosition = new Vector3(5, 0, 0) };
        // The pieces have no position of their own, so an uncopied one stays at the ragdoll's (5,
        // 0, 0).
        for (int i = 0; i < ragdollChildren; i++) destination.Add(new Node("piece" + i).With(new BoxCollider()));
        var piece = destination.GetChild(0);
        var under = new Node("under");
        piece.Add(under);
        // The last argument differs from every expected position, so it would show if it were
        // applied to the piece's place.
        rig.AI.CopyTransformData(source, destination, new Vector3(9, 9, 9));
        // The source stands at the origin, so a copied piece lands at the bone's world position,
        // (1, 2, 3).
        Assert.Equal(copied ? bone.Position : new Vector3(5, 0, 0), piece.Position);
        Assert.Equal(copied ? bone.Rotation : Quaternion.Identity, piece.Rotation);
        // The node under the piece stays unrotated in both cases, though the bone's own child is
        // turned by one radian: the copy does not go down a level.
        Assert.Equal(Quaternion.Identity, under.LocalRotation);
    }

    [Fact]
    public void AHitOnItsBodyColliderStopsItOnceItsAnimationBackTwoSecondsLater()
    {
        var rig = Build();
        // The detector sits on the walker and the collider that feeds it on a child, so the two
        // are linked by hand.
        var detector = rig.Walker.AddComponent(new HitDetectorCivilian());
        var chest = new Node("chest") { LocalPosition = new Vector3(0, 0.9f, 0) }
            .With(new Rigidbody { IsKinematic = true, UseGravity = false })
            .With(new SphereCollider { Radius = 0.45f })
            .With(new CivilianHitDetection { hitDetector = detector });
        rig.Walker.Add(chest);
        TestWorld.Seconds(0.5f);
        // Waits for the detector's flag, because the AI's Hit stays false in this test and the
        // default condition would run out.
        RunInto(rig, () => detector.ColliderMutex);
        var animator = rig.Walker.Require<Animator>();
        Assert.True(detector.ColliderMutex);
        Assert.False(rig.AI.Enabled);
        Assert.False(rig.Walker.Require<NavAgent>().Enabled);
        Assert.False(animator.Enabled);
        // Stopped for good, it does not go limp either.
        Assert.False(rig.AI.Hit);
        // Only the animator comes back after the delay; the AI stays off, so the walker does not
        // set out again.
        TestWorld.Seconds(CivilianHitDetection.RestoreSeconds + 0.1f);
        Assert.True(animator.Enabled);
        Assert.False(rig.AI.Enabled);
    }

    [Fact]
    public void AStandingNpcDiesOfAnyHitAndStandsAgainAtItsStartHalfAMinuteLater()
    {
        NPCHealth npc = null!;
        Node body = null!, corpse = null!, burst = null!;
        TestWorld.Load(s =>
        {
            body = new Node("body");
            corpse = new Node("corpse");
            corpse.SetActive(false);
            burst = new Node("burst");
            burst.SetActive(false);
            var n = new Node("npc") { LocalPosition = new Vector3(3, 0, 4) }.With(new Animator()).With(new CapsuleCollider());
            n.Add(body, corpse, burst);
            n.AddComponent(npc = new NPCHealth { BodyMeshes = new List<Node> { body }, DeathDoll = corpse, Explosion = burst, NpcCollider = n.Require<CapsuleCollider>(), NpcAnimator = n.Require<Animator>() });
            s.Add(n);
        });
        TestWorld.Frames(2);
        Assert.Equal(30f, npc.ActivateTime);
        // Zero damage is enough, so the amount plays no part in this death.
        npc.ApplyDamage(0f, false);
        Assert.False(body.ActiveSelf);
        Assert.True(corpse.ActiveSelf);
        Assert.True(burst.ActiveSelf);
        Assert.False(npc.NpcCollider!.Enabled);
        Assert.False(npc.NpcAnimator!.Enabled);

        // Moved while dead, so that standing at (3, 0, 4) afterwards proves the start position was
        // restored.
        npc.Node.Position = new Vector3(50, 0, 50);
        // Half a second short of the 30 it is still down; the next second carries it past.
        TestWorld.Seconds(29.5f);
        Assert.False(body.ActiveSelf);
        TestWorld.Seconds(1f);
        Assert.True(body.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 4), npc.Node.Position);
        Assert.True(npc.NpcCollider.Enabled);
        Assert.True(npc.NpcAnimator.Enabled);
    }

    [Fact]
    public void ThePoolPlacesItsCopiesOnTheGroundInsideTheBox()
    {
        Node area = null!;
        TestWorld.Load(s =>
        {
            var template = new Node("civilian").With(new HitDetectorCivilian());
            template.SetActive(false);
            // The box spans heights 2 to 4, so copies at exactly 0 were put on the ground and not
            // left at the height of the box.
            area = new Node("area") { LocalPosition = new Vector3(0, 3, 0) }.With(new BoxCollider { Size = new Vector3(10, 2, 10), IsTrigger = true });
            s.Add(template, area, new Node("pool").With(new EnemyPoolManager { spawnArea = area, civilianPrefabs = new List<Node> { template } }));
        });
        TestWorld.Frames(2);
        // No count is set here, so the ten copies are the manager's own number, all made from the
        // one template and hung under the area.
        Assert.Equal(10, area.ChildCount);
        for (int i = 0; i < area.ChildCount; i++)
        {
            var copy = area.GetChild(i);
            // The template is inactive, so each copy has to be switched on by the pool.
            Assert.True(copy.ActiveInHierarchy);
            Assert.Equal(0f, copy.Position.Y);
            // The box is 10 wide and centred on zero, which gives 5 either way in x and z.
            Assert.InRange(copy.Position.X, -5f, 5f);
            Assert.InRange(copy.Position.Z, -5f, 5f);
            Assert.Equal(Quaternion.Identity, copy.Rotation);
        }
    }
}
