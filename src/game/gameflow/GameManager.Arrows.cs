using Vandrel.Platform;

/// <summary>The arrows over the eagle and the dragon that point along the quest route while a quest runs.</summary>
public sealed partial class GameManager
{
    /// <summary>The eagle's arrow; shown and turned toward the route's end while a quest runs with the eagle active.</summary>
    public Node? DirectionArrow;
    /// <summary>The dragon's arrow, the same for the dragon.</summary>
    public Node? DragonDirectionArrow;

    /// <summary>Shows the active flyer's arrow and points it at the route's end. Nothing here hides an arrow again.</summary>
    private void PointFlyingArrows()
    {
        if (!OnQuest) return;
        var arrow = Forms.CurrentAcivePlayer switch
        {
            Players.Eagel => DirectionArrow,
            Players.Dragon => DragonDirectionArrow,
            _ => null,
        };
        if (arrow == null) return;
        arrow.SetActive(true);
        if (MapPathCreator.Instance?.endTransform is { } end) arrow.LookAt(end.Position);
    }
}
