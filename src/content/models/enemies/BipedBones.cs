namespace Vandrel.Content.Models;

/// <summary>The bone names every enemy robot on two legs shares (droid, police robot, bosses), declared once for the models, their clips and the rules.</summary>
public static class BipedBones
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";

    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftLowerArm = "LeftLowerArm";
    public const string LeftHand = "LeftHand";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string LeftFoot = "LeftFoot";

    public const string RightUpperArm = "RightUpperArm";
    public const string RightLowerArm = "RightLowerArm";
    public const string RightHand = "RightHand";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";
    public const string RightFoot = "RightFoot";
}
