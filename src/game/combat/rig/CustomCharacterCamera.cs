/*
 * Moves a lagging focus point toward Focus each late frame, turns OrbitAngles by input or by the
 * motion, and sets the node behind that point along the resulting rotation. UpdateFocusPoint has
 * to run first, because AutomaticRotation takes its heading from the step between
 * PreviousFocusPoint and FocusPoint. An obstruction shortens the view for that frame only and
 * leaves Distance as it was. CharacterShootingController writes Distance after a burst and aims
 * along this node's forward.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// The robot rig's orbit camera: it follows a focus point that lags inside a radius, turns by the camera axes, swings back behind
/// the robot's motion after a while left alone, and pulls in ahead of whatever stands between it and the robot.
/// </summary>
public sealed class CustomCharacterCamera : Component
{
    public const string VerticalAxis = "Vertical Camera";
    public const string HorizontalAxis = "Horizontal Camera";
    /// <summary>An axis beyond this counts as turning the camera by hand.</summary>
    public const float ManualDeadZone = 0.001f;

    public Node? Focus;
    public float FocusRadius = 1f;
    public float Distance = 5f;
    /// <summary>
    /// Share of the remaining gap closed per second; at 0 the focus point moves only when the
    /// target leaves FocusRadius.
    /// </summary>
    public float FocusCentering = 0.5f;
    /// <summary>Vertical and horizontal degrees.</summary>
    public Vector2 OrbitAngles = new(45f, 0f);
    public float RotationSpeed = 90f;
    public float MinVerticalAngle = -30f;
    public float MaxVerticalAngle = 60f;
    /// <summary>Seconds left alone before the camera swings behind the motion.</summary>
    public float AlignDelay = 5f;
    /// <summary>Within this many degrees of the heading the swing slows down.</summary>
    public float AlignSmoothRange = 45f;
    public Node? PlayerInputSpace;
    public int ObstructionMask = Physics.AllLayers;
    public Camera? RegularCamera;
    public Vector3 FocusPoint;
    public Vector3 PreviousFocusPoint;
    public Vector3 DesiredVelocity;
    public Quaternion LookRotation = Quaternion.Identity;
    public double LastManualRotationTime;
    /// <summary>
    /// Compared with a squared length, so it stands for a step of 0.001 units in one frame.
    /// </summary>
    public float NegligibleMovementVector = 0.000001f;

    protected override void OnCreate()
    {
        RegularCamera = Get<Camera>();
        if (Focus != null) FocusPoint = Focus.Position;
        Node.LocalRotation = Mathx.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
    }

    protected override void OnLateFrame()
    {
        if (Focus == null) return;
        UpdateFocusPoint();
        // Input wins: the automatic swing is not even tried in a frame that turned by hand.
        if (ManualRotation() || AutomaticRotation())
        {
            ConstrainAngles();
            LookRotation = Mathx.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
        }
        else LookRotation = Node.LocalRotation;

        var lookDirection = Vector3.Transform(Vector3.UnitZ, LookRotation);
        var lookPosition = FocusPoint - lookDirection * Distance;
        if (RegularCamera != null)
        {
            float near = RegularCamera.Near;
            // Half the height of the near plane, from half the vertical view angle: near 0.3 and
            // 60 degrees give 0.3 * tan 30, about 0.17. The cast sweeps this flat rectangle, so
            // the corners of the view stay out of walls too, not just its centre.
            float h = near * MathF.Tan(RegularCamera.FieldOfView * 0.5f * Mathx.Deg2Rad);
            var half = new Vector3(h * RegularCamera.AspectRatio, h, 0f);
            var rectPosition = lookPosition + lookDirection * near;
            // The cast starts at the robot itself, since the lagging focus point may lie inside a
            // wall.
            var castFrom = Focus.Position;
            var castLine = rectPosition - castFrom;
            float castDistance = castLine.Length();
            if (castDistance > 1e-4f)
            {
                var castDirection = castLine / castDistance;
                if (Physics.BoxCast(castFrom, half, castDirection, out var hit, LookRotation, castDistance, ObstructionMask, QueryTriggers.Ignore))
                {
                    rectPosition = castFrom + castDirection * hit.Distance;
                    // The sweep moved the near plane's centre, so the camera goes back from it by
                    // the near distance.
                    lookPosition = rectPosition - lookDirection * near;
                }
            }
        }
        Node.Position = lookPosition;
        Node.Rotation = LookRotation;
    }

    private void UpdateFocusPoint()
    {
        PreviousFocusPoint = FocusPoint;
        var target = Focus!.Position;
        if (FocusRadius <= 0f)
        {
            FocusPoint = target;
            return;
        }
        float d = Vector3.Distance(target, FocusPoint);
        float t = 1f;
        // The part of the gap that is kept: with centering 0.5, a gap of 0.8 shrinks to 0.4 after
        // one second, whatever the frame rate.
        if (d > 0.01f && FocusCentering > 0f) t = MathF.Pow(1f - FocusCentering, Clock.RealDelta);
        // Caps the gap at the radius: a distance of 2 with radius 1 gives 0.5, leaving a gap of 1.
        if (d > FocusRadius) t = MathF.Min(t, FocusRadius / d);
        FocusPoint = Vector3.Lerp(target, FocusPoint, Mathx.Clamp01(t));
    }

    private bool ManualRotation()
    {
        var input = new Vector2(TouchInput.GetAxis(VerticalAxis), TouchInput.GetAxis(HorizontalAxis));
        if (input.X is > -ManualDeadZone and < ManualDeadZone && input.Y is > -ManualDeadZone and < ManualDeadZone) return false;
        OrbitAngles += RotationSpeed * Clock.RealDelta * input;
        LastManualRotationTime = Clock.RealTime;
        return true;
    }

    private bool AutomaticRotation()
    {
        if (Clock.RealTime - LastManualRotationTime < AlignDelay) return false;
        var movement = new Vector2(FocusPoint.X - PreviousFocusPoint.X, FocusPoint.Z - PreviousFocusPoint.Z);
        float movementSq = movement.LengthSquared();
        if (movementSq < NegligibleMovementVector) return false;
        float heading = Heading(movement / MathF.Sqrt(movementSq));
        float delta = MathF.Abs(Mathx.DeltaAngle(OrbitAngles.Y, heading));
        // A short step turns the camera slowly: moving 0.1 in a 0.016 s frame uses 0.01, so 0.9
        // degrees at speed 90 instead of 1.44.
        float step = RotationSpeed * MathF.Min(Clock.RealDelta, movementSq);
        // The swing eases near the heading and also near its opposite, so running toward the
        // camera does not whip it round: 170 degrees off leaves 10/45 of the step.
        if (delta < AlignSmoothRange) step *= delta / AlignSmoothRange;
        else if (180f - delta < AlignSmoothRange) step *= (180f - delta) / AlignSmoothRange;
        OrbitAngles.Y = MoveTowardsAngle(OrbitAngles.Y, heading, step);
        return true;
    }

    /// <summary>The heading of a flat direction in degrees, 0 along +z and growing toward +x.</summary>
    public static float Heading(Vector2 direction)
    {
        // Rounding can push a unit vector's part past 1, where Acos would return NaN.
        float angle = MathF.Acos(Math.Clamp(direction.Y, -1f, 1f)) * 180f / MathF.PI;
        // Acos covers only 0 to 180, so leftward motion is mirrored: (-1, 0) gives 360 - 90 = 270.
        return direction.X < 0f ? 360f - angle : angle;
    }

    private static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float delta = Mathx.DeltaAngle(current, target);
        // Lands exactly on the target rather than overshooting; the result may pass 360, which
        // ConstrainAngles wraps.
        if (MathF.Abs(delta) <= maxDelta) return current + delta;
        return current + MathF.Sign(delta) * maxDelta;
    }

    private void ConstrainAngles()
    {
        // Math.Clamp throws when the minimum exceeds the maximum, so keep the two limits in order.
        OrbitAngles.X = Math.Clamp(OrbitAngles.X, MinVerticalAngle, MaxVerticalAngle);
        if (OrbitAngles.Y < 0f) OrbitAngles.Y += 360f;
        else if (OrbitAngles.Y >= 360f) OrbitAngles.Y -= 360f;
    }
}
