using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>A waypoint polyline for traffic or people; a loop closes back on its first point.</summary>
public sealed record CityPath(PathKind Kind, DistrictKind District, IReadOnlyList<Vector3> Points, bool Loop);
