using Vandrel.Platform;

/// <summary>A lock overlay on a power or transformation button: the name and picture its offer shows, and which kind of lock it is.</summary>
public sealed class Lockinfo : Component
{
    public string LockName = "";
    public Sprite? Icon;
    public bool istransformation;
    public bool isAttack;
}
