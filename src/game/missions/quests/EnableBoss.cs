using Vandrel.Platform;

/// <summary>The trigger at a boss quest's place: the hero's first contact takes the marker away and starts the boss fight.</summary>
public sealed class EnableBoss : Component, ITriggerEnter, ITriggerStay
{
    private bool used;

    protected override void OnEnable() => used = false;

    public void OnTriggerEnter(Collider other) => Reached(other);

    public void OnTriggerStay(Collider other) => Reached(other);

    private void Reached(Collider other)
    {
        if (used || !other.CompareTag(Tags.Player)) return;
        used = true;
        var game = GameManager.Instance;
        game?.QuestObject?.SetActive(false);
        game?.PlayQuest();
        Node.SetActive(false);
    }
}
