using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>
/// The street plan of the play scene, laid out from a seed: streets, blocks, districts, buildings, landmarks, reserved sites,
/// waypoint paths, props, water and every collider. The meshes, the physics, traffic, navigation and the map all read it.
/// </summary>
public sealed partial class CityPlan
{
    public const int DefaultSeed = 1903;

    /// <summary>Distance between street centre lines, in metres.</summary>
    public const float BlockSpacing = 100f;
    /// <summary>Blocks across and along the land.</summary>
    public const int BlocksPerSide = 8;
    /// <summary>Half the world's size: the world runs from minus this to plus this on x and z.</summary>
    public const float WorldHalfSize = 450f;
    public const float LaneWidth = 3.5f;
    public const float ParkingWidth = 2.5f;
    public const float AvenuePavement = 4f;
    public const float StreetPavement = 3f;
    /// <summary>Height of pavements and lots above the road.</summary>
    public const float KerbHeight = 0.15f;
    /// <summary>Where the land walls stand on the west, east and south.</summary>
    public const float WallLine = 430f;
    /// <summary>Where the sea wall stands on the north.</summary>
    public const float SeaWallLine = 440f;
    public const float WallHeight = 3f;
    /// <summary>The unseen barrier above the edge walls, so nobody flies out either.</summary>
    public const float BarrierHeight = 400f;
    /// <summary>Below this height anyone has left the world.</summary>
    public const float KillHeight = -30f;
    public const float SeaLevel = -1.5f;
    public const float BasinLevel = -1.2f;
    /// <summary>How far under a basin's surface its floor lies, so whoever falls in wades out.</summary>
    public const float BasinDepth = 1.4f;

    private readonly List<CityStreet> streets = new();
    private readonly List<Vector3> crossings = new();
    private readonly List<CityBlock> blocks = new();
    private readonly List<CityBuilding> buildings = new();
    private readonly List<CityLandmark> landmarks = new();
    private readonly List<CitySite> sites = new();
    private readonly List<CityPath> paths = new();
    private readonly List<CityCollider> colliders = new();
    private readonly List<CityProp> props = new();
    private readonly List<CityProp> knockableTrees = new();
    private readonly List<CityWater> water = new();
    private readonly List<CityRect> plazas = new();
    private readonly CityDice dice;

    private CityPlan(int seed)
    {
        Seed = seed;
        dice = new CityDice(seed);
        LayStreets();
        LayBlocks();
        foreach (var b in blocks) FillBlock(b);
        LayStreetFurniture();
        LayPaths();
        LayEdge();
        LaySites();
    }

    /// <summary>The plan for a seed; the same seed always gives the same city.</summary>
    public static CityPlan Create(int seed = DefaultSeed) => new(seed);

    public int Seed { get; }

    /// <summary>The world's extent on the ground plane (x, z), centred on the origin.</summary>
    public CityRect Bounds { get; } = new(new Vector2(-WorldHalfSize), new Vector2(WorldHalfSize));

    public IReadOnlyList<CityDistrict> Districts { get; } = new CityDistrict[]
    {
        new(DistrictKind.Towers, "Glasshill", "Teal Spire"),
        new(DistrictKind.Market, "Redmarket", "Clock Tower"),
        new(DistrictKind.Houses, "Sandrow", "Water Tower"),
        new(DistrictKind.Park, "Greenmere", "Big Wheel"),
        new(DistrictKind.Harbour, "Saltquay", "Lighthouse"),
    };

    /// <summary>Street pieces between crossings; <see cref="CityStreet.From"/> and <see cref="CityStreet.To"/> index <see cref="Crossings"/>.</summary>
    public IReadOnlyList<CityStreet> Streets => streets;

    /// <summary>Where streets meet, on the road surface.</summary>
    public IReadOnlyList<Vector3> Crossings => crossings;

    public IReadOnlyList<CityBlock> Blocks => blocks;

    /// <summary>Every building, landmark and crane, each as its stack of boxes.</summary>
    public IReadOnlyList<CityBuilding> Buildings => buildings;

    public IReadOnlyList<CityLandmark> Landmarks => landmarks;

    /// <summary>Places kept free for quests, the ring, gangs, parked vehicles and services.</summary>
    public IReadOnlyList<CitySite> Sites => sites;

    /// <summary>Lanes for traffic and pavement loops for people, per district.</summary>
    public IReadOnlyList<CityPath> Paths => paths;

    /// <summary>Every static collider of the city, for the physics to add in one loop.</summary>
    public IReadOnlyList<CityCollider> Colliders => colliders;

    public IReadOnlyList<CityProp> Props => props;

    /// <summary>How far from the middle of town the avenue trees can be knocked over, in metres.</summary>
    public const float KnockableTreeRadius = 130f;

