/*
 * Sorts the mesh's polygons into a uniform grid by their footprint boxes, then uses it to find the
 * polygon under a point or the mesh point nearest to it. Build fills the bounds, calls BuildGrid,
 * and only then links neighbours, because the linking step looks up candidates through CellRange
 * and the cell lists. Both queries call EnsureBuilt first, so a mesh that gained polygons is
 * rebuilt before it is read. Nearest writes the shared visit stamps, so two such queries must not
 * overlap on one mesh.
 */
using System.Numerics;

namespace Vandrel.Platform;

public sealed partial class NavMesh
{
    /// <summary>A point above a polygon by no more than this still stands on it, in metres (a body's feet, a kerb's lip).</summary>
    private const float StandAbove = 1f;
    /// <summary>
    /// How far a point may be sunk under a polygon's surface and still stand on it: 0.4 m under
    /// passes, 0.6 m does not.
    /// </summary>
    private const float StandBelow = 0.5f;

    // A square grid over the mesh's footprint; each cell lists the polygons whose outline box touches it.
    private Vector2 gridOrigin;
    private float cellSize = 1;
    private int gridWidth, gridDepth;
    /// <summary>
    /// Cell c owns cellPolygons from cellFirst[c] up to, not including, cellFirst[c + 1], so this
    /// array has one entry more than there are cells.
    /// </summary>
    private int[] cellFirst = Array.Empty<int>();
    private int[] cellPolygons = Array.Empty<int>();
    /// <summary>
    /// A polygon can be listed in several cells; a stamp equal to the current visit number marks it
    /// as already examined in this query.
    /// </summary>
    private int[] visitStamp = Array.Empty<int>();
    private int visit;

