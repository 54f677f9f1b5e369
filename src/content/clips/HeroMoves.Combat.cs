/*
 * Builds the clips for bare-handed fighting and the big attacks, which HeroCombatStates.Add puts
 * into the play controller. A property reads its Lazy, whose first read runs the factory and bakes
 * the clip. The four blows start and end in the Guard pose, so they chain through the guard loop
 * in any order; the super kick starts from Guard but ends in Ready, and the area attacks start and
 * end in Ready. Blows and attacks place their keys as shares of a length constant, and the hit and
 * burst windows in HeroCombatStates are shares too, so strike keys and windows must be changed
 * together.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>The bare-handed blows, the super kick and the six area attacks, each with its wind-up, strike and recovery.</summary>
public static partial class HeroMoves
{
    /// <summary>
    /// The length of the baked clip and the scale of its keys. Changing one stretches wind-up,
    /// strike and recovery together, and the hit windows, being shares of the clip, stay on the
    /// strike.
    /// </summary>
    public const float JabSeconds = 0.45f, CrossSeconds = 0.5f, FrontKickSeconds = 0.6f, RoundKickSeconds = 0.7f;
    public const float SuperKickSeconds = 1.2f, GroundSmashSeconds = 1.6f, RunSmashSeconds = 1.6f, SharkSeconds = 1.8f;
    public const float ThunderSeconds = 1.8f, WhirlSeconds = 1.5f, ClothBlastSeconds = 1.6f;
    /// <summary>The run smash's charge before its slam, metres a second.</summary>
    public const float RunSmashSpeed = 6f;

    /// <summary>
    /// Bobs the hips by 0.01 and returns to the same pose at 0.6 s, so the loop closes. Here guard
    /// is the lazy clip and Guard the pose it is made from.
    /// </summary>
    private static readonly Lazy<AnimationClip> guard = new(() => new PoseTrack().Key(0, Guard).Key(0.3f, Guard.Hips(0, -0.06f, 0, 5, 10)).Key(0.6f, Guard).Bake("CombatGuard", 0.6f, loop: true));
    private static readonly Lazy<AnimationClip> jab = new(() => Punch("Jab", false, JabSeconds));
    private static readonly Lazy<AnimationClip> cross = new(() => Punch("Cross", true, CrossSeconds));
    private static readonly Lazy<AnimationClip> frontKick = new(MakeFrontKick);
    private static readonly Lazy<AnimationClip> roundKick = new(MakeRoundKick);
    private static readonly Lazy<AnimationClip> superKick = new(MakeSuperKick);
    private static readonly Lazy<AnimationClip> groundSmash = new(MakeGroundSmash);
    private static readonly Lazy<AnimationClip> runSmash = new(MakeRunSmash);
    private static readonly Lazy<AnimationClip> sharkCall = new(MakeSharkCall);
    private static readonly Lazy<AnimationClip> thunderCall = new(MakeThunderCall);
    private static readonly Lazy<AnimationClip> whirl = new(MakeWhirl);
    private static readonly Lazy<AnimationClip> clothBlast = new(MakeClothBlast);

    /// <summary>The fighting guard between blows: fists up, weight bobbing.</summary>
    public static AnimationClip CombatGuard => guard.Value;

    /// <summary>A quick straight left from the guard.</summary>
    public static AnimationClip Jab => jab.Value;

    /// <summary>A right cross thrown through the hips.</summary>
    public static AnimationClip Cross => cross.Value;

    /// <summary>A snapping front kick with the right leg.</summary>
    public static AnimationClip FrontKick => frontKick.Value;

    /// <summary>A left roundhouse at chest height, the body turning with it.</summary>
    public static AnimationClip RoundKick => roundKick.Value;

    /// <summary>The super kick: a deep chamber and a driving right kick with the whole body behind it.</summary>
    public static AnimationClip SuperKick => superKick.Value;

    /// <summary>The ground smash: a hop with both fists raised and a slam into the ground.</summary>
    public static AnimationClip GroundSmash => groundSmash.Value;

    /// <summary>The run smash: a short charge, a leap and both fists driven down.</summary>
    public static AnimationClip RunSmash => runSmash.Value;

    /// <summary>The shark attack: hands dropped to the ground, then flung up as the shark bursts out.</summary>
    public static AnimationClip SharkCall => sharkCall.Value;

    /// <summary>The thunder attack: the right fist raised to the sky, then the left, calling the bolts down.</summary>
    public static AnimationClip ThunderCall => thunderCall.Value;

    /// <summary>The tornado attack: arms out, the body whirling round twice.</summary>
    public static AnimationClip Whirl => whirl.Value;

    /// <summary>The cloth blast: arms crossed and the body drawn in, then everything thrown wide.</summary>
    public static AnimationClip ClothBlast => clothBlast.Value;

    /// <summary>
    /// The stance the blows are built on: left foot 0.14 ahead, right 0.1 behind. Hips and spine
    /// turn 10 and 6 degrees and the head turns back by 10, so the face stays nearly forward. An
    /// edit here shifts the start and end of the blows and the limbs they leave alone.
    /// </summary>
    private static HeroPose Guard => HeroClips.Ready.Hips(0, -0.05f, 0, 4, 10).Turn(Spine, 4, 6).Turn(Head, 0, -10)
        .Both(LeftUpperArm, -40, 0, -12).Both(LeftLowerArm, -115).Fists()
        .LeftFoot(0, 0, 0.14f, 0, -6).RightFoot(0, 0, -0.1f, 0, -16);

    /// <summary>
    /// Makes the jab and the cross; only the striking arm leaves the guard. The cross takes its
    /// weight from the hips, which swing from 18 to -22 degrees, against 4 to 18 for the jab.
    /// </summary>
    private static AnimationClip Punch(string name, bool right, float seconds)
    {
        var load = Guard.Hips(0, -0.07f, -0.02f, 6, right ? 18 : 4);
        var hit = right
            ? Guard.Hips(0, -0.08f, 0.08f, 8, -22).Turn(Spine, 6, -16).Turn(Chest, 2, -10).Right(LeftUpperArm, -88, 0, 4).Right(LeftLowerArm, -4).Core(1.4f)
            : Guard.Hips(0, -0.06f, 0.05f, 6, 18).Turn(Spine, 4, 12).Left(LeftUpperArm, -88, 0, 4).Left(LeftLowerArm, -4).Core(1.3f);
        // The hit is keyed twice to hold the arm out from 0.45 to 0.6 of the clip. For the 0.45 s
        // jab that is 0.20 to 0.27 s, inside its hit window of 0.3 to 0.62, or 0.135 to 0.279 s.
        return new PoseTrack().Key(0, Guard).Key(seconds * 0.25f, load).Key(seconds * 0.45f, hit).Key(seconds * 0.6f, hit).Key(seconds, Guard)
            .Bake(name, seconds, loop: false);
    }

    private static AnimationClip MakeFrontKick()
    {
        float s = FrontKickSeconds;
        // Only the kicking leg is freed, so the left foot keeps its guard place, and the hips
        // shift to the left, over the standing leg.
        var chamber = Guard.Hips(-0.05f, -0.04f, 0, -4, 0).RightFree().Right(LeftThigh, -85).Right(LeftShin, 100).Right(LeftFoot, 20);
        var strike = Guard.Hips(-0.06f, -0.02f, -0.03f, -10).Turn(Spine, -10).RightFree().Right(LeftThigh, -95).Right(LeftShin, 6).Right(LeftFoot, -25).Core(1.4f);
        // Passes through the chamber again at 0.8 so the knee folds before the foot comes down.
        // The strike holds from 0.45 to 0.62, within the hit window of 0.3 to 0.65.
        return new PoseTrack().Key(0, Guard).Key(s * 0.25f, chamber).Key(s * 0.45f, strike).Key(s * 0.62f, strike).Key(s * 0.8f, chamber).Key(s, Guard)
            .Bake("FrontKick", s, loop: false);
    }

    private static AnimationClip MakeRoundKick()
    {
        float s = RoundKickSeconds;
        // Mirrors the front kick's balance: the left leg is freed and the hips shift right, over
        // the standing leg.
        var turn = Guard.Hips(0.05f, -0.04f, 0, -4, -40).Turn(Spine, -4, -10).LeftFree().Left(LeftThigh, -70, 0, -30).Left(LeftShin, 100);
        // Hips and spine have turned by -70 and -16 here, so the head turns back by 40 to keep the
        // face nearer the target.
        var strike = Guard.Hips(0.08f, -0.02f, 0, -8, -70, 10).Turn(Spine, -10, -16).Turn(Head, 0, 40)
            .LeftFree().Left(LeftThigh, -80, 0, -70).Left(LeftShin, 10).Left(LeftFoot, -20).Core(1.4f);
        return new PoseTrack().Key(0, Guard).Key(s * 0.25f, turn).Key(s * 0.45f, strike).Key(s * 0.62f, strike).Key(s * 0.8f, turn).Key(s, Guard)
            .Bake("RoundKick", s, loop: false);
    }

    private static AnimationClip MakeSuperKick()
    {
        float s = SuperKickSeconds;
        // The core value climbs through the kick, 1.6 here, 2 in the chamber and 2.6 in the drive,
        // then falls back to 2 as the leg folds.
        var gather = Guard.Hips(0, -0.16f, -0.05f, 14, 10).Turn(Spine, 14).Core(1.6f);
        var chamber = Guard.Hips(-0.06f, -0.02f, -0.04f, -6).Turn(Spine, -6).RightFree().Right(LeftThigh, -100).Right(LeftShin, 125).Right(LeftFoot, 25).Core(2f);
        var drive = Guard.Hips(-0.08f, 0.02f, -0.1f, -20).Turn(Spine, -18).Turn(Chest, -6).Turn(Head, 16)
            .Both(LeftUpperArm, 20, 0, -40).Both(LeftLowerArm, -40)
            .RightFree().Right(LeftThigh, -105).Right(LeftShin, 0).Right(LeftFoot, -30).Core(2.6f);
        // The drive holds from 0.52 to 0.68, about 0.62 to 0.82 s, and must stay between KickOpens
        // at 0.4 and KickCloses at 0.7. It ends in Ready because this move fades to locomotion and
        // not to the guard.
        return new PoseTrack().Key(0, Guard).Key(s * 0.25f, gather).Key(s * 0.4f, chamber).Key(s * 0.52f, drive).Key(s * 0.68f, drive)
            .Key(s * 0.82f, chamber.Right(LeftThigh, -70).Right(LeftShin, 90)).Key(s, HeroClips.Ready)
            .Bake("SuperKick", s, loop: false);
    }

    /// <summary>
    /// Top of the wind-up for both smashes; they override the hips to set the height of their own
    /// leap.
    /// </summary>
    private static HeroPose Raised => HeroClips.Ready.Hips(0, 0.04f, 0, -6).Turn(Spine, -10).Turn(Chest, -10).Turn(Head, -16)
        .Both(LeftUpperArm, -170, 0, -8).Both(LeftLowerArm, -20).Fists().Core(2f);

    /// <summary>
    /// The shared low point of both smashes, hips 0.42 down and feet set apart front and back. An
    /// edit here changes both attacks.
    /// </summary>
    private static HeroPose Slammed => HeroClips.Ready.Hips(0, -0.42f, 0.1f, 34).Turn(Spine, 26).Turn(Chest, 12).Turn(Head, 10)
        .Both(LeftUpperArm, -60, 0, -8).Both(LeftLowerArm, -10).Fists()
        .LeftFoot(0.04f, 0, 0.2f, 0, -14).RightFoot(0.04f, 0, -0.2f, 0, -14).Core(2.6f);

    private static AnimationClip MakeGroundSmash()
    {
        float s = GroundSmashSeconds;
        var crouch = HeroClips.Ready.Hips(0, -0.2f, 0, 12).Turn(Spine, 12).Both(LeftUpperArm, 20, 0, -20).Both(LeftLowerArm, -60).Fists();
        // Raised does not free the legs, so that is done here before they are tucked for the hop.
        var hop = Raised.Hips(0, 0.3f, 0, -8).LeftFree().RightFree().Both(LeftThigh, -40).Both(LeftShin, 70);
        // The slam lands at half the clip, 0.8 s, and eases up by only 0.04 until 1.12 s, which
        // gives the blow its weight before the hero rises.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(s * 0.18f, crouch).Key(s * 0.38f, hop).Key(s * 0.5f, Slammed).Key(s * 0.7f, Slammed.Hips(0, -0.38f, 0.08f, 30))
            .Key(s, HeroClips.Ready).Bake("GroundSmash", s, loop: false);
    }

    private static AnimationClip MakeRunSmash()
    {
        float s = RunSmashSeconds;
        var gait = SprintGait;
        // The steps are laid out for travel at RunSmashSpeed; moving the hero at another speed
        // would make the feet slide over the ground.
        var track = new PoseTrack().Travel(new Vector3(0, 0, RunSmashSpeed)).Steps(gait);
        var lean = HeroClips.Ready.Hips(0, -0.12f, 0, 18).Turn(Spine, 16).Turn(Head, -18).Both(LeftUpperArm, 30, 0, -20).Both(LeftLowerArm, -90).Fists();
        // The charge runs to about 0.45 s, the leap peaks at 0.58 s, and the slam holds from 0.72
        // to 1.12 s.
        track.Key(0, HeroClips.Ready).Key(s * 0.15f, lean).Key(s * 0.28f, lean.Hips(0, -0.1f, 0, 16)).Key(s * 0.36f, Raised.Hips(0, 0.2f, 0, -6))
            .Key(s * 0.45f, Slammed).Key(s * 0.7f, Slammed).Key(s, HeroClips.Ready);
        // These footstep times are in seconds and do not scale with the clip; if RunSmashSeconds
        // changes, check that they still fall within the charge.
        return track.Bake("RunSmash", s, loop: false).Event(0.1f, "RunSound").Event(0.3f, "RunSound");
    }

    private static AnimationClip MakeSharkCall()
    {
        float s = SharkSeconds;
        var low = HeroClips.Ready.Hips(0, -0.36f, 0.04f, 30).Turn(Spine, 24).Turn(Head, 10)
            .Both(LeftUpperArm, -70, 0, -10).Both(LeftLowerArm, -10).Hand(false, 0).Hand(true, 0).Core(1.4f);
        var fling = HeroClips.Ready.Hips(0, 0.02f, -0.04f, -10).Turn(Spine, -14).Turn(Chest, -10).Turn(Head, -24)
            .Both(LeftUpperArm, -150, 0, -40).Both(LeftLowerArm, -6).Hand(false, 0).Hand(true, 0).Core(2.4f);
        // The hands sink a little further up to 0.72 s, then fly up by 0.9 s; that short gap makes
        // the throw sharp.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(s * 0.25f, low).Key(s * 0.4f, low.Hips(0, -0.38f, 0.04f, 32)).Key(s * 0.5f, fling)
            .Key(s * 0.75f, fling.Turn(Head, -18)).Key(s, HeroClips.Ready).Bake("SharkCall", s, loop: false);
    }

    private static AnimationClip MakeThunderCall()
    {
        float s = ThunderSeconds;
        var right = HeroClips.Ready.Hips(0, -0.04f, 0, -4, -10).Turn(Head, -26).Right(LeftUpperArm, -172, 0, -6).Right(LeftLowerArm, -4).Hand(true, 0)
            .Left(LeftUpperArm, 10, 0, -30).Left(LeftLowerArm, -40).Fists(0.8f).Core(2.2f);
        // Built from the right-arm pose, so the right arm stays raised while the left goes from 10
        // to -165.
        var both = right.Left(LeftUpperArm, -165, 0, -20).Left(LeftLowerArm, -6).Hand(false, 0).Hips(0, 0.02f, 0, -6, 0).Core(2.6f);
        // Goes back to the right-arm pose between the two raises, so the left arm drops and goes
        // up a second time, at 0.63 s and again at 1.26 s.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(s * 0.18f, right).Key(s * 0.35f, both).Key(s * 0.55f, right.Core(2.4f)).Key(s * 0.7f, both)
            .Key(s, HeroClips.Ready).Bake("ThunderCall", s, loop: false);
    }

    private static AnimationClip MakeWhirl()
    {
        float s = WhirlSeconds;
        var track = new PoseTrack();
        var arms = HeroClips.Ready.Both(LeftUpperArm, -10, 0, -85).Both(LeftLowerArm, -6).Fists().Turn(Head, -6);
        track.Key(0, HeroClips.Ready);
        // Counts the beats, each a swing to the other side, and not full turns of the body.
        const int Turns = 8;
        for (int k = 1; k <= Turns; k++)
        {
            // The hips swing round and back each beat, the arms cutting wide round the hero.
            float yaw = k % 2 == 0 ? -70 : 70;
            // The beats fall at 0.2, 0.3 and so on to 0.9 of the clip, leaving the last tenth for
            // the return to Ready. Multiplying by 0.8f first keeps the sum in floats; k / Turns
            // alone would be whole-number division and give 0 until the last beat. The spine adds
            // 28 degrees to the hips' 70.
            track.Key(s * (0.1f + 0.8f * k / Turns), arms.Hips(0, -0.1f, 0, 4, yaw).Turn(Spine, 0, yaw * 0.4f).Core(1.6f + 0.1f * k));
        }
        track.Key(s, HeroClips.Ready);
        return track.Bake("Whirl", s, loop: false);
    }

    private static AnimationClip MakeClothBlast()
    {
        float s = ClothBlastSeconds;
        // The arms' last angle is 40 here, inward across the body, against -80 in the wide pose;
        // the core value leaps from 0.6 to 3 along with them.
        var drawn = HeroClips.Ready.Hips(0, -0.24f, -0.02f, 18).Turn(Spine, 20).Turn(Chest, 10).Turn(Head, 20)
            .Both(LeftUpperArm, -70, 0, 40).Both(LeftLowerArm, -125).Fists().Core(0.6f);
        var wide = HeroClips.Ready.Hips(0, 0.04f, -0.02f, -10).Turn(Spine, -12).Turn(Chest, -14).Turn(Head, -20)
            .Both(LeftUpperArm, -60, 0, -80).Both(LeftLowerArm, -4).Hand(false, 0).Hand(true, 0)
            .LeftFoot(0, 0, 0.08f, 0, -16).RightFoot(0, 0, -0.08f, 0, -16).Core(3f);
        // The arms are flung out between 0.45 and 0.55 of the clip and stay wide until 0.8.
        // ClothBurstFrom and ClothBurstTo, 0.5 and 0.7, are set around that opening, so move them
        // along with these keys.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(s * 0.3f, drawn).Key(s * 0.45f, drawn.Hips(0, -0.26f, -0.02f, 20)).Key(s * 0.55f, wide)
            .Key(s * 0.8f, wide.Core(2.4f)).Key(s, HeroClips.Ready).Bake("ClothBlast", s, loop: false);
    }
}
