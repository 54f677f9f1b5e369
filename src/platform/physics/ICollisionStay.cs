namespace Vandrel.Platform;

/// <summary>A component told when its collider or body goes on touching, each physics step, another.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}
