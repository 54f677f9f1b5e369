namespace Vandrel.Platform;

/// <summary>One blow of the brawler hero: its animator state, how long it takes, when it lands and what it does to whoever is in reach.</summary>
public sealed class BrawlerMove
{
    /// <summary>The animator state the blow cross-fades to.</summary>
    public string State = "";
    /// <summary>Seconds from the blow's start until the hero is free again.</summary>
    public float Seconds = 0.5f;
    /// <summary>Seconds from the start to the landing.</summary>
    public float StrikeAt = 0.2f;
    /// <summary>From this many seconds in, a press chains the next blow of the combo.</summary>
    public float ChainFrom = 0.15f;
    /// <summary>Metres in front of the hero a blow still lands.</summary>
    public float Reach = 1.9f;
    public int Damage = 10;
    /// <summary>Metres a second the blow throws its target back.</summary>
    public float Knock = 2f;
}
