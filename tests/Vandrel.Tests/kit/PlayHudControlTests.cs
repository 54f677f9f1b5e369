/*
 * Drives the real play HUD with keys and reads the outcome through TouchInput, then checks that
 * its flash texts time themselves out. Load builds a fresh HUD and steps it with KitWorld's frame
 * order. The walking and flying button sets share keys, so a test must show one set and hide the
 * other before pressing. The UI, input and world are static, which is why the class sits in the
 * "world" collection, whose tests do not run in parallel.
 */
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The play screen's controls reach the hero's names by key, follow what is shown, and its flash texts hide themselves.</summary>
[Collection("world")]
public class PlayHudControlTests
{
    private static PlayHudParts Load()
    {
        var hud = PlayHud.Build();
        TouchInput.Reset();
        UiWorld.Load(1280, 720, hud.Canvas);
        KitWorld.Frames(2);
        return hud;
    }

    [Theory]
    [InlineData(Key.Space, "Jump", false)]
    [InlineData(Key.LeftShift, "Sprint", false)]
    [InlineData(Key.E, "Rope", false)]
    [InlineData(Key.F, "FlyingInput", false)]
    [InlineData(Key.Q, "LazerEye", false)]
    [InlineData(Key.D3, "FireThrow", false)]
    [InlineData(Key.Space, ControlMap.FlyUp, true)]
    [InlineData(Key.C, ControlMap.FlyDown, true)]
    public void EachKeyReachesItsButtonWhileItsControlIsShown(Key key, string button, bool flying)
    {
        var hud = Load();
        // Space means Jump in one set and FlyUp in the other; which one is shown decides what the
        // key does.
        foreach (var n in hud.Controls.AbilityButtons) n.SetActive(!flying);
        foreach (var n in hud.Controls.FlyingButtons) n.SetActive(flying);
        KitWorld.Frame();
        Input.KeyDown(key);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonDown(button));
        // The same key never also works the button of the other set, which is hidden.
        Assert.False(TouchInput.GetButton(flying ? "Jump" : ControlMap.FlyUp));
        // The two flying buttons also drive one shared axis, up as 1 and down as -1, and letting
        // go must bring it back to 0.
        if (button == ControlMap.FlyUp) Assert.Equal(1f, TouchInput.GetAxis(TouchInput.UpDown));
        if (button == ControlMap.FlyDown) Assert.Equal(-1f, TouchInput.GetAxis(TouchInput.UpDown));
        Input.KeyUp(key);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonUp(button));
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.UpDown));
    }

    [Fact]
    public void WithTheControlsHiddenAtDeathNoKeyMovesOrActs()
    {
        var hud = Load();
        // Hiding the root takes the stick and the buttons away together, so W and Space have no
        // shown control to work.
        hud.Controls.Root.SetActive(false);
        hud.DeathScreen.SetActive(true);
        KitWorld.Frame();
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.Space);
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Vertical));
        Assert.False(TouchInput.GetButton("Jump"));
    }

    [Fact]
    public void AFlashTextHidesItselfAndRestartsWhenShownAgain()
    {
        var hud = Load();
        var flash = hud.Flash.Coins;
        var rect = flash.Require<UiRect>();
        var start = rect.Offset;
        flash.SetActive(true);
        KitWorld.Frames(30);
        Assert.True(flash.ActiveSelf);
        // Screen Y grows downwards, so a smaller offset means the text has risen.
        Assert.True(rect.Offset.Y < start.Y);
        // The text must last past 30 frames and be gone by 120.
        KitWorld.Frames(90);
        Assert.False(flash.ActiveSelf);
        flash.SetActive(true);
        // No frame runs between showing and checking, so position and alpha have to be reset by
        // the activation itself, not by a later update.
        Assert.Equal(start, rect.Offset);
        Assert.Equal(1f, flash.Require<Group>().Alpha);
    }
}
