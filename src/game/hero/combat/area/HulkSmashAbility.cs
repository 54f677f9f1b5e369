using Vandrel.Platform;

namespace KTZ;

/// <summary>The ground smash: the hero leaps and drives both fists into the ground, and the shock wave strikes everything near. Held, it smashes again as soon as the last one ends.</summary>
public sealed class HulkSmashAbility : AreaAttackAbility
{
    public const string MoveState = "HulkSmash";
    public const float StrikeRadius = 15f;
    public const float StrikeDamage = 3000f;

    public Node? hulkSmashParticle;
    public bool istutorial;
    public Node? HulkSmash_button;

    /// <summary>This step's input: held for as long as the button is.</summary>
    public bool hulkSmash { get => pressed; set => pressed = value; }

    /// <summary>Set from the start until the state is left.</summary>
    public bool hulksmashActive { get => busy; set => busy = value; }

    public override string StateName => MoveState;
    public override float Radius => StrikeRadius;
    public override float Damage => StrikeDamage;
    protected override Node? Particle => hulkSmashParticle;

    protected override bool Input(in InputModel input) => input.hulkSmash;

    protected override void Begin() => HulkSmashStart();

    public bool CanDoSmash() => CanStart();

    public void HulkSmashStart()
    {
        busy = true;
        CrossFade();
        EventManager.DoFireHulkSmashStarted();
    }

    /// <summary>The landing: in the tutorial the button goes dead, the dust ring and shock wave play from their start, and the ring strikes.</summary>
    public override void CastDamage()
    {
        if (istutorial && HulkSmash_button is not null)
        {
            if (HulkSmash_button.Get<VirtualButton>() is { } touch) touch.Enabled = false;
            if (HulkSmash_button.Get<Button>() is { } ui) ui.Enabled = false;
        }
        AreaStrike.Restart(Particle);
        base.CastDamage();
    }

    public void OnHulkSmashComplete() => Complete();
}
