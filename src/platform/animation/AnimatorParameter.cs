namespace Vandrel.Platform;

/// <summary>A named value of an animator controller that conditions and blend trees read.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float DefaultFloat = 0f, int DefaultInt = 0, bool DefaultBool = false)
{
    public int Hash { get; } = Animator.StringToHash(Name);
}
