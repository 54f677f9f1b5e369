using Vandrel.Platform;

/// <summary>A pedestrian's health: its death with a corpse or a ragdoll, the coins it pays, and its reset by the zone.</summary>
public sealed class CivilianHealth : Component
{
    /// <summary>Back to the authored state, walking again; called by the zone's respawn.</summary>
    public void Reset()
    {
    }
}
