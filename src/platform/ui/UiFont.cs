/*
 * Loads the two faces on first use and keeps each in a static field, so later calls return the
 * same object, and a missing or unreadable font throws only when its face is first asked for.
 */
using System.Reflection;
using SkiaSharp;

namespace Vandrel.Platform;

/// <summary>The UI's typeface, Inter in regular and bold, read from this assembly's embedded resources.</summary>
public static class UiFont
{
    public const string RegularResource = "Vandrel.Fonts.Inter-Regular.ttf";
    public const string BoldResource = "Vandrel.Fonts.Inter-Bold.ttf";

    private static SKTypeface? regular, bold;

    /// <summary>
    /// The parameter hides the cached field of the same name here, so the choice goes through the
    /// two properties, which do the loading.
    /// </summary>
    public static SKTypeface Typeface(bool bold) => bold ? Bold : Regular;

    public static SKTypeface Regular => regular ??= Load(RegularResource);

    public static SKTypeface Bold => bold ??= Load(BoldResource);

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(UiFont).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"the font {resource} is not embedded");
        var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"the font {resource} does not load");
    }

    /// <summary>Whether both faces are embedded (tests and start-up checks).</summary>
    public static bool Embedded
    {
        get
        {
            // Compares resource names only and parses nothing, so true does not prove that Load
            // will succeed.
            var names = typeof(UiFont).Assembly.GetManifestResourceNames();
            return Array.IndexOf(names, RegularResource) >= 0 && Array.IndexOf(names, BoldResource) >= 0;
        }
    }
}
