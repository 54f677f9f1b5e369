namespace Vandrel.Content.City;

/// <summary>The surfaces a chunk of the city is drawn with, each one mesh and one draw.</summary>
internal enum CitySurface
{
    /// <summary>Roads, pavements, lots and grass: lit, casting no shadow.</summary>
    Ground,
    /// <summary>Lane marks and crossings, drawn only near.</summary>
    Paint,
    /// <summary>Roofs, ledges, plain walls and landmarks.</summary>
    Walls,
    /// <summary>Tower facades with tall glass windows.</summary>
    TowerGlass,
    /// <summary>Shop and house facades with small windows.</summary>
    LowWindows,
    /// <summary>Shop fronts, awnings, signs, doors and roof clutter, drawn to mid range.</summary>
    Trim,
}
