/*
 * Builds the start-up scene around one UserConsentManager, the gate, whose methods the agreement
 * buttons call. The service nodes are added straight after it, followed by the start-up screen,
 * the loading screen and the objects that must wait. Those waiting objects are created hidden or
 * inactive, and the gate receives references to them at the end of Build. SoundAndCaptions makes a
 * separate handler with its own two cutscene buttons.
 */
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The start-up scene: the version gate first, then the defaults, the services, the start-up screen and the kept managers switched on in time.</summary>
public static class ConsentScene
{
    public static void Build(Scene scene)
    {
        var gate = new UserConsentManager();
        // The gate is the first object, so it runs before anything else can write a preference.
        var startup = new Node("UserConsent").With(gate);
        scene.Add(startup);

        scene.Add(new Node("GameEconomy").With(new GameEconomy
        {
            IntegerPreferences = RemoteDefaults.FirstRunInts(),
        }));
        scene.Add(new Node("FbAnalytics").With(new FbAnalytics()));
        scene.Add(AdsObjects.Build());
        scene.Add(new Node("Consent").With(new GDPRScript()));
        scene.Add(new Node("InternetChecker").With(new InternetChecker()));
        scene.Add(SoundAndCaptions());
        scene.Add(new Node("SkyBoxManager").With(new SkyBoxManager { skys = { City.CityAtmosphere.Afternoon(), City.CityAtmosphere.Night() } }));

        var background = LoadingScreens.TitleCard().Named("background");
        // Both answers go to the gate and neither button hides the dialog itself, so closing it is
        // left to the gate's handlers.
        var terms = Widgets.Dialog("Before we start", "We keep your progress on this computer and show house ads for places in our city.",
            Widgets.Button("I agree", Icons.Check, gate.OnClickYes, Key.Enter),
            Widgets.Button("Not now", gate.OnClickNO, Key.Escape, ButtonStyle.Secondary)).Named("terms").Hidden();
        var privacy = Widgets.Button("Privacy", Icons.Gear, () => gate.PrivicyPolicy(Links.Privacy), Key.None, ButtonStyle.Secondary).At(Place.BottomLeft, Theme.ScreenMargin, -Theme.ScreenMargin).Hidden();
        scene.Add(Widgets.CanvasRoot("start-up screen", 10, background, terms, privacy));

        var loading = LoadingScreens.Screen("loading", showInfo: false);
        loading.SetActive(false);
        scene.Add(loading);

        // The remote data, the clock and the shop enter the scene switched off; the clock already
        // comes back inactive from its own Build.
        var remote = new Node("FireBaseData").With(new QuillmereDataManager { _ServerGameData = RemoteDefaults.Build() }).Hidden();
        var clock = GlobalTimerObject.Build();
        var shop = Shop.ShopObject.Build().Hidden();
        scene.Add(remote, clock, shop);
        scene.Add(new Node("Logger").With(new Logger()));
        scene.Add(new Node("NeverSleep").With(new NeverSleepInvoker()));

        // The gate joined the scene before these nodes existed, so its fields are filled only
        // here. Code that runs earlier in Build must not call gate methods that need them.
        gate.TermsPanel = terms;
        gate.PrivacyButton = privacy;
        gate.Background = background;
        gate.loading = loading;
        gate.FireBaseData = remote;
        gate.GlobleTimer = clock;
        gate.ShopLm = shop;
    }

    private static Node SoundAndCaptions()
    {
        // The handler comes first because the buttons bind to its methods; its fields are filled
        // once the buttons exist.
        var handler = new soundAndCaptionHandler();
        var music = Widgets.IconButton(Icons.SoundOn, handler.MusicONOFF, Key.O).Named("Sound").At(Place.TopLeft, 30, 120).Hidden();
        var musicOff = Widgets.Icon(Icons.SoundOff, 48).At(Place.Center).Hidden();
        // As a child of the button, the off mark can show only while the button does.
        music.Add(musicOff);
        var caption = Widgets.IconButton(Icons.CaptionOn, handler.Caption_Fun, Key.C).Named("Captions").At(Place.TopLeft, 150, 120).Hidden();
        var captionOff = Widgets.Icon(Icons.CaptionOff, 48).At(Place.Center).Hidden();
        caption.Add(captionOff);
        handler.MusicBtn = music;
        handler.CapstionBtn = caption;
        handler.MusicOffSprit = musicOff;
        handler.captionOffSprit = captionOff;
        var root = new Node("sound and captions").With(handler);
        root.Add(Widgets.CanvasRoot("cutscene buttons", 700, music, caption));
        return root;
    }
}
