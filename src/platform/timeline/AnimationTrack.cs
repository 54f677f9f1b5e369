namespace Vandrel.Platform;

/// <summary>Sets its bound animator (or the first below its bound object) acting: each clip names the state to play.</summary>
public sealed class AnimationTrack : TrackAsset
{
    public TimelineClip Act(string state, double start, double duration, float fadeSeconds = 0.2f) =>
        AddClip(new AnimatorStateAsset { State = state, FadeSeconds = fadeSeconds }, start, duration, name: state);
}
