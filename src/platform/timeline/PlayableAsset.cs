namespace Vandrel.Platform;

/// <summary>The authored content of one timeline clip, which makes the clip's playable for each run.</summary>
public abstract class PlayableAsset
{
    public virtual Playable CreatePlayable(PlayableGraph graph, Node owner) => Playable.Create(graph);
}
