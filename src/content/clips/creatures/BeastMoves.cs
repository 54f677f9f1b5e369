using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BeastBones;

namespace Vandrel.Content.Clips;

/// <summary>The moves every four-legged form makes the same way in its own proportions: stepping cycles in place, breathing idles, and the poses they start from.</summary>
public static class BeastMoves
{
    /// <summary>The clip event of each footfall.</summary>
    public const string FootfallEvent = "RunSound";

    /// <summary>A track for a beast's skeleton, planting its four legs.</summary>
    public static CreatureTrack Track(BeastFrame frame, Rig rig) => new(rig, Hips, frame.Legs);

    /// <summary>
    /// One stride of a gait, in place: the feet sweep back under the body as fast as it would go (<paramref name="speed"/> metres a second,
    /// which the controller's push matches), the body riding it by <paramref name="sway"/>; a footfall at each landing.
    /// </summary>
    public static AnimationClip Cycle(string name, BeastFrame frame, Rig rig, CreatureGait gait, float speed, BeastSway sway, CreaturePose stance)
    {
        var clip = Track(frame, rig).Steps(gait, speed).Shape(t => Ride(stance, sway, t / gait.Period)).Bake(name, gait.Period, loop: true);
        foreach (float landing in gait.Landings) clip.Event(MathF.Max(0.001f, landing * gait.Period), FootfallEvent);
        return clip;
    }

    /// <summary>The body's ride at a share of the stride: bobbing, rocking and rolling, the head steadied against it and the tail swinging.</summary>
    public static CreaturePose Ride(CreaturePose stance, BeastSway s, float p)
    {
        float two = MathF.Cos(4 * MathF.PI * p), one = MathF.Sin(2 * MathF.PI * p), lag = MathF.Sin(2 * MathF.PI * (p - 0.15f));
        return stance
            .Body(0, -s.Crouch - s.Bob * 0.5f * (1 + two), 0, s.Pitch * one, s.SpineYaw * lag * 0.5f, s.Roll * one)
            .Turn(Spine, 0, -s.SpineYaw * lag)
            .Turn(Chest, 0, -s.SpineYaw * lag * 0.5f)
            .Turn(Neck, -s.Pitch * one * 0.7f + s.HeadNod * two)
            .Turn(Head, -s.Pitch * one * 0.3f - s.HeadNod * 0.5f * two)
            .Turn(Tail, 10 + s.Pitch * one, s.TailSwing * lag)
            .Turn(TailMid, 6, s.TailSwing * MathF.Sin(2 * MathF.PI * (p - 0.3f)))
            .Turn(TailTip, 4, s.TailSwing * MathF.Sin(2 * MathF.PI * (p - 0.45f)));
    }

    /// <summary>Standing and breathing: the chest rises and falls, the head turns to look, the tail twitches.</summary>
    public static AnimationClip Idle(string name, BeastFrame frame, Rig rig, CreaturePose stance, float seconds, float look)
    {
        var inhale = stance.Body(0, 0.012f, 0, -1).Turn(Chest, -1.5f).Turn(Neck, -3).Turn(Tail, 12, 6).Turn(TailMid, 8, 6);
        var glance = stance.Body(0, -0.004f).Turn(Neck, 2, look).Turn(Head, 4, look * 0.6f, look * 0.15f).Turn(Tail, 10, -8).Turn(TailMid, 6, -10);
        var other = stance.Body(0, 0.006f).Turn(Neck, -1, -look * 0.7f).Turn(Head, 2, -look * 0.4f).Turn(Tail, 10, 4);
        return Track(frame, rig)
            .Key(0, stance).Key(seconds * 0.25f, inhale).Key(seconds * 0.45f, glance).Key(seconds * 0.7f, other).Key(seconds * 0.85f, inhale).Key(seconds, stance)
            .Bake(name, seconds, loop: true);
    }

    /// <summary>Fore legs folded up under the chest, hind legs drawn in: a leaping or rearing beast's legs.</summary>
    public static CreaturePose Tucked(CreaturePose p, float fold) => p.Free(LeftFrontFoot, LeftHindFoot)
        .Both(LeftFrontUpper, -45 * fold).Both(LeftFrontLower, 95 * fold).Both(LeftFrontFoot, 30 * fold)
        .Both(LeftHindUpper, 30 * fold).Both(LeftHindLower, -60 * fold).Both(LeftHindFoot, 20 * fold);

