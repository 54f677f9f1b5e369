/*
 * Shows a consent or review prompt as a form over the game and passes the player's answer back to
 * it. Build makes both forms once, hidden, and ties their buttons to this component; the Show
 * methods keep a prompt and reveal its form. The buttons only answer the prompt: OnFrame sees the
 * answer, drops the prompt and hides the form, so an answer given by other code closes it the same
 * way. Build must have filled the public fields before a prompt is shown.
 */
using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>Our own small consent and review forms, drawn over everything while a service waits for the player's answer.</summary>
public sealed class ServiceForms : Component, IFormPresenter
{
    /// <summary>Above the ads: a form is answered before anything else.</summary>
    public const int SortOrder = 31000;

    public const string ConsentTitle = "Your privacy";
    public const string ConsentBody = "We use data to show house ads and improve the game";
    public const string ReviewTitle = "Enjoying Vandrel?";
    public const string ReviewBody = "Tell us how you like the city";

    private static readonly Color StarOff = Color.Hex("#5A6784");

    public Node ConsentForm = null!;
    public Node ReviewForm = null!;
    public Image[] Stars = Array.Empty<Image>();
    public Vandrel.Platform.Button RateButton = null!;

    /// <summary>
    /// Null while no form waits for an answer, which makes the button handlers do nothing.
    /// </summary>
    private ConsentPrompt? consent;
    private ReviewPrompt? review;
    private int stars;

    public int ChosenStars => stars;

    public void ShowConsent(ConsentPrompt prompt)
    {
        consent = prompt;
        ConsentForm.SetActive(true);
    }

    public void ShowReview(ReviewPrompt prompt)
    {
        review = prompt;
        // Clears the stars left from an earlier review before the form is seen, and so disables
        // Rate again.
        Choose(0);
        ReviewForm.SetActive(true);
    }

    public void Agree() => consent?.Answer(true);

    public void NotNow() => consent?.Answer(false);

    public void Choose(int count)
    {
        stars = Math.Clamp(count, 0, ReviewPrompt.MaxStars);
        // Stars light from the left: a choice of 3 turns indexes 0, 1 and 2 gold and greys the
        // rest.
        for (int i = 0; i < Stars.Length; i++) Stars[i].Color = i < stars ? Palette.Gold : StarOff;
        if (RateButton is not null) RateButton.Interactable = stars > 0;
    }

    public void Rate()
    {
        // A rating of zero is never sent; this holds even if the call doesn't come through the
        // button.
        if (stars > 0) review?.Rate(stars);
    }

    public void Later() => review?.Later();

    // A prompt may be answered from elsewhere (a play script); the form follows it.
    protected override void OnFrame()
    {
        if (consent is { IsAnswered: true })
        {
            consent = null;
            ConsentForm.SetActive(false);
        }
        if (review is { IsAnswered: true })
        {
            review = null;
            ReviewForm.SetActive(false);
        }
    }

    /// <summary>Builds the forms' canvas with both forms hidden.</summary>
    public static Node Build(out ServiceForms forms)
    {
        var f = forms = new ServiceForms();
        var consent = Form(ConsentTitle, ConsentBody, null,
            Widgets.Button("Agree", Icons.Check, f.Agree, Key.Enter),
            Widgets.Button("Not now", f.NotNow, Key.Escape, ButtonStyle.Secondary));

        var starButtons = new Node[ReviewPrompt.MaxStars];
        var starImages = new Image[ReviewPrompt.MaxStars];
        for (int i = 0; i < starButtons.Length; i++)
        {
            // A fresh variable per pass, because the click handler keeps it; capturing i would
            // give every star the loop's final value.
            int count = i + 1;
            // The key follows the index: at i = 2 the star chooses 3 and answers to D3.
            var star = Widgets.IconButton(Icons.Star, () => f.Choose(count), Key.D1 + i, ButtonStyle.Secondary, 110);
            // Recolouring relies on the icon being the button's first child.
            starImages[i] = star.GetChild(0).Require<Image>();
            starButtons[i] = star.Named($"{count} stars");
        }
        var rate = Widgets.Button("Rate", Icons.Star, f.Rate, Key.Enter, ButtonStyle.Reward);
        var review = Form(ReviewTitle, ReviewBody, Widgets.Row(Theme.Spacing * 1.2f, starButtons),
            rate,
            Widgets.Button("Later", f.Later, Key.Escape, ButtonStyle.Secondary));

        f.ConsentForm = consent;
        f.ReviewForm = review;
        f.Stars = starImages;
        f.RateButton = rate.Require<Vandrel.Platform.Button>();
        return Widgets.CanvasRoot("service forms", SortOrder, consent, review).With(f);
    }

    private static Node Form(string title, string body, Node? middle, params Node[] buttons)
    {
        float inner = Theme.DialogWidth - Theme.Padding * 2;
        var parts = new List<Node> { Widgets.Title(title), Widgets.Text(body, Theme.BodySize, Theme.TextDim, TextAlign.Center, width: inner) };
        if (middle is not null) parts.Add(middle);
        parts.Add(Widgets.Row(Theme.Spacing, buttons));
        var content = Widgets.Column(Theme.Spacing * 1.4f, parts.ToArray());
        // The content is laid out first so that the panel's height can follow its measured height.
        var size = content.Require<UiRect>().Size;
        var panel = Widgets.Panel(Theme.DialogWidth, size.Y + Theme.Padding * 2.4f, content.At(Place.Center));
        var root = new Node(title).With(new UiRect().Fill());
        root.Add(Widgets.Backdrop(), panel.At(Place.Center));
        root.SetActive(false);
        return root;
    }
}
