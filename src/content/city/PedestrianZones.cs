using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The city's street life on foot: one zone for every block's pavement loop, its nodes a closed chain linked both ways
/// round the block, and its people walking it both ways, a few of them hostile; a zone shows only near the hero.
/// </summary>
public static class PedestrianZones
{
    /// <summary>Metres between nodes along a pavement.</summary>
    public const float NodeSpacing = 12f;
    /// <summary>Width of the pavement strip that walkers spread across, in metres.</summary>
    public const float WalkWidth = 2f;
    public const int PeoplePerLoop = 12;
    /// <summary>Every this many zones, one of the people is hostile.</summary>
    public const int HostileEvery = 2;
    /// <summary>A zone shows while the hero is this near its block's middle: his own block and the ones across the streets beside him.</summary>
    public const float ShowDistance = 85f;
    /// <summary>Metres ahead of the hero's start where the first street's hostile one walks, so a first visit meets one.</summary>
    public const float FirstHostileAhead = 30f;
    /// <summary>Deaths that bring a zone's dead back.</summary>
    public const int LossesToRespawn = 2;

    /// <summary>Every zone of every district, ready to go under the traffic's second group.</summary>
    public static Node Build(CityPlan plan)
    {
        // People pass through one another and through the city's walls and floors: only the hero's contact matters to them.
        Physics.LayerCollision(CityLayers.People, CityLayers.People, false);
        Physics.LayerCollision(CityLayers.People, CityLayers.Default, false);
        Physics.LayerCollision(CityLayers.People, CityLayers.Water, false);
        Physics.LayerCollision(CityLayers.People, CityLayers.Bodies, false);
        var root = new Node("pedestrian zones");
        var meet = plan.HeroStart + Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, plan.HeroStartYaw * MathF.PI / 180f)) * FirstHostileAhead;
        var first = plan.Paths.Where(p => p.Kind == PathKind.Pavement).MinBy(p => p.Points.Min(q => Vector3.Distance(q, meet)));
        int zone = 0, person = 0;
        foreach (var district in plan.Districts)
            foreach (var loop in plan.PathsIn(district.Kind, PathKind.Pavement))
                root.Add(Zone(loop, zone++, ref person, loop == first ? meet : null));
        return root;
    }

    private static Node Zone(CityPath loop, int index, ref int person, Vector3? meet)
    {
        var zone = new Node($"pedestrian zone {index}");
        var nodes = Chain(loop.Points);
        foreach (var n in nodes) zone.Add(n.Node);
        var centre = Vector3.Zero;
        foreach (var p in loop.Points) centre += p;
        var people = new Node("people") { LocalPosition = centre / loop.Points.Count };
        zone.Add(people);
        var looks = Models.People.Pedestrians;
        int count = PeoplePerLoop * Math.Max(1, StreetCrowd.Multiplier);
        int hostileOne = index % HostileEvery == 0 ? 0 : -1;
        if (meet is { } m)
            hostileOne = Enumerable.Range(0, count).MinBy(k => Vector3.Distance(nodes[k * nodes.Count / count].Node.Position, m));
        for (int k = 0; k < count; k++)
        {
            int at = k * nodes.Count / count;
            int direction = k % 2;
            var next = direction == 0 ? nodes[(at + 1) % nodes.Count] : nodes[(at + nodes.Count - 1) % nodes.Count];
            bool hostile = k == hostileOne;
            var model = looks[person % looks.Count];
            var walker = Pedestrians.Build(model, (hostile ? "hostile pedestrian " : "pedestrian ") + person, next, direction, hostile, zone);
            walker.LocalPosition = nodes[at].Node.Position - people.LocalPosition;
            people.Add(walker);
            person++;
        }
        // Hidden until the hero first comes near, so a zone's people are made as he reaches them and not all at once.
        people.SetActive(false);
        zone.With(new LifeSpawner { NumberToSpawn = LossesToRespawn, SpawnerDistance = ShowDistance, SpawnerObject = people });
        return zone;
    }

    /// <summary>Nodes along a closed polyline every few metres, each facing along its side, linked both ways round.</summary>
    internal static List<WayPoint> Chain(IReadOnlyList<Vector3> corners, float width = WalkWidth, float spacing = NodeSpacing)
    {
        var chain = new List<WayPoint>();
        for (int i = 0; i < corners.Count; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Count];
            var side = b - a;
            int steps = Math.Max(2, (int)MathF.Ceiling(side.Length() / spacing));
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(side.X, side.Z));
            for (int s = 0; s < steps; s++)
            {
                var n = new Node($"node {chain.Count}") { LocalPosition = a + side * ((float)s / steps), LocalRotation = turn };
                chain.Add(n.With(new WayPoint { Width = width }).Require<WayPoint>());
            }
        }
        for (int i = 0; i < chain.Count; i++)
        {
            chain[i].NextWayPoint = chain[(i + 1) % chain.Count];
            chain[i].PreviousWayPoint = chain[(i + chain.Count - 1) % chain.Count];
        }
        return chain;
    }
}
