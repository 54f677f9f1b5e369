namespace Vandrel.Platform;

/// <summary>The playables one director built from its timeline for one run; they live until the director stops.</summary>
public sealed class PlayableGraph
{
    internal readonly List<Playable> Playables = new();

    public PlayableGraph(PlayableDirector? director = null) => Director = director;

    /// <summary>The director that plays this graph (absent for graphs built by hand in tests).</summary>
    public PlayableDirector? Director { get; }

    public int PlayableCount => Playables.Count;
}
