using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The enemy robots' controllers (droid, police robot, bosses). Parameters and who sets them:
//
//   Speed     float    the robot's ground speed in metres a second; "Movement" mixes idle, walk and run by it, each clip at its own pace
//   Shooting  bool     in range and firing: the shooting loop, whose events arm each shot
//   Attack    trigger  a punch
//   Hit       trigger  a flinch
//   Angry     trigger  a boss's roar
//   Death     trigger  falls dead, from any state
//
// States: "Movement" (the default), "Idle", "Walk" and "Run" (each held until told otherwise, for rules that play them by name),
// "Attack", "Shooting", "Hit", "Angry", "Death"; an "Entry" state, where a robot has one, plays first and goes on to "Movement".
// Clip events: "ActivateGunMuzzle" and "DeactivateGunMuzzle" (each shot), "VireloAttackEvent" (a droid's or police robot's punch lands),
// "ShowPunchEffect" and "ShowAngryEffect" (a boss's punch lands, its roar begins), "Footstep".

/// <summary>The animator controllers of the enemy robots on two legs.</summary>
public static partial class EnemyAnimators
{
    public const string SpeedParameter = "Speed";
    public const string ShootingParameter = "Shooting";
    public const string AttackParameter = "Attack";
    public const string HitParameter = "Hit";
    public const string AngryParameter = "Angry";
    public const string DeathParameter = "Death";

    public const string MovementState = "Movement";
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string RunState = "Run";
    public const string AttackState = "Attack";
    public const string ShootingState = "Shooting";
    public const string HitState = "Hit";
    public const string AngryState = "Angry";
    public const string DeathState = "Death";
    public const string EntryState = "Entry";

    private static readonly Lazy<AnimatorController> droid = new(() => Biped("Droid", DroidClips.All, DroidClips.Style));

    private static readonly Lazy<AnimatorController> crusher = new(() => Biped("Crusher", BossClips.Crusher, BossClips.CrusherStyle));

    private static readonly Lazy<AnimatorController> warden = new(() => Biped("Warden", BossClips.Warden, BossClips.WardenStyle));

    public static AnimatorController Droid => droid.Value;

    public static AnimatorController Crusher => crusher.Value;

    public static AnimatorController Warden => warden.Value;


    private static AnimatorController Biped(string name, BipedClips clips, BipedStyle style)
    {
        var c = new AnimatorController(name);
        c.AddFloat(SpeedParameter).AddBool(ShootingParameter).AddTrigger(AttackParameter).AddTrigger(HitParameter).AddTrigger(AngryParameter).AddTrigger(DeathParameter);
        var l = c.BaseLayer;
        var move = l.AddState(MovementState, BlendTree.Linear(name + " movement", SpeedParameter,
            (0f, clips.Idle), (style.WalkSpeed, clips.Walk), (style.RunSpeed, clips.Run)));
        var idle = l.AddState(IdleState, clips.Idle);
        var walk = l.AddState(WalkState, clips.Walk);
        var run = l.AddState(RunState, clips.Run);
        var hit = l.AddState(HitState, clips.Hit);
        var death = l.AddState(DeathState, clips.Death);
        l.DefaultState = move;
        var live = new List<AnimatorState> { move, idle, walk, run };

        if (clips.Entry is { } entryClip)
        {
            var entry = l.AddState(EntryState, entryClip);
            l.DefaultState = entry;
            entry.To(move).AtExitTime(0.95f).Fade(0.05f);
        }
        l.FromAnyState(death).When(DeathParameter).FadeSeconds(0.1f);
        AnimatorState? shooting = null;
        if (clips.Shoot is { } shootClip)
        {
            shooting = l.AddState(ShootingState, shootClip);
            foreach (var from in live) from.To(shooting).When(ShootingParameter).FadeSeconds(0.15f);
            shooting.To(move).WhenNot(ShootingParameter).FadeSeconds(0.2f);
        }
        var oneShots = new List<AnimatorState> { hit };
        if (clips.Punch is { } punchClip) oneShots.Add(Action(l, live, AttackState, AttackParameter, punchClip));
        if (clips.Roar is { } roarClip) oneShots.Add(Action(l, live, AngryState, AngryParameter, roarClip));
        foreach (var from in live.Append(shooting).OfType<AnimatorState>()) from.To(hit).When(HitParameter).FadeSeconds(0.05f);
        foreach (var oneShot in oneShots) oneShot.To(move).AtExitTime(0.92f).Fade(0.08f);
        return c;
    }

    private static AnimatorState Action(AnimatorLayer l, List<AnimatorState> from, string state, string trigger, AnimationClip clip)
    {
        var s = l.AddState(state, clip);
        foreach (var f in from) f.To(s).When(trigger).FadeSeconds(0.1f);
        return s;
    }
}
