namespace Vandrel.Platform;

/// <summary>Which clock moves a director's play head.</summary>
public enum DirectorUpdateMode
{
    /// <summary>Scaled game time: the timeline stands at time scale 0.</summary>
    GameTime,
    /// <summary>Real time: the timeline runs on through pauses.</summary>
    UnscaledGameTime,
    /// <summary>Only <see cref="PlayableDirector.Evaluate"/> and seeks move it.</summary>
    Manual,
}
