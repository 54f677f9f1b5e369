using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The base of the five area attacks that keep a busy flag: a press on the ground starts the attack's state, the state's callback
/// strikes once inside its window, and leaving the state completes it. A disable signal from the play controller frees it at once.
/// </summary>
public abstract class AreaAttackAbility : CharacterAbility
{
    /// <summary>Layers of the strike's overlap query.</summary>
    public int layerMask = Physics.AllLayers;
    public IHitable? ownHitable;
    /// <summary>Invoked when the attack completes.</summary>
    public readonly UiEvent OnAttackComplete = new();

    protected bool busy;
    protected bool pressed;
    private GameManager.DisableAbility? disable;

    /// <summary>The animator state the attack plays.</summary>
    public abstract string StateName { get; }
    public abstract float Radius { get; }
    public abstract float Damage { get; }
    /// <summary>The effect shown while the attack lasts.</summary>
    protected abstract Node? Particle { get; }
    /// <summary>The attack's flag in this step's input.</summary>
    protected abstract bool Input(in InputModel input);
    protected abstract void Begin();

    public bool IsBusy => busy;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        ownHitable ??= GetInParent<IHitable>();
    }

    protected override void OnStart()
    {
        disable ??= DisableAttack;
        GameManager.OnDisableAbility += disable;
    }

    protected override void OnDestroy()
    {
        if (disable is not null) GameManager.OnDisableAbility -= disable;
    }

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        pressed = Input(playerController.actualInput);
        if (!busy && CanStart()) Begin();
    }

    /// <summary>Pressed, not already striking, on the ground, no laser, no other move, alive.</summary>
    protected bool CanStart()
    {
        var c = playerController;
        return pressed && !busy && c.isGrounded && !c.lazerEyeActive && !c.customAction && !c.isDead;
    }

    protected void CrossFade() => playerController.mAnimator.CrossFade(StateName, PowerMove.FadeNormalized);

    /// <summary>The strike: every damage taker in the sphere round the attack takes its damage.</summary>
    public virtual void CastDamage() => AreaStrike.CastDamage(Node.Position, Radius, Damage, layerMask, ownHitable);

    /// <summary>Completion, as the state is left: free again, effect hidden, listeners told.</summary>
    protected void Complete()
    {
        busy = false;
        AreaStrike.Hide(Particle);
        OnAttackComplete.Invoke();
    }

    /// <summary>The play controller's disable signal: free again and the effect hidden, with no completion.</summary>
    public void DisableAttack()
    {
        busy = false;
        AreaStrike.Hide(Particle);
    }

    public override void OnDead()
    {
    }
}
