using System.Numerics;
using SkiaSharp;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Ui;

/// <summary>Sample screens laid out at the sizes players use: nothing leaves the window, nothing overlaps; pictures are written when asked for.</summary>
[Collection("world")]
public class UiLookTests
{
    /// <summary>Set this to a folder to get a picture of every sample screen at every size.</summary>
    private static readonly string? SnapshotDir = Environment.GetEnvironmentVariable("VANDREL_UI_SNAPSHOTS");

    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var name in new[] { "hud-pause", "shop", "icons", "states" })
            foreach (var s in SampleScreens.Sizes) data.Add(name, (int)s.X, (int)s.Y);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void SampleScreensFitTheWindowWithoutOverlaps(string screen, int width, int height)
    {
        Node[] roots = screen switch
        {
            "hud-pause" => new[] { SampleScreens.Hud(() => { }), SampleScreens.Pause(() => { }) },
            "shop" => new[] { SampleScreens.Shop() },
            "states" => new[] { SampleScreens.States() },
            _ => new[] { SampleScreens.IconSheet() },
        };
        UiWorld.Load(width, height, roots);
        if (screen == "states")
        {
            // The mouse rests on every "Hover" button in turn is not possible; rest on one and hold a finger on a "Pressed" one.
            UiWorld.Frame();
            var hover = UiSystem.VisibleControls().First(c => c.Name == "Hover Primary");
            var press = UiSystem.VisibleControls().First(c => c.Name == "Pressed Primary");
            Input.MouseMove(hover.Center, Vector2.Zero);
            Input.TouchDown(1, press.Center);
            UiWorld.Frame();
            Assert.True(hover.Control.IsHovered);
            Assert.True(press.Control.IsPressed);
        }
        if (SnapshotDir is not null)
        {
            Directory.CreateDirectory(SnapshotDir);
            using var bmp = UiSnapshot.Render(UiSystem.DrawList, width, height, new SKColor(70, 110, 140));
            UiSnapshot.Save(bmp, Path.Combine(SnapshotDir, $"{screen}-{width}x{height}.png"));
        }

        var controls = UiSystem.VisibleControls();
        if (screen != "icons") Assert.NotEmpty(controls);
        var window = new Vector4(0, 0, width, height);
        foreach (var c in controls)
            Assert.True(Contains(window, c.Box), $"{c.Name} at {c.Box} leaves the {width}x{height} window");
        // Controls of one canvas never overlap unless one lies inside the other's tree (badges, key caps).
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                var a = controls[i];
                var b = controls[j];
                if (a.Control.Node.IsChildOf(b.Control.Node) || b.Control.Node.IsChildOf(a.Control.Node)) continue;
                if (!ReferenceEquals(a.Control.Node.GetInParent<Vandrel.Platform.Canvas>(), b.Control.Node.GetInParent<Vandrel.Platform.Canvas>())) continue;
                Assert.False(Overlap(a.Box, b.Box), $"{a.Name} {a.Box} overlaps {b.Name} {b.Box} at {width}x{height}");
            }
        foreach (var l in UiSystem.VisibleLabels())
            Assert.True(l.Label.ShownFontSize >= l.Label.MinFontSize - 0.01f, $"{l.Text} shrank below its smallest size");
    }

    private static bool Contains(Vector4 outer, Vector4 inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.X + inner.Z <= outer.X + outer.Z + 0.5f && inner.Y + inner.W <= outer.Y + outer.W + 0.5f;

    private static bool Overlap(Vector4 a, Vector4 b) =>
        a.X + 0.5f < b.X + b.Z && b.X + 0.5f < a.X + a.Z && a.Y + 0.5f < b.Y + b.W && b.Y + 0.5f < a.Y + a.W;
}
