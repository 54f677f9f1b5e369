/*
 * Tests box culling against a hand-written projection, and the bounds of a box after a matrix is
 * applied. Ahead builds the frustum that the visibility cases share; the bounds test stands alone.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Rendering;

/// <summary>Frustum planes from a camera's matrices, and boxes under matrices.</summary>
public class FrustumTests
{
    private static Frustum Ahead()
    {
        // Camera at the origin looking along +z, 90 degrees, square, 1..100.
        var view = Camera.ViewFrom(Vector3.Zero, Quaternion.Identity);
        float n = 1, f = 100;
        // Row-vector layout with w = z. Depth maps to -1..1: z = 1 gives (101 - 200) / 99 = -1,
        // and z = 100 gives 100 / 100 = 1.
        var proj = new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, (f + n) / (f - n), 1, 0, 0, -2 * f * n / (f - n), 0);
        return Frustum.FromMatrix(view * proj);
    }

    /// <summary>
    /// At 90 degrees the side planes lie at |x| = z. The box at x = 52 with half size 3 reaches in
    /// to 49 and stays visible; the one at 60 reaches just 59 and does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 50f, 1f, true)]
    [InlineData(0f, 0f, -5f, 1f, false)]
    [InlineData(0f, 0f, 150f, 1f, false)]
    [InlineData(0f, 0f, 100.5f, 1f, true)]
    [InlineData(60f, 0f, 50f, 1f, false)]
    [InlineData(52f, 0f, 50f, 3f, true)]
    [InlineData(0f, -49f, 50f, 0.5f, true)]
    [InlineData(0f, 0f, 0.2f, 0.1f, false)]
    public void BoxesInsideOutsideAndStraddling(float x, float y, float z, float half, bool visible) =>
        Assert.Equal(visible, Ahead().Intersects(new Vector3(x, y, z), new Vector3(half)));

    [Fact]
    public void TransformedBoundsCoverTheTurnedBox()
    {
        var m = Matrix4x4.CreateScale(2, 1, 1) * Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(10, 0, 0);
        // Returns a centre and half extents, so the full width of 6 / sqrt 2 is checked as 3 /
        // sqrt 2, about 2.121.
        var (c, e) = Frustum.TransformBounds(new Vector3(-1), new Vector3(1), m);
        Assert.Equal(new Vector3(10, 0, 0), c);
        // A 4x2 footprint turned 45 degrees spans (4 + 2) / sqrt 2 each way.
        float expected = 3f / MathF.Sqrt(2f);
        Assert.Equal(expected, e.X, 3);
        Assert.Equal(1f, e.Y, 3);
        Assert.Equal(expected, e.Z, 3);
    }
}
