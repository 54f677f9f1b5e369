using Vandrel.Platform;

/// <summary>Writes the line of the subtitle clip under the play head into the bound text, white, with the clip's weight as opacity.</summary>
public sealed class SubtitleTrackMixer : PlayableBehaviour
{
    public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
    {
        if (playerData is not Label text || text.IsDestroyed) return;
        string line = "";
        float weight = 0f;
        for (int i = 0; i < playable.GetInputCount(); i++)
        {
            float w = playable.GetInputWeight(i);
            if (w <= 0) continue;
            if (playable.GetInput(i)?.GetBehaviour<SubtitleBehaviour>() is { } b) { line = b.subtitleText; weight = w; }
        }
        if (!ReferenceEquals(text.Text, line)) text.Text = line;
        text.Color = new Color(1f, 1f, 1f, weight);
    }
}
