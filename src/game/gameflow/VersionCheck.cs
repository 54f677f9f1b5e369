using Vandrel.Platform;

/// <summary>A version number on an object; nothing reads it.</summary>
public sealed class VersionCheck : Component
{
    public int VERSION_CHECK;
}
