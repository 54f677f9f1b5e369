using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>
/// The street people's keyed clips on their shared skeleton: an easy walk whose feet stay put, a breathing idle, falls on the
/// face and on the back that get up again, a kick's knock-back, drawing a gun and firing it, a flinch, a death and the poses
/// a corpse and a thrown body lie in.
/// </summary>
public static class PersonClips
{
    public const string WalkName = "Walk";
    public const string IdleName = "Idle";
    public const string FallFrontName = "FallFront";
    public const string FallBackName = "FallBack";
    public const string KickedName = "Kicked";
    public const string AggressiveName = "Aggressive";
    public const string AimName = "Aim";
    public const string ShootingName = "Shooting";
    public const string HitName = "Hit";
    public const string DeathName = "Death";
    public const string LimpName = "Limp";

    /// <summary>Walking pace of the skeleton, metres a second; a copy walks at this times its scale so its feet do not slide.</summary>
    public const float WalkSpeed = 1.3f;

    /// <summary>A stroll: a long stance, low feet.</summary>
    public static readonly HeroGait WalkGait = new(Period: 1.08f, Duty: 0.6f, Lift: 0.08f, ToePitch: 20f);

    /// <summary>Seconds between shots: the shooting clip's length, one muzzle event in each.</summary>
    public const float ShotSeconds = 0.9f;

    /// <summary>Seconds the falls last, up again: within the hero contact's two seconds, so the person walks on as it ends.</summary>
    public const float FallSeconds = 2.2f;

    private static readonly Lazy<AnimationClip> walk = new(MakeWalk);
    private static readonly Lazy<AnimationClip> idle = new(MakeIdle);
    private static readonly Lazy<AnimationClip> fallFront = new(MakeFallFront);
    private static readonly Lazy<AnimationClip> fallBack = new(MakeFallBack);
    private static readonly Lazy<AnimationClip> kicked = new(MakeKicked);
    private static readonly Lazy<AnimationClip> aggressive = new(MakeAggressive);
    private static readonly Lazy<AnimationClip> aim = new(() => Track().Key(0, AimPose(0)).Key(1f, AimPose(1.5f)).Key(2f, AimPose(0)).Bake(AimName, 2f, loop: true));
    private static readonly Lazy<AnimationClip> shooting = new(MakeShooting);
    private static readonly Lazy<AnimationClip> hit = new(MakeHit);
    private static readonly Lazy<AnimationClip> death = new(MakeDeath);
    private static readonly Lazy<AnimationClip> limp = new(() => Track().Key(0, Sprawled).Key(1f, Sprawled).Bake(LimpName, 1f, loop: false));

    public static AnimationClip Walk => walk.Value;

    public static AnimationClip Idle => idle.Value;

    public static AnimationClip FallFront => fallFront.Value;

    public static AnimationClip FallBack => fallBack.Value;

    public static AnimationClip Kicked => kicked.Value;

    /// <summary>The gun drawn from the hip and levelled; it ends in the aim.</summary>
    public static AnimationClip Aggressive => aggressive.Value;

    /// <summary>Holding the aim, the free hand steadying the gun.</summary>
    public static AnimationClip Aim => aim.Value;

    /// <summary>One shot a loop: the muzzle event at the kick, its end a moment later.</summary>
    public static AnimationClip Shooting => shooting.Value;

    public static AnimationClip Hit => hit.Value;

    /// <summary>Struck down: buckles and falls on the back, and lies still.</summary>
    public static AnimationClip Death => death.Value;

    /// <summary>A thrown body's sprawl, held.</summary>
    public static AnimationClip Limp => limp.Value;

    private static PoseTrack Track() => new(PersonBones.Skeleton);

