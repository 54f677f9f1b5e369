namespace Vandrel.Platform;

/// <summary>An authored sequence of tracks that a director plays.</summary>
public sealed class TimelineAsset
{
    public string Name = "";
    public readonly List<TrackAsset> Tracks = new();
    /// <summary>Seconds the timeline lasts; 0 takes the end of its last clip or signal.</summary>
    public double FixedDuration;

    public double Duration
    {
        get
        {
            if (FixedDuration > 0) return FixedDuration;
            double end = 0;
            foreach (var t in Tracks) end = Math.Max(end, t.End);
            return end;
        }
    }

    public T Add<T>(T track) where T : TrackAsset
    {
        Tracks.Add(track);
        return track;
    }
}
