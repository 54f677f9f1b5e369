using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// The robot rig's arm gun: while its button is held it aims along the screen's middle, turns the robot to what it aims at, and
/// at each muzzle event of the shooting clip strikes it with a beam, an impact and damage by tag.
/// </summary>
public sealed class CharacterShootingController : Component, IAnimationEventListener
{
    public const string GunButton = "RobotGunFire";
    public const string ShootTrigger = "RifleShoot";
    public const string IdleTrigger = "Idle";
    public const string MuzzleOnEvent = "ActivateGunMuzzle";
    public const string MuzzleOffEvent = "DeactivateGunMuzzle";
    /// <summary>What one shot costs its target.</summary>
    public const int ShotDamage = 50;
    /// <summary>The camera stands back this far after a burst.</summary>
    public const float BurstCameraDistance = 9f;
    /// <summary>Impacts made ahead, shown in turn, so a shot creates nothing.</summary>
    public const int ImpactCopies = 6;

    public CustomCharacterCamera? CharacterCam;
    public Animator? AnimationController;
    public Node? GunMuzzle;
    public LineRenderer? TargetLine;
    public Node? GunHit;
    public bool Shoot;
    public int LayersToRaycast = Physics.AllLayers;
    public Collider? CollisionBody;
    public List<Node> GunMuzzles = new();
    public List<LineRenderer> TargetLines = new();

    private const int MaxHits = 32;
    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];
    private Node[] impacts = Array.Empty<Node>();
    private int nextImpact;

    protected override void OnCreate() => AnimationController = Get<Animator>();

    protected override void OnStart()
    {
        if (GunHit == null) return;
        impacts = new Node[ImpactCopies];
        for (int i = 0; i < impacts.Length; i++)
        {
            impacts[i] = Node.Instantiate(GunHit, Vector3.Zero, Quaternion.Identity);
            impacts[i].SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (TouchInput.GetButtonDown(GunButton))
        {
            AnimationController?.ResetTrigger(IdleTrigger);
            AnimationController?.SetTrigger(ShootTrigger);
        }
        if (TouchInput.GetButton(GunButton)) Aim();
        if (TouchInput.GetButtonUp(GunButton))
        {
            AnimationController?.ResetTrigger(ShootTrigger);
            AnimationController?.SetTrigger(IdleTrigger);
            if (CharacterCam != null) CharacterCam.Distance = BurstCameraDistance;
        }
    }

    private void Aim()
    {
        // The rig's own camera is the main one; looking it up among all cameras would cost every frame the button is held.
        var cam = CharacterCam != null ? CharacterCam.Node : Camera.Main?.Node;
        if (cam == null) return;
        if (!Cast(cam.Position, cam.Forward, out var hit) || hit.Collider is not { } struck) return;
        if (CollisionBody == null || CollisionBody != struck)
        {
            CollisionBody = struck;
            var to = hit.Point - Node.Position;
            if (to.X * to.X + to.Z * to.Z > 1e-6f) Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(to.X, to.Z));
        }
        if (!Shoot) return;
        Log.Info(struck.Node.Name);
        ShowImpact(hit.Point);
        if (TargetLine != null)
        {
            TargetLine.SetPosition(0, TargetLine.Node.Position);
            TargetLine.SetPosition(1, hit.Point);
            TargetLine.Node.SetActive(true);
        }
        SoundManager.Instance?.PlayShootSound();
        RigTagDamage.Plain(struck.Node, ShotDamage);
        Shoot = false;
    }

    /// <summary>
    /// The aim's first solid hit, or a nearer target whose body is a trigger: the city's droids and people are triggers, which
    /// a cast that skips triggers would shoot straight through.
    /// </summary>
    private bool Cast(Vector3 from, Vector3 direction, out RaycastHit best)
    {
        int n = Physics.RaycastNonAlloc(from, direction, hits, float.PositiveInfinity, LayersToRaycast, QueryTriggers.Collide);
        best = default;
        bool found = false;
        for (int i = 0; i < n; i++)
        {
            var h = hits[i];
            if (h.Collider is not { } c || (c.IsTrigger && !Targetable(c.Node.Tag))) continue;
            if (found && h.Distance >= best.Distance) continue;
            best = h;
            found = true;
        }
        return found;
    }

    private static bool Targetable(string tag) => tag is Tags.Enemy or Tags.NPC or Tags.TrafficCar or Tags.Police;

    private void ShowImpact(Vector3 at)
    {
        if (impacts.Length == 0) return;
        var impact = impacts[nextImpact];
        nextImpact = (nextImpact + 1) % impacts.Length;
        impact.Position = at;
        impact.SetActive(false);
        impact.SetActive(true);
    }

    public void ActivateGunMuzzle()
    {
        GunMuzzle?.SetActive(true);
        Shoot = true;
    }

    public void DeactivateGunMuzzle()
    {
        GunMuzzle?.SetActive(false);
        TargetLine?.Node.SetActive(false);
    }

    public void SelectGun(int i)
    {
        if (i < 0 || i >= GunMuzzles.Count || i >= TargetLines.Count) return;
        GunMuzzle = GunMuzzles[i];
        TargetLine = TargetLines[i];
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == MuzzleOnEvent) ActivateGunMuzzle();
        else if (name == MuzzleOffEvent) DeactivateGunMuzzle();
    }
}
