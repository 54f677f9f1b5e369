namespace Vandrel.Platform;

/// <summary>One animator's playback of one controller layer: current state, the state it fades to, weight and pose.</summary>
internal sealed class LayerRuntime
{
    public LayerRuntime(AnimatorLayer layer, StateBehaviour[][] behaviours)
    {
        Layer = layer;
        Behaviours = behaviours;
        Weight = layer.DefaultWeight;
    }

    public AnimatorLayer Layer { get; }

    /// <summary>This animator's own copies of each state's behaviours, by state index.</summary>
    public StateBehaviour[][] Behaviours { get; }

    public StatePlayback Current = new();
    public StatePlayback Next = new();
    public float Weight;
    public float FadeElapsed;
    public float FadeDuration;
    public bool[] Mask = Array.Empty<bool>();
    public PoseBuffer Pose = new();

    public bool InTransition => Next.State is not null;

    /// <summary>How far the cross-fade has come, 0 (all source) to 1 (all destination).</summary>
    public float FadeWeight => !InTransition ? 0f : FadeDuration <= 0 ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void Swap()
    {
        (Current, Next) = (Next, Current);
        Next.Clear();
        FadeElapsed = FadeDuration = 0;
    }
}
