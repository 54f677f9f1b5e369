/*
 * Runs the panther show as a chain of routines that GameManager.StartUnlockShow sets off through
 * UnlockCharacter_flow. The flow clears the screen and the droids, plays the cutscene for a set
 * time, then starts step 0 itself; later steps come in through Delay_fun. Tutorial_fun presents
 * one step per call, and a step number equal to the number of steps leads to End, which restores
 * what the flow took away. Two flags guard this: running spans the whole show, StepPressed spans
 * the handling of one request.
 */
using System.Collections;
using LMShop;
using Vandrel.Platform;

/// <summary>The panther show after the first quest: the grant, its cutscene while the droids stand down, then a few guided steps to the panther's button.</summary>
public sealed class UnlockNewCharacter : Component
{
    /// <summary>
    /// GameManager sets this flag right after starting the show and checks it to avoid a second
    /// one; OnCreate reads it to bring the buttons back.
    /// </summary>
    public const string UnlockedKey = "UnlockedCharacter";
    /// <summary>The end waits this long after its request, with the message window gone.</summary>
    public const float EndSeconds = 2f;
    public const float MaskDelaySeconds = 0.1f;

    public static UnlockNewCharacter? instanc;

    public Node[] allPantherTransformBtn = Array.Empty<Node>();
    public NewCharacterTutorial[] newCharacterTutorial = Array.Empty<NewCharacterTutorial>();
    public Node? PlayerPos;
    /// <summary>
    /// Switched off when the steps begin and again at each request; only End switches them back on.
    /// </summary>
    public Node[] allObject = Array.Empty<Node>();
    public Node? TutorialCanvas;
    public Label? HeadingText;
    public Label? DescriptionText;
    public Node? Cutscene_unlockChar;
    /// <summary>
    /// Seconds the flow waits before it destroys the cutscene copy; the wait does not follow the
    /// cutscene itself, so a shorter value cuts it off.
    /// </summary>
    public float Cutscen_Time;
    /// <summary>
    /// True from the moment a step request is accepted until that step is on screen or the show has
    /// ended.
    /// </summary>
    public bool StepPressed;
    public Node? BotsContainer;

    private Node? cutscene;
    /// <summary>
    /// The droids HideBots switched off, kept so that ShowBots wakes only those.
    /// </summary>
    private readonly List<Node> hiddenBots = new();
    private bool running;

    /// <summary>Whether the show is between its grant and its end.</summary>
    public bool Running => running;

    protected override void OnCreate()
    {
        // A second copy removes its own node and leaves the living first one registered.
        if (instanc != null && !instanc.IsDestroyed && !ReferenceEquals(instanc, this))
        {
            Node.Destroy(Node);
            return;
        }
        instanc = this;
        if (newCharacterTutorial.Length > 0) SetTexts(newCharacterTutorial[0]);
        // During the show itself the buttons wait for End; this covers a later load, even when the
        // show was cut short after the flag was set.
        if (Prefs.GetInt(UnlockedKey) == 1) ShowPantherButtons();
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the registration of the copy that stays.
        if (ReferenceEquals(instanc, this)) instanc = null;
    }

    private static GameManager? Game => GameManager.Instance;

    public IEnumerator UnlockCharacter_flow()
    {
        running = true;
        var game = Game;
        game?.PopUpScreen?.SetActive(false);
        LashmarkShop.Instance?.UnlockPantherTutorial();
        if (Cutscene_unlockChar != null)
        {
            cutscene = Node.Instantiate(Cutscene_unlockChar);
            cutscene.SetActive(true);
        }
        // Spawning stops before the droids are hidden, so no new one is spawned into the cleared
        // scene.
        if (EnemiesSpawnScript.Instance is { } spawner) spawner.stopSpawning = true;
        HideBots();
        game?.AllControls?.SetActive(false);
        game?.PlayerInterface?.SetActive(false);
        game?.MapCanvas?.SetActive(false);
        GameUI.Instance?.panels.miniMap?.SetActive(false);
        FbAnalytics.Instance.LogEvent("Panther_CS_Start");
        yield return Wait.Seconds(Cutscen_Time);
        FbAnalytics.Instance.LogEvent("Panther_CS_Complete");
        if (cutscene != null) Node.Destroy(cutscene);
        cutscene = null;
        // Looked up again because the manager may have changed during the wait.
        game = Game;
        if (game != null)
        {
            game.UserInterface?.SetActive(true);
            game.PlayerCamera_OnOff(true);
            PlayerDataManager.Instance.Active.PlayerModel?.SetActive(true);
            game.PlayerInterface?.SetActive(true);
            game.ShopBtn?.SetActive(true);
            game.AllPlayerControls?.SetActive(false);
            game.MapCanvas?.SetActive(false);
            game.HudCanvas?.SetActive(false);
        }
        StartRoutine(Tutorial_fun(0));
        FbAnalytics.Instance.LogEvent("Panther_Unlocked");
        OnTutorialObjectOnOFF(false);
        TutorialCanvas?.SetActive(true);
    }

