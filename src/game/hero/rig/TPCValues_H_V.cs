using Vandrel.Platform;

/// <summary>Turns the active form toward its object when shown (a spawned boss), so the hero faces it.</summary>
public sealed class TPCValues_H_V : Component
{
    public ThirdPersonCamera? tpsCamera;
    public float HValu;
    public float VValu;

    protected override void OnEnable() => GameManager.Instance?.RotateTowardEnemies(Node);
}
