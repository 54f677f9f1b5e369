/*
 * Shows the daily-reward calendar and pays out what a claim earns. OnCreate hooks OnClaimPrize to
 * the daily-rewards component, and from then on OnFrame redraws through Refresh when the
 * countdown's whole second or the claimable state changes. Claim only asks the component; the
 * payout runs in OnClaimPrize, when the component raises its event with the day number. The field
 * shownSeconds links these paths: setting it to -1 makes the next visible frame redraw.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>
/// The menu's daily-reward panel: it opens once a launch, shows the seven days with the one due, claims through the
/// daily-rewards component, and grants the day's coins or unlock.
/// </summary>
public sealed class DailyRewardsInterface : Component
{
    public const string OpenedKey = "DailyRewardOpenFirstTime";

    public Node canvas = null!;
    public Node panelReward = null!;
    public Label textReward = null!;
    public Image imageReward = null!;
    public DailyRewards dailyRewards = null!;
    public MainMenu? MainMenuController;
    public Label? statusText;
    public Button? claimButton;
    /// <summary>Per day: its line under the picture ("Claimed", "Today" or the amount) and its highlight.</summary>
    public Label[] dayTexts = Array.Empty<Label>();
    public Node[] dayHighlights = Array.Empty<Node>();
    public Node[] dayClaimed = Array.Empty<Node>();

    private int shownSeconds = -1;

    protected override void OnCreate()
    {
        dailyRewards ??= Node.Require<DailyRewards>();
        dailyRewards.onClaimPrize += OnClaimPrize;
        if (Prefs.GetInt(OpenedKey) == 0)
        {
            canvas.SetActive(true);
            Prefs.SetInt(OpenedKey, 1);
        }
    }

    protected override void OnDestroy() => dailyRewards.onClaimPrize -= OnClaimPrize;

    protected override void OnFrame()
    {
        if (!canvas.ActiveInHierarchy) return;
        bool can = dailyRewards.CanClaim;
        // -2 stands for a claimable reward, apart from both the -1 reset value and a running
        // countdown, so the change from waiting to claimable also triggers one redraw.
        int seconds = can ? -2 : (int)dailyRewards.TimeLeft.TotalSeconds;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        Refresh();
    }

    /// <summary>Shows the days and the line under them as they stand now.</summary>
    public void Refresh()
    {
        bool can = dailyRewards.CanClaim;
        int next = dailyRewards.NextDay;
        // With day 3 claimable, last is 2: days 1 and 2 read as claimed and day 3 is highlighted.
        // With day 1 claimable, last is 0, so no day reads as claimed.
        int last = can ? next - 1 : dailyRewards.LastDay;
        for (int d = 0; d < dayTexts.Length; d++)
        {
            int day = d + 1;
            bool claimed = day <= last;
            bool due = can && day == next;
            var r = d < dailyRewards.rewards.Count ? dailyRewards.rewards[d] : null;
            dayTexts[d].Text = claimed ? "Claimed" : r is null ? "" : Amount(r);
            if (d < dayHighlights.Length) dayHighlights[d].SetActive(due);
            if (d < dayClaimed.Length) dayClaimed[d].SetActive(claimed);
        }
        if (statusText != null)
            statusText.Text = can ? "You can claim your reward!" : string.Format(CultureInfo.InvariantCulture, "Come back in {0} for your next reward", dailyRewards.TimeLeft.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
        if (claimButton != null) claimButton.Interactable = can;
    }

    public void Claim()
    {
        dailyRewards.Claim();
        shownSeconds = -1;
        Refresh();
    }

    public void CloseRewardWindow()
    {
        panelReward.SetActive(false);
        if (!dailyRewards.keepOpen) canvas.SetActive(false);
    }

    public void Close() => canvas.SetActive(false);

    public void Open()
    {
        canvas.SetActive(true);
        shownSeconds = -1;
        Refresh();
    }

    private void OnClaimPrize(int day)
    {
        panelReward.SetActive(true);
        // Days count from 1 and the list from 0, so day must be at least 1. A day past the list
        // gives null, yet the switch still runs before the method returns without a message.
        var r = day - 1 < dailyRewards.rewards.Count ? dailyRewards.rewards[day - 1] : null;
        if (r != null) imageReward.Sprite = r.sprite;
        // The payout is fixed here while the message reads the rewards list, so a changed amount
        // has to be changed in both.
        switch (day)
        {
            case 1: AddCoins(1000); break;
            case 2: AddCoins(2000); break;
            case 3: AddCoins(3000); break;
            case 4: AddCoins(5000); break;
            case 5: AddCoins(10000); break;
            case 6: Prefs.SetInt("RobotUnlocked2", 1); break;
            case 7: Prefs.SetInt("CarUnlocked2", 1); break;
        }
        if (r == null) return;
        textReward.Text = r.reward >= 1
            ? string.Format(CultureInfo.InvariantCulture, "You got {0} {1}!", r.reward, r.unit)
            : string.Format(CultureInfo.InvariantCulture, "You got {0}!", r.unit);
    }

    private void AddCoins(int coins)
    {
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + coins);
        MainMenuController?.UpdateEconomy();
    }

    /// <summary>
    /// A reward of 1000 with unit Coins gives "1,000 Coins"; below 1 the unit stands alone, as for
    /// an unlock.
    /// </summary>
    private static string Amount(DailyReward r) => r.reward >= 1 ? r.reward.ToString("n0", CultureInfo.InvariantCulture) + " " + r.unit : r.unit;
}
