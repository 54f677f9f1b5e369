using KTZ;
using Vandrel.Platform;

/// <summary>The sprint stamina bar: it drains while sprint is held, refills at rest, warns at half, pulses below a quarter and then offers a refill for a video.</summary>
/// <remarks>Its rates are per frame, not per second, and the warning and the automatic offer come once per visit of the play scene.</remarks>
public sealed class SprintHealth : Component
{
    public const float DrainPerFrame = 0.001f;
    public const float SlowRefillPerFrame = 0.0001f;
    /// <summary>Extra refill a frame while the bar is at or below <see cref="LowMark"/> and sprint is released.</summary>
    public const float LowRefillPerFrame = 0.001f;
    public const float HalfMark = 0.5f;
    public const float LowMark = 0.25f;
    /// <summary>Below this the sprint gives no extra speed at all.</summary>
    public const float EmptyBelow = 0.025f;
    /// <summary>The sprint's extra move amount while the bar has stamina in it.</summary>
    public const float ThrottledSprintAddition = 0.8f;
    public const float JumperRefill = 0.25f;
    public const float WarningSeconds = 3f;
    public const float PulseLockSeconds = 15f;
    public const float OfferDelaySeconds = 10f;

    /// <summary>0: the refill offer; 1: the panel shown when no video is there.</summary>
    public Node[] panels = Array.Empty<Node>();
    /// <summary>The bar; its fill is the stamina.</summary>
    public Image sprint = null!;
    public bool pressed;
    public Node? sprintbutton;
    public Node? SpeedBlastSprint;
    public Node? Warning;
    /// <summary>The half-stamina warning has been shown.</summary>
    public bool Panel;
    public static SprintHealth? Instance;
    public FreeMovementAbility? freehandele;
    /// <summary>The low-stamina pulse has played and its lock runs.</summary>
    public bool onetimeAnim;
    /// <summary>The automatic refill offer has been scheduled.</summary>
    public bool Restore;
    /// <summary>The bar's pulse.</summary>
    public UiPulse? pulse;

    // Made once, so the frame step schedules its delayed calls without allocating.
    private Action hideWarning = null!, unlockPulse = null!, showOffer = null!, rewarded = null!;

    private static bool SwitchedOn => QuillmereDataManager.Instance is { } q && q._ServerGameData.staminaOnOff == 1;

    protected override void OnCreate()
    {
        hideWarning = halfstamina;
        unlockPulse = Delayanim;
        showOffer = panelOn;
        rewarded = Rewarded;
    }

    public void PointerDown() => pressed = true;

    public void PointerUp() => pressed = false;

    /// <summary>Pauses play and opens the refill offer.</summary>
    public void RestoreStamina()
    {
        Clock.Scale = 0f;
        Panel0?.SetActive(true);
    }

    public void BacktoGameplay()
    {
        Clock.Scale = 1f;
        Panel0?.SetActive(false);
    }

    /// <summary>Shows a rewarded video that fills the bar, or the no-video panel when there is none.</summary>
    public void Reward()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads != null && ads.IsRewardedVideoAvailable())
        {
            ads.ShowRewardedVideo(rewarded);
            return;
        }
        Panel1?.SetActive(true);
        Panel0?.SetActive(false);
    }

    private void Rewarded()
    {
        Clock.Scale = 1f;
        sprint.FillAmount = 1f;
        Panel0?.SetActive(false);
    }

    public void Jumper() => sprint.FillAmount += JumperRefill;

    public void panelOn()
    {
        Panel0?.SetActive(true);
        if (sprintbutton?.Get<Image>() is { } image) image.RaycastTarget = true;
        SpeedBlastSprint?.SetActive(true);
    }

    public void panelOf() => Panel0?.SetActive(false);

    public void halfstamina() => Warning?.SetActive(false);

    public void Delayanim() => onetimeAnim = false;

    protected override void OnFrame()
    {
        if (SwitchedOn)
        {
            if (pressed)
            {
                sprint.FillAmount -= DrainPerFrame;
                if (freehandele != null) freehandele.sprintAddition = sprint.FillAmount < EmptyBelow ? 0f : ThrottledSprintAddition;
            }
            else if (!Panel && sprint.FillAmount <= HalfMark)
            {
                Panel = true;
                Warning?.SetActive(true);
                After(WarningSeconds, hideWarning);
            }
            else
            {
                sprint.FillAmount += SlowRefillPerFrame;
            }
        }
        if (!pressed)
        {
            increase0_25();
            BreathAnination();
        }
    }

    /// <summary>A bar at or below a quarter refills faster at rest.</summary>
    public void increase0_25()
    {
        if (sprint.FillAmount <= LowMark) sprint.FillAmount += LowRefillPerFrame;
    }

    /// <summary>Below a quarter the bar pulses, at most once per lock, and the first time the refill offer is scheduled.</summary>
    public void BreathAnination()
    {
        if (sprint.FillAmount > LowMark || onetimeAnim) return;
        onetimeAnim = true;
        After(PulseLockSeconds, unlockPulse);
        pulse?.Play();
        if (Restore) return;
        After(OfferDelaySeconds, showOffer);
        Restore = true;
    }

    private Node? Panel0 => panels.Length > 0 ? panels[0] : null;

    private Node? Panel1 => panels.Length > 1 ? panels[1] : null;
}
