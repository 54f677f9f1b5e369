using Vandrel.Platform;

/// <summary>A marker for a swipe area of the rig camera; it halts nothing on its own.</summary>
public sealed class SwipeCameraInputHalt : Component
{
    public bool releaseInputOnDisable = true;
}
