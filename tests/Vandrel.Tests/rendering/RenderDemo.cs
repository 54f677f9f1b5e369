/*
 * Builds one scene that exercises the whole renderer, and is used by tests that need every draw
 * list filled. Definition wraps Build in a scene definition; Build adds nodes to the scene it is
 * given, with AddTower and Concat as helpers, then fills the UI list through BuildUi and hands it
 * to RenderHooks. The static node and particle fields are replaced by each Build, so they refer to
 * the scene built last. Placement uses fixed numbers and a fixed seed, so the layout repeats from
 * build to build.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Rendering;

/// <summary>A small scene that shows every kind of drawing: lit boxes in the palette, facades, water, trees, a skinned arm, glow, particles, a trail, a line and UI.</summary>
public static class RenderDemo
{
    /// <summary>
    /// These stay null until Build has run, and a later Build points them at its own new objects.
    /// </summary>
    public static Node Hero = null!;
    public static Node Orb = null!;
    public static Node Arm = null!;
    public static ParticleSystem Sparks = null!;
    public static UiDrawList Ui = new();

    /// <summary>
    /// The tree count is captured here, but Build runs only when the definition's callback is
    /// invoked.
    /// </summary>
    public static SceneDefinition Definition(int trees = 300) => new("RenderDemo", 0, s => Build(s, trees));

    private static Material Lit(string name, float gloss = 0.2f, float rim = 0f) => new(name) { Gloss = gloss, Rim = rim };

    public static void Build(Scene s, int trees)
    {
        RenderSettings.Atmosphere = new Atmosphere("day");
        var camNode = new Node("Camera") { Tag = "MainCamera" };
        camNode.With(new Camera { FieldOfView = 55f, Near = 0.2f, Far = 800f });
        camNode.Position = new Vector3(-6, 7, -20);
        camNode.LookAt(new Vector3(2, 2.5f, 8));
        s.Add(camNode);

        var sun = new Node("Sun").With(new Light { Kind = LightKind.Sun, Intensity = 1f, ShadowDistance = 80f });
        sun.Rotation = Mathx.LookRotation(new Vector3(-0.5f, -0.75f, 0.6f));
        s.Add(sun);

        // Ground: paving tiles of sand tones merged into one mesh, and a slate road.
        var tiles = new List<(Mesh, Matrix4x4, Color)>();
        // One tile mesh serves every paving slab. At 3.9 wide on a grid of 4 it leaves a gap of
        // 0.1 between neighbours.
        var tile = DemoMeshes.Box(new Vector3(3.9f, 0.2f, 3.9f), Color.White);
        for (int x = -25; x < 25; x++)
            for (int z = -10; z < 40; z++)
            {
                // Columns -2 to 1 have centres at -6, -2, 2 and 6, so skipping them clears x from
                // -8 to 8, exactly the width of the road.
                if (x >= -2 && x <= 1) continue;
                // The mask gives 0 to 3 for negative sums too, where a remainder could be
                // negative, so k runs from 0.93 to 1. For x = -25 and z = -10 the sum is -305, the
                // mask gives 3 and k is 1.
                float k = 0.93f + 0.07f * (((x * 7 + z * 13) & 3) / 3f);
                tiles.Add((tile, Matrix4x4.CreateTranslation(x * 4 + 2, -0.1f, z * 4 + 2), DemoMeshes.Sand * k));
            }
        s.Add(new Node("Paving").With(new MeshRenderer { Mesh = MeshMerge.Merge(tiles, "paving"), Material = Lit("paving", 0.1f), CastShadows = false }));
        var road = new Node("Road").With(new MeshRenderer { Mesh = DemoMeshes.Box(new Vector3(16, 0.2f, 200), DemoMeshes.Slate), Material = Lit("road", 0.15f), CastShadows = false });
        // The slab is 0.2 thick, so its top lies at -0.02, just under the paving's top at 0.
        road.Position = new Vector3(0, -0.12f, 60);
        s.Add(road);

        // Towers with windows drawn in the shader.
        var facade = new Material("facade") { Shader = ShaderKind.Windows, Gloss = 0.3f };
        AddTower(s, new Vector3(18, 0, 30), new Vector3(14, 48, 14), DemoMeshes.Terracotta, facade);
        AddTower(s, new Vector3(-18, 0, 40), new Vector3(16, 70, 16), DemoMeshes.Teal, facade);
        AddTower(s, new Vector3(-20, 0, 14), new Vector3(10, 22, 12), DemoMeshes.Sand * 0.95f, facade);
        AddTower(s, new Vector3(22, 0, 60), new Vector3(18, 90, 18), DemoMeshes.Slate * 1.3f, facade);

        // Water out at the harbour.
        var water = new Node("Water").With(new MeshRenderer { Mesh = DemoMeshes.Plane(400, Color.Hex("#1f5f7a")), Material = new Material("water") { Shader = ShaderKind.Water }, CastShadows = false });
        water.Position = new Vector3(0, -0.5f, 300);
        s.Add(water);

        // Palette boxes.
        Color[] palette = { DemoMeshes.Sand, DemoMeshes.Terracotta, DemoMeshes.Teal, DemoMeshes.Slate, DemoMeshes.Gold, DemoMeshes.Cobalt, Color.White };
        for (int i = 0; i < palette.Length; i++)
        {
            var n = new Node("Box" + i).With(new MeshRenderer { Mesh = DemoMeshes.Box(new Vector3(1.6f, 1.6f + i * 0.3f, 1.6f), palette[i]), Material = Lit("box", 0.35f) });
            // Each box is 0.3 taller than the last, so its centre rises by 0.15 to keep the base
            // on the ground: box 6 is 3.4 tall and centred at 1.7. The remainder puts odd boxes in
            // a second row at z = 9.
            n.Position = new Vector3(-9 + i * 3f, 0.8f + i * 0.15f, 6 + (i % 2) * 3);
            n.Rotation = Mathx.Euler(0, i * 17f, 0);
            s.Add(n);
        }

        // The hero: cobalt and white blocks, cyan light, a skinned arm that waves.
        Hero = new Node("Hero");
        Hero.Position = new Vector3(2, 0, 2);
        // The offsets stack the parts in the hero's own space, with the feet at 0: legs to 0.9,
        // body to 2.3, then the head from 2.35. The visor reaches z = -0.335, past the head's face
        // at -0.3, so it is not buried. The merge can then use identity matrices.
        var body = DemoMeshes.Box(new Vector3(1.0f, 1.4f, 0.6f), DemoMeshes.Cobalt, offset: new Vector3(0, 1.6f, 0));
        var head = DemoMeshes.Box(new Vector3(0.6f, 0.6f, 0.6f), Color.White, offset: new Vector3(0, 2.65f, 0));
        var visor = DemoMeshes.Box(new Vector3(0.5f, 0.15f, 0.05f), DemoMeshes.Cyan, offset: new Vector3(0, 2.7f, -0.31f), emission: 1f);
        var legs = DemoMeshes.Box(new Vector3(0.8f, 0.9f, 0.5f), Color.White, offset: new Vector3(0, 0.45f, 0));
        var heroMesh = MeshMerge.Merge(new (Mesh, Matrix4x4)[] { (body, Matrix4x4.Identity), (head, Matrix4x4.Identity), (visor, Matrix4x4.Identity), (legs, Matrix4x4.Identity) }, "hero");
        Hero.With(new MeshRenderer { Mesh = heroMesh, Material = Lit("hero", 0.6f, rim: 0.8f) });
        Hero.Rotation = Mathx.Euler(0, 200, 0);
        s.Add(Hero);

        // Arm: two bones, upper and fore, one bone per vertex.
        var upper = DemoMeshes.Box(new Vector3(0.3f, 0.8f, 0.3f), DemoMeshes.Cobalt, bone: 0, offset: new Vector3(0.65f, 1.8f, 0));
        var fore = DemoMeshes.Box(new Vector3(0.28f, 0.8f, 0.28f), Color.White, bone: 1, offset: new Vector3(0.65f, 1.0f, 0));
        var armMesh = Concat(upper, fore);
        var shoulder = new Node("Shoulder");
        shoulder.LocalPosition = new Vector3(0.65f, 2.2f, 0);
        var elbow = new Node("Elbow");
        elbow.LocalPosition = new Vector3(0, -0.8f, 0);
        shoulder.Add(elbow);
        Arm = new Node("Arm");
        // The mesh node and the shoulder are siblings under the hero. With the arm node at local
        // zero, mesh space equals hero space, which is the space the bind poses are written in.
        Hero.Add(Arm);
        Hero.Add(shoulder);
        // A bind pose is the inverse of the bone's rest position in mesh space, so an unrotated
        // bone leaves its vertices where they were modelled. The elbow's 1.4 is the shoulder's 2.2
        // less its local 0.8; move either joint and these must change too.
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(0.65f, 2.2f, 0), out var bind0);
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(0.65f, 1.4f, 0), out var bind1);
        Arm.With(new SkinnedMeshRenderer { Mesh = armMesh, Material = Lit("arm", 0.6f, 0.8f), BoneNodes = new[] { shoulder, elbow }, BindPoses = new[] { bind0, bind1 } });
        Arm.LocalPosition = Vector3.Zero;
        Arm.With(new Waver { Shoulder = shoulder, Elbow = elbow });

        // A glowing cyan orb circling with a trail, and a gold coin.
        Orb = new Node("Orb").With(new MeshRenderer { Mesh = DemoMeshes.Sphere(0.35f, 12, DemoMeshes.Cyan, emission: 1f), Material = new Material("orb") { Emission = new Color(0.4f, 1.2f, 1.4f) }, CastShadows = false });
        Orb.With(new TrailRenderer { Time = 0.6f, StartWidth = 0.35f, StartColor = DemoMeshes.Cyan, EndColor = DemoMeshes.Cyan.WithAlpha(0), Glow = 0.8f });
        Orb.With(new Circler { Center = new Vector3(2, 1.6f, 2), Radius = 2.4f, Speed = 2.2f });
        s.Add(Orb);
        var coin = new Node("Coin").With(new MeshRenderer { Mesh = DemoMeshes.Box(new Vector3(0.9f, 0.9f, 0.15f), DemoMeshes.Gold), Material = new Material("gold") { Gloss = 0.8f, Metal = 1f, Emission = new Color(0.35f, 0.22f, 0.02f) } });
        coin.Position = new Vector3(-4, 1.4f, 1);
        coin.With(new Spinner { DegreesPerSecond = 120 });
        s.Add(coin);

        // A rope of light from the hero's hand to the tower.
        var rope = new Node("Rope").With(new LineRenderer { StartWidth = 0.08f, EndWidth = 0.05f, StartColor = DemoMeshes.Cyan, EndColor = Color.White, Additive = true, Glow = 0.7f });
        var line = rope.Get<LineRenderer>()!;
        // The count is set before the loop so that indexes 0 to 11 exist when SetPosition is
        // called.
        line.PositionCount = 12;
        for (int i = 0; i < 12; i++)
        {
            // Dividing by 11, not 12, makes the last of the twelve points land exactly on the far
            // end.
            float t = i / 11f;
            var p = Vector3.Lerp(new Vector3(2.6f, 2.4f, 2), new Vector3(11, 18, 23), t);
            // The sine is zero at both ends, so they stay attached, and the rope sags most in the
            // middle, by nearly 1.5.
            p.Y -= MathF.Sin(t * MathF.PI) * 1.5f;
            line.SetPosition(i, p);
        }
        s.Add(rope);

        // Sparks from a fountain and soft smoke.
        var fountain = new Node("Fountain");
        fountain.Position = new Vector3(-4, 0.2f, 10);
        // Forward is turned straight up. The second argument gives an up direction that is not
        // parallel to it, which a look rotation needs to be well defined.
        fountain.Rotation = Mathx.LookRotation(Vector3.UnitY, Vector3.UnitZ);
        Sparks = new ParticleSystem
        {
            RateOverTime = 60,
            StartLifetime = new(0.8f, 1.4f),
            StartSpeed = new(4f, 6.5f),
            StartSize = new(0.12f, 0.25f),
            StartColor = DemoMeshes.Gold,
            StartColorAlt = Color.Hex("#ffe08a"),
            GravityScale = 0.8f,
            ConeAngle = 18,
            ColorOverLife = ColorRamp.Fade(Color.White, Color.White.WithAlpha(0)),
            Glow = 0.9f,
        };
        fountain.With(Sparks);
        s.Add(fountain);
        var chimney = new Node("Smoke");
        // The position is that of the third tower at its full height of 22, so moving that tower
        // means moving the smoke.
        chimney.Position = new Vector3(-20, 22, 14);
        chimney.Rotation = Mathx.LookRotation(Vector3.UnitY, Vector3.UnitZ);
        // Unlike the sparks, the smoke is not additive, and its colour ramp starts clear, is full
        // at 15% of life and fades out again, so puffs neither pop in nor vanish abruptly.
        chimney.With(new ParticleSystem
        {
            RateOverTime = 14,
            StartLifetime = new(2.5f, 3.5f),
            StartSpeed = new(1f, 1.8f),
            StartSize = new(1.2f, 1.8f),
            StartColor = new Color(0.85f, 0.85f, 0.88f, 0.6f),
            StartColorAlt = new Color(0.7f, 0.72f, 0.75f, 0.5f),
            SizeOverLife = FloatRamp.Line(0.6f, 2.2f),
            ColorOverLife = new ColorRamp((0f, Color.White.WithAlpha(0)), (0.15f, Color.White), (1f, Color.White.WithAlpha(0))),
            Additive = false,
            Glow = 0,
            ConeAngle = 12,
        });
        s.Add(chimney);

        // Trees, many copies of one mesh.
        var trunk = DemoMeshes.Box(new Vector3(0.3f, 1.6f, 0.3f), Color.Hex("#7a5234"), offset: new Vector3(0, 0.8f, 0));
        var crown = DemoMeshes.Sphere(1.1f, 8, Color.Hex("#4f9a4a"));
        var treeMesh = MeshMerge.Merge(new (Mesh, Matrix4x4)[] { (trunk, Matrix4x4.Identity), (crown, Matrix4x4.CreateTranslation(0, 2.3f, 0)) }, "tree");
        // The trees go into one instanced renderer on a single node, each with its own place,
        // turn, scale and tint.
        var forest = new InstancedMeshRenderer { Mesh = treeMesh, Material = Lit("tree", 0.1f) };
        var park = new Node("Park").With(forest);
        s.Add(park);
        uint seed = 7;
        // The uint product wraps on overflow, which the generator relies on. Dropping the low 8
        // bits leaves 24, which a float holds exactly, so the result is at least 0 and below 1.
        // From seed 7 the first state is 1025555898 and the first value about 0.239, which puts
        // the first tree near x = -49.6.
        float Next() { seed = seed * 1664525 + 1013904223; return (seed >> 8) / 16777216f; }
        for (int i = 0; i < trees; i++)
        {
            // Each tree takes five draws in a fixed order: x, z, tint, turn and scale. Adding or
            // reordering a draw changes the forest from that point on.
            var p = new Vector3(-95 + Next() * 190, 0, 45 + Next() * 110);
            // Trees within 10 of the centre line move to x between 15 and 35, clear of the road.
            if (MathF.Abs(p.X) < 10) p.X += 25;
            float g = 0.85f + Next() * 0.3f;
            forest.Add(p, Mathx.Euler(0, Next() * 360, 0), 0.8f + Next() * 0.6f, new Color(g, g, g));
        }

        // A point light by the hero, for the night.
        var lamp = new Node("Lamp").With(new Light { Kind = LightKind.Point, Color = DemoMeshes.Cyan, Intensity = 1.2f, Range = 6f });
        lamp.Position = new Vector3(2, 3, 0);
        s.Add(lamp);

        BuildUi();
        // The hook is static and outlives the scene; it reads the Ui field whenever it is called.
        RenderHooks.ScreenUi = () => Ui;
    }

    /// <summary>
    /// The given position is the centre of the footprint on the ground. The tower is lifted by half
    /// its height, and the roof block, 2.5 tall, by the full height plus 1.25, so it rests on top.
    /// </summary>
    private static void AddTower(Scene s, Vector3 at, Vector3 size, Color color, Material facade)
    {
        var n = new Node("Tower").With(new MeshRenderer { Mesh = DemoMeshes.Box(size, color), Material = facade });
        n.Position = at + new Vector3(0, size.Y * 0.5f, 0);
        s.Add(n);
        var roof = new Node("Roof").With(new MeshRenderer { Mesh = DemoMeshes.Box(new Vector3(size.X * 0.5f, 2.5f, size.Z * 0.5f), color * 0.8f), Material = new Material("roof") });
        roof.Position = at + new Vector3(0, size.Y + 1.25f, 0);
        s.Add(roof);
    }

    private static Mesh Concat(Mesh a, Mesh b)
    {
        // The bone array follows the same order as the parts passed to the merge, so each vertex
        // keeps its own bone. Both meshes must carry bones, and Changed is called only after the
        // array is in place.
        var m = MeshMerge.Merge(new (Mesh, Matrix4x4)[] { (a, Matrix4x4.Identity), (b, Matrix4x4.Identity) }, "arm");
        m.Bones = a.Bones.Concat(b.Bones).ToArray();
        m.Changed();
        return m;
    }

    /// <summary>A plain UI: a panel with a bar and a gold button, in window pixels.</summary>
    public static void BuildUi()
    {
        // The list is static, so without the clear a second Build would stack another set of quads
        // on the first.
        Ui.Clear();
        void Quad(float x, float y, float w, float h, Vector4 c)
        {
            // Indices count from the start of the shared vertex list, so each quad adds its base.
            // The second quad has b = 4 and first = 6, and its triangles are 4, 5, 6 and 4, 6, 7.
            int b = Ui.Vertices.Count;
            int first = Ui.Indices.Count;
            Ui.Vertices.Add(new UiVertex(new Vector2(x, y), Vector2.Zero, c));
            Ui.Vertices.Add(new UiVertex(new Vector2(x + w, y), Vector2.Zero, c));
            Ui.Vertices.Add(new UiVertex(new Vector2(x + w, y + h), Vector2.Zero, c));
            Ui.Vertices.Add(new UiVertex(new Vector2(x, y + h), Vector2.Zero, c));
            Ui.Indices.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
            Ui.Commands.Add(new UiDrawCommand { Clip = new Vector4(0, 0, 10000, 10000), FirstIndex = first, IndexCount = 6 });
        }
        // The panel covers 24 to 344 across and 24 to 88 down, and the bars and button lie inside
        // it, so its command goes in ahead of theirs.
        Quad(24, 24, 320, 64, new Vector4(0.06f, 0.08f, 0.12f, 0.7f));
        Quad(40, 44, 200, 12, new Vector4(0.9f, 0.25f, 0.2f, 1f));
        Quad(40, 62, 150, 10, new Vector4(0.37f, 0.94f, 1f, 1f));
        Quad(260, 36, 68, 40, new Vector4(0.95f, 0.71f, 0.2f, 1f));
    }
}
