namespace Vandrel.Platform;

/// <summary>A component told when a trigger and another collider cease to overlap, on either side.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
