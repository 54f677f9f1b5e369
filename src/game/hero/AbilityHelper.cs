/*
 * Groups one flag per callback kind; each CharacterAbility creates its own instance with the flags
 * false, while AirborneAbility gates its steps on isAbilityActive instead.
 */
namespace KTZ;

/// <summary>Authored switches on each ability that nothing reads.</summary>
public sealed class AbilityHelper
{
    public bool canBeCalledOnFixedUpdate;
    public bool canBeCalledOnLateUpdte;
    public bool canBeCalledOnUpdate;
    public bool canBeCalledOnAnimatorMove;
    public bool canCalledOnAnimatorIK;
    public bool canCalledOnCollisonEnter;
    public bool canCalledOnCollisonExit;
    public bool canCalledOnCollisionStay;
    public bool canCalledOnTriggerEnter;
    public bool canCalledOnTriggerExit;
    public bool canCalledOnTriggerStay;
}
