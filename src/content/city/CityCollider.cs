using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>A static box collider the physics will add: centre, full size and turn in world space, with its layer and tag.</summary>
public readonly record struct CityCollider(Vector3 Center, Vector3 Size, Quaternion Rotation, int Layer, string Tag)
{
    /// <summary>Whether a world point lies inside the turned box.</summary>
    public bool Contains(Vector3 p, float margin = 0f)
    {
        var local = Vector3.Transform(p - Center, Quaternion.Inverse(Rotation));
        var h = Size * 0.5f + new Vector3(margin);
        return MathF.Abs(local.X) <= h.X && MathF.Abs(local.Y) <= h.Y && MathF.Abs(local.Z) <= h.Z;
    }

    public float Top => Center.Y + Size.Y * 0.5f;
}
