/*
 * Turns planned buildings into coloured geometry, written into mesh builders that Chunks hands out
 * by place and surface. Building picks the method for the style; that method reads the building's
 * parts by fixed position, so the plan must list walls before roof, lower tiers before upper, and
 * a crane's legs before its boom. Street sides become outward directions through Sides and Normal,
 * and these place doors, canopies and shop fronts. Tone selects colours and small variations by
 * remainder, so it must not be negative.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

public static partial class CityBuilder
{
    /// <summary>
    /// How far a tower's ledge sticks out past the glass on all four sides.
    /// </summary>
    private const float LedgeDepth = 0.35f;
    private const float LedgeHeight = 0.7f;
    private const float ShopFrontHeight = 3.1f;

    private static void Building(CityPlan plan, CityBuilding b, Chunks chunks)
    {
        // The base's centre chooses the chunk for all of a building's pieces, so a building that
        // crosses a chunk border isn't split.
        var at = b.Base.Center;
        switch (b.Style)
        {
            case BuildingStyle.Tower: Tower(b, chunks, at, CityColors.Towers[b.Tone % 8]); break;
            case BuildingStyle.Shop: Shop(b, chunks, at); break;
            case BuildingStyle.House: House(b, chunks, at); break;
            case BuildingStyle.Warehouse: Warehouse(b, chunks, at); break;
            case BuildingStyle.Crane: Crane(b, chunks, at); break;
            // Landmarks, and any style without a case of its own, end here; only this one needs
            // the plan.
            default: Landmark(plan, b, chunks, at); break;
        }
    }

    /// <summary>Glass tiers with a ledge crowning each, a canopy over the door and clutter on the top roof.</summary>
    private static void Tower(CityBuilding b, Chunks chunks, Vector3 at, Color wall)
    {
        var glass = chunks.At(at, CitySurface.TowerGlass);
        var walls = chunks.At(at, CitySurface.Walls);
        var trim = chunks.At(at, CitySurface.Trim);
        var ledge = Color.Lerp(wall, Palette.White, 0.55f);
        foreach (var p in b.Parts)
        {
            // The glass stops 0.7 m below the tier's top and the ledge fills the rest, so the
            // drawn roof ends exactly at the part's own height.
            Block(glass, p.Min, new Vector3(p.Max.X, p.Max.Y - LedgeHeight, p.Max.Z), wall);
            // The ledge overhangs, so its underside can be seen from the street and has to be
            // closed.
            Block(walls, new Vector3(p.Min.X - LedgeDepth, p.Max.Y - LedgeHeight, p.Min.Z - LedgeDepth), p.Max + new Vector3(LedgeDepth, 0, LedgeDepth), ledge, bottom: true);
        }
        var base0 = b.Parts[0];
        var front = FrontNormal(b.Fronts);
        // The canopy's centre lies 1.2 m out from the wall. Being 8 m square, it reaches 5.2 m
        // over the pavement and 2.8 m back into the tower, which leaves no gap at the wall.
        var door = base0.Center + front * (Half(base0, front) + 1.2f);
        Block(trim, new Vector3(door.X - 4f, 4.2f, door.Z - 4f) + Flat(front) * 0f, new Vector3(door.X + 4f, 4.6f, door.Z + 4f), ledge, bottom: true);
        RoofClutter(trim, b.Parts[^1], b.Tone);
    }

    /// <summary>
    /// Places units, a stair block and a tank at fixed distances from the roof's corners. On a roof
    /// less than about 9.3 m wide along X, the block and the tank would run into each other.
    /// </summary>
    private static void RoofClutter(MeshBuilder trim, CityBox roof, int tone)
    {
        var top = roof.Max.Y;
        var min = roof.Min;
        var max = roof.Max;
        // Units stand round the edge, so the middle of the roof stays clear to land on.
        Block(trim, new Vector3(min.X + 1.5f, top, min.Z + 1.5f), new Vector3(min.X + 4f, top + 1.4f, min.Z + 3.5f), CityColors.Metal);
        Block(trim, new Vector3(max.X - 4.5f, top, min.Z + 1.5f), new Vector3(max.X - 1.5f, top + 1.4f, min.Z + 3.2f), CityColors.Metal);
        Block(trim, new Vector3(min.X + 1.5f, top, max.Z - 4.5f), new Vector3(min.X + 4.5f, top + 3f, max.Z - 1.5f), CityColors.Concrete);
        trim.Paint(tone % 2 == 0 ? Palette.Teal * 0.8f : CityColors.Metal);
        // The centre is half the height above the roof, so the tank stands on it.
        trim.Cylinder(new Vector3(max.X - 3.2f, top + 1.6f, max.Z - 3.2f), 1.6f, 3.2f, 8);
        // Tones 0, 3, 6 and so on get a mast, which starts at the tank's top on the tank's own
        // axis and ends 10 m above the roof.
        if (tone % 3 == 0)
            Block(trim, new Vector3(max.X - 3.4f, top + 3.2f, max.Z - 3.4f), new Vector3(max.X - 3f, top + 10f, max.Z - 3f), CityColors.Metal);
    }

    /// <summary>A terracotta shop block: windows above, a glass front, awning and sign on each street side.</summary>
    private static void Shop(CityBuilding b, Chunks chunks, Vector3 at)
    {
        var p = b.Parts[0];
        var wall = CityColors.Shops[b.Tone % 8];
        Block(chunks.At(at, CitySurface.LowWindows), p.Min, new Vector3(p.Max.X, p.Max.Y - LedgeHeight, p.Max.Z), wall);
        Block(chunks.At(at, CitySurface.Walls), new Vector3(p.Min.X - 0.25f, p.Max.Y - LedgeHeight, p.Min.Z - 0.25f), p.Max + new Vector3(0.25f, 0, 0.25f), Color.Lerp(wall, Palette.White, 0.5f), bottom: true);
        var trim = chunks.At(at, CitySurface.Trim);
        int k = 0;
        foreach (var side in Sides(b.Fronts))
        {
            var n = Normal(side);
            // A horizontal direction along the wall; with n pointing out, the two let the same
            // code dress any side.
            var t = Vector3.Cross(Vector3.UnitY, n);
            // Leaves 1.2 m of bare wall at each end: a side 14.4 m long gives a half width of 6.
            float half = MathF.Abs(Vector3.Dot(p.Size, t)) / 2 - 1.2f;
            var face = p.Center + n * Half(p, n);
            // Brings the point down to the building's foot, since the heights given to Slab are
            // measured from there.
            face.Y = p.Min.Y;
            // The counter moves on with each street side, so a corner shop's neighbouring awnings
            // take successive colours.
            var color = CityColors.Awnings[(b.Tone + k++) % CityColors.Awnings.Length];
            // The glass front and its door.
            Slab(trim, face + n * 0.12f, t, half, 0f, ShopFrontHeight, 0.24f, CityColors.DarkGlass, 0.05f);
            // Glass, door and piers end 0.24, 0.3 and 0.32 m out from the wall. Keep these steps,
            // or the door sinks into the glass.
            Slab(trim, face + n * 0.2f, t, 0.8f, 0f, 2.2f, 0.2f, CityColors.Door, 0f);
            // Piers in the wall's colour split the glass into shop windows, one to a window cell.
            var pier = Color.Lerp(wall, Palette.White, 0.3f);
            // With a half width of 6 the piers fall at -6, -3, 3 and 6; the one at 0 is left out
            // because it would block the door. The extra 0.01 keeps the last pier when rounding
            // carries x slightly past the end.
            for (float x = -half; x <= half + 0.01f; x += 3f)
                if (MathF.Abs(x) > 1.2f) Slab(trim, face + n * 0.16f + t * x, t, 0.22f, 0f, ShopFrontHeight + 0.3f, 0.32f, pier, 0f);
            // The awning leans out over the pavement.
            var a0 = face + new Vector3(0, ShopFrontHeight + 0.4f, 0);
            trim.Paint(color);
            trim.Face(new[] { a0 - t * half, a0 + t * half, a0 + t * half + n * 2.2f - Vector3.UnitY * 0.9f, a0 - t * half + n * 2.2f - Vector3.UnitY * 0.9f }, n + Vector3.UnitY);
            // The same four corners facing the other way, so the awning is also seen from below.
            // Its outer edge hangs 2.2 m out and 0.9 m lower than the wall edge, at 2.6 m.
            trim.Face(new[] { a0 - t * half, a0 + t * half, a0 + t * half + n * 2.2f - Vector3.UnitY * 0.9f, a0 - t * half + n * 2.2f - Vector3.UnitY * 0.9f }, -n - Vector3.UnitY);
            // The sign above, bright and lit a little from inside.
            Slab(trim, face + n * 0.25f, t, MathF.Min(half * 0.7f, 6f), ShopFrontHeight + 0.7f, ShopFrontHeight + 1.7f, 0.3f, Color.Lerp(color, Palette.White, 0.25f), 0.12f);
        }
    }

    /// <summary>A sand house with windows, a terracotta roof, a door to the street and a chimney.</summary>
    private static void House(CityBuilding b, Chunks chunks, Vector3 at)
    {
        var walls = b.Parts[0];
        var roof = b.Parts[1];
        Block(chunks.At(at, CitySurface.LowWindows), walls, CityColors.Houses[b.Tone % 8]);
        var r = chunks.At(at, CitySurface.Walls);
        // The ridge follows the longer side; a square house gets it along X.
        bool ridgeAlongX = walls.Size.X >= walls.Size.Z;
        Gable(r, roof, ridgeAlongX, CityColors.Roof, CityColors.Houses[b.Tone % 8]);
        var trim = chunks.At(at, CitySurface.Trim);
        var n = FrontNormal(b.Fronts);
        var face = walls.Center + n * Half(walls, n);
        face.Y = walls.Min.Y;
        var t = Vector3.Cross(Vector3.UnitY, n);
        // The door stands between two windows: on the middle line of a wall of even cells, half a cell off it otherwise.
        float width = MathF.Abs(Vector3.Dot(walls.Size, t));
        // Window cells are 3 m wide. A 12 m wall has four, so its middle already falls between two
        // windows; a 9 m wall has three, and 1.5 m moves the door off the middle window.
        float shift = (int)MathF.Round(width / 3f) % 2 == 0 ? 0f : 1.5f;
        Slab(trim, face + n * 0.08f + t * shift, t, 0.55f, 0f, 2.1f, 0.16f, CityColors.Door, 0f);
        // The chimney stands on the ridge line, 28% of the roof's length from its centre. It
        // starts at the eaves, hidden inside the roof, and rises 0.8 m above the ridge.
        var c = roof.Center + (ridgeAlongX ? new Vector3(roof.Size.X * 0.28f, 0, 0) : new Vector3(0, 0, roof.Size.Z * 0.28f));
        Block(trim, new Vector3(c.X - 0.45f, roof.Min.Y, c.Z - 0.45f), new Vector3(c.X + 0.45f, roof.Max.Y + 0.8f, c.Z + 0.45f), Palette.Terracotta * 0.7f);
    }

    private static void Warehouse(CityBuilding b, Chunks chunks, Vector3 at)
    {
        var color = CityColors.Harbour[b.Tone % 8];
        var w = chunks.At(at, CitySurface.Walls);
        // The number of parts tells the two kinds apart: one part is a container stack, more means
        // a hall with walls and a roof.
        if (b.Parts.Count == 1)
        {
            // A stack of containers, each with a lighter band at its top.
            var p = b.Parts[0];
            // A container is added while at least 2.5 m of the part is left, with 0.01 for
            // rounding. A part from 0 to 7.8 gets three, at 0, 2.6 and 5.2.
            for (float y = p.Min.Y; y + 2.5f <= p.Max.Y + 0.01f; y += 2.6f)
            {
                Block(w, new Vector3(p.Min.X, y, p.Min.Z), new Vector3(p.Max.X, y + 2.6f, p.Max.Z), color);
                // The next container's colour comes from this one's height: at y = 2.6, (int)7.8
                // is 7, so it lies seven places on from the tone, wrapping round at 8.
                color = CityColors.Harbour[(b.Tone + (int)(y * 3)) % 8];
            }
            return;
        }
        var walls = b.Parts[0];
        Block(w, walls, color);
        Gable(w, b.Parts[1], true, Color.Lerp(color, CityColors.Metal, 0.6f), color);
        var trim = chunks.At(at, CitySurface.Trim);
        // The hall's doors go on the south wall whatever its street sides are.
        var face = new Vector3(walls.Center.X, walls.Min.Y, walls.Min.Z);
        // Three doors, each 6 m wide, spaced by the wall's length over 3.2. A 32 m wall puts them
        // at -10, 0 and 10 from its middle; below 19.2 m they would overlap.
        for (int k = -1; k <= 1; k++)
            Slab(trim, face - Vector3.UnitZ * 0.1f + Vector3.UnitX * (k * walls.Size.X / 3.2f), Vector3.UnitX, 3f, 0f, 5f, 0.2f, Palette.Slate, 0f);
    }

    private static void Crane(CityBuilding b, Chunks chunks, Vector3 at)
    {
        var color = b.Tone == 0 ? Palette.Teal : Palette.Terracotta;
        var w = chunks.At(at, CitySurface.Walls);
        // Each leg part is drawn as an open frame: a post 1 m wide at either X end and a beam 1.5
        // m deep across the top. The middle of the part stays empty.
        for (int i = 0; i < 2; i++)
        {
            var leg = b.Parts[i];
            Block(w, leg.Min, new Vector3(leg.Min.X + 1f, leg.Max.Y, leg.Max.Z), color);
            Block(w, new Vector3(leg.Max.X - 1f, leg.Min.Y, leg.Min.Z), leg.Max, color);
            Block(w, new Vector3(leg.Min.X, leg.Max.Y - 1.5f, leg.Min.Z), leg.Max, color, bottom: true);
        }
        var boom = b.Parts[2];
        Block(w, boom.Min, boom.Max, Palette.Gold, bottom: true);
        // The cab is a 3 m cube whose top meets the boom's underside, halfway between the two legs
        // along Z.
        var cab = new Vector3(b.Parts[0].Center.X, boom.Min.Y - 3f, (b.Parts[0].Center.Z + b.Parts[1].Center.Z) / 2);
        Block(w, cab - new Vector3(1.5f, 0, 1.5f), cab + new Vector3(1.5f, 3f, 1.5f), Palette.White, bottom: true);
    }

    /// <summary>A pitched roof filling a box: two slopes up to a ridge, and gable ends in the wall colour.</summary>
    private static void Gable(MeshBuilder b, CityBox box, bool alongX, Color roof, Color gable)
    {
        var mn = box.Min;
        var mx = box.Max;
        float midX = box.Center.X, midZ = box.Center.Z;
        if (alongX)
        {
            // The ridge's two ends, at the top of the box on its middle line; both slopes share
            // them, so the roof closes along the ridge.
            var r0 = new Vector3(mn.X, mx.Y, midZ);
            var r1 = new Vector3(mx.X, mx.Y, midZ);
            b.Paint(roof);
            b.Face(new[] { new Vector3(mn.X, mn.Y, mn.Z), new Vector3(mx.X, mn.Y, mn.Z), r1, r0 }, new Vector3(0, 1, -1));
            b.Face(new[] { new Vector3(mn.X, mn.Y, mx.Z), new Vector3(mx.X, mn.Y, mx.Z), r1, r0 }, new Vector3(0, 1, 1));
            // A flat underside closes the roof, which juts out past the gable ends set in below.
            b.Face(new[] { new Vector3(mn.X, mn.Y, mn.Z), new Vector3(mx.X, mn.Y, mn.Z), new Vector3(mx.X, mn.Y, mx.Z), new Vector3(mn.X, mn.Y, mx.Z) }, -Vector3.UnitY);
            b.Paint(gable);
            // The end triangle is set 0.4 m inside the roof's edge and its tip 0.3 m below the
            // ridge, so the roof overhangs it and the surfaces don't meet in one plane.
            b.Face(new[] { new Vector3(mn.X + 0.4f, mn.Y, mn.Z + 0.4f), new Vector3(mn.X + 0.4f, mn.Y, mx.Z - 0.4f), r0 + new Vector3(0.4f, -0.3f, 0) }, -Vector3.UnitX);
            b.Face(new[] { new Vector3(mx.X - 0.4f, mn.Y, mn.Z + 0.4f), new Vector3(mx.X - 0.4f, mn.Y, mx.Z - 0.4f), r1 - new Vector3(0.4f, 0.3f, 0) }, Vector3.UnitX);
        }
        else
        {
            // The same roof with X and Z exchanged; a change to the insets or slopes above has to
            // be repeated here.
            var r0 = new Vector3(midX, mx.Y, mn.Z);
            var r1 = new Vector3(midX, mx.Y, mx.Z);
            b.Paint(roof);
            b.Face(new[] { new Vector3(mn.X, mn.Y, mn.Z), new Vector3(mn.X, mn.Y, mx.Z), r1, r0 }, new Vector3(-1, 1, 0));
            b.Face(new[] { new Vector3(mx.X, mn.Y, mn.Z), new Vector3(mx.X, mn.Y, mx.Z), r1, r0 }, new Vector3(1, 1, 0));
            b.Face(new[] { new Vector3(mn.X, mn.Y, mn.Z), new Vector3(mx.X, mn.Y, mn.Z), new Vector3(mx.X, mn.Y, mx.Z), new Vector3(mn.X, mn.Y, mx.Z) }, -Vector3.UnitY);
            b.Paint(gable);
            b.Face(new[] { new Vector3(mn.X + 0.4f, mn.Y, mn.Z + 0.4f), new Vector3(mx.X - 0.4f, mn.Y, mn.Z + 0.4f), r0 + new Vector3(0, -0.3f, 0.4f) }, -Vector3.UnitZ);
            b.Face(new[] { new Vector3(mn.X + 0.4f, mn.Y, mx.Z - 0.4f), new Vector3(mx.X - 0.4f, mn.Y, mx.Z - 0.4f), r1 - new Vector3(0, 0.3f, 0.4f) }, Vector3.UnitZ);
        }
    }

    /// <summary>A flat box standing against a wall: <paramref name="half"/> wide either side along <paramref name="t"/>, from one height to another, <paramref name="depth"/> thick.</summary>
    private static void Slab(MeshBuilder b, Vector3 foot, Vector3 t, float half, float y0, float y1, float depth, Color color, float glow)
    {
        // Recovers the wall's direction from t alone. Its sign doesn't matter, because the
        // thickness is spread evenly to both sides of the foot; callers move the foot out by half
        // the depth to set a slab's back on the wall.
        var n = Vector3.Cross(t, Vector3.UnitY);
        var a = foot - t * half + new Vector3(0, y0, 0);
        var c = foot + t * half + new Vector3(0, y1, 0);
        // The corners are sorted because t may point along a negative axis. The result fits only
        // when t lies along X or Z, as the box is upright and unturned.
        var min = Vector3.Min(a, c) - Abs(n) * (depth / 2);
        var max = Vector3.Max(a, c) + Abs(n) * (depth / 2);
        Block(b, min, max, color, bottom: true, glow: glow);
    }

    /// <summary>
    /// Gives the sides in a fixed order: west, south, east, north. The first found is the main
    /// front, so a building on west and north streets faces west; reordering the list would turn
    /// doors and shift awning colours.
    /// </summary>
    private static IEnumerable<CitySide> Sides(CitySide s)
    {
        foreach (var side in new[] { CitySide.West, CitySide.South, CitySide.East, CitySide.North })
            if (s.HasFlag(side)) yield return side;
    }

    /// <summary>
    /// Takes one side at a time. A combination of sides, or none, falls through to south, so split
    /// flags with Sides first.
    /// </summary>
    private static Vector3 Normal(CitySide s) => s switch
    {
        CitySide.West => -Vector3.UnitX,
        CitySide.East => Vector3.UnitX,
        CitySide.North => Vector3.UnitZ,
        _ => -Vector3.UnitZ,
    };

    /// <summary>The way the building's main front faces: its first street side, south when it has none.</summary>
    private static Vector3 FrontNormal(CitySide s)
    {
        foreach (var side in Sides(s)) return Normal(side);
        return -Vector3.UnitZ;
    }

    /// <summary>Half the box's size along an axis direction.</summary>
    private static float Half(CityBox box, Vector3 axis) => MathF.Abs(Vector3.Dot(box.Size, axis)) / 2;

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
