namespace Vandrel.Platform;

/// <summary>A run of ribbon triangles (one line or trail) in the frame's ribbon lists.</summary>
public struct RibbonDraw
{
    public int FirstIndex;
    public int IndexCount;
    public bool Additive;
    public float Glow;
    public float Distance;
}
