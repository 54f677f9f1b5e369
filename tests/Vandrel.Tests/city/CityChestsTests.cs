using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.City;

/// <summary>The treasure chests round the hero's start: over many runs' seeds, each stands on a pavement, never on a road or inside a building.</summary>
public class CityChestsTests
{
    private static readonly CityPlan Plan = CityPlan.Create();
    private static readonly NavMesh Mesh = CityNavigation.For(Plan);
    /// <summary>Half the chest's widest side, with a little room for its lid.</summary>
    private const float ChestReach = 0.65f;

    /// <summary>The street whose carriageway (or junction, where two meet) holds the point, if any.</summary>
    private static CityStreet? RoadUnder(Vector3 p)
    {
        foreach (var s in Plan.Streets)
        {
            var d = s.Direction;
            var rel = p - s.Start;
            float along = rel.X * d.X + rel.Z * d.Z;
            float across = MathF.Abs(rel.X * d.Z - rel.Z * d.X);
            float half = s.RoadWidth * 0.5f;
            if (along > -half && along < s.Length + half && across < half + ChestReach) return s;
        }
        return null;
    }

    /// <summary>A solid a walker would meet standing there: a building part, a landmark, a wall.</summary>
    private static CityCollider? SolidUnder(Vector3 p)
    {
        foreach (var c in Plan.Colliders)
        {
            if (c.Top <= 0.5f || c.Center.Y - c.Size.Y / 2 >= CityPlan.KerbHeight + CityNavigation.AgentHeight) continue;
            float y = MathF.Min(MathF.Max(p.Y + 0.3f, c.Center.Y - c.Size.Y / 2 + 0.01f), c.Top - 0.01f);
            for (int corner = 0; corner < 4; corner++)
            {
                var probe = new Vector3(p.X + (corner % 2 == 0 ? -ChestReach : ChestReach), y, p.Z + (corner < 2 ? -ChestReach : ChestReach));
                if (c.Contains(probe)) return c;
            }
        }
        return null;
    }

    private static Vector3[] Place(int seed)
    {
        TestWorld.Load(s => s.Add(CityChests.Build(Plan)));
        NavMesh.Active = Mesh;
        Rng.Reseed(seed);
        TestWorld.Frames(2);
        return World.FindAll<TreasureChest>().Select(c => c.Node.Position).ToArray();
    }

    [Fact]
    public void OverManySeedsEveryChestStandsOnAPavementClearOfRoadsAndBuildings()
    {
        var seen = new HashSet<(int, int)>();
        for (int seed = 1; seed <= 24; seed++)
        {
            var chests = Place(seed);
            Assert.True(chests.Length == CityChests.Count, $"seed {seed}: {chests.Length} chests out");
            foreach (var p in chests)
            {
                Assert.True(RoadUnder(p) is null, $"seed {seed}: a chest at {p} stands on the road of the street from {RoadUnder(p)?.Start}");
                Assert.True(SolidUnder(p) is null, $"seed {seed}: a chest at {p} stands inside {SolidUnder(p)?.Tag} at {SolidUnder(p)?.Center}");
                Assert.True(NavMesh.SamplePosition(p, out var hit, 0.1f, 1 << NavMesh.GetAreaFromName("Walkable")), $"seed {seed}: a chest at {p} is off the walkable ground");
                Assert.InRange(Vector3.Distance(p, Plan.HeroStart), 0f, 150f);
                seen.Add(((int)p.X, (int)p.Z));
            }
        }
        Assert.True(seen.Count > CityChests.Count * 4, "the chests stand in the same places whatever the seed");
    }
}
