using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Intro;

/// <summary>
/// The intro scene: the real city drawn live, the story's shots played by one timeline (camera, hero, droids, score,
/// narration and captions), the short loading picture before it, the skip countdown with its buttons and panels, and the
/// loading screen to the main menu.
/// </summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        RenderSettings.Atmosphere = CityAtmosphere.Afternoon();
        var plan = CityPlan.Create();
        scene.Add(CityBuilder.Build(plan));

        var captions = Widgets.Text("", Theme.HeadingSize, Color.White, bold: true, width: 1500);
        var captionCanvas = Widgets.CanvasRoot("intro captions", 600, captions.At(Place.Bottom, 0, -150));
        var title = Widgets.Title("VANDREL", 170).Named("intro title").At(Place.Center, 0, -120).Hidden();
        var tagline = Widgets.Text("the city needs a hero", Theme.HeadingSize, Palette.Cyan, bold: true).At(Place.Center, 0, 10);
        title.Add(tagline.At(Place.Bottom, 0, 90));
        var titleCanvas = Widgets.CanvasRoot("intro title card", 590, title);
        // The words stand over a bright, busy city: a soft dark shadow keeps them readable on sky and roofs alike.
        foreach (var words in new[] { captions, title, tagline })
        {
            var label = words.Require<Label>();
            label.ShadowColor = new Color(0.02f, 0.04f, 0.1f, 0.75f);
            label.ShadowOffset = new Vector2(0, 4);
        }

        var cutscene = IntroStory.Build(plan, captions.Require<Label>(), title);
        cutscene.Root.Add(captionCanvas, titleCanvas);
        cutscene.Root.With(new MusicCaptionOnOff { CutscenCanvas = captionCanvas });
        scene.Add(cutscene.Root);

        var manager = new MainCutscenManager { cutSceneTime = (float)cutscene.Timeline.Duration };
        var rewards = new RewardManager();
        var screen = Screen(manager, rewards);
        var loader = LoadingScreens.Loader("intro loader", showInfo: true);
        var lm = loader.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = GameScene.MainMenu;
        manager.Loader = loader;
        manager.MainCutscen = cutscene.Root;
        manager.InvockFunction.AddAuthored(manager.InlizeMainCutscen);
        manager.CutscenSkipTimerComplete.AddAuthored(manager.SkipTimerEnd);
        manager.CutScenComplete.AddAuthored(manager.EndMainCutscen);
        cutscene.Root.With(new CutscenManager()).With(new CutsceneScreen());
        cutscene.Signals.Signal(cutscene.Timeline.Duration - 0.05, cutscene.Root.Require<CutscenManager>().MainCutScenEnd, "end");

        scene.Add(screen, loader);
        scene.Add(new Node("MainCutscenManager").With(manager).With(rewards));
        // While the story is hidden (its title picture first, the loader after a skip) the screen still has a camera
        // under the screens; it draws no objects, only the backdrop.
        scene.Add(new Node("backdrop camera").With(new Camera { Depth = -10, Clear = ClearKind.Color, Background = new Color(0.05f, 0.07f, 0.12f), CullingMask = 0 }));
    }

    /// <summary>The intro's own screen over the cutscene: the loading picture, the countdown, both skip buttons, their panels and the message box.</summary>
    private static Node Screen(MainCutscenManager m, RewardManager rewards)
    {
        var picture = LoadingScreens.TitleCard().Named("DummyLoading");
        picture.With(new hideOnvideoLogo());

        var timerText = Widgets.Text(" 3  Seconds", Theme.SmallSize, Theme.Text, bold: true).Sized(260, 40);
        var timerBg = Widgets.Panel(340, 110,
            Widgets.Text("Skip in", Theme.SmallSize, Theme.TextDim).At(Place.Top, 0, 14),
            timerText.At(Place.Bottom, 0, -16)).Named("timerTextBg").At(Place.BottomRight, -Theme.ScreenMargin, -Theme.ScreenMargin);
        var panelSkip = Widgets.Button("Skip", Icons.ArrowRight, m.OnSkipButtonClick, Key.Escape, ButtonStyle.Secondary)
            .Named("SkipButton_panal").At(Place.BottomRight, -Theme.ScreenMargin, -Theme.ScreenMargin).Hidden();
        var directSkip = Widgets.Button("Skip", Icons.Video, m.SkipButtonLogic, Key.Escape, ButtonStyle.Secondary)
            .Named("SkipButton_DirectAd").At(Place.BottomRight, -Theme.ScreenMargin, -Theme.ScreenMargin).Hidden();
        var watch = Widgets.Dialog("Skip the intro?", "Watch a short video to skip the story.",
            Widgets.Button("Watch video", Icons.Video, m.SkipButtonLogic, Key.Enter),
            Widgets.Button("Back", Icons.Back, m.BackToCutscen, Key.B, ButtonStyle.Secondary)).Named("WatchVideoPanal").Hidden();
        var noAd = Widgets.Dialog("No video right now", "There is no video to show. The story goes on.",
            Widgets.Button("OK", Icons.Check, m.BackToCutscen, Key.Enter)).Named("adNotAvaible").Hidden();
        var box = Widgets.Text("", Theme.BodySize, Theme.Text, width: 700);
        var rewardBox = Widgets.Panel(760, 120, box.At(Place.Center)).Named("RewardBox").At(Place.Top, 0, 160).Hidden();

        m.DummyLoading = picture;
        m.timerTextBg = timerBg;
        m.TimerText = timerText.Require<Label>();
        m.SkipButton_panal = panelSkip;
        m.SkipButton_DirectAd = directSkip;
        m.WatchVideoPanal = watch;
        m.adNotAvaible = noAd;
        rewards.RewardBox = rewardBox;
        rewards.RewardBoxText = box.Require<Label>();
        return Widgets.CanvasRoot("intro screen", 800, picture, timerBg, panelSkip, directSkip, watch, noAd, rewardBox);
    }
}
