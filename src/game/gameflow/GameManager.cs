/*
 * Runs the play scene from start-up to its per-frame work. OnCreate publishes Instance, copies
 * call delays and health from the remote record and picks the current quest, which the set-up
 * after it relies on. OnEnable puts the robot form in place and joins two static events that
 * OnDisable leaves again. OnStart hands the player the first gun and schedules the parked
 * vehicles. From then on OnFrame drives the call, hurt and skip checks, the map route and a
 * real-time minute counter for analytics, while the remaining methods switch cameras, guns,
 * traffic and touch input on request.
 */
using System.Collections;
using System.Globalization;
using Vandrel.Platform;

/// <summary>The open-world play controller: the play scene's start-up, its per-frame clock, vitals, coins, pause, restart and the way home. The quest road and the take-over join it in their own files.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Seconds in one played minute of the analytics clock.</summary>
    public const float AnalyticsMinute = 60f;
    /// <summary>The gun the robot holds when the city opens.</summary>
    public const int StartGun = 4;
    public const float RotateAtStartSeconds = 0.4f;
    public const float TrafficStartSeconds = 5f;
    public const float TrafficGroupSeconds = 3f;
    /// <summary>Game seconds into the scene when the remote record's parked vehicles are put out.</summary>
    public const float PickablesSeconds = 5f;

    public delegate void DisableAbility();

    /// <summary>
    /// Set in OnCreate and read by code outside the scene's own objects, such as
    /// GlobalTimer.StopCallTimer, which tests it for null first.
    /// </summary>
    public static GameManager? Instance;

    /// <summary>Raised by <see cref="DisbaleButtonsInput"/>; the special powers add their stop step to it.</summary>
    public static event DisableAbility? OnDisableAbility;

    public PlayerDataManager? _PlayerDataManager;
    public HudPanelHandler? hudPanelHandler;

    /// <summary>Holds the incoming-call countdowns while set.</summary>
    public bool IsTimeStop;
    public bool CallTimerStop;
    public int CurrentQuest;
    public bool OnQuest;
    /// <summary>
    /// While set, OnCreate takes the quest from testCurrentLevel and ignores the saved
    /// "CurrentQuest".
    /// </summary>
    public bool testQuest;
    public int testCurrentLevel;
    public float CallScreenTimeFirstTime;
    public float CallScreenTime;
    public float _CallScreenTimeDefault;

    public int Coins;
    public int XP;
    public Label? CoinsText;
    public Label? XpText;
    public Node? CoinsFlashText;
    public Node? XPFlashText;
    public Node? RespectFlashText;
    public int KillPoints;
    public int EnemyKillCount;
    public Node? RewardedVideoQuestionWindow;
    public Node? RewardedVideoFailureWindow;
    public Node? RewardedVideoSuccessWindow;

    /// <summary>
    /// Real seconds left in the running analytics minute; OnFrame counts it down and refills it.
    /// </summary>
    public float AnalyticsTime = AnalyticsMinute;
    public int CurrentAnalyticMinutes;
    public bool AnalyticsTimeFreeze;

    public Node? MasterUserInterface;
    public Node? PlayerInterface;
    public Node? AllPlayerControls;
    public Node? HudCanvas;
    public Node? MiniMapSmallCanvas;
    public Node? ObjectivePanal;
    public Node? homeBtn;
    public Node? ReviveBtn;
    public Node? ShopBtn;
    public Node? InfoPanal;
    public Node? Crosshair;

    public Node? TrafficSystem;
    public Node? skyCloude;
    public Atmosphere? SkyboxMaterial;
    public Node? plzRotate;
    public List<Node> EnvirmentFlyObject = new();
    public Node? MobActive;
    public Node? BloodSpatter;
    public Node? TransformationParticles;

    public int CurrentGun;
    /// <summary>The hero's weapon inventory.</summary>
    public KTZ.CharacterInventory? TPI;
    public Node[] PlayerGuns = Array.Empty<Node>();
    public Sprite[] GunSprites = Array.Empty<Sprite>();
    public Node? ShootingButton;
    public Node? PunchButton;

    private static PlayerDataManager Forms => PlayerDataManager.Instance;

    protected override void OnCreate()
    {
        Instance = this;
        // A scene left while paused can leave the scale at 0, so it is put back before anything
        // here waits on the clock.
        Clock.Scale = 1f;
        var remote = QuillmereDataManager.Instance._ServerGameData;
        CallScreenTimeFirstTime = remote.firstCallTime;
        // The default keeps the remote delay, so the running countdown in CallScreenTime can be
        // refilled from it.
        CallScreenTime = _CallScreenTimeDefault = remote.SecondCallTime;
        float h = remote.PlayerHealth_is;
        // The one remote number is passed for all three values.
        PlayerHealth_Xp_Energy(h, h, h);
        UpdateEconmyText();
        // The quest must be chosen before SetUpStoryQuests runs on the next line. It counts from
        // zero and the event adds one, so quest 0 is logged as "Comming_Quest_no1".
        CurrentQuest = testQuest ? testCurrentLevel : Prefs.GetInt("CurrentQuest");
        SetUpStoryQuests();
        FbAnalytics.Instance.LogEvent("Comming_Quest_no" + (CurrentQuest + 1).ToString(CultureInfo.InvariantCulture));
        After(RotateAtStartSeconds, Rotateplz);
        // MainMenu.SwitchToOpenWorld reads this flag: once it is 1, the menu loads GamePlayMain
        // directly instead of the tutorial.
        Prefs.SetInt("FirstTimeCutScenePlayed", 1);
    }

    protected override void OnEnable()
    {
        Forms.AssignDataOnStar(Players.Robot);
        SkyBoxManager.Instance?.getSky();
        // Both events are static and outlive this component, so each subscription here needs its
        // match in OnDisable; without it a handler would run on a dead scene's manager.
        RewardManager.CoinsXpUpadateEvent += UpdateEconmyText;
        NpcAi.Struck += StruckByNpc;
    }

    protected override void OnDisable()
    {
        RewardManager.CoinsXpUpadateEvent -= UpdateEconmyText;
        NpcAi.Struck -= StruckByNpc;
    }

    protected override void OnStart()
    {
        StartFirstRunOrPlay();
        FbAnalytics.Instance.LogEvent("Gameplay_Vandrel");
        ActivateGun(StartGun);
        // The kept secret-mode clock may have been hidden by the menu, which sets its opacity to 0
        // on mode select.
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(true);
        Forms.CurrentAcivePlayer = Players.Robot;
        Listener.Volume = 1f;
        After(PickablesSeconds, PickableCollectionsonRemoteConfig);
    }

    protected override void OnFrame()
    {
        CheckHurtScreenTimer();
        CheckCallFirstTime();
        CheckCallTime();
        CheckSkipTimer();
        // The target is passed on again each frame, so the route follows a moving node; a null or
        // destroyed one is skipped.
        if (MapNavigationActive && RouteTarget is { IsDestroyed: false }) MapTarget?.SetTarget(RouteTarget);
        // Only the minute counter sits below this return, so freezing it leaves the checks above
        // running.
        if (AnalyticsTimeFreeze) return;
        // Real time is used, so minutes spent with the clock scale at 0 count too.
        AnalyticsTime -= Clock.RealDelta;
        if (AnalyticsTime > 0) return;
        CurrentAnalyticMinutes++;
        AnalyticsTimeFreeze = true;
        // Refilled to a full 60 rather than topped up, so the few milliseconds a frame overshoots
        // are dropped. The first event, after 60 seconds, is "CurrentGamePlayTime1".
        AnalyticsTime = AnalyticsMinute;
        FbAnalytics.Instance.LogEvent("CurrentGamePlayTime" + CurrentAnalyticMinutes.ToString(CultureInfo.InvariantCulture));
        AnalyticsTimeFreeze = false;
    }

    /// <summary>Turns the active form to face the city's first sight.</summary>
    public void Rotateplz()
    {
        var model = Forms.Active.PlayerModel;
        if (model != null && plzRotate != null) model.LookAt(plzRotate.Position);
    }

    /// <summary>
    /// Brings traffic in by steps to spread the load: the system at 5 seconds, its first child at 8
    /// and its second at 11. Low-quality devices get none. It must be started as a routine, as a
    /// plain call runs nothing.
    /// </summary>
    public IEnumerator Traffic_on()
    {
        if (TrafficSystem == null) yield break;
        if (QuillmereDataManager.Instance.isLowQualityMobile)
        {
            TrafficSystem.SetActive(false);
            yield break;
        }
        yield return Wait.Seconds(TrafficStartSeconds);
        TrafficSystem.SetActive(true);
        yield return Wait.Seconds(TrafficGroupSeconds);
        if (TrafficSystem.ChildCount > 0) TrafficSystem.GetChild(0).SetActive(true);
        yield return Wait.Seconds(TrafficGroupSeconds);
        if (TrafficSystem.ChildCount > 1) TrafficSystem.GetChild(1).SetActive(true);
    }

    public void PlayerCamera_OnOff(bool isOn)
    {
        // Every form's camera goes off first, so at most the active form's is left on; with isOn
        // false, none is. The sky clouds follow the same switch.
        foreach (var d in Forms.PlayerData) d.PlayerCamera?.SetActive(false);
        Forms.Active.PlayerCamera?.SetActive(isOn);
        skyCloude?.SetActive(isOn);
    }

    /// <summary>
    /// The gun number and the ammo counter are updated even when no inventory is set; only the
    /// equipping is skipped then.
    /// </summary>
    public void ActivateGun(int _CurrentGun)
    {
        CurrentGun = _CurrentGun;
        ShowAmmoCounter(_CurrentGun);
        if (TPI != null) TPI.OnEquipWeapon(_CurrentGun);
    }

    /// <summary>Lets go of every virtual axis and button the forms' touch controls may still hold.</summary>
    public void DisableAllAxis()
    {
        TouchInput.ReleaseAll();
        // Hidden children are searched too, because the car's controls may be switched off while
        // another form is active. PlayerData is indexed by the Players value, so its order must
        // match that enum.
        Forms.PlayerData[(int)Players.Car].PlayerControles?.GetInChildren<CarMobileInputs>(includeHidden: true)?.ResetInputs();
        Forms.PlayerData[(int)Players.Tovin].PlayerModel?.Get<BullController>()?.ResetBullInputs();
    }

    public void DisbaleButtonsInput() => OnDisableAbility?.Invoke();

    public void ChangeSky_fun()
    {
        if (SkyboxMaterial != null) RenderSettings.Atmosphere = SkyboxMaterial;
    }

    /// <summary>
    /// Returns the position of the smallest value below 10000, the first one on a tie: {40, 12, 12}
    /// gives 1. An empty array, or one with nothing below 10000, gives 100000, which is no valid
    /// index, so a caller must test for it.
    /// </summary>
    public int GetIndexOfLowestValue(float[] arr)
    {
        float smallest = 10000f;
        int index = 100000;
        for (int i = 0; i < arr.Length; i++)
        {
            if (arr[i] >= smallest) continue;
            smallest = arr[i];
            index = i;
            Log.Info("Smallest Distance is " + smallest.ToString(CultureInfo.InvariantCulture));
            Log.Info("SCurrent_smallest_Distnace_index " + index.ToString(CultureInfo.InvariantCulture));
        }
        return index;
    }
}
