using Vandrel.Platform;

/// <summary>A street person's footsteps, each a little higher or lower, played by the walk's clip events.</summary>
public sealed class CharacterSoundController : Component, IAnimationEventListener
{
    /// <summary>The clip event of a footfall.</summary>
    public const string FootEvent = "PlayFootSound";
    private const float PitchLow = 0.8f;
    private const float PitchHigh = 1.2f;

    public AudioSource? AudioPlayer;
    public AudioClip? FootSound;

    public void PlayFootSound()
    {
        if (AudioPlayer == null || FootSound == null) return;
        AudioPlayer.Pitch = Rng.Range(PitchLow, PitchHigh);
        AudioPlayer.PlayOneShot(FootSound);
        AudioPlayer.Pitch = 1f;
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == FootEvent) PlayFootSound();
    }
}
