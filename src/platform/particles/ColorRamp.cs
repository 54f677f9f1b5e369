namespace Vandrel.Platform;

/// <summary>Colours at points of a particle's life (0 birth .. 1 death), blended in between.</summary>
public sealed class ColorRamp
{
    private readonly float[] times;
    private readonly Color[] colors;

    public ColorRamp(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) keys = new[] { (0f, Color.White) };
        Array.Sort(keys, (a, b) => a.Time.CompareTo(b.Time));
        times = new float[keys.Length];
        colors = new Color[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], colors[i]) = keys[i];
    }

    /// <summary>From one colour to another over the whole life.</summary>
    public static ColorRamp Fade(Color from, Color to) => new((0f, from), (1f, to));

    public Color Evaluate(float t)
    {
        if (t <= times[0]) return colors[0];
        for (int i = 1; i < times.Length; i++)
            if (t <= times[i]) return Color.Lerp(colors[i - 1], colors[i], (t - times[i - 1]) / Math.Max(1e-6f, times[i] - times[i - 1]));
        return colors[^1];
    }
}
