namespace Vandrel.Platform;

/// <summary>Fades a subtree and decides whether it takes taps.</summary>
public sealed class Group : Component
{
    public float Alpha = 1f;
    public bool BlocksTouches = true;
    public bool Interactable = true;
}
