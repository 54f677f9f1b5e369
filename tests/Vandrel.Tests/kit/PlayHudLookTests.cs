/*
 * Lays out the play HUD in several game states at each sample window size and checks the resulting
 * boxes. The test sets the state by hand on the built HUD, refreshes the UI once and reads back
 * the visible controls and labels. Contains and Overlap then compare their boxes, which hold X, Y,
 * width and height in a Vector4. When a snapshot folder is set in the environment, the same layout
 * is also saved as a picture.
 */
using System.Numerics;
using SkiaSharp;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The play screen at the window sizes players use: nothing leaves the window or overlaps, the middle stays free, every control shows its key.</summary>
[Collection("world")]
public class PlayHudLookTests
{
    /// <summary>
    /// Null when the variable is not set, and then no picture is drawn or written; the checks run
    /// either way.
    /// </summary>
    private static readonly string? SnapshotDir = Environment.GetEnvironmentVariable("VANDREL_UI_SNAPSHOTS");

    /// <summary>Share of the window's width and height around the middle that the HUD keeps clear (the crosshairs aside).</summary>
    private const float MiddleShare = 0.4f;

    /// <summary>
    /// Pairs each of the five states with each sample size, so a new state or size multiplies the
    /// cases. A new state name also needs its case in the test's switch, or it is checked as plain
    /// walking.
    /// </summary>
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var state in new[] { "walking", "flying", "dead", "failed", "out of breath" })
            foreach (var s in SampleScreens.Sizes) data.Add(state, (int)s.X, (int)s.Y);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePlayScreenFitsLeavesTheMiddleFreeAndShowsEveryKey(string state, int width, int height)
    {
        var hud = PlayHud.Build();
        TouchInput.Reset();
        UiWorld.Load(width, height, hud.Canvas);
        // "walking" has no case because it is the HUD just as Build leaves it.
        switch (state)
        {
            case "flying":
                foreach (var n in hud.Controls.AbilityButtons) n.SetActive(false);
                foreach (var n in hud.Controls.FlyingButtons) n.SetActive(true);
                hud.Crosshairs.Locked.SetActive(true);
                hud.HurtScreen.SetActive(true);
                hud.Stamina.Warning.SetActive(true);
                // Showing the six flash texts at once is the hardest case for the label overlap
                // check.
                foreach (var n in new[] { hud.Flash.Coins, hud.Flash.Xp, hud.Flash.Respect, hud.Flash.HealthUp, hud.Flash.EnergyUp, hud.Flash.Cash }) n.SetActive(true);
                break;
            case "dead":
                hud.Controls.Root.SetActive(false);
                hud.DeathScreen.SetActive(true);
                break;
            case "out of breath":
                hud.Stamina.Offer.SetActive(true);
                break;
            case "failed":
                // Unlike in "dead", the controls' root is left active here, so controls under
                // these screens can still be listed, marked as covered.
                hud.DeathScreen.SetActive(true);
                hud.FailedScreen.Root.SetActive(true);
                break;
        }
        hud.Vitals[0].Health.FillAmount = 0.7f;
        hud.Vitals[0].Energy.FillAmount = 0.45f;
        hud.Stamina.Fill.FillAmount = 0.3f;
        hud.CoinsText.Text = "12,480";
        // Lays out again with the state and values set above. No world frame is stepped after
        // them, so the flash texts are measured before they move or hide.
        UiSystem.Refresh();

        if (SnapshotDir is not null)
        {
            Directory.CreateDirectory(SnapshotDir);
            using var bmp = UiSnapshot.Render(UiSystem.DrawList, width, height, new SKColor(120, 150, 170));
            UiSnapshot.Save(bmp, Path.Combine(SnapshotDir, $"play-{state}-{width}x{height}.png"));
        }

        var window = new Vector4(0, 0, width, height);
        // A share of 0.4 starts at 0.3 of each side: at 1280x720 the box begins at (384, 216) and
        // measures 512 by 288.
        var middle = new Vector4(width * (0.5f - MiddleShare / 2), height * (0.5f - MiddleShare / 2), width * MiddleShare, height * MiddleShare);
        var controls = UiSystem.VisibleControls();
        Assert.NotEmpty(controls);
        foreach (var c in controls)
        {
            Assert.True(Contains(window, c.Box), $"{c.Name} at {c.Box} leaves the {width}x{height} window");
            // The other states put up messages or offers that may use the middle, so they are
            // exempt.
            if (state is "walking" or "flying") Assert.False(Overlap(middle, c.Box), $"{c.Name} at {c.Box} sits in the middle");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                var a = controls[i];
                var b = controls[j];
                // A control nested in another lies within its parent's box by design, so such
                // pairs are skipped.
                if (a.Control.Node.IsChildOf(b.Control.Node) || b.Control.Node.IsChildOf(a.Control.Node)) continue;
                Assert.False(Overlap(a.Box, b.Box), $"{a.Name} {a.Box} overlaps {b.Name} {b.Box} at {width}x{height}");
            }
        foreach (var l in UiSystem.VisibleLabels())
        {
            Assert.True(Contains(window, l.Box), $"{l.Text} leaves the window");
            // A label may shrink to fit its box, but not below its own minimum; 0.01 absorbs float
            // rounding.
            Assert.True(l.Label.ShownFontSize >= l.Label.MinFontSize - 0.01f, $"{l.Text} shrank below its smallest size");
            if (state is "walking" or "flying") Assert.False(Overlap(middle, l.Box), $"{l.Text} sits in the middle");
        }
        // Every control the player can use shows its key: a key cap in its tree (the fire button's cap says "Click").
        foreach (var c in controls)
        {
            // A covered control cannot be used at the moment, so it need not show a key.
            if (c.Covered) continue;
            var caps = c.Control.Node.GetAllInChildren<Label>();
            // Caps are recognised by node names starting with "Key ", so renaming those nodes
            // breaks this check even if the screen looks the same.
            Assert.True(caps.Any(l => l.Node.Name.StartsWith("Key ", StringComparison.Ordinal) && l.IsActiveAndEnabled), $"{c.Name} shows no key");
        }
        // Flash texts and caps never overlap one another's words.
        var labels = UiSystem.VisibleLabels().Where(l => !l.Covered).ToList();
        for (int i = 0; i < labels.Count; i++)
            for (int j = i + 1; j < labels.Count; j++)
                if (!labels[i].Label.Node.IsChildOf(labels[j].Label.Node) && !labels[j].Label.Node.IsChildOf(labels[i].Label.Node))
                    Assert.False(Overlap(labels[i].Box, labels[j].Box), $"\"{labels[i].Text}\" overlaps \"{labels[j].Text}\" at {width}x{height}");
    }

    /// <summary>
    /// Allows half a pixel of rounding on each side: a box starting at -0.4 still counts as inside,
    /// one at -0.6 does not.
    /// </summary>
    private static bool Contains(Vector4 outer, Vector4 inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.X + inner.Z <= outer.X + outer.Z + 0.5f && inner.Y + inner.W <= outer.Y + outer.W + 0.5f;

    /// <summary>
    /// Boxes must share more than half a pixel on both axes. Beside a box ending at 100, one
    /// starting at 99.6 passes as merely touching, while one starting at 99 overlaps.
    /// </summary>
    private static bool Overlap(Vector4 a, Vector4 b) =>
        a.X + 0.5f < b.X + b.Z && b.X + 0.5f < a.X + a.Z && a.Y + 0.5f < b.Y + b.W && b.Y + 0.5f < a.Y + a.W;
}
