using Vandrel.Platform;

/// <summary>Plays the two combat clips of the robot's rig, overlapping whatever plays.</summary>
public sealed class SFXPlayer : Component
{
    public static SFXPlayer? Instance;
    public AudioSource AudioPlayer = null!;
    public AudioClip? LightningAttackSound;
    public AudioClip? GroundSmashSound;

    protected override void OnCreate() => Instance = this;

    public void PlayLightningAttackSound() => AudioPlayer.PlayOneShot(LightningAttackSound);

    public void PlayGroundSmashSound() => AudioPlayer.PlayOneShot(GroundSmashSound);
}
