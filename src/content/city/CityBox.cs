using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>An upright box in world space, by centre and full size, in metres.</summary>
public readonly record struct CityBox(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size * 0.5f;

    public Vector3 Max => Center + Size * 0.5f;

    public float Top => Center.Y + Size.Y * 0.5f;

    /// <summary>A box from its lowest to its highest corner.</summary>
    public static CityBox FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public bool Contains(Vector3 p, float margin = 0f) =>
        p.X >= Min.X - margin && p.X <= Max.X + margin && p.Y >= Min.Y - margin && p.Y <= Max.Y + margin && p.Z >= Min.Z - margin && p.Z <= Max.Z + margin;

    /// <summary>Whether a disc on the ground plane (x, z) overlaps the box's footprint.</summary>
    public bool FootprintTouches(Vector2 center, float radius)
    {
        float dx = MathF.Max(MathF.Max(Min.X - center.X, 0f), center.X - Max.X);
        float dz = MathF.Max(MathF.Max(Min.Z - center.Y, 0f), center.Y - Max.Z);
        return dx * dx + dz * dz < radius * radius;
    }
}
