namespace Vandrel.Platform;

/// <summary>The car's touch-control panel as driving inputs: gas and brake pedals, steering buttons or a stick, handbrake and boost, held by finger or by their keys in the control table.</summary>
public sealed class CarMobileInputs : Component
{
    /// <summary>The boost input while the boost button is held, and while it is not.</summary>
    public const float BoostHeld = 2f;
    public const float BoostIdle = 1f;

    public string GasButton = ControlMap.Gas;
    public string BrakeButton = ControlMap.Brake;
    public string SteerLeftButton = ControlMap.SteerLeft;
    public string SteerRightButton = ControlMap.SteerRight;
    public string HandbrakeButton = ControlMap.Handbrake;
    public string BoostButton = ControlMap.Boost;
    /// <summary>A stick's axis that steers as well as the buttons, or none.</summary>
    public string? SteerAxis;
    /// <summary>The registry the panel's buttons go to.</summary>
    public VirtualInputRegistry Registry = TouchInput.Registry;

    public float Gas => Held(GasButton);

    public float Brake => Held(BrakeButton);

    public float Handbrake => Held(HandbrakeButton);

    public float Steer
    {
        get
        {
            float axis = SteerAxis is null ? 0f : Registry.GetAxis(SteerAxis);
            return Math.Clamp(Held(SteerRightButton) - Held(SteerLeftButton) + axis, -1f, 1f);
        }
    }

    public float Boost => Registry.GetButton(BoostButton) ? BoostHeld : BoostIdle;

    /// <summary>Lets go of every pedal and button of the panel; a finger still on one must lift and press again.</summary>
    public void ResetInputs()
    {
        Registry.ReleaseButton(GasButton);
        Registry.ReleaseButton(BrakeButton);
        Registry.ReleaseButton(SteerLeftButton);
        Registry.ReleaseButton(SteerRightButton);
        Registry.ReleaseButton(HandbrakeButton);
        Registry.ReleaseButton(BoostButton);
        if (SteerAxis is not null) Registry.SetAxis(SteerAxis, 0f);
    }

    private float Held(string button) => Registry.GetButton(button) ? 1f : 0f;
}
