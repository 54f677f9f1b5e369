namespace Vandrel.Platform;

/// <summary>The named buttons ("Sprint", "Run") that the third-person rig reads; the same mechanism as <see cref="TouchInput"/>, kept apart.</summary>
public static class RigInput
{
    public const string Sprint = "Sprint";
    public const string Run = "Run";

    // Buttons named by the key they stand for, as the drone's eight are; GetButton of one of these is its held-key query.
    public const string KeyW = "W";
    public const string KeyS = "S";
    public const string KeyA = "A";
    public const string KeyD = "D";
    public const string KeyI = "I";
    public const string KeyK = "K";
    public const string KeyJ = "J";
    public const string KeyL = "L";

    public static VirtualInputRegistry Registry { get; } = new();

    public static float GetAxis(string name) => Registry.GetAxis(name);

    public static bool GetButton(string name) => Registry.GetButton(name);

    public static bool GetButtonDown(string name) => Registry.GetButtonDown(name);

    public static bool GetButtonUp(string name) => Registry.GetButtonUp(name);

    public static void Press(string name) => Registry.Press(name);

    public static void Release(string name) => Registry.Release(name);

    public static void ReleaseButton(string name) => Registry.ReleaseButton(name);

    public static void ReleaseAll() => Registry.ReleaseAll();
}
