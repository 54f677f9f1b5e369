namespace Vandrel.Platform;

/// <summary>A value keyed over time, read with straight lines between keys and held flat past either end.</summary>
public sealed class FloatCurve
{
    private readonly CurveKey<float>[] keys;

    public FloatCurve(params CurveKey<float>[] keys)
    {
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>A curve through the given (time, value) pairs.</summary>
    public static FloatCurve Of(params (float Time, float Value)[] points) =>
        new(points.Select(p => new CurveKey<float>(p.Time, p.Value)).ToArray());

    public IReadOnlyList<CurveKey<float>> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            return span <= 0 ? b.Value : a.Value + (b.Value - a.Value) * ((time - a.Time) / span);
        }
        return keys[^1].Value;
    }
}
