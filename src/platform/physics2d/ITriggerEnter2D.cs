namespace Vandrel.Platform;

/// <summary>Told when a 2D trigger first overlaps this object's 2D collider, or this object's trigger first overlaps another.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}
