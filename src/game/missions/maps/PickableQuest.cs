using Vandrel.Platform;

/// <summary>An offer point in the city: touching it offers a side quest, one of records 4 to 6, played as a mission that keeps the story's place.</summary>
public sealed class PickableQuest : Component, ITriggerEnter
{
    /// <summary>The quest records a pick-up may draw: from the first, up to but not including the last.</summary>
    public const int FirstQuest = 4;
    public const int EndQuest = 7;

    /// <summary>Entry 0: the offer panel; entry 1: the panel shown when no video is there.</summary>
    public Node?[] panels = Array.Empty<Node?>();
    public static PickableQuest? instance;
    public int Questindex;
    public Node? WatchAdButton;
    public Node? OkButton;

    protected override void OnStart() => DisableWtchAd();

    /// <summary>The remote switch decides whether the offer costs a video.</summary>
    public void DisableWtchAd()
    {
        int rewarded = QuillmereDataManager.Instance?._ServerGameData.RewardedQuestOnOff ?? -1;
        if (rewarded == 1)
        {
            WatchAdButton?.SetActive(true);
            OkButton?.SetActive(false);
        }
        else if (rewarded == 0)
        {
            WatchAdButton?.SetActive(false);
            OkButton?.SetActive(true);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Player" && other.AttachedRigidbody?.Node.Tag != "Player") return;
        if (Node.Get<BoxCollider>() is { } box) box.Enabled = true;
        Panel(0)?.SetActive(true);
    }

    private Node? Panel(int i) => i < panels.Length ? panels[i] : null;

    /// <summary>The offer's OK: a quest is drawn and starts.</summary>
    public void Next()
    {
        Questindex = Rng.Range(FirstQuest, EndQuest);
        StartDrawnQuest();
    }

    /// <summary>The offer's video button: the drawn quest starts once the video's reward is earned.</summary>
    public void Reward()
    {
        Questindex = Rng.Range(FirstQuest, EndQuest);
        var ads = AdsManagerWrapper.Instance;
        if (ads != null && ads.IsRewardedVideoAvailable()) ads.ShowRewardedVideo(StartDrawnQuest);
        else
        {
            Panel(1)?.SetActive(true);
            Panel(0)?.SetActive(false);
        }
    }

    /// <summary>Closes the offer and gives the play screen back.</summary>
    public void backtoGameplay()
    {
        Panel(0)?.SetActive(false);
        var game = GameManager.Instance;
        if (game == null) return;
        game.IndicatorCanvas?.SetActive(true);
        game.AllControls?.SetActive(true);
        game.MapCanvas?.SetActive(true);
        game.NavigationInterface?.SetActive(true);
    }

    private void StartDrawnQuest()
    {
        var missions = MapMissionManager.instance;
        var game = GameManager.Instance;
        if (missions == null || game == null) return;
        if (!missions.MapQuestActive) missions.CurrentNormalQuestNo = game.CurrentQuest;
        game.CurrentQuest = Questindex;
        Panel(0)?.SetActive(false);
        missions.Start_Mission();
    }
}
