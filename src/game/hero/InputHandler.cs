/*
 * Forwards each query straight to the touch controls or the pointer and keeps no state of its own,
 * so callers need not know which source answers.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Reads the on-screen controls by name, and the pointer by button number.</summary>
public static class InputHandler
{
    public static bool GetButton(string buttonName) => TouchInput.GetButton(buttonName);

    public static bool GetButtonDown(string buttonName) => TouchInput.GetButtonDown(buttonName);

    public static bool GetButtonUp(string buttonName) => TouchInput.GetButtonUp(buttonName);

    public static float GetAxis(string axisName) => TouchInput.GetAxis(axisName);

    /// <summary>
    /// Button numbers outside 0 to 2 are clamped, not rejected: -1 reads button 0 and 5 reads
    /// button 2.
    /// </summary>
    public static bool GetMouseButton(int buttonId) => Input.MouseHeld((MouseButton)Math.Clamp(buttonId, 0, 2));

    public static bool GetMouseButtonDown(int buttonId) => Input.MousePressed((MouseButton)Math.Clamp(buttonId, 0, 2));

    public static bool GetMouseButtonUp(int buttonId) => Input.MouseReleased((MouseButton)Math.Clamp(buttonId, 0, 2));

    /// <summary>
    /// The pointer is flat, so Z is 0.
    /// </summary>
    public static Vector3 GetMousePosition() => new(Input.MousePosition, 0);
}
