using Vandrel.Platform;

/// <summary>Hears the bike's stunt clips and hands their five events to the bike's building zone, which forwards them to the stunt layer.</summary>
public sealed class BikeClipEvents : Component, IAnimationEventListener
{
    // The clip events, named after the operations they call.
    public const string ActivateRiderAttackCollider = nameof(AttacksOfHoverBike.ActivateRiderAttackCollider);
    public const string DeactivateRiderAttackCollider = nameof(AttacksOfHoverBike.DeactivateRiderAttackCollider);
    public const string ActivateBackWheelAttackCollider = nameof(AttacksOfHoverBike.ActivateBackWheelAttackCollider);
    public const string ActivateBackWheelParticles = nameof(AttacksOfHoverBike.ActivateBackWheelParticles);
    public const string DeactivateBackWheelAttackCollider = nameof(AttacksOfHoverBike.DeactivateBackWheelAttackCollider);

    public AttacksOfHoverBike Zone = null!;

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        switch (name)
        {
            case ActivateRiderAttackCollider: Zone.ActivateRiderAttackCollider(); break;
            case DeactivateRiderAttackCollider: Zone.DeactivateRiderAttackCollider(); break;
            case ActivateBackWheelAttackCollider: Zone.ActivateBackWheelAttackCollider(); break;
            case ActivateBackWheelParticles: Zone.ActivateBackWheelParticles(); break;
            case DeactivateBackWheelAttackCollider: Zone.DeactivateBackWheelAttackCollider(); break;
        }
    }
}
