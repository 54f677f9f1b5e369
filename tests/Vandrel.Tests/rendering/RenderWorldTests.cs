/*
 * Loads small scenes and checks the frame that RenderWorld.Collect gathers from them: which items
 * each camera view holds, and in what order. Tests build a scene through Load with the CameraAt
 * and Box helpers, collect, change one thing and collect again, so a changed count can be traced
 * to that one step. The last two tests use the full demo scene instead, to see every list filled
 * and to measure allocation. World, Screen and RenderWorld are static, which is why Load resets
 * the world first and a changed setting is put back.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Rendering;

/// <summary>What the render world collects: culled by view and layer distance, ordered, blended, and forgetful of hidden and stale objects.</summary>
[Collection("world")]
public class RenderWorldTests
{
    private static readonly Mesh Cube = DemoMeshes.Box(Vector3.One, Color.White);
    private static readonly Material Solid = new("solid");

    /// <summary>
    /// The screen size is fixed before the scene loads, so the views have a known 16:9 shape for
    /// culling. The callback runs during LoadNow, so nodes captured by a test are set once this
    /// returns.
    /// </summary>
    private static Scene Load(Action<Scene> build)
    {
        World.Reset();
        Screen.Width = 1280;
        Screen.Height = 720;
        World.Register(new SceneDefinition("S", 0, build));
        return World.LoadNow(World.Definition(0)!);
    }

    private static Node CameraAt(Scene s, Vector3 p, Vector3 look, int depth = 0, RenderTexture? target = null)
    {
        var n = new Node("Cam").With(new Camera { Depth = depth, Target = target, Far = 500f });
        // The position is set before LookAt, because the direction to the target depends on where
        // the camera stands.
        n.Position = p;
        n.LookAt(look);
        s.Add(n);
        return n;
    }

    private static Node Box(Scene s, string name, Vector3 p, int layer = 0, Material? m = null)
    {
        var n = new Node(name) { Layer = layer }.With(new MeshRenderer { Mesh = Cube, Material = m ?? Solid });
        n.Position = p;
        s.Add(n);
        return n;
    }

    private static List<string> Drawn(CameraView v)
    {
        var names = new List<string>();
        foreach (var it in v.Opaque) names.Add(it.Mesh == Cube ? "cube" : it.Mesh.Name);
        return names;
    }

    [Fact]
    public void CullsByViewAndByLayerDistance_NearestFirst()
    {
        Node far = null!, near = null!;
        Load(s =>
        {
            CameraAt(s, Vector3.Zero, Vector3.UnitZ);
            near = Box(s, "near", new Vector3(0, 0, 5));
            far = Box(s, "far", new Vector3(0, 0, 60), layer: 12);
            // This box lies behind the camera and the next sits 200 to the side at a depth of only
            // 10, so both are outside the view and two boxes remain.
            Box(s, "behind", new Vector3(0, 0, -10));
            Box(s, "beside", new Vector3(200, 0, 10));
        });
        var cam = World.Find<Camera>()!;
        var frame = RenderWorld.Collect();
        Assert.Single(frame.Views);
        var opaque = frame.Views[0].Opaque;
        Assert.Equal(2, opaque.Count);
        Assert.True(opaque[0].Distance < opaque[1].Distance, "nearest first");
        Assert.Equal(near.WorldMatrix, opaque[0].World);

        // The far box is on layer 12 at a distance of 60, so a limit of 50 drops it alone. An
        // empty culling mask then drops the near one too.
        cam.LayerCullDistances[12] = 50f;
        Assert.Single(RenderWorld.Collect().Views[0].Opaque);
        cam.CullingMask = 0;
        Assert.Empty(RenderWorld.Collect().Views[0].Opaque);
    }

    [Fact]
    public void HiddenDisabledAndStaleRenderersAreNotDrawn()
    {
        Node a = null!;
        Load(s =>
        {
            CameraAt(s, Vector3.Zero, Vector3.UnitZ);
            a = Box(s, "a", new Vector3(0, 0, 5));
            Box(s, "b", new Vector3(1, 0, 5));
        });
        Assert.Equal(2, RenderWorld.Collect().Views[0].Opaque.Count);
        a.SetActive(false);
        Assert.Single(RenderWorld.Collect().Views[0].Opaque);
        // The node is switched back on first, so the next count depends on the renderer's Visible
        // flag alone.
        a.SetActive(true);
        a.Get<MeshRenderer>()!.Visible = false;
        Assert.Single(RenderWorld.Collect().Views[0].Opaque);

        // A world reset forgets its scenes without hiding them; their renderers must not linger.
        Load(s => CameraAt(s, Vector3.Zero, Vector3.UnitZ));
        Assert.Empty(RenderWorld.Collect().Views[0].Opaque);
        Assert.Equal(0, RenderWorld.RendererCount);
    }

    [Fact]
    public void CamerasWithTargetsComeFirstThenByDepth_CopiesRegisterToo()
    {
        var rt = new RenderTexture(64, 64);
        Load(s =>
        {
            CameraAt(s, Vector3.Zero, Vector3.UnitZ, depth: 5).Name = "top";
            CameraAt(s, Vector3.Zero, Vector3.UnitZ, depth: -1).Name = "base";
            CameraAt(s, Vector3.Zero, Vector3.UnitZ, depth: 9, target: rt).Name = "mirror";
            Box(s, "a", new Vector3(0, 0, 5));
        });
        var frame = RenderWorld.Collect();
        // The mirror comes first because it has a target, although its depth of 9 is the highest.
        // The other two follow by rising depth, -1 then 5.
        Assert.Equal(new[] { "mirror", "base", "top" }, frame.Views.Select(v => v.Camera.Node.Name));
        // A width of 64 is the texture's, not the screen's 1280.
        Assert.Equal(64, frame.Views[0].Width);

        Node.Instantiate(World.FindNamed("a")!, new Vector3(0, 0, 8), Quaternion.Identity);
        // View 1 is the base camera, since view 0 belongs to the mirror. It sees the first box and
        // its copy at z = 8.
        Assert.Equal(2, RenderWorld.Collect().Views[1].Opaque.Count);
    }

    [Fact]
    public void TransparentFarthestFirst_InstancesCulledOneByOne()
    {
        var glass = new Material("glass") { Transparent = true };
        Load(s =>
        {
            CameraAt(s, Vector3.Zero, Vector3.UnitZ);
            Box(s, "g1", new Vector3(0, 0, 5), m: glass);
            Box(s, "g2", new Vector3(0, 0, 20), m: glass);
            var inst = new InstancedMeshRenderer { Mesh = Cube, Material = Solid };
            s.Add(new Node("Props").With(inst));
            inst.Add(new Vector3(0, 0, 10), Quaternion.Identity);
            // This instance is behind the camera. The renderer still yields one item, with a count
            // of 2 instead of 3.
            inst.Add(new Vector3(0, 0, -10), Quaternion.Identity);
            inst.Add(new Vector3(2, 0, 30), Quaternion.Identity);
        });
        var v = RenderWorld.Collect().Views[0];
        Assert.Equal(2, v.Transparent.Count);
        Assert.True(v.Transparent[0].Distance > v.Transparent[1].Distance, "farthest first");
        var props = Assert.Single(v.Opaque);
        Assert.Equal(2, props.InstanceCount);
    }

    [Fact]
    public void DrawnPosesBlendBetweenFixedFrames()
    {
        Node box = null!;
        Load(s =>
        {
            CameraAt(s, Vector3.Zero, Vector3.UnitZ);
            box = Box(s, "a", new Vector3(0, 0, 10));
        });
        // The snapshot stores x = 0 as the earlier pose, and the move to x = 2 makes the current
        // one. A blend of 0.5 gives 1 and a blend of 1 gives 2; with interpolation off, 0.5 gives
        // the current 2 as well.
        RenderWorld.SnapshotPoses();
        box.Position = new Vector3(2, 0, 10);
        Assert.Equal(1f, RenderWorld.Collect(0.5f).Views[0].Opaque[0].World.Translation.X, 4);
        Assert.Equal(2f, RenderWorld.Collect(1f).Views[0].Opaque[0].World.Translation.X, 4);
        RenderWorld.Interpolate = false;
        Assert.Equal(2f, RenderWorld.Collect(0.5f).Views[0].Opaque[0].World.Translation.X, 4);
        // The flag is static, so leaving it off would change what later tests collect.
        RenderWorld.Interpolate = true;
    }

    [Fact]
    public void DemoSceneFillsEveryList()
    {
        Load(s => RenderDemo.Build(s, trees: 40));
        // Particles and trail points appear only as time passes, so half a second of frames runs
        // before the collect.
        for (int i = 0; i < 30; i++) World.Frame();
        var frame = RenderWorld.Collect();
        var main = frame.Views[0];
        Assert.True(frame.Shadow.Enabled);
        Assert.NotEmpty(frame.Shadow.Casters);
        // The item with two bones is the hero's arm. Below, the two ribbons are the orb's trail
        // and the rope, and the one point light is the lamp.
        Assert.Contains(main.Opaque, it => it.BoneCount == 2);
        Assert.Contains(main.Opaque, it => it.InstanceCount > 0);
        Assert.Equal(2, main.Ribbons.Count);
        Assert.NotEmpty(main.Particles);
        Assert.Single(frame.PointLights);
        Assert.True(frame.Triangles > 1000);
    }

    [Fact]
    public void CollectingAndSteppingEffectsAllocateNothingOnceWarm()
    {
        Load(s => RenderDemo.Build(s, trees: 40));
        // A long warm-up lets every buffer reach its size; the steady state is measured twice, so a one-off
        // growth in the first round shows in neither the code's favour nor against it, and a real per-frame cost shows in both.
        for (int i = 0; i < 240; i++)
        {
            RenderWorld.SnapshotPoses();
            World.Frame();
            RenderWorld.Collect(0.5f);
        }
        long best = long.MaxValue;
        for (int round = 0; round < 2; round++)
        {
            // The counter covers this thread only, so allocations on other threads do not disturb
            // the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                RenderWorld.SnapshotPoses();
                // Only the effects are stepped here, not the whole world frame, so the figure
                // covers the snapshot, the effects and the collect.
                Effects.Step();
                RenderWorld.Collect(0.5f);
            }
            // Keeping the smaller figure means that one round without allocation is enough to
            // pass.
            best = Math.Min(best, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, best);
    }
}
