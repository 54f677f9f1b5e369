/*
 * Runs a debugging panel whose node survives scene loads. GameSpeed is a running total copied to
 * Clock.Scale; SelectScene stores a choice that LoadScene hands to the loadingManager under
 * Loading. Each finished load comes back through OnSceneLoaded, which resets the speed and hides
 * Loading.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>A developer panel kept across scenes: game speed and a scene picker. It starts the game at speed 2, so no shipped scene holds it.</summary>
public sealed class TestManager : Component
{
    public Label? SpeedShowText;
    private float GameSpeed;
    public loadingScenSys[] loadingScenSys = Array.Empty<loadingScenSys>();
    public Node Loading = null!;
    private GameScene SelectedIndex;

    protected override void OnCreate() => Node.Keep();

    protected override void OnStart()
    {
        World.SceneLoaded += OnSceneLoaded;
        GameSpeed = 1;
        GameSpeed_fun(1);
    }

    public void GameSpeed_fun(float Speed)
    {
        // The argument is a step, not a target: the start-up call makes 1 + 1 = 2, and a following
        // -0.5 makes 1.5.
        GameSpeed += Speed;
        if (GameSpeed <= 0) return;
        Clock.Scale = GameSpeed;
        if (SpeedShowText is not null) SpeedShowText.Text = GameSpeed.ToString(CultureInfo.InvariantCulture);
    }

    public void RestDefaultSpeed()
    {
        GameSpeed = 1;
        Clock.Scale = 1;
        if (SpeedShowText is not null) SpeedShowText.Text = "1";
    }

    public void SelectScene(int index)
    {
        // Highlights are cleared before the range check, so an invalid index removes the highlight
        // but keeps the earlier SelectedIndex.
        foreach (var r in loadingScenSys) r.SelectImage?.SetActive(false);
        if (index < 0 || index >= loadingScenSys.Length) return;
        loadingScenSys[index].SelectImage?.SetActive(true);
        SelectedIndex = loadingScenSys[index].ScenIndex;
    }

    public void LoadScene()
    {
        Loading.SetActive(true);
        var lm = Loading.GetInChildren<loadingManager>(includeHidden: true);
        if (lm is not null) lm.NextScen = SelectedIndex;
    }

    private void OnSceneLoaded(Scene s)
    {
        // The handler stays subscribed, so a load may still call it once this component is
        // destroyed.
        if (IsDestroyed) return;
        RestDefaultSpeed();
        Loading.SetActive(false);
    }
}
