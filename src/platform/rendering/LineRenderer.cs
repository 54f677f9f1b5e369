using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Draws a polyline as a flat ribbon that always faces the camera, with widths and colours from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    /// <summary>Points are in world space (true) or relative to the object.</summary>
    public bool WorldSpace = true;
    /// <summary>Adds its light to what is behind (beams, ropes of light) instead of covering it.</summary>
    public bool Additive;
    /// <summary>How much the line feeds the glow, 0..1.</summary>
    public float Glow;
    /// <summary>Part of the line's length that is drawn, from its start, 0..1.</summary>
    public float VisibleFraction = 1f;

    private Vector3[] points = new Vector3[2];
    private int count;

    public int PositionCount
    {
        get => count;
        set
        {
            value = Math.Max(0, value);
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        points[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(points);
    }

    internal ReadOnlySpan<Vector3> Points => new(points, 0, count);
}
