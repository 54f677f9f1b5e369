namespace Vandrel.Platform;

/// <summary>Where a layer is in one state: the state, its normalised time now and a frame ago, and whether its entry has run.</summary>
internal sealed class StatePlayback
{
    public AnimatorState? State;
    public float Normalized;
    public float Previous;
    public bool Entered;

    /// <summary>Not yet stepped since it started: the first step keeps the start's previous time.</summary>
    public bool Fresh;

    public void Start(AnimatorState state, float normalized)
    {
        State = state;
        Normalized = normalized;
        // Just below the start, so an event keyed at the very start fires on the first step.
        Previous = normalized - 1e-6f;
        Entered = false;
        Fresh = true;
    }

    public void Clear()
    {
        State = null;
        Entered = false;
        Normalized = Previous = 0;
    }
}
