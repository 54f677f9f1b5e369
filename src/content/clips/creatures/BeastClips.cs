using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The clips a four-legged form's controller plays.</summary>
public sealed record BeastClips(
    AnimationClip Idle, AnimationClip Walk, AnimationClip Run, AnimationClip Sprint,
    AnimationClip Jump, AnimationClip Attack, AnimationClip Smash, AnimationClip Death);
