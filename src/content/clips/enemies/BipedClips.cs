using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The clips an enemy robot's controller plays; a robot without a punch, a gun or a roar leaves that one out.</summary>
public sealed record BipedClips(
    AnimationClip Idle, AnimationClip Walk, AnimationClip Run, AnimationClip Hit, AnimationClip Death,
    AnimationClip? Punch = null, AnimationClip? Shoot = null, AnimationClip? Roar = null, AnimationClip? Entry = null);
