using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>Binds the car's boost to its boost effect: the effect comes on as the boost does and goes off with it.</summary>
public sealed class BoostEffectSwitch : Component
{
    public CarController? Car;
    public CarNosSystem? Nos;

    protected override void OnFrame()
    {
        if (Car is null || Nos is null) return;
        if (Car.IsBoosting) Nos.ActivateCarNos();
        else Nos.DeactivateCarNos();
    }

    protected override void OnDisable() => Nos?.DeactivateCarNos();
}
