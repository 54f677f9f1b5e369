/*
 * Steps iterator-based routines and holds each one until what it last yielded is over. Start runs
 * a body at once, up to its first wait; World.Frame then calls Run twice a frame, before the late
 * steps and again after teardown, the second pass only for end-of-frame waits. Stopping just
 * clears IsRunning, and Run drops such routines from the list when its pass ends.
 */
using System.Collections;

namespace Vandrel.Platform;

/// <summary>A running routine; nested routines run inside it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal Component Owner = null!;
    internal object? Waiting;
    internal long StartedFrame;

    public bool IsRunning { get; internal set; } = true;
}

/// <summary>Runs routines once a frame; waits decide when each moves on.</summary>
public sealed class Routines
{
    private readonly List<Routine> running = new();
    private Routine[] buffer = new Routine[32];

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine { Owner = owner, StartedFrame = Clock.FrameCount };
        r.Stack.Push(body);
        // With a destroyed or inactive owner the body never runs, and the caller gets a routine
        // that already reads as finished.
        if (owner.IsDestroyed || owner.Node is null || !owner.Node.ActiveInHierarchy)
        {
            r.IsRunning = false;
            return r;
        }
        running.Add(r);
        Advance(r);
        return r;
    }

    internal void Stop(Routine? r)
    {
        if (r is null) return;
        r.IsRunning = false;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var r in running)
            if (ReferenceEquals(r.Owner, owner)) r.IsRunning = false;
    }

    internal void Run(bool endOfFrame)
    {
        int count = running.Count;
        if (buffer.Length < count) buffer = new Routine[count * 2];
        // A routine advanced below may start others, which grows the list; the copy keeps this
        // pass to those present when it began.
        running.CopyTo(buffer);
        for (int i = 0; i < count; i++)
        {
            var r = buffer[i];
            if (!r.IsRunning) continue;
            bool isEnd = r.Waiting is EndOfFrameWait;
            if (isEnd != endOfFrame) continue;
            // A routine that yielded null in frame 10 resumes in 11; end-of-frame waits skip this
            // test and can resume within frame 10.
            if (!isEnd && r.StartedFrame == Clock.FrameCount) continue;
            if (!Ready(r)) continue;
            Advance(r);
        }
        Array.Clear(buffer, 0, count);
        running.RemoveAll(r => !r.IsRunning);
    }

    private static bool Ready(Routine r) => r.Waiting switch
    {
        null => true,
        Wait w => w.Done,
        Routine inner => !inner.IsRunning,
        _ => true,
    };

    private void Advance(Routine r)
    {
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                World.ReportException(e, r.Owner);
                r.IsRunning = false;
                return;
            }
            // The body may have stopped its own routine, and then what it yielded is dropped.
            if (!r.IsRunning) return;
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) { r.IsRunning = false; return; }
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            // Seconds count from the yield, not from the wait's creation: 2 seconds yielded at
            // time 5 end at 7.
            if (y is Wait w) w.Begin();
            r.Waiting = y;
            r.StartedFrame = Clock.FrameCount;
            return;
        }
        r.IsRunning = false;
    }
}
