namespace Vandrel.Platform;

/// <summary>What a load asks of the ad service: optional keywords.</summary>
public sealed class AdRequest
{
    public List<string> Keywords { get; } = new();
}
