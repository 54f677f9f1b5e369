/*
 * Supplies the strings by which the arm, leg and head builders tell the rig which bone a shape
 * belongs to. Each constant's text equals its identifier, and as a const it is copied into callers
 * at compile time, so a separately built assembly must be rebuilt when a value changes.
 */
namespace Vandrel.Content.Models;

/// <summary>The hero robot's bone names, declared once for the model, its clips and its controllers.</summary>
public static class HeroBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string ChestCore = "ChestCore";
    public const string Neck = "Neck";
    public const string Head = "Head";

    /// <summary>
    /// The arm and leg builders pass these left-side names to Rig.Mirrored.
    /// </summary>
    public const string LeftShoulder = "LeftShoulder";
    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftLowerArm = "LeftLowerArm";
    public const string LeftHand = "LeftHand";
    public const string LeftThumb = "LeftThumb";
    public const string LeftFingers = "LeftFingers";
    public const string LeftFingerTips = "LeftFingerTips";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string LeftFoot = "LeftFoot";
    public const string LeftToes = "LeftToes";

    /// <summary>
    /// Matches the left set one for one with only the prefix changed, as in LeftShin and RightShin,
    /// so add or rename a limb bone in both.
    /// </summary>
    public const string RightShoulder = "RightShoulder";
    public const string RightUpperArm = "RightUpperArm";
    public const string RightLowerArm = "RightLowerArm";
    public const string RightHand = "RightHand";
    public const string RightThumb = "RightThumb";
    public const string RightFingers = "RightFingers";
    public const string RightFingerTips = "RightFingerTips";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";
    public const string RightFoot = "RightFoot";
    public const string RightToes = "RightToes";
}
