namespace Vandrel.Content.City;

/// <summary>A city block between streets: its area with the pavement round it, the lot inside the pavement, its district and what fills it.</summary>
public sealed record CityBlock(int Column, int Row, CityRect Area, CityRect Lot, DistrictKind District, BlockKind Kind);
