/*
 * Tests street movement in three layers: the point a WayPoint gives out, the WayPointNavigator's
 * choice of the next node, and the CharacterNavigationController that steers and moves the actor.
 * The helpers Node and Actor add ready-made pieces to a scene while it loads. Navigator tests run
 * whole actors over small graphs, while mover tests leave the navigator out and call
 * SetDestination themselves. Speeds are in units a second and the expected steps assume 60 frames
 * a second.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The street graph's nodes, the navigator's steps along them, and the mover's steering, holds and slow start.</summary>
public class StreetGraphTests
{
    private static WayPoint Node(Scene s, string name, Vector3 at, float width = 1f)
    {
        var n = new Node(name).With(new WayPoint { Width = width });
        n.Position = at;
        s.Add(n);
        return n.Require<WayPoint>();
    }

    /// <summary>
    /// Direction 0 follows NextWayPoint and 1 follows PreviousWayPoint. The fast turn of 720
    /// degrees a second keeps turning from delaying the walk much.
    /// </summary>
    private static (CharacterNavigationController Mover, WayPointNavigator Navigator) Actor(Scene s, Vector3 at, WayPoint start, bool branch = false, int direction = 0)
    {
        var mover = new CharacterNavigationController { MovementSpeed = 6, StartingSpeed = 2, RotationSpeed = 720, StopDistance = 0.5f, StopToMaxSpeedAccelaerationDelay = 30 };
        var navigator = new WayPointNavigator { CurrentWayPoint = start, ShouldBranch = branch, Direction = direction };
        var actor = new Node("actor").With(mover).With(navigator);
        actor.Position = at;
        s.Add(actor);
        return (mover, navigator);
    }

    [Fact]
    public void APointOfANodeLiesAcrossItsLaneWithinAQuarterOfItsWidthEachSide()
    {
        WayPoint node = null!;
        TestWorld.Load(s => node = Node(s, "n", new Vector3(10, 0, 0), width: 8));
        var xs = Enumerable.Range(0, 200).Select(_ => node.GetPosition()).ToList();
        // A width of 8 gives a quarter of 2, so x runs from 10 - 2 to 10 + 2; the small slack
        // absorbs rounding.
        Assert.All(xs, p => Assert.InRange(p.X, 8f - 1e-4f, 12f + 1e-4f));
        Assert.All(xs, p => Assert.Equal(0f, p.Z, 4));
        // A point fixed at the middle would pass the range check too, so the samples must also
        // cover most of the 4 units available.
        Assert.True(xs.Max(p => p.X) - xs.Min(p => p.X) > 3f, "points spread across the lane");
    }

    [Theory]
    // branches, which branch nodes may be chosen
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0 })]
    [InlineData(3, new[] { 0, 1 })]
    public void ABranchingNavigatorNeverTakesTheLastOfSeveralBranchesAndHeadsForTheNodeAfterIt(int count, int[] allowed)
    {
        var seen = new HashSet<int>();
        // The choice varies between runs, so many fresh worlds are needed for each permitted
        // branch to turn up and for a forbidden one to be noticed.
        for (int run = 0; run < 40; run++)
        {
            WayPoint start = null!;
            var afters = new List<WayPoint>();
            (CharacterNavigationController Mover, WayPointNavigator Navigator) actor = default;
            TestWorld.Load(s =>
            {
                start = Node(s, "start", Vector3.Zero);
                for (int i = 0; i < count; i++)
                {
                    var b = Node(s, "branch" + i, new Vector3(20 * (i + 1), 0, 20));
                    var after = Node(s, "after" + i, new Vector3(20 * (i + 1), 0, 40));
                    // Each branch leads to its own node, so the node the navigator heads for tells
                    // which branch it took.
                    b.NextWayPoint = after;
                    start.Branches.Add(b);
                    afters.Add(after);
                }
                actor = Actor(s, Vector3.Zero, start, branch: true);
            });
            TestWorld.Frames(2);
            // IndexOf gives -1 if the navigator is still at the start or on the branch itself,
            // which the next check rejects.
            int k = afters.IndexOf(actor.Navigator!.CurrentWayPoint!);
            Assert.True(k >= 0, "the navigator heads for the node after a branch");
            seen.Add(k);
        }
        Assert.Equal(allowed, seen.OrderBy(x => x));
    }

    [Fact]
    public void AnActorWalksAChainForwardOrBackAndStopsAtItsEnd()
    {
        WayPoint a = null!, b = null!, c = null!;
        (CharacterNavigationController Mover, WayPointNavigator Navigator) forward = default, back = default;
        TestWorld.Load(s =>
        {
            a = Node(s, "a", new Vector3(0, 0, 0));
            b = Node(s, "b", new Vector3(0, 0, 10));
            c = Node(s, "c", new Vector3(0, 0, 20));
            // Links are one-way, so both directions are set for the two walkers.
            a.NextWayPoint = b; b.PreviousWayPoint = a; b.NextWayPoint = c; c.PreviousWayPoint = b;
            forward = Actor(s, new Vector3(0, 0, -1), a);
            back = Actor(s, new Vector3(0, 0, 21), c, direction: 1);
        });
        // The walk is about 21 units, some 3.5 seconds at full speed, which leaves time to show
        // that the actor stays at the end.
        TestWorld.Seconds(8);
        Assert.Same(c, forward.Navigator!.CurrentWayPoint);
        Assert.InRange(forward.Mover!.Node.Position.Z, 19f, 21f);
        Assert.Same(a, back.Navigator!.CurrentWayPoint);
        Assert.InRange(back.Mover!.Node.Position.Z, -1f, 1f);
    }

    [Theory]
    // offset of the destination, stop distance, arrives at once
    [InlineData(0.01f, 0f, 1f, true)]
    [InlineData(0f, 5f, 1f, true)]
    [InlineData(3f, 0f, 1f, false)]
    public void ArrivalIsMeasuredInTheGroundPlane(float dx, float dy, float stop, bool arrives)
    {
        CharacterNavigationController mover = null!;
        TestWorld.Load(s =>
        {
            mover = new CharacterNavigationController { MovementSpeed = 1, RotationSpeed = 90, StopDistance = stop };
            s.Add(new Node("actor").With(mover));
        });
        // The second case lies 5 straight up and still counts as reached, since height is ignored;
        // the third is 3 away on the ground, beyond the stop distance of 1.
        mover.SetDestination(new Vector3(dx, dy, 0));
        var turn = mover.Node.Rotation;
        TestWorld.Frames(1);
        Assert.Equal(arrives, mover.ReachedDestination);
        // An actor that has arrived must not turn, least of all towards a point overhead that
        // gives no heading.
        if (arrives) Assert.Equal(turn, mover.Node.Rotation);
    }

    [Fact]
    public void AfterBrakingTheActorCrawlsForItsCountOfFramesThenCruises()
    {
        CharacterNavigationController mover = null!;
        TestWorld.Load(s =>
        {
            mover = new CharacterNavigationController { MovementSpeed = 6, StartingSpeed = 2, RotationSpeed = 720, StopDistance = 0.1f, StopToMaxSpeedAccelaerationDelay = 30 };
            s.Add(new Node("actor").With(mover));
        });
        // Far enough straight ahead that neither turning nor arrival disturbs the measured steps.
        mover.SetDestination(new Vector3(0, 0, 1000));
        mover.Brakes();
        // The crawl is the starting speed plus an eighth of the gap to full speed: 2 + 4 * 0.125 =
        // 2.5 a second, about 0.042 a frame against 0.1 at cruise.
        float slow = (2 + (6 - 2) * 0.125f) / 60f, fast = 6f / 60f;
        var steps = new List<float>();
        for (int i = 0; i < 32; i++)
        {
            float z = mover.Node.Position.Z;
            TestWorld.Frames(1);
            steps.Add(mover.Node.Position.Z - z);
        }
        Assert.All(steps.Take(30), d => Assert.Equal(slow, d, 4));
        Assert.All(steps.Skip(30), d => Assert.Equal(fast, d, 4));
    }

    [Fact]
    public void AKilledEngineIgnoresAClearedHoldUntilItIsRestarted()
    {
        CharacterNavigationController mover = null!;
        TestWorld.Load(s =>
        {
            mover = new CharacterNavigationController { MovementSpeed = 6, StartingSpeed = 6, RotationSpeed = 720, StopDistance = 0.1f };
            s.Add(new Node("actor").With(mover));
        });
        mover.SetDestination(new Vector3(0, 0, 100));
        // The order is the point: the hold is set before the engine dies and cleared after, so
        // only the dead engine can keep the actor still.
        mover.HurdleAhead = true;
        mover.KillPower();
        mover.HurdleAhead = false;
        TestWorld.Frames(30);
        Assert.Equal(0f, mover.Node.Position.Z);
        mover.RestartPower();
        TestWorld.Frames(30);
        // Half a second at 6 covers about 3 units. Starting and full speed are equal, so a slow
        // start cannot hold it back.
        Assert.True(mover.Node.Position.Z > 2f);
    }
}
