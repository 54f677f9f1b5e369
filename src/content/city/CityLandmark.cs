using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>A named thing to steer by, seen from far off: where it stands, how tall it is, and which district it marks.</summary>
public sealed record CityLandmark(string Name, DistrictKind District, Vector3 Position, float Height);
