using System.Globalization;
using Vandrel.Platform;

/// <summary>The incoming-call cycle: the countdown to a call, the ringing phone over a front view of the hero, accept, decline and resume, and the quest marker an accepted call puts out.</summary>
public sealed partial class GameManager
{
    public const string IncomingQuestLine = "New Quest Coming In";
    public const string DeclinedLine = " Play Available Mission!";
    /// <summary>Seconds a declined call waits before it rings again.</summary>
    public const float DeclineSeconds = 60f;
    public const float QuestMusicVolume = 0.07f;
    public const int DeclineTip = 7;

    public bool UseQuest = true;
    public bool ShowIncomingQuestTime;
    public bool isCallDecline;
    /// <summary>Set once the hero has reached the current quest's point.</summary>
    public bool isQuestStartAtEnemyLocation;
    public Node? CallRecjectButton;
    public Node? CallResumeButton;
    public Label? CallManagerText;
    public Label? QuestIncomingText;
    public Label? QuestIncomingTimeText;
    public Label? QuestInstructionText;
    public Node? QuestWindow;

    /// <summary>The story's records and the quest on offer, from the saved number; past the last record the story starts again.</summary>
    private void SetUpStoryQuests()
    {
        if (QuestDataHolder == null) return;
        TotalNumberOfQuests = QuestDataHolder.QuestDataContainer.Length;
        if (CurrentQuest >= TotalNumberOfQuests || CurrentQuest < 0) CurrentQuest = 0;
        if (TotalNumberOfQuests > 0) CurrentQuestData = QuestDataHolder.QuestDataContainer[CurrentQuest];
    }

    private static string N(int quest) => (quest + 1).ToString(CultureInfo.InvariantCulture);

    private static void LogQuest(string name) => FbAnalytics.Instance.LogEvent(name);

