using System.Numerics;
using Vandrel.Platform;

/// <summary>Places a UI box over a world object, once, through a camera.</summary>
public sealed class SetPositionWorldToScreenPoint : Component
{
    public Camera cam = null!;
    public Node refObject = null!;
    private UiRect? m_rect;

    protected override void OnCreate() => AdjustPosition();

    public void AdjustPosition()
    {
        m_rect ??= Node.Get<UiRect>();
        var p = cam.WorldToScreenPoint(refObject.Position);
        if (m_rect is not null) UiSystem.PlaceAtWindowPixel(m_rect, new Vector2(p.X, p.Y));
        Node.Rotation = Quaternion.Identity;
    }
}
