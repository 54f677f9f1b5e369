using System.Collections;
using Vandrel.Platform;

/// <summary>The timed loading screen: fills its bar over the loading time, then loads the next scene or hides itself.</summary>
public sealed class loadingManager : Component
{
    public bool isload;
    public bool ishowLoadingInfo;
    public bool IsNextScen;
    public GameScene NextScen;
    public Node? NextPanal;
    public float LoadingTime = 3f;
    public float currentLoadingTime;
    public Slider slider = null!;
    public Label LoadingText = null!;
    public Label PercentageText = null!;
    public Node LoadingInfo = null!;
    public string LoadingFireBaseEvent = "";
    /// <summary>Waits at the end for an open privacy form to be answered.</summary>
    public bool HoldForConsent;

    private Routine? loadingTexts;

    protected override void OnEnable()
    {
        isload = false;
        currentLoadingTime = 0;
        // The loading texts restart time at every enabling, not only at the first start: loaders
        // kept across scenes are enabled again while time stands at 0, and would never fill.
        ShowLoadingInfo();
    }

    private void ShowLoadingInfo()
    {
        if (!ishowLoadingInfo)
        {
            LoadingInfo.SetActive(false);
            return;
        }
        LoadingInfo.SetActive(true);
        StopRoutine(loadingTexts);
        loadingTexts = StartRoutine(LoadingTexts());
    }

    private IEnumerator LoadingTexts()
    {
        Clock.Scale = 1f;
        LoadingText.Text = "ROBOTS READY TO FIGHT";
        yield return Wait.Seconds(1f);
        LoadingText.Text = "ARE YOU READY?";
        yield return Wait.Seconds(2f);
        LoadingText.Text = "Wild Tovin DESTROY ALL ENEMIES";
        yield return Wait.Seconds(1f);
        LoadingText.Text = "ARE YOU READY TO FIGHT?";
        yield return Wait.Seconds(0.1f);
    }

    protected override void OnFrame()
    {
        if (isload) return;
        if (currentLoadingTime <= LoadingTime)
        {
            currentLoadingTime += Clock.Delta;
            PercentageText.Text = Mathx.RoundToInt(slider.Value * 100f).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
            slider.Value = LoadingTime <= 0 ? 1f : currentLoadingTime / LoadingTime;
        }
        // The start-up's screen stays until the privacy form is answered, so the form never lies over the next scene.
        if (HoldForConsent && Services.Consent.ConsentStatus == ConsentStatus.Required) return;
        if (currentLoadingTime >= LoadingTime)
        {
            if (IsNextScen)
            {
                if (Enum.IsDefined(NextScen)) World.LoadSceneAsync(NextScen.ToString());
            }
            else
            {
                Node.SetActive(false);
                NextPanal?.SetActive(false);
            }
            isload = true;
        }
    }
}
