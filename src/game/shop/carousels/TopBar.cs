using System.Globalization;
using Vandrel.Platform;

/// <summary>The menu's top bar: it shows the saved coins and XP again when a reward has changed them.</summary>
public sealed class TopBar : Component
{
    public static TopBar? Instance;

    public string CoinsKey = "Coins";
    public string XPKey = "XP";

    protected override void OnCreate() => Instance = this;

    public void UpdateCoinText()
    {
        if (MainMenu.Instance?.CoinsText is { } text) text.Text = Prefs.GetInt(CoinsKey).ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateXpText()
    {
        if (MainMenu.Instance?.XPText is { } text) text.Text = Prefs.GetInt(XPKey).ToString(CultureInfo.InvariantCulture);
    }
}
