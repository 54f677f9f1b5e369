using Vandrel.Platform;

/// <summary>One entry of the gun screen: its name and its four bars, each a fill from 0 to 1.</summary>
public sealed class GunStats : Component
{
    /// <summary>The name shown for the entry; the object keeps its own name.</summary>
    public new string Name = "";
    public float Power;
    public float Damage;
    public float Range;
    public float Reload;
}