    private void BuildGrid()
    {
        int n = PolygonCount;
        visitStamp = new int[n];
        visit = 0;
        if (n == 0)
        {
            // An empty mesh gets one cell with an empty range, so the cell arrays stay consistent.
            gridWidth = gridDepth = 1;
            cellFirst = new int[2];
            cellPolygons = Array.Empty<int>();
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        float area = 0;
        for (int p = 0; p < n; p++)
        {
            min = Vector2.Min(min, boundsMin[p]);
            max = Vector2.Max(max, boundsMax[p]);
            var s = boundsMax[p] - boundsMin[p];
            // The 0.1 m floor on each side keeps thin boxes from pulling the average area to zero.
            area += MathF.Max(s.X, 0.1f) * MathF.Max(s.Y, 0.1f);
        }
        // About two polygons to a cell, and never more than a million cells.
        var size = max - min;
        // 1.4 squared is about 2, so a cell covers twice the mean box: 100 boxes of 2 by 2 m give
        // sqrt(4) * 1.4 = 2.8 m.
        cellSize = Math.Clamp(MathF.Sqrt(area / n) * 1.4f, 0.5f, 64f);
        cellSize = MathF.Max(cellSize, MathF.Sqrt(size.X * size.Y / 1_000_000f));
        gridOrigin = min;
        // The extra column holds points exactly on the far edge: 10 m in 2.5 m cells puts x = 10
        // in column 4, which needs five columns.
        gridWidth = Math.Max(1, (int)MathF.Ceiling(size.X / cellSize) + 1);
        gridDepth = Math.Max(1, (int)MathF.Ceiling(size.Y / cellSize) + 1);
        // Counts go one slot late so that the running sum yields starts: cells holding 2, 0 and 3
        // polygons give 0, 2, 0, 3, then 0, 2, 2, 5.
        var counts = new int[gridWidth * gridDepth + 1];
        for (int p = 0; p < n; p++)
        {
            CellRange(boundsMin[p], boundsMax[p], out int x0, out int z0, out int x1, out int z1);
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++) counts[z * gridWidth + x + 1]++;
        }
        for (int c = 1; c < counts.Length; c++) counts[c] += counts[c - 1];
        // Cloned because the filling pass below advances counts as its write positions.
        cellFirst = (int[])counts.Clone();
        cellPolygons = new int[counts[^1]];
        for (int p = 0; p < n; p++)
        {
            CellRange(boundsMin[p], boundsMax[p], out int x0, out int z0, out int x1, out int z1);
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++) cellPolygons[counts[z * gridWidth + x]++] = p;
        }
    }

    /// <summary>
    /// Inclusive cell range of a box, where Vector2.Y carries world Z. Clamping matters for the
    /// link step, whose boxes are widened by Epsilon and can poke out of the grid.
    /// </summary>
    private void CellRange(Vector2 min, Vector2 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Math.Clamp((int)MathF.Floor((min.X - gridOrigin.X) / cellSize), 0, gridWidth - 1);
        z0 = Math.Clamp((int)MathF.Floor((min.Y - gridOrigin.Y) / cellSize), 0, gridDepth - 1);
        x1 = Math.Clamp((int)MathF.Floor((max.X - gridOrigin.X) / cellSize), 0, gridWidth - 1);
        z1 = Math.Clamp((int)MathF.Floor((max.Y - gridOrigin.Y) / cellSize), 0, gridDepth - 1);
    }

    private int NextVisit()
    {
        // Before the counter can overflow, the stamps are wiped and numbering restarts at 1, since
        // 0 means not visited.
        if (++visit == int.MaxValue)
        {
            Array.Clear(visitStamp);
            visit = 1;
        }
        return visit;
    }

    /// <summary>The polygon that a point stands on: over its outline, at most a little above or below it; the nearest in height of those, or -1.</summary>
    internal int Locate(Vector3 p, int areaMask)
    {
        EnsureBuilt();
        if (PolygonCount == 0) return -1;
        int cx = (int)MathF.Floor((p.X - gridOrigin.X) / cellSize), cz = (int)MathF.Floor((p.Z - gridOrigin.Y) / cellSize);
        if (cx < 0 || cz < 0 || cx >= gridWidth || cz >= gridDepth) return -1;
        int cell = cz * gridWidth + cx;
        int best = -1;
        float bestDy = float.MaxValue;
        for (int k = cellFirst[cell]; k < cellFirst[cell + 1]; k++)
        {
            int q = cellPolygons[k];
            if ((areaMask & (1 << areas[q])) == 0 || !Inside(q, p.X, p.Z)) continue;
            float dy = p.Y - HeightOn(q, p.X, p.Z);
            if (dy > StandAbove || dy < -StandBelow) continue;
            // With floors at 0 and 3 and a point at 2.8, the lower is dropped (2.8 above) and the
            // upper chosen (0.2 below). Equal gaps keep the polygon listed first.
            if (MathF.Abs(dy) < bestDy)
            {
                bestDy = MathF.Abs(dy);
                best = q;
            }
        }
        return best;
    }

    /// <summary>
    /// The nearest point of the mesh within <paramref name="maxDistance"/>: in 3D, or with <paramref name="flat"/> on the ground plane alone
    /// among the polygons no higher than a step above the point (what lies under or beside someone high up).
    /// </summary>
    internal bool Nearest(Vector3 p, float maxDistance, int areaMask, bool flat, out NavHit hit, out int polygon)
    {
        EnsureBuilt();
        hit = default;
        polygon = -1;
        // Written as a negation so that NaN is refused along with negative distances.
        if (PolygonCount == 0 || !(maxDistance >= 0)) return false;
        int here = Locate(p, areaMask);
        if (here >= 0 && !flat)
        {
            var on = ClosestOn(here, p);
            float d = Vector3.Distance(on, p);
            // The gap here is purely vertical. A point 0.9 m up with a limit of 0.5 m falls
            // through to the ring search, which may find something closer to the side.
            if (d <= maxDistance)
            {
                hit = new NavHit { Position = on, Distance = d, Mask = 1 << areas[here], Hit = true };
                polygon = here;
                return true;
            }
        }
        // Rings of cells outwards from the point's cell, until a ring lies further off than the best found.
        var gp = new Vector2(p.X, p.Z);
        var gridMax = gridOrigin + new Vector2(gridWidth, gridDepth) * cellSize;
        var clamped = Vector2.Clamp(gp, gridOrigin, gridMax);
        if (Vector2.Distance(clamped, gp) > maxDistance) return false;
        int cx = Math.Clamp((int)MathF.Floor((clamped.X - gridOrigin.X) / cellSize), 0, gridWidth - 1);
        int cz = Math.Clamp((int)MathF.Floor((clamped.Y - gridOrigin.Y) / cellSize), 0, gridDepth - 1);
        float offGrid = Vector2.Distance(clamped, gp);
        // The minimum is taken in floats before the cast, so a huge or infinite maxDistance is cut
        // to the grid's size.
        int maxRing = (int)MathF.Min(MathF.Ceiling(maxDistance / cellSize) + 1, Math.Max(gridWidth, gridDepth));
        int stamp = NextVisit();
        float best = maxDistance;
        for (int r = 0; r <= maxRing; r++)
        {
            // Ring r is at least r - 1 whole cells away, as the point may sit at its cell's
            // border. With 2 m cells and a best of 3 m, ring 2 is searched and ring 3 ends the
            // loop.
            if (r > 0 && MathF.Max(offGrid, (r - 1) * cellSize) > best) break;
            for (int z = cz - r; z <= cz + r; z++)
            {
                if (z < 0 || z >= gridDepth) continue;
                bool edgeRow = z == cz - r || z == cz + r;
                // Top and bottom rows are walked in full; rows between them visit just their two
                // end cells, 2 * r apart.
                for (int x = cx - r; x <= cx + r; x += edgeRow ? 1 : 2 * r)
                {
                    if (x >= 0 && x < gridWidth)
                    {
                        int cell = z * gridWidth + x;
                        for (int k = cellFirst[cell]; k < cellFirst[cell + 1]; k++)
                        {
                            int q = cellPolygons[k];
                            if (visitStamp[q] == stamp) continue;
                            visitStamp[q] = stamp;
                            if ((areaMask & (1 << areas[q])) == 0) continue;
                            // The height is taken at the spot of the polygon's box nearest the
                            // point, on its plane.
                            if (flat && HeightOn(q, Math.Clamp(p.X, boundsMin[q].X, boundsMax[q].X), Math.Clamp(p.Z, boundsMin[q].Y, boundsMax[q].Y)) > p.Y + StepHeight) continue;
                            var on = ClosestOn(q, p);
                            float d = flat ? Vector2.Distance(new Vector2(on.X, on.Z), gp) : Vector3.Distance(on, p);
                            // A polygon exactly at maxDistance still counts as the first hit;
                            // after that, ties keep the earlier one.
                            if (d > best || (d == best && hit.Hit)) continue;
                            best = d;
                            // Distance is the 3D one even when flat ranks by ground distance, so
                            // it can exceed maxDistance.
                            hit = new NavHit { Position = on, Distance = Vector3.Distance(on, p), Mask = 1 << areas[q], Hit = true };
                            polygon = q;
                        }
                    }
                    if (r == 0) break;
                }
            }
        }
        return hit.Hit;
    }
}
