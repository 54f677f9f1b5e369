/*
 * Turns one navigation-mesh path into two flattened lines, one for the minimap and one for the
 * road, each at its own fixed height. DoUpdate rebuilds both point lists from scratch on each
 * call, and HideLine empties the renderers until a later call finds a path.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>An older route drawer for scene controls: the route between two points on the minimap and along the road, at fixed heights.</summary>
public sealed class MapNavigation : Component
{
    public const string StaticAreaName = "MapNavigationStatic";

    public LineRenderer? lineRenderer;
    public LineRenderer? PathLineRenderer;
    public List<Vector3> wayPoint = new();
    public List<Vector3> wayPointPath = new();
    public int MapNavigationStatic;
    public float MiniMapOffset = -115f;
    public float PathDrawOffset;

    private readonly NavPath path = new();

    protected override void OnCreate()
    {
        // A negative index means the area name is unknown and gives mask 0; otherwise the index
        // becomes a single bit, so area 3 gives 8.
        int area = NavMesh.GetAreaFromName(StaticAreaName);
        MapNavigationStatic = area < 0 ? 0 : 1 << area;
    }

    public void DoUpdate(Vector3 from, Vector3 to)
    {
        wayPoint.Clear();
        wayPointPath.Clear();
        // Without a path both lists stay empty, but the renderers keep the line they last drew.
        if (!NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path)) return;
        foreach (var c in path.Corners)
        {
            wayPointPath.Add(new Vector3(c.X, PathDrawOffset, c.Z));
            wayPoint.Add(new Vector3(c.X, MiniMapOffset, c.Z));
        }
        PathLineRenderer?.SetPositions(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(wayPointPath));
        lineRenderer?.SetPositions(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(wayPoint));
    }

    public void HideLine()
    {
        if (GameManager.Instance != null) GameManager.Instance.MapNavigationActive = false;
        if (lineRenderer != null) lineRenderer.PositionCount = 0;
        if (PathLineRenderer != null) PathLineRenderer.PositionCount = 0;
    }
}
