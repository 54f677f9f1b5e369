/*
 * Runs the training yard from an array of steps, with Counter as the index of the step on screen.
 * OnStart sets up the opening step directly, without a fade; later ones go through the StepChange
 * routine. That routine is started by class-level game events and button handlers through
 * NextStepDelay, or by the first shot or camera pan seen in OnFrame. It waits the step's own time,
 * fades, swaps objects and texts, moves the bodies and reopens the latches. On the last step it
 * calls EndTutorial, which hands over to TutorialManager.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>The training yard's step walker: shows each step, waits for the player's action, fades to the next, and keeps the progress bar and stars.</summary>
public sealed class Tutorial : Component
{
    public const float FadeSeconds = 1f;
    public const float VoiceDelaySeconds = 1f;
    public const float MusicVolumeDelaySeconds = 1.75f;
    /// <summary>How far the look axes must move before the first pan counts.</summary>
    public const float PanThreshold = 0.1f;
    public const string PointerTag = "TutorialPointer";

    public static Tutorial? Instance;

    public Node? Player, Horse, Eagle, Dragon, Snake;
    public Node? PlayerCamera;
    /// <summary>
    /// Played in array order. At least one step must be present, since OnStart reads
    /// tutorialSteps[Counter] without checking the length.
    /// </summary>
    public TutorialStep[] tutorialSteps = Array.Empty<TutorialStep>();
    public int Counter;
    public Label TutorialText = null!;
    public Label TutorialHeadingText = null!;
    public Node TutorialBox = null!;
    public Node FadeImage = null!;
    public TutorialManager GM = null!;
    public bool isCameraPanned;
    /// <summary>
    /// Set by the first shot and not cleared here: it stops OnFrame's checks for good and makes
    /// StepChange equip slot 5 from then on.
    /// </summary>
    public bool isWeaponFired;
    public bool musicChanged;
    /// <summary>
    /// Latch of NextStepDelay: set by the first accepted call and released at the end of
    /// StepChange, so further calls during the wait and the fade are dropped.
    /// </summary>
    public bool istutorial_btn_pressed;
    public AudioSource stepSound = null!;
    public AudioClip? TutorialEndVoice;
    public Label TrainingComplete_ = null!;
    public Slider TrainingCompleteSlider = null!;
    public Node[] Star = Array.Empty<Node>();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object's, so that a newer Tutorial which
        // has taken Instance over is not lost when the old one goes.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable()
    {
        // These events belong to classes, not to scene objects, so OnDisable has to leave each one
        // joined here; otherwise a switched-off tutorial would still be moved on by them.
        MobileDroneMovement.delayEvent += NextStepDelay;
        WeatherChangeEffect.WeatherTutoriualEvent += NextStepDelay;
        RunMizzileAttack.RunMizzileAttackEvent += NextStepDelay;
        AttractionAttack.AttractionAttacksEvent += NextStepDelay;
    }

    protected override void OnDisable()
    {
        MobileDroneMovement.delayEvent -= NextStepDelay;
        WeatherChangeEffect.WeatherTutoriualEvent -= NextStepDelay;
        RunMizzileAttack.RunMizzileAttackEvent -= NextStepDelay;
        AttractionAttack.AttractionAttacksEvent -= NextStepDelay;
    }

    protected override void OnStart()
    {
        AdsManagerWrapper.Instance?.ShowSmartBanner();
        var step = tutorialSteps[Counter];
        Show(step, true);
        ShowTexts(step);
        FbAnalytics.Instance?.LogEvent("TutorialStart_Vandrel");
        if (step.PlayerPositions is { } at)
        {
            if (Player != null) Player.Position = at.Position;
            if (Snake != null) Snake.Position = at.Position;
        }
        ResetCamera();
        // The opening voice starts at once, while later steps start theirs VoiceDelaySeconds after
        // the swap.
        PlayVoice(step.StepSound);
        UpdateProgress(Counter);
    }

    protected override void OnFrame()
    {
        // After the first shot neither check below runs again, so a pan made later no longer moves
        // the steps on.
        if (isWeaponFired) return;
        if (InputHandler.GetButtonDown("Fire1"))
        {
            isWeaponFired = true;
            StartRoutine(StepChange(tutorialSteps[Counter].StepTime));
        }
        if (!isCameraPanned && (InputHandler.GetAxis("Mouse X") > PanThreshold || InputHandler.GetAxis("Mouse Y") > PanThreshold))
        {
            isCameraPanned = true;
            StartRoutine(StepChange(tutorialSteps[Counter].StepTime));
        }
    }

    public void NextStepDelay()
    {
        if (istutorial_btn_pressed) return;
        istutorial_btn_pressed = true;
        // The step's objects stay visible until StepChange swaps them, 2 s later with the default
        // StepTime of 1 plus the fade, so its buttons are locked and its pointer is hidden right
        // away.
        foreach (var o in tutorialSteps[Counter].TutorialStepObjects)
        {
            if (o == null) continue;
            if (o.Get<Button>() is { } b) b.Interactable = false;
            if (o.Tag == PointerTag) o.SetActive(false);
        }
        StartRoutine(StepChange(tutorialSteps[Counter].StepTime));
    }

    public void ChangeMusicButtonClicked()
    {
        if (musicChanged) return;
        NextStepDelay();
        musicChanged = true;
    }

    /// <summary>
    /// Equips straight through the inventory and so bypasses ActivateGun: CurrentGun and the ammo
    /// window keep their state.
    /// </summary>
    public void AutoAssignGun() => GM.TPI?.OnEquipWeapon(2);

    public void ChangeVolume() => After(MusicVolumeDelaySeconds, Delay);

    private void Delay()
    {
        if (SoundManager.Instance?.BGM.Get<AudioSource>() is { } bgm) bgm.Volume = 1f;
    }

    public void RotatePlayer(Node target)
    {
        foreach (var n in new[] { Player, Eagle, Dragon, Snake })
        {
            if (n == null) continue;
            var d = target.Position - n.Position;
            // Height is dropped so the bodies turn only about the vertical axis. A target less
            // than about 0.001 away on the ground gives no direction to normalise, and the body
            // then keeps its rotation.
            d.Y = 0;
            if (d.LengthSquared() > 1e-6f) n.Rotation = Mathx.LookRotation(Vector3.Normalize(d));
        }
        ResetCamera();
    }

    public void ChangePosition(Node target)
    {
        if (Horse == null) return;
        Horse.Position = target.Position;
        Horse.Rotation = target.Rotation;
    }

    /// <summary>The progress a step index stands for: 0 at the first step, 1 at the last.</summary>
    public float ProgressOf(int step) => tutorialSteps.Length <= 1 ? 1f : step / (float)(tutorialSteps.Length - 1);

    /// <summary>The percentage a step stands for, to a thousandth, so that 30 of 100 is 30 and not a hair over.</summary>
    public float PercentOf(int step) => MathF.Round(ProgressOf(step) * 100f, 3);

    /// <summary>The star a percentage switches on, or -1 for none.</summary>
    public static int StarFor(float percent) => percent switch
    {
        > 20 and < 30 => 0,
        > 30 and < 50 => 1,
        > 50 and < 70 => 2,
        > 70 and < 90 => 3,
        > 90 and <= 100 => 4,
        _ => -1,
    };

    /// <summary>
    /// Sets bar, label and star from one step index. With 8 steps, step 2 is 2/7: the slider gets
    /// 0.286, the label reads 29% and 28.571 lights star 0. With 11 steps, step 3 is exactly 30,
    /// which falls between two ranges and lights none. Stars are only switched on here, so earlier
    /// ones stay lit.
    /// </summary>
    private void UpdateProgress(int step)
    {
        TrainingCompleteSlider.Value = ProgressOf(step);
        float p = PercentOf(step);
        TrainingComplete_.Text = Mathx.RoundToInt(p).ToString(CultureInfo.InvariantCulture) + "%";
        int star = StarFor(p);
        if (star >= 0 && star < Star.Length) Star[star].SetActive(true);
    }

    private IEnumerator StepChange(float delay)
    {
        yield return Wait.Seconds(delay);
        FadeImage.SetActive(true);
        yield return Wait.Seconds(FadeSeconds);
        // With 10 steps, Counter 8 still advances to 9; at 9 the else branch ends the tutorial and
        // Counter stays there, a valid index for later reads.
        if (Counter < tutorialSteps.Length - 1)
        {
            // The old step has to be hidden before Counter moves, because Counter is the only
            // record of which step is showing.
            Show(tutorialSteps[Counter], false);
            Counter++;
            var step = tutorialSteps[Counter];
            Show(step, true);
            ShowTexts(step);
            if (step.PlayerPositions is { } at)
            {
                if (Player != null) Player.Position = at.Position;
                if (Horse != null) Horse.Position = at.Position;
                // Reads the form at index 3, or nothing if the registry is shorter. The model
                // takes only the yaw of the step's point, so a tilted point does not tilt it.
                if (TutorialManager.Instance?.PlayerData.ElementAtOrDefault(3)?.PlayerModel is { } croc)
                {
                    croc.Position = at.Position;
                    croc.Rotation = Mathx.Euler(0, at.Euler.Y, 0);
                }
            }
            UpdateProgress(Counter);
            // DelaySound looks the step up when it fires, so it plays the voice of whatever step
            // Counter names by then.
            After(VoiceDelaySeconds, DelaySound);
            FbAnalytics.Instance?.LogEvent("Vandrel_TutorialStep_" + Counter.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            // Counter was not advanced on this branch, so one is added to keep the logged numbers
            // running: 10 steps log 1 to 9 above and 10 here.
            FbAnalytics.Instance?.LogEvent("Vandrel_TutorialStep_" + (Counter + 1).ToString(CultureInfo.InvariantCulture));
            EndTutorial();
        }
        if (isWeaponFired) TutorialManager.Instance?.ActivateGun(5);
        ResetCamera();
        // Both latches reopen only after the swap is finished, so the next accepted action belongs
        // to the new step.
        musicChanged = false;
        istutorial_btn_pressed = false;
    }

    private void DelaySound() => PlayVoice(tutorialSteps[Counter].StepSound);

    /// <summary>
    /// Hides the controls and has the manager show its end window; leaving for the city waits for
    /// NEW_EndTutorial.
    /// </summary>
    public void EndTutorial()
    {
        GM.UserControlsTutorial.SetActive(false);
        GM.EndTutorial();
        PlayVoice(TutorialEndVoice);
        FbAnalytics.Instance?.LogEvent("TutorialEnd_Vandrel");
    }

    private void PlayVoice(AudioClip? clip)
    {
        // A step without a clip leaves the audio source untouched, so a voice already playing is
        // not cut off.
        if (clip is null) return;
        stepSound.Clip = clip;
        stepSound.Play();
    }

    private void ShowTexts(TutorialStep step)
    {
        TutorialText.Text = step.TutorialTexts;
        TutorialHeadingText.Text = step.TutorialHeadingTexts;
        TutorialBox.SetActive(true);
    }

    private static void Show(TutorialStep step, bool shown)
    {
        foreach (var o in step.TutorialStepObjects) o?.SetActive(shown);
    }

    private void ResetCamera() => PlayerCamera?.Get<RobotCameraController>()?.HaradResetCamera();
}
