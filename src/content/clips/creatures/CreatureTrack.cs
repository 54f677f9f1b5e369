using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>
/// Keyed (or computed) creature poses over time, baked into a clip at a steady rate for one rig: values ease through the keys,
/// and planted feet are held on the ground by solving their legs every baked frame, so they never slide.
/// </summary>
public sealed class CreatureTrack
{
    /// <summary>Baked frames a second: between baked frames joints turn in arcs, and held feet would drift.</summary>
    public const float BakeRate = 60f;

    private readonly Rig rig;
    private readonly string root;
    private readonly IReadOnlyList<CreatureLeg> legs;
    private readonly List<(float Time, CreaturePose Pose)> keys = new();
    private Func<float, CreaturePose>? shape;
    private CreatureGait? gait;
    private float speed;

    /// <summary>A track for <paramref name="rig"/>, whose <paramref name="root"/> bone carries the body, with these legs to plant.</summary>
    public CreatureTrack(Rig rig, string root, IReadOnlyList<CreatureLeg> legs)
    {
        this.rig = rig;
        this.root = root;
        this.legs = legs;
    }

    public CreatureTrack Key(float time, CreaturePose pose)
    {
        keys.Add((time, pose));
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Computes the pose afresh at every baked time instead of easing through keys: for cycles whose parts swing on their own beats.</summary>
    public CreatureTrack Shape(Func<float, CreaturePose> poseAt)
    {
        shape = poseAt;
        return this;
    }

    /// <summary>The feet step by this cycle under a body going forward at <paramref name="metresPerSecond"/>; the clip stays in place.</summary>
    public CreatureTrack Steps(CreatureGait cycle, float metresPerSecond)
    {
        gait = cycle;
        speed = metresPerSecond;
        return this;
    }

    public AnimationClip Bake(string name, float length, bool loop)
    {
        if (keys.Count == 0 && shape is null) throw new InvalidOperationException("a creature track needs a key or a shape");
        var sampled = Curves(length);
        var (_, nodes) = rig.Skeleton("bake");
        var restLocal = nodes.Select(n => n.LocalPosition).ToArray();
        var clip = new AnimationClip(name, length, loop);
        var curves = nodes.Select(n => clip.Curve(n.Name)).ToArray();
        int rootIndex = rig[root].Index;
        int frames = Math.Max(1, (int)MathF.Ceiling(length * BakeRate));
        var values = new Dictionary<string, float>();
        for (int f = 0; f <= frames; f++)
        {
            float t = MathF.Min(length, f / BakeRate);
            values.Clear();
            if (shape is not null)
                foreach (var (k, v) in shape(t).Channels) values[k] = v;
            else
                foreach (var (k, c) in sampled) values[k] = c.SamplePosition(t, length, loop).X;
            float V(string c) => values.TryGetValue(c, out float v) ? v : CreaturePose.Default(c);
            Quaternion E(string prefix) => Mathx.Euler(V(prefix + ".x"), V(prefix + ".y"), V(prefix + ".z"));

            for (int i = 0; i < nodes.Length; i++)
            {
                nodes[i].LocalPosition = restLocal[i];
                nodes[i].LocalRotation = E(nodes[i].Name);
            }
            var body = nodes[rootIndex];
            const string R = CreaturePose.RootChannel;
            body.LocalPosition = restLocal[rootIndex] + new Vector3(V(R + ".dx"), V(R + ".dy"), V(R + ".dz"));
            body.LocalRotation = E(R);

            for (int i = 0; i < legs.Count; i++)
            {
                var leg = legs[i];
                float plant = gait is null ? Math.Clamp(V(leg.Foot + ".plant"), 0f, 1f) : 1f;
                if (plant <= 1e-4f) continue;
                var offset = new Vector3(V(leg.Foot + ".fx"), V(leg.Foot + ".fy"), V(leg.Foot + ".fz"));
                if (gait is not null) offset += gait.Foot(i, t, speed);
                var upper = nodes[rig[leg.Upper].Index];
                var lower = nodes[rig[leg.Lower].Index];
                var foot = nodes[rig[leg.Foot].Index];
                TwoBoneIk.Solve(upper, lower, foot, rig[leg.Foot].Joint + offset, lower.Position + leg.Bend, plant);
                // A planted foot keeps its keyed turn in the world, not the leg's.
                foot.Rotation = Quaternion.Slerp(foot.Rotation, E(leg.Foot), plant);
            }

            for (int i = 0; i < nodes.Length; i++) curves[i].Rotation(t, nodes[i].LocalRotation);
            curves[rootIndex].Position(t, body.LocalPosition);
        }
        return clip;
    }

    /// <summary>Each keyed channel as a curve through its keys: smooth for turns and shifts, straight for how firmly a foot is planted.</summary>
    private Dictionary<string, BoneCurve> Curves(float length)
    {
        var result = new Dictionary<string, BoneCurve>(StringComparer.Ordinal);
        foreach (var (_, pose) in keys)
            foreach (var channel in pose.Channels.Keys)
                if (!result.ContainsKey(channel))
                {
                    bool straight = channel.EndsWith(".plant", StringComparison.Ordinal);
                    var curve = new BoneCurve(channel) { Interpolation = straight ? KeyInterpolation.Linear : KeyInterpolation.Cubic };
                    foreach (var (time, p) in keys) curve.Position(MathF.Min(time, length), new Vector3(p.Get(channel), 0, 0));
                    result[channel] = curve;
                }
        return result;
    }
}
