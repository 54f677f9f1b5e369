/*
 * Three one-shot weapon clips are built here from hand-set poses. The first read of a public
 * property runs its Make method, which derives three poses from Armed, keys them between two Armed
 * keys on a PoseTrack and bakes the result. HeroWeaponStates puts the clips in animator states
 * chosen by weapon id. No travel is set, so the clips carry no root motion, and the legs are
 * solved to the keyed foot places.
 */
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>The melee weapons' swings, each with its wind-up, strike and follow-through, the weapon in the right hand.</summary>
public static partial class HeroMoves
{
    public const string SlashName = "BladeSlash";
    public const string ChopName = "AxeChop";
    public const string SwingName = "HammerSwing";

    /// <summary>Seconds of each swing.</summary>
    public const float SlashSeconds = 0.7f, ChopSeconds = 0.85f, SwingSeconds = 0.95f;

    /// <summary>
    /// Baked on first read, then the same clip instance goes to every reader, so a change made to
    /// it shows everywhere.
    /// </summary>
    private static readonly Lazy<AnimationClip> slash = new(MakeSlash);
    private static readonly Lazy<AnimationClip> chop = new(MakeChop);
    private static readonly Lazy<AnimationClip> swing = new(MakeSwing);

    /// <summary>A blade drawn back over the right shoulder and cut down across the body to the left hip.</summary>
    public static AnimationClip Slash => slash.Value;

    /// <summary>An axe raised in both hands overhead and brought straight down, the knees giving with it.</summary>
    public static AnimationClip Chop => chop.Value;

    /// <summary>A hammer swung back low and round in a wide flat arc, the whole body turning through it.</summary>
    public static AnimationClip Swing => swing.Value;

    /// <summary>
    /// Every key starts here, so the right fist stays shut for the whole swing. Pose setters return
    /// copies and replace a joint's three angles rather than adding to them.
    /// </summary>
    private static HeroPose Armed => HeroClips.Ready.Hand(true, 1f);

    private static AnimationClip MakeSlash()
    {
        var wind = Armed.Hips(0, -0.05f, -0.02f, 0, 14).Turn(Spine, 2, 18).Turn(Chest, -4, 14).Turn(Head, 4, -24)
            .Right(LeftUpperArm, -150, 0, -30).Right(LeftLowerArm, -70).Left(LeftUpperArm, -30, 0, -10).Left(LeftLowerArm, -60)
            .LeftFoot(0, 0, 0.12f, 0, -10).RightFoot(0, 0, -0.08f, 0, -14);
        // The right upper arm's pitch runs -150, -70, -30 through the three poses, so it passes
        // this key at about 120 / 0.26 = 460 degrees a second instead of stopping. The core's size
        // turns back here, so it peaks at exactly 1.4.
        var cut = Armed.Hips(0, -0.12f, 0.06f, 10, -18).Turn(Spine, 14, -16).Turn(Chest, 6, -14).Turn(Head, 0, 26)
            .Right(LeftUpperArm, -70, 0, 34).Right(LeftLowerArm, -12).Left(LeftUpperArm, 20, 0, -24).Left(LeftLowerArm, -40)
            .LeftFoot(0, 0, 0.2f, 0, -10).RightFoot(0, 0, -0.1f, 0, -14).Core(1.4f);
        var through = Armed.Hips(0, -0.1f, 0.05f, 8, -26).Turn(Spine, 10, -22).Turn(Chest, 4, -16).Turn(Head, 0, 30)
            .Right(LeftUpperArm, -30, 0, 46).Right(LeftLowerArm, -20).Left(LeftUpperArm, 28, 0, -22).Left(LeftLowerArm, -30)
            .LeftFoot(0, 0, 0.2f, 0, -10).RightFoot(0, 0, -0.1f, 0, -14);
        return new PoseTrack().Key(0, Armed).Key(0.22f, wind).Key(0.34f, cut).Key(0.48f, through).Key(SlashSeconds, Armed)
            .Bake(SlashName, SlashSeconds, loop: false);
    }

