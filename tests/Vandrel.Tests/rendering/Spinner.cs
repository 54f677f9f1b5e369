using Vandrel.Platform;

namespace Vandrel.Tests.Rendering;

/// <summary>Turns its object about the vertical axis.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond = 90f;

    protected override void OnFrame() => Node.Rotate(new System.Numerics.Vector3(0, DegreesPerSecond * Clock.Delta, 0));
}
