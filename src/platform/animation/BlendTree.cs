/*
 * Turns the value of one or two parameters into a share for each clip of a fixed set. Linear and
 * Planar are the ways to build a tree: each packs its clips into an array that is not changed
 * afterwards, and Linear also sorts it. Weights then picks its method by Kind and writes into the
 * caller's span, in the order of Children. It keeps nothing between calls, so the same input gives
 * the same mix.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Mixes clips by the value of one or two parameters; the mix plays in step, in normalised time.</summary>
public sealed class BlendTree : Motion
{
    private readonly BlendChild[] children;

    private BlendTree(string name, BlendTreeKind kind, string parameterX, string? parameterY, BlendChild[] children) : base(name)
    {
        // Weights and the animator's state info both read the first child without checking, so an
        // empty tree must not exist.
        if (children.Length == 0) throw new ArgumentException("a blend tree needs a clip");
        Kind = kind;
        ParameterX = parameterX;
        ParameterY = parameterY;
        ParameterXHash = Animator.StringToHash(parameterX);
        ParameterYHash = parameterY is null ? 0 : Animator.StringToHash(parameterY);
        this.children = children;
    }

    public BlendTreeKind Kind { get; }

    public string ParameterX { get; }

    public string? ParameterY { get; }

    internal int ParameterXHash { get; }

    internal int ParameterYHash { get; }

    public IReadOnlyList<BlendChild> Children => children;

    /// <summary>A tree along one parameter: each clip at its threshold, neighbours mixed linearly, the ends held.</summary>
    public static BlendTree Linear(string name, string parameter, params (float Threshold, AnimationClip Clip)[] clips)
    {
        var list = new BlendChild[clips.Length];
        for (int i = 0; i < clips.Length; i++) list[i] = new BlendChild(clips[i].Clip, clips[i].Threshold, new Vector2(clips[i].Threshold, 0));
        // Weights takes the first and last child as the ends and searches neighbouring pairs,
        // which only works in ascending order. Clips with equal thresholds may end up in either
        // order.
        Array.Sort(list, (a, b) => a.Threshold.CompareTo(b.Threshold));
        return new BlendTree(name, BlendTreeKind.Simple1D, parameter, null, list);
    }

    /// <summary>A tree over two parameters: each clip at a point of the plane.</summary>
    public static BlendTree Planar(string name, string parameterX, string parameterY, params (Vector2 Position, AnimationClip Clip)[] clips)
    {
        var list = new BlendChild[clips.Length];
        for (int i = 0; i < clips.Length; i++) list[i] = new BlendChild(clips[i].Clip, 0, clips[i].Position);
        return new BlendTree(name, BlendTreeKind.Freeform2D, parameterX, parameterY, list);
    }

    /// <summary>Writes one weight per child (summing to 1) for the given parameter values.</summary>
    public void Weights(float x, float y, Span<float> weights)
    {
        int n = children.Length;
        // The span needs room for every child. Clearing it first lets the early returns below set
        // only the weights that are not zero.
        for (int i = 0; i < n; i++) weights[i] = 0;
        if (n == 1) { weights[0] = 1; return; }
        if (Kind == BlendTreeKind.Simple1D)
        {
            if (x <= children[0].Threshold) { weights[0] = 1; return; }
            if (x >= children[n - 1].Threshold) { weights[n - 1] = 1; return; }
            for (int i = 0; i < n - 1; i++)
            {
                float a = children[i].Threshold, b = children[i + 1].Threshold;
                if (x >= a && x <= b)
                {
                    // With thresholds 0, 2 and 6, x = 3 gives t = 0.25 and weights 0, 0.75, 0.25.
                    float t = b > a ? (x - a) / (b - a) : 0f;
                    weights[i] = 1 - t;
                    weights[i + 1] = t;
                    return;
                }
            }
            return;
        }
        var p = new Vector2(x, y);
        float total = 0;
        for (int i = 0; i < n; i++)
        {
            var pi = children[i].Position;
            // A child's weight falls from 1 at its own point to 0 at another child's, measured
            // along the line between them; the lowest result over the other children counts. For
            // points (0,0), (1,0), (0,1) and p = (0.25, 0.5) this gives 0.5, 0.25, 0.5, scaled at
            // the end to 0.4, 0.2, 0.4.
            float w = 1f;
            for (int j = 0; j < n; j++)
            {
                if (j == i) continue;
                var pij = children[j].Position - pi;
                float len2 = pij.LengthSquared();
                // Children on the same point would divide by zero; skipped, they get equal
                // weights.
                if (len2 < 1e-12f) continue;
                float h = 1f - Vector2.Dot(p - pi, pij) / len2;
                if (h < w) w = h;
            }
            if (w < 0) w = 0;
            weights[i] = w;
            total += w;
        }
        // With no usable total to divide by, the nearest child plays alone; on a tie, the earlier
        // one.
        if (total <= 1e-9f)
        {
            int best = 0;
            float bestD = float.MaxValue;
            for (int i = 0; i < n; i++)
            {
                float d = Vector2.DistanceSquared(p, children[i].Position);
                if (d < bestD) { bestD = d; best = i; }
            }
            weights[best] = 1;
            return;
        }
        for (int i = 0; i < n; i++) weights[i] /= total;
    }
}
