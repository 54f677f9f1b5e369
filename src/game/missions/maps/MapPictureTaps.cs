using System.Numerics;
using Vandrel.Platform;

/// <summary>A tap on a map camera's picture reaches the tap volumes that camera sees there, as a tap in the world would.</summary>
public sealed class MapPictureTaps : Component
{
    /// <summary>Pointer travel in window pixels beyond which a press is a drag, not a tap.</summary>
    public const float TapSlop = 12f;

    public Camera? MapCamera;
    public UiRect? Picture;
    /// <summary>Only volumes on this layer answer.</summary>
    public int Layer;

    private Vector2 pressedAt;
    private bool pressed;

    protected override void OnFrame()
    {
        if (MapCamera == null || Picture == null) return;
        var at = Input.MousePosition;
        if (Input.MousePressed(MouseButton.Left) && Inside(at) && UiSystem.HitTest(at).Control == null)
        {
            pressed = true;
            pressedAt = at;
        }
        if (!pressed || !Input.MouseReleased(MouseButton.Left)) return;
        pressed = false;
        if (Vector2.Distance(at, pressedAt) <= TapSlop) TapAt(at);
    }

    private bool Inside(Vector2 p)
    {
        var b = Picture!.ScreenBox;
        return p.X >= b.X && p.Y >= b.Y && p.X <= b.X + b.Z && p.Y <= b.Y + b.W;
    }

    /// <summary>Sends a tap at a window pixel of the picture to the nearest volume under it; true when one answered.</summary>
    public bool TapAt(Vector2 pixel)
    {
        if (MapCamera == null || Picture == null) return false;
        var (origin, dir) = MapLabel.RayAt(MapCamera, Picture, pixel);
        TapVolume? best = null;
        float bestT = float.MaxValue;
        foreach (var v in World.FindAll<TapVolume>())
        {
            if (!v.IsActiveAndEnabled || v.Node.Layer != Layer) continue;
            if (v.Intersect(origin, dir) is float t && t < bestT) (best, bestT) = (v, t);
        }
        if (best == null) return false;
        best.Tap();
        return true;
    }
}
