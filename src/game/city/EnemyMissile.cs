using Vandrel.Platform;

/// <summary>A missile fired at the hero: pushed off along its nose, it bursts on the first thing it strikes and hurts the hero only if that was him.</summary>
public sealed class EnemyMissile : Component, ICollisionEnter
{
    /// <summary>The burst's effect stays out this long.</summary>
    public const float BurstSeconds = 2f;

    public Node? DestructionParticles;
    public bool Once;
    public int Damage;
    public float Speed;

    protected override void OnStart() => Get<Rigidbody>()?.AddForce(Node.Forward * Speed, ForceMode.Impulse);

    public void OnCollisionEnter(Collision collision)
    {
        if (Once) return;
        Once = true;
        if (DestructionParticles != null) PoolManager.SharedOrNew().Spawn(DestructionParticles, Node.Position, Node.Rotation, BurstSeconds);
        if (collision.Collider.CompareTag(Tags.Player)) GameManager.Instance?.PlayerDamage(Damage);
        Node.Destroy(Node);
    }
}
