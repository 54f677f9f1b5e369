/*
 * Checks a street pedestrian from the outside: the hero's node is teleported beside the walker,
 * frames are stepped by hand, and the walker's state is read back. Build makes the scene and
 * returns a Rig with the hero, the walker, its zone and its way points, which HeroAt and Lines
 * then work on. Frame counts are part of what the tests check, so changing one can change its
 * meaning. Coins live in Prefs, outside the Rig, so the tests that read them set them to zero
 * first.
 */
using System.Numerics;
using Vandrel.Content;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The city's pedestrians as the street places them: stopping and turning for the hero, falling away from his contact, a hostile one's gun, and their deaths.</summary>
public class PedestrianTests
{
    private sealed class Rig
    {
        public Node Hero = null!;
        public Node Walker = null!;
        public LifeSpawner Zone = null!;
        public List<WayPoint> Chain = new();
        public readonly List<string> Heard = new();
        /// <summary>
        /// Hidden children are searched too, so the AI is found even while its node is switched
        /// off.
        /// </summary>
        public HumanAI AI => Walker.GetInChildren<HumanAI>(includeHidden: true)!;
        public CivilianHealth Health => Walker.Require<CivilianHealth>();
        public Animator Animator => Walker.Require<Animator>();
    }

    /// <summary>A straight chain of four nodes 10 m apart along z, a pedestrian at 12 m heading for <paramref name="target"/>, and the hero far off.</summary>
    private static Rig Build(bool hostile = false, int target = 2, int direction = 0, bool loop = false)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            rig.Hero = new Node("robot") { Tag = Tags.Player, Layer = PlayScene.HeroLayer, LocalPosition = new Vector3(0, 0, 200) }
                .With(new Rigidbody { IsKinematic = true })
                .With(new CapsuleCollider { Radius = 0.35f, Height = 1.85f, Center = new Vector3(0, 0.92f, 0) });
            s.Add(new Node("missions").With(new MapMissionManager()));
            var hud = new HudPanelHandler();
            s.Add(new Node("hud").With(new Label()).With(hud));
            hud.coinTexts = hud.Node.Require<Label>();
            StreetRig.Add(s, rig.Hero, hud);

