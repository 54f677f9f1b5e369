/*
 * Checks how a LifeSpawner shows its population near the hero and revives its dead in batches.
 * Build makes a zone whose children are way points, a population of walkers and a play controller,
 * then waits until the traffic is on, since losses are not served without it. Kill hides a walker
 * and reports it to the zone. Once NumberToSpawn losses are in, a run starts about nine seconds
 * later and puts the walkers back on the zone's nodes, so the tests mostly step time around that
 * delay.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>A zone of street life: shown near the hero, hidden far from it, and its dead brought back on its own nodes.</summary>
public class LifeSpawnerTests
{
    private sealed class Rig
    {
        public LifeSpawner Zone = null!;
        public Node Hero = null!;
        public Node Population = null!;
        public Node Traffic = null!;
        public List<Node> Actors = new();
        public List<WayPoint> Nodes = new();
    }

    /// <summary>
    /// Makes one way point more than asked for, so nodes: 3 gives four children of which three can
    /// be respawned on. Traffic has started by the time it returns.
    /// </summary>
    private static Rig Build(int nodes, int actors, int numberToSpawn)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData() }));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            // Only the first record gets a model, and this node is the hero whose distance the
            // zone measures.
            rig.Hero = records[0].PlayerModel = new Node("robot");
            s.Add(rig.Hero);
            s.Add(new Node("forms").With(new PlayerDataManager { PlayerData = records }));
            rig.Traffic = new Node("traffic");
            s.Add(rig.Traffic);
            s.Add(new Node("game").With(new GameManager { TrafficSystem = rig.Traffic, PauseScreen = new Node("pause"), Loader = new Node("loader") }));

            rig.Population = new Node("population");
            for (int i = 0; i < actors; i++)
            {
                var a = new Node("walker" + i) { Tag = "NPC" }.With(new CharacterNavigationController()).With(new WayPointNavigator()).With(new Resetter()).With(new LifeParent());
                rig.Population.Add(a);
                rig.Actors.Add(a);
            }
            var zone = new Node("zone");
            // Respawn nodes, then the last child that is never one.
            for (int i = 0; i <= nodes; i++)
            {
                var n = new Node("node" + i).With(new WayPoint());
                n.LocalPosition = new Vector3(i * 10, 0, 50);
                zone.Add(n);
                rig.Nodes.Add(n.Require<WayPoint>());
            }
            zone.With(rig.Zone = new LifeSpawner { NumberToSpawn = numberToSpawn, SpawnerDistance = 100, SpawnerObject = rig.Population });
            s.Add(zone, rig.Population);
        }, "GamePlayMain", 5);
        // Each walker is tied to its zone only after loading.
        foreach (var a in rig.Actors) a.Require<LifeParent>().MyParent = rig.Zone.Node;
        // The play controller switches the traffic on a few seconds in.
        TestWorld.Seconds(GameManager.TrafficStartSeconds + 2 * GameManager.TrafficGroupSeconds + 0.5f);
        return rig;
    }

    /// <summary>
    /// Both steps are needed: hiding stands for the death, and the report is what the zone counts.
    /// </summary>
    private static void Kill(Rig rig, int i)
    {
        rig.Actors[i].SetActive(false);
        rig.Zone.RegisterTrafficLoss(rig.Actors[i]);
    }

    [Fact]
    public void TheZoneIsShownOnlyWhileTheHeroIsWithinItsRadiusInThreeDimensions()
    {
        var rig = Build(nodes: 3, actors: 1, numberToSpawn: 1);
        Assert.True(rig.Population.ActiveSelf);
        // Straight up, the flat distance stays zero, so only a measure that includes height hides
        // the zone at 150 with a radius of 100; at 50 it shows again.
        rig.Hero.Position = new Vector3(0, 150, 0);
        TestWorld.Frames(1);
        Assert.False(rig.Population.ActiveSelf);
        rig.Hero.Position = new Vector3(0, 50, 0);
        TestWorld.Frames(1);
        Assert.True(rig.Population.ActiveSelf);
    }

    [Fact]
    public void TheThirdLossBringsAllThreeBackOnDifferentNodesOneAFrameNineSecondsLater()
    {
        var rig = Build(nodes: 4, actors: 3, numberToSpawn: 3);
        Kill(rig, 0);
        Kill(rig, 1);
        // Two losses are short of the three needed, and ten seconds outlast the nine-second delay,
        // so nothing can have been scheduled yet.
        TestWorld.Seconds(10);
        Assert.All(rig.Actors.Take(2), a => Assert.False(a.ActiveSelf));
        Kill(rig, 2);
        // Stops just short of nine seconds, so the frame loop below catches the moment each walker
        // returns.
        TestWorld.Seconds(8.9f);
        Assert.All(rig.Actors, a => Assert.False(a.ActiveSelf));
        // Holds the frame in which each walker was first seen, counted from 1, so that 0 means not
        // yet back.
        var shownAt = new int[3];
        for (int f = 1; f <= 20; f++)
        {
            TestWorld.Frames(1);
            for (int i = 0; i < 3; i++) if (shownAt[i] == 0 && rig.Actors[i].ActiveSelf) shownAt[i] = f;
        }
        Assert.All(shownAt, f => Assert.True(f > 0));
        // Each actor waits for the end of a frame before the next: the run spreads over consecutive frames.
        Assert.True(shownAt.Distinct().Count() >= 2 && shownAt.Max() - shownAt.Min() <= 2, string.Join(",", shownAt));
        var used = rig.Actors.Select(a => a.Require<WayPointNavigator>().CurrentWayPoint).ToList();
        Assert.Equal(3, used.Distinct().Count());
        // The zone's last child must stay unused, even though the three walkers need different
        // nodes.
        Assert.DoesNotContain(rig.Nodes[^1], used);
        Assert.All(rig.Actors, a => Assert.True(Vector3.Distance(a.Require<WayPointNavigator>().CurrentWayPoint!.Node.Position, a.Position) < 1e-3f, $"{a.Name} at {a.Position}"));
        // The loss count and the waiting list are both empty again, so the next batch starts from
        // nothing.
        Assert.Equal(0, rig.Zone.TrafficLoss);
        Assert.Empty(rig.Zone.PoolContainerList);
    }

    [Fact]
    public void AnActorKilledOnItsWayComesBackOnANodeAndGoesOnAlongTheChain()
    {
        var rig = Build(nodes: 3, actors: 2, numberToSpawn: 2);
        // The modulo closes the chain into a ring: with four way points the last leads to the
        // first, so whichever node the walker returns on has a next one.
        for (int i = 0; i < rig.Nodes.Count; i++)
            rig.Nodes[i].NextWayPoint = rig.Nodes[(i + 1) % rig.Nodes.Count];
        var mover = rig.Actors[0].Require<CharacterNavigationController>();
        (mover.MovementSpeed, mover.RotationSpeed, mover.StopDistance) = (4f, 360f, 0.5f);
        var navigator = rig.Actors[0].Require<WayPointNavigator>();
        navigator.CurrentWayPoint = rig.Nodes[1];
        // Passes the node set by hand on to the mover; the check after ten frames confirms the
        // walker is killed while still under way.
        navigator.UpdateDirection();
        TestWorld.Frames(10);
        Assert.False(mover.ReachedDestination);
        Kill(rig, 0);
        Kill(rig, 1);
        // Polls for at most 600 frames, ten seconds at 60 a second, and stops on the frame the
        // walker appears, so its node is read before it moves on to the next.
        for (int f = 0; f < 10 * 60 && !rig.Actors[0].ActiveSelf; f++) TestWorld.Frames(1);
        var cameBackOn = navigator.CurrentWayPoint;
        var at = rig.Actors[0].Position;
        TestWorld.Seconds(1);
        Assert.Same(cameBackOn!.NextWayPoint, navigator.CurrentWayPoint);
        // At speed 4 a second covers about 4 units, so 2 leaves room for turning and starting.
        Assert.True(Vector3.Distance(at, rig.Actors[0].Position) > 2f, $"still at {rig.Actors[0].Position}");
    }

    [Fact]
    public void MoreLossesThanNodesStillAllComeBack()
    {
        // Five dead share two respawn nodes, so nodes have to be used more than once in a run.
        var rig = Build(nodes: 2, actors: 5, numberToSpawn: 5);
        for (int i = 0; i < 5; i++) Kill(rig, i);
        TestWorld.Seconds(9.5f);
        Assert.All(rig.Actors, a => Assert.True(a.ActiveSelf));
        Assert.Empty(rig.Zone.PoolContainerList);
    }

    [Fact]
    public void LossesWaitWhileTheTrafficIsOffAndTheFirstRunAfterTakesThemAll()
    {
        // With a batch size of 1 the first loss alone would start a run, so its staying hidden for
        // ten seconds comes from the traffic being off.
        var rig = Build(nodes: 4, actors: 2, numberToSpawn: 1);
        rig.Traffic.SetActive(false);
        Kill(rig, 0);
        TestWorld.Seconds(10);
        Assert.False(rig.Actors[0].ActiveSelf);
        rig.Traffic.SetActive(true);
        // The second loss starts the run, which must also take the one left waiting.
        Kill(rig, 1);
        TestWorld.Seconds(9.5f);
        Assert.All(rig.Actors, a => Assert.True(a.ActiveSelf));
    }
}
