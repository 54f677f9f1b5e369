using System.Numerics;
using Vandrel.Platform;

/// <summary>A scanning ring that sweeps up and down over a form while shown.</summary>
public sealed class ScanSweep : Component
{
    public Node Ring = null!;
    public float Height = 2f;
    /// <summary>Seconds for one sweep up and back down.</summary>
    public float Period = 1.2f;

    private float time;

    protected override void OnEnable() => time = 0;

    protected override void OnFrame()
    {
        time += Clock.Delta;
        float phase = time / Period % 1f;
        float y = (1f - MathF.Cos(phase * MathF.Tau)) * 0.5f * Height;
        var p = Ring.LocalPosition;
        Ring.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
