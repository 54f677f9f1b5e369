/*
 * Builds the secret mode's container yard in code: its painted mesh, colliders, lamps, sky
 * settings and navigation mesh. Build makes the scene: it hands one MeshBuilder in turn to the
 * private painters, turns it into a single mesh once they have run, then adds colliders and
 * floodlights as child nodes. Dusk and NavMesh are separate entries that do not touch Build's
 * nodes. The size constants tie the pieces together, since painters, colliders and navigation mesh
 * all measure from them, with x across the yard, y up and z along it.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Secret;

/// <summary>
/// The secret mode's place: a long container yard at dusk under the harbour cranes, walled by stacked boxes, cut into four fighting
/// areas by lit gates, with floodlights, drums, crates and tyres, on a navigation mesh of its own.
/// </summary>
public static class SecretYard
{
    /// <summary>
    /// Half the clear width between the side walls' inner faces. Painted walls, wall colliders,
    /// gates and the navigation mesh are measured from it, so a change here moves them together.
    /// </summary>
    public const float HalfWidth = 11f;
    /// <summary>
    /// Start and End bound the yard along z: 110 units long, centred on z = 41. The later entries
    /// of AreaStarts are plain numbers and do not follow if these change.
    /// </summary>
    public const float Start = -14f;
    public const float End = 96f;
    /// <summary>Where each area begins along the yard; the last ends at <see cref="End"/>.</summary>
    public static readonly float[] AreaStarts = { Start, 20f, 44f, 68f };
    /// <summary>
    /// Walls and Colliders both offset the side walls by half of this, which puts their inner faces
    /// exactly on HalfWidth.
    /// </summary>
    private const float WallThickness = 2.4f;
    private const float ContainerHeight = 2.6f;
    private const float ContainerLength = 6f;

    private static readonly Color Concrete = Color.Hex("#8E9490");
    private static readonly Color ConcreteDark = Color.Hex("#6E7672");
    private static readonly Color Line = Color.Hex("#E8C24A");
    private static readonly Color[] Boxes = { Color.Hex("#C0704A"), Color.Hex("#2E8A8A"), Color.Hex("#4F6170"), Color.Hex("#D9B77A"), Color.Hex("#A8493A") };

    /// <summary>
    /// Shared by the yard mesh and the floodlight mesh. It sets only the gloss; the colours come
    /// from the paint given to each builder.
    /// </summary>
    private static readonly Material Ground = new("secret yard") { Gloss = 0.15f };

    /// <summary>
    /// Makes a fresh atmosphere on each call. The sun's three numbers give only a heading, and
    /// normalising them keeps the direction at unit length whatever is typed there.
    /// </summary>
    public static Atmosphere Dusk() => new("yard dusk")
    {
        SkyTop = Color.Hex("#2B3A78"),
        SkyHorizon = Color.Hex("#F2A66A"),
        SkyGround = Color.Hex("#5A4A58"),
        SunColor = Color.Hex("#FFC08A"),
        SunIntensity = 1.0f,
        SunDirection = Vector3.Normalize(new Vector3(-0.5f, -0.45f, 0.75f)),
        SunSize = 3f,
        FogColor = Color.Hex("#C89A8A"),
        FogStart = 60f,
        FogEnd = 420f,
        FogMax = 0.6f,
        AmbientSky = Color.Hex("#6A70A0"),
        AmbientGround = Color.Hex("#6A5048"),
        Clouds = true,
        CloudCover = 0.45f,
        CloudColor = Color.Hex("#E8A890"),
        CloudWind = new Vector2(2f, 0.6f),
        WindowLights = 0.3f,
    };

    public static Node Build()
    {
        var root = new Node("container yard");
        var b = new MeshBuilder();
        float length = End - Start, mid = (Start + End) * 0.5f;
        // The slab is 0.5 thick and centred at -0.25, so its top lies at y = 0, level with the
        // floor collider and the navigation mesh. It runs 15 past each end and 10 past the outer
        // face of each side wall, so the walls stand on it.
        b.Paint(Concrete).Box(new Vector3(0, -0.25f, mid), new Vector3(HalfWidth * 2 + WallThickness * 2 + 20, 0.5f, length + 30));
        // Worn slabs and the painted lanes of the yard.
        for (float z = Start; z < End; z += 8f)
            for (float x = -HalfWidth + 2; x < HalfWidth; x += 6f)
                if (((int)(z + x) & 3) == 0) b.Paint(ConcreteDark).Box(new Vector3(x, 0.004f, z + 3), new Vector3(5.6f, 0.01f, 7.6f));
        // The lines span heights 0.007 to 0.017, just clear of the slab's top, because two
        // surfaces at one height would flicker.
        b.Paint(Line).Box(new Vector3(-HalfWidth + 1.2f, 0.012f, mid), new Vector3(0.18f, 0.01f, length));
        b.Paint(Line).Box(new Vector3(HalfWidth - 1.2f, 0.012f, mid), new Vector3(0.18f, 0.01f, length));
        // Dashes 2.4 long are centred at z = -12, -7, -2 and so on, which leaves gaps of 2.6.
        for (float z = Start + 2; z < End; z += 5f) b.Paint(Color.Hex("#F2F2EA")).Box(new Vector3(0, 0.012f, z), new Vector3(0.22f, 0.01f, 2.4f));
        Walls(b);
        // Counts from 1 because the first area begins at the end wall and needs no gate. The gates
        // therefore stand at z = 20, 44 and 68, and the index doubles as the gate's number.
        for (int i = 1; i < AreaStarts.Length; i++) Gate(b, root, AreaStarts[i], i);
        Clutter(b);
        Cranes(b);
        // The mesh is made only after every painter has run, so that it holds all their work.
        root.With(new MeshRenderer { Mesh = b.ToMesh("secret yard"), Material = Ground });
        Colliders(root);
        Floodlights(root);
        return root;
    }

    /// <summary>Containers stacked two high down both sides and across both ends.</summary>
    private static void Walls(MeshBuilder b)
    {
        // Runs on through both sides and both ends, so the colours keep cycling instead of
        // restarting at each wall.
        int n = 0;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (HalfWidth + WallThickness * 0.5f);
            // Starts 4 before the yard and stops 4 after it, so the side walls run past the end
            // walls and close the corners. The step is a container's length plus a gap of 0.2.
            for (float z = Start - 4; z < End + 4; z += ContainerLength + 0.2f)
            {
                Container(b, new Vector3(x, ContainerHeight * 0.5f, z + ContainerLength * 0.5f), new Vector3(WallThickness, ContainerHeight, ContainerLength), Boxes[n++ % Boxes.Length]);
                // n has already been raised by the line above, so every third container has none
                // on top: the 3rd, 6th and so on of the first side. That side uses 20, so on the
                // second the gaps fall at the 1st, 4th and so on, and do not face the others. The
                // 0.4 shift along z keeps the upper row from lining up with the lower.
                if (n % 3 != 0) Container(b, new Vector3(x, ContainerHeight * 1.5f + 0.05f, z + ContainerLength * 0.5f + 0.4f), new Vector3(WallThickness, ContainerHeight, ContainerLength), Boxes[(n * 2 + 1) % Boxes.Length]);
            }
        }
        // The ends get a single layer. Four containers start at x = -11, -4.8, 1.4 and 7.6, the
        // last reaching 13.6 and so into the side wall.
        foreach (float z in new[] { Start - 1.5f, End + 1.5f })
            for (float x = -HalfWidth; x < HalfWidth; x += ContainerLength + 0.2f)
                Container(b, new Vector3(x + ContainerLength * 0.5f, ContainerHeight * 0.5f, z), new Vector3(ContainerLength, ContainerHeight, WallThickness), Boxes[n++ % Boxes.Length]);
    }

    /// <summary>A shipping container: the box, its ribs and its doors' bars.</summary>
    private static void Container(MeshBuilder b, Vector3 c, Vector3 s, Color paint)
    {
        b.Paint(paint).BevelBox(c, s, 0.06f);
        var darker = new Color(paint.R * 0.72f, paint.G * 0.72f, paint.B * 0.72f);
        // The longer horizontal side decides which way the ribs are spread, so one method serves
        // both side and end walls.
        bool alongZ = s.Z > s.X;
        float len = alongZ ? s.Z : s.X;
        // Ribs begin half a unit in from one end and repeat every 0.7: a length of 6 gives eight,
        // from -2.5 to 2.4. Each is one box through the whole container, 0.06 wider than it, so it
        // stands out 0.03 on both long faces.
        for (float t = -len * 0.5f + 0.5f; t < len * 0.5f; t += 0.7f)
        {
            var at = alongZ ? new Vector3(c.X, c.Y, c.Z + t) : new Vector3(c.X + t, c.Y, c.Z);
            var rib = alongZ ? new Vector3(s.X + 0.06f, s.Y - 0.2f, 0.12f) : new Vector3(0.12f, s.Y - 0.2f, s.Z + 0.06f);
            b.Paint(darker).Box(at, rib);
        }
    }

    /// <summary>A gate between two areas: two steel posts with lit beacons and the gate's number of lamps, and a hazard stripe across the way.</summary>
    private static void Gate(MeshBuilder b, Node root, float z, int number)
    {
        var steel = Color.Hex("#3A424C");
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (HalfWidth - 0.6f);
            b.Paint(steel).BevelBox(new Vector3(x, 1.7f, z), new Vector3(0.7f, 3.4f, 0.7f), 0.05f);
            b.Paint(Color.Hex("#E8C24A")).Box(new Vector3(x, 0.6f, z), new Vector3(0.74f, 0.3f, 0.74f));
            b.Paint(Color.Hex("#1E2226")).Box(new Vector3(x, 1.0f, z), new Vector3(0.74f, 0.3f, 0.74f));
            b.Paint(Color.Hex("#60F0FF"), glow: 1.8f).Box(new Vector3(x, 3.55f, z), new Vector3(0.5f, 0.3f, 0.5f));
            // The lamps sit on the post's lane side: the post's face is 0.35 from its centre and
            // they are centred at 0.36. They count downwards, so gate 3 has them at heights 2.8,
            // 2.35 and 1.9, above the painted bands. A fourth would be at 1.45, and a fifth at 1.0
            // would run into the black band.
            for (int i = 0; i < number; i++)
                b.Paint(Color.Hex("#FFD040"), glow: 1.4f).Box(new Vector3(x - side * 0.36f, 2.8f - i * 0.45f, z - 0.2f), new Vector3(0.04f, 0.26f, 0.26f));
        }
        // Laid at 0.014, slightly above the lane lines' 0.012, so the stripe stays on top where
        // they cross.
        for (float x = -HalfWidth + 1.5f; x < HalfWidth - 1f; x += 1.2f)
            b.Paint(Color.Hex("#E8C24A")).Box(new Vector3(x, 0.014f, z), new Vector3(0.6f, 0.01f, 0.5f));
        root.Add(new Node("gate light " + number) { LocalPosition = new Vector3(0, 3.5f, z - 1f) }.With(new Light { Kind = LightKind.Point, Color = Color.Hex("#80E8FF"), Intensity = 1.4f, Range = 10f, Shadows = false }));
    }

    /// <summary>Drums, crates and tyre stacks along the walls, out of the fighting lane.</summary>
    private static void Clutter(MeshBuilder b)
    {
        // The fixed seed gives the same layout at each build. Each step draws three numbers, for
        // side, distance and kind, so adding, removing or reordering a draw reshuffles all the
        // clutter after it.
        var rng = new Random(67);
        for (float z = Start + 4; z < End - 2; z += 7f)
        {
            float side = rng.Next(2) == 0 ? -1f : 1f;
            // Gives a distance of 8.6 to 9.4 from the centre line, which keeps the middle of the
            // yard open.
            float x = side * (HalfWidth - 1.6f - (float)rng.NextDouble() * 0.8f);
            switch (rng.Next(3))
            {
                case 0:
                    for (int i = 0; i < 3; i++) b.Paint(i == 1 ? Color.Hex("#2E6FD8") : Color.Hex("#C83A2A")).Cylinder(new Vector3(x, 0.45f, z + i * 0.8f), 0.32f, 0.9f, 12);
                    break;
                case 1:
                    b.Paint(Color.Hex("#B08850")).BevelBox(new Vector3(x, 0.5f, z), new Vector3(1f, 1f, 1f), 0.04f);
                    // The small crate's centre at 1.3 less half its height gives 1.0, the top of
                    // the big one, so it rests on it.
                    b.Paint(Color.Hex("#9A7442")).BevelBox(new Vector3(x, 1.3f, z + 0.1f), new Vector3(0.6f, 0.6f, 0.6f), 0.04f);
                    break;
                default:
                    for (int i = 0; i < 3; i++) b.Paint(Color.Hex("#22262A")).Cylinder(new Vector3(x, 0.14f + i * 0.28f, z), 0.42f, 0.26f, 14, smooth: true);
                    break;
            }
        }
    }

    /// <summary>Two harbour cranes beyond the walls, to steer by.</summary>
    private static void Cranes(MeshBuilder b)
    {
        foreach (var (x, z, paint) in new[] { (-26f, 30f, Color.Hex("#D9572E")), (28f, 70f, Color.Hex("#E8C24A")) })
        {
            foreach (float dx in new[] { -2.5f, 2.5f })
                foreach (float dz in new[] { -2.5f, 2.5f })
                    b.Paint(paint).Box(new Vector3(x + dx, 9f, z + dz), new Vector3(0.6f, 18f, 0.6f));
            b.Paint(paint).Box(new Vector3(x, 18.5f, z), new Vector3(6f, 1.2f, 6f));
            // The arm is shifted 8 towards the yard, whichever side the crane stands on. For the
            // crane at x = -26 it is centred at -18 and reaches from -29 to -7, over the wall and
            // into view above the lane.
            b.Paint(paint).Box(new Vector3(x + Math.Sign(-x) * 8f, 20f, z), new Vector3(22f, 0.9f, 1.2f));
            b.Paint(Color.Hex("#4F6170")).Box(new Vector3(x, 20.2f, z), new Vector3(3f, 2.4f, 3f));
        }
    }

    /// <summary>
    /// Plain boxes stand in for the painted shapes, so a change to Walls has to be matched here.
    /// The side boxes are 5.2 high along their whole length, which also closes the gaps where no
    /// upper container was painted. The end boxes are as high, though the containers there are a
    /// single layer, and at 26 wide they overlap the side walls at the corners.
    /// </summary>
    private static void Colliders(Node root)
    {
        float length = End - Start, mid = (Start + End) * 0.5f;
        root.Add(new Node("floor").With(new BoxCollider { Center = new Vector3(0, -0.25f, mid), Size = new Vector3(HalfWidth * 2 + 30, 0.5f, length + 30) }));
        foreach (float side in new[] { -1f, 1f })
            root.Add(new Node("wall") { LocalPosition = new Vector3(side * (HalfWidth + WallThickness * 0.5f), ContainerHeight, mid) }.With(new BoxCollider { Size = new Vector3(WallThickness, ContainerHeight * 2, length + 12) }));
        foreach (float z in new[] { Start - 1.5f, End + 1.5f })
            root.Add(new Node("end wall") { LocalPosition = new Vector3(0, ContainerHeight, z) }.With(new BoxCollider { Size = new Vector3(HalfWidth * 2 + 4, ContainerHeight * 2, WallThickness) }));
    }

    /// <summary>Tall lamps on both walls, their heads glowing and their pools warm on the concrete.</summary>
    private static void Floodlights(Node root)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < AreaStarts.Length; i++)
        {
            // One lamp stands 10 into each area, at z = -4, 30, 54 and 78, on alternate sides
            // beginning with the negative one.
            float z = AreaStarts[i] + 10f;
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (HalfWidth - 0.4f);
            b.Paint(Color.Hex("#3A424C")).Cylinder(new Vector3(x, 4f, z), 0.12f, 8f, 8);
            b.Paint(Color.Hex("#FFF2C8"), glow: 2f).BevelBox(new Vector3(x - side * 0.5f, 8f, z), new Vector3(1.2f, 0.4f, 0.8f), 0.05f);
            // The light hangs lower and further in than the painted head, at 7.6 from the centre
            // line, so that its range of 16 reaches across the lane.
            root.Add(new Node("floodlight") { LocalPosition = new Vector3(x - side * 3f, 6.5f, z) }.With(new Light { Kind = LightKind.Point, Color = Color.Hex("#FFD8A0"), Intensity = 1.8f, Range = 16f, Shadows = false }));
        }
        root.Add(new Node("floodlights").With(new MeshRenderer { Mesh = b.ToMesh("yard floodlights"), Material = Ground }));
    }

    /// <summary>The yard's navigation mesh: the whole lane between the walls.</summary>
    public static NavMesh NavMesh()
    {
        var mesh = new NavMesh();
        // A single rectangle at height 0, kept 0.8 inside the walls: x from -10.2 to 10.2, z from
        // -13.2 to 95.2. The Platform prefix is needed because the bare name, used in an
        // expression here, means this method.
        mesh.AddRectangle(new Vector2(-HalfWidth + 0.8f, Start + 0.8f), new Vector2(HalfWidth - 0.8f, End - 0.8f), 0f, Platform.NavMesh.GetAreaFromName("Walkable"));
        mesh.Build();
        return mesh;
    }
}
