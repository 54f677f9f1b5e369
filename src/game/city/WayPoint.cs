using System.Numerics;
using Vandrel.Platform;

/// <summary>One node of the street graph: linked to the nodes before and after it, spanning a lane of <see cref="Width"/>.</summary>
public sealed class WayPoint : Component
{
    /// <summary>Share of the width, either side of the node, that actors spread over.</summary>
    private const float SpreadShare = 0.25f;

    public WayPoint? PreviousWayPoint;
    public WayPoint? NextWayPoint;
    public float Width = 1f;
    public List<WayPoint> Branches = new();

    /// <summary>A fresh random point across the node, so that actors spread over the lane.</summary>
    public Vector3 GetPosition()
    {
        var side = Node.Right * (Width * SpreadShare);
        var min = Node.Position + side;
        var max = Node.Position - side;
        return Vector3.Lerp(min, max, Rng.Value);
    }
}
