/*
 * Carries one caption into playback by copying subtitleText into the behaviour of a new playable,
 * where SubtitleTrackMixer reads it.
 */
using Vandrel.Platform;

/// <summary>One caption line of a subtitle track.</summary>
public sealed class SubtitleClip : PlayableAsset
{
    public string subtitleText = "";

    public override Playable CreatePlayable(PlayableGraph graph, Node owner)
    {
        var playable = ScriptPlayable<SubtitleBehaviour>.Create(graph);
        playable.GetBehaviour().subtitleText = subtitleText;
        return playable;
    }
}
