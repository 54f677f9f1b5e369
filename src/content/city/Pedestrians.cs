using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.City;

/// <summary>
/// One pedestrian as the street places it: a person of some look on its zone's nodes, with its health, manners, mover,
/// voice and footsteps, a corpse and a thrown body that hide themselves, and for a hostile one a holstered gun and the shooter AI.
/// </summary>
public static class Pedestrians
{
    public const int Health = 100;
    /// <summary>The hero closer than this, in metres, stops a pedestrian.</summary>
    public const float StoppingDistance = 3.5f;
    /// <summary>Frames a stopped pedestrian stands before it turns back, and walks away after.</summary>
    public const int TurnBackFrames = 45;
    public const float TurnDegreesPerSecond = 220f;
    public const float ArrivalMetres = 0.6f;
    public const float SlowStartSpeed = 0.4f;
    public const int SlowStartFrames = 20;
    public const float BodyRadius = 0.28f;
    /// <summary>Radius of a hostile pedestrian's shooting range, in metres.</summary>
    public const float RangeMetres = 16f;
    /// <summary>Health a hostile pedestrian's shot takes from the hero.</summary>
    public const int ShotDamage = 4;
    public const float CorpseSeconds = 6f;
    public const float ThrownBodySeconds = 5f;
    /// <summary>Mass of a thrown body, in kilograms: heavy enough that the kick's shove sends it a few metres, not across town.</summary>
    public const float ThrownBodyMass = 300f;
    /// <summary>Degrees the pistol is turned in the hand, from pointing ahead to pointing along the hanging arm.</summary>
    private const float GunPitch = 80f;
    private const float StepVolume = 0.35f;
    private const float StepHearingMetres = 18f;

    private static readonly Material Glowing = new("person effects") { Shader = ShaderKind.Unlit, CastsShadows = false };
    private static readonly Material Gear = new("person gear") { Gloss = 0.5f, Metal = 0.6f };
    private static readonly Lazy<Mesh> gun = new(GunMesh);
    private static readonly Lazy<Mesh> flash = new(FlashMesh);
    private static readonly Lazy<Mesh> marker = new(MarkerMesh);
    private static readonly Lazy<Node> impact = new(ImpactTemplate);

