/*
 * Feeds mouse, touch, wheel and key events into Input, lets UiSystem handle them in a frame, and
 * checks clicks, hit tests, visible controls and scroll positions. MakeButton supplies most of the
 * buttons and logs each click under the button's name. Press and release are usually given a frame
 * each, so the state in between can be checked. Most tests use a 1920 by 1080 window, where one
 * canvas unit is one pixel and the expected positions can be worked out directly. Input and
 * UiSystem are static, hence the shared test collection.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Ui;

/// <summary>Taps, keys and hit testing: what is on top takes the tap, a click is a press and a release on the same control, keys obey what the player can see.</summary>
[Collection("world")]
public class UiInputTests
{
    /// <summary>
    /// Makes a 200 by 100 button centred on the canvas plus the offset. The name serves as both
    /// node name and log entry, and without a log a click records nothing. With a zero offset in a
    /// 1920 by 1080 window it covers X 860 to 1060 and Y 490 to 590.
    /// </summary>
    private static (Node Node, Button Button) MakeButton(string name, Vector2 offset, Key key = Key.None, List<string>? log = null)
    {
        var b = new Button { Key = key };
        b.OnClick.AddAuthored(() => log?.Add(name));
        var n = UiWorld.Box(name, new Vector2(0.5f, 0.5f), offset, new Vector2(200, 100), new Image(), b);
        return (n, b);
    }

    [Fact]
    public void LaterSiblingsAreOnTopAndGroupsAndMasksDecideWhatTakesTaps()
    {
        // Both buttons cover the same spot, so only their order under the canvas decides which one
        // gets the tap.
        var (under, underButton) = MakeButton("Under", Vector2.Zero);
        var (over, overButton) = MakeButton("Over", Vector2.Zero);
        // The ghost is drawn above both buttons, but while its group does not block touches the
        // hit test passes through it.
        var see = new Group { BlocksTouches = false };
        var ghost = UiWorld.Box("Ghost", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), new Image(), see);
        // A masked child reaches far past its mask; outside the mask it takes nothing.
        var window = UiWorld.Box("Window", new Vector2(0, 0), new Vector2(0, 0), new Vector2(100, 100), new Image { RaycastTarget = false }, new Mask());
        window.Require<UiRect>().Pivot = Vector2.Zero;
        var (inner, innerButton) = MakeButton("Inner", Vector2.Zero);
        // Centred on the 100 by 100 window, this reaches from -250 to 350 on each axis. The point
        // (150, 50) is therefore inside the button but outside the mask.
        inner.Require<UiRect>().Size = new Vector2(600, 600);
        window.Add(inner);
        UiWorld.Load(1920, 1080, UiWorld.Canvas(under, over, ghost, window));

        var middle = new Vector2(960, 540);
        Assert.Same(overButton, UiSystem.HitTest(middle).Control);
        see.BlocksTouches = true;
        // The refresh brings the changed flag into effect before the next hit test.
        UiSystem.Refresh();
        // The ghost has no control of its own, so it stops the tap while reporting none: Blocked
        // is true and Control is null.
        Assert.True(UiSystem.HitTest(middle).Blocked);
        Assert.Null(UiSystem.HitTest(middle).Control);
        Assert.Same(innerButton, UiSystem.HitTest(new Vector2(50, 50)).Control);
        Assert.Null(UiSystem.HitTest(new Vector2(150, 50)).Control);
        // Outside the mask the point is neither blocked nor owned by a control, unlike the middle
        // under the ghost.
        Assert.False(UiSystem.HitTest(new Vector2(150, 50)).Blocked);
        _ = underButton;
    }

    /// <summary>
    /// The second case releases 300 pixels below the centre, at Y 840, well past the button's
    /// bottom edge at 590.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 300, false)]
    public void ClickNeedsPressAndReleaseInside(float releaseDx, float releaseDy, bool clicks)
    {
        var log = new List<string>();
        var (node, button) = MakeButton("B", Vector2.Zero, log: log);
        UiWorld.Load(1920, 1080, UiWorld.Canvas(node));
        var c = UiWorld.Center(node);
        Input.MouseMove(c, Vector2.Zero);
        Input.MouseDown(MouseButton.Left, c);
        // The press gets its own frame, so IsPressed and the consumed pointer can be checked
        // before the release is sent.
        UiWorld.Frame();
        Assert.True(button.IsPressed);
        Assert.True(UiSystem.PointerConsumedThisFrame);
        var up = c + new Vector2(releaseDx, releaseDy);
        Input.MouseMove(up, Vector2.Zero);
        Input.MouseUp(MouseButton.Left, up);
        UiWorld.Frame();
        Assert.Equal(clicks ? 1 : 0, log.Count);
        // The pressed state ends with the release wherever it happens, even when no click results.
        Assert.False(button.IsPressed);

        // A press on empty space that ends on the button is not a click either, and the world may use it.
        var away = new Vector2(20, 20);
        Input.MouseMove(away, Vector2.Zero);
        Input.MouseDown(MouseButton.Left, away);
        UiWorld.Frame();
        Assert.False(UiSystem.PointerConsumedThisFrame);
        Input.MouseMove(c, Vector2.Zero);
        Input.MouseUp(MouseButton.Left, c);
        UiWorld.Frame();
        // The count must be the same as after the first part, so this second press and release
        // added nothing.
        Assert.Equal(clicks ? 1 : 0, log.Count);
    }

    [Fact]
    public void HidingAPressedControlReleasesItWithoutAClick()
    {
        var log = new List<string>();
        var (node, button) = MakeButton("B", Vector2.Zero, log: log);
        UiWorld.Load(1920, 1080, UiWorld.Canvas(node));
        var c = UiWorld.Center(node);
        Input.MouseDown(MouseButton.Left, c);
        UiWorld.Frame();
        // Hiding drops the press at once, with no frame in between. The button is shown again
        // before the mouse goes up, so the release lands on a visible button and still must not
        // complete the old press.
        node.SetActive(false);
        Assert.False(button.IsPressed);
        node.SetActive(true);
        Input.MouseUp(MouseButton.Left, c);
        UiWorld.Frame();
        Assert.Empty(log);
        Assert.False(button.IsPressed);
        // Touches click as the mouse does.
        Input.TouchDown(3, c);
        UiWorld.Frame();
        // The release carries the same touch id as the press, which ties the two together as one
        // tap.
        Input.TouchUp(3, c);
        UiWorld.Frame();
        Assert.Equal(new[] { "B" }, log);
    }

    /// <summary>
    /// Names the situations for the key test. The two cover cases are set up before loading, and
    /// the hidden and not interactable ones are applied afterwards.
    /// </summary>
    public enum KeyCase { Shown, Hidden, NotInteractable, GroupNotInteractable, Covered, CoverSeeThrough }

    [Theory]
    [InlineData(KeyCase.Shown, true)]
    [InlineData(KeyCase.Hidden, false)]
    [InlineData(KeyCase.NotInteractable, false)]
    [InlineData(KeyCase.GroupNotInteractable, false)]
    [InlineData(KeyCase.Covered, false)]
    [InlineData(KeyCase.CoverSeeThrough, true)]
    public void KeyWorksOnlyWhileItsControlIsShownUsableAndUncovered(KeyCase state, bool fires)
    {
        var log = new List<string>();
        var (node, button) = MakeButton("Pause", new Vector2(-500, 0), Key.Escape, log);
        var group = new Group();
        // The group sits on the parent, so switching it off tests that a button obeys its
        // ancestors as well as its own Interactable flag.
        var holder = new Node("Holder").With(new UiRect().Fill()).With(group);
        holder.Add(node);
        // The cover fills the canvas and is half transparent in both cases. What decides whether
        // the key gets through is BlocksTouches, not how much can be seen behind the cover.
        var cover = new Node("Cover").With(new UiRect().Fill()).With(new Image { Color = Color.Black.WithAlpha(0.5f) }).With(new Group { BlocksTouches = state != KeyCase.CoverSeeThrough });
        cover.SetActive(state is KeyCase.Covered or KeyCase.CoverSeeThrough);
        UiWorld.Load(1280, 720, UiWorld.Canvas(holder, cover));
        // These changes come after loading, so the key must obey the state at the time it is
        // pressed. The remaining cases need no change here.
        switch (state)
        {
            case KeyCase.Hidden: node.SetActive(false); break;
            case KeyCase.NotInteractable: button.Interactable = false; break;
            case KeyCase.GroupNotInteractable: group.Interactable = false; break;
        }
        UiWorld.Key(Key.Escape);
        Assert.Equal(fires ? 1 : 0, log.Count);
    }

    [Fact]
    public void OneKeyWorksOnlyTheTopmostOfTheControlsBoundToIt()
    {
        var log = new List<string>();
        // The two buttons lie far apart and neither covers the other. The later sibling still
        // counts as topmost and alone receives the key.
        var (hud, _) = MakeButton("Hud pause", new Vector2(-500, 0), Key.Escape, log);
        var (resume, _) = MakeButton("Resume", new Vector2(300, 0), Key.Escape, log);
        UiWorld.Load(1280, 720, UiWorld.Canvas(hud, resume));
        UiWorld.Key(Key.Escape);
        Assert.Equal(new[] { "Resume" }, log);
    }

    [Fact]
    public void VisibleControlsReportTextBoxAndCover()
    {
        var (node, _) = MakeButton("Play", new Vector2(0, 0));
        // The control's reported text comes from this child label, with the colour tags removed
        // and the double space kept.
        node.Add(new Node("Label").With(new UiRect().Fill()).With(new Label { Text = "<color=#ff0000>Play</color>  now" }));
        var (other, _) = MakeButton("Other", new Vector2(0, 300));
        // The cover is 300 by 200 around the same centre as "Other", so it hides that button fully
        // and leaves "Play" free.
        var cover = UiWorld.Box("Cover", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(300, 200), new Image());
        UiWorld.Load(1920, 1080, UiWorld.Canvas(node, other, cover));
        var controls = UiSystem.VisibleControls();
        var play = Assert.Single(controls, c => c.Name == "Play");
        Assert.Equal("Play  now", play.Text);
        // The box is X, Y, width and height: 960 - 100 = 860 and 540 - 50 = 490.
        Assert.Equal(new Vector4(860, 490, 200, 100), play.Box);
        Assert.False(play.Covered);
        Assert.True(Assert.Single(controls, c => c.Name == "Other").Covered);
        Assert.Contains(UiSystem.VisibleLabels(), l => l.Text == "Play  now" && !l.Covered);
    }

    [Fact]
    public void TappingALinkRaisesItsName()
    {
        var links = new List<string>();
        var text = new LinkText();
        text.LinkClicked += links.Add;
        // Wrapping and automatic sizing are off, so the text stays on one line at size 40.
        var label = new Label { Text = "Read the <link=terms>terms</link> and the <link=privacy>privacy notice</link>", FontSize = 40, Align = TextAlign.Left, Wrap = false, AutoFit = false };
        var node = UiWorld.Box("Legal", new Vector2(0, 0), Vector2.Zero, new Vector2(1600, 60), label, text);
        node.Require<UiRect>().Pivot = Vector2.Zero;
        UiWorld.Load(1920, 1080, UiWorld.Canvas(node));
        var boxes = UiSystem.LinkBoxes(label);
        Assert.Equal(new[] { "terms", "privacy" }, boxes.Select(b => b.Name));
        var terms = boxes[0].Box;
        // Z and W of the link box are its width and height, so this taps its centre.
        UiWorld.Tap(new Vector2(terms.X + terms.Z / 2, terms.Y + terms.W / 2));
        // Plain words of the same label take no tap and raise nothing.
        UiWorld.Tap(new Vector2(5, 30));
        Assert.Equal(new[] { "terms" }, links);
    }

    [Fact]
    public void WheelAndDragScrollTheViewUnderThePointer()
    {
        var view = new ScrollView { Horizontal = false, Vertical = true, WheelStep = 100 };
        var port = UiWorld.Box("Port", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), new Image(), new Mask(), view);
        // The content takes the port's full width, hangs from its top edge and is 1400 tall. In a
        // port of 400 that leaves 1000 to scroll.
        var content = new Node("Content").With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero, Size = new Vector2(0, 1400) });
        port.Add(content);
        view.Content = content;
        UiWorld.Load(1920, 1080, UiWorld.Canvas(port));
        Assert.Equal(1000, view.Overflow.Y, 3);
        var c = UiWorld.Center(port);
        Input.MouseMove(c, Vector2.Zero);
        // A negative wheel value scrolls down: 2 steps of 100 are 200 of 1000, a position of 0.2.
        Input.Scroll(-2);
        UiWorld.Frame();
        Assert.Equal(0.2f, view.VerticalPosition, 4);
        // The port's top is 200 above its centre, and the content has moved up by another 200.
        Assert.Equal(c.Y - 200 - 200, content.Require<UiRect>().ScreenBox.Y, 2);
        // Dragging up by 100 pixels shows 100 pixels more.
        Input.MouseDown(MouseButton.Left, c);
        UiWorld.Frame();
        // The drag continues from the wheel's position: 200 + 100 = 300 of 1000, which gives the
        // 0.3 below.
        Input.MouseMove(c - new Vector2(0, 100), Vector2.Zero);
        UiWorld.Frame();
        Input.MouseUp(MouseButton.Left, c - new Vector2(0, 100));
        UiWorld.Frame();
        Assert.Equal(0.3f, view.VerticalPosition, 3);
    }
}
