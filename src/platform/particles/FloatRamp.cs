/*
 * Sorts the keys by time once, when built, so that a reading can walk them in order; outside their
 * times the first or last value holds.
 */
namespace Vandrel.Platform;

/// <summary>Numbers at points of a particle's life (0 birth .. 1 death), blended in between.</summary>
public sealed class FloatRamp
{
    private readonly float[] times;
    private readonly float[] values;

    public FloatRamp(params (float Time, float Value)[] keys)
    {
        // With no keys the ramp is a constant 1, which leaves a size multiplied by it unchanged.
        if (keys.Length == 0) keys = new[] { (0f, 1f) };
        Array.Sort(keys, (a, b) => a.Time.CompareTo(b.Time));
        times = new float[keys.Length];
        values = new float[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = keys[i];
    }

    public static FloatRamp Line(float from, float to) => new((0f, from), (1f, to));

    public float Evaluate(float t)
    {
        if (t <= times[0]) return values[0];
        // The first key at or after t ends the segment: keys (0, 2) and (1, 4) give 2.5 at t =
        // 0.25.
        for (int i = 1; i < times.Length; i++)
            if (t <= times[i]) return Mathx.Lerp(values[i - 1], values[i], (t - times[i - 1]) / Math.Max(1e-6f, times[i] - times[i - 1]));
        return values[^1];
    }
}
