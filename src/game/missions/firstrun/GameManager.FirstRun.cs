using LMShop;
using Vandrel.Platform;

/// <summary>The first visit to the city: the captioned camera tour, the agent's call and her gift of coins, then the guided gun purchase; later visits go straight to play.</summary>
public sealed partial class GameManager
{
    public const string AgentGiftKey = "shopTutorialFirstTime";
    public const int AgentGiftCoins = 5000;
    /// <summary>On the first run the master interface comes back this long after the tour.</summary>
    public const float MasterUiDelaySeconds = 1f;
    /// <summary>The panther show's check waits this long after the scene starts.</summary>
    public const float UnlockCheckSeconds = 2f;

    public Node? InteractableTutorialObject;
    public Node? InteractableTutorialObjectModels;
    public Node[] InteractableTutorialCameras = Array.Empty<Node>();
    public float[] InteractableTutorialSkipTimes = Array.Empty<float>();
    public string[] InteractableTutorialTexts = Array.Empty<string>();
    public int InteractableWindowCounter;
    public Label? InteractableTutorialDialogText;
    public bool InteractableTutorialPlaying;
    public Node? CallScreenPanal_QPA;
    public Node? QuestPlayerAgent;
    public Node? Temp_QuestStartCutscen;
    public float QuestPlayerAgent_time;
    public Node? CoinsCollectPanal;
    public ShopTutorialGunBuy? shopTutorialGunBuy;

    /// <summary>The first frame's branch: the tour on the first run, else the world at once and the new-character check.</summary>
    private void StartFirstRunOrPlay()
    {
        // A scene without the first visit's stage, such as the boss arena, just starts its world.
        if (InteractableTutorialObject == null)
        {
            StartRoutine(Traffic_on());
            return;
        }
        if (Prefs.GetInt(MapPathCreator.FirstRunKey) != 0)
        {
            SkipInteractableTutorial();
            MapCanvas?.SetActive(true);
            GameUI.Instance?.mapUI.MapQuest?.SetActive(true);
            After(UnlockCheckSeconds, UnlockNewCharacterManager_fun);
        }
        else ActivateInteractableTutorial();
    }

    public void ActivateInteractableTutorial()
    {
        MasterUserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        PlayerCamera_OnOff(false);
        HoldDroids(true);
        InteractableTutorialPlaying = true;
        ShowTourStep(InteractableWindowCounter);
        InteractableTutorialObject?.SetActive(true);
        InteractableTutorialObjectModels?.SetActive(true);
        if (InteractableTutorialCameras.Length == 0)
        {
            SkipInteractableTutorial();
            return;
        }
        After(InteractableTutorialSkipTimes[InteractableWindowCounter], InteractableTutorialNextStep);
    }

    public void InteractableTutorialNextStep()
    {
        if (!InteractableTutorialPlaying) return;
        if (InteractableWindowCounter >= InteractableTutorialCameras.Length - 1)
        {
            SkipInteractableTutorial();
            return;
        }
        InteractableWindowCounter++;
        ShowTourStep(InteractableWindowCounter);
        InteractableTutorialCameras[InteractableWindowCounter - 1].SetActive(false);
        After(InteractableTutorialSkipTimes[InteractableWindowCounter], InteractableTutorialNextStep);
    }

    private void ShowTourStep(int step)
    {
        if (step >= InteractableTutorialCameras.Length) return;
        InteractableTutorialCameras[step].SetActive(true);
        if (InteractableTutorialDialogText != null && step < InteractableTutorialTexts.Length) InteractableTutorialDialogText.Text = InteractableTutorialTexts[step];
    }

    public void SkipInteractableTutorial()
    {
        InteractableTutorialObject?.SetActive(false);
        InteractableTutorialObjectModels?.SetActive(false);
        PlayerCamera_OnOff(true);
        StartRoutine(Traffic_on());
        if (Forms.Active.PlayerCamera?.Get<Camera>() is { } camera) camera.Enabled = true;
        InteractableTutorialPlaying = false;
        if (Prefs.GetInt(MapPathCreator.FirstRunKey) != 0) ActivateMasterUI();
        else After(MasterUiDelaySeconds, ActivateMasterUI);
    }

    public void ActivateMasterUI()
    {
        ObjectivePanal?.SetActive(true);
        ActivateFullUi();
    }

