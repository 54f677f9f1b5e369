namespace Vandrel.Platform;

/// <summary>How a tween's progress curves over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutBack,
}
