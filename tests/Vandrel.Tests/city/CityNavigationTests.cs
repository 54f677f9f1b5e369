/*
 * Bakes the navigation mesh once from the default plan and checks it against the plan's own
 * colliders and water. One test walks a long path in small steps, the other samples a thousand
 * points, and both ask InsideSolid whether a position is blocked. NavMesh queries go through the
 * static Active mesh, so each test sets it first and clears it in a finally block, even when an
 * assertion fails.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.City;

/// <summary>The city's baked navigation mesh: paths across town go round the buildings, and sampled points land on walkable ground.</summary>
public class CityNavigationTests
{
    private static readonly CityPlan Plan = CityPlan.Create();
    private static readonly NavMesh Mesh = CityNavigation.Bake(Plan);
    private static readonly int Walkable = 1 << NavMesh.GetAreaFromName("Walkable");

    /// <summary>Whether a ground point stands inside a solid that reaches down to a walker: a building part, a landmark, a prop.</summary>
    private static string? InsideSolid(Vector3 p)
    {
        foreach (var c in Plan.Colliders)
        {
            // Skips what cannot block a walker: solids no higher than 0.5, and those whose
            // underside clears the head of someone standing on a kerb.
            if (c.Top <= 0.5f || c.Center.Y - c.Size.Y / 2 >= CityPlan.KerbHeight + CityNavigation.AgentHeight) continue;
            // The probe's height is clamped to just within the solid, so the footprint decides.
            // For a solid from 1 to 3 above a point at height 0, the probe moves from 0.5 up to
            // 1.01.
            var probe = new Vector3(p.X, MathF.Min(MathF.Max(p.Y + 0.5f, c.Center.Y - c.Size.Y / 2 + 0.01f), c.Top - 0.01f), p.Z);
            if (c.Contains(probe)) return $"{c.Tag} at {c.Center} size {c.Size}";
        }
        // The water's area is shrunk by a centimetre so that a point on its very edge passes.
        // Water at least a step height below the point does not count, which lets a walker stand
        // above it.
        foreach (var w in Plan.Water)
            if (w.Area.Contains(new Vector2(p.X, p.Z), -0.01f) && w.Level > p.Y - CityNavigation.StepHeight) return "water";
        return null;
    }

    [Fact]
    public void PathBetweenTwoPavements_AcrossTown_GoesRoundTheBuildings()
    {
        var from = Plan.Blocks.First(b => b.Column == 0 && b.Row == 0);
        var to = Plan.Blocks.First(b => b.Column == 7 && b.Row == 6);
        // Halfway along each block's south pavement.
        var a = new Vector3(from.Area.Center.X, CityPlan.KerbHeight, (from.Area.Min.Y + from.Lot.Min.Y) / 2);
        // In these rectangles Y holds world Z. The pavement is the strip between the block's edge
        // and its lot, so the mean of the two minimum edges is its middle.
        var b = new Vector3(to.Area.Center.X, CityPlan.KerbHeight, (to.Area.Min.Y + to.Lot.Min.Y) / 2);
        NavMesh.Active = Mesh;
        try
        {
            var path = new NavPath();
            Assert.True(NavMesh.CalculatePath(a, b, Walkable, path));
            Assert.True(path.Complete);
            // The ends may move a little when they are snapped to the mesh, but not by more than
            // 0.6.
            Assert.True(Vector3.Distance(path.Corners[0], a) < 0.6f && Vector3.Distance(path.Corners[^1], b) < 0.6f);
            Assert.True(path.Corners.Count > 2, "a path across town turns at corners");
            float length = 0;
            for (int i = 1; i < path.Corners.Count; i++)
            {
                var p = path.Corners[i - 1];
                var q = path.Corners[i];
                float d = Vector3.Distance(p, q);
                length += d;
                // Corners alone could be clear while the line between them cuts through a wall, so
                // each leg is probed every half unit.
                for (float t = 0; t <= d; t += 0.5f)
                {
                    var s = Vector3.Lerp(p, q, t / d);
                    Assert.True(InsideSolid(s) is null, $"the path runs through {InsideSolid(s)} at {s}");
                }
            }
            float straight = Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
            // No path can be shorter than the straight line; over half as long again would mean a
            // needless detour or a gap in the mesh.
            Assert.InRange(length, straight, straight * 1.5f);
        }
        finally
        {
            NavMesh.Active = null;
        }
    }

    [Fact]
    public void AThousandSampledPoints_LandOnWalkableGround_NeverInABuilding()
    {
        NavMesh.Active = Mesh;
        try
        {
            // The fixed seed gives the same points on each run, so a failure can be repeated.
            var random = new Random(5);
            var path = new NavPath();
            int hits = 0;
            for (int i = 0; i < 1000; i++)
            {
                // Points cover -450 to 450 on both ground axes and 0 to 20 in height, so some
                // start inside buildings or high above the street and must be brought to walkable
                // ground.
                var p = new Vector3(random.NextSingle() * 900 - 450, random.NextSingle() * 20, random.NextSingle() * 900 - 450);
                if (!NavMesh.SamplePosition(p, out var hit, 25f, Walkable)) continue;
                hits++;
                Assert.True(hit.Distance <= 25f + 1e-3f);
                Assert.True(InsideSolid(hit.Position) is null, $"{p} sampled {hit.Position}, inside {InsideSolid(hit.Position)}");
                Assert.InRange(hit.Position.X, -CityPlan.WallLine, CityPlan.WallLine);
                Assert.InRange(hit.Position.Z, -CityPlan.WallLine, CityPlan.SeaWallLine);
                // Reaching the hero's start is tried only for every tenth index, and only if that
                // point found the mesh.
                if (i % 10 == 0)
                {
                    Assert.True(NavMesh.CalculatePath(hit.Position, Plan.HeroStart, Walkable, path));
                    Assert.True(path.Complete, $"{hit.Position} cannot be walked to from the hero's start");
                }
                Assert.True(MathF.Abs(hit.Position.Y) < 1e-3f || MathF.Abs(hit.Position.Y - CityPlan.KerbHeight) < 1e-3f, $"height {hit.Position.Y} is neither road nor kerb");
            }
            // Misses are skipped above, so without this count a nearly empty mesh would pass.
            Assert.True(hits > 800, $"only {hits} of 1000 points found the mesh");
            // Courts shut in by touching shops are left out: what is sampled can be walked to.
            var market = Plan.Blocks.First(b => b.District == DistrictKind.Market && b.Kind == BlockKind.Lots);
            // The middle of the lot is enclosed ground; a hit within 5 units would mean an
            // unreachable patch was left in the mesh.
            var court = new Vector3(market.Lot.Center.X, CityPlan.KerbHeight, market.Lot.Center.Y);
            Assert.False(NavMesh.SamplePosition(court, out _, 5f, Walkable));
            // The hero's start stands on it, on the pavement.
            Assert.True(NavMesh.SamplePosition(Plan.HeroStart, out var start, 0.5f, Walkable));
            Assert.Equal(CityPlan.KerbHeight, start.Position.Y, 3);
        }
        finally
        {
            NavMesh.Active = null;
        }
    }
}