    /// <summary>Avenue trees the hero can knock over: not among <see cref="Props"/>, and without a static collider, since each is a body of its own.</summary>
    public IReadOnlyList<CityProp> KnockableTrees => knockableTrees;

    public IReadOnlyList<CityWater> Water => water;

    /// <summary>Where the hero starts: on a pavement, facing <see cref="HeroStartYaw"/>.</summary>
    public Vector3 HeroStart { get; private set; }

    public float HeroStartYaw { get; private set; }

    /// <summary>A safe point on the street for whoever leaves the world.</summary>
    public Vector3 RespawnPoint { get; private set; }

    /// <summary>Whether a point has left the world: beyond its bounds or fallen below <see cref="KillHeight"/>.</summary>
    public bool IsOutside(Vector3 p) => p.Y < KillHeight || !Bounds.Contains(new Vector2(p.X, p.Z));

    /// <summary>The district of the block nearest to a point.</summary>
    public DistrictKind DistrictAt(Vector3 p)
    {
        var q = new Vector2(p.X, p.Z);
        float best = float.MaxValue;
        var kind = DistrictKind.Houses;
        foreach (var b in blocks)
        {
            var c = Vector2.Clamp(q, b.Area.Min, b.Area.Max);
            float d = Vector2.DistanceSquared(c, q);
            if (d < best) { best = d; kind = b.District; }
        }
        return kind;
    }

    public IEnumerable<CitySite> SitesOf(SiteKind kind) => sites.Where(s => s.Kind == kind);

    public IEnumerable<CityPath> PathsIn(DistrictKind district, PathKind kind) => paths.Where(p => p.District == district && p.Kind == kind);

    public CityLandmark Landmark(DistrictKind district) => landmarks.First(l => l.District == district);

    // ---------------------------------------------------------------- shared helpers

    private static float LineAt(int k) => -BlocksPerSide / 2 * BlockSpacing + k * BlockSpacing;

    /// <summary>The three street lines that are avenues: the ring road's two sides and the middle.</summary>
    private static bool IsAvenue(int k) => k == 0 || k == BlocksPerSide / 2 || k == BlocksPerSide;

    private static float HalfRoad(int k) => IsAvenue(k) ? 2 * LaneWidth : LaneWidth + ParkingWidth;

    private static float Pavement(int k) => IsAvenue(k) ? AvenuePavement : StreetPavement;

    private static bool InPark(int column, int row) => column is 1 or 2 && row is 1 or 2;

    private void AddCollider(CityBox box, string tag, int layer = CityLayers.Default) =>
        colliders.Add(new CityCollider(box.Center, box.Size, Quaternion.Identity, layer, tag));

    private void AddBuilding(CityBuilding b)
    {
        buildings.Add(b);
        foreach (var part in b.Parts) AddCollider(part, CityLayers.BuildingsTag);
    }

    private void AddProp(PropKind kind, Vector3 at, float yaw, float scale = 1f)
    {
        props.Add(new CityProp(kind, at, yaw, scale));
        var size = kind switch
        {
            PropKind.Lamp => new Vector3(0.3f, 6f, 0.3f),
            PropKind.Tree or PropKind.Pine => new Vector3(0.6f, 4f * scale, 0.6f),
            PropKind.Hydrant => new Vector3(0.4f, 0.8f, 0.4f),
            PropKind.Bench => new Vector3(1.8f, 0.9f, 0.7f),
            _ => new Vector3(0.6f, 1f, 0.6f),
        };
        colliders.Add(new CityCollider(at + new Vector3(0, size.Y / 2, 0), size, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f), CityLayers.Default, CityLayers.EnvTag));
    }

    /// <summary>How far from the middle the ring road's outer kerb runs.</summary>
    public static float RingRoadKerb => LineAt(BlocksPerSide) + HalfRoad(BlocksPerSide);

    /// <summary>Half the size of a crossing's square: half the widths of the roads that meet there.</summary>
    public static Vector2 CrossingHalfSize(Vector3 crossing) => new(HalfRoad(LineIndex(crossing.X)), HalfRoad(LineIndex(crossing.Z)));

    private static int LineIndex(float coordinate) => (int)MathF.Round((coordinate - LineAt(0)) / BlockSpacing);

    /// <summary>Moves a corner onto the window grid, so facades start on a whole window.</summary>
    private static Vector2 OnGrid(Vector2 p, float cell = 3f) => new(MathF.Round(p.X / cell) * cell, MathF.Round(p.Y / cell) * cell);

    /// <summary>Rounds down to whole window cells, so facades end on a full window.</summary>
    private static float Snap(float size, float cell = 3f) => MathF.Max(cell, MathF.Floor(size / cell) * cell);
}
