using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The clips a winged form's controller plays.</summary>
public sealed record FlyerClips(
    AnimationClip Perch, AnimationClip Flap, AnimationClip Glide, AnimationClip TakeOff, AnimationClip Land, AnimationClip Attack);
