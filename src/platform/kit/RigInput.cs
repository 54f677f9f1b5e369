namespace Vandrel.Platform;

/// <summary>The named buttons ("Sprint", "Run") that the third-person rig reads; the same mechanism as <see cref="TouchInput"/>, kept apart.</summary>
public static class RigInput
{
    public const string Sprint = "Sprint";
    public const string Run = "Run";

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
