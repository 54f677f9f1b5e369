using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

public static partial class PlayHud
{
    public const float TipWidth = 780f;
    public const float TipHeight = 160f;
    /// <summary>The window sits this far right of the middle, clear of the bars' ends on its left and the menu buttons on its right.</summary>
    private const float TipOffset = 40f;

    /// <summary>The tip window: a panel at the top middle, between the bars and the menu buttons, with a tip and a button that puts it away.</summary>
    public static (Node Root, Label Text, Button Close) TipWindow()
    {
        var icon = Icon(Icons.Star, 56, Theme.Gold).At(Place.Left, Theme.Padding * 0.7f, 0);
        float textLeft = Theme.Padding * 0.7f + 56 + Theme.Spacing;
        var close = Button("Got it", Icons.Check, () => { }, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Secondary).Named("Got it");
        float buttonWidth = close.Require<UiRect>().Size.X;
        float textWidth = TipWidth - textLeft - buttonWidth - Theme.Padding;
        var text = Text("", Theme.SmallSize + 2, Theme.Text, TextAlign.Left, width: textWidth).Named("InteractableTutorialBoxText")
            .Sized(textWidth, TipHeight - 24).At(Place.Left, textLeft, 0);
        var panel = Panel(TipWidth, TipHeight, icon, text, close.At(Place.Right, -Theme.Padding * 0.6f, 0))
            .Named("InteractableTutorialBox").At(Place.Top, TipOffset, Theme.ScreenMargin).Hidden();
        return (panel, text.Require<Label>(), close.Require<Button>());
    }
}
