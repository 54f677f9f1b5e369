using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Models;

/// <summary>How every two-legged enemy robot comes apart at its death: head, torso, each arm and each leg.</summary>
public static class BipedCut
{
    public static readonly EnemyPiece[] Pieces =
    {
        new(HeadPiece, Head),
        new(TorsoPiece, Hips, Chest),
        new(LeftArmPiece, LeftUpperArm, LeftLowerArm, LeftHand),
        new(RightArmPiece, RightUpperArm, RightLowerArm, RightHand),
        new(LeftLegPiece, LeftThigh, LeftShin, LeftFoot),
        new(RightLegPiece, RightThigh, RightShin, RightFoot),
    };
}
