using System.Numerics;

namespace Vandrel.Content.Clips;

/// <summary>One keyed pose of the hover bike's body: pitch (nose down positive), yaw and roll (left positive) in degrees about a pivot on the body, and a lift in metres.</summary>
public readonly record struct BikePose(float Pitch = 0f, float Yaw = 0f, float Roll = 0f, float Lift = 0f, Vector3 Pivot = default);
