using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// The transformation's show on a copy of a form: its parts fold in, outermost first, twisting down into a core
/// (or, reversed, unfold out of it), while the whole shrinks toward the ground it stands on.
/// </summary>
public sealed class FoldShow : Component
{
    /// <summary>How small a part gets when fully folded, as a share of its own size.</summary>
    public const float FoldedScale = 0.08f;
    /// <summary>Degrees a part twists on its way in.</summary>
    public const float TwistDegrees = 120f;

    public bool Reverse;
    public float Seconds = 1.2f;
    /// <summary>Share of the show over which the parts' starts are spread, deepest first.</summary>
    public float Stagger = 0.5f;

    private Node[] parts = Array.Empty<Node>();
    private Vector3[] baseScale = Array.Empty<Vector3>();
    private Quaternion[] baseRotation = Array.Empty<Quaternion>();
    private float[] delay = Array.Empty<float>();
    private Vector3 rootScale;
    private float time;

    protected override void OnCreate()
    {
        var found = new List<(Node Node, int Depth)>();
        Collect(Node, 0, found);
        int deepest = found.Count == 0 ? 1 : Math.Max(1, found.Max(f => f.Depth));
        parts = found.Select(f => f.Node).ToArray();
        baseScale = parts.Select(p => p.LocalScale).ToArray();
        baseRotation = parts.Select(p => p.LocalRotation).ToArray();
        delay = found.Select(f => (1f - (float)f.Depth / deepest) * Stagger).ToArray();
        rootScale = Node.LocalScale;
    }

    private static void Collect(Node node, int depth, List<(Node, int)> into)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var c = node.GetChild(i);
            into.Add((c, depth + 1));
            Collect(c, depth + 1, into);
        }
    }

    protected override void OnEnable()
    {
        time = 0;
        Apply(0);
    }

    protected override void OnDisable() => Apply(Reverse ? 1f : 0f);

    // After the animators, so the fold wins over whatever pose the copy's clips set.
    protected override void OnLateFrame()
    {
        time += Clock.Delta;
        Apply(Math.Clamp(time / Seconds, 0f, 1f));
    }

    private void Apply(float t)
    {
        float fold = Reverse ? 1f - t : t;
        for (int i = 0; i < parts.Length; i++)
        {
            float local = Math.Clamp((fold * (1f + Stagger) - delay[i]) / 1f, 0f, 1f);
            float e = local * local * (3f - 2f * local);
            parts[i].LocalScale = baseScale[i] * (1f - (1f - FoldedScale) * e);
            parts[i].LocalRotation = baseRotation[i] * Mathx.Euler(0, TwistDegrees * e, 0);
        }
        float whole = fold * fold;
        Node.LocalScale = rootScale * (1f - 0.7f * whole);
    }
}
