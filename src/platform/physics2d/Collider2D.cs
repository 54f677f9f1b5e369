using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// A round 2D collider on a flat control: it follows the control wherever its transform puts it on screen (a turned
/// parent carries it round), and meets other 2D colliders as a trigger or a solid. Contacts are reported once, when
/// two colliders first overlap; hiding or disabling one reports nothing.
/// </summary>
public sealed class Collider2D : Component
{
    /// <summary>Radius in the control's own reference pixels.</summary>
    public float Radius = 10f;
    /// <summary>Centre relative to the control's pivot, in its own reference pixels (y down).</summary>
    public Vector2 Offset;
    /// <summary>A trigger reports enter to triggers and solids alike; two solids report a collision.</summary>
    public bool IsTrigger;

    /// <summary>Centre and radius in window pixels, as of the last layout; false when the control was not laid out.</summary>
    public bool TryPlace(out Vector2 centre, out float radius)
    {
        centre = default;
        radius = 0;
        var rect = Node.Get<UiRect>();
        if (rect is null || !rect.LaidOut) return false;
        var local = rect.Pivot * rect.LaidSize + Offset;
        centre = Vector2.Transform(local, rect.ToWindow);
        var edge = Vector2.Transform(local + new Vector2(Radius, 0), rect.ToWindow);
        radius = Vector2.Distance(centre, edge);
        return true;
    }

    protected internal override void OnEnable() => Contacts2D.Register(this);

    protected internal override void OnDisable() => Contacts2D.Unregister(this);
}
