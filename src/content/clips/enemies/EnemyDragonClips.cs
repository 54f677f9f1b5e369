using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.FlyerBones;

namespace Vandrel.Content.Clips;

/// <summary>The enemy dragon's clips: hovering upright on deep beats, flying with its neck stretched out, breathing fire in gouts, flinching in the air and falling dead.</summary>
public static class EnemyDragonClips
{
    public const string HoverName = "EnemyDragonHover";
    public const string FlyName = "EnemyDragonFly";
    public const string AttackName = "EnemyDragonFireBreath";
    public const string HitName = "EnemyDragonHit";
    public const string DeathName = "EnemyDragonDeath";

    /// <summary>The fire breath's event: each gout of fire, which burns the hero.</summary>
    public const string FirePlayEvent = "FirePlay";

    /// <summary>Seconds into the fire breath when the gout comes, and the length of one breath.</summary>
    public const float BreathAt = 0.7f;
    public const float BreathLoopSeconds = 2.8f;

    /// <summary>Quicker, shallower beats than the hero's dragon: a wyvern's.</summary>
    public static readonly FlyerStroke Stroke = new(Period: 1.05f, Swing: 46, Rise: 6, Lag: 0.14f, Bob: 0.2f, Lift: 2.2f);

    private static Rig Rig => EnemyDragonModel.Model.Rig;

    private static FlyerFrame Frame => EnemyDragonModel.Frame;

    /// <summary>Hovering it rears upright, the neck arched over and the tail hanging.</summary>
    private static readonly CreaturePose Upright = CreaturePose.Rest.Turn(Chest, -6).Turn(Neck, 16).Turn(Head, 22).Turn(Tail, 26).Turn(TailMid, 14).Turn(TailTip, 10);

    /// <summary>Flying level the neck and tail stream out.</summary>
    private static readonly CreaturePose Level = CreaturePose.Rest.Turn(Neck, 28).Turn(Head, 6).Turn(Tail, -6).Turn(TailMid, -6).Turn(TailTip, -4);

    private static readonly Lazy<AnimationClip> hover = new(() => Flap(HoverName, Upright, -18));
    private static readonly Lazy<AnimationClip> fly = new(() => Flap(FlyName, Level, 0));
    private static readonly Lazy<AnimationClip> attack = new(MakeFireBreath);
    private static readonly Lazy<AnimationClip> hit = new(MakeHit);
    private static readonly Lazy<AnimationClip> death = new(MakeDeath);

    public static AnimationClip Hover => hover.Value;

    public static AnimationClip Fly => fly.Value;

    /// <summary>Rears back with the jaws opening, then lunges and pours one long gout of fire, and draws breath again; it loops while it attacks.</summary>
    public static AnimationClip Attack => attack.Value;

    public static AnimationClip Hit => hit.Value;

    /// <summary>Its wings crumple, it rolls over and drops to the ground, where it lies on its side.</summary>
    public static AnimationClip Death => death.Value;

    /// <summary>Aloft at its hovering height, pitched by <paramref name="pitch"/> degrees.</summary>
    private static CreaturePose Aloft(CreaturePose stance, float pitch) => FlyerMoves.Aloft(stance, Stroke).Body(0, Stroke.Lift, 0, pitch);

    private static AnimationClip Flap(string name, CreaturePose stance, float pitch) =>
        FlyerMoves.Track(Frame, Rig).Shape(t => FlyerMoves.Stroke(Aloft(stance, pitch), Stroke, t / Stroke.Period).Body(0, Stroke.Lift + Bob(t), 0, pitch))
            .Bake(name, Stroke.Period, loop: true).Event(0.001f, FlyerMoves.WingsSoundEvent);

    private static float Bob(float t) => -Stroke.Bob * System.MathF.Cos(2 * System.MathF.PI * t / Stroke.Period);

    private static CreaturePose Beat(CreaturePose p, float share) => FlyerMoves.Stroke(p, Stroke, share, 0.6f);

