using Vandrel.Platform;

/// <summary>Brings a zone's actor back to its first state by what it is: a pedestrian or a traffic car.</summary>
public sealed class Resetter : Component
{
    public void ResetToOriginalState()
    {
        if (CompareTag(Tags.NPC)) Get<CivilianHealth>()?.Reset();
        if (CompareTag(Tags.TrafficCar)) Get<TrafficCarHealth>()?.ResetCar();
    }
}
