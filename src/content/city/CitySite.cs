using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>A place kept free for something the game puts there later: its ground point, the radius it needs and the way it faces (degrees about y).</summary>
public sealed record CitySite(SiteKind Kind, string Name, DistrictKind District, Vector3 Position, float Radius, float Yaw = 0f);
