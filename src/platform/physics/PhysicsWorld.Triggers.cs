using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vandrel.Platform;

/// <summary>Which colliders stand in which triggers, found after each step.</summary>
/// <remarks>
/// A trigger that moves (on a body, or a character's) asks the tree what its box holds. A still trigger (a doorway, a
/// parked car's zone, a pick-up) can only ever meet something that moves, so still triggers are filed once in a flat
/// grid, and each moving collider looks up the cells it stands in: a city holds a hundred or so still triggers, and a
/// tree query from each of them, every step, found the street's ground and walls over and over.
/// </remarks>
internal static partial class PhysicsWorld
{
    /// <summary>Side of a cell of the still triggers' grid, in metres.</summary>
    private const float TriggerCell = 16f;
    /// <summary>A still trigger over more cells than this (or one its script moves) is tried against every mover instead of being filed.</summary>
    private const int MostTriggerCells = 64;

    private static readonly Dictionary<long, List<Collider>> stillTriggerCells = new();
    private static readonly List<Collider> unfiledStillTriggers = new();
    private static readonly List<Collider> filedStillTriggers = new();
    private static readonly Stack<List<Collider>> spareCellLists = new();
    private static bool stillTriggersChanged = true;

    /// <summary>A still trigger came, went, moved or changed kind: the grid is filed again before the next look.</summary>
    private static void StillTriggersChanged(Collider c)
    {
        if (c.IsTrigger && !Moves(c)) stillTriggersChanged = true;
    }

    private static bool Moves(Collider c) => c.Attached is not null || c is CharacterController;

    private static void FileStillTriggers()
    {
        stillTriggersChanged = false;
        foreach (var list in stillTriggerCells.Values)
        {
            list.Clear();
            spareCellLists.Push(list);
        }
        stillTriggerCells.Clear();
        unfiledStillTriggers.Clear();
        filedStillTriggers.Clear();
        for (int i = 0; i < Colliders.Count; i++)
        {
            var t = Colliders[i];
            if (!t.IsTrigger || t.Host is null || Moves(t) || t.Shapes.Count == 0) continue;
            bool wide = !Cells(BoxOf(t), out int x0, out int z0, out int x1, out int z1);
            if (t.TriggerRoams || wide)
            {
                unfiledStillTriggers.Add(t);
                continue;
            }
            filedStillTriggers.Add(t);
            for (int x = x0; x <= x1; x++)
                for (int z = z0; z <= z1; z++)
                {
                    long key = CellKey(x, z);
                    if (!stillTriggerCells.TryGetValue(key, out var list))
                    {
                        list = spareCellLists.Count > 0 ? spareCellLists.Pop() : new List<Collider>();
                        stillTriggerCells[key] = list;
                    }
                    list.Add(t);
                }
        }
    }

    private static JBoundingBox BoxOf(Collider c)
    {
        var box = c.Shapes[0].WorldBoundingBox;
        for (int i = 1; i < c.Shapes.Count; i++) box = JBoundingBox.CreateMerged(box, c.Shapes[i].WorldBoundingBox);
        return box;
    }

    /// <summary>The cells a box stands over; false when they are more than the grid files a trigger in.</summary>
    private static bool Cells(in JBoundingBox box, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = CellOf(box.Min.X);
        z0 = CellOf(box.Min.Z);
        x1 = CellOf(box.Max.X);
        z1 = CellOf(box.Max.Z);
        return (long)(x1 - x0 + 1) * (z1 - z0 + 1) <= MostTriggerCells;
    }

    private static int CellOf(float v) => float.IsFinite(v) ? (int)Math.Clamp(MathF.Floor(v / TriggerCell), -1e6f, 1e6f) : 0;

    private static long CellKey(int x, int z) => ((long)x << 32) | (uint)z;

    private static void GatherTriggers()
    {
        if (stillTriggersChanged) FileStillTriggers();
        for (int i = 0; i < Bodies.Count; i++)
        {
            var on = Bodies[i].Attachments;
            for (int k = 0; k < on.Count; k++) GatherTriggersOf(on[k]);
        }
        for (int i = 0; i < Characters.Count; i++) GatherTriggersOf(Characters[i]);
    }

    /// <summary>The triggers a moving collider stands in, and, if it is a trigger itself, what stands in it.</summary>
    private static void GatherTriggersOf(Collider c)
    {
        if (c.Host is null || !c.Registered) return;
        if (c.IsTrigger)
        {
            foreach (var ts in c.Shapes)
            {
                candidates.Clear();
                var box = ts.WorldBoundingBox;
                var sink = new ProxySink { List = candidates };
                Current.DynamicTree.Query(ref sink, in box);
                for (int k = 0; k < candidates.Count; k++)
                    if (candidates[k] is RigidBodyShape os && byShape.TryGetValue(os.ShapeId, out var o)) TryTrigger(c, ts, o, os);
            }
        }
        foreach (var os in c.Shapes)
        {
            var box = os.WorldBoundingBox;
            for (int k = 0; k < unfiledStillTriggers.Count; k++) TryStillTrigger(unfiledStillTriggers[k], c, os, box);
            if (!Cells(box, out int x0, out int z0, out int x1, out int z1))
            {
                // A mover wider than the grid's reach tries every filed trigger.
                for (int k = 0; k < filedStillTriggers.Count; k++) TryStillTrigger(filedStillTriggers[k], c, os, box);
                continue;
            }
            for (int x = x0; x <= x1; x++)
                for (int z = z0; z <= z1; z++)
                {
                    if (!stillTriggerCells.TryGetValue(CellKey(x, z), out var list)) continue;
                    for (int k = 0; k < list.Count; k++) TryStillTrigger(list[k], c, os, box);
                }
        }
    }

    private static void TryStillTrigger(Collider t, Collider o, RigidBodyShape os, in JBoundingBox box)
    {
        if (!t.Registered || t.Host is null) return;
        foreach (var ts in t.Shapes)
            if (!JBoundingBox.Disjoint(ts.WorldBoundingBox, box)) TryTrigger(t, ts, o, os);
    }

    /// <summary>Reports trigger <paramref name="t"/> overlapping <paramref name="o"/>, once a step however often the pair is met.</summary>
    private static void TryTrigger(Collider t, RigidBodyShape ts, Collider o, RigidBodyShape os)
    {
        if (o == t || ReferenceEquals(o.Host, t.Host)) return;
        // Two still colliders never report: something has to move.
        if (!Moves(t) && !Moves(o)) return;
        if (!Physics.GetLayerCollision(t.Node.Layer, o.Node.Layer)) return;
        // Two triggers report once, from the one made first.
        if (o.IsTrigger && o.Id < t.Id) return;
        if (!Overlaps(ts, os)) return;
        var p = Touch(triggerPairs, t, o, trigger: true);
        if (p.Stamp == stepStamp) return;
        p.Stamp = stepStamp;
        reports.Add((p, p.Fresh ? Report.Enter : Report.Stay));
        p.Fresh = false;
    }
}
