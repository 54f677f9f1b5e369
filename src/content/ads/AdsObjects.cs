/*
 * Assembles the ads object as two halves: the wrapper with a child node for each ad format, and a
 * canvas layer holding the banner bar, the dimming backdrop, the sponsor screen and the reward
 * panel. Build creates the parts, stores references to them in the wrapper's fields and hangs them
 * under its node, so the wrapper and the tree share the same instances. SponsorScreen and
 * RewardPanel each hand back a node and the component on it. The layer's parts start hidden,
 * except the sponsor screen when it is asked for.
 */
using System.Numerics;
using Vandrel.Content.Ads;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The kept ads object of the start-up scene: the wrapper, one component for each ad format with its unit ids, the blocker, the banner bar, the sponsor screen and the reward count-down panel.</summary>
public static class AdsObjects
{
    /// <summary>Behind the house-ad overlay, above every screen of the game.</summary>
    public const int SortOrder = 29000;

    /// <summary>Real seconds the sponsor splash stays when it is used.</summary>
    public const float SponsorSeconds = 2.5f;

    public static Node Build(bool sponsorSplash = false)
    {
        // The braces after AdUnitID have no new, so they add to the list the component already
        // has; that list must exist once the component is constructed.
        var wrapper = new AdsManagerWrapper
        {
            _inter = new Interstitial { Active = true, AdUnitID = { "house/interstitial/harbour", "house/interstitial/market" } },
            _rewarded = new Rewarded { Active = true, AdUnitID = { "house/rewarded/sky-deck", "house/rewarded/gearworks" } },
            _rewardInter = new RewardedInterstitial { Active = true, AdUnitID = { "house/rewarded-interstitial/noodles", "house/rewarded-interstitial/harbour" } },
            _appOpen = new AppOpen { Active = true, OnFocus = false, AdUnitID = { "house/app-open/city" } },
            _banner = new BannerAd { AdUnitID = { "house/banner/top", "house/banner/top-spare" } },
            _rectBanner = new BannerAd { AdUnitID = { "house/banner/rectangle" } },
            _cp = new Interstitial { AdUnitID = { "house/interstitial/promotion" } },
        };

        var bg = Widgets.Backdrop().Named("bg");
        bg.Require<Image>().Color = Palette.NightSlate.WithAlpha(0.92f);
        bg.SetActive(false);

        // 8 higher than the overlay's strip, so an edge of the bar shows below the banner: 94.4
        // against 86.4 at a reference height of 1080.
        var bar = new Node("TopBannerBar").With(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 0),
            Size = new Vector2(0, Theme.ReferenceHeight * AdOverlay.BannerShare + 8),
        }).With(new Image { Color = Palette.NightSlate, RaycastTarget = false }).With(new HiddenDuringCutscene());
        bar.SetActive(false);

        var sponsor = SponsorScreen(out var splash);
        sponsor.SetActive(sponsorSplash);
        var panel = RewardPanel(out var rewardPanel);
        wrapper.RewardPanel = rewardPanel;
        wrapper.bg = bg;
        wrapper.TopBannerBar = bar;
        wrapper.sponserScreen = sponsor;

        // Later children are drawn in front, so the sponsor screen and the panel lie over the bar
        // and bg.
        var layer = Widgets.CanvasRoot("ads layer", SortOrder, bar, bg, sponsor, panel);
        var root = new Node("AdsManagerWrapper").With(wrapper);
        root.Add(
            new Node("Interstitial").With(wrapper._inter),
            new Node("Rewarded").With(wrapper._rewarded),
            new Node("RewardedInterstitial").With(wrapper._rewardInter),
            new Node("AppOpen").With(wrapper._appOpen),
            new Node("Banner").With(wrapper._banner),
            new Node("RectBanner").With(wrapper._rectBanner),
            new Node("CrossPromotionInterstitial").With(wrapper._cp),
            layer);
        return root;
    }

    private static Node SponsorScreen(out SponserScreen splash)
    {
        // The bar's own percentage is off because a separate label below shows it, and that label
        // is passed to the component.
        var bar = Widgets.ProgressBar(720, percent: false, fill: Palette.Gold);
        var percent = Widgets.Text("0%", Theme.BodySize, Theme.Text, bold: true);
        percent.Require<UiRect>().Size = new Vector2(200, 50);
        // Both times come from SponsorSeconds: DisableTime is 2.5 and FillerTime is 1 / 2.5 = 0.4,
        // so changing the constant keeps them matched.
        splash = new SponserScreen { DisableTime = SponsorSeconds, isAd = false, slider = bar.Require<Slider>(), Percentage = percent.Require<Label>(), FillerTime = 1f / SponsorSeconds };
        var content = Widgets.Column(Theme.Spacing * 1.5f,
            Widgets.Text("presented by", Theme.BodySize, Theme.TextDim),
            Widgets.Title("Harbour Ferry Co.", 88),
            Widgets.Text("ride the bay, every twenty minutes", Theme.BodySize, Palette.Cyan),
            bar,
            percent);
        var root = new Node("sponserScreen").With(new UiRect().Fill())
            .With(new Image { Color = Palette.DeepSlate, GradientBottom = new Color(0.6f, 0.7f, 0.9f) })
            .With(splash);
        root.Add(content.At(Place.Center));
        return root;
    }

    private static Node RewardPanel(out RewardedInterPanel panel)
    {
        var p = panel = new RewardedInterPanel();
        var message = Widgets.Text("Watch a short ad for your reward", Theme.BodySize, Theme.TextDim, width: Theme.DialogWidth - Theme.Padding * 2);
        var count = Widgets.Text("Ads Starting in 5 sec", Theme.HeadingSize, Palette.Gold, bold: true);
        count.Require<UiRect>().Size = new Vector2(Theme.DialogWidth - Theme.Padding * 2, 64);
        var content = Widgets.Column(Theme.Spacing * 1.4f,
            Widgets.Title("Free reward"),
            message,
            count,
            Widgets.Button("No thanks", p.Nothanks, Key.Escape, ButtonStyle.Secondary));
        // Read after the column is built, since the box takes its height from it: the content plus
        // 2.4 paddings. Adding a line to the column makes the box grow without other changes.
        var size = content.Require<UiRect>().Size;
        var box = Widgets.Panel(Theme.DialogWidth, size.Y + Theme.Padding * 2.4f, content.At(Place.Center));
        var root = new Node("RewardPanel").With(new UiRect().Fill()).With(p);
        root.Add(Widgets.Backdrop(), box.At(Place.Center));
        // The names are easy to swap: msg takes the count-down line, RewardMsg the sentence above
        // it.
        p.msg = count.Require<Label>();
        p.RewardMsg = message.Require<Label>();
        root.SetActive(false);
        return root;
    }
}
