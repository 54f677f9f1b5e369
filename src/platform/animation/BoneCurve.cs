/*
 * Keeps three separate key lists for a bone and turns them into a value at any requested time. The
 * chained setters pass through Insert, which keeps each list sorted by time with no duplicates,
 * and the samplers depend on that order. A sampler holds the first or last value outside the keyed
 * range; inside it, Segment finds the surrounding keys and the value is blended linearly or by a
 * Hermite curve. Cubic blending also asks Neighbour for the keys on either side of the segment.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The keyed local position, rotation and scale of one bone over a clip.</summary>
public sealed class BoneCurve
{
    private readonly List<CurveKey<Vector3>> positions = new();
    private readonly List<CurveKey<Quaternion>> rotations = new();
    private readonly List<CurveKey<Vector3>> scales = new();

    public BoneCurve(string bone)
    {
        Bone = bone;
    }

    /// <summary>The bone's name under the animator's object.</summary>
    public string Bone { get; }

    /// <summary>
    /// Read at sampling time and shared by position, rotation and scale, so a change affects keys
    /// already added.
    /// </summary>
    public KeyInterpolation Interpolation { get; set; } = KeyInterpolation.Linear;

    public IReadOnlyList<CurveKey<Vector3>> Positions => positions;

    public IReadOnlyList<CurveKey<Quaternion>> Rotations => rotations;

    public IReadOnlyList<CurveKey<Vector3>> Scales => scales;

    public bool HasPosition => positions.Count > 0;

    public bool HasRotation => rotations.Count > 0;

    public bool HasScale => scales.Count > 0;

    public BoneCurve Position(float time, Vector3 value)
    {
        Insert(positions, new CurveKey<Vector3>(time, value));
        return this;
    }

    public BoneCurve Rotation(float time, Quaternion value)
    {
        // Slerp and the sign tests in Align expect unit quaternions, so the value is normalised
        // before it is stored.
        Insert(rotations, new CurveKey<Quaternion>(time, Quaternion.Normalize(value)));
        return this;
    }

    public BoneCurve Scale(float time, Vector3 value)
    {
        Insert(scales, new CurveKey<Vector3>(time, value));
        return this;
    }

    /// <summary>
    /// Scans from the back, so keys added in time order go straight to the end. A key at an
    /// existing time replaces the old one: adding time 1 to keys at 0, 1, 2 leaves three keys.
    /// </summary>
    private static void Insert<T>(List<CurveKey<T>> keys, CurveKey<T> key)
    {
        // NaN fails every ordering comparison, which would break the sorted order that Segment
        // searches.
        if (!float.IsFinite(key.Time)) throw new ArgumentException("key time is not a finite number");
        int i = keys.Count;
        while (i > 0 && keys[i - 1].Time > key.Time) i--;
        if (i > 0 && keys[i - 1].Time == key.Time) keys[i - 1] = key;
        else keys.Insert(i, key);
    }

    /// <summary>The local position at a time in seconds; a loop's length lets cubic tangents run through the seam.</summary>
    public Vector3 SamplePosition(float time, float length, bool loop) => SampleVector(positions, time, length, loop, Vector3.Zero);

    /// <summary>
    /// Without scale keys the result is one, not zero, so the bone keeps its size.
    /// </summary>
    public Vector3 SampleScale(float time, float length, bool loop) => SampleVector(scales, time, length, loop, Vector3.One);

    public Quaternion SampleRotation(float time, float length, bool loop)
    {
        var keys = rotations;
        int n = keys.Count;
        if (n == 0) return Quaternion.Identity;
        if (n == 1 || time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[n - 1].Time) return keys[n - 1].Value;
        // The returns above leave at least two keys and a time between the first and last, so key
        // i + 1 exists.
        int i = Segment(keys, time);
        var k0 = keys[i];
        var k1 = keys[i + 1];
        float span = k1.Time - k0.Time;
        float u = span > 0 ? (time - k0.Time) / span : 0f;
        if (Interpolation == KeyInterpolation.Linear) return Quaternion.Slerp(k0.Value, k1.Value, u);
        var q0 = k0.Value;
        // q and -q are the same rotation, but the Hermite sum works on raw components. Each key is
        // flipped to the side of the one next to it, or the blend would swing the long way round.
        var q1 = Align(q0, k1.Value);
        var qa = Align(q0, Neighbour(keys, i - 1, length, loop, out float ta, k0));
        var qb = Align(q1, Neighbour(keys, i + 2, length, loop, out float tb, k1));
        // Tangents are per second while u runs 0 to 1 over the segment, hence the multiplication
        // by span.
        var m0 = Tangent(qa, q1, ta, k1.Time) * span;
        var m1 = Tangent(q0, qb, k0.Time, tb) * span;
        var q = Hermite(q0, m0, q1, m1, u);
        return Quaternion.Normalize(q);
    }

    private Vector3 SampleVector(List<CurveKey<Vector3>> keys, float time, float length, bool loop, Vector3 fallback)
    {
        int n = keys.Count;
        if (n == 0) return fallback;
        if (n == 1 || time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[n - 1].Time) return keys[n - 1].Value;
        int i = Segment(keys, time);
        var k0 = keys[i];
        var k1 = keys[i + 1];
        float span = k1.Time - k0.Time;
        float u = span > 0 ? (time - k0.Time) / span : 0f;
        if (Interpolation == KeyInterpolation.Linear) return Vector3.Lerp(k0.Value, k1.Value, u);
        var a = Neighbour(keys, i - 1, length, loop, out float ta, k0);
        var b = Neighbour(keys, i + 2, length, loop, out float tb, k1);
        var m0 = (k1.Value - a) / MathF.Max(1e-6f, k1.Time - ta) * span;
        var m1 = (b - k0.Value) / MathF.Max(1e-6f, tb - k0.Time) * span;
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * k0.Value + (u3 - 2 * u2 + u) * m0 + (-2 * u3 + 3 * u2) * k1.Value + (u3 - u2) * m1;
    }

    /// <summary>The key beside a segment for tangents: wrapped round a loop, or the end key itself (a flat end).</summary>
    private static T Neighbour<T>(List<CurveKey<T>> keys, int index, float length, bool loop, out float time, CurveKey<T> end)
    {
        int n = keys.Count;
        if (index >= 0 && index < n)
        {
            time = keys[index].Time;
            return keys[index].Value;
        }
        // A loop whose first and last keys sit on its ends continues through the seam.
        if (loop && n >= 3 && keys[0].Time <= 1e-4f && MathF.Abs(keys[n - 1].Time - length) <= 1e-4f)
        {
            if (index < 0)
            {
                // The last key repeats the first, so the one before it is used, moved back one
                // loop: with length 2 and keys at 0, 0.5, 1.5, 2 it lands at -0.5.
                time = keys[n - 2].Time - length;
                return keys[n - 2].Value;
            }
            time = keys[1].Time + length;
            return keys[1].Value;
        }
        // Placing the repeated end value one second away softens the end slope without zeroing it:
        // a rise from 0 to 4 over the first second gives 4 / 2 = 2.
        time = end.Time + (index < 0 ? -1f : 1f);
        return end.Value;
    }

    /// <summary>
    /// Binary search for the last key at or before the time, capped at count - 2 so a following key
    /// exists. Rounding mid up makes lo = mid always advance. Keys 0, 1, 2, 3 at time 1.5 give
    /// index 1.
    /// </summary>
    private static int Segment<T>(List<CurveKey<T>> keys, float time)
    {
        int lo = 0, hi = keys.Count - 2;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private static Quaternion Align(Quaternion reference, Quaternion q) => Quaternion.Dot(reference, q) < 0 ? Quaternion.Negate(q) : q;

    private static Quaternion Tangent(Quaternion a, Quaternion b, float ta, float tb)
    {
        float dt = MathF.Max(1e-6f, tb - ta);
        return new Quaternion((b.X - a.X) / dt, (b.Y - a.Y) / dt, (b.Z - a.Z) / dt, (b.W - a.W) / dt);
    }

    /// <summary>
    /// The weighted sum is generally not unit length, so SampleRotation normalises it.
    /// </summary>
    private static Quaternion Hermite(Quaternion p0, Quaternion m0, Quaternion p1, Quaternion m1, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        float h00 = 2 * u3 - 3 * u2 + 1, h10 = u3 - 2 * u2 + u, h01 = -2 * u3 + 3 * u2, h11 = u3 - u2;
        return new Quaternion(
            h00 * p0.X + h10 * m0.X + h01 * p1.X + h11 * m1.X,
            h00 * p0.Y + h10 * m0.Y + h01 * p1.Y + h11 * m1.Y,
            h00 * p0.Z + h10 * m0.Z + h01 * p1.Z + h11 * m1.Z,
            h00 * p0.W + h10 * m0.W + h01 * p1.W + h11 * m1.W);
    }
}
