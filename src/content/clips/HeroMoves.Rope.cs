using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>The rope and the wall: the throw, three ways of riding the rope, pulling, hanging, climbing, climbing over, leaping off.</summary>
public static partial class HeroMoves
{
    public const string RopeThrowName = "RopeThrow";
    public const string RopeRideName = "RopeRide";
    public const string RopeTuckName = "RopeTuck";
    public const string RopeStrideName = "RopeStride";
    public const string RopePullName = "RopePull";
    public const string WallHangName = "WallHang";
    public const string ClimbUpName = "ClimbUp";
    public const string ClimbDownName = "ClimbDown";
    public const string ClimbLeftName = "ClimbLeft";
    public const string ClimbRightName = "ClimbRight";
    public const string ClimbOverName = "ClimbOver";
    public const string VaultOverName = "VaultOver";
    public const string WallLeapName = "WallLeap";

    /// <summary>Climbing pace of the clips themselves, up and down, metres a second; the climbing ability multiplies what they travel.</summary>
    public const float ClimbSpeed = 0.45f;

    /// <summary>Sideways climbing pace of the clips, metres a second: slower, as the arms reach less far to the side.</summary>
    public const float ClimbSideSpeed = 0.32f;

    /// <summary>How many times the clips' travel the climbing ability moves the hero; the gripping hands are keyed for that true pace.</summary>
    public const float ClimbMotionScale = 3.5f;

    /// <summary>Share of a climbing cycle each hand holds the wall.</summary>
    public const float GripDuty = 0.55f;

    /// <summary>Where a gripping hand sits from its rest place: a little in front of the hero's origin, on the wall face.</summary>
    public const float HandOnWall = -0.05f;

    /// <summary>How far the hips hang back from the wall face, metres (negative: away from it).</summary>
    public const float WallGap = -0.26f;

    /// <summary>Length of one climbing cycle (a reach with each hand), seconds; every wall clip lasts as long, so their mix keeps the beat.</summary>
    public const float ClimbCycle = 0.7f;

    private static readonly Lazy<AnimationClip> ropeThrow = new(MakeRopeThrow);
    private static readonly Lazy<AnimationClip> ropeRide = new(MakeRopeRide);
    private static readonly Lazy<AnimationClip> ropeTuck = new(MakeRopeTuck);
    private static readonly Lazy<AnimationClip> ropeStride = new(MakeRopeStride);
    private static readonly Lazy<AnimationClip> ropePull = new(MakeRopePull);
    private static readonly Lazy<AnimationClip> wallHang = new(MakeWallHang);
    private static readonly Lazy<AnimationClip> climbUp = new(() => Climb(ClimbUpName, new Vector3(0, ClimbSpeed, 0), 0));
    private static readonly Lazy<AnimationClip> climbDown = new(() => Climb(ClimbDownName, new Vector3(0, -ClimbSpeed, 0), 0));
    private static readonly Lazy<AnimationClip> climbLeft = new(() => Climb(ClimbLeftName, new Vector3(-ClimbSideSpeed, 0, 0), -1));
    private static readonly Lazy<AnimationClip> climbRight = new(() => Climb(ClimbRightName, new Vector3(ClimbSideSpeed, 0, 0), 1));
    private static readonly Lazy<AnimationClip> climbOver = new(MakeClimbOver);
    private static readonly Lazy<AnimationClip> vaultOver = new(MakeVaultOver);
    private static readonly Lazy<AnimationClip> wallLeap = new(MakeWallLeap);

    /// <summary>The shot: a crouch and the right arm flung out at the target, held while the line flies.</summary>
    public static AnimationClip RopeThrow => ropeThrow.Value;

    /// <summary>Riding the rope one-handed, body stretched along it.</summary>
    public static AnimationClip RopeRide => ropeRide.Value;

    /// <summary>Riding the rope two-handed with the knees tucked.</summary>
    public static AnimationClip RopeTuck => ropeTuck.Value;

    /// <summary>Riding the rope with the legs striding through the air.</summary>
    public static AnimationClip RopeStride => ropeStride.Value;

    /// <summary>Feet braced, hauling the line in hand over hand.</summary>
    public static AnimationClip RopePull => ropePull.Value;

    /// <summary>Hanging on the wall, facing it, hands high and feet against it.</summary>
    public static AnimationClip WallHang => wallHang.Value;

    public static AnimationClip ClimbUp => climbUp.Value;

    public static AnimationClip ClimbDown => climbDown.Value;

