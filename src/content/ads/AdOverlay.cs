/*
 * Shows one full-screen house ad and one banner strip at a time, on a canvas that Build creates
 * and wires to the fields, so Build has to run before an ad is opened. Open stores the ad and
 * fills the screen; from then on OnFrame polls it, refreshing the countdown until the ad reports
 * that it is over and then hiding the screen. Banners report themselves through BannerChanged, and
 * RefreshBanner picks the one to show both then and on each frame. The shown fields and
 * bannerCreative remember what is on screen, so texts are rewritten only when they change.
 */
using System.Globalization;
using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>Draws the house ads over everything: the full-screen ad with its countdown, reward line and Close button, and the top banner strip.</summary>
public sealed class AdOverlay : Component, IAdPresenter
{
    /// <summary>Above every screen of the game, below the consent and review forms.</summary>
    public const int SortOrder = 30000;

    /// <summary>The banner strip's share of the screen height.</summary>
    public const float BannerShare = 0.08f;

    /// <summary>
    /// Last index of the two text tables below. Refresh clamps to it, so an ad with 75 seconds left
    /// reads 60 until it gets under that.
    /// </summary>
    private const int MaxSeconds = 60;
    private static readonly string[] Countdowns = Numbered(s => s.ToString(CultureInfo.InvariantCulture));
    private static readonly string[] RewardLines = Numbered(s => $"Reward in {s} s");
    public const string RewardEarned = "Reward earned!";

    public Node FullScreen = null!;
    public Node Pictures = null!;
    public Label Title = null!;
    public Label Tagline = null!;
    public Label Countdown = null!;
    public Label RewardLine = null!;
    public Node RewardPill = null!;
    public Image Progress = null!;
    public Node Banner = null!;
    public Label BannerTitle = null!;
    public Label BannerTagline = null!;
    public Image BannerBack = null!;

    /// <summary>
    /// In order of first report, without duplicates; the order decides which banner wins in
    /// RefreshBanner.
    /// </summary>
    private readonly List<IBannerView> banners = new();
    private AdPresentation? current;
    private int shownPicture = -1;
    private int shownSeconds = -1;
    private bool shownEarned;
    private int bannerCreative = -1;

    /// <summary>The ad on screen, if any.</summary>
    public AdPresentation? Current => current;

    /// <summary>
    /// Puts the new ad in place of the current one, and fills the texts before the screen becomes
    /// visible, so the last ad's words don't show for a frame.
    /// </summary>
    public void Open(AdPresentation ad)
    {
        current = ad;
        var house = HouseAds.For(ad.Creative);
        // The picture children were added in the order of HouseAds.All, so the index there is also
        // the child index.
        ShowPicture(Array.IndexOf(HouseAds.All, house));
        Title.Text = house.Title;
        Tagline.Text = house.Tagline;
        RewardPill.SetActive(ad.IsRewardedKind);
        // Forces the first Refresh to write: a clamped second count is never -1, even if this ad
        // starts at the number the last one ended on.
        shownSeconds = -1;
        shownEarned = false;
        Refresh();
        FullScreen.SetActive(true);
    }

    public void BannerChanged(IBannerView banner)
    {
        if (!banners.Contains(banner)) banners.Add(banner);
        RefreshBanner();
    }

    /// <summary>The Close button: ends the ad now; a rewarded one closed early pays nothing.</summary>
    public void CloseAd() => current?.Close();

    /// <summary>A tap on the picture itself.</summary>
    public void TapAd() => current?.Click();

    protected override void OnFrame()
    {
        if (current is not null)
        {
            // CloseAd only asks the ad to close. The screen is hidden here, in the first frame
            // that finds the ad over, whether it was closed or ran to its end.
            if (current.IsOver)
            {
                current = null;
                FullScreen.SetActive(false);
            }
            else Refresh();
        }
        RefreshBanner();
    }

    private void Refresh()
    {
        var ad = current!;
        Progress.FillAmount = ad.Length <= 0 ? 1 : ad.Elapsed / ad.Length;
        // Rounding up keeps the last part of a second visible: 4.2 seconds left reads 5, 0.1 reads
        // 1, and 0 comes only when no time remains.
        int seconds = Math.Clamp((int)MathF.Ceiling(ad.SecondsLeft), 0, MaxSeconds);
        // Earned is compared too, because it can turn true while the second count stays the same.
        if (seconds == shownSeconds && ad.Earned == shownEarned) return;
        shownSeconds = seconds;
        shownEarned = ad.Earned;
        Countdown.Text = Countdowns[seconds];
        // The label's parent is the round chip; hiding the label alone would leave an empty
        // circle.
        Countdown.Node.Parent!.SetActive(seconds > 0);
        RewardLine.Text = ad.Earned ? RewardEarned : RewardLines[seconds];
    }

