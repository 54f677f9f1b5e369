using Vandrel.Platform;

/// <summary>Feeds the drone's held on-screen buttons (named by their keys W S A D I K J L) into its flight controller, and tells the tutorial that the drone moved.</summary>
public sealed class MobileDroneMovement : Component
{
    /// <summary>Raised every frame that a tutorial drone has any input held.</summary>
    public static event tutorialDelay? delayEvent;

    public bool istrutoail;

    private DroneController? drone;

    public DroneController? Drone => drone;

    protected override void OnStart() => drone = Get<DroneController>();

    protected override void OnFrame()
    {
        if (drone is null) return;
        drone.ForwardInput = Held(RigInput.KeyW);
        drone.BackwardInput = Held(RigInput.KeyS);
        drone.LeftwardInput = Held(RigInput.KeyA);
        drone.RightwardInput = Held(RigInput.KeyD);
        drone.UpwardInput = Held(RigInput.KeyI);
        drone.DownwardInput = Held(RigInput.KeyK);
        drone.RotateLeftInput = Held(RigInput.KeyJ);
        drone.RotateRightInput = Held(RigInput.KeyL);
        if (!istrutoail) return;
        bool any = drone.ForwardInput == 1f || drone.BackwardInput == 1f || drone.LeftwardInput == 1f || drone.RightwardInput == 1f
            || drone.UpwardInput == 1f || drone.DownwardInput == 1f || drone.RotateLeftInput == 1f || drone.RotateRightInput == 1f;
        if (any) delayEvent?.Invoke();
    }

    protected override void OnDisable() => drone?.ClearInputs();

    private static float Held(string key) => RigInput.GetButton(key) ? 1f : 0f;
}
