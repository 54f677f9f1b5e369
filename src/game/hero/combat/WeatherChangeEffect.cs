using Vandrel.Platform;

namespace KTZ;

/// <summary>The weather attack: the sky turns to storm, lightning strikes and the music stops, and 4.2 seconds later the day comes back.</summary>
public sealed class WeatherChangeEffect : CharacterAbility
{
    public const string MoveState = "WeatherAttack";
    public const float StormSeconds = 4.2f;
    /// <summary>The ambient light the day comes back with: 188 of 255 on each channel.</summary>
    public static readonly Color DayAmbient = new(0.7372549f, 0.7372549f, 0.7372549f, 1f);

    public delegate void WeatherTutorialDelays();

    /// <summary>Raised in the tutorial scene when the weather attack starts.</summary>
    public static event WeatherTutorialDelays? WeatherTutoriualEvent;

    public bool WeatherEffect;
    public bool IsTutorial_scen;
    public Image? EffectButton;
    public Atmosphere? NightSkyBox;
    public Atmosphere? DaySkyBox;
    public Color AmbientColor;
    public Node? LightingParticles;
    public Node? LightingParticlesPosition;
    public Node? weatherEffect;
    public Node? WeatherSound;

    private Action? day;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        WeatherEffect = playerController.actualInput.WeatherEffect;
        if (!CanWeatherEffectStart()) return;
        StartWeatherEffect();
        WeatherChangeEffectMethod();
    }

    public bool CanWeatherEffectStart() => PowerMove.CanStart(playerController, WeatherEffect);

    public void StartWeatherEffect()
    {
        PowerMove.Begin(playerController, MoveState);
        EventManager.DoWeatherEffectStarted();
    }

    public void WeatherChangeEffectMethod()
    {
        if (IsTutorial_scen)
        {
            WeatherTutoriualEvent?.Invoke();
            EffectButton?.Node.SetActive(false);
        }
        SoundManager.Instance?.BGM?.Get<AudioSource>()?.Stop();
        if (NightSkyBox is not null) RenderSettings.Atmosphere = NightSkyBox;
        if (LightingParticles is not null && LightingParticlesPosition is not null)
            Node.Instantiate(LightingParticles, LightingParticlesPosition.Position, LightingParticlesPosition.Rotation).SetActive(true);
        RenderSettings.Atmosphere.AmbientSky = AmbientColor;
        weatherEffect?.SetActive(true);
        WeatherSound?.SetActive(true);
        if (EffectButton is not null)
        {
            EffectButton.RaycastTarget = false;
            Switch(false);
        }
        // Each press brings its own day back, so a second press within the storm ends it on the first one's time.
        After(StormSeconds, day ??= DeafaultDay);
    }

    public void DeafaultDay()
    {
        SoundManager.Instance?.BGM?.Get<AudioSource>()?.Play();
        weatherEffect?.SetActive(false);
        if (DaySkyBox is not null) RenderSettings.Atmosphere = DaySkyBox;
        RenderSettings.Atmosphere.AmbientSky = DayAmbient;
        if (EffectButton is not null)
        {
            EffectButton.RaycastTarget = true;
            Switch(true);
        }
    }

    private void Switch(bool on)
    {
        if (EffectButton?.Node.Get<VirtualButton>() is { } vb) vb.Enabled = on;
    }

    public override void OnDead()
    {
    }
}
