using System.Numerics;
using Vandrel.Content.Clips;
using static Vandrel.Content.Models.BipedBones;

namespace Vandrel.Content.Models;

/// <summary>
/// Where an enemy robot's joints sit at rest, in model space (left side; the right mirrors it): hips, chest and neck, each arm's
/// shoulder, elbow and wrist hanging at its side, each leg's hip, knee and ankle with the feet on the ground.
/// </summary>
public sealed record BipedFrame(Vector3 Hips, Vector3 Chest, Vector3 Head, Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist, Vector3 Hip, Vector3 Knee, Vector3 Ankle)
{
    /// <summary>The bones, at rest.</summary>
    public Rig MakeRig() => AddTo(new Rig());

    /// <summary>Adds the bones to a rig that already holds others (a car the robot folds into), its hips a root of their own.</summary>
    public Rig AddTo(Rig rig) => rig
        .Bone(BipedBones.Hips, null, Hips)
        .Bone(BipedBones.Chest, BipedBones.Hips, Chest)
        .Bone(BipedBones.Head, BipedBones.Chest, Head)
        .Pair(LeftUpperArm, BipedBones.Chest, Shoulder)
        .Pair(LeftLowerArm, LeftUpperArm, Elbow)
        .Pair(LeftHand, LeftLowerArm, Wrist)
        .Pair(LeftThigh, BipedBones.Hips, Hip)
        .Pair(LeftShin, LeftThigh, Knee)
        .Pair(LeftFoot, LeftShin, Ankle);

    /// <summary>The legs clips plant: left, then right, knees bending forward.</summary>
    public IReadOnlyList<CreatureLeg> Legs => new[]
    {
        new CreatureLeg(LeftThigh, LeftShin, LeftFoot, Vector3.UnitZ),
        new CreatureLeg(RightThigh, RightShin, RightFoot, Vector3.UnitZ),
    };

    /// <summary>Hip to ankle, in metres: the scale of its steps.</summary>
    public float LegLength => Hip.Y - Ankle.Y;
}
