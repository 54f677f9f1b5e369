/*
 * Counts down to the unlocking of secret mode in one object that survives scene changes. OnStart
 * takes the length from the remote record, or stops the clock if the unlock is already saved;
 * OnFrame counts and, at zero, saves the unlock and shows the popup. Each scene load runs
 * OnSceneLoaded, which re-applies the opacity, hides left-over screens, restores the clock scale
 * and moves the badge to that scene's anchor. The load methods name a target scene on a
 * loadingManager and then show its screen.
 */
using Vandrel.Platform;

/// <summary>The secret-mode clock, kept across scenes: counts down in every scene, opens the mode at zero, and owns the mode's screens and scene changes.</summary>
public sealed class GlobalTimer : Component
{
    public bool SecretTimer_Pasused;
    public static GlobalTimer Instance = null!;
    public Group _CanvasGroup = null!;
    public AsyncOp? LoaderSync;
    public Node TimerImage = null!;
    public TimerAnchors[] timerImageAnchors = Array.Empty<TimerAnchors>();
    public Label TimerText = null!;
    public bool IsTimerStop;
    public float maxGlobalTimer;
    public float currentGlobalTimer;
    /// <summary>
    /// Build positions taken from GameScene, so that enum's values must match the build order.
    /// </summary>
    public int secretModeIndex = (int)GameScene.secretMode;
    public int gamePlayIndex = (int)GameScene.GamePlayMain;
    public int homeIndex = (int)GameScene.MainMenu;
    public Node pauseScreen = null!;
    public Node failedScreen = null!;
    public Node loadingScreen = null!;
    public Node loadingScreen1 = null!;
    public Node? modeUnlockedScreen;
    public Node? completePopUp;
    public Node completePopUp1 = null!;
    public Node OkButton = null!;
    public readonly UiEvent WhenTimerComplete = new();
    public bool IsLoading;
    public Node? ScrectModOpen;
    public Node UnlockedPopup = null!;
    public AudioSource[] audios = Array.Empty<AudioSource>();

    /// <summary>
    /// True only on the instance that joined World.SceneLoaded, so OnDestroy of a duplicate has
    /// nothing to undo.
    /// </summary>
    private bool subscribed;

    protected override void OnCreate()
    {
        // A scene that brings its own copy must not restart the countdown, so the newcomer goes
        // and the running one stays.
        if (Instance != null)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.Keep();
    }

    protected override void OnStart()
    {
        // A duplicate waiting to be destroyed may still be started; without this check it would
        // hook the scene event as well.
        if (!ReferenceEquals(Instance, this)) return;
        maxGlobalTimer = currentGlobalTimer = QuillmereDataManager.Instance._ServerGameData.SecretModeTimer;
        if (!subscribed)
        {
            World.SceneLoaded += OnSceneLoaded;
            subscribed = true;
        }
        // The unlock was saved in an earlier run, so the countdown is not started again.
        if (Prefs.GetInt("SecretModeUnlock") == 1)
        {
            IsTimerStop = true;
            TimerImage.SetActive(false);
        }
        After(1f, koiBmathod);
    }

    protected override void OnDestroy()
    {
        if (subscribed) World.SceneLoaded -= OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        if (IsTimerStop)
        {
            // Repeated each frame while stopped, so the badge stays hidden even if something else
            // switches it on.
            TimerImage.SetActive(false);
            return;
        }
        // Scaled time: the countdown stands still while the game is paused at scale 0.
        currentGlobalTimer -= Clock.Delta;
        TimerText.Text = FormatMinutesSeconds(currentGlobalTimer);
        if (currentGlobalTimer <= 0)
        {
            // The menu may have set the group to 0, so it is raised before the popup shows.
            // Setting IsTimerStop at the end makes this branch run once.
            OpacityTime(1);
            Prefs.SetInt("SecretModeUnlock", 1);
            TimerImage.SetActive(false);
            UnlockedPopup.SetActive(true);
            FbAnalytics.Instance.LogEvent("SM_TC");
            IsTimerStop = true;
        }
    }

    /// <summary>
    /// One cache shared by all callers, here the badge and the menu's label. -1 matches no real
    /// time, so the first call builds its text.
    /// </summary>
    private static int lastWholeSeconds = -1;
    private static string lastText = "00:00";

    /// <summary>"mm:ss" of a time span: minutes within the hour, whole seconds. The text is made again only when it changes.</summary>
    public static string FormatMinutesSeconds(float seconds)
    {
        // Below zero counts as 0, since the last frame can overshoot. Whole hours are dropped:
        // 3725 seconds is 1:02:05, so Minutes is 2, Seconds is 5, whole is 125 and the text
        // "02:05".
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        int whole = span.Minutes * 60 + span.Seconds;
        if (whole == lastWholeSeconds) return lastText;
        lastWholeSeconds = whole;
        lastText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
        return lastText;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (IsDestroyed) return;
        // The intro is a film: the clock keeps counting behind it but is not drawn over it.
        inIntro = scene.Name == nameof(GameScene.Cutscene);
        // Must follow the line above, as OpacityTime reads inIntro; this hides the badge in the
        // intro and brings back the last requested opacity after it.
        OpacityTime(wantedOpacity);
        AfterLoadingScene();
        // The badge takes the new scene's place at once, so it never stands over that scene's buttons.
        koiBmathod();
        After(1f, koiBmathod);
    }

