using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>A boss's health: its own bar, a fixed cost for each kind of attack whatever the attack carries, and its end in its pre-cut pieces.</summary>
public sealed class BossEnemyHealth : Component, IHitable, IAimLockable
{
    public NpcAi? virelo_AI;
    /// <summary>The pre-cut body, a hidden child until the boss falls.</summary>
    public Node? meshToCut;
    public Image? healthFill;
    public float BulletDamage;
    public float RopeDamage;
    public float FireballDamage;
    public float MagnaticEffectDamage;
    public float maxHealth;
    public float currentHealth;
    /// <summary>Shown where a gun hit strikes.</summary>
    public Node? BloodParticle;
    /// <summary>Its fall counts no quest kill.</summary>
    public bool isSecondaryEnemy;

    /// <summary>Seconds the blood of a gun hit stays out.</summary>
    public const float BloodSeconds = 2f;

    private bool fallen;

    protected override void OnEnable()
    {
        maxHealth = currentHealth = virelo_AI != null ? virelo_AI.StartingHealth : 0f;
        fallen = false;
        if (healthFill != null) healthFill.FillAmount = 1f;
    }

    protected override void OnFrame() => RefreshBar();

    protected override void OnDisable()
    {
        Switch(Get<NavAgent>());
        Switch(virelo_AI);
        Enabled = false;
        Switch(Get<NPC>());
        Switch(Get<BossEnemyEffects>());
        Switch(Get<TPCValues_H_V>());
        Switch(Get<ChangeVireloTarget>());
    }

    private static void Switch(Component? c)
    {
        if (c != null) c.Enabled = false;
    }

    private void RefreshBar()
    {
        if (healthFill != null && maxHealth > 0) healthFill.FillAmount = currentHealth / maxHealth;
    }

    /// <summary>The hit interface counts every hit as a fireball's, whatever it carries.</summary>
    public void ApplyDamage(float amount, bool fire) => TakeDamage(BossDamageType.Fireball);

    /// <summary>A gun hit of the third-person motor: blood where it struck.</summary>
    public void OnHit(Vector3 position)
    {
        TakeDamage(BossDamageType.Bullet);
        if (BloodParticle != null) PoolManager.SharedOrNew().Spawn(BloodParticle, position, Quaternion.Identity, BloodSeconds);
    }

    public void OnHit() => TakeDamage(BossDamageType.Bullet);

    public void FireBallDemage() => TakeDamage(BossDamageType.Fireball);

    public void MagnaticEffectDamageEnemy() => TakeDamage(BossDamageType.MagnaticEffect);

    public void TakeDamage(BossDamageType bossDamageType)
    {
        float amount = bossDamageType switch
        {
            BossDamageType.Bullet => BulletDamage,
            BossDamageType.Fireball => FireballDamage,
            BossDamageType.MagnaticEffect => MagnaticEffectDamage,
            _ => RopeDamage,
        };
        if (virelo_AI != null && virelo_AI.Enabled)
        {
            virelo_AI.Damage((int)amount, NpcAttacker.Player);
            currentHealth -= amount;
        }
        RefreshBar();
        if (currentHealth > 0 || meshToCut == null || fallen) return;
        // A second hit in the killing frame finds the boss already fallen, so the quest hears of one kill.
        fallen = true;
        meshToCut.SetActive(true);
        meshToCut.SetParent(null);
        CutMeshOnDeath.Scatter(meshToCut, Node.Position + Vector3.UnitY * CutMeshOnDeath.ScatterHeight);
        if (!isSecondaryEnemy) GameManager.Instance?.RegisterQuestEnemyKill(Node);
        Node.SetActive(false);
    }
}