    /// <summary>A leap on the spot: crouch, push off the hind legs, fly tucked, reach with the fore legs and land; heights scale by <paramref name="size"/>.</summary>
    public static AnimationClip Jump(string name, BeastFrame frame, Rig rig, CreaturePose stance, float size)
    {
        float s = size;
        var crouch = stance.Body(0, -0.14f * s, -0.04f * s, 5).Turn(Neck, 12).Turn(Head, 6).Turn(Tail, 20);
        var push = stance.Body(0, 0.12f * s, 0.1f * s, -12).Free(LeftFrontFoot).Both(LeftFrontUpper, -30).Both(LeftFrontLower, 70)
            .BothFeet(LeftHindFoot, 0, 0, 0).Turn(Neck, -8).Turn(Tail, 40);
        var air = Tucked(stance.Body(0, 0.62f * s, 0.1f * s, -4), 1).Turn(Neck, -4).Turn(Tail, 45);
        var apex = Tucked(stance.Body(0, 0.7f * s, 0.12f * s, 6), 0.8f).Turn(Neck, 6).Turn(Tail, 35);
        var reach = stance.Body(0, 0.25f * s, 0.08f * s, 10).Free(LeftHindFoot).BothFeet(LeftFrontFoot, 0, 0, 0.05f * s, 0.6f)
            .Both(LeftHindUpper, 25).Both(LeftHindLower, -40).Turn(Neck, 10).Turn(Tail, 30);
        var land = stance.Body(0, -0.16f * s, 0, 4).Turn(Neck, 14).Turn(Head, 8).Turn(Tail, 25);
        var settle = stance.Body(0, 0.01f * s, 0, -1);
        return Track(frame, rig)
            .Key(0, stance).Key(0.22f, crouch).Key(0.38f, push).Key(0.55f, air).Key(0.72f, apex).Key(0.88f, reach).Key(1.0f, land).Key(1.3f, settle)
            .Bake(name, 1.3f, loop: false);
    }

    /// <summary>Rears on the hind legs and slams both fore feet down, with the hit's events: the smash zone shows at the impact and the move ends after.</summary>
    public static AnimationClip Smash(string name, BeastFrame frame, Rig rig, CreaturePose stance, float size)
    {
        float s = size;
        var gather = stance.Body(0, -0.1f * s, -0.08f * s, 6).Turn(Neck, 16).Turn(Tail, 20);
        var rear = Tucked(stance.Body(0, 0.08f * s, -0.2f * s, -38), 0.9f).BothFeet(LeftHindFoot, 0, 0, 0).Turn(Neck, -10).Turn(Head, 6).Turn(Tail, 40);
        var peak = Tucked(stance.Body(0, 0.12f * s, -0.22f * s, -44), 1).BothFeet(LeftHindFoot, 0, 0, 0).Turn(Neck, -16).Turn(Head, 2).Turn(Jaw, 14).Turn(Tail, 45);
        var slam = stance.Body(0, -0.18f * s, 0.1f * s, 8).BothFeet(LeftFrontFoot, 0, 0, 0.3f * s).Turn(Neck, 26).Turn(Head, 12).Turn(Tail, 20);
        var hold = slam.Body(0, -0.12f * s, 0.08f * s, 6).Turn(Neck, 20);
        var back = stance.BothFeet(LeftFrontFoot, 0, 0, 0.3f * s).Body(0, 0, 0.1f * s);
        return Track(frame, rig)
            .Key(0, stance).Key(0.2f, gather).Key(0.5f, rear).Key(0.72f, peak).Key(0.86f, slam).Key(1.15f, hold).Key(1.6f, back)
            .Bake(name, 1.6f, loop: false)
            .Event(0.86f, "SmashNow").Event(1.5f, "JumpBoolFalse");
    }

    /// <summary>Staggers, buckles at the fore legs and topples onto its side, the root coming to rest <paramref name="drop"/> metres lower.</summary>
    public static AnimationClip Death(string name, BeastFrame frame, Rig rig, CreaturePose stance, float size, float drop)
    {
        float s = size;
        var stagger = stance.Body(0.05f * s, -0.08f * s, 0, 4, 0, 8).Turn(Neck, 18, -10).Turn(Head, 6, 0, 10);
        var buckle = Tucked(stance.Body(0.1f * s, -drop * 0.55f, 0.05f * s, 14, 0, 14), 0.6f).BothFeet(LeftHindFoot, 0, 0, 0, 0.6f).Turn(Neck, 30).Turn(Head, 10);
        var fall = Tucked(stance.Body(0.35f * s, -drop, 0.05f * s, 4, 0, 84), 0.2f).Turn(Neck, 8, 0, -20).Turn(Head, -10).Turn(Tail, 20, 30);
        var bounce = fall.Body(0.35f * s, -drop * 0.95f, 0.05f * s, 3, 0, 79);
        var rest = Tucked(stance.Body(0.35f * s, -drop, 0.05f * s, 2, 0, 80), 0.25f).Turn(Neck, 4, 0, -24).Turn(Head, -14).Turn(Jaw, 12).Turn(Tail, 15, 35);
        return Track(frame, rig)
            .Key(0, stance).Key(0.3f, stagger).Key(0.65f, buckle).Key(1.0f, fall).Key(1.25f, bounce).Key(1.7f, rest)
            .Bake(name, 1.7f, loop: false);
    }
}
