using Vandrel.Platform;

/// <summary>What the flying tank's guns, the police tank and the missile shooter share: the gun and its flash, the aim line, the armed shot and its frame counter.</summary>
public abstract class EnemyShooter : Component
{
    /// <summary>The fire rate's frame counter starts here after each shot.</summary>
    public const int FullShootFrames = 100;
    public const float FlashSeconds = 1f;

    public bool Once;
    public Node? GunBulletSpawner;
    public Node? GunMuzzle;
    public bool Shoot;
    public LineRenderer? TargetLine;
    public int ShootFrames = FullShootFrames;
    public int layerMask = Physics.AllLayers;
    public RaycastHit hit;

    private Action? flashOff;

    /// <summary>Shows the flash and hides it again a second later.</summary>
    protected void Flash()
    {
        ActivateGunMuzzle();
        After(FlashSeconds, flashOff ??= DeactivateGunMuzzle);
    }

    protected override void OnDisable()
    {
        Once = false;
        DeactivateGunMuzzle();
    }

    public void ResetShootFrames() => ShootFrames = FullShootFrames;

    /// <summary>While its agent is on, the chase to the hero; once it stands, the fire-rate count, which arms a shot each time it runs out.</summary>
    protected void ChaseOrCount(NavAgent? agent)
    {
        if (agent != null && agent.IsActiveAndEnabled)
        {
            // Off the mesh the shooter simply stays where it is.
            if (PlayerDataManager.ActiveModel is { } hero) agent.SetDestination(hero.Position);
            return;
        }
        ShootFrames--;
        if (ShootFrames > 0) return;
        ShootFrames = FullShootFrames;
        Shoot = true;
    }

    public void ActivateGunMuzzle() => GunMuzzle?.SetActive(true);

    public void DeactivateGunMuzzle()
    {
        TargetLine?.Node.SetActive(false);
        GunMuzzle?.SetActive(false);
    }
}
