using Vandrel.Platform;

/// <summary>Plays the wing beat when the wing clip's event says a stroke came down.</summary>
public sealed class BirdWingSound : Component
{
    public void WingsSoundEvent() => SoundManager.Instance?.Play_wings_Sound();
}
