/*
 * Drives the main menu, with its progress, coins and unlocks kept in Prefs. OnCreate reads the ad
 * target before OnStart writes the counter and selects mode 0. ModSelection then decides whether
 * Next can be pressed, and NextScene hands the chosen mode to a loadingManager. Reward videos pay
 * out in their callbacks, never at the request, and refresh the labels through UpdateEconomy.
 * Secret mode opens either by watched videos here or by the countdown in GlobalTimer, which must
 * exist before this menu's frames run.
 */
using System.Globalization;
using LMShop;
using Vandrel.Platform;

/// <summary>The main menu: coins and XP, the shop, reward videos, the prize wheel and the mode select with its locks.</summary>
public sealed class MainMenu : Component
{
    /// <summary>Raised when the menu hands over to robot selection; the shop opens on it.</summary>
    public delegate void OpenShopBtnClicked_m();

    public static MainMenu Instance = null!;
    /// <summary>
    /// Static, so it outlives the menu; a listener has to remove itself when it goes.
    /// </summary>
    public static event OpenShopBtnClicked_m? MainmenuClickedEvent;

    public Node MainMenuWindow = null!;
    public Node TopBar = null!;
    public Label HeaderText = null!;
    public string CoinsKey = "Coins";
    public Label CoinsText = null!;
    public string XPKey = "XP";
    public Label XPText = null!;
    public Node MainMenuCamera = null!;
    public Node Loading = null!;
    public Node CoinsDialogBox = null!;
    public Node XPDialogBox = null!;
    public Node VideoNotAvailableDialogBox = null!;
    public Node ShopDialogBox = null!;
    public Node RewardBox = null!;
    public Label RewardBoxText = null!;
    public string RateUsLink = "";
    public string MoreGamesLink = "";
    public string PrivacyPolicyLink = "";
    public AudioSource SoundPlayer = null!;
    public AudioClip? ClickSound;
    public Node ModeSelectionWindow = null!;
    public Node EnvironmentScreen = null!;
    public Node ModeSelectionCamera = null!;
    public Node SecretModeLock = null!;
    public Node ModeSelectionBtn = null!;
    public Node BossModeLock = null!;
    public Node Modeselection_sm = null!;
    public Label Modeselection_sm_Text = null!;
    public Node adsDummy = null!;
    public ScrollView ModesScrollRect = null!;
    public Node SpinnerWheel = null!;
    /// <summary>
    /// Videos needed to open secret mode, taken from the remote record in OnCreate; 0 until then.
    /// </summary>
    public int TotalAdsToUnlock;
    public Label SecretModCounter = null!;
    public Node Spinner = null!;
    /// <summary>
    /// Two pairs, 0 with 1 and 2 with 3; ApplyAdPair shows one button of each.
    /// </summary>
    public Node[] Adbuttons = new Node[4];
    public Node[] selectionImages = Array.Empty<Node>();
    public Animator[] MivelAnimations = Array.Empty<Animator>();
    public Node NextButton = null!;
    /// <summary>
    /// Mode last picked by ModSelection: 0 open world, 1 secret mode, 2 boss fight.
    /// </summary>
    public int currentModNumber;

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = 1f;
        UpdateEconomy();
        AdsManagerWrapper.oru = true;
        AdsManagerWrapper.Instance.ShowSmartBanner();
        Listener.Volume = 1f;
        TotalAdsToUnlock = QuillmereDataManager.Instance._ServerGameData.TotalAdsToUnlock_SecretModes;
    }

    protected override void OnEnable()
    {
        // The event is static, so OnDisable must remove this handler, or it would write to labels
        // of a menu that is gone.
        RewardManager.CoinsXpUpadateEvent += UpdateEconomy;
        LashmarkShop.Instance.ShopBack();
        Modeselection_sm.SetActive(Prefs.GetInt("SecretModeUnlock") != 1);
    }

    protected override void OnDisable() => RewardManager.CoinsXpUpadateEvent -= UpdateEconomy;

    protected override void OnStart()
    {
        FbAnalytics.Instance.LogEvent("MainMenu_Vandrel");
        // Mode 0 has no lock, so opening the menu neither shows a lock nor starts a video.
        ModSelection(0);
        WriteSecretCounter();
        // Covers a saved count that already equals the target when the menu opens, for which no
        // further video would trigger the unlock.
        if (Prefs.GetInt("currentadsWatch_SM") == TotalAdsToUnlock) UnlockSecretMode();
        var data = QuillmereDataManager.Instance._ServerGameData;
        ApplyAdPair(data.MainMenu1stAd, 0);
        ApplyAdPair(data.MainMenu2ndAd, 2);
    }

    /// <summary>
    /// 1 shows the pair's first button and 0 its second. Any other value leaves both as the scene
    /// has them.
    /// </summary>
    private void ApplyAdPair(int mode, int first)
    {
        if (mode == 1)
        {
            Adbuttons[first].SetActive(true);
            Adbuttons[first + 1].SetActive(false);
        }
        else if (mode == 0)
        {
            Adbuttons[first].SetActive(false);
            Adbuttons[first + 1].SetActive(true);
        }
    }

    private void WriteSecretCounter()
    {
        // With 3 of 5 videos watched this reads "3/5", the first number in white and the second in
        // yellow.
        SecretModCounter.Text =
            string.Format(CultureInfo.InvariantCulture, " <color=#FFFFFF>{0}</color>/", Prefs.GetInt("currentadsWatch_SM")) +
            string.Format(CultureInfo.InvariantCulture, "<color=#FFFF00>{0}</color> ", TotalAdsToUnlock);
    }

    protected override void OnFrame()
    {
        Modeselection_sm_Text.Text = GlobalTimer.FormatMinutesSeconds(GlobalTimer.Instance.currentGlobalTimer);
        // Checked each frame because the countdown can reach zero while the menu is open.
        if (Prefs.GetInt("SecretModeUnlock") == 1) Modeselection_sm.SetActive(false);
    }

    /// <summary>
    /// Does what GlobalTimer does when its countdown ends. The saved flag keeps the mode open in
    /// later runs, and IsTimerStop keeps the clock from reaching zero and unlocking a second time.
    /// </summary>
    private void UnlockSecretMode()
    {
        SecretModeLock.SetActive(false);
        GlobalTimer.Instance.OpacityTime(1);
        Prefs.SetInt("SecretModeUnlock", 1);
        GlobalTimer.Instance.TimerImage.SetActive(false);
        GlobalTimer.Instance.UnlockedPopup.SetActive(true);
        GlobalTimer.Instance.IsTimerStop = true;
    }

    // ---------------------------------------------------------------- mode select

    public void ModSelection(int a)
    {
        // Everything is switched off first so that one choice stays marked. The two arrays are
        // checked separately, as they may differ in length, and an index outside both marks
        // nothing.
        foreach (var img in selectionImages) img.SetActive(false);
        foreach (var an in MivelAnimations) an.Enabled = false;
        if (a >= 0 && a < selectionImages.Length) selectionImages[a].SetActive(true);
        if (a >= 0 && a < MivelAnimations.Length) MivelAnimations[a].Enabled = true;
        NextButton.SetActive(true);
        currentModNumber = a;
        var button = NextButton.Get<Button>();
        var animator = NextButton.Get<Animator>();
        // Picking the locked secret mode disables Next and at once asks for a reward video. If
        // that video completes the count, OnAdComplete calls this method again with the flag now
        // 1, and the last branch enables Next.
        if (a == 1 && Prefs.GetInt("SecretModeUnlock") == 0)
        {
            if (button is not null) button.Interactable = false;
            if (animator is not null) animator.Enabled = false;
            SecretModeLock.SetActive(true);
            SecretModUnlock();
        }
        else if (a == 2 && Prefs.GetInt("BossMod") == 0)
        {
            if (button is not null) button.Interactable = false;
            if (animator is not null) animator.Enabled = false;
            BossModeLock.SetActive(true);
        }
        else
        {
            if (button is not null) button.Interactable = true;
            if (animator is not null) animator.Enabled = true;
        }
    }

    public void NextScene() => StartSelectedMode();

    public void NextScenewithoutAd() => StartSelectedMode();

    /// <summary>
    /// Relies on ModSelection having disabled Next for a locked mode, and does not look at the
    /// locks itself. A number other than 0, 1 or 2 starts nothing.
    /// </summary>
    private void StartSelectedMode()
    {
        switch (currentModNumber)
        {
            case 0: SwitchToOpenWorld(); break;
            case 1: SwitchToSecretMode(); break;
            case 2: SwitchToBossMode(); break;
        }
    }

    public void SwitchToOpenWorld()
    {
        // The tutorial is skipped once the play scene has been entered, as GameManager sets this
        // flag, or for everyone when the remote switch is 2.
        bool skipTutorial = Prefs.GetInt("FirstTimeCutScenePlayed") == 1 || QuillmereDataManager.Instance._ServerGameData.TutorialSkipAd_OnOff == 2;
        StartMode(skipTutorial ? GameScene.GamePlayMain : GameScene.TutorialScene);
    }

    public void SwitchToSecretMode() => StartMode(GameScene.secretMode);

    public void SwitchToBossMode() => StartMode(GameScene.BossFightMod);

    private void StartMode(GameScene target)
    {
        // The loader is on the first child of the Loading node. Its target is set before the node
        // is switched on, so it is ready when the loader wakes.
        var lm = Loading.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = target;
        Loading.SetActive(true);
    }

    public void SwitchToModeSelection()
    {
        var button = ModeSelectionBtn.Get<Button>();
        // The locks are brought in line with the saved flags each time the screen opens, since
        // either mode may have been unlocked since. The button is only ever enabled here, by
        // whichever mode is open.
        if (Prefs.GetInt("SecretModeUnlock") == 1)
        {
            SecretModeLock.SetActive(false);
            if (button is not null) button.Interactable = true;
        }
        else SecretModeLock.SetActive(true);
        if (Prefs.GetInt("BossMod") == 1)
        {
            BossModeLock.SetActive(false);
            if (button is not null) button.Interactable = true;
        }
        else BossModeLock.SetActive(true);
        ChangeHeader("Select Mode");
        ModeSelectionWindow.SetActive(true);
        ModeSelectionCamera.SetActive(true);
        if (AdsManagerWrapper.Instance.IsInterstitialAvailable()) AdsManagerWrapper.Instance.ShowInterstitial(null);
        // The countdown badge belongs to a kept object and would otherwise be drawn over this
        // screen.
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(0);
        FbAnalytics.Instance.LogEvent("ModeSelect_Vandrel");
    }

    public void SwitchToEnvironmentSelection()
    {
        EnvironmentScreen.SetActive(true);
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(0);
        FbAnalytics.Instance.LogEvent("ENV_SCR_Vandrel");
    }

    public void SwitchToRobotSelection()
    {
        // Raised before the menu's camera and windows go off, so listeners run while the menu is
        // still showing.
        MainmenuClickedEvent?.Invoke();
        MainMenuCamera.SetActive(false);
        MainMenuWindow.SetActive(false);
        TopBar.SetActive(false);
    }

    public void SwitchToRobotSelectionWithoutAD()
    {
        AdsManagerWrapper.Instance.HideBanner();
        AdsManagerWrapper.Instance.HiderectBanner();
        SwitchToRobotSelection();
    }

    public void BackToMainMenu()
    {
        MainMenuCamera.SetActive(true);
        TopBar.SetActive(true);
        MainMenuWindow.SetActive(true);
        HeaderText.Text = "Main Menu";
    }

    public void BackToRobotSelection() => HeaderText.Text = "Select Robot";

    /// <summary>
    /// The text changes while the bar is off, and the bar ends up on even if it was hidden before.
    /// </summary>
    public void ChangeHeader(string HeaderString)
    {
        TopBar.SetActive(false);
        HeaderText.Text = HeaderString;
        TopBar.SetActive(true);
    }

    // ---------------------------------------------------------------- economy

    public void UpdateEconomy()
    {
        CoinsText.Text = Prefs.GetInt(CoinsKey).ToString(CultureInfo.InvariantCulture);
        XPText.Text = Prefs.GetInt(XPKey).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Adding has no check; taking away is refused when the result would fall below zero. With 300
    /// stored, taking 500 gives -200 and leaves 300, while taking 300 leaves 0 and is allowed. A
    /// refusal is only logged, so the caller gets no sign of it. Change is meant to be positive in
    /// both cases.
    /// </summary>
    public void ChangeEconomy(string Key, int Change, bool Add)
    {
        int v = Prefs.GetInt(Key);
        if (Add) Prefs.SetInt(Key, v + Change);
        else
        {
            int after = v - Change;
            if (after < 0)
            {
                Log.Info("ERROR - ECONOMY CANNOT GO INTO NEGATIVE NUMBERS, OPERATION FAILED");
                return;
            }
            Prefs.SetInt(Key, after);
        }
        UpdateEconomy();
    }

    // ---------------------------------------------------------------- reward videos

    public void AddCoinsRequest() => CoinsDialogBox.SetActive(true);

    public void AddXPRequest() => XPDialogBox.SetActive(true);

    public void AddCoins()
    {
        // Without a video the request dialog gives way to the notice and nothing is paid.
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            CoinsDialogBox.SetActive(false);
            VideoNotAvailableDialogBox.SetActive(true);
            return;
        }
        // The coins are added by the callback, so this call alone changes no balance.
        AdsManagerWrapper.Instance.ShowRewardedVideo(AddCoinsByVideo);
    }

    public void AddCoinsByVideo()
    {
        Prefs.SetInt(CoinsKey, Prefs.GetInt(CoinsKey) + 1000);
        // The video is watched: its coins are stored at once, so closing the game now keeps them.
        Prefs.Save();
        UpdateEconomy();
        CoinsDialogBox.SetActive(false);
        RewardBox.SetActive(true);
        RewardBoxText.Text = "You have been awarded 1000 Coins!";
    }

    public void AddXP()
    {
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            XPDialogBox.SetActive(false);
            VideoNotAvailableDialogBox.SetActive(true);
            return;
        }
        AdsManagerWrapper.Instance.ShowRewardedVideo(AddXPByVideo);
    }

    /// <summary>
    /// Callback of the XP video: stores 1000 XP and saves at once, then swaps the request dialog
    /// for the reward box.
    /// </summary>
    public void AddXPByVideo()
    {
        Prefs.SetInt(XPKey, Prefs.GetInt(XPKey) + 1000);
        Prefs.Save();
        UpdateEconomy();
        XPDialogBox.SetActive(false);
        RewardBox.SetActive(true);
        RewardBoxText.Text = "You have been awarded 1000 XP!";
    }

    /// <summary>
    /// Called by ModSelection when the locked secret mode is picked. A finished video adds one to
    /// the count in OnAdComplete instead of paying coins.
    /// </summary>
    public void SecretModUnlock()
    {
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            CoinsDialogBox.SetActive(false);
            VideoNotAvailableDialogBox.SetActive(true);
            return;
        }
        AdsManagerWrapper.Instance.ShowRewardedVideo(OnAdComplete);
    }

    public void OnAdComplete()
    {
        // With a target of 5 and 4 already counted, this video makes 5 and unlocks. The test is
        // for equality, so counts below it only refresh the counter.
        int count = Prefs.GetInt("currentadsWatch_SM") + 1;
        Prefs.SetInt("currentadsWatch_SM", count);
        WriteSecretCounter();
        if (count == TotalAdsToUnlock)
        {
            // The unlock must come first: it saves the flag that ModSelection reads, and the other
            // order would lock Next again and ask for another video.
            UnlockSecretMode();
            ModSelection(1);
        }
    }

    public void ResumeTime()
    {
        Clock.Scale = 1f;
        AdsManagerWrapper.Instance.ShowSmartBanner();
        FbAnalytics.Instance.LogEvent("OpenShop");
    }

    public void RateUs() => Device.OpenUrl(RateUsLink);

    public void MoreGames() => Device.OpenUrl(MoreGamesLink);

    public void PrivacyPolicy() => Device.OpenUrl(PrivacyPolicyLink);

    public void Shop() => ShopDialogBox.SetActive(true);

    public void PlayClickSound()
    {
        // A slightly different pitch for each click keeps repeated clicks from sounding identical.
        SoundPlayer.Pitch = Rng.Range(0.8f, 1.1f);
        SoundPlayer.PlayOneShot(ClickSound);
    }

    /// <summary>
    /// The value is added to the current position, so its sign sets the direction of the scroll.
    /// </summary>
    public void ModeSelectionScrollViewPositionChanger(float val) => ModesScrollRect.HorizontalPosition += val;

    public void OpenSpinnerWheel(bool istrue)
    {
        SpinnerWheel.SetActive(istrue);
        FbAnalytics.Instance.LogEvent("SpinActive");
    }

    /// <summary>
    /// Covers the screen for one real second around the request, even if the clock is stopped. It
    /// does not wait for the ad to close, and has to be started as a routine.
    /// </summary>
    public System.Collections.IEnumerator Adsshow()
    {
        adsDummy.SetActive(true);
        AdsManagerWrapper.Instance.ShowInterstitial(null);
        yield return Wait.Real(1f);
        adsDummy.SetActive(false);
    }
}
