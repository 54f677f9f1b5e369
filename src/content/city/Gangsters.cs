using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// One street gangster as its gang places it: a person in the gang's colours standing guard with a pistol held low, a warning
/// sign over its head while calm and a crosshair once it turns, a health bar, the shooter AI with its range, a corpse that
/// falls, a burst of blood, and the alarm that turns it and its partner on the hero.
/// </summary>
public static class Gangsters
{
    public const float Health = 100f;
    public const int DeathPoints = 10;
    /// <summary>Radius of a gangster's shooting range, in metres: inside it the gangster stands and fires, outside it comes after the hero.</summary>
    public const float RangeMetres = 18f;
    /// <summary>Health a gangster's shot takes from the hero.</summary>
    public const int ShotDamage = 3;
    public const float ChaseSpeed = 2.6f;
    public const float BodyRadius = 0.3f;
    /// <summary>Heights over the feet, in metres of the skeleton: the sign or crosshair, and the health bar under it.</summary>
    private const float MarkHeight = 2.5f, BarHeight = 2.1f;
    /// <summary>The shot leaves at the height of a car's roof, so it finds the hero in a car as well as on foot.</summary>
    private static readonly Vector3 ShotOrigin = new(0, 1.15f, 0.3f);
    /// <summary>Degrees the pistol is tipped down from the arm while the gangster stands guard: held low and ready.</summary>
    private const float LowReadyPitch = -45f;

    private static readonly Material Glowing = new("gang marks") { Shader = ShaderKind.Unlit, CastsShadows = false };
    private static readonly Lazy<Mesh> sign = new(SignMesh);
    private static readonly Lazy<Mesh> crosshair = new(CrosshairMesh);
    private static readonly Lazy<Node> hit = new(HitTemplate);

