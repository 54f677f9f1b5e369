namespace Vandrel.Platform;

/// <summary>The kinds of full-screen ad the ad service loads.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
