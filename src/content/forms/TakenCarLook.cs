using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>Makes the taken-over vehicle look like the parked one it copies: when shown, it dresses its body in that vehicle's model (style and paint).</summary>
public sealed class TakenCarLook : Component
{
    public CarTuning Tuning = new();
    /// <summary>The model the body wears now.</summary>
    public VehicleModel? Worn;

    protected override void OnEnable()
    {
        if (GameManager.Instance?.CurrentTriggerCar() is not { } parked) return;
        var look = parked.Get<ParkedCarLook>() ?? parked.GetInChildren<ParkedCarLook>(includeHidden: true);
        if (look?.Model is not { } model || model == Worn) return;
        Wear(model);
    }

    /// <summary>Dresses the body in a model, wheels and collider included.</summary>
    public void Wear(VehicleModel model)
    {
        Worn = model;
        CarDressing.Dress(Node, model, Tuning);
    }
}
