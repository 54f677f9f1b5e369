using Vandrel.Platform;

/// <summary>Steers its actor from node to node of the street graph, forward or back, jumping into branches when told to.</summary>
public sealed class WayPointNavigator : Component
{
    public CharacterNavigationController? Controller;
    public WayPoint? CurrentWayPoint;
    public bool ShouldBranch;
    public CivilianAI? HumanAIAgent;
    public bool HumanNavigator;

    /// <summary>0 forward along the next links, 1 back along the previous ones; anything else stays at the current node.</summary>
    public int Direction;

    protected override void OnCreate()
    {
        if (HumanNavigator) HumanAIAgent = Get<CivilianAI>();
        else Controller = Get<CharacterNavigationController>();
    }

    protected override void OnStart() => UpdateDirection();

    /// <summary>Aims again at a fresh point of the current node, after its owner changed the node or the direction.</summary>
    public void UpdateDirection()
    {
        if (CurrentWayPoint == null) return;
        Aim(CurrentWayPoint);
    }

    protected override void OnFrame()
    {
        bool arrived = HumanNavigator ? HumanAIAgent != null && HumanAIAgent.ReachedDestination : Controller != null && Controller.ReachedDestination;
        if (!arrived || CurrentWayPoint == null) return;
        var node = CurrentWayPoint;
        if (ShouldBranch && node.Branches.Count > 0)
        {
            // The last branch of a longer list is never taken, as the street graph is authored for.
            node = node.Branches[Rng.Range(0, node.Branches.Count - 1)];
        }
        var next = Direction switch
        {
            0 => node.NextWayPoint,
            1 => node.PreviousWayPoint,
            _ => node,
        };
        // The end of a chain: the actor stays at its last target until someone sets a node again.
        if (next == null) return;
        CurrentWayPoint = next;
        Aim(next);
    }

    private void Aim(WayPoint node)
    {
        var point = node.GetPosition();
        if (HumanNavigator) HumanAIAgent?.SetDestination(point);
        else Controller?.SetDestination(point);
    }
}
