namespace Vandrel.Platform;

/// <summary>Clips its children to its own box.</summary>
public sealed class Mask : Component
{
}
