/*
 * Builds a rope as points of radius, angle and z, the radius shrinking towards the far end.
 * CreateCurve refills the inherited list and returns it as vectors. straighteningPoints reads that
 * same list, so without an earlier CreateCurve it returns an empty array.
 */
using System.Numerics;

namespace KTZ;

/// <summary>Builds the rope's tapering spiral, one turn a unit of length, and its straightening.</summary>
public sealed class RopePointsMaker : List<CPoint>
{
    public float distance;
    public float phiSpeed;
    public float maxR;
    public float maxL;
    public float dz;
    public float curR;
    public float curPhi;
    public float curZ;
    public Vector3[] points = Array.Empty<Vector3>();

    public RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
    {
        this.phiSpeed = phiSpeed;
        this.maxR = maxR;
        this.maxL = maxL;
        this.dz = dz;
    }

    public Vector3[] CreateCurve(float distance)
    {
        float k = MathF.Tan(maxR / maxL);
        float L = MathF.Min(maxL, distance);
        // Whole steps only: with maxL 10, distance 4 and dz 0.5, L is 4 and n is 8, so 10 points
        // with both ends.
        int n = (int)(L / dz);
        Clear();
        curR = curPhi = curZ = 0;
        Add(new CPoint(0, 0, 0));
        for (int i = 0; i < n; i++)
        {
            curZ += dz;
            curPhi += phiSpeed;
            curR = curR < 0 ? 0 : k * (L - curZ);
            Add(new CPoint(curR, curPhi, curZ));
        }
        // Beyond maxL the coils have ended, and this point carries the rope straight on to the
        // target.
        Add(new CPoint(0, 0, distance));
        points = new Vector3[Count];
        for (int i = 0; i < Count; i++) points[i] = this[i].ToVector3();
        return points;
    }

    public Vector3[] straighteningPoints(float progress)
    {
        var result = new Vector3[Count];
        for (int i = 0; i < Count; i++) result[i] = this[i].decreaseR(progress).ToVector3();
        return result;
    }
}
