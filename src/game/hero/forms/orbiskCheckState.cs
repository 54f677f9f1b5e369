/*
 * Turns the camera brain's per-frame blending flag into start and finish moments, with
 * wasBlendingLastFrame as the memory between frames. OnFrame raises the start event once but hides
 * the play screen and map again on each blending frame. The first frame after the blend raises the
 * finish event and schedules Delay, which does the restoring.
 */
using Vandrel.Platform;

/// <summary>Watches a form's camera brain: while it blends, the play screen and map hide (and a car form holds still); after it, each kind of rig gives them back.</summary>
public sealed class orbiskCheckState : Component
{
    public const float RobotRestoreSeconds = 1.5f;
    public const float FormRestoreSeconds = 2f;

    public delegate void CameraBlendStarted();
    public delegate void CameraBlendFinished();

    public static event CameraBlendStarted? onCameraBlendStarted;
    public static event CameraBlendFinished? onCameraBlendFinished;

    public CameraBrain? brain;
    public bool wasBlendingLastFrame;
    public bool isRobot;
    public bool isFlying;
    public bool isCar;
    public bool isAnimal;

    protected override void OnCreate() => brain = Node.Get<CameraBrain>();

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        // A cutscene leaves here before wasBlendingLastFrame is touched, so a blend that ends
        // meanwhile is reported on the first frame after the cutscene.
        if (brain == null || game == null || game.isCutScenePlaying) return;
        if (brain.IsBlending)
        {
            if (!wasBlendingLastFrame) onCameraBlendStarted?.Invoke();
            wasBlendingLastFrame = true;
            if (isCar) game.MakeRigidBodyOnOff(true);
            game.UserInterface?.SetActive(false);
            game.MapCanvas?.SetActive(false);
            return;
        }
        if (!wasBlendingLastFrame) return;
        onCameraBlendFinished?.Invoke();
        wasBlendingLastFrame = false;
        if (isRobot) After(RobotRestoreSeconds, Delay);
        if (isFlying) After(FormRestoreSeconds, Delay);
        if (isCar) After(FormRestoreSeconds, Delay);
        if (isAnimal) After(FormRestoreSeconds, Delay);
    }

    public void Delay()
    {
        var game = GameManager.Instance;
        // Another blend can begin during the wait; this call then restores nothing and leaves it
        // to the Delay scheduled when that blend ends.
        if (wasBlendingLastFrame || game == null || game.isCutScenePlaying) return;
        if (isRobot) LookAtTarget.Instance?.LockToPlayer();
        if (isFlying || isCar || isAnimal)
        {
            game.UserInterface?.SetActive(true);
            game.MapCanvas?.SetActive(true);
        }
        if (isCar) game.MakeRigidBodyOnOff(false);
    }
}
