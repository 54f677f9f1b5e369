using System.Numerics;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Models;

/// <summary>
/// The one skeleton every street person stands on: a 1.75 m adult with the hero's bone names, so the same keyed poses
/// drive people as drive the hero, and every look, police and gang included, plays every people clip. Hands are one piece
/// (no finger bones): a crowd's animators then have a fifth fewer bones to pose.
/// </summary>
public static class PersonBones
{
    /// <summary>Standing height of the skeleton, in metres; copies are scaled from it.</summary>
    public const float SkeletonHeight = 1.75f;

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A fresh rig with the bones at rest and no parts yet.</summary>
    public static Rig NewRig() => new Rig()
        .Bone(Hips, null, V(0, 0.95f, 0))
        .Bone(Spine, Hips, V(0, 1.05f, 0))
        .Bone(Chest, Spine, V(0, 1.22f, 0))
        .Bone(ChestCore, Chest, V(0, 1.3f, 0.08f))
        .Bone(Neck, Chest, V(0, 1.46f, -0.01f))
        .Bone(Head, Neck, V(0, 1.54f, 0))
        .Pair(LeftShoulder, Chest, V(-0.05f, 1.42f, -0.01f))
        .Pair(LeftUpperArm, LeftShoulder, V(-0.19f, 1.41f, -0.01f))
        .Pair(LeftLowerArm, LeftUpperArm, V(-0.215f, 1.13f, -0.02f))
        .Pair(LeftHand, LeftLowerArm, V(-0.23f, 0.88f, 0f))
        .Pair(LeftThigh, Hips, V(-0.095f, 0.91f, 0f))
        .Pair(LeftShin, LeftThigh, V(-0.1f, 0.49f, 0.01f))
        .Pair(LeftFoot, LeftShin, V(-0.105f, 0.085f, -0.01f))
        .Pair(LeftToes, LeftFoot, V(-0.105f, 0.025f, 0.11f));

    /// <summary>The skeleton alone, for baking clips.</summary>
    public static readonly Rig Skeleton = NewRig();
}
