using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A box around an object that a tap or click in the world can hit; every <see cref="ITappable"/> on the object hears it.</summary>
public sealed class TapVolume : Component
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    /// <summary>Distance along the ray where it enters the box, or null.</summary>
    public float? Intersect(Vector3 origin, Vector3 direction)
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var inv);
        var o = Vector3.Transform(origin, inv);
        var d = Vector3.TransformNormal(direction, inv);
        var min = Center - Size * 0.5f;
        var max = Center + Size * 0.5f;
        float t0 = 0, t1 = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float mn = i == 0 ? min.X : i == 1 ? min.Y : min.Z;
            float mx = i == 0 ? max.X : i == 1 ? max.Y : max.Z;
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < mn || oi > mx) return null;
                continue;
            }
            float a = (mn - oi) / di, b = (mx - oi) / di;
            if (a > b) (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return null;
        }
        // The ray was transformed with the object's scale, so convert back to world distance.
        var hitLocal = o + d * t0;
        return Vector3.Distance(origin, Vector3.Transform(hitLocal, Node.WorldMatrix));
    }

    /// <summary>A click or a touch that the UI did not take goes into the world.</summary>
    public static void HandleWorldTaps()
    {
        if (UiSystem.PointerConsumedThisFrame || UiSystem.PointerOverUi) return;
        if (Input.MousePressed(MouseButton.Left)) TapAt(Input.MousePosition);
        foreach (var t in Input.Touches)
            if (t.Phase == TouchPhase.Began) TapAt(t.Position);
    }

    /// <summary>Sends a tap at a window pixel through the main camera to the nearest volume; true when one was hit.</summary>
    public static bool TapAt(Vector2 pixel)
    {
        var cam = Camera.Main;
        if (cam is null) return false;
        var (origin, dir) = cam.ScreenPointToRay(pixel);
        TapVolume? best = null;
        float bestT = float.MaxValue;
        foreach (var v in World.FindAll<TapVolume>())
        {
            if (!v.IsActiveAndEnabled) continue;
            var t = v.Intersect(origin, dir);
            if (t is float tt && tt < bestT) { bestT = tt; best = v; }
        }
        if (best is null) return false;
        best.Tap();
        return true;
    }

    /// <summary>Tells every <see cref="ITappable"/> on the object that it was tapped, each on its own.</summary>
    public void Tap()
    {
        foreach (var c in Node.Components)
            if (c is ITappable tap && !c.IsDestroyed) World.Guard(c, tap.OnTapped);
    }
}
