/*
 * Builds the clips for time off the ground and for coming back to it. A public property reads its
 * Lazy, and the first read runs a factory that shapes poses from HeroClips.Ready, keys them in
 * seconds on a PoseTrack and bakes a named clip; later reads return that same clip. The looping
 * clips end on the pose they start with, while the rises and landings play once, the landings
 * ending on Ready. Looping poses take a sway value s, so one formula gives the middle and the
 * extremes. Bone names are those of the left side; Left, Right or Both picks the limb.
 */
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>Jumping, falling, landing, gliding and flying.</summary>
public static partial class HeroMoves
{
    /// <summary>
    /// Becomes the clip's own name in Bake. The two rises share one factory, as do the two falls,
    /// so those names are handed in together with the mirror flag.
    /// </summary>
    public const string RiseName = "JumpRise";
    public const string RiseOtherName = "JumpRiseOther";
    public const string FallOtherName = "JumpFallOther";
    public const string ApexName = "JumpApex";
    public const string FallName = "JumpFall";
    public const string FallFastName = "FallFast";
    public const string LandSoftName = "LandSoft";
    public const string LandHardName = "LandHard";
    public const string GlideName = "Glide";
    public const string GlideLandName = "GlideLand";
    public const string HoverName = "FlyHover";
    public const string FlyForwardName = "FlyForward";

    /// <summary>
    /// Nothing is baked while the class is being set up, so the factories can read HeroClips.Ready
    /// whatever order the static fields are filled in. A Lazy made from a factory also keeps an
    /// exception: after one failed bake, later reads throw it again and do not retry.
    /// </summary>
    private static readonly Lazy<AnimationClip> rise = new(() => MakeRise(RiseName, false));
    private static readonly Lazy<AnimationClip> riseOther = new(() => MakeRise(RiseOtherName, true));
    private static readonly Lazy<AnimationClip> fallOther = new(() => MakeFall(FallOtherName, true));
    private static readonly Lazy<AnimationClip> apex = new(MakeApex);
    private static readonly Lazy<AnimationClip> fall = new(() => MakeFall(FallName, false));
    private static readonly Lazy<AnimationClip> fallFast = new(MakeFallFast);
    private static readonly Lazy<AnimationClip> landSoft = new(MakeLandSoft);
    private static readonly Lazy<AnimationClip> landHard = new(MakeLandHard);
    private static readonly Lazy<AnimationClip> glide = new(MakeGlide);
    private static readonly Lazy<AnimationClip> glideLand = new(MakeGlideLand);
    private static readonly Lazy<AnimationClip> hover = new(MakeHover);
    private static readonly Lazy<AnimationClip> flyForward = new(MakeFlyForward);

    /// <summary>Leaving the ground: legs drive, the left knee leading, arms sweep up; the jump's sound at the push.</summary>
    public static AnimationClip Rise => rise.Value;

    /// <summary>The rise with the right knee leading.</summary>
    public static AnimationClip RiseOther => riseOther.Value;

    /// <summary>The fall with the right leg reaching first.</summary>
    public static AnimationClip FallOther => fallOther.Value;

    /// <summary>The top of the jump: knees up, arms out for balance.</summary>
    public static AnimationClip Apex => apex.Value;

    /// <summary>Coming down: legs reach for the ground.</summary>
    public static AnimationClip Fall => fall.Value;

    /// <summary>A long drop: arms up and out, legs bent and braced.</summary>
    public static AnimationClip FallFast => fallFast.Value;

    /// <summary>
    /// A light landing: the hips sink to 0.2 below Ready by 0.14 s and the hero stands in Ready
    /// again at 0.5 s.
    /// </summary>
    public static AnimationClip LandSoft => landSoft.Value;

    /// <summary>A heavy landing on one knee and a fist, then up.</summary>
    public static AnimationClip LandHard => landHard.Value;

    /// <summary>Arms spread, body tipped forward, legs trailing.</summary>
    public static AnimationClip Glide => glide.Value;

    /// <summary>Touching down out of a glide: a skid into a crouch, then standing.</summary>
    public static AnimationClip GlideLand => glideLand.Value;

    /// <summary>Hanging in the air on the thrusters.</summary>
    public static AnimationClip Hover => hover.Value;

    /// <summary>Flying flat out: body along the flight, one fist ahead.</summary>
    public static AnimationClip FlyForward => flyForward.Value;

    /// <summary>
    /// Frees both legs, for poses that set thigh, shin and foot angles themselves. The landings do
    /// not use it: they leave the feet as Ready has them or place them with LeftFoot and RightFoot.
    /// </summary>
    private static HeroPose Airborne(HeroPose p) => p.LeftFree().RightFree();