            var zone = new Node("zone");
            for (int i = 0; i < 4; i++)
            {
                var n = new Node("node" + i) { LocalPosition = new Vector3(0, 0, i * 10) }.With(new WayPoint());
                zone.Add(n);
                rig.Chain.Add(n.Require<WayPoint>());
            }
            for (int i = 0; i < 4; i++)
            {
                // Links run both ways and stay null at the two ends unless loop is set. Adding 3
                // modulo 4 steps back without going negative: node 2 gives 1, and in a loop node 0
                // gives 3.
                if (i < 3 || loop) rig.Chain[i].NextWayPoint = rig.Chain[(i + 1) % 4];
                if (i > 0 || loop) rig.Chain[i].PreviousWayPoint = rig.Chain[(i + 3) % 4];
            }
            var people = new Node("people");
            rig.Walker = Pedestrians.Build(People.Pedestrians[0], "walker", rig.Chain[target], direction, hostile, zone);
            rig.Walker.LocalPosition = new Vector3(0, 0, 12);
            people.Add(rig.Walker);
            zone.Add(people);
            zone.With(rig.Zone = new LifeSpawner { NumberToSpawn = 5, SpawnerDistance = 1000, SpawnerObject = people });
            s.Add(zone);
        }, "GamePlayMain", 5);
        // Hooked up after Load has returned, so Heard holds the clips started from here on.
        Mixer.ClipStarted += clip => rig.Heard.Add(clip.Name);
        TestWorld.Frames(2);
        return rig;
    }

    private static void HeroAt(Rig rig, Vector3 offset) => rig.Hero.Position = rig.Walker.Position + offset;

    /// <summary>
    /// Matches clip names against both the male and the female lines, so other sounds in Heard are
    /// not counted.
    /// </summary>
    private static int Lines(Rig rig) => rig.Heard.Count(n => PlaySounds.MaleDialogs.Any(c => c.Name == n) || PlaySounds.FemaleDialogs.Any(c => c.Name == n));

    /// <summary>
    /// Direction 0 follows the next links and 1 the previous ones, so turning back from node 2 with
    /// 0 leads to node 1, and from node 1 with 1 to node 2. The last two rows use the ends of the
    /// chain, nodes 3 and 0, where one link is null.
    /// </summary>
    [Theory]
    // heading for, direction, turns back to
    [InlineData(2, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(3, 0, -1)]
    [InlineData(0, 0, -1)]
    public void AStoppedPedestrianStandsItsWaitThenHeadsBackUnlessItsNodeEndsTheChain(int target, int direction, int turnsTo)
    {
        var rig = Build(target: target, direction: direction);
        // A short wait puts the turn on a known frame: the 1 + 8 frames below fall one short of
        // it, and the single frame after them is the tenth.
        rig.AI._FrameTimeToChangeDirection = 10;
        var navigator = rig.Walker.Require<WayPointNavigator>();
        HeroAt(rig, new Vector3(2, 0, 0));
        // The mover steps before the behaviour sees the hero: from the next frame on it stands.
        TestWorld.Frames(1);
        var stood = rig.Walker.Position;
        TestWorld.Frames(8);
        Assert.True(rig.AI.Stop);
        Assert.Equal(stood, rig.Walker.Position);
        Assert.Same(rig.Chain[target], navigator.CurrentWayPoint);
        TestWorld.Frames(1);
        if (turnsTo < 0)
        {
            // No node after this one: it stays put while the hero is near.
            TestWorld.Frames(30);
            Assert.Same(rig.Chain[target], navigator.CurrentWayPoint);
            Assert.Equal(stood, rig.Walker.Position);
            return;
        }
        Assert.Same(rig.Chain[turnsTo], navigator.CurrentWayPoint);
        Assert.Equal(1 - direction, navigator.Direction);
        Assert.True(rig.AI.Turn);
        rig.Hero.Position = new Vector3(0, 0, 200);
        TestWorld.Frames(90);
        // Measured from the standing place near z 12: about 2 m to node 1, or 8 m to node 2.
        float before = Vector3.Distance(stood, rig.Chain[turnsTo].Node.Position);
        Assert.True(Vector3.Distance(rig.Walker.Position, rig.Chain[turnsTo].Node.Position) < before, "it walks back toward the node it came from");
    }

    [Theory]
    [InlineData(true, PersonAnimators.FallFrontState)]
    [InlineData(false, PersonAnimators.FallBackState)]
    public void TheHerosContactFellsAPedestrianAwayFromHimWithOneLineAContact(bool fromBehind, string fall)
    {
        var rig = Build();
        var facing = rig.Walker.Forward;
        // 0.3 m is less than the hero's capsule radius of 0.35 m, so the two overlap at once. From
        // behind, the walker falls on its front; from ahead, on its back.
        HeroAt(rig, facing * (fromBehind ? -0.3f : 0.3f));
        TestWorld.Frames(20);
        Assert.Equal(fall, rig.Animator.CurrentState);
        // Out and in again inside the contact's frames: still the one contact.
        HeroAt(rig, new Vector3(0, 0, 30));
        TestWorld.Frames(10);
        HeroAt(rig, Vector3.Zero);
        TestWorld.Frames(10);
        Assert.Equal(1, Lines(rig));
        Assert.True(rig.AI.Hit);
        HeroAt(rig, new Vector3(0, 0, 60));
        TestWorld.Frames(CharacterHitDetector.ContactFrames);
        Assert.False(rig.AI.Hit);
    }

    [Fact]
    public void AHostilePedestrianDrawsItsGunOnceAndAfterItsDeathAndResetFallsLikeAnyOther()
    {
        var rig = Build(hostile: true);
        var shooter = rig.Walker.Require<EnemyAIPre>();
        Assert.False(shooter.Gun!.ActiveSelf);
        HeroAt(rig, rig.Walker.Forward * 0.3f);
        TestWorld.Frames(30);
        Assert.True(shooter.Enabled);
        Assert.True(shooter.Gun.ActiveSelf);
        Assert.True(rig.AI.CrossHair!.ActiveSelf);
        Assert.False(rig.Walker.Require<CharacterNavigationController>().Enabled);
        // The shooter may be in whichever of these three states thirty frames have brought it to,
        // so the test does not depend on their lengths.
        Assert.Contains(rig.Animator.CurrentState, new[] { PersonAnimators.AggressiveState, PersonAnimators.AimState, PersonAnimators.ShootingState });

        rig.Health.DealDamage(Pedestrians.Health);
        Assert.False(shooter.Enabled);
        Assert.False(shooter.Gun.ActiveSelf);
        HeroAt(rig, new Vector3(0, 0, 200));
        TestWorld.Frames(CharacterHitDetector.ContactFrames + 5);
        rig.Walker.Require<Resetter>().ResetToOriginalState();
        // The contact that turned it runs out its frames once the detector is back.
        TestWorld.Frames(CharacterHitDetector.ContactFrames + 5);
        // The reset clears the hostility that Build asked for, so the same approach from the front
        // now ends in a fall on the back, with the gun still hidden.
        Assert.False(rig.AI.HostileBehaviour);
        HeroAt(rig, rig.Walker.Forward * 0.3f);
        TestWorld.Frames(20);
        Assert.Equal(PersonAnimators.FallBackState, rig.Animator.CurrentState);
        Assert.False(shooter.Enabled);
        Assert.False(shooter.Gun.ActiveSelf);
    }

    [Fact]
    public void TheKillingHitPaysOnceShowsTheCorpseAndTellsTheZone()
    {
        var rig = Build();
        Prefs.SetInt("Coins", 0);
        // 50 health against 60 damage: the first hit kills and the second lands on a dead
        // pedestrian, so coins and the zone's loss must show one death, not two.
        rig.Health.Health = 50;
        rig.Health.DealDamage(60);
        rig.Health.DealDamage(60);
        Assert.Equal(CivilianHealth.KillCoins, Prefs.GetInt("Coins"));
        Assert.True(rig.Health.IsDead);
        Assert.False(rig.Health.CharacterRenderer!.Enabled);
        Assert.True(rig.Health.DeathDoll!.ActiveSelf);
        Assert.Equal(1, rig.Zone.TrafficLoss);
        Assert.Contains(PlaySounds.MaleDie.Name, rig.Heard);
        TestWorld.Seconds(Pedestrians.CorpseSeconds + 0.5f);
        Assert.False(rig.Health.DeathDoll.ActiveSelf);
    }

    [Fact]
    public void AKickThrowsTheBodyAlongItWhateverItsStrengthAndPaysNothing()
    {
        var rig = Build();
        Prefs.SetInt("Coins", 0);
        var dir = Vector3.Normalize(new Vector3(0, 0.5f, 1));
        // Called at full health with a strength of 1. The speed checked below has a floor of 2, so
        // even a weak kick has to throw the body.
        rig.Health.DieFromExternalForce(dir, 1f);
        var body = rig.Health.BodyDouble!.GetChild(0).Require<Rigidbody>();
        TestWorld.Frames(2);
        var v = body.Velocity;
        Assert.True(rig.Health.BodyDouble.ActiveSelf);
        // A dot product above 0.9 allows about 26 degrees off the kick, which leaves room for
        // gravity over two frames.
        Assert.True(Vector3.Dot(Vector3.Normalize(v), dir) > 0.9f, $"thrown along the kick: {v}");
        Assert.InRange(v.Length(), 2f, 8f);
        Assert.Equal(0, Prefs.GetInt("Coins"));
        Assert.Equal(1, rig.Zone.TrafficLoss);
    }
}
