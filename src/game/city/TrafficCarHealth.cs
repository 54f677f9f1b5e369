using Vandrel.Platform;

/// <summary>A traffic car's health: its wreck, the coins it pays, and its reset by the zone.</summary>
public sealed class TrafficCarHealth : Component
{
    /// <summary>Back to the authored state, driving again; called by the zone's respawn.</summary>
    public void ResetCar()
    {
    }
}
