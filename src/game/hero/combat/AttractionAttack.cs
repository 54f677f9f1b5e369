using Vandrel.Platform;

namespace KTZ;

/// <summary>The magnet pull: a gesture, then the magnet volume in front of the hero is on for a while and snatches the first enemy, person or car that enters it.</summary>
public sealed class AttractionAttack : CharacterAbility
{
    public const string MoveState = "Attrection";

    public delegate void AttractionAttacks();

    /// <summary>Raised in the tutorial scene when the magnet starts.</summary>
    public static event AttractionAttacks? AttractionAttacksEvent;

    public bool AttractionAttackLocalBool;
    public bool IsTutorial_scen;
    public Image? AttrectionEffect;
    /// <summary>Seconds the magnet volume stays on.</summary>
    public float ResetInvokeTime;
    public Node? AttackCollider;

    private Action? reset;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        AttractionAttackLocalBool = playerController.actualInput.Attraction_AttackBool;
        if (!CanAttractionEffectStart()) return;
        StartAttractionEffect();
        StartAttractionAttackMethod();
    }

    public bool CanAttractionEffectStart() => PowerMove.CanStart(playerController, AttractionAttackLocalBool);

    public void StartAttractionEffect()
    {
        PowerMove.Begin(playerController, MoveState);
        EventManager.DoRunAttrectionEffectStarted();
    }

    public void StartAttractionAttackMethod()
    {
        if (IsTutorial_scen)
        {
            AttractionAttacksEvent?.Invoke();
            AttrectionEffect?.Node.SetActive(false);
        }
        if (AttrectionEffect is not null) AttrectionEffect.RaycastTarget = false;
        AttackCollider?.SetActive(true);
        After(ResetInvokeTime, reset ??= ResetAttackStates);
    }

    public void ResetAttackStates()
    {
        AttackCollider?.SetActive(false);
        if (AttrectionEffect is not null) AttrectionEffect.RaycastTarget = true;
    }

    public override void OnDead()
    {
    }
}
