/*
 * The base's fixed step reads the press and starts the attack here, and the state's callback later
 * strikes through the inherited CastDamage and completes it on exit.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>ThunderAttackAbility3</summary>
public sealed class ThunderAttackAbility : AreaAttackAbility
{
    public const string MoveState = "Thunder";
    public const float StrikeRadius = 20f;
    public const float StrikeDamage = 2000f;

    public Node? tunderAttackParticle;
    public bool isTutorial;
    public Node? ThunderAttack_Button;

    /// <summary>This step's press.</summary>
    public bool thunderAttack { get => pressed; set => pressed = value; }

    /// <summary>Set from the start until the state is left.</summary>
    public bool tunderAttack { get => busy; set => busy = value; }

    public override string StateName => MoveState;
    public override float Radius => StrikeRadius;
    public override float Damage => StrikeDamage;
    protected override Node? Particle => tunderAttackParticle;

    protected override bool Input(in InputModel input) => input.thunderAttack;

    protected override void Begin() => StartThunderAttack();

    public bool CanDoThunderAttack() => CanStart();

    public void StartThunderAttack()
    {
        // The effect plays from the press, ahead of the strike. The damage still lands once: an
        // update at 0.25 of the state strikes, and one at 0.5 finds the callback's flag already
        // set.
        AreaStrike.Restart(Particle);
        AreaStrike.TutorialButtonOff(isTutorial, ThunderAttack_Button);
        busy = true;
        CrossFade();
        EventManager.DoFireThunderAttackStarted();
    }

    public void OnThunderAttackComplete() => Complete();
}
