using System.Numerics;

namespace Vandrel.Platform;

public sealed partial class NavMesh
{
    /// <summary>How many polygons one constrained step may look through; a step crosses one or two.</summary>
    private const int MoveSearchPolygons = 32;

    /// <summary>
    /// Moves a point standing on <paramref name="startPoly"/> toward <paramref name="to"/> over the mesh: it crosses into neighbours through their
    /// shared spans, and where a step would leave the mesh it stops at the edge and slides along it (the reachable point nearest the target).
    /// </summary>
    internal Vector3 MoveAlong(int startPoly, Vector3 from, Vector3 to, int areaMask, out int endPoly)
    {
        EnsureBuilt();
        Span<int> open = stackalloc int[MoveSearchPolygons];
        int count = 0, head = 0;
        open[count++] = startPoly;
        float cx = (from.X + to.X) * 0.5f, cz = (from.Z + to.Z) * 0.5f;
        float dx = to.X - from.X, dz = to.Z - from.Z;
        float reach = MathF.Sqrt(dx * dx + dz * dz) * 0.5f + Epsilon;
        float reachSq = reach * reach;
        var centre = new Vector3(cx, 0, cz);
        var best = from;
        float bestD = float.MaxValue;
        endPoly = startPoly;
        while (head < count)
        {
            int p = open[head++];
            if (Inside(p, to.X, to.Z))
            {
                endPoly = p;
                return new Vector3(to.X, HeightOn(p, to.X, to.Z), to.Z);
            }
            var on = ClosestOn(p, to);
            float d = (on.X - to.X) * (on.X - to.X) + (on.Z - to.Z) * (on.Z - to.Z);
            if (d < bestD)
            {
                bestD = d;
                best = on;
                endPoly = p;
            }
            for (int l = firstLink[p]; l < firstLink[p + 1]; l++)
            {
                int q = linkTo[l];
                if ((areaMask & (1 << areas[q])) == 0 || count == MoveSearchPolygons) continue;
                bool known = false;
                for (int k = 0; k < count && !known; k++) known = open[k] == q;
                if (known) continue;
                var near = ClosestOnSegment(linkRight[l], linkLeft[l], centre);
                if ((near.X - cx) * (near.X - cx) + (near.Z - cz) * (near.Z - cz) > reachSq) continue;
                open[count++] = q;
            }
        }
        return best;
    }

    /// <summary>The height of the mesh under a point of polygon <paramref name="p"/>.</summary>
    internal float HeightAt(int p, Vector3 at) => HeightOn(p, at.X, at.Z);

    internal bool Contains(int p, Vector3 at) => (uint)p < (uint)PolygonCount && Inside(p, at.X, at.Z);
}
