using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// The walkable surface of the active scene as convex polygons with area bits, joined where they share a span of edge: nearest-point and
/// point-location queries over a grid, and paths by A* over the polygons with string pulling. A scene bakes one and makes it active.
/// </summary>
/// <remarks>Queries run on the main thread: they share the search buffers. A mesh may be built on another thread before it is made active.</remarks>
public sealed partial class NavMesh
{
    /// <summary>Every area bit.</summary>
    public const int AllAreas = -1;

    /// <summary>How far from the mesh the ends of <see cref="CalculatePath"/> may lie, in metres.</summary>
    public const float PathEndTolerance = 2f;

    private static readonly List<string> areaNames = new() { "Walkable", "Not Walkable", "Jump" };

    /// <summary>The mesh that agents and queries use; none until a scene sets one, and none again once another scene loads.</summary>
    public static NavMesh? Active { get; set; }

    /// <summary>The index of a named area ("Walkable" is 0), or -1 when there is none by that name; its mask is 1 &lt;&lt; index.</summary>
    public static int GetAreaFromName(string name) => areaNames.IndexOf(name);

    /// <summary>Nearest point of the active mesh to <paramref name="position"/> within <paramref name="maxDistance"/> on the areas of <paramref name="areaMask"/>.</summary>
    public static bool SamplePosition(Vector3 position, out NavHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        return Active is { } mesh && mesh.Nearest(position, maxDistance, areaMask, flat: false, out hit, out _);
    }

    /// <summary>
    /// A path on the active mesh from <paramref name="from"/> to <paramref name="to"/>; false when either end lies further than
    /// <see cref="PathEndTolerance"/> from the mesh. An end that cannot be reached gives a path to the nearest reachable point, not <see cref="NavPath.Complete"/>.
    /// </summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        if (Active is not { } mesh) return false;
        if (!mesh.Nearest(from, PathEndTolerance, areaMask, flat: false, out var a, out int startPoly)) return false;
        if (!mesh.Nearest(to, PathEndTolerance, areaMask, flat: false, out var b, out int endPoly)) return false;
        mesh.FindPath(a.Position, startPoly, b.Position, endPoly, areaMask, path);
        return true;
    }
}
