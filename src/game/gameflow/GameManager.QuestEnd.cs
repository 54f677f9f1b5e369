/*
 * Takes a finished quest from its success message to the next quest's countdown.
 * QuestComplete_Celebration sends an aborted quest straight to DeactivateQuest; otherwise it
 * starts QuestUpPanal, which makes a skin offer or goes on to showAds. The offer's way out is also
 * showAds, reached through its back button, the no-video notice or the reward dialog. showAds pays
 * the coins and then either calls DeactivateQuest or leaves QuestEndPending set for the close of
 * an ad. DeactivateQuest reads the map manager's MapQuestActive and isAbortQuest to choose the
 * next quest and clears them afterwards, so nothing may reset them earlier.
 */
using System.Collections;
using LMShop;
using Vandrel.Platform;

/// <summary>A quest's end: the completion message, the dance with the tally, an optional skin offer, 1200 coins, the 3-2-1 count-down and the ad, then the next quest chosen and saved and the next call's countdown.</summary>
public sealed partial class GameManager
{
    public const string MissionAccomplishedLine = "Congratulation!  Mission Accomplished Successfully.";
    public const int QuestCoins = 1200;
    /// <summary>
    /// The three tally figures add up to 200 + 200 + 800 = 1200, the same as QuestCoins, so a
    /// change to one side needs a matching change to the other.
    /// </summary>
    public const int TallyTime = 200, TallyQuest = 200, TallyReward = 800;
    /// <summary>
    /// Real seconds before the count-down; with its three one-second steps the passed screen stays
    /// up for 2 + 3 = 5 seconds.
    /// </summary>
    public const float PassedPauseSeconds = 2f;
    public const float ShopBackSeconds = 5f;

    public Node? QuestUp_Celebration;
    public Node? QuestCompletePopup;
    /// <summary>
    /// Set by OfferSkin and read by NewSkinUnlocked, which runs as an ad callback without arguments
    /// and has no other way to know which skin was offered.
    /// </summary>
    public bool isRobotSkin;

    public void FlashPowerUpText(int _QuestTextNumber)
    {
        // Text and clip are set before the window is switched on, so it does not open with an
        // earlier message; CompleteQuest writes its abort message to the same label.
        if (PowerUpText != null) PowerUpText.Text = MissionAccomplishedLine;
        if (PowerUpWindow?.Get<AudioSource>() is { } source) source.Clip = SoundManager.Instance?.MissionAccomplishedSound?.Get<AudioSource>()?.Clip;
        PowerUpWindow?.SetActive(true);
    }

    /// <summary>The hero dances at the quest's place with the tally; an aborted quest ends at once.</summary>
    public void QuestComplete_Celebration()
    {
        // With the abort flag up there is no dance, tally, coin payment or ad. DeactivateQuest
        // tests the same flag, so it must still be set when that call is made.
        if (MapMissionManager.instance is { isAbortQuest: true })
        {
            DeactivateQuest();
            return;
        }
        PlayerCamera_OnOff(false);
        LogQuest("QuestUpDanceStart");
        Forms.Active.PlayerModel?.SetActive(false);
        var quest = CurrentQuestData;
        if (QuestUp_Celebration != null)
        {
            // The dance takes the first enemy location as its stage; a quest without locations
            // leaves the node where it already stands.
            if (quest != null && quest.EnemyLocations.Length > 0) QuestUp_Celebration.Position = quest.EnemyLocations[0].Position;
            QuestUp_Celebration.SetActive(true);
        }
        Prefs.SetInt("time", TallyTime);
        Prefs.SetInt("Quest", TallyQuest);
        Prefs.SetInt("Reward", TallyReward);
        ShopBtn?.SetActive(false);
        UserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        SoundManager.Instance?.GameplayMusicPlay();
        StartRoutine(QuestUpPanal());
    }

