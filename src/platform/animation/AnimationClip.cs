using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Keyed bone curves over a length of time, with events and an optional root bone whose travel becomes root motion.</summary>
public sealed class AnimationClip : Motion
{
    private readonly List<BoneCurve> curves = new();
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop = false) : base(name)
    {
        if (!(length > 0) || !float.IsFinite(length)) throw new ArgumentException("a clip lasts a positive time", nameof(length));
        Length = length;
        Loop = loop;
    }

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; }

    public bool Loop { get; set; }

    public IReadOnlyList<BoneCurve> Curves => curves;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>The bone whose ground-plane travel (and turn, if asked) is taken out of the pose and handed over as root motion.</summary>
    public string? RootBone { get; private set; }

    public bool RootMotionTurns { get; private set; }

    /// <summary>Whether the root bone's rise and fall is root motion too, as in a climb; otherwise the bone keeps its height.</summary>
    public bool RootMotionVertical { get; private set; }

    internal BoneCurve? RootCurve { get; private set; }

    /// <summary>The curve of a bone, made on first use.</summary>
    public BoneCurve Curve(string bone, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        for (int i = 0; i < curves.Count; i++)
            if (curves[i].Bone == bone) return curves[i];
        var c = new BoneCurve(bone) { Interpolation = interpolation };
        curves.Add(c);
        if (bone == RootBone) RootCurve = c;
        return c;
    }

    /// <summary>Declares the root bone: its travel over the ground, when <paramref name="turns"/> its turn about the vertical, and when <paramref name="vertical"/> its rise become root motion.</summary>
    public AnimationClip RootMotion(string bone, bool turns = false, bool vertical = false)
    {
        RootBone = bone;
        RootMotionTurns = turns;
        RootMotionVertical = vertical;
        RootCurve = null;
        for (int i = 0; i < curves.Count; i++)
            if (curves[i].Bone == bone) RootCurve = curves[i];
        return this;
    }

    /// <summary>Adds an event at a time in seconds.</summary>
    public AnimationClip Event(float seconds, string name, string text = "", float number = 0f, int integer = 0)
    {
        var e = new AnimationEvent(Math.Clamp(seconds, 0f, Length), name, text, number, integer);
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > e.Time) i--;
        events.Insert(i, e);
        return this;
    }

    /// <summary>Adds an event at a fraction of the clip, 0 at the start and 1 at the end.</summary>
    public AnimationClip EventAt(float normalized, string name, string text = "", float number = 0f, int integer = 0) =>
        Event(normalized * Length, name, text, number, integer);

    /// <summary>The clip's time in seconds for a normalised time: wrapped for a loop, held at the ends otherwise.</summary>
    public float TimeAt(float normalized)
    {
        if (Loop)
        {
            float f = normalized - MathF.Floor(normalized);
            return f * Length;
        }
        return Math.Clamp(normalized, 0f, 1f) * Length;
    }

    /// <summary>Where the root bone has travelled at a normalised time, counting whole loops, and its accumulated turn in radians.</summary>
    internal void RootAt(float normalized, out Vector3 position, out float yaw)
    {
        var c = RootCurve;
        if (c is null)
        {
            position = Vector3.Zero;
            yaw = 0;
            return;
        }
        float t = TimeAt(normalized);
        position = c.SamplePosition(t, Length, Loop);
        yaw = RootMotionTurns ? YawOf(c.SampleRotation(t, Length, Loop)) : 0f;
        if (Loop)
        {
            float cycles = MathF.Floor(normalized);
            if (cycles != 0)
            {
                position += cycles * (c.SamplePosition(Length, Length, true) - c.SamplePosition(0, Length, true));
                if (RootMotionTurns)
                    yaw += cycles * WrapPi(YawOf(c.SampleRotation(Length, Length, true)) - YawOf(c.SampleRotation(0, Length, true)));
            }
        }
    }

    internal static float YawOf(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        return MathF.Abs(f.X) < 1e-8f && MathF.Abs(f.Z) < 1e-8f ? 0f : MathF.Atan2(f.X, f.Z);
    }

    internal static float WrapPi(float a)
    {
        while (a > MathF.PI) a -= 2 * MathF.PI;
        while (a < -MathF.PI) a += 2 * MathF.PI;
        return a;
    }
}
