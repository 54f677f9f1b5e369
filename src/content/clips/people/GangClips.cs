using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>A gangster standing guard at its post: feet planted wide, chest out, the free hand on the belt and the gun hanging in the other, a slow sway and a look up and down the street.</summary>
public static class GangClips
{
    public const string GuardName = "Guard";
    /// <summary>Seconds of one sway, left and back.</summary>
    public const float GuardSeconds = 4f;

    private static readonly Lazy<AnimationClip> guard = new(MakeGuard);

    public static AnimationClip Guard => guard.Value;

    /// <summary>Wide-legged, shoulders back, left fist on the hip, the gun arm loose at the side.</summary>
    private static HeroPose Stance(float sway, float look) => PersonClips.Stand
        .Hips(0.025f * sway, -0.035f, 0, -3, 4 * sway, -2.5f * sway)
        .Turn(Spine, -4, -3 * sway).Turn(Chest, -5, -2 * sway).Turn(Neck, 4, 6 * look).Turn(Head, -6 + 2 * MathF.Abs(look), 18 * look)
        .Left(LeftUpperArm, 18, 0, -38).Left(LeftLowerArm, -85).Hand(false, 0.9f)
        .Right(LeftUpperArm, 4, 0, -10).Right(LeftLowerArm, -14).Hand(true, 0.95f)
        .LeftFoot(0.1f, 0, 0.02f, 0, -14).RightFoot(0.1f, 0, -0.02f, 0, -14);

    private static AnimationClip MakeGuard() => new PoseTrack(PersonBones.Skeleton)
        .Key(0, Stance(0, 0)).Key(1f, Stance(1, 0.9f)).Key(2f, Stance(0, 0.2f)).Key(3f, Stance(-1, -0.8f)).Key(GuardSeconds, Stance(0, 0))
        .Bake(GuardName, GuardSeconds, loop: true);
}
