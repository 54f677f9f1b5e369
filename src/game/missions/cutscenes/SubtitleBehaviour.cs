using Vandrel.Platform;

/// <summary>The line of one subtitle clip while its run plays.</summary>
public sealed class SubtitleBehaviour : PlayableBehaviour
{
    public string subtitleText = "";
}
