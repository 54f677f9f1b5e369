using LMShop;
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

        var canvas = SceneUi.Canvas("start-up screen", 10);
        var background = SceneUi.Box("background", SceneUi.Stretch(), Palette.NightSlate);
        background.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0.38f, 1400, 220), "VANDREL", 170, Palette.White, bold: true));
        background.Add(SceneUi.Text("tagline", SceneUi.At(0.5f, 0.38f, 1400, 80, 0, 140), "run, rope, fly and fight through a living city", 40, Palette.Cyan));
        canvas.Add(background);
        var terms = SceneUi.Box("terms", SceneUi.At(0.5f, 0.5f, 900, 460), Palette.DeepSlate, 36);
        terms.Add(SceneUi.Text("text", SceneUi.At(0.5f, 0.3f, 800, 200), "We keep your progress on this computer and show house ads for places in our city.", 34, Palette.White));
        terms.Add(SceneUi.Button("Yes", SceneUi.At(0.3f, 1f, 280, 96, 0, -40), "I agree", gate.OnClickYes, Palette.Cobalt, Key.Enter));
        terms.Add(SceneUi.Button("No", SceneUi.At(0.7f, 1f, 280, 96, 0, -40), "Not now", gate.OnClickNO, Palette.Slate, Key.Escape));
        canvas.Add(terms);
        var privacy = SceneUi.Button("Privacy", SceneUi.At(0f, 1f, 260, 72, 30, -30), "Privacy", () => gate.PrivicyPolicy(Links.Privacy), Palette.Slate).Hidden();
        canvas.Add(privacy);
        scene.Add(canvas);

        var loading = LoadingScreens.Screen("loading", showInfo: false);
        loading.SetActive(false);
        scene.Add(loading);

        var remote = new Node("FireBaseData").With(new QuillmereDataManager { _ServerGameData = RemoteDefaults.Build() }).Hidden();
        var clock = GlobalTimerObject.Build();
        var shop = new Node("ShopLm").With(new LashmarkShop()).Hidden();
        scene.Add(remote, clock, shop);
        scene.Add(new Node("Logger").With(new Logger()));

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
        var root = new Node("sound and captions");
        var canvas = SceneUi.Canvas("cutscene buttons", 700);
        root.Add(canvas);
        var handler = new soundAndCaptionHandler();
        var music = SceneUi.Button("Sound", SceneUi.At(1f, 0f, 200, 80, -250, 30), "Sound", handler.MusicONOFF, Palette.Slate).Hidden();
        var musicOff = SceneUi.Box("sound off", SceneUi.Stretch(), Palette.Red.WithAlpha(0.5f), 24).Hidden();
        music.Add(musicOff);
        var caption = SceneUi.Button("Captions", SceneUi.At(1f, 0f, 200, 80, -30, 30), "Captions", handler.Caption_Fun, Palette.Slate).Hidden();
        var captionOff = SceneUi.Box("captions off", SceneUi.Stretch(), Palette.Red.WithAlpha(0.5f), 24).Hidden();
        caption.Add(captionOff);
        canvas.Add(music, caption);
        handler.MusicBtn = music;
        handler.CapstionBtn = caption;
        handler.MusicOffSprit = musicOff;
        handler.captionOffSprit = captionOff;
        root.With(handler);
        return root;
    }
}
