namespace Vandrel.Platform;

/// <summary>A clip of an activation track; its span is all it says.</summary>
public sealed class ActivationPlayableAsset : PlayableAsset;
