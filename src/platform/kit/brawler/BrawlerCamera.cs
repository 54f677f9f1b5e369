using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// The brawler's camera follower: keeps its target in view from a fixed angle above and behind, and holds the point it looks at
/// inside the box of the area in play, so the camera never shows past the fight's edge.
/// </summary>
public sealed class BrawlerCamera : Component
{
    public Node? Target;
    /// <summary>The box the look point stays in; none lets the camera follow anywhere.</summary>
    public BoxCollider? AreaLimit;
    /// <summary>Where the camera stands from the look point, in metres.</summary>
    public Vector3 Offset = new(0f, 6.5f, -9f);
    /// <summary>The look point's height over the target's feet.</summary>
    public float LookHeight = 1.2f;
    /// <summary>How quickly the camera catches up, per second.</summary>
    public float Sharpness = 5f;

    private Vector3 look;
    private bool placed;

    protected internal override void OnStart() => Snap();

    /// <summary>Puts the camera where it belongs at once.</summary>
    public void Snap()
    {
        if (Target == null) return;
        look = Limit(Target.Position + Vector3.UnitY * LookHeight);
        Place();
        placed = true;
    }

    protected internal override void OnLateFrame()
    {
        if (Target == null || !Target.ActiveInHierarchy) return;
        var want = Limit(Target.Position + Vector3.UnitY * LookHeight);
        look = placed ? Mathx.Damp(look, want, Sharpness, Clock.RealDelta) : want;
        placed = true;
        Place();
    }

    private void Place()
    {
        Node.Position = look + Offset;
        Node.Rotation = Mathx.LookRotation(-Offset);
    }

    /// <summary>The point held inside the area box on the ground plane; its height is left alone.</summary>
    public Vector3 Limit(Vector3 p)
    {
        if (AreaLimit == null) return p;
        var centre = AreaLimit.Node.Position + AreaLimit.Center;
        var half = AreaLimit.Size * 0.5f;
        return new Vector3(Math.Clamp(p.X, centre.X - half.X, centre.X + half.X), p.Y, Math.Clamp(p.Z, centre.Z - half.Z, centre.Z + half.Z));
    }
}
