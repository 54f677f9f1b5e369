/*
 * Models the city's landmark buildings, one design per district: a glass spire, a clock tower, a
 * water tower, a big wheel and a lighthouse. Landmark picks the design and hands over the wall
 * builder of the chunk at the given position, so a whole landmark lands in that chunk. The designs
 * take their place from the boxes in the building's Parts, whose order and number matter, but many
 * sizes are fixed in the code and don't follow the boxes.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

public static partial class CityBuilder
{
    /// <summary>
    /// Parts are read by index, so a building must bring enough of them: one for the wheel, two for
    /// the clock tower and water tower, three for the lighthouse. The spire needs at least its
    /// mast, which is always the last part.
    /// </summary>
    private static void Landmark(CityPlan plan, CityBuilding b, Chunks chunks, Vector3 at)
    {
        var w = chunks.At(at, CitySurface.Walls);
        switch (b.District)
        {
            case DistrictKind.Towers:
                // The spire: teal glass tiers, glowing crowns, a mast with a red light.
                var glass = chunks.At(at, CitySurface.TowerGlass);
                for (int i = 0; i < b.Parts.Count - 1; i++)
                {
                    var p = b.Parts[i];
                    // The glass stops 1.2 below the tier's top and the glowing band fills that
                    // space, standing out 0.5 on each side.
                    Block(glass, p.Min, new Vector3(p.Max.X, p.Max.Y - 1.2f, p.Max.Z), Palette.Teal);
                    Block(w, new Vector3(p.Min.X - 0.5f, p.Max.Y - 1.2f, p.Min.Z - 0.5f), p.Max + new Vector3(0.5f, 0, 0.5f), Palette.Cyan, bottom: true, glow: 0.6f);
                }
                var mast = b.Parts[^1];
                Block(w, mast, CityColors.Metal);
                Block(w, new Vector3(mast.Center.X - 0.8f, mast.Max.Y, mast.Center.Z - 0.8f), new Vector3(mast.Center.X + 0.8f, mast.Max.Y + 1.6f, mast.Center.Z + 0.8f), Palette.Red, glow: 1f);
                break;
            case DistrictKind.Market:
                ClockTower(w, b);
                break;
            case DistrictKind.Houses:
                WaterTower(w, b);
                break;
            case DistrictKind.Park:
                Wheel(w, b);
                break;
            // Any district not named above gets the lighthouse.
            default:
                Lighthouse(w, b);
                break;
        }
        _ = plan;
    }

    /// <summary>
    /// The plinth's top at 4 and the clock faces at 25 are absolute heights, so the body's box must
    /// span them. Half the X size places all four faces, which takes the footprint to be square.
    /// </summary>
    private static void ClockTower(MeshBuilder w, CityBuilding b)
    {
        var body = b.Parts[0];
        var top = b.Parts[1];
        var c = body.Center;
        Block(w, body, Palette.Sand);
        Block(w, new Vector3(body.Min.X - 0.6f, body.Min.Y, body.Min.Z - 0.6f), new Vector3(body.Max.X + 0.6f, 4f, body.Max.Z + 0.6f), Palette.Terracotta * 0.9f);
        Block(w, new Vector3(body.Min.X - 0.5f, body.Max.Y - 0.8f, body.Min.Z - 0.5f), new Vector3(body.Max.X + 0.5f, body.Max.Y, body.Max.Z + 0.5f), Palette.White, bottom: true);
        Block(w, top, Palette.Terracotta);
        w.Paint(Palette.Teal * 0.9f);
        // The taper is placed by its middle: 3 above the top part with a height of 6 sets its base
        // right on that part.
        w.Taper(new Vector3(c.X, top.Max.Y + 3f, c.Z), new Vector2(top.Size.X + 1.2f), new Vector2(0.3f), 6f);
        // A clock face on every side, its hands at ten past four.
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var face = new Vector3(c.X, 25f, c.Z) + n * (body.Size.X / 2 + 0.1f);
            // A lathe turns its profile round the local Y axis. This rotation lays that axis along
            // n, so the disc faces out from the wall.
            var rot = Mathx.LookRotation(n, Vector3.UnitY) * Mathx.Euler(90, 0, 0);
            w.Paint(Palette.White, 0.04f);
            using (w.At(face, rot)) w.Lathe(new[] { new Vector2(3f, -0.15f), new Vector2(3f, 0.15f) }, 16);
            var t = Vector3.Cross(Vector3.UnitY, n);
            // One hand stands upright and the other lies level along t. The disc's front is 0.15
            // out from its centre, so offsets of 0.2 and 0.25 keep the hands before it and apart
            // from each other.
            Slab(w, face + n * 0.2f - new Vector3(0, 0.2f, 0), t, 0.12f, 0f, 2.4f, 0.1f, Palette.DeepSlate, 0f);
            Slab(w, face + n * 0.25f + t * 0.9f - new Vector3(0, 0.12f, 0), t, 0.9f, 0f, 0.24f, 0.1f, Palette.DeepSlate, 0f);
        }
    }

    /// <summary>
    /// Only heights are taken from the tank's box; its radius is fixed at 6.8. The legs lean
    /// inwards, from 4.5 off the centre at the foot to 3 under the tank.
    /// </summary>
    private static void WaterTower(MeshBuilder w, CityBuilding b)
    {
        var legs = b.Parts[0];
        var tank = b.Parts[1];
        var c = legs.Center;
        foreach (var (dx, dz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            var foot = new Vector3(c.X + dx * 4.5f, legs.Min.Y, c.Z + dz * 4.5f);
            w.Paint(Palette.Slate);
            w.Rod(foot, new Vector3(c.X + dx * 3f, tank.Min.Y, c.Z + dz * 3f), 0.35f, 0.3f, 6);
        }
        w.Paint(CityColors.Metal);
        w.Cylinder(new Vector3(c.X, tank.Min.Y - 0.3f, c.Z), 5f, 0.6f, 12);
        w.Paint(Palette.Teal);
        w.Cylinder(new Vector3(c.X, (tank.Min.Y + tank.Max.Y) / 2, c.Z), 6.8f, tank.Size.Y, 14);
        w.Paint(Palette.Terracotta);
        using (w.At(new Vector3(c.X, tank.Max.Y, c.Z))) w.Lathe(new[] { new Vector2(7.2f, 0), new Vector2(0.2f, 4f) }, 14);
        w.Paint(Palette.White);
        // A radius 0.1 larger than the tank's lets the white band show on its surface.
        w.Cylinder(new Vector3(c.X, tank.Min.Y + tank.Size.Y * 0.55f, c.Z), 6.9f, 1.2f, 14);
    }

    private static void Wheel(MeshBuilder w, CityBuilding b)
    {
        var baseBox = b.Parts[0];
        Block(w, baseBox, Palette.Slate);
        // The hub's height is fixed. With a radius of 21 the rim comes down to 6 and the lowest
        // cabin's centre to 4.4, so the base must stay below that.
        var hub = new Vector3(baseBox.Center.X, 27f, baseBox.Center.Z);
        const float radius = 21f;
        const int spokes = 16;
        foreach (var z in new[] { -3.5f, 3.5f })
        {
            w.Paint(Palette.White);
            w.Rod(new Vector3(hub.X - 9f, baseBox.Max.Y, hub.Z + z), hub + new Vector3(0, 0, z), 0.5f, 0.4f, 6);
            w.Rod(new Vector3(hub.X + 9f, baseBox.Max.Y, hub.Z + z), hub + new Vector3(0, 0, z), 0.5f, 0.4f, 6);
        }
        for (int i = 0; i < spokes; i++)
        {
            // Each pass draws the rim piece from its own point to the next, plus the spoke and
            // cabin at its own point, so nothing is drawn twice. The last pass ends at a full turn
            // and closes the rim.
            float a0 = i * MathF.PI * 2 / spokes, a1 = (i + 1) * MathF.PI * 2 / spokes;
            var p0 = hub + new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0) * radius;
            var p1 = hub + new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0) * radius;
            w.Paint(Palette.Gold);
            w.Rod(p0, p1, 0.45f, 0.45f, 4);
            w.Paint(Palette.White);
            w.Rod(hub, p0, 0.15f, 0.15f, 3);
            // Cabins hang below the rim.
            w.Paint(CityColors.Awnings[i % CityColors.Awnings.Length]);
            w.Box(p0 - new Vector3(0, 1.6f, 0), new Vector3(1.8f, 1.8f, 1.8f));
        }
        w.Paint(Palette.Terracotta);
        // The axle is turned from Y to Z and is 8 long, so it sticks out 0.5 past the supports at
        // ±3.5.
        using (w.At(hub, Mathx.Euler(90, 0, 0))) w.Lathe(new[] { new Vector2(1.4f, -4f), new Vector2(1.4f, 4f) }, 8);
    }

    /// <summary>
    /// Everything is centred on the base's box; the tower and lamp parts supply heights only.
    /// </summary>
    private static void Lighthouse(MeshBuilder w, CityBuilding b)
    {
        var baseBox = b.Parts[0];
        var tower = b.Parts[1];
        var lamp = b.Parts[2];
        var c = baseBox.Center;
        Block(w, baseBox, CityColors.Stone);
        float y = tower.Min.Y, step = (tower.Max.Y - tower.Min.Y) / 6;
        for (int i = 0; i < 6; i++)
        {
            // Each band's upper radius equals the next one's lower radius, so the sides taper
            // without steps, from 3.2 to 1.88. The ends meet, hence no caps.
            float r0 = 3.2f - i * 0.22f, r1 = 3.2f - (i + 1) * 0.22f;
            w.Paint(i % 2 == 0 ? Palette.White : Palette.Red);
            using (w.At(new Vector3(c.X, y + i * step, c.Z))) w.Lathe(new[] { new Vector2(r0, 0), new Vector2(r1, step) }, 12, caps: false);
        }
        w.Paint(Palette.DeepSlate);
        w.Cylinder(new Vector3(c.X, lamp.Min.Y + 0.3f, c.Z), 2.6f, 0.6f, 12);
        w.Paint(Palette.Gold, 1f);
        // The lamp fills the space from 0.6 to 3.8 above the part's bottom, exactly between the
        // gallery and the roof; changing one height means moving the others.
        w.Cylinder(new Vector3(c.X, lamp.Min.Y + 2.2f, c.Z), 1.5f, 3.2f, 10);
        w.Paint(Palette.Red);
        using (w.At(new Vector3(c.X, lamp.Min.Y + 3.8f, c.Z))) w.Lathe(new[] { new Vector2(2.4f, 0), new Vector2(0.2f, 2.4f) }, 12);
    }
}
