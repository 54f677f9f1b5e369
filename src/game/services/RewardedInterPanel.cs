using System.Collections;
using Vandrel.Platform;

/// <summary>The count-down panel before a rewarded interstitial: five seconds, then the ad; "no thanks" may show a plain interstitial instead.</summary>
public sealed class RewardedInterPanel : Component
{
    /// <summary>Real seconds between two steps of the count-down.</summary>
    public const float StepSeconds = 1f;
    public const int CountFrom = 5;

    public Label? msg;
    public Label? RewardMsg;
    public int i = CountFrom;
    public Action? Reward;
    public bool NothankAd = true;

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        while (i > 0)
        {
            if (msg is not null) msg.Text = "Ads Starting in " + i + " sec";
            yield return Wait.Real(StepSeconds);
            i--;
        }
        AdsManagerWrapper.Instance.ShowRewardedInterStitial(Reward);
        i = CountFrom;
        Node.SetActive(false);
    }

    public void Nothanks()
    {
        i = CountFrom;
        if (NothankAd && AdsManagerWrapper.Instance.IsInterstitialAvailable()) AdsManagerWrapper.Instance.ShowInterstitial(null);
        Node.SetActive(false);
    }
}
