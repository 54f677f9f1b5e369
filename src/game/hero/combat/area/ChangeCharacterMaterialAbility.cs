using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The cloth blast: the hero stops, its armour flares and bursts outward in a shock of light that strikes everything near. It keeps no
/// busy flag, so a press while it plays starts it over whenever the gate holds.
/// </summary>
public sealed class ChangeCharacterMaterialAbility : CharacterAbility
{
    public const string MoveState = "ChangeCloth";
    public const float StrikeRadius = 20f;
    public const float StrikeDamage = 2000f;

    public bool changeClothInput;
    public Node? particleSystem;
    public IHitable? ownHitable;
    /// <summary>Invoked after every strike.</summary>
    public readonly UiEvent OnAttackComplete = new();
    public bool isTutorial;
    public Node? ThunderAttack_Button;
    public AudioSource? aud;
    public AudioClip? startEffect;
    public AudioClip? blastEffect;

    protected override void OnEnable() => AreaStrike.Hide(particleSystem);

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        ownHitable ??= playerController.Node.Get<IHitable>();
        aud ??= Get<AudioSource>();
    }

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        changeClothInput = playerController.actualInput.changeClothInput;
        if (CanDoAction()) StartCustomAction();
    }

    /// <summary>On the ground, no other move, no rope, no gun up, alive, and pressed.</summary>
    public bool CanDoAction()
    {
        var c = playerController;
        return c.isGrounded && !c.customAction && !c.isRopeActive && changeClothInput && !c.isAiming && !c.isDead;
    }

    public void StartCustomAction()
    {
        playerController.mRidibody.Velocity = Vector3.Zero;
        playerController.mAnimator.CrossFade(MoveState, PowerMove.FadeNormalized);
        particleSystem?.SetActive(true);
        AreaStrike.TutorialButtonOff(isTutorial, ThunderAttack_Button);
        if (aud is not null && startEffect is not null) aud.PlayOneShot(startEffect);
        EventManager.DoFireClothChangeStarted();
    }

    /// <summary>The burst: its blast sounds, everything in reach takes its damage, then the listeners hear of it.</summary>
    public void PlayParticle()
    {
        if (aud is not null && blastEffect is not null) aud.PlayOneShot(blastEffect);
        var c = playerController;
        AreaStrike.CastDamage(c.mTransform.Position, StrikeRadius, StrikeDamage, Physics.AllLayers, ownHitable);
        OnAttackComplete.Invoke();
    }

    public void Deactive() => AreaStrike.Hide(particleSystem);

    public override void OnDead()
    {
    }
}
