namespace Vandrel.Platform;

/// <summary>A camera that eases in behind its target at a follow distance and height, turning as the target turns, and looks at it.</summary>
public sealed class SmoothFollowCamera : FollowCamera
{
}