    private void RefreshBanner()
    {
        IBannerView? shown = null;
        // Walks backwards so that RemoveAt doesn't make it skip an entry. The last assignment
        // wins: with banners A and B both displayed, B is taken at index 1 and then replaced by A
        // at index 0, so the one reported first is shown.
        for (int i = banners.Count - 1; i >= 0; i--)
        {
            var b = banners[i];
            if (b.IsDestroyed) banners.RemoveAt(i);
            else if (b.IsDisplayed) shown = b;
        }
        Banner.SetActive(shown is not null);
        if (shown is null || shown.Creative == bannerCreative) return;
        bannerCreative = shown.Creative;
        var house = HouseAds.For(bannerCreative);
        BannerTitle.Text = house.Title;
        BannerTagline.Text = house.Tagline;
        BannerBack.Color = house.Accent;
    }

    /// <summary>
    /// An index of -1, for an ad missing from HouseAds.All, matches no child and leaves no picture
    /// showing.
    /// </summary>
    private void ShowPicture(int index)
    {
        if (index == shownPicture) return;
        for (int i = 0; i < Pictures.ChildCount; i++) Pictures.GetChild(i).SetActive(i == index);
        shownPicture = index;
    }

    private static string[] Numbered(Func<int, string> text)
    {
        var all = new string[MaxSeconds + 1];
        for (int i = 0; i <= MaxSeconds; i++) all[i] = text(i);
        return all;
    }

    /// <summary>Builds the overlay's screen: its canvas, the full-screen ad (every picture ready, one shown at a time) and the banner strip.</summary>
    public static Node Build(out AdOverlay overlay)
    {
        var o = overlay = new AdOverlay();
        var pictures = new Node("pictures").With(new UiRect().Fill());
        foreach (var ad in HouseAds.All) pictures.Add(AdPictures.For(ad).Hidden());
        // All three states share one colour, so hovering or pressing doesn't tint the picture. The
        // button sits on the pictures' parent and so serves whichever child is shown.
        var tap = new Vandrel.Platform.Button { Normal = Color.White, Hover = Color.White, Pressed = Color.White };
        tap.OnClick.AddAuthored(o.TapAd);
        pictures.With(new Image { Color = Color.Clear }).With(tap);

        var shade = new Node("shade").With(new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            Size = new Vector2(0, 300),
        }).With(new Image { Color = Color.Black.WithAlpha(0.05f), GradientBottom = new Color(1, 1, 1, 14f), RaycastTarget = false });
        var title = Widgets.Title("house ad", 76).At(Place.BottomLeft, 80, -150);
        title.Require<UiRect>().Size = new Vector2(1300, 100);
        var titleLabel = title.Require<Label>();
        titleLabel.Align = TextAlign.Left;
        var tagline = Widgets.Text("tagline", Theme.BodySize * 1.2f, Theme.Text, TextAlign.Left).At(Place.BottomLeft, 82, -86);
        tagline.Require<UiRect>().Size = new Vector2(1300, 56);

        var badge = Widgets.Badge("HOUSE AD", Palette.Gold).At(Place.TopLeft, 40, 44);
        var close = Widgets.Button("Close", Icons.Close, o.CloseAd, Key.Escape, ButtonStyle.Secondary).At(Place.TopRight, -40, 30);
        // Placed from Close's own width plus a gap of 24, so the chip stays to its left when that
        // width changes; a width of 200 gives -264.
        var chip = Widgets.Box("countdown", 88, 88).At(Place.TopRight, -40 - close.Require<UiRect>().Size.X - 24, 30)
            .With(new Image { Color = Theme.Slate.WithAlpha(0.85f), Circle = true, OutlineWidth = 3, OutlineColor = Theme.Cyan, RaycastTarget = false });
        var countdown = Widgets.Text("3", Theme.HeadingSize, Theme.Text, bold: true).Stretched();
        chip.Add(countdown);

