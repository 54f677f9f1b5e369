using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Pinch and twist from two fingers that landed off the UI; the mouse wheel off the UI pinches too.</summary>
public static class GestureRecognizer
{
    /// <summary>Reference pixels of pinch one notch of the wheel gives.</summary>
    public const float WheelPinchPerNotch = 40f;
    /// <summary>Reference height the pinch distances are measured at, so a pinch means the same at any window size.</summary>
    private const float ReferenceHeight = 1080f;
    private const int MaxFree = 10;

    private static readonly int[] free = new int[MaxFree];
    private static int freeCount;
    private static int first = -1, second = -1;
    private static float lastDistance, lastAngle;

    /// <summary>How much the fingers spread this frame, in reference pixels: positive apart (zoom in), negative together.</summary>
    public static float Pinch { get; private set; }

    /// <summary>How far the fingers turned this frame, in degrees, counter-clockwise on screen positive.</summary>
    public static float Twist { get; private set; }

    /// <summary>Switches for the two readings; a switched-off one reads 0.</summary>
    public static bool PinchEnabled { get; set; } = true;
    public static bool TwistEnabled { get; set; } = true;

    /// <summary>Two free fingers are down.</summary>
    public static bool IsPinching => first >= 0 && second >= 0;

    /// <summary>Fingers down that landed off the UI.</summary>
    public static int FreeTouchCount => freeCount;

    public static void Reset()
    {
        freeCount = 0;
        first = second = -1;
        Pinch = 0;
        Twist = 0;
        PinchEnabled = TwistEnabled = true;
    }

    internal static void Poll()
    {
        Pinch = 0;
        Twist = 0;
        var touches = Input.Touches;
        // Forget fingers that lifted, learn the ones that landed off the UI.
        for (int i = freeCount - 1; i >= 0; i--)
        {
            int at = IndexOf(touches, free[i]);
            if (at < 0 || touches[at].Phase == TouchPhase.Ended) free[i] = free[--freeCount];
        }
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase != TouchPhase.Began || freeCount >= MaxFree || Contains(t.Id)) continue;
            if (!UiSystem.HitTest(t.Position).Blocked) free[freeCount++] = t.Id;
        }

        if (freeCount >= 2)
        {
            int a = free[0], b = free[1];
            var pa = touches[IndexOf(touches, a)].Position;
            var pb = touches[IndexOf(touches, b)].Position;
            float scale = Screen.Height <= 0 ? 1f : MathF.Max(0.01f, Screen.Height / ReferenceHeight);
            float distance = Vector2.Distance(pa, pb) / scale;
            var d = pb - pa;
            // Screen y runs down, so the angle is taken with y flipped to turn counter-clockwise positive.
            float angle = MathF.Atan2(-d.Y, d.X) * (180f / MathF.PI);
            if (a == first && b == second)
            {
                if (PinchEnabled) Pinch = distance - lastDistance;
                if (TwistEnabled) Twist = Wrap(angle - lastAngle);
            }
            first = a;
            second = b;
            lastDistance = distance;
            lastAngle = angle;
        }
        else
        {
            first = second = -1;
        }

        if (Input.Wheel != 0 && (Input.PointerCaptured || !UiSystem.HitTest(Input.MousePosition).Blocked))
            Pinch += Input.Wheel * WheelPinchPerNotch;
    }

    private static float Wrap(float degrees)
    {
        while (degrees > 180f) degrees -= 360f;
        while (degrees < -180f) degrees += 360f;
        return degrees;
    }

    private static bool Contains(int id)
    {
        for (int i = 0; i < freeCount; i++)
            if (free[i] == id) return true;
        return false;
    }

    private static int IndexOf(IReadOnlyList<Touch> touches, int id)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Id == id) return i;
        return -1;
    }
}
