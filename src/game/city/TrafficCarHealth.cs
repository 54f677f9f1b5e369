using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>A traffic car's health: its smoke, its wreck and the kill it reports, the policeman a police car puts out, the tumble of a kick, and its reset by the zone.</summary>
public sealed class TrafficCarHealth : Component, IHitable, IAimLockable
{
    /// <summary>The wreck is hidden this long after the explosion, in seconds.</summary>
    public const float RemoveSeconds = 3f;
    /// <summary>A kick turns the car over for this long, in seconds.</summary>
    public const float ForceCollisionSeconds = 1f;
    public const float ExplosionForce = 10f;
    public const float ExplosionRadius = 11f;
    /// <summary>Range of the two tumble factors, both ends included.</summary>
    public const float TurnMin = 25f;
    public const float TurnMax = 50f;
    /// <summary>A reset car of the traffic stands at this scale.</summary>
    public const float ResetScale = 0.75f;

    public int Health;
    public int _Health;
    public int LifeValue;
    public Node? LightSmoke;
    public Node? HeavySmoke;
    public List<Node> Wheels = new();
    public SkinnedMeshRenderer? BodyMesh;
    public Material? DeathMaterial;
    public Node? DeathExplosion;
    public Material? OriginalBodyMaterial;
    public int LowHealth;
    public bool PoliceTrafficCar;
    public Node? PoliceManSpot;
    public Node? PoliceMan;
    /// <summary>A police car's flashing roof lamps: dark on the wreck, flashing again when the car comes back.</summary>
    public Node? SirenLights;
    public bool PoliceOut;
    public bool Hit;
    public bool ForceCollision;
    public float Turn;
    public float TurnMultiplier;
    /// <summary>The tumble's axis: 0 up, 1 right, 2 forward.</summary>
    public int Randomizer;
    public bool IsDead;
    public CarArtificialIntelligence? CarSensor;
    public bool DummyCar;

    private CharacterNavigationController? mover;
    private WayPointNavigator? navigator;
    private Animator? animator;
    private Collider? body;
    private Rigidbody? rigid;

    protected override void OnCreate()
    {
        mover = Get<CharacterNavigationController>();
        navigator = Get<WayPointNavigator>();
        animator = Get<Animator>();
        body = Get<Collider>();
        rigid = Get<Rigidbody>();
        if (BodyMesh != null) OriginalBodyMaterial = BodyMesh.Material;
        _Health = Health;
        LowHealth = Health / 3;
    }

    public void ApplyDamage(float amount, bool fire) => DealDamage((int)amount);

    public void OnHit(int hit) => DealDamage(hit);

    /// <summary>Where every road of damage ends: smoke by what is left, the wreck at zero, and a police car's policeman at its first hit.</summary>
    public void DealDamage(int Damage)
    {
        Health -= Damage;
        if (Health <= LowHealth)
        {
            LightSmoke?.SetActive(false);
            HeavySmoke?.SetActive(true);
        }
        else LightSmoke?.SetActive(true);
        if (Health <= 0)
        {
            LightSmoke?.SetActive(false);
            HeavySmoke?.SetActive(false);
        }
        if (!DummyCar) CarSensor?.BrakeLights?.SetActive(false);
        if (Health <= 0) Dead();
        if (PoliceTrafficCar && !Hit)
        {
            PutOutPoliceman();
            Hit = true;
        }
    }

    private void PutOutPoliceman()
    {
        if (PoliceOut) return;
        mover?.KillPower();
        if (PoliceMan != null)
        {
            var spot = PoliceManSpot ?? Node;
            // The template waits hidden and still: its copy steps out shown and moving.
            var man = Node.Instantiate(PoliceMan, spot.Position, spot.Rotation);
            man.SetActive(true);
            if (man.Get<Animator>() is { } animator) animator.Enabled = true;
        }
        PoliceOut = true;
    }

    public void CheckDeath()
    {
        if (Health <= 0) Dead();
    }

