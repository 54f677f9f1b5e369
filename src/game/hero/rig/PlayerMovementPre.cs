using System.Numerics;
using Vandrel.Platform;

/// <summary>Walks a character controller by the hero's stick; the controller's simple move adds the gravity.</summary>
public sealed class PlayerMovementPre : Component
{
    private CharacterController? Controller;
    /// <summary>Speed at full stick.</summary>
    public float MoveSpeed = 5f;

    protected override void OnCreate() => Controller = Node.Get<CharacterController>();

    protected override void OnFrame()
    {
        if (Controller == null) return;
        float h = TouchInput.GetAxis(TouchInput.Horizontal), v = TouchInput.GetAxis(TouchInput.Vertical);
        float dt = Clock.Delta;
        Controller.SimpleMove(new Vector3(h * dt * MoveSpeed, 0, v * dt * MoveSpeed));
    }
}
