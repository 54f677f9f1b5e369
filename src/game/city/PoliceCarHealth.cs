using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// The armour of every police vehicle (patrol car, transformer, tank, helicopter): hits raise its smoke, at nothing it explodes, burns,
/// a helicopter falls out of the sky, the shared health pick-up is left behind, and three seconds later it is whole again and hidden.
/// </summary>
public sealed class PoliceCarHealth : Component
{
    /// <summary>What one hit of the third-person motor's guns costs.</summary>
    public const int GunHitDamage = 50;
    public const float WreckSeconds = 3f;
    public const float DeathExplosionForce = 199999f;
    public const float DeathExplosionRadius = 11f;
    /// <summary>A falling helicopter is pushed along the hero's facing, lifted and tipped back, by this much.</summary>
    public const float HelicopterFallForce = 1500000f;
    public const float HelicopterLift = 0.5f;
    public const float HelicopterTip = 0.1f;
    /// <summary>A tumble spins the vehicle for this long.</summary>
    public const float ForceCollisionSeconds = 1f;
    /// <summary>Range of the two tumble factors, both ends included.</summary>
    public const float TurnMin = 25f;
    public const float TurnMax = 50f;
    /// <summary>A helicopter spins this many times harder, about its up axis alone.</summary>
    public const float HelicopterTurnFactor = 5f;
    /// <summary>The transformer stands at this scale after a reset.</summary>
    public const float TransformerScale = 1.15f;
    /// <summary>The rotor's speed while the helicopter flies, degrees a second.</summary>
    public const float RotorSpeed = 359f;

    public int Health;
    public int _Health;
    public Node? LightSmoke;
    public Node? HeavySmoke;
    public List<Node> Wheels = new();
    public List<Node> Doors = new();
    /// <summary>The light bar's lit lamps, shrunk to nothing on the wreck as its wheels are, and the flashing lights over the roof, put out.</summary>
    public List<Node> Lamps = new();
    public Node? SirenLights;
    /// <summary>The body's renderer, which wears <see cref="DeathMaterial"/> while it is burnt out.</summary>
    public Renderer? BodyMesh;
    public Material? DeathMaterial;
    public Node? DeathExplosion;
    public Material? OriginalBodyMaterial;
    public int LowHealth;
    public bool PoliceCar;
    public bool TankCar;
    public bool Helicopter;
    public bool TransformerCar;
    public bool IsDead;
    public Rotator? HeliCopterRotator;
    public Node? EnemyRangeSphere;
    public bool ForceCollision;
    public float Turn;
    public float TurnMultiplier;
    /// <summary>The tumble's axis: 0 up, 1 right, 2 forward.</summary>
    public int Randomizer;
    /// <summary>The floating health bar (optional) and its fill: what is left of the starting health.</summary>
    public Node? HealthCanvas;
    public Image? HealthBar;

    private Action? resetCar;
    private Action? resetForceCollision;
    private Rigidbody? body;
    private bool drivenKinematic;

