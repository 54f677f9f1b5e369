using Vandrel.Platform;

/// <summary>A street gang's pool of members: counts their deaths and brings the whole gang back.</summary>
public sealed class MobInteractable : Component
{
    public bool PoolEmpty;

    public void RespawnGangsters()
    {
    }
}