    /// <summary>Standing easy: arms hanging a little out, elbows soft, hands relaxed.</summary>
    public static HeroPose Stand => HeroPose.Rest.Hips(0, -0.01f)
        .Both(LeftUpperArm, 2, 0, -5).Both(LeftLowerArm, -10).Hand(false, 0.25f).Hand(true, 0.25f)
        .LeftFoot(-0.01f, 0, 0, 0, -6).RightFoot(-0.01f, 0, 0, 0, -6);

    private static float Cos(float p, float cycles = 1) => MathF.Cos(2 * MathF.PI * cycles * p);

    private static float Sin(float p, float cycles = 1) => MathF.Sin(2 * MathF.PI * cycles * p);

    private static AnimationClip MakeWalk()
    {
        const int Keys = 8;
        var track = Track().Travel(new Vector3(0, 0, WalkSpeed)).Steps(WalkGait);
        for (int k = 0; k <= Keys; k++)
        {
            float p = (float)k / Keys, swing = Cos(p);
            float bob = -0.025f - 0.012f * Cos(p, 2);
            track.Key(WalkGait.Period * p, Stand
                .Hips(0.012f * Sin(p), bob, 0, 2, 5 * swing, -2 * Sin(p))
                .Turn(Spine, 2, -3 * swing).Turn(Chest, -1, -3 * swing).Turn(Head, 0, 2 * swing)
                .Left(LeftUpperArm, 20 * swing, 0, -5).Right(LeftUpperArm, -20 * swing, 0, -5)
                .Left(LeftLowerArm, -12 - 12 * MathF.Max(0, -swing)).Right(LeftLowerArm, -12 - 12 * MathF.Max(0, swing))
                .Hand(false, 0.3f).Hand(true, 0.3f));
        }
        var clip = track.Bake(WalkName, WalkGait.Period, loop: true);
        return clip.Event(0.001f, CharacterSoundController.FootEvent).Event(WalkGait.Period * HeroGait.RightPhase, CharacterSoundController.FootEvent);
    }

    private static AnimationClip MakeIdle()
    {
        var shift = Stand.Hips(0.02f, -0.015f, 0, 0, 0, -2f).Turn(Head, 0, 12).Turn(Chest, -2);
        var other = Stand.Hips(-0.02f, -0.015f, 0, 0, 0, 2f).Turn(Head, 2, -10).Turn(Chest, -2);
        return Track().Key(0, Stand).Key(1.2f, shift).Key(2.4f, Stand).Key(3.6f, other).Key(4.8f, Stand)
            .Bake(IdleName, 4.8f, loop: true);
    }

    /// <summary>Face down, arms bent beside the head.</summary>
    private static HeroPose FaceDown => HeroPose.Rest.Hips(0, -0.83f, 0.32f, 88).LeftFree().RightFree().Turn(Head, -30)
        .Both(LeftUpperArm, -150, 0, -25).Both(LeftLowerArm, -60).Both(LeftThigh, 4, 0, -4).Both(LeftShin, 10).Both(LeftFoot, 40);

    /// <summary>Flat on the back, arms out.</summary>
    public static HeroPose OnBack => HeroPose.Rest.Hips(0, -0.83f, -0.3f, -88).LeftFree().RightFree().Turn(Head, 12, 15)
        .Both(LeftUpperArm, 0, 0, -45).Both(LeftLowerArm, -25).Both(LeftThigh, -6, 0, -7).Both(LeftShin, 10).Both(LeftFoot, 25);

    private static HeroPose Kneel => Stand.Hips(0, -0.45f, -0.05f, 18).Turn(Spine, 15).Turn(Head, -10)
        .Both(LeftUpperArm, -25, 0, -12).Both(LeftLowerArm, -40)
        .LeftFoot(-0.01f, 0, 0.22f, 0, -6).RightFoot(-0.01f, 0.03f, -0.3f, 45, -6);

