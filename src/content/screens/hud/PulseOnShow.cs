using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>Starts its control's pulse each time the control is shown.</summary>
public sealed class PulseOnShow : Component
{
    protected override void OnEnable() => Node.Get<UiPulse>()?.Play();
}
