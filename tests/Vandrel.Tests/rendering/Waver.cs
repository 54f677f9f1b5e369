/*
 * Sets both joints from the clock each frame: the shoulder swings between 130 and 170 degrees, the
 * elbow between -5 and 45, one radian ahead.
 */
using Vandrel.Platform;

namespace Vandrel.Tests.Rendering;

/// <summary>Waves a two-bone arm, so skinning shows.</summary>
public sealed class Waver : Component
{
    public Node Shoulder = null!;
    public Node Elbow = null!;

    protected override void OnFrame()
    {
        float t = (float)Clock.Time;
        Shoulder.LocalRotation = Mathx.Euler(0, 0, 150f + MathF.Sin(t * 3f) * 20f);
        Elbow.LocalRotation = Mathx.Euler(0, 0, 20f + MathF.Sin(t * 3f + 1f) * 25f);
    }
}
