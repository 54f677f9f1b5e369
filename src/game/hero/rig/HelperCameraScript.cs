using Vandrel.Platform;

/// <summary>A marker on helper cameras; it does nothing of its own.</summary>
public sealed class HelperCameraScript : Component
{
}
