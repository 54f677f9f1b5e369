using System.Numerics;
using Vandrel.Platform;

/// <summary>Puts whoever leaves the world, by falling under it or slipping past its edge, back on the street.</summary>
public sealed class OutOfWorldGuard : Component
{
    public Vector2 BoundsMin = new(-450, -450);
    public Vector2 BoundsMax = new(450, 450);
    public float KillHeight = -30f;
    public Vector3 RespawnPoint;
    /// <summary>The objects watched; usually the hero. The hero's current form is watched as well.</summary>
    public Node[] Watched = Array.Empty<Node>();

    public int Respawns { get; private set; }

    protected override void OnLateFrame()
    {
        foreach (var n in Watched) Guard(n);
        // The form the hero has taken is watched too: a beast, a bird or a car leaves the world as easily as the robot.
        if (PlayerDataManager.ActiveModel is { } form && Array.IndexOf(Watched, form) < 0) Guard(form);
    }

    private void Guard(Node? n)
    {
        if (n is null || !n.ActiveInHierarchy) return;
        var p = n.Position;
        bool outside = p.Y < KillHeight || p.X < BoundsMin.X || p.X > BoundsMax.X || p.Z < BoundsMin.Y || p.Z > BoundsMax.Y;
        if (!outside) return;
        n.Position = RespawnPoint;
        if (n.Get<Rigidbody>() is { } rb)
        {
            rb.Velocity = Vector3.Zero;
            rb.AngularVelocity = Vector3.Zero;
        }
        Respawns++;
    }
}
