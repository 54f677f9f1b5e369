namespace Vandrel.Platform;

/// <summary>Plays its clips' sounds on the audio source bound to it.</summary>
public sealed class AudioTrack : TrackAsset
{
    public TimelineClip Sound(AudioClip clip, double start, double duration, float volume = 1f) =>
        AddClip(new AudioPlayableAsset { Clip = clip, Volume = volume }, start, duration);
}
