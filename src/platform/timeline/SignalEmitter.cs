namespace Vandrel.Platform;

/// <summary>An instant of a signal track and the operation it calls when the play head passes it.</summary>
public sealed class SignalEmitter
{
    public double Time;
    public required Action Receiver;
    public string Name = "";
    /// <summary>Fires only on the first pass of a run, not again after a loop.</summary>
    public bool EmitOnce;
}