        var pill = Widgets.Box("reward", 420, 84).At(Place.BottomRight, -80, -110)
            .With(new Image { Color = Palette.Gold, CornerRadius = 42, ShadowColor = Theme.Shadow, RaycastTarget = false });
        var rewardLine = Widgets.Text("Reward in 5 s", Theme.ButtonTextSize, Theme.TextDark, bold: true).Stretched();
        pill.Add(Widgets.Icon(Icons.Gift, 48, Theme.TextDark).At(Place.Left, 26, 0), rewardLine.Stretched(70, 0, 16, 0));

        var track = new Node("progress").With(new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            Size = new Vector2(0, 12),
        }).With(new Image { Color = Color.Black.WithAlpha(0.4f), RaycastTarget = false });
        var fill = new Image { Color = Theme.Cyan, Fill = FillMethod.Horizontal, FillAmount = 0, RaycastTarget = false };
        track.Add(new Node("fill").With(new UiRect().Fill()).With(fill));

        var full = new Node("full-screen ad").With(new UiRect().Fill()).With(new Image { Color = Palette.NightSlate });
        full.Add(pictures, shade, title, tagline, badge, chip, close, pill, track);
        full.SetActive(false);

        var banner = BannerStrip(out var bannerTitle, out var bannerTagline, out var bannerBack);
        banner.SetActive(false);

        // The banner lies under the full-screen ad, so a shown ad covers it and its Close stays free.
        var root = Widgets.CanvasRoot("ad overlay", SortOrder, banner, full).With(o);
        // The component is on the root, not on the ad's node, so switching the ad or the banner
        // off doesn't switch off the component that has to turn them on again.
        o.FullScreen = full;
        o.Pictures = pictures;
        o.Title = titleLabel;
        o.Tagline = tagline.Require<Label>();
        o.Countdown = countdown.Require<Label>();
        o.RewardLine = rewardLine.Require<Label>();
        o.RewardPill = pill;
        o.Progress = fill;
        o.Banner = banner;
        o.BannerTitle = bannerTitle;
        o.BannerTagline = bannerTagline;
        o.BannerBack = bannerBack;
        return root;
    }

    private static Node BannerStrip(out Label title, out Label tagline, out Image back)
    {
        // A reference height of 1080 gives a strip 86.4 high. AdsObjects sizes its bar from the
        // same BannerShare, so the two change together.
        float h = Theme.ReferenceHeight * BannerShare;
        back = new Image { Color = Palette.Teal, GradientBottom = new Color(0.7f, 0.7f, 0.75f), RaycastTarget = true };
        var strip = new Node("top banner").With(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 0),
            Size = new Vector2(0, h),
        }).With(back).With(new HiddenDuringCutscene());
        // Drifts from -200 to 2400 in about 8.3 seconds (1 / 0.12). On a 1920-wide screen both
        // ends lie outside the strip, so the jump back is not seen.
        var shine = new Node("shine").With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0.5f, 0.5f), Size = new Vector2(140, -8), Offset = new Vector2(-200, 0), Angle = -18 })
            .With(new Image { Color = Color.White.WithAlpha(0.18f), CornerRadius = 30, RaycastTarget = false })
            .With(new AdMotion { Kind = AdMotion.Move.Drift, Amount = 2600, Rate = 0.12f });
        var badge = Widgets.Badge("AD", Palette.Gold).At(Place.Left, 24, 0);
        var dot = Widgets.Box("dot", 30, 30).At(Place.Left, 96, 0)
            .With(new Image { Color = Palette.White, Circle = true, RaycastTarget = false })
            .With(new AdMotion { Kind = AdMotion.Move.Pulse, Amount = 0.25f, Rate = 1f });
        var t = Widgets.Text("banner title", Theme.HeadingSize * 0.9f, Theme.Text, TextAlign.Left, bold: true).At(Place.Left, 150, 0);
        // 150 + 760 ends at 910, which leaves 20 before the tagline at 930; a wider title means
        // moving the tagline.
        t.Require<UiRect>().Size = new Vector2(760, h - 16);
        var tl = Widgets.Text("banner tagline", Theme.SmallSize * 1.1f, Theme.Text, TextAlign.Left).At(Place.Left, 930, 0);
        tl.Require<UiRect>().Size = new Vector2(860, h - 16);
        title = t.Require<Label>();
        title.ShadowColor = Theme.Shadow;
        tagline = tl.Require<Label>();
        strip.Add(shine, badge, dot, t, tl);
        strip.With(new Mask());
        return strip;
    }
}
