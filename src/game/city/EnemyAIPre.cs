using Vandrel.Platform;

/// <summary>The shooter AI of enemies on foot: its gun, the muzzle flash and the aim line that its death puts away.</summary>
public sealed class EnemyAIPre : Component
{
    public Node? GunMuzzle;
    public LineRenderer? TargetLine;
    public Node? Gun;
}
