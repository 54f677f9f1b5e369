using Vandrel.Platform;

/// <summary>A gangster's link to its gang, whose pool counts its deaths; the hero's attacks also tell gangsters from other enemies by it.</summary>
public sealed class ParentPool : Component
{
    public MobInteractable? MobTriggerPool;
}
