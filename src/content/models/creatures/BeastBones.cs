/*
 * Holds the names that tie a beast's skeleton to whatever refers to its joints: BeastFrame.MakeRig
 * declares bones under them, and BeastFrame.Legs looks up the same strings for planting feet.
 */
namespace Vandrel.Content.Models;

/// <summary>The bone names every four-legged form shares, declared once for the models, their clips and their controllers.</summary>
public static class BeastBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string TailMid = "TailMid";
    public const string TailTip = "TailTip";

    public const string LeftFrontUpper = "LeftFrontUpper";
    public const string LeftFrontLower = "LeftFrontLower";
    public const string LeftFrontFoot = "LeftFrontFoot";
    public const string LeftHindUpper = "LeftHindUpper";
    public const string LeftHindLower = "LeftHindLower";
    public const string LeftHindFoot = "LeftHindFoot";

    /// <summary>
    /// MakeRig passes only the left names to Pair, so these must match the names it gives the
    /// twins, Left replaced by Right; otherwise Legs would refer to bones the rig lacks.
    /// </summary>
    public const string RightFrontUpper = "RightFrontUpper";
    public const string RightFrontLower = "RightFrontLower";
    public const string RightFrontFoot = "RightFrontFoot";
    public const string RightHindUpper = "RightHindUpper";
    public const string RightHindLower = "RightHindLower";
    public const string RightHindFoot = "RightHindFoot";
}
