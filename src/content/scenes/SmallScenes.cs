using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The splash scene with its index-based loader, and the intro scene, which until the intro is made holds only its loader.</summary>
public static class SmallScenes
{
    public static void Splash(Scene scene)
    {
        var canvas = SceneUi.Canvas("splash", 10);
        canvas.Add(SceneUi.Box("background", SceneUi.Stretch(), Palette.NightSlate));
        canvas.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0.4f, 1400, 220), "VANDREL", 170, Palette.White, bold: true));
        var status = new Label { FontSize = 42, Color = Palette.Gold, Bold = true };
        canvas.Add(new Node("status").With(SceneUi.At(0.5f, 0.72f, 1400, 70)).With(status));
        var barBack = SceneUi.Box("bar", SceneUi.At(0.5f, 0.8f, 900, 36), Palette.DeepSlate, 18);
        var fill = new Image { Color = Palette.Cyan, CornerRadius = 18, Fill = FillMethod.Horizontal, FillAmount = 0 };
        barBack.Add(new Node("fill").With(SceneUi.Stretch(4)).With(fill));
        canvas.Add(barBack);
        var percent = new Label { Text = "0%", FontSize = 36, Color = Palette.White, Bold = true };
        canvas.Add(new Node("percentage").With(SceneUi.At(0.5f, 0.8f, 300, 60, 0, 60)).With(percent));
        var splash = new SplashScript { percentLoadedText = percent, timepassStrings = status, fillBar = fill, DefaultSceneIndex = (int)GameScene.MainMenu, Enabled = false };
        canvas.With(splash);
        canvas.With(new LoadingActivator { m_splashScript = splash });
        scene.Add(canvas);
    }

    public static void Cutscene(Scene scene)
    {
        var loader = LoadingScreens.Loader("intro loader", showInfo: true);
        var lm = loader.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = GameScene.MainMenu;
        loader.SetActive(true);
        scene.Add(loader);
    }
}
