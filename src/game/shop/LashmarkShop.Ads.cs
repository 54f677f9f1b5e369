using System.Globalization;
using Vandrel.Platform;

namespace LMShop;

/// <summary>Unlocking an item by watching a number of rewarded ads for it, counted per item across runs.</summary>
public sealed partial class LashmarkShop
{
    public const string WatchedVideosKey = "CurrentWatchedVideosthisItem";

    /// <summary>Shown when no ad of either kind can be played.</summary>
    public Node? VideoNotAvailableBox;

    private string WatchedKey => WatchedVideosKey + item_1.ToString(CultureInfo.InvariantCulture) + subItem_1;

    /// <summary>Starts one ad for the selected item; nothing is unequipped unless the ad pays out the item.</summary>
    private void WatchAdToUnlock()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads != null && ads.IsRewardedVideoAvailable()) ads.ShowRewardedVideo(UnlockifWatchVideoCompleted);
        else if (ads != null && ads.IsRewardedInterStitialAvailable()) ads.ShowRewardedInterStitial(UnlockifWatchVideoCompleted);
        else VideoNotAvailableBox?.SetActive(true);
    }

    /// <summary>A completed ad: counts it, and once the count reaches the number needed grants the item; the count and the grant are saved together.</summary>
    public void UnlockifWatchVideoCompleted()
    {
        Prefs.SetInt(WatchedKey, Prefs.GetInt(WatchedKey) + 1);
        UpdateWatchAdData();
        int w = CurrentWatchedVideosthisItem, n = NumberOfVideosToUnlockItem;
        if (n > 0 && w >= n && selectedItem is { isBought: false })
        {
            UnequipAllItemsOfThisCategory(selectedCategory);
            BuyItem();
            InfoPanal?.SetActive(false);
            return;
        }
        if (InfoPanal != null)
        {
            InfoPanal.SetActive(true);
            if (HeadingText != null)
                HeadingText.Text = string.Format(CultureInfo.InvariantCulture, "WATCH     <color=#ffff00ff>{0}</color> ", Math.Max(0, n - w)) + "     MORE ADS  ";
            if (ItemInfoText != null) ItemInfoText.Text = "TO GET THIS   <color=#ffff00ff>" + (shopUI.mainCategoryText?.Text ?? "") + "</color> ";
            if (CurrentAdsInfoText != null) CurrentAdsInfoText.Text = CounterText(w, n);
        }
        Prefs.Save();
    }

    public static string CounterText(int watched, int needed) =>
        string.Format(CultureInfo.InvariantCulture, " <color=#ff0000ff>{0}</color>/", watched) +
        string.Format(CultureInfo.InvariantCulture, "<color=#ff0000ff>{0}</color> ", needed);

    public void UpdateWatchAdData()
    {
        CurrentWatchedVideosthisItem = Prefs.GetInt(WatchedKey);
        if (ThisItemWatchedVideoText != null) ThisItemWatchedVideoText.Text = CounterText(CurrentWatchedVideosthisItem, NumberOfVideosToUnlockItem);
    }
}
