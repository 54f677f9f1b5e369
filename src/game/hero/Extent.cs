using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Where a camera's near clip plane would stand if the camera were at a given point.</summary>
public static class Extent
{
    public static ClipPlanePoints NearClipPlanePoints(Camera camera, Vector3 pos, float clipPlaneMargin)
    {
        var t = camera.Node;
        float n = camera.Near;
        float h = n * MathF.Tan(camera.FieldOfView * 0.5f * Mathx.Deg2Rad) * (1 + clipPlaneMargin);
        float w = h * camera.AspectRatio;
        var r = t.Right;
        var u = t.Up;
        var f = t.Forward;
        return new ClipPlanePoints
        {
            UpperLeft = pos - w * r + h * u + n * f,
            UpperRight = pos + w * r + h * u + n * f,
            LowerLeft = pos - w * r - h * u + n * f,
            LowerRight = pos + w * r - h * u + n * f,
        };
    }
}
