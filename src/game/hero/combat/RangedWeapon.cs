using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>A gun: hit-scan rays with tracers, or pooled projectiles pushed out of its muzzle, from a magazine that reloads from the reserve.</summary>
public sealed class RangedWeapon : Weapon
{
    /// <summary>Metres ahead of the aim pivot where the rays start, clear of the hero's own body.</summary>
    public const float RayStartAhead = 0.5f;
    /// <summary>Newtons of push per unit of <see cref="bulletSpeed"/>.</summary>
    public const float ProjectileForcePerSpeed = 1000f;

    public int weaponID;
    public bool useIKOnIdle;
    public ParticleSystem? muzzleFlash;
    public float fireRate = 0.2f;
    public float magzineSize = 30f;
    public float currentAmmo = 30f;
    public float totalAmmo = 120f;
    public FloatCurve recoilY = FloatCurve.Of((0f, 0f), (1f, 0f));
    public FloatCurve recoilZ = FloatCurve.Of((0f, 0f), (1f, 0f));
    public bool infinityAmmo;
    public float spread;
    public float range = 100f;
    public float numOfBulletsPerShot = 1f;
    public float lastFireTime;
    public string bulletId = "";
    public Node? leftHandIK;
    public Vector3 rightHandIkPos;
    public Vector3 rightHandIkRotation;
    public Node? bullet;
    public float bulletSpeed = 1f;
    public bool notLookAtIdle;
    public bool alwaysAim;
    public bool raycastShoot = true;
    public string bullet_Id = "Rpg";
    public bool isFireWeapon;
    public IKSettings ikSettings = new();
    /// <summary>Layers the rays meet: everything but the shooter's own.</summary>
    public int shotLayers = Physics.AllLayers;
    /// <summary>Pool ids of the puffs a ray leaves where it strikes a wall, and where it strikes a body; empty for none.</summary>
    public string wallImpact_Id = "";
    public string bodyImpact_Id = "";

    private AudioSource? gunAudio;

    public RangedWeapon() => weaponType = WeaponType.RangedWeapon;

    protected override void OnStart() => gunAudio = Get<AudioSource>();

    public override void Attack()
    {
    }

    public bool Shoot(Node aimPivot, Vector3 aimPosition, Node? owner)
    {
        muzzleFlash?.Play();
        if (owner != null) ActualShoot(aimPivot, aimPosition, owner);
        (gunAudio ??= Get<AudioSource>())?.Play();
        return false;
    }

    public void ActualShoot(Node aimPivot, Vector3 aimPosition, Node owner)
    {
        var origin = aimPivot.Position + aimPivot.Forward * RayStartAhead;
        var muzzle = muzzleFlash != null ? muzzleFlash.Node.Position : origin;
        // Something pressed against the hero holds the rays' start inside it, where they would miss it: every ray strikes it.
        bool pointBlank = ShotRay.PointBlank(aimPivot.Position, origin, owner, shotLayers, out var close);
        for (int shot = 0; shot < numOfBulletsPerShot; shot++)
        {
            var scatter = Rng.InsideUnitSphere * spread * 0.01f;
            var dir = Unit(aimPosition + scatter - origin);
            var end = origin + dir * range;
            var hit = close;
            if (pointBlank || ShotRay.Cast(origin, dir, out hit, float.PositiveInfinity, shotLayers))
            {
                end = hit.Point;
                var target = hit.Collider.Node.Get<IHitable>();
                if (raycastShoot)
                {
                    target?.ApplyDamage(damage, isFireWeapon);
                    Impact(target is null ? wallImpact_Id : bodyImpact_Id, hit.Point, hit.Normal);
                }
            }
            var pooled = ObjectPoolerHandler.objectPooler?.GetObject(bullet_Id) ?? throw new InvalidOperationException("no pool " + bullet_Id);
            pooled.Position = muzzle;
            if (raycastShoot)
            {
                pooled.Require<BulletLine>().direction = Unit(end - muzzle);
                Face(pooled, end);
                pooled.SetActive(true);
            }
            else
            {
                var body = pooled.Require<Rigidbody>();
                body.Velocity = Vector3.Zero;
                Face(pooled, end);
                pooled.SetActive(true);
                body.AddForce(pooled.Forward * bulletSpeed * ProjectileForcePerSpeed);
            }
        }
    }

    private static Vector3 Unit(Vector3 v) => v.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(v);

    private static void Face(Node n, Vector3 point)
    {
        if ((point - n.Position).LengthSquared() > 1e-10f) n.LookAt(point);
    }

    private static void Impact(string poolId, Vector3 point, Vector3 normal)
    {
        if (poolId.Length == 0) return;
        var puff = ObjectPoolerHandler.objectPooler?.GetObject(poolId);
        if (puff == null) return;
        puff.Position = point + normal * 0.05f;
        puff.Rotation = normal.LengthSquared() > 1e-6f ? Mathx.LookRotation(normal) : System.Numerics.Quaternion.Identity;
        puff.SetActive(true);
    }

    public void ReloadWeapon()
    {
        if (infinityAmmo)
        {
            currentAmmo = magzineSize;
            return;
        }
        if (totalAmmo >= magzineSize)
        {
            currentAmmo = magzineSize;
            totalAmmo -= magzineSize;
        }
        else
        {
            currentAmmo = totalAmmo;
            totalAmmo = 0;
        }
    }
}
