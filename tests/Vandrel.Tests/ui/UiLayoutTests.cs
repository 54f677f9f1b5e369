/*
 * Lays out small canvases at several window sizes and compares the resulting boxes with values
 * worked out by hand. Screen boxes are in window pixels and hold X, Y, width and height, while
 * sizes and offsets are given in canvas units. UiWorld.Load does the first layout, and a later
 * move needs UiSystem.Refresh before its result is read.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Ui;

/// <summary>Boxes land where their anchors, pivots, offsets and the canvas scale put them, at any window size.</summary>
[Collection("world")]
public class UiLayoutTests
{
    [Theory]
    // Height-matched 1920x1080 canvas: every reference pixel is window height / 1080 pixels.
    [InlineData(1920, 1080, 1700, 30, 200, 100)]
    [InlineData(960, 540, 850, 15, 100, 50)]
    [InlineData(2560, 1080, 2340, 30, 200, 100)]
    public void AnchoredBoxScalesWithTheWindow(int w, int h, float x, float y, float bw, float bh)
    {
        // The box's own top right corner is placed at the anchor plus the offset. At 960 by 540
        // the scale is 0.5, so X is 960 - 10 - 100 = 850 and Y is 15.
        var box = UiWorld.Box("Corner", new Vector2(1, 0), new Vector2(-20, 30), new Vector2(200, 100));
        UiWorld.Load(w, h, UiWorld.Canvas(box));
        Assert.Equal(new Vector4(x, y, bw, bh), box.Require<UiRect>().ScreenBox);
    }

    [Fact]
    public void StretchedBoxesInsetAndRowsLineUp()
    {
        var panel = new Node("Panel").With(new UiRect().Fill(100, 50, 100, 50))
            .With(new Layout { Axis = LayoutAxis.Horizontal, Spacing = 10, Padding = new Vector4(20, 0, 0, 0), Align = 0, CrossAlign = 0 });
        var a = new Node("A").With(new UiRect { Size = new Vector2(100, 40) });
        var b = new Node("B").With(new UiRect { Size = new Vector2(60, 40) });
        var hidden = new Node("Hidden").With(new UiRect { Size = new Vector2(500, 40) });
        hidden.SetActive(false);
        // The hidden node stands between the others to show that it adds neither width nor
        // spacing. B starts at 60 + 50 + 5 = 115, straight after A and one halved gap.
        panel.Add(a, hidden, b);
        UiWorld.Load(960, 540, UiWorld.Canvas(panel));
        // Half scale: the panel is inset 50 by 25 window pixels; children follow at half size, the hidden one takes no room.
        Assert.Equal(new Vector4(50, 25, 860, 490), panel.Require<UiRect>().ScreenBox);
        Assert.Equal(new Vector4(60, 25, 50, 20), a.Require<UiRect>().ScreenBox);
        Assert.Equal(new Vector4(115, 25, 30, 20), b.Require<UiRect>().ScreenBox);
    }

    /// <summary>
    /// The smaller of width / 1920 and height / 1080 wins. For 1080 by 1920 these are 0.5625 and
    /// about 1.78, so the width decides.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(2560, 1080, 1f)]
    [InlineData(1080, 1920, 0.5625f)]
    public void FitInsideCanvasKeepsTheWholeReferenceBoxOnScreen(int w, int h, float scale)
    {
        var canvas = new Canvas { FitInside = true };
        var root = new Node("Canvas").With(canvas);
        UiWorld.Load(w, h, root);
        Assert.Equal(scale, canvas.Scale, 4);
        // The slack of 0.1 allows for float rounding in the canvas size.
        Assert.True(canvas.Size.X >= 1919.9f && canvas.Size.Y >= 1079.9f);
    }

    [Fact]
    public void PlacingAtAWindowPixelPutsThePivotThere()
    {
        var marker = UiWorld.Box("Marker", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        UiWorld.Load(1280, 720, UiWorld.Canvas(marker));
        UiSystem.PlaceAtWindowPixel(marker.Require<UiRect>(), new Vector2(100, 600));
        // The new place shows in ScreenPivot only after a refresh. The canvas scale is 2/3 here,
        // so treating the pixel as canvas units would miss the target.
        UiSystem.Refresh();
        var p = marker.Require<UiRect>().ScreenPivot;
        Assert.Equal(100, p.X, 3);
        Assert.Equal(600, p.Y, 3);
    }
}
