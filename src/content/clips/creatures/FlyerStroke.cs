namespace Vandrel.Content.Clips;

/// <summary>
/// How a winged form beats: seconds of one stroke, the wings' swing either side of their middle and where that middle sits above
/// level (degrees), how far the forewing and tip lag the arm (share of a stroke), the body's rise and fall (metres),
/// and how high it hovers above the ground while flying (metres).
/// </summary>
public sealed record FlyerStroke(float Period, float Swing, float Rise, float Lag, float Bob, float Lift);
