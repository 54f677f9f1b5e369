namespace Vandrel.Platform;

/// <summary>What a point of the window hits in the UI: the topmost graphic that takes taps, and the control it belongs to, if any.</summary>
public readonly record struct UiHit(Component? Target, Selectable? Control)
{
    /// <summary>Something of the UI is there, so a tap at this point stays out of the world.</summary>
    public bool Blocked => Target is not null;
}
