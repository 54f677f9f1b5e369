/*
 * Checks the values of toggles, sliders and image fills, and what images put into the draw list.
 * The clamp test works on bare components, while the others first load a canvas through
 * UiWorld.Load and then set values, tap, or read UiSystem.DrawList. UiWorld and UiSystem are
 * static and shared with the other UI test classes, so all of them sit in one xUnit collection,
 * which keeps them from running in parallel.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Ui;

/// <summary>Values of controls: toggles notify at once, only on change, off before on, also while hidden; sliders and fills clamp.</summary>
[Collection("world")]
public class UiControlTests
{
    [Fact]
    public void TogglesNotifyOnlyOnChangeOffBeforeOnAlsoWhileHidden()
    {
        var log = new List<string>();
        var group = new ToggleGroup();
        var a = new Toggle { Group = group };
        var b = new Toggle { Group = group };
        // One toggle uses AddListener and the other AddAuthored, so both ways of subscribing must
        // deliver the change.
        a.OnValueChanged.AddListener(v => log.Add("a:" + v));
        b.OnValueChanged.AddAuthored(v => log.Add("b:" + v));
        var holder = new Node("Holder").With(group);
        holder.Add(new Node("A").With(a), new Node("B").With(b));
        // The holder is hidden before loading, so the notifications below must arrive without the
        // toggles ever being shown.
        holder.SetActive(false);
        UiWorld.Load(1280, 720, UiWorld.Canvas(holder));

        // The first assignment logs "a:True" and the repeat logs nothing. Turning b on makes the
        // group switch a off first, which gives "a:False" and then "b:True".
        a.IsOn = true;
        a.IsOn = true;
        b.IsOn = true;
        Assert.Equal(new[] { "a:True", "a:False", "b:True" }, log);
        // SetSilently changes the value without calling listeners, so the log stays at three
        // entries.
        b.SetSilently(false);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void TappingAToggleInAGroupThatIsOnKeepsItOn()
    {
        var group = new ToggleGroup();
        var t = new Toggle { Group = group };
        var node = UiWorld.Box("T", new System.Numerics.Vector2(0.5f, 0.5f), default, new System.Numerics.Vector2(100, 100), new Image(), t);
        UiWorld.Load(1280, 720, UiWorld.Canvas(node.With(group)));
        // The first tap turns the toggle on. The second would turn it off, but the group refuses
        // until AllowSwitchOff is set, after which the third tap succeeds.
        UiWorld.Tap(UiWorld.Center(node));
        Assert.True(t.IsOn);
        UiWorld.Tap(UiWorld.Center(node));
        Assert.True(t.IsOn);
        group.AllowSwitchOff = true;
        UiWorld.Tap(UiWorld.Center(node));
        Assert.False(t.IsOn);
    }

    /// <summary>
    /// Values that are not finite, even positive infinity, fall back to the minimum. The last row
    /// has its range reversed: setting 5 between 20 and 10 must give 10, the Max value.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, -3f, 0f)]
    [InlineData(10f, 20f, 42f, 20f)]
    [InlineData(10f, 20f, 15f, 15f)]
    [InlineData(10f, 20f, float.NaN, 10f)]
    [InlineData(10f, 20f, float.PositiveInfinity, 10f)]
    [InlineData(20f, 10f, 5f, 10f)]
    public void SlidersAndFillsClamp(float min, float max, float set, float expected)
    {
        var s = new Slider { Min = min, Max = max };
        s.Value = set;
        Assert.Equal(expected, s.Value);
        Assert.InRange(s.Normalized, 0f, 1f);
        // 7 is cut to 1, which stands for Max, so this holds for the reversed range too.
        s.Normalized = 7f;
        Assert.Equal(max, s.Value);

        var fill = new Image { FillAmount = set };
        // A fill ignores the slider's range and clamps to 0 to 1: 42 gives 1, -3 gives 0 and NaN
        // gives 0.
        Assert.Equal(float.IsFinite(set) ? Math.Clamp(set, 0f, 1f) : 0f, fill.FillAmount);
    }

    [Fact]
    public void AFillDrawsOnlyItsShareAndAHalfRadialFillCoversHalfTheBox()
    {
        var bar = new Image { Fill = FillMethod.Horizontal, FillAmount = 0.25f };
        var dial = new Image { Fill = FillMethod.Radial, FillAmount = 0.5f };
        UiWorld.Load(1920, 1080, UiWorld.Canvas(
            UiWorld.Box("Bar", new System.Numerics.Vector2(0, 0), default, new System.Numerics.Vector2(400, 40), bar),
            UiWorld.Box("Dial", new System.Numerics.Vector2(0, 1), default, new System.Numerics.Vector2(200, 200), dial)));
        var list = UiSystem.DrawList;
        // The bar lies along the top edge and the dial in the bottom left corner, so Y below 100
        // tells their vertices apart. For the dial, only fully opaque vertices count. A quarter of
        // the 400 wide bar ends at 100, and the 200 wide dial has its centre line at 100.
        float barRight = 0, dialLeft = float.MaxValue;
        foreach (var v in list.Vertices)
        {
            if (v.Position.Y < 100) barRight = MathF.Max(barRight, v.Position.X);
            else if (v.Color.W > 0.99f) dialLeft = MathF.Min(dialLeft, v.Position.X);
        }
        Assert.Equal(100f, barRight, 1);
        // Clockwise from the top, half a turn fills the right half.
        Assert.Equal(100f, dialLeft, 1);
    }

    [Fact]
    public void ACamerasPictureDrawsAsACommandOfItsOwnOverTheWholeBox()
    {
        var picture = new RenderTexture(64, 32, "stage");
        UiWorld.Load(1920, 1080, UiWorld.Canvas(
            UiWorld.Box("Before", new System.Numerics.Vector2(0, 0), default, new System.Numerics.Vector2(100, 100), new Image()),
            UiWorld.Box("Stage", new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(200, 0), new System.Numerics.Vector2(400, 200), new Image { Picture = picture }),
            UiWorld.Box("After", new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(700, 0), new System.Numerics.Vector2(100, 100), new Image())));
        var list = UiSystem.DrawList;
        // Commands are matched by reference to this very texture, so exactly one may carry it.
        var shown = list.Commands.Where(c => ReferenceEquals(c.RenderTexture, picture)).ToList();
        var cmd = Assert.Single(shown);
        Assert.NotNull(cmd.RenderTexture);
        // Six indices are two triangles, one plain rectangle. The corner values checked below show
        // that the whole picture is stretched over the box.
        Assert.Equal(6, cmd.IndexCount);
        var uvs = Enumerable.Range(cmd.FirstIndex, cmd.IndexCount).Select(i => list.Vertices[list.Indices[i]].Uv).ToList();
        Assert.Contains(System.Numerics.Vector2.Zero, uvs);
        Assert.Contains(System.Numerics.Vector2.One, uvs);
        // The plain boxes round it are not drawn with the picture.
        Assert.True(list.Commands.Count >= 3);
    }
}
