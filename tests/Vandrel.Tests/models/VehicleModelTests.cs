/*
 * Checks the vehicle models one by one, then the parked fleet that is built from the city plan.
 * The first test takes a name and a triangle budget from Models, and Of turns the name into a
 * model and the bones that must move. It then checks the near and far meshes with MeshChecks, and
 * the built object against the rig. The second test pairs the plan's sites with the parked nodes
 * by position in the list, so it depends on the fleet's group order.
 */
using Vandrel.Content;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Tests.Models;

/// <summary>Every vehicle model builds sound, keeps its triangle budgets, and has the wheel, door and rotor objects the forms turn; every reserved site gets its vehicle and collider.</summary>
public class VehicleModelTests
{
    /// <summary>
    /// The name is the key that Of looks up, and the budget applies to the near mesh; the far mesh
    /// is measured against the near one.
    /// </summary>
    public static readonly TheoryData<string, int, int> Models = new()
    {
        // name, fewest and most near triangles
        { "hero car", 1500, 3000 },
        { "hatchback", 1200, 3000 },
        { "saloon", 1200, 3000 },
        { "van", 1200, 3000 },
        { "pickup", 1200, 3000 },
        { "quad bike", 800, 2500 },
        { "helicopter", 800, 3000 },
        { "hover bike", 500, 2000 },
    };

    /// <summary>
    /// The last arm takes any name not listed above it, so a new row in Models needs its own arm
    /// here or it will be tested as the hover bike.
    /// </summary>
    private static (VehicleModel Model, string[] Bones) Of(string name) => name switch
    {
        "hero car" => (HeroCarModel.Model, FourWheels.Append(LeftDoor).Append(RightDoor).ToArray()),
        "hatchback" => (ParkedCarModel.Of(ParkedCarStyle.Hatchback, Palette.Teal), FourWheels.Append(LeftDoor).Append(RightDoor).ToArray()),
        "saloon" => (ParkedCarModel.Of(ParkedCarStyle.Saloon, Palette.Sand), FourWheels.Append(LeftDoor).Append(RightDoor).ToArray()),
        "van" => (ParkedCarModel.Of(ParkedCarStyle.Van, Palette.White), FourWheels.Append(LeftDoor).Append(RightDoor).ToArray()),
        "pickup" => (ParkedCarModel.Of(ParkedCarStyle.Pickup, Palette.Red), FourWheels.Append(LeftDoor).Append(RightDoor).ToArray()),
        "quad bike" => (QuadBikeModel.Of(Palette.Gold), FourWheels),
        "helicopter" => (HelicopterModel.Model, new[] { MainRotor, TailRotor, LeftDoor, RightDoor }),
        _ => (HoverBikeModel.Model, new[] { Fork, FrontWheel, RearWheel }),
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void BuildsSoundWithinBudgetAndWithItsMovingParts(string name, int fewest, int most)
    {
        var (model, bones) = Of(name);
        Assert.InRange(model.NearMesh.TriangleCount, fewest, most);
        // Integer arithmetic: a near mesh of 1500 triangles allows at most 1125 in the far one.
        Assert.InRange(model.FarMesh.TriangleCount, 100, model.NearMesh.TriangleCount * 3 / 4);
        foreach (var mesh in new[] { model.NearMesh, model.FarMesh })
        {
            Assert.True(MeshChecks.AllFinite(mesh));
            Assert.Equal(0, MeshChecks.NormalsAgainstFaces(mesh));
            // The lowest point must lie at the model's origin height, so a vehicle placed at
            // ground level neither floats nor sinks.
            Assert.InRange(mesh.BoundsMin.Y, -0.01f, 0.01f);
        }
        var root = model.Build();
        var renderer = root.Require<SkinnedMeshRenderer>();
        Assert.Same(model.FarMesh, renderer.FarMesh);
        // Each moving part is its own object, and some of the mesh follows it.
        var used = model.NearMesh.Bones.ToHashSet();
        foreach (var bone in bones)
        {
            // Finding the node is not enough: a bone that no vertex names would turn without
            // moving anything visible. The cast matches the byte indices held in the mesh.
            Assert.NotNull(root.FindDeep(bone));
            Assert.Contains((byte)model.Rig[bone].Index, used);
        }
        // The four wheels share one axle height, so the body stands level.
        if (bones.Contains(LeftFrontWheel))
            Assert.Equal(model.Rig[LeftFrontWheel].Joint.Y, model.Rig[RightRearWheel].Joint.Y, 3);
        Assert.True(model.BodySize.X > 0.5f && model.BodySize.Y > 0.5f && model.BodySize.Z > 1.5f);
    }

    [Fact]
    public void EveryVehicleSiteHasAParkedVehicleWithACollider()
    {
        var plan = CityPlan.Create();
        var fleet = ParkedVehicles.Fleet(plan);
        var sites = plan.Sites.Where(s => s.Kind is SiteKind.Car or SiteKind.QuadBike or SiteKind.Helipad).ToList();
        var parked = fleet.All;
        // Zip below stops at the shorter list without complaint, so this count is what shows that
        // no site was left without a vehicle.
        Assert.Equal(sites.Count, parked.Length);
        // The groups hold their kinds in the plan's order.
        var ordered = sites.Where(s => s.Kind == SiteKind.Car).Concat(sites.Where(s => s.Kind == SiteKind.QuadBike)).Concat(sites.Where(s => s.Kind == SiteKind.Helipad));
        var styles = new HashSet<string>();
        var ids = new HashSet<int>();
        foreach (var (site, node) in ordered.Zip(parked))
        {
            Assert.Equal(site.Position, node.LocalPosition);
            Assert.NotNull(node.Require<SkinnedMeshRenderer>().Mesh);
            // Exactly one direct child may carry a solid box; the pattern passes over children
            // with no collider and those whose collider is a trigger.
            Assert.Single(node.Children, c => c.Get<BoxCollider>() is { IsTrigger: false });
            // Hidden objects are asked for because the parked node is itself inactive, as checked
            // further down.
            var zone = node.GetInChildren<pickableCarinfo>(includeHidden: true);
            Assert.NotNull(zone);
            // Add returns false for an ID already in the set, so this fails on the first
            // duplicate.
            Assert.True(ids.Add(zone.ID));
            Assert.Equal(site.Kind == SiteKind.QuadBike, zone.isThisATVCar);
            Assert.Equal(site.Kind == SiteKind.Helipad, zone.isHelicopter);
            Assert.False(node.ActiveSelf);
            if (site.Kind == SiteKind.Car) styles.Add(node.Require<SkinnedMeshRenderer>().Mesh!.Name);
        }
        Assert.True(fleet.CarList.Length >= 24 && fleet.QuadBikeList.Length >= 16 && fleet.HelicopterList.Length >= 12);
        // Equality works both ways: every style must be parked somewhere, and cars of one style
        // must share a mesh name, since a differing name would push the count over the number of
        // styles.
        Assert.Equal(Enum.GetValues<ParkedCarStyle>().Length, styles.Count);
        // Nothing stands where the hero starts.
        Assert.DoesNotContain(sites, s => System.Numerics.Vector3.Distance(s.Position, plan.HeroStart) < s.Radius + 3f);
    }
}
