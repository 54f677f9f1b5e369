using System.Numerics;
using Vandrel.Platform;

/// <summary>The route to the current target over the navigation mesh, drawn on the map and along the road every frame.</summary>
public sealed class MapPathCreator : Component
{
    /// <summary>The preference that is 1 once the first run's tutorial is behind the player; only then is the route drawn.</summary>
    public const string FirstRunKey = "GamePlayFirstRun";

    public static MapPathCreator? Instance;

    public float wanderRadius = 15f;
    public LineRenderer? lineRenderer;
    public LineRenderer? onRoadLineRenderer;
    public Vector3 lineOffset;
    public Vector3 RoadlineOffset;
    /// <summary>The marker the route starts below; the player when none.</summary>
    public Node? targetSphere;
    /// <summary>What the route is drawn to; the flying forms' arrows look at it while a quest runs.</summary>
    public Node? endTransform;
    public List<Vector3> wayPoint = new();
    public NavPath Drawpath = new();
    internal Vector3 StartTransform;
    public int AreaNumber;
    public float timer;
    public float rayCastDistance = 50f;
    public int _LayerMask = Physics.AllLayers;
    public bool moveCam;
    public bool isTutorial;
    public Node? player;

    private readonly Vector3[] scratch = new Vector3[256];

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Drawpath = new NavPath();
    }

    public void SetTarget(Node? target) => endTransform = target;

    public void HideLine() => endTransform = null;

    protected override void OnFrame()
    {
        if (Prefs.GetInt(FirstRunKey) != 1) return;
        if (targetSphere == null)
        {
            targetSphere = player;
            return;
        }
        if (Physics.Raycast(targetSphere.Position, -Vector3.UnitY, out var hit, rayCastDistance, _LayerMask, QueryTriggers.Ignore)) StartTransform = hit.Point;
        if (endTransform != null)
        {
            NavMesh.CalculatePath(StartTransform, endTransform.Position, NavMesh.AllAreas, Drawpath);
            DrawLines();
        }
        else if (lineRenderer != null)
        {
            lineRenderer.PositionCount = 0;
            if (onRoadLineRenderer != null) onRoadLineRenderer.PositionCount = 0;
        }
    }

    private void DrawLines()
    {
        var corners = Drawpath.Corners;
        if (corners.Count < 2) return;
        int n = Math.Min(corners.Count, scratch.Length);
        wayPoint.Clear();
        for (int i = 0; i < n; i++) wayPoint.Add(corners[i]);
        if (lineRenderer != null)
        {
            for (int i = 0; i < n; i++) scratch[i] = corners[i] + lineOffset;
            lineRenderer.SetPositions(scratch.AsSpan(0, n));
        }
        if (onRoadLineRenderer != null)
        {
            for (int i = 0; i < n; i++) scratch[i] = corners[i] + RoadlineOffset;
            onRoadLineRenderer.SetPositions(scratch.AsSpan(0, n));
        }
        if (moveCam && NavMeshPathCreator.Instance is { } holder) holder.wayPoint = wayPoint;
    }

    /// <summary>The map button of the lines: shows or hides both; in the tutorial it only hides them.</summary>
    public void mapToggle()
    {
        if (lineRenderer == null) return;
        bool shown = lineRenderer.Node.ActiveSelf;
        if (isTutorial)
        {
            if (!shown) return;
            lineRenderer.Node.SetActive(false);
            onRoadLineRenderer?.Node.SetActive(false);
            return;
        }
        lineRenderer.Node.SetActive(!shown);
        onRoadLineRenderer?.Node.SetActive(!shown);
    }

    public void Delay() => After(4.5f, hideInstructions);

    private void hideInstructions()
    {
        GameManager.Instance?.CurrentQuestData?.EnableAllSounds();
        Prefs.SetInt("ShowToogle", 2);
    }

    /// <summary>A walkable point near a random spot within range of the origin.</summary>
    public static Vector3 RandomNavSphere(Vector3 origin, float range, int layermask)
    {
        var d = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        if (d.LengthSquared() > 1) d = Vector3.Normalize(d);
        NavMesh.SamplePosition(origin + d * range, out var hit, range, layermask);
        return hit.Position;
    }
}
