namespace Vandrel.Platform;

/// <summary>One evaluation of a timeline: the play head before and now, the step and the playable's own weight.</summary>
public readonly record struct FrameData(double PreviousTime, double Time, float DeltaTime, float Weight)
{
    /// <summary>The play head moved back (a loop or a seek), so instants between the two times were not passed.</summary>
    public bool Jumped => Time < PreviousTime;
}
