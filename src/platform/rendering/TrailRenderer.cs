using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Leaves a ribbon behind its object that thins and fades over <see cref="Time"/> seconds of game time.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>The most points a trail keeps; older ones are dropped first.</summary>
    public const int MaxPoints = 128;

    /// <summary>Seconds a point lives.</summary>
    public float Time = 0.4f;
    /// <summary>A new point is laid once the object has moved this far, in metres.</summary>
    public float MinVertexDistance = 0.15f;
    public float StartWidth = 0.3f;
    public float EndWidth;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public bool Additive = true;
    public float Glow = 0.6f;
    /// <summary>Whether new points are laid; old ones still age out.</summary>
    public bool Emitting = true;

    // Ring of laid points, oldest first; the object's own position is the newest point and is not stored.
    private Vector3[] positions = new Vector3[MaxPoints];
    private float[] ages = new float[MaxPoints];
    private int head;
    private int count;
    private Vector3 lastLaid;
    private bool hasLaid;

    /// <summary>Laid points, oldest first (the object's current place is not among them).</summary>
    public int PointCount => count;

    public Vector3 GetPoint(int index) => positions[(head + index) % MaxPoints];

    /// <summary>Seconds since the point was laid.</summary>
    public float GetAge(int index) => ages[(head + index) % MaxPoints];

    public void Clear()
    {
        head = 0;
        count = 0;
        hasLaid = false;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
        Effects.Hook();
        Effects.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Effects.Remove(this);
    }

    /// <summary>Ages the points by <paramref name="dt"/> seconds, drops the dead ones and lays a new one if the object has moved.</summary>
    internal void Step(float dt)
    {
        if (positions.Length != MaxPoints)
        {
            positions = new Vector3[MaxPoints];
            ages = new float[MaxPoints];
            Clear();
        }
        for (int i = 0; i < count; i++) ages[(head + i) % MaxPoints] += dt;
        while (count > 0 && ages[head] >= Time)
        {
            head = (head + 1) % MaxPoints;
            count--;
        }
        if (!Emitting) return;
        var p = Node.Position;
        // A still object lays nothing, so its trail empties as the old points die.
        if (!hasLaid || Vector3.DistanceSquared(lastLaid, p) >= MinVertexDistance * MinVertexDistance)
        {
            lastLaid = p;
            hasLaid = true;
            if (count == MaxPoints)
            {
                head = (head + 1) % MaxPoints;
                count--;
            }
            int at = (head + count) % MaxPoints;
            positions[at] = p;
            ages[at] = 0f;
            count++;
        }
    }
}
