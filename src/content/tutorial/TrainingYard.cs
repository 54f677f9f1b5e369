/*
 * Builds the yard as one node tree in which what is seen is kept apart from what is collided with.
 * Build draws four meshes (ground, walls, props and skyline) through Solid, then adds undrawn
 * colliders through Box for the floor, walls and crates. The halves line up because they use the
 * same numbers: Walls repeats the wall arithmetic of Build, so a change to one needs the same
 * change in the other, while Crates is one list that both Build and Props read. TutorialScene adds
 * the tree to its scene and places the hero at Start.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Tutorial;

/// <summary>The training yard: a walled sand square at the city's edge, with target boards, crates, floodlights and the towers beyond its wall.</summary>
public static class TrainingYard
{
    /// <summary>
    /// Distance from the centre to a wall's centre line; walls are 0.8 thick, so their inner faces
    /// stand at 29.6.
    /// </summary>
    public const float HalfSize = 30f;
    private const float WallHeight = 2.4f;
    private const float WallThickness = 0.8f;

    /// <summary>Where the hero starts, facing the target boards (+z).</summary>
    public static readonly Vector3 Start = new(0, 0, -12);

    public static Node Build()
    {
        var root = new Node("training yard");
        var sun = new Node("Sun").With(new Light { Kind = LightKind.Sun, Color = Color.Hex("#FFE6C4"), Intensity = 1.15f, ShadowDistance = 60f, ShadowStrength = 0.7f });
        sun.LocalRotation = Mathx.Euler(42, -35, 0);
        root.Add(sun);
        root.Add(Solid("yard ground", Ground(), Materials.Ground));
        root.Add(Solid("yard walls", Walls(), Materials.Stone));
        root.Add(Solid("yard props", Props(), Materials.Props));
        root.Add(Solid("city beyond", Skyline(), Materials.Facades));

        // The floor and the four walls are what the hero stands on and runs into.
        root.Add(Box("yard floor", new Vector3(0, -0.25f, 0), new Vector3(HalfSize * 2 + 4, 0.5f, HalfSize * 2 + 4)));
        // Sides 0 and 1 are the walls at +z and -z, running along x; sides 2 and 3 are those at +x
        // and -x, running along z. Walls decodes the index the same way.
        for (int side = 0; side < 4; side++)
        {
            bool alongX = side < 2;
            float sign = side % 2 == 0 ? 1 : -1;
            var centre = alongX ? new Vector3(0, WallHeight / 2, sign * HalfSize) : new Vector3(sign * HalfSize, WallHeight / 2, 0);
            var size = alongX ? new Vector3(HalfSize * 2, WallHeight, WallThickness) : new Vector3(WallThickness, WallHeight, HalfSize * 2);
            root.Add(Box("yard wall", centre, size));
        }
        // A crate's position is its foot on the ground, so the box is lifted by half its height: a
        // 2 m crate is centred at y = 1. Target boards and floodlights get no collider.
        foreach (var (at, size) in Crates()) root.Add(Box("crate", at + new Vector3(0, size.Y / 2, 0), size));
        return root;
    }

    private static Node Solid(string name, Mesh mesh, Material material) => new Node(name).With(new MeshRenderer { Mesh = mesh, Material = material });

    private static Node Box(string name, Vector3 centre, Vector3 size) =>
        new Node(name) { LocalPosition = centre }.With(new BoxCollider { Size = size });

    private static Mesh Ground()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Sand);
        // Its top face lies at y = 0, level with the top of the floor collider, so feet meet the
        // sand.
        b.Box(new Vector3(0, -0.1f, 0), new Vector3(HalfSize * 2, 0.2f, HalfSize * 2));
        // A running track round the middle and a painted ring where the forms are tried.
        b.Paint(Palette.Terracotta);
        // Strips 0 and 1 run along x, 2 and 3 along z. At 44 long they end at 22, past the
        // crossing strips' outer edge at 21.5, which closes the corners.
        for (int i = 0; i < 4; i++)
        {
            float s = i % 2 == 0 ? 1 : -1;
            if (i < 2) b.Box(new Vector3(0, 0.01f, s * 20), new Vector3(44, 0.02f, 3));
            else b.Box(new Vector3(s * 20, 0.01f, 0), new Vector3(3, 0.02f, 44));
        }
        b.Paint(Palette.White);
        // 24 tiles, 15 degrees apart on a 6 m circle. They keep their long side along x and are
        // not turned to follow the curve.
        for (int k = 0; k < 24; k++)
        {
            float a = k * MathF.PI * 2 / 24;
            b.Box(new Vector3(MathF.Cos(a) * 6, 0.02f, MathF.Sin(a) * 6), new Vector3(1.2f, 0.02f, 0.3f));
        }
        b.Paint(Palette.Teal);
        // The pad marks the hero's starting place; its -12 repeats the z of Start, so move both
        // together.
        b.Box(new Vector3(0, 0.015f, -12), new Vector3(3, 0.02f, 3));
        b.Paint(Color.Lerp(Palette.Sand, Palette.Gunmetal, 0.2f));
        b.Box(new Vector3(0, -0.05f, 0), new Vector3(HalfSize * 2 + 30, 0.1f, HalfSize * 2 + 30));
        return b.ToMesh("yard ground");
    }

    private static Mesh Walls()
    {
        var b = new MeshBuilder();
        for (int side = 0; side < 4; side++)
        {
            bool alongX = side < 2;
            float sign = side % 2 == 0 ? 1 : -1;
            var centre = alongX ? new Vector3(0, WallHeight / 2, sign * HalfSize) : new Vector3(sign * HalfSize, WallHeight / 2, 0);
            var size = alongX ? new Vector3(HalfSize * 2, WallHeight, WallThickness) : new Vector3(WallThickness, WallHeight, HalfSize * 2);
            b.Paint(Palette.Slate);
            b.Box(centre, size);
            b.Paint(Palette.Gold);
            // The coping lies on the wall from y = 2.4 to 2.5 and overhangs it by 0.05 on each
            // side. The with expression binds before the plus, so the height is replaced first and
            // then only x and z grow.
            b.Box(centre + new Vector3(0, WallHeight / 2 + 0.05f, 0), size with { Y = 0.1f } + new Vector3(0.1f, 0, 0.1f));
            // Posts every six metres break the wall up.
            for (float t = -HalfSize; t <= HalfSize; t += 6)
            {
                // The posts run from -30 to 30, eleven to a wall, and reach both corners because
                // 60 divides by 6; another HalfSize should keep that. Each stands from the ground
                // to 2.8, above the coping.
                var post = alongX ? new Vector3(t, WallHeight / 2 + 0.2f, sign * HalfSize) : new Vector3(sign * HalfSize, WallHeight / 2 + 0.2f, t);
                b.Paint(Palette.DeepSlate);
                b.Box(post, new Vector3(1.1f, WallHeight + 0.4f, 1.1f));
            }
        }
        return b.ToMesh("yard walls");
    }

    private static (Vector3 At, Vector3 Size)[] Crates() => new[]
    {
        (new Vector3(-14, 0, 8), new Vector3(2, 2, 2)),
        (new Vector3(-11.5f, 0, 9), new Vector3(1.6f, 1.6f, 1.6f)),
        (new Vector3(15, 0, -6), new Vector3(2.2f, 1.4f, 2.2f)),
        (new Vector3(12, 0, 16), new Vector3(1.8f, 1.8f, 1.8f)),
    };

    private static Mesh Props()
    {
        var b = new MeshBuilder();
        foreach (var (at, size) in Crates())
        {
            b.Paint(Palette.Terracotta);
            b.Box(at + new Vector3(0, size.Y / 2, 0), size);
            b.Paint(Palette.Sand);
            // A band round the crate's middle: 30% of its height and 0.03 proud of each side, so
            // it shows. On a 2 m crate it runs from y = 0.7 to 1.3.
            b.Box(at + new Vector3(0, size.Y / 2, 0), size + new Vector3(0.06f, -size.Y * 0.7f, 0.06f));
        }
        // Target boards along the far side: red and white rings on a post.
        for (int i = -2; i <= 2; i++)
        {
            var at = new Vector3(i * 6f, 0, 14);
            b.Paint(Palette.Gunmetal);
            b.Box(at + new Vector3(0, 0.9f, 0.2f), new Vector3(0.2f, 1.8f, 0.2f));
            for (int ring = 0; ring < 4; ring++)
            {
                // Half-widths of 1.1, 0.83, 0.56 and 0.29. The rings are really stacked squares,
                // each set 0.02 nearer to -z, the hero's side; without that step their faces would
                // coincide and the inner ones would not show cleanly.
                float r = 1.1f - ring * 0.27f;
                b.Paint(ring % 2 == 0 ? Palette.Red : Palette.White);
                b.Box(at + new Vector3(0, 2.2f, -0.02f * ring), new Vector3(r * 2, r * 2, 0.1f));
            }
        }
        // Floodlights in the corners, their lamps glowing.
        foreach (var c in new[] { new Vector2(1, 1), new Vector2(-1, 1), new Vector2(1, -1), new Vector2(-1, -1) })
        {
            // Two metres in from the wall lines, at 28 on both axes. The lamps glow by their paint
            // alone; the sun is the one light Build adds.
            var at = new Vector3(c.X * (HalfSize - 2), 0, c.Y * (HalfSize - 2));
            b.Paint(Palette.DeepSlate);
            b.Box(at + new Vector3(0, 4, 0), new Vector3(0.3f, 8, 0.3f));
            b.Paint(Palette.White, glow: 1f);
            b.Box(at + new Vector3(0, 8.2f, 0), new Vector3(1.6f, 0.6f, 0.6f));
        }
        return b.ToMesh("yard props");
    }

    private static Mesh Skyline()
    {
        var b = new MeshBuilder();
        var colours = new[] { Palette.Terracotta, Palette.Teal, Palette.Sand, Palette.Slate, Palette.White };
        // The fixed seed gives the same skyline at each build on a given runtime. Every tower
        // takes five draws in order (angle, distance, width, depth, height), so an added or moved
        // draw reshapes the towers after it.
        var rng = new Random(19);
        for (int i = 0; i < 30; i++)
        {
            // Thirty steps of 12 degrees close the circle, and a jitter below 5 degrees keeps the
            // towers in order round it.
            float angle = i * 12f + (float)rng.NextDouble() * 5f;
            float dist = 70 + (float)rng.NextDouble() * 40;
            var pos = Vector3.Transform(new Vector3(0, 0, dist), Mathx.Euler(0, angle, 0));
            float w = 8 + (float)rng.NextDouble() * 10, d = 8 + (float)rng.NextDouble() * 10;
            // One tower in four (i = 1, 5, 9 and so on) may reach almost 74 m; the others stay
            // below 42, which breaks up the outline.
            float h = 14 + (float)rng.NextDouble() * (i % 4 == 1 ? 60 : 28);
            b.Paint(colours[i % colours.Length]);
            b.Box(pos + new Vector3(0, h / 2, 0), new Vector3(w, h, d));
            b.Paint(Color.Lerp(colours[i % colours.Length], Palette.White, 0.25f));
            b.Box(pos + new Vector3(0, h + 2, 0), new Vector3(w * 0.7f, 4, d * 0.7f));
        }
        return b.ToMesh("city beyond");
    }
}
