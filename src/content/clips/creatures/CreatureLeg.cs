using System.Numerics;

namespace Vandrel.Content.Clips;

/// <summary>A leg a clip can plant: its upper and lower bones, the foot at its end, and which way its middle joint bends (model space).</summary>
public sealed record CreatureLeg(string Upper, string Lower, string Foot, Vector3 Bend);
