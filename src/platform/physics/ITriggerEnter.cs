namespace Vandrel.Platform;

/// <summary>A component told when a trigger and another collider begin to overlap, on either side.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
