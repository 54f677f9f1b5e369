using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The answer of a navigation-mesh query: the point found on the mesh, how far it lay, and its area.</summary>
public struct NavHit
{
    /// <summary>The point on the mesh.</summary>
    public Vector3 Position;

    /// <summary>Straight-line distance from the query point to <see cref="Position"/>.</summary>
    public float Distance;

    /// <summary>The area bit of the polygon the point lies on.</summary>
    public int Mask;

    /// <summary>Whether a point was found.</summary>
    public bool Hit;
}
