using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Maps;

/// <summary>The map's screens: the minimap under the menu buttons, the full-screen big map with its mission box, and the side-quest offer.</summary>
public static class MapScreens
{
    /// <summary>Sort orders: the edge arrows, the minimap and the side-quest offers under the play screen (so its pause and dialogs cover them), the big map over the secret clock and under the shop.</summary>
    public const int IndicatorOrder = PlayHud.SortOrder - 5;
    public const int MinimapOrder = PlayHud.SortOrder - 2;
    public const int OfferOrder = PlayHud.SortOrder - 1;
    public const int BigMapOrder = 820;
    public const float MinimapSize = 270f;
    /// <summary>Where the minimap stands: left of the power buttons, under the menu row, clear of the middle.</summary>
    private const float MinimapRight = 500f;
    private const float MinimapTop = 214f;

    public sealed record Minimap(Node Canvas, Node Panel, UiRect PictureRect, Image Picture);

    public sealed record BigMap(Node Canvas, Node Panel, UiRect PictureRect, Image Picture, Node Names, Node Labels, Button Back, Button ZoomIn, Button ZoomOut,
        Node Box, Label Heading, Label Description, Image BoxPicture, Node Start, Button StartButton, Node Abort, Button AbortButton, Node Lock);

    public sealed record Offer(Node Panel, Node Watch, Button WatchButton, Node Ok, Button OkButton, Button Close, Node NoVideo, Button NoVideoClose);

    public static Minimap BuildMinimap()
    {
        var picture = new Node("Minimap picture").With(new UiRect().Fill(10, 10, 10, 10)).With(new Image { RaycastTarget = false });
        var panel = new Node("MiniMap").With(new UiRect { Size = new Vector2(MinimapSize, MinimapSize) })
            .With(new Image { Color = Theme.Slate, CornerRadius = 24, OutlineWidth = 4, OutlineColor = Theme.CobaltLight, RaycastTarget = false, ShadowColor = Theme.Shadow })
            .With(new Mask())
            // Like the rest of the play screen, it makes way for a cutscene that leaves it up, such as the ring's.
            .With(new HiddenDuringCutscene());
        panel.Add(picture);
        panel.At(Place.TopRight, -MinimapRight, MinimapTop);
        var canvas = CanvasRoot("MapCanvas", MinimapOrder, panel);
        return new Minimap(canvas, panel, picture.Require<UiRect>(), picture.Require<Image>());
    }

    public static BigMap BuildBigMap(Action back, Action zoomIn, Action zoomOut, Action start, Action abort)
    {
        var picture = new Node("Big map picture").With(new UiRect().Fill()).With(new Image { RaycastTarget = false });
        var names = new Node("Map names").With(new UiRect().Fill());
        var labels = new Node("Map labels").With(new UiRect().Fill());
        var title = Title("City map", Theme.HeadingSize).At(Place.TopLeft, Theme.ScreenMargin + 12, Theme.ScreenMargin + 8);
        // A help line, not a warning: a quiet slate chip under the map.
        var hint = Badge("Drag to move   Wheel or + - to zoom   Tap a pin for its mission", Theme.Slate).At(Place.Bottom, 0, -Theme.ScreenMargin);
        var backNode = Button("Back", Icons.Back, back, ControlMap.KeyOf(ControlMap.Back), ButtonStyle.Secondary).Named("Map back")
            .At(Place.TopRight, -Theme.ScreenMargin, Theme.ScreenMargin);
        var zoomInNode = IconButton(Icons.Plus, zoomIn, Key.Equals, ButtonStyle.Secondary).Named("Zoom in");
        var zoomOutNode = IconButton(MinusIcon, zoomOut, Key.Minus, ButtonStyle.Secondary).Named("Zoom out");
        var zoom = Column(Theme.Spacing, zoomInNode, zoomOutNode).At(Place.Right, -Theme.ScreenMargin, 120);

        var heading = Text("Mission", Theme.HeadingSize, Theme.Gold, bold: true, width: 480);
        var description = Text("", Theme.BodySize - 4, Theme.Text, TextAlign.Center, width: 480);
        description.Require<UiRect>().Size = new Vector2(480, 150);
        var boxPicture = new Node("Mission picture").With(new UiRect { Size = new Vector2(110, 110) }).With(new Image { Color = Theme.Gold, PreserveAspect = true, RaycastTarget = false });
        var startNode = Button("Start", Icons.Play, start, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Primary).Named("Start mission");
        var lockNode = LockOverlay("Locked").Named("Mission lock");
        // The lock lies over the start button alone and takes its taps; the abort button never sits under it.
        lockNode.Require<Image>().RaycastTarget = true;
        startNode.Add(lockNode);
        lockNode.Require<UiRect>().IgnoreLayout = true;
        var abortNode = Button("Abort", Icons.Close, abort, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Danger).Named("Abort mission");
        var column = Column(Theme.Spacing, boxPicture, heading, description, startNode, abortNode);
        var box = Panel(560, 640, column.At(Place.Center)).Named("Mission box").At(Place.Left, Theme.ScreenMargin + 20, 40);

        // Under the house banner strip, as the play screen is.
        var panel = new Node("BigMap").With(new UiRect().Fill(0, Theme.ReferenceHeight * Ads.AdOverlay.BannerShare, 0, 0)).With(new Image { Color = Theme.Slate });
        panel.Add(picture, names, labels, title, hint, backNode, zoom, box);
        var canvas = CanvasRoot("BigMapCanvas", BigMapOrder, panel);
        return new BigMap(canvas, panel, picture.Require<UiRect>(), picture.Require<Image>(), names, labels, backNode.Require<Button>(),
            zoomInNode.Require<Button>(), zoomOutNode.Require<Button>(), box, heading.Require<Label>(), description.Require<Label>(),
            boxPicture.Require<Image>(), startNode, startNode.Require<Button>(), abortNode, abortNode.Require<Button>(), lockNode);
    }

