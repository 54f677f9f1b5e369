namespace Vandrel.Content.Clips;

/// <summary>
/// How an enemy robot carries itself: its size (1 for a man-sized robot; moves scale by it), its walking and running paces and
/// strides, how far its arms swing and how much it bobs and leans when it runs.
/// </summary>
public sealed record BipedStyle(float Size, float WalkSpeed, float WalkPeriod, float RunSpeed, float RunPeriod, float ArmSwing, float Bob, float Lean);
