using Vandrel.Platform;

/// <summary>The quest marker's trigger: the hero's first contact starts the quest's fight, and the marker goes with a pick-up sound.</summary>
public sealed class QuestPlayer : Component, ITriggerEnter
{
    public bool Once;

    protected override void OnDisable()
    {
        Once = false;
        if (Get<IndicatorTarget>() is { } mark) mark.Enabled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Once || !other.CompareTag(Tags.Player)) return;
        Once = true;
        GameManager.Instance?.PlayQuest();
        Node.SetActive(false);
        SoundManager.Instance?.PlayPickupSound();
    }
}
