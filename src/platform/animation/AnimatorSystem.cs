namespace Vandrel.Platform;

/// <summary>Steps every enabled animator once a frame, after the frame steps, delayed calls and routines.</summary>
internal static class AnimatorSystem
{
    private static readonly List<Animator> active = new();
    private static Animator[] buffer = new Animator[32];
    private static object? hookedWorld;

    internal static void Add(Animator animator)
    {
        EnsureHooked();
        if (animator.Listed) return;
        animator.Listed = true;
        active.Add(animator);
    }

    internal static void Remove(Animator animator)
    {
        if (!animator.Listed) return;
        animator.Listed = false;
        active.Remove(animator);
    }

    // A world reset drops every hook; the world's fresh timer set tells us it happened.
    private static void EnsureHooked()
    {
        if (ReferenceEquals(hookedWorld, World.Timers)) return;
        hookedWorld = World.Timers;
        foreach (var a in active) a.Listed = false;
        active.Clear();
        World.AfterFrameSteps += Run;
    }

    private static void Run()
    {
        int n = active.Count;
        if (buffer.Length < n) buffer = new Animator[n * 2];
        active.CopyTo(buffer);
        for (int i = 0; i < n; i++)
        {
            var a = buffer[i];
            buffer[i] = null!;
            if (a.IsActiveAndEnabled) a.Step();
        }
    }
}
