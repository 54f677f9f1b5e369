using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Looks along its object's forward axis and draws what it sees; several may draw in depth order.</summary>
public sealed class Camera : Component
{
    public float FieldOfView = 60f;
    public float Near = 0.1f;
    public float Far = 1000f;
    public bool Orthographic;
    /// <summary>Half the view height for orthographic cameras; may be negative (the view turned half round).</summary>
    public float OrthographicSize = 5f;
    public int Depth;
    public ClearKind Clear = ClearKind.Sky;
    public Color Background = new(0.45f, 0.62f, 0.8f);
    /// <summary>Viewport in 0..1 of the target: x, y, width, height.</summary>
    public Vector4 Viewport = new(0, 0, 1, 1);
    /// <summary>Bit mask of the layers it draws.</summary>
    public uint CullingMask = 0xFFFFFFFF;
    /// <summary>Per-layer draw distances; 0 means the far plane.</summary>
    public float[] LayerCullDistances = new float[32];
    /// <summary>Draws into a picture instead of the screen when set.</summary>
    public RenderTexture? Target;

    internal int RenderIndex = -1;
    // Pose at the start of the last fixed frame, so drawing can blend towards the current one.
    internal Vector3 PreviousPosition;
    internal Quaternion PreviousRotation = Quaternion.Identity;
    internal long PreviousStamp = -1;

    protected internal override void OnEnable() => RenderWorld.Add(this);

    protected internal override void OnDisable() => RenderWorld.Remove(this);

    /// <summary>Whether an object of <paramref name="layer"/> at <paramref name="distance"/> metres is drawn: the layer is in the mask and within its draw distance (0 means the far plane).</summary>
    public bool DrawsLayerAt(int layer, float distance)
    {
        if ((uint)layer > 31 || (CullingMask & (1u << layer)) == 0) return false;
        float limit = LayerCullDistances is { Length: 32 } d && d[layer] > 0 ? d[layer] : Far;
        return distance <= limit;
    }

    /// <summary>The six planes of what this camera sees.</summary>
    public Frustum Frustum => Frustum.FromMatrix(ViewMatrix * ProjectionMatrix);

    /// <summary>View matrix for a pose other than the object's own (drawing blends poses between frames).</summary>
    public static Matrix4x4 ViewFrom(Vector3 p, Quaternion rotation)
    {
        var f = Vector3.Transform(Vector3.UnitZ, rotation);
        var u = Vector3.Transform(Vector3.UnitY, rotation);
        var r = Vector3.Cross(u, f);
        return new Matrix4x4(
            r.X, u.X, f.X, 0,
            r.Y, u.Y, f.Y, 0,
            r.Z, u.Z, f.Z, 0,
            -Vector3.Dot(r, p), -Vector3.Dot(u, p), -Vector3.Dot(f, p), 1);
    }

    /// <summary>
    /// The shown camera tagged "MainCamera" that draws to the screen, else the deepest one that does. Looked up among the shown
    /// cameras, as it is asked for every frame; only when two of them tie does the scene's order choose.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            var shown = RenderWorld.Cameras;
            Camera? tagged = null, deepest = null;
            bool taggedTwice = false, deepestTied = false;
            for (int i = 0; i < shown.Count; i++)
            {
                var c = shown[i];
                if (!c.IsActiveAndEnabled || c.Target is not null) continue;
                if (c.Node.Tag == "MainCamera")
                {
                    taggedTwice = tagged is not null;
                    tagged ??= c;
                    if (taggedTwice) break;
                }
                if (deepest is null || c.Depth > deepest.Depth) { deepest = c; deepestTied = false; }
                else if (c.Depth == deepest.Depth) deepestTied = true;
            }
            if (tagged is not null && !taggedTwice) return tagged;
            if (tagged is null && !deepestTied) return deepest;
            return InSceneOrder();
        }
    }

    private static Camera? InSceneOrder()
    {
        Camera? best = null;
        foreach (var c in World.FindAll<Camera>())
            if (c.IsActiveAndEnabled && c.Target is null && c.Node.Tag == "MainCamera") return c;
        foreach (var c in World.FindAll<Camera>())
            if (c.IsActiveAndEnabled && c.Target is null && (best is null || c.Depth > best.Depth)) best = c;
        return best;
    }

    public float PixelWidth => (Target?.Width ?? Screen.Width) * Viewport.Z;

    public float PixelHeight => (Target?.Height ?? Screen.Height) * Viewport.W;

    public float AspectRatio => PixelHeight <= 0 ? 1 : PixelWidth / PixelHeight;

    /// <summary>View matrix (world to camera) for a left-handed camera looking along +z.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var p = Node.Position;
            var f = Node.Forward;
            var u = Node.Up;
            var r = Vector3.Cross(u, f);
            return new Matrix4x4(
                r.X, u.X, f.X, 0,
                r.Y, u.Y, f.Y, 0,
                r.Z, u.Z, f.Z, 0,
                -Vector3.Dot(r, p), -Vector3.Dot(u, p), -Vector3.Dot(f, p), 1);
        }
    }

    /// <summary>Projection to clip space with depth in -1..1 (OpenGL), for view-space z forward.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = Near, fz = Far, a = AspectRatio;
            if (Orthographic)
            {
                float h = OrthographicSize, w = h * a;
                return new Matrix4x4(
                    1 / w, 0, 0, 0,
                    0, 1 / h, 0, 0,
                    0, 0, 2 / (fz - n), 0,
                    0, 0, -(fz + n) / (fz - n), 1);
            }
            float t = 1f / MathF.Tan(FieldOfView * 0.5f * Mathx.Deg2Rad);
            return new Matrix4x4(
                t / a, 0, 0, 0,
                0, t, 0, 0,
                0, 0, (fz + n) / (fz - n), 1,
                0, 0, -2 * fz * n / (fz - n), 0);
        }
    }

    /// <summary>A world point in window pixels (origin top left); z is the distance along the view, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix);
        float depth = Vector3.Dot(world - Node.Position, Node.Forward);
        if (MathF.Abs(clip.W) < 1e-6f) clip.W = 1e-6f;
        float nx = clip.X / clip.W, ny = clip.Y / clip.W;
        float sw = Target?.Width ?? Screen.Width, sh = Target?.Height ?? Screen.Height;
        float x = (Viewport.X + (nx * 0.5f + 0.5f) * Viewport.Z) * sw;
        float y = (1f - (Viewport.Y + (ny * 0.5f + 0.5f) * Viewport.W)) * sh;
        return new Vector3(x, y, depth);
    }

    /// <summary>The ray from the camera through a window pixel.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 pixel)
    {
        float sw = Target?.Width ?? Screen.Width, sh = Target?.Height ?? Screen.Height;
        float nx = ((pixel.X / sw) - Viewport.X) / Viewport.Z * 2f - 1f;
        float ny = ((1f - pixel.Y / sh) - Viewport.Y) / Viewport.W * 2f - 1f;
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var inv);
        var a = Vector4.Transform(new Vector4(nx, ny, -1, 1), inv);
        var b = Vector4.Transform(new Vector4(nx, ny, 1, 1), inv);
        var pa = new Vector3(a.X, a.Y, a.Z) / a.W;
        var pb = new Vector3(b.X, b.Y, b.Z) / b.W;
        return (pa, Vector3.Normalize(pb - pa));
    }
}
