using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The street traffic: the plan's lanes as waypoint chains, each lane's end turning right into the next lane round its block,
/// so every chain is a one-way loop round a block and no two loops cut across each other at a crossing; the loops grouped by
/// district square into zones that show their cars near the hero, with one car on every lane (more in a crowded build).
/// </summary>
public static class CityTraffic
{
    /// <summary>A zone is a square of this many blocks a side.</summary>
    public const int ZoneBlocks = 2;
    /// <summary>A zone shows within this distance of its centre: the hero's street and the next ones always have traffic.</summary>
    public const float SpawnerDistance = 240f;
    /// <summary>Losses a zone gathers before it brings its cars back.</summary>
    public const int NumberToSpawn = 2;

    public const float CruiseSpeed = 9f;
    public const float StartingSpeed = 1.5f;
    /// <summary>Degrees a second: a quarter turn at a corner takes about 0.8 s.</summary>
    public const float RotationSpeed = 115f;
    public const float ArrivalMetres = 2.5f;
    /// <summary>Frames of slow start after a stop for the hero.</summary>
    public const int SlowStartFrames = 90;
    /// <summary>
    /// The sensor sits this far ahead of the car's middle, and the car halts while the hero is within the stopping distance of it:
    /// the reach starts at the nose, so the car never runs into a hero close in front, and ends a step onto the pavement.
    /// </summary>
    public const float SensorAhead = 5f;
    public const float StoppingDistance = 3f;
    public const int CarHealth = 90;
    public const int CarLifeValue = 10;
    /// <summary>Cars are authored at the scale their reset gives them; their bodies are grown back to full size inside.</summary>
    public const float CarScale = TrafficCarHealth.ResetScale;
    /// <summary>How far a lane's nodes spread actors across it, in metres.</summary>
    public const float NodeWidth = 1.4f;

    /// <summary>One car in this many of the traffic is a police cruiser.</summary>
    public const int PoliceEvery = 9;
    /// <summary>A police cruiser's paint, as the patrol cars wear it.</summary>
    public static readonly Color PolicePaint = EnemyPalette.PoliceWhite;

    /// <summary>The cars' own layer: drawn as near detail, stood on by the hero, and no wall for its camera.</summary>
    public const int Layer = CityLayers.Traffic;

    /// <summary>A wreck's body: the vehicles' material gone dark and dull.</summary>
    public static readonly Material BurntPaint = Burn(VehicleModel.Material.Copy("burnt car"));

    private static Material Burn(Material m)
    {
        m.Tint = Color.Hex("#2B2522");
        m.Gloss = 0.1f;
        m.Metal = 0f;
        return m;
    }

    /// <summary>The traffic zones, ready to go under a traffic group.</summary>
    public static Node[] Zones(CityPlan plan, Node? policeman = null)
    {
        var lanes = Lanes(plan);
        Link(plan, lanes);
        var zones = new List<Node>();
        int n = 0;
        foreach (var group in lanes.GroupBy(l => l.Zone).OrderBy(g => g.Key))
        {
            var zone = new Node("traffic zone " + group.Key.X + "," + group.Key.Y);
            var population = new Node("traffic cars");
            var nodes = group.SelectMany(l => l.Nodes).ToList();
            foreach (var w in nodes) zone.Add(w.Node);
            var centre = nodes.Aggregate(Vector3.Zero, (a, w) => a + w.Node.LocalPosition) / nodes.Count;
            population.LocalPosition = centre;
            zone.Add(population);
            zone.With(new LifeSpawner { NumberToSpawn = NumberToSpawn, SpawnerDistance = SpawnerDistance, SpawnerObject = population });
            int perLane = Math.Max(1, StreetCrowd.Multiplier);
            foreach (var lane in group)
                for (int k = 0; k < perLane; k++)
                {
                    // The first car starts halfway down its lane, the others spaced evenly round from there.
                    float along = (0.5f + (float)k / perLane) % 1f;
                    var (from, to) = along < 0.5f ? (lane.Nodes[0], lane.Nodes[1]) : (lane.Nodes[1], lane.Nodes[2]);
                    var car = Car(n++, to, zone, policeman);
                    population.Add(car);
                    car.Position = Vector3.Lerp(from.Node.LocalPosition, to.Node.LocalPosition, (along % 0.5f) * 2f);
                }
            // Hidden until its zone finds the hero near: the traffic's start then wakes only the cars round the hero.
            population.SetActive(false);
            zones.Add(zone);
        }
        return zones.ToArray();
    }

    private sealed class Lane
    {
        public Vector3 Start, End, Forward;
        public int Index;
        public int From, To;
        public (int X, int Y) Zone;
        public WayPoint[] Nodes = Array.Empty<WayPoint>();
    }

