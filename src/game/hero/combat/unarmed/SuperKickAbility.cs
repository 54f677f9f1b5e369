using Vandrel.Platform;

namespace KTZ;

/// <summary>The super kick: a button starts the kick's state, whose callback opens the kick's hit box for the strike with its sound.</summary>
public sealed class SuperKickAbility : CharacterAbility
{
    public const string KickState = "SuperKick";

    public bool superKickActive;
    public bool superKickInp;
    public Hitbox? triggerCollider;
    public bool isTutorial;
    public Node? ThunderAttack_Button;

    private AudioSource? voice;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        voice = Get<AudioSource>();
    }

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        superKickInp = playerController.actualInput.superKickInput;
        if (!superKickActive && CanKickInCurrentState()) SuperKickAttact();
    }

    /// <summary>Pressed, not already kicking, on the ground, no laser, no other move, alive.</summary>
    public bool CanKickInCurrentState()
    {
        var c = playerController;
        return superKickInp && !superKickActive && c.isGrounded && !c.lazerEyeActive && !c.customAction && !c.isDead;
    }

    public void SuperKickAttact()
    {
        superKickActive = true;
        playerController.mAnimator.CrossFade(KickState, PowerMove.FadeNormalized);
        AreaStrike.TutorialButtonOff(isTutorial, ThunderAttack_Button);
        EventManager.DoFireSuperKickStarted();
    }

    /// <summary>Opens or closes the kick's hit box, its sound with it.</summary>
    public void HandleTriggers(bool val)
    {
        triggerCollider?.EnableHitbox(val);
        voice ??= Get<AudioSource>();
        if (voice is null) return;
        if (val) voice.Play();
        else voice.Stop();
    }

    public void OnSuperKickComplete() => superKickActive = false;

    public override void OnDead() => HandleTriggers(false);
}