    private static AnimationClip MakeFallFront()
    {
        // Shoved from behind: lurches, throws the hands out, lands on its front, pushes up, kneels and stands.
        var lurch = Stand.Hips(0, -0.05f, 0.12f, 25).Turn(Spine, 20).Turn(Head, -20)
            .Both(LeftUpperArm, -70, 0, -30).Both(LeftLowerArm, -20).RightFoot(-0.01f, 0.12f, -0.2f, 40, -6, 0.6f);
        var tip = HeroPose.Rest.Hips(0, -0.5f, 0.3f, 60).LeftFree().RightFree().Turn(Head, -25)
            .Both(LeftUpperArm, -110, 0, -30).Both(LeftLowerArm, -15).Both(LeftThigh, -20).Both(LeftShin, 30);
        var pushUp = HeroPose.Rest.Hips(0, -0.72f, 0.3f, 70).LeftFree().RightFree().Turn(Spine, -20).Turn(Head, -20)
            .Both(LeftUpperArm, -80, 0, -10).Both(LeftLowerArm, -5).Both(LeftThigh, -30).Both(LeftShin, 80).Both(LeftFoot, 30);
        return Track().Key(0, Stand).Key(0.15f, lurch).Key(0.4f, tip).Key(0.6f, FaceDown).Key(1.1f, FaceDown)
            .Key(1.4f, pushUp).Key(1.75f, Kneel).Key(FallSeconds, Stand)
            .Bake(FallFrontName, FallSeconds, loop: false);
    }

    private static AnimationClip MakeFallBack()
    {
        // Knocked from the front: staggers back, sits down hard, lies back, rolls up onto a knee and stands.
        var stagger = Stand.Hips(0, -0.08f, -0.1f, -14).Turn(Spine, -16).Turn(Head, -20)
            .Both(LeftUpperArm, -40, 0, -35).Both(LeftLowerArm, -30).LeftFoot(-0.01f, 0.1f, 0.2f, 0, -6, 0.5f);
        var sit = HeroPose.Rest.Hips(0, -0.72f, -0.15f, -20).LeftFree().RightFree().Turn(Spine, 10)
            .Both(LeftUpperArm, 30, 0, -30).Both(LeftLowerArm, -20).Both(LeftThigh, -80).Both(LeftShin, 70).Both(LeftFoot, 10);
        var elbow = HeroPose.Rest.Hips(0, -0.75f, -0.22f, -55).LeftFree().RightFree().Turn(Spine, 14).Turn(Head, 10)
            .Both(LeftUpperArm, 40, 0, -40).Both(LeftLowerArm, -70).Both(LeftThigh, -50).Both(LeftShin, 70).Both(LeftFoot, 20);
        return Track().Key(0, Stand).Key(0.18f, stagger).Key(0.42f, sit).Key(0.62f, OnBack).Key(1.1f, OnBack)
            .Key(1.35f, elbow).Key(1.7f, Kneel).Key(FallSeconds, Stand)
            .Bake(FallBackName, FallSeconds, loop: false);
    }

    private static AnimationClip MakeKicked()
    {
        var snap = Stand.Hips(0, -0.04f, -0.15f, -20).Turn(Spine, -20).Turn(Chest, -10).Turn(Head, -30)
            .Both(LeftUpperArm, -50, 0, -50).Both(LeftLowerArm, -20).LeftFoot(-0.01f, 0.1f, 0.15f, 0, -6, 0.4f).RightFoot(-0.01f, 0.08f, 0.1f, 0, -6, 0.4f);
        var curl = Stand.Hips(0, -0.15f, -0.05f, 20).Turn(Spine, 25).Turn(Head, 10).Both(LeftUpperArm, -30, 0, 10).Both(LeftLowerArm, -90);
        return Track().Key(0, Stand).Key(0.1f, snap).Key(0.45f, curl).Key(1.2f, Stand).Bake(KickedName, 1.2f, loop: false);
    }

