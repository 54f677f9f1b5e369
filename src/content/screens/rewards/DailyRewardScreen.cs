/*
 * Builds the daily reward card, the window for a claimed prize and the button that opens the card,
 * and wires them to a DailyRewards list and the DailyRewardsInterface that runs them. Build turns
 * each entry of Days into both a reward and a tile, then hands the interface its labels, gold
 * frames and check marks in arrays that share the day's index. Each button plays the caller's
 * click action first and then calls the interface.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The menu's daily reward: a card at the right with the seven days (coins growing to 10,000, then a robot and a car),
/// the one due lit in gold, a claim button and the time to the next; the claimed reward shows in its own window.
/// </summary>
public static class DailyRewardScreen
{
    private const float TileWidth = 150f, TileHeight = 92f;

    /// <summary>
    /// An amount of 0 marks a prize that is not coins, and its unit is then the prize's name. The
    /// layout in Build names seven tiles one by one, so adding or removing a day means changing
    /// those rows too. Pictures are functions, so a sprite is fetched when Build asks for it and
    /// not when the class loads.
    /// </summary>
    private static readonly (int Amount, string Unit, Func<Sprite> Picture)[] Days =
    {
        (1000, "Coins", () => Icons.Coin), (2000, "Coins", () => Icons.Coin), (3000, "Coins", () => Icons.Coin),
        (5000, "Coins", () => Icons.Coin), (10000, "Coins", () => Icons.Coin),
        (0, "Shadow Striker", () => Icons.Robot), (0, "Thunder GT", () => HudIcons.Car),
    };

    /// <summary>The card (hidden; the panel opens it once a launch), its reward window, and the button that opens it again.</summary>
    public static (Node Card, Node Window, Node OpenButton) Build(MainMenu menu, Action click)
    {
        var rewards = new DailyRewards { keepOpen = true };
        foreach (var d in Days) rewards.rewards.Add(new DailyReward { reward = d.Amount, unit = d.Unit, sprite = d.Picture() });
        var texts = new Label[Days.Length];
        var lit = new Node[Days.Length];
        var done = new Node[Days.Length];
        var tiles = new Node[Days.Length];
        for (int i = 0; i < Days.Length; i++)
        {
            var tile = Box("Day " + (i + 1), TileWidth, TileHeight).With(new Image { Color = Theme.PanelRaised, CornerRadius = 16, RaycastTarget = false });
            // The negative insets push the frame 4 units past the tile on each side, so the gold
            // outline surrounds it.
            lit[i] = new Node("due").With(new UiRect().Fill(-4, -4, -4, -4)).With(new Image { Color = Color.Clear, CornerRadius = 20, OutlineWidth = 4, OutlineColor = Theme.Gold, RaycastTarget = false }).Hidden();
            tile.Add(lit[i]);
            tile.Add(Text("Day " + (i + 1), Theme.SmallSize * 0.85f, Theme.TextDim, bold: true).At(Place.Top, 0, 6));
            // The first five days are the coin days and get gold; the last two get cyan.
            tile.Add(Icon(Days[i].Picture(), 34, i < 5 ? Theme.Gold : Theme.Cyan).At(Place.Center, 0, 0));
            // The invariant culture keeps the comma on every device: 10000 reads "10,000 Coins",
            // while an amount of 0 shows the unit alone.
            var text = Text(Days[i].Amount >= 1 ? Days[i].Amount.ToString("n0", System.Globalization.CultureInfo.InvariantCulture) + " Coins" : Days[i].Unit,
                Theme.SmallSize * 0.8f, Theme.Text, bold: true).Sized(TileWidth - 8, 28).At(Place.Bottom, 0, -6);
            texts[i] = text.Require<Label>();
            tile.Add(text);
            done[i] = Icon(Icons.Check, 36, Theme.Cyan).At(Place.TopRight, -4, 4).Hidden();
            tile.Add(done[i]);
            tiles[i] = tile;
        }
        var status = Text("You can claim your reward!", Theme.SmallSize, Theme.Gold, bold: true, width: 620);
        // Created before the buttons because their actions capture it; the claim button, card and
        // reward window are filled in further down, once they exist.
        var ui = new DailyRewardsInterface { dailyRewards = rewards, MainMenuController = menu, statusText = status.Require<Label>(), dayTexts = texts, dayHighlights = lit, dayClaimed = done };
        var claim = Button("Claim", Icons.Gift, () =>
        {
            click();
            ui.Claim();
        }, Key.C, ButtonStyle.Reward).Named("Claim").Sized(300, 80);
        var close = Button("Later", Icons.Close, () =>
        {
            click();
            ui.Close();
        }, Key.L, ButtonStyle.Secondary).Named("Daily later").Sized(260, 80);
        ui.claimButton = claim.Require<Button>();
        var content = Column(12,
            Title("Daily reward", Theme.HeadingSize * 0.85f),
            Row(14, tiles[0], tiles[1], tiles[2], tiles[3]),
            Row(14, tiles[4], tiles[5], tiles[6]),
            status,
            Row(Theme.Spacing, claim, close));
        var card = Panel(700, 460, content.At(Place.Center)).Named("Daily reward card").At(Place.TopRight, -Theme.ScreenMargin * 2, 238).Hidden();

        var picture = Icon(Icons.Gift, 132, Color.White);
        var got = Text("", Theme.HeadingSize, Theme.Gold, bold: true, width: Theme.DialogWidth - Theme.Padding * 2);
        Node window = null!;
        window = Dialog("Daily reward", picture, got, Button("Great!", Icons.Check, () =>
        {
            click();
            ui.CloseRewardWindow();
        }, Key.Enter, ButtonStyle.Reward).Named("Daily great")).Named("daily reward window").Hidden();
        ui.canvas = card;
        ui.panelReward = window;
        ui.textReward = got.Require<Label>();
        ui.imageReward = picture.Require<Image>();
        // The components sit on a holder beside the card, not inside it, so hiding the card leaves
        // their node active. They are attached only after their references are set.
        var holder = new Node("daily rewards").With(new UiRect { Size = Vector2.One }).With(rewards).With(ui);
        var open = Button("Daily reward", Icons.Gift, () =>
        {
            click();
            ui.Open();
        }, Key.D, ButtonStyle.Reward).Named("Daily reward").Sized(440, 96);
        // The reward window and the open button are not under the returned card node, so the
        // caller has to place both.
        return (new Node("daily").With(new UiRect().Fill()).Add(holder, card), window, open);
    }
}
