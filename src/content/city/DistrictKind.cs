namespace Vandrel.Content.City;

/// <summary>The five districts of the city, each with its own look.</summary>
public enum DistrictKind
{
    Towers,
    Market,
    Houses,
    Park,
    Harbour,
}
