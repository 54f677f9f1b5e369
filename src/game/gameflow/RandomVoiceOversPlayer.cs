using Vandrel.Platform;

/// <summary>Plays a list of voice clips in turn at a fixed interval, skipping intervals while its source is hidden.</summary>
public sealed class RandomVoiceOversPlayer : Component
{
    public AudioSource? m_AudioSource;
    public AudioClip?[] VoiceOvers = Array.Empty<AudioClip?>();
    public float TimeDelay = 10f;
    public int Counter;

    protected override void OnStart() => Repeat(PlayVoiceOver, TimeDelay, TimeDelay);

    public void PlayVoiceOver()
    {
        if (m_AudioSource is null || !m_AudioSource.IsActiveAndEnabled) return;
        if (Counter >= VoiceOvers.Length || VoiceOvers[Counter] is not { } clip) return;
        m_AudioSource.PlayOneShot(clip);
        Counter++;
        if (Counter >= VoiceOvers.Length) Counter = 0;
    }
}
