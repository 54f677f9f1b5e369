using Vandrel.Platform;

/// <summary>The trigger at a boss quest's place: the hero's first contact takes the marker away and starts the boss fight.</summary>
public sealed class EnableBoss : Component, ITriggerEnter, ITriggerStay
{
    /// <summary>The boss quest this trigger starts; the hero passing it while no quest or another quest runs starts nothing.</summary>
    public QuestData? Quest;
    public bool once;

    protected override void OnEnable() => once = false;

    public void OnTriggerEnter(Collider other) => Reached(other);

    public void OnTriggerStay(Collider other) => Reached(other);

    private void Reached(Collider other)
    {
        if (once || !other.CompareTag(Tags.Player)) return;
        var game = GameManager.Instance;
        // Another quest's road may run past this boss's street: only its own quest's fight starts here.
        if (Quest != null && (game == null || !game.OnQuest || !ReferenceEquals(game.CurrentQuestData, Quest))) return;
        once = true;
        game?.QuestObject?.SetActive(false);
        game?.PlayQuest();
        Node.SetActive(false);
    }
}