    public static AnimationClip ClimbLeft => climbLeft.Value;

    public static AnimationClip ClimbRight => climbRight.Value;

    /// <summary>Over the top: hands on the edge, a knee up, standing on the roof.</summary>
    public static AnimationClip ClimbOver => climbOver.Value;

    /// <summary>Over the top at a sprint: a hop over the edge, landing running.</summary>
    public static AnimationClip VaultOver => vaultOver.Value;

    /// <summary>Kicking off the wall backwards, arms flung open.</summary>
    public static AnimationClip WallLeap => wallLeap.Value;

    private static AnimationClip MakeRopeThrow()
    {
        var wind = HeroClips.Ready.Hips(0, -0.1f, 0, 8, -10).Turn(Spine, 8, -8).Turn(Head, -10, 8)
            .Right(LeftUpperArm, 30, 0, -20).Right(LeftLowerArm, -90).Hand(true, 1)
            .Left(LeftUpperArm, -30, 0, -20).Left(LeftLowerArm, -40);
        var fling = HeroClips.Ready.Hips(0, -0.06f, 0, -4, 12).Turn(Spine, -6, 6).Turn(Chest, -6, 8).Turn(Head, -24, -4)
            .Right(LeftUpperArm, -150, 0, -12).Right(LeftLowerArm, -4).Right(LeftHand, -20).Hand(true, 0.2f)
            .Left(LeftUpperArm, 30, 0, -36).Left(LeftLowerArm, -30).Hand(false, 0.8f)
            .LeftFoot(-0.04f, 0, 0.12f, 0, -10).RightFoot(-0.03f, 0, -0.12f, 0, -12);
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.12f, wind).Key(0.24f, fling).Key(0.45f, fling.Right(LeftUpperArm, -146, 0, -12).Hand(true, 0.9f))
            .Bake(RopeThrowName, 0.45f, loop: false);
    }

    private static HeroPose Ride(float s) => Airborne(HeroClips.Ready.Hips(0, 0, 0, 20, 0, 3 * s).Turn(Spine, -6).Turn(Chest, -8).Turn(Head, -24)
        .Right(LeftUpperArm, -165, 0, -4).Right(LeftLowerArm, -12).Hand(true, 1)
        .Left(LeftUpperArm, 30 + 5 * s, 0, -40).Left(LeftLowerArm, -20).Hand(false, 0.3f)
        .Left(LeftThigh, 6 + 4 * s).Left(LeftShin, 18).Left(LeftFoot, 40).Right(LeftThigh, 14 - 4 * s).Right(LeftShin, 30).Right(LeftFoot, 40));

    private static AnimationClip MakeRopeRide() =>
        new PoseTrack().Key(0, Ride(0)).Key(0.3f, Ride(1)).Key(0.9f, Ride(-1)).Key(1.2f, Ride(0)).Bake(RopeRideName, 1.2f, loop: true);

    private static HeroPose Tuck(float s) => Airborne(HeroClips.Ready.Hips(0, 0.05f, 0, -10 + 6 * s).Turn(Spine, 14).Turn(Chest, 4).Turn(Head, -30)
        .Both(LeftUpperArm, -160, 0, 12).Both(LeftLowerArm, -40).Fists()
        .Both(LeftThigh, -95 - 5 * s).Both(LeftShin, 120).Both(LeftFoot, 20));

    private static AnimationClip MakeRopeTuck() =>
        new PoseTrack().Key(0, Tuck(0)).Key(0.3f, Tuck(1)).Key(0.9f, Tuck(-1)).Key(1.2f, Tuck(0)).Bake(RopeTuckName, 1.2f, loop: true);

    private static HeroPose Stride(float s) => Airborne(HeroClips.Ready.Hips(0, 0, 0, 10, 8 * s).Turn(Spine, -4, -6 * s).Turn(Head, -22)
        .Right(LeftUpperArm, -170, 0, -8).Right(LeftLowerArm, -10).Hand(true, 1)
        .Left(LeftUpperArm, 20 - 40 * s, 0, -30).Left(LeftLowerArm, -60).Hand(false, 0.8f)
        .Left(LeftThigh, -45 * s).Left(LeftShin, 40 + 30 * MathF.Max(0, s)).Left(LeftFoot, 25)
        .Right(LeftThigh, 45 * s).Right(LeftShin, 40 + 30 * MathF.Max(0, -s)).Right(LeftFoot, 25));

    private static AnimationClip MakeRopeStride() =>
        new PoseTrack().Key(0, Stride(-1)).Key(0.5f, Stride(1)).Key(1f, Stride(-1)).Bake(RopeStrideName, 1f, loop: true);

    private static AnimationClip MakeRopePull()
    {
        var braced = HeroClips.Ready.Hips(0, -0.2f, -0.1f, -6).Turn(Spine, -10).Turn(Chest, -4).Turn(Head, 8)
            .LeftFoot(-0.06f, 0, 0.3f, 0, -10).RightFoot(-0.06f, 0, -0.05f, 0, -20);
        var reach = braced.Both(LeftUpperArm, -80, 0, -6).Both(LeftLowerArm, -8).Fists()
            .Right(LeftUpperArm, -90, 0, -2);
        var haul = braced.Hips(0, -0.24f, -0.16f, -12).Turn(Spine, -16).Turn(Chest, -6)
            .Both(LeftUpperArm, 10, 0, -18).Both(LeftLowerArm, -110).Fists().Core(1.4f);
        return new PoseTrack().Key(0, HeroClips.Ready).Key(0.15f, reach).Key(0.45f, haul).Key(0.65f, haul.Hips(0, -0.22f, -0.14f, -10))
            .Key(0.9f, HeroClips.Ready)
            .Bake(RopePullName, 0.9f, loop: false);
    }

    /// <summary>Facing the wall, which stands at the model's origin: the body held off it, a hand high, a hand lower, both feet pressed against it.</summary>
    private static HeroPose Hang(float leftUp, float s = 0) => Airborne(HeroClips.Ready.Hips(0, -0.05f + 0.01f * s, WallGap, 4).Turn(Spine, -6).Turn(Head, -20)
        .Left(LeftUpperArm, -150 - 20 * leftUp, 0, -18).Left(LeftLowerArm, -40 + 20 * leftUp).Hand(false, 0.8f)
        .Right(LeftUpperArm, -150 + 20 * leftUp, 0, -18).Right(LeftLowerArm, -40 - 20 * leftUp).Hand(true, 0.8f)
        .Left(LeftThigh, -40 - 20 * leftUp).Left(LeftShin, 65 + 20 * leftUp).Left(LeftFoot, -20)
        .Right(LeftThigh, -40 + 20 * leftUp).Right(LeftShin, 65 - 20 * leftUp).Right(LeftFoot, -20));

    private static AnimationClip MakeWallHang() => Still(WallHangName, Hang(0.2f), ClimbCycle);

    /// <summary>A climbing cycle: each hand reaches the way of travel in turn, the opposite knee follows; the travel is the clip's root motion.</summary>
    private static AnimationClip Climb(string name, Vector3 velocity, float side)
    {
        var track = new PoseTrack().Travel(velocity).Hands((values, t) => ClimbGrips(values, t, velocity, side));
        const int Keys = 6;
        for (int k = 0; k <= Keys; k++)
        {
            float p = (float)k / Keys;
            float reach = Cos(p);
            var pose = Hang(side == 0 ? reach * MathF.Sign(velocity.Y) : 0.2f);
            if (side != 0)
            {
                // Sideways: arms and legs open and close towards the way of travel.
                float open = 0.5f + 0.5f * reach;
                // The hips roll but never sway: their travel is the root motion the climbing ability scales.
                pose = pose.Hips(0, -0.05f, WallGap, 4, 0, 4 * side * reach)
                    .Left(LeftUpperArm, -150, 0, -18 - 30 * open * MathF.Max(0, -side) - 10 * (1 - open) * MathF.Max(0, side))
                    .Right(LeftUpperArm, -150, 0, -18 - 30 * open * MathF.Max(0, side) - 10 * (1 - open) * MathF.Max(0, -side))
                    .Left(LeftThigh, -40, 0, -20 * open * MathF.Max(0, -side)).Right(LeftThigh, -40, 0, -20 * open * MathF.Max(0, side));
            }
            track.Key(ClimbCycle * p, pose);
        }
        return track.Bake(name, ClimbCycle, loop: true);
    }

    /// <summary>
    /// Each hand in turn holds the wall where the hero truly is (its clip travel scaled by the climbing ability), so the hero
    /// pulls itself past the hold, then lets go and reaches ahead off the wall for the next one.
    /// </summary>
    private static void ClimbGrips(Dictionary<string, float> values, float t, Vector3 velocity, float side)
    {
        var span = velocity * (ClimbMotionScale * GripDuty * ClimbCycle);
        foreach (bool right in new[] { false, true })
        {
            float u = t / ClimbCycle - (right ? 0.5f : 0f);
            float phase = u - MathF.Floor(u);
            // Up and down, the hands hold in front of the head; sideways, at the shoulders, a little out.
            var hold = side == 0 ? new Vector3(right ? -0.08f : 0.08f, 0.65f, HandOnWall) : new Vector3(right ? 0.05f : -0.05f, 0.6f, HandOnWall);
            Vector3 rel;
            if (phase < GripDuty) rel = hold + span * (0.5f - phase / GripDuty);
            else
            {
                float s = (phase - GripDuty) / (1 - GripDuty);
                float ease = s * s * (3 - 2 * s);
                rel = hold + span * (ease - 0.5f) + new Vector3(0, 0, -0.14f * MathF.Sin(MathF.PI * s));
            }
            var at = velocity * t + rel;
            string g = right ? "rgrip" : "lgrip";
            values[g + ".dx"] = at.X;
            values[g + ".dy"] = at.Y;
            values[g + ".dz"] = at.Z;
            values[g + ".w"] = 1f;
        }
    }

    private static AnimationClip MakeClimbOver()
    {
        var hands = Airborne(HeroClips.Ready.Hips(0, -0.35f, -0.25f, 40).Turn(Spine, 20).Turn(Head, -20)
            .Both(LeftUpperArm, -70, 0, -20).Both(LeftLowerArm, -60).Fists(0.5f)
            .Both(LeftThigh, -20).Both(LeftShin, 60).Both(LeftFoot, -10));
        var knee = HeroClips.Ready.Hips(0, -0.4f, -0.1f, 30).Turn(Spine, 18).Turn(Head, -14)
            .Both(LeftUpperArm, -20, 0, -22).Both(LeftLowerArm, -20).Fists(0.5f)
            .LeftFoot(-0.02f, 0, 0.18f, 0, -8).RightFoot(-0.02f, 0.03f, -0.35f, 45, -8);
        var up = HeroClips.Ready.Hips(0, -0.15f, 0, 10).Turn(Spine, 8).Both(LeftUpperArm, 6, 0, -14).Both(LeftLowerArm, -30)
            .LeftFoot(-0.02f, 0, 0.1f, 0, -8).RightFoot(-0.02f, 0, -0.06f, 0, -8);
        return new PoseTrack().Key(0, hands).Key(0.35f, knee).Key(0.8f, up).Key(1.2f, HeroClips.Ready)
            .Bake(ClimbOverName, 1.2f, loop: false);
    }

    private static AnimationClip MakeVaultOver()
    {
        var hop = Airborne(HeroClips.Ready.Hips(0, 0.1f, 0, 20).Turn(Spine, 10).Turn(Head, -16)
            .Both(LeftUpperArm, -60, 0, -30).Both(LeftLowerArm, -20).Fists(0.6f)
            .Both(LeftThigh, -80).Both(LeftShin, 110).Both(LeftFoot, 20));
        var land = HeroClips.Ready.Hips(0, -0.22f, 0.02f, 14).Turn(Spine, 12).Both(LeftUpperArm, -30, 0, -30).Both(LeftLowerArm, -40).Fists(0.6f)
            .LeftFoot(-0.02f, 0, 0.16f, 0, -8).RightFoot(-0.02f, 0, -0.16f, 20, -8);
        return new PoseTrack().Key(0, hop).Key(0.25f, hop.Hips(0, 0.05f, 0, 10)).Key(0.4f, land).Key(0.7f, HeroClips.Ready)
            .Bake(VaultOverName, 0.7f, loop: false)
            .Event(0.4f, "RunSound");
    }

    private static AnimationClip MakeWallLeap()
    {
        var push = Airborne(Hang(0).Hips(0, -0.1f, 0.05f, 10).Both(LeftThigh, -80).Both(LeftShin, 110).Both(LeftFoot, -20));
        var open = Airborne(HeroClips.Ready.Hips(0, 0, 0, -28).Turn(Spine, -14).Turn(Chest, -10).Turn(Head, -16)
            .Both(LeftUpperArm, -100, 0, -70).Both(LeftLowerArm, -10).Hand(false, 0).Hand(true, 0)
            .Both(LeftThigh, 10).Both(LeftShin, 20).Both(LeftFoot, 40));
        return new PoseTrack().Key(0, push).Key(0.15f, open).Key(0.5f, open.Hips(0, 0, 0, -10)).Key(0.8f, ApexPose(0))
            .Bake(WallLeapName, 0.8f, loop: false);
    }
}
