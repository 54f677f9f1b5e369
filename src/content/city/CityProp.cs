using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>One piece of street furniture: what, where on the ground, turned by how many degrees about y, and how big.</summary>
public readonly record struct CityProp(PropKind Kind, Vector3 Position, float Yaw, float Scale = 1f);
