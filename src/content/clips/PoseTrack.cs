using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>
/// Keyed hero poses over time, baked into a clip at a steady rate: values ease through the keys without overshooting them,
/// and planted feet are held on the ground by solving the legs every baked frame, so they never slide.
/// </summary>
public sealed class PoseTrack
{
    /// <summary>Baked frames a second.</summary>
    public const float BakeRate = 30f;

    /// <summary>Baked frames a second of stepping and gripping clips: between baked frames the joints turn in arcs, and held feet and hands would drift.</summary>
    public const float StepBakeRate = 60f;

    private readonly Rig rig;
    private readonly List<(float Time, HeroPose Pose)> keys = new();
    private Vector3 travel;
    private bool travelsUp;
    private HeroGait? gait;
    private Action<Dictionary<string, float>, float>? grip;

    /// <summary>A track for a skeleton with the hero's bone names: the hero's own, unless another is given.</summary>
    public PoseTrack(Rig? skeleton = null)
    {
        rig = skeleton ?? HeroRobot.Rig;
    }

    /// <summary>The clip's ground speed and heading, in metres a second.</summary>
    public Vector3 Velocity => travel;

    /// <summary>The stepping cycle, when the feet step.</summary>
    public HeroGait? Gait => gait;

    /// <summary>The body travels steadily at this velocity (metres a second, the model's frame); the travel becomes the clip's root motion.</summary>
    public PoseTrack Travel(Vector3 velocity)
    {
        travel = velocity;
        travelsUp = velocity.Y != 0;
        return this;
    }

    /// <summary>Sets the hands' grip channels at each baked time, overriding the keyed ones.</summary>
    public PoseTrack Hands(Action<Dictionary<string, float>, float> grips)
    {
        grip = grips;
        return this;
    }

    /// <summary>The feet step by this cycle under the travelling body, overriding the keyed feet.</summary>
    public PoseTrack Steps(HeroGait cycle)
    {
        gait = cycle;
        return this;
    }

    public PoseTrack Key(float time, HeroPose pose)
    {
        keys.Add((time, pose));
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Bakes the track into a clip of the given length; a loop's last key should repeat its first.</summary>
    public AnimationClip Bake(string name, float length, bool loop)
    {
        if (keys.Count == 0) throw new InvalidOperationException("a pose track needs a key");
        var channels = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (_, pose) in keys)
            foreach (var c in pose.Channels.Keys) channels.Add(c);

        var (root, nodes) = rig.Skeleton("bake");
        var restLocal = new Vector3[nodes.Length];
        for (int i = 0; i < nodes.Length; i++) restLocal[i] = nodes[i].LocalPosition;
        var clip = new AnimationClip(name, length, loop);
        var curves = new BoneCurve[nodes.Length];
        for (int i = 0; i < nodes.Length; i++) curves[i] = clip.Curve(nodes[i].Name);
        var hipsCurve = curves[rig[Hips].Index];
        var coreCurve = curves[rig[ChestCore].Index];

        float rate = gait is null && grip is null ? BakeRate : StepBakeRate;
        int frames = Math.Max(1, (int)MathF.Ceiling(length * rate));
        var values = new Dictionary<string, float>();
        for (int f = 0; f <= frames; f++)
        {
            float t = MathF.Min(length, f / rate);
            values.Clear();
            foreach (var c in channels) values[c] = Sample(c, t, length, loop);
            if (gait is not null) StepFeet(values, t);
            float V(string c) => values.TryGetValue(c, out float v) ? v : HeroPose.Default(c);
            Vector3 E(string prefix) => new(V(prefix + ".x"), V(prefix + ".y"), V(prefix + ".z"));

            for (int i = 0; i < nodes.Length; i++)
            {
                nodes[i].LocalPosition = restLocal[i];
                nodes[i].LocalRotation = Mathx.Euler(E(nodes[i].Name));
                nodes[i].LocalScale = Vector3.One;
            }
            var hips = nodes[rig[Hips].Index];
            hips.LocalPosition = restLocal[rig[Hips].Index] + new Vector3(V("hips.dx"), V("hips.dy"), V("hips.dz")) + travel * t;
            hips.LocalRotation = Mathx.Euler(E("hips"));
            float core = V("core");
            nodes[rig[ChestCore].Index].LocalScale = new Vector3(core);

            PlantLeg(rig, nodes, LeftThigh, LeftShin, LeftFoot, "left", values);
            PlantLeg(rig, nodes, RightThigh, RightShin, RightFoot, "right", values);
            if (grip is not null) grip(values, t);
            Grip(rig, nodes, LeftUpperArm, LeftLowerArm, LeftHand, "lgrip", values);
            Grip(rig, nodes, RightUpperArm, RightLowerArm, RightHand, "rgrip", values);

            for (int i = 0; i < nodes.Length; i++) curves[i].Rotation(t, nodes[i].LocalRotation);
            hipsCurve.Position(t, hips.LocalPosition);
            coreCurve.Scale(t, new Vector3(core));
        }
        if (travel != Vector3.Zero) clip.RootMotion(Hips, vertical: travelsUp);
        return clip;
    }

