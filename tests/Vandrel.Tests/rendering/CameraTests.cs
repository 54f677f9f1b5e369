/*
 * Checks a camera's projection, its inverse and its layer culling without drawing anything.
 * MakeCamera resets the world and loads a one-camera scene, and the tests then query that camera.
 * Screen.Width and Screen.Height are static and enter the pixel results, so the projection tests
 * set them before they build the camera.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Rendering;

/// <summary>Camera maths: screen points and rays agree, and per-layer draw distances decide what is drawn.</summary>
[Collection("world")]
public class CameraTests
{
    private static Camera MakeCamera(Vector3 position, Vector3 lookAt, Vector4? viewport = null, bool ortho = false)
    {
        World.Reset();
        Camera cam = null!;
        World.Register(new SceneDefinition("S", 0, s =>
        {
            cam = new Camera { Viewport = viewport ?? new Vector4(0, 0, 1, 1), Orthographic = ortho, OrthographicSize = 6f };
            var n = new Node("Cam").With(cam);
            // The position is set before LookAt, which aims the node from where it stands.
            n.Position = position;
            n.LookAt(lookAt);
            s.Add(n);
        }));
        World.LoadNow(World.Definition(0)!);
        return cam;
    }

    [Theory]
    [InlineData(3f, 1f, 10f, false)]
    [InlineData(-20f, 5f, 60f, false)]
    [InlineData(0.5f, -2f, 3f, false)]
    [InlineData(2f, 1f, 10f, true)]
    public void ScreenPointAndRayRoundTrip(float x, float y, float z, bool ortho)
    {
        Screen.Width = 1280;
        Screen.Height = 720;
        var cam = MakeCamera(new Vector3(1, 2, -5), new Vector3(0, 1, 10), new Vector4(0.25f, 0.1f, 0.5f, 0.8f), ortho);
        var world = new Vector3(x, y, z);
        var screen = cam.WorldToScreenPoint(world);
        Assert.True(screen.Z > 0, "the point is in front of the camera");
        var (origin, dir) = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The ray through the point's pixel passes through the point.
        var toPoint = world - origin;
        // Nearest point on the ray to the target. This projection holds for a direction of unit
        // length.
        var closest = origin + dir * Vector3.Dot(toPoint, dir);
        // The tolerance grows with distance to allow for float rounding: 0.001 up to one unit
        // away, about 0.06 at 60 units.
        Assert.True(Vector3.Distance(closest, world) < 1e-3f * MathF.Max(1f, toPoint.Length()), $"missed by {Vector3.Distance(closest, world)}");
    }

    [Fact]
    public void PointStraightAheadLandsInTheViewportCentre()
    {
        Screen.Width = 1000;
        Screen.Height = 500;
        // The viewport is the right half of the screen, pixels 500 to 1000 across, so its centre
        // is at 750, 250. Z comes back as the depth in world units.
        var cam = MakeCamera(Vector3.Zero, new Vector3(0, 0, 10), new Vector4(0.5f, 0f, 0.5f, 1f));
        var p = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(750f, p.X, 2);
        Assert.Equal(250f, p.Y, 2);
        Assert.Equal(10f, p.Z, 3);
        // The screen size outlives this test, so it goes back to the 1280 by 720 that the round
        // trip uses.
        Screen.Width = 1280;
        Screen.Height = 720;
    }

    /// <summary>
    /// The pairs sit on either side of each limit, and a distance exactly on it, 80 on layer 12, is
    /// still drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 999f, true)]
    [InlineData(0, 1001f, false)]
    [InlineData(6, 49f, true)]
    [InlineData(6, 51f, false)]
    [InlineData(7, 199f, true)]
    [InlineData(12, 80f, true)]
    [InlineData(12, 80.5f, false)]
    [InlineData(3, 10f, false)]
    [InlineData(31, 500f, true)]
    public void PerLayerDistancesAndMask(int layer, float distance, bool drawn)
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.UnitZ);
        cam.Far = 1000f;
        // Clears bit 3 alone, so layer 3 is not drawn even at 10 units.
        cam.CullingMask = ~(1u << 3);
        // An entry left at 0 means no limit of its own: layers 0 and 31 fall back to Far, 1000.
        cam.LayerCullDistances = new float[32];
        cam.LayerCullDistances[6] = 50;
        cam.LayerCullDistances[7] = 200;
        for (int l = 10; l <= 30; l++) cam.LayerCullDistances[l] = 80;
        Assert.Equal(drawn, cam.DrawsLayerAt(layer, distance));
    }
}
