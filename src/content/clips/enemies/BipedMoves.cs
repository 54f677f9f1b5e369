using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;

namespace Vandrel.Content.Clips;

/// <summary>
/// The moves every two-legged enemy robot makes the same way in its own proportions: breathing, walking and running in place with
/// planted feet, punching, shooting, flinching, roaring and falling dead.
/// </summary>
public static class BipedMoves
{
    /// <summary>The clip event of each footfall.</summary>
    public const string FootfallEvent = "Footstep";

    /// <summary>The shooting clip's events: the flash shows and a shot is armed, then the flash hides.</summary>
    public const string ActivateGunMuzzleEvent = "ActivateGunMuzzle";
    public const string DeactivateGunMuzzleEvent = "DeactivateGunMuzzle";

    /// <summary>A punch lands.</summary>
    public const string PunchEvent = "VireloAttackEvent";

    /// <summary>A boss's punch lands, and its roar shows its anger.</summary>
    public const string ShowPunchEffectEvent = "ShowPunchEffect";
    public const string ShowAngryEffectEvent = "ShowAngryEffect";

    /// <summary>Seconds between shots of the shooting loop.</summary>
    public const float ShotSeconds = 0.8f;

    /// <summary>Share of its full length a stepping leg stretches to at most.</summary>
    private const float StraightLeg = 0.96f;

    public static CreatureTrack Track(BipedFrame frame, Rig rig) => new(rig, Hips, frame.Legs);

    /// <summary>Stands ready: knees soft, arms a little out from the body.</summary>
    public static CreaturePose Ready(BipedStyle s) => CreaturePose.Rest.Body(0, -0.03f * s.Size)
        .Both(LeftUpperArm, -6, 0, -8).Both(LeftLowerArm, -14).Turn(Head, 4);

    /// <summary>Breathing and looking round on the spot.</summary>
    public static AnimationClip Idle(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance, float seconds = 3f)
    {
        var inhale = stance.Body(0, -0.02f * s.Size, 0, -2).Turn(Chest, -3).Turn(Head, 2).Both(LeftUpperArm, -4, 0, -11);
        var look = stance.Body(0, -0.035f * s.Size, 0, 0, 6).Turn(Chest, 0, 8).Turn(Head, 6, 24, 4);
        var other = stance.Body(0, -0.03f * s.Size, 0, 0, -4).Turn(Chest, 1, -6).Turn(Head, 2, -18);
        return Track(frame, rig)
            .Key(0, stance).Key(seconds * 0.25f, inhale).Key(seconds * 0.45f, look).Key(seconds * 0.62f, look)
            .Key(seconds * 0.8f, other).Key(seconds, stance)
            .Bake(name, seconds, loop: true);
    }

    /// <summary>The walk in place at the style's pace: feet held to the ground as the body would go, arms swinging against the legs.</summary>
    public static AnimationClip Walk(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance) =>
        Cycle(name, frame, rig, new CreatureGait(s.WalkPeriod, 0.62f, 0.1f * s.Size, 0f, 0.5f), s.WalkSpeed, stance, s.ArmSwing * 0.6f, s.Bob * 0.5f, s.Lean * 0.3f, 12);

    /// <summary>The run in place: a leaning body, pumping arms bent at the elbow, and a moment off the ground each step.</summary>
    public static AnimationClip Run(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance) =>
        Cycle(name, frame, rig, new CreatureGait(s.RunPeriod, 0.4f, 0.2f * s.Size, 0f, 0.5f), s.RunSpeed, stance, s.ArmSwing, s.Bob, s.Lean, 70);

