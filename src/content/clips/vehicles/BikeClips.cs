using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The hover bike's clips, all on its body bone (the wheels and fork stay with the bike's controller): settled and hovering, the leans, the look back, the wheelie and the three stunts with their hit events.</summary>
public static class BikeClips
{
    /// <summary>Where the wheels touch, from the body's joint: the wheelie pivots on the rear, the back-wheel swing on the front.</summary>
    private static readonly Vector3 RearAxle = new(0f, -0.34f, -0.74f);
    private static readonly Vector3 FrontAxle = new(0f, -0.34f, 0.88f);

    public const float TrickSeconds = 1.4f;
    public const float BackWheelSeconds = 1.6f;

    private static readonly Lazy<AnimationClip> parked = new(() => Bake("bike parked", 2f, true,
        (0f, new BikePose(Roll: 5f, Lift: -0.03f)), (2f, new BikePose(Roll: 5f, Lift: -0.03f))));

    private static readonly Lazy<AnimationClip> hover = new(() => Bake("bike hover", 1.6f, true,
        (0f, new BikePose()), (0.8f, new BikePose(Pitch: -1.2f, Lift: 0.035f)), (1.6f, new BikePose())));

    private static readonly Lazy<AnimationClip> leanLeft = new(() => Bake("bike lean left", 1f, true,
        (0f, new BikePose(Roll: 9f, Yaw: -4f)), (0.5f, new BikePose(Roll: 10.5f, Yaw: -4f)), (1f, new BikePose(Roll: 9f, Yaw: -4f))));

    private static readonly Lazy<AnimationClip> leanRight = new(() => Bake("bike lean right", 1f, true,
        (0f, new BikePose(Roll: -9f, Yaw: 4f)), (0.5f, new BikePose(Roll: -10.5f, Yaw: 4f)), (1f, new BikePose(Roll: -9f, Yaw: 4f))));

    private static readonly Lazy<AnimationClip> turnBack = new(() => Bake("bike turn back", 1.2f, true,
        (0f, new BikePose(Yaw: 38f, Roll: 7f)), (0.6f, new BikePose(Yaw: 42f, Roll: 8f)), (1.2f, new BikePose(Yaw: 38f, Roll: 7f))));

    private static readonly Lazy<AnimationClip> wheelie = new(() => Bake("bike wheelie", 1f, true,
        (0f, new BikePose(Pitch: -27f, Pivot: RearAxle)), (0.5f, new BikePose(Pitch: -31f, Pivot: RearAxle)), (1f, new BikePose(Pitch: -27f, Pivot: RearAxle))));

    /// <summary>The rider's trick: a crouch, a leap and a full barrel roll in the air, then a landing with a bounce; the fire zone is live from the leap to the landing.</summary>
    private static readonly Lazy<AnimationClip> trick = new(() => Bake("bike trick", TrickSeconds, false,
        (0f, new BikePose()),
        (0.15f, new BikePose(Pitch: 4f, Lift: -0.08f)),
        (0.35f, new BikePose(Pitch: -8f, Lift: 0.9f, Roll: 60f)),
        (0.5f, new BikePose(Pitch: -6f, Lift: 1.35f, Roll: 120f)),
        (0.65f, new BikePose(Lift: 1.5f, Roll: 180f)),
        (0.8f, new BikePose(Lift: 1.35f, Roll: 240f)),
        (0.95f, new BikePose(Lift: 0.9f, Roll: 300f)),
        (1.1f, new BikePose(Pitch: 3f, Lift: 0.05f, Roll: 360f)),
        (1.2f, new BikePose(Pitch: 2f, Lift: -0.1f)),
        (TrickSeconds, new BikePose()))
        .Event(0.3f, BikeClipEvents.ActivateRiderAttackCollider)
        .Event(TrickSeconds - 0.05f, BikeClipEvents.DeactivateRiderAttackCollider));

