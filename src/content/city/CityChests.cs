using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The treasure chests of the city: wooden chests with gold bands and a glow of coins under the lid, hidden until the
/// container scatters them over the pavements round the hero's start; touched by the hero, each opens and pays once.
/// </summary>
public static class CityChests
{
    public const int Count = 6;
    public const int CoinsEach = 500;
    public const string Tag = "chests";
    private const float Width = 1.1f, Depth = 0.7f, BodyHeight = 0.6f, LidHeight = 0.28f;

    private static readonly Lazy<Mesh> body = new(() => BuildBody());
    private static readonly Lazy<Mesh> lid = new(() => BuildLid());
    private static readonly Lazy<Mesh> halo = new(() => BuildHalo());
    private static readonly Material Wood = new("chest") { Gloss = 0.35f };

    /// <summary>The container at the hero's start and its hidden chests.</summary>
    public static Node Build(CityPlan plan)
    {
        var root = new Node("chestsContainer") { LocalPosition = plan.HeroStart };
        var chests = new Node[Count];
        for (int i = 0; i < Count; i++) chests[i] = Chest("chest " + i);
        // On the pavements only: the roads lie a kerb lower, and a chest there would stand in the traffic.
        root.With(new chestsContainer
        {
            chestObjs = chests,
            maxDistance = 4f,
            maxColliderDistance = 3f,
            maxRandomDirection = 22f,
            lowestGround = CityPlan.KerbHeight - 0.05f,
            footRadius = Width / 2 + 0.1f,
        });
        var group = new Node("chests");
        group.Add(chests);
        return new Node("Chests").Add(root, group);
    }

    /// <summary>One hidden chest: its body, its lid hinged at the back, the glow of coins, the burst and the creak.</summary>
    public static Node Chest(string name)
    {
        var chest = new Node(name) { Tag = Tag, Layer = CityLayers.Trim };
        chest.Add(new Node("body") { Layer = CityLayers.Trim }.With(new MeshRenderer { Mesh = body.Value, Material = Wood }));
        var hinge = new Node("lid") { LocalPosition = new Vector3(0, BodyHeight, Depth / 2), Layer = CityLayers.Trim };
        hinge.With(new MeshRenderer { Mesh = lid.Value, Material = Wood });
        chest.Add(hinge);
        // A gold halo turning over the lid while the chest is full: no particles, so the run's random draws stay as they were.
        var glow = new Node("glow") { LocalPosition = new Vector3(0, BodyHeight + LidHeight + 0.35f, 0), Layer = CityLayers.SmallProps }
            .With(new MeshRenderer { Mesh = halo.Value, Material = Wood }).With(new PickUpBob { Height = 0.08f, Rate = 0.6f, Turn = 70f });
        var burst = new Node("coin burst") { LocalPosition = new Vector3(0, BodyHeight, 0), Layer = CityLayers.SmallProps }.With(new ParticleSystem
        {
            Looping = false,
            Duration = 0.4f,
            RateOverTime = 0,
            Bursts = new[] { new ParticleBurst(0, 50), new ParticleBurst(0.15f, 25) },
            StartLifetime = new ValueRange(0.8f, 1.4f),
            StartSpeed = new ValueRange(2.5f, 4.5f),
            StartSize = new ValueRange(0.07f, 0.13f),
            StartColor = Palette.Gold,
            StartColorAlt = Color.Hex("#FFE9A0"),
            GravityScale = 1f,
            Shape = ParticleShape.Cone,
            ConeAngle = 30f,
            Radius = 0.2f,
            ColorOverLife = ColorRamp.Fade(Color.White, Palette.Gold.WithAlpha(0)),
            MaxParticles = 90,
            Glow = 1.2f,
            Additive = false,
        }).With(new HideAfter { Seconds = 1.8f });
        burst.SetActive(false);
        var sound = new AudioSource { Clip = RewardSounds.ChestOpen, Spatial = 1f, MaxDistance = 30f };
        chest.Add(glow, burst);
        // A marker at its foot for the keep-clear search; low and small, so no shot or rope meets it.
        chest.With(new SphereCollider { Radius = 0.1f, Center = new Vector3(0, 0.05f, 0), IsTrigger = true });
        chest.With(sound);
        chest.With(new TreasureChest { Coins = CoinsEach, Reach = Width / 2 + 0.6f, Lid = hinge, Glow = glow, OpenEffect = burst, OpenSound = sound });
        chest.SetActive(false);
        return chest;
    }

    private static Mesh BuildBody()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#8a4f2a"));
        b.BevelBox(new Vector3(0, BodyHeight / 2, 0), new Vector3(Width, BodyHeight, Depth), 0.03f);
        // Gold bands round the body and a lock plate at the front.
        b.Paint(Palette.Gold, glow: 0.15f);
        foreach (float x in new[] { -Width * 0.32f, Width * 0.32f })
            b.Box(new Vector3(x, BodyHeight / 2, 0), new Vector3(0.09f, BodyHeight + 0.02f, Depth + 0.03f));
        b.Box(new Vector3(0, BodyHeight * 0.72f, -Depth / 2 - 0.02f), new Vector3(0.2f, 0.22f, 0.04f));
        b.Paint(Color.Hex("#3a2414"));
        b.Box(new Vector3(0, BodyHeight * 0.68f, -Depth / 2 - 0.045f), new Vector3(0.05f, 0.08f, 0.02f));
        // The coins heaped inside, seen when the lid is up.
        b.Paint(Palette.Gold, glow: 0.8f);
        b.Ellipsoid(new Vector3(0, BodyHeight - 0.02f, 0), new Vector3(Width * 0.42f, 0.08f, Depth * 0.36f), 10, 4);
        return b.ToMesh("chest body");
    }

    /// <summary>A coin standing on its edge inside a thin ring, both glowing gold.</summary>
    private static Mesh BuildHalo()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Gold, glow: 1.4f);
        using (b.At(Vector3.Zero, 90, 0, 0)) b.Cylinder(Vector3.Zero, 0.16f, 0.04f, 16);
        b.Paint(Color.Hex("#FFE9A0"), glow: 1.2f);
        b.Lathe(new[] { new Vector2(0.26f, -0.015f), new Vector2(0.3f, -0.015f), new Vector2(0.3f, 0.015f), new Vector2(0.26f, 0.015f) }, 24);
        return b.ToMesh("chest halo");
    }

    /// <summary>The lid, drawn from its hinge at the back top edge, so turning its node swings it open.</summary>
    private static Mesh BuildLid()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#9b5a30"));
        var arch = new List<Vector2>();
        for (int i = 0; i <= 8; i++)
        {
            float a = MathF.PI * i / 8;
            arch.Add(new Vector2(-MathF.Cos(a) * Depth / 2, MathF.Sin(a) * LidHeight));
        }
        using (b.At(new Vector3(0, 0, -Depth / 2), Mathx.Euler(0, -90, 0))) b.Extrude(arch, Width, 0.02f);
        b.Paint(Palette.Gold, glow: 0.15f);
        foreach (float x in new[] { -Width * 0.32f, Width * 0.32f })
            using (b.At(new Vector3(x, 0, -Depth / 2), Mathx.Euler(0, -90, 0))) b.Extrude(arch.Select(p => p * 1.04f).ToArray(), 0.09f);
        return b.ToMesh("chest lid");
    }
}
