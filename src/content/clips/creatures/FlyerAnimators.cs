using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The winged forms' controllers (eagle, dragon). The flight controller moves the body; every clip stays in place.
// Parameters and who sets them:
//
//   Flying   bool     true while the form is in the air (its default: a flying form appears flying); false sends it down to land
//                     and perch, true again takes it off
//   Speed    float    share of top speed, 0 to 1: slow flight beats the wings, fast flight glides on them, and between they mix
//   Attack   trigger  the attack button: the eagle's talon strike, the dragon's fire breath
//
// States: "Flight" (the beat and glide by "Speed", the default), "Land", "Perch", "TakeOff", "Attack".
// Clip event: "WingsSoundEvent" (each down-stroke of the wings, for the wing-beat sound).

/// <summary>One animator controller for each winged form.</summary>
public static class FlyerAnimators
{
    public const string FlyingParameter = "Flying";
    public const string SpeedParameter = "Speed";
    public const string AttackParameter = "Attack";

    public const string FlightState = "Flight";
    public const string LandState = "Land";
    public const string PerchState = "Perch";
    public const string TakeOffState = "TakeOff";
    public const string AttackState = "Attack";

    private static readonly Lazy<AnimatorController> eagel = new(() => Flyer("Eagel", EagelClips.All));

    private static readonly Lazy<AnimatorController> dragon = new(() => Flyer("Dragon", DragonClips.All));

    public static AnimatorController Eagel => eagel.Value;

    public static AnimatorController Dragon => dragon.Value;

    private static AnimatorController Flyer(string name, FlyerClips clips)
    {
        var c = new AnimatorController(name);
        c.AddBool(FlyingParameter, true).AddFloat(SpeedParameter).AddTrigger(AttackParameter);
        var l = c.BaseLayer;
        var flight = l.AddState(FlightState, BlendTree.Linear(name + " flight", SpeedParameter, (0f, clips.Flap), (1f, clips.Glide)));
        var land = l.AddState(LandState, clips.Land);
        var perch = l.AddState(PerchState, clips.Perch);
        var takeOff = l.AddState(TakeOffState, clips.TakeOff);
        var attack = l.AddState(AttackState, clips.Attack);
        l.DefaultState = flight;

        flight.To(land).WhenNot(FlyingParameter).FadeSeconds(0.2f);
        flight.To(attack).When(AttackParameter).FadeSeconds(0.15f);
        // A landing the rider cancels goes straight back up; otherwise it settles on the perch.
        land.To(takeOff).When(FlyingParameter).AtExitTime(0.95f).Fade(0.05f);
        land.To(perch).AtExitTime(0.95f).Fade(0.05f);
        perch.To(takeOff).When(FlyingParameter).FadeSeconds(0.15f);
        takeOff.To(land).WhenNot(FlyingParameter).AtExitTime(0.95f).Fade(0.05f);
        takeOff.To(flight).AtExitTime(0.95f).Fade(0.05f);
        attack.To(flight).AtExitTime(0.9f).Fade(0.1f);
        return c;
    }
}
