using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The four-legged forms' controllers (tovin, crocodile, panther). Parameters and who sets them:
//
//   Speed    float    the animal's controller, every physics step: 1 while the stick is pushed past a tenth, else 0;
//                     between, the walk (0.5) mixes in. Its clips keep their feet planted at their own paces
//                     (the *Speed constants of each creature's clips), so a controller driving the body faster
//                     raises the playback speed to match.
//   Action   trigger  the attack button, and every physics step while the animal holds still in an action
//   Death    trigger  the animal's death
//
// States played by name: "Movement" (idle, walk and run by "Speed"; what a reset run returns to), "RunFast" (the sprint),
// "TovinJump" (the tovin's leap, and the crocodile's lunge: its controller runs with the panther's flag off, so it plays
// this name), "SnakeJump" (the panther's pounce), "JumpBothLegs" (rear and smash).
// Clip events: "SmashNow" (the hit lands: show the smash zone), "JumpBoolFalse" (the move is over: hide it, free the stick),
// "RunSound_play" (each stride of the sprint), "RunSound" (footfalls).

/// <summary>One animator controller for each four-legged form.</summary>
public static class CreatureAnimators
{
    public const string SpeedParameter = "Speed";
    public const string ActionParameter = "Action";
    public const string DeathParameter = "Death";

    public const string MovementState = "Movement";
    public const string RunFastState = "RunFast";
    public const string TovinJumpState = "TovinJump";
    public const string SnakeJumpState = "SnakeJump";
    public const string JumpBothLegsState = "JumpBothLegs";
    public const string AttackState = "Attack";
    public const string DeathState = "Death";

    /// <summary>"Speed" at which the walk plays alone; the run plays alone at 1.</summary>
    public const float WalkSpeedShare = 0.5f;

    /// <summary>Below this "Speed" a sprinting beast drops back to its movement.</summary>
    public const float StopShare = 0.1f;

    private static readonly Lazy<AnimatorController> tovin = new(() => Beast("Tovin", TovinClips.All, TovinJumpState));

    private static readonly Lazy<AnimatorController> crocodile = new(() => Beast("Crocodile", CrocodileClips.All, TovinJumpState));

    private static readonly Lazy<AnimatorController> panther = new(() => Beast("Panther", PantherClips.All, SnakeJumpState));

    public static AnimatorController Tovin => tovin.Value;

    public static AnimatorController Crocodile => crocodile.Value;

    public static AnimatorController Panther => panther.Value;

    private static AnimatorController Beast(string name, BeastClips clips, string jumpState)
    {
        var c = new AnimatorController(name);
        c.AddFloat(SpeedParameter).AddTrigger(ActionParameter).AddTrigger(DeathParameter);
        var l = c.BaseLayer;
        var move = l.AddState(MovementState, BlendTree.Linear(name + " movement", SpeedParameter,
            (0f, clips.Idle), (WalkSpeedShare, clips.Walk), (1f, clips.Run)));
        var sprint = l.AddState(RunFastState, clips.Sprint);
        var jump = l.AddState(jumpState, clips.Jump);
        var smash = l.AddState(JumpBothLegsState, clips.Smash);
        var attack = l.AddState(AttackState, clips.Attack);
        var death = l.AddState(DeathState, clips.Death);
        l.DefaultState = move;

        l.FromAnyState(death).When(DeathParameter).FadeSeconds(0.1f);
        foreach (var from in new[] { move, sprint })
            from.To(attack).When(ActionParameter).FadeSeconds(0.1f);
        sprint.To(move).WhenBelow(SpeedParameter, StopShare).FadeSeconds(0.25f);
        foreach (var oneShot in new[] { jump, smash, attack })
            oneShot.To(move).AtExitTime(0.9f).Fade(0.1f);
        return c;
    }
}