    /// <summary>Only the shown roots under the droids' container go down, so each comes back as it was at the end.</summary>
    private void HideBots()
    {
        hiddenBots.Clear();
        if (BotsContainer == null) return;
        for (int i = 0; i < BotsContainer.ChildCount; i++)
        {
            var bot = BotsContainer.GetChild(i);
            if (!bot.ActiveSelf) continue;
            bot.SetActive(false);
            hiddenBots.Add(bot);
        }
    }

    private void ShowBots()
    {
        foreach (var bot in hiddenBots)
            if (bot != null) bot.SetActive(true);
        hiddenBots.Clear();
    }

    /// <summary>A step button's request; ignored outside the show and while another request is being handled.</summary>
    public void Delay_fun(int step)
    {
        // The step count itself is a valid request, the one that ends the show: with 3 steps, 0 to
        // 2 present a step, 3 ends it and 4 is ignored.
        if (!running || step < 0 || step > newCharacterTutorial.Length) return;
        StartRoutine(Tutorial_fun(step));
    }

    private IEnumerator Tutorial_fun(int step)
    {
        // A request arriving during another's wait is dropped, not queued.
        if (StepPressed) yield break;
        StepPressed = true;
        var game = Game;
        game?.PopUpScreen?.SetActive(false);
        TutorialMaskScript.instance?.maskingUIParent.SetActive(false);
        OnTutorialObjectOnOFF(false);
        if (step == newCharacterTutorial.Length)
        {
            game?.PowerUpWindow?.SetActive(false);
            HideSteps();
            // StepPressed stays set through this wait, and End clears running before it is
            // released, so a late press cannot end the show twice.
            yield return Wait.Seconds(EndSeconds);
            End();
            StepPressed = false;
            yield break;
        }
        var s = newCharacterTutorial[step];
        game?.MapCanvas?.SetActive(false);
        // The previous step's texts and objects stay up through this wait, while the mask and
        // allObject are already gone.
        yield return Wait.Seconds(s.timeforStep);
        SetTexts(s);
        // Hiding comes before showing, so an object shared by two steps ends up visible.
        HideSteps();
        foreach (var o in s.Tut_Steps) o.SetActive(true);
        if (s.StepSounds is { } clip && SoundManager.Instance?.ShopTutorialSounds?.Get<AudioSource>() is { } voice)
        {
            voice.Clip = clip;
            voice.Play();
        }
        After(MaskDelaySeconds, ShowBlackMask);
        game = Game;
        game?.AllControls?.SetActive(true);
        game?.HudCanvas?.SetActive(true);
        FbAnalytics.Instance.LogEvent("Panther_" + s.FireBaseEventName);
        StepPressed = false;
    }

    private void End()
    {
        GameUI.Instance?.panels.miniMap?.SetActive(true);
        SoundManager.Instance?._NextQuestComingSound();
        TutorialCanvas?.SetActive(false);
        HideSteps();
        TutorialMaskScript.instance?.maskingUIParent.SetActive(false);
        if (EnemiesSpawnScript.Instance is { } spawner) spawner.stopSpawning = false;
        OnTutorialObjectOnOFF(true);
        ShowBots();
        // Low-quality devices skip this call, but spawning is allowed again on them too.
        if (!QuillmereDataManager.Instance.isLowQualityMobile) EnemiesSpawnScript.Instance?.GetPlayer();
        if (Game is { } game)
        {
            game.CallTimerStop = false;
            // Releases the hold that StartUnlockShow placed when it started the show.
            game.IsTimeStop = false;
        }
        ShowPantherButtons();
        running = false;
    }

    private void HideSteps()
    {
        // Goes through all steps, so callers need not know which one was last shown.
        foreach (var s in newCharacterTutorial)
            foreach (var o in s.Tut_Steps) o.SetActive(false);
    }

    private void SetTexts(NewCharacterTutorial s)
    {
        if (HeadingText != null) HeadingText.Text = s.HeadingInfo;
        if (DescriptionText != null) DescriptionText.Text = s.StepInfo;
    }

    private void ShowPantherButtons()
    {
        foreach (var b in allPantherTransformBtn) b.SetActive(true);
    }

    public void ShowBlackMask() => TutorialMaskScript.instance?.maskingUIParent.SetActive(true);

    public void OnTutorialObjectOnOFF(bool on)
    {
        foreach (var o in allObject) o.SetActive(on);
    }

    public void ShowPopUp_fun(string text)
    {
        if (Game is not { } game) return;
        if (game.PopUpScreenText != null) game.PopUpScreenText.Text = text;
        game.PopUpScreen?.SetActive(true);
        // Drops listeners left by an earlier popup, so the button does not run their actions for
        // this one.
        game.PopUpScreenButton?.Get<Button>()?.OnClick.RemoveAllListeners();
        game.UserInterface?.SetActive(true);
        game.MapCanvas?.SetActive(true);
    }
}