    /// <summary>The next frame: a robot or tovin skin for a video, or straight on to the quest-end ad.</summary>
    public IEnumerator QuestUpPanal()
    {
        yield return Wait.Real(0f);
        var shop = LashmarkShop.Instance;
        var ads = AdManager.Instance;
        // An offer needs the remote switch at 1, at least one of the two skin marks not yet 1, and
        // both the shop and the ad manager present. Failing any of these, the routine drops
        // through to afterCompleteVideo.
        if (Remote.QuestUpRewards_OnOff == 1 && (Prefs.GetInt("NewSkinunlocked") != 1 || Prefs.GetInt("NewTovinSkinunlocked") != 1) && shop != null && ads != null)
        {
            // The robot skin comes first: the tovin skin is considered only once NewSkinunlocked
            // is no longer 0. If the category checked has nothing to unlock, no offer is made this
            // time.
            if (Prefs.GetInt("NewSkinunlocked") == 0)
            {
                // The answer is read back from the shop: ItemAvaibleToUnlock here, and
                // ItemAvaibleToUnlock_index later in NewSkinUnlocked. The index has to stay as it
                // is until the reward is granted.
                shop.CheckItem_avaibleToUnlock(ShopItemMainCategory.SKIN);
                if (shop.ItemAvaibleToUnlock)
                {
                    OfferSkin(ads, true, RewardImage.Skin, "Robot Skin available", "Watch a AD To Unlock Robot Skin", "Robot new Skin Has been Unlocked ");
                    // The offer's buttons start showAds from here on. Falling through would start
                    // it a second time and pay the coins twice.
                    yield break;
                }
            }
            else
            {
                shop.CheckItem_avaibleToUnlock(ShopItemMainCategory.Tovin);
                if (shop.ItemAvaibleToUnlock)
                {
                    OfferSkin(ads, false, RewardImage.TovinSkin, "Tovin Skin available", "Watch AD To Unlock Tovin Skin", "Tovin new Skin Has been Unlocked ");
                    yield break;
                }
            }
        }
        afterCompleteVideo();
    }

    /// <summary>
    /// Fills the dialog shared by both skin offers and stops the game clock while the player
    /// decides; picture and texts come from the caller, the button wiring is the same for both.
    /// </summary>
    private void OfferSkin(AdManager ads, bool robot, RewardImage picture, string heading, string description, string reward)
    {
        isRobotSkin = robot;
        Clock.Scale = 0f;
        QuestUp_Celebration?.SetActive(false);
        ads.CoinsDialogBox.SetActive(true);
        ads.RewardedImagesShow(picture);
        ads.CoinsBoxTextHeading.Text = heading;
        ads.CoinBoxTextDescription.Text = description;
        ads.RewardText.Text = reward;
        // Old listeners go first because these buttons are reused at later offers; otherwise one
        // press would also run the handlers added before.
        ads.WatchVideoBtn.OnClick.RemoveAllListeners();
        ads.WatchVideoBtn.OnClick.AddListener(ShowRewarded);
        ads.WatchAdBoxBackBtn.OnClick.RemoveAllListeners();
        ads.WatchAdBoxBackBtn.OnClick.AddListener(() =>
        {
            StartRoutine(showAds());
            ads.CoinsDialogBox.SetActive(false);
            ads.RewardBox.SetActive(false);
            ads.VideoNotAvailableDialogBox.SetActive(false);
            Clock.Scale = 1f;
        });
    }

    /// <summary>The skin offer's watch button.</summary>
    public void ShowRewarded()
    {
        var w = AdsManagerWrapper.Instance;
        // At 0 any of three ad kinds will do; at 1 only a rewarded video counts. With the setting
        // at 1 and just an interstitial ready, both tests fail and the player gets the no-video
        // notice.
        if (Remote.Quest_End_Skins_on_Rewarded == 0 && (w.IsRewardedVideoAvailable() || w.IsRewardedInterStitialAvailable() || w.IsInterstitialAvailable()))
        {
            w.ItemPickAdsCheck(NewSkinUnlocked);
            return;
        }
        if (Remote.Quest_End_Skins_on_Rewarded == 1 && w.IsRewardedVideoAvailable())
        {
            w.ShowRewardedVideo(NewSkinUnlocked);
            return;
        }
        if (AdManager.Instance is not { } ads) return;
        ads.VideoNotAvailableDialogBox.SetActive(true);
        ads.CloseBtnADNotAvaible.OnClick.RemoveAllListeners();
        ads.CloseBtnADNotAvaible.OnClick.AddListener(() =>
        {
            // The offer goes with its no-video notice, so its back button cannot start the quest's end a second time.
            StartRoutine(showAds());
            ads.VideoNotAvailableDialogBox.SetActive(false);
            ads.CoinsDialogBox.SetActive(false);
            Clock.Scale = 1f;
        });
    }

