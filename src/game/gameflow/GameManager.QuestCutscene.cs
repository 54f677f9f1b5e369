using System.Globalization;
using Vandrel.Platform;

/// <summary>A quest's agent cutscene with its remote skip rule, and the camera pan over the enemies with the briefing that follows any end of it.</summary>
public sealed partial class GameManager
{
    public const float PanToEnemiesSeconds = 1f;
    public const float PanToFocalSeconds = 3f;
    public const float PanEndSeconds = 12f;
    public const string CutsceneSkippedLine = "Cutscene successfully skipped";

    public Node? Temp_cutscen;
    public Node? Skip_btn;
    public Node? Skip_btn_Panal;
    public Node? skipButtonWithoutad;
    public Node? WatchVideoPanal;
    public Node? adNotAvaible;
    public Node? timerTextBg;
    public Label? TimerText;
    public float currentTime;
    public bool TimerStart;
    public bool isTimercomplete;
    public Node? FocalCamera;
    public Node? CameraPaningPanal;
    public Label? CameraPaningText;
    public Node? Camera_moving;
    public Label? QuestVideoTextField;
    public Node? TurningTransform;
    /// <summary>The camera blend time last asked for by the pan, in seconds.</summary>
    public float PaningBlendSeconds = 3f;


    private string CutsceneKey => "cutscenNo" + CurrentQuest.ToString(CultureInfo.InvariantCulture);

    /// <summary>Opens the accepted quest's agent cutscene under its remote rule, or goes straight to the pan.</summary>
    public void PlayCutSceneAgentLocation()
    {
        var quest = CurrentQuestData;
        if (quest == null || !quest.isShowAgentCutScene)
        {
            Skip_questCutscen();
            return;
        }
        if (Temp_cutscen == null && quest.CutSceneIndex >= 0 && quest.CutSceneIndex < quest.CutSceneContainer.Length)
        {
            Temp_cutscen = Node.Instantiate(quest.CutSceneContainer[quest.CutSceneIndex]);
            Temp_cutscen.SetActive(true);
        }
        SoundManager.Instance?.BGM.SetActive(false);
        CityDroidsStandDown.Begin();
        PlayerCamera_OnOff(false);
        PlayGroupsOff();
        isCutScenePlaying = true;
        LogQuest("Quest" + N(CurrentQuest) + "AgentLoactionCutscenStart");
        After(quest.cutSceneTime, DelayForCutScene);
        int rule = quest.currentQuest switch { 0 => Remote.Q1CSOnOff, 1 => Remote.Q2CSOnOff, 2 => Remote.Q3CSOnOff, _ => -1 };
        switch (rule)
        {
            case 0:
                Skip_questCutscen();
                SkipCutScen_AgentLocation0();
                break;
            case 1 when Remote.QuestCutscenSkipAd_OnOff == 1:
                timerTextBg?.SetActive(true);
                currentTime = Remote.QuestCutscenSkip_button_Timer;
                SkipButtonsOff();
                isTimercomplete = false;
                TimerStart = true;
                break;
            case 1:
                SkipButtonsOff();
                break;
            case 2:
                Skip_btn?.SetActive(false);
                Skip_btn_Panal?.SetActive(false);
                skipButtonWithoutad?.SetActive(true);
                break;
        }
    }

    private void SkipButtonsOff()
    {
        Skip_btn?.SetActive(false);
        Skip_btn_Panal?.SetActive(false);
        skipButtonWithoutad?.SetActive(false);
        Interactable(Skip_btn, false);
        Interactable(Skip_btn_Panal, false);
    }

    private static void Interactable(Node? button, bool on)
    {
        if (button?.Get<Button>() is { } b) b.Interactable = on;
    }

    /// <summary>The controls, bars, maps, edge indicator and traffic give the screen to the cutscene or pan.</summary>
    private void PlayGroupsOff()
    {
        AllPlayerControls?.SetActive(false);
        IndicatorCanvas?.SetActive(false);
        HudCanvas?.SetActive(false);
        MapCanvas?.SetActive(false);
        MiniMapSmallCanvas?.SetActive(false);
        TrafficSystem?.SetActive(false);
        // The aim mark would sit in the middle of the cutscene's and the pan's pictures.
        Crosshair?.SetActive(false);
    }

