/*
 * Runs the prize wheel from stored spin count to granted prize. OnEnable lays out sectors and
 * lights, returns an unfinished spin and shows the count; onClickSpinNow takes a spin, saves it as
 * pending and calls StartSpin, which starts the Turn routine. While the wheel turns, the sectors
 * report themselves through SelectedReward, and GivePrize pays whichever reported last. Lights and
 * turning share one set of routines, and StartLightShow stops them all, so it must run before Turn
 * is started.
 */
using System.Collections;
using LMShop;
using Vandrel.Platform;

namespace Orvanth;

/// <summary>
/// The prize wheel: a stored spin turns it to one of twelve stops, the sector under the pointer wins, and the prize is
/// granted free through the shop; a watched video adds a spin. A spin in progress is remembered, so a game closed
/// before the prize gives the spin back.
/// </summary>
public sealed class FortuneWheel : Component
{
    public const string SpinsKey = "TotalSpins";
    public const string CoinsKey = "COINS_COUNT";
    /// <summary>Set while a spin is paid for and its prize not yet given.</summary>
    public const string SpinPendingKey = "SpinInProgress";
    public const int StopPositions = 12;
    public const float WinParticlesSeconds = 2.5f;
    public const float IdleStepSeconds = 0.2f;
    public const float ChaseStepSeconds = 0.05f;
    public const float ChaseLitSeconds = 0.1f;
    private const int TickSources = 5;

    public static FortuneWheel? instance;

    public Button spinButton = null!;
    public Button BackButton = null!;
    public Button watchAdButton = null!;
    public Label? coinsText;
    public Label? selectedText;
    public Label? spinText;
    public int TotalSpins = 1;
    public TimerForSpin? timer4Spin;
    public Node wheelToRotate = null!;
    public Node wheelPartsParent = null!;
    public Node lightsParent = null!;
    public Node? winParticles;
    public Node? VideoNotAvailable;
    public int cost = 300;
    public bool spinning;
    public float anglePerPrize;
    public float anglePerLight;

    private int selectedReward;
    private int coins;
    private int lightShowCounter;
    private readonly AudioSource[] sources = new AudioSource[TickSources];
    private WheelPart[] parts = Array.Empty<WheelPart>();
    private DotLight[] lights = Array.Empty<DotLight>();
    private Sprite?[] dots = new Sprite?[2];
    private bool spinBound;

    /// <summary>The prize under the pointer, set by the sectors as they pass it.</summary>
    public int SelectedReward
    {
        get => selectedReward;
        set
        {
            // The sectors pass their sibling index, so child order under the wheel has to match
            // the order of rewardData. Clamping lets the value equal the prize count, which is why
            // readers check it against rewardData.Length.
            int n = Config?.prizes.Length ?? 0;
            selectedReward = Math.Clamp(value, 0, n);
            if (selectedText != null) selectedText.Text = spinning && Config != null && selectedReward < Config.rewardData.Length ? Config.rewardData[selectedReward].rewadName : "";
        }
    }

    public int Coins
    {
        get => coins;
        set
        {
            coins = value;
            if (coinsText != null) coinsText.Text = FortuneWheelConfig.GetValueFormated(value);
        }
    }

    private static FortuneWheelConfig? Config => FortuneWheelConfig.instance;

    protected override void OnCreate()
    {
        // The static reference is replaced only when it is empty or its scene is no longer loaded,
        // so a second wheel in a live scene doesn't take over.
        if (instance == null || instance.Node?.Scene is not { IsLoaded: true }) instance = this;
        for (int i = 0; i < TickSources; i++)
        {
            sources[i] = new AudioSource { Bus = "UI", Loop = false, PlayOnEnable = false };
            Node.With(sources[i]);
        }
    }

    protected override void OnEnable()
    {
        var config = Config;
        if (config != null) dots = config.illuminatiDots;
        // The timer switches its own node off after granting a spin; this starts it again each
        // time the wheel is enabled.
        timer4Spin?.Node.SetActive(true);
        if (!spinBound)
        {
            spinButton.OnClick.AddListener(onClickSpinNow);
            spinBound = true;
        }
        spinning = false;
        int n = Math.Max(1, config?.prizes.Length ?? 1);
        // Whole-number division: 12 prizes give 30 degrees each, and sector 4 sits at -120.
        anglePerPrize = 360 / n;
        parts = new WheelPart[wheelPartsParent.ChildCount];
        for (int i = 0; i < parts.Length; i++)
        {
            var child = wheelPartsParent.GetChild(i);
            parts[i] = child.Require<WheelPart>();
            if (i < n) SetAngle(child, -(anglePerPrize * i));
        }
        int l = lightsParent.ChildCount;
        lights = new DotLight[l];
        // The ring has seven more slots than lights, and slots 7 to 13 stay empty. With 29 lights
        // a slot is 10 degrees: light 6 sits at -60 and light 7, in slot 14, at -140.
        anglePerLight = 360 / (l + 7);
        for (int j = 0; j < l; j++)
        {
            lights[j] = lightsParent.GetChild(j).Require<DotLight>();
            int slot = j < 7 ? j : j + 7;
            SetAngle(lights[j].Node, -(anglePerLight * slot));
        }
        // The order matters: the refund must reach the store before setSpins reads it, and
        // StartLightShow stops any Turn still running, so a returned spin can't pay out as well.
        GiveBackUnfinishedSpin();
        StartLightShow(running: false);
        setSpins();
    }

