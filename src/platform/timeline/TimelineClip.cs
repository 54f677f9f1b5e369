namespace Vandrel.Platform;

/// <summary>A span of a track, with its asset and the seconds it blends in and out over.</summary>
public sealed class TimelineClip
{
    public required PlayableAsset Asset;
    public double Start;
    public double Duration = 1;
    public double EaseIn;
    public double EaseOut;
    public string DisplayName = "";

    public double End => Start + Duration;

    /// <summary>The clip's weight at a time of the timeline: 0 outside it, ramping over its ease-in and ease-out, 1 between.</summary>
    public float WeightAt(double time)
    {
        if (Duration <= 0 || time < Start || time >= End) return 0f;
        double w = 1;
        if (EaseIn > 0) w = Math.Min(w, (time - Start) / EaseIn);
        if (EaseOut > 0) w = Math.Min(w, (End - time) / EaseOut);
        return (float)Math.Clamp(w, 0, 1);
    }
}
