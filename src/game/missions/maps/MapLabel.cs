using System.Numerics;
using Vandrel.Platform;

/// <summary>Keeps a control over the spot of a map camera's picture where a world point shows, and hides it while the point is outside the picture.</summary>
public sealed class MapLabel : Component
{
    public Camera? MapCamera;
    /// <summary>The control that shows the camera's picture.</summary>
    public UiRect? Picture;
    public Node? Target;
    public Vector3 WorldPoint;
    /// <summary>Reference pixels the control stands above the point, so a badge sits over its pin.</summary>
    public float Lift;
    /// <summary>What is shown and hidden (a child, since the label must go on running); nothing is hidden when none.</summary>
    public Node? Shown;

    protected override void OnLateFrame()
    {
        var shown = Shown ?? Node;
        var rect = Node.Get<UiRect>();
        if (MapCamera == null || Picture == null || rect == null) return;
        bool followsHidden = Target != null && !Target.ActiveInHierarchy;
        var pixel = PixelOf(MapCamera, Picture, Target?.Position ?? WorldPoint);
        bool inside = !followsHidden && pixel is { } p && Contains(Picture.ScreenBox, p);
        if (shown.ActiveSelf != inside && !ReferenceEquals(shown, Node)) shown.SetActive(inside);
        if (!inside || pixel is not { } at) return;
        UiSystem.PlaceAtWindowPixel(rect, at - new Vector2(0, Lift * UiSystem.ScaleOf(Node)));
    }

    /// <summary>The window pixel where a world point shows in a camera's picture, or none when the picture is not laid out.</summary>
    public static Vector2? PixelOf(Camera cam, UiRect picture, Vector3 world)
    {
        var b = picture.ScreenBox;
        if (b.Z <= 0 || b.W <= 0) return null;
        var v = OffScreenMapIconDrawer.ViewportPoint(cam, world);
        return new Vector2(b.X + v.X * b.Z, b.Y + (1f - v.Y) * b.W);
    }

    /// <summary>The ray of a map camera through a window pixel of its picture.</summary>
    public static (Vector3 Origin, Vector3 Direction) RayAt(Camera cam, UiRect picture, Vector2 pixel)
    {
        var b = picture.ScreenBox;
        float sw = cam.Target?.Width ?? Screen.Width, sh = cam.Target?.Height ?? Screen.Height;
        var local = new Vector2((pixel.X - b.X) / MathF.Max(1, b.Z) * sw, (pixel.Y - b.Y) / MathF.Max(1, b.W) * sh);
        return cam.ScreenPointToRay(local);
    }

    private static bool Contains(Vector4 b, Vector2 p) => p.X >= b.X && p.Y >= b.Y && p.X <= b.X + b.Z && p.Y <= b.Y + b.W;
}