    /// <summary>The video's reward: the skin found by the offer is granted and the reward dialog shows.</summary>
    public void NewSkinUnlocked()
    {
        var ads = AdManager.Instance;
        var shop = LashmarkShop.Instance;
        if (ads == null || shop == null) return;
        // Entry 1 is shown for the robot skin and entry 2 for the tovin skin; the loop switches
        // off every other entry, including 0. An array too short for the index simply shows none.
        int keep = isRobotSkin ? 1 : 2;
        for (int k = 0; k < ads.SkinCh_Unlock.Length; k++) ads.SkinCh_Unlock[k].SetActive(k == keep);
        if (isRobotSkin)
        {
            shop.UnlockRobotSkinNumber(shop.ItemAvaibleToUnlock_index);
            // This mark moves QuestUpPanal on: with it at 1 the next offer is the tovin skin, and
            // once both marks are 1 no more offers are made.
            Prefs.SetInt("NewSkinunlocked", 1);
        }
        else
        {
            shop.UnlockTovinSkinNumber(shop.ItemAvaibleToUnlock_index);
            Prefs.SetInt("NewTovinSkinunlocked", 1);
        }
        ads.RewardedCompleteBackBtn.OnClick.RemoveAllListeners();
        // Closing the reward dialog is what carries the quest on; the coins and the next quest
        // wait for this press.
        ads.RewardedCompleteBackBtn.OnClick.AddListener(() =>
        {
            StartRoutine(showAds());
            ads.RewardBox.SetActive(false);
        });
        ads.VideoNotAvailableDialogBox.SetActive(false);
        ads.CoinsDialogBox.SetActive(false);
        ads.RewardBox.SetActive(true);
        Clock.Scale = 1f;
    }

    public void afterCompleteVideo() => StartRoutine(showAds());

    /// <summary>The passed screen with its tally and the coins, the 3-2-1 count-down, then the ad or the quest's end.</summary>
    public IEnumerator showAds()
    {
        LashmarkShop.Instance?.EventBasedBtnClicked(ShopEventBtnType.CONTINUE, 0);
        PassedScreen?.SetActive(true);
        // Paid before the first wait and whether or not an ad follows, once for each start of the
        // routine. Two starts would pay 2400, so each path must start it just once.
        addcoins(QuestCoins);
        QuestUp_Celebration?.SetActive(false);
        Clock.Scale = 0f;
        // The clock has just been stopped, so this wait and the count-down have to run on real
        // time.
        yield return Wait.Real(PassedPauseSeconds);
        var ads = AdManager.Instance;
        ads?.CountDownText?.SetActive(true);
        foreach (var line in new[] { "3 Seconds", "2 Seconds", "1 Seconds" })
        {
            // Without an ad manager the texts are skipped, but the three seconds still pass.
            if (ads?.showingAdText != null) ads.showingAdText.Text = line;
            yield return Wait.Real(1f);
        }
        ads?.CountDownText?.SetActive(false);
        if (QuestUpManager != null) QuestUpManager.canLerpScore = false;
        ads?.RobotSkinCh?.SetActive(false);
        ads?.TovinSkinCh?.SetActive(false);
        PassedScreen?.SetActive(false);
        var wrapper = AdsManagerWrapper.Instance;
        if (ads != null && wrapper.IsInterstitialAvailable())
        {
            wrapper.HideBanner();
            // Set before the ad is shown, so it is already in place when the close callback runs
            // ResumeAfterBreakAd. The routine then stops without calling DeactivateQuest or
            // starting the clock itself.
            ads.QuestEndPending = true;
            wrapper.ShowInterstitial(() =>
            {
                // A timed break that fell due while this ad was up shares its close: its cover goes with it.
                ads.bg?.SetActive(false);
                wrapper.bg?.SetActive(false);
                ads.ResumeAfterBreakAd();
            });
            yield break;
        }
        // With no ad to show, sound and clock are restored here and the quest ends directly.
        Listener.Volume = 1f;
        Clock.Scale = 1f;
        DeactivateQuest();
    }

