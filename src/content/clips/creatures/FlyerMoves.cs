using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.FlyerBones;

namespace Vandrel.Content.Clips;

/// <summary>The moves both winged forms make the same way in their own proportions: the wing stroke, the glide, perching, taking off and landing.</summary>
public static class FlyerMoves
{
    /// <summary>The clip event of each down-stroke, which the wing-beat sound answers.</summary>
    public const string WingsSoundEvent = "WingsSoundEvent";

    /// <summary>Degrees the wings tilt up from level while gliding: the dihedral that keeps a glider steady.</summary>
    private const float GlideDihedral = 7f;

    /// <summary>A track for a winged skeleton, planting its two feet.</summary>
    public static CreatureTrack Track(FlyerFrame frame, Rig rig) => new(rig, Body, frame.Legs);

    /// <summary>
    /// The wings folded against the flanks: the arm swung back and turned so its feathers hang, the forewing laid forward over it
    /// and the tip back again, a three-fold Z.
    /// </summary>
    public static CreaturePose Folded(CreaturePose p, float fold = 1f) => p
        .Both(LeftWing, -80 * fold, -78 * fold, 18 * fold)
        .Both(LeftForewing, 180 * fold, 150 * fold)
        .Both(LeftWingTip, 180 * fold, 155 * fold);

    /// <summary>Legs drawn back under the tail and the feet balled, as in flight.</summary>
    public static CreaturePose Tucked(CreaturePose p, float fold = 1f) => p.Free(LeftFoot)
        .Both(LeftThigh, 70 * fold).Both(LeftShin, -30 * fold).Both(LeftFoot, 80 * fold);

    /// <summary>Off the ground at the stroke's hovering height, legs tucked.</summary>
    public static CreaturePose Aloft(CreaturePose p, FlyerStroke s) => Tucked(p.Body(0, s.Lift));

    /// <summary>
    /// The wings at a share of the stroke (0 at the top, a half at the bottom): the arm leads and the forewing and tip follow it round,
    /// flexed in on the up-stroke and spread on the down-stroke; the body rises as the wings push down.
    /// </summary>
    public static CreaturePose Stroke(CreaturePose p, FlyerStroke s, float share, float swing = 1f)
    {
        float w = 2 * MathF.PI * share;
        float arm = s.Rise + s.Swing * swing * MathF.Cos(w);
        float fore = s.Swing * swing * 0.35f * MathF.Cos(w - 2 * MathF.PI * s.Lag);
        float tip = s.Swing * swing * 0.5f * MathF.Cos(w - 4 * MathF.PI * s.Lag);
        float flex = MathF.Max(0, -MathF.Sin(w)) * swing;
        float bob = -s.Bob * swing * MathF.Cos(w);
        return p
            .Body(0, s.Lift + bob, 0, 3 * swing * MathF.Sin(w))
            .Both(LeftWing, 4 * MathF.Sin(w) * swing, -6 * flex, -arm)
            .Both(LeftForewing, 0, 22 * flex, -fore)
            // The tip twists leading edge down as it pushes, and flexes back as it recovers.
            .Both(LeftWingTip, 10 * MathF.Sin(w) * swing, -34 * flex, -tip)
            .Turn(Neck, -3 * swing * MathF.Sin(w))
            .Turn(Head, 3 * swing * MathF.Cos(w))
            .Turn(Tail, -4 * swing * MathF.Sin(w))
            .Turn(TailTip, 3 * swing * MathF.Sin(w - 1));
    }

    /// <summary>One beat of the wings, in place, the wing-beat event at the top of each down-stroke.</summary>
    public static AnimationClip Flap(string name, FlyerFrame frame, Rig rig, CreaturePose stance, FlyerStroke s) =>
        Track(frame, rig).Shape(t => Stroke(Aloft(stance, s), s, t / s.Period)).Bake(name, s.Period, loop: true)
            .Event(0.001f, WingsSoundEvent);

    /// <summary>Wings held spread and a little raised, the body and tips making small corrections over <paramref name="seconds"/>.</summary>
    public static AnimationClip Glide(string name, FlyerFrame frame, Rig rig, CreaturePose stance, FlyerStroke s, float seconds)
    {
        CreaturePose At(float t)
        {
            float w = 2 * MathF.PI * t / seconds;
            float roll = 4 * MathF.Sin(w), trim = 2 * MathF.Sin(2 * w + 0.7f);
            return Aloft(stance, s)
                .Body(0, s.Lift + s.Bob * 0.3f * MathF.Sin(w + 1.3f), 0, 2 * MathF.Sin(2 * w), 0, roll)
                .Turn(LeftWing, trim, 0, -(GlideDihedral - roll * 0.5f))
                .Right(LeftWing, trim, 0, -(GlideDihedral + roll * 0.5f))
                .Turn(LeftForewing, 0, 0, -2 - roll * 0.3f).Right(LeftForewing, 0, 0, -2 + roll * 0.3f)
                .Both(LeftWingTip, 2 * MathF.Sin(3 * w), 0, -4 + 2 * MathF.Sin(3 * w + 0.5f))
                .Turn(Neck, -2, -roll * 0.8f).Turn(Head, 2, -roll * 0.6f, -roll * 0.5f)
                .Turn(Tail, 0, -roll * 1.5f).Turn(TailTip, 2 * MathF.Sin(2 * w), 0, roll);
        }
        return Track(frame, rig).Shape(At).Bake(name, seconds, loop: true);
    }

