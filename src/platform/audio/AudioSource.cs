namespace Vandrel.Platform;

/// <summary>Plays a clip on its object; one-shots overlap and keep their pitch.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The main clip. Assigning it does not play it; clearing it stops the main clip.</summary>
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool PlayOnEnable;
    /// <summary>Keeps its own volume when the listener's is 0.</summary>
    public bool IgnoreListenerVolume;
    /// <summary>0 flat (2D) .. 1 positioned in the world.</summary>
    public float Spatial;
    public float MaxDistance = 60f;
    public string Bus = "Effects";

    public bool IsPlaying => Mixer.IsPlaying(this);

    // The voice the last Play started: the mixer finds it without a search, and IsPlaying answers without waiting on the mix.
    internal Voice? MainVoice;

    public void Play() => Mixer.PlayMain(this);

    public void Stop() => Mixer.StopMain(this);

    public void Pause() => Mixer.PauseMain(this, true);

    public void UnPause() => Mixer.PauseMain(this, false);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null) Mixer.PlayOneShot(this, clip, volumeScale);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && Clip is not null) Play();
    }

    protected internal override void OnDisable() => Mixer.StopAll(this);

    protected internal override void OnDestroy() => Mixer.StopAll(this);
}
