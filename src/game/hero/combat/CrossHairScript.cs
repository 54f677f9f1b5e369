using Vandrel.Platform;

/// <summary>The crosshair's kick: each shot of the hero's gun plays the crosshair graphic's shot animation.</summary>
public sealed class CrossHairScript : Component
{
    public const string ShootingState = "Shooting";

    public Animator? crossHairAnim;

    private KTZ.ShooterAbility.ShootingEvent? handler;

    protected override void OnEnable()
    {
        handler ??= AnimateCrossHair;
        KTZ.ShooterAbility.shootingEvent += handler;
    }

    protected override void OnDisable() => KTZ.ShooterAbility.shootingEvent -= handler;

    public void AnimateCrossHair(bool isShooting)
    {
        if (crossHairAnim != null) crossHairAnim.Play(ShootingState, 0, 0f);
    }
}
