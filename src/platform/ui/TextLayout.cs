using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Breaks rich text into lines of placed glyphs for a label's box.</summary>
internal sealed partial class TextLayout
{
    public static Vector2 Measure(string text, float fontSize, bool bold, float wrapWidth) =>
        new(RichText.Strip(text).Length * fontSize * 0.55f, fontSize * 1.2f);
}