    /// <summary>A mission's number badge over its pin on the big map, in a holder that shows it only while the pin is there.</summary>
    public static Node MissionBadge(int number, bool secret)
    {
        var badge = new Node("badge")
            .With(new UiRect().Fill())
            .With(new Image { Color = secret ? Theme.Red : Theme.Gold, Circle = true, OutlineWidth = 4, OutlineColor = Theme.TextDark, RaycastTarget = false, ShadowColor = Theme.Shadow });
        badge.Add(Text((number + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.BodySize, Theme.TextDark, bold: true).At(Place.Center));
        return Holder("Mission " + number.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(56, 56), badge);
    }

    /// <summary>A district's or landmark's name on the big map, in its holder.</summary>
    public static Node PlaceName(string name, bool landmark)
    {
        var text = Text(name, landmark ? Theme.SmallSize : Theme.HeadingSize - 6, landmark ? Theme.TextDark : Theme.Text, bold: !landmark)
            .With(new Image { Color = landmark ? new Color(1, 1, 1, 0.7f) : new Color(0.08f, 0.1f, 0.16f, 0.55f), CornerRadius = 12, RaycastTarget = false });
        var size = text.Require<UiRect>().Size;
        text.Require<UiRect>().Fill();
        return Holder(name, size, text);
    }

    private static Node Holder(string name, Vector2 size, Node shown)
    {
        var holder = new Node(name).With(new UiRect { Size = size });
        holder.Add(shown);
        return holder;
    }

    /// <summary>
    /// The side-quest offer with its video and OK buttons and close, and the no-video notice with its own close: panels at the
    /// top that leave the play screen usable, so walking through a point never stops the hero.
    /// </summary>
    public static Offer BuildOffer(Action watch, Action ok, Action close, Action closeNoVideo)
    {
        var watchNode = Button("Watch video", Icons.Video, watch, AcceptKey, ButtonStyle.Reward).Named("Watch for quest");
        var okNode = Button("OK", Icons.Check, ok, AcceptKey, ButtonStyle.Primary).Named("Take quest");
        var closeNode = Button("Not now", Icons.Close, close, CloseKey, ButtonStyle.Secondary).Named("Close quest offer");
        var panel = Notice("Side quest offer", "Side Quest", "Someone nearby needs a hand. Take the job? Your story waits where you left it.", watchNode, okNode, closeNode);
        var noVideoClose = Button("OK", Icons.Check, closeNoVideo, CloseKey, ButtonStyle.Secondary).Named("Close no video");
        var noVideo = Notice("No quest video", "No Video", "No video is ready right now. Try again in a moment.", noVideoClose);
        return new Offer(panel, watchNode, watchNode.Require<Button>(), okNode, okNode.Require<Button>(), closeNode.Require<Button>(), noVideo, noVideoClose.Require<Button>());
    }

    /// <summary>The offer's keys: its own, since Enter and Esc belong to the tips and the pause while it is up.</summary>
    private const Key AcceptKey = Key.Y;
    private const Key CloseKey = Key.Backspace;
    private const float NoticeWidth = 700f;
    /// <summary>Where a notice stands: left of the middle, under the objective box (the play screen stands under the banner, this canvas
    /// from the screen's top), right of the weapon selector and clear of the minimap.</summary>
    private const float NoticeLeftOfMiddle = 165f;
    private static readonly float NoticeTop = Theme.ReferenceHeight * Ads.AdOverlay.BannerShare + Quests.QuestScreens.ObjectiveFoot + 14f;

    private static Node Notice(string name, string title, string body, params Node[] buttons)
    {
        float inner = NoticeWidth - Theme.Padding * 2;
        var row = Row(Theme.Spacing, buttons);
        // Only two of the offer's buttons are up at once; the row is as wide as the panel holds.
        row.Require<UiRect>().Size = new Vector2(inner, Theme.ButtonHeight);
        var content = Column(Theme.Spacing, Title(title, Theme.HeadingSize), Text(body, Theme.BodySize - 4, Theme.TextDim, TextAlign.Center, width: inner), row);
        var size = content.Require<UiRect>().Size;
        var panel = Panel(NoticeWidth, size.Y + Theme.Padding * 2f, content.At(Place.Center)).Named(name)
            .At(Place.Top, -NoticeLeftOfMiddle, NoticeTop);
        return panel.Hidden();
    }

    private static Sprite MinusIcon => Icons.Get("MapMinus", c =>
    {
        using var s = Icons.Stroke(12);
        c.DrawLine(22, 50, 78, 50, s);
    });
}
