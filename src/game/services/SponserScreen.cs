/*
 * Runs two independent things on each enable: OnFrame fills the bar, while a routine waits
 * DisableTime real seconds, turns the screen off through the wrapper and may show an interstitial.
 * A full bar does not end the splash.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>The sponsor splash: fills its bar with a percentage, then goes after its time, with an interstitial when asked for.</summary>
public sealed class SponserScreen : Component
{
    public float DisableTime;
    public bool isAd;
    public Slider? slider;
    public Label? Percentage;
    public Image? Filler;
    public float FillerTime = 1f;

    protected override void OnEnable()
    {
        if (slider is not null) slider.Value = 0;
        StartRoutine(DisableAfterTime());
    }

    protected override void OnFrame()
    {
        if (slider is null) return;
        // FillerTime is a rate, not a duration: at 0.25 the bar stands at 0.5 after two seconds
        // and the label reads 50%.
        slider.Value += FillerTime * Clock.Delta;
        if (Percentage is not null) Percentage.Text = (int)MathF.Round(slider.Value * 100f) + "%";
    }

    private IEnumerator DisableAfterTime()
    {
        yield return Wait.Real(DisableTime);
        var ads = AdsManagerWrapper.Instance;
        ads.OffSponserScreen();
        Log.Error("NowDisable");
        if (isAd)
        {
            Log.Error("NowDisable1");
            if (ads.IsInterstitialAvailable())
            {
                ads.ShowInterstitial(null);
                Log.Error("NowDisable2");
            }
        }
        Log.Error("NowDisable3");
    }
}
