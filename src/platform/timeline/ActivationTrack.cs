namespace Vandrel.Platform;

/// <summary>Shows its bound object while one of its clips is under the play head, and hides it between them.</summary>
public sealed class ActivationTrack : TrackAsset
{
    /// <summary>What the object is left as when the timeline stops.</summary>
    public ActivationPostPlayback PostPlayback = ActivationPostPlayback.Revert;

    /// <summary>A span during which the bound object is shown.</summary>
    public TimelineClip Show(double start, double duration) => AddClip(new ActivationPlayableAsset(), start, duration);

    public override Playable CreateTrackMixer(PlayableGraph graph, Node owner, int inputCount)
    {
        var mixer = ScriptPlayable<Mixer>.Create(graph, inputCount);
        mixer.GetBehaviour().Post = PostPlayback;
        return mixer;
    }

    private sealed class Mixer : PlayableBehaviour
    {
        public ActivationPostPlayback Post;
        private Node? bound;
        private bool wasActive;

        public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
        {
            if (playerData is not Node node || node.IsDestroyed) return;
            if (!ReferenceEquals(bound, node)) { bound = node; wasActive = node.ActiveSelf; }
            bool any = false;
            for (int i = 0; i < playable.GetInputCount(); i++) any |= playable.GetInputWeight(i) > 0;
            if (node.ActiveSelf != any) node.SetActive(any);
        }

        public override void OnGraphStop(Playable playable)
        {
            if (bound is null || bound.IsDestroyed) return;
            switch (Post)
            {
                case ActivationPostPlayback.Active: bound.SetActive(true); break;
                case ActivationPostPlayback.Inactive: bound.SetActive(false); break;
                case ActivationPostPlayback.Revert: bound.SetActive(wasActive); break;
            }
        }
    }
}
