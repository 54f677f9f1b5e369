namespace Vandrel.Platform;

/// <summary>A component told when its collider or body stops touching another.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
