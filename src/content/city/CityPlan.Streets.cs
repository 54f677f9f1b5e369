/*
 * Turns the grid of street lines into crossings, street pieces and blocks, then adds lamps, trees
 * and waypoint paths. The constructor's order matters: streets index into crossings, and furniture
 * and paths ask DistrictAt, which searches blocks and answers Houses while that list is empty.
 * Line k lies at -400 + 100k for k from 0 to 8, and its index alone decides the widths of its road
 * and pavements.
 */
using System.Numerics;

namespace Vandrel.Content.City;

public sealed partial class CityPlan
{
    private const float LampSpacing = 32f;
    private const float StreetTreeSpacing = 16f;
    /// <summary>Lamps and trees keep this far from a crossing's centre.</summary>
    private const float CrossingClearance = 14f;
    private const float FurnitureFromKerb = 0.7f;

    /// <summary>
    /// Maps an x line and a z line, in that order, to an index in crossings; -1 marks the park's
    /// middle.
    /// </summary>
    private readonly int[,] crossingIndex = new int[BlocksPerSide + 1, BlocksPerSide + 1];

    private void LayStreets()
    {
        int n = BlocksPerSide + 1;
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                // The park is one green block: no crossing in its middle.
                if (i == 2 && j == 2) { crossingIndex[i, j] = -1; continue; }
                crossingIndex[i, j] = crossings.Count;
                crossings.Add(new Vector3(LineAt(i), 0, LineAt(j)));
            }
        for (int j = 0; j < n; j++)
            for (int i = 0; i + 1 < n; i++)
            {
                // Along x on line j, from column line i to i + 1.
                if (j == 2 && i is 1 or 2) continue;
                AddStreet(crossingIndex[i, j], crossingIndex[i + 1, j], IsAvenue(j), j);
            }
        for (int i = 0; i < n; i++)
            for (int j = 0; j + 1 < n; j++)
            {
                if (i == 2 && j is 1 or 2) continue;
                AddStreet(crossingIndex[i, j], crossingIndex[i, j + 1], IsAvenue(i), i);
            }
    }

    private void AddStreet(int from, int to, bool avenue, int line)
    {
        // An avenue's half is 2 × 3.5 = 7 m, so 14 m across; a side street's is 3.5 + 2.5 = 6 m,
        // parking included, so 12 m.
        float half = HalfRoad(line);
        streets.Add(new CityStreet(from, to, crossings[from], crossings[to], avenue, half * 2,
            avenue ? 2 : 1, avenue ? 0f : ParkingWidth, Pavement(line)));
    }

    private void LayBlocks()
    {
        for (int j = 0; j < BlocksPerSide; j++)
            for (int i = 0; i < BlocksPerSide; i++)
            {
                if (InPark(i, j) && (i, j) != (1, 1)) continue;
                int i1 = InPark(i, j) ? i + 2 : i + 1, j1 = InPark(i, j) ? j + 2 : j + 1;
                // Kerb to kerb: block (0, 0) runs in x from -400 + 7 = -393 to -300 - 6 = -306,
                // and its lot from -389 to -309.
                var area = new CityRect(
                    new Vector2(LineAt(i) + HalfRoad(i), LineAt(j) + HalfRoad(j)),
                    new Vector2(LineAt(i1) - HalfRoad(i1), LineAt(j1) - HalfRoad(j1)));
                var lot = area.Inset(Pavement(i), Pavement(j), Pavement(i1), Pavement(j1));
                // The first match wins, so the last row is Harbour in every column, and Market
                // gets only rows 0 to 2.
                var district = j == BlocksPerSide - 1 ? DistrictKind.Harbour
                    : InPark(i, j) ? DistrictKind.Park
                    : i >= 4 && j >= 3 ? DistrictKind.Towers
                    : i >= 4 ? DistrictKind.Market
                    : DistrictKind.Houses;
                var kind = district switch
                {
                    DistrictKind.Park => BlockKind.Park,
                    DistrictKind.Harbour when i is 2 or 5 => BlockKind.Basin,
                    DistrictKind.Market when (i, j) == (5, 1) => BlockKind.Square,
                    _ => BlockKind.Lots,
                };
                // DistrictAt keeps the first of equally near blocks, so a street between two
                // districts takes that of the block added earlier. Reordering these loops would
                // change its trees and its lanes' district.
                blocks.Add(new CityBlock(i, j, area, lot, district, kind));
            }
    }

    /// <summary>Lamps both sides of every street, trees on the avenues and the quiet streets, a hydrant and a bin by each block.</summary>
    private void LayStreetFurniture()
    {
        foreach (var s in streets)
        {
            var d = s.Direction;
            var right = Vector3.Cross(Vector3.UnitY, d);
            float edge = s.RoadWidth / 2 + FurnitureFromKerb;
            float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            var district = DistrictAt(s.Middle);
            bool trees = s.Avenue ? district != DistrictKind.Harbour : district is DistrictKind.Houses or DistrictKind.Park;
            // Side 1 lies along right, which is +x for a street heading +z. On a 100 m street its
            // lamps stand at 14, 46 and 78 m, the other side's at 30 and 62 m.
            for (int side = -1; side <= 1; side += 2)
            {
                var offset = right * (edge * side) + new Vector3(0, KerbHeight, 0);
                // Lamps on the two sides are staggered, so the light falls evenly.
                for (float t = CrossingClearance + (side > 0 ? 0 : LampSpacing / 2); t < s.Length - CrossingClearance; t += LampSpacing)
                    AddProp(PropKind.Lamp, s.Start + d * t + offset, yaw + (side > 0 ? -90 : 90));
                if (!trees) continue;
                for (float t = CrossingClearance + 6f; t < s.Length - CrossingClearance; t += StreetTreeSpacing)
                {
                    if (PositiveMod(t - CrossingClearance - (side > 0 ? 0 : LampSpacing / 2), LampSpacing) < 3f) continue;
                    var kind = district == DistrictKind.Houses && s.Avenue == false ? PropKind.Pine : PropKind.Tree;
                    var at = s.Start + d * t + offset;
                    // Both numbers are drawn before the knockable test, so changing that radius
                    // leaves the look of the trees alone; an extra draw here would shift all later
                    // ones.
                    float turn = dice.Range(0f, 360f), size = dice.Range(0.85f, 1.2f);
                    // The avenue trees round the middle of town, where the hero starts and runs, can be knocked over.
                    if (s.Avenue && kind == PropKind.Tree && new Vector2(at.X, at.Z).Length() < KnockableTreeRadius)
                        knockableTrees.Add(new CityProp(kind, at, turn, size));
                    else
                        AddProp(kind, at, turn, size);
                }
            }
        }
        foreach (var b in blocks)
        {
            var a = b.Area;
            AddProp(PropKind.Hydrant, new Vector3(a.Min.X + 1.2f, KerbHeight, a.Min.Y + 6f), 0);
            AddProp(PropKind.Bin, new Vector3(a.Max.X - 1.2f, KerbHeight, a.Max.Y - 7f), 0);
        }
    }

    /// <summary>
    /// C#'s % keeps the sign of a negative left operand; adding m brings -10 with m = 32 to 22.
    /// </summary>
    private static float PositiveMod(float a, float m) => ((a % m) + m) % m;

    /// <summary>A lane each way per lane of every street, and a loop round every block's pavement.</summary>
    private void LayPaths()
    {
        foreach (var s in streets)
        {
            var d = s.Direction;
            var right = Vector3.Cross(Vector3.UnitY, d);
            // Lanes stop at the crossing's edge: the cross street's half width.
            float trim = s.RoadWidth / 2 + 2f;
            var district = DistrictAt(s.Middle);
            for (int dir = 0; dir < 2; dir++)
            {
                var a = dir == 0 ? s.Start : s.End;
                var b = dir == 0 ? s.End : s.Start;
                var fwd = dir == 0 ? d : -d;
                var r = dir == 0 ? right : -right;
                for (int lane = 0; lane < s.LanesPerDirection; lane++)
                {
                    // Both r and fwd flip with dir, so each direction keeps to its own right: 1.75
                    // m from the centre line, and 5.25 m for an avenue's second lane.
                    var off = r * (LaneWidth * (lane + 0.5f));
                    paths.Add(new CityPath(PathKind.Lane, district, new[] { a + fwd * trim + off, (a + b) * 0.5f + off, b - fwd * trim + off }, false));
                }
            }
        }
        foreach (var b in blocks)
        {
            // The x difference holds two pavements, so a quarter of it is half their average
            // width: 1.5 m for two of 3 m, 1.75 m for 4 and 3. All four sides use it.
            var a = b.Area.Inset((b.Area.Size.X - b.Lot.Size.X) / 4);
            float y = KerbHeight;
            paths.Add(new CityPath(PathKind.Pavement, b.District, new[]
            {
                new Vector3(a.Min.X, y, a.Min.Y), new Vector3(a.Max.X, y, a.Min.Y),
                new Vector3(a.Max.X, y, a.Max.Y), new Vector3(a.Min.X, y, a.Max.Y),
            }, true));
        }
    }
}
