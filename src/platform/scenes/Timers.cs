/*
 * Holds calls that components schedule on Clock.Time and makes the due ones when World.Frame calls
 * Run. Adding, cancelling and running share one unsorted list, where Seq breaks ties between equal
 * due times. Cancelling only marks entries Dead; Run and DropScene remove them, so Count can
 * include cancelled calls until then.
 */
namespace Vandrel.Platform;

/// <summary>Delayed and repeating calls on scaled game time; ties keep the order they were asked in.</summary>
public sealed class Timers
{
    private sealed class Entry
    {
        public required Component Owner;
        public required Action Action;
        public double Due;
        public float Interval;
        public long Seq;
        public bool Dead;
    }

    private readonly List<Entry> entries = new();
    private long seq;

    public int Count => entries.Count;

    internal void Add(Component owner, Action action, float delay, float interval)
    {
        // NaN and infinite delays become 0, as negative ones do below.
        if (!float.IsFinite(delay)) delay = 0;
        entries.Add(new Entry { Owner = owner, Action = action, Due = Clock.Time + Math.Max(0, delay), Interval = interval, Seq = seq++ });
    }

    internal void Cancel(Component owner, Action action)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Owner, owner) && e.Action.Equals(action)) e.Dead = true;
    }

    internal void CancelAllOf(Component owner)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Owner, owner)) e.Dead = true;
    }

    internal bool IsPending(Component owner, Action action)
    {
        foreach (var e in entries)
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && e.Action.Equals(action)) return true;
        return false;
    }

    internal void Run()
    {
        // Each pass takes the earliest due entry, so calls scheduled by a call run in order too.
        int guard = 0;
        // A zero-delay call that schedules itself again is due at once, so the cap ends the pass
        // and leaves the rest for the next Run.
        while (guard++ < 100000)
        {
            Entry? best = null;
            foreach (var e in entries)
            {
                if (e.Dead || e.Due > Clock.Time) continue;
                if (best is null || e.Due < best.Due || (e.Due == best.Due && e.Seq < best.Seq)) best = e;
            }
            if (best is null) break;
            if (best.Owner.IsDestroyed) { best.Dead = true; continue; }
            if (best.Interval > 0)
            {
                // Rescheduled before the call, so the action can cancel its own repeat. Stepping
                // from Due catches up missed turns: due 1.0, interval 0.25 and time 1.5 give three
                // calls and leave 1.75.
                best.Due += best.Interval;
                best.Seq = seq++;
            }
            else best.Dead = true;
            World.Guard(best.Owner, best.Action);
        }
        entries.RemoveAll(e => e.Dead);
    }

    internal void DropScene(Scene scene)
    {
        foreach (var e in entries)
            if (e.Owner.Node is null || e.Owner.Node.Scene == scene || e.Owner.IsDestroyed) e.Dead = true;
        entries.RemoveAll(e => e.Dead);
    }
}
