using System.Numerics;
using Vandrel.Platform;

/// <summary>What a fired projectile does: it sweeps its path for anything that is not its own or its shooter's, goes off on a hit, a contact or its fuse, shows its hit effect, throws bodies about if it explodes, and goes back to its pool.</summary>
public sealed class Damage : Component, ICollisionEnter, ITriggerEnter
{
    /// <summary>Seconds the hit effect stays out.</summary>
    public const float EffectSeconds = 3f;
    /// <summary>The explosion's lift: bodies are thrown up as well as away.</summary>
    public const float ExplosionUpwardModifier = 3f;
    private const int MaxHits = 16;
    private const int MaxOverlaps = 64;
    /// <summary>What a plain shot's contact costs a shooter-health enemy, and a traffic car, a pedestrian or a flying tank, whatever the shot carries.</summary>
    public const int DirectEnemyDamage = 5;
    public const int DirectVehicleDamage = 40;

    private static readonly RaycastHit[] Hits = new RaycastHit[MaxHits];
    private static readonly Collider[] Overlaps = new Collider[MaxOverlaps];

    public Node? Effect;
    /// <summary>The shooter: its hierarchy is never struck. When unset, the shot's launcher gives it.</summary>
    public Node? Owner;
    /// <summary>The damage this projectile carries (named apart from the type, which C# requires).</summary>
    public int DamageAmount = 20;
    public string[] TargetTag = { "Enemy" };
    public string[] IgnoreTag = Array.Empty<string>();
    public bool Explosive;
    public float DamageRadius = 20f;
    public bool RayChecker;
    public float ExplosionRadius = 20f;
    public float ExplosionForce = 1000f;
    /// <summary>The fastest the blast throws anything, in metres a second: the push that shoves a car would fling a tree or a droid's piece out of the city.</summary>
    public float MaxThrowSpeed = 20f;
    public bool HitedActive = true;
    public float TimeActive;
    public double timetemp;
    public PooledObject? objPool;
    public Vector3 prevpos;
    public int mizzileDemage;
    public int BulletDamege;
    public bool isBullet;

    private Projectile? flight;
    private bool spent;

    /// <summary>The damage a hit deals: a bullet's or a missile's.</summary>
    public int Amount => isBullet ? BulletDamege : mizzileDemage;

    /// <summary>The shooter whose hierarchy is spared: the authored one, else the one the launcher gave the shot.</summary>
    public Node? Shooter => Owner ?? flight?.Owner;

    protected override void OnCreate()
    {
        objPool = Get<PooledObject>();
        flight = Get<Projectile>();
    }

    protected override void OnEnable()
    {
        objPool ??= Get<PooledObject>();
        prevpos = Node.Position - Node.Forward;
        timetemp = Clock.Time;
        spent = false;
    }

    protected override void OnStart()
    {
        if (Owner != null && Owner.Get<Collider>() != null) timetemp = Clock.Time;
    }

    private bool InPlay => !spent && (objPool == null || objPool.Active);

    protected override void OnFrame()
    {
        if (!InPlay) return;
        var position = Node.Position;
        if (RayChecker && Sweep(position, out var point, out var struck))
        {
            Node.Position = point;
            // The sweep stands in for the contact the shot would have made there.
            if (!IsIgnored(struck.Tag) && struck.Tag != Node.Tag) Direct(struck);
            Activate();
            return;
        }
        prevpos = position;
        if (!(HitedActive && TimeActive <= 0f) && Clock.Time >= timetemp + TimeActive) Activate();
    }

    /// <summary>The nearest point on the path since the last frame that belongs neither to this shot nor to its shooter.</summary>
    private bool Sweep(Vector3 position, out Vector3 point, out Node struck)
    {
        float d = Vector3.Distance(prevpos, position);
        point = position;
        struck = Node;
        if (d <= 0f) return false;
        var forward = Node.Forward;
        int n = Physics.RaycastNonAlloc(position - forward * d, forward, Hits, d);
        var self = Root(Node);
        var shooter = Shooter is { } s ? Root(s) : null;
        for (int i = 0; i < n; i++)
        {
            var root = Root(Hits[i].Collider.Node);
            if (root == self || (shooter != null && root == shooter)) continue;
            point = Hits[i].Point;
            struck = Hits[i].Collider.Node;
            return true;
        }
        return false;
    }

    public void OnCollisionEnter(Collision collision) => Contact(collision.Collider.Node);

