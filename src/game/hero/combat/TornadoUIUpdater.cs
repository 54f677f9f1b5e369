/*
 * Copies the tornado's remaining time onto a slider in every late frame, once both ability and
 * slider are present.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>Shows the tornado form's gauge on a slider.</summary>
public sealed class TornadoUIUpdater : Component
{
    public TornadoAbility? ability;
    public Slider? slider;

    protected override void OnStart()
    {
        ability ??= Get<TornadoAbility>();
        if (ability is null || slider is null) return;
        // Read once, so later changes to torandoTimer don't move the slider's top.
        slider.Max = ability.torandoTimer;
        slider.Value = ability.tornadoLocalTimer;
    }

    protected override void OnLateFrame()
    {
        if (ability is not null && slider is not null) slider.Value = ability.tornadoLocalTimer;
    }
}
