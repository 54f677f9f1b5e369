using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// An agent with a target and hit points: it walks its navigation agent up to the target, stops within its attack range, turns to it and
/// strikes or fires at its own pace; it takes damage, says so, dies at no health, and starts afresh whenever it is enabled again.
/// </summary>
public sealed class NpcAi : Component, IAnimationEventListener
{
    /// <summary>Turn rate toward the target while it stands and attacks, in degrees a second.</summary>
    private const float FacingDegreesPerSecond = 360f;
    /// <summary>A shot aims this far above the target's feet.</summary>
    private const float AimHeight = 1f;
    /// <summary>Running moves it this many times its agent's own speed.</summary>
    public const float RunSpeedFactor = 1.8f;
    /// <summary>A coward flees this far ahead of its target at a time, in metres.</summary>
    private const float FleeStep = 8f;

    /// <summary>What it goes after; none: it stands where it is.</summary>
    public Node? Target;
    /// <summary>It stops and attacks this close to the target, in metres.</summary>
    public float AttackRange = 2f;
    /// <summary>Seconds between two attacks; the first comes this long after the target came into range.</summary>
    public float WaitBetweenAttacks = 1.5f;
    public NpcAttackKind AttackKind;
    /// <summary>Aggressive: it goes for its target and attacks; cautious: it never attacks, and a coward runs from the target within <see cref="FleeDistance"/>.</summary>
    public NpcBehaviour Behaviour;
    public NpcConfidence Confidence;
    /// <summary>Destination: it walks to its target; stationary: it holds its ground until the target comes within its attack range.</summary>
    public NpcWanderType WanderType;
    public NpcWanderAnimation WanderAnimation;
    public float FleeDistance = 25f;
    /// <summary>What a strike costs the target, handed to <see cref="TargetDamaged"/>.</summary>
    public float MeleeDamage = 10f;
    /// <summary>Shooting: the shot lent from the shared pool at <see cref="Muzzle"/>, aimed at the target, for <see cref="ShotSeconds"/>.</summary>
    public Node? ShotTemplate;
    public Node? Muzzle;
    public float ShotSeconds = 3f;
    public int StartingHealth = 100;
    /// <summary>Played on its own audio source at each attack, when set.</summary>
    public AudioClip? AttackClip;
    /// <summary>Animator parameters it drives when set: its ground speed, and triggers for an attack, a hit and its death.</summary>
    public string SpeedParameter = "";
    public string AttackTrigger = "";
    public string HitTrigger = "";
    public string DeathTrigger = "";
    /// <summary>Shooting: a bool held while it stands and fires.</summary>
    public string ShootingParameter = "";
    /// <summary>Melee with an attack trigger: the clip event at which a strike lands; without one the strike lands at once.</summary>
    public string StrikeEvent = "";

    /// <summary>Raised after each damage it takes, the killing one included.</summary>
    public event Action? Damaged;
    /// <summary>Raised once when its health runs out.</summary>
    public event Action? Died;
    /// <summary>Raised at each attack, strike or shot.</summary>
    public event Action? Attacked;
    /// <summary>The player-damage hook: a strike landed on the target, for this much.</summary>
    public event Action<float>? TargetDamaged;
    /// <summary>Any agent's strike landed on its target: for whoever keeps the targets' health.</summary>
    public static event Action<NpcAi, float>? Struck;

    /// <summary>A reset world keeps none of the strike hook's listeners: they belong to the objects of the world that was.</summary>
    internal static void ClearStruck() => Struck = null;

    private NavAgent? agent;
    private Animator? animator;
    private AudioSource? voice;
    private float untilAttack;
    private bool inRange;
    private bool strikePending;
    private float walkSpeed;

    public int CurrentHealth { get; private set; }

    public bool IsDead { get; private set; }

    /// <summary>Who dealt the last damage.</summary>
    public NpcAttacker LastAttacker { get; private set; }

    protected internal override void OnCreate()
    {
        agent = Get<NavAgent>();
        animator = Get<Animator>();
        voice = Get<AudioSource>();
        if (agent != null) walkSpeed = agent.Speed;
    }

    protected internal override void OnEnable()
    {
        CurrentHealth = StartingHealth;
        IsDead = false;
        inRange = false;
        strikePending = false;
        untilAttack = WaitBetweenAttacks;
        if (agent != null)
        {
            agent.Enabled = true;
            agent.IsStopped = false;
        }
    }

    protected internal override void OnDisable()
    {
        if (agent != null && agent.Enabled) agent.ResetPath();
    }

    /// <summary>Takes <paramref name="amount"/> off its health; nothing while it is off or already dead.</summary>
    public void Damage(int amount, NpcAttacker attacker)
    {
        if (!IsActiveAndEnabled || IsDead) return;
        LastAttacker = attacker;
        CurrentHealth = Math.Max(0, CurrentHealth - amount);
        if (CurrentHealth > 0) Trigger(HitTrigger);
        Damaged?.Invoke();
        if (CurrentHealth <= 0) Die();
    }

