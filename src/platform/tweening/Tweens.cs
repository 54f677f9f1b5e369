/*
 * Advances the running tweens by one step per Run: the delay is used up first, then eased progress
 * is applied, and a finished pass loops or completes. Tweens added during a step wait in a second
 * list and take their first step in the next Run. A killed tween only turns inactive and stays
 * listed until a Run drops it after its loop.
 */
namespace Vandrel.Platform;

/// <summary>The world's running tweens, stepped once a frame after the delayed calls.</summary>
public sealed class Tweens
{
    private readonly List<TweenHandle> running = new();
    private readonly List<TweenHandle> adding = new();
    private bool stepping;

    public int Count => running.Count + adding.Count;

    internal TweenHandle Add(TweenHandle t)
    {
        (stepping ? adding : running).Add(t);
        return t;
    }

    internal void Kill(object target, bool complete)
    {
        foreach (var t in running) if (ReferenceEquals(t.Target, target)) t.Kill(complete);
        foreach (var t in adding) if (ReferenceEquals(t.Target, target)) t.Kill(complete);
    }

    internal bool IsTweening(object target)
    {
        foreach (var t in running) if (t.IsActive && ReferenceEquals(t.Target, target)) return true;
        foreach (var t in adding) if (t.IsActive && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    internal void Run()
    {
        stepping = true;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (!t.IsActive) continue;
            if (t.Target is Node { IsDestroyed: true } || t.Target is Component { IsDestroyed: true }) { t.IsActive = false; continue; }
            float dt = t.Unscaled ? Clock.RealDelta : Clock.Delta;
            // Time past the delay counts toward the tween: with 0.1 left and a step of 0.25, 0.15
            // goes into Elapsed.
            if (t.Delay > 0) { t.Delay -= dt; if (t.Delay > 0) continue; dt = -t.Delay; t.Delay = 0; }
            t.Elapsed += dt;
            float p = t.Duration <= 0 ? 1f : Math.Clamp(t.Elapsed / t.Duration, 0f, 1f);
            float eased = TweenHandle.Evaluate(t.Curve, p);
            try { t.Apply(t.Forward ? eased : 1f - eased); }
            catch (Exception e) { World.ReportException(e, t.Target as Component); t.IsActive = false; continue; }
            if (p < 1f) continue;
            // A negative count is never lowered, so it loops for ever; 2 falls to 1 and replays,
            // then to 0 and ends.
            if (t.LoopsLeft > 0) t.LoopsLeft--;
            if (t.LoopsLeft != 0)
            {
                t.Elapsed = 0;
                if (t.Yoyo) t.Forward = !t.Forward;
                continue;
            }
            // Cleared before the callback, so inside it IsTweening passes over this tween and
            // killing it does nothing.
            t.IsActive = false;
            try { t.Completed?.Invoke(); }
            catch (Exception e) { World.ReportException(e, t.Target as Component); }
        }
        stepping = false;
        running.RemoveAll(static t => !t.IsActive);
        running.AddRange(adding);
        adding.Clear();
    }
}
