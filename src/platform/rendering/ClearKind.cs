namespace Vandrel.Platform;

/// <summary>What a camera clears its view to before drawing.</summary>
public enum ClearKind
{
    Sky,
    Color,
    DepthOnly,
}
