/*
 * Defines the hooks an ability can fill in. InitAbility has to run first, because it supplies the
 * controller that the steps work on. The hooks do nothing by default, so a subclass overrides just
 * those it needs, but it must supply OnDead.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>The base of every hero ability: the controller calls its steps in list order, and it gates itself on the shared flags.</summary>
public abstract class CharacterAbility : Component
{
    /// <summary>
    /// The base does not test this; each override has to, as AirborneAbility does.
    /// </summary>
    public bool isAbilityActive = true;
    public AbilityHelper abilityHelper = new();
    protected RobotController playerController = null!;

    /// <summary>
    /// An override must call the base, or playerController stays null.
    /// </summary>
    public virtual void InitAbility(RobotController playerController) => this.playerController = playerController;

    public virtual void UpdateSteps()
    {
    }

    public virtual void FixedUpdateSteps()
    {
    }

    public virtual void LateUpdateStep()
    {
    }

    public virtual void UpdateAnimator()
    {
    }

    public virtual void OnAnimatorMoveStep()
    {
    }

    public virtual void OnAnimationIKUpdateStep()
    {
    }

    public virtual void OnCollisonEnterSteps(Collision collision)
    {
    }

    public virtual void OnCollisionStayStep(Collision collision)
    {
    }

    public virtual void OnCollisionExitStep(Collision collision)
    {
    }

    public virtual void OnTriggerEnterStep(Collider collider)
    {
    }

    public virtual void OnTriggerStayStep(Collider collider)
    {
    }

    public virtual void OnTriggerExitStep(Collider collider)
    {
    }

    public abstract void OnDead();
}
