using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// The police tank: it drives to the hero over the navigation mesh, stops once he is in its range, turns its hull to him and fires a
/// shell every hundred frames while it stands; only a hit on the hero himself hurts him.
/// </summary>
public sealed class EnemyTankAI : EnemyShooter, ITriggerEnter, ITriggerStay, ITriggerExit, IAnimationEventListener
{
    /// <summary>Reach of a shell, in metres.</summary>
    public const float ShotRange = 90f;
    public const string FireTrigger = "Fire";
    /// <summary>The burst where a shell lands stays out this long.</summary>
    public const float HitEffectSeconds = 2f;
    public const string MuzzleOnEvent = "ActivateGunMuzzle";
    public const string MuzzleOffEvent = "DeactivateGunMuzzle";
    public const string ResetShootFramesEvent = "ResetShootFrames";

    public NavAgent? AI;
    public Node? GunHit;
    public int ShootDamage;

    private Animator? animator;

    protected override void OnCreate()
    {
        AI = Get<NavAgent>();
        animator = Get<Animator>();
    }

    protected override void OnFrame() => ChaseOrCount(AI);

    public void OnTriggerEnter(Collider other)
    {
        if (Once || !other.CompareTag(Tags.Player)) return;
        if (AI != null) AI.Enabled = false;
        Once = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Once || !other.CompareTag(Tags.Player)) return;
        if (AI != null) AI.Enabled = true;
        Once = false;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!Enabled || !other.CompareTag(Tags.Player) || PlayerDataManager.ActiveModel is not { } hero) return;
        var at = hero.Position;
        at.Y = Node.Position.Y;
        if (Vector3.DistanceSquared(at, Node.Position) > 1e-6f) Node.LookAt(at);
        CheckTarget();
    }

    /// <summary>Fires the armed shell along the barrel: the hero takes the damage only when it is he that the ray meets.</summary>
    public void CheckTarget()
    {
        if (!Shoot) return;
        Shoot = false;
        var gun = GunBulletSpawner ?? Node;
        if (!Physics.Raycast(gun.Position, gun.Forward, out hit, ShotRange, layerMask, QueryTriggers.Ignore)) return;
        Log.Info("Did Hit");
        if (!hit.Collider.CompareTag(Tags.Player)) return;
        Flash();
        animator?.SetTrigger(FireTrigger);
        // The shell's burst is lent from the shared pool, so shells make no new objects.
        if (GunHit != null) PoolManager.SharedOrNew().Spawn(GunHit, hit.Point, Quaternion.Identity, HitEffectSeconds);
        GameManager.Instance?.PlayerDamage(ShootDamage);
        if (TargetLine != null)
        {
            TargetLine.SetPosition(0, TargetLine.Node.Position);
            TargetLine.SetPosition(1, hit.Point);
            TargetLine.Node.SetActive(true);
        }
        SoundManager.Instance?.PlayEnemyShootSound();
        Log.Info("Player Found");
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == MuzzleOnEvent) ActivateGunMuzzle();
        else if (name == MuzzleOffEvent) DeactivateGunMuzzle();
        else if (name == ResetShootFramesEvent) ResetShootFrames();
    }
}
