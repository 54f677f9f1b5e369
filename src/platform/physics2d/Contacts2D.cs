/*
 * Keeps one program-wide list of 2D colliders, which join and leave through Register and
 * Unregister as they are enabled and disabled. Install hooks Step to the host's after-frame event.
 * Step places the colliders, tests the pairs and compares the overlaps with those kept from the
 * last check, then Tell passes each new one to both sides.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// Finds the contacts between shown 2D colliders after each frame's layout: a pair that overlaps now and did not in
/// the last check gets one enter, to every listening component of both objects.
/// </summary>
public static class Contacts2D
{
    private static readonly List<Collider2D> colliders = new();
    private static readonly HashSet<(Collider2D, Collider2D)> touching = new();
    private static readonly HashSet<(Collider2D, Collider2D)> touchingNow = new();
    private static Vector2[] centres = new Vector2[16];
    private static float[] radii = new float[16];
    private static bool[] placed = new bool[16];
    private static bool installed;

    public static void Install()
    {
        // Each call empties the state, but the hook is added once, or Step would run twice a
        // frame.
        colliders.Clear();
        touching.Clear();
        if (installed) return;
        installed = true;
        GameHost.AfterFrame += Step;
    }

    internal static void Register(Collider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    internal static void Unregister(Collider2D c)
    {
        colliders.Remove(c);
        // Forgetting its pairs means a collider enabled again while still overlapping gets a new
        // enter.
        touching.RemoveWhere(p => ReferenceEquals(p.Item1, c) || ReferenceEquals(p.Item2, c));
    }

    /// <summary>Checks every pair once; the UI is laid out before this runs.</summary>
    public static void Step()
    {
        int n = colliders.Count;
        if (n < 2) return;
        if (centres.Length < n)
        {
            // Old contents need no copying, as the next loop refills every slot in use.
            centres = new Vector2[n * 2];
            radii = new float[n * 2];
            placed = new bool[n * 2];
        }
        for (int i = 0; i < n; i++) placed[i] = colliders[i].IsActiveAndEnabled && colliders[i].TryPlace(out centres[i], out radii[i]);
        touchingNow.Clear();
        for (int i = 0; i < n; i++)
        {
            if (!placed[i]) continue;
            for (int j = i + 1; j < n; j++)
            {
                if (!placed[j]) continue;
                float reach = radii[i] + radii[j];
                // Exact contact counts: radii 3 and 4 at distance 7 compare 49 with 49 and go on.
                if (Vector2.DistanceSquared(centres[i], centres[j]) > reach * reach) continue;
                var pair = (colliders[i], colliders[j]);
                touchingNow.Add(pair);
                if (!touching.Contains(pair) && !touching.Contains((pair.Item2, pair.Item1))) pending.Add(pair);
            }
        }
        // Updated before any listener runs, so an Unregister made by a listener removes pairs from
        // the current set.
        touching.Clear();
        touching.UnionWith(touchingNow);
        // Listeners may hide colliders, so the enters go out after the search.
        for (int k = 0; k < pending.Count; k++)
        {
            var (a, b) = pending[k];
            // One trigger is enough to make both sides receive the trigger call.
            bool trigger = a.IsTrigger || b.IsTrigger;
            Tell(a, b, trigger);
            Tell(b, a, trigger);
        }
        pending.Clear();
    }

    private static readonly List<(Collider2D, Collider2D)> pending = new();

    private static void Tell(Collider2D self, Collider2D other, bool trigger)
    {
        // An earlier listener may have destroyed this object.
        if (self.IsDestroyed || self.Node is null) return;
        var comps = self.Node.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            if (trigger && c is ITriggerEnter2D t) World.Guard(c, () => t.OnTriggerEnter2D(other));
            else if (!trigger && c is ICollisionEnter2D s) World.Guard(c, () => s.OnCollisionEnter2D(other));
        }
    }
}
