using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// Greenmere's own people: strollers on the park's ring path who walk the navigation mesh from node to node and go limp when
/// the hero runs into them, a crowd milling on the south-east lawn, and a few who stand by the pond and fall to any hit.
/// </summary>
public static class ParkCivilians
{
    /// <summary>Half the side of the square ring path round the park's middle, in metres.</summary>
    public const float RingHalfSide = 62f;
    /// <summary>Metres between the ring's nodes.</summary>
    public const float NodeSpacing = 15.5f;
    /// <summary>Width of the path strip that strollers spread across, in metres.</summary>
    public const float RingWidth = 3f;
    public const int Strollers = 6;
    public const int CrowdSize = 6;
    public const float ArrivalMetres = 0.8f;
    /// <summary>Radius of the trigger within which the hero makes a stroller stand and wait.</summary>
    public const float WaitRadius = 1.4f;
    public const float WakeUpSeconds = 3f;
    public const float BodyRadius = 0.3f;
    public const float BodyMass = 80f;
    /// <summary>Drag on a limp body, so the hero's shove carries it a step or two and no further.</summary>
    public const float LimpDrag = 4f;
    public const float TurnDegreesPerSecond = 300f;
    public const float CorpseSeconds = 8f;
    public const float NpcReturnSeconds = 30f;

    /// <summary>The park's people, the crowd's template among them, hidden, for its pool to copy.</summary>
    public static Node Build(CityPlan plan)
    {
        var lot = plan.Blocks.First(b => b.Kind == BlockKind.Park).Lot;
        var c = lot.Center;
        var root = new Node("park civilians");
        var ring = new Node("park ring");
        var middle = new Vector3(c.X, CityPlan.KerbHeight, c.Y);
        float h = RingHalfSide;
        var nodes = PedestrianZones.Chain(new[] { middle + new Vector3(-h, 0, -h), middle + new Vector3(h, 0, -h), middle + new Vector3(h, 0, h), middle + new Vector3(-h, 0, h) }, RingWidth, NodeSpacing);
        foreach (var n in nodes) ring.Add(n.Node);
        root.Add(ring);
        var looks = People.Pedestrians;
        for (int k = 0; k < Strollers; k++)
        {
            int at = k * nodes.Count / Strollers;
            int direction = k % 2;
            var next = direction == 0 ? nodes[(at + 1) % nodes.Count] : nodes[(at + nodes.Count - 1) % nodes.Count];
            var walker = Civilian(looks[(k * 3 + 1) % looks.Count], "park walker " + k, next, direction);
            walker.LocalPosition = nodes[at].Node.Position;
            root.Add(walker);
        }
        root.Add(Crowd(lot, looks[5 % looks.Count]));
        // Beside the pond's east lawn, looking out over the water.
        var lawn = new Vector3(c.X + 30f, CityPlan.KerbHeight, c.Y);
        for (int k = 0; k < 4; k++)
        {
            var at = lawn + new Vector3(k % 2 * 1.6f, 0, -6f + k * 4f);
            root.Add(StandingNpc(looks[(k * 2) % looks.Count], "park bystander " + k, at, -90f + k * 25f));
        }
        return root;
    }

