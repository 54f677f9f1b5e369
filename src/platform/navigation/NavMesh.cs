using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// The walkable surface of the active scene as convex polygons with area bits: nearest-point queries, random points,
/// paths by A* over the polygons with string pulling. A scene bakes one and makes it active.
/// </summary>
public sealed partial class NavMesh
{
    /// <summary>Every area bit.</summary>
    public const int AllAreas = -1;

    /// <summary>The mesh that agents and queries use; none until a scene sets one.</summary>
    public static NavMesh? Active { get; set; }

    private static readonly List<string> areaNames = new() { "Walkable", "Not Walkable", "Jump" };

    /// <summary>The index of a named area ("Walkable" is 0), or -1 when there is none by that name; its mask is 1 &lt;&lt; index.</summary>
    public static int GetAreaFromName(string name) => areaNames.IndexOf(name);

    /// <summary>Nearest point of the active mesh to <paramref name="position"/> within <paramref name="maxDistance"/> on the areas of <paramref name="areaMask"/>.</summary>
    public static bool SamplePosition(Vector3 position, out NavHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        return Active is { } mesh && mesh.Nearest(position, maxDistance, areaMask, out hit);
    }

    /// <summary>A path on the active mesh from <paramref name="from"/> to <paramref name="to"/>; false when either end is off the mesh.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        return Active is { } mesh && mesh.FindPath(from, to, areaMask, path);
    }
}
