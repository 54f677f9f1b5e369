using System.Numerics;
using Vandrel.Platform;

/// <summary>The flying forms' chase camera: behind and above the body, closing faster the farther it has fallen behind.</summary>
public sealed class FlightView : Component
{
    public Node? Target;
    public float FollowSpeed = 0.5f;
    public float TurnSpeed = 5f;
    /// <summary>x: how far ahead it looks; y: the height factor; z: the follow distance.</summary>
    public Vector3 CameraDistanceVector = new(10, 0.5f, 10);
    public bool ForceCameraMovement;
    public Vector3 positionTargetUp;

    protected override void OnPhysicsStep()
    {
        if (Target == null) return;
        float dt = Clock.PhysicsDelta;
        if (ForceCameraMovement)
        {
            Node.Position = Target.Position + positionTargetUp * CameraDistanceVector.Z;
            return;
        }
        Node.LookAt(Target.Position + Target.Forward * CameraDistanceVector.X);
        positionTargetUp = Mathx.Lerp(positionTargetUp, Target.Up * CameraDistanceVector.Y - Target.Forward, dt * TurnSpeed);
        var wanted = Target.Position + positionTargetUp * CameraDistanceVector.Z;
        Node.Position = Mathx.Lerp(Node.Position, wanted, dt * Vector3.Distance(wanted, Node.Position) * FollowSpeed);
    }
}
