using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>A rectangle on the ground plane: x and z from <see cref="Min"/> to <see cref="Max"/>, in metres.</summary>
public readonly record struct CityRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 p, float margin = 0f) =>
        p.X >= Min.X - margin && p.X <= Max.X + margin && p.Y >= Min.Y - margin && p.Y <= Max.Y + margin;

    public CityRect Inset(float d) => new(Min + new Vector2(d), Max - new Vector2(d));

    /// <summary>Moves each side in by its own amount: west, south, east, north.</summary>
    public CityRect Inset(float west, float south, float east, float north) =>
        new(new Vector2(Min.X + west, Min.Y + south), new Vector2(Max.X - east, Max.Y - north));

    /// <summary>The box standing on this rectangle from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public CityBox Box(float bottom, float top) =>
        CityBox.FromMinMax(new Vector3(Min.X, bottom, Min.Y), new Vector3(Max.X, top, Max.Y));
}