    public void setSpins()
    {
        if (Prefs.HasKey(SpinsKey)) TotalSpins = Prefs.GetInt(SpinsKey);
        else Prefs.SetInt(SpinsKey, TotalSpins);
        ShowSpins();
        spinButton.Interactable = TotalSpins > 0 && !spinning;
    }

    /// <summary>Adds spins to the store and shows them: the countdown's free spin and a watched video's.</summary>
    public void AddSpins(int count)
    {
        // Counts from the store, falling back on TotalSpins when nothing is stored yet. The save
        // also writes out what the caller set just before, such as the countdown's new time stamp.
        Prefs.SetInt(SpinsKey, Prefs.GetInt(SpinsKey, TotalSpins) + count);
        Prefs.Save();
        setSpins();
    }

    private void ShowSpins()
    {
        if (spinText != null) spinText.Text = "AVAILABLE SPINS: " + TotalSpins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void onClickSpinNow()
    {
        if (TotalSpins <= 0 || spinning) return;
        TotalSpins--;
        ShowSpins();
        // The lower count and the pending mark are saved together before the wheel moves, so
        // closing the game mid-spin leaves a record that OnEnable can refund.
        Prefs.SetInt(SpinsKey, TotalSpins);
        Prefs.SetInt(SpinPendingKey, 1);
        Prefs.Save();
        spinButton.Interactable = false;
        StartSpin();
        BackButton.Interactable = false;
        watchAdButton.Interactable = false;
    }

    /// <summary>A spin paid for in a run that ended before its prize is handed back.</summary>
    private void GiveBackUnfinishedSpin()
    {
        if (Prefs.GetInt(SpinPendingKey) != 1) return;
        Prefs.DeleteKey(SpinPendingKey);
        Prefs.SetInt(SpinsKey, Prefs.GetInt(SpinsKey, TotalSpins) + 1);
        Prefs.Save();
    }

    public void StartSpin()
    {
        if (spinning) return;
        var config = Config;
        int turns = config?.speedMultiplier ?? 5;
        int a = Rng.Range(0, StopPositions);
        // With 5 turns, 30 degrees per prize and a at 4, the target is 1800 + 120 = 1920. The stop
        // doesn't name the prize; the sector triggers do.
        float target = turns * 360 + anglePerPrize * a;
        StartLightShow(running: true);
        StartRoutine(Turn(target, config?.duration ?? 6));
    }

    private IEnumerator Turn(float target, float seconds)
    {
        spinning = true;
        // Wrapping makes the next spin a full one: a wheel resting at 1920 starts from 120, so a
        // target of 1920 still turns it 1800 degrees rather than none.
        float start = Mathx.Wrap360(wheelToRotate.Require<UiRect>().Angle);
        var curve = Config?.animationCurve;
        float elapsed = 0;
        while (elapsed < seconds)
        {
            float t = curve?.Evaluate(elapsed / seconds) ?? elapsed / seconds;
            wheelToRotate.Require<UiRect>().Angle = start + (target - start) * t;
            yield return null;
            elapsed += Clock.Delta;
        }
        // The loop leaves before the fraction reaches 1, so the exact stop is set here.
        wheelToRotate.Require<UiRect>().Angle = target;
        winParticles?.SetActive(true);
        yield return Wait.Seconds(WinParticlesSeconds);
        winParticles?.SetActive(false);
        GivePrize();
    }

    private void GivePrize()
    {
        // This also stops the Turn routine that called it, so GivePrize has to stay Turn's last
        // step.
        StartLightShow(running: false);
        spinning = false;
        if (selectedText != null) selectedText.Text = "";
        BackButton.Interactable = true;
        watchAdButton.Interactable = true;
        spinButton.Interactable = TotalSpins > 0;
        var config = Config;
        string name = config != null && selectedReward < config.rewardData.Length ? config.rewardData[selectedReward].rewadName : "";
        // The spin ends in the same save as its prize, so a kill between the two neither loses the prize nor pays the spin twice.
        Prefs.DeleteKey(SpinPendingKey);
        // The name has to be read before this reset, or every spin would pay the first prize.
        selectedReward = 0;
        Grant(name);
        Prefs.Save();
    }

    /// <summary>The shop's free grant for a prize name; a name outside the table gives nothing.</summary>
    public static void Grant(string prize)
    {
        var shop = LashmarkShop.Instance;
        if (shop == null || !TryPrizeItem(prize, out var category, out int item)) return;
        shop.Grant(category, item);
    }

    /// <summary>The shop item a prize name stands for: its category and position.</summary>
    public static bool TryPrizeItem(string prize, out ShopItemMainCategory category, out int item)
    {
        (category, item) = prize switch
        {
            "SWORD" => (ShopItemMainCategory.MELEE, 1),
            "CROCODILE" => (ShopItemMainCategory.CROCODILE, 2),
            "CAR" => (ShopItemMainCategory.Car, 2),
            "ROBOT" => (ShopItemMainCategory.SKIN, 3),
            "RIFLE" => (ShopItemMainCategory.RIFLE, 2),
            "PANTHER" => (ShopItemMainCategory.PANTHER, 1),
            "SHOT GUN" => (ShopItemMainCategory.SHOTGUN, 2),
            "EAGLE" => (ShopItemMainCategory.EAGLE, 1),
            "TOVIN" => (ShopItemMainCategory.Tovin, 1),
            _ => (ShopItemMainCategory.NONE, -1),
        };
        // Names match exactly, capitals and spaces included; the default's -1 is what marks a name
        // as unknown.
        return item >= 0;
    }

    public void WatchAD_GetSpin()
    {
        FbAnalytics.Instance.LogEvent("WatchAdSpin");
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            VideoNotAvailable?.SetActive(true);
            return;
        }
        AdsManagerWrapper.Instance.ShowRewardedVideo(() => AddSpins(1));
    }

