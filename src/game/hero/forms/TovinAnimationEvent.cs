using Vandrel.Platform;

/// <summary>The animal's smash clip events: the hit zone comes on at the smash and goes off when the jump ends.</summary>
public sealed class TovinAnimationEvent : Component
{
    public Node? Smashollider;

    public void SmashNow() => Smashollider?.SetActive(true);

    public void JumpBoolFalse() => Smashollider?.SetActive(false);
}
