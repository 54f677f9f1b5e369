namespace Vandrel.Platform;

/// <summary>A snapshot of a layer's state: which state, how far into it, and how long it lasts.</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, float Speed, bool Loop, string Tag)
{
    /// <summary>True when the state has this name.</summary>
    public bool IsName(string name) => Animator.StringToHash(name) == NameHash;

    public bool IsTag(string tag) => Tag == tag;
}
