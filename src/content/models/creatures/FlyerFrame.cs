using System.Numerics;
using Vandrel.Content.Clips;
using static Vandrel.Content.Models.FlyerBones;

namespace Vandrel.Content.Models;

/// <summary>
/// Where a winged form's joints sit at rest, in model space (left side; the right mirrors it): the body, chest, neck, head and jaw,
/// the tail, each wing's shoulder, elbow and wrist with the tip of its outermost feather or finger, and each leg's hip, knee and ankle.
/// At rest the wings are spread level and the feet stand on the ground.
/// </summary>
public sealed record FlyerFrame(
    Vector3 Body, Vector3 Chest, Vector3 Neck, Vector3 Head, Vector3 Jaw,
    Vector3 Tail, Vector3 TailMid, Vector3 TailTip,
    Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist, Vector3 WingTipEnd,
    Vector3 Hip, Vector3 Knee, Vector3 Ankle, Vector3 KneeBend)
{
    /// <summary>The bones, at rest.</summary>
    public Rig MakeRig() => new Rig()
        .Bone(FlyerBones.Body, null, Body)
        .Bone(FlyerBones.Chest, FlyerBones.Body, Chest)
        .Bone(FlyerBones.Neck, FlyerBones.Chest, Neck)
        .Bone(FlyerBones.Head, FlyerBones.Neck, Head)
        .Bone(FlyerBones.Jaw, FlyerBones.Head, Jaw)
        .Bone(FlyerBones.Tail, FlyerBones.Body, Tail)
        .Bone(FlyerBones.TailMid, FlyerBones.Tail, TailMid)
        .Bone(FlyerBones.TailTip, FlyerBones.TailMid, TailTip)
        .Pair(LeftWing, FlyerBones.Chest, Shoulder)
        .Pair(LeftForewing, LeftWing, Elbow)
        .Pair(LeftWingTip, LeftForewing, Wrist)
        .Pair(LeftThigh, FlyerBones.Body, Hip)
        .Pair(LeftShin, LeftThigh, Knee)
        .Pair(LeftFoot, LeftShin, Ankle);

    /// <summary>The legs clips plant when it stands: left, then right.</summary>
    public IReadOnlyList<CreatureLeg> Legs => new[]
    {
        new CreatureLeg(LeftThigh, LeftShin, LeftFoot, KneeBend),
        new CreatureLeg(RightThigh, RightShin, RightFoot, KneeBend * new Vector3(-1, 1, 1)),
    };

    /// <summary>Tip to tip with the wings spread, in metres.</summary>
    public float Wingspan => -2 * WingTipEnd.X;
}
