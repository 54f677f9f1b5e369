using Vandrel.Platform;

/// <summary>Turns its object upright toward a point and locks the rig camera behind the camera's target at set angles.</summary>
public sealed class LookAtTarget : Component
{
    public ThirdPersonCamera? tpsCamera;
    /// <summary>The first one created; later ones leave it.</summary>
    public static LookAtTarget? Instance;
    /// <summary>Yaw added to the target's own, in degrees.</summary>
    public float HValu;
    /// <summary>Pitch of the camera, in degrees.</summary>
    public float VValu;

    protected override void OnCreate()
    {
        if (Instance == null) Instance = this;
    }

    /// <summary>Faces the point with yaw only, so a point above or below never tips the object over.</summary>
    public void LookTo(Node point)
    {
        Node.LookAt(point.Position);
        Node.Euler = new System.Numerics.Vector3(0, Node.Euler.Y, 0);
        LockToPlayer();
    }

    public void LockToPlayer()
    {
        if (tpsCamera?.Target is not { } target) return;
        tpsCamera.HorizontalAngle = target.LocalEuler.Y + HValu;
        tpsCamera.VerticalAngle = VValu;
    }
}
