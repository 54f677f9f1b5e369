/*
 * Turns a CityPlan into the city's floor and its surroundings: roads with painted markings, kerbs,
 * pavements, lots, the park, the outer walls and the land and hills past them. Ground walks the
 * plan's streets, crossings and blocks and then lays the edge; each step asks Chunks for the mesh
 * builder that belongs to a position and a surface, and appends geometry to it. Heights are shared
 * by convention: crossings lie at 0, pavements and lots rise to KerbHeight, and thin layers on top
 * are lifted by a few hundredths. WaterNode works apart from the chunks and returns a scene node
 * of its own.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

public static partial class CityBuilder
{
    /// <summary>
    /// Lifts markings just clear of the asphalt; at the same height the two surfaces would flicker
    /// against each other.
    /// </summary>
    private const float PaintHeight = 0.03f;
    private const float LineWidth = 0.15f;
    private const float DashLength = 3f;
    /// <summary>
    /// Dash and gap together make a period of 7, so dashes start at 0, 7, 14 and so on along a
    /// line.
    /// </summary>
    private const float DashGap = 4f;
    private const float ZebraLength = 3.2f;
    private const float ZebraStripe = 0.55f;
    private const float KerbWidth = 0.3f;
    private const float ParkPathWidth = 7f;
    /// <summary>
    /// Half the side of the square walk round the pond, measured from the park's centre to the
    /// middle of the path, not the radius of a circle.
    /// </summary>
    private const float ParkRingRadius = 62f;
    /// <summary>How far the land and hills beyond the walls reach, so no edge of the world is ever seen.</summary>
    private const float Horizon = 3000f;

    private static void Ground(CityPlan plan, Chunks chunks)
    {
        foreach (var s in plan.Streets) Street(s, chunks);
        for (int i = 0; i < plan.Crossings.Count; i++)
        {
            var c = plan.Crossings[i];
            var h = CityPlan.CrossingHalfSize(c);
            // The nudge of 1 in X and Z only affects which chunk is picked: a crossing centred
            // exactly on a chunk boundary then falls clearly to one side. The quad itself stays
            // centred on c.
            Quad(chunks.At(c + new Vector3(1, 0, 1), CitySurface.Ground), new CityRect(new Vector2(c.X - h.X, c.Z - h.Y), new Vector2(c.X + h.X, c.Z + h.Y)), 0f, CityColors.Asphalt);
        }
        foreach (var block in plan.Blocks) BlockGround(block, chunks);
        Edge(chunks);
    }

    /// <summary>
    /// Lays one street between the crossings at its two ends. Everything goes into the chunk at the
    /// street's middle, however far the street reaches, so a street is never split between chunks.
    /// </summary>
    private static void Street(CityStreet s, Chunks chunks)
    {
        var d = s.Direction;
        // A unit vector across the road. For a street along +X it is -Z, and the opposite side is
        // reached by negating it.
        var right = Vector3.Cross(Vector3.UnitY, d);
        var h0 = CityPlan.CrossingHalfSize(s.Start);
        var h1 = CityPlan.CrossingHalfSize(s.End);
        // CrossingHalfSize gives half extents in X and Z, so the street's axis decides which one
        // to cut off. The asphalt then ends where the crossing's quad begins, with no overlap
        // between them.
        float trim0 = s.AlongX ? h0.X : h0.Y, trim1 = s.AlongX ? h1.X : h1.Y;
        var a = s.Start + d * trim0;
        var b = s.End - d * trim1;
        var ground = chunks.At(s.Middle, CitySurface.Ground);
        Strip(ground, a, b, s.RoadWidth, CityColors.Asphalt);
        var paint = chunks.At(s.Middle, CitySurface.Paint);
        var up = new Vector3(0, PaintHeight, 0);
        // Crossings at both ends, then the lines between them.
        float half = s.RoadWidth / 2;
        Zebra(paint, a + up, d, right, half);
        Zebra(paint, b + up, -d, right, half);
        // Lane lines begin 4.7 from the crossing. The zebra covers 0.6 to 3.8 and the stop line,
        // 0.5 thick, covers 4.45 to 4.95, which leaves 0.65 of bare road between them.
        var la = a + d * (ZebraLength + 1.5f) + up;
        var lb = b - d * (ZebraLength + 1.5f) + up;
        StopLine(paint, la, right, half, d);
        // At the far end both the across and the along vectors are negated. That is a half turn,
        // so the line lands on the other half of the road, where traffic heads for this crossing,
        // and the corner order of the face is kept.
        StopLine(paint, lb, -right, half, -d);
        if (s.Avenue)
        {
            Strip(paint, la - right * 0.18f, lb - right * 0.18f, LineWidth, CityColors.Paint);
            Strip(paint, la + right * 0.18f, lb + right * 0.18f, LineWidth, CityColors.Paint);
            Dashes(paint, la + right * CityPlan.LaneWidth, lb + right * CityPlan.LaneWidth);
            Dashes(paint, la - right * CityPlan.LaneWidth, lb - right * CityPlan.LaneWidth);
        }
        else
        {
            // Narrower streets swap the pattern: dashes in the centre, solid lines one lane width
            // to each side.
            Dashes(paint, la, lb);
            Strip(paint, la + right * CityPlan.LaneWidth, lb + right * CityPlan.LaneWidth, LineWidth, CityColors.Paint);
            Strip(paint, la - right * CityPlan.LaneWidth, lb - right * CityPlan.LaneWidth, LineWidth, CityColors.Paint);
        }
    }

    /// <summary>
    /// Draws whole dashes only, so the line can stop short of its end. A length of 20 gives dashes
    /// at 0, 7 and 14, since one at 21 would end at 24. Anything shorter than one dash draws
    /// nothing.
    /// </summary>
    private static void Dashes(MeshBuilder b, Vector3 from, Vector3 to)
    {
        var d = to - from;
        float len = d.Length();
        d /= len;
        for (float t = 0; t + DashLength <= len; t += DashLength + DashGap)
            Strip(b, from + d * t, from + d * (t + DashLength), LineWidth, CityColors.Paint);
    }

    /// <summary>Zebra stripes across the whole road, just outside the crossing.</summary>
    private static void Zebra(MeshBuilder b, Vector3 edge, Vector3 along, Vector3 right, float half)
    {
        // Stepping by twice the stripe makes gaps as wide as stripes. The loop keeps 0.6 free at
        // one kerb and at least 0.4 at the other: with half = 6, x runs from -5.4 to 4.5, giving
        // ten stripes.
        for (float x = -half + 0.6f; x + ZebraStripe <= half - 0.4f; x += ZebraStripe * 2)
        {
            var c = edge + right * (x + ZebraStripe / 2) + along * 0.6f;
            Strip(b, c, c + along * ZebraLength, ZebraStripe, CityColors.Paint);
        }
    }

    /// <summary>The line traffic stops at: across the lanes coming towards the crossing.</summary>
    private static void StopLine(MeshBuilder b, Vector3 at, Vector3 right, float half, Vector3 along)
    {
        // Covers only the half of the road on the negative side of right, leaving 0.3 free at both
        // the kerb and the centre. Callers choose the half by the sign of right.
        var from = at - right * (half - 0.3f);
        var to = at - right * 0.3f;
        var side = along * 0.25f;
        b.Paint(CityColors.Paint);
        b.Face(new[] { from - side, to - side, to + side, from + side }, Vector3.UnitY);
    }

    /// <summary>
    /// Builds one city block from the outside in: kerb, pavement, then the lot. Basins and parks
    /// return early because they fill the lot in their own way; other kinds get a flat slab at kerb
    /// height.
    /// </summary>
    private static void BlockGround(CityBlock block, Chunks chunks)
    {
        var a = block.Area;
        var l = block.Lot;
        var center = Ground3(a.Center, 0);
        var g = chunks.At(center, CitySurface.Ground);
        float top = CityPlan.KerbHeight;
        // A basin's lot stays open, so the inner sides of the surrounding strips show as its walls
        // and must reach down past BasinLevel. Elsewhere the strips stand on height 0.
        float bottom = block.Kind == BlockKind.Basin ? CityPlan.BasinLevel - 2f : 0f;
        // Kerbs, then pavement, round the lot: four strips each, so nothing overlaps.
        Ring(g, a, a.Inset(KerbWidth), bottom, top, CityColors.Kerb);
        Ring(g, a.Inset(KerbWidth), l, bottom, top, CityColors.Pavement);
        // The block's kind wins over its district, so a Square in the Houses district is stone,
        // not grass. The colour is used only by the slab further down, which basins and parks
        // never reach.
        var lotColor = block.Kind switch
        {
            BlockKind.Park => CityColors.Grass,
            BlockKind.Square => CityColors.Stone,
            _ => block.District switch
            {
                DistrictKind.Towers => CityColors.Stone,
                DistrictKind.Market => CityColors.Tiles,
                DistrictKind.Houses => CityColors.Grass,
                _ => CityColors.Concrete,
            },
        };
        if (block.Kind == BlockKind.Basin)
        {
            BasinRails(chunks.At(center, CitySurface.Trim), l);
            return;
        }
        if (block.Kind == BlockKind.Park)
        {
            Park(chunks, l, top);
            return;
        }
        Block(g, Ground3(l.Min, 0), Ground3(l.Max, top), lotColor);
        if (block.District == DistrictKind.Houses && block.Kind == BlockKind.Lots)
        {
            // Garden paths of sand from the pavement through the middle of the lot.
            var m = l.Center;
            // The paths stand 0.04 above the slab so that they show over the grass.
            Block(g, new Vector3(l.Min.X, top, m.Y - 1.2f), new Vector3(l.Max.X, top + 0.04f, m.Y + 1.2f), CityColors.ParkPath);
            Block(g, new Vector3(m.X - 1.2f, top, l.Min.Y), new Vector3(m.X + 1.2f, top + 0.04f, l.Max.Y), CityColors.ParkPath);
        }
    }

    /// <summary>The band between two nested rectangles, as four boxes.</summary>
    private static void Ring(MeshBuilder b, CityRect outer, CityRect inner, float bottom, float top, Color color)
    {
        // The two strips along X take the full outer width and so own the corners; the two along Z
        // only fill the span between them. The inner rectangle must lie within the outer one, or
        // the boxes turn inside out.
        Block(b, Ground3(outer.Min, bottom), new Vector3(outer.Max.X, top, inner.Min.Y), color);
        Block(b, new Vector3(outer.Min.X, bottom, inner.Max.Y), Ground3(outer.Max, top), color);
        Block(b, new Vector3(outer.Min.X, bottom, inner.Min.Y), new Vector3(inner.Min.X, top, inner.Max.Y), color);
        Block(b, new Vector3(inner.Max.X, bottom, inner.Min.Y), new Vector3(outer.Max.X, top, inner.Max.Y), color);
    }

    /// <summary>
    /// Puts a handrail and posts round an open basin, walking the lot's corners in a loop. Sides
    /// must have some length, because each direction is divided by it.
    /// </summary>
    private static void BasinRails(MeshBuilder b, CityRect l)
    {
        float y = CityPlan.KerbHeight;
        var corners = new[] { Ground3(l.Min, y), new Vector3(l.Max.X, y, l.Min.Y), Ground3(l.Max, y), new Vector3(l.Min.X, y, l.Max.Y) };
        for (int i = 0; i < 4; i++)
        {
            var p = corners[i];
            var q = corners[(i + 1) % 4];
            var d = q - p;
            float len = d.Length();
            d /= len;
            var rail = new Vector3(0, CityPlan.RailHeight, 0);
            // The loop runs along two sides in a negative direction, so this vector can have
            // negative parts. Abs makes it widen the box on every side; Min and Max order the
            // corners for the same reason.
            var side = Vector3.Cross(Vector3.UnitY, d) * 0.05f;
            Block(b, Vector3.Min(p, q) + rail - new Vector3(0.06f, 0.06f, 0.06f) - Abs(side), Vector3.Max(p, q) + rail + new Vector3(0.06f, 0.06f, 0.06f) + Abs(side), Palette.Gold, bottom: true);
            // Posts start at the side's own corner, and the far corner gets its post from the next
            // side. A side of 40 has seven, at 0 to 36.
            for (float t = 0; t <= len; t += 6f)
            {
                var at = p + d * t;
                Block(b, at - new Vector3(0.08f, 0, 0.08f), at + new Vector3(0.08f, CityPlan.RailHeight, 0.08f), CityColors.Metal);
            }
        }
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    /// <summary>
    /// Lays the park in thin layers: grass up to top, cross paths to top + 0.04, the square walk to
    /// top + 0.06. The differing heights keep overlapping faces out of the same plane.
    /// </summary>
    private static void Park(Chunks chunks, CityRect lot, float top)
    {
        var c = lot.Center;
        // The park's quarters are separate chunks, so each culls on its own.
        var quarters = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) };
        foreach (var q in quarters)
        {
            // Min and Max sort the centre and one lot corner into a proper rectangle. With c at 0,
            // a size of 200 and q = (-1, 1), the quarter spans (-100, 0) to (0, 100).
            var min = Vector2.Min(c, c + q * lot.Size / 2);
            var max = Vector2.Max(c, c + q * lot.Size / 2);
            var g = chunks.At(Ground3((min + max) / 2, 0), CitySurface.Ground);
            Block(g, Ground3(min, 0), Ground3(max, top), CityColors.Grass);
        }
        float y = top + 0.04f;
        var path = chunks.At(Ground3(c, 0) + new Vector3(-1, 0, -1), CitySurface.Ground);
        float hw = ParkPathWidth / 2;
        // Cross paths from each side to the pond, and a square walk round it.
        foreach (var dir in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // Swapping the components turns the direction into its perpendicular, so the path is
            // widened sideways and not lengthened.
            var side = new Vector2(MathF.Abs(dir.Y), MathF.Abs(dir.X)) * hw;
            var from = c + dir * 27f;
            // Half the X size serves all four directions, so the lot is taken to be square. Paths
            // start 27 out, beyond the pond's rim, which reaches 25.2 in X and 17.2 in Z.
            var to = c + dir * (lot.Size.X / 2);
            var g = chunks.At(Ground3((from + to) / 2, 0), CitySurface.Ground);
            Block(g, Ground3(Vector2.Min(from, to) - side, top), Ground3(Vector2.Max(from, to) + side, y), CityColors.ParkPath);
        }
        float r = ParkRingRadius;
        foreach (var (min, max) in new[]
        {
            (c + new Vector2(-r - hw, -r - hw), c + new Vector2(r + hw, -r + hw)),
            (c + new Vector2(-r - hw, r - hw), c + new Vector2(r + hw, r + hw)),
            (c + new Vector2(-r - hw, -r + hw), c + new Vector2(-r + hw, r - hw)),
            (c + new Vector2(r - hw, -r + hw), c + new Vector2(r + hw, r - hw)),
        })
            Block(chunks.At(Ground3((min + max) / 2, 0), CitySurface.Ground), Ground3(min, top + 0.02f), Ground3(max, y + 0.02f), CityColors.ParkPath);
        // The pond's stone rim; its water is drawn with the rest.
        var rim = chunks.At(Ground3(c, 0) + new Vector3(1, 0, -1), CitySurface.Walls);
        var pond = new CityRect(c - new Vector2(24f, 16f), c + new Vector2(24f, 16f));
        // A negative inset grows the rectangle, so the rim lies outside the pond and its inner
        // edge follows the pond's outline.
        Ring(rim, pond.Inset(-1.2f), pond, top, top + 0.45f, CityColors.Stone);
        Block(rim, Ground3(pond.Min, top), Ground3(pond.Max, top + 0.02f), CityColors.Water * 0.6f);
    }

    /// <summary>The verge, the promenade, the walls and the land and hills beyond them.</summary>
    private static void Edge(Chunks chunks)
    {
        // All the rectangles below are centred on the origin. The sea is on the +Z side, which
        // therefore has a promenade and a low wall where the other three sides have grass and full
        // walls.
        float road = CityPlan.RingRoadKerb;
        float wall = CityPlan.WallLine, sea = CityPlan.SeaWallLine, top = CityPlan.KerbHeight;
        float pave = road + CityPlan.AvenuePavement;
        // Outer pavements of the ring road.
        foreach (var (min, max) in new[]
        {
            (new Vector2(-pave, -pave), new Vector2(pave, -road)),
            (new Vector2(-pave, road), new Vector2(pave, pave)),
            (new Vector2(-pave, -road), new Vector2(-road, road)),
            (new Vector2(road, -road), new Vector2(pave, road)),
        })
            Segmented(chunks, new CityRect(min, max), 0, top, CityColors.Pavement, CitySurface.Ground);
        // Grass verges to the walls; paving on the promenade up to the sea wall.
        Segmented(chunks, new CityRect(new Vector2(-wall, -wall), new Vector2(-pave, sea)), 0, top, CityColors.Grass, CitySurface.Ground);
        Segmented(chunks, new CityRect(new Vector2(pave, -wall), new Vector2(wall, sea)), 0, top, CityColors.Grass, CitySurface.Ground);
        Segmented(chunks, new CityRect(new Vector2(-pave, -wall), new Vector2(pave, -pave)), 0, top, CityColors.Grass, CitySurface.Ground);
        // The promenade's box reaches below SeaLevel, so its outer face has no open gap above the
        // water.
        Segmented(chunks, new CityRect(new Vector2(-pave, pave), new Vector2(pave, sea)), CityPlan.SeaLevel - 2f, top, CityColors.Stone, CitySurface.Ground);
        // Stone walls on three sides, a low sea wall on the fourth.
        Segmented(chunks, new CityRect(new Vector2(-wall - 1f, -wall - 1f), new Vector2(-wall, sea)), 0, CityPlan.WallHeight, CityColors.Stone, CitySurface.Walls);
        Segmented(chunks, new CityRect(new Vector2(wall, -wall - 1f), new Vector2(wall + 1f, sea)), 0, CityPlan.WallHeight, CityColors.Stone, CitySurface.Walls);
        // Spans only between the two side walls, which already start 1 further out and fill the
        // corners.
        Segmented(chunks, new CityRect(new Vector2(-wall, -wall - 1f), new Vector2(wall, -wall)), 0, CityPlan.WallHeight, CityColors.Stone, CitySurface.Walls);
        Segmented(chunks, new CityRect(new Vector2(-wall - 1f, sea - 0.6f), new Vector2(wall + 1f, sea)), top, top + 1.1f, CityColors.Stone, CitySurface.Walls);
        // Beyond the walls: fields and low hills, under the same haze.
        var far = chunks.At(new Vector3(-5000, 0, -5000), CitySurface.Ground);
        var land = Color.Lerp(CityColors.Grass, Palette.Sand, 0.3f);
        // Three quads cover the land, starting at the walls' outer faces; none lies on the +Z
        // side, where the sea is.
        Quad(far, new CityRect(new Vector2(-Horizon, -Horizon), new Vector2(Horizon, -wall - 1f)), 0f, land);
        Quad(far, new CityRect(new Vector2(-Horizon, -wall - 1f), new Vector2(-wall - 1f, sea)), 0f, land);
        Quad(far, new CityRect(new Vector2(wall + 1f, -wall - 1f), new Vector2(Horizon, sea)), 0f, land);
        var hills = chunks.At(new Vector3(-5000, 0, -4900), CitySurface.Walls);
        for (int k = 0; k < 14; k++)
        {
            // Angles run from 1.05π to 1.97π, where the sine is negative, so all the hills stand
            // on the -Z side, opposite the sea.
            float a = MathF.PI * (1.05f + k * 0.92f / 13f);
            var at = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (1100f + (k % 3) * 160f);
            // The remainders vary the hills in a fixed way, so each build gives the same skyline.
            // For k = 2 the hill is 1420 away, 380 wide and 127 high.
            float w = 260f + (k % 4) * 60f, h = 55f + (k * 37 % 5) * 18f;
            hills.Paint(Color.Lerp(CityColors.Grass, Palette.Teal, 0.1f) * (0.85f + (k % 2) * 0.1f));
            hills.Taper(at + new Vector3(0, h / 2, 0), new Vector2(w, w * 0.7f), new Vector2(w * 0.25f, w * 0.2f), h);
        }
    }

    /// <summary>A long box cut into chunk-sized pieces, so each piece culls with its chunk.</summary>
    private static void Segmented(Chunks chunks, CityRect r, float bottom, float top, Color color, CitySurface surface)
    {
        float step = ChunkSize;
        // The 0.01 tolerance stops rounding in the running sum from adding a sliver at the end.
        // Pieces are counted from the rectangle's own corner and the last is cut short: a length
        // of 120 with a step of 50 gives 50, 50 and 20.
        for (float x = r.Min.X; x < r.Max.X - 0.01f; x += step)
            for (float z = r.Min.Y; z < r.Max.Y - 0.01f; z += step)
            {
                var min = new Vector2(x, z);
                var max = Vector2.Min(r.Max, min + new Vector2(step));
                // The piece's centre picks the chunk, so a piece can still reach a little over its
                // chunk's border.
                Block(chunks.At(Ground3((min + max) / 2, 0), surface), Ground3(min, bottom), Ground3(max, top), color);
            }
    }

    /// <summary>
    /// Gathers every water area of the plan into a single mesh, since water needs its own material
    /// and casts no shadows.
    /// </summary>
    private static Node WaterNode(CityPlan plan)
    {
        var b = new MeshBuilder();
        foreach (var w in plan.Water) Quad(b, w.Area, w.Level, CityColors.Water);
        return new Node("Water").With(new MeshRenderer { Mesh = b.ToMesh("city water"), Material = WaterMaterial, CastShadows = false });
    }
}
