using Vandrel.Platform;

/// <summary>A quest cutscene's copy binds its timeline to its own actors, camera and caption when it is shown, and plays it.</summary>
public sealed class QuestCutscene : Component
{
    /// <summary>Builds the timeline over the copy's own children and binds it to the director.</summary>
    public Action<Node, PlayableDirector>? Bind;

    protected override void OnEnable()
    {
        if (Get<PlayableDirector>() is not { } director) return;
        Bind?.Invoke(Node, director);
        director.Play();
    }
}
