using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The city's street gangs: two to four gangsters in one gang's colours at fixed posts facing the street, on the squares the plan
/// keeps for gangs and on a few pavements, each gang with its trigger, its marker of glowing motes and its map blip, and each
/// given to the street-life zone of its block, which shows it only near the hero and restores it once a wiped-out gang is left behind.
/// </summary>
public static class StreetGangs
{
    /// <summary>Radius of a gang's trigger, in metres: walking this close to its middle turns it.</summary>
    public const float TriggerRadius = 6.5f;
    /// <summary>Metres between gangsters standing side by side.</summary>
    public const float Spacing = 1.5f;
    /// <summary>The gang at the start: on the hero's pavement, this far behind him, so a first visit finds it and a walk ahead does not.</summary>
    public const float StartGangBehind = 26f;
    /// <summary>And this far toward the road (less: toward the shops), clear of the quad bike parked behind him.</summary>
    public const float StartGangAside = -4.5f;

    /// <summary>Where each gang stands and how many it is, apart from the plan's gang squares: the start's, and one in the park and one on the quay.</summary>
    private static readonly (DistrictKind District, int Side)[] PavementGangs = { (DistrictKind.Park, 1), (DistrictKind.Harbour, 2) };
    private static readonly int[] Sizes = { 2, 3, 4, 3, 2, 4, 3 };

    private readonly record struct Post(string Name, Vector3 At, Vector3 Facing);

    /// <summary>Every gang under one root, each handed to the zone of <paramref name="zones"/> nearest it.</summary>
    public static Node Build(CityPlan plan, Node zones)
    {
        var root = new Node("street gangs");
        var places = new List<Post> { StartPost(plan) };
        foreach (var site in plan.SitesOf(SiteKind.Gang))
            places.Add(new Post(site.Name, site.Position, Outward(plan, site.Position)));
        foreach (var (district, side) in PavementGangs)
        {
            var loop = plan.PathsIn(district, PathKind.Pavement).First();
            places.Add(OnPavement($"{plan.Districts.First(d => d.Kind == district).Name} corner gang", loop, side));
        }
        var taken = new HashSet<LifeSpawner>();
        for (int g = 0; g < places.Count; g++)
        {
            var gang = Gang(g, places[g], Sizes[g % Sizes.Length]);
            root.Add(gang.Node);
            var zone = Nearest(zones, places[g].At, taken);
            if (zone == null) continue;
            zone.GangMobObject = gang.Node;
            taken.Add(zone);
        }
        return root;
    }

    /// <summary>The zone whose block middle is nearest, of those without a gang yet.</summary>
    private static LifeSpawner? Nearest(Node zones, Vector3 at, HashSet<LifeSpawner> taken)
    {
        LifeSpawner? best = null;
        float bestD = float.MaxValue;
        foreach (var zone in zones.Children)
        {
            var spawner = zone.Get<LifeSpawner>();
            if (spawner?.SpawnerObject == null || taken.Contains(spawner)) continue;
            float d = Vector3.Distance(spawner.SpawnerObject.LocalPosition, at);
            if (d < bestD) (best, bestD) = (spawner, d);
        }
        return best;
    }

    /// <summary>On the hero's own pavement behind him, facing the avenue.</summary>
    private static Post StartPost(CityPlan plan)
    {
        var turn = Mathx.Euler(0, plan.HeroStartYaw, 0);
        var at = plan.HeroStart - Mathx.Rotate(turn, Vector3.UnitZ) * StartGangBehind - Mathx.Rotate(turn, Vector3.UnitX) * StartGangAside;
        return new Post("Avenue gang", at, Outward(plan, at));
    }

    /// <summary>The middle of one side of a block's pavement loop, facing away from the block.</summary>
    private static Post OnPavement(string name, CityPath loop, int side)
    {
        var a = loop.Points[side % loop.Points.Count];
        var b = loop.Points[(side + 1) % loop.Points.Count];
        var centre = Vector3.Zero;
        foreach (var p in loop.Points) centre += p;
        centre /= loop.Points.Count;
        var middle = (a + b) / 2;
        return new Post(name, middle, Flat(middle - centre));
    }

