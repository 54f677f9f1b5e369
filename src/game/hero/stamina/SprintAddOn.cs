using Vandrel.Platform;

/// <summary>Speeds up a simple third-person character while the rig's "Sprint" button is held, pushing its stick full forward and showing trails or a warp.</summary>
public sealed class SprintAddOn : Component
{
    public VirtualJoystick? JoystickInput;
    public Image? JoyStickImage;
    public ThirdPersonMotor? CharacterController;
    public Node[] BlurryTrails = Array.Empty<Node>();
    public Node? Warp;
    public bool UseBlurryTrails;
    public bool UseWarp;
    /// <summary>Factor on the character's clip speed and move speed while sprinting.</summary>
    public float SprintSpeed = 1.5f;

    protected override void OnFrame()
    {
        if (RigInput.GetButtonDown(RigInput.Sprint))
        {
            // The stick is taken over while sprinting, so a thumb resting on it does not fight the run.
            if (JoyStickImage != null) JoyStickImage.RaycastTarget = false;
            SetSpeed(SprintSpeed);
            SetEffects(true);
        }
        if (RigInput.GetButton(RigInput.Sprint))
        {
            Log.Info("Sprint Button Pressed");
            JoystickInput?.ForceAxis(JoystickAxis.Vertical, 1f);
        }
        if (RigInput.GetButtonUp(RigInput.Sprint))
        {
            Log.Info("Sprint Button Retreated");
            if (JoyStickImage != null) JoyStickImage.RaycastTarget = true;
            JoystickInput?.ForceAxis(JoystickAxis.Vertical, 0f);
            SetSpeed(1f);
            SetEffects(false);
        }
    }

    private void SetSpeed(float factor)
    {
        if (CharacterController == null) return;
        CharacterController.AnimationSpeedFactor = factor;
        CharacterController.MoveSpeedFactor = factor;
    }

    private void SetEffects(bool on)
    {
        if (UseBlurryTrails)
            foreach (var trail in BlurryTrails) trail.SetActive(on);
        if (UseWarp) Warp?.SetActive(on);
    }
}
