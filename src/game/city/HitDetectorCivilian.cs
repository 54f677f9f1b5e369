using Vandrel.Platform;

/// <summary>The civilian's record that a hit on one of its body colliders has frozen it; it happens once a civilian.</summary>
public sealed class HitDetectorCivilian : Component
{
    public bool ColliderMutex;
}