    private static AnimationClip Cycle(string name, BipedFrame frame, Rig rig, CreatureGait gait, float speed, CreaturePose stance, float swing, float bob, float lean, float elbow)
    {
        // The hips ride low enough that a leg reaches both ends of its stride with a little bend to spare.
        float reach = speed * gait.Duty * gait.Period * 0.5f;
        float leg = frame.LegLength * StraightLeg;
        float crouch = MathF.Max(0.04f * frame.LegLength, frame.LegLength - MathF.Sqrt(MathF.Max(0, leg * leg - reach * reach)));
        CreaturePose At(float t)
        {
            float w = 2 * MathF.PI * t / gait.Period;
            float arm = swing * MathF.Cos(w);
            // Lowest as each foot lands, highest between; the hips turn with the forward leg and the chest against them.
            float dip = -bob * 0.5f * (1 + MathF.Cos(2 * w));
            return stance
                .Body(0, dip - crouch, 0, lean, 6 * MathF.Cos(w), 3 * MathF.Sin(w))
                .Turn(Chest, 2, -10 * MathF.Cos(w))
                .Turn(Head, -lean * 0.6f, 4 * MathF.Cos(w))
                .Turn(LeftUpperArm, arm, 0, -6).Right(LeftUpperArm, -arm, 0, -6)
                .Turn(LeftLowerArm, -elbow - 10 * MathF.Max(0, -MathF.Cos(w))).Right(LeftLowerArm, -elbow - 10 * MathF.Max(0, MathF.Cos(w)));
        }
        var clip = Track(frame, rig).Steps(gait, speed).Shape(At).Bake(name, gait.Period, loop: true);
        foreach (float landing in gait.Landings) clip.Event(MathF.Max(0.001f, landing * gait.Period), FootfallEvent);
        return clip;
    }

    /// <summary>
    /// A right hook: the body winds back and the fist cocks behind the shoulder, then the hips and chest drive it forward and the arm
    /// snaps straight; it holds, and comes back to guard. <paramref name="hitEvent"/> fires as the fist lands.
    /// </summary>
    public static AnimationClip Punch(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance, string hitEvent, float slow = 1f)
    {
        float z = s.Size;
        var guard = stance.Right(LeftUpperArm, -30, 0, -10).Right(LeftLowerArm, -90).Turn(LeftUpperArm, -30, 0, -10).Turn(LeftLowerArm, -90);
        var wind = guard.Body(0, -0.06f * z, -0.06f * z, -4, 22).Turn(Chest, -4, 24).Turn(Head, 4, -18)
            .Right(LeftUpperArm, 25, 0, -40).Right(LeftLowerArm, -115).BothFeet(LeftFoot, 0, 0, 0);
        var strike = guard.Body(0, -0.1f * z, 0.16f * z, 10, -20).Turn(Chest, 6, -28).Turn(Head, -6, 20)
            .Right(LeftUpperArm, -88, 0, -4).Right(LeftLowerArm, -6).Turn(LeftUpperArm, 10, 0, -14).Turn(LeftLowerArm, -100);
        var hold = strike.Body(0, -0.09f * z, 0.14f * z, 8, -16).Turn(Chest, 5, -22);
        float t = slow;
        return Track(frame, rig)
            .Key(0, stance).Key(0.12f * t, guard).Key(0.32f * t, wind).Key(0.45f * t, strike).Key(0.6f * t, hold).Key(0.95f * t, guard).Key(1.15f * t, stance)
            .Bake(name, 1.15f * t, loop: false)
            .Event(0.45f * t, hitEvent);
    }

    /// <summary>The right arm held out aiming, firing once a loop: a kick back of the arm and shoulders at each shot, with the flash's events.</summary>
    public static AnimationClip Shoot(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance)
    {
        float z = s.Size;
        var aim = stance.Body(0, -0.05f * z, 0, 2, 18).Turn(Chest, 0, -12).Turn(Head, 0, -6)
            .Right(LeftUpperArm, -86, 6, -2).Right(LeftLowerArm, -4).Turn(LeftUpperArm, -40, 0, -10).Turn(LeftLowerArm, -70);
        var kick = aim.Body(0, -0.04f * z, -0.04f * z, -3, 20).Turn(Chest, -5, -10).Right(LeftUpperArm, -100, 6, -2).Right(LeftLowerArm, -16);
        var settle = aim.Body(0, -0.05f * z, 0.005f * z, 3, 18).Right(LeftUpperArm, -84, 6, -2);
        return Track(frame, rig)
            .Key(0, aim).Key(0.05f, kick).Key(0.2f, settle).Key(0.45f, aim).Key(ShotSeconds, aim)
            .Bake(name, ShotSeconds, loop: true)
            .Event(0.02f, ActivateGunMuzzleEvent).Event(0.2f, DeactivateGunMuzzleEvent);
    }

