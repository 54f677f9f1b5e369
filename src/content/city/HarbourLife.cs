using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>Life off the harbour: fishing boats on a loop across the sea in front of the promenade, and gulls circling the lighthouse.</summary>
public static class HarbourLife
{
    /// <summary>The boats' loop, as distances out from the sea wall (z) and along it (x), in metres.</summary>
    private const float LoopNear = 28f, LoopFar = 95f, LoopHalfWidth = 260f;
    private const float BoatSpeed = 4f;
    private const float BoatTurnRate = 1.2f;
    /// <summary>Boats count as arrived within this many metres of a waypoint (the rule takes its square).</summary>
    private const float BoatArrivalMetres = 6f;
    private const int Boats = 3;
    private const float GullDegreesPerSecond = 14f;

    private static readonly (float Radius, float Height)[] Gulls = { (14f, 46f), (19f, 50f), (24f, 44f), (11f, 53f) };

    public static Node Build(CityPlan plan)
    {
        var root = new Node("harbour life");
        root.Add(BoatLoop(), GullsOver(plan));
        return root;
    }

    private static Node BoatLoop()
    {
        var loop = new Node("boat loop");
        float near = CityPlan.SeaWallLine + LoopNear, far = CityPlan.SeaWallLine + LoopFar, y = CityPlan.SeaLevel;
        var corners = new[]
        {
            new Vector3(-LoopHalfWidth, y, near), new Vector3(LoopHalfWidth, y, near),
            new Vector3(LoopHalfWidth, y, far), new Vector3(-LoopHalfWidth, y, far),
        };
        foreach (var c in corners) loop.Add(new Node("waypoint") { Tag = moveCam.WaypointTag, LocalPosition = c });
        var mesh = BoatMesh();
        // Spread along the last leg, so the boats come round the first corner one after another.
        for (int i = 0; i < Boats; i++)
        {
            var at = Vector3.Lerp(corners[3], corners[0], (i + 1f) / (Boats + 1f)) + new Vector3(-80f * i, 0, 0);
            // Out at sea the boats are far off, so they draw as far as the skyline does.
            var boat = new Node("fishing boat") { Tag = moveCam.InstanceTag, LocalPosition = at, Layer = CityLayers.Default };
            boat.With(new MeshRenderer { Mesh = mesh, Material = Materials.Props });
            loop.Add(boat);
        }
        loop.With(new moveCam
        {
            pathBehaviour = moveCam.PathCompleteBehaviour.Loop,
            constantSpeed = BoatSpeed,
            rotationSpeed = BoatTurnRate,
            distanceFromWP = BoatArrivalMetres * BoatArrivalMetres,
        });
        return loop;
    }

    private static Node GullsOver(CityPlan plan)
    {
        var flock = new Node("gulls");
        var lighthouse = plan.Landmarks.First(l => l.District == DistrictKind.Harbour);
        var centre = new Node("gull circle") { LocalPosition = lighthouse.Position + Vector3.UnitY * lighthouse.Height };
        flock.Add(centre);
        var mesh = GullMesh();
        for (int i = 0; i < Gulls.Length; i++)
        {
            var (radius, height) = Gulls[i];
            float a = i * MathF.PI * 2f / Gulls.Length;
            var gull = new Node("gull") { LocalPosition = lighthouse.Position + new Vector3(MathF.Cos(a) * radius, height, MathF.Sin(a) * radius), Layer = CityLayers.Trim };
            gull.With(new MeshRenderer { Mesh = mesh, Material = Materials.Props, CastShadows = false });
            gull.With(new RotateAroundObjec { target = centre, DegreesPerSecond = GullDegreesPerSecond });
            flock.Add(gull);
        }
        return flock;
    }

    /// <summary>A small fishing boat, bow along +z: a hull that narrows to the bow and the keel, a wheelhouse and a mast with a sail.</summary>
    private static Mesh BoatMesh()
    {
        var b = new MeshBuilder();
        Span<Vector3> hull = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            bool right = (i & 1) != 0, top = (i & 2) != 0, front = (i & 4) != 0;
            float half = front ? (top ? 0.25f : 0.05f) : (top ? 1.6f : 0.9f);
            hull[i] = new Vector3(right ? half : -half, top ? 1.5f : 0f, front ? 4.5f : -3.5f);
        }
        b.Paint(Palette.White).Hexahedron(hull, 0f);
        b.Paint(Palette.Terracotta).Box(new Vector3(0, 1.55f, 0.2f), new Vector3(2.9f, 0.12f, 6.4f));
        b.Paint(Palette.Sand).Box(new Vector3(0, 2.4f, -1.6f), new Vector3(2f, 1.6f, 1.8f));
        b.Paint(Palette.Teal).Box(new Vector3(0, 3.3f, -1.6f), new Vector3(2.2f, 0.2f, 2f));
        b.Paint(Palette.Slate).Rod(new Vector3(0, 1.6f, 1.2f), new Vector3(0, 7f, 1.2f), 0.08f, 0.06f, 4);
        b.Paint(Palette.Sand).Face(new[] { new Vector3(0, 2.2f, 1.35f), new Vector3(0, 6.8f, 1.35f), new Vector3(0, 2.2f, 4f) }, Vector3.UnitX);
        b.Paint(Palette.Sand).Face(new[] { new Vector3(0, 2.2f, 1.35f), new Vector3(0, 2.2f, 4f), new Vector3(0, 6.8f, 1.35f) }, -Vector3.UnitX);
        return b.ToMesh("fishing boat");
    }

    /// <summary>A gull gliding along -x (it circles with the lighthouse on its +z side): a body, a dark-tipped wing each side and a beak.</summary>
    private static Mesh GullMesh()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.White).Ellipsoid(Vector3.Zero, new Vector3(0.45f, 0.16f, 0.16f), 6, 4, smooth: false);
        b.Paint(Palette.Gold).Box(new Vector3(-0.52f, 0.02f, 0), new Vector3(0.14f, 0.05f, 0.05f));
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.At(new Vector3(0.02f, 0.04f, side * 0.5f), side * -12f))
                b.Paint(Palette.White).Box(Vector3.Zero, new Vector3(0.34f, 0.03f, 0.8f));
            using (b.At(new Vector3(0.06f, 0.12f, side * 1.05f), side * -22f))
                b.Paint(Palette.Slate).Box(Vector3.Zero, new Vector3(0.26f, 0.03f, 0.34f));
        }
        return b.ToMesh("gull");
    }
}