    /// <summary>The back-wheel attack: the nose digs in, the tail rises and swings a full turn round the front wheel, then drops back.</summary>
    private static readonly Lazy<AnimationClip> backWheel = new(() => Bake("bike back wheel", BackWheelSeconds, false,
        (0f, new BikePose(Pivot: FrontAxle)),
        (0.3f, new BikePose(Pitch: 24f, Pivot: FrontAxle)),
        (0.45f, new BikePose(Pitch: 26f, Yaw: 60f, Pivot: FrontAxle)),
        (0.6f, new BikePose(Pitch: 26f, Yaw: 120f, Pivot: FrontAxle)),
        (0.75f, new BikePose(Pitch: 26f, Yaw: 180f, Pivot: FrontAxle)),
        (0.9f, new BikePose(Pitch: 26f, Yaw: 240f, Pivot: FrontAxle)),
        (1.05f, new BikePose(Pitch: 26f, Yaw: 300f, Pivot: FrontAxle)),
        (1.2f, new BikePose(Pitch: 22f, Yaw: 360f, Pivot: FrontAxle)),
        (1.45f, new BikePose(Pitch: -3f, Pivot: FrontAxle)),
        (BackWheelSeconds, new BikePose(Pivot: FrontAxle)))
        .Event(0.2f, BikeClipEvents.ActivateBackWheelParticles)
        .Event(0.35f, BikeClipEvents.ActivateBackWheelAttackCollider)
        .Event(BackWheelSeconds - 0.05f, BikeClipEvents.DeactivateBackWheelAttackCollider));

    /// <summary>The drift: the tail kicks out and the bike slides sideways on, leaning hard, for as long as the drift lasts, then straightens.</summary>
    private static readonly Lazy<AnimationClip> drift = new(() => Bake("bike drift", BikeStuntAnimation.DriftSeconds, false,
        (0f, new BikePose()),
        (0.4f, new BikePose(Yaw: 52f, Roll: 14f, Pivot: FrontAxle)),
        (1.5f, new BikePose(Yaw: 46f, Roll: 12f, Pivot: FrontAxle)),
        (3f, new BikePose(Yaw: 55f, Roll: 15f, Pivot: FrontAxle)),
        (4.5f, new BikePose(Yaw: 47f, Roll: 12f, Pivot: FrontAxle)),
        (5.5f, new BikePose(Yaw: 50f, Roll: 13f, Pivot: FrontAxle)),
        (BikeStuntAnimation.DriftSeconds, new BikePose(Pivot: FrontAxle))));

    public static AnimationClip Parked => parked.Value;

    public static AnimationClip Hover => hover.Value;

    public static AnimationClip LeanLeft => leanLeft.Value;

    public static AnimationClip LeanRight => leanRight.Value;

    public static AnimationClip TurnBack => turnBack.Value;

    public static AnimationClip Wheelie => wheelie.Value;

    public static AnimationClip Trick => trick.Value;

    public static AnimationClip BackWheel => backWheel.Value;

    public static AnimationClip Drift => drift.Value;

    /// <summary>Every clip, for the gallery.</summary>
    public static IEnumerable<AnimationClip> All => new[] { Parked, Hover, LeanLeft, LeanRight, TurnBack, Wheelie, Trick, BackWheel, Drift };

    /// <summary>Keys the body bone: each pose turns the body about its pivot, which stays where it was at rest, and lifts it.</summary>
    private static AnimationClip Bake(string name, float length, bool loop, params (float Time, BikePose Pose)[] keys)
    {
        var rest = HoverBikeModel.Model.Rig[VehicleBones.Body].Joint;
        var clip = new AnimationClip(name, length, loop);
        var curve = clip.Curve(VehicleBones.Body);
        foreach (var (time, pose) in keys)
        {
            var turn = Mathx.Euler(pose.Pitch, pose.Yaw, pose.Roll);
            var position = rest + pose.Pivot - Vector3.Transform(pose.Pivot, turn) + Vector3.UnitY * pose.Lift;
            curve.Position(time, position).Rotation(time, turn);
        }
        return clip;
    }
}
