/*
 * Builds the clips for a flinch, a fall, getting up, aiming and reloading. Each Make method
 * derives poses from Ready, Rest, Lying or AimPose, sets them on a PoseTrack at times in seconds
 * and bakes it under a name. The properties read Lazy fields, so a clip is built on first use and
 * then reused. Clips join through shared poses: Death ends on Lying, where GetUp begins, and
 * Reload starts and ends on the first pose of Aim, so changing such a pose moves both sides of the
 * join.
 */
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>Being hit, dying and getting up again, and the upper body's aim and reload.</summary>
public static partial class HeroMoves
{
    public const string HurtName = "Hurt";
    public const string DeathName = "Death";
    public const string GetUpName = "GetUp";
    public const string AimName = "Aim";
    public const string ReloadName = "ReloadArms";

    /// <summary>
    /// A Lazy made from a factory alone runs it once, even when threads race for the value; if the
    /// factory throws, the exception is kept and thrown again on later reads, so a failed build is
    /// not retried.
    /// </summary>
    private static readonly Lazy<AnimationClip> hurt = new(MakeHurt);
    private static readonly Lazy<AnimationClip> death = new(MakeDeath);
    private static readonly Lazy<AnimationClip> getUp = new(MakeGetUp);
    private static readonly Lazy<AnimationClip> aim = new(MakeAim);
    private static readonly Lazy<AnimationClip> reload = new(MakeReload);

    /// <summary>A flinch from a hit to the chest: snapped back, arms in, then recovered.</summary>
    public static AnimationClip Hurt => hurt.Value;

    /// <summary>Staggers, buckles at the knees and falls on its back, where it stays.</summary>
    public static AnimationClip Death => death.Value;

    /// <summary>From lying on its back: up on an elbow, onto a knee, standing.</summary>
    public static AnimationClip GetUp => getUp.Value;

    /// <summary>The gun arm levelled ahead, the other steadying it, the chest square to the shot.</summary>
    public static AnimationClip Aim => aim.Value;

    /// <summary>The arms drop the gun in, swap, and come back up.</summary>
    public static AnimationClip Reload => reload.Value;

    /// <summary>Lying flat on the back with the legs along the ground, the core dimmed.</summary>
    public static HeroPose Lying => Airborne(HeroPose.Rest.Hips(0, -0.82f, -0.25f, -90, 0, 0).Turn(Spine, -2).Turn(Head, 10, 20)
        .Both(LeftUpperArm, 0, 0, -40).Both(LeftLowerArm, -30).Hand(false, 0.3f).Hand(true, 0.3f)
        .Both(LeftThigh, -4, 0, -6).Both(LeftShin, 6).Both(LeftFoot, 30)).Core(0.3f);

    private static AnimationClip MakeHurt()
    {
        var snap = HeroClips.Ready.Hips(0, -0.04f, -0.04f, -8).Turn(Spine, -14).Turn(Chest, -10).Turn(Head, -18, 10)
            .Both(LeftUpperArm, -30, 0, 10).Both(LeftLowerArm, -90).Fists();
        var curl = HeroClips.Ready.Hips(0, -0.1f, -0.02f, 10).Turn(Spine, 16).Turn(Chest, 6).Turn(Head, 10)
            .Both(LeftUpperArm, -40, 0, 14).Both(LeftLowerArm, -100).Fists().Core(1.5f);
        // The last key and the length given to Bake are both 0.55, so retiming the recovery means
        // changing the two together.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.07f, snap).Key(0.22f, curl).Key(0.55f, HeroClips.Ready)
            .Bake(HurtName, 0.55f, loop: false);
    }

    private static AnimationClip MakeDeath()
    {
        var hit = HeroClips.Ready.Hips(0, -0.05f, -0.05f, -10).Turn(Spine, -16).Turn(Chest, -10).Turn(Head, -24)
            .Both(LeftUpperArm, -40, 0, -30).Both(LeftLowerArm, -40).Hand(false, 0.2f).Hand(true, 0.2f).Core(1.4f);
        var stagger = HeroClips.Ready.Hips(0.03f, -0.12f, -0.12f, 8, 10, 6).Turn(Spine, 18).Turn(Head, 14)
            .Both(LeftUpperArm, 10, 0, -20).Both(LeftLowerArm, -30)
            .LeftFoot(-0.02f, 0, 0.05f, 0, -8).RightFoot(-0.02f, 0, -0.2f, 0, -8).Core(0.9f);
        var kneel = HeroClips.Ready.Hips(0.02f, -0.5f, -0.15f, 10, 10, 8).Turn(Spine, 22).Turn(Head, 20)
            .Both(LeftUpperArm, 20, 0, -20).Both(LeftLowerArm, -20).Hand(false, 0.2f).Hand(true, 0.2f)
            .LeftFoot(-0.02f, 0, 0.1f, 0, -8).RightFoot(-0.02f, 0.02f, -0.3f, 40, -8).Core(0.7f);
        // The fall turns backwards here: the hips' pitch goes from 10 in kneel to -45, then to -90
        // in Lying. The legs are now bent by thigh and shin angles, where stagger and kneel place
        // the feet.
        var tip = Airborne(HeroPose.Rest.Hips(0, -0.62f, -0.3f, -45, 6, 4).Turn(Spine, -10).Turn(Head, -20)
            .Both(LeftUpperArm, -50, 0, -50).Both(LeftLowerArm, -20).Both(LeftThigh, -50).Both(LeftShin, 70)).Core(0.5f);
        // A small rebound off the ground, with hips at -0.78 against -0.82 in Lying and pitch at
        // -84 against -90.
        var bounce = Lying.Hips(0, -0.78f, -0.25f, -84).Turn(Head, -6, 10).Both(LeftThigh, -14, 0, -6).Both(LeftShin, 16);
        // Lying is keyed on both sides of the bounce, and again at 2.4, so the body rests still
        // for the last 0.6 seconds.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.1f, hit).Key(0.45f, stagger).Key(0.85f, kneel).Key(1.15f, tip)
            .Key(1.4f, Lying).Key(1.55f, bounce).Key(1.8f, Lying).Key(2.4f, Lying)
            .Bake(DeathName, 2.4f, loop: false);
    }