    /// <summary>The skip countdown, at the end of each frame step.</summary>
    public void CheckSkipTimer()
    {
        if (!TimerStart || isTimercomplete) return;
        currentTime -= Clock.Delta;
        if (TimerText != null) TimerText.Text = " " + currentTime.ToString("0", CultureInfo.InvariantCulture) + "  Seconds";
        if (currentTime > 0) return;
        timerTextBg?.SetActive(false);
        var shown = Remote.QCS_Skip_Button_IsDirectAd != 0 ? Skip_btn : Skip_btn_Panal;
        shown?.SetActive(true);
        Interactable(shown, true);
        isTimercomplete = true;
    }

    /// <summary>The road without a cutscene: the enemies come out and the pan starts.</summary>
    public void Skip_questCutscen()
    {
        Skip_btn?.SetActive(false);
        Skip_btn_Panal?.SetActive(false);
        skipButtonWithoutad?.SetActive(false);
        PlayerCamera_OnOff(true);
        PlayGroupsOff();
        SpawnQuestEnemies();
        SchedulePan();
    }

    /// <summary>The cutscene's own end: its countdown stops and every skip button goes, so no later press can start the quest twice.</summary>
    public void DelayForCutScene()
    {
        Camera_moving?.SetActive(false);
        EndSkipOffer();
        PlayerCamera_OnOff(true);
        PlayGroupsOff();
        isCutScenePlaying = false;
        SpawnQuestEnemies();
        DestroyCutscene();
        SoundManager.Instance?.GameplayMusicPlay();
        SchedulePan();
        Prefs.SetInt(CutsceneKey, 1);
        LogQuest("Quest" + N(CurrentQuest) + "AgentLocationCutscenEnd");
    }

    private void EndSkipOffer()
    {
        TimerStart = false;
        isTimercomplete = true;
        timerTextBg?.SetActive(false);
        Skip_btn?.SetActive(false);
        Skip_btn_Panal?.SetActive(false);
        skipButtonWithoutad?.SetActive(false);
    }

    private void DestroyCutscene()
    {
        if (Temp_cutscen != null) Node.Destroy(Temp_cutscen);
        Temp_cutscen = null;
    }

    /// <summary>Skips the cutscene (also a watched video's reward); ignored once the cutscene has ended.</summary>
    public void SkipCutScen_AgentLocation()
    {
        if (!isCutScenePlaying) return;
        var rewards = RewardManager.instance;
        if (rewards != null && rewards.RewardBox != null)
        {
            if (rewards.RewardBoxText != null) rewards.RewardBoxText.Text = CutsceneSkippedLine;
            rewards.RewardBox.SetActive(true);
        }
        else if (AdManager.Instance is { } ads)
        {
            // The play scene's reward dialog is the ad manager's.
            ads.RewardText.Text = CutsceneSkippedLine;
            ads.RewardedCompleteBackBtn.OnClick.RemoveAllListeners();
            ads.RewardedCompleteBackBtn.OnClick.AddListener(() => ads.RewardBox.SetActive(false));
            ads.RewardBox.SetActive(true);
        }
        CloseSkippedCutscene();
        SpawnQuestEnemies();
        Prefs.SetInt(CutsceneKey, 1);
        SchedulePan();
        LogQuest("Quest" + N(CurrentQuest) + "AgentLocationCutscenEnd");
    }

    /// <summary>What every skip does to the cutscene it ends: the offer, its panels and the cutscene go, time, sky, music and the hero's camera come back.</summary>
    private void CloseSkippedCutscene()
    {
        EndSkipOffer();
        adNotAvaible?.SetActive(false);
        WatchVideoPanal?.SetActive(false);
        Clock.Scale = 1f;
        ChangeSky_fun();
        DestroyCutscene();
        isCutScenePlaying = false;
        SoundManager.Instance?.GameplayMusicPlay();
        PlayerCamera_OnOff(true);
        Cancel(DelayForCutScene);
        PlayGroupsOff();
    }

    /// <summary>Rule 0's clean-up after the pan was scheduled: the cutscene made for it goes at once.</summary>
    public void SkipCutScen_AgentLocation0()
    {
        CloseSkippedCutscene();
        Prefs.SetInt(CutsceneKey, 1);
        LogQuest("Quest" + N(CurrentQuest) + "AgentLocationCutscenEnd");
    }

