using Vandrel.Platform;

/// <summary>Contact damage of a thrown or spinning body: every touch of a robot, a car or a person hurts, with no once-flag.</summary>
public sealed class ApplyDamageToEnemyOnTrigger : Component, ITriggerEnter, ICollisionEnter
{
    // Kept for the scene's values; the handlers hurt by contact alone.
    public float ExplosionRadius = 2f;
    public float ExplosionForce = 10f;
    public int RequiredSpeedForDamage = 5;
    public Rigidbody? rigidbody;

    protected override void OnStart() => rigidbody = Get<Rigidbody>();

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled || !other.CompareTag(Tags.BotsAI)) return;
        if (other.Node.Get<CutMeshOnDeath>() is { } robot) robot.TakeDamage(RigTagDamage.ContactDamage);
        else if (other.Node.Get<BoxCollider>() is { } box) box.Enabled = false;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!Enabled || collision.Collider.Node is not { } other) return;
        switch (other.Tag)
        {
            case Tags.TrafficCar:
            case Tags.Enemy:
            case Tags.Dragon:
                RigTagDamage.Contact(other);
                break;
            case Tags.NPC:
                other.Get<CivilianHealth>()?.OnHit();
                break;
        }
    }
}
