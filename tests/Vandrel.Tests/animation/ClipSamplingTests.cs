/*
 * Checks the arithmetic under the animator by calling curves, clips and blend trees directly, with
 * no world or scene to set up. Curves are sampled at a time in seconds, clips turn normalised time
 * into seconds, and trees fill an array that the caller provides with one weight per clip.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Animation;

/// <summary>Curves between and beyond their keys, rotations on the short way round, loops wrapping.</summary>
public class ClipSamplingTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 1.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 2f)]
    public void LinearPositionsFollowTheKeysAndHoldAtTheEnds(float time, float expected)
    {
        // Between the keys x is twice the time, so 0.25 gives 0.5. Times of -1 and 3 lie outside
        // the keys and give the end values 0 and 2.
        var curve = new BoneCurve("b").Position(0, Vector3.Zero).Position(0.5f, Vector3.UnitX).Position(1, 2 * Vector3.UnitX);
        Assert.Equal(expected, curve.SamplePosition(time, 1, false).X, 4);
    }

    [Fact]
    public void RotationsSlerpTheShortWay()
    {
        // The second key is the same turn written with the opposite sign: the path must not swing the long way round.
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var curve = new BoneCurve("b").Rotation(0, Quaternion.Identity).Rotation(1, Quaternion.Negate(quarter));
        var half = curve.SampleRotation(0.5f, 1, false);
        var facing = Vector3.Transform(Vector3.UnitZ, half);
        // Halfway is a turn of 45 degrees, with both parts about 0.707; the long way round would
        // make both about -0.707.
        Assert.Equal(MathF.Sin(MathF.PI / 4), facing.X, 3);
        Assert.Equal(MathF.Cos(MathF.PI / 4), facing.Z, 3);
    }

    [Fact]
    public void CubicCurvesPassThroughTheirKeysAndRoundTheCorners()
    {
        var curve = new BoneCurve("b") { Interpolation = KeyInterpolation.Cubic }
            .Position(0, Vector3.Zero).Position(1, Vector3.UnitY).Position(2, Vector3.Zero);
        Assert.Equal(1f, curve.SamplePosition(1, 2, false).Y, 5);
        Assert.Equal(0f, curve.SamplePosition(2, 2, false).Y, 5);
        // Rounded: above the straight line between the first two keys, and level at the peak.
        Assert.True(curve.SamplePosition(0.5f, 2, false).Y > 0.5f);
        // Below the key on either side of it, so the rounding does not overshoot the peak.
        Assert.True(curve.SamplePosition(0.95f, 2, false).Y < 1f);
        Assert.True(curve.SamplePosition(1.05f, 2, false).Y < 1f);
    }

    [Theory]
    [InlineData(1.25f, 0.25f)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(-0.25f, 0.75f)]
    public void LoopsWrapNormalisedTime(float normalized, float expectedFraction)
    {
        var clip = new AnimationClip("loop", 2f, loop: true);
        // A loop keeps the fraction above the floor: 1.25 becomes 0.25, or 0.5 s of 2, and -0.25
        // becomes 0.75, or 1.5 s. The clip that plays once clamps instead, giving 2 s and 0 s.
        Assert.Equal(expectedFraction * 2f, clip.TimeAt(normalized), 4);
        var once = new AnimationClip("once", 2f, loop: false);
        Assert.Equal(Math.Clamp(normalized, 0, 1) * 2f, once.TimeAt(normalized), 4);
    }

    [Theory]
    [InlineData(0.5f, 0f, new[] { 0.5f, 0.5f, 0f })]
    [InlineData(-3f, 0f, new[] { 1f, 0f, 0f })]
    [InlineData(1.5f, 0f, new[] { 0f, 0.5f, 0.5f })]
    [InlineData(9f, 0f, new[] { 0f, 0f, 1f })]
    public void LinearTreesMixNeighbours(float x, float y, float[] expected)
    {
        // The clips are given out of order, while the expected weights run idle, walk, run: the
        // tree sorts by threshold. At 1.5, walk and run get half each.
        var tree = BlendTree.Linear("move", "speed",
            (2f, new AnimationClip("run", 1)), (0f, new AnimationClip("idle", 1)), (1f, new AnimationClip("walk", 1)));
        var w = new float[3];
        tree.Weights(x, y, w);
        for (int i = 0; i < 3; i++) Assert.Equal(expected[i], w[i], 4);
    }

    [Fact]
    public void PlanarTreesGiveAPointsClipAllTheWeight()
    {
        var tree = BlendTree.Planar("strafe", "x", "y",
            (Vector2.Zero, new AnimationClip("idle", 1)), (Vector2.UnitY, new AnimationClip("fwd", 1)),
            (Vector2.UnitX, new AnimationClip("right", 1)), (-Vector2.UnitX, new AnimationClip("left", 1)));
        var w = new float[4];
        tree.Weights(1, 0, w);
        Assert.Equal(new[] { 0f, 0f, 1f, 0f }, w);
        // This point lies among idle, fwd and right. The clip on the far side must get exactly
        // nothing, and the weights still add up to 1.
        tree.Weights(0.3f, 0.4f, w);
        Assert.Equal(1f, w.Sum(), 4);
        Assert.True(w[1] > 0 && w[2] > 0 && w[3] == 0);
    }
}