    /// <summary>The gun arm straight at the target, the other hand under it, feet set apart.</summary>
    private static HeroPose AimPose(float sway) => Stand.Hips(0, -0.04f, 0, 0, 20).Turn(Spine, 2, -8).Turn(Chest, 0, -10).Turn(Head, 2 * sway, -4)
        .Right(LeftShoulder, 0, 0, -3).Right(LeftUpperArm, -84 + sway, 14, 0).Right(LeftLowerArm, -4).Hand(true, 0.85f)
        .Left(LeftUpperArm, -60 + sway, 0, 30).Left(LeftLowerArm, -70).Hand(false, 0.5f)
        .LeftFoot(-0.05f, 0, 0.12f, 0, 10).RightFoot(-0.05f, 0, -0.12f, 0, 30);

    private static AnimationClip MakeAggressive()
    {
        var reach = Stand.Hips(0, -0.05f, 0, 6).Turn(Spine, 8).Turn(Head, 6).Right(LeftUpperArm, 15, 0, -12).Right(LeftLowerArm, -50).Hand(true, 0.9f);
        return Track().Key(0, Stand).Key(0.25f, reach).Key(0.6f, AimPose(0)).Bake(AggressiveName, 0.6f, loop: false);
    }

    private static AnimationClip MakeShooting()
    {
        var kick = AimPose(0).Right(LeftUpperArm, -96, 14, 0).Right(LeftLowerArm, -14).Turn(Chest, -3, -10).Turn(Head, -2, -4);
        var clip = Track().Key(0, AimPose(0)).Key(0.3f, AimPose(0)).Key(0.36f, kick).Key(0.6f, AimPose(0.5f)).Key(ShotSeconds, AimPose(0))
            .Bake(ShootingName, ShotSeconds, loop: true);
        return clip.Event(0.33f, EnemyAIPre.MuzzleOnEvent).Event(0.43f, EnemyAIPre.MuzzleOffEvent);
    }

    private static AnimationClip MakeHit()
    {
        var snap = Stand.Hips(0, -0.04f, -0.04f, -8).Turn(Spine, -14).Turn(Head, -18, 10).Both(LeftUpperArm, -25, 0, 8).Both(LeftLowerArm, -80);
        return Track().Key(0, Stand).Key(0.08f, snap).Key(0.5f, Stand).Bake(HitName, 0.5f, loop: false);
    }

    private static AnimationClip MakeDeath()
    {
        var hitPose = Stand.Hips(0, -0.05f, -0.05f, -10).Turn(Spine, -16).Turn(Head, -24).Both(LeftUpperArm, -40, 0, -30).Both(LeftLowerArm, -40);
        var kneel = Stand.Hips(0.02f, -0.45f, -0.12f, 10, 10, 8).Turn(Spine, 22).Turn(Head, 20)
            .Both(LeftUpperArm, 20, 0, -20).Both(LeftLowerArm, -20)
            .LeftFoot(-0.02f, 0, 0.1f, 0, -8).RightFoot(-0.02f, 0.02f, -0.3f, 40, -8);
        var tip = HeroPose.Rest.Hips(0, -0.6f, -0.3f, -45, 6, 4).LeftFree().RightFree().Turn(Spine, -10).Turn(Head, -20)
            .Both(LeftUpperArm, -50, 0, -50).Both(LeftLowerArm, -20).Both(LeftThigh, -50).Both(LeftShin, 70);
        return Track().Key(0, Stand).Key(0.1f, hitPose).Key(0.5f, kneel).Key(0.85f, tip).Key(1.1f, OnBack).Key(1.6f, OnBack)
            .Bake(DeathName, 1.6f, loop: false);
    }

    /// <summary>Thrown: on the back, one knee up, arms flung wide.</summary>
    private static HeroPose Sprawled => OnBack.Turn(Head, 20, -30).Left(LeftUpperArm, -20, 0, -80).Right(LeftUpperArm, 10, 0, -60)
        .Left(LeftThigh, -50, 0, -10).Left(LeftShin, 80).Right(LeftThigh, -10, 0, -20);
}
