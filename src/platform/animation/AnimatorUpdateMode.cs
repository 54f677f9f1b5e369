namespace Vandrel.Platform;

/// <summary>Which clock drives an animator.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: the animator stands still while the game is paused.</summary>
    Normal,
    /// <summary>Real time: the animator plays on at time scale 0.</summary>
    UnscaledTime,
}
