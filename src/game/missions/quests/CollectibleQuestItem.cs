using Vandrel.Platform;

/// <summary>A collect-and-deliver quest's item: the hero's first touch carries it off, names it in the carried-item box and sends him to the delivery.</summary>
public sealed class CollectibleQuestItem : Component, ITriggerEnter
{
    public bool DeliverItem = true;
    public bool once;

    public void OnTriggerEnter(Collider other)
    {
        if (once || !other.CompareTag(Tags.Player)) return;
        once = true;
        var game = GameManager.Instance;
        if (game != null)
        {
            if (game.QuestCollectibleItemBoxText != null && game.CurrentQuestData != null) game.QuestCollectibleItemBoxText.Text = game.CurrentQuestData.CollectibleItemName;
            game.QuestCollectibleItemBox?.SetActive(true);
            if (DeliverItem) game.DeliveryQuest();
        }
        Node.SetActive(false);
        SoundManager.Instance?.PlayPickupSound();
    }
}
