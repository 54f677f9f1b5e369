/*
 * Keys a winged rig's bones by strings equal to the constants' own names. FlyerFrame gives the
 * centre bones to Bone one by one, but the wings and legs to Pair by their left name alone.
 */
namespace Vandrel.Content.Models;

/// <summary>The bone names both winged forms share, declared once for the models, their clips and their controllers.</summary>
public static class FlyerBones
{
    public const string Body = "Body";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string TailMid = "TailMid";
    public const string TailTip = "TailTip";

    public const string LeftWing = "LeftWing";
    public const string LeftForewing = "LeftForewing";
    public const string LeftWingTip = "LeftWingTip";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string LeftFoot = "LeftFoot";

    /// <summary>
    /// FlyerFrame.Legs names the right leg's bones with these, so each must match its Left twin
    /// apart from the side.
    /// </summary>
    public const string RightWing = "RightWing";
    public const string RightForewing = "RightForewing";
    public const string RightWingTip = "RightWingTip";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";
    public const string RightFoot = "RightFoot";
}
