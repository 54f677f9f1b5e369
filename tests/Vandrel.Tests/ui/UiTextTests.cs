/*
 * Checks rich text at three depths: tag stripping on bare strings, glyph colours and fitted sizes
 * after a layout, and the built-in font faces. The layout tests hand their labels to UiWorld.Load,
 * which resets the world and refreshes the UI once, then read results from the static UiSystem or
 * back from the label. That state is shared, so the class joins the "world" collection, whose
 * tests xUnit does not run in parallel with each other.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Ui;

/// <summary>Rich text reads its colour tags and keeps every space; the font is built in.</summary>
[Collection("world")]
public class UiTextTests
{
    /// <summary>
    /// The last two rows pin what is left alone: a colour given by name keeps both of its tags as
    /// text, and so does a closing tag that nothing opened.
    /// </summary>
    [Theory]
    [InlineData("plain  text ", "plain  text ")]
    [InlineData("  <color=#ff0000>red</color>  and  <color=#00ff0080>half</color> ", "  red  and  half ")]
    [InlineData("<b>bold</b> <link=\"shop\">shop</link>", "bold shop")]
    [InlineData("a < b and <color=red>x</color>", "a < b and <color=red>x</color>")]
    [InlineData("stray </color> stays", "stray </color> stays")]
    public void TagsAreRemovedAndSpacesKept(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void ColourTagsColourTheirGlyphs()
    {
        var label = new Label { Text = "a<color=#ff000080>bc</color>d", Color = new Color(0, 0, 1), AutoFit = false };
        var node = UiWorld.Box("L", new System.Numerics.Vector2(0.5f, 0.5f), default, new System.Numerics.Vector2(400, 80), label);
        UiWorld.Load(1920, 1080, UiWorld.Canvas(node));
        // Four glyph quads, four corners each, in reading order; colours are premultiplied.
        var v = UiSystem.DrawList.Vertices;
        Assert.Equal(16, v.Count);
        // Alpha 0x80 is 128 of 255, about 0.502. Premultiplying scales full red by it, so red and
        // alpha come out equal.
        float half = 128 / 255f;
        Assert.Equal(new System.Numerics.Vector4(0, 0, 1, 1), v[0].Color);
        Assert.Equal(new System.Numerics.Vector4(half, 0, 0, half), v[4].Color);
        Assert.Equal(new System.Numerics.Vector4(half, 0, 0, half), v[8].Color);
        Assert.Equal(new System.Numerics.Vector4(0, 0, 1, 1), v[12].Color);
        // Kept spaces take room: two spaces are wider than one.
        Assert.True(UiText.Measure("a  b", 32).X > UiText.Measure("a b", 32).X);
    }

    [Fact]
    public void AutoFitShrinksTextIntoItsBoxButNotBelowTheSmallestSize()
    {
        var fits = new Label { Text = "A long line of words that will not fit", FontSize = 40, Wrap = false, MinFontSize = 10 };
        var floor = new Label { Text = "A long line of words that will not fit at all in here", FontSize = 40, Wrap = false, MinFontSize = 30 };
        // The window has the canvas's reference size, so one canvas unit is one pixel and the 300
        // wide boxes compare directly with laid-out widths.
        UiWorld.Load(1920, 1080, UiWorld.Canvas(
            UiWorld.Box("Fits", new System.Numerics.Vector2(0.5f, 0.2f), default, new System.Numerics.Vector2(300, 60), fits),
            UiWorld.Box("Floor", new System.Numerics.Vector2(0.5f, 0.6f), default, new System.Numerics.Vector2(300, 60), floor)));
        Assert.InRange(fits.ShownFontSize, 10f, 39f);
        // Z is the box's width; the extra half pixel allows for rounding.
        Assert.True(Assert.Single(UiSystem.VisibleLabels(), l => l.Name == "Fits").Box.Z <= 300.5f);
        Assert.Equal(30f, floor.ShownFontSize, 2);
    }

    [Fact]
    public void TheFontIsEmbeddedInBothWeights()
    {
        Assert.True(UiFont.Embedded);
        Assert.Equal("Inter", UiFont.Regular.FamilyName);
        Assert.Equal("Inter", UiFont.Bold.FamilyName);
        Assert.True(UiFont.Bold.FontStyle.Weight > UiFont.Regular.FontStyle.Weight);
    }
}
