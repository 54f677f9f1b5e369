using System.Collections;
using KTZ;
using Vandrel.Platform;

/// <summary>The ring's opponent: it walks to the hero, attacks him in turn with its blows while he is in its reach, flinches at each hit, and at the end of its health falls, gets up reset and ends the ring fight.</summary>
public sealed class FightingEnemy : Component, IHitable, IAimLockable, IAnimationEventListener
{
    public const string Check4HitEvent = "Check4Hit";
    public const string WalkTrigger = "Walk";
    public const string IdleTrigger = "Idle";
    public const string DieTrigger = "Die";
    /// <summary>Seconds the opponent lies beaten before it resets and the ring fight ends.</summary>
    public const float DeathSeconds = 5f;

    public Node? Target;
    public NavAgent? EnemyAgent;
    public Animator? EnemyAnimator;
    public List<string> Attacks = new();
    public List<string> Hits = new();
    public float AttackTime = 2.5f;
    public Image? HealthBar;
    public float Health;
    public List<Node> AttackParticles = new();
    public List<Node> HitParticles = new();
    public bool isFightStart;
    public bool isDead;
    public bool isReachedTarget;
    public int attackCounter;
    public int attackParticleCounter;
    public int hitParticleCounter;
    public int hitCounter;
    public float lastAttackTime;
    public float _health;

    protected override void OnEnable()
    {
        if (HealthBar != null) HealthBar.FillAmount = 1f;
        lastAttackTime = AttackTime;
        _health = Health;
    }

    /// <summary>The fight starts: the opponent walks to its target.</summary>
    public void SetTarget()
    {
        isFightStart = true;
        if (EnemyAgent != null && Target != null) EnemyAgent.SetDestination(Target.Position);
        EnemyAnimator?.SetTrigger(WalkTrigger);
    }

    protected override void OnFrame()
    {
        if (!isFightStart) return;
        if (!isReachedTarget)
        {
            if (EnemyAgent != null && Target != null) EnemyAgent.SetDestination(Target.Position);
            return;
        }
        if (isDead) return;
        lastAttackTime -= Clock.Delta;
        if (lastAttackTime > 0) return;
        lastAttackTime = AttackTime;
        Attack();
    }

    private void Attack()
    {
        if (Target != null) FaceTarget();
        if (Attacks.Count == 0) return;
        EnemyAnimator?.SetTrigger(Attacks[attackCounter]);
        attackCounter = (attackCounter + 1) % Attacks.Count;
    }

    /// <summary>Turns about the vertical only, so the opponent never leans into the floor.</summary>
    private void FaceTarget()
    {
        var d = Target!.Position - Node.Position;
        d.Y = 0;
        if (d.LengthSquared() > 1e-6f) Node.Rotation = Mathx.LookRotation(d);
    }

    /// <summary>The hero came into the opponent's reach: it squares up, and strikes a full attack time later.</summary>
    public void ReachEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Player) return;
        EnemyAnimator?.SetTrigger(IdleTrigger);
        isReachedTarget = true;
        lastAttackTime = AttackTime;
    }

    public void ReachExited(Collider other)
    {
        if (other.Node.Tag != Tags.Player) return;
        EnemyAnimator?.SetTrigger(WalkTrigger);
        isReachedTarget = false;
    }

    public void ApplyDamage(float amount, bool fire)
    {
        if (isDead) return;
        Damage((int)amount);
    }

    public void Damage(int damage)
    {
        if (Hits.Count > 0)
        {
            EnemyAnimator?.SetTrigger(Hits[hitCounter]);
            hitCounter = (hitCounter + 1) % Hits.Count;
        }
        if (HitParticles.Count > 0)
        {
            HitParticles[hitParticleCounter].SetActive(true);
            hitParticleCounter = (hitParticleCounter + 1) % HitParticles.Count;
        }
        _health -= damage;
        if (HealthBar != null && Health > 0) HealthBar.FillAmount = _health / Health;
        if (_health <= 0) StartRoutine(Die());
    }

    private IEnumerator Die()
    {
        if (isDead) yield break;
        isDead = true;
        EnemyAnimator?.SetTrigger(DieTrigger);
        yield return Wait.Seconds(DeathSeconds);
        Reset();
        Node.SetActive(false);
        if (GameManager.Instance is { RingFight: { } ring }) ring.FinishRingFight();
    }

    public void Reset()
    {
        isFightStart = false;
        isDead = false;
        isReachedTarget = false;
        attackCounter = attackParticleCounter = hitParticleCounter = hitCounter = 0;
        lastAttackTime = AttackTime;
        _health = Health;
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == Check4HitEvent) Check4Hit();
    }

    /// <summary>Animation event of a blow: the next of its effects shows.</summary>
    public void Check4Hit()
    {
        if (AttackParticles.Count == 0) return;
        AttackParticles[attackParticleCounter].SetActive(true);
        attackParticleCounter = (attackParticleCounter + 1) % AttackParticles.Count;
    }

    public void AddForce(float force)
    {
    }

    public void PlaySFX(string sfxName)
    {
    }
}
