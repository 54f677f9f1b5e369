using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>The house ads, in the order the ad service takes them turn by turn.</summary>
public static class HouseAds
{
    public static readonly HouseAd[] All =
    {
        new("Harbour Ferry — ride the bay", "Every twenty minutes from the pier. Sea air included.", HouseAdMotif.Ferry,
            Color.Hex("#7FD3E6"), new Color(0.78f, 0.9f, 1f), Palette.Teal),
        new("Sand & Terracotta Market", "Fresh fruit, hot bread and lanterns till late.", HouseAdMotif.Market,
            Color.Hex("#F6E2B8"), new Color(1f, 0.86f, 0.72f), Palette.Terracotta),
        new("Teal Tower Sky Deck", "The whole city under your feet. Open at sunset.", HouseAdMotif.SkyDeck,
            Color.Hex("#2F4FA8"), new Color(1.9f, 1.1f, 0.6f), Palette.Teal),
        new("Gearworks Robot Repair", "Dents out, bolts tight, back on the street by noon.", HouseAdMotif.Gearworks,
            Color.Hex("#4A5868"), new Color(0.6f, 0.62f, 0.7f), Palette.Gold),
        new("Night Noodles on Slate Street", "Steaming bowls from dusk to dawn.", HouseAdMotif.Noodles,
            Color.Hex("#1B2333"), new Color(0.55f, 0.5f, 0.75f), Palette.Red),
    };

    /// <summary>The ad for a turn of the service; any number picks one.</summary>
    public static HouseAd For(int creative) => All[(creative % All.Length + All.Length) % All.Length];
}
