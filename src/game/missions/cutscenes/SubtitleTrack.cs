using Vandrel.Platform;

/// <summary>A cutscene's caption row: bound to a text, it holds one line per clip and shows the line under the play head.</summary>
public sealed class SubtitleTrack : TrackAsset
{
    public override Playable CreateTrackMixer(PlayableGraph graph, Node owner, int inputCount) =>
        ScriptPlayable<SubtitleTrackMixer>.Create(graph, inputCount);

    /// <summary>One line from <paramref name="start"/> for <paramref name="seconds"/>, fading in and out over <paramref name="fade"/>.</summary>
    public TimelineClip Line(string text, double start, double seconds, double fade = 0.25) =>
        AddClip(new SubtitleClip { subtitleText = text }, start, seconds, fade, fade, text);
}
