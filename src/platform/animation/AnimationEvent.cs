namespace Vandrel.Platform;

/// <summary>A named call at a time of a clip, with optional arguments.</summary>
public sealed record AnimationEvent(float Time, string Name, string Text = "", float Number = 0f, int Integer = 0);
