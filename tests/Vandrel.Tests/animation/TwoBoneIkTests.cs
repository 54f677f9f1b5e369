/*
 * Checks TwoBoneIk.Solve on a small chain of three nodes whose two bones are each one unit long,
 * with the root at the origin. Each test builds a fresh straight chain hanging down -y, solves it
 * at full weight and reads the resulting world positions.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Animation;

/// <summary>The limb solver: reachable targets are met, far ones are pointed at, the bend follows the hint.</summary>
public class TwoBoneIkTests
{
    /// <summary>
    /// The chain reaches 2 units. The first three targets lie about 1.53, 0.41 and 1.9 away,
    /// covering a middling, a tightly folded and a nearly straight limb; the last is about 5.83
    /// away.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1.2f, 0.8f, true)]
    [InlineData(0f, -0.4f, 0.1f, true)]
    [InlineData(1.9f, 0f, 0f, true)]
    [InlineData(0f, -5f, 3f, false)]
    public void EndReachesOrPointsAtTheTarget(float x, float y, float z, bool reachable)
    {
        var upper = new Node("upper");
        var middle = new Node("middle") { LocalPosition = new Vector3(0, -1, 0) };
        var end = new Node("end") { LocalPosition = new Vector3(0, -1, 0) };
        upper.Add(middle);
        middle.Add(end);
        var target = new Vector3(x, y, z);
        TwoBoneIk.Solve(upper, middle, end, target, hint: new Vector3(0, -1, 1), weight: 1);
        if (reachable) Assert.True(Vector3.Distance(end.Position, target) < 1e-3f, $"end at {end.Position}");
        else
        {
            // The root sits at the origin, so the target's own direction is the limb's direction.
            // For (0, -5, 3) the end should stop near (0, -1.715, 1.029), two units out.
            var along = Vector3.Normalize(target);
            Assert.True(Vector3.Distance(end.Position, along * 2f) < 1e-2f, $"end at {end.Position}");
        }
        Assert.Equal(1f, Vector3.Distance(upper.Position, middle.Position), 4); // bones keep their lengths
        Assert.Equal(1f, Vector3.Distance(middle.Position, end.Position), 4);
    }

    [Fact]
    public void KneeBendsTowardsTheHint()
    {
        var hip = new Node("hip");
        var knee = new Node("knee") { LocalPosition = new Vector3(0, -1, 0) };
        var ankle = new Node("ankle") { LocalPosition = new Vector3(0, -1, 0) };
        hip.Add(knee);
        knee.Add(ankle);
        // The target lies on the line of the straight chain, so only the hint says which way to
        // bend.
        TwoBoneIk.Solve(hip, knee, ankle, new Vector3(0, -1.4f, 0), hint: new Vector3(0, -1, 5), weight: 1);
        // With hip and ankle 1.4 apart the knee sits 0.7 down and sqrt(1 - 0.49), about 0.71, out
        // to the side. A bend away from the hint would make Z negative.
        Assert.True(knee.Position.Z > 0.5f);
    }
}
