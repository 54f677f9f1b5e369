using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.FlyerBones;

namespace Vandrel.Content.Clips;

/// <summary>The eagle's clips: perched with folded wings, the full wing beat, the soaring glide, take-off, landing and the talon strike.</summary>
public static class EagelClips
{
    public const string PerchName = "EagelPerch";
    public const string FlapName = "EagelFlap";
    public const string GlideName = "EagelGlide";
    public const string TakeOffName = "EagelTakeOff";
    public const string LandName = "EagelLand";
    public const string AttackName = "EagelTalonStrike";

    /// <summary>A broad, deep stroke a little under a second long, hovering with the tips clear of the ground.</summary>
    public static readonly FlyerStroke Stroke = new(Period: 0.8f, Swing: 42, Rise: 12, Lag: 0.1f, Bob: 0.08f, Lift: 1.0f);

    private static Rig Rig => Eagel.Model.Rig;

    private static FlyerFrame Frame => Eagel.Frame;

    private static readonly CreaturePose Stance = CreaturePose.Rest;

    /// <summary>Upright on its feet, the breast lifted and the head held level, the tail hanging.</summary>
    private static readonly CreaturePose Perched = FlyerMoves.Folded(Stance).Body(0, 0, 0, -26).Turn(Neck, 14).Turn(Head, 12).Turn(Tail, -12);

    private static readonly Lazy<AnimationClip> perch = new(() => FlyerMoves.Perch(PerchName, Frame, Rig, Perched, 3.4f, 40));
    private static readonly Lazy<AnimationClip> flap = new(() => FlyerMoves.Flap(FlapName, Frame, Rig, Stance, Stroke));
    private static readonly Lazy<AnimationClip> glide = new(() => FlyerMoves.Glide(GlideName, Frame, Rig, Stance, Stroke, 4f));
    private static readonly Lazy<AnimationClip> takeOff = new(() => FlyerMoves.TakeOff(TakeOffName, Frame, Rig, Stance, Perched, Stroke));
    private static readonly Lazy<AnimationClip> land = new(() => FlyerMoves.Land(LandName, Frame, Rig, Stance, Perched, Stroke));
    private static readonly Lazy<AnimationClip> attack = new(MakeTalonStrike);

    public static AnimationClip Perch => perch.Value;

    public static AnimationClip Flap => flap.Value;

    public static AnimationClip Glide => glide.Value;

    public static AnimationClip TakeOff => takeOff.Value;

    public static AnimationClip Land => land.Value;

    /// <summary>Rears back with the wings mantled high, throws both feet forward with the talons open, and rakes them shut.</summary>
    public static AnimationClip Attack => attack.Value;

    /// <summary>Every clip its controller plays.</summary>
    public static FlyerClips All => new(Perch, Flap, Glide, TakeOff, Land, Attack);

    private static AnimationClip MakeTalonStrike()
    {
        var s = Stroke;
        var flying = FlyerMoves.Stroke(FlyerMoves.Aloft(Stance, s), s, 0f);
        var mantle = FlyerMoves.Aloft(Stance, s).Body(0, s.Lift + 0.1f, -0.1f, -24)
            .Both(LeftWing, -10, -12, -60).Both(LeftForewing, 0, 18, -20).Both(LeftWingTip, 0, -20, -10)
            .Turn(Neck, 18).Turn(Head, 6).Turn(Tail, -14);
        var throwFeet = Stance.Body(0, s.Lift, 0.05f, -38).Free(LeftFoot)
            .Both(LeftThigh, -85, 0, -6).Both(LeftShin, 30).Both(LeftFoot, -55)
            .Both(LeftWing, -20, 22, -20).Both(LeftForewing, 0, 10, 10).Both(LeftWingTip, -10, 0, 12)
            .Turn(Neck, 24).Turn(Head, 10).Turn(Jaw, 25).Turn(Tail, -24);
        var rake = Stance.Body(0, s.Lift - 0.12f, 0.2f, -12).Free(LeftFoot)
            .Both(LeftThigh, -25).Both(LeftShin, -10).Both(LeftFoot, 60)
            .Both(LeftWing, 6, 0, 34).Both(LeftForewing, 0, 0, 14).Both(LeftWingTip, 10, 0, 10)
            .Turn(Neck, 10).Turn(Head, 6).Turn(Jaw, 10).Turn(Tail, -6);
        return FlyerMoves.Track(Frame, Rig)
            .Key(0, flying).Key(0.3f, mantle).Key(0.55f, throwFeet).Key(0.72f, rake).Key(0.95f, rake.Body(0, s.Lift - 0.05f, 0.1f, -6)).Key(1.3f, flying)
            .Bake(AttackName, 1.3f, loop: false)
            .Event(0.6f, FlyerMoves.WingsSoundEvent);
    }
}
