using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// The shooter AI of enemies on foot: walks to the hero over the navigation mesh, stops once the hero is in its range,
/// turns to him and fires a hit-scan shot each time the shooting clip's muzzle event arms one.
/// </summary>
public sealed class EnemyAIPre : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IAnimationEventListener
{
    /// <summary>Clip events of the shooting animation: the muzzle flash that arms a shot, and its end.</summary>
    public const string MuzzleOnEvent = "ActivateGunMuzzle";
    public const string MuzzleOffEvent = "DeactivateGunMuzzle";
    /// <summary>Reach of a shot, in metres.</summary>
    public const float ShotRange = 90f;

    public NavAgent? AI;
    public bool Once;
    public Node? GunBulletSpawner;
    public Node? GunMuzzle;
    public Node? GunHit;
    public bool Shoot;
    public LineRenderer? TargetLine;
    public int ShootDamage;
    public Node? Gun;
    public int layerMask;
    public RaycastHit hit;
    public bool PoliceEnemy;

    private Animator? animator;

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        AI = Get<NavAgent>();
        if (AI != null) AI.Enabled = true;
        Gun?.SetActive(true);
    }

    protected override void OnDisable() => Once = false;

    protected override void OnFrame()
    {
        if (AI == null || !AI.IsActiveAndEnabled || !AI.IsOnNavMesh) return;
        if (HumanAI.HeroModel() is not { } hero) return;
        // Off the mesh or with no way there, the agent simply stays where it is.
        AI.SetDestination(hero.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        // A hostile pedestrian carries this AI switched off until it turns; till then the hero's contact is not its business.
        if (!Enabled || Once || !other.CompareTag(Tags.Player)) return;
        Hold(true);
        Once = true;
        animator?.SetBool(CivilianAnimator.Shooting, true);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!Enabled || !other.CompareTag(Tags.Player)) return;
        // Leaving one of the body's triggers while still inside the range ends the aim; the next step in range takes it up again.
        if (!Once)
        {
            Once = true;
            animator?.SetBool(CivilianAnimator.Shooting, true);
        }
        if (HumanAI.HeroModel() is { } hero)
        {
            var at = hero.Position;
            at.Y = Node.Position.Y;
            if (Vector3.DistanceSquared(at, Node.Position) > 1e-6f) Node.LookAt(at);
        }
        Hold(true);
        CheckTarget();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Once || !other.CompareTag(Tags.Player)) return;
        Hold(false);
        Once = false;
        animator?.SetBool(CivilianAnimator.Shooting, false);
    }

    private void Hold(bool stop)
    {
        if (Node.ActiveInHierarchy && AI != null && AI.IsActiveAndEnabled) AI.IsStopped = stop;
    }

    public void ActivateGunMuzzle()
    {
        GunMuzzle?.SetActive(true);
        Shoot = true;
    }

    public void DeactivateGunMuzzle()
    {
        TargetLine?.Node.SetActive(false);
        GunMuzzle?.SetActive(false);
    }

    /// <summary>Fires the armed shot: whatever the ray meets on the shot's layers, the hero takes the damage.</summary>
    public void CheckTarget()
    {
        if (!Shoot) return;
        Shoot = false;
        if (GunBulletSpawner == null) return;
        if (!Physics.Raycast(GunBulletSpawner.Position, GunBulletSpawner.Forward, out hit, ShotRange, layerMask)) return;
        Gun?.SetActive(true);
        if (GunHit != null) Node.Instantiate(GunHit, hit.Point, Quaternion.Identity);
        GameManager.Instance?.PlayerDamage(ShootDamage);
        if (TargetLine != null)
        {
            TargetLine.SetPosition(0, TargetLine.Node.Position);
            TargetLine.SetPosition(1, hit.Point);
            TargetLine.Node.SetActive(true);
        }
        var sound = SoundManager.Instance;
        if (sound == null) return;
        if (PoliceEnemy) sound.PlayEnemyLaserShootSound();
        else sound.PlayEnemyShootSound();
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == MuzzleOnEvent) ActivateGunMuzzle();
        else if (name == MuzzleOffEvent) DeactivateGunMuzzle();
    }
}
