using Vandrel.Platform;

/// <summary>The quest marker's trigger: the hero's first contact starts the quest's fight, and the marker goes with a pick-up sound.</summary>
public sealed class QuestPlayer : Component, ITriggerEnter
{
    private bool used;

    protected override void OnDisable() => used = false;

    public void OnTriggerEnter(Collider other)
    {
        if (used || !other.CompareTag(Tags.Player)) return;
        used = true;
        GameManager.Instance?.PlayQuest();
        Node.SetActive(false);
        SoundManager.Instance?.PlayPickupSound();
    }
}
