using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Tutorial;

/// <summary>
/// The training yard's own screens: the step box with its heading and text, the progress bar with its stars, the fade,
/// the start and end windows, the skip button with its countdown and panels, the message box, and the spotlight with
/// its pointer.
/// </summary>
public static class TutorialScreens
{
    public sealed record Parts(Node Canvas, Node Mask, global::Tutorial Walker, RewardManager Rewards, Node MaskRoot, Node Pointer, Func<string, Action, Node> DoneButton);

    private const int SortOrder = 720;
    private const int MaskSortOrder = 710;
    private const float BoxWidth = 960f;
    private const float BoxHeight = 190f;
    /// <summary>The lesson's text box: two lines of body text, from under the heading to the box's foot.</summary>
    private const float BodyHeight = 86f;
    /// <summary>The box stands below the transformation buttons' row and above the middle of the screen.</summary>
    private const float BoxTop = 250f;
    /// <summary>The skip and the progress stand on the right, below the kept secret-mode clock.</summary>
    private const float RightColumnTop = 245f;

    public static Parts Build(TutorialManager manager)
    {
        var walker = new global::Tutorial();

        var heading = Widgets.Text("", Theme.HeadingSize, Palette.Gold, bold: true, width: BoxWidth - 80);
        // Room for two lines under the heading: a lesson's text is set later, and a box sized for the empty text would shrink it to one.
        var body = Widgets.Text("", Theme.BodySize, Theme.Text, width: BoxWidth - 80).Sized(BoxWidth - 80, BodyHeight);
        var box = Widgets.Panel(BoxWidth, BoxHeight, heading.At(Place.Top, 0, 26), body.At(Place.Top, 0, 92)).Named("TutorialBox")
            .At(Place.Top, 0, BoxTop).Hidden();
        // The box only tells: a click on it still reaches the yard.
        box.Require<Image>().RaycastTarget = false;

        var bar = Widgets.ProgressBar(300, percent: false, Palette.Cyan);
        var percent = Widgets.Text("0%", Theme.SmallSize, Theme.Text, bold: true).Sized(90, 36);
        var stars = new Node[5];
        var starRow = new Node("stars").With(new UiRect { Size = new Vector2(5 * 52, 48) });
        for (int i = 0; i < stars.Length; i++)
        {
            var slot = Widgets.Icon(Icons.Star, 44, Theme.PanelEdge).At(Place.Left, i * 52 + 2, 0);
            stars[i] = Widgets.Icon(Icons.Star, 44, Palette.Gold).Named("Star" + i).At(Place.Center).Hidden();
            slot.Add(stars[i]);
            starRow.Add(slot);
        }
        var progress = Widgets.Panel(440, 170,
            Widgets.Text("TRAINING", Theme.SmallSize, Theme.TextDim, bold: true).At(Place.Top, 0, 14),
            starRow.At(Place.Top, 0, 52),
            bar.At(Place.Bottom, -40, -30),
            percent.At(Place.BottomRight, -18, -20)).Named("training progress").At(Place.TopRight, -Theme.ScreenMargin, RightColumnTop + 110);

        progress.Require<Image>().RaycastTarget = false;
        var fade = new Node("FadeImage").With(new UiRect().Fill()).With(new Image { Color = Color.Black.WithAlpha(0), RaycastTarget = false });
        fade.With(new FadeImageSelfHide { image = fade.Require<Image>() });
        fade.SetActive(false);

        var start = Widgets.Dialog("Training yard", "Before the city, learn to look, shoot, move, use your powers and transform.",
            Widgets.Button("Start", Icons.Play, () => { manager.StartTutorial(); walker.AutoAssignGun(); }, Key.Enter)).Named("TutorialStartWindow");
        var end = Widgets.Dialog("Training complete!", "Vandrel is waiting for you. Go and protect the city.",
            Widgets.Button("To the city", Icons.House, manager.NEW_EndTutorial, Key.Enter)).Named("TutorialEndWindow").Hidden();
        manager.TutorialStartWindow = start;
        manager.TutorialEndWindow = end;

        var skip = new SkipManagerTutorial();
        var timerText = Widgets.Text(" 5  Seconds", Theme.SmallSize, Theme.Text, bold: true).Sized(260, 40);
        var timerBg = Widgets.Panel(320, 100,
            Widgets.Text("Skip in", Theme.SmallSize, Theme.TextDim).At(Place.Top, 0, 12),
            timerText.At(Place.Bottom, 0, -14)).Named("timerTextBg").At(Place.TopRight, -Theme.ScreenMargin, RightColumnTop);
        Node SkipButton(string name, Sprite icon, Action click) =>
            Widgets.Button("Skip", icon, click, Key.K, ButtonStyle.Secondary).Named(name).At(Place.TopRight, -Theme.ScreenMargin, RightColumnTop).Hidden();
        var direct = SkipButton("SkipButton", Icons.Video, skip.SkipButtonLogic);
        var panelSkip = SkipButton("SkipButtonPanal", Icons.ArrowRight, skip.OnSkipButtonClick);
        var freeSkip = SkipButton("SkipButtonWithoudAd", Icons.ArrowRight, skip.SkipTutorial);
        var watch = Widgets.Dialog("Skip the training?", "Watch a short video to go straight to the city.",
            Widgets.Button("Watch video", Icons.Video, skip.SkipButtonLogic, Key.Enter),
            Widgets.Button("Back", Icons.Back, skip.BackToCutscen, Key.B, ButtonStyle.Secondary)).Named("WatchVideoPanal").Hidden();
        var noAd = Widgets.Dialog("No video right now", "There is no video to show. Carry on with the training.",
            Widgets.Button("OK", Icons.Check, skip.BackToCutscen, Key.Enter)).Named("adNotAvaible").Hidden();
        skip.SkipButton = direct;
        skip.SkipButtonPanal = panelSkip;
        skip.SkipButtonWithoudAd = freeSkip;
        skip.WatchVideoPanal = watch;
        skip.adNotAvaible = noAd;
        skip.timerTextBg = timerBg;
        skip.TimerText = timerText.Require<Label>();

        var rewards = new RewardManager();
        var message = Widgets.Text("", Theme.BodySize, Theme.Text, width: 700);
        var rewardBox = Widgets.Panel(760, 120, message.At(Place.Center)).Named("RewardBox").At(Place.Top, 0, BoxTop).Hidden();
        rewards.RewardBox = rewardBox;
        rewards.RewardBoxText = message.Require<Label>();

        var voice = new AudioSource { Bus = Mixer.VoiceBus, Volume = 0.9f };
        walker.TutorialText = body.Require<Label>();
        walker.TutorialHeadingText = heading.Require<Label>();
        walker.TutorialBox = box;
        walker.FadeImage = fade;
        walker.stepSound = voice;
        walker.TutorialEndVoice = SynthBabble.Speak("Training complete. Go and protect the city.", 128f, 99);
        walker.TrainingComplete_ = percent.Require<Label>();
        walker.TrainingCompleteSlider = bar.Require<Slider>();
        walker.Star = stars;

        var canvas = Widgets.CanvasRoot("tutorial screen", SortOrder, box, progress, timerBg, direct, panelSkip, freeSkip, fade, start, end, watch, noAd, rewardBox);
        canvas.With(voice).With(skip);
        var (mask, maskRoot, pointer) = Spotlight(MaskSortOrder);
        Node Done(string label, Action click) =>
            Widgets.Button(label, Icons.Check, click, Key.Enter).Named(label).At(Place.Bottom, 0, -70).Hidden();
        canvas.Add(new Node("step buttons").With(new UiRect().Fill()));
        return new Parts(canvas, mask, walker, rewards, maskRoot, pointer, (label, click) =>
        {
            var b = Done(label, click);
            canvas.GetChild(canvas.ChildCount - 1).Add(b);
            return b;
        });
    }

