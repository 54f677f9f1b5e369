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
        for (int i = 0; i < n; i++)
            near[i].AttachedRigidbody?.AddExplosionForce(ExplosionForce, centre, ExplosionRadius, TagDamage.UpwardModifier);
    }
}