    public void PlayHitClip()
    {
        foreach (var s in sources)
        {
            // Takes the first idle source, so quick ticks overlap up to five deep; with all five
            // busy the tick is dropped.
            if (s.IsPlaying) continue;
            s.Clip = Config?.tingSound;
            s.Play();
            return;
        }
    }

    public void HitStart(Sprite sprite) => PlayHitClip();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        Prefs.SetInt(CoinsKey, coins);
        Prefs.Save();
    }

    // ---------------------------------------------------------------- lights

    /// <summary>Stops every routine of the wheel, puts the lights out and starts the idle or the running show.</summary>
    private void StartLightShow(bool running)
    {
        StopAllRoutines();
        // A stopped chaser may leave its pair lit, so all lights are cleared before the next show.
        foreach (var l in lights) SetLight(l, 0);
        if (!running)
        {
            StartRoutine(IdleLights());
            return;
        }
        StartRoutine(Chaser(0));
        StartRoutine(Chaser(10));
        StartRoutine(Chaser(20));
    }

    private IEnumerator IdleLights()
    {
        while (true)
        {
            bool swap = false;
            lightShowCounter = 0;
            // The limit is drawn anew at each check, so the blinking lasts at least ten steps and
            // its length varies. These waits also keep the outer loop yielding when there are no
            // lights.
            while (lightShowCounter < Rng.Range(10, 30))
            {
                for (int i = 0; i < lights.Length; i++) SetLight(lights[i], (i % 2 == 0) ^ swap ? 1 : 0);
                swap = !swap;
                lightShowCounter++;
                yield return Wait.Seconds(IdleStepSeconds);
            }
            foreach (var l in lights) SetLight(l, 0);
            for (int i = 0; i < lights.Length; i++)
            {
                SetLight(lights[i], 1);
                yield return Wait.Seconds(ChaseStepSeconds);
                SetLight(lights[i], 0);
                yield return null;
            }
        }
    }

    private IEnumerator Chaser(int first)
    {
        int i = first;
        while (true)
        {
            // Lights go in pairs, so i may be at most Length - 2: with 29 lights, 26 is the last
            // start and 28 goes back to 0. A first position past the end falls to 0 too.
            if (i > lights.Length - 2) i = 0;
            yield return Wait.Seconds(ChaseStepSeconds);
            // Checked after the wait, so a ring too small for a pair idles instead of looping
            // without a yield.
            if (lights.Length < 2) continue;
            SetLight(lights[i], 1);
            SetLight(lights[i + 1], 1);
            yield return Wait.Seconds(ChaseLitSeconds);
            SetLight(lights[i], 0);
            SetLight(lights[i + 1], 0);
            i += 2;
        }
    }

    private void SetLight(DotLight light, int state)
    {
        if (light.spRend is { } image && state < dots.Length) image.Sprite = dots[state];
    }

    private static void SetAngle(Node node, float degrees)
    {
        if (node.Get<UiRect>() is { } rect) rect.Angle = degrees;
    }
}
