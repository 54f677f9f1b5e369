using System.Numerics;
using Vandrel.Platform;

/// <summary>A flying tank's guns: once the hero is in its range it turns to him and, every ninety-one frames, shoots a fireball that costs him <see cref="ShootDamage"/> when its ray finds him.</summary>
public sealed class FlyingEnemyAI : EnemyShooter, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>The fire rate's frame counter arms a shot when it is down to this.</summary>
    public const int ArmFrame = 9;
    public const float ShotRange = 100f;
    /// <summary>The fireball is thrown at the hero with this force.</summary>
    public const float FireballForce = 500f;
    /// <summary>The impact effect stays out this long.</summary>
    public const float HitEffectSeconds = 2f;

    public Node? GunHit;
    public int ShootDamage;
    public bool PlayerFound;
    public Node? Fireball;
    public Node? obj;

    protected override void OnFrame()
    {
        if (!PlayerFound) return;
        ShootFrames--;
        if (ShootFrames > ArmFrame) return;
        ShootFrames = FullShootFrames;
        Shoot = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Once || !other.CompareTag(Tags.Player)) return;
        Once = true;
        PlayerFound = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Once || !other.CompareTag(Tags.Player)) return;
        Once = false;
        PlayerFound = false;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!Enabled || !other.CompareTag(Tags.Player) || PlayerDataManager.ActiveModel is not { } hero) return;
        var at = hero.Position;
        Node.LookAt(at);
        GunBulletSpawner?.LookAt(at);
        PlayerFound = true;
        CheckTarget();
    }

    private void CheckTarget()
    {
        if (!Shoot) return;
        Shoot = false;
        var gun = GunBulletSpawner ?? Node;
        if (!Physics.Raycast(gun.Position, gun.Forward, out hit, ShotRange, layerMask, QueryTriggers.Ignore) || !hit.Collider.CompareTag(Tags.Player)) return;
        Flash();
        var pool = PoolManager.SharedOrNew();
        if (GunHit != null) pool.Spawn(GunHit, hit.Point, Quaternion.Identity, HitEffectSeconds);
        if (Fireball != null)
        {
            obj = Node.Instantiate(Fireball, gun.Position, Quaternion.Identity);
            obj.SetActive(true);
            var toward = hit.Point - gun.Position;
            if (toward.Length() > 0.00001f && obj.Get<Rigidbody>() is { } body) body.AddForce(Vector3.Normalize(toward) * FireballForce);
        }
        SoundManager.Instance?.PlayEnemyLaserShootSound();
        GameManager.Instance?.PlayerDamage(ShootDamage);
    }
}
