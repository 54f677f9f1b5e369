/*
 * Builds the vendor's animator controller in code, on the first read of Controller, and hands out
 * that same one afterwards. Build makes a looping idle clip and a one-shot giving clip, puts each
 * in a state and joins the two by the stall's trigger and an exit time. Both clips turn the same
 * body, head and arm bones, and both key the tray's scale, which is how it appears and vanishes.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.VendorRobot;

namespace Vandrel.Content.Clips;

/// <summary>
/// The vendor's controller: a cheerful idle bob, and "GiveHealth", fired by its stall, in which it lifts a tray, leans
/// over the counter to hand the meal across, and waves.
/// </summary>
public static class VendorAnimator
{
    public const string IdleState = "Idle";
    public const string GiveState = "GiveHealth";
    public const float IdleSeconds = 2.4f;
    /// <summary>
    /// Idle's keys are shares of its length, but Give's are fixed seconds running up to 1.55, so a
    /// shorter value here means retiming them too.
    /// </summary>
    public const float GiveSeconds = 1.8f;

    /// <summary>
    /// Static fields initialise in written order, so Hidden below is not yet set here. The Lazy
    /// puts off Build, whose clips read Hidden, until the class is ready.
    /// </summary>
    private static readonly Lazy<AnimatorController> controller = new(Build);

    public static AnimatorController Controller => controller.Value;

    private static readonly Vector3 Hidden = new(0.001f);

    public static AnimationClip Idle()
    {
        var clip = new AnimationClip("vendor idle", IdleSeconds, loop: true);
        var body = clip.Curve(Body);
        var head = clip.Curve(Head);
        var antenna = clip.Curve(Antenna);
        var left = clip.Curve(LeftArm);
        var right = clip.Curve(RightArm);
        var tray = clip.Curve(Tray);
        var rest = Rest(Body);
        // Nine keys, 0.3 s apart. The last falls on 2.4 s, a full turn of the sine from the first,
        // so the loop closes without a jump.
        for (int k = 0; k <= 8; k++)
        {
            float t = IdleSeconds * k / 8f;
            float a = MathF.Sin(k / 8f * MathF.Tau);
            float c = MathF.Cos(k / 8f * MathF.Tau);
            // The absolute value lifts the body twice a loop, at 0.6 s and 1.8 s, while the roll
            // below leans once to each side.
            body.Position(t, rest + new Vector3(0, 0.02f * MathF.Abs(a), 0));
            body.Rotation(t, Mathx.Euler(0, 0, 3f * a));
            head.Rotation(t, Mathx.Euler(-3f * c, 8f * a, -6f * a));
            antenna.Rotation(t, Mathx.Euler(8f * c, 0, 10f * a));
            // The arms swing in opposition: at 0.6 s the left pitches to -2 degrees and the right
            // to -14.
            left.Rotation(t, Mathx.Euler(-8f + 6f * a, 0, -6f));
            right.Rotation(t, Mathx.Euler(-8f - 6f * a, 0, 6f));
            tray.Scale(t, Hidden);
        }
        return clip;
    }

    public static AnimationClip Give()
    {
        var clip = new AnimationClip("vendor give health", GiveSeconds);
        var body = clip.Curve(Body, KeyInterpolation.Cubic);
        var head = clip.Curve(Head, KeyInterpolation.Cubic);
        var left = clip.Curve(LeftArm, KeyInterpolation.Cubic);
        var right = clip.Curve(RightArm, KeyInterpolation.Cubic);
        var leftHand = clip.Curve(LeftHand, KeyInterpolation.Cubic);
        var rightHand = clip.Curve(RightHand, KeyInterpolation.Cubic);
        // Timed to the arms: full size from 0.25 to 0.95 s, their last shared key, and hidden by
        // 1.05, before the wave starts at 1.15.
        var tray = clip.Curve(Tray);
        var rest = Rest(Body);
        // Anticipation: a little rock back as the tray comes up.
        body.Position(0, rest).Position(0.25f, rest + new Vector3(0, 0.03f, -0.02f)).Position(0.7f, rest + new Vector3(0, 0, 0.05f)).Position(1.15f, rest).Position(GiveSeconds, rest);
        body.Rotation(0, Quaternion.Identity).Rotation(0.25f, Mathx.Euler(-6, 0, 0)).Rotation(0.7f, Mathx.Euler(16, 0, 0))
            .Rotation(0.95f, Mathx.Euler(12, 0, 0)).Rotation(1.2f, Mathx.Euler(-3, 0, 2)).Rotation(GiveSeconds, Quaternion.Identity);
        head.Rotation(0, Quaternion.Identity).Rotation(0.3f, Mathx.Euler(-10, 0, 0)).Rotation(0.7f, Mathx.Euler(-14, 0, 6))
            .Rotation(1.3f, Mathx.Euler(-6, 0, -10)).Rotation(GiveSeconds, Quaternion.Identity);
        // Both arms carry the tray forward; then the right one waves.
        foreach (var (arm, side) in new[] { (left, -1f), (right, 1f) })
        {
            // The side's sign mirrors the roll. The first key equals the arms' pose at the start
            // of the idle loop, as do their last keys below.
            arm.Rotation(0, Mathx.Euler(-8, 0, 6 * side)).Rotation(0.3f, Mathx.Euler(-70, 0, -10 * side)).Rotation(0.75f, Mathx.Euler(-85, 0, -12 * side))
                .Rotation(0.95f, Mathx.Euler(-80, 0, -12 * side));
        }
        left.Rotation(1.3f, Mathx.Euler(-15, 0, -6)).Rotation(GiveSeconds, Mathx.Euler(-8, 0, -6));
        right.Rotation(1.15f, Mathx.Euler(-20, 0, 140)).Rotation(1.35f, Mathx.Euler(-20, 0, 120)).Rotation(1.55f, Mathx.Euler(-20, 0, 145))
            .Rotation(GiveSeconds, Mathx.Euler(-8, 0, 6));
        leftHand.Rotation(0, Quaternion.Identity).Rotation(0.3f, Mathx.Euler(20, 0, 0)).Rotation(1.0f, Mathx.Euler(20, 0, 0)).Rotation(1.3f, Quaternion.Identity);
        rightHand.Rotation(0, Quaternion.Identity).Rotation(0.3f, Mathx.Euler(20, 0, 0)).Rotation(1.0f, Mathx.Euler(20, 0, 0)).Rotation(1.3f, Quaternion.Identity);
        // The tray pops up in the hands, is handed across and is gone.
        tray.Scale(0, Hidden).Scale(0.12f, Hidden).Scale(0.25f, Vector3.One).Scale(0.95f, Vector3.One).Scale(1.05f, Hidden).Scale(GiveSeconds, Hidden);
        return clip;
    }

    /// <summary>
    /// Position keys are relative to the parent bone while the rig's joints share one space, so the
    /// parent's joint is subtracted; a bone without a parent keeps its own.
    /// </summary>
    private static Vector3 Rest(string bone)
    {
        var b = VendorRobot.Rig[bone];
        var parent = b.Parent is null ? Vector3.Zero : VendorRobot.Rig[b.Parent].Joint;
        return b.Joint - parent;
    }

    private static AnimatorController Build()
    {
        var c = new AnimatorController("vendor").AddTrigger(FoodStallTrigger.GiveHealthTrigger);
        var l = c.BaseLayer;
        var idle = l.AddState(IdleState, Idle());
        var give = l.AddState(GiveState, Give());
        l.DefaultState = idle;
        // Only idle answers the trigger, so a handover under way is not restarted.
        idle.To(give).When(FoodStallTrigger.GiveHealthTrigger).FadeSeconds(0.1f);
        give.To(idle).AtExitTime(0.95f).FadeSeconds(0.2f);
        return c;
    }
}
