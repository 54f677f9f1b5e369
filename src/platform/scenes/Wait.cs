namespace Vandrel.Platform;

/// <summary>What a routine yields to wait: scaled or real seconds, the end of the frame, a condition, or an operation.</summary>
public abstract class Wait
{
    /// <summary>Waits scaled seconds; stands still while paused. A wait of 0 still yields one frame.</summary>
    public static Wait Seconds(float s) => new ScaledWait(s);

    /// <summary>Waits unscaled seconds; runs while paused.</summary>
    public static Wait Real(float s) => new RealWait(s);

    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    public static Wait While(Func<bool> condition) => new UntilWait(() => !condition());

    internal virtual void Begin() { }

    internal abstract bool Done { get; }
}

internal sealed class ScaledWait(float seconds) : Wait
{
    private double until;
    private long startFrame;

    internal override void Begin()
    {
        until = Clock.Time + seconds;
        startFrame = Clock.FrameCount;
    }

    internal override bool Done => Clock.FrameCount > startFrame && Clock.Time >= until - 1e-9;
}

internal sealed class RealWait(float seconds) : Wait
{
    private double until;
    private long startFrame;

    internal override void Begin()
    {
        until = Clock.RealTime + seconds;
        startFrame = Clock.FrameCount;
    }

    internal override bool Done => Clock.FrameCount > startFrame && Clock.RealTime >= until - 1e-9;
}

internal sealed class EndOfFrameWait : Wait
{
    internal override bool Done => true;
}

internal sealed class UntilWait(Func<bool> condition) : Wait
{
    internal override bool Done => condition();
}

/// <summary>An operation that finishes later, such as a scene load; routines can wait for it.</summary>
public class AsyncOp : Wait
{
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public event Action<AsyncOp>? Completed;

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }

    internal override bool Done => IsDone;
}
