namespace Vandrel.Platform;

public enum LightKind
{
    Sun,
    Point,
}

/// <summary>The sun (one per scene casts shadows) or a small point light.</summary>
public sealed class Light : Component
{
    public LightKind Kind = LightKind.Sun;
    public Color Color = new(1f, 0.95f, 0.85f);
    public float Intensity = 1.1f;
    public float Range = 10f;
    public bool Shadows = true;
}
