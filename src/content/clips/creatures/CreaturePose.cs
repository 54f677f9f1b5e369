using Vandrel.Content.Models;

namespace Vandrel.Content.Clips;

/// <summary>
/// One keyed pose of a creature: joint turns (Euler degrees), the root's shift and turn, and where each foot stands and how firmly.
/// Right-side setters take left-side numbers and mirror them, so the same numbers mean the same move on either side.
/// </summary>
/// <remarks>Turn signs: +x pitches a bone nose-down (a hanging limb swings back), +y yaws it to the right, -z rolls a left limb up and out.</remarks>
public sealed class CreaturePose
{
    internal const string RootChannel = "root";

    internal readonly Dictionary<string, float> Channels = new();

    /// <summary>Every joint at rest, every foot planted where it stands at rest.</summary>
    public static CreaturePose Rest => new();

    public CreaturePose Copy()
    {
        var p = new CreaturePose();
        foreach (var (k, v) in Channels) p.Channels[k] = v;
        return p;
    }

    /// <summary>Sets a joint's turn on the named bone, as it is.</summary>
    public CreaturePose Turn(string bone, float x, float y = 0, float z = 0) =>
        Copy().Set(bone + ".x", x).Set(bone + ".y", y).Set(bone + ".z", z);

    /// <summary>Sets the right twin of a left joint to the mirror of the given left-side turn.</summary>
    public CreaturePose Right(string leftBone, float x, float y = 0, float z = 0) => Turn(Rig.Twin(leftBone), x, -y, -z);

    /// <summary>Both sides alike, mirrored.</summary>
    public CreaturePose Both(string leftBone, float x, float y = 0, float z = 0) => Turn(leftBone, x, y, z).Right(leftBone, x, y, z);

    /// <summary>Moves the root from rest (metres) and turns it (degrees); planted feet stay where they are.</summary>
    public CreaturePose Body(float dx, float dy, float dz = 0, float pitch = 0, float yaw = 0, float roll = 0) =>
        Copy().Set(RootChannel + ".dx", dx).Set(RootChannel + ".dy", dy).Set(RootChannel + ".dz", dz)
            .Set(RootChannel + ".x", pitch).Set(RootChannel + ".y", yaw).Set(RootChannel + ".z", roll);

    /// <summary>Where a foot stands, metres from its rest place, and how firmly it is planted (0 leaves the leg to its turns).</summary>
    public CreaturePose Foot(string footBone, float dx, float dy, float dz, float plant = 1) =>
        Copy().Set(footBone + ".fx", dx).Set(footBone + ".fy", dy).Set(footBone + ".fz", dz).Set(footBone + ".plant", plant);

    /// <summary>A right foot, given in left-side numbers.</summary>
    public CreaturePose RightFoot(string leftFootBone, float dx, float dy, float dz, float plant = 1) => Foot(Rig.Twin(leftFootBone), -dx, dy, dz, plant);

    /// <summary>Both feet of a pair, mirrored.</summary>
    public CreaturePose BothFeet(string leftFootBone, float dx, float dy, float dz, float plant = 1) =>
        Foot(leftFootBone, dx, dy, dz, plant).RightFoot(leftFootBone, dx, dy, dz, plant);

    /// <summary>Lets the legs ending in these feet (and their twins) swing free of the ground, to their turns.</summary>
    public CreaturePose Free(params string[] leftFootBones)
    {
        var p = Copy();
        foreach (var f in leftFootBones) p.Set(f + ".plant", 0).Set(Rig.Twin(f) + ".plant", 0);
        return p;
    }

    internal CreaturePose Set(string channel, float value)
    {
        Channels[channel] = value;
        return this;
    }

    internal float Get(string channel) => Channels.TryGetValue(channel, out float v) ? v : Default(channel);

    internal static float Default(string channel) => channel.EndsWith(".plant", StringComparison.Ordinal) ? 1f : 0f;
}
