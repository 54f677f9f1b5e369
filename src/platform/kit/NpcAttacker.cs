namespace Vandrel.Platform;

/// <summary>Who dealt an <see cref="NpcAi"/> its damage.</summary>
public enum NpcAttacker
{
    Player,
    Npc,
}
