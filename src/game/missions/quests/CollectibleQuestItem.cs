using Vandrel.Platform;

/// <summary>A collect-and-deliver quest's item: the hero's first touch carries it off, names it in the carried-item box and sends him to the delivery.</summary>
public sealed class CollectibleQuestItem : Component, ITriggerEnter
{
    public bool DeliverItem = true;
    private bool taken;

    public void OnTriggerEnter(Collider other)
    {
        if (taken || !other.CompareTag(Tags.Player)) return;
        taken = true;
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
