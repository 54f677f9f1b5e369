namespace Vandrel.Platform;

/// <summary>The particles of one system in the frame's particle list, in drawing order.</summary>
public struct ParticleDraw
{
    public int Start;
    public int Count;
    public bool Additive;
    public float Glow;
    public float Distance;
}
