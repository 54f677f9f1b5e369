/*
 * A press of the run attack passes the base's gate, cross-fades into the state and sets the busy
 * flag. That state's callback then calls CastDamage once and, on exit, OnRunAttackComplete, which
 * lets the next press through.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>RunAttckAbility3</summary>
public sealed class RunAttckAbility : AreaAttackAbility
{
    public const string MoveState = "RunSmash";
    public const float StrikeRadius = 30f;
    public const float StrikeDamage = 4000f;

    public Node? eunAttackParticle;
    public bool isTutorial;
    public Node? ThunderAttack_Button;

    /// <summary>This step's press.</summary>
    public bool runAttackInput { get => pressed; set => pressed = value; }

    /// <summary>Set from the start until the state is left.</summary>
    public bool runAttack { get => busy; set => busy = value; }

    public override string StateName => MoveState;
    public override float Radius => StrikeRadius;
    public override float Damage => StrikeDamage;
    protected override Node? Particle => eunAttackParticle;

    protected override bool Input(in InputModel input) => input.runAttack;

    protected override void Begin() => StartRunAttack();

    public bool CanDoRunAttack() => CanStart();

    public void StartRunAttack()
    {
        // Set in the same step as the cross-fade: the base calls Begin only while this is false,
        // so a held press cannot restart the state every fixed step.
        busy = true;
        CrossFade();
        AreaStrike.TutorialButtonOff(isTutorial, ThunderAttack_Button);
        EventManager.DoFireRunSmash();
    }

    /// <summary>The slam: the shock wave plays from its start as the ring strikes.</summary>
    public override void CastDamage()
    {
        // Must come before the base strike's damage only in order of show; the effect stays dark
        // from the press until this moment.
        AreaStrike.Restart(Particle);
        base.CastDamage();
    }

    public void OnRunAttackComplete() => Complete();
}
