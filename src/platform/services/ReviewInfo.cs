namespace Vandrel.Platform;

/// <summary>Leave to launch one review flow; it is used up by the launch.</summary>
public sealed class ReviewInfo
{
    internal bool Used { get; set; }
}
