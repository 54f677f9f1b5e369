/*
 * Starts the run missile from input and finishes it on a timer. Each fixed step copies the input
 * into RunMizzile, and once PowerMove allows a start, RobotRunAttack locks the button, shows the
 * portal and sound and schedules the smash. StartRobotRunAttack then begins the move and announces
 * it. When the delay ends, EnableRunAttackparticles spawns the smash and unlocks the button; Tut
 * runs the same two start methods without the check.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>The run missile: a charging run through a portal with its roar, and after a delay the smash spawned where the run ends.</summary>
public sealed class RunMizzileAttack : CharacterAbility
{
    public const string MoveState = "RunAttack";

    public delegate void runmizzile();

    /// <summary>Raised in the tutorial scene when the run missile starts.</summary>
    public static event runmizzile? RunMizzileAttackEvent;

    public bool RunMizzile;
    public bool IsTutorial_scen;
    public Image? EffectButton;
    public Node? Portal;
    public Node? RunSound;
    public Node? SmashParticles;
    public Node? RobotRunAttackParticle;
    public Node? particlesSpawnPosition;
    public float ParticleEnableTime;

    /// <summary>
    /// Made on first use and kept, so later runs pass After the same delegate.
    /// </summary>
    private Action? enable;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        RunMizzile = playerController.actualInput.RunMizzileAttack;
        if (!CanRunAttackStart()) return;
        RobotRunAttack();
        StartRobotRunAttack();
    }

    public bool CanRunAttackStart() => PowerMove.CanStart(playerController, RunMizzile);

    public void RobotRunAttack()
    {
        if (IsTutorial_scen)
        {
            RunMizzileAttackEvent?.Invoke();
            Switch(false);
        }
        if (EffectButton is not null)
        {
            EffectButton.RaycastTarget = false;
            Switch(false);
        }
        Portal?.SetActive(true);
        RunSound?.SetActive(true);
        After(ParticleEnableTime, enable ??= EnableRunAttackparticles);
    }

    public void StartRobotRunAttack()
    {
        PowerMove.Begin(playerController, MoveState);
        EventManager.DoRunMizzileAttackStarted();
    }

    public void EnableRunAttackparticles()
    {
        SmashParticles?.SetActive(true);
        // The spawn point is read when the delay ends, so the smash appears where that node is by
        // then, not where it was at the start.
        if (RobotRunAttackParticle is not null && particlesSpawnPosition is not null)
            Node.Instantiate(RobotRunAttackParticle, particlesSpawnPosition.Position, particlesSpawnPosition.Rotation).SetActive(true);
        if (EffectButton is not null)
        {
            EffectButton.RaycastTarget = true;
            Switch(true);
        }
    }

    public void Tut()
    {
        RobotRunAttack();
        StartRobotRunAttack();
    }

    /// <summary>
    /// Does nothing without a button or a VirtualButton on its node; callers set RaycastTarget
    /// separately.
    /// </summary>
    private void Switch(bool on)
    {
        if (EffectButton?.Node.Get<VirtualButton>() is { } vb) vb.Enabled = on;
    }

    public override void OnDead()
    {
    }
}
