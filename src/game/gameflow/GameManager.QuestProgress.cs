/*
 * Carries a running quest from the end of its camera pan to its completion, as a chain of methods
 * that schedule one another with After. StartQuest points the route at the marker, PlayQuest opens
 * the encounter, and QuestStartDelay goes through a cutscene or straight to
 * QuestStartDelayAfterCutScene, which schedules ActivateEnemies. RegisterQuestEnemyKill then
 * schedules CompleteQuest or drops a collectible, whose handover DeliveryQuest and DeliverQuestNow
 * prepare. CompleteQuest clears the field and leads to the celebration. A new delayed step also
 * belongs in CancelQuestSteps, or it can still fire after an abort.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>A quest from the end of its pan to its completion: the road to the quest point, the fight and its kill counter, the collectible and the delivery.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Used for two timers at once: the enemies waking and the second release of the hero's
    /// vehicle.
    /// </summary>
    public const float FightOpenSeconds = 2f;
    public const float FightWonSeconds = 2f;
    public const float DeliverySeconds = 2f;
    public const float CelebrationSeconds = 4f;
    public const float FlyingCameraLockSeconds = 4.79f;
    public const string QuestCompletedLine = "Quest Completed!";
    public const string QuestAbortedLine = "Quest Aborted!";
    public const string QuestAbortedMessage = "Quest Aborted Successfully";
    /// <summary>The collectible lies this far along x and below the place it drops at.</summary>
    public static readonly System.Numerics.Vector3 CollectibleOffset = new(4f, -1f, 0f);

    public Node? QuestKillBox;
    public Label? CurrentQuestKillsText;
    public Label? MaximumQuestKillsText;
    public Node? QuestCompletedFightText;
    public Node? CollectibleItem;
    public Node? WinningParticles;
    public Node? QuestTransformationCTR;
    public Node? QuestTransformationFCTR;
    /// <summary>The short sound of a quest pop-up.</summary>
    public AudioSource? PopUpSound;
    /// <summary>Set once the running quest's kill target was reached, so later kills change nothing.</summary>
    public bool QuestTargetReached;

    /// <summary>Set while the route follows a dropped collectible: the route line is pointed at the route's target again every frame.</summary>
    public bool MapNavigationActive;

    /// <summary>What the route leads to now: the marker, the boss, the collectible or the delivery; nothing between quests.</summary>
    public Node? RouteTarget;

    /// <summary>Points the route line, and the quest's own note of it, at a target (or clears both).</summary>
    private void PointRoute(Node? target)
    {
        // Stored before the check for a route line, so RouteTarget is right even when there is no
        // MapTarget to draw it.
        RouteTarget = target;
        // Only clearing the route resets this flag. A new target leaves it as it was, so a caller
        // that wants the line refreshed sets it itself.
        if (target == null) MapNavigationActive = false;
        if (MapTarget == null) return;
        if (target != null) MapTarget.SetTarget(target);
        else MapTarget.HideLine();
    }

    /// <summary>The pan is over: controls back, and the route points at the quest marker.</summary>
    public void StartQuest()
    {
        LogQuest("CameraPaning_End");
        CityDroidsStandDown.End();
        if (Forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon or Players.Helicopter) LockFlyingCarCamera(FlyingCameraLockSeconds);
        MasterUserInterface?.SetActive(true);
        UserInterface?.SetActive(true);
        Crosshair?.SetActive(true);
        AllPlayerControls?.SetActive(true);
        NavigationInterface?.SetActive(true);
        HudCanvas?.SetActive(true);
        IndicatorCanvas?.SetActive(true);
        // Traffic is left as it is on devices marked as low quality.
        if (!QuillmereDataManager.Instance.isLowQualityMobile) TrafficSystem?.SetActive(true);
        MapCanvas?.SetActive(true);
        MiniMapSmallCanvas?.SetActive(true);
        QuestInstructionBox?.SetActive(true);
        SetObjective(CurrentQuestData?.QuestStartText ?? "");
        PointRoute(QuestObject);
        LogQuest("Quest" + N(CurrentQuest) + "AgentLoction");
    }

    /// <summary>
    /// Opens the encounter once: the flag set at the end turns later calls into no-ops until
    /// DeactivateQuest clears it. The hero is held still here and let go in
    /// QuestStartDelayAfterCutScene.
    /// </summary>
    public partial void PlayQuest()
    {
        if (!isQuestStartAtEnemyLocation)
        {
            UserInterface?.SetActive(false);
            MapCanvas?.SetActive(false);
            // The pattern's "or" binds tighter than the "&&", so the body is looked up for both
            // flying forms. Kinematic keeps physics from moving it until the fight opens.
            if (Forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon && Forms.Active.PlayerModel?.Get<Rigidbody>() is { } body) body.IsKinematic = true;
            if (Forms.CurrentAcivePlayer is Players.Car or Players.PickableCar or Players.PickableCarATV) MakeRigidBodyOnOff(true);
            QuestStartDelay();
        }
        isQuestStartAtEnemyLocation = true;
    }

    /// <summary>
    /// Chooses between the cutscene and the fight. Without a quest, without cutscene entries or
    /// with the show flag off, the next step runs at once; otherwise it runs after
    /// GanstersCutSceneTime.
    /// </summary>
    public void QuestStartDelay()
    {
        var quest = CurrentQuestData;
        if (quest == null || quest.GanstersCutSceneContainer.Length == 0 || !quest.isShowGansterCutScene)
        {
            QuestStartDelayAfterCutScene();
            return;
        }
        AllPlayerControls?.SetActive(false);
        HudCanvas?.SetActive(false);
        MapCanvas?.SetActive(false);
        MiniMapSmallCanvas?.SetActive(false);
        IndicatorCanvas?.SetActive(false);
        // A scene is made only if none exists and the index lies inside the array. When it does
        // not, the wait below still runs its full time.
        if (Temp_cutscen == null && quest.CutSceneIndex >= 0 && quest.CutSceneIndex < quest.CutSceneContainer.Length)
        {
            Temp_cutscen = Node.Instantiate(quest.CutSceneContainer[quest.CutSceneIndex]);
            Temp_cutscen.SetActive(true);
        }
        isCutScenePlaying = true;
        After(quest.GanstersCutSceneTime, QuestStartDelayAfterCutScene);
        LogQuest("Quest" + N(CurrentQuest) + "GLCS");
    }

    /// <summary>The fight opens: the kill counter (no counter for a boss), and the enemies wake two seconds later.</summary>
    public void QuestStartDelayAfterCutScene()
    {
        var quest = CurrentQuestData;
        // This looks only at the container, not at isShowGansterCutScene, so it also runs for a
        // quest whose scene was switched off.
        if (quest != null && quest.GanstersCutSceneContainer.Length > 0)
        {
            DestroyCutscene();
            AllPlayerControls?.SetActive(true);
            NavigationInterface?.SetActive(true);
            HudCanvas?.SetActive(true);
            IndicatorCanvas?.SetActive(true);
            isCutScenePlaying = false;
        }
        MakeRigidBodyOnOff(false);
        // Undoes the hold PlayQuest put on the flying forms; the call above does the same for the
        // cars.
        if (Forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon && Forms.Active.PlayerModel?.Get<Rigidbody>() is { } body) body.IsKinematic = false;
        MapCanvas?.SetActive(true);
        MiniMapSmallCanvas?.SetActive(true);
        UserInterface?.SetActive(true);
        SetObjective(quest?.QuestReachMessage ?? "");
        if (MaximumQuestKillsText != null) MaximumQuestKillsText.Text = (quest?.NumberOfEnemies ?? 0).ToString(CultureInfo.InvariantCulture);
        if (CurrentQuestKillsText != null) CurrentQuestKillsText.Text = QuestKillCount.ToString(CultureInfo.InvariantCulture);
        bool boss = quest?.SpecialBossQuest == true;
        // A boss quest has no kill counter, and its route leads to the first spawned enemy, so
        // SpawnQuestEnemies must have filled the clones by now. ActivateEnemies clears that route
        // again two seconds later.
        if (!boss) QuestKillBox?.SetActive(true);
        else if (quest!.Enemies_clone.Length > 0) PointRoute(quest.Enemies_clone[0]);
        AllPlayerControls?.SetActive(true);
        NavigationInterface?.SetActive(true);
        HudCanvas?.SetActive(true);
        MapCanvas?.SetActive(true);
        Forms.Active.Player_FrontCamera?.SetActive(false);
        After(FightOpenSeconds, ActivateEnemies);
        After(FightOpenSeconds, EnablecarControlsrigidbody);
        PopUpScreenButton?.Get<Button>()?.OnClick.RemoveAllListeners();
        LogQuest("Quest" + N(CurrentQuest) + "GangsterLoaction");
    }

    /// <summary>
    /// A named method without parameters, because CancelQuestSteps has to pass the same method to
    /// Cancel that After was given.
    /// </summary>
    public void EnablecarControlsrigidbody() => MakeRigidBodyOnOff(false);

    public void checkButtonPressed(bool active)
    {
        isButtonPressed = active;
        QuestTransformationCTR?.SetActive(false);
        QuestTransformationFCTR?.SetActive(false);
    }

    /// <summary>
    /// Frees the hero's body and schedules QuestStartDelay 2.5 seconds ahead. Unlike PlayQuest it
    /// neither tests nor sets isQuestStartAtEnemyLocation, so repeated calls are not filtered out
    /// here.
    /// </summary>
    public void StartQuestNow()
    {
        if (Forms.Active.PlayerModel?.Get<Rigidbody>() is { } body) body.IsKinematic = false;
        After(2.5f, QuestStartDelay);
        Forms.Active.Player_FrontCamera?.SetActive(false);
    }

    public void LockFlyingCarCamera(float UnlockTime) => After(UnlockTime, UnlockFlyingCarCamera);

    public void UnlockFlyingCarCamera()
    {
    }

    /// <summary>A quest enemy died: the counter moves, and the first time the target is reached the quest goes on, to its end or to the collectible.</summary>
    public void RegisterQuestEnemyKill(Node enemy)
    {
        // Kills outside a running quest count for nothing. CompleteQuest clears OnQuest, so deaths
        // during the wait for the celebration are ignored too.
        if (!OnQuest) return;
        QuestEnemyKillCount++;
        WaveEnemyKillCount++;
        QuestKillCount++;
        var quest = CurrentQuestData;
        if (quest == null) return;
        if (!quest.SpecialBossQuest && CurrentQuestKillsText != null) CurrentQuestKillsText.Text = QuestKillCount.ToString(CultureInfo.InvariantCulture);
        // With NumberOfEnemies at 4, kills one to three stop here, the fourth goes on, and a fifth
        // is stopped by the flag although the counter has moved. Without the flag each extra kill
        // would schedule another completion or drop another item.
        if (QuestKillCount < quest.NumberOfEnemies || QuestTargetReached) return;
        // Other quest types do not finish by kills, and the flag stays unset for them.
        if (quest.QuestType is not (1 or 2)) return;
        QuestTargetReached = true;
        if (quest.QuestType == 2 && quest.DeleveryObjectlocation != null) InstantiateQuestCollectible(quest.DeleveryObjectlocation);
        else if (quest.QuestType == 1)
        {
            QuestCompletedFightText?.SetActive(true);
            After(FightWonSeconds, CompleteQuest);
        }
    }

    /// <summary>Drops the collect-and-deliver quest's item beside its place, and points the route at it.</summary>
    public void InstantiateQuestCollectible(Node Caller)
    {
        var quest = CurrentQuestData;
        if (quest?.Collectible == null) return;
        // The offset is added in world axes: a place at (10, 0, 5) puts the item at (14, -1, 5).
        CollectibleItem = Node.Instantiate(quest.Collectible, Caller.Position + CollectibleOffset, System.Numerics.Quaternion.Identity);
        CollectibleItem.SetActive(true);
        // The music is silent until EnableSound, scheduled below, brings it back.
        MusicVolume(0f);
        if (quest.QuestDialogsAudioSource is { } voice) voice.Clip = quest.CollectibleClip;
        PointRoute(CollectibleItem);
        // Set after PointRoute, which does not raise it, so that the line is pointed at the item
        // again every frame.
        MapNavigationActive = true;
        QuestKillBox?.SetActive(false);
        SetObjective(quest.CollectibleMessage);
        LogQuest("Quest" + N(CurrentQuest) + "PItem");
        After(2f, EnableSound);
        InstantiateQuestCollectibleScreen();
    }

    /// <summary>
    /// Shared by the item drop and the delivery. It ends with MakeRigidBodyOnOff(true), which only
    /// EnableSound takes back, so each caller also schedules that: 2 seconds after the drop, 1.5
    /// seconds after the delivery starts.
    /// </summary>
    public void InstantiateQuestCollectibleScreen()
    {
        AllPlayerControls?.SetActive(true);
        NavigationInterface?.SetActive(true);
        HudCanvas?.SetActive(true);
        MapCanvas?.SetActive(true);
        Forms.Active.Player_FrontCamera?.SetActive(false);
        PopUpScreenButton?.Get<Button>()?.OnClick.RemoveAllListeners();
        MakeRigidBodyOnOff(true);
    }

    /// <summary>
    /// Ends both holds of the pop-up moment together, the muted music and the rigid-body switch;
    /// dropping the call would leave both in force.
    /// </summary>
    public void EnableSound()
    {
        MusicVolume(QuestMusicVolume);
        MakeRigidBodyOnOff(false);
    }

    /// <summary>
    /// Does nothing when there is no sound manager or its music node has no audio source.
    /// </summary>
    private static void MusicVolume(float volume)
    {
        if (SoundManager.Instance?.BGM.Get<AudioSource>() is { } bgm) bgm.Volume = volume;
    }

    /// <summary>
    /// First half of the delivery: message, voice clip and silence, then DeliverQuestNow. If no
    /// earlier EnableSound is still pending, the music stays down for 2 + 1.5 = 3.5 seconds.
    /// </summary>
    public partial void DeliveryQuest()
    {
        var quest = CurrentQuestData;
        if (quest == null) return;
        if (PopUpScreenText != null) PopUpScreenText.Text = quest.ReturnToAgentMessage;
        MusicVolume(0f);
        if (quest.QuestDialogsAudioSource is { } voice) voice.Clip = quest.deliveryQuestClipNow;
        After(DeliverySeconds, DeliverQuestNow);
    }

    /// <summary>The delivery character waits at its place; the hero keeps the controls to travel there.</summary>
    public void DeliverQuestNow()
    {
        var quest = CurrentQuestData;
        if (quest == null) return;
        InstantiateQuestCollectibleScreen();
        MusicVolume(0f);
        if (quest.QuestDialogsAudioSource is { } voice) voice.Clip = quest.deliveryQuestClip;
        After(1.5f, EnableSound);
        if (QuestCollectibleItemBoxText != null) QuestCollectibleItemBoxText.Text = quest.CollectibleItemName;
        if (QuestDeliveryObject != null)
        {
            // Place and character number are set before the node is switched on, so it does not
            // appear with the previous delivery's values. Without a location it stays where it
            // was.
            if (quest.DeliveryQuestLocation != null) QuestDeliveryObject.SetPositionAndRotation(quest.DeliveryQuestLocation.Position, quest.DeliveryQuestLocation.Rotation);
            if (QuestDeliveryObject.Get<QuestEnding>() is { } ending) ending.CharacterNumber = quest.CharacterNumber;
            QuestDeliveryObject.SetActive(true);
        }
        // Replaces the collectible as target. MapNavigationActive keeps its value, but a missing
        // delivery node clears the route and the flag with it.
        PointRoute(QuestDeliveryObject);
        SetObjective(quest.ReturnToAgentMessage);
        LogQuest("Quest" + N(CurrentQuest) + "Delivery");
        PopUpScreenButton?.Get<Button>()?.OnClick.RemoveAllListeners();
        NavigationInterface?.SetActive(true);
        HudCanvas?.SetActive(true);
        MapCanvas?.SetActive(true);
        Forms.Active.Player_FrontCamera?.SetActive(false);
    }

    /// <summary>The quest is over: its enemies go, the success effect and message show, then the celebration (at once, and without it, when aborted).</summary>
    public partial void CompleteQuest()
    {
        ShopBtn?.SetActive(false);
        var quest = CurrentQuestData;
        if (quest != null)
            for (int i = 0; i < quest.Enemies_clone.Length; i++)
            {
                if (quest.Enemies_clone[i] != null) Node.Destroy(quest.Enemies_clone[i]);
                // Emptying the slot keeps a later ActivateEnemies from waking a destroyed enemy,
                // since it skips null entries.
                quest.Enemies_clone[i] = null;
            }
        // From here RegisterQuestEnemyKill returns at once, so nothing can complete this quest
        // again while the celebration is pending.
        OnQuest = false;
        QuestInstructionText?.Node.SetActive(true);
        AllPlayerControls?.SetActive(false);
        QuestKillBox?.SetActive(false);
        QuestKillCount = 0;
        PointRoute(null);
        WinningParticles?.SetActive(true);
        LogQuest("Quest" + N(CurrentQuest) + "Complete_Vandrel");
        // Runs for an aborted quest as well; the branch below then overwrites the text and the
        // clip.
        FlashPowerUpText(CurrentQuest + 1);
        MapCanvas?.SetActive(false);
        if (quest?.ShowSpaceShip is { } ship)
        {
            ship.SetActive(true);
            if (ship.ChildCount > 0) ship.GetChild(0).SetActive(true);
            if (ship.Get<DeactiveDelay>() is { } delay) delay.Enabled = true;
        }
        if (MapMissionManager.instance is { isAbortQuest: true })
        {
            // Pending steps go first, before the end is run directly instead of after the usual
            // four seconds.
            CancelQuestSteps();
            SoundManager.Instance?.SadBGM.SetActive(false);
            SetObjective(QuestAbortedLine);
            // Only the clip is borrowed from the sad music's node, which has just been switched
            // off; the window's own source carries it.
            if (PowerUpWindow?.Get<AudioSource>() is { } source) source.Clip = SoundManager.Instance?.SadBGM.Get<AudioSource>()?.Clip;
            PowerUpWindow?.SetActive(true);
            if (PowerUpText != null) PowerUpText.Text = QuestAbortedMessage;
            QuestComplete_Celebration();
            return;
        }
        SoundManager.Instance?.GameplayMusicPlay();
        SoundManager.Instance?.BGM.SetActive(false);
        SetObjective(QuestCompletedLine);
        QuestInstructionText?.Node.SetActive(false);
        // Stays in force through the celebration until DeactivateQuest switches it back.
        MakeRigidBodyOnOff(true);
        After(CelebrationSeconds, QuestComplete_Celebration);
    }

    /// <summary>An aborted quest's steps still to come are dropped, so none of them starts, pays or advances anything later.</summary>
    private void CancelQuestSteps()
    {
        // Covers the steps before the fight too, since an abort can come at any stage of the
        // chain.
        Cancel(DelayForCutScene);
        Cancel(EnemiesLoactionCam);
        Cancel(FocalCamera_fun);
        Cancel(StartQuest);
        Cancel(QuestStartDelay);
        Cancel(QuestStartDelayAfterCutScene);
        Cancel(ActivateEnemies);
        Cancel(EnablecarControlsrigidbody);
        Cancel(DeliverQuestNow);
        Cancel(EnableSound);
        // An abort within two seconds of the last kill finds this step pending. Left alone, it
        // would run after DeactivateQuest had cleared the abort flag, and so celebrate and pay
        // 1200 coins.
        Cancel(CompleteQuest);
        Cancel(QuestComplete_Celebration);
        TimerStart = false;
        // The cancelled QuestStartDelayAfterCutScene would have removed the scene and reset the
        // flag, so both are done here.
        DestroyCutscene();
        isCutScenePlaying = false;
    }
}
