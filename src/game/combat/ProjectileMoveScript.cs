/*
 * Arms one projectile, moves it on each physics step and stops it at its first contact. Arm runs
 * from OnEnable for a copy that is switched on again and again, or from OnStart for one that flies
 * once; UpdateParticlesOnEnable decides which. The flight state lies in speed, collided and the
 * body: OnTriggerEnter sets speed to 0, OnPhysicsStep reads that as landed, and Arm undoes it for
 * the next flight.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>A hostile shooter's projectile: a muzzle flash and its trails, a straight flight, and a stop at the first thing it touches; touching the hero costs him twenty.</summary>
public sealed class ProjectileMoveScript : Component, ITriggerEnter
{
    public const float PlayerDamage = 20f;
    /// <summary>The hit effect stays out this long.</summary>
    public const float HitEffectSeconds = 2f;

    public bool UpdateParticlesOnEnable;
    public float speed;
    public float accuracy;
    public float fireRate;
    public float speedRandomness;
    public Node? muzzlePrefab;
    public Node? hitPrefab;
    public AudioClip? shotSFX;
    public AudioClip? hitSFX;
    public List<Node?> trails = new();
    public Vector3 offset;
    public bool collided;
    public Rigidbody? rb;

    private float flightSpeed;

    /// <summary>
    /// Taken before a contact can zero speed, so Arm has a value to give back.
    /// </summary>
    protected override void OnCreate() => flightSpeed = speed;

    protected override void OnEnable()
    {
        if (UpdateParticlesOnEnable) Arm();
    }

    protected override void OnStart()
    {
        if (!UpdateParticlesOnEnable) Arm();
    }

    private void Arm()
    {
        if (UpdateParticlesOnEnable)
        {
            collided = false;
            // A lent copy flies again at its own speed; its last flight ended at 0.
            speed = flightSpeed;
            // On the first flight rb may still be unset, as it is fetched further down; from the
            // second on this releases the body that the last contact froze.
            if (rb != null) rb.IsKinematic = false;
            foreach (var trail in trails)
            {
                if (trail?.Get<ParticleSystem>() is not { } ps) return;
                ps.Play();
            }
        }
        rb = Get<Rigidbody>();
        var heading = Node.Forward + offset;
        // Normalising a near-zero heading gives no usable direction, so an offset that cancels the
        // forward vector means no flash.
        if (muzzlePrefab != null && heading.LengthSquared() > 1e-6f)
        {
            var ps = muzzlePrefab.Get<ParticleSystem>() ?? muzzlePrefab.GetInChildren<ParticleSystem>(includeHidden: true);
            // The flash lives as long as its particle system runs, or 1 second when it has none.
            PoolManager.SharedOrNew().Spawn(muzzlePrefab, Node.Position, Mathx.LookRotation(Vector3.Normalize(heading)), ps?.Duration ?? 1f);
        }
        if (shotSFX != null && Get<AudioSource>() is { } audio) audio.PlayOneShot(shotSFX);
    }

    protected override void OnPhysicsStep()
    {
        if (speed == 0 || rb == null) return;
        // The sum is not normalised, so offset changes pace as well as direction: forward (0,0,1)
        // with offset (0,0,0.5) at speed 20 covers 30 units a second.
        rb.MovePosition(rb.Position + (Node.Forward + offset) * (speed * Clock.PhysicsDelta));
    }

    public void OnTriggerEnter(Collider co)
    {
        // Bullets pass through one another, and collided keeps the stop and its sound to once a
        // flight.
        if (!co.CompareTag(Tags.Bullet) && !collided)
        {
            collided = true;
            if (hitSFX != null && Get<AudioSource>() is { } audio) audio.PlayOneShot(hitSFX);
            foreach (var trail in trails) trail?.Get<ParticleSystem>()?.Stop();
            speed = 0;
            if (rb != null) rb.IsKinematic = true;
        }
        if (!co.CompareTag(Tags.Player)) return;
        GameManager.Instance?.PlayerDamage(PlayerDamage);
        if (hitPrefab != null) PoolManager.SharedOrNew().Spawn(hitPrefab, Node.Position, Node.Rotation, HitEffectSeconds);
    }
}
