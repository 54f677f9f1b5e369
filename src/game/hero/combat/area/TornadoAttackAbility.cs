/*
 * Control goes from the base's gated press to the start method here, then to the state's callback,
 * which deals the damage late in the animation and completes the attack on exit.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>TornadoAttackAbility3</summary>
public sealed class TornadoAttackAbility : AreaAttackAbility
{
    public const string MoveState = "Tornado";
    public const float StrikeRadius = 20f;
    public const float StrikeDamage = 3000f;

    public Node? tornadoAttackParticle;
    public bool isTutorial;
    public Node? ThunderAttack_Button;

    /// <summary>This step's press.</summary>
    public bool tornadoAttackInput { get => pressed; set => pressed = value; }

    /// <summary>Set from the start until the state is left.</summary>
    public bool tornadoAttack { get => busy; set => busy = value; }

    public override string StateName => MoveState;
    public override float Radius => StrikeRadius;
    public override float Damage => StrikeDamage;
    protected override Node? Particle => tornadoAttackParticle;

    protected override bool Input(in InputModel input) => input.tornadoAttack;

    protected override void Begin() => StartTornadoAttack();

    public bool canDoTornadoAttack() => CanStart();

    public void StartTornadoAttack()
    {
        // The effect runs from the press, well before the damage at 74 % of the state. If the
        // state is left at 0.5, nothing is struck, yet the exit still hides the effect and frees
        // the attack.
        AreaStrike.Restart(Particle);
        AreaStrike.TutorialButtonOff(isTutorial, ThunderAttack_Button);
        busy = true;
        CrossFade();
        EventManager.DoFireTornadoAttackStarted();
    }

    public void OnTornadoAttackComplete() => Complete();
}
