/*
 * The press starts both the animation and the effect, while the damage waits for the state's
 * callback, which calls the inherited CastDamage once. Leaving the state hides the effect and
 * clears the busy flag, so the next press can pass the gate.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>SharkAttackAbility3</summary>
public sealed class SharkAttackAbility : AreaAttackAbility
{
    public const string MoveState = "Shark";
    public const float StrikeRadius = 20f;
    public const float StrikeDamage = 3500f;

    public Node? sharkAttackParticle;
    public bool isTutorial;
    public Node? ThunderAttack_Button;

    /// <summary>This step's press.</summary>
    public bool sharkAttackInput { get => pressed; set => pressed = value; }

    /// <summary>Set from the start until the state is left.</summary>
    public bool sharkAttack { get => busy; set => busy = value; }

    public override string StateName => MoveState;
    public override float Radius => StrikeRadius;
    public override float Damage => StrikeDamage;
    protected override Node? Particle => sharkAttackParticle;

    protected override bool Input(in InputModel input) => input.sharkAttack;

    protected override void Begin() => StartSharpAttack();

    public bool CanDoSharkAttack() => CanStart();

    public void StartSharpAttack()
    {
        // Runs at the press rather than at the strike, so the effect is already showing when the
        // damage lands at 45 % of the state or later.
        AreaStrike.Restart(Particle);
        AreaStrike.TutorialButtonOff(isTutorial, ThunderAttack_Button);
        busy = true;
        CrossFade();
        EventManager.DoFireSharkAttack();
    }

    public void OnSharkAttackComplete() => Complete();
}
