namespace Vandrel.Platform;

/// <summary>The kinds of light the renderer knows.</summary>
public enum LightKind
{
    Sun,
    Point,
}
