using System.Numerics;

namespace KTZ;

/// <summary>The four corners of a camera's near clip plane, in world space.</summary>
public struct ClipPlanePoints
{
    public Vector3 UpperLeft;
    public Vector3 UpperRight;
    public Vector3 LowerLeft;
    public Vector3 LowerRight;
}
