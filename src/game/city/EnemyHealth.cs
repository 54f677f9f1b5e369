using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>The health of the enemies on foot with the shooter AI (gangsters, policemen, quest shooters, the dragon): their death with its corpse and effect, the coins and kill it pays, and their return to the pool.</summary>
public sealed class EnemyHealth : Component, IHitable, IAimLockable
{
    /// <summary>What a hit through the hit interface costs, whatever its amount.</summary>
    public const int InterfaceHitDamage = 100;
    /// <summary>What one hit of the third-person motor's guns costs, whatever the gun.</summary>
    public const int GunHitDamage = 50;
    public const int DeathCoins = 75;
    /// <summary>The corpse lies this long before the enemy goes back to its pool.</summary>
    public const float ResetSeconds = 3.1f;

    public float maxHealth;
    public float Health;
    public Node? DeathDoll;
    public Node? DeathEffect;
    public List<SkinnedMeshRenderer> CharacterMeshes = new();
    public EnemyAIPre? EnemyArtificialIntelligence;
    public bool Dead;
    public int DeathPoints;
    public bool PoolableEnemy = true;
    public Node? HealthCanvas;
    public Image? HealthBar;
    public bool QuestEnemy;
    public bool MobsterEnemy;
    public bool isDragon;
    public Node? EnemyRangeSphere;
    public bool Hit;
    public Node? enemyEffectParticles;

    private Action? reset;

    protected override void OnCreate() => reset = Reset;

    protected override void OnEnable()
    {
        Health = maxHealth;
        if (HealthCanvas != null)
        {
            HealthCanvas.SetActive(true);
            if (HealthBar != null) HealthBar.FillAmount = 1f;
        }
    }

    protected override void OnDisable()
    {
        if (!QuestEnemy) return;
        Enabled = false;
        Switch(Get<EnemyAIPre>());
        Switch(Get<EnemyHelicopterAI>());
        Switch(Get<NavAgent>());
        Switch(Get<TPCValues_H_V>());
        Switch(Get<CapsuleCollider>());
        Switch(Get<BoxCollider>());
    }

    private static void Switch(Component? c)
    {
        if (c != null) c.Enabled = false;
    }

    public void ApplyDamage(float amount, bool fire)
    {
        if (enemyEffectParticles != null) Node.Instantiate(enemyEffectParticles, Node.Position, Quaternion.Identity);
        DealDamage(InterfaceHitDamage);
    }

    /// <summary>A gun hit of the third-person motor: sparks where it struck and a fixed cost.</summary>
    public void OnHit(Vector3 position)
    {
        if (enemyEffectParticles != null) Node.Instantiate(enemyEffectParticles, position, Quaternion.Identity);
        DealDamage(GunHitDamage);
    }

    public void DealDamage(int Damage)
    {
        Health -= Damage;
        if (HealthCanvas != null && HealthBar != null && maxHealth > 0) HealthBar.FillAmount = Health / maxHealth;
        if (Health <= 0) Die();
        if (MobsterEnemy && !Hit)
        {
            // The first hit on a gangster turns its whole gang, even when that hit kills it.
            Get<AggressiveHitDetector>()?.ManualCollision();
            Get<ParentPool>()?.MobTriggerPool?.Get<MobTrigger>()?.DeactivateTriggerManually();
            Hit = true;
        }
    }

    public void Die()
    {
        HealthCanvas?.SetActive(false);
        if (Dead) return;
        if (!isDragon) SoundManager.Instance?.PlayDieSound();
        var game = GameManager.Instance;
        game?.addcoins(DeathCoins);
        game?.RegisterEnemyKill(DeathPoints);
        DeathEffect?.SetPositionAndRotation(Node.Position, Node.Rotation);
        foreach (var mesh in CharacterMeshes) if (mesh != null) mesh.Enabled = false;
        Off(Get<Animator>());
        Off(EnemyRangeSphere?.Get<Collider>());
        Off(Get<NavAgent>());
        Off(Get<CapsuleCollider>());
        if (EnemyArtificialIntelligence != null)
        {
            EnemyArtificialIntelligence.GunMuzzle?.SetActive(false);
            EnemyArtificialIntelligence.TargetLine?.Node.SetActive(false);
            EnemyArtificialIntelligence.Gun?.SetActive(false);
        }
        DeathDoll?.SetActive(true);
        DeathEffect?.SetActive(true);
        if (QuestEnemy) game?.RegisterQuestEnemyKill(Node);
        After(ResetSeconds, reset!);
        game?.ActivateHealthPickUp(Node);
        Dead = true;
    }

    private static void Off(Component? c)
    {
        if (c != null) c.Enabled = false;
    }

    private static void On(Component? c)
    {
        if (c != null) c.Enabled = true;
    }

    /// <summary>Back to full health with its body, its corpse hidden, and off to its pool; its owner shows and enables it again.</summary>
    public void Reset()
    {
        On(Get<Animator>());
        On(EnemyRangeSphere?.Get<Collider>());
        if (Get<Rigidbody>() is { } body) body.IsKinematic = false;
        On(Get<CapsuleCollider>());
        DeathDoll?.SetActive(false);
        DeathEffect?.SetActive(false);
        Health = maxHealth;
        foreach (var mesh in CharacterMeshes) if (mesh != null) mesh.Enabled = true;
        Dead = false;
        if (PoolableEnemy && MobsterEnemy)
        {
            var detector = Get<AggressiveHitDetector>();
            if (detector != null)
            {
                detector.CollisionDetected = false;
                detector.SupportEnemy = false;
            }
            Get<ParentPool>()?.MobTriggerPool?.Get<MobInteractable>()?.RegisterPoolDeath();
            detector?.DangerCanvas?.SetActive(true);
            detector?.CrossHair?.SetActive(false);
            Hit = false;
        }
        Off(Get<EnemyAIPre>());
        Enabled = false;
        Node.SetActive(false);
    }
}
