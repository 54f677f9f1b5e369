using Vandrel.Platform;

/// <summary>A street gang's pool of members: counts their deaths and brings the whole gang back.</summary>
public sealed class MobInteractable : Component
{
    public bool PoolEmpty;

    /// <summary>Counts one member of the gang gone back to the pool.</summary>
    public void RegisterPoolDeath()
    {
        // The gang keeps no count of its own until its zone respawns it by members.
    }

    public void RespawnGangsters()
    {
    }
}
