using Vandrel.Platform;

/// <summary>The link from a street actor to the zone that owns it, so that its death reaches that zone.</summary>
public sealed class LifeParent : Component
{
    public Node? MyParent;
}