    private void StepFeet(Dictionary<string, float> values, float t)
    {
        foreach (bool right in new[] { false, true })
        {
            string side = right ? "right" : "left";
            var (offset, pitch) = gait!.Foot(right, t, travel);
            values[side + ".dx"] = offset.X;
            values[side + ".dy"] = offset.Y;
            values[side + ".dz"] = offset.Z;
            values[side + ".x"] = pitch;
            values[side + ".plant"] = 1f;
        }
    }

    private static void Grip(Rig rig, Node[] nodes, string upper, string lower, string hand, string channel, Dictionary<string, float> values)
    {
        float V(string c) => values.TryGetValue(c, out float v) ? v : HeroPose.Default(c);
        float weight = Math.Clamp(V(channel + ".w"), 0f, 1f);
        if (weight <= 1e-4f) return;
        var u = nodes[rig[upper].Index];
        var target = rig[hand].Joint + new Vector3(V(channel + ".dx"), V(channel + ".dy"), V(channel + ".dz"));
        // Elbows point down, out and back, away from what the hand holds.
        float outward = channel == "lgrip" ? -0.5f : 0.5f;
        TwoBoneIk.Solve(u, nodes[rig[lower].Index], nodes[rig[hand].Index], target, u.Position + new Vector3(outward, -0.5f, -0.3f), weight);
    }

    private static void PlantLeg(Rig rig, Node[] nodes, string thigh, string shin, string foot, string side, Dictionary<string, float> values)
    {
        float V(string c) => values.TryGetValue(c, out float v) ? v : HeroPose.Default(c);
        float plant = Math.Clamp(V(side + ".plant"), 0f, 1f);
        if (plant <= 1e-4f) return;
        var t = nodes[rig[thigh].Index];
        var s = nodes[rig[shin].Index];
        var fo = nodes[rig[foot].Index];
        var target = rig[foot].Joint + new Vector3(V(side + ".dx"), V(side + ".dy"), V(side + ".dz"));
        // Knees bend forward, a little out, whatever the hips do.
        var hipsYaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, V("hips.y") * Mathx.Deg2Rad);
        var outward = side == "left" ? -0.15f : 0.15f;
        var hint = s.Position + Vector3.Transform(new Vector3(outward, 0, 1f), hipsYaw);
        TwoBoneIk.Solve(t, s, fo, target, hint, plant);
        var flat = Mathx.Euler(V(side + ".x"), V(side + ".y"), 0);
        fo.Rotation = Quaternion.Slerp(fo.Rotation, flat, plant);
    }

    /// <summary>A channel's value at a time: eased through the keys, flat at turning points so no key is overshot.</summary>
    private float Sample(string channel, float t, float length, bool loop)
    {
        int n = keys.Count;
        // A loop's repeated last key is the first key again.
        int m = loop && n > 1 && MathF.Abs(keys[^1].Time - length) < 1e-4f ? n - 1 : n;
        float Val(int i) => keys[i].Pose.Get(channel);
        float Time(int i) => keys[i].Time;
        bool linear = channel.EndsWith(".plant", StringComparison.Ordinal);

        if (t <= Time(0) && !loop) return Val(0);
        if (t >= Time(n - 1) && !loop) return Val(n - 1);
        if (n == 1) return Val(0);
        int k = 0;
        while (k < n - 2 && Time(k + 1) <= t) k++;
        float t0 = Time(k), t1 = Time(k + 1);
        float v0 = Val(k), v1 = Val(k + 1);
        float u = t1 > t0 ? Math.Clamp((t - t0) / (t1 - t0), 0f, 1f) : 0f;
        if (linear) return v0 + (v1 - v0) * u;

        (float v, float time) Prev(int i)
        {
            if (i > 0) return (Val(i - 1), Time(i - 1));
            if (loop && m >= 2) return (Val(m - 1), Time(m - 1) - length);
            return (Val(i), Time(i) - 1);
        }
        (float v, float time) Next(int i)
        {
            if (i < n - 1) return (Val(i + 1), Time(i + 1));
            if (loop && m >= 2) return (Val(1), Time(1) + length);
            return (Val(i), Time(i) + 1);
        }
        float Tangent(int i)
        {
            var (pv, pt) = Prev(i);
            var (nv, nt) = Next(i);
            float vi = Val(i);
            if ((vi - pv) * (nv - vi) <= 0) return 0;
            return (nv - pv) / MathF.Max(1e-4f, nt - pt);
        }
        float span = t1 - t0;
        float m0 = Tangent(k) * span, m1 = Tangent(k + 1) * span;
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * v0 + (u3 - 2 * u2 + u) * m0 + (-2 * u3 + 3 * u2) * v1 + (u3 - u2) * m1;
    }
}
