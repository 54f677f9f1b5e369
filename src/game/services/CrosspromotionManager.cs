/*
 * Gives each button a name, icon and link from an entry on every enable. The draws are
 * independent, so two buttons may show the same game.
 */
using Vandrel.Platform;

/// <summary>Fills each promotion button with an entry drawn at random, anew on every enable.</summary>
public sealed class CrosspromotionManager : Component
{
    public CPData[] cPData = Array.Empty<CPData>();
    public Button[] buttons = Array.Empty<Button>();

    protected override void OnEnable()
    {
        if (cPData.Length == 0) return;
        foreach (var button in buttons)
        {
            if (button == null) continue;
            var entry = cPData[Rng.Range(0, cPData.Length)];
            button.Node.Name = entry.GameName;
            var image = button.TargetGraphic ?? button.Get<Image>();
            if (image is not null) image.Sprite = entry.CP_Icon;
            // Without this, each enable would add one more listener and a single tap would open
            // several addresses.
            button.OnClick.RemoveAllListeners();
            string link = entry.Link;
            button.OnClick.AddListener(() => Device.OpenUrl(link));
        }
    }
}
