using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The tornado form: a press hides the hero inside a spinning funnel until the next press, a low gauge, death or the end-tornado signal.</summary>
public sealed class TornadoAbility : CharacterAbility
{
    /// <summary>The form starts only with more than this much gauge, in seconds.</summary>
    public const float StartAbove = 5f;
    /// <summary>It ends when the gauge falls below this.</summary>
    public const float EndBelow = 2f;
    /// <summary>Degrees the funnel turns per second of frame time.</summary>
    public const float SpinDegrees = 1200f;

    public float torandoTimer;
    public float tornadoLocalTimer;
    public bool isDoingTornado;
    public bool tornadoInput;
    public Node? tornadoPower;
    public Node? actualPlayer;
    public Node[] buttonToTurnOn = Array.Empty<Node>();
    public Node[] buttonToTurnOff = Array.Empty<Node>();

    private Action? hardEnd;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        tornadoLocalTimer = torandoTimer;
        hardEnd = HardEndTornado;
        EventManager.AddEndTornadoListener(hardEnd);
    }

    protected override void OnDestroy()
    {
        if (hardEnd is not null) EventManager.RemoveEndTornadoListener(hardEnd);
    }

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        tornadoInput = c.actualInput.tornadoInput;
        if (tornadoInput)
        {
            if (isDoingTornado)
            {
                isDoingTornado = false;
                EndTornado();
            }
            else
            {
                isDoingTornado = true;
                if (ChangeDoAction()) StartTornado();
                else isDoingTornado = false;
            }
        }
        float d = c.delta;
        if (isDoingTornado)
        {
            tornadoLocalTimer -= d;
            if (tornadoLocalTimer < EndBelow)
            {
                isDoingTornado = false;
                EndTornado();
            }
            if (tornadoPower is not null) tornadoPower.Rotation = Quaternion.CreateFromAxisAngle(tornadoPower.Up, SpinDegrees * d * Mathx.Deg2Rad) * tornadoPower.Rotation;
        }
        else tornadoLocalTimer = MathF.Min(torandoTimer, tornadoLocalTimer + d);
        c.isTornadoActive = isDoingTornado;
    }

    /// <summary>The start gate: on the ground, not in a special move, asked for, alive, and enough gauge.</summary>
    public bool ChangeDoAction()
    {
        var c = playerController;
        return c.isGrounded && !c.customAction && isDoingTornado && !c.isDead && tornadoLocalTimer > StartAbove;
    }

    public void StartTornado()
    {
        tornadoPower?.SetActive(true);
        actualPlayer?.SetActive(false);
        ActiveDeactiveButton(isDoingTornado);
        EventManager.DoFireOnTornadoValueChange(isDoingTornado);
    }

    public void EndTornado()
    {
        tornadoPower?.SetActive(false);
        actualPlayer?.SetActive(true);
        ActiveDeactiveButton(isDoingTornado);
        EventManager.DoFireOnTornadoValueChange(isDoingTornado);
    }

    public void HardEndTornado()
    {
        isDoingTornado = false;
        tornadoPower?.SetActive(false);
        actualPlayer?.SetActive(true);
        if (playerController is not null) playerController.isTornadoActive = false;
        ActiveDeactiveButton(false);
        EventManager.DoFireOnTornadoValueChange(false);
    }

    public void ActiveDeactiveButton(bool isT)
    {
        foreach (var b in buttonToTurnOn) b.SetActive(isT);
        foreach (var b in buttonToTurnOff) b.SetActive(!isT);
    }

    public override void OnDead()
    {
        isDoingTornado = false;
        EndTornado();
    }
}
