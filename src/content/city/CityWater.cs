namespace Vandrel.Content.City;

/// <summary>Open water: its area and the height of its surface.</summary>
public readonly record struct CityWater(CityRect Area, float Level);
