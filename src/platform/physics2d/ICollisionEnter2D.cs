namespace Vandrel.Platform;

/// <summary>Told when two solid 2D colliders first touch.</summary>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collider2D other);
}
