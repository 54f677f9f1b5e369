using Vandrel.Platform;

namespace LMShop;

/// <summary>A mask model on the robot's head; it tells the game when it is shown.</summary>
public sealed class FacePropObject : Component
{
    public delegate void FacePropEnabled(FacePropObject prop);

    public static event FacePropEnabled? onEnabledEvent;

    public string shopID = "MSK0";

    protected override void OnEnable() => onEnabledEvent?.Invoke(this);
}
