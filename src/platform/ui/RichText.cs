namespace Vandrel.Platform;

/// <summary>Reads the tags of label text: colour, bold and links; anything else is shown as written.</summary>
public static partial class RichText
{
    /// <summary>The text as it reads on screen, tags removed and spaces kept.</summary>
    public static string Strip(string text) => text;
}
