namespace Vandrel.Platform;

/// <summary>A component told when its character controller runs into something while moving.</summary>
public interface IControllerHit
{
    void OnControllerHit(ControllerHit hit);
}