    /// <summary>Standing on a perch, wings folded: it breathes, looks round and settles its feathers.</summary>
    public static AnimationClip Perch(string name, FlyerFrame frame, Rig rig, CreaturePose perched, float seconds, float look)
    {
        var inhale = perched.Body(0, 0.01f, 0, -2).Turn(Chest, -2).Turn(Neck, -4).Turn(Tail, 4);
        var glance = perched.Turn(Neck, -2, look * 0.5f).Turn(Head, 4, look * 0.6f, look * 0.2f);
        var shrug = perched.Body(0, 0.005f, 0, -1).Turn(Neck, 2, -look * 0.4f).Turn(Head, -2, -look * 0.5f).Turn(Tail, -3, 8);
        return Track(frame, rig)
            .Key(0, perched).Key(seconds * 0.2f, inhale).Key(seconds * 0.45f, glance).Key(seconds * 0.6f, glance)
            .Key(seconds * 0.78f, shrug).Key(seconds, perched)
            .Bake(name, seconds, loop: true);
    }

    /// <summary>From the perch: a crouch as the wings open, a spring off the legs on the first great down-stroke, and a climb to hovering height.</summary>
    public static AnimationClip TakeOff(string name, FlyerFrame frame, Rig rig, CreaturePose stance, CreaturePose perched, FlyerStroke s)
    {
        float p = s.Period;
        var crouch = Folded(perched, 0.5f).Body(0, -s.Lift * 0.12f, 0, -10).Turn(Neck, 10).Turn(Tail, -6);
        var raise = stance.Body(0, -s.Lift * 0.08f, 0, -18).Both(LeftWing, 0, -10, -70).Both(LeftForewing, 0, 20, -25).Both(LeftWingTip, 0, -20, -20).Turn(Neck, 6);
        var spring = Tucked(stance.Body(0, s.Lift * 0.45f, 0.05f, -12), 0.4f).Both(LeftWing, 6, 0, 50).Both(LeftForewing, 0, 0, 12).Both(LeftWingTip, 8, 0, 5);
        var recover = Stroke(Tucked(stance.Body(0, s.Lift * 0.8f), 0.8f), s, 0.75f, 1.2f);
        var level = Stroke(Aloft(stance, s), s, 0f);
        return Track(frame, rig)
            .Key(0, perched).Key(0.25f, crouch).Key(0.45f, raise).Key(0.45f + p * 0.5f, spring).Key(0.45f + p, recover).Key(0.45f + p * 1.5f, level)
            .Bake(name, 0.45f + p * 1.5f, loop: false)
            .Event(0.46f, WingsSoundEvent);
    }

    /// <summary>From flight: the body rears to brake, the wings cup forward, the feet reach for the ground, touch down and the wings fold.</summary>
    public static AnimationClip Land(string name, FlyerFrame frame, Rig rig, CreaturePose stance, CreaturePose perched, FlyerStroke s)
    {
        var flying = Stroke(Aloft(stance, s), s, 0f);
        var flare = stance.Body(0, s.Lift * 0.55f, 0, -34).Free(LeftFoot).Both(LeftThigh, -30).Both(LeftShin, 10).Both(LeftFoot, -20)
            .Both(LeftWing, -20, 20, -35).Both(LeftForewing, 0, 10, 10).Both(LeftWingTip, -10, -10, 15).Turn(Neck, 14).Turn(Tail, -20);
        var reach = stance.Body(0, s.Lift * 0.18f, 0, -26).BothFeet(LeftFoot, 0, 0, 0.15f, 0.5f)
            .Both(LeftWing, -10, 10, 20).Both(LeftForewing, 0, 5, 8).Turn(Neck, 10).Turn(Tail, -14);
        var touch = stance.Body(0, -s.Lift * 0.1f, 0, -16).Both(LeftWing, 0, -10, -30).Both(LeftForewing, 0, 15, -10).Turn(Neck, 12);
        var tuck = Folded(perched, 0.7f).Body(0, -s.Lift * 0.03f, 0, -22);
        return Track(frame, rig)
            .Key(0, flying).Key(0.35f, flare).Key(0.6f, reach).Key(0.75f, touch).Key(1.05f, tuck).Key(1.35f, perched)
            .Bake(name, 1.35f, loop: false)
            .Event(0.36f, WingsSoundEvent);
    }
}
