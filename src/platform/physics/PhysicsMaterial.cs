namespace Vandrel.Platform;

/// <summary>Surface values of a collider: friction and bounciness, each 0..1.</summary>
public sealed class PhysicsMaterial
{
    public float Friction { get; set; } = 0.6f;

    public float Bounciness { get; set; }

    public static PhysicsMaterial Default { get; } = new();
}
