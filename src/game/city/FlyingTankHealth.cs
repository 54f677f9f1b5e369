using System.Numerics;
using Vandrel.Platform;

/// <summary>A flying tank's armour: hits wear it down, at nothing it bursts into its wreck and pays, and three seconds later it is whole again and waits for the spawner.</summary>
public sealed class FlyingTankHealth : Component
{
    public const int DeathCoins = 75;
    /// <summary>What one hit of the third-person motor's guns costs.</summary>
    public const int GunHitDamage = 50;
    public const float WreckSeconds = 3f;
    public const float DeathExplosionForce = 199999f;
    public const float DeathExplosionRadius = 11f;

    public int Health;
    public int _Health;
    /// <summary>The body's renderer, which wears <see cref="DeathMaterial"/> while it is a wreck.</summary>
    public Renderer? BodyMesh;
    public Node? IntactBody;
    public Node? Wreck;
    public Material? DeathMaterial;
    public Node? DeathExplosion;
    public Material? OriginalBodyMaterial;
    public bool IsDead;

    private Action? resetCar;

    protected override void OnCreate()
    {
        resetCar = ResetCar;
        OriginalBodyMaterial = BodyMaterial;
        _Health = Health;
        if (IntactBody != null) IntactBody.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        if (Wreck != null) Wreck.LocalPosition = Vector3.Zero;
    }

    private Material? BodyMaterial
    {
        get => BodyMesh switch { MeshRenderer m => m.Material, SkinnedMeshRenderer s => s.Material, _ => null };
        set
        {
            if (BodyMesh is MeshRenderer m) m.Material = value;
            else if (BodyMesh is SkinnedMeshRenderer s) s.Material = value;
        }
    }

    public void DealDamage(int Damage)
    {
        Health -= Damage;
        CheckDeath();
    }

    /// <summary>A gun hit of the third-person motor.</summary>
    public void OnHit()
    {
        Health -= GunHitDamage;
        CheckDeath();
    }

    private void CheckDeath()
    {
        // A wreck struck again is not destroyed again, and pays nothing more.
        if (Health > 0 || IsDead) return;
        Destruction();
        GameManager.Instance?.addcoins(DeathCoins);
    }

    private void Destruction()
    {
        if (IsDead) return;
        DeathExplosion?.SetActive(true);
        IntactBody?.SetActive(false);
        Wreck?.SetActive(true);
        if (flyingEnmeySpawningsys.instance is { } spawner) spawner.Current_active_flyEnemy--;
        Get<Rigidbody>()?.AddExplosionForce(DeathExplosionForce, Node.Position, DeathExplosionRadius);
        if (DeathMaterial != null) BodyMaterial = DeathMaterial;
        Switch(Get<SphereCollider>(), false);
        if (Get<FlyingEnemyAI>() is { } ai)
        {
            ai.PlayerFound = false;
            ai.Enabled = false;
        }
        Switch(Get<BoxCollider>(), false);
        SoundManager.Instance?.PlayMetalHitSound();
        IsDead = true;
        After(WreckSeconds, resetCar!);
    }

    private static void Switch(Component? c, bool on)
    {
        if (c != null) c.Enabled = on;
    }

    /// <summary>Leaves the fight without a fight: reset at once, no explosion and no coins.</summary>
    public void DeadWithoutFight()
    {
        if (IsDead) return;
        IsDead = true;
        ResetCar();
    }

    /// <summary>Whole again, full armour, and hidden until the spawner places it.</summary>
    public void ResetCar()
    {
        Cancel(resetCar!);
        BodyMaterial = OriginalBodyMaterial;
        DeathExplosion?.SetActive(false);
        Health = _Health;
        Switch(Get<SphereCollider>(), true);
        Switch(Get<FlyingEnemyAI>(), true);
        Switch(Get<BoxCollider>(), true);
        Switch(Get<AudioSource>(), true);
        IntactBody?.SetActive(true);
        Wreck?.SetActive(false);
        // The blast pushed the hull: it comes back still, or it would drift off from where the spawner puts it.
        if (Get<Rigidbody>() is { IsKinematic: false } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        IsDead = false;
        Node.SetActive(false);
    }
}
