namespace Vandrel.Content.City;

/// <summary>The four sides of a footprint, as bits: the faces of a building that look onto a street.</summary>
[Flags]
public enum CitySide
{
    None = 0,
    West = 1,
    South = 2,
    East = 4,
    North = 8,
}
