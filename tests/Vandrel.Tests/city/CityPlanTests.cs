/*
 * Checks the city plan as plain data, with no scene loaded. The tests share one plan made from the
 * default seed and only read it; the seed test creates further plans and compares their printed
 * forms. The rest ask whether the plan can be played: districts and sites exist, streets form one
 * network, buildings have colliders and the outer barrier closes the city in.
 */
using System.Numerics;
using Vandrel.Content.City;
using Xunit;

namespace Vandrel.Tests.City;

/// <summary>The street plan: repeatable from its seed, with every district, landmark, open site, connected street and building collider.</summary>
public class CityPlanTests
{
    private static readonly CityPlan Plan = CityPlan.Create();

    /// <summary>
    /// Boils a plan down to its buildings, sites and props, so two plans can be compared as text.
    /// Streets, paths and colliders are left out, and a difference there would go unnoticed.
    /// </summary>
    private static string Print(CityPlan p) =>
        string.Join(";", p.Buildings.Select(b => $"{b.Style}{b.Base.Center}{b.Height:0.00}{b.Tone}")) + "|" +
        string.Join(";", p.Sites.Select(s => $"{s.Kind}{s.Position}")) + "|" + string.Join(";", p.Props.Select(x => $"{x.Kind}{x.Position}"));

    [Fact]
    public void SameSeedSamePlan_OtherSeedOtherPlan()
    {
        Assert.Equal(Print(Plan), Print(CityPlan.Create()));
        Assert.NotEqual(Print(Plan), Print(CityPlan.Create(CityPlan.DefaultSeed + 1)));
    }

    [Fact]
    public void BigEnough_WithEveryDistrictAndItsLandmark()
    {
        Assert.True(Plan.Bounds.Size.X >= 800 && Plan.Bounds.Size.Y >= 800);
        Assert.Equal(Vector2.Zero, Plan.Bounds.Center);
        foreach (var kind in Enum.GetValues<DistrictKind>())
        {
            Assert.Contains(Plan.Blocks, b => b.District == kind);
            var landmark = Plan.Landmark(kind);
            // The landmark must stand in the district it is meant to mark, not merely be listed
            // under it.
            Assert.Equal(kind, Plan.DistrictAt(landmark.Position));
            Assert.True(landmark.Height >= 35, $"{landmark.Name} is too low to steer by");
            Assert.Contains(Plan.Buildings, b => b.Name == landmark.Name);
            Assert.NotEmpty(Plan.PathsIn(kind, PathKind.Pavement));
        }
        // The central landmark must rise above the tallest ordinary tower, or it could not be
        // picked out from afar.
        Assert.True(Plan.Landmark(DistrictKind.Towers).Height > Plan.Buildings.Where(b => b.Style == BuildingStyle.Tower).Max(b => b.Height));
    }

    /// <summary>
    /// The numbers are minimums, so a plan may hold more of a kind without breaking the test.
    /// </summary>
    [Theory]
    [InlineData(SiteKind.Quest, 8)]
    [InlineData(SiteKind.Ring, 1)]
    [InlineData(SiteKind.Gang, 3)]
    [InlineData(SiteKind.Car, 10)]
    [InlineData(SiteKind.QuadBike, 2)]
    [InlineData(SiteKind.Helipad, 2)]
    [InlineData(SiteKind.CashMachine, 3)]
    [InlineData(SiteKind.Charger, 2)]
    [InlineData(SiteKind.FoodStall, 3)]
    [InlineData(SiteKind.Health, 5)]
    public void ReservesSites(SiteKind kind, int atLeast) => Assert.True(Plan.SitesOf(kind).Count() >= atLeast, $"{kind}: {Plan.SitesOf(kind).Count()}");

    [Fact]
    public void QuestsAreSpreadOverTheDistricts() =>
        Assert.Equal(Enum.GetValues<DistrictKind>().Length, Plan.SitesOf(SiteKind.Quest).Select(s => s.District).Distinct().Count());

    [Fact]
    public void EverySiteStandsOnGroundInsideTheWorld_ClearOfBuildings()
    {
        var walls = Plan.Colliders.Where(c => c.Tag == CityLayers.BuildingsTag).ToList();
        // The hero's start and respawn point join the sites with a radius of 0.5, so they pass the
        // same checks.
        var points = Plan.Sites.Select(s => (s.Name, s.Position, s.Radius)).Append(("start", Plan.HeroStart, 0.5f)).Append(("respawn", Plan.RespawnPoint, 0.5f));
        foreach (var (name, p, radius) in points)
        {
            Assert.False(Plan.IsOutside(p), name);
            // Ground is a collider whose top lies within 0.05 of the point. The slightly larger
            // margin of 0.06 lets Contains accept a point resting on or just above that top.
            Assert.True(Plan.Colliders.Any(c => MathF.Abs(c.Top - p.Y) < 0.05f && c.Contains(p, 0.06f)), $"{name} has no ground under it");
            // Nine probes: eight around the site's edge at 45 degree steps, and the ninth, k = 8,
            // at its centre. They are raised by 1 to test the space a body would fill instead of
            // the ground.
            for (int k = 0; k <= 8; k++)
            {
                float a = k * MathF.PI / 4;
                var probe = p + new Vector3(0, 1f, 0) + (k == 8 ? Vector3.Zero : new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * radius);
                Assert.False(walls.Any(w => w.Contains(probe)), $"{name} overlaps a building");
            }
        }
        // At least one helipad must be in the Towers district; First throws if there is none.
        Assert.Equal(DistrictKind.Towers, Plan.SitesOf(SiteKind.Helipad).Select(s => s.District).First(d => d == DistrictKind.Towers));
    }

