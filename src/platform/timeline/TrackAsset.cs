namespace Vandrel.Platform;

/// <summary>A row of a timeline: clips of one kind, mixed by the track's mixer, acting on the object the director binds to it.</summary>
public abstract class TrackAsset
{
    public string Name = "";
    public bool Muted;
    public readonly List<TimelineClip> Clips = new();

    /// <summary>The last moment this track holds something, in seconds.</summary>
    public virtual double End
    {
        get
        {
            double end = 0;
            foreach (var c in Clips) end = Math.Max(end, c.End);
            return end;
        }
    }

    public TimelineClip AddClip(PlayableAsset asset, double start, double duration, double easeIn = 0, double easeOut = 0, string name = "")
    {
        var clip = new TimelineClip { Asset = asset, Start = start, Duration = duration, EaseIn = easeIn, EaseOut = easeOut, DisplayName = name };
        Clips.Add(clip);
        return clip;
    }

    /// <summary>Makes the track's mixer with one input per clip; the default mixes nothing and leaves the work to the clips.</summary>
    public virtual Playable CreateTrackMixer(PlayableGraph graph, Node owner, int inputCount) => Playable.Create(graph, inputCount);
}
