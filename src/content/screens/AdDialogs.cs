/*
 * Builds the advert dialogs for the play scenes and connects them to one AdManager. Build makes
 * the manager first, creates each dialog through a small helper, and copies the labels, pictures
 * and buttons the helper returns into the manager's fields. Those fields are how other code later
 * changes texts and adds button actions. Finally the dialogs are gathered under one canvas that
 * also carries the manager, so adding that canvas to a scene brings in both.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The play scenes' shared ad dialogs in the theme: two sets of offer, not-available and reward-granted dialogs, the
/// count-down offer panel, the break ad's blocker and windows, the reward pictures and the skin previews. Callers fill
/// the texts, pictures and button actions; every dialog starts hidden.
/// </summary>
public static class AdDialogs
{
    public const int SortOrder = 400;
    private const float PictureSize = 132f;
    /// <summary>
    /// The dialog's width less the padding on both sides, so wrapped text stays inside the panel.
    /// </summary>
    private const float TextWidth = Theme.DialogWidth - Theme.Padding * 2;

    /// <summary>Builds the dialogs under one canvas and the ad manager that holds them; add the node to the scene.</summary>
    public static (Node Canvas, AdManager Manager) Build()
    {
        // Created before any widget because the button handlers and CountDownPanel below bind to
        // this instance.
        var ads = new AdManager();

        var (coins, coinsHeading, coinsText, coinsPicture, watch, back) = Offer("CoinsDialogBox", "Free coins", "Watch a short video to earn coins.");
        var (coins1, coinsHeading1, coinsText1, coinsPicture1, watch1, back1) = Offer("CoinsDialogBox1", "Watch and unlock", "Watch a short video to unlock it.");
        var (missing, missingClose) = NotAvailable("VideoNotAvailableDialogBox");
        var (missing1, missingClose1) = NotAvailable("VideoNotAvailableDialogBox1");
        // The first reward box's heading and picture are discarded because no manager field takes
        // them here; the second box passes on both.
        var (reward, _, rewardText, _, rewardBack) = Granted("RewardBox");
        var (reward1, rewardHeading1, rewardText1, endPicture, rewardBack1) = Granted("RewardBox1");
        ads.CoinsDialogBox = coins;
        ads.CoinsBoxTextHeading = coinsHeading;
        ads.CoinBoxTextDescription = coinsText;
        ads.RewardimageBox = coinsPicture;
        ads.WatchVideoBtn = watch;
        ads.WatchAdBoxBackBtn = back;
        ads.CoinsDialogBox1 = coins1;
        ads.CoinsBoxTextHeading1 = coinsHeading1;
        ads.CoinBoxTextDescription1 = coinsText1;
        ads.RewardimageBox1 = coinsPicture1;
        ads.WatchVideoBtn1 = watch1;
        ads.WatchAdBoxBackBtn1 = back1;
        ads.VideoNotAvailableDialogBox = missing;
        ads.CloseBtnADNotAvaible = missingClose;
        ads.VideoNotAvailableDialogBox1 = missing1;
        ads.CloseBtnADNotAvaible1 = missingClose1;
        ads.RewardBox = reward;
        ads.RewardText = rewardText;
        ads.RewardedCompleteBackBtn = rewardBack;
        ads.RewardBox1 = reward1;
        ads.HeadingRewardText1 = rewardHeading1;
        ads.RewardText1 = rewardText1;
        ads.EndRewardImage = endPicture;
        ads.RewardedCompleteBackBtn1 = rewardBack1;
        // The first set's buttons lead back to play unless a caller puts its own steps there.
        foreach (var b in new[] { back, back1, missingClose, missingClose1, rewardBack, rewardBack1 }) b.OnClick.AddAuthored(ads.BackToGamePlay);
        // The two reward buttons already call BackToGamePlay. This adds a second action to each,
        // which closes the box the button belongs to.
        rewardBack.OnClick.AddAuthored(() => reward.SetActive(false));
        rewardBack1.OnClick.AddAuthored(() => reward1.SetActive(false));

        var countDown = CountDownPanel(ads);

        // Pictures are told apart by index, and the names only label the nodes. A sixth picture
        // would need a larger array, another name and a wider row in the size set below.
        var pictures = new Image[5];
        var picturesRow = Row(Theme.Spacing);
        string[] names = { "Coins", "Skin", "EnvCar", "TovinSkin", "FightRing" };
        for (int i = 0; i < pictures.Length; i++)
        {
            var p = Icon(Icons.Gift, PictureSize, Color.White).Named(names[i] + " picture").Hidden();
            pictures[i] = p.Require<Image>();
            picturesRow.Add(p);
        }
        ads.RewardImagesShow = pictures;
        // The unlock offers show a preview of the skin beside its picture: open for the one on offer, locked for the rest.
        var robotSkin = SkinPreview("RobotSkinCh", Icons.Robot, Theme.CobaltLight).Hidden();
        var tovinSkin = SkinPreview("TovinSkinCh", Icons.Fist, Theme.Cyan).Hidden();
        ads.RobotSkinCh = robotSkin;
        ads.TovinSkinCh = tovinSkin;
        // Two icons per skin share an index: open[i] is the tick and locked[i] the padlock. All
        // start hidden, and each pair sits side by side in the row.
        var open = new Node[3];
        var locked = new Node[3];
        var states = Row(Theme.Spacing);
        for (int i = 0; i < open.Length; i++)
        {
            open[i] = Icon(Icons.Check, 48, Theme.Cyan).Named("SkinCh_Open " + i).Hidden();
            locked[i] = Icon(Icons.Lock, 48, Theme.TextDim).Named("SkinCh_Unlock " + i).Hidden();
            states.Add(open[i], locked[i]);
        }
        ads.SkinCh_Open = open;
        // The field's name suggests the opposite, but it receives the padlock icons, the ones for
        // skins still locked.
        ads.SkinCh_Unlock = locked;
        var previews = Column(Theme.Spacing, picturesRow, Row(Theme.Spacing, robotSkin, tovinSkin), states).At(Place.Top, 0, 140).Named("reward pictures");
        // Sized by hand to hold the full set: five pictures of 132 make 660 plus four gaps in
        // width. The height is two rows of 132 plus 120 for the 48-high icons and the spacing, 384
        // in all.
        previews.Require<UiRect>().Size = new Vector2(PictureSize * 5 + Theme.Spacing * 4, PictureSize * 2 + 120);

        var bg = new Node("bg").With(new UiRect().Fill()).With(new Image { Color = Color.Hex("#0b1220f0") }).Hidden();
        var timeText = Title("", Theme.TitleSize).At(Place.Center);
        // The window and its text are stored separately in the manager, so the message can be
        // rewritten without touching the window's visibility.
        var waiting = new Node("WaitingForAdWindow").With(new UiRect().Fill()).With(new Image { Color = Color.Hex("#0b1220e0") });
        waiting.Add(Column(Theme.Spacing, Icon(Icons.Video, 96, Theme.Gold), timeText).At(Place.Center));
        waiting.SetActive(false);
        ads.bg = bg;
        ads.WaitingForAdWindow = waiting;
        ads.timeText = timeText.Require<Label>();
        // Unlike the offers, this dialog and the next have their actions bound to manager methods
        // from the start, so callers have nothing to add.
        ads.NoAdToDisplayWindow = Dialog("No ad to show", "There is nothing to watch right now. Carry on playing.",
            Button("Continue", Icons.Play, ads.NoAdsToDisplayBack, ControlMap.KeyOf(ControlMap.Confirm))).Named("NoAdToDisplayWindow").Hidden();
        ads.TapToContinueWindow = Dialog("Ready when you are", Button("Tap to continue", Icons.Play, ads.TapToContinue, ControlMap.KeyOf(ControlMap.Confirm)))
            .Named("TapToContinueWindow").Hidden();

        var countDownLine = Text("3 Seconds", Theme.BodySize, Theme.Gold, bold: true);
        // The box is what gets shown or hidden and the line inside it holds the words, so the
        // manager is given the node and the label as two fields.
        var countDownText = Box("CountDownText", 640, 120, Panel(640, 120, countDownLine.At(Place.Center)).At(Place.Center)).At(Place.Top, 0, 160).Hidden();
        countDownLine.Require<Label>().ShadowColor = Theme.Shadow;
        ads.CountDownText = countDownText;
        ads.showingAdText = countDownLine.Require<Label>();

        // Assigning a dialog to a manager field does not parent it. A new dialog has to be listed
        // here too, or it never reaches the scene.
        var canvas = CanvasRoot("AdManager", SortOrder,
            coins, coins1, reward, reward1, countDown, previews, countDownText, missing, missing1,
            waiting, ads.NoAdToDisplayWindow, ads.TapToContinueWindow, bg);
        // Attached after the fields are filled. The manager is returned as well, for callers that
        // want to set up dialogs directly.
        canvas.With(ads);
        return (canvas, ads);
    }

    /// <summary>The count-down offer: heading, the reward's picture, the question, the timer line, watch and close.</summary>
    private static Node CountDownPanel(AdManager ads)
    {
        var heading = Title("Watch an ad");
        var picture = Icon(Icons.Gift, PictureSize, Color.White).Named("CountDownPanal_RewardImage");
        var description = Text("Watch a short video for your reward.", Theme.BodySize, Theme.TextDim, width: TextWidth);
        var timer = Text("ad load in 5 seconds", Theme.BodySize, Theme.Gold, bold: true, width: TextWidth);
        // Both buttons start with an empty action; what they do is decided by handlers added
        // through the manager fields assigned below.
        var watch = Button("Watch ad", Icons.Video, () => { }, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Reward).Named("CountDownPanal_WatchAd_btn");
        var close = Button("No thanks", Icons.Close, () => { }, ControlMap.KeyOf(ControlMap.Back), ButtonStyle.Secondary).Named("CountDownPanal_CloseBtn");
        var root = Modal("CountDownPanal", heading, picture, description, timer, Row(Theme.Spacing, watch, close));
        ads.CountDownPanal = root;
        ads.CountDownPanal_Heading = heading.Require<Label>();
        ads.CountDownPanal_RewardImage = picture.Require<Image>();
        ads.CountDownPanal_Description = description.Require<Label>();
        ads.CountDownPanal_Timer = timer.Require<Label>();
        ads.CountDownPanal_WatchAd_btn = watch.Require<Button>();
        ads.CountDownPanal_CloseBtn = close.Require<Button>();
        return root;
    }

    /// <summary>
    /// Builds one hidden offer and returns the parts a caller may change. The watch button has an
    /// empty action until a handler is added, while Build gives the back button its default.
    /// Confirm and Back keys map to the two buttons.
    /// </summary>
    private static (Node Root, Label Heading, Label Description, Image Picture, Button Watch, Button Back) Offer(string name, string heading, string description)
    {
        var title = Title(heading);
        var picture = Icon(Icons.Coin, PictureSize, Theme.Gold).Named(name + " picture");
        var text = Text(description, Theme.BodySize, Theme.TextDim, width: TextWidth);
        var watch = Button("Watch", Icons.Video, () => { }, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Reward);
        var back = Button("Back", Icons.Back, () => { }, ControlMap.KeyOf(ControlMap.Back), ButtonStyle.Secondary);
        var root = Modal(name, title, picture, text, Row(Theme.Spacing, watch, back));
        return (root, title.Require<Label>(), text.Require<Label>(), picture.Require<Image>(), watch.Require<Button>(), back.Require<Button>());
    }

    /// <summary>
    /// Its single button answers to the Back key, not Confirm, and gets its action from Build.
    /// </summary>
    private static (Node Root, Button Close) NotAvailable(string name)
    {
        var close = Button("OK", Icons.Check, () => { }, ControlMap.KeyOf(ControlMap.Back), ButtonStyle.Secondary);
        var root = Dialog("No video right now", "There is no video to watch at the moment. Please try again soon.", close).Named(name).Hidden();
        return (root, close.Require<Button>());
    }

    /// <summary>
    /// Builds a hidden reward box with placeholder wording that callers can replace through the
    /// returned labels. The only button answers to the Confirm key.
    /// </summary>
    private static (Node Root, Label Heading, Label Text, Image Picture, Button Back) Granted(string name)
    {
        var title = Title("Reward unlocked");
        var picture = Icon(Icons.Trophy, PictureSize, Theme.Gold).Named(name + " picture");
        var text = Text("It is yours now.", Theme.BodySize, Theme.TextDim, width: TextWidth);
        var back = Button("Great", Icons.Check, () => { }, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Primary);
        var root = Modal(name, title, picture, text, back);
        return (root, title.Require<Label>(), text.Require<Label>(), picture.Require<Image>(), back.Require<Button>());
    }

    /// <summary>A hidden modal over a backdrop, its parts in one column on a panel sized to them.</summary>
    private static Node Modal(string name, params Node[] parts)
    {
        var content = Column(Theme.Spacing * 1.2f, parts);
        // The column's size is read once, after its parts are in, and fixes the panel's height.
        // With a column 400 high and a padding of 40 the panel would be 488. Text lengthened later
        // does not change that height.
        var size = content.Require<UiRect>().Size;
        var root = new Node(name).With(new UiRect().Fill());
        // The backdrop is added before the panel, and the whole root is then switched off, so
        // showing a dialog means activating this one node.
        root.Add(Backdrop(), Panel(Theme.DialogWidth, size.Y + Theme.Padding * 2.2f, content.At(Place.Center)).At(Place.Center));
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// A square card with the icon at 70 percent of its side, about 92 of 132, which leaves an even
    /// border. The caller hides it.
    /// </summary>
    private static Node SkinPreview(string name, Sprite icon, Color tint)
    {
        var card = Panel(PictureSize, PictureSize, Icon(icon, PictureSize * 0.7f, tint).At(Place.Center)).Named(name);
        return card;
    }
}
