/*
 * Bridges frame-rate input and the physics-rate hero. OnFrame collects button presses and held
 * states, and OnPhysicsStep adds the axes, fills inputModel, hands it to the controller, turns the
 * camera and then clears the presses. One press therefore reaches exactly one physics step,
 * whether several frames pass before it or several steps follow in one frame.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Reads the on-screen controls into one input record per physics step and drives the hero's pipeline and its orbit camera.</summary>
public sealed class CharacterInput : Component
{
    public RobotController playerController = null!;
    public Component? camHandler;
    public Node camTrans = null!;
    public InputModel inputModel;
    public bool jumpInput;
    public bool ropeInput;
    public bool fireInput;
    public bool sprintInput;
    public bool changeClothInput;
    public float horizontal;
    public float vertical;
    public float upDown;
    public float rightLeft;
    public Vector3 freeMovementDirection;
    public Vector3 strafeMovementDirection;
    public bool superKickInput;
    public bool fireTorchInput;
    public bool lazerInput;
    public bool fireBallThrowInput;
    public bool flyingInput;
    public bool torandoInput;
    public bool hulksmashInput;
    public bool thunderAttackInput;
    public bool sharkAttackInput;
    public bool runAttackInput;
    public bool tornadoAttackInput;
    public bool WeatherEffectInput;
    public bool RunMizzileAttackInput;
    public bool RunAttractionAttackInput;
    public RobotCameraController lashmarkCamera = null!;
    /// <summary>A press of the held ground smash, kept until a physics step sees it: a tap within one frame that has no step is not lost.</summary>
    private bool hulksmashPressed;

    /// <summary>Latched buttons: a press holds until the next physics step takes it, however many frames pass.</summary>
    protected override void OnFrame()
    {
        // These buttons act once per press, so they are latched instead of sampled.
        Latch(ref jumpInput, "Jump");
        Latch(ref superKickInput, "SuperKick");
        Latch(ref fireTorchInput, "FireTorch");
        Latch(ref fireBallThrowInput, "FireThrow");
        Latch(ref ropeInput, "Rope");
        Latch(ref changeClothInput, "ChangeCloth");
        Latch(ref flyingInput, "FlyingInput");
        Latch(ref torandoInput, "Tornado");
        Latch(ref thunderAttackInput, "ThunderAttack");
        Latch(ref runAttackInput, "RunAttack");
        Latch(ref sharkAttackInput, "SharkAttack");
        Latch(ref tornadoAttackInput, "TornadoAttack");
        Latch(ref WeatherEffectInput, "WeatherEffectInput");
        Latch(ref RunMizzileAttackInput, "RunMizzileAttackInput");
        // The button name has no "Run" in front, unlike the field.
        Latch(ref RunAttractionAttackInput, "AttractionAttackInput");
        Latch(ref hulksmashPressed, "HulkSmash");
        // Held buttons are overwritten each frame, so a step sees their state as of the latest
        // frame and they end on release.
        fireInput = InputHandler.GetButton("Fire1");
        sprintInput = InputHandler.GetButton("Sprint");
        lazerInput = InputHandler.GetButton("LazerEye");
        hulksmashInput = InputHandler.GetButton("HulkSmash");
    }

    private static void Latch(ref bool flag, string button)
    {
        // A flag already set is left alone. If the press comes in frame 1 and the step only after
        // frame 2, a plain assignment would have put it back to false in frame 2.
        if (!flag) flag = InputHandler.GetButtonDown(button);
    }

    protected override void OnPhysicsStep()
    {
        // Axes are read here and not in OnFrame, since a step needs just their present value and
        // there is no press to lose.
        horizontal = InputHandler.GetAxis("Horizontal");
        vertical = InputHandler.GetAxis("Vertical");
        upDown = InputHandler.GetAxis("UpDown");
        rightLeft = InputHandler.GetAxis("RightLeft");
        float mouseX = InputHandler.GetAxis("Mouse X");
        float mouseY = InputHandler.GetAxis("Mouse Y");
        // Sprinting replaces the stick's forward value, so the hero runs ahead even with the stick
        // at rest. It must come before the direction below, which uses vertical. Firing gives the
        // stick back its say.
        if (sprintInput && !fireInput) vertical = 1f;
        // The sum is not normalised: with both axes at 1 its length is about 1.41.
        freeMovementDirection = camTrans.Forward * vertical + camTrans.Right * horizontal;
        // Strafing takes the facing alone, whatever the stick says.
        strafeMovementDirection = camTrans.Forward;

        inputModel.freeMoveDirection = freeMovementDirection;
        inputModel.strafeMoveDirection = strafeMovementDirection;
        inputModel.horizontal = horizontal;
        inputModel.vertical = vertical;
        inputModel.upDown = upDown;
        inputModel.leftRight = rightLeft;
        inputModel.ropeInput = ropeInput;
        inputModel.jumpInput = jumpInput;
        inputModel.fireInput = fireInput;
        inputModel.sprintInput = sprintInput;
        inputModel.superKickInput = superKickInput;
        inputModel.changeClothInput = changeClothInput;
        inputModel.fireTorchInput = fireTorchInput;
        inputModel.fireBallThrowInput = fireBallThrowInput;
        inputModel.flyingInput = flyingInput;
        inputModel.lazerAttack = lazerInput;
        // The held state carries a long press over many steps, and the latch adds a tap already
        // released before this step.
        inputModel.hulkSmash = hulksmashInput || hulksmashPressed;
        inputModel.tornadoInput = torandoInput;
        inputModel.tornadoAttack = tornadoAttackInput;
        inputModel.thunderAttack = thunderAttackInput;
        inputModel.sharkAttack = sharkAttackInput;
        inputModel.runAttack = runAttackInput;
        inputModel.WeatherEffect = WeatherEffectInput;
        inputModel.RunMizzileAttack = RunMizzileAttackInput;
        inputModel.Attraction_AttackBool = RunAttractionAttackInput;
        // The controller gets its input before the camera turns, so the directions above belong to
        // the view as it stood before this step's turn.
        playerController.Input(inputModel);
        lashmarkCamera.RotateCamera(mouseX, mouseY, horizontal, vertical, rightLeft);
        // Has to stay last: clearing any earlier than the copy into inputModel would drop the
        // presses.
        ResetInputs();
    }

    /// <summary>Clears the fifteen latched buttons; the held ones stay as the controls say.</summary>
    public void ResetInputs()
    {
        jumpInput = ropeInput = changeClothInput = superKickInput = fireTorchInput = false;
        fireBallThrowInput = flyingInput = torandoInput = thunderAttackInput = sharkAttackInput = false;
        runAttackInput = tornadoAttackInput = WeatherEffectInput = RunMizzileAttackInput = RunAttractionAttackInput = false;
        // Without this, one tap would read as a ground smash held for good.
        hulksmashPressed = false;
    }
}
