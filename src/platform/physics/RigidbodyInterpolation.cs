namespace Vandrel.Platform;

/// <summary>Whether a body's drawn pose blends between physics steps.</summary>
public enum RigidbodyInterpolation
{
    None,
    Interpolate,
}
