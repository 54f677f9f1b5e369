namespace Vandrel.Platform;

/// <summary>A clip of an audio track: the sound it plays on the track's source from the clip's start.</summary>
public sealed class AudioPlayableAsset : PlayableAsset
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public bool Loop;

    public override Playable CreatePlayable(PlayableGraph graph, Node owner)
    {
        var p = ScriptPlayable<Behaviour>.Create(graph);
        p.GetBehaviour().Asset = this;
        return p;
    }

    private sealed class Behaviour : PlayableBehaviour
    {
        public AudioPlayableAsset Asset = null!;
        private AudioSource? playing;

        public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
        {
            if (playing is not null || playerData is not AudioSource source || source.IsDestroyed) return;
            // A timeline shown with its object evaluates before the object's children are enabled: a sound at the
            // very start waits for its source rather than being lost.
            if (!source.IsActiveAndEnabled) return;
            playing = source;
            source.Clip = Asset.Clip;
            source.Loop = Asset.Loop;
            source.Volume = Asset.Volume;
            source.Play();
        }

        public override void OnBehaviourPause(Playable playable, FrameData info)
        {
            if (playing is { IsDestroyed: false } s && ReferenceEquals(s.Clip, Asset.Clip)) s.Stop();
            playing = null;
        }
    }
}