    /// <summary>Every lane of the plan with its three nodes, the crossings it leaves and reaches, and its rank out from the centre line.</summary>
    private static List<Lane> Lanes(CityPlan plan)
    {
        var lanes = new List<Lane>();
        foreach (var district in Enum.GetValues<DistrictKind>())
            foreach (var path in plan.PathsIn(district, PathKind.Lane))
            {
                var p = path.Points;
                var lane = new Lane { Start = p[0], End = p[^1], Forward = Vector3.Normalize(p[^1] - p[0]) };
                lane.From = Nearest(plan.Crossings, lane.Start);
                lane.To = Nearest(plan.Crossings, lane.End);
                var a = plan.Crossings[lane.From];
                var b = plan.Crossings[lane.To];
                var side = Vector3.Cross(Vector3.UnitY, lane.Forward);
                float off = Vector3.Dot(p[1] - (a + b) * 0.5f, side);
                lane.Index = Math.Max(0, (int)MathF.Round(off / CityPlan.LaneWidth - 0.5f));
                // The block a lane runs round lies on its right.
                var inside = (a + b) * 0.5f + side * (CityPlan.BlockSpacing * 0.5f);
                float span = CityPlan.BlockSpacing * ZoneBlocks;
                lane.Zone = ((int)MathF.Floor((inside.X + CityPlan.WorldHalfSize) / span), (int)MathF.Floor((inside.Z + CityPlan.WorldHalfSize) / span));
                float yaw = MathF.Atan2(lane.Forward.X, lane.Forward.Z) * 180f / MathF.PI;
                lane.Nodes = p.Select((q, i) =>
                {
                    var node = new Node("lane node " + lanes.Count + "." + i) { LocalPosition = q, LocalRotation = Mathx.Euler(0, yaw, 0) };
                    var w = new WayPoint { Width = NodeWidth };
                    node.With(w);
                    return w;
                }).ToArray();
                for (int i = 1; i < lane.Nodes.Length; i++)
                {
                    lane.Nodes[i - 1].NextWayPoint = lane.Nodes[i];
                    lane.Nodes[i].PreviousWayPoint = lane.Nodes[i - 1];
                }
                lanes.Add(lane);
            }
        return lanes;
    }

    private static int Nearest(IReadOnlyList<Vector3> points, Vector3 p)
    {
        int best = 0;
        for (int i = 1; i < points.Count; i++)
            if (Vector3.DistanceSquared(points[i], p) < Vector3.DistanceSquared(points[best], p)) best = i;
        return best;
    }

    /// <summary>
    /// Each lane's end leads into a lane leaving its crossing. A lane turns right into the lane as far from the kerb as itself,
    /// so the kerb lanes run round their blocks; a lane the street it turns into has no room for goes straight on, and at the
    /// avenue's end turns back into its own rank the other way. Only where none of that is open does it join another lane.
    /// </summary>
    private static void Link(CityPlan plan, List<Lane> lanes)
    {
        var leaving = lanes.ToLookup(l => l.From);
        var arriving = lanes.ToLookup(l => l.To);
        foreach (var lane in lanes)
        {
            var right = Vector3.Cross(Vector3.UnitY, lane.Forward);
            var options = leaving[lane.To].ToList();
            int kerb = arriving[lane.To].Count(o => Vector3.Dot(o.Forward, lane.Forward) > 0.9f) - 1 - lane.Index;
            List<Lane> Towards(Vector3 d) => options.Where(o => Vector3.Dot(o.Forward, d) > 0.9f).ToList();
            Lane? ByKerb(List<Lane> g) => g.FirstOrDefault(o => g.Count - 1 - o.Index == kerb);
            Lane? ByIndex(List<Lane> g) => g.FirstOrDefault(o => o.Index == lane.Index);
            var (rights, ahead, backs, lefts) = (Towards(right), Towards(lane.Forward), Towards(-lane.Forward), Towards(-right));
            var next = ByKerb(rights) ?? ByIndex(ahead) ?? ByIndex(backs) ?? ByKerb(lefts)
                ?? rights.Concat(ahead).Concat(lefts).Concat(backs).FirstOrDefault();
            if (next == null) continue;
            var last = lane.Nodes[^1];
            last.NextWayPoint = next.Nodes[0];
            next.Nodes[0].PreviousWayPoint ??= last;
        }
    }

    /// <summary>The n-th car: styles and paints take turns at different paces, so neighbours differ.</summary>
    private static Node Car(int n, WayPoint heading, Node zone, Node? policeman)
    {
        // Now and then a police cruiser drives with the traffic.
        if (policeman != null && n % PoliceEvery == PoliceEvery / 2)
            return TrafficCarRig.Build(ParkedCarStyle.Saloon, PolicePaint, heading, zone, n, policeman);
        var styles = Enum.GetValues<ParkedCarStyle>();
        var paints = ParkedCarModel.Paints;
        var style = styles[n % styles.Length];
        var paint = paints[(n * 5 + n / styles.Length) % paints.Length];
        return TrafficCarRig.Build(style, paint, heading, zone, n);
    }
}
