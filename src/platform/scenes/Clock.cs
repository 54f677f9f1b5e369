namespace Vandrel.Platform;

/// <summary>The game's clocks: fixed frames of 1/60 s, scaled game time and unscaled real time.</summary>
public static class Clock
{
    public const float FrameSeconds = 1f / 60f;
    public const float PhysicsSeconds = 0.02f;

    private static float scale = 1f;

    /// <summary>Global time scale; it outlives scene loads. Zero pauses physics, delayed calls and scaled waits.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) && value >= 0 ? value : 0f;
    }

    /// <summary>Scaled seconds of this frame (zero while paused).</summary>
    public static float Delta { get; internal set; }

    /// <summary>Unscaled seconds of this frame: always one fixed frame.</summary>
    public static float RealDelta { get; internal set; } = FrameSeconds;

    /// <summary>Scaled seconds since the game began.</summary>
    public static double Time { get; internal set; }

    /// <summary>Unscaled seconds since the game began: the platform's real-time clock.</summary>
    public static double RealTime { get; internal set; }

    /// <summary>Scaled seconds of the physics step being run (0.02 s).</summary>
    public static float PhysicsDelta => PhysicsSeconds;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public static double SceneTime { get; internal set; }

    public static long FrameCount { get; internal set; }

    public static bool InPhysicsStep { get; internal set; }

    internal static void Reset()
    {
        scale = 1f;
        Delta = 0;
        Time = 0;
        RealTime = 0;
        FrameCount = 0;
        SceneTime = 0;
    }
}
