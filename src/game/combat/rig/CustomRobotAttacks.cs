using Vandrel.Platform;

/// <summary>The robot's timed tornado form: the on button swaps its model for the spinning robot for ten seconds, or until the off button or a transformation.</summary>
public sealed class CustomRobotAttacks : Component
{
    /// <summary>Seconds the tornado form lasts on its own.</summary>
    public const float TornadoSeconds = 10f;

    public Node? RotationalRobot;
    public Node? OrignalRobot;
    public Node? TornadoOnButton;
    public Node? TornadoOffButton;

    /// <summary>Whether the spinning robot is out.</summary>
    public bool TornadoActive => RotationalRobot is { ActiveSelf: true };

    public void StartTornadoEffect()
    {
        RotationalRobot?.SetActive(true);
        OrignalRobot?.SetActive(false);
        TornadoOffButton?.SetActive(true);
        TornadoOnButton?.SetActive(false);
        Auto_EndTransform();
    }

    /// <summary>Starts the ten seconds afresh, forgetting an earlier start's end.</summary>
    public void Auto_EndTransform()
    {
        Cancel(EndTornadoEffectWhileTransformationState);
        After(TornadoSeconds, EndTornadoEffectWhileTransformationState);
    }

    public void EndTornadoEffect()
    {
        RotationalRobot?.SetActive(false);
        OrignalRobot?.SetActive(true);
        TornadoOffButton?.SetActive(false);
        TornadoOnButton?.SetActive(true);
        Cancel(EndTornadoEffectWhileTransformationState);
    }

    /// <summary>The automatic end after the ten seconds.</summary>
    public void EndTornadoEffectWhileTransformationState() => EndTornadoEffect();

    /// <summary>Ends the form with both models hidden, for a switch into another form.</summary>
    public void EndTornadoEffectWhileTransformation()
    {
        EndTornadoEffect();
        OrignalRobot?.SetActive(false);
    }
}
