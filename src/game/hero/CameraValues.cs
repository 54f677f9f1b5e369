/*
 * Plain tuning data with no logic; fields without an initialiser start at 0. CameraHandler picks
 * the aim or normal offsets from it.
 */
namespace KTZ;

/// <summary>Camera distances, offsets, heights and speeds per hero mode, shared by the orbit camera and the camera handler.</summary>
public sealed class CameraValues
{
    /// <summary>
    /// CameraHandler skips smoothing when this is 0 or less.
    /// </summary>
    public float turnSmooth = 0.1f;
    public float moveSpeed = 9;
    public float aimSpeed = 25;
    /// <summary>
    /// CameraHandler scales both yaw and tilt by this one.
    /// </summary>
    public float y_rotate_Speed = 8;
    public float x_rotate_Speed = 8;
    public float minAngle = -35;
    public float maxAngle = 35;
    public float normalZ = -4;
    public float normalX;
    public float aimZ = -0.5f;
    public float aimX;
    public float aimY;
    public float normalY;
    public float crouchY;
    public float tornadoZ = 10;
    public float tornadoX = 0.1f;
    public float tornadoY;
    public float flyingIdleX;
    public float flyingIdleY;
    public float flyingIdleZ;
    public float flyingMoveX;
    public float flyingMoveY;
    public float flyingMoveZ;
    public float aimIdleX;
    public float aimIdleY;
    public float aimIdleZ;
    public float aimMoveX;
    public float aimMoveY;
    public float aimMoveZ;
    /// <summary>
    /// A CameraHandler step of 0.02 s covers 0.18 of the remaining offset.
    /// </summary>
    public float adaptSpeed = 9;
}
