using System.Globalization;
using Vandrel.Platform;

/// <summary>The coin counter: adds to "Coins", saves at once, and counts the display up over two seconds of real time.</summary>
public sealed class HudPanelHandler : Component
{
    /// <summary>A count-up ends once the shown number is this close to the target.</summary>
    public const int CloseEnough = 5;

    public int scrambleMode;
    public Label coinTexts = null!;
    public Image? powerPanelFiller;
    public Node? CashAdditionAnimation;
    public bool MainMenuS;
    public Animator? coinsAnimator;
    public bool canLerpScore;
    public int currentCoins;
    public int coinsTo;
    public float lerp;
    public float duration = 2f;

    protected override void OnEnable()
    {
        refreshView(0, false);
        RewardManager.CoinsXpUpadateEvent += hardRefresh;
    }

    protected override void OnDisable() => RewardManager.CoinsXpUpadateEvent -= hardRefresh;

    /// <summary>
    /// The counter shows what is stored from its first frame: in the play scene the enable above comes before the map
    /// missions exist, which made it count to nothing and show 0 until the first reward.
    /// </summary>
    protected override void OnStart()
    {
        currentCoins = coinsTo = Prefs.GetInt("Coins");
        refreshView(0, false);
    }

    public void refreshView(int addition, bool playCoinCounter)
    {
        // The menu's counter adds freely; the play scene's only while the map missions run and none is being aborted.
        if (!MainMenuS && (MapMissionManager.instance == null || MapMissionManager.instance.isAbortQuest)) return;
        int old = Prefs.GetInt("Coins");
        currentCoins = old;
        canLerpScore = true;
        coinsTo = old + addition;
        Prefs.SetInt("Coins", coinsTo);
        if (Prefs.GetInt("Coins") > old) CashAdditionAnimation?.SetActive(true);
        Prefs.Save();
    }

    public void hardRefresh()
    {
        refreshView(0, false);
        canLerpScore = true;
        coinTexts.Text = Prefs.GetInt(RewardManager.instance?.CoinsKey ?? "Coins").ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        var sound = SoundManager.Instance;
        if (canLerpScore && currentCoins < coinsTo - CloseEnough)
        {
            sound?.PlayCoinCounter(true);
            lerp += Clock.RealDelta / duration;
            float t = Mathx.Clamp01(lerp);
            currentCoins = (int)(currentCoins + (coinsTo - currentCoins) * t);
            coinTexts.Text = currentCoins.ToString(CultureInfo.InvariantCulture);
            return;
        }
        coinTexts.Text = coinsTo.ToString(CultureInfo.InvariantCulture);
        lerp = 0;
        canLerpScore = false;
        sound?.PlayCoinCounter(false);
    }
}
