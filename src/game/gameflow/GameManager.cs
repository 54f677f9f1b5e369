using System.Globalization;
using Vandrel.Platform;

/// <summary>The open-world play controller: the play scene's start-up, its per-frame clock, coins, pause, restart and the way home. The quest road, vitals and take-over join it in their own files.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Seconds in one played minute of the analytics clock.</summary>
    public const float AnalyticsMinute = 60f;

    public static GameManager? Instance;

    /// <summary>Holds the incoming-call countdowns while set.</summary>
    public bool IsTimeStop;
    public bool CallTimerStop;
    public int CurrentQuest;
    public bool OnQuest;

    public HudPanelHandler? hudPanelHandler;
    public int Coins;
    public int XP;
    public Label? CoinsText;
    public Label? XpText;
    public Node? CoinsFlashText;
    public Node? XPFlashText;
    public Node? RespectFlashText;
    public int KillPoints;
    public int EnemyKillCount;

    public float AnalyticsTime = AnalyticsMinute;
    public int CurrentAnalyticMinutes;
    public bool AnalyticsTimeFreeze;

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = 1f;
        CurrentQuest = Prefs.GetInt("CurrentQuest");
        UpdateEconmyText();
        FbAnalytics.Instance.LogEvent("Comming_Quest_no" + (CurrentQuest + 1).ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt("FirstTimeCutScenePlayed", 1);
    }

    protected override void OnEnable() => RewardManager.CoinsXpUpadateEvent += UpdateEconmyText;

    protected override void OnDisable() => RewardManager.CoinsXpUpadateEvent -= UpdateEconmyText;

    protected override void OnStart()
    {
        FbAnalytics.Instance.LogEvent("Gameplay_Vandrel");
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(true);
        Listener.Volume = 1f;
    }

    protected override void OnFrame()
    {
        if (AnalyticsTimeFreeze) return;
        AnalyticsTime -= Clock.RealDelta;
        if (AnalyticsTime > 0) return;
        CurrentAnalyticMinutes++;
        AnalyticsTimeFreeze = true;
        AnalyticsTime = AnalyticsMinute;
        FbAnalytics.Instance.LogEvent("CurrentGamePlayTime" + CurrentAnalyticMinutes.ToString(CultureInfo.InvariantCulture));
        AnalyticsTimeFreeze = false;
    }
}