    /// <summary>A pedestrian of <paramref name="model"/>'s look standing on <paramref name="start"/> and heading for it along the chain.</summary>
    public static Node Build(PersonModel model, string name, WayPoint start, int direction, bool hostile, Node zone)
    {
        var look = model.Look;
        var person = model.Build(name);
        var root = person.Root;
        root.Tag = Tags.NPC;
        root.Layer = CityLayers.People;
        var animator = new Animator { Controller = PersonAnimators.Civilian };
        root.AddComponent(animator);
        root.AddComponent(new Rigidbody { UseGravity = false, Constraints = RigidbodyConstraints.FreezeAll });
        root.AddComponent(new CapsuleCollider { Radius = BodyRadius, Height = PersonBones.SkeletonHeight, Center = new Vector3(0, PersonBones.SkeletonHeight / 2, 0), IsTrigger = true });
        root.AddComponent(new CharacterNavigationController
        {
            MovementSpeed = PersonClips.WalkSpeed * model.Scale,
            StartingSpeed = SlowStartSpeed,
            RotationSpeed = TurnDegreesPerSecond,
            StopDistance = ArrivalMetres,
            StopToMaxSpeedAccelaerationDelay = SlowStartFrames,
        });
        root.AddComponent(new WayPointNavigator { CurrentWayPoint = start, Direction = direction });

        var behaviour = new Node("behaviour") { Layer = CityLayers.People };
        var front = new Node("front") { LocalPosition = new Vector3(0, 1f, 0.25f) };
        var back = new Node("back") { LocalPosition = new Vector3(0, 1f, -0.25f) };
        root.Add(behaviour, front, back);
        var ai = new HumanAI
        {
            StoppingDistance = StoppingDistance,
            FrameTimeToChangeDirection = TurnBackFrames,
            FrontFace = front,
            BackFace = back,
            Male = !look.Female,
            HostileBehaviour = hostile,
        };
        behaviour.AddComponent(ai);

        var corpse = new Node("corpse") { Layer = CityLayers.Bodies }.With(new MeshRenderer { Mesh = model.Posed(PersonClips.Death), Material = PersonModel.Material })
            .With(new DeactiveDelay { LifeTime = CorpseSeconds });
        corpse.SetActive(false);
        root.Add(corpse, ThrownBody(model));
        var thrown = root.GetChild(root.ChildCount - 1);

        root.AddComponent(new CivilianHealth
        {
            Health = Health,
            CharacterRenderer = person.Renderer,
            DeathDoll = corpse,
            BodyDouble = thrown,
            IsFemale = look.Female,
            Intelligence = ai,
        });
        root.AddComponent(new CharacterHitDetector { AI = ai, isMale = !look.Female });
        root.AddComponent(new Resetter());
        root.AddComponent(new LifeParent { MyParent = zone });
        var steps = new AudioSource { Bus = Mixer.EffectsBus, Volume = StepVolume, Spatial = 1f, MaxDistance = StepHearingMetres };
        root.AddComponent(steps);
        root.AddComponent(new CharacterSoundController { AudioPlayer = steps, FootSound = PlaySounds.ShoeStep });
        if (hostile) Arm(root, ai);
        RopeHolds.Add(root, BodyRadius, PersonBones.SkeletonHeight, PersonBones.SkeletonHeight / 2);

        root.LocalPosition = start.Node.Position;
        var ahead = start.Node.Forward * (direction == 1 ? -1f : 1f);
        root.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(ahead.X, ahead.Z));
        return root;
    }

    /// <summary>The gun in the right hand, kept holstered until the pedestrian turns, its muzzle flash and tracer, the marker over the head, and the shooter AI with its range.</summary>
    private static void Arm(Node root, HumanAI ai)
    {
        var (gunNode, muzzle, tracer) = Pistol(root);
        // Shots leave level from the chest along the body's facing, which the AI turns to the hero.
        var spawner = new Node("shot origin") { LocalPosition = new Vector3(0, 1.35f, 0.3f) };
        var mark = new Node("crosshair") { LocalPosition = new Vector3(0, 2.05f, 0), Layer = CityLayers.People }.With(new MeshRenderer { Mesh = marker.Value, Material = Glowing, CastShadows = false });
        mark.SetActive(false);
        root.Add(spawner, mark);
        ai.CrossHair = mark;
        root.AddComponent(new NavAgent { Speed = 2.2f, Radius = BodyRadius, AngularSpeed = 360f, StoppingDistance = 1f, Enabled = false });
        root.AddComponent(new EnemyAIPre
        {
            GunBulletSpawner = spawner,
            GunMuzzle = muzzle,
            GunHit = ShotImpact,
            TargetLine = tracer,
            ShootDamage = ShotDamage,
            Gun = gunNode,
            layerMask = 1 << PlayScene.HeroLayer,
            Enabled = false,
        });
        root.AddComponent(new SphereCollider { Radius = RangeMetres, IsTrigger = true, Enabled = false });
        root.AddComponent(new BoxCollider { Size = new Vector3(0.45f, 1.6f, 0.3f), Center = new Vector3(0, 0.9f, 0), IsTrigger = true });
        root.AddComponent(new DisableWhenActive { DeactiveObjectsList = new[] { gunNode } });
    }

    /// <summary>
    /// A pistol in the right hand with its hidden muzzle flash and tracer, held in the palm with the barrel along the arm, so the
    /// levelled arm aims it; bones stand unturned at rest, so the place is the model's less the hand's joint.
    /// </summary>
    internal static (Node Gun, Node Muzzle, LineRenderer Tracer) Pistol(Node root)
    {
        var hand = root.FindDeep(RightHand)!;
        var gunNode = new Node("gun") { Layer = CityLayers.People, LocalPosition = GunInHand }
            .With(new MeshRenderer { Mesh = gun.Value, Material = Gear });
        gunNode.LocalRotation = GunAlongArm;
        var muzzle = new Node("muzzle") { LocalPosition = new Vector3(0, 0.01f, 0.2f) }.With(new MeshRenderer { Mesh = flash.Value, Material = Glowing, CastShadows = false });
        muzzle.SetActive(false);
        var line = new LineRenderer { StartWidth = 0.03f, EndWidth = 0.015f, StartColor = new Color(1f, 0.85f, 0.4f), EndColor = new Color(1f, 0.5f, 0.2f, 0.3f), Glow = 1.2f, PositionCount = 2, CastShadows = false };
        var tracer = new Node("tracer") { LocalPosition = new Vector3(0, 0.01f, 0.2f) }.With(line);
        tracer.SetActive(false);
        gunNode.Add(muzzle, tracer);
        hand.Add(gunNode);
        return (gunNode, muzzle, line);
    }

    /// <summary>Where a pistol sits in the right hand, and its turn when it points along the arm.</summary>
    internal static Vector3 GunInHand => new Vector3(0.235f, 0.81f, 0.035f) - PersonBones.Skeleton[RightHand].Joint;

    internal static Quaternion GunAlongArm => Quaternion.CreateFromAxisAngle(Vector3.UnitX, GunPitch * MathF.PI / 180f);

    /// <summary>The spark where a shooter's shot strikes, a template that each shot copies.</summary>
    internal static Node ShotImpact => impact.Value;

    /// <summary>The thrown body: the person still in a sprawl, one heavy body that the kick pushes and that lands on the street.</summary>
    private static Node ThrownBody(PersonModel model)
    {
        var mesh = model.Posed(PersonClips.Limp);
        var body = new Node("thrown body") { Layer = CityLayers.Bodies }
            .With(new MeshRenderer { Mesh = mesh, Material = PersonModel.Material })
            .With(new Rigidbody { Mass = ThrownBodyMass, AngularDrag = 2f, Drag = 0.3f })
            .With(new BoxCollider { Center = mesh.BoundsCenter, Size = Vector3.Max(mesh.BoundsSize, new Vector3(0.2f)) })
            .With(new RagDollResetter());
        var holder = new Node("thrown") { Layer = CityLayers.Bodies }.With(new DeactiveDelay { LifeTime = ThrownBodySeconds });
        holder.Add(body);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The play controller's one blood effect, moved to whoever falls: a hidden burst of dark red drops that hides itself again.</summary>
    public static Node BloodSpatter()
    {
        var n = new Node("blood spatter").With(BloodBurst(24, 0.6f, new ValueRange(0.3f, 0.7f), 0.2f)).With(new HideAfter { Seconds = 1.2f });
        n.LocalPosition = new Vector3(0, 1f, 0);
        n.SetActive(false);
        return n;
    }

    /// <summary>A burst of dark red drops falling away: blood, which neither glows nor lights what lies behind it.</summary>
    internal static ParticleSystem BloodBurst(int count, float seconds, ValueRange lifetime, float radius) => new()
    {
        Looping = false,
        Duration = seconds,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, count) },
        StartLifetime = lifetime,
        StartSpeed = new ValueRange(1.5f, 3.5f),
        StartSize = new ValueRange(0.06f, 0.16f),
        StartColor = new Color(0.62f, 0.05f, 0.06f),
        StartColorAlt = new Color(0.35f, 0.02f, 0.03f),
        GravityScale = 1f,
        Shape = ParticleShape.Sphere,
        Radius = radius,
        Additive = false,
        Glow = 0f,
    };

    private static Mesh GunMesh()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(0.12f, 0.12f, 0.14f)).BevelBox(new Vector3(0, 0.02f, 0.07f), new Vector3(0.035f, 0.045f, 0.2f), 0.008f);
        b.Paint(new Color(0.2f, 0.18f, 0.16f)).BevelBox(new Vector3(0, -0.03f, 0f), new Vector3(0.03f, 0.09f, 0.045f), 0.008f);
        return b.ToMesh("pistol");
    }

    private static Mesh FlashMesh()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(1f, 0.8f, 0.3f), glow: 3f).Ellipsoid(new Vector3(0, 0, 0.05f), new Vector3(0.05f, 0.05f, 0.1f), 6, 4);
        return b.ToMesh("muzzle flash");
    }

    private static Mesh MarkerMesh()
    {
        var b = new MeshBuilder();
        // A red diamond over the head: this one fights back.
        b.Paint(new Color(1f, 0.15f, 0.1f), glow: 1.5f).Taper(new Vector3(0, -0.06f, 0), new Vector2(0.001f, 0.001f), new Vector2(0.14f, 0.14f), 0.12f);
        b.Paint(new Color(1f, 0.15f, 0.1f), glow: 1.5f).Taper(new Vector3(0, 0.06f, 0), new Vector2(0.14f, 0.14f), new Vector2(0.001f, 0.001f), 0.12f);
        return b.ToMesh("hostile marker");
    }

    private static Node ImpactTemplate()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(1f, 0.7f, 0.3f), glow: 2.5f).Sphere(Vector3.Zero, 0.08f, 6, 4);
        // Out of any scene, the template itself is never drawn; each shot's copy removes itself.
        return new Node("shot impact").With(new MeshRenderer { Mesh = b.ToMesh("shot impact"), Material = Glowing, CastShadows = false }).With(new AutoDestroy { DestroyTime = 0.15f });
    }
}