    private static AnimationClip MakeGetUp()
    {
        var elbow = Airborne(HeroPose.Rest.Hips(0, -0.72f, -0.25f, -55).Turn(Spine, 14).Turn(Head, 10)
            .Both(LeftUpperArm, 40, 0, -40).Both(LeftLowerArm, -70).Both(LeftThigh, -40).Both(LeftShin, 60).Both(LeftFoot, 20)).Core(0.6f);
        var sit = Airborne(HeroPose.Rest.Hips(0, -0.7f, -0.2f, -10).Turn(Spine, 24).Turn(Head, -8)
            .Both(LeftUpperArm, 30, 0, -30).Both(LeftLowerArm, -30).Both(LeftThigh, -90).Both(LeftShin, 120).Both(LeftFoot, 10)).Core(0.8f);
        var kneel = HeroClips.Ready.Hips(0, -0.5f, -0.1f, 20).Turn(Spine, 20).Turn(Head, -14)
            .Left(LeftUpperArm, -20, 0, -16).Left(LeftLowerArm, -60).Right(LeftUpperArm, 10, 0, -20).Right(LeftLowerArm, -20)
            .LeftFoot(-0.02f, 0, 0.2f, 0, -8).RightFoot(-0.02f, 0.03f, -0.32f, 45, -8).Core(1f);
        var rise = HeroClips.Ready.Hips(0, -0.2f, -0.02f, 12).Turn(Spine, 10).Both(LeftUpperArm, 0, 0, -16).Both(LeftLowerArm, -30)
            .LeftFoot(-0.02f, 0, 0.1f, 0, -8).RightFoot(-0.02f, 0, -0.1f, 0, -8).Core(1.2f);
        // Starts on the very pose Death holds at its end. The hips then climb through -0.72, -0.7,
        // -0.5 and -0.2 to the stance, while the core brightens from 0.3 to 1.2.
        return new PoseTrack().Key(0, Lying).Key(0.35f, elbow).Key(0.7f, sit).Key(1.05f, kneel).Key(1.4f, rise).Key(1.8f, HeroClips.Ready)
            .Bake(GetUpName, 1.8f, loop: false);
    }

    /// <summary>
    /// The value s is a small sway in degrees, added once to each upper arm and twice to the head:
    /// 1.5 gives -82.5, -62.5 and 3. Bones carry their left-side names even in Right calls; the
    /// method picks the side.
    /// </summary>
    private static HeroPose AimPose(float s) => HeroClips.Ready.Turn(Spine, 2, 10).Turn(Chest, -2, 8).Turn(Head, 2 * s, -16)
        .Right(LeftShoulder, 0, 0, -4).Right(LeftUpperArm, -84 + s, -6, -4).Right(LeftLowerArm, -6).Right(LeftHand, 0, 0, 0).Hand(true, 0.9f)
        .Left(LeftUpperArm, -64 + s, 0, 34).Left(LeftLowerArm, -62).Hand(false, 0.6f);

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes without a jump.
    /// </summary>
    private static AnimationClip MakeAim() =>
        new PoseTrack().Key(0, AimPose(0)).Key(1f, AimPose(1.5f)).Key(2f, AimPose(0)).Bake(AimName, 2f, loop: true);

    private static AnimationClip MakeReload()
    {
        var down = AimPose(0).Turn(Head, 18, -4).Right(LeftUpperArm, -20, 0, -4).Right(LeftLowerArm, -90).Left(LeftUpperArm, -10, 0, 24).Left(LeftLowerArm, -100);
        var slap = down.Left(LeftUpperArm, -30, 0, 30).Left(LeftLowerArm, -80);
        // The pose down is keyed again after slap was derived from it, which relies on the pose
        // calls leaving their source unchanged.
        return new PoseTrack().Key(0, AimPose(0)).Key(0.3f, down).Key(0.7f, slap).Key(0.9f, down).Key(1.3f, AimPose(0))
            .Bake(ReloadName, 1.3f, loop: false);
    }
}
