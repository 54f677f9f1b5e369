/*
 * Turns look input into an orbit around the hero in two stages. RotateCamera, meant for the
 * physics step, picks arm length, side offset and height for the hero's mode and moves the wanted
 * yaw and pitch, mouseX and mouseY. OnLateFrame then turns the helper node targetLookAt towards
 * those angles, shortens the arm where rays meet walls and places this node. The two share
 * distance, cullingDistance and resetter. Init must have run with a target first: until then
 * RotateCamera returns at once and OnLateFrame has no helper to work from.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The hero's orbit camera: turns by the look axes, takes its distance per mode, swings back behind the hero when left alone, and pulls in before walls.</summary>
public sealed class RobotCameraController : Component
{
    /// <summary>
    /// Gap kept between the camera and a hit: a wall at 2.0 puts the camera at 1.8. The first wall
    /// cast reaches this much further than the arm, so a wall just behind the camera is noticed
    /// too.
    /// </summary>
    private const float WallSkin = 0.2f;

    public Node target = null!;
    public float smoothCameraRotation = 12f;
    public int cullingLayer = 1;
    public bool lockCamera;
    public float rightOffset;
    public float defaultDistance = 2.5f;
    public float height = 1.4f;
    public float smoothFollow = 10f;
    public float xMouseSensitivity = 3f;
    public float yMouseSensitivity = 3f;
    public float yMinLimit = -40f;
    public float yMaxLimit = 80f;
    public float resetTme = 1f;
    private float resetter;
    public float autoRotateSpeed = 0.02f;
    public float normalSmoothRotation = 5f;
    public int indexList;
    public int indexLookPoint;
    public string currentStateName = "";
    public float offSetPlayerPivot;
    public Node? currentTarget;
    public Vector2 movementSpeed;
    private Node? targetLookAt;
    private Vector3 currentTargetPos;
    private Vector3 current_cPos;
    private Vector3 desired_cPos;
    private Camera? _camera;
    private float distance = 5f;
    private float mouseY;
    private float mouseX;
    private float currentHeight;
    private float cullingDistance;
    private float checkHeightRadius = 0.4f;
    private float clipPlaneMargin = 0f;
    private float forward = -1f;
    private float xMinLimit = -360f;
    private float xMaxLimit = 360f;
    private float cullingHeight = 0.2f;
    private float cullingMinDist = 0.1f;
    private float smoothX;
    private float smoothY;
    private float smoothXvelocity;
    private float smoothYvelocity;
    private float turnSmooth = 0.1f;
    private float originalResetTime;
    public CameraValues cameraValues = new();
    public RobotController lashmark = null!;
    private bool isInit;
    public Vector3 rotationOffset;

    protected override void OnStart() => Init();

    /// <summary>
    /// Also run by SetMainTarget, so a new main target starts the angles and the distance over.
    /// Without a target it returns before isInit is set.
    /// </summary>
    public void Init()
    {
        if (target is null) return;
        _camera = Node.Get<Camera>();
        currentTarget = target;
        currentTargetPos = target.Position + new Vector3(0, offSetPlayerPivot, 0);
        targetLookAt = new Node("targetLookAt");
        targetLookAt.SetPositionAndRotation(currentTarget.Position, currentTarget.Rotation);
        (Node.Scene ?? World.Active ?? World.Kept).Add(targetLookAt);
        var e = currentTarget.Euler;
        mouseY = e.X;
        mouseX = e.Y;
        distance = defaultDistance;
        currentHeight = height;
        originalResetTime = resetTme;
        isInit = true;
    }

    /// <summary>Wraps an angle into -180..180, so a pitch read as 330 counts as -30.</summary>
    private static float Signed(float a)
    {
        a = Mathx.Wrap360(a);
        return a > 180f ? a - 360f : a;
    }

    /// <summary>
    /// Sets only the wanted angles; the camera itself turns in OnLateFrame. Pitch is made signed
    /// because its limits span -40..80, where 330 would be clamped to 80 instead of staying at -30.
    /// </summary>
    public void HaradResetCamera()
    {
        if (!isInit || currentTarget is null) return;
        var e = Root(currentTarget).LocalEuler;
        mouseY = Signed(e.X);
        mouseX = e.Y;
    }

    private static Node Root(Node n)
    {
        while (n.Parent is not null) n = n.Parent;
        return n;
    }

    public void SetTarget(Node? newTarget) => currentTarget = newTarget ?? target;

    public void SetMainTarget(Node newTarget)
    {
        target = currentTarget = newTarget;
        Init();
    }

    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 Point) =>
        Node.Require<Camera>().ScreenPointToRay(Point);

    public void FixedUpdateStep()
    {
    }

    /// <summary>
    /// Whole turns are taken off before clamping: 725 becomes 365, then 5, which lies within
    /// -40..80. With the yaw limits of -360..360 this only wraps, so 365 goes on as 5 and the
    /// facing is the same.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        while (angle < -360f || angle > 360f)
        {
            if (angle < -360f) angle += 360f;
            if (angle > 360f) angle -= 360f;
        }
        return Math.Clamp(angle, min, max);
    }

    /// <summary>The look step of a physics step: mode values, idle tracking, smoothing, and the distance easing in.</summary>
    public void RotateCamera(float x, float y, float horizontal, float vertical, float rightLeft)
    {
        if (!isInit) return;
        var L = lashmark;
        var V = cameraValues;
        float dt = Clock.PhysicsDelta;
        // The last matching mode wins: strafing or normal, then tornado, then flight, where aiming
        // and moving pick a variant. The arm does not jump to the new length; it eases towards
        // defaultDistance at the end of the step.
        if (L.isStrafing && !L.isChangingCloth) SetMode(V.aimZ, V.aimX, V.aimY);
        else SetMode(V.normalZ, V.normalX, V.normalY);
        if (L.isTornadoActive)
        {
            SetMode(V.tornadoZ, V.tornadoX, V.tornadoY);
            x = y = 0;
        }
        if (L.isFlying)
        {
            SetMode(V.flyingIdleZ, V.flyingIdleX, V.flyingIdleY);
            // In flight without a sideways look, rightLeft steers the view instead: 0.5 counts as
            // a look of 7.5.
            if (MathF.Abs(x) < 0.01f) x = rightLeft * 15f;
            bool moving = horizontal != 0 || vertical != 0;
            if (L.isAiming)
            {
                if (moving) SetMode(V.aimMoveZ, V.aimMoveX, V.aimMoveY);
                else SetMode(V.aimIdleZ, V.aimIdleX, V.aimIdleY);
            }
            else if (moving) SetMode(V.flyingMoveZ, V.flyingMoveX, V.flyingMoveY);
        }

        float s = xMouseSensitivity;
        if (MathF.Abs(y) < 0.01f && MathF.Abs(x) < 0.01f)
        {
            // Walking sideways on the ground turns the view at four times the sensitivity, 12 for
            // the default 3. Zeroing resetter here means the branch below can add no more than one
            // step's time to it.
            if (MathF.Abs(horizontal) > 0.01f && !L.isClimbing && L.isGrounded)
            {
                lockCamera = false;
                resetter = 0;
                s = 4 * xMouseSensitivity;
                x = horizontal;
            }
            if (vertical == 0 || L.isClimbing || !L.isGrounded)
            {
                // Standing still, climbing and being airborne count as idle time. Aiming holds the
                // count at zero, so it does not start the turn back behind the hero.
                resetter = L.isAiming ? 0 : resetter + dt;
                if (resetter > resetTme) lockCamera = true;
            }
            else
            {
                resetter = 0;
                lockCamera = false;
            }
        }
        else
        {
            resetter = 0;
            lockCamera = false;
        }

        smoothX = SmoothDamp(smoothX, x, ref smoothXvelocity, turnSmooth, dt);
        smoothY = SmoothDamp(smoothY, y, ref smoothYvelocity, turnSmooth, dt);
        movementSpeed = new Vector2(x, -y);
        mouseX += s * smoothX;
        mouseY -= yMouseSensitivity * smoothY;
        // When locked, the angles just moved are replaced by the hero's own, and OnLateFrame
        // closes the gap slowly.
        if (lockCamera && currentTarget is not null)
        {
            var e = Root(currentTarget).LocalEuler;
            // Pitch is read back in 0..360; wrapped to -180..180 so the next clamp keeps it where it is.
            mouseY = Signed(e.X);
            mouseX = e.Y;
        }
        else
        {
            mouseY = ClampAngle(mouseY, yMinLimit, yMaxLimit);
            mouseX = ClampAngle(mouseX, xMinLimit, xMaxLimit);
        }
        distance += (defaultDistance - distance) * Mathx.Clamp01(V.adaptSpeed * dt);
        cullingDistance += Mathx.Clamp01(dt) * (distance - cullingDistance);
    }

    /// <summary>
    /// RotateCamera calls this on each step, so values written to these three fields from outside
    /// last only until its next call.
    /// </summary>
    private void SetMode(float z, float xOffset, float y)
    {
        defaultDistance = z;
        rightOffset = xOffset;
        height = y;
    }

    /// <summary>A critically damped approach to a target, as a spring would settle.</summary>
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Approximates e to the power of minus x. With smoothTime 0.1 and dt 0.02, omega is 20, x
        // is 0.4 and exp about 0.67; going from 0 to 1 from rest, the result is about 0.06 and
        // velocity about 5.4.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    protected override void OnLateFrame()
    {
        if (target is null || targetLookAt is null || currentTarget is null || _camera is null) return;
        var H = targetLookAt;
        // forward is -1, so the arm points back from the helper, shifted sideways by rightOffset.
        // It is normalised so that distance is its true length.
        var c = forward * H.Forward + rightOffset * H.Right;
        c = c.LengthSquared() > 1e-10f ? Vector3.Normalize(c) : Vector3.Zero;
        currentTargetPos = currentTarget.Position + new Vector3(0, offSetPlayerPivot, 0);
        current_cPos = currentTargetPos + new Vector3(0, currentHeight, 0);
        desired_cPos = currentTargetPos + new Vector3(0, height, 0);
        // P belongs to the present height and Q to the wanted one; both use the arm length from
        // before this frame's walls shorten it.
        var P = Extent.NearClipPlanePoints(_camera, current_cPos + c * distance, clipPlaneMargin);
        var Q = Extent.NearClipPlanePoints(_camera, desired_cPos + c * distance, clipPlaneMargin);

        if (Physics.SphereCast(currentTargetPos, checkHeightRadius, Vector3.UnitY, out var ceiling, cullingHeight + WallSkin, cullingLayer, QueryTriggers.Ignore))
        {
            float t = Mathx.Clamp01((ceiling.Distance - WallSkin - height) / (cullingHeight - height));
            cullingHeight = height + (cullingHeight - height) * t;
        }

        if (CullingRayCast(desired_cPos, Q, out var hitInfo, distance + WallSkin))
        {
            distance = hitInfo.Distance - WallSkin;
            if (distance < defaultDistance)
            {
                // Very near a wall the pivot moves towards cullingHeight: a hit at 0.15 gives
                // (0.15 - 0.1) / 0.1 = 0.5, halfway, and from 0.2 on the full height is kept.
                float t = Mathx.Clamp01((hitInfo.Distance - cullingMinDist) / cullingMinDist);
                currentHeight = cullingHeight + (height - cullingHeight) * t;
                current_cPos = currentTargetPos + new Vector3(0, currentHeight, 0);
            }
        }
        else currentHeight = height;

        // This cast starts from the corrected pivot. Its rays may lower cullingDistance, which
        // then sets the arm length.
        if (CullingRayCast(current_cPos, P, out _, distance)) distance = Math.Clamp(cullingDistance, 0, defaultDistance);

        // The sideways term equals the arm's own side offset, so the two cancel and the camera
        // looks along the helper's forward instead of across at the hero.
        var lookPoint = current_cPos + 2 * H.Forward + H.Right * Vector3.Dot(c * distance, H.Right);
        H.Position = current_cPos;
        // The normal 5 is clamped to 1 in the slerp, so the view takes the wanted angles at once;
        // during the turn back, 0.02 closes 2 percent of the gap per frame.
        smoothCameraRotation = resetter > resetTme ? autoRotateSpeed : normalSmoothRotation;
        H.Rotation = Quaternion.Slerp(H.Rotation, Mathx.Euler(mouseY, mouseX, 0), Mathx.Clamp01(smoothCameraRotation));
        Node.Position = current_cPos + c * distance;
        var look = Mathx.LookRotation(lookPoint - Node.Position);
        Node.Rotation = Mathx.Euler(Mathx.ToEuler(look) + rotationOffset);
        movementSpeed = Vector2.Zero;
    }

    /// <summary>Four rays towards the near-plane corners; only the last decides the answer, all lower the nearest wall distance.</summary>
    private bool CullingRayCast(Vector3 from, ClipPlanePoints to, out RaycastHit hitInfo, float dist)
    {
        hitInfo = default;
        Span<Vector3> corners = stackalloc Vector3[] { to.LowerLeft, to.LowerRight, to.UpperLeft, to.UpperRight };
        bool last = false;
        for (int i = 0; i < 4; i++)
        {
            bool hit = Physics.Raycast(from, corners[i] - from, out var h, dist, cullingLayer, QueryTriggers.Ignore);
            // A hit on the first corner overwrites the old value and later corners only lower it.
            // If the first misses, the old value stays as the bound.
            if (hit && (i == 0 || h.Distance < cullingDistance)) cullingDistance = h.Distance;
            if (i == 3)
            {
                last = hit;
                hitInfo = hit ? h : default;
            }
        }
        return last;
    }
}
