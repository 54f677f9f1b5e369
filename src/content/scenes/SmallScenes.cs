/*
 * Builds the splash screen as one canvas with a title card, status line, progress bar and
 * percentage, and hands those widgets to the script that drives them.
 */
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The splash scene with its index-based loader.</summary>
public static class SmallScenes
{
    public static void Splash(Scene scene)
    {
        var bar = Widgets.ProgressBar(900, percent: false, Palette.Cyan);
        var status = Widgets.Text("", Theme.HeadingSize, Palette.Gold, bold: true, width: 1400);
        var percent = Widgets.Text("0%", Theme.HeadingSize, Theme.Text, bold: true).Sized(300, 60);
        var canvas = Widgets.CanvasRoot("splash", 10,
            LoadingScreens.TitleCard(),
            status.At(Place.Bottom, 0, -250),
            bar.At(Place.Bottom, 0, -170),
            percent.At(Place.Bottom, 0, -100));
        // The script is attached disabled and passed to the LoadingActivator on the same canvas.
        // Its target is the main menu's GameScene value, the same index Scenes registers.
        var splash = new SplashScript
        {
            percentLoadedText = percent.Require<Label>(),
            timepassStrings = status.Require<Label>(),
            fillBar = bar.Require<Slider>().FillImage!,
            DefaultSceneIndex = (int)GameScene.MainMenu,
            Enabled = false,
        };
        canvas.With(splash);
        canvas.With(new LoadingActivator { m_splashScript = splash });
        scene.Add(canvas);
    }
}
