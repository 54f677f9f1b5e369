using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Measures text as labels draw it, so builders can size boxes to their words.</summary>
public static class UiText
{
    /// <summary>Width and height of the text in reference pixels at a font size; a positive wrap width breaks lines there.</summary>
    public static Vector2 Measure(string text, float fontSize, bool bold = false, float wrapWidth = 0) =>
        TextLayout.Measure(text, fontSize, bold, wrapWidth);
}
