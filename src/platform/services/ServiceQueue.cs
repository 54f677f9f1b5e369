namespace Vandrel.Platform;

/// <summary>Callbacks of the local services, each held until its frame comes and then run on the main thread.</summary>
internal sealed class ServiceQueue
{
    private readonly List<(long Due, Action Call)> pending = new();
    private readonly List<Action> due = new();

    public int Count => pending.Count;

    /// <summary>Runs <paramref name="call"/> in the frame step <paramref name="frames"/> frames from now (at least the next one).</summary>
    public void Post(int frames, Action call) => pending.Add((Clock.FrameCount + Math.Max(1, frames), call));

    /// <summary>Runs every call whose frame has come, in the order they were posted.</summary>
    public void Run()
    {
        if (pending.Count == 0) return;
        long frame = Clock.FrameCount + 1;
        for (int i = 0; i < pending.Count; i++)
            if (pending[i].Due <= frame) due.Add(pending[i].Call);
        if (due.Count == 0) return;
        // Kept in place without a predicate: a lambda over the frame would cost an allocation on every call.
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
            if (pending[i].Due > frame) pending[kept++] = pending[i];
        pending.RemoveRange(kept, pending.Count - kept);
        for (int i = 0; i < due.Count; i++) Services.Guard(due[i]);
        due.Clear();
    }

    public void Clear()
    {
        pending.Clear();
        due.Clear();
    }
}
