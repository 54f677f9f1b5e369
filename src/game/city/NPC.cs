using Vandrel.Platform;

/// <summary>Makes a quest enemy's NPC AI turn on whoever hurt it, or flee, the first time it is hurt, and sets its pace of attacks.</summary>
public sealed class NPC : Component
{
    public NpcAi? vireloAI;
    /// <summary>Whom it goes for once hurt.</summary>
    public Node? player;
    public ATTACKTYPE attackType;
    public float waitBeforeNextAttack;
    public bool fleed;
    public bool isShooting;
    public bool isAttacking;

    private Action? hurt;
    private Action? died;

    protected override void OnStart()
    {
        vireloAI = Get<NpcAi>();
        if (vireloAI == null) return;
        vireloAI.WaitBetweenAttacks = waitBeforeNextAttack;
        hurt = Hurt;
        died = Died;
        vireloAI.Damaged += hurt;
        vireloAI.Died += died;
    }

    protected override void OnDestroy()
    {
        if (vireloAI == null) return;
        vireloAI.Damaged -= hurt;
        vireloAI.Died -= died;
    }

    /// <summary>Each reaction runs once in the enemy's life.</summary>
    private void Hurt()
    {
        switch (attackType)
        {
            case ATTACKTYPE.NONE when !fleed:
                fleed = true;
                if (vireloAI == null) return;
                vireloAI.Behaviour = NpcBehaviour.Cautious;
                vireloAI.Confidence = NpcConfidence.Coward;
                vireloAI.WanderAnimation = NpcWanderAnimation.Run;
                break;
            case ATTACKTYPE.SHOOT when !isShooting:
                TurnAggressive(player);
                isShooting = true;
                break;
            case ATTACKTYPE.MELEE when !isAttacking:
                TurnAggressive(player);
                isAttacking = true;
                break;
        }
    }

    private static void Died()
    {
    }

    /// <summary>Goes for <paramref name="target"/>, or for <see cref="player"/> when none is given.</summary>
    public void TurnAggressive(Node? target)
    {
        if (vireloAI == null) return;
        vireloAI.Behaviour = NpcBehaviour.Aggressive;
        vireloAI.Target = target ?? player;
        vireloAI.WanderType = NpcWanderType.Destination;
        vireloAI.Confidence = NpcConfidence.Brave;
    }
}
