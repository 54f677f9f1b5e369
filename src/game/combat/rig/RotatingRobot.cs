using Vandrel.Platform;

/// <summary>The spinning robot of the tornado form: whatever stays against it is hurt every physics step, and every body near it thrown away.</summary>
public sealed class RotatingRobot : Component, ITriggerStay
{
    private const int MaxOverlaps = 64;

    public float ExplosionRadius = 2f;
    public float ExplosionForce = 10f;

    private readonly Collider[] near = new Collider[MaxOverlaps];

    public void OnTriggerStay(Collider other)
    {
        RigTagDamage.Contact(other.Node);
        var centre = Node.Position;
        int n = Physics.OverlapSphereNonAlloc(centre, ExplosionRadius, near);
        var own = Node.GetInParent<Rigidbody>();
        for (int i = 0; i < n; i++)
        {
            // The robot that spins is not thrown by its own wind.
            if (near[i].AttachedRigidbody is { } body && body != own) body.AddExplosionForce(ExplosionForce, centre, ExplosionRadius, TagDamage.UpwardModifier);
        }
    }
}
