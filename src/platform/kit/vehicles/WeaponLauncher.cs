namespace Vandrel.Platform;

/// <summary>A vehicle's gun or missile rack: each shoot fires one shot from the shared pool when its fire rate, magazine and reload allow.</summary>
public sealed class WeaponLauncher : Component
{
    /// <summary>The shot to copy; its <see cref="Projectile"/>, when it has one, is aimed and owned by this launcher.</summary>
    public Node? ProjectileTemplate;
    /// <summary>Where shots leave, along its forward; none: this object.</summary>
    public Node? Muzzle;
    /// <summary>The shooter whose hierarchy the shots never strike; none: the root of this launcher.</summary>
    public Node? Owner;
    public float ShotsPerSecond = 8f;
    public int MagazineSize = 30;
    /// <summary>Rounds beyond the magazine; a negative count never runs out.</summary>
    public int Reserve = -1;
    public float ReloadSeconds = 1.5f;
    /// <summary>How long a shot stays out before it goes back to the pool, in seconds of game time.</summary>
    public float ShotLifetimeSeconds = 3f;

    private double nextShotAt;
    private double reloadedAt;

    /// <summary>Rounds left in the magazine.</summary>
    public int Loaded { get; private set; }

    public bool IsReloading { get; private set; }

    protected internal override void OnCreate()
    {
        Loaded = MagazineSize;
        nextShotAt = 0;
        IsReloading = false;
    }

    /// <summary>Fires one shot if the rate, magazine and reload allow; true when it fired. An empty magazine starts the reload.</summary>
    public bool Shoot()
    {
        if (ProjectileTemplate is null || !IsActiveAndEnabled) return false;
        double now = Clock.Time;
        if (IsReloading)
        {
            if (now < reloadedAt) return false;
            FinishReload();
        }
        if (Loaded <= 0)
        {
            StartReload(now);
            return false;
        }
        if (now < nextShotAt) return false;
        nextShotAt = now + 1.0 / Math.Max(0.01f, ShotsPerSecond);
        Loaded--;
        var from = Muzzle ?? Node;
        var shot = PoolManager.SharedOrNew().Spawn(ProjectileTemplate, from.Position, from.Rotation, ShotLifetimeSeconds);
        if (shot.Get<Projectile>() is { } p) p.Owner = Owner ?? Root(Node);
        if (Loaded <= 0) StartReload(now);
        return true;
    }

    /// <summary>Starts a reload now, unless one runs, the magazine is full or nothing is left.</summary>
    public void Reload() => StartReload(Clock.Time);

    private void StartReload(double now)
    {
        if (IsReloading || Loaded >= MagazineSize || Reserve == 0) return;
        IsReloading = true;
        reloadedAt = now + ReloadSeconds;
    }

    private void FinishReload()
    {
        IsReloading = false;
        int wanted = MagazineSize - Loaded;
        int taken = Reserve < 0 ? wanted : Math.Min(wanted, Reserve);
        Loaded += taken;
        if (Reserve > 0) Reserve -= taken;
    }

    private static Node Root(Node n)
    {
        while (n.Parent is { } p) n = p;
        return n;
    }
}