    /// <summary>A navigation-mesh civilian of <paramref name="model"/>'s look heading for <paramref name="start"/> along its chain.</summary>
    public static Node Civilian(PersonModel model, string name, WayPoint start, int direction)
    {
        var root = new Node(name) { Tag = Tags.NPC, Layer = CityLayers.People };
        var person = model.Build("model");
        person.Root.Layer = CityLayers.People;
        var animator = new Animator { Controller = PersonAnimators.Civilian };
        root.AddComponent(animator);
        root.AddComponent(new NavAgent { Speed = PersonClips.WalkSpeed * model.Scale, Radius = BodyRadius, AngularSpeed = TurnDegreesPerSecond, Acceleration = 6f, StoppingDistance = 0.1f });
        root.AddComponent(new Rigidbody
        {
            IsKinematic = true,
            UseGravity = false,
            Mass = BodyMass,
            Drag = LimpDrag,
            // A limp body is shoved along the ground, never tipped or lifted.
            Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY,
        });
        root.AddComponent(new SphereCollider { Radius = WaitRadius, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        root.AddComponent(new CapsuleCollider { Radius = BodyRadius, Height = model.Look.Height, Center = new Vector3(0, model.Look.Height / 2, 0) });
        var ragdoll = RagDoll(model);
        root.Add(person.Root, ragdoll);
        root.AddComponent(new CivilianAI
        {
            AnimationController = animator,
            StopDistance = ArrivalMetres,
            CharacterModel = person.Root,
            RagDoll = ragdoll,
            WakeUpTime = WakeUpSeconds,
        });
        root.AddComponent(new WayPointNavigator { CurrentWayPoint = start, Direction = direction, HumanNavigator = true });
        var ahead = start.Node.Forward * (direction == 1 ? -1f : 1f);
        root.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(ahead.X, ahead.Z));
        return root;
    }

    /// <summary>
    /// The limp body: the look still in a sprawl, hung from one piece that stands for the model's one direct child (its hips),
    /// so the body falls where the walker stood; its spine collider lies along the sprawl.
    /// </summary>
    private static Node RagDoll(PersonModel model)
    {
        var mesh = model.Posed(PersonClips.Limp);
        var spine = new Node("spine") { Layer = CityLayers.People, LocalPosition = -PersonBones.Skeleton[HeroBones.Hips].Joint }
            .With(new MeshRenderer { Mesh = mesh, Material = PersonModel.Material })
            .With(new BoxCollider { Center = mesh.BoundsCenter, Size = Vector3.Max(mesh.BoundsSize, new Vector3(0.2f)) })
            .With(new SpineCollisionLogger());
        var pelvis = new Node("pelvis") { Layer = CityLayers.People };
        pelvis.Add(spine);
        var ragdoll = new Node("ragdoll") { Layer = CityLayers.People, LocalScale = new Vector3(model.Scale) };
        ragdoll.Add(pelvis);
        ragdoll.SetActive(false);
        return ragdoll;
    }

    /// <summary>
    /// The south-east lawn's crowd: its pool fills the lawn with copies of one civilian who mill about on a node across it and
    /// who, run into at the chest, stop where they stand for good.
    /// </summary>
    private static Node Crowd(CityRect lot, PersonModel model)
    {
        var lawn = new CityRect(new Vector2(lot.Max.X - 40f, lot.Min.Y + 10f), new Vector2(lot.Max.X - 12f, lot.Min.Y + 34f));
        var middle = new Vector3(lawn.Center.X, CityPlan.KerbHeight, lawn.Center.Y);
        var spot = new Node("lawn node") { LocalPosition = middle }.With(new WayPoint { Width = lawn.Size.X * 2f * 0.8f }).Require<WayPoint>();
        // Any direction but forward or back: the crowd stays on its one node, each arrival picking a new spot across it.
        var template = Civilian(model, "park crowd", spot, 2);
        template.AddComponent(new HitDetectorCivilian());
        var chest = new Node("chest") { Layer = CityLayers.People, LocalPosition = new Vector3(0, 1.25f, 0.12f) }
            .With(new Rigidbody { IsKinematic = true, UseGravity = false })
            .With(new SphereCollider { Radius = 0.2f })
            .With(new CivilianHitDetection { hitDetector = template.Require<HitDetectorCivilian>() });
        template.Add(chest);
        template.SetActive(false);
        var area = new Node("park crowd area") { LocalPosition = middle }
            .With(new BoxCollider { Size = new Vector3(lawn.Size.X - 6f, 2f, lawn.Size.Y - 6f), Center = Vector3.UnitY, IsTrigger = true });
        var pool = new Node("park crowd pool").With(new EnemyPoolManager { totalEnemiesToSpawn = CrowdSize, spawnArea = area, civilianPrefabs = new List<Node> { template } });
        pool.Add(spot.Node, area, template);
        return pool;
    }

    /// <summary>A bystander who stands about until a hit kills them, and is back on the spot half a minute later.</summary>
    private static Node StandingNpc(PersonModel model, string name, Vector3 at, float yaw)
    {
        var root = new Node(name) { Tag = Tags.NPC, Layer = CityLayers.People, LocalPosition = at, LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f) };
        var person = model.Build("model");
        person.Root.Layer = CityLayers.People;
        var animator = new Animator { Controller = PersonAnimators.Standing };
        var body = new CapsuleCollider { Radius = BodyRadius, Height = model.Look.Height, Center = new Vector3(0, model.Look.Height / 2, 0) };
        root.AddComponent(animator);
        root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.AddComponent(body);
        var corpse = new Node("corpse") { Layer = CityLayers.Bodies }.With(new MeshRenderer { Mesh = model.Posed(PersonClips.Death), Material = PersonModel.Material })
            .With(new DeactiveDelay { LifeTime = CorpseSeconds });
        corpse.LocalScale = new Vector3(model.Scale);
        corpse.SetActive(false);
        var burst = Pedestrians.BloodSpatter();
        root.Add(person.Root, corpse, burst);
        root.AddComponent(new NPCHealth
        {
            isMale = !model.Look.Female,
            BodyMeshes = new List<Node> { person.Root },
            DeathDoll = corpse,
            Explosion = burst,
            NpcCollider = body,
            NpcAnimator = animator,
            ActivateTime = NpcReturnSeconds,
        });
        return root;
    }
}