    /// <summary>
    /// Makes both rises from one set of poses, so a change to the angles or the timing reaches the
    /// left-led and the right-led jump alike.
    /// </summary>
    private static AnimationClip MakeRise(string name, bool mirror)
    {
        var push = Airborne(HeroClips.Ready.Hips(0, 0.02f, 0, -4).Turn(Spine, -4).Turn(Chest, -6).Turn(Head, -4)
            .Both(LeftUpperArm, -130, 0, -18).Both(LeftLowerArm, -22).Fists(0.8f)
            .Left(LeftThigh, -8).Left(LeftShin, 12).Left(LeftFoot, 35).Right(LeftThigh, 4).Right(LeftShin, 8).Right(LeftFoot, 40));
        // The leading knee shows in the thighs: -60 on the left against -10 on the right.
        var drive = Airborne(HeroClips.Ready.Hips(0, 0.04f, 0, -2).Turn(Spine, 0).Turn(Chest, -6).Turn(Head, -6)
            .Both(LeftUpperArm, -150, 0, -24).Both(LeftLowerArm, -18).Fists()
            .Left(LeftThigh, -60).Left(LeftShin, 80).Left(LeftFoot, 20).Right(LeftThigh, -10).Right(LeftShin, 40).Right(LeftFoot, 30));
        // Changes only the arms, so the legs hold still over the last 0.2 s. Drive is keyed as
        // well, so this relies on pose calls leaving the pose they start from untouched.
        var top = drive.Both(LeftUpperArm, -145, 0, -30);
        // The three poses must be mirrored together; with one left out, the legs would swap sides
        // in the middle of the clip.
        if (mirror) (push, drive, top) = (push.Mirrored(), drive.Mirrored(), top.Mirrored());
        return new PoseTrack().Key(0, push).Key(0.3f, drive).Key(0.5f, top)
            .Bake(name, 0.5f, loop: false)
            .Event(0.02f, "Play_JumbSound").Event(0.02f, "ShowDustEffectJump");
    }

    /// <summary>
    /// At s = 1 the left thigh goes from -70 to -74 and the right from -35 to -31, so the knees
    /// drift apart a little while the arms lift.
    /// </summary>
    private static HeroPose ApexPose(float s) => Airborne(HeroClips.Ready.Hips(0, 0.03f, 0, 6).Turn(Spine, 6).Turn(Head, -4)
        .Both(LeftUpperArm, -60 - 6 * s, 0, -48 - 4 * s).Both(LeftLowerArm, -30).Fists(0.5f)
        .Left(LeftThigh, -70 - 4 * s).Left(LeftShin, 95).Left(LeftFoot, 20).Right(LeftThigh, -35 + 4 * s).Right(LeftShin, 70).Right(LeftFoot, 20));

    /// <summary>
    /// The last key repeats the first, so the loop closes without a jump.
    /// </summary>
    private static AnimationClip MakeApex() =>
        new PoseTrack().Key(0, ApexPose(0)).Key(0.5f, ApexPose(1)).Key(1f, ApexPose(0)).Bake(ApexName, 1f, loop: true);

    /// <summary>
    /// Going from s = 0 to 1 brings the thighs from -34 and -18 to -31 and -21, closing the gap
    /// between the legs from 16 degrees to 10.
    /// </summary>
    private static HeroPose FallPose(float s) => Airborne(HeroClips.Ready.Hips(0, 0, 0, 2).Turn(Spine, 4).Turn(Head, 8)
        .Both(LeftUpperArm, -55 - 8 * s, 0, -78 - 6 * s).Both(LeftLowerArm, -48).Hand(false, 0.3f).Hand(true, 0.3f)
        .Left(LeftThigh, -34 + 3 * s).Left(LeftShin, 42).Left(LeftFoot, 5).Right(LeftThigh, -18 - 3 * s).Right(LeftShin, 30).Right(LeftFoot, 5));

    private static AnimationClip MakeFall(string name, bool mirror)
    {
        // Mirrors after the sway is applied, so both falls share their timing and differ only in
        // side. As in the rise, the unmirrored form has the left leg ahead.
        HeroPose P(float s) => mirror ? FallPose(s).Mirrored() : FallPose(s);
        return new PoseTrack().Key(0, P(0)).Key(0.4f, P(1)).Key(0.8f, P(0)).Bake(name, 0.8f, loop: true);
    }

