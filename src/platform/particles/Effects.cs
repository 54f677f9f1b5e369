namespace Vandrel.Platform;

/// <summary>Steps the shown particle systems and trails once a frame, on game time, after the frame steps.</summary>
public static class Effects
{
    private static readonly List<ParticleSystem> systems = new();
    private static readonly List<TrailRenderer> trails = new();
    private static readonly Action step = Step;

    /// <summary>The shown particle systems, for drawing.</summary>
    public static IReadOnlyList<ParticleSystem> Systems => systems;

    // The world drops its hooks when it is reset, so each newly shown effect hooks again (once).
    internal static void Hook()
    {
        World.AfterFrameSteps -= step;
        World.AfterFrameSteps += step;
    }

    internal static void Add(ParticleSystem p)
    {
        if (!systems.Contains(p)) systems.Add(p);
    }

    internal static void Remove(ParticleSystem p) => systems.Remove(p);

    internal static void Add(TrailRenderer t)
    {
        if (!trails.Contains(t)) trails.Add(t);
    }

    internal static void Remove(TrailRenderer t) => trails.Remove(t);

    internal static bool InLoadedScene(Component c) =>
        !c.IsDestroyed && c.Node is { } n && (ReferenceEquals(n.Scene, World.Active) || ReferenceEquals(n.Scene, World.Kept));

    /// <summary>Advances every shown effect by this frame's game time.</summary>
    public static void Step()
    {
        float dt = Clock.Delta;
        for (int i = systems.Count - 1; i >= 0; i--)
        {
            var p = systems[i];
            if (!InLoadedScene(p)) { systems.RemoveAt(i); continue; }
            if (p.IsActiveAndEnabled) p.Simulate(dt);
        }
        for (int i = trails.Count - 1; i >= 0; i--)
        {
            var t = trails[i];
            if (!InLoadedScene(t)) { trails.RemoveAt(i); continue; }
            if (t.IsActiveAndEnabled) t.Step(dt);
        }
    }
}
