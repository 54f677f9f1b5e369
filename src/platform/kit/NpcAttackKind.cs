namespace Vandrel.Platform;

/// <summary>How an <see cref="NpcAi"/> attacks once its target is in range: it strikes, or it fires its shot.</summary>
public enum NpcAttackKind
{
    Melee,
    Shooting,
}
