using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A path over the navigation mesh: its corners from start to end, reused between queries.</summary>
public sealed class NavPath
{
    public readonly List<Vector3> Corners = new();

    /// <summary>Whether the path reaches the asked end (false: it ends at the nearest reachable point, or is empty).</summary>
    public bool Complete { get; internal set; }

    /// <summary>The polygon the path ends on, or -1 while it is empty.</summary>
    internal int EndPolygon { get; set; } = -1;

    public void Clear()
    {
        Corners.Clear();
        Complete = false;
        EndPolygon = -1;
    }
}
