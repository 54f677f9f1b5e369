namespace Vandrel.Platform;

/// <summary>A component told when its collider or body starts touching another.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
