using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>A bike stunt's hit zone: while shown it strikes each thing it touches once, pushing a loose body away from the bike and hurting whatever takes hits.</summary>
public sealed class StuntHitZone : Component, ITriggerEnter
{
    /// <summary>Damage dealt to each thing that takes hits, once per showing of the zone.</summary>
    public float Damage;
    /// <summary>Whether the hit burns (the rider trick's fire).</summary>
    public bool Fire;
    /// <summary>Speed change given to a struck loose body, in m/s, away from the bike and a little up.</summary>
    public float PushSpeed;
    public float LiftShare = 0.35f;
    /// <summary>The bike's own body, which the zone never strikes.</summary>
    public Rigidbody? Owner;

    private readonly HashSet<Node> struck = new();

    /// <summary>How many things the zone has struck since it was last shown.</summary>
    public int StruckCount => struck.Count;

    protected override void OnEnable() => struck.Clear();

    public void OnTriggerEnter(Collider other)
    {
        var body = other.AttachedRigidbody;
        if (Owner is not null && body == Owner) return;
        var target = body?.Node ?? other.Node;
        if (!struck.Add(target)) return;
        if (body is not null && !body.IsKinematic)
        {
            var away = body.Position - (Owner?.Position ?? Node.Position);
            away.Y = 0f;
            away = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Node.Forward;
            body.AddForce((away + Vector3.UnitY * LiftShare) * PushSpeed, ForceMode.VelocityChange);
        }
        Hit(other.Node);
        if (body is not null && body.Node != other.Node) Hit(body.Node);
    }

    private void Hit(Node node)
    {
        foreach (var c in node.Components)
            if (c is IHitable h && c.Enabled) h.ApplyDamage(Damage, Fire);
    }
}
