using Vandrel.Platform;

/// <summary>Destroys its object for good a set time after its first frame; for effects made per use.</summary>
public sealed class AutoDestroy : Component
{
    public float DestroyTime;

    protected override void OnStart() => After(DestroyTime, DestroyParticles);

    public void DestroyParticles() => Node.Destroy(Node);
}
