/*
 * Exercises the path from raw keys, touches and mouse events to the named axes, buttons and
 * gestures that game code reads. Most tests build a KitWorld, queue events on Input, step a frame
 * and then query TouchInput or GestureRecognizer. An event shows up in the polled state after the
 * next frame, so the number of frames between an event and its assertion is part of what is
 * tested. All of this state is static, so the tests share the "world" collection and do not run in
 * parallel.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The named axes and buttons as players and scripts drive them: keys through their controls, fingers, the mouse, capture and gestures.</summary>
[Collection("world")]
public class TouchInputTests
{
    /// <summary>
    /// Opposite keys cancel to 0, and a diagonal is scaled to length 1, giving 0.7071 on both axes
    /// instead of 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.W, Key.S }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.7071f, 0.7071f)]
    public void WasdDrivesTheStickAxes(Key[] keys, float h, float v)
    {
        var w = new KitWorld();
        foreach (var k in keys) Input.KeyDown(k);
        KitWorld.Frame();
        Assert.Equal(h, TouchInput.GetAxis(TouchInput.Horizontal), 3);
        Assert.Equal(v, TouchInput.GetAxis(TouchInput.Vertical), 3);
        foreach (var k in keys) Input.KeyUp(k);
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Vertical));
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Horizontal));
        // Letting the keys go must also bring the drawn knob back to the centre.
        Assert.Equal(Vector2.Zero, w.Stick.Knob!.Offset);
    }

    [Fact]
    public void AFingerDragsTheStickPastItsDeadZoneAndItSpringsBack()
    {
        var w = new KitWorld();
        var middle = KitWorld.Center(w.Stick);
        Input.TouchDown(3, middle);
        KitWorld.Frame();
        Assert.True(w.Stick.IsDragged);
        // Five pixels of a range of 100 is 0.05, under the dead zone of 0.1, so the axis stays at
        // 0 although the stick is being dragged.
        Input.TouchMove(3, middle + new Vector2(5, 0));
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Horizontal));
        // Far past the range up and to the right: the knob stops at the rim, the axes at full.
        Input.TouchMove(3, middle + new Vector2(0, -400));
        KitWorld.Frame();
        Assert.Equal(1f, TouchInput.GetAxis(TouchInput.Vertical), 3);
        // Up is negative Y on screen but positive on the axis, so the 400 pixel drag gives a knob
        // offset of -100 and an axis of 1.
        Assert.Equal(new Vector2(0, -100), w.Stick.Knob!.Offset);
        // The axis is rescaled past the dead zone so that it starts from 0 there: (0.55 - 0.1) /
        // (1 - 0.1) = 0.5, negative for left.
        Input.TouchMove(3, middle + new Vector2(-55, 0));
        KitWorld.Frame();
        Assert.Equal(-0.5f, TouchInput.GetAxis(TouchInput.Horizontal), 3);
        // Whenever the pointer counts as over the UI, the UI must also have consumed it this
        // frame.
        Assert.False(UiSystem.PointerOverUi && !UiSystem.PointerConsumedThisFrame);
        Input.TouchUp(3, middle);
        KitWorld.Frame();
        Assert.False(w.Stick.IsDragged);
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Horizontal));
        Assert.Equal(Vector2.Zero, w.Stick.Knob.Offset);
    }

    [Fact]
    public void AForcedAxisHoldsOnlyWhileItIsRenewed()
    {
        var w = new KitWorld();
        // A forced value can be read at once and survives one poll; the second poll drops it, so a
        // caller has to force it again each frame to hold it.
        w.Stick.ForceAxis(JoystickAxis.Vertical, 1f);
        Assert.Equal(1f, TouchInput.GetAxis(TouchInput.Vertical));
        KitWorld.Frame();
        Assert.Equal(1f, TouchInput.GetAxis(TouchInput.Vertical));
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Vertical));
    }

    [Fact]
    public void WentDownAndWentUpLastOneFrameAndAShortTapStaysLatchedUntilTaken()
    {
        _ = new KitWorld();
        Input.KeyDown(Key.Space);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonDown("Jump"));
        Assert.True(TouchInput.GetButton("Jump"));
        KitWorld.Frame();
        Assert.False(TouchInput.GetButtonDown("Jump"));
        Assert.True(TouchInput.GetButton("Jump"));
        Input.KeyUp(Key.Space);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonUp("Jump"));
        Assert.False(TouchInput.GetButton("Jump"));
        KitWorld.Frame();
        Assert.False(TouchInput.GetButtonUp("Jump"));
        // The latch from the press is still set although the key went up two frames ago, and
        // taking it clears it before the next part.
        Assert.True(TouchInput.ConsumeButton("Jump"));

        // A script's tap between two frames: seen down and held once, then latched through frames with no physics step.
        TouchInput.Press("Rope");
        TouchInput.Release("Rope");
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonDown("Rope"));
        Assert.True(TouchInput.GetButton("Rope"));
        KitWorld.Frames(3);
        Assert.False(TouchInput.GetButton("Rope"));
        Assert.True(TouchInput.GetButtonLatched("Rope"));
        // The first take succeeds and clears the latch, so one tap cannot trigger two actions.
        Assert.True(TouchInput.ConsumeButton("Rope"));
        Assert.False(TouchInput.ConsumeButton("Rope"));
    }

    [Fact]
    public void AHiddenOrReleasedButtonLetsGoUntilPressedAnew()
    {
        var w = new KitWorld();
        var sprint = w.Buttons["Sprint"];
        var at = KitWorld.Center(sprint);
        Input.TouchDown(1, at);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButton("Sprint"));
        sprint.Node.SetActive(false);
        // Hiding lets go at once, without waiting for a poll, while the went-up signal arrives
        // with the next frame.
        Assert.False(TouchInput.GetButton("Sprint"));
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonUp("Sprint"));
        Assert.False(TouchInput.GetButton("Sprint"));
        sprint.Node.SetActive(true);
        // Finger 1 is still down on the spot, yet showing the button again must not count as a
        // press.
        KitWorld.Frames(2);
        Assert.False(TouchInput.GetButton("Sprint"));
        Input.TouchUp(1, at);
        KitWorld.Frame();

        Input.TouchDown(2, at);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButton("Sprint"));
        // Finger 2 stays down through the forced release, so the button must ignore that finger
        // from here on; lifting it and landing finger 4 is a new press.
        TouchInput.ReleaseButton("Sprint");
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonUp("Sprint"));
        KitWorld.Frame();
        Assert.False(TouchInput.GetButton("Sprint"));
        Input.TouchUp(2, at);
        KitWorld.Frame();
        Input.TouchDown(4, at);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonDown("Sprint"));
    }

    [Fact]
    public void AButtonHeldByAFingerAndItsKeyStaysHeldUntilBothLetGo()
    {
        var w = new KitWorld();
        var at = KitWorld.Center(w.Buttons["Jump"]);
        Input.TouchDown(1, at);
        KitWorld.Frame();
        Input.KeyDown(Key.Space);
        KitWorld.Frame();
        // The key joins a button that the finger already holds, so there is no second went-down.
        Assert.False(TouchInput.GetButtonDown("Jump"));
        Input.TouchUp(1, at);
        // One of the two holders is gone but the key still holds; went-up comes with the last one.
        KitWorld.Frames(2);
        Assert.True(TouchInput.GetButton("Jump"));
        Assert.False(TouchInput.GetButtonUp("Jump"));
        Input.KeyUp(Key.Space);
        KitWorld.Frame();
        Assert.True(TouchInput.GetButtonUp("Jump"));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("not interactable")]
    [InlineData("group locked")]
    [InlineData("covered by a menu")]
    public void AKeyDoesNothingWhileItsControlIsNotShownAndUsable(string state)
    {
        var w = new KitWorld();
        var rope = w.Buttons["Rope"];
        switch (state)
        {
            case "hidden": rope.Node.SetActive(false); break;
            case "not interactable": rope.Node.Require<Button>().Interactable = false; break;
            // A group on the canvas locks the controls beneath it, the stick included, while the
            // two cases above touch just Rope.
            case "group locked": w.Canvas.AddComponent(new Group { Interactable = false }); break;
            default: w.Menu.SetActive(true); break;
        }
        KitWorld.Frame();
        Input.KeyDown(Key.E);
        Input.KeyDown(Key.W);
        KitWorld.Frame();
        Assert.False(TouchInput.GetButton("Rope"));
        Assert.False(TouchInput.GetButtonLatched("Rope"));
        // W tells the cases apart: the stick stops when the whole canvas is locked or covered, but
        // keeps working when Rope alone is unusable.
        if (state is "group locked" or "covered by a menu") Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Vertical));
        else Assert.Equal(1f, TouchInput.GetAxis(TouchInput.Vertical));
    }

    [Fact]
    public void ALeftClickFiresInTheWorldButNeverThroughTheUi()
    {
        var w = new KitWorld();
        void Click(Vector2 at)
        {
            // The pointer is moved first, with no travel, so that hover and press agree on the
            // position. The button stays down until Lift.
            Input.MouseMove(at, Vector2.Zero);
            Input.MouseDown(MouseButton.Left, at);
            KitWorld.Frame();
        }
        void Lift()
        {
            Input.MouseUp(MouseButton.Left, Input.MousePosition);
            KitWorld.Frames(2);
        }
        // This is the centre of Pause: 40 in from the right and top edges, plus half its size of
        // 100.
        Click(new Vector2(1830, 90));
        Assert.False(TouchInput.GetButton("Fire1"));
        Lift();
        Click(KitWorld.Center(w.Buttons["Jump"]));
        Assert.False(TouchInput.GetButton("Fire1"));
        Assert.True(TouchInput.GetButton("Jump"));
        Lift();
        // No control lies at this point, so the click belongs to the world and works Fire1.
        Click(new Vector2(960, 400));
        Assert.True(TouchInput.GetButtonDown("Fire1"));
        Lift();
        Assert.False(TouchInput.GetButton("Fire1"));
        // Without its fire control on screen the world click does nothing.
        w.Buttons["Fire1"].Node.SetActive(false);
        Click(new Vector2(960, 400));
        Assert.False(TouchInput.GetButton("Fire1"));
        Lift();
    }

    [Fact]
    public void TabCapturesThePointerForLookAndAnOpenMenuFreesIt()
    {
        var w = new KitWorld();
        // Plain mouse travel, with neither capture nor the right button, must not turn the view.
        Input.MouseMove(new Vector2(900, 500), new Vector2(30, -10));
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.MouseX));

        UiWorldKey(Key.Tab);
        Assert.True(Input.PointerCaptured);
        Input.MouseMove(new Vector2(900, 500), new Vector2(30, -10));
        KitWorld.Frame();
        // Travel of (30, -10) pixels becomes (3, 1): a tenth per pixel, with Y flipped so that
        // moving up is positive.
        Assert.Equal(3f, TouchInput.GetAxis(TouchInput.MouseX), 3);
        Assert.Equal(1f, TouchInput.GetAxis(TouchInput.MouseY), 3);
        UiWorldKey(Key.Tab);
        Assert.False(Input.PointerCaptured);

        // The right button held from the world looks too; from the UI it does not.
        Input.MouseMove(new Vector2(900, 500), Vector2.Zero);
        Input.MouseDown(MouseButton.Right, new Vector2(900, 500));
        KitWorld.Frame();
        // Held from a spot off the UI, the right button gives the same scale without capture: 20
        // pixels make 2.
        Input.MouseMove(new Vector2(920, 500), new Vector2(20, 0));
        KitWorld.Frame();
        Assert.Equal(2f, TouchInput.GetAxis(TouchInput.MouseX), 3);
        Input.MouseUp(MouseButton.Right, new Vector2(920, 500));
        KitWorld.Frames(2);

        UiWorldKey(Key.Tab);
        Assert.True(Input.PointerCaptured);
        // Opening the menu must end the capture by itself, and Tab may not take it back while the
        // menu is open.
        w.Menu.SetActive(true);
        KitWorld.Frames(2);
        Assert.False(Input.PointerCaptured);
        UiWorldKey(Key.Tab);
        Assert.False(Input.PointerCaptured);
        Input.MouseMove(new Vector2(900, 500), new Vector2(30, 0));
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.MouseX));
    }

    [Fact]
    public void AFingerThatLandsOffTheUiLooksAndOneOnAButtonDoesNot()
    {
        var w = new KitWorld();
        var jump = KitWorld.Center(w.Buttons["Jump"]);
        // The finger belongs to the button it landed on, so its later drag does not look around,
        // wherever it goes.
        Input.TouchDown(1, jump);
        KitWorld.Frame();
        Input.TouchMove(1, jump + new Vector2(-30, 0));
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.MouseX));
        Input.TouchDown(2, new Vector2(900, 400));
        KitWorld.Frame();
        // The finger goes 40 pixels right and 20 up, and both come out positive. The value is this
        // frame's travel, so a frame without movement reads 0.
        Input.TouchMove(2, new Vector2(940, 380));
        KitWorld.Frame();
        Assert.Equal(40 * ControlMap.TouchLookPerPixel, TouchInput.GetAxis(TouchInput.MouseX), 3);
        Assert.Equal(20 * ControlMap.TouchLookPerPixel, TouchInput.GetAxis(TouchInput.MouseY), 3);
        KitWorld.Frame();
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.MouseX));
    }

    [Fact]
    public void TwoFreeFingersPinchAndTwistAndTheWheelPinches()
    {
        _ = new KitWorld();
        Input.TouchDown(1, new Vector2(800, 500));
        Input.TouchDown(2, new Vector2(1000, 500));
        KitWorld.Frame();
        // The gap between the fingers grows from 200 to 300 pixels, a pinch of 100. The line
        // between them keeps its direction, so twist is 0, and the view must not turn.
        Input.TouchMove(1, new Vector2(750, 500));
        Input.TouchMove(2, new Vector2(1050, 500));
        KitWorld.Frame();
        Assert.True(GestureRecognizer.IsPinching);
        Assert.Equal(100f, GestureRecognizer.Pinch, 2);
        Assert.Equal(0f, GestureRecognizer.Twist, 2);
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.MouseX));
        // The second finger swings a quarter turn round the first, counter-clockwise on screen.
        Input.TouchMove(2, new Vector2(750, 200));
        KitWorld.Frame();
        Assert.Equal(90f, GestureRecognizer.Twist, 2);
        Input.TouchUp(1, new Vector2(750, 500));
        Input.TouchUp(2, new Vector2(750, 200));
        KitWorld.Frames(2);
        Assert.False(GestureRecognizer.IsPinching);

        Input.MouseMove(new Vector2(960, 400), Vector2.Zero);
        // Scrolling feeds the same pinch value, for a single frame, scaled by the notches turned.
        Input.Scroll(-2);
        KitWorld.Frame();
        Assert.Equal(-2 * GestureRecognizer.WheelPinchPerNotch, GestureRecognizer.Pinch);
        KitWorld.Frame();
        Assert.Equal(0f, GestureRecognizer.Pinch);
    }

    [Fact]
    public void ThePollAllocatesNothingWhileFingersKeysAndTheMouseWork()
    {
        var w = new KitWorld();
        var stick = KitWorld.Center(w.Stick);
        Input.TouchDown(1, stick);
        Input.TouchDown(2, KitWorld.Center(w.Buttons["Sprint"]));
        Input.TouchDown(5, new Vector2(900, 400));
        Input.KeyDown(Key.Space);
        Input.MouseDown(MouseButton.Right, new Vector2(1000, 500));
        // These frames settle the presses and run the poll a few times, so first-use allocations
        // fall outside the measurement.
        KitWorld.Frames(3);
        long polled = 0;
        for (int i = 0; i < 60; i++)
        {
            Input.TouchMove(1, stick + new Vector2(i % 40, -i % 30));
            Input.TouchMove(5, new Vector2(900 + i, 400));
            Input.MouseMove(new Vector2(1000 + i, 500), new Vector2(1, 0));
            // Steps the input without the UI or world, whose allocations are not under test; the
            // counter is read right around the poll and covers this thread alone.
            Input.BeginFrame();
            long before = GC.GetAllocatedBytesForCurrentThread();
            TouchInput.Poll();
            polled += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, polled);
        // Shows that the poll had real work to do: a finger still holds Sprint and the key still
        // holds Jump.
        Assert.True(TouchInput.GetButton("Sprint") && TouchInput.GetButton("Jump"));
    }

    /// <summary>
    /// Presses and lets go with a frame after each, so the poll sees one full tap and a toggle such
    /// as Tab switches once.
    /// </summary>
    private static void UiWorldKey(Key key)
    {
        Input.KeyDown(key);
        KitWorld.Frame();
        Input.KeyUp(key);
        KitWorld.Frame();
    }
}
