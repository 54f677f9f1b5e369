using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A clip of a blend tree with its place: a threshold in 1D, a point in 2D.</summary>
public sealed record BlendChild(AnimationClip Clip, float Threshold, Vector2 Position);
