namespace Vandrel.Platform;

/// <summary>Hears that a projectile struck its object: every component of the struck collider's object and of its body's object that implements it is told.</summary>
public interface IProjectileHit
{
    void OnProjectileHit(Projectile projectile, in RaycastHit hit);
}