    /// <summary>
    /// Takes s from -1 to 1. The hips roll 2 degrees either way and the thighs pedal against each
    /// other: -56 and -20 at s = 1, -44 and -32 at s = -1.
    /// </summary>
    private static HeroPose FallFastPose(float s) => Airborne(HeroClips.Ready.Hips(0, 0, 0, -6, 0, 2 * s).Turn(Spine, -8).Turn(Chest, -6).Turn(Head, 14)
        .Both(LeftUpperArm, -20 + 10 * s, 0, -120 + 8 * s).Both(LeftLowerArm, -30 - 10 * s).Hand(false, 0.1f).Hand(true, 0.1f)
        .Left(LeftThigh, -50 - 6 * s).Left(LeftShin, 75).Left(LeftFoot, 12).Right(LeftThigh, -26 + 6 * s).Right(LeftShin, 60).Right(LeftFoot, 12));

    /// <summary>
    /// The middle stretch crosses from 1 to -1 in the same 0.3 s the outer ones take for half that
    /// range, so the flailing is fastest there.
    /// </summary>
    private static AnimationClip MakeFallFast() =>
        new PoseTrack().Key(0, FallFastPose(0)).Key(0.3f, FallFastPose(1)).Key(0.6f, FallFastPose(-1)).Key(0.9f, FallFastPose(0))
            .Bake(FallFastName, 0.9f, loop: true);

    private static AnimationClip MakeLandSoft()
    {
        // No leg angles are set in this landing; the give comes from the hips, at -0.02 on
        // touching and -0.2 in the next pose.
        var touch = HeroClips.Ready.Hips(0, -0.02f, 0, 4).Turn(Spine, 6).Both(LeftUpperArm, -40, 0, -40).Both(LeftLowerArm, -25).Fists(0.4f);
        var absorb = HeroClips.Ready.Hips(0, -0.2f, 0.02f, 12).Turn(Spine, 16).Turn(Chest, 6).Turn(Head, -12)
            .Both(LeftUpperArm, -22, 0, -30).Both(LeftLowerArm, -35).Fists(0.4f);
        var settle = HeroClips.Ready.Hips(0, 0, 0, -2).Turn(Chest, -4);
        return new PoseTrack().Key(0, touch).Key(0.14f, absorb).Key(0.34f, settle).Key(0.5f, HeroClips.Ready)
            .Bake(LandSoftName, 0.5f, loop: false)
            .Event(0.01f, "RunSound").Event(0.01f, "ShowDustEffectLand");
    }

    private static AnimationClip MakeLandHard()
    {
        // The superhero's landing: right knee down, right fist on the ground, left foot forward; hold; rise.
        var impact = HeroClips.Ready.Hips(0, -0.5f, -0.05f, 22, -8).Turn(Spine, 24).Turn(Chest, 10).Turn(Head, -30)
            .Right(LeftUpperArm, -30, 0, -22).Right(LeftLowerArm, -10).Hand(true, 1)
            .Left(LeftUpperArm, 30, 0, -60).Left(LeftLowerArm, -30).Hand(false, 0.2f)
            .LeftFoot(-0.05f, 0, 0.28f, 0, -10).RightFoot(-0.02f, 0.02f, -0.42f, 40, -6);
        // Keeps the feet and the fist arm of the impact and moves little else, so the hero stays
        // down without freezing.
        var hold = impact.Hips(0, -0.48f, -0.05f, 18, -8).Turn(Head, -36).Core(1.5f);
        // This local pose hides the static field of the same name inside the method.
        var rise = HeroClips.Ready.Hips(0, -0.18f, -0.02f, 10).Turn(Spine, 10).Turn(Head, -6)
            .Both(LeftUpperArm, 4, 0, -18).Both(LeftLowerArm, -30).Fists(0.6f)
            .LeftFoot(-0.03f, 0, 0.14f, 0, -8).RightFoot(-0.02f, 0, -0.14f, 0, -8);
        // Starts with the hips only 0.3 down and reaches the full 0.5 at 0.12 s, which is when
        // RunSound plays; the dust and the camera shake come with first contact at 0.01 s.
        return new PoseTrack().Key(0, impact.Hips(0, -0.3f, 0, 12, -6)).Key(0.12f, impact).Key(0.55f, hold).Key(0.9f, rise).Key(1.2f, HeroClips.Ready)
            .Bake(LandHardName, 1.2f, loop: false)
            .Event(0.01f, "ShowDustEffectLand").Event(0.01f, "CamShake").Event(0.12f, "RunSound");
    }

