/*
 * Checks how held keys reach a drone's input fields through MobileDroneMovement, and when that
 * component raises its static delayEvent. Both tests build a fresh drone, reset the touch input,
 * press a key, poll once and then run frames. Key state and the event are static and outlive a
 * scene, so the tests release their keys and the event test also unsubscribes.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

public class MobileDroneMovementTests
{
    private static (DroneController Drone, MobileDroneMovement Movement) Drone(bool tutorial)
    {
        DroneController drone = null!;
        MobileDroneMovement movement = null!;
        TestWorld.Load(s =>
        {
            var n = new Node("Drone") { LocalPosition = new Vector3(0, 10, 0) };
            n.With(new BoxCollider { Size = Vector3.One });
            n.With(new Rigidbody());
            n.AddComponent(drone = new DroneController());
            n.AddComponent(movement = new MobileDroneMovement { istrutoail = tutorial });
            s.Add(n);
        });
        return (drone, movement);
    }

    /// <summary>
    /// The second value is a field name that the test looks up by reflection; nameof keeps it in
    /// step when a field is renamed.
    /// </summary>
    public static TheoryData<string, string> Keys => new()
    {
        { RigInput.KeyW, nameof(DroneController.ForwardInput) },
        { RigInput.KeyS, nameof(DroneController.BackwardInput) },
        { RigInput.KeyA, nameof(DroneController.LeftwardInput) },
        { RigInput.KeyD, nameof(DroneController.RightwardInput) },
        { RigInput.KeyI, nameof(DroneController.UpwardInput) },
        { RigInput.KeyK, nameof(DroneController.DownwardInput) },
        { RigInput.KeyJ, nameof(DroneController.RotateLeftInput) },
        { RigInput.KeyL, nameof(DroneController.RotateRightInput) },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_held_key_sets_only_its_own_input_and_letting_go_clears_it(string key, string input)
    {
        var (drone, _) = Drone(tutorial: false);
        TouchInput.Reset();
        RigInput.Press(key);
        // Presses from outside the poll count from the next poll.
        TouchInput.Poll();
        TestWorld.Frames(2);
        // Walks the public fields whose names end in Input: for KeyW, ForwardInput must be 1 and
        // the others 0. A new field with that ending has to be a float, or the cast throws.
        foreach (var f in typeof(DroneController).GetFields())
            if (f.Name.EndsWith("Input", StringComparison.Ordinal)) Assert.Equal(f.Name == input ? 1f : 0f, (float)f.GetValue(drone)!);
        RigInput.Release(key);
        TestWorld.Frames(2);
        Assert.Equal(0f, (float)typeof(DroneController).GetField(input)!.GetValue(drone)!);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_tutorial_hears_each_frame_a_tutorial_drone_is_moved(bool tutorial, bool heard)
    {
        Drone(tutorial);
        TouchInput.Reset();
        int count = 0;
        void Moved() => count++;
        MobileDroneMovement.delayEvent += Moved;
        try
        {
            TestWorld.Frames(3);
            // Three frames without a key must stay silent, so the later count comes from the held
            // key alone.
            Assert.Equal(0, count);
            RigInput.Press(RigInput.KeyI);
            TouchInput.Poll();
            TestWorld.Frames(3);
            RigInput.Release(RigInput.KeyI);
            // One call per held frame gives 3 for the tutorial drone; the other drone moves
            // unheard.
            Assert.Equal(heard ? 3 : 0, count);
        }
        finally
        {
            // Runs even when an assertion fails, because a handler left on the static event would
            // go on counting in later tests.
            MobileDroneMovement.delayEvent -= Moved;
            TouchInput.Reset();
        }
    }
}
