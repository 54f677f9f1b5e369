namespace Vandrel.Platform;

/// <summary>How a blend tree turns its parameters into weights.</summary>
public enum BlendTreeKind
{
    /// <summary>One parameter against sorted thresholds.</summary>
    Simple1D,
    /// <summary>Two parameters against points on a plane (gradient bands).</summary>
    Freeform2D,
}
