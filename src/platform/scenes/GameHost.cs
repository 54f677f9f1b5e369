namespace Vandrel.Platform;

/// <summary>How a run is set up: where data lives, the seed, how ads behave, and whether a window draws it.</summary>
public sealed record GameOptions
{
    public string DataDirectory { get; init; } = DataFolder.Default();
    public int Seed { get; init; } = 1;
    public AdFill Ads { get; init; } = AdFill.Fill;
    public bool Windowed { get; init; }
    public int? MemoryMb { get; init; }
    /// <summary>Whether the reachability check may go out to the network.</summary>
    public bool Network { get; init; } = true;
}

/// <summary>How the local ad service answers: ads fill, never fill, or fail to show.</summary>
public enum AdFill
{
    Fill,
    None,
    Fail,
}

/// <summary>Boots the game without a window and steps it a frame at a time; the desktop and the playtest tool both drive it.</summary>
public static class GameHost
{
    public static GameOptions Options { get; private set; } = new();

    public static bool QuitRequested { get; private set; }

    /// <summary>Every hook the platform's systems want per frame: UI, animation, audio, drawing lists.</summary>
    public static event Action? BeforeFrame;

    public static event Action? AfterFrame;

    /// <summary>Sets up storage, logs and the world, lets content register its scenes, and loads build position 0.</summary>
    public static void Boot(GameOptions options, Action registerContent)
    {
        Options = options;
        QuitRequested = false;
        World.Reset();
        World.CollectOnLoad = true;
        UiSystem.Install();
        Input.Reset();
        Device.Reset();
        Listener.Volume = 1f;
        Mixer.Reset();
        Mixer.Reset();
        if (options.MemoryMb is int mb) Device.MemoryMb = mb;
        Device.NetworkAllowed = options.Network;
        Rng.Reseed(options.Seed);
        DataFolder.Set(options.DataDirectory);
        Log.Open(DataFolder.Current);
        var store = new PreferenceStore(DataFolder.Current);
        store.Load();
        Prefs.Use(store);
        Analytics.Open(DataFolder.Current);
        Services.Reset();
        World.SceneLoaded += _ => Prefs.SaveIfDirty();
        UiSystem.Install();
        TouchInput.Install();
        Contacts2D.Install();
        RenderHooks.ScreenUi = () => UiSystem.DrawList;
        RenderHooks.WorldUi = () => UiSystem.WorldCanvases;
        registerContent();
        var first = World.Definition(0) ?? throw new InvalidOperationException("no scene at build position 0");
        World.LoadNow(first);
    }

    /// <summary>One fixed frame of 1/60 s.</summary>
    public static void Frame()
    {
        long t = StepProfile.Start();
        Input.BeginFrame();
        BeforeFrame?.Invoke();
        TapVolume.HandleWorldTaps();
        StepProfile.Stop("(input, UI, world taps)", t);
        t = StepProfile.Start();
        World.Frame();
        StepProfile.Stop("(world frame, all of it)", t);
        t = StepProfile.Start();
        Mixer.Advance(Clock.RealDelta);
        StepProfile.Stop("(sound mixer)", t);
        t = StepProfile.Start();
        Prefs.Tick();
        AfterFrame?.Invoke();
        StepProfile.Stop("(preferences, after frame)", t);
    }

    public static void FocusChanged(bool focused)
    {
        if (!focused) Input.ReleaseAll();
        World.ApplicationPause(!focused);
        Services.FocusChanged(focused);
        if (!focused) Prefs.SaveIfDirty();
    }

    public static void RequestQuit() => QuitRequested = true;

    public static void Shutdown()
    {
        World.ApplicationPause(true);
        World.ApplicationQuit();
        Prefs.SaveIfDirty();
        Analytics.Close();
        Log.Close();
        World.CollectOnLoad = false;
    }
}
