/*
 * Loads the generated city into the world and measures what the renderer would be asked to draw.
 * Load does the setup for both tests: it resets the world, fixes the screen size, builds the plan
 * and returns the scene with its camera. One test then aims that camera down chosen streets and
 * counts draws and triangles; the other inspects the renderers themselves, whatever the view.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Xunit;
using Xunit.Abstractions;

namespace Vandrel.Tests.City;

/// <summary>The built city: merged into chunks, with street views inside the triangle and draw budgets.</summary>
[Collection("world")]
public class CityBuildTests
{
    private const int MaxDraws = 300;
    private const int MaxTriangles = 150_000;
    private readonly ITestOutputHelper output;

    public CityBuildTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    /// <summary>
    /// Replaces whatever world was loaded before, so scenes and nodes from an earlier call must not
    /// be used afterwards.
    /// </summary>
    public static Scene Load(out Camera camera)
    {
        // Filled in by the scene's build callback, which runs during LoadNow; until then it is
        // null. A local is needed because a lambda cannot assign an out parameter.
        Camera cam = null!;
        World.Reset();
        // The screen size is fixed so that the camera's aspect, and with it what falls in view,
        // does not depend on an earlier test.
        Screen.Width = 1280;
        Screen.Height = 720;
        var plan = CityPlan.Create();
        World.Register(new SceneDefinition("City", 0, s =>
        {
            RenderSettings.Atmosphere = CityAtmosphere.Afternoon();
            s.Add(CityBuilder.Build(plan));
            var n = new Node("Camera") { Tag = "MainCamera" };
            cam = new Camera { FieldOfView = 60f, Near = 0.2f, Far = 400f, LayerCullDistances = CityLayers.DrawDistances() };
            s.Add(n.With(cam));
        }));
        var scene = World.LoadNow(World.Definition(0)!);
        camera = cam;
        return scene;
    }

    /// <summary>
    /// Each row gives the camera's x and z, the x and z it looks at, and the eye height. The same
    /// height serves both points, so the view is level.
    /// </summary>
    public static readonly TheoryData<string, float, float, float, float, float> Views = new()
    {
        { "towers avenue", 9f, 40f, 9f, 400f, 1.8f },
        { "market street", 150f, -196f, 400f, -196f, 1.8f },
        { "houses street", -250f, -394f, -250f, 100f, 1.8f },
        { "harbour road", -400f, 300f, 400f, 300f, 1.8f },
        { "across the city", -394f, -394f, 400f, 400f, 1.8f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void StreetViewsStayWithinBudget(string name, float x, float z, float lookX, float lookZ, float eye)
    {
        Load(out var cam);
        cam.Node.Position = new Vector3(x, eye, z);
        cam.Node.LookAt(new Vector3(lookX, eye, lookZ));
        var frame = RenderWorld.Collect();
        int draws = frame.Views[0].Opaque.Count + frame.Views[0].Transparent.Count;
        output.WriteLine($"{name}: {draws} draws, {frame.Triangles} triangles, {frame.Shadow.Casters.Count} shadow casters");
        // The lower bounds matter as much as the budgets: a camera facing nothing, or a city that
        // failed to build, would otherwise pass with hardly any draws.
        Assert.InRange(draws, 20, MaxDraws);
        Assert.InRange(frame.Triangles, 5_000, MaxTriangles);
    }

    [Fact]
    public void StaticGeometryIsChunked_PropsInstanced_WindowsAndWaterShaded()
    {
        Load(out _);
        var meshes = World.FindAll<MeshRenderer>().ToList();
        var instanced = World.FindAll<InstancedMeshRenderer>().ToList();
        var plan = CityPlan.Create();
        output.WriteLine($"{meshes.Count} meshes, {meshes.Sum(m => m.Mesh!.TriangleCount)} triangles; {instanced.Sum(i => i.Count)} props; " +
            $"{plan.Buildings.Count} buildings, {plan.Colliders.Count} colliders ({plan.Colliders.Count(c => c.Tag == CityLayers.BuildingsTag)} walls), {plan.Sites.Count} sites, {plan.Paths.Count} paths");
        // Every chunk stays small enough to cull on its own; only the water and the land beyond the walls are wider.
        var chunks = meshes.Where(m => m.Material != CityBuilder.WaterMaterial && m.Mesh!.BoundsMin.X > -CityPlan.WorldHalfSize - 1f).ToList();
        Assert.True(chunks.Count > 100, $"{chunks.Count} chunk meshes");
        // A chunk's mesh may span up to two chunk sides along X and Z; its height is not limited.
        Assert.All(chunks, m => Assert.True(m.Mesh!.BoundsSize.X <= CityBuilder.ChunkSize * 2 && m.Mesh.BoundsSize.Z <= CityBuilder.ChunkSize * 2, m.Mesh.Name));
        Assert.Contains(meshes, m => m.Material!.Shader == ShaderKind.Windows);
        Assert.Contains(meshes, m => m.Material!.Shader == ShaderKind.Water);
        // One renderer a kind of prop, and one for the trees that can be knocked over.
        Assert.Equal(Enum.GetValues<PropKind>().Length + 1, instanced.Count);
        Assert.All(instanced, i => Assert.True(i.Count > 0));
    }
}
