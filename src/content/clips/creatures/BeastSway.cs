namespace Vandrel.Content.Clips;

/// <summary>
/// How a four-legged body rides its gait, per stride: the bob (metres, twice a stride), the rocking pitch and the side roll (degrees),
/// how low it carries itself (metres), the head's nod against the bob and the tail's swing (degrees).
/// </summary>
public sealed record BeastSway(float Bob, float Pitch, float Roll, float Crouch, float HeadNod, float TailSwing, float SpineYaw = 0f);
