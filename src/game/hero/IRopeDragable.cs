using Vandrel.Platform;

namespace KTZ;

/// <summary>Something the rope drags rather than flies to.</summary>
public interface IRopeDragable : IRopeInteractable
{
    void OnPush();

    Rigidbody? GetRigidBody();
}
