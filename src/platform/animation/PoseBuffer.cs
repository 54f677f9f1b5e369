using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Local transforms of an animator's bones, one slot a bone; reused every frame.</summary>
internal sealed class PoseBuffer
{
    public Vector3[] P = Array.Empty<Vector3>();
    public Quaternion[] R = Array.Empty<Quaternion>();
    public Vector3[] S = Array.Empty<Vector3>();
    public int Count;

    public void Resize(int count)
    {
        if (P.Length < count)
        {
            int cap = Math.Max(count, P.Length * 2);
            Array.Resize(ref P, cap);
            Array.Resize(ref R, cap);
            Array.Resize(ref S, cap);
        }
        Count = count;
    }

    public void CopyFrom(PoseBuffer o)
    {
        Array.Copy(o.P, P, Count);
        Array.Copy(o.R, R, Count);
        Array.Copy(o.S, S, Count);
    }

    public void Clear()
    {
        for (int i = 0; i < Count; i++)
        {
            P[i] = Vector3.Zero;
            R[i] = default;
            S[i] = Vector3.Zero;
        }
    }

    /// <summary>Adds a weighted pose; rotations are summed on the side of the rest rotation and normalised afterwards.</summary>
    public void AddWeighted(PoseBuffer o, float w, PoseBuffer rest)
    {
        for (int i = 0; i < Count; i++)
        {
            P[i] += o.P[i] * w;
            S[i] += o.S[i] * w;
            var q = o.R[i];
            if (Quaternion.Dot(q, rest.R[i]) < 0) q = Quaternion.Negate(q);
            R[i] += q * w;
        }
    }

    public void NormalizeRotations()
    {
        for (int i = 0; i < Count; i++)
        {
            float l = R[i].LengthSquared();
            R[i] = l > 1e-12f ? Quaternion.Normalize(R[i]) : Quaternion.Identity;
        }
    }

    /// <summary>Moves this pose towards another by <paramref name="t"/>, on the masked slots only when a mask is given.</summary>
    public void LerpTo(PoseBuffer o, float t, bool[]? mask = null)
    {
        if (t <= 0) return;
        bool all = t >= 1;
        for (int i = 0; i < Count; i++)
        {
            if (mask is not null && !mask[i]) continue;
            if (all)
            {
                P[i] = o.P[i];
                R[i] = o.R[i];
                S[i] = o.S[i];
                continue;
            }
            P[i] = Vector3.Lerp(P[i], o.P[i], t);
            R[i] = Quaternion.Slerp(R[i], o.R[i], t);
            S[i] = Vector3.Lerp(S[i], o.S[i], t);
        }
    }
}
