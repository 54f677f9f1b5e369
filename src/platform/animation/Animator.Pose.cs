/*
 * Samples clips into pose buffers, blends them over fades and layers, and writes the result to the
 * bones. Each bone that a clip names gets a slot, and that slot number indexes the buffers, the
 * layer masks and the node list alike. BuildPose works from the span of time that the state
 * machine has just ticked; it also queues clip events and measures root motion, and DispatchEvents
 * and ApplyRoot use these afterwards. Blend tree weights live in one shared array that is filled
 * again on each request.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Bones, pose sampling and blending, clip events and root motion.</summary>
public sealed partial class Animator
{
    // Runtime containers are made afresh at creation, so a copied animator never shares them with its original.
    private List<Node?> slotNodes = new();
    /// <summary>
    /// Slots are handed out in order of first use and keep their number until BindBones clears
    /// them.
    /// </summary>
    private List<string> slotNames = new();
    private Dictionary<string, int> slotByName = new();
    private Dictionary<AnimationClip, int[]> clipSlots = new();
    /// <summary>
    /// Survives BindBones, unlike the slots. Otherwise a rebind in mid-animation would take the
    /// animated pose for the rest pose.
    /// </summary>
    private Dictionary<Node, (Vector3 P, Quaternion R, Vector3 S)> restByNode = new();
    private PoseBuffer rest = new();
    private PoseBuffer final = new();
    private PoseBuffer fade = new();
    private PoseBuffer scratch = new();
    private float[] weights = new float[8];
    private PendingEvent[] pending = new PendingEvent[8];
    private int pendingCount;

    /// <summary>
    /// Puts the animator back to unbound and stopped, with no layers and empty buffers, and renews
    /// the IK arrays too.
    /// </summary>
    private void FreshRuntime()
    {
        slotNodes = new();
        slotNames = new();
        slotByName = new();
        clipSlots = new();
        restByNode = new();
        rest = new();
        final = new();
        fade = new();
        scratch = new();
        weights = new float[8];
        pending = new PendingEvent[8];
        pendingCount = 0;
        FreshIk();
        Listed = false;
        bound = null;
        boundVersion = -1;
        layers = Array.Empty<LayerRuntime>();
        playing = false;
    }

    /// <summary>
    /// An event waits here until the bones are written, so listeners see the finished pose.
    /// </summary>
    private readonly record struct PendingEvent(AnimationEvent Event, AnimationClip Clip, AnimatorStateInfo State, float Weight);

    private void BindBones(AnimatorController c)
    {
        slotNodes.Clear();
        slotNames.Clear();
        slotByName.Clear();
        // The maps hold slot numbers, so they must go together with the slots. The loop then binds
        // the controller's clips ahead of the first pose.
        clipSlots.Clear();
        foreach (var clip in c.Clips()) SlotsOf(clip);
        BindIk();
    }

    /// <summary>Which pose slot each of a clip's curves drives (-1 for a bone that isn't there), bound on first use.</summary>
    private int[] SlotsOf(AnimationClip clip)
    {
        // A map is built again when the clip's curve count no longer matches it.
        if (clipSlots.TryGetValue(clip, out var map) && map.Length == clip.Curves.Count) return map;
        map = new int[clip.Curves.Count];
        for (int i = 0; i < map.Length; i++) map[i] = Slot(clip.Curves[i].Bone);
        clipSlots[clip] = map;
        return map;
    }

    private int Slot(string bone)
    {
        if (slotByName.TryGetValue(bone, out int s)) return s;
        var node = Node is null ? null : Node.Name == bone ? Node : Node.FindDeep(bone);
        if (node is null)
        {
            WarnOnce(StringToHash((Controller?.Name ?? "") + "/" + bone), $"animator on {Node?.Name ?? "?"} finds no bone {bone}");
            // A miss is remembered too, so the search through the hierarchy isn't repeated for
            // each clip that names the bone.
            slotByName[bone] = -1;
            return -1;
        }
        s = slotNodes.Count;
        slotNodes.Add(node);
        slotNames.Add(bone);
        slotByName[bone] = s;
        int n = slotNodes.Count;
        // The buffers must reach the new slot before anything is written to it.
        rest.Resize(n);
        // The rest pose is the bone's place when first bound, kept through later rebinds.
        if (!restByNode.TryGetValue(node, out var r))
        {
            r = (node.LocalPosition, node.LocalRotation, node.LocalScale);
            restByNode[node] = r;
        }
        rest.P[s] = r.P;
        rest.R[s] = r.R;
        rest.S[s] = r.S;
        final.Resize(n);
        fade.Resize(n);
        scratch.Resize(n);
        foreach (var l in layers)
        {
            l.Pose.Resize(n);
            // Grows to at least double to keep reallocation rare: a mask of 4 that needs 5 becomes
            // 8.
            if (l.Mask.Length < n) Array.Resize(ref l.Mask, Math.Max(n, l.Mask.Length * 2));
            l.Mask[s] = l.Layer.Affects(bone);
        }
        return s;
    }

    private void BuildPose(float dt)
    {
        int n = slotNodes.Count;
        pendingCount = 0;
        var rootDelta = Vector3.Zero;
        float rootYaw = 0;
        for (int li = 0; li < layers.Length; li++)
        {
            var l = layers[li];
            if (l.Current.State is null) continue;
            // The incoming state's share; the outgoing one gets the rest. At 0.25 the pose, events
            // and root motion are weighted 0.75 and 0.25.
            float w = l.FadeWeight;
            Sample(l.Current, l.Pose, li == 0);
            Collect(l.Current, 1 - w, li);
            if (li == 0) AddRoot(l.Current, 1 - w, ref rootDelta, ref rootYaw);
            if (l.InTransition)
            {
                Sample(l.Next, fade, li == 0);
                l.Pose.LerpTo(fade, w);
                Collect(l.Next, w, li);
                if (li == 0) AddRoot(l.Next, w, ref rootDelta, ref rootYaw);
            }
            // The base layer fills the whole pose, and later layers blend over it in order, only
            // on the bones their mask lets through. Root motion comes from the base layer alone.
            if (li == 0) final.CopyFrom(l.Pose);
            else if (l.Weight > 0) final.LerpTo(l.Pose, l.Weight, l.Mask);
        }
        // With no base state there is no fresh full pose, so the bones are left as they are.
        if (layers.Length == 0 || layers[0].Current.State is null) return;
        for (int i = 0; i < n; i++)
        {
            var node = slotNodes[i];
            if (node is null) continue;
            node.SetLocalPose(final.P[i], final.R[i], final.S[i]);
        }
        if (Node is not null)
        {
            var scale = Node.LossyScale;
            // The travel is in the object's own space, so it is scaled and turned into world space
            // before ApplyRoot adds it to the position.
            DeltaPosition = Vector3.Transform(rootDelta * scale, Node.Rotation);
        }
        else DeltaPosition = rootDelta;
        DeltaRotation = rootYaw == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, rootYaw);
        // Divides by the size of the step because the delta already carries the direction: when
        // playing backwards, a negative step would flip it again.
        Velocity = dt != 0 ? DeltaPosition / MathF.Abs(dt) : Vector3.Zero;
    }

    private void Sample(StatePlayback p, PoseBuffer target, bool baseLayer)
    {
        switch (p.State!.Motion)
        {
            case AnimationClip clip:
                // Starting from the rest pose puts bones and channels the clip doesn't drive at
                // rest instead of leaving the last sample in them.
                target.CopyFrom(rest);
                SampleClip(clip, p.Normalized, target, baseLayer);
                break;
            case BlendTree tree:
                var w = TreeWeights(tree);
                target.Clear();
                for (int i = 0; i < tree.Children.Count; i++)
                {
                    if (w[i] <= 0) continue;
                    scratch.CopyFrom(rest);
                    // The children share one normalized time, so a 1 second walk and a 0.6 second
                    // run are both halfway through at 0.5 and their steps stay in phase.
                    SampleClip(tree.Children[i].Clip, p.Normalized, scratch, baseLayer);
                    target.AddWeighted(scratch, w[i], rest);
                }
                // Weighted sums of quaternions aren't unit length, so they are normalized once the
                // last child is in.
                target.NormalizeRotations();
                break;
            default:
                target.CopyFrom(rest);
                break;
        }
    }

    private void SampleClip(AnimationClip clip, float normalized, PoseBuffer target, bool baseLayer)
    {
        var map = SlotsOf(clip);
        float t = clip.TimeAt(normalized);
        float len = clip.Length;
        bool loop = clip.Loop;
        bool extract = ApplyRootMotion && baseLayer;
        var curves = clip.Curves;
        for (int i = 0; i < map.Length; i++)
        {
            int s = map[i];
            if (s < 0) continue;
            var c = curves[i];
            if (c.HasPosition) target.P[s] = c.SamplePosition(t, len, loop);
            if (c.HasRotation) target.R[s] = c.SampleRotation(t, len, loop);
            if (c.HasScale) target.S[s] = c.SampleScale(t, len, loop);
            if (extract && ReferenceEquals(c, clip.RootCurve))
            {
                // The travel goes to root motion; the bone keeps its height and its start place on the ground.
                if (c.HasPosition)
                {
                    var start = c.SamplePosition(0, len, loop);
                    // With vertical root motion the height is held at its start as well, since
                    // AddClipRoot moves the object by it and it would count twice.
                    target.P[s] = new Vector3(start.X, clip.RootMotionVertical ? start.Y : target.P[s].Y, start.Z);
                }
                if (clip.RootMotionTurns && c.HasRotation)
                {
                    float turned = AnimationClip.YawOf(target.R[s]) - AnimationClip.YawOf(c.SampleRotation(0, len, loop));
                    // Turns the bone back by the yaw gained since the clip's start: from 10
                    // degrees at the start to 40 now, it is turned by -30, and the 30 go to root
                    // motion.
                    target.R[s] = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turned) * target.R[s]);
                }
            }
        }
    }

    /// <summary>
    /// The span points into the shared weights array and the next call overwrites it, so a caller
    /// must finish with one tree's weights before asking for another's. A Y hash of 0 means the
    /// tree has no second parameter, and 0 is passed.
    /// </summary>
    private Span<float> TreeWeights(BlendTree tree)
    {
        int n = tree.Children.Count;
        if (weights.Length < n) weights = new float[n * 2];
        var span = weights.AsSpan(0, n);
        tree.Weights(ValueOf(tree.ParameterXHash), tree.ParameterYHash == 0 ? 0 : ValueOf(tree.ParameterYHash), span);
        return span;
    }

    private float LengthOf(StatePlayback p)
    {
        switch (p.State?.Motion)
        {
            case AnimationClip clip:
                return clip.Length;
            case BlendTree tree:
                var w = TreeWeights(tree);
                float len = 0;
                // Blends the lengths by weight: a 1 second walk and a 0.6 second run at half each
                // give 0.8 seconds. A length near zero becomes 1, because Tick divides by it.
                for (int i = 0; i < w.Length; i++) len += w[i] * tree.Children[i].Clip.Length;
                return len > 1e-4f ? len : 1f;
            default:
                return 1f;
        }
    }

    private void AddRoot(StatePlayback p, float weight, ref Vector3 delta, ref float yaw)
    {
        if (!ApplyRootMotion || weight <= 0) return;
        switch (p.State!.Motion)
        {
            case AnimationClip clip:
                AddClipRoot(clip, p, weight, ref delta, ref yaw);
                break;
            case BlendTree tree:
                var w = TreeWeights(tree);
                for (int i = 0; i < w.Length; i++)
                    if (w[i] > 0) AddClipRoot(tree.Children[i].Clip, p, weight * w[i], ref delta, ref yaw);
                break;
        }
    }

    private static void AddClipRoot(AnimationClip clip, StatePlayback p, float weight, ref Vector3 delta, ref float yaw)
    {
        if (clip.RootCurve is null) return;
        clip.RootAt(p.Previous, out var p0, out float y0);
        clip.RootAt(p.Normalized, out var p1, out float y1);
        var d = p1 - p0;
        // Height is dropped unless the clip moves vertically; in that case SampleClip leaves it on
        // the bone.
        delta += new Vector3(d.X, clip.RootMotionVertical ? d.Y : 0, d.Z) * weight;
        // The difference is wrapped so that passing half a turn stays small: from 3.1 to -3.1
        // radians is about 0.083, not -6.2.
        yaw += AnimationClip.WrapPi(y1 - y0) * weight;
    }

    private void Collect(StatePlayback p, float weight, int layer)
    {
        if (weight <= 0 || p.State is null) return;
        switch (p.State.Motion)
        {
            case AnimationClip clip:
                CollectClip(clip, p, weight);
                break;
            case BlendTree tree:
                // Only the heaviest clip speaks, so mixed walk and run cycles don't double their footsteps.
                var w = TreeWeights(tree);
                int best = 0;
                for (int i = 1; i < w.Length; i++)
                    if (w[i] > w[best]) best = i;
                CollectClip(tree.Children[best].Clip, p, weight * w[best]);
                break;
        }
    }

    private void CollectClip(AnimationClip clip, StatePlayback p, float weight)
    {
        var events = clip.Events;
        if (events.Count == 0) return;
        // Ordered so that backward play finds events as well; a step that didn't move finds none.
        float lo = MathF.Min(p.Previous, p.Normalized);
        float hi = MathF.Max(p.Previous, p.Normalized);
        if (hi <= lo) return;
        AnimatorStateInfo info = default;
        bool haveInfo = false;
        for (int i = 0; i < events.Count; i++)
        {
            float e = events[i].Time / clip.Length;
            // A looping clip fires when the loop count measured from the event goes up: an event
            // at 0.25 in a step from 0.9 to 1.3 gives floor(1.05) = 1 over floor(0.65) = 0. A step
            // over several loops still queues it once. Without looping the start of the span is
            // left out, so an event right on the border of two forward steps fires once.
            bool crossed = clip.Loop
                ? MathF.Floor(hi - e) > MathF.Floor(lo - e)
                : lo < e && e <= hi;
            if (!crossed) continue;
            if (!haveInfo) { info = Info(p); haveInfo = true; }
            if (pendingCount == pending.Length) Array.Resize(ref pending, pending.Length * 2);
            pending[pendingCount++] = new PendingEvent(events[i], clip, info, weight);
        }
    }

    /// <summary>Every component of this object that listens hears each event, disabled ones too.</summary>
    private void DispatchEvents()
    {
        if (pendingCount == 0 || Node is null) return;
        var comps = Node.Components;
        for (int e = 0; e < pendingCount; e++)
        {
            var pe = pending[e];
            var args = new AnimationEventArgs(pe.Event, pe.Clip, pe.State, pe.Weight);
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not IAnimationEventListener listener || comps[i].IsDestroyed) continue;
                try { listener.OnAnimationEvent(pe.Event.Name, args); }
                catch (Exception ex) { World.ReportException(ex, comps[i]); }
                if (!playing) break;
            }
            if (!playing) break;
        }
        // Wipes the used entries so that the queue doesn't keep clips and events alive.
        for (int e = 0; e < pendingCount; e++) pending[e] = default;
        pendingCount = 0;
    }

    private void ApplyRoot(float dt)
    {
        if (!ApplyRootMotion || Node is null) return;
        var comps = Node.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            // The first live handler takes over the movement and may read the deltas from this
            // animator. The return stands after the catch, so even if it throws, neither a second
            // handler nor the default move runs.
            if (comps[i] is IRootMotionHandler handler && !comps[i].IsDestroyed)
            {
                try { handler.OnAnimatorMove(this); }
                catch (Exception ex) { World.ReportException(ex, comps[i]); }
                return;
            }
        }
        if (DeltaPosition != Vector3.Zero) Node.Position += DeltaPosition;
        // The turn is multiplied on the left, so it goes around the world's up axis whatever the
        // object's tilt.
        if (DeltaRotation != Quaternion.Identity) Node.Rotation = Quaternion.Normalize(DeltaRotation * Node.Rotation);
    }
}
