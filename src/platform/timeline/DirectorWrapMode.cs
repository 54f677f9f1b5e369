namespace Vandrel.Platform;

/// <summary>What a director does when its play head reaches the end.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stops and raises its stopped event.</summary>
    None,
    /// <summary>Holds the last frame and keeps playing.</summary>
    Hold,
    /// <summary>Starts over.</summary>
    Loop,
}
