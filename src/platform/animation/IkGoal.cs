namespace Vandrel.Platform;

/// <summary>A limb end that inverse kinematics can pull towards a target.</summary>
public enum IkGoal
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
