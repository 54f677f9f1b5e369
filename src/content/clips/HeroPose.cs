using System.Numerics;
using Vandrel.Content.Models;

namespace Vandrel.Content.Clips;

/// <summary>
/// One keyed pose of the hero: joint turns (Euler degrees), the hips' shift and turn, where each foot stands and how firmly,
/// and the chest core's size. Right-side setters take left-side numbers and mirror them, so the same numbers mean the same move.
/// </summary>
/// <remarks>Turn signs: +x bends the torso and head forward, and swings a hanging limb back; -z swings a left limb out to the side.</remarks>
public sealed class HeroPose
{
    internal readonly Dictionary<string, float> Channels = new();

    /// <summary>The plain standing pose: every joint at rest, feet planted.</summary>
    public static HeroPose Rest => new();

    public HeroPose Copy()
    {
        var p = new HeroPose();
        foreach (var (k, v) in Channels) p.Channels[k] = v;
        return p;
    }

    /// <summary>Sets a joint's turn, as it is, on the named bone.</summary>
    public HeroPose Turn(string bone, float x, float y = 0, float z = 0)
    {
        var p = Copy();
        p.Channels[bone + ".x"] = x;
        p.Channels[bone + ".y"] = y;
        p.Channels[bone + ".z"] = z;
        return p;
    }

    /// <summary>Sets a left joint's turn.</summary>
    public HeroPose Left(string leftBone, float x, float y = 0, float z = 0) => Turn(leftBone, x, y, z);

    /// <summary>Sets the right twin of a left joint to the mirror of the given left-side turn.</summary>
    public HeroPose Right(string leftBone, float x, float y = 0, float z = 0) => Turn(Rig.Twin(leftBone), x, -y, -z);

    /// <summary>Both sides alike, mirrored.</summary>
    public HeroPose Both(string leftBone, float x, float y = 0, float z = 0) => Left(leftBone, x, y, z).Right(leftBone, x, y, z);

    /// <summary>Moves the hips from rest (metres) and turns them (degrees); planted feet stay where they are.</summary>
    public HeroPose Hips(float dx, float dy, float dz = 0, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var p = Copy();
        p.Set("hips.dx", dx).Set("hips.dy", dy).Set("hips.dz", dz).Set("hips.x", pitch).Set("hips.y", yaw).Set("hips.z", roll);
        return p;
    }

    /// <summary>Where the left foot stands (metres from rest), its turn in the world, and how firmly it is planted (0 lets the leg swing free).</summary>
    public HeroPose LeftFoot(float dx, float dy, float dz, float pitch = 0, float yaw = 0, float plant = 1) => Foot("left", dx, dy, dz, pitch, yaw, plant);

    /// <summary>The right foot, given in left-side numbers.</summary>
    public HeroPose RightFoot(float dx, float dy, float dz, float pitch = 0, float yaw = 0, float plant = 1) => Foot("right", -dx, dy, dz, pitch, -yaw, plant);

    /// <summary>Puts a hand (left-side numbers for either) at a place, metres from its rest place in the clip's own frame, gripping by <paramref name="weight"/>; 0 leaves the arm to its turns.</summary>
    public HeroPose HandAt(bool right, float dx, float dy, float dz, float weight = 1)
    {
        var p = Copy();
        string g = right ? "rgrip" : "lgrip";
        p.Set(g + ".dx", right ? -dx : dx).Set(g + ".dy", dy).Set(g + ".dz", dz).Set(g + ".w", weight);
        return p;
    }

    public HeroPose LeftFree() => Copy().Set("left.plant", 0);

    public HeroPose RightFree() => Copy().Set("right.plant", 0);

    /// <summary>Size of the chest core's light, 1 at rest.</summary>
    public HeroPose Core(float scale) => Copy().Set("core", scale);

    /// <summary>Curls a hand into a fist (1) or opens it (0), in left-side numbers for either side.</summary>
    public HeroPose Hand(bool right, float curl)
    {
        var p = this;
        string Side(string left) => right ? Rig.Twin(left) : left;
        float m = right ? -1 : 1;
        p = p.Turn(Side(HeroBones.LeftFingers), 0, 0, 85 * curl * m);
        p = p.Turn(Side(HeroBones.LeftFingerTips), 0, 0, 90 * curl * m);
        p = p.Turn(Side(HeroBones.LeftThumb), -10 * curl, 0, 35 * curl * m);
        return p;
    }

    public HeroPose Fists(float curl = 1) => Hand(false, curl).Hand(true, curl);

    /// <summary>The same pose seen in a mirror: left and right swap, and every sideways shift and turn changes sign.</summary>
    public HeroPose Mirrored()
    {
        var p = new HeroPose();
        foreach (var (key, v) in Channels)
        {
            int dot = key.LastIndexOf('.');
            if (dot < 0)
            {
                p.Channels[key] = v;
                continue;
            }
            string owner = key[..dot], axis = key[(dot + 1)..];
            bool sideways = axis is "y" or "z" or "dx";
            string to = owner switch
            {
                "left" => "right",
                "right" => "left",
                "lgrip" => "rgrip",
                "rgrip" => "lgrip",
                "hips" => "hips",
                _ => Rig.Twin(owner),
            };
            // Foot yaw is its "y"; its pitch and height stay.
            if (owner is "left" or "right") sideways = axis is "y" or "dx";
            p.Channels[to + "." + axis] = sideways ? -v : v;
        }
        return p;
    }

    private HeroPose Foot(string side, float dx, float dy, float dz, float pitch, float yaw, float plant)
    {
        var p = Copy();
        p.Set(side + ".dx", dx).Set(side + ".dy", dy).Set(side + ".dz", dz).Set(side + ".x", pitch).Set(side + ".y", yaw).Set(side + ".plant", plant);
        return p;
    }

    private HeroPose Set(string channel, float value)
    {
        Channels[channel] = value;
        return this;
    }

    internal float Get(string channel) => Channels.TryGetValue(channel, out float v) ? v : Default(channel);

    internal static float Default(string channel) => channel.EndsWith(".plant", StringComparison.Ordinal) || channel == "core" ? 1f : 0f;

    internal Vector3 Euler(string prefix) => new(Get(prefix + ".x"), Get(prefix + ".y"), Get(prefix + ".z"));

    internal Vector3 Shift(string prefix) => new(Get(prefix + ".dx"), Get(prefix + ".dy"), Get(prefix + ".dz"));
}