    public void OnTriggerEnter(Collider other) => Contact(other.Node);

    /// <summary>Touching something that is neither ignored nor of its own kind sets the shot off.</summary>
    private void Contact(Node other)
    {
        if (objPool != null && !objPool.Active && PoolManager.Shared != null) return;
        if (spent || !HitedActive || IsIgnored(other.Tag) || other.Tag == Node.Tag) return;
        if (Shooter is { } s && Root(other) == Root(s)) return;
        Direct(other);
        Activate();
    }

    /// <summary>A plain shot's damage to what it struck, by its tag (a police vehicle is destroyed outright); an explosive one does its damage in the blast.</summary>
    private void Direct(Node target)
    {
        if (Explosive) return;
        switch (target.Tag)
        {
            case Tags.Enemy when target.Get<EnemyHealth>() is { } health:
                health.DealDamage(DirectEnemyDamage);
                break;
            case Tags.Enemy:
                target.Get<CutMeshOnDeath>()?.TakeDamage(Amount);
                break;
            case Tags.TrafficCar:
                target.Get<TrafficCarHealth>()?.DealDamage(DirectVehicleDamage);
                break;
            case Tags.NPC:
                target.Get<CivilianHealth>()?.DealDamage(DirectVehicleDamage);
                break;
            case Tags.FlyingEnemy:
                target.Get<FlyingTankHealth>()?.DealDamage(DirectVehicleDamage);
                break;
            case Tags.Police when target.Get<PoliceCarHealth>() is { } police:
                police.DealDamage(police.Health);
                break;
            case Tags.Dragon:
                target.Get<EnemyHealth>()?.DealDamage(Amount);
                break;
            case Tags.BossEnemy:
                target.Get<BossEnemyHealth>()?.OnHit();
                break;
        }
    }

    /// <summary>A blast's damage to what lies in its reach, by its tag: cars, people, flying tanks and police vehicles are destroyed outright.</summary>
    private void Area(Node target)
    {
        switch (target.Tag)
        {
            case Tags.Enemy:
                TagDamage.Enemy(target, Amount);
                break;
            case Tags.TrafficCar when target.Get<TrafficCarHealth>() is { } car:
                car.DealDamage(car.Health);
                break;
            case Tags.NPC when target.Get<CivilianHealth>() is { } person:
                person.DealDamage(person.Health);
                break;
            case Tags.FlyingEnemy when target.Get<FlyingTankHealth>() is { } tank:
                tank.DealDamage(tank.Health);
                break;
            case Tags.Police when target.Get<PoliceCarHealth>() is { } police:
                police.DealDamage(police.Health);
                break;
            case Tags.Dragon:
                target.Get<EnemyHealth>()?.DealDamage(Amount);
                break;
            case Tags.BossEnemy:
                target.Get<BossEnemyHealth>()?.FireBallDemage();
                break;
        }
    }

    private bool IsIgnored(string tag) => Array.IndexOf(IgnoreTag, tag) >= 0;

    /// <summary>Goes off once where it stands: the hit effect, the blast on nearby bodies when explosive, and back to the pool.</summary>
    public void Activate()
    {
        if (spent) return;
        spent = true;
        var position = Node.Position;
        if (Effect != null) PoolManager.SharedOrNew().Spawn(Effect, position, Node.Rotation, EffectSeconds);
        if (Explosive) Blast(position);
        if (objPool != null) objPool.Return();
        else Node.Destroy(Node);
    }

    /// <summary>Throws every body within the explosion's reach away from the centre, and a little up, then damages what lies within its damage reach, sparing the shooter.</summary>
    private void Blast(Vector3 centre)
    {
        int n = Physics.OverlapSphereNonAlloc(centre, ExplosionRadius, Overlaps);
        for (int i = 0; i < n; i++)
            Overlaps[i].AttachedRigidbody?.AddExplosionForce(ExplosionForce, centre, ExplosionRadius, ExplosionUpwardModifier, ForceMode.Force, MaxThrowSpeed);
        n = Physics.OverlapSphereNonAlloc(centre, DamageRadius, Overlaps);
        var owner = Shooter;
        for (int i = 0; i < n; i++)
        {
            var target = Overlaps[i].Node;
            if (IsIgnored(target.Tag) || (owner != null && target == owner)) continue;
            Area(target);
        }
    }

    private static Node Root(Node n)
    {
        while (n.Parent is { } p) n = p;
        return n;
    }
}
