/*
 * Tests moveCam, which moves tagged nodes along tagged waypoints, and RotateAroundObjec, which
 * circles a target. The index rule is checked alone through ResolveIndex, then on real paths that
 * the Path helper loads into a world. The speed's sign gives the direction of travel, so the rule
 * that turns back changes it through a ref argument.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;
using Rule = moveCam.PathCompleteBehaviour;

namespace Vandrel.Tests.Game;

/// <summary>The path mover's choice of the next waypoint at the ends of its path, and its movers on a real path.</summary>
public class CameraHelperTests
{
    /// <summary>
    /// The index may be one step off either end of the path. With four waypoints, Loop takes 4 to
    /// 0, while Reverse takes it to 2, the one before the last, and flips the speed.
    /// </summary>
    [Theory]
    // rule, index, waypoints, speed, expected index, speed after
    [InlineData(Rule.Loop, 4, 4, 5f, 0, 5f)]
    [InlineData(Rule.Loop, -1, 4, -5f, 3, -5f)]
    [InlineData(Rule.Loop, 2, 4, 5f, 2, 5f)]
    [InlineData(Rule.PingPong, 4, 4, 5f, 1, 5f)]
    [InlineData(Rule.Reverse, 4, 4, 5f, 2, -5f)]
    [InlineData(Rule.Reverse, -1, 4, -5f, 1, 5f)]
    [InlineData(Rule.Stop, 4, 4, 5f, moveCam.NoWaypoint, 5f)]
    [InlineData(Rule.Random, 4, 4, 5f, moveCam.NoWaypoint, 5f)]
    // Too few waypoints for the rule: no index, rather than a division by zero or a read past the end.
    [InlineData(Rule.Loop, 0, 0, 5f, moveCam.NoWaypoint, 5f)]
    [InlineData(Rule.PingPong, 1, 1, 5f, moveCam.NoWaypoint, 5f)]
    [InlineData(Rule.Reverse, 1, 1, 5f, moveCam.NoWaypoint, -5f)]
    public void TheNextWaypointAtTheEndsOfThePath(Rule rule, int index, int count, float speed, int expected, float speedAfter)
    {
        Assert.Equal(expected, moveCam.ResolveIndex(rule, index, count, ref speed));
        Assert.Equal(speedAfter, speed);
    }

    /// <summary>
    /// The mover is handed no list of nodes: waypoints and boat carry the tags it goes by. The boat
    /// starts 3 behind the origin.
    /// </summary>
    private static (moveCam Mover, Node Boat) Path(Rule rule, params Vector3[] waypoints)
    {
        moveCam mover = null!;
        Node boat = null!;
        TestWorld.Load(s =>
        {
            foreach (var w in waypoints) s.Add(new Node("waypoint") { Tag = moveCam.WaypointTag, LocalPosition = w });
            s.Add(boat = new Node("boat") { Tag = moveCam.InstanceTag, LocalPosition = new Vector3(0, 0, -3) });
            s.Add(new Node("mover").With(mover = new moveCam { pathBehaviour = rule, constantSpeed = 30f, distanceFromWP = 0.25f }));
        });
        return (mover, boat);
    }

    [Fact]
    public void ALoopOfFourWaypointsComesRoundToTheFirstAgain()
    {
        var (mover, boat) = Path(Rule.Loop, new Vector3(0, 0, 0), new Vector3(10, 0, 0), new Vector3(10, 0, 10), new Vector3(0, 0, 10));
        var seen = new List<int>();
        for (int f = 0; f < 240; f++)
        {
            World.Frame();
            int n = mover.NextWaypoints[0];
            // Only changes are noted, so the frames spent on the way to one waypoint count once.
            if (seen.Count == 0 || seen[^1] != n) seen.Add(n);
        }
        // The 4 is the index one past the last waypoint, visible for a while before the loop rule
        // brings it back to 0.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 0, 1 }, seen.Take(7));
        Assert.True(Vector3.Distance(boat.Position, Vector3.Zero) < 11f);
    }

    [Theory]
    [InlineData(Rule.Loop, 0)]
    [InlineData(Rule.PingPong, 1)]
    [InlineData(Rule.Reverse, 1)]
    public void APathTooShortForItsRuleLeavesItsMoversWhereTheyAre(Rule rule, int waypoints)
    {
        var (_, boat) = Path(rule, Enumerable.Repeat(new Vector3(0, 0, 5), waypoints).ToArray());
        // Two seconds give the boat time to reach a lone waypoint; only after that must it hold
        // still.
        TestWorld.Seconds(2f);
        var at = boat.Position;
        TestWorld.Seconds(1f);
        Assert.Equal(at, boat.Position);
        Assert.DoesNotContain(Log.RecentErrors, e => e.Contains("moveCam"));
    }

    [Fact]
    public void AGullCirclesItsTargetAtItsRadius()
    {
        Node gull = null!, centre = null!;
        TestWorld.Load(s =>
        {
            centre = new Node("lighthouse") { LocalPosition = new Vector3(5, 40, 5) };
            // The gull starts 10 to the side of its target and 5 above it.
            gull = new Node("gull") { LocalPosition = new Vector3(15, 45, 5) };
            gull.With(new RotateAroundObjec { target = centre, DegreesPerSecond = 90f });
            s.Add(centre, gull);
        });
        TestWorld.Seconds(1f);
        var flat = new Vector2(gull.Position.X - 5, gull.Position.Z - 5);
        Assert.Equal(10f, flat.Length(), 2);
        Assert.Equal(45f, gull.Position.Y, 3);
        // At 90 degrees a second the offset swings from the X axis to the Z axis, so X ends near
        // 0. The 0.5 allows about 3 degrees of error at radius 10.
        Assert.True(MathF.Abs(flat.X) < 0.5f, $"a quarter turn in a second, at {flat}");
    }
}
