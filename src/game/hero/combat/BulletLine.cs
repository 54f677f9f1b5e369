using System.Numerics;
using Vandrel.Platform;

/// <summary>A hit-scan gun's tracer: streaks out along its shot for two seconds, then goes back to its pool.</summary>
public sealed class BulletLine : Component
{
    public const float LifeSeconds = 2f;
    public const float Speed = 150f;

    public LineRenderer? line;
    public float remaingTime = LifeSeconds;
    public Vector3 direction;

    protected override void OnEnable() => remaingTime = LifeSeconds;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        remaingTime -= dt;
        Node.Position += direction * Speed * dt;
        if (remaingTime <= 0) Node.SetActive(false);
    }
}
