/*
 * Shows a splash screen whose bar and scene load run independently. OnStart launches a routine
 * that changes the caption and requests the scene after two short waits, while OnFrame fills the
 * bar from elapsed time, so it shows time passed and not load progress.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>The index-based loader with a five-second bar; the load itself starts 0.2 s in.</summary>
public sealed class SplashScript : Component
{
    public Label percentLoadedText = null!;
    public Label timepassStrings = null!;
    public Image fillBar = null!;
    public int DefaultSceneIndex;

    protected override void OnStart() => StartRoutine(LoadRoutine(DefaultSceneIndex));

    private IEnumerator LoadRoutine(int index)
    {
        Clock.Scale = 1f;
        timepassStrings.Text = "ROBOTS READY TO FIGHT";
        yield return Wait.Seconds(0.1f);
        timepassStrings.Text = "ARE YOU READY?";
        yield return Wait.Seconds(0.1f);
        World.LoadSceneAsync(index);
        timepassStrings.Text = "Wild Tovin DESTROY ALL ENEMIES";
        timepassStrings.Text = "WAR HAS BEEN BEGAN";
        yield return Wait.Seconds(0.1f);
    }

    protected override void OnFrame()
    {
        fillBar.FillAmount += Clock.Delta / 5f;
        // Rounds up, so a fill of 0.421 already reads 43%.
        percentLoadedText.Text = ((int)MathF.Ceiling(fillBar.FillAmount * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
