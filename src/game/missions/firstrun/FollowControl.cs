using System.Numerics;
using Vandrel.Platform;

/// <summary>Lies over another control on screen every frame, so a guide's button and pointer sit exactly on what they point at.</summary>
public sealed class FollowControl : Component
{
    /// <summary>The control to lie over, looked up each frame since it may live in another scene's kept canvas.</summary>
    public Func<UiRect?>? Target;

    protected override void OnLateFrame()
    {
        if (Target?.Invoke() is not { } target || !target.Node.ActiveInHierarchy || Get<UiRect>() is not { } own) return;
        float scale = own.Node.GetInParent<Canvas>()?.Scale ?? 1f;
        if (scale <= 0) scale = 1f;
        var box = target.ScreenBox;
        if (box.Z <= 0 || box.W <= 0) return;
        own.AnchorMin = Vector2.Zero;
        own.AnchorMax = Vector2.Zero;
        own.Pivot = Vector2.Zero;
        own.Offset = new Vector2(box.X, box.Y) / scale;
        own.Size = new Vector2(box.Z, box.W) / scale;
    }
}
