using System.Numerics;

namespace Vandrel.Platform;

/// <summary>What one camera draws this frame: its matrices, viewport and sorted lists.</summary>
public sealed class CameraView
{
    public Camera Camera = null!;
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Matrix4x4 ViewProjection;
    public Vector3 Position;
    public Vector3 Forward;
    public float Near;
    public float Far;
    /// <summary>None draws to the window.</summary>
    public RenderTexture? Target;
    /// <summary>Pixels of the target, origin bottom left: x, y, width, height.</summary>
    public int X, Y, Width, Height;
    public ClearKind Clear;
    public Color Background;
    /// <summary>Opaque meshes, grouped by shader and then nearest first.</summary>
    public readonly List<DrawItem> Opaque = new();
    /// <summary>See-through meshes, farthest first.</summary>
    public readonly List<DrawItem> Transparent = new();
    /// <summary>Lines and trails, farthest first.</summary>
    public readonly List<RibbonDraw> Ribbons = new();
    /// <summary>Particle systems, farthest first.</summary>
    public readonly List<ParticleDraw> Particles = new();

    internal void Reset()
    {
        Opaque.Clear();
        Transparent.Clear();
        Ribbons.Clear();
        Particles.Clear();
    }
}
