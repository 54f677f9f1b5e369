/*
 * Turns the solver's contacts and the trigger overlaps into enter, stay and exit calls on
 * components. GatherContacts finds or makes a Pair for each touching couple, stamps it with the
 * current step and queues a report; EndPairs then queues an exit for pairs whose stamp has grown
 * too old; Dispatch delivers the queue and recycles ended pairs. They must run in that order,
 * because EndPairs judges by the stamps of this step and Dispatch empties the queue. A pair lives
 * in one dictionary while it lasts, and its object is reused afterwards.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vandrel.Platform;

/// <summary>Touching and overlapping pairs: found after each step, reported as enter, stay and exit.</summary>
internal static partial class PhysicsWorld
{
    private enum Report { Enter, Stay, Exit }

    /// <summary>Two colliders that touch or overlap, with each side's reusable view of the contact.</summary>
    private sealed class Pair
    {
        /// <summary>
        /// The sides stand in the order Touch first received them, which need not be the library's
        /// order in a later step; Fill allows for that.
        /// </summary>
        public Collider A = null!;
        public Collider B = null!;
        public bool Trigger;
        /// <summary>
        /// The step in which the pair was last seen; it guards against double reports and measures
        /// age in EndStale.
        /// </summary>
        public int Stamp;
        /// <summary>
        /// True until the first report goes out, which makes that one an enter and later ones
        /// stays.
        /// </summary>
        public bool Fresh;
        /// <summary>
        /// Set when a collider leaves its pairs, so that reports already queued for the pair are
        /// skipped.
        /// </summary>
        public bool Dropped;
        /// <summary>
        /// Refilled in place at each gathering, so a callback must copy what it wants to keep. An
        /// exit carries the values of the last step in which the pair was seen.
        /// </summary>
        public readonly Collision ForA = new();
        public readonly Collision ForB = new();
    }

    /// <summary>Pairs made ready up front, so new contacts in play allocate nothing.</summary>
    private const int SparePairs = 256;

    /// <summary>
    /// Contacts and triggers are kept apart because they end by different grace periods.
    /// </summary>
    private static readonly Dictionary<long, Pair> contactPairs = new(SparePairs);
    private static readonly Dictionary<long, Pair> triggerPairs = new(SparePairs);
    /// <summary>
    /// When this runs dry Touch creates more pairs, and those join the stack once they end.
    /// </summary>
    private static readonly Stack<Pair> spare = NewSpares();
    private static readonly List<(Pair Pair, Report Report)> reports = new(SparePairs);
    /// <summary>
    /// Scratch for keys to remove, so a dictionary is not altered while it is being walked.
    /// </summary>
    private static readonly List<long> ended = new(SparePairs);

    private static Stack<Pair> NewSpares()
    {
        var s = new Stack<Pair>(SparePairs);
        for (int i = 0; i < SparePairs; i++) s.Push(new Pair());
        return s;
    }

    /// <summary>
    /// Puts the smaller id in the upper half, so both orders of a couple give one key. Ids 3 and 7
    /// make 3 * 2^32 + 7 either way; the uint cast keeps the lower half to 32 bits.
    /// </summary>
    private static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    /// <summary>
    /// Forgets all pairs and queued reports without sending any exit.
    /// </summary>
    private static void ClearPairs()
    {
        contactPairs.Clear();
        triggerPairs.Clear();
        reports.Clear();
    }

    /// <summary>
    /// Finds the couple's pair or starts one. Stamping it is left to the caller, and an unstamped
    /// pair soon counts as stale.
    /// </summary>
    private static Pair Touch(Dictionary<long, Pair> pairs, Collider a, Collider b, bool trigger)
    {
        long key = KeyOf(a, b);
        if (!pairs.TryGetValue(key, out var p))
        {
            p = spare.Count > 0 ? spare.Pop() : new Pair();
            p.A = a;
            p.B = b;
            p.Trigger = trigger;
            // A recycled pair still carries its former state, so the flags and stamp are all
            // reset. A leftover stamp could make GatherContacts take it as already handled.
            p.Fresh = true;
            p.Dropped = false;
            p.Stamp = 0;
            pairs[key] = p;
        }
        return p;
    }

    private static void GatherContacts()
    {
        for (int i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i].Body;
            if (body is null) continue;
            foreach (var arbiter in body.Contacts)
            {
                ref var cd = ref arbiter.Handle.Data;
                // An arbiter may exist with no contact point in use; that is not a touch.
                if (cd.UsageMask == 0) continue;
                if (!byShape.TryGetValue(cd.Key.Key1, out var c1) || !byShape.TryGetValue(cd.Key.Key2, out var c2)) continue;
                // Triggers have their own dictionary and must not be reported as collisions.
                if (c1.IsTrigger || c2.IsTrigger) continue;
                var p = Touch(contactPairs, c1, c2, trigger: false);
                // A couple can come up several times in a step: once from each body's contact
                // list, and once per triangle for a mesh. The first arbiter supplies the contact
                // points and the rest are passed over.
                if (p.Stamp == stepStamp) continue;
                p.Stamp = stepStamp;
                Fill(p, ref cd, arbiter.Body1, arbiter.Body2, c1);
                reports.Add((p, p.Fresh ? Report.Enter : Report.Stay));
                p.Fresh = false;
            }
        }
    }

    private static void Fill(Pair p, ref ContactData cd, RigidBody body1, RigidBody body2, Collider c1)
    {
        // The library's normal runs from the first body to the second: out of the first's surface.
        bool aFirst = ReferenceEquals(p.A, c1);
        // Used slots are packed together: if the library fills slots 0 and 2, they become contacts
        // 0 and 1.
        int n = 0;
        for (int k = 0; k < 4; k++)
        {
            uint mask = k switch { 0 => ContactData.MaskContact0, 1 => ContactData.MaskContact1, 2 => ContactData.MaskContact2, _ => ContactData.MaskContact3 };
            if ((cd.UsageMask & mask) == 0) continue;
            var c = k switch { 0 => cd.Contact0, 1 => cd.Contact1, 2 => cd.Contact2, _ => cd.Contact3 };
            // The library stores the point as an offset from the first body, so adding that body's
            // position gives world space.
            var point = PhysicsMath.N(body1.Position + c.RelativePosition1);
            var normal = PhysicsMath.N(c.Normal);
            // Each side gets the normal that leaves the other collider. When A is the library's
            // first body, the normal already leaves A and suits B; A gets it reversed.
            var onB = new ContactPoint { Point = point, Normal = aFirst ? normal : -normal };
            var onA = new ContactPoint { Point = point, Normal = aFirst ? -normal : normal };
            p.ForA.SetContact(n, onA);
            p.ForB.SetContact(n, onB);
            n++;
        }
        // Each side sees its own velocity minus the other's: if A moves at 3 along x and B rests,
        // A gets (3, 0, 0) and B gets (-3, 0, 0).
        var vA = Velocity(p.A);
        var vB = Velocity(p.B);
        Set(p.ForA, p.A, p.B, n, vA - vB);
        Set(p.ForB, p.B, p.A, n, vB - vA);
    }

    /// <summary>
    /// A collider with no host body, or a static one, counts as standing still. Only linear
    /// velocity is used, not spin.
    /// </summary>
    private static Vector3 Velocity(Collider c) => c.Host is { } h && h.MotionType != MotionType.Static ? PhysicsMath.N(h.Velocity) : Vector3.Zero;

    private static void Set(Collision col, Collider self, Collider other, int count, Vector3 relative)
    {
        col.ThisCollider = self;
        col.Collider = other;
        col.ContactCount = count;
        col.RelativeVelocity = relative;
    }

    /// <summary>
    /// Exact test at the bodies' present poses; both shapes must already belong to a body.
    /// </summary>
    internal static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var ba = a.RigidBody;
        var bb = b.RigidBody;
        JQuaternion qa = ba.Orientation, qb = bb.Orientation;
        JVector pa = ba.Position, pb = bb.Position;
        return NarrowPhase.Overlap(in a, in b, qa, qb, pa, pb);
    }

    /// <summary>Steps a touching pair may go unseen and still be the same contact: a body resting on the ground loses and finds it again as the solver settles, and that is no new contact.</summary>
    public const int ContactGraceSteps = 3;

    private static void EndPairs()
    {
        EndStale(contactPairs, ContactGraceSteps);
        EndStale(triggerPairs, 0);
    }

    /// <summary>
    /// A pair ends once its age exceeds the grace. With a grace of 3, a contact last seen in step
    /// 10 survives steps 11 to 13 and ends in step 14; with 0, a trigger pair ends in the first
    /// step that misses it.
    /// </summary>
    private static void EndStale(Dictionary<long, Pair> pairs, int grace)
    {
        ended.Clear();
        foreach (var (key, p) in pairs)
            if (stepStamp - p.Stamp > grace) ended.Add(key);
        foreach (var key in ended)
        {
            var p = pairs[key];
            pairs.Remove(key);
            reports.Add((p, Report.Exit));
        }
    }

    /// <summary>A hidden or disabled collider leaves its pairs without a word.</summary>
    private static void DropPairsOf(Collider c)
    {
        DropFrom(contactPairs, c);
        DropFrom(triggerPairs, c);
    }

    private static void DropFrom(Dictionary<long, Pair> pairs, Collider c)
    {
        ended.Clear();
        foreach (var (key, p) in pairs)
            if (p.A == c || p.B == c || ReferenceEquals(p.A, c) || ReferenceEquals(p.B, c)) ended.Add(key);
        foreach (var key in ended)
        {
            var p = pairs[key];
            // The pair is not put back on the spare stack here, since the report queue may still
            // refer to it.
            p.Dropped = true;
            pairs.Remove(key);
        }
    }

    private static void Dispatch()
    {
        // Callbacks may hide objects or add colliders, so they run over the list gathered before them.
        for (int i = 0; i < reports.Count; i++)
        {
            var (p, report) = reports[i];
            if (p.Dropped) continue;
            if (p.Trigger)
            {
                Tell(p.A, p.B, report, null);
                // The first side's callback may have hidden either collider, so the flag is read
                // again before the other side is told.
                if (p.Dropped) continue;
                Tell(p.B, p.A, report, null);
            }
            else
            {
                Tell(p.A, p.B, report, p.ForA);
                if (p.Dropped) continue;
                Tell(p.B, p.A, report, p.ForB);
            }
        }
        // Ended pairs are recycled only after all callbacks, because reuse would overwrite
        // colliders and contacts that queued reports still point to.
        for (int i = 0; i < reports.Count; i++)
        {
            var (p, report) = reports[i];
            if (report == Report.Exit) spare.Push(p);
        }
        reports.Clear();
    }

    private static void Tell(Collider self, Collider other, Report report, Collision? collision)
    {
        TellNode(self.Node, other, report, collision);
        var rb = self.Attached;
        // The body's object is told too when the collider sits on another node; when they share
        // one, the check prevents telling it twice.
        if (rb is not null && rb.Node != self.Node) TellNode(rb.Node, other, report, collision);
    }

    private static void TellNode(Node node, Collider other, Report report, Collision? collision)
    {
        var list = node.Components;
        // Count is read again on each turn, so the index stays in range if a callback changes the
        // list.
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // An earlier callback in this same walk may have destroyed the component.
            if (c.IsDestroyed) continue;
            try
            {
                // No collision object means a trigger report, which passes just the other
                // collider.
                if (collision is null)
                {
                    if (report == Report.Enter && c is ITriggerEnter te) te.OnTriggerEnter(other);
                    else if (report == Report.Stay && c is ITriggerStay ts) ts.OnTriggerStay(other);
                    else if (report == Report.Exit && c is ITriggerExit tx) tx.OnTriggerExit(other);
                }
                else
                {
                    if (report == Report.Enter && c is ICollisionEnter ce) ce.OnCollisionEnter(collision);
                    else if (report == Report.Stay && c is ICollisionStay cs) cs.OnCollisionStay(collision);
                    else if (report == Report.Exit && c is ICollisionExit cx) cx.OnCollisionExit(collision);
                }
            }
            catch (Exception e)
            {
                // A failing callback is reported against its component, and the remaining
                // components still get their call.
                Vandrel.Platform.World.ReportException(e, c);
            }
        }
    }
}