    /// <summary>Away from the middle of the block the point stands in: toward the street.</summary>
    private static Vector3 Outward(CityPlan plan, Vector3 at)
    {
        var block = plan.Blocks.MinBy(b => Vector2.Distance(b.Lot.Center, new Vector2(at.X, at.Z)))!;
        var away = at - new Vector3(block.Lot.Center.X, at.Y, block.Lot.Center.Y);
        // A side of a square block: the street lies straight out from the nearer edge.
        return MathF.Abs(away.X) > MathF.Abs(away.Z) ? new Vector3(MathF.Sign(away.X), 0, 0) : new Vector3(0, 0, MathF.Sign(away.Z) == 0 ? 1 : MathF.Sign(away.Z));
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return v.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(v);
    }

    /// <summary>One gang at its place: its posts in a shallow arc, its gangsters in pairs, its trigger, marker and blip.</summary>
    private static MobInteractable Gang(int index, Post place, int size)
    {
        var colours = GangLooks.Gangs[index % GangLooks.Gangs.Length];
        var node = new Node($"gang {index} {colours.Name}") { Layer = CityLayers.People, LocalPosition = place.At };
        node.AddComponent(new SphereCollider { Radius = TriggerRadius, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        var blip = new Node("map blip");
        var marker = Marker(colours.Marker);
        node.Add(blip, marker);
        node.AddComponent(new MobTrigger { MobBlip = blip, Particles = marker });
        var gang = new MobInteractable { PoolSize = size };
        node.AddComponent(gang);

        var facing = Flat(place.Facing);
        var across = new Vector3(facing.Z, 0, -facing.X);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Z));
        for (int i = 0; i < size; i++)
        {
            float offset = (i - (size - 1) / 2f) * Spacing;
            // The ends stand a little forward and turned in, so the gang looks at the street together.
            var post = new Node($"post {i}")
            {
                LocalPosition = across * offset + facing * (0.25f * MathF.Abs(offset) - 0.5f),
                LocalRotation = turn * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -offset * 0.12f),
            };
            node.Add(post);
            gang.GangsterPositions.Add(post);
            var alarm = Gangsters.Build(GangLooks.Model(index, i), $"gangster {index}.{i}", post, gang);
            node.Add(alarm.Node);
            gang.Gangsters.Add(alarm.Node);
        }
        // Partners two by two; an odd one out leans on the first, who keeps his own partner.
        for (int i = 0; i < size; i++)
        {
            int partner = (i ^ 1) < size ? i ^ 1 : 0;
            gang.Gangsters[i].Require<AggressiveHitDetector>().PairGangster = gang.Gangsters[partner];
        }
        // Hidden until its zone finds the hero near.
        node.SetActive(false);
        return gang;
    }

    /// <summary>The gang's marker: motes in its colour rising slowly from the pavement where it stands.</summary>
    private static Node Marker(Color colour) => new Node("gang marker") { LocalRotation = Mathx.Euler(-90, 0, 0) }.With(new ParticleSystem
    {
        RateOverTime = 22,
        StartLifetime = new ValueRange(1.6f, 2.6f),
        StartSpeed = new ValueRange(0.4f, 0.9f),
        StartSize = new ValueRange(0.14f, 0.26f),
        StartColor = colour,
        StartColorAlt = Color.Lerp(colour, Color.White, 0.4f),
        ColorOverLife = new ColorRamp((0f, colour.WithAlpha(0)), (0.2f, colour), (1f, colour.WithAlpha(0))),
        Shape = ParticleShape.Cone,
        Radius = 2.6f,
        ConeAngle = 6f,
        MaxParticles = 80,
        // Drawn over the pavement, not added to it: glowing motes added to bright sand would vanish in the sun.
        Additive = false,
        Glow = 1.5f,
    });
}
