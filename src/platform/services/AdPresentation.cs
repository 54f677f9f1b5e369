namespace Vandrel.Platform;

/// <summary>A full-screen house ad on screen: its timeline in real time, and the player's close and tap.</summary>
public sealed class AdPresentation
{
    internal AdPresentation(AdKind kind, string unitId, int creative, float length, Action<AdReward>? onReward)
    {
        Kind = kind;
        UnitId = unitId;
        Creative = creative;
        Length = length;
        OnReward = onReward;
    }

    public AdKind Kind { get; }

    public string UnitId { get; }

    /// <summary>Which house ad runs; counts up with every ad shown.</summary>
    public int Creative { get; }

    /// <summary>Seconds of real time the ad runs; a rewarded ad pays at its end.</summary>
    public float Length { get; }

    public bool IsRewardedKind => Kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

    /// <summary>Seconds of real time it has been on screen.</summary>
    public float Elapsed { get; internal set; }

    public float SecondsLeft => MathF.Max(0f, Length - Elapsed);

    /// <summary>The reward was earned: the ad ran its full length.</summary>
    public bool Earned { get; internal set; }

    /// <summary>Closed by the player or at its end; the overlay takes it down.</summary>
    public bool IsOver { get; internal set; }

    public int Clicks { get; internal set; }

    internal bool CloseAsked { get; private set; }

    internal Action<AdReward>? OnReward { get; }

    internal Action<AdPresentation>? ClickedBy { get; set; }

    /// <summary>The player closes the ad, early or at its end; the service raises the close in the next frame step.</summary>
    public void Close() => CloseAsked = true;

    /// <summary>The player tapped the ad itself.</summary>
    public void Click()
    {
        if (IsOver) return;
        Clicks++;
        ClickedBy?.Invoke(this);
    }
}
