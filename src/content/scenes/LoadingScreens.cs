using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The loading screens: the game's title over a night-blue city, a bar with its percentage, and the rotating loading texts.</summary>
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

    /// <summary>The title card shared by the start-up, splash and loading screens: skyline, name and tagline.</summary>
    public static Node TitleCard()
    {
        var card = new Node("title card").With(new UiRect().Fill())
            .With(new Image { Color = Palette.NightSlate, GradientBottom = new Color(2.2f, 2.6f, 3.4f) });
        var rng = new Random(11);
        float x = -40;
        while (x < Theme.ReferenceWidth + 40)
        {
            float w = 70 + (float)rng.NextDouble() * 120, h = 120 + (float)rng.NextDouble() * 300;
            var tower = new Node("tower").With(new UiRect
            {
                AnchorMin = new Vector2(0, 1),
                AnchorMax = new Vector2(0, 1),
                Pivot = new Vector2(0, 1),
                Offset = new Vector2(x, 0),
                Size = new Vector2(w, h),
            }).With(new Image { Color = Palette.DeepSlate.WithAlpha(0.9f), RaycastTarget = false });
            card.Add(tower);
            x += w + 6;
        }
        card.Add(Widgets.Title("VANDREL", 180).At(Place.Center, 0, -150));
        card.Add(Widgets.Text("run, rope, fly and fight through a living city", Theme.HeadingSize, Palette.Cyan).At(Place.Center, 0, -30));
        return card;
    }

    /// <summary>The screen itself, carrying <see cref="loadingManager"/>.</summary>
    public static Node Screen(string name, bool showInfo, int sortOrder = 900)
    {
        var bar = Widgets.ProgressBar(900, percent: false, Palette.Cyan);
        var percent = Widgets.Text("0%", Theme.HeadingSize, Theme.Text, bold: true).Sized(300, 60);
        var info = Widgets.Text("", Theme.HeadingSize, Palette.Gold, bold: true, width: 1400);
        var screen = Widgets.CanvasRoot(name, sortOrder,
            TitleCard(),
            info.At(Place.Bottom, 0, -250),
            bar.At(Place.Bottom, 0, -170),
            percent.At(Place.Bottom, 0, -100));
        screen.With(new Group { BlocksTouches = true });
        screen.With(new loadingManager
        {
            ishowLoadingInfo = showInfo,
            slider = bar.Require<Slider>(),
            LoadingText = info.Require<Label>(),
            PercentageText = percent.Require<Label>(),
            LoadingInfo = info,
        });
        screen.With(new AudioSource { Clip = Music.Loading, Loop = true, Bus = "Music", Volume = 0.35f });
        screen.With(new LoadingMusic());
        return screen;
    }
}
