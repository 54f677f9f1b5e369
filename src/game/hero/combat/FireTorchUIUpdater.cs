/*
 * Copies the torch's remaining seconds to the slider on each late frame, once both the ability and
 * the slider are known.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>Shows the fire torch's gauge on a slider.</summary>
public sealed class FireTorchUIUpdater : Component
{
    public FireTorchAbility? ability;
    public Slider? slider;

    protected override void OnStart()
    {
        ability ??= Get<FireTorchAbility>();
        if (ability is null || slider is null) return;
        // Read only here, so a later change to fireTorchTimer leaves the range unchanged.
        slider.Max = ability.fireTorchTimer;
        slider.Value = ability.fireTorchLocalTimer;
    }

    protected override void OnLateFrame()
    {
        if (ability is not null && slider is not null) slider.Value = ability.fireTorchLocalTimer;
    }
}
