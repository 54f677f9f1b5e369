using Vandrel.Platform;

/// <summary>Coin and XP rewards; its class-level event tells the menus that coins changed.</summary>
public sealed class RewardManager : Component
{
    public delegate void CoinsXpUpadate();

    public static RewardManager? instance;
    public static event CoinsXpUpadate? CoinsXpUpadateEvent;

    public Node? RewardBox;
    public Label? RewardBoxText;
    public string CoinsKey = "Coins";

    protected override void OnCreate() => instance = this;

    /// <summary>Tells every listener that coins or XP changed.</summary>
    public static void RaiseCoinsXpUpdate() => CoinsXpUpadateEvent?.Invoke();
}
