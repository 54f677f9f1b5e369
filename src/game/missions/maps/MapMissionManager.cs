using Vandrel.Platform;

/// <summary>The big map's missions: one icon per quest record, the mission box with its start, abort and lock, and the state the play controller reads.</summary>
public sealed class MapMissionManager : Component
{
    /// <summary>Seconds after an abort before the controls and the minimap come back.</summary>
    public const float ControlsBackSeconds = 5f;
    /// <summary>The mission that loads the secret mode instead of a quest.</summary>
    public const int SecretModeMission = 7;
    public const string TutorialDoneKey = "FirstTime_mapQuestTutorial";
    public const string LockedKey = "lockedMapQuest";

    public static MapMissionManager? instance;

    public int Tutorial_select_quest = 2;
    public MapQuestTutorial[] MapQuestTutSteps = Array.Empty<MapQuestTutorial>();
    public bool btn_Pressed;
    public mapMission[] mapMissions = Array.Empty<mapMission>();
    public MapMissionUI mapMissionUI = new();
    public Label? QuestHeading;
    public Label? QuestDescrption;
    public Image? QuestIcon_img;
    public Node? StartMissionButton;
    public Node? AbortMissionButton;
    public Node? LockedButton;
    public int CurrentNormalQuestNo;
    public int CurrentMapQuest;
    public bool MapQuestActive;
    /// <summary>Set while a map mission is being aborted: coins earned then are not added.</summary>
    public bool isAbortQuest;

    private static GameManager? Game => GameManager.Instance;

    protected override void OnCreate()
    {
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        instance = this;
        // The guided map mission counts as done from the first visit on.
        Prefs.SetInt(TutorialDoneKey, 1);
    }

    protected override void OnStart() => MapIconSys();

    private bool QuestRunning => MapQuestActive || Game is { OnQuest: true };

    /// <summary>Buttons and icons for the current state: only the abort button while a quest runs, else the start button and the icons.</summary>
    public void MapIconSys()
    {
        if (Prefs.GetInt(TutorialDoneKey) != 1) return;
        if (QuestRunning)
        {
            MapQuestBtn_ON_OFF(false);
            StartMissionButton?.SetActive(false);
            AbortMissionButton?.SetActive(true);
            LockedButton?.SetActive(false);
        }
        else
        {
            StartMissionButton?.SetActive(true);
            AbortMissionButton?.SetActive(false);
            LockedButton?.SetActive(false);
            IconShow_onBigMap(false);
            MapQuestBtn_ON_OFF(true);
        }
    }

    /// <summary>The map button: the icons to choose from, or the running quest's box with its abort button.</summary>
    public void BigMap_Open_fun()
    {
        if (Prefs.GetInt(TutorialDoneKey) != 1) return;
        var game = Game;
        if (QuestRunning)
        {
            MapQuestBtn_ON_OFF(false);
            MissionBoxPanal_fun(true);
            StartMissionButton?.SetActive(false);
            AbortMissionButton?.SetActive(true);
            if (!MapQuestActive && game != null) ShowMapQuestBox(game.CurrentQuest);
            LockedButton?.SetActive(false);
        }
        else
        {
            IconShow_onBigMap(true);
            StartMissionButton?.SetActive(true);
            AbortMissionButton?.SetActive(false);
            MapQuestBtn_ON_OFF(true);
            MapMissionColliderONOFF(true);
            if (game != null)
            {
                CurrentNormalQuestNo = game.CurrentQuest;
                game.CallTimerStop = true;
            }
        }
    }

    /// <summary>The big map's back button: the call countdown goes on unless a quest runs.</summary>
    public void BigMapBack_fun()
    {
        if (!QuestRunning && Game != null) Game.CallTimerStop = false;
        SoundManager.Instance?.Play_Button_clickSound();
        MapIconSys();
    }

    /// <summary>Fills and opens the box for mission <paramref name="a"/>; a mission past the story's quest is locked.</summary>
    public void ShowMapQuestBox(int a)
    {
        if ((uint)a >= (uint)mapMissions.Length) return;
        MissionBoxPanal_fun(true);
        var m = mapMissions[a];
        if (QuestHeading != null) QuestHeading.Text = m.MissionName;
        if (QuestDescrption != null) QuestDescrption.Text = m.MissionDescription;
        if (QuestIcon_img != null) QuestIcon_img.Sprite = m.QuestIcon;
        foreach (var each in mapMissions) each.SelectQuestAnimation?.SetActive(false);
        m.SelectQuestAnimation?.SetActive(true);
        Prefs.SetInt(LockedKey, (Game?.CurrentQuest ?? 0) + 1);
        int unlockedBelow = Prefs.GetInt(LockedKey);
        LockedButton?.SetActive(CurrentMapQuest >= unlockedBelow);
    }

    /// <summary>The box's start button: the chosen mission runs through the phone-call road, or mission 7 opens the secret mode.</summary>
    public void Start_Mission_fun()
    {
        // The lock covers the start button; a press that reaches here on a locked mission starts nothing.
        if (LockedButton is { ActiveInHierarchy: true }) return;
        BeginMission();
        if (CurrentMapQuest == SecretModeMission)
        {
            FbAnalytics.Instance.LogEvent("SecretModPlayAtMapQuest");
            if (GlobalTimer.Instance is { IsDestroyed: false } clock) clock.LoadSecretMode();
            return;
        }
        if (Game is { } game)
        {
            game.CurrentQuest = CurrentMapQuest;
            game.MapQuestStart_fun();
        }
    }

    /// <summary>A pickable quest's start: the caller has put its own quest number in the play controller, and that quest runs.</summary>
    public void Start_Mission()
    {
        FbAnalytics.Instance.LogEvent("Pickable_Quest");
        BeginMission();
        Game?.MapQuestStart_fun();
    }

