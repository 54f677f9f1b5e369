namespace Vandrel.Content.Ads;

/// <summary>Which moving picture a house ad draws.</summary>
public enum HouseAdMotif
{
    Ferry,
    Market,
    SkyDeck,
    Gearworks,
    Noodles,
}
