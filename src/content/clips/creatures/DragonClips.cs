using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.FlyerBones;

namespace Vandrel.Content.Clips;

/// <summary>The dragon's clips: crouched with folded wings, the slow heavy beat, the glide, take-off, landing and the fire breath.</summary>
public static class DragonClips
{
    public const string PerchName = "DragonPerch";
    public const string FlapName = "DragonFlap";
    public const string GlideName = "DragonGlide";
    public const string TakeOffName = "DragonTakeOff";
    public const string LandName = "DragonLand";
    public const string AttackName = "DragonFireBreath";

    /// <summary>A slower stroke than the eagle's, as a bigger wing beats, and a higher hover for its longer wings.</summary>
    public static readonly FlyerStroke Stroke = new(Period: 1.25f, Swing: 40, Rise: 10, Lag: 0.12f, Bob: 0.16f, Lift: 1.6f);

    private static Rig Rig => Dragon.Model.Rig;

    private static FlyerFrame Frame => Dragon.Frame;

    /// <summary>In flight the neck reaches forward and the tail streams out behind.</summary>
    private static readonly CreaturePose Stance = CreaturePose.Rest.Turn(Neck, 24).Turn(Head, 10).Turn(Tail, -8).Turn(TailMid, -8).Turn(TailTip, -6);

    /// <summary>On the ground: the neck reared in an S, the breast lifted, the tail curling along the ground.</summary>
    private static readonly CreaturePose Perched = FlyerMoves.Folded(CreaturePose.Rest).Body(0, -0.05f, 0, -10)
        .Turn(Neck, -6).Turn(Head, 24).Turn(Tail, 8, 8).Turn(TailMid, 4, 16).Turn(TailTip, 0, 20);

    private static readonly Lazy<AnimationClip> perch = new(() => FlyerMoves.Perch(PerchName, Frame, Rig, Perched, 4.4f, 30));
    private static readonly Lazy<AnimationClip> flap = new(() => FlyerMoves.Flap(FlapName, Frame, Rig, Stance, Stroke));
    private static readonly Lazy<AnimationClip> glide = new(() => FlyerMoves.Glide(GlideName, Frame, Rig, Stance, Stroke, 5f));
    private static readonly Lazy<AnimationClip> takeOff = new(() => FlyerMoves.TakeOff(TakeOffName, Frame, Rig, Stance, Perched, Stroke));
    private static readonly Lazy<AnimationClip> land = new(() => FlyerMoves.Land(LandName, Frame, Rig, Stance, Perched, Stroke));
    private static readonly Lazy<AnimationClip> attack = new(MakeFireBreath);

    public static AnimationClip Perch => perch.Value;

    public static AnimationClip Flap => flap.Value;

    public static AnimationClip Glide => glide.Value;

    public static AnimationClip TakeOff => takeOff.Value;

    public static AnimationClip Land => land.Value;

    /// <summary>Draws its head back with the wings raised, then thrusts it forward with the jaws wide and holds the breath, shuddering, before it closes.</summary>
    public static AnimationClip Attack => attack.Value;

    /// <summary>Every clip its controller plays.</summary>
    public static FlyerClips All => new(Perch, Flap, Glide, TakeOff, Land, Attack);

    private static AnimationClip MakeFireBreath()
    {
        var s = Stroke;
        var flying = FlyerMoves.Stroke(FlyerMoves.Aloft(Stance, s), s, 0f);
        var draw = FlyerMoves.Aloft(Stance, s).Body(0, s.Lift + 0.1f, -0.15f, -14)
            .Both(LeftWing, -6, -8, -40).Both(LeftForewing, 0, 14, -16).Both(LeftWingTip, 0, -14, -10)
            .Turn(Neck, -20).Turn(Head, -18).Turn(Jaw, 8).Turn(Tail, 8);
        var thrust = FlyerMoves.Aloft(Stance, s).Body(0, s.Lift - 0.05f, 0.2f, 6)
            .Both(LeftWing, 4, 6, 14).Both(LeftForewing, 0, 0, 8).Both(LeftWingTip, 6, 0, 6)
            .Turn(Neck, 34).Turn(Head, 4).Turn(Jaw, 42).Turn(Tail, -14);
        var shudder = thrust.Body(0, s.Lift - 0.02f, 0.16f, 4).Turn(Neck, 31, 3).Turn(Head, 6, -2).Turn(Jaw, 38);
        var close = FlyerMoves.Aloft(Stance, s).Body(0, s.Lift, 0.05f).Turn(Neck, 26).Turn(Head, 8).Turn(Jaw, 6);
        return FlyerMoves.Track(Frame, Rig)
            .Key(0, flying).Key(0.4f, draw).Key(0.62f, thrust).Key(0.85f, shudder).Key(1.1f, thrust).Key(1.35f, shudder).Key(1.6f, thrust)
            .Key(1.9f, close).Key(2.3f, flying)
            .Bake(AttackName, 2.3f, loop: false);
    }
}
