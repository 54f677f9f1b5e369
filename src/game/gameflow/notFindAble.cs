using Vandrel.Platform;

/// <summary>A marker with a flag nothing reads.</summary>
public sealed class notFindAble : Component
{
    public bool isNotFindAble;
}
