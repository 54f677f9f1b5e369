/*
 * Moves coins by two routes: rewards given through addcoins go to the HUD counter, while the cash
 * machine and the rewarded video write the store directly and then refresh the labels. The shop
 * methods hold the quest-call countdown and hide the play screens while the shop is open.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>Coins for kills and rewards through the coin counter, and the kill flashes.</summary>
public sealed partial class GameManager
{
    public void addcoins(int addcoins)
    {
        // Without a mission manager or a counter, or while a quest is being aborted, the coins are
        // dropped and nothing is stored.
        if (MapMissionManager.instance == null || MapMissionManager.instance.isAbortQuest || hudPanelHandler == null) return;
        hudPanelHandler.refreshView(addcoins, true);
    }

    public void RegisterEnemyKill(int _KillPoints)
    {
        // Holds the points of the latest kill only, not a sum; the count below is the running
        // total.
        KillPoints = _KillPoints;
        EnemyKillCount++;
        if (CoinsFlashText is { ActiveSelf: false }) CoinsFlashText.SetActive(true);
        if (XPFlashText is { ActiveSelf: false }) XPFlashText.SetActive(true);
    }

    public void FlashRespectText()
    {
        if (RespectFlashText is { ActiveSelf: false }) RespectFlashText.SetActive(true);
    }

    /// <summary>
    /// The store is the source and the fields and labels are copies, so call this after a direct
    /// write to "Coins" or "XP" or they go on showing the old amount.
    /// </summary>
    public void UpdateEconmyText()
    {
        Coins = Prefs.GetInt("Coins");
        XP = Prefs.GetInt("XP");
        if (CoinsText is not null) CoinsText.Text = Coins.ToString(CultureInfo.InvariantCulture);
        if (XpText is not null) XpText.Text = XP.ToString(CultureInfo.InvariantCulture);
    }

    public void CloseShop_fun()
    {
        // Undoes each step of OpenShop_fun, and rereads the store in case the balance changed
        // meanwhile.
        CallTimerStop = false;
        UpdateEconmyText();
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        IndicatorCanvas?.SetActive(true);
        PlayerCamera_OnOff(true);
    }

    public void OpenShop_fun()
    {
        // Both call countdowns check this flag, so the phone cannot start ringing over the shop.
        CallTimerStop = true;
        UserInterface?.SetActive(false);
        MapCanvas?.SetActive(false);
        IndicatorCanvas?.SetActive(false);
        PlayerCamera_OnOff(false);
    }
    /// <summary>A cash machine's 100 coins straight into the store, without the counter (saved with the store's next save).</summary>
    public void AddCoinsByATM()
    {
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + 100);
        UpdateEconmyText();
        if (CoinsFlashText is { ActiveSelf: false }) CoinsFlashText.SetActive(true);
    }

    public void OpenRewardedVideoWindow() => RewardedVideoQuestionWindow?.SetActive(true);

    public void NoToRewardedVideo() => RewardedVideoQuestionWindow?.SetActive(false);

    public void YesToRewardedVideo()
    {
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            RewardedVideoFailureWindow?.SetActive(true);
            RewardedVideoQuestionWindow?.SetActive(false);
            return;
        }
        // The reward is handed over as a callback, so coins are added only when the ad wrapper
        // calls it; until then the question window stays open.
        AdsManagerWrapper.Instance.ShowRewardedVideo(AddCoinsByVideo);
    }

    /// <summary>The coins video's reward: 1000 coins and the success window.</summary>
    public void AddCoinsByVideo()
    {
        RewardedVideoQuestionWindow?.SetActive(false);
        // Adds to the stored balance, not to the Coins field: 250 stored becomes 1250, and the
        // refresh below copies that into the field.
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + 1000);
        UpdateEconmyText();
        RewardedVideoSuccessWindow?.SetActive(true);
    }

    public void BackFromRewardedSuccess() => RewardedVideoSuccessWindow?.SetActive(false);

    public void BackFromRewardedFailure() => RewardedVideoFailureWindow?.SetActive(false);
}