    private void SchedulePan()
    {
        After(PanToEnemiesSeconds, EnemiesLoactionCam);
        After(PanToFocalSeconds, FocalCamera_fun);
        After(PanEndSeconds, StartQuest);
    }

    public void OnSkipButtonClick()
    {
        if (!isCutScenePlaying) return;
        if (Remote.QuestCutscenSkipAd_OnOff != 1 || Prefs.GetInt(CutsceneKey) != 0)
        {
            SkipCutScen_AgentLocation();
            Clock.Scale = 1f;
            return;
        }
        WatchVideoPanal?.SetActive(true);
        Clock.Scale = 0f;
    }

    public void SkipButtonLogic()
    {
        if (!isCutScenePlaying) return;
        var ads = AdsManagerWrapper.Instance;
        if (ads.IsRewardedVideoAvailable()) ads.ShowRewardedVideo(SkipCutScen_AgentLocation);
        else adNotAvaible?.SetActive(true);
    }

    public void BackToCutscen()
    {
        if (isCutScenePlaying) (Remote.QCS_Skip_Button_IsDirectAd != 0 ? Skip_btn : Skip_btn_Panal)?.SetActive(true);
        adNotAvaible?.SetActive(false);
        WatchVideoPanal?.SetActive(false);
        Clock.Scale = 1f;
    }

    public void SkipButttonwithoudAdforQuest()
    {
        if (Remote.Q1CSOnOff == 2 || Remote.Q2CSOnOff == 2 || Remote.Q3CSOnOff == 2) SkipCutScen_AgentLocation();
    }

    /// <summary>The pan reaches the enemies' place, and the briefing plays.</summary>
    public void EnemiesLoactionCam()
    {
        LogQuest("CameraPaning_showEnmies");
        Camera_paningSpeed(1f);
        CurrentQuestData?.LoactionCamera?.SetActive(true);
        CameraPaning_fun();
    }

    public void CameraPaning_fun()
    {
        MapCanvas?.SetActive(true);
        CameraPaningPanal?.SetActive(true);
        var quest = CurrentQuestData;
        if (CameraPaningPanal?.Get<AudioSource>() is { } voice && quest != null)
        {
            voice.Clip = quest.QuestStartInstructionClip;
            voice.Play();
        }
        if (CameraPaningText != null && quest != null) CameraPaningText.Text = quest.QuestDescriptionText;
    }

    public void FocalCamera_fun()
    {
        LogQuest("CameraPaning_EnemiesLoaction");
        Camera_paningSpeed(3f);
        FocalCamera?.SetActive(true);
        if (Forms.CurrentAcivePlayer is Players.Car or Players.PickableCar or Players.PickableCarATV) MakeRigidBodyOnOff(false);
    }

    public void Camera_paningSpeed(float speed)
    {
        PaningBlendSeconds = speed;
        if (Forms.Active.PlayerCamera?.Get<CameraBrain>() is { } brain) brain.DefaultBlendSeconds = speed;
    }

    public void Cam_PlayerToEnemy_pos() => Camera_moving?.SetActive(true);

    public void InitializePreQuestData()
    {
        var quest = CurrentQuestData;
        if (quest == null) return;
        if (SoundManager.Instance is { } sound) sound.AudioPlayer.Volume = 1f;
        if (QuestStarterObject != null && quest.QuestStarterPosition != null)
            QuestStarterObject.SetPositionAndRotation(quest.QuestStarterPosition.Position, quest.QuestStarterPosition.Rotation);
        TurningTransform = QuestStarterObject;
        if (QuestStarterObject?.Get<QuestStarter>() is { } starter)
        {
            starter.NumberOfDialogs = quest.NumberOfDialogs;
            starter.Dialogs = quest.Dialogs;
            starter.QuestLocation = quest.QuestLocation;
            starter.CharacterNumber = quest.CharacterNumber;
        }
        if (QuestVideoTextField != null) QuestVideoTextField.Text = quest.QuestVideoText;
    }
    /// <summary>The off-screen pointer's tutorial with its voice, for the forms that walk or drive to the target.</summary>
    public void show_indicator_fun()
    {
        if (Forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon) return;
        SoundManager.Instance?.Idicator_tut_sound?.SetActive(true);
        setRectTransformPosition.instance?.show_tut();
    }
}