    /// <summary>The explosion: a burnt body without wheels that stops where it is and is hidden a little later.</summary>
    public void Dead()
    {
        if (IsDead) return;
        LightSmoke?.SetActive(false);
        HeavySmoke?.SetActive(false);
        DeathExplosion?.SetActive(true);
        SirenLights?.SetActive(false);
        rigid?.AddExplosionForce(ExplosionForce, Node.Position, ExplosionRadius);
        if (BodyMesh != null && DeathMaterial != null) BodyMesh.Material = DeathMaterial;
        ToggleWheels(false);
        if (!DummyCar)
        {
            if (body != null) body.Enabled = false;
            ReportLoss();
        }
        StopMoving(stopAnimator: true);
        if (!DummyCar) TurnOffSensor();
        IsDead = true;
        GameManager.Instance?.RegisterEnemyKill(LifeValue);
        ForceCollision = false;
        After(RemoveSeconds, RemoveCar);
    }

    /// <summary>The quiet removal of a car that has turned into the traffic robot.</summary>
    public void DeadWithoutExplosion()
    {
        if (!IsDead)
        {
            ReportLoss();
            StopMoving(stopAnimator: !PoliceTrafficCar);
            if (!DummyCar) TurnOffSensor();
            ForceCollision = false;
        }
        IsDead = true;
    }

    private void ReportLoss() => Get<LifeParent>()?.MyParent?.Get<LifeSpawner>()?.RegisterTrafficLoss(Node);

    private void StopMoving(bool stopAnimator)
    {
        if (mover != null) mover.Enabled = false;
        if (stopAnimator && animator != null) animator.Enabled = false;
        if (navigator != null) navigator.Enabled = false;
    }

    private void TurnOffSensor()
    {
        CarSensor?.BrakeLights?.SetActive(false);
        CarSensor?.TurnOffRadar();
    }

    public void RemoveCar() => Node.SetActive(false);

    /// <summary>Back to the authored state, driving again; called by the zone's respawn.</summary>
    public void ResetCar()
    {
        // A wreck brought back before its removal came due must not be hidden by it.
        Cancel(RemoveCar);
        PoliceOut = false;
        if (body != null) body.Enabled = true;
        if (rigid != null) rigid.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        if (mover != null)
        {
            mover.RestartPower();
            mover.Enabled = true;
        }
        if (!PoliceTrafficCar)
        {
            if (animator != null) animator.Enabled = false;
            Node.LocalScale = new Vector3(ResetScale);
        }
        if (navigator != null) navigator.Enabled = true;
        if (!DummyCar && CarSensor != null)
        {
            CarSensor.BrakeLights?.SetActive(false);
            CarSensor.Enabled = true;
        }
        if (BodyMesh != null && OriginalBodyMaterial != null) BodyMesh.Material = OriginalBodyMaterial;
        DeathExplosion?.SetActive(false);
        SirenLights?.SetActive(true);
        ToggleWheels(true);
        Health = _Health;
        if (PoliceTrafficCar) Hit = false;
        IsDead = false;
    }

    /// <summary>The tumble of a kick: a spin about one random axis of the car for a second of physics steps.</summary>
    public void TurnOnForceCollision()
    {
        ForceCollision = true;
        Turn = Math.Clamp(Rng.Range(TurnMin, TurnMax + 1e-4f), TurnMin, TurnMax);
        TurnMultiplier = Math.Clamp(Rng.Range(TurnMin, TurnMax + 1e-4f), TurnMin, TurnMax);
        Randomizer = Rng.Range(0, 3);
        After(ForceCollisionSeconds, ResetForceCollision);
    }

    public void ResetForceCollision() => ForceCollision = false;

    public void ToggleWheels(bool On)
    {
        foreach (var w in Wheels) w?.SetActive(On);
    }

    protected override void OnPhysicsStep()
    {
        if (!ForceCollision || rigid == null) return;
        var axis = Randomizer switch { 0 => Node.Up, 1 => Node.Right, _ => Node.Forward };
        rigid.AddTorque(axis * (Turn * TurnMultiplier), ForceMode.Impulse);
    }
}
