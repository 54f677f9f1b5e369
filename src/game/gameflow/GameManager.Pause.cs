/*
 * Stops and restarts play by setting the clock scale to 0 or 1 and switching the screen groups to
 * match. Pause also starts a delayed interstitial, and Resume brings the banner back and turns the
 * robot to its quest target. Restart and Home both leave through the loader node, which is told
 * the next scene before it is switched on.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>Pause with its interstitial, resume, restart and home, and the windows that stop time.</summary>
public sealed partial class GameManager
{
    /// <summary>Real seconds after pausing before the pause interstitial shows.</summary>
    public const float PauseAdDelay = 1.5f;

    public Node? IndicatorCanvas;
    public Node? AllControls;
    public Node? MapCanvas;
    public Node? NavigationInterface;
    public Node? UserInterface;
    public Node PauseScreen = null!;
    public Node? InventoryInterface;
    public Node Loader = null!;
    public VirtualButton? SprintButton;
    public VirtualButton? ShootButton;

    public void Pause()
    {
        IndicatorCanvas?.SetActive(false);
        SoundManager.Instance?.Play_Button_clickSound();
        AllControls?.SetActive(false);
        MapCanvas?.SetActive(false);
        NavigationInterface?.SetActive(false);
        PauseScreen.SetActive(true);
        // The delay is counted in real time because the scale set to 0 on the next line would hold
        // a game-time wait for as long as the pause lasts.
        StartRoutine(Adsshow());
        Clock.Scale = 0f;
        DisconnectStickyInput();
    }

    public IEnumerator Adsshow()
    {
        yield return Wait.Real(PauseAdDelay);
        // Availability is asked after the wait, not at the moment of pausing; with no ad ready the
        // pause simply goes on.
        if (AdsManagerWrapper.Instance.IsInterstitialAvailable()) AdsManagerWrapper.Instance.ShowInterstitial(null);
    }

    public void Resume()
    {
        PauseScreen.SetActive(false);
        IndicatorCanvas?.SetActive(true);
        AllControls?.SetActive(true);
        MapCanvas?.SetActive(true);
        NavigationInterface?.SetActive(true);
        AdsManagerWrapper.Instance.HiderectBanner();
        AdsManagerWrapper.Instance.ShowSmartBanner();
        // Does nothing unless the hero is in robot form and on a quest.
        ResetCamera();
        Clock.Scale = 1f;
        DisconnectStickyInput();
    }

    /// <summary>Turns the robot to the quest's object; outside a quest there is nothing to face.</summary>
    public void ResetCamera()
    {
        if (Forms.CurrentAcivePlayer != Players.Robot || !OnQuest) return;
        Node? face = null;
        // The order is the priority: the marker, then the quest giver, then the delivery
        // character. With the marker hidden and the other two active, the robot faces the giver.
        foreach (var n in new[] { QuestObject, QuestStarterObject, QuestDeliveryObject })
            if (n is { ActiveSelf: true }) { face = n; break; }
        if (face != null) RotateTowardEnemies(face);
    }

    public void Restart() => LoadThroughLoader(GameScene.GamePlayMain);

    public void Home() => LoadThroughLoader(GameScene.MainMenu);

    private void LoadThroughLoader(GameScene scene)
    {
        // The loader's first child must carry the loadingManager. Its target is set before the
        // node goes active, so it is already in place when the loader wakes.
        var lm = Loader.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = scene;
        Loader.SetActive(true);
    }

    public void OpenInventory()
    {
        InventoryInterface?.SetActive(true);
        // Time stops even when no inventory node is assigned. Unlike Pause, this hides no controls
        // and starts no ad.
        Clock.Scale = 0f;
    }

    public void CloseInventory()
    {
        InventoryInterface?.SetActive(false);
        // Sets normal speed outright; whatever scale was in force before the inventory opened is
        // not remembered.
        Clock.Scale = 1f;
    }

    /// <summary>Lets go of the fire and sprint buttons, so nothing stays held across a pause.</summary>
    public void DisconnectStickyInput()
    {
        // Called on both pausing and resuming, so a press begun on either side of the pause does
        // not carry over.
        SprintButton?.LetGo();
        ShootButton?.LetGo();
    }
}
