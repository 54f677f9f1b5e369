namespace Vandrel.Platform;

/// <summary>A component told when a trigger and another collider go on overlapping, each physics step, on either side.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
