/*
 * MoveTo and RotateTo queue a tween that records where the node stands at the time of the call.
 * Each physics step advances every queued tween, calls back those whose time is up and then drops
 * them. Tweens are independent, so with two moves on one node the later queued one writes last.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Moves or turns transforms to targets over time, stepped every physics step, with an optional callback at the end.</summary>
public sealed class Tweener : Component
{
    public delegate void OnFinish();

    /// <summary>One running tween.</summary>
    public abstract class Tween
    {
        public Node Transform = null!;
        public float Time;
        public float Timeout;
        public OnFinish? callback;

        public abstract void Advance(float step);

        /// <summary>
        /// Progress from 0 to 1: with Time 2 and Timeout 0.5 it is 0.25. A Time of zero or less
        /// counts as complete, which avoids the division and puts the node on its target in the
        /// first step.
        /// </summary>
        protected float T => Time <= 0 ? 1f : Mathx.Clamp01(Timeout / Time);
    }

    /// <summary>A move to a world position.</summary>
    public sealed class TweenPos : Tween
    {
        public Vector3 TargetPos;
        public Vector3 StartPos;

        public override void Advance(float step)
        {
            Timeout += step;
            Transform.Position = Vector3.Lerp(StartPos, TargetPos, T);
        }
    }

    /// <summary>A turn to a world rotation.</summary>
    public sealed class TweenRot : Tween
    {
        public Quaternion TargetRot;
        public Quaternion StartRot;

        public override void Advance(float step)
        {
            Timeout += step;
            Transform.Rotation = Quaternion.Slerp(StartRot, TargetRot, T);
        }
    }

    private static Tweener? instance;
    public List<Tween> tweens = new();
    public List<Tween> finishedTweens = new();

    public static Tweener? Instance => instance;

    protected override void OnCreate()
    {
        instance = this;
        tweens = new List<Tween>();
        finishedTweens = new List<Tween>();
    }

    public void MoveTo(Node trans, Vector3 targetPos, float time, OnFinish? onFinish) =>
        tweens.Add(new TweenPos { Transform = trans, StartPos = trans.Position, TargetPos = targetPos, Time = time, callback = onFinish });

    public void RotateTo(Node trans, Quaternion rot, float time, OnFinish? onFinish) =>
        tweens.Add(new TweenRot { Transform = trans, StartRot = trans.Rotation, TargetRot = rot, Time = time, callback = onFinish });

    protected override void OnPhysicsStep()
    {
        // An index loop, because a callback may queue another tween and so lengthen the list,
        // which would make a foreach throw. Such a tween gets its first advance in this same pass.
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            t.Advance(Clock.PhysicsDelta);
            if (t.Time <= t.Timeout)
            {
                t.callback?.Invoke();
                finishedTweens.Add(t);
            }
        }
        // Removal waits until the loop is over, since removing inside it would shift the next
        // tween into the current index and skip it.
        foreach (var f in finishedTweens) tweens.Remove(f);
        finishedTweens.Clear();
    }
}
