using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// A brawler's enemy: walks its navigation agent to its target, faces it and strikes within reach after a wind-up, with a
/// cooldown between strikes, or, told to wait its turn, keeps to its place on a ring round the target; takes damage, staggers and
/// dies. What a strike or a death means is left to its listeners; a brawler hero it strikes takes <see cref="StrikeDamage"/>.
/// </summary>
public sealed class BrawlerEnemy : Component
{
    /// <summary>Seconds between two new paths to a moving target.</summary>
    public const float RepathSeconds = 0.25f;
    /// <summary>A strike still lands on a target that stepped this much past the reach while the blow came.</summary>
    public const float ReachSlack = 1.25f;

    /// <summary>What it fights; its owner keeps it pointed at the right object.</summary>
    public Node? Target;
    /// <summary>Strikes start within this flat distance to the target, in metres.</summary>
    public float AttackRange = 2f;
    /// <summary>Seconds from one strike's start to the next one's.</summary>
    public float AttackCooldown = 1.6f;
    /// <summary>Seconds from a strike's start to the blow.</summary>
    public float StrikeDelay = 0.45f;
    /// <summary>Degrees a second it turns to face the target while in reach.</summary>
    public float TurnSpeed = 360f;
    public int MaxHealth = 100;
    /// <summary>The animator it drives; its own object's or the first below it when not set.</summary>
    public Animator? Animator;
    public int Health;
    /// <summary>What a blow takes from a <see cref="BrawlerPlayer"/> target; others are left to the listeners of <see cref="Struck"/>.</summary>
    public int StrikeDamage;
    /// <summary>Seconds a hit holds it before it moves or strikes again; 0 lets it shrug hits off.</summary>
    public float HurtStaggerSeconds;
    /// <summary>Its body's radius in metres, which a blow's reach counts from.</summary>
    public float BodyRadius = 0.4f;
    /// <summary>Set by the enemy manager: close in and strike, or wait on the ring.</summary>
    public BrawlerTactic Tactic = BrawlerTactic.Engage;
    /// <summary>Its place on the ring while it waits: degrees round the target from the world's forward, and metres out.</summary>
    public float SurroundAngle;
    public float SurroundRadius = 4.5f;
    /// <summary>Rounds of tactics it has waited through; the manager gives the longest waiters the next turns.</summary>
    public int TurnsWaited;

    /// <summary>Every living or dying enemy that is shown and on, for heroes and managers to look through without a search.</summary>
    public static readonly List<BrawlerEnemy> All = new();

    /// <summary>Raised with the enemy's object when any enemy dies.</summary>
    public static event Action<Node>? UnitDestroyed;

    /// <summary>Animator parameters: a float of the agent's speed in metres a second, and triggers for a strike, a hit taken and the death.</summary>
    public string SpeedParameter = "Speed";
    public string AttackParameter = "Attack";
    public string HurtParameter = "Hurt";
    public string DeathParameter = "Death";

    /// <summary>Raised when a blow lands on the target.</summary>
    public event Action<BrawlerEnemy>? Struck;
    /// <summary>Raised once, by the hit that takes the last health.</summary>
    public event Action<BrawlerEnemy>? Died;

    private NavAgent? agent;
    private Animator? animator;
    private int speedId, attackId, hurtId, deathId;
    private float cooldown;
    private float blowIn = -1f;
    private float repathIn;
    private float staggerFor;
    private Vector3 knock;

    public bool IsDead => Health <= 0;

    /// <summary>A strike has started and its blow has not come yet.</summary>
    public bool IsStriking => blowIn >= 0f;

    protected internal override void OnCreate()
    {
        agent = Get<NavAgent>();
        animator = Animator ?? Get<Animator>() ?? GetInChildren<Animator>(includeHidden: true);
        speedId = Id(SpeedParameter);
        attackId = Id(AttackParameter);
        hurtId = Id(HurtParameter);
        deathId = Id(DeathParameter);
        Health = MaxHealth;
    }

    private int Id(string name) => animator != null && animator.HasParameter(name) ? Animator.StringToHash(name) : 0;

    protected internal override void OnEnable()
    {
        if (!All.Contains(this)) All.Add(this);
        repathIn = 0f;
        if (agent != null && !IsDead) agent.Enabled = true;
    }

    protected internal override void OnDisable()
    {
        All.Remove(this);
        blowIn = -1f;
        if (agent != null) agent.IsStopped = true;
    }

