namespace Vandrel.Platform;

/// <summary>The pace an <see cref="NpcAi"/> moves at: its agent's own speed, or its run.</summary>
public enum NpcWanderAnimation
{
    Walk,
    Run,
}
