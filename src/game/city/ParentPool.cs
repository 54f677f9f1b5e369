using Vandrel.Platform;

/// <summary>The link from a gangster to the zone of its gang, whose trigger and pool it reports to.</summary>
public sealed class ParentPool : Component
{
    public Node? MobTriggerPool;
}