    private static AnimationClip MakeChop()
    {
        // The left fist must be closed in each middle pose, as Armed shuts just the right. No grip
        // is solved, so the arm angles alone bring the hands together; retune both arms as a pair.
        var raise = Armed.Hips(0, 0.01f, -0.04f, -10).Turn(Spine, -12, 6).Turn(Chest, -10).Turn(Head, -10)
            .Right(LeftUpperArm, -170, 0, 10).Right(LeftLowerArm, -60).Left(LeftUpperArm, -165, 0, 26).Left(LeftLowerArm, -70).Hand(false, 1f)
            .LeftFoot(0, 0, 0.1f, 0, -8).RightFoot(0, 0, -0.1f, 0, -10);
        var strike = Armed.Hips(0, -0.22f, 0.08f, 24).Turn(Spine, 22, -4).Turn(Chest, 12).Turn(Head, 6)
            .Right(LeftUpperArm, -50, 0, 12).Right(LeftLowerArm, -8).Left(LeftUpperArm, -46, 0, 30).Left(LeftLowerArm, -24).Hand(false, 1f)
            .LeftFoot(0, 0, 0.2f, 0, -8).RightFoot(0, 0, -0.12f, 0, -10).Core(1.5f);
        // Feet repeat the strike's numbers, which makes their curves flat between the two keys, so
        // they hold still while the hips rise.
        var settle = Armed.Hips(0, -0.18f, 0.06f, 18).Turn(Spine, 18).Turn(Chest, 8).Turn(Head, 4)
            .Right(LeftUpperArm, -36, 0, 12).Right(LeftLowerArm, -14).Left(LeftUpperArm, -30, 0, 28).Left(LeftLowerArm, -30)
            .LeftFoot(0, 0, 0.2f, 0, -8).RightFoot(0, 0, -0.12f, 0, -10);
        // At 30 frames a second 0.85 s gives 25.5, rounded up to 26; the last sample is clamped to
        // 0.85, so the closing Armed pose is baked exactly.
        return new PoseTrack().Key(0, Armed).Key(0.32f, raise).Key(0.44f, strike).Key(0.6f, settle).Key(ChopSeconds, Armed)
            .Bake(ChopName, ChopSeconds, loop: false);
    }

    private static AnimationClip MakeSwing()
    {
        // Hips, spine and chest yaw add up to 72 here, -34 at the hit and -80 after it; the head
        // turns the opposite way to offset part of that.
        var back = Armed.Hips(0, -0.1f, -0.02f, 4, 28).Turn(Spine, 6, 26).Turn(Chest, 0, 18).Turn(Head, 2, -36)
            .Right(LeftUpperArm, -40, 0, -70).Right(LeftLowerArm, -30).Left(LeftUpperArm, -50, 0, 20).Left(LeftLowerArm, -80)
            .LeftFoot(0.02f, 0, 0.12f, 0, -14).RightFoot(0, 0, -0.12f, 0, -20);
        var hit = Armed.Hips(0, -0.16f, 0.04f, 8, -10).Turn(Spine, 8, -14).Turn(Chest, 2, -10).Turn(Head, 0, 18)
            .Right(LeftUpperArm, -84, 0, 20).Right(LeftLowerArm, -6).Left(LeftUpperArm, -30, 0, -30).Left(LeftLowerArm, -50)
            .LeftFoot(0.02f, 0, 0.2f, 0, -14).RightFoot(0, 0, -0.12f, 0, -20).Core(1.5f);
        var round = Armed.Hips(0, -0.12f, 0.03f, 6, -34).Turn(Spine, 6, -28).Turn(Chest, 0, -18).Turn(Head, 0, 34)
            .Right(LeftUpperArm, -60, 0, 60).Right(LeftLowerArm, -20).Left(LeftUpperArm, 10, 0, -30).Left(LeftLowerArm, -40)
            .LeftFoot(0.02f, 0, 0.2f, 0, -14).RightFoot(0, 0, -0.12f, 0, -20);
        return new PoseTrack().Key(0, Armed).Key(0.34f, back).Key(0.5f, hit).Key(0.66f, round).Key(SwingSeconds, Armed)
            .Bake(SwingName, SwingSeconds, loop: false);
    }
}