    /// <summary>The quest's end: the screens come back, the next story quest is chosen and saved, and its countdown starts.</summary>
    public void DeactivateQuest()
    {
        var maps = MapMissionManager.instance;
        // After a map quest the story number is put back, and the step below does not advance it.
        // With CurrentNormalQuestNo at 3, quest 3 is saved and called next.
        if (maps is { MapQuestActive: true }) CurrentQuest = maps.CurrentNormalQuestNo;
        PassedScreen?.SetActive(false);
        After(ShopBackSeconds, show_Shop);
        CallTimerStop = false;
        CityDroidsStandDown.End();
        SoundManager.Instance?.GameplayMusicPlay();
        PlayerCamera_OnOff(true);
        Forms.Active.PlayerModel?.SetActive(true);
        QuestUp_Celebration?.SetActive(false);
        LogQuest("QuestUpDanceEnd");
        UserInterface?.SetActive(true);
        Crosshair?.SetActive(true);
        MapCanvas?.SetActive(true);
        PlayerInterface?.SetActive(true);
        AllControls?.SetActive(true);
        QuestCompletePopup?.SetActive(false);
        QuestInstructionBox?.SetActive(false);
        CallScreenFirstTimeActive = false;
        // Both resets are needed before the next fight: a leftover count would reach the target
        // early, and a leftover QuestTargetReached would make RegisterQuestEnemyKill ignore it.
        QuestKillCount = 0;
        QuestTargetReached = false;
        if (CurrentQuestKillsText != null) CurrentQuestKillsText.Text = "0";
        AllPlayerControls?.SetActive(true);
        CallScreenTime = _CallScreenTimeDefault;
        // Read now, because the flag is cleared further down.
        bool aborted = maps is { isAbortQuest: true };
        if (!aborted && maps is not { MapQuestActive: true })
        {
            // Only a story quest that was not aborted advances. With 10 quests, 3 becomes 4 and 9
            // wraps round to 0; an aborted quest keeps its number and comes up again.
            CurrentQuest++;
            if (CurrentQuest >= TotalNumberOfQuests) CurrentQuest = 0;
        }
        if (CallManagerText != null && CurrentQuestData != null) CallManagerText.Text = CurrentQuestData.QuestDescriptionText;
        CallScreenTimeActive = true;
        if (CallScreen is { ChildCount: > 1 })
        {
            CallScreen.GetChild(1).SetActive(false);
            CallScreen.GetChild(0).SetActive(true);
        }
        FirstCallBox?.SetActive(false);
        // Saved only once the number is settled, so after an abort or a map quest the stored value
        // is the story quest still to be played.
        Prefs.SetInt("CurrentQuest", CurrentQuest);
        // Without a data holder, or with a total of 0 (where the wrapped number 0 is not below 0),
        // there is no next quest, so the other branch turns quests and the call countdown off.
        if (QuestDataHolder != null && CurrentQuest < TotalNumberOfQuests)
        {
            CurrentQuestData = QuestDataHolder.QuestDataContainer[CurrentQuest];
            LogQuest("Comming_Quest_no" + N(CurrentQuest));
            if (QuestInstructionText != null) QuestInstructionText.Text = "";
            if (QuestIncomingText != null) QuestIncomingText.Text = IncomingQuestLine;
            ShowIncomingQuestTime = true;
            QuestInstructionBox?.SetActive(true);
        }
        else
        {
            ShowIncomingQuestTime = false;
            QuestInstructionBox?.SetActive(false);
            UseQuest = false;
            CallScreenTimeActive = false;
        }
        PassedScreen?.SetActive(false);
        IsTimeStop = false;
        isQuestStartAtEnemyLocation = false;
        MakeRigidBodyOnOff(false);
        if (maps != null)
        {
            // Cleared only after both choices above have used them, and before MapIconSys runs.
            maps.MapQuestActive = false;
            maps.isAbortQuest = false;
            maps.MapIconSys();
        }
        SoundManager.Instance?.GameplayMusicPlay();
        NavigationInterface?.SetActive(true);
        After(0.1f, UnlockNewCharacterManager_fun);
    }

    /// <summary>After the quest's end: the map-quest tutorial's turn after the second quest, else the next quest's jingle.</summary>
    public void UnlockNewCharacterManager_fun()
    {
        if (StartUnlockShow()) return;
        // CurrentQuest counts from zero, so 2 means quests 0 and 1 are done. For any other number,
        // or without the UnlockedCharacter mark, nothing more happens here.
        if (CurrentQuest == 2 && Prefs.GetInt("UnlockedCharacter") == 1) MapQuest_tutorial_Start();
    }

    public partial void MapQuest_tutorial_Start()
    {
        // The map missions' manager marks its tutorial done when it is made, so in the play scene this is the jingle.
        if (CurrentQuest != 2 || Prefs.GetInt(MapMissionManager.TutorialDoneKey) != 0)
        {
            SoundManager.Instance?.PlayTransformationSound(true);
            SoundManager.Instance?.NExtQuestComing();
            return;
        }
        // Reached only with CurrentQuest at 2 and the tutorial key still 0. It sets IsTimeStop
        // again, which DeactivateQuest had cleared, and brings the screens back before the map
        // manager takes over.
        IsTimeStop = true;
        QuestUp_Celebration?.SetActive(false);
        PlayerCamera_OnOff(true);
        Forms.Active.PlayerModel?.SetActive(true);
        ShopBtn?.SetActive(true);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        PlayerInterface?.SetActive(true);
        AllControls?.SetActive(true);
        QuestCompletePopup?.SetActive(false);
        QuestInstructionBox?.SetActive(false);
        AllPlayerControls?.SetActive(true);
        MapCanvas?.SetActive(true);
        if (MapMissionManager.instance is not { } maps) return;
        maps.MapQuestActive = false;
        maps.isAbortQuest = false;
        // The tutorial's quest is selected before NextStep starts the steps.
        maps.CurrentMapQuest = maps.Tutorial_select_quest;
        Prefs.SetInt(MapMissionManager.LockedKey, 1);
        maps.NextStep(0);
        maps.MapMissionColliderONOFF(false);
        maps.MapQuestBtn_ON_OFF(true);
    }

    public void show_Shop() => ShopBtn?.SetActive(true);
}