    /// <summary>A gangster of <paramref name="model"/>'s look standing at <paramref name="post"/>, reporting to <paramref name="gang"/>.</summary>
    public static AggressiveHitDetector Build(PersonModel model, string name, Node post, MobInteractable gang)
    {
        var person = model.Build(name);
        var root = person.Root;
        root.Tag = Tags.Enemy;
        root.Layer = CityLayers.People;
        root.LocalPosition = post.LocalPosition;
        root.LocalRotation = post.LocalRotation;
        root.AddComponent(new Animator { Controller = GangAnimators.Gangster });
        root.AddComponent(new Rigidbody { UseGravity = false, Constraints = RigidbodyConstraints.FreezeAll });
        // The range first: the health switches the first collider off as the range, and the body by its own kind.
        root.AddComponent(new SphereCollider { Radius = RangeMetres, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        root.AddComponent(new CapsuleCollider { Radius = BodyRadius, Height = PersonBones.SkeletonHeight, Center = new Vector3(0, PersonBones.SkeletonHeight / 2, 0) });
        root.AddComponent(new NavAgent { Speed = ChaseSpeed, Radius = BodyRadius, Height = PersonBones.SkeletonHeight, AngularSpeed = 360f, StoppingDistance = 1.5f });

        var (gun, muzzle, tracer) = Pedestrians.Pistol(root);
        gun.LocalRotation = Pedestrians.GunAlongArm * Quaternion.CreateFromAxisAngle(Vector3.UnitX, LowReadyPitch * MathF.PI / 180f);
        var drawn = new Node("gun drawn") { LocalPosition = Pedestrians.GunInHand, LocalRotation = Pedestrians.GunAlongArm };
        gun.Parent!.Add(drawn);
        var spawner = new Node("shot origin") { LocalPosition = ShotOrigin };
        var warning = Mark("warning sign", sign.Value);
        var aim = Mark("crosshair", crosshair.Value)
            .With(new AudioSource { Clip = GangSounds.Rack, PlayOnEnable = true, Bus = Mixer.EffectsBus, Spatial = 1f, MaxDistance = 40f });
        aim.SetActive(false);
        var map = new Node("map marker");
        map.SetActive(false);
        var (bar, fill) = EnemyEffects.HealthBar();
        bar.LocalPosition = new Vector3(0, BarHeight, 0);
        var corpse = Corpse(model, name);
        var blood = Blood();
        root.Add(spawner, warning, aim, map, bar, corpse, blood);

        var ai = new EnemyAIPre
        {
            GunBulletSpawner = spawner,
            GunMuzzle = muzzle,
            GunHit = Pedestrians.ShotImpact,
            TargetLine = tracer,
            ShootDamage = ShotDamage,
            Gun = gun,
            layerMask = (1 << PlayScene.HeroLayer) | (1 << CityLayers.Default),
            Enabled = false,
        };
        root.AddComponent(ai);
        root.AddComponent(new EnemyHealth
        {
            maxHealth = Health,
            DeathDoll = corpse,
            DeathEffect = blood,
            CharacterMeshes = { person.Renderer },
            EnemyArtificialIntelligence = ai,
            DeathPoints = DeathPoints,
            HealthCanvas = bar,
            HealthBar = fill,
            MobsterEnemy = true,
            EnemyRangeSphere = root,
            enemyEffectParticles = hit.Value,
        });
        var alarm = new AggressiveHitDetector { EnemyIntelligence = ai, GunDrawTransform = drawn, CrossHair = aim, MapSprite = map, DangerCanvas = warning };
        root.AddComponent(alarm);
        root.AddComponent(new ParentPool { MobTriggerPool = gang });
        // The rope meets the solid body itself.
        RopeHolds.Hurtable(root);
        return alarm;
    }

    /// <summary>A mark floating over the head, turned to the camera.</summary>
    private static Node Mark(string name, Mesh mesh) => new Node(name) { Layer = CityLayers.People, LocalPosition = new Vector3(0, MarkHeight, 0) }
        .With(new MeshRenderer { Mesh = mesh, Material = Glowing, CastShadows = false }).With(new FaceCamera());

    /// <summary>The gangster's body again on its own bones, hidden until the death, when it plays the fall once and lies still.</summary>
    private static Node Corpse(PersonModel model, string name)
    {
        var copy = model.Build(name + " corpse").Root;
        copy.Layer = CityLayers.Bodies;
        // Under the gangster, which already carries the look's scale.
        copy.LocalScale = Vector3.One;
        copy.AddComponent(new Animator { Controller = GangAnimators.Corpse });
        copy.SetActive(false);
        return copy;
    }

    /// <summary>The death's burst of blood at the chest, shown with the corpse and hidden with it.</summary>
    private static Node Blood()
    {
        var holder = new Node("death burst");
        holder.Add(new Node("blood") { LocalPosition = new Vector3(0, 1.15f, 0) }.With(Pedestrians.BloodBurst(28, 0.55f, new ValueRange(0.3f, 0.55f), 0.15f)));
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A hit through the damage interface: a spurt at the chest, a copy of this template that removes itself.</summary>
    private static Node HitTemplate()
    {
        var n = new Node("gangster hit").With(new AutoDestroy { DestroyTime = 0.8f });
        n.Add(new Node("spurt") { LocalPosition = new Vector3(0, 1.2f, 0) }.With(Pedestrians.BloodBurst(12, 0.4f, new ValueRange(0.2f, 0.4f), 0.1f)));
        return n;
    }

    /// <summary>A warning triangle in amber with a black exclamation mark on the face the camera sees.</summary>
    private static Mesh SignMesh()
    {
        var b = new MeshBuilder();
        const float R = 0.27f;
        var outline = new List<Vector2>();
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.PI / 2 + i * 2 * MathF.PI / 3;
            outline.Add(new Vector2(MathF.Cos(a) * R, MathF.Sin(a) * R));
        }
        b.Paint(new Color(0.1f, 0.08f, 0.06f)).Extrude(Scaled(outline, 1.18f), 0.03f, 0.01f);
        using (b.At(new Vector3(0, 0, -0.012f))) b.Paint(new Color(1f, 0.72f, 0.1f), glow: 1.4f).Extrude(outline, 0.03f, 0.008f);
        b.Paint(new Color(0.08f, 0.06f, 0.05f)).Box(new Vector3(0, 0.02f, -0.03f), new Vector3(0.06f, 0.17f, 0.012f));
        b.Paint(new Color(0.08f, 0.06f, 0.05f)).Box(new Vector3(0, -0.1f, -0.03f), new Vector3(0.06f, 0.045f, 0.012f));
        return b.ToMesh("gang warning sign");
    }

    private static List<Vector2> Scaled(List<Vector2> outline, float by) => outline.Select(p => p * by).ToList();

    /// <summary>A red sight: a ring of short bars, four ticks pointing in and a dot in the middle.</summary>
    private static Mesh CrosshairMesh()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(1f, 0.12f, 0.08f), glow: 2f);
        const int Bars = 20;
        const float R = 0.23f;
        for (int i = 0; i < Bars; i++)
        {
            float a = i * 2 * MathF.PI / Bars;
            using (b.At(new Vector3(MathF.Cos(a) * R, MathF.Sin(a) * R, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a)))
                b.Box(Vector3.Zero, new Vector3(0.025f, 0.065f, 0.02f));
        }
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            using (b.At(new Vector3(MathF.Cos(a) * 0.17f, MathF.Sin(a) * 0.17f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a)))
                b.Box(Vector3.Zero, new Vector3(0.13f, 0.03f, 0.02f));
        }
        b.Box(Vector3.Zero, new Vector3(0.04f, 0.04f, 0.02f));
        return b.ToMesh("gang crosshair");
    }
}
