using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The loading screens: a full-screen picture, a bar with its percentage, and the rotating loading texts.</summary>
public static class LoadingScreens
{
    /// <summary>A loader object whose first child carries the loading screen, as every caller but the start-up scene holds it.</summary>
    public static Node Loader(string name, bool showInfo, int sortOrder = 900)
    {
        var loader = new Node(name);
        loader.Add(Screen(name + " screen", showInfo, sortOrder));
        loader.SetActive(false);
        return loader;
    }

    /// <summary>The screen itself, carrying <see cref="loadingManager"/>.</summary>
    public static Node Screen(string name, bool showInfo, int sortOrder = 900)
    {
        var screen = SceneUi.Canvas(name, sortOrder);
        screen.Add(SceneUi.Box("backdrop", SceneUi.Stretch(), Palette.NightSlate).With(new Group { BlocksTouches = true }));
        screen.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0.36f, 1400, 200), "VANDREL", 150, Palette.White, bold: true));
        screen.Add(SceneUi.Text("tagline", SceneUi.At(0.5f, 0.36f, 1400, 80, 0, 120), "a city of robots, a hero of cobalt", 40, Palette.Cyan));

        var barBack = SceneUi.Box("bar", SceneUi.At(0.5f, 0.78f, 900, 36), Palette.DeepSlate, 18);
        var fill = new Image { Color = Palette.Cyan, CornerRadius = 18, Fill = FillMethod.Horizontal, FillAmount = 0 };
        barBack.Add(new Node("fill").With(SceneUi.Stretch(4)).With(fill));
        var slider = new Slider { FillImage = fill, Interactable = false };
        barBack.With(slider);
        screen.Add(barBack);

        var percent = new Label { Text = "0%", FontSize = 36, Color = Palette.White, Align = TextAlign.Center, Bold = true };
        screen.Add(new Node("percentage").With(SceneUi.At(0.5f, 0.78f, 300, 60, 0, 60)).With(percent));

        var info = new Node("loading info").With(SceneUi.At(0.5f, 0.78f, 1400, 70, 0, -70));
        var loadingText = new Label { Text = "", FontSize = 44, Color = Palette.Gold, Align = TextAlign.Center, Bold = true };
        info.With(loadingText);
        screen.Add(info);

        screen.With(new loadingManager
        {
            ishowLoadingInfo = showInfo,
            slider = slider,
            LoadingText = loadingText,
            PercentageText = percent,
            LoadingInfo = info,
        });
        screen.With(new AudioSource { Clip = Music.Loading, Loop = true, Bus = "Music", Volume = 0.6f });
        screen.With(new LoadingMusic());
        return screen;
    }
}
