using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Something drawn at its object's place; shown renderers are known to the render world while they are enabled.</summary>
public abstract class Renderer : Component
{
    public bool CastShadows = true;
    public bool Visible = true;

    internal int RenderIndex = -1;
    // Pose at the start of the last fixed frame, so drawing can blend towards the current one.
    internal Matrix4x4 PreviousWorld;
    internal long PreviousStamp = -1;

    protected internal override void OnEnable() => RenderWorld.Add(this);

    protected internal override void OnDisable() => RenderWorld.Remove(this);

    /// <summary>The world matrix to draw with: the current one, or blended from the last frame's by <paramref name="alpha"/>.</summary>
    internal Matrix4x4 DrawMatrix(float alpha, long stamp)
    {
        var current = Node.WorldMatrix;
        if (alpha >= 1f || PreviousStamp != stamp) return current;
        return Matrix4x4.Lerp(PreviousWorld, current, alpha);
    }

    internal void Snapshot(long stamp)
    {
        PreviousWorld = Node.WorldMatrix;
        PreviousStamp = stamp;
    }
}