    protected override void OnCreate()
    {
        resetCar = ResetCar;
        resetForceCollision = ResetForceCollision;
        body = Get<Rigidbody>();
        drivenKinematic = body?.IsKinematic ?? false;
        OriginalBodyMaterial = BodyMaterial;
        _Health = Health;
        LowHealth = Health / 3;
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

    private bool Car => !TankCar && !Helicopter;

    public void DealDamage(int Damage)
    {
        Health -= Damage;
        if (HealthBar != null && _Health > 0) HealthBar.FillAmount = Health / (float)_Health;
        UpdateSmoke();
        if (Health <= 0) CheckDeath();
    }

    /// <summary>A gun hit of the third-person motor, whatever it carried.</summary>
    public void OnHit() => DealDamage(GunHitDamage);

    private void UpdateSmoke()
    {
        if (Health <= LowHealth)
        {
            LightSmoke?.SetActive(false);
            HeavySmoke?.SetActive(true);
        }
        else LightSmoke?.SetActive(true);
        if (Health > 0) return;
        LightSmoke?.SetActive(false);
        HeavySmoke?.SetActive(false);
    }

    public void CheckDeath()
    {
        if (Health <= 0) Destruction();
    }

    private void Destruction()
    {
        // A wreck struck again is not destroyed again.
        if (IsDead) return;
        LightSmoke?.SetActive(false);
        HeavySmoke?.SetActive(false);
        DeathExplosion?.SetActive(true);
        HealthCanvas?.SetActive(false);
        LightsOn(false);
        // Driven by its agent the body is kinematic; the wreck is the physics' to throw about.
        if (body != null) body.IsKinematic = false;
        body?.AddExplosionForce(DeathExplosionForce, Node.Position, DeathExplosionRadius);
        if (DeathMaterial != null) BodyMaterial = DeathMaterial;
        if (!Helicopter) ToggleWheelsAndDoors(false);
        Switch(EnemyRangeSphere?.Get<SphereCollider>(), false);
        Switch(Get<NavAgent>(), false);
        if (TankCar) Switch(Get<Animator>(), false);
        else if (Car)
        {
            Switch(Get<PoliceCarAI>(), false);
            Switch(Get<Animator>(), false);
        }
        if (Helicopter) Fall();
        IsDead = true;
        if (!Helicopter) GameManager.Instance?.ActivateHealthPickUp(Node);
        After(WreckSeconds, resetCar!);
    }

    /// <summary>The helicopter drops out of its hover, thrown along the hero's facing and spinning.</summary>
    private void Fall()
    {
        Switch(Get<EnemyHelicopterAI>(), false);
        if (HeliCopterRotator != null) HeliCopterRotator.Speed = 0f;
        if (body != null)
        {
            body.UseGravity = true;
            body.Constraints = RigidbodyConstraints.None;
            var f = PlayerDataManager.ActiveModel?.Forward ?? Node.Forward;
            body.AddForce(new Vector3(f.X, f.Y + HelicopterLift, f.Z - HelicopterTip) * HelicopterFallForce);
        }
        TurnOnForceCollision();
    }

    private static void Switch(Component? c, bool on)
    {
        if (c != null) c.Enabled = on;
    }

    /// <summary>The tumble of a kick or a fall: a spin for a second of physics steps about one random axis (a helicopter's about its up axis).</summary>
    public void TurnOnForceCollision()
    {
        if (body != null) body.IsKinematic = false;
        ForceCollision = true;
        Turn = Math.Clamp(Rng.Range(TurnMin, TurnMax + 1e-4f), TurnMin, TurnMax);
        TurnMultiplier = Math.Clamp(Rng.Range(TurnMin, TurnMax + 1e-4f), TurnMin, TurnMax);
        Randomizer = Rng.Range(0, 3);
        After(ForceCollisionSeconds, resetForceCollision!);
    }

    public void ResetForceCollision() => ForceCollision = false;

    protected override void OnPhysicsStep()
    {
        if (!ForceCollision || body == null) return;
        if (Helicopter)
            body.AddTorque(Node.Up * (Turn * HelicopterTurnFactor * TurnMultiplier * HelicopterTurnFactor), ForceMode.Impulse);
        else
        {
            var axis = Randomizer switch { 0 => Node.Up, 1 => Node.Right, _ => Node.Forward };
            body.AddTorque(axis * (Turn * TurnMultiplier), ForceMode.Impulse);
        }
    }

    /// <summary>
    /// Shows or hides the wheels and doors. They are drawn on the body's own bones, which a skinned body draws whatever is shown,
    /// so a hidden part is shrunk to nothing on its bone and a shown one given its size back.
    /// </summary>
    public void ToggleWheelsAndDoors(bool On)
    {
        var scale = On ? Vector3.One : Vector3.Zero;
        foreach (var w in Wheels) if (w != null) w.LocalScale = scale;
        foreach (var d in Doors) if (d != null) d.LocalScale = scale;
    }

    /// <summary>A wreck's lamps are dark; a vehicle made whole flashes them again (its animator gives the lamps their flashing size back).</summary>
    private void LightsOn(bool on)
    {
        foreach (var l in Lamps) if (l != null) l.LocalScale = on ? Vector3.One : Vector3.Zero;
        SirenLights?.SetActive(on);
    }

    /// <summary>Leaves the fight at once: no explosion, no pick-up.</summary>
    public void DeadWithoutFight()
    {
        if (IsDead) return;
        IsDead = true;
        ResetCar();
    }

    /// <summary>Whole again, full armour, driving or flying again as it was made, and hidden.</summary>
    public void ResetCar()
    {
        Cancel(resetCar!);
        ForceCollision = false;
        if (PoliceCar && body != null) body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        BodyMaterial = OriginalBodyMaterial;
        DeathExplosion?.SetActive(false);
        if (!Helicopter) ToggleWheelsAndDoors(true);
        LightsOn(true);
        Health = _Health;
        if (HealthBar != null) HealthBar.FillAmount = 1f;
        HealthCanvas?.SetActive(true);
        Switch(EnemyRangeSphere?.Get<SphereCollider>(), true);
        if (TransformerCar) Node.LocalScale = new Vector3(TransformerScale);
        Switch(Get<NavAgent>(), true);
        var car = Get<PoliceCarAI>();
        if (car != null)
        {
            car.Enabled = true;
            car.Once = false;
        }
        Switch(Get<EnemyTankAI>(), true);
        var helicopter = Get<EnemyHelicopterAI>();
        if (helicopter != null)
        {
            if (body != null) body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
            helicopter.Enabled = true;
        }
        Switch(Get<AudioSource>(), true);
        if (!Helicopter) Switch(Get<Animator>(), true);
        if (car != null) car.PoliceOut = false;
        if (helicopter != null)
        {
            if (body != null) body.UseGravity = false;
            if (HeliCopterRotator != null) HeliCopterRotator.Speed = RotorSpeed;
        }
        // The blast and the tumble pushed the body: it is put away still, to be driven again.
        if (body != null)
        {
            if (!body.IsKinematic)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
            body.IsKinematic = drivenKinematic;
        }
        IsDead = false;
        Node.SetActive(false);
    }
}
