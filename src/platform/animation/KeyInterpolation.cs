namespace Vandrel.Platform;

/// <summary>How a curve moves between its keys.</summary>
public enum KeyInterpolation
{
    /// <summary>Straight lines between keys; rotations slerp.</summary>
    Linear,

    /// <summary>Smooth curves through the keys (Hermite with finite-difference tangents).</summary>
    Cubic,
}