    /// <summary>The spotlight's canvas: a dark cover round a hole with a cyan rim, a message under it, and the pointer ring.</summary>
    internal static (Node Canvas, Node MaskRoot, Node Pointer) Spotlight(int sortOrder)
    {
        var mask = new TutorialMaskScript();
        var root = new Node("maskingUIParent").With(new UiRect().Fill());
        var hole = new Node("unmaskedCircle").With(new UiRect());
        var dim = new Node("maskedBG").With(new UiRect().Fill());
        var shade = Theme.Backdrop;
        // The cover is drawn as one frame whose border reaches past every edge of the screen, so it has no seams where
        // strips would meet at the hole's corners; four clear strips round the hole take the taps that miss it.
        var blocker = Color.Clear;
        var rim = new Node("rim").With(new UiRect().Fill(-8, -8, -8, -8)).With(new Image
        {
            Color = Color.Clear,
            Circle = true,
            OutlineWidth = 6,
            OutlineColor = Palette.Cyan,
            RaycastTarget = false,
        }).Hidden();
        dim.Add(
            new Node("cover").With(new UiRect().Fill(-CoverReach, -CoverReach, -CoverReach, -CoverReach))
                .With(new Image { Color = Color.Clear, OutlineWidth = CoverReach, OutlineColor = shade, RaycastTarget = false }),
            Shade("above", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(2 * CoverReach, CoverReach), blocker),
            Shade("below", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(2 * CoverReach, CoverReach), blocker),
            Shade("left", new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0.5f), new Vector2(CoverReach, 0), blocker),
            Shade("right", new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(CoverReach, 0), blocker),
            rim);
        var message = Widgets.Text("", Theme.BodySize, Palette.Gold, bold: true, width: 900).Named("spotlight message").At(Place.Center, 0, 160);
        root.Add(hole, dim, message);
        root.SetActive(false);
        mask.maskingUIParent = root;
        mask.unmaskedCircle = hole.Require<UiRect>();
        mask.maskedBG = dim;
        mask.rim = rim;
        mask.messageText = message.Require<Label>();
        mask.showMessageText = true;

        var pointer = new Node("tutorial pointer") { Tag = global::Tutorial.PointerTag }.With(new UiRect { Size = new Vector2(150, 150) });
        pointer.Add(new Node("ring").With(new UiRect().Fill()).With(new Image { Color = Color.Clear, Circle = true, OutlineWidth = 8, OutlineColor = Palette.Gold, RaycastTarget = false }));
        pointer.Add(Widgets.Icon(Icons.ArrowRight, 64, Palette.Gold).At(Place.Left, -70, 0));
        pointer.SetActive(false);
        var follower = new setRectTransformPosition { moveableTrans = pointer.Require<UiRect>() };
        var canvas = Widgets.CanvasRoot("spotlight", sortOrder, root, pointer);
        canvas.With(mask).With(follower);
        return (canvas, root, pointer);
    }

    /// <summary>How far the spotlight's cover reaches out from its hole, in reference pixels: past the screen wherever the hole is.</summary>
    private const float CoverReach = 6000f;

    private static Node Shade(string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 size, Color color) =>
        new Node(name).With(new UiRect { AnchorMin = min, AnchorMax = max, Pivot = pivot, Size = size }).With(new Image { Color = color });
}
