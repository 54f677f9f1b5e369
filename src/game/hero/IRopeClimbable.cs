namespace KTZ;

/// <summary>Marks a climbable surface for the rope; the ability does not test it.</summary>
public interface IRopeClimbable : IRopeInteractable
{
}
