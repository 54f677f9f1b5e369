using Vandrel.Platform;

/// <summary>The opponent's reach: a trigger of its own round the opponent, so the hero's fists meet only the opponent's body.</summary>
public sealed class FightingEnemyReach : Component, ITriggerEnter, ITriggerExit
{
    public FightingEnemy? Enemy;

    public void OnTriggerEnter(Collider other) => Enemy?.ReachEntered(other);

    public void OnTriggerExit(Collider other) => Enemy?.ReachExited(other);
}
