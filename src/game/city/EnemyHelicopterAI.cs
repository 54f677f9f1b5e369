using Vandrel.Platform;

/// <summary>The missile shooter of police helicopters, enemy dragons and walking bots: it chases the hero over the navigation mesh, stops once he is in range, turns to him and launches a missile whenever a volley is armed and its sight finds him.</summary>
public sealed class EnemyHelicopterAI : EnemyShooter, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public const float SightRange = 400f;
    public const string IdleState = "Idle";
    public const string RunState = "Run";
    public const string AttackState = "Attack";

    /// <summary>The first volley comes this many frames after the first stop.</summary>
    public const int FirstShootFrames = 50;

    public NavAgent? AI;
    public Node? Missile;
    public bool isDragon;
    public bool isBot;
    public Animator? anim;

    public EnemyHelicopterAI() => ShootFrames = FirstShootFrames;

    protected override void OnCreate() => AI = Get<NavAgent>();

    protected override void OnEnable()
    {
        if (isBot) Shoot = true;
        anim = Get<Animator>();
    }

    protected override void OnFrame() => ChaseOrCount(AI);

    public void OnTriggerEnter(Collider other)
    {
        if (Once || AI == null || !other.CompareTag(Tags.Player)) return;
        AI.Enabled = false;
        if (isBot) anim?.Play(IdleState);
        Once = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Once || AI == null || !other.CompareTag(Tags.Player)) return;
        AI.Enabled = true;
        if (isBot) anim?.Play(RunState);
        Once = false;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!Enabled || !other.CompareTag(Tags.Player) || PlayerDataManager.ActiveModel is not { } hero) return;
        Node.LookAt(hero.Position);
        if (AI != null) AI.Enabled = false;
        CheckTarget();
    }

    private void CheckTarget()
    {
        if (!Shoot) return;
        var gun = GunBulletSpawner ?? Node;
        // A sight that finds nothing keeps the volley armed for the next step.
        if (!Physics.Raycast(gun.Position, gun.Forward, out hit, SightRange, layerMask, QueryTriggers.Ignore)) return;
        if (hit.Collider.CompareTag(Tags.Player))
        {
            Flash();
            if (Missile != null) Node.Instantiate(Missile, gun.Position, gun.Rotation).SetActive(true);
            SoundManager.Instance?.PlayEnemyShootSound();
        }
        if (isDragon) anim?.Play(AttackState);
        Shoot = false;
    }
}