    public void koiBmathod()
    {
        string active = World.Active?.Name ?? "";
        // An anchor belongs to a scene by name. A scene without one leaves the badge where it was;
        // the rectangle is copied only when both nodes have one.
        foreach (var a in timerImageAnchors)
        {
            if (a.name != active || a.RectTrans is null) continue;
            TimerImage.LocalPosition = a.RectTrans.LocalPosition;
            TimerImage.LocalRotation = a.RectTrans.LocalRotation;
            if (a.RectTrans.Get<UiRect>() is { } from && TimerImage.Get<UiRect>() is { } to)
            {
                to.AnchorMin = from.AnchorMin;
                to.AnchorMax = from.AnchorMax;
                to.Pivot = from.Pivot;
                to.Offset = from.Offset;
            }
        }
    }

    private bool inIntro;
    private float wantedOpacity = 1f;

    public void OpacityTime(float val)
    {
        // The request is kept before the intro overrides it, so it can be restored on the next
        // scene load. At 0 the group also stops taking touches, or the unseen screens would block
        // buttons beneath.
        wantedOpacity = val;
        if (inIntro) val = 0f;
        _CanvasGroup.Alpha = val;
        _CanvasGroup.BlocksTouches = val != 0;
    }

    public void OpacityTime(bool val) => OpacityTime(val ? 1f : 0f);

    public void LoadSecretMode()
    {
        // Freezes play behind the loading screen; AfterLoadingScene sets the scale back to 1.
        Clock.Scale = 0f;
        var lm = loadingScreen.GetChild(0).Require<loadingManager>();
        // The loader sits on the screen's first child and gets its target before the screen is
        // switched on, so it finds the target already set when it wakes.
        lm.IsNextScen = true;
        lm.NextScen = GameScene.secretMode;
        loadingScreen.SetActive(true);
        FbAnalytics.Instance.LogEvent("GP_TO_SM");
    }

    public void LoadMainGamePlay()
    {
        var lm = loadingScreen1.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = GameScene.GamePlayMain;
        loadingScreen1.SetActive(true);
        pauseScreen.SetActive(false);
        FbAnalytics.Instance.LogEvent("SM_TO_GP");
    }

    public void Home()
    {
        var lm = loadingScreen1.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = GameScene.MainMenu;
        loadingScreen1.SetActive(true);
        pauseScreen.SetActive(false);
        FbAnalytics.Instance.LogEvent("SM_TO_HM");
    }

    public void RestartGame()
    {
        // Loads by build position without a loadingManager; the screen shown next is hidden again
        // by AfterLoadingScene.
        World.LoadScene(secretModeIndex);
        loadingScreen.SetActive(true);
        pauseScreen.SetActive(false);
    }

    public void PauseGame()
    {
        // The badge may have been hidden, and this also lets the group take touches again.
        OpacityTime(1);
        pauseScreen.SetActive(true);
        Clock.Scale = 0f;
    }

    public void ResumeGame()
    {
        pauseScreen.SetActive(false);
        Clock.Scale = 1f;
    }

    public void LoadGamePlayWithTime(float t) => After(t, LoadMainGamePlay);

    public void EnableObjectWithTime(float t) => StartRoutine(ShowOkLater(t));

    private System.Collections.IEnumerator ShowOkLater(float t)
    {
        // Real time, so the button appears even while the clock scale is 0.
        yield return Wait.Real(t);
        OkButton.SetActive(true);
    }

    public void CallAdWithDelay(float t) => After(t, CallBreakAd);

    private void CallBreakAd() => AdManager.Instance?.CheckAdTime();

    /// <summary>
    /// The flag is written straight to Enabled: false silences the sources found, true brings them
    /// back. The search is made anew on each call.
    /// </summary>
    public void DisableAllSounds(bool onoff)
    {
        audios = World.FindAll<AudioSource>().ToArray();
        foreach (var a in audios) a.Enabled = onoff;
    }

    /// <summary>
    /// True holds the incoming-call countdowns; outside the play scene there is no manager and
    /// nothing happens.
    /// </summary>
    public void StopCallTimer(bool active)
    {
        if (GameManager.Instance != null) GameManager.Instance.IsTimeStop = active;
    }

    public void SetBool(bool active) => IsLoading = active;

    public void AfterLoadingScene()
    {
        loadingScreen.SetActive(false);
        loadingScreen1.SetActive(false);
        // The kept pause and failed screens would otherwise cover the next scene.
        pauseScreen.SetActive(false);
        failedScreen.SetActive(false);
        Clock.Scale = 1f;
    }
}
