using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>A second hero camera rig of three nested transforms: the root follows the hero and carries the yaw, the pivot the tilt and offsets, the camera the distance.</summary>
/// <remarks>Only the follow runs by itself; <see cref="FixedTick"/> is for a driver that calls it once per physics step.</remarks>
public sealed class CameraHandler : Component
{
    /// <summary>Look input below this counts as none.</summary>
    public const float LookDeadZone = 0.01f;
    /// <summary>The stick turns the rig this many times faster than the look input does.</summary>
    public const float StickTurnFactor = 10f;
    /// <summary>How fast an idle rig swings back behind the hero, per second of step.</summary>
    public const float RecentreRate = 5f;

    public Node? camTrans;
    public RobotController? target;
    public Node? pivot;
    public Node? mTransform;
    public bool leftPivot;
    public Node? Camera;
    private float delta;
    private float mouseX, mouseY;
    private float smoothX, smoothY, smoothXvelocity, smoothYvelocity;
    private float lookAngle;
    private float tiltAngle;
    public CameraValues values = new();
    public bool isAiming;
    public int cameraCulling = Physics.AllLayers;
    /// <summary>Idle seconds before the rig recentres.</summary>
    public float resetTme = 1f;
    private float resetter;
    public bool lockCamera;
    public float YRotateSpeedNormalMultiplier = 10f;
    public float YRotateSpeedAimingMultiplier = 5f;
    public int lineOfSightMask;

    public void Init()
    {
    }

    // The game always runs fixed frames of 1/60 s, so there is no frame rate to ask for here.
    protected override void OnStart()
    {
        if (pivot != null) tiltAngle = pivot.LocalEuler.X;
        lookAngle = Node.LocalEuler.Y;
    }

    protected override void OnLateFrame()
    {
        if (mTransform == null || target == null) return;
        float s = isAiming ? values.aimSpeed : values.moveSpeed;
        mTransform.Position = SlerpPositions(mTransform.Position, target.Node.Position, s * Clock.Delta);
    }

    /// <summary>One handling step; the aim flag comes from the hero, not from the argument.</summary>
    public void FixedTick(float d, bool isAiming)
    {
        if (target == null || mTransform == null || pivot == null || camTrans == null) return;
        delta = d;
        this.isAiming = target.isAiming || target.lazerEyeActive;
        HandlePosition();
        HandleRotation();
    }

    private void HandlePosition()
    {
        float x = isAiming ? values.aimX : values.normalX;
        if (leftPivot) x = -x;
        float y = values.normalY;
        float z = AdjustLineOfSight(isAiming ? values.aimZ : values.normalZ);
        float t = Math.Clamp(delta * values.adaptSpeed, 0f, 1f);
        var p = pivot!.LocalPosition;
        pivot.LocalPosition = Vector3.Lerp(p, new Vector3(x, y, p.Z), t);
        var c = camTrans!.LocalPosition;
        camTrans.LocalPosition = Vector3.Lerp(c, new Vector3(c.X, c.Y, z), t);
    }

    private void HandleRotation()
    {
        mouseX = InputHandler.GetAxis(TouchInput.MouseX);
        mouseY = InputHandler.GetAxis(TouchInput.MouseY);
        float speed = values.y_rotate_Speed;
        if (MathF.Abs(mouseX) < LookDeadZone && MathF.Abs(mouseY) < LookDeadZone)
        {
            mouseX = InputHandler.GetAxis(TouchInput.Horizontal);
            if (MathF.Abs(mouseX) > LookDeadZone)
            {
                resetter = 0;
                speed *= StickTurnFactor;
            }
            else if (InputHandler.GetAxis(TouchInput.Vertical) == 0f) resetter += delta;
            else resetter = 0;
        }
        else resetter = 0;

        if (values.turnSmooth > 0)
        {
            smoothX = RobotCameraController.SmoothDamp(smoothX, mouseX, ref smoothXvelocity, values.turnSmooth, delta);
            smoothY = RobotCameraController.SmoothDamp(smoothY, mouseY, ref smoothYvelocity, values.turnSmooth, delta);
        }
        else
        {
            smoothX = mouseX;
            smoothY = mouseY;
        }

        lookAngle += speed * smoothX;
        if (resetter > resetTme)
        {
            var behind = Mathx.Euler(0, target!.Node.Euler.Y, 0);
            mTransform!.Rotation = Mathx.Slerp(mTransform.Rotation, behind, RecentreRate * delta);
            lookAngle = mTransform.Euler.Y;
        }
        else mTransform!.Rotation = Mathx.Euler(0, lookAngle, 0);

        tiltAngle = Math.Clamp(tiltAngle - smoothY * values.y_rotate_Speed, values.minAngle, values.maxAngle);
        pivot!.LocalRotation = Mathx.Euler(tiltAngle, 0, 0);
    }

    /// <summary>The camera's local z after pulling it in front of whatever blocks the line from the pivot.</summary>
    private float AdjustLineOfSight(float z)
    {
        var c = camTrans!.LocalPosition;
        var wanted = mTransform!.TransformPoint(new Vector3(c.X, c.Y, z));
        var from = pivot!.Position;
        var d = wanted - from;
        float length = d.Length();
        if (length < 1e-5f) return z;
        return Physics.Raycast(from, d / length, out var hit, length, cameraCulling, QueryTriggers.Ignore) ? -hit.Distance : z;
    }

    /// <summary>Interpolates two position vectors by turning one toward the other and blending their lengths.</summary>
    private static Vector3 SlerpPositions(Vector3 a, Vector3 b, float t)
    {
        t = Mathx.Clamp01(t);
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        float dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        float angle = MathF.Acos(dot);
        var dir = angle < 1e-4f ? Vector3.Normalize(Vector3.Lerp(na, nb, t)) : Slerp(na, nb, angle, t);
        return dir * (la + (lb - la) * t);
    }

    private static Vector3 Slerp(Vector3 na, Vector3 nb, float angle, float t)
    {
        float sin = MathF.Sin(angle);
        if (sin < 1e-5f) return Vector3.Normalize(Vector3.Lerp(na, nb, t));
        return (MathF.Sin((1 - t) * angle) * na + MathF.Sin(t * angle) * nb) / sin;
    }
}