    protected internal override void OnFrame()
    {
        float dt = Clock.Delta;
        if (IsDead || dt <= 0f) return;
        if (cooldown > 0f) cooldown -= dt;
        if (Target == null || !Target.ActiveInHierarchy)
        {
            Halt();
            return;
        }
        var to = Target.Position - Node.Position;
        to.Y = 0f;
        float distance = to.Length();
        if (staggerFor > 0f)
        {
            staggerFor -= dt;
            Halt();
            if (agent != null && agent.IsActiveAndEnabled && knock.LengthSquared() > 1e-4f) agent.Warp(Node.Position + knock * dt);
            knock *= MathF.Max(0f, 1f - 5f * dt);
            return;
        }
        if (blowIn >= 0f)
        {
            blowIn -= dt;
            if (blowIn < 0f && distance <= AttackRange * ReachSlack) Strike();
        }
        if (Tactic == BrawlerTactic.Surround && blowIn < 0f) Wait(to, distance, dt);
        else if (distance > AttackRange && blowIn < 0f) Chase(dt);
        else
        {
            Halt();
            Face(to, dt);
            if (cooldown <= 0f && blowIn < 0f && distance <= AttackRange)
            {
                cooldown = AttackCooldown;
                blowIn = StrikeDelay;
                if (attackId != 0) animator!.SetTrigger(attackId);
            }
        }
        if (speedId != 0 && agent != null) animator!.SetFloat(speedId, agent.Velocity.Length());
    }

    private void Strike()
    {
        if (StrikeDamage > 0 && Target!.Get<BrawlerPlayer>() is { } hero) hero.TakeHit(StrikeDamage, Node);
        Struck?.Invoke(this);
    }

    private void Chase(float dt) => GoTo(Target!.Position, dt);

    private void GoTo(Vector3 point, float dt)
    {
        if (agent == null || !agent.IsActiveAndEnabled) return;
        agent.IsStopped = false;
        repathIn -= dt;
        if (repathIn > 0f && agent.HasPath) return;
        repathIn = RepathSeconds;
        agent.SetDestination(point);
    }

    /// <summary>Waiting its turn: to its place on the ring, then facing the target there.</summary>
    private void Wait(Vector3 to, float distance, float dt)
    {
        float a = SurroundAngle * MathF.PI / 180f;
        var spot = Target!.Position + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * SurroundRadius;
        var off = spot - Node.Position;
        off.Y = 0f;
        if (off.Length() > 0.6f) GoTo(spot, dt);
        else
        {
            Halt();
            Face(to, dt);
        }
    }

    private void Halt()
    {
        if (agent != null) agent.IsStopped = true;
    }

    private void Face(Vector3 to, float dt)
    {
        if (to.LengthSquared() < 1e-6f) return;
        var want = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(to.X, to.Z));
        Node.Rotation = Mathx.RotateTowards(Node.Rotation, want, TurnSpeed * MathF.PI / 180f * dt);
    }

    /// <summary>Takes <paramref name="amount"/> from its health; the hit that empties it kills. Nothing once dead.</summary>
    public void TakeDamage(int amount) => TakeHit(amount, Vector3.Zero);

    /// <summary>Takes the damage and, when it staggers, is thrown along <paramref name="push"/> (metres a second) meanwhile.</summary>
    public void TakeHit(int amount, Vector3 push)
    {
        if (IsDead || amount <= 0) return;
        Health -= amount;
        if (Health > 0)
        {
            if (hurtId != 0) animator!.SetTrigger(hurtId);
            if (HurtStaggerSeconds > 0f)
            {
                staggerFor = HurtStaggerSeconds;
                knock = push;
                blowIn = -1f;
            }
            return;
        }
        Health = 0;
        blowIn = -1f;
        if (agent != null)
        {
            agent.ResetPath();
            agent.Enabled = false;
        }
        if (deathId != 0) animator!.SetTrigger(deathId);
        Died?.Invoke(this);
        UnitDestroyed?.Invoke(Node);
    }

    /// <summary>Back to full health and fighting, for an owner that brings it back.</summary>
    public void Revive()
    {
        Health = MaxHealth;
        cooldown = 0f;
        blowIn = -1f;
        staggerFor = 0f;
        if (agent != null && IsActiveAndEnabled) agent.Enabled = true;
    }
}
