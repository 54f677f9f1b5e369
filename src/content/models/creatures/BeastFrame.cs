using System.Numerics;
using Vandrel.Content.Clips;
using static Vandrel.Content.Models.BeastBones;

namespace Vandrel.Content.Models;

/// <summary>
/// Where a four-legged form's joints sit at rest, in model space (left side; the right mirrors it): the spine from hips to jaw,
/// the tail, and each leg's upper, middle and foot joints. Every beast is the same skeleton in its own proportions.
/// </summary>
public sealed record BeastFrame(
    Vector3 Hips, Vector3 Spine, Vector3 Chest, Vector3 Neck, Vector3 Head, Vector3 Jaw,
    Vector3 Tail, Vector3 TailMid, Vector3 TailTip,
    Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist,
    Vector3 Hip, Vector3 Knee, Vector3 Ankle,
    Vector3 FrontBend, Vector3 HindBend)
{
    /// <summary>The bones, at rest.</summary>
    public Rig MakeRig() => new Rig()
        .Bone(BeastBones.Hips, null, Hips)
        .Bone(BeastBones.Spine, BeastBones.Hips, Spine)
        .Bone(BeastBones.Chest, BeastBones.Spine, Chest)
        .Bone(BeastBones.Neck, BeastBones.Chest, Neck)
        .Bone(BeastBones.Head, BeastBones.Neck, Head)
        .Bone(BeastBones.Jaw, BeastBones.Head, Jaw)
        .Bone(BeastBones.Tail, BeastBones.Hips, Tail)
        .Bone(BeastBones.TailMid, BeastBones.Tail, TailMid)
        .Bone(BeastBones.TailTip, BeastBones.TailMid, TailTip)
        .Pair(LeftFrontUpper, BeastBones.Chest, Shoulder)
        .Pair(LeftFrontLower, LeftFrontUpper, Elbow)
        .Pair(LeftFrontFoot, LeftFrontLower, Wrist)
        .Pair(LeftHindUpper, BeastBones.Hips, Hip)
        .Pair(LeftHindLower, LeftHindUpper, Knee)
        .Pair(LeftHindFoot, LeftHindLower, Ankle);

    /// <summary>The legs clips plant, in gait order: left hind, left front, right hind, right front.</summary>
    public IReadOnlyList<CreatureLeg> Legs => new[]
    {
        new CreatureLeg(LeftHindUpper, LeftHindLower, LeftHindFoot, HindBend),
        new CreatureLeg(LeftFrontUpper, LeftFrontLower, LeftFrontFoot, FrontBend),
        new CreatureLeg(RightHindUpper, RightHindLower, RightHindFoot, HindBend * new Vector3(-1, 1, 1)),
        new CreatureLeg(RightFrontUpper, RightFrontLower, RightFrontFoot, FrontBend * new Vector3(-1, 1, 1)),
    };
}
