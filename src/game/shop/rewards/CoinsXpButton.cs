using Vandrel.Platform;

/// <summary>A button that offers coins or XP: it opens the reward manager's request dialog, or goes straight to the video.</summary>
public sealed class CoinsXpButton : Component
{
    public enum Buttonis
    {
        Xp = 0,
        Coin = 1,
    }

    public Buttonis ThisButtonUsefor;
    public bool isShowBox = true;

    protected override void OnStart()
    {
        var button = Node.Get<Button>();
        var rewards = RewardManager.instance;
        if (button == null || rewards == null) return;
        bool coins = ThisButtonUsefor == Buttonis.Coin;
        button.OnClick.AddListener(isShowBox
            ? (coins ? rewards.AddCoinsRequest : rewards.AddXPRequest)
            : (coins ? rewards.AddCoins : rewards.AddXP));
    }
}