    private static AnimationClip MakeFireBreath()
    {
        var hovering = Beat(Aloft(Upright, -18), 0);
        var rear = Beat(Aloft(Upright, -26), 0.25f).Body(0, Stroke.Lift + 0.15f, -0.2f, -26).Turn(Neck, -26).Turn(Head, 40).Turn(Jaw, 12);
        var lunge = Beat(Aloft(Level, -8), 0.5f).Body(0, Stroke.Lift - 0.1f, 0.25f, -8).Turn(Neck, 30).Turn(Head, -6).Turn(Jaw, 44);
        var pour = Beat(Aloft(Level, -6), 0.6f).Body(0, Stroke.Lift - 0.15f, 0.3f, -6).Turn(Neck, 32).Turn(Head, -8).Turn(Jaw, 46);
        var recoil = Beat(Aloft(Level, -12), 0.75f).Body(0, Stroke.Lift, 0.1f, -12).Turn(Neck, 18).Turn(Head, 4).Turn(Jaw, 30);
        // One long gout a loop, and a breath drawn between: the hero has the time to get out of its reach.
        var clip = FlyerMoves.Track(Frame, Rig).Key(0, hovering).Key(0.45f, rear).Key(BreathAt, lunge).Key(1.2f, pour).Key(1.55f, recoil)
            .Key(2.1f, Beat(Aloft(Upright, -18), 0.5f)).Key(BreathLoopSeconds, hovering)
            .Bake(AttackName, BreathLoopSeconds, loop: true);
        clip.Event(BreathAt, FirePlayEvent);
        return clip;
    }

    private static AnimationClip MakeHit()
    {
        var hovering = Beat(Aloft(Upright, -18), 0);
        var jolt = Aloft(Upright, -34).Body(0, Stroke.Lift + 0.25f, -0.35f, -34, 0, 10).Turn(Neck, -20).Turn(Head, 20, 20).Turn(Jaw, 30)
            .Both(LeftWing, 0, 0, -40).Both(LeftForewing, 0, 20, -20);
        var sag = Aloft(Upright, -10).Body(0, Stroke.Lift - 0.3f, -0.1f, -10, 0, -4).Turn(Neck, 10).Both(LeftWing, 0, 0, 30);
        return FlyerMoves.Track(Frame, Rig).Key(0, hovering).Key(0.12f, jolt).Key(0.45f, sag).Key(0.8f, hovering).Bake(HitName, 0.8f, loop: false);
    }

    private static AnimationClip MakeDeath()
    {
        var hovering = Beat(Aloft(Upright, -18), 0);
        var shriek = Aloft(Upright, -40).Body(0, Stroke.Lift + 0.3f, -0.2f, -40).Turn(Neck, -30).Turn(Head, 10).Turn(Jaw, 46)
            .Both(LeftWing, 0, 0, -60).Both(LeftForewing, 0, 0, -30).Both(LeftWingTip, 0, 0, -20);
        var crumple = FlyerMoves.Folded(Aloft(Level, 20), 0.7f).Body(0, Stroke.Lift * 0.5f, 0.2f, 30, 0, 40).Turn(Neck, 30, 0, -20).Turn(Jaw, 20);
        var ground = FlyerMoves.Folded(CreaturePose.Rest.Free(LeftFoot), 1f).Body(0, -0.75f, 0.3f, 6, 0, 64)
            .Both(LeftThigh, 40).Both(LeftShin, -20).Turn(Neck, 16, 0, -30).Turn(Head, 10).Turn(Jaw, 26).Turn(Tail, 0, 20).Turn(TailMid, 0, 20);
        var bounce = ground.Body(0, -0.65f, 0.3f, 5, 0, 58);
        var still = ground.Body(0, -0.78f, 0.3f, 6, 0, 66).Turn(Neck, 10, 0, -34).Turn(Head, 14);
        return FlyerMoves.Track(Frame, Rig)
            .Key(0, hovering).Key(0.25f, shriek).Key(0.7f, crumple).Key(1.15f, ground).Key(1.35f, bounce).Key(1.8f, still)
            .Bake(DeathName, 1.8f, loop: false);
    }
}
