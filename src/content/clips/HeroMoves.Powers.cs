/*
 * Builds the hero's power clips: the fireball's wind-up and throw, the eye laser, the torch, the
 * magnet, the charge and the storm. Most are a short list of poses keyed on a PoseTrack and baked,
 * while the charge computes its keys in a loop over a sprint gait and adds sound events. Lazy
 * fields build each clip at its first read. FireBallCast ends on Windup and FireBallThrow starts
 * on it, so the two are meant to be played in that order. The throw's timing comes from public
 * constants, which also tell callers when each hand lets go.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

public static partial class HeroMoves
{
    public const string FireBallCastName = "FireBallCast";
    public const string FireBallThrowName = "FireBallThrow";
    public const string LaserGazeName = "LaserGaze";
    public const string TorchIgniteName = "TorchIgnite";
    public const string MagnetPullName = "MagnetPull";
    public const string ChargeRunName = "ChargeRun";
    public const string StormCallName = "StormCall";

    /// <summary>Seconds of the fireball's throw, and the shares of it at which each hand lets go.</summary>
    public const float ThrowSeconds = 0.9f;
    /// <summary>
    /// Shares of ThrowSeconds, not seconds: 0.9 * 0.11 puts the left release at 0.099 s, and 0.9 *
    /// 0.37 the right one at 0.333 s. MakeFireBallThrow keys the outstretched arms at these
    /// moments, so anything timed from the constants stays in step with the hands.
    /// </summary>
    public const float LeftReleaseShare = 0.11f;
    public const float RightReleaseShare = 0.37f;

    /// <summary>The charging run's pace, metres a second.</summary>
    public const float ChargeSpeed = 7f;

    private static readonly Lazy<AnimationClip> fireBallCast = new(MakeFireBallCast);
    private static readonly Lazy<AnimationClip> fireBallThrow = new(MakeFireBallThrow);
    private static readonly Lazy<AnimationClip> laserGaze = new(MakeLaserGaze);
    private static readonly Lazy<AnimationClip> torchIgnite = new(MakeTorchIgnite);
    private static readonly Lazy<AnimationClip> magnetPull = new(MakeMagnetPull);
    private static readonly Lazy<AnimationClip> chargeRun = new(MakeChargeRun);
    private static readonly Lazy<AnimationClip> stormCall = new(MakeStormCall);

    /// <summary>The fireball's wind-up: a low twist with both hands drawn back to the hips, the core flaring.</summary>
    public static AnimationClip FireBallCast => fireBallCast.Value;

    /// <summary>The two throws: the left palm drives out, then the right, the body twisting behind each, and a follow-through.</summary>
    public static AnimationClip FireBallThrow => fireBallThrow.Value;

    /// <summary>The upper body while the eyes fire: head set forward, two fingers at the temple, the other fist braced.</summary>
    public static AnimationClip LaserGaze => laserGaze.Value;

    /// <summary>The torch lighting up: arms crossed over the chest, then flung wide with the head thrown back.</summary>
    public static AnimationClip TorchIgnite => torchIgnite.Value;

    /// <summary>The magnet: both palms thrust out, a trembling hold, and a heave back to the chest.</summary>
    public static AnimationClip MagnetPull => magnetPull.Value;

    /// <summary>The run missile's charge: shoulder first and head down, sprinting straight ahead.</summary>
    public static AnimationClip ChargeRun => chargeRun.Value;

    /// <summary>The weather attack: a crouch, both fists raised to the sky, and a slam down as the storm breaks.</summary>
    public static AnimationClip StormCall => stormCall.Value;

    /// <summary>
    /// Shared by the end of the cast and the start of the throw. The poses derived from it in both
    /// clips set no feet of their own, so the stance is decided here, with the feet 0.12 ahead and
    /// behind.
    /// </summary>
    private static HeroPose Windup => HeroClips.Ready.Hips(0, -0.12f, -0.03f, 8, 18).Turn(Spine, 8, 12).Turn(Chest, 2, 10).Turn(Head, -4, -26)
        .Both(LeftUpperArm, 38, 0, -14).Both(LeftLowerArm, -105).Hand(false, 0.15f).Hand(true, 0.15f)
        .LeftFoot(0, 0, 0.12f, 0, -10).RightFoot(0, 0, -0.12f, 0, -10).Core(1.7f);

    private static AnimationClip MakeFireBallCast()
    {
        // A shallower form of the wind-up on the way down, with hips at -0.08 against -0.12 and
        // the core at 1.3 against 1.7, so the crouch and the glow build in two stages.
        var gather = Windup.Hips(0, -0.08f, -0.02f, 4, 10).Both(LeftUpperArm, 20, 0, -20).Both(LeftLowerArm, -90).Core(1.3f);
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.22f, gather).Key(0.5f, Windup)
            .Bake(FireBallCastName, 0.5f, loop: false);
    }

    private static AnimationClip MakeFireBallThrow()
    {
        float left = ThrowSeconds * LeftReleaseShare, right = ThrowSeconds * RightReleaseShare;
        // The hips' yaw goes from 18 in Windup to -14 here and 16 in rightOut, so the body swings
        // round behind each arm, while the idle arm is drawn back.
        var leftOut = Windup.Hips(0, -0.1f, 0.06f, 10, -14).Turn(Spine, 10, -16).Turn(Chest, 2, -12).Turn(Head, -6, 8)
            .Left(LeftUpperArm, -86, 0, 2).Left(LeftLowerArm, -4).Hand(false, 0f)
            .Right(LeftUpperArm, 40, 0, -14).Right(LeftLowerArm, -110).Core(1.9f);
        var rightOut = Windup.Hips(0, -0.1f, 0.1f, 12, 16).Turn(Spine, 12, 18).Turn(Chest, 3, 12).Turn(Head, -6, -10)
            .Right(LeftUpperArm, -88, 0, 2).Right(LeftLowerArm, -4).Hand(true, 0f)
            .Left(LeftUpperArm, 20, 0, -16).Left(LeftLowerArm, -95).Core(1.9f);
        var follow = rightOut.Hips(0, -0.08f, 0.12f, 16, 20).Turn(Spine, 16, 20).Right(LeftUpperArm, -70, 0, 8).Right(LeftLowerArm, -14).Core(1.2f);
        // The keys fall at 0, 0.099, 0.179, 0.333, 0.483 and 0.9 s. The 0.08 and 0.15 offsets are
        // plain seconds and do not scale with ThrowSeconds: below about 0.31 s the key after the
        // left release would pass the right one, and the keys would leave time order.
        return new PoseTrack().Key(0, Windup).Key(left, leftOut).Key(left + 0.08f, leftOut.Left(LeftUpperArm, -80, 0, 0))
            .Key(right, rightOut).Key(right + 0.15f, follow).Key(ThrowSeconds, HeroClips.Ready)
            .Bake(FireBallThrowName, ThrowSeconds, loop: false);
    }

    /// <summary>
    /// The value shake jolts the head on three axes and flickers the core a little with it: 1.2
    /// gives head angles of 9.2, 2.4 and 1.2 and a core of 1.72. The arms do not depend on it, so
    /// the hand at the temple is posed the same in every key.
    /// </summary>
    private static HeroPose Gaze(float shake) => HeroClips.Ready.Turn(Spine, 4).Turn(Chest, 4, -4).Turn(Head, 8 + shake, shake * 2, shake)
        .Right(LeftShoulder, 0, 0, -6).Right(LeftUpperArm, -118, 20, -62).Right(LeftLowerArm, -128).Hand(true, 0.4f)
        .Left(LeftUpperArm, -30, 0, -10).Left(LeftLowerArm, -100).Hand(false, 1f).Core(1.6f + shake * 0.1f);

    /// <summary>
    /// The shakes change sign and shrink, 1.2, -0.8, 0.6, then return to 0, the starting pose, so
    /// the loop has no seam.
    /// </summary>
    private static AnimationClip MakeLaserGaze() =>
        new PoseTrack().Key(0, Gaze(0)).Key(0.15f, Gaze(1.2f)).Key(0.3f, Gaze(-0.8f)).Key(0.45f, Gaze(0.6f)).Key(0.6f, Gaze(0))
            .Bake(LaserGazeName, 0.6f, loop: true);

    private static AnimationClip MakeTorchIgnite()
    {
        var crossed = HeroClips.Ready.Hips(0, -0.16f, -0.02f, 14).Turn(Spine, 16).Turn(Chest, 8).Turn(Head, 14)
            .Both(LeftUpperArm, -62, 0, 34).Both(LeftLowerArm, -122).Fists().Core(0.7f);
        var burst = HeroClips.Ready.Hips(0, 0.02f, -0.02f, -6).Turn(Spine, -8).Turn(Chest, -12).Turn(Head, -18)
            .Both(LeftShoulder, 0, 0, -10).Both(LeftUpperArm, -30, 0, -78).Both(LeftLowerArm, -8).Hand(false, 0f).Hand(true, 0f)
            .LeftFoot(0, 0, 0.06f, 0, -14).RightFoot(0, 0, -0.06f, 0, -14).Core(2.2f);
        var settle = burst.Hips(0, -0.04f, 0, 0).Turn(Head, -6).Both(LeftUpperArm, -14, 0, -46).Both(LeftLowerArm, -30).Core(1.6f);
        // Crossed is held from 0.28 to 0.4 s while the hips sink another 0.02, then the arms fly
        // open within 0.15 s; the slow hold is what makes the burst look sudden.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.28f, crossed).Key(0.4f, crossed.Hips(0, -0.18f, -0.02f, 16))
            .Key(0.55f, burst).Key(0.85f, burst.Turn(Head, -14)).Key(1.1f, settle).Key(1.4f, HeroClips.Ready)
            .Bake(TorchIgniteName, 1.4f, loop: false);
    }

    private static AnimationClip MakeMagnetPull()
    {
        var reach = HeroClips.Ready.Hips(0, -0.12f, 0.08f, 14).Turn(Spine, 12).Turn(Chest, 2).Turn(Head, -8)
            .Both(LeftUpperArm, -88, 0, 8).Both(LeftLowerArm, -6).Hand(false, 0f).Hand(true, 0f)
            .LeftFoot(0, 0, 0.22f, 0, -8).RightFoot(0, 0, -0.18f, 0, -8).Core(1.6f);
        var tremble = reach.Turn(Chest, 4, 3).Both(LeftUpperArm, -84, 0, 10).Core(1.8f);
        // The foot values repeat those of reach, so the feet stay planted while the hips move back
        // from 0.08 to -0.1. Change both poses together, or the feet will slide during the heave.
        var heave = HeroClips.Ready.Hips(0, -0.1f, -0.1f, -10).Turn(Spine, -12).Turn(Chest, -8).Turn(Head, 6)
            .Both(LeftUpperArm, -30, 0, -22).Both(LeftLowerArm, -118).Fists()
            .LeftFoot(0, 0, 0.22f, 0, -8).RightFoot(0, 0, -0.18f, 0, -8).Core(2f);
        // Reach and tremble alternate between 0.2 and 0.7 s to make the shaking hold before the
        // heave.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.2f, reach).Key(0.4f, tremble).Key(0.55f, reach).Key(0.7f, tremble)
            .Key(0.95f, heave).Key(1.15f, heave.Hips(0, -0.08f, -0.08f, -6)).Key(1.4f, HeroClips.Ready)
            .Bake(MagnetPullName, 1.4f, loop: false);
    }

    private static AnimationClip MakeChargeRun()
    {
        const int Keys = 8;
        var gait = SprintGait;
        // The clip covers two full gait cycles, and the loop below runs to Keys * 2 inclusive so
        // that its last key lands exactly on this length.
        float length = gait.Period * 2;
        var track = new PoseTrack().Travel(new Vector3(0, 0, ChargeSpeed)).Steps(gait);
        for (int k = 0; k <= Keys * 2; k++)
        {
            // Counts gait cycles, from 0 to 2 in steps of an eighth. The cast matters:
            // whole-number division would give only 0, 1 and 2.
            float p = (float)k / Keys;
            float swing = Cos(p);
            // The hips bob twice a cycle, once for each step: -0.17 at p = 0, -0.11 at 0.25 and
            // -0.17 again at 0.5. Only the trunk, head and arms are posed here; the legs are left
            // to the gait given to Steps.
            var body = HeroClips.Ready.Hips(0, -0.14f - 0.03f * MathF.Cos(4 * MathF.PI * p), 0, 16, 22)
                .Turn(Spine, 20, 10).Turn(Chest, 8, 6).Turn(Head, -26, -24)
                .Left(LeftUpperArm, -70 + 6 * swing, 0, 10).Left(LeftLowerArm, -110).Right(LeftUpperArm, 30 - 10 * swing, 0, -16).Right(LeftLowerArm, -100)
                .Fists().Core(1.8f);
            track.Key(gait.Period * k / Keys, body);
        }
        var clip = track.Bake(ChargeRunName, length, loop: false);
        return clip.Event(0.001f, "RunSound").Event(gait.Period * HeroGait.RightPhase, "RunSound").Event(gait.Period, "RunSound");
    }

    private static AnimationClip MakeStormCall()
    {
        var crouch = HeroClips.Ready.Hips(0, -0.22f, -0.02f, 18).Turn(Spine, 18).Turn(Chest, 8).Turn(Head, 16)
            .Both(LeftUpperArm, 30, 0, -20).Both(LeftLowerArm, -50).Fists().Core(0.8f);
        var raise = HeroClips.Ready.Hips(0, 0.03f, 0, -4).Turn(Spine, -6).Turn(Chest, -12).Turn(Head, -28)
            .Both(LeftShoulder, 0, 0, -12).Both(LeftUpperArm, -168, 0, -14).Both(LeftLowerArm, -10).Fists()
            .LeftFoot(0, 0, 0.05f, 0, -12).RightFoot(0, 0, -0.05f, 0, -12).Core(2.4f);
        var slam = HeroClips.Ready.Hips(0, -0.2f, 0.04f, 22).Turn(Spine, 22).Turn(Chest, 10).Turn(Head, 8)
            .Both(LeftUpperArm, -20, 0, -30).Both(LeftLowerArm, -20).Fists()
            .LeftFoot(0, 0, 0.16f, 0, -12).RightFoot(0, 0, -0.16f, 0, -12).Core(2f);
        // The raised pose is held for 0.2 s while the core grows from 2.4 to 2.6, then the slam
        // lands 0.15 s later, at 1.0 s. An effect meant to strike with the fists has to follow
        // that key if it is retimed.
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.3f, crouch).Key(0.65f, raise).Key(0.85f, raise.Turn(Head, -32).Core(2.6f))
            .Key(1.0f, slam).Key(1.25f, slam.Hips(0, -0.16f, 0.03f, 18)).Key(1.6f, HeroClips.Ready)
            .Bake(StormCallName, 1.6f, loop: false);
    }
}