    private void BeginMission()
    {
        MapQuestActive = true;
        SoundManager.Instance?.Play_Button_clickSound();
        var game = Game;
        if (game != null)
        {
            game.IsTimeStop = true;
            game.BigMap?.SetActive(false);
            game.DisconnectStickyInput();
            game.ResetCamera();
            game.IndicatorCanvas?.SetActive(true);
            game.PlayerInterface?.SetActive(true);
            game.AllControls?.SetActive(true);
            game.QuestInstructionBox?.SetActive(true);
        }
        MissionBoxPanal_fun(true);
        StartMissionButton?.SetActive(false);
        AbortMissionButton?.SetActive(true);
        MapQuestBtn_ON_OFF(false);
        game?.PowerUpWindow?.SetActive(false);
    }

    /// <summary>The box's abort button: the running story quest or mission ends at once, without pay; the controls come back 5 s later.</summary>
    public void Abort_Mission_fun()
    {
        var game = Game;
        game?.ShopBtn?.SetActive(false);
        isAbortQuest = true;
        SoundManager.Instance?.Play_Button_clickSound();
        if (game != null)
        {
            game.QuestObject?.SetActive(false);
            game.QuestStarterObject?.SetActive(false);
            game.QuestDeliveryObject?.SetActive(false);
            game.IsTimeStop = false;
        }
        MapMissionColliderONOFF(true);
        // An item left lying would start a delivery for a quest that no longer runs.
        foreach (var item in World.FindAll<CollectibleQuestItem>()) Node.Destroy(item.Node);
        if (game?.CurrentQuestData is { } quest)
        {
            var boss = quest.Enemies_clone.Length > 0 ? quest.Enemies_clone[0] : null;
            if (quest.SpecialBossQuest && boss != null)
            {
                if (boss.Get<EnemyHealth>() is { } health) health.Reset();
                else boss.Get<CutMeshOnDeath>()?.ResetOnDie();
                if (boss.Get<BossEnemyHealth>() != null) boss.SetActive(false);
            }
            for (int i = 0; i < quest.Enemies_clone.Length; i++)
            {
                Node.Destroy(quest.Enemies_clone[i]);
                quest.Enemies_clone[i] = null;
            }
        }
        game?.CompleteQuest();
        MapMissionColliderONOFF(true);
        GameUI.Instance?.ShowBigMap(false);
        game?.AllPlayerControls?.SetActive(false);
        game?.MapCanvas?.SetActive(false);
        MapIconSys();
        After(ControlsBackSeconds, showControles_fun);
    }

    private void showControles_fun()
    {
        var game = Game;
        if (game == null) return;
        game.MapCanvas?.SetActive(true);
        game.AllPlayerControls?.SetActive(true);
        game.ShopBtn?.SetActive(true);
    }

    /// <summary>Every icon drawn or not, and the chosen one's highlight with them.</summary>
    public void IconShow_onBigMap(bool isOn)
    {
        foreach (var m in mapMissions)
        {
            if (m.MissonBtn?.Get<MeshRenderer>() is { } r) r.Enabled = isOn;
            m.SelectQuestAnimation?.SetActive(false);
        }
        if (isOn && (uint)CurrentMapQuest < (uint)mapMissions.Length) mapMissions[CurrentMapQuest].SelectQuestAnimation?.SetActive(true);
    }

    public void MapQuestBtn_ON_OFF(bool on)
    {
        foreach (var m in mapMissions) m.MissonBtn?.SetActive(on);
    }

    public void MapMissionColliderONOFF(bool on)
    {
        foreach (var m in mapMissions)
        {
            if (m.MissonBtn == null) continue;
            if (m.MissonBtn.Get<TapVolume>() is { } v) v.Enabled = on;
            if (m.MissonBtn.Get<MapQuestSelect>() is { } s) s.Enabled = on;
        }
    }

    public void MissionBoxPanal_fun(bool on) => mapMissionUI.SelectMissionPanal?.SetActive(on);

    /// <summary>One step of the guided map mission; taps within half a second of the last count once.</summary>
    public void NextStep(int currentstep)
    {
        if (btn_Pressed) return;
        foreach (var s in MapQuestTutSteps) s.MapQuest_Steps?.SetActive(false);
        if (currentstep < MapQuestTutSteps.Length)
        {
            var step = MapQuestTutSteps[currentstep];
            step.MapQuest_Steps?.SetActive(true);
            if (SoundManager.Instance?.ShopTutorialSounds?.Get<AudioSource>() is { } voice)
            {
                voice.Clip = step.StepVoiceOver;
                voice.Play();
            }
            if (!string.IsNullOrEmpty(step.FireBaseEventString)) FbAnalytics.Instance.LogEvent(step.FireBaseEventString);
        }
        else
        {
            Prefs.SetInt(TutorialDoneKey, 1);
            if (Game != null) Game.CallTimerStop = false;
            MapMissionColliderONOFF(true);
        }
        btn_Pressed = true;
        After(0.5f, Delay_fun);
    }

    public void Delay_fun() => btn_Pressed = false;

    public void SelectMapQuest_tut()
    {
        CurrentMapQuest = Tutorial_select_quest;
        var game = Game;
        if (game != null)
        {
            CurrentNormalQuestNo = game.CurrentQuest;
            game.CurrentQuest = CurrentMapQuest;
            ShowMapQuestBox(game.CurrentQuest);
        }
        StartMissionButton?.SetActive(true);
        AbortMissionButton?.SetActive(false);
        SoundManager.Instance?.Play_Button_clickSound();
    }
}