    /// <summary>Lands a strike on the target now, as an attack's clip event would.</summary>
    public void DamageTarget()
    {
        TargetDamaged?.Invoke(MeleeDamage);
        Struck?.Invoke(this, MeleeDamage);
    }

    private void Die()
    {
        IsDead = true;
        if (agent != null && agent.Enabled)
        {
            agent.ResetPath();
            agent.IsStopped = true;
        }
        strikePending = false;
        SetShooting(false);
        Trigger(DeathTrigger);
        Died?.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (IsDead) return;
        var target = Target;
        if (target is null || !target.ActiveInHierarchy)
        {
            Hold();
            SetSpeed(0f);
            if (inRange) SetShooting(false);
            inRange = false;
            return;
        }
        var here = Node.Position;
        var there = target.Position;
        if (agent != null) agent.Speed = WanderAnimation == NpcWanderAnimation.Run ? walkSpeed * RunSpeedFactor : walkSpeed;
        if (Behaviour == NpcBehaviour.Cautious)
        {
            KeepAway(here, there);
            return;
        }
        float distance = Vector3.Distance(here, there);
        if (distance > AttackRange && WanderType == NpcWanderType.Stationary)
        {
            Hold();
            SetSpeed(0f);
            if (inRange) SetShooting(false);
            inRange = false;
            return;
        }
        if (distance > AttackRange)
        {
            if (inRange) SetShooting(false);
            inRange = false;
            strikePending = false;
            if (agent != null && agent.IsActiveAndEnabled)
            {
                agent.IsStopped = false;
                agent.SetDestination(there);
                SetSpeed(agent.Velocity.Length());
            }
            return;
        }
        if (!inRange)
        {
            inRange = true;
            untilAttack = WaitBetweenAttacks;
            SetShooting(AttackKind == NpcAttackKind.Shooting);
        }
        Hold();
        SetSpeed(0f);
        Face(there - here);
        untilAttack -= Clock.Delta;
        if (untilAttack > 0f) return;
        untilAttack = WaitBetweenAttacks;
        Attack(there);
    }

    /// <summary>Out of the fight: a coward runs on ahead of its target while it is near, anyone else stands and watches it.</summary>
    private void KeepAway(Vector3 here, Vector3 there)
    {
        if (inRange) SetShooting(false);
        inRange = false;
        strikePending = false;
        var away = here - there;
        away.Y = 0;
        if (Confidence == NpcConfidence.Coward && away.LengthSquared() < FleeDistance * FleeDistance && agent != null && agent.IsActiveAndEnabled)
        {
            var run = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Node.Forward;
            agent.IsStopped = false;
            agent.SetDestination(here + run * FleeStep);
            SetSpeed(agent.Velocity.Length());
            return;
        }
        Hold();
        SetSpeed(0f);
        Face(there - here);
    }

    private void Attack(Vector3 there)
    {
        if (AttackKind == NpcAttackKind.Shooting)
        {
            if (ShotTemplate != null)
            {
                var from = (Muzzle ?? Node).Position;
                var aim = there + Vector3.UnitY * AimHeight - from;
                if (aim.LengthSquared() > 1e-6f)
                    PoolManager.SharedOrNew().Spawn(ShotTemplate, from, Mathx.LookRotation(Vector3.Normalize(aim)), ShotSeconds);
            }
        }
        else if (animator != null && AttackTrigger.Length > 0 && StrikeEvent.Length > 0)
        {
            Trigger(AttackTrigger);
            strikePending = true;
        }
        else
        {
            Trigger(AttackTrigger);
            DamageTarget();
        }
        if (AttackClip != null) voice?.PlayOneShot(AttackClip);
        Attacked?.Invoke();
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (!strikePending || name != StrikeEvent) return;
        strikePending = false;
        // The target may have stepped out of reach while the fist was on its way.
        if (!IsDead && inRange) DamageTarget();
    }

    private void Hold()
    {
        if (agent != null && agent.IsActiveAndEnabled) agent.IsStopped = true;
    }

    /// <summary>Turns about the vertical toward <paramref name="flat"/>, at its own rate.</summary>
    private void Face(Vector3 flat)
    {
        flat.Y = 0;
        if (flat.LengthSquared() < 1e-6f) return;
        var want = Mathx.LookRotation(Vector3.Normalize(flat));
        Node.Rotation = Mathx.RotateTowards(Node.Rotation, want, FacingDegreesPerSecond * Mathx.Deg2Rad * Clock.Delta);
    }

    private void SetSpeed(float speed)
    {
        if (animator != null && SpeedParameter.Length > 0) animator.SetFloat(SpeedParameter, speed);
    }

    private void SetShooting(bool on)
    {
        if (animator != null && ShootingParameter.Length > 0) animator.SetBool(ShootingParameter, on);
    }

    private void Trigger(string name)
    {
        if (animator != null && name.Length > 0) animator.SetTrigger(name);
    }
}
