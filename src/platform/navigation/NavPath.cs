using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A path over the navigation mesh: its corners from start to end, reused between queries.</summary>
public sealed class NavPath
{
    public readonly List<Vector3> Corners = new();

    /// <summary>Whether the path reaches the asked end (false: it ends at the nearest reachable point, or is empty).</summary>
    public bool Complete { get; internal set; }

    public void Clear()
    {
        Corners.Clear();
        Complete = false;
    }
}