    /// <summary>Knocked back by a hit: the chest and head snap back, the arms fly up, and it recovers its stance.</summary>
    public static AnimationClip Hit(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance)
    {
        float z = s.Size;
        var jolt = stance.Body(0, -0.04f * z, -0.1f * z, -14, 0, 6).Turn(Chest, -12, 8).Turn(Head, -18, -10)
            .Both(LeftUpperArm, -30, 0, -40).Both(LeftLowerArm, -40);
        var sag = stance.Body(0, -0.08f * z, -0.06f * z, 8, 0, -3).Turn(Chest, 6).Turn(Head, 12).Both(LeftUpperArm, -8, 0, -14);
        return Track(frame, rig)
            .Key(0, stance).Key(0.08f, jolt).Key(0.3f, sag).Key(0.6f, stance)
            .Bake(name, 0.6f, loop: false);
    }

    /// <summary>
    /// Rears up with its arms thrown wide and its head back, and roars, shaking; then drops back to its stance.
    /// <see cref="ShowAngryEffectEvent"/> fires as the roar begins.
    /// </summary>
    public static AnimationClip Roar(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance)
    {
        float z = s.Size;
        var crouch = stance.Body(0, -0.12f * z, 0, 14).Turn(Chest, 12).Turn(Head, 14).Both(LeftUpperArm, -20, 0, -10).Both(LeftLowerArm, -60);
        var rear = stance.Body(0, 0.02f * z, -0.04f * z, -10).Turn(Chest, -16).Turn(Head, -26)
            .Both(LeftUpperArm, -30, 0, -80).Both(LeftLowerArm, -50).Both(LeftHand, 0, 0, -20);
        var shake = rear.Body(0.02f * z, 0.015f * z, -0.04f * z, -12, 0, 3).Turn(Chest, -14, 4).Turn(Head, -30, -6).Both(LeftUpperArm, -26, 0, -84);
        var shake2 = rear.Body(-0.02f * z, 0.02f * z, -0.04f * z, -11, 0, -3).Turn(Chest, -17, -4).Turn(Head, -24, 6);
        return Track(frame, rig)
            .Key(0, stance).Key(0.35f, crouch).Key(0.6f, rear).Key(0.8f, shake).Key(1.0f, shake2).Key(1.2f, shake).Key(1.4f, shake2)
            .Key(1.6f, rear).Key(2.1f, stance)
            .Bake(name, 2.1f, loop: false)
            .Event(0.6f, ShowAngryEffectEvent);
    }

    /// <summary>Struck dead: it staggers back, its knees give, and it falls flat on its back, bounces and lies still.</summary>
    public static AnimationClip Death(string name, BipedFrame frame, Rig rig, BipedStyle s, CreaturePose stance)
    {
        float hips = frame.Hips.Y, z = s.Size;
        var stagger = stance.Body(0, -0.06f * z, -0.12f * z, -10, 8, 6).Turn(Chest, -10, 10).Turn(Head, -16)
            .Both(LeftUpperArm, -20, 0, -30).Both(LeftLowerArm, -30).BothFeet(LeftFoot, 0, 0, 0);
        var buckle = stance.Body(0, -hips * 0.4f, -0.2f * z, 16, 12, 4).Turn(Chest, 14).Turn(Head, 18)
            .Both(LeftUpperArm, -10, 0, -20).Both(LeftLowerArm, -20);
        var fall = stance.Free(LeftFoot).Body(0, -hips * 0.78f, -0.5f * z, -88, 14).Turn(Chest, -6).Turn(Head, -10)
            .Both(LeftUpperArm, -150, 0, -30).Both(LeftLowerArm, -10).Both(LeftThigh, -60).Both(LeftShin, 40);
        var bounce = fall.Body(0, -hips * 0.7f, -0.52f * z, -80, 14).Both(LeftThigh, -40).Both(LeftShin, 20);
        var rest = stance.Free(LeftFoot).Body(0, -hips * 0.8f, -0.55f * z, -90, 14).Turn(Head, 0, 30)
            .Both(LeftUpperArm, -160, 0, -40).Both(LeftLowerArm, -6).Turn(LeftThigh, -12, 0, -6).Right(LeftThigh, -4, 0, -10).Both(LeftShin, 6);
        return Track(frame, rig)
            .Key(0, stance).Key(0.2f, stagger).Key(0.5f, buckle).Key(0.85f, fall).Key(1.0f, bounce).Key(1.3f, rest)
            .Bake(name, 1.3f, loop: false);
    }
}
