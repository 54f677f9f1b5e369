/*
 * Makes a playable whose behaviour starts one cross-fade per play of the clip. The behaviour reads
 * State, FadeSeconds and Layer from the asset at that moment, not when the playable is created.
 */
namespace Vandrel.Platform;

/// <summary>A clip of an animation track: the state its animator cross-fades to when the clip begins.</summary>
public sealed class AnimatorStateAsset : PlayableAsset
{
    public string State = "";
    public float FadeSeconds = 0.2f;
    public int Layer = -1;

    public override Playable CreatePlayable(PlayableGraph graph, Node owner)
    {
        var p = ScriptPlayable<Behaviour>.Create(graph);
        p.GetBehaviour().Asset = this;
        return p;
    }

    private sealed class Behaviour : PlayableBehaviour
    {
        public AnimatorStateAsset Asset = null!;
        private bool started;

        /// <summary>
        /// Lets the fade start again each time the clip is entered.
        /// </summary>
        public override void OnBehaviourPlay(Playable playable, FrameData info) => started = false;

        public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
        {
            if (started) return;
            var animator = playerData switch
            {
                Animator a => a,
                Node n => n.Get<Animator>() ?? n.GetInChildren<Animator>(),
                _ => null,
            };
            // Returns before started is set, so a missing animator is looked for again on the next
            // frame.
            if (animator is null || animator.IsDestroyed) return;
            started = true;
            animator.CrossFadeInFixedTime(Asset.State, Asset.FadeSeconds, Asset.Layer);
        }
    }
}
