using System.Numerics;

namespace Vandrel.Platform;

public sealed partial class NavMesh
{
    // A* state, one slot a polygon, made once by Build and reused by every search: a search allocates nothing.
    private int[] searchStamp = Array.Empty<int>();
    private int search;
    private float[] gCost = Array.Empty<float>();
    // Where the search entered each polygon: the nearest point of the shared span to where it came from.
    private Vector3[] entry = Array.Empty<Vector3>();
    private int[] parentOf = Array.Empty<int>();
    private int[] parentLink = Array.Empty<int>();
    private float[] fCost = Array.Empty<float>();
    private int[] heapIndex = Array.Empty<int>();
    private int[] heap = Array.Empty<int>();
    private int heapCount;
    private int[] corridor = Array.Empty<int>();
    private Vector3[] portalLeft = Array.Empty<Vector3>();
    private Vector3[] portalRight = Array.Empty<Vector3>();

    /// <summary>Polygons the last search closed: what a path cost.</summary>
    public int LastSearchVisited { get; private set; }

    /// <summary>
    /// A* over the polygons from <paramref name="startPoly"/> to <paramref name="endPoly"/>, then the funnel through the shared spans.
    /// When the end cannot be reached the path runs to the reachable point nearest to it and is not complete.
    /// </summary>
    internal void FindPath(Vector3 start, int startPoly, Vector3 end, int endPoly, int areaMask, NavPath path)
    {
        EnsureBuilt();
        path.Clear();
        if (++search == int.MaxValue)
        {
            Array.Clear(searchStamp);
            search = 1;
        }
        heapCount = 0;
        searchStamp[startPoly] = search;
        gCost[startPoly] = 0;
        entry[startPoly] = start;
        parentOf[startPoly] = -1;
        parentLink[startPoly] = -1;
        fCost[startPoly] = Vector3.Distance(start, end);
        Push(startPoly);
        int best = startPoly;
        float bestLeft = float.MaxValue;
        bool reached = false;
        int visited = 0;
        while (heapCount > 0)
        {
            int p = Pop();
            visited++;
            if (p == endPoly)
            {
                reached = true;
                best = p;
                break;
            }
            float left = Vector3.DistanceSquared(ClosestOn(p, end), end);
            if (left < bestLeft)
            {
                bestLeft = left;
                best = p;
            }
            var from = entry[p];
            for (int l = firstLink[p]; l < firstLink[p + 1]; l++)
            {
                int q = linkTo[l];
                if ((areaMask & (1 << areas[q])) == 0) continue;
                bool seen = searchStamp[q] == search;
                if (seen && heapIndex[q] < 0) continue;
                var at = ClosestOnSegment(linkRight[l], linkLeft[l], from);
                float g = gCost[p] + Vector3.Distance(from, at);
                if (seen && g >= gCost[q]) continue;
                gCost[q] = g;
                entry[q] = at;
                parentOf[q] = p;
                parentLink[q] = l;
                fCost[q] = g + Vector3.Distance(at, end);
                if (seen) SiftUp(heapIndex[q]);
                else
                {
                    searchStamp[q] = search;
                    Push(q);
                }
            }
        }
        LastSearchVisited = visited;
        var goal = reached ? end : ClosestOn(best, end);
        int count = 0;
        for (int p = best; p >= 0; p = parentOf[p]) corridor[count++] = p;
        Array.Reverse(corridor, 0, count);
        StringPull(start, goal, count, path);
        path.Complete = reached;
        path.EndPolygon = best;
    }

    /// <summary>The funnel: the shortest line through the corridor's shared spans, corner by corner.</summary>
    private void StringPull(Vector3 start, Vector3 goal, int count, NavPath path)
    {
        int n = 0;
        portalLeft[n] = start;
        portalRight[n++] = start;
        for (int i = 1; i < count; i++)
        {
            int l = parentLink[corridor[i]];
            portalLeft[n] = linkLeft[l];
            portalRight[n++] = linkRight[l];
        }
        portalLeft[n] = goal;
        portalRight[n++] = goal;

        var corners = path.Corners;
        corners.Add(start);
        var apex = start;
        var left = start;
        var right = start;
        int apexAt = 0, leftAt = 0, rightAt = 0;
        for (int i = 1; i < n; i++)
        {
            var l = portalLeft[i];
            var r = portalRight[i];
            if (Cross2(right - apex, r - apex) >= 0)
            {
                if (Same(apex, right) || Cross2(left - apex, r - apex) < 0)
                {
                    right = r;
                    rightAt = i;
                }
                else
                {
                    // The right side swung over the left: the left corner is a turn of the path.
                    i = TurnAt(left, leftAt);
                    continue;
                }
            }
            if (Cross2(left - apex, l - apex) <= 0)
            {
                if (Same(apex, left) || Cross2(right - apex, l - apex) > 0)
                {
                    left = l;
                    leftAt = i;
                }
                else
                {
                    i = TurnAt(right, rightAt);
                    continue;
                }
            }
        }
        AddCorner(corners, goal);
        if (corners.Count == 1) corners.Add(goal);

        // The funnel starts again from a corner of the path: the portal after it is the next to look at.
        int TurnAt(Vector3 turn, int at)
        {
            apex = left = right = turn;
            apexAt = leftAt = rightAt = at;
            AddCorner(corners, turn);
            return at;
        }
    }

    private static void AddCorner(List<Vector3> corners, Vector3 p)
    {
        if (corners.Count > 0 && Same(corners[^1], p)) return;
        corners.Add(p);
    }

    private static bool Same(Vector3 a, Vector3 b) => (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z) < 1e-8f;

    /// <summary>The turn from <paramref name="u"/> to <paramref name="v"/> on the ground plane: positive anticlockwise, seen from above.</summary>
    private static float Cross2(Vector3 u, Vector3 v) => u.X * v.Z - u.Z * v.X;

    private static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float ll = ab.X * ab.X + ab.Z * ab.Z;
        float t = ll < 1e-10f ? 0 : Math.Clamp(((p.X - a.X) * ab.X + (p.Z - a.Z) * ab.Z) / ll, 0, 1);
        return a + ab * t;
    }

    // ---------------------------------------------------------------- the open list: a binary heap on fCost

    private void Push(int p)
    {
        heap[heapCount] = p;
        heapIndex[p] = heapCount;
        heapCount++;
        SiftUp(heapCount - 1);
    }

    private int Pop()
    {
        int top = heap[0];
        heapIndex[top] = -1;
        heapCount--;
        if (heapCount > 0)
        {
            heap[0] = heap[heapCount];
            heapIndex[heap[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    private void SiftUp(int i)
    {
        int p = heap[i];
        float f = fCost[p];
        while (i > 0)
        {
            int up = (i - 1) / 2;
            if (fCost[heap[up]] <= f) break;
            heap[i] = heap[up];
            heapIndex[heap[i]] = i;
            i = up;
        }
        heap[i] = p;
        heapIndex[p] = i;
    }

    private void SiftDown(int i)
    {
        int p = heap[i];
        float f = fCost[p];
        while (true)
        {
            int c = i * 2 + 1;
            if (c >= heapCount) break;
            if (c + 1 < heapCount && fCost[heap[c + 1]] < fCost[heap[c]]) c++;
            if (fCost[heap[c]] >= f) break;
            heap[i] = heap[c];
            heapIndex[heap[i]] = i;
            i = c;
        }
        heap[i] = p;
        heapIndex[p] = i;
    }
}
