using Vandrel.Platform;

/// <summary>One step of an <see cref="AnimationManager"/>'s loop: the animator state it plays, and what it does a while after the state begins.</summary>
public sealed class AnimationData
{
    public string Animation = "";
    /// <summary>Seconds the step that follows this one lasts.</summary>
    public float time;
    public float EventTime;
    public UiEvent Action = new();
}
