using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>
/// Keys for the rigid parts of a machine (wheels, doors, turrets, lights): each part's turn (Euler degrees), shift from rest (metres)
/// and scale at given times, eased through; wheels and rotors spin at a steady rate. Only the parts keyed are written, so the rules
/// may turn the others.
/// </summary>
public sealed class PartKeys
{
    private readonly Rig rig;
    private readonly AnimationClip clip;

    public PartKeys(Rig rig, string name, float length, bool loop)
    {
        this.rig = rig;
        clip = new AnimationClip(name, length, loop);
    }

    public AnimationClip Clip => clip;

    /// <summary>A part's turn at these times, eased.</summary>
    public PartKeys Turn(string part, params (float Time, float X, float Y, float Z)[] keys)
    {
        var c = clip.Curve(part, KeyInterpolation.Cubic);
        foreach (var (t, x, y, z) in keys) c.Rotation(t, Mathx.Euler(x, y, z));
        return this;
    }

    /// <summary>A part's shift from where it rests, at these times, eased.</summary>
    public PartKeys Shift(string part, params (float Time, Vector3 By)[] keys)
    {
        var c = clip.Curve(part, KeyInterpolation.Cubic);
        var rest = Rest(part);
        foreach (var (t, by) in keys) c.Position(t, rest + by);
        return this;
    }

    /// <summary>A part's scale at these times, in straight steps: lights switching, shells folding away.</summary>
    public PartKeys Scale(string part, params (float Time, float Scale)[] keys)
    {
        var c = clip.Curve(part);
        foreach (var (t, s) in keys) c.Scale(t, new Vector3(s));
        return this;
    }

    /// <summary>
    /// A part spinning about its own x (wheels) or y (rotors) axis, <paramref name="turns"/> whole turns over the clip, while turned
    /// <paramref name="steer"/> degrees about its parent's up axis.
    /// </summary>
    public PartKeys Spin(string part, float turns, bool aboutY = false, float steer = 0f)
    {
        var c = clip.Curve(part);
        // Quarter turns: short enough that each step between keys goes the right way round.
        int steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(turns) * 4));
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * Mathx.Deg2Rad);
        for (int i = 0; i <= steps; i++)
        {
            float a = 2 * MathF.PI * turns * i / steps;
            var spin = Quaternion.CreateFromAxisAngle(aboutY ? Vector3.UnitY : Vector3.UnitX, a);
            c.Rotation(clip.Length * i / steps, aboutY ? spin : yaw * spin);
        }
        return this;
    }

    public PartKeys Event(float seconds, string name)
    {
        clip.Event(seconds, name);
        return this;
    }

    private Vector3 Rest(string part)
    {
        var bone = rig[part];
        return bone.Parent is null ? bone.Joint : bone.Joint - rig[bone.Parent].Joint;
    }
}