    [Fact]
    public void StreetsConnect_AndEveryBlockTouchesThem()
    {
        // A breadth-first walk from crossing 0. Streets are followed both ways, and Add returns
        // false for a crossing already reached, so each is queued once and the loop ends.
        var reached = new HashSet<int> { 0 };
        var queue = new Queue<int>(reached);
        while (queue.Count > 0)
        {
            int at = queue.Dequeue();
            foreach (var s in Plan.Streets)
            {
                int next = s.From == at ? s.To : s.To == at ? s.From : -1;
                if (next >= 0 && reached.Add(next)) queue.Enqueue(next);
            }
        }
        // Fewer reached than exist would mean that part of the city is cut off.
        Assert.Equal(Plan.Crossings.Count, reached.Count);
        // A street touches a block when its middle lies within the block grown by half the road's
        // width plus 0.5.
        foreach (var b in Plan.Blocks)
            Assert.Contains(Plan.Streets, s => Near(b.Area, s.Middle, s.RoadWidth / 2 + 0.5f));
        Assert.All(Plan.Paths.Where(p => p.Kind == PathKind.Lane), p => Assert.True(p.Points.Count >= 2));
    }

    private static bool Near(CityRect r, Vector3 p, float d) => r.Contains(new Vector2(p.X, p.Z), d);

    [Fact]
    public void EveryBuildingHasItsColliders_AndTheEdgeHoldsEveryone()
    {
        var walls = Plan.Colliders.Where(c => c.Tag == CityLayers.BuildingsTag).ToList();
        foreach (var b in Plan.Buildings)
            foreach (var part in b.Parts)
            {
                // The corners are pulled in by a centimetre to avoid rounding trouble at the
                // faces. One and the same collider must hold the centre and both opposite corners;
                // two that cover the part between them do not count.
                var top = part.Max - new Vector3(0.01f);
                Assert.True(walls.Any(w => w.Contains(part.Center) && w.Contains(top) && w.Contains(part.Min + new Vector3(0.01f))), $"{b.Style} {b.Name} at {part.Center}");
            }
        // No building steps onto a pavement or a road: each stands inside a lot (the lighthouse on the promenade aside).
        foreach (var b in Plan.Buildings.Where(b => b.Name != Plan.Landmark(DistrictKind.Harbour).Name))
            Assert.True(Plan.Blocks.Any(k => k.Lot.Contains(new Vector2(b.Base.Min.X, b.Base.Min.Z), 0.01f) && k.Lot.Contains(new Vector2(b.Base.Max.X, b.Base.Max.Z), 0.01f)), $"{b.Style} at {b.Base.Center} leaves its lot");
        // Walking straight out from the middle in any direction meets a barrier before the world ends.
        for (int k = 0; k < 16; k++)
        {
            // Sixteen directions, 22.5 degrees apart.
            var dir = new Vector3(MathF.Cos(k * MathF.PI / 8), 0, MathF.Sin(k * MathF.PI / 8));
            bool stopped = false;
            // A diagonal to the corner of a square world is about 1.41 times its half size, so a
            // limit of 1.5 reaches the edge in every direction.
            for (float t = 0; t < CityPlan.WorldHalfSize * 1.5f && !stopped; t += 0.5f)
            {
                var p = dir * t + new Vector3(0, 1f, 0);
                if (Plan.IsOutside(p)) break;
                // Only tall environment colliders close to the wall line count, so a building or
                // prop met on the way does not pass for the barrier.
                stopped = t > CityPlan.WallLine - 10f && Plan.Colliders.Any(c => c.Tag == CityLayers.EnvTag && c.Size.Y >= CityPlan.BarrierHeight - 1f && c.Contains(p));
            }
            Assert.True(stopped, $"nothing stops a walk towards {dir}");
        }
        // Being outside also depends on height: a point over the very middle is outside once it
        // drops below the kill height.
        Assert.True(Plan.IsOutside(new Vector3(0, CityPlan.KillHeight - 1f, 0)));
    }
}
