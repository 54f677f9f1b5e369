using System.Collections;
using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>An enemy robot's health: a droid or quest robot takes its hits through its NPC AI, a simple enemy on its own count; at death the robot falls apart into its pre-cut pieces and goes back to its pool.</summary>
public sealed class CutMeshOnDeath : Component, IHitable, IAimLockable
{
    /// <summary>A simple enemy's full health.</summary>
    public const float SimpleEnemyHealth = 100f;
    /// <summary>What one hit of the third-person motor's guns costs.</summary>
    public const float GunHitDamage = 50f;
    public const int DeathCoins = 75;
    /// <summary>The death waits this long, so the killing hit's own work is done first.</summary>
    public const float DeathDelaySeconds = 0.001f;
    /// <summary>A simple enemy's pieces are a copy of its cut mesh at twice the size.</summary>
    public const float SimpleCutScale = 2f;
    /// <summary>The pieces burst apart from the middle of the body as they are set loose: speed at the centre in metres a second, reach and lift.</summary>
    public const float ScatterSpeed = 4f;
    public const float ScatterRadius = 3f;
    public const float ScatterHeight = 0.7f;
    public const float ScatterLift = 0.6f;

    public float maxHealth;
    public Node? objectToCut;
    public bool meshCutted;
    public NpcAi? m_VireloAI;
    public Image? HealthBar;
    public Node? HealthCanvas;
    public Node? enemyEffectParticles;
    public bool isSimpleEnemies;
    public bool isSecondaryEnemy;

    private Node? cutHome;
    private Vector3 cutLocalPosition;
    private Quaternion cutLocalRotation;
    private (Node Piece, Vector3 Position, Quaternion Rotation)[] cutPieces = Array.Empty<(Node, Vector3, Quaternion)>();

    protected override void OnCreate()
    {
        // Where the cut mesh rests inside the robot, so that every death can drop it afresh.
        if (objectToCut == null) return;
        cutHome = objectToCut.Parent;
        cutLocalPosition = objectToCut.LocalPosition;
        cutLocalRotation = objectToCut.LocalRotation;
        cutPieces = objectToCut.Children.Select(c => (c, c.LocalPosition, c.LocalRotation)).ToArray();
    }

    protected override void OnEnable()
    {
        if (isSimpleEnemies) maxHealth = SimpleEnemyHealth;
        else
        {
            m_VireloAI = Get<NpcAi>();
            HealthCanvas?.SetActive(true);
            if (m_VireloAI != null) maxHealth = m_VireloAI.StartingHealth;
        }
        meshCutted = false;
        RefreshBar();
    }

    protected override void OnFrame()
    {
        if (!isSimpleEnemies) RefreshBar();
    }

    protected override void OnDisable()
    {
        if (isSimpleEnemies) return;
        Switch(Get<NavAgent>());
        Switch(m_VireloAI);
        Enabled = false;
        Switch(Get<TPCValues_H_V>());
        Switch(Get<ChangeVireloTarget>());
    }

    private static void Switch(Component? c)
    {
        if (c != null) c.Enabled = false;
    }

    private void RefreshBar()
    {
        if (HealthBar != null && m_VireloAI != null && maxHealth > 0) HealthBar.FillAmount = m_VireloAI.CurrentHealth / maxHealth;
    }

    public void ApplyDamage(float amount, bool fire) => TakeDamage(amount);

    /// <summary>A gun hit of the third-person motor: sparks where it struck and a fixed cost, whatever the gun.</summary>
    public void OnHit(Vector3 position)
    {
        if (enemyEffectParticles != null) Node.Instantiate(enemyEffectParticles, position, Quaternion.Identity);
        TakeDamage(GunHitDamage);
    }

    public void TakeDamage(float damageAmount)
    {
        if (isSimpleEnemies)
        {
            maxHealth -= damageAmount;
            if (maxHealth <= 0) StartRoutine(Death());
            return;
        }
        if (m_VireloAI == null) return;
        m_VireloAI.Damage((int)damageAmount, NpcAttacker.Player);
        if (HealthBar != null && maxHealth > 0) HealthBar.FillAmount = m_VireloAI.CurrentHealth / maxHealth;
        if (m_VireloAI.CurrentHealth > 0) return;
        // A hit on a robot already dying finds its canvas hidden, and pays nothing twice.
        if (HealthCanvas != null && HealthCanvas.ActiveSelf)
        {
            HealthCanvas.SetActive(false);
            GameManager.Instance?.addcoins(DeathCoins);
        }
        StartRoutine(Death());
    }

    private IEnumerator Death()
    {
        yield return Wait.Seconds(DeathDelaySeconds);
        if (meshCutted) yield break;
        meshCutted = true;
        if (!isSimpleEnemies)
        {
            if (m_VireloAI != null) m_VireloAI.Enabled = false;
            if (objectToCut != null)
            {
                Rest();
                objectToCut.SetActive(true);
                objectToCut.SetParent(null);
                Scatter(objectToCut, Node.Position + Vector3.UnitY * ScatterHeight);
            }
            if (!isSecondaryEnemy) GameManager.Instance?.RegisterQuestEnemyKill(Node);
        }
        else if (objectToCut != null)
        {
            var copy = Node.Instantiate(objectToCut, Node.Position, Node.Rotation);
            copy.LocalScale = new Vector3(SimpleCutScale);
            copy.SetActive(true);
            objectToCut.SetParent(null);
        }
        ResetOnDie();
    }

    /// <summary>Sets the pieces tumbling away from <paramref name="centre"/>, the body's middle, so the robot visibly falls apart rather than standing in its pieces.</summary>
    public static void Scatter(Node pieces, Vector3 centre)
    {
        foreach (var body in pieces.GetAllInChildren<Rigidbody>()) body.AddExplosionForce(ScatterSpeed, centre, ScatterRadius, ScatterLift, ForceMode.VelocityChange);
    }

    /// <summary>Puts the cut mesh back inside the robot at rest, still hidden, when an earlier death left it lying in the street.</summary>
    private void Rest()
    {
        if (objectToCut == null || cutHome == null || objectToCut.Parent == cutHome) return;
        objectToCut.SetActive(false);
        objectToCut.SetParent(cutHome, keepWorld: false);
        objectToCut.LocalPosition = cutLocalPosition;
        objectToCut.LocalRotation = cutLocalRotation;
        foreach (var (piece, position, rotation) in cutPieces)
        {
            piece.LocalPosition = position;
            piece.LocalRotation = rotation;
            if (piece.Get<Rigidbody>() is { } body)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
        }
    }

    /// <summary>Undoes the death and sends the robot back to its pool (the spawner or the quest shows it again).</summary>
    public void ResetOnDie()
    {
        if (isSimpleEnemies) maxHealth = SimpleEnemyHealth;
        else if (m_VireloAI != null)
        {
            m_VireloAI.Enabled = true;
            maxHealth = m_VireloAI.StartingHealth;
            m_VireloAI.Enabled = false;
            if (Get<BoxCollider>() is { } box) box.Enabled = true;
        }
        meshCutted = false;
        Node.SetActive(false);
        EnemiesSpawnScript.Instance?.ReduceSpawnAICount();
    }
}
