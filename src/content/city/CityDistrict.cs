namespace Vandrel.Content.City;

/// <summary>A district as the map names it, with the landmark that marks it.</summary>
public sealed record CityDistrict(DistrictKind Kind, string Name, string Landmark);