    /// <summary>Seconds left, rounded to the nearest whole number with halves to the even neighbour.</summary>
    public static string CountdownText(float seconds)
    {
        int whole = (int)MathF.Round(seconds, MidpointRounding.ToEven);
        return (whole == 0 ? 0 : whole).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The countdown to the scene's first call.</summary>
    public void CheckCallFirstTime()
    {
        if (Dead || CallTimerStop || Prefs.GetInt("GamePlayFirstRun") != 1 || !UseQuest || !CallScreenFirstTimeActive) return;
        if (!IsTimeStop) CallScreenTimeFirstTime -= Clock.Delta;
        if (QuestIncomingTimeText != null) QuestIncomingTimeText.Text = CountdownText(CallScreenTimeFirstTime);
        if (QuestInstructionText != null) QuestInstructionText.Text = "";
        if (QuestIncomingText != null) QuestIncomingText.Text = IncomingQuestLine;
        if (CallScreenTimeFirstTime < 0 && !Dead)
        {
            CallScreenFirstTimeActive = false;
            InitateCallScreen();
        }
    }

    /// <summary>The countdown to every later call, and after a decline.</summary>
    public void CheckCallTime()
    {
        if (UseQuest)
        {
            if (Dead) QuestInstructionBox?.SetActive(false);
            else if (!CallTimerStop && !CallScreenFirstTimeActive && !OnQuest)
            {
                if (ShowIncomingQuestTime && CallScreenTimeActive && QuestIncomingTimeText != null) QuestIncomingTimeText.Text = CountdownText(CallScreenTime);
                if (!isCallDecline)
                {
                    QuestIncomingTimeText?.Node.SetActive(true);
                    CallResumeButton?.SetActive(false);
                }
                else QuestIncomingTimeText?.Node.SetActive(false);
                if (CallScreenTimeActive)
                {
                    if (!IsTimeStop) CallScreenTime -= Clock.Delta;
                    if (CallScreenTime < 0)
                    {
                        InitateCallScreen();
                        CallScreenTimeActive = false;
                        CallScreenTime = _CallScreenTimeDefault;
                    }
                }
            }
        }
        if (Prefs.GetInt("CurrentQuest") >= TotalNumberOfQuests) QuestInstructionBox?.SetActive(false);
    }

    /// <summary>The phone rings over a front view of the hero, until a button answers it.</summary>
    public void InitateCallScreen()
    {
        UserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        CallRecjectButton?.SetActive(true);
        CallScreen?.SetActive(true);
        if (CallScreen is { ChildCount: > 1 })
        {
            CallScreen.GetChild(0).SetActive(true);
            CallScreen.GetChild(1).SetActive(false);
        }
        FirstCallBox?.SetActive(true);
        PlayerCamera_OnOff(false);
        Forms.Active.Player_FrontCamera?.SetActive(true);
        MakeRigidBodyOnOff(true);
        ringing = true;
        LogQuest("Quest" + N(CurrentQuest) + "CallStart");
    }

    private bool ringing;

    /// <summary>The phone screen's accept: the call's line and voice, then the quest at once.</summary>
    public void NextCallScreen()
    {
        ringing = false;
        AcceptCall_fun();
        var quest = CurrentQuestData;
        quest?.ContinueButton?.SetActive(false);
        if (CallManagerText != null && quest != null) CallManagerText.Text = quest.QuestDescriptionText;
        if (SoundManager.Instance?.BGM.Get<AudioSource>() is { } bgm) bgm.Volume = 0f;
        if (quest?.QuestDialogsAudioSource is { } voice) voice.Clip = quest.QuestStartInstructionClip;
        After(quest?.AudioClipTime ?? 0f, EnableButton);
        if (CallScreen is { ChildCount: > 1 })
        {
            CallScreen.GetChild(1).SetActive(true);
            CallScreen.GetChild(0).SetActive(false);
        }
        CallRecjectButton?.SetActive(true);
        FirstCallBox?.SetActive(true);
        LogQuest("Quest" + N(CurrentQuest) + "CallEnd");
        OnQuest = true;
        QuestStarterObject?.SetActive(true);
        Forms.Active.Player_FrontCamera?.SetActive(false);
        Forms.Active.Player_RenderCamera?.SetActive(true);
        UserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        ActivateQuest();
    }

    public void AcceptCall_fun()
    {
        isCallDecline = false;
        CallResumeButton?.SetActive(false);
        CallScreenTimeActive = false;
    }

    public void EnableButton() => CurrentQuestData?.ContinueButton?.SetActive(true);

    /// <summary>A map mission or pickable quest starts: the phone opens and is answered in the same frame.</summary>
    public partial void MapQuestStart_fun()
    {
        UserInterface?.SetActive(false);
        CallRecjectButton?.SetActive(true);
        CallScreen?.SetActive(true);
        FirstCallBox?.SetActive(true);
        Forms.Active.Player_FrontCamera?.SetActive(true);
        if (QuestDataHolder != null && CurrentQuest >= 0 && CurrentQuest < QuestDataHolder.QuestDataContainer.Length) CurrentQuestData = QuestDataHolder.QuestDataContainer[CurrentQuest];
        MakeRigidBodyOnOff(true);
        LogQuest("Quest" + N(CurrentQuest) + "CallStart");
        NextCallScreen();
    }

    /// <summary>The accepted call becomes the quest under way: the marker goes out and the route points at it.</summary>
    public void ActivateQuest()
    {
        QuestStarterObject?.SetActive(false);
        PlayerCamera_OnOff(true);
        NavigationInterface?.SetActive(true);
        if (Forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon or Players.Helicopter) Forms.Tramsformation_fun(Players.Robot);
        var quest = CurrentQuestData;
        if (quest != null && quest.isChangePlayerPostion && quest.QuestStartPos != null && Forms.Active.PlayerModel is { } model) model.Position = quest.QuestStartPos.Position;
        Forms.Active.Player_FrontCamera?.SetActive(false);
        Forms.Active.Player_RenderCamera?.SetActive(false);
        isQuestStartAtEnemyLocation = false;
        if (SoundManager.Instance?.BGM.Get<AudioSource>() is { } bgm) bgm.Volume = QuestMusicVolume;
        if (quest?.QuestDialogsAudioSource is { } voice) voice.Clip = null;
        CallScreen?.SetActive(false);
        FirstCallBox?.SetActive(false);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        if (QuestIncomingText != null) QuestIncomingText.Text = "";
        if (QuestIncomingTimeText != null) QuestIncomingTimeText.Text = "";
        ShowIncomingQuestTime = false;
        if (QuestObject != null && quest?.QuestLocation != null)
        {
            QuestObject.SetPositionAndRotation(quest.QuestLocation.Position, quest.QuestLocation.Rotation);
            QuestObject.SetActive(true);
        }
        SetObjective(quest?.QuestStartText ?? "");
        PointRoute(QuestObject);
        bool mapQuest = MapMissionManager.instance is { MapQuestActive: true };
        if (Prefs.GetInt("SecretModeUnlock") == 1 && Prefs.GetInt("PlayOneTimeInGamePlay") == 0 && !mapQuest)
        {
            Prefs.SetInt("PlayOneTimeInGamePlay", 1);
            LogQuest("SecretModPlayAtEndOf_Quest_" + (CurrentQuest - 1).ToString(CultureInfo.InvariantCulture));
            if (GlobalTimer.Instance is { IsDestroyed: false } clock) clock.LoadSecretMode();
            return;
        }
        PlayCutSceneAgentLocation();
    }

    /// <summary>Writes the objective line, switching its text off and on so it redraws.</summary>
    private void SetObjective(string line)
    {
        if (QuestInstructionText == null) return;
        QuestInstructionText.Text = line;
        QuestInstructionText.Node.SetActive(false);
        QuestInstructionText.Node.SetActive(true);
    }

    /// <summary>Declines the ringing call: the phone goes, and it rings again a minute later or on the resume button.</summary>
    public void DeclineCall()
    {
        ringing = false;
        Forms.Active.Player_FrontCamera?.SetActive(false);
        Forms.Active.Player_RenderCamera?.SetActive(false);
        PlayerCamera_OnOff(true);
        CallResumeButton?.SetActive(true);
        CallScreenTimeActive = true;
        CallScreen?.SetActive(false);
        FirstCallBox?.SetActive(false);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        GameUI.Instance?.ShowBigMap(false);
        SetObjective(DeclinedLine);
        QuestInstructionBox?.SetActive(true);
        ShowInteractableTutorialBox(DeclineTip);
        if (QuestIncomingText != null) QuestIncomingText.Text = "";
        isCallDecline = true;
        CallScreenTime = DeclineSeconds;
        if (Forms.CurrentAcivePlayer is Players.Car or Players.PickableCar or Players.PickableCarATV) MakeRigidBodyOnOff(false);
        LogQuest("Quest" + N(CurrentQuest) + "CancelCall");
    }

    /// <summary>A death while the phone rings: the call counts as declined, so the cameras and a held car come back with the revive and the call rings again later.</summary>
    public void DeclineRingingCall()
    {
        if (ringing) DeclineCall();
    }

    public void callResumeMathod()
    {
        CallResumeButton?.SetActive(false);
        CallScreenTimeActive = false;
        InitateCallScreen();
        isCallDecline = false;
    }

    public void TimerSet(bool active) => IsTimeStop = active;

    public void QuestTimeStop_fun() => CallTimerStop = true;

    public void QuestTimeResume_fun() => CallTimerStop = false;

    public void AcceptQuest()
    {
        QuestWindow?.SetActive(false);
        AllControls?.SetActive(true);
    }

    public void DeclineQuest() => QuestWindow?.SetActive(false);

    public void EndQuest() => After(3f, WinQuest);

    public void WinQuest() => PassedScreen?.SetActive(true);
}
