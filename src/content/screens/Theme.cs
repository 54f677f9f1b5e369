using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The one look of every screen: palette, type sizes and the measures of panels and controls, in reference pixels of a 1920x1080 canvas.</summary>
public static class Theme
{
    // Palette: deep slate and cobalt panels, white type, cyan accents, gold for rewards, red for danger.
    public static readonly Color Backdrop = Color.Hex("#070b16b8");
    public static readonly Color Slate = Color.Hex("#141b2d");
    public static readonly Color Panel = Color.Hex("#1b2540f5");
    public static readonly Color PanelRaised = Color.Hex("#26345a");
    public static readonly Color PanelEdge = Color.Hex("#3a4d80");
    public static readonly Color Cobalt = Color.Hex("#2f5bdc");
    public static readonly Color CobaltLight = Color.Hex("#5a86ff");
    public static readonly Color Cyan = Color.Hex("#3fe0f0");
    public static readonly Color Gold = Color.Hex("#ffc83a");
    public static readonly Color Red = Color.Hex("#f0455a");
    public static readonly Color Text = Color.White;
    public static readonly Color TextDim = Color.Hex("#a9b6d3");
    public static readonly Color TextDark = Color.Hex("#0d1424");
    public static readonly Color Shadow = Color.Hex("#00000070");
    public static readonly Color KeyCapFill = Color.Hex("#0d1424c0");

    // Type sizes.
    public const float TitleSize = 56f;
    public const float HeadingSize = 40f;
    public const float BodySize = 32f;
    public const float ButtonTextSize = 34f;
    public const float SmallSize = 24f;
    public const float KeyCapTextSize = 20f;

    // Measures.
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;
    public const float PanelRadius = 28f;
    public const float ButtonRadius = 22f;
    public const float ButtonHeight = 88f;
    public const float ButtonMinWidth = 300f;
    public const float ButtonIconSize = 44f;
    public const float IconButtonSize = 96f;
    public const float Padding = 36f;
    public const float Spacing = 20f;
    public const float ShadowSoftness = 28f;
    public const float ShadowDrop = 10f;
    public const float KeyCapHeight = 34f;
    public const float TopBarHeight = 104f;
    public const float DialogWidth = 820f;
    public const float ScreenMargin = 28f;

    // State tints multiplied with a control's colour.
    public static readonly Color HoverTint = new(1.18f, 1.18f, 1.18f);
    public static readonly Color PressedTint = new(0.72f, 0.72f, 0.74f);
    public static readonly Color DisabledTint = new(0.55f, 0.55f, 0.6f, 0.6f);

    /// <summary>The fill of a button of the given style.</summary>
    public static Color Fill(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => Cobalt,
        ButtonStyle.Accent => Cyan,
        ButtonStyle.Reward => Gold,
        ButtonStyle.Danger => Red,
        _ => PanelRaised,
    };

    /// <summary>The type colour on a button of the given style: dark on the bright fills.</summary>
    public static Color Ink(ButtonStyle style) => style is ButtonStyle.Accent or ButtonStyle.Reward ? TextDark : Text;
}