    /// <summary>
    /// The hips tip forward by 62, so the head bends back by 48 to keep the face toward the flight:
    /// 62 + 4 - 8 - 48 leaves 10 degrees. Change the tip and the head has to follow.
    /// </summary>
    private static HeroPose GlidePose(float s) => Airborne(HeroClips.Ready.Hips(0, 0, 0, 62, 0, 6 * s).Turn(Spine, 4).Turn(Chest, -8).Turn(Head, -48)
        .Both(LeftUpperArm, 10, 0, -86 + 4 * s).Both(LeftLowerArm, -6).Both(LeftHand, 0, 0, 0).Hand(false, 0).Hand(true, 0)
        .Left(LeftThigh, 6 + 4 * s).Left(LeftShin, 14).Left(LeftFoot, 30).Right(LeftThigh, 10 - 4 * s).Right(LeftShin, 20).Right(LeftFoot, 30))
        .Core(1.2f);

    /// <summary>
    /// The swing from 1 to -1 gets 1.2 s, twice the outer stretches, because it covers twice the
    /// range; the banking keeps an even pace.
    /// </summary>
    private static AnimationClip MakeGlide() =>
        new PoseTrack().Key(0, GlidePose(0)).Key(0.6f, GlidePose(1)).Key(1.8f, GlidePose(-1)).Key(2.4f, GlidePose(0))
            .Bake(GlideName, 2.4f, loop: true);

    private static AnimationClip MakeGlideLand()
    {
        var skid = HeroClips.Ready.Hips(0, -0.32f, -0.04f, 16, 10).Turn(Spine, 14).Turn(Head, -16)
            .Both(LeftUpperArm, 0, 0, -70).Both(LeftLowerArm, -10).Hand(false, 0).Hand(true, 0)
            .LeftFoot(-0.08f, 0, 0.3f, 0, -12).RightFoot(-0.05f, 0, -0.25f, 10, -10);
        // Built from the skid so the feet stay where they were set down; they come back under the
        // hero only in the last 0.3 s, on the way to Ready.
        var crouch = skid.Hips(0, -0.36f, -0.02f, 18, 6).Both(LeftUpperArm, -10, 0, -45).Core(1.3f);
        return new PoseTrack().Key(0, skid).Key(0.3f, crouch).Key(0.7f, crouch.Hips(0, -0.2f, 0, 8)).Key(1.0f, HeroClips.Ready)
            .Bake(GlideLandName, 1.0f, loop: false)
            .Event(0.01f, "ShowDustEffectLand").Event(0.01f, "RunSound");
    }

    /// <summary>
    /// With s from -1 to 1 the hips bob between -0.04 and 0.04, and the core value runs with them
    /// from 1.15 to 1.35, highest at the top.
    /// </summary>
    private static HeroPose HoverPose(float s) => Airborne(HeroClips.Ready.Hips(0, 0.04f * s, 0, -2).Turn(Spine, 2 * s).Turn(Head, 4)
        .Both(LeftUpperArm, 8, 0, -24 - 3 * s).Both(LeftLowerArm, -18).Both(LeftHand, -40, 0, 0).Hand(false, 0.1f).Hand(true, 0.1f)
        .Left(LeftThigh, -10 - 4 * s).Left(LeftShin, 22 + 6 * s).Left(LeftFoot, 38).Right(LeftThigh, -4 + 3 * s).Right(LeftShin, 14).Right(LeftFoot, 40))
        .Core(1.25f + 0.1f * s);

    private static AnimationClip MakeHover() =>
        new PoseTrack().Key(0, HoverPose(-1)).Key(1f, HoverPose(1)).Key(2f, HoverPose(-1)).Bake(HoverName, 2f, loop: true);

    /// <summary>
    /// Tipped further than the glide, so the head bends back further too: 72 - 2 - 6 - 55 leaves 9
    /// degrees. Only the roll and the thighs sway with s.
    /// </summary>
    private static HeroPose FlyPose(float s) => Airborne(HeroClips.Ready.Hips(0, 0, 0, 72, 0, 3 * s).Turn(Spine, -2).Turn(Chest, -6).Turn(Head, -55)
        .Right(LeftUpperArm, -168, 0, -6).Right(LeftLowerArm, -4).Hand(true, 1)
        .Left(LeftUpperArm, 20, 0, -16).Left(LeftLowerArm, -10).Hand(false, 0.3f)
        .Left(LeftThigh, 4 + 3 * s).Left(LeftShin, 10).Left(LeftFoot, 45).Right(LeftThigh, 10 - 3 * s).Right(LeftShin, 24).Right(LeftFoot, 45))
        .Core(1.4f);

    /// <summary>
    /// Spaced like the glide, with 1.5 s for the double swing in the middle and 0.75 s on either
    /// side.
    /// </summary>
    private static AnimationClip MakeFlyForward() =>
        new PoseTrack().Key(0, FlyPose(0)).Key(0.75f, FlyPose(1)).Key(2.25f, FlyPose(-1)).Key(3f, FlyPose(0))
            .Bake(FlyForwardName, 3f, loop: true);
}