    public void ActivateFullUi()
    {
        ObjectivePanal?.SetActive(false);
        Prefs.SetInt(MapPathCreator.FirstRunKey, 1);
        if (Prefs.GetInt(AgentGiftKey) != 0)
        {
            HoldDroids(false);
            return;
        }
        MasterUserInterface?.SetActive(true);
        CallPanal_StartCutscen();
    }

    /// <summary>The agent's first call: her own panel on the phone screen, with no story call ringing meanwhile.</summary>
    public void CallPanal_StartCutscen()
    {
        UserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        CallScreen?.SetActive(true);
        // The story's ringing and in-call views stay down: only the agent's panel answers this call.
        if (CallScreen is { ChildCount: > 1 })
        {
            CallScreen.GetChild(0).SetActive(false);
            CallScreen.GetChild(1).SetActive(false);
        }
        CallRecjectButton?.SetActive(true);
        FirstCallBox?.SetActive(false);
        CallScreenPanal_QPA?.SetActive(true);
        FbAnalytics.Instance.LogEvent("ShopTutorialCall");
        CallTimerStop = true;
        HoldDroids(true);
    }

    /// <summary>The answer: the agent's cutscene, once; a press while it plays is ignored, so she pays only once.</summary>
    public void PlayerAgentCutscen_Start()
    {
        if (Temp_QuestStartCutscen != null || QuestPlayerAgent == null || Prefs.GetInt(AgentGiftKey) != 0) return;
        CallScreenPanal_QPA?.SetActive(false);
        Temp_QuestStartCutscen = Node.Instantiate(QuestPlayerAgent);
        Temp_QuestStartCutscen.SetActive(true);
        FbAnalytics.Instance.LogEvent("Coins_give_agentToRobot_Start");
        PlayerCamera_OnOff(false);
        CallTimerStop = true;
        var remote = QuillmereDataManager.Instance._ServerGameData;
        CallScreenTimeFirstTime = remote.firstCallTime;
        CallScreenTime = _CallScreenTimeDefault = remote.SecondCallTime;
        After(QuestPlayerAgent_time, PlayerAgentCutscen_End);
    }

    public void PlayerAgentCutscen_End()
    {
        if (Temp_QuestStartCutscen != null) Node.Destroy(Temp_QuestStartCutscen);
        Temp_QuestStartCutscen = null;
        PlayerCamera_OnOff(true);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        CallScreen?.SetActive(false);
        FirstCallBox?.SetActive(false);
        CallScreenPanal_QPA?.SetActive(false);
        if (CallScreen is { ChildCount: > 1 }) CallScreen.GetChild(0).SetActive(true);
        // The flag goes in before the coins, whose counter saves the store at once: a quit just after can never pay twice.
        Prefs.SetInt(AgentGiftKey, 1);
        HoldDroids(false);
        CollectCoins_fun();
    }

    public void CollectCoins_fun()
    {
        addcoins(AgentGiftCoins);
        CoinsCollectPanal?.SetActive(false);
        ShowBuyGunPopup_fun();
    }

    public void ShowBuyGunPopup_fun()
    {
        if (LashmarkShop.Instance is { } shop)
        {
            shop.ShopBtnRig_alfa(0);
            shop.UnselcetToggle(false, 1);
        }
        BuyGunTutoroial();
    }

    public void BuyGunTutoroial()
    {
        MasterUserInterface?.SetActive(false);
        if (shopTutorialGunBuy != null)
        {
            shopTutorialGunBuy.NextStep(0);
            if (shopTutorialGunBuy.buyGunStep.Length > 0) shopTutorialGunBuy.buyGunStep[0].Shop_Steps?.SetActive(true);
        }
        FbAnalytics.Instance.LogEvent("shop_buy_gun_tut_Start");
    }

    /// <summary>The droids keep away while the hero cannot act, through the tour, the call and the agent's cutscene.</summary>
    private void HoldDroids(bool hold)
    {
        if (EnemiesSpawnScript.Instance is not { } spawner || spawner.stopSpawning == hold) return;
        spawner.stopSpawning = hold;
        if (!hold) spawner.GetPlayer();
    }

    public void ShowSmartBannerInTutorial() => AdsManagerWrapper.Instance.ShowSmartBanner();
}
