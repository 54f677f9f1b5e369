using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Bends a three-bone limb so its end reaches a target, bending towards a hint; out-of-reach targets stretch the limb straight at them.</summary>
public static class TwoBoneIk
{
    /// <summary>Turns <paramref name="upper"/> and <paramref name="middle"/> so <paramref name="end"/> lands on the target, blended by weight.</summary>
    public static void Solve(Node upper, Node middle, Node end, Vector3 target, Vector3? hint, float weight)
    {
        weight = Math.Clamp(weight, 0f, 1f);
        if (weight <= 0) return;
        var upperLocal = upper.LocalRotation;
        var middleLocal = middle.LocalRotation;

        var a = upper.Position;
        var b = middle.Position;
        var c = end.Position;
        float lab = Vector3.Distance(a, b);
        float lbc = Vector3.Distance(b, c);
        var toTarget = target - a;
        float reach = toTarget.Length();
        if (lab < 1e-6f || lbc < 1e-6f || reach < 1e-6f) return;
        var dir = toTarget / reach;
        float lat = Math.Clamp(reach, MathF.Abs(lab - lbc) + 1e-4f, (lab + lbc) * 0.99999f);

        // The bend direction: towards the hint if given, else the way the limb already bends.
        var bendFrom = hint.HasValue ? hint.Value - a : b - a;
        var bend = bendFrom - dir * Vector3.Dot(bendFrom, dir);
        if (bend.LengthSquared() < 1e-10f)
        {
            var side = MathF.Abs(dir.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            bend = side - dir * Vector3.Dot(side, dir);
        }
        bend = Vector3.Normalize(bend);

        float cosA = Math.Clamp((lab * lab + lat * lat - lbc * lbc) / (2 * lab * lat), -1f, 1f);
        float sinA = MathF.Sqrt(MathF.Max(0f, 1 - cosA * cosA));
        var wantB = a + (dir * cosA + bend * sinA) * lab;

        upper.Rotation = Quaternion.Normalize(FromTo(b - a, wantB - a) * upper.Rotation);
        var newB = middle.Position;
        var newC = end.Position;
        middle.Rotation = Quaternion.Normalize(FromTo(newC - newB, target - newB) * middle.Rotation);

        if (weight < 1)
        {
            upper.LocalRotation = Quaternion.Slerp(upperLocal, upper.LocalRotation, weight);
            middle.LocalRotation = Quaternion.Slerp(middleLocal, middle.LocalRotation, weight);
        }
    }

    /// <summary>The shortest rotation that turns direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float lf = from.Length(), lt = to.Length();
        if (lf < 1e-8f || lt < 1e-8f) return Quaternion.Identity;
        var f = from / lf;
        var t = to / lt;
        float d = Vector3.Dot(f, t);
        if (d > 0.999999f) return Quaternion.Identity;
        if (d < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, f);
            if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(f, t);
        return Quaternion.Normalize(new Quaternion(cross, 1 + d));
    }
}
