using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>A marker in the world that jumps onto a damage taker near its owner; the hero walking into it wakes its box.</summary>
public sealed class CrossHair : Component, ITriggerEnter
{
    /// <summary>How far round its own object the marker looks for a target, metres.</summary>
    public const float SearchRadius = 20f;

    /// <summary>The owner's own damage taker, never marked.</summary>
    public IHitable? ownHitable;
    public int layerMask = Physics.AllLayers;
    /// <summary>The marker that is moved onto the target.</summary>
    public Node? Crosshair;
    /// <summary>Added to the target's position.</summary>
    public Vector3 offset;

    private static readonly Collider[] found = new Collider[AreaStrike.MaxColliders];

    /// <summary>Moves the marker onto every damage taker within reach in turn, so the last one the query gives keeps it.</summary>
    public void DetectEnemy()
    {
        int n = Physics.OverlapSphereNonAlloc(Node.Position, SearchRadius, found, layerMask);
        for (int i = 0; i < n; i++)
        {
            var c = found[i];
            found[i] = null!;
            if (c == null || c.Node is null) continue;
            var target = c.Node.Get<IHitable>();
            if (target is null || ReferenceEquals(target, ownHitable)) continue;
            if (Crosshair != null) Crosshair.Position = c.Node.Position + offset;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        if (Get<BoxCollider>() is { } box) box.Enabled = true;
    }
}
