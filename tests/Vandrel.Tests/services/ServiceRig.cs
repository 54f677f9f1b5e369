using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>A booted game in a scratch data folder with a small ads wrapper of its own: three units for each full-screen format.</summary>
internal sealed class ServiceRig : IDisposable
{
    public readonly string DataDir;
    public readonly List<string> Events = new();
    public AdsManagerWrapper Ads = null!;

    private readonly bool ownsDir;

    private ServiceRig(string dataDir, bool ownsDir)
    {
        DataDir = dataDir;
        this.ownsDir = ownsDir;
    }

    public static string ScratchDir() => Path.Combine(Path.GetTempPath(), "vandrel-services-" + Guid.NewGuid().ToString("N"));

    public static LocalAdService Service => (LocalAdService)Vandrel.Platform.Services.Ads;

    public static ServiceRig Boot(AdFill fill = AdFill.Fill, Action<Scene>? build = null, string? dataDir = null, bool wrapper = true, bool network = false, Action? content = null)
    {
        // A folder handed in outlives the rig, for tests of a second run.
        var rig = new ServiceRig(dataDir ?? ScratchDir(), ownsDir: dataDir is null);
        AdsManagerWrapper.oru = false;
        // The recent errors are bounded: a full list would hide the errors a test counts.
        Log.ForgetRecentErrors();
        GameHost.Boot(new GameOptions { DataDirectory = rig.DataDir, Ads = fill, Network = network }, () =>
        {
            content?.Invoke();
            World.Register(new SceneDefinition("Test", 0, s =>
            {
                if (wrapper) s.Add(rig.BuildWrapper());
                build?.Invoke(s);
            }));
        });
        return rig;
    }

    private Node BuildWrapper()
    {
        var root = new Node("Ads");
        Ads = new AdsManagerWrapper
        {
            _inter = new Interstitial { Active = true, AdUnitID = { "i1", "i2", "i3" } },
            _rewarded = new Rewarded { Active = true, AdUnitID = { "r1", "r2", "r3" } },
            _rewardInter = new RewardedInterstitial { Active = true, AdUnitID = { "ri1", "ri2", "ri3" } },
            _appOpen = new AppOpen { Active = true, AdUnitID = { "a1" } },
            _banner = new BannerAd { AdUnitID = { "b1", "b2" } },
            _rectBanner = new BannerAd { AdUnitID = { "rb1" } },
            _cp = new Interstitial { AdUnitID = { "cp1" } },
            RewardPanel = new RewardedInterPanel(),
        };
        var bg = new Node("bg");
        bg.SetActive(false);
        var bar = new Node("TopBannerBar");
        bar.SetActive(false);
        var panel = new Node("RewardPanel").With(Ads.RewardPanel);
        panel.SetActive(false);
        Ads.bg = bg;
        Ads.TopBannerBar = bar;
        root.With(Ads).With(Ads._inter).With(Ads._rewarded).With(Ads._rewardInter).With(Ads._appOpen)
            .With(Ads._banner).With(Ads._rectBanner).With(Ads._cp);
        root.Add(bg, bar, panel);
        return root;
    }

    /// <summary>Starts the ad service and runs until the start-up loads have answered.</summary>
    public ServiceRig Ready()
    {
        Ads.initialize(true);
        Run(60);
        Assert.True(Ads.InitSucceded);
        return this;
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) GameHost.Frame();
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds / Clock.FrameSeconds) + 1);

    public Action Note(string name) => () => Events.Add(name);

    /// <summary>Units asked for by loads since the mark, in order.</summary>
    public static string[] LoadsSince(int mark) => Service.Loads.Skip(mark).Select(l => l.Unit).ToArray();

    public void Dispose()
    {
        GameHost.Shutdown();
        Clock.Scale = 1f;
        if (ownsDir) DeleteDir(DataDir);
    }

    public static void DeleteDir(string dir)
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
