using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Quests;

/// <summary>
/// The quests' screens: the phone that rings over the hero, the objective box with its countdown, the kill counter and the
/// carried-item box, the cutscene's skip buttons and video panels, the pan's briefing, the message window, the quest-passed
/// screen with its tally, and the five-star panel.
/// </summary>
public static class QuestScreens
{
    /// <summary>Over the play screen, under the ad dialogs.</summary>
    public const int SortOrder = 300;
    private const float ObjectiveWidth = 560f, ObjectiveHeight = 150f;
    /// <summary>The box's height with one line to show: the countdown alone, or the objective alone.</summary>
    private const float ObjectiveShortHeight = 76f;
    /// <summary>The foot of the objective box with one line in it, on the play screen under the banner.</summary>
    public const float ObjectiveFoot = BoxTop + ObjectiveShortHeight;
    public const float PhoneWidth = 400f;
    private const float PhoneHeight = 640f;
    /// <summary>
    /// Where a phone stands: a narrow panel hard by the left edge, since the play camera shows the hero a little left of the
    /// middle and the call's front view shows him in it. Its left edge's gap, and its middle's drop below the screen's, in reference pixels.
    /// </summary>
    public const float PhoneLeft = 20f, PhoneDrop = 40f;
    /// <summary>The secure-line strip over the phone.</summary>
    private const float PhoneStripHeight = 70f, PhoneStripGap = 10f;
    /// <summary>The objective box's top, under the forms' row, clear of the power buttons on the right and the weapons on the left.</summary>
    private const float BoxTop = 215f;
    /// <summary>The box stands this far left of the middle, so the minimap beside it never covers its countdown.</summary>
    private const float BoxLeft = 110f;

    /// <summary>Builds the screens, wires them to the play controller, and returns the canvas and the objective box's parent group.</summary>
    public static Node Build(GameManager game, PlayHudParts hud)
    {
        // The objective box, the kill counter and the carried-item box stand on the play screen under the bars.
        var incoming = Text("", Theme.SmallSize, Theme.Gold, TextAlign.Left, bold: true, width: ObjectiveWidth - 150).Named("QuestIncomingText");
        var seconds = Text("", Theme.HeadingSize, Theme.Text, TextAlign.Right, bold: true, width: 110).Named("QuestIncomingTimeText");
        var objective = Text("", Theme.SmallSize, Theme.Text, TextAlign.Left, width: ObjectiveWidth - 60).Named("QuestInstructionText");
        var resume = Button("Call back", Icons.Replay, game.callResumeMathod, Key.P, ButtonStyle.Secondary).Named("CallResumeButton").Hidden();
        var objectiveBox = Panel(ObjectiveWidth, ObjectiveHeight,
                incoming.At(Place.TopLeft, 28, 20), seconds.At(Place.TopRight, -28, 14), objective.At(Place.BottomLeft, 28, -22))
            .Named("QuestInstructionBox").At(Place.Top, -BoxLeft, BoxTop);
        resume.At(Place.Top, -BoxLeft, BoxTop + ObjectiveHeight + 12);
        var kills = Text("0", Theme.HeadingSize, Theme.Gold, bold: true).Named("CurrentQuestKillsText");
        var most = Text("4", Theme.HeadingSize, Theme.Text, bold: true).Named("MaximumQuestKillsText");
        var killBox = Panel(300, 90, Icon(Icons.Skull, 48, Theme.Red).At(Place.Left, 24, 0), Row(6, kills, Text("/", Theme.HeadingSize), most).At(Place.Right, -28, 0))
            .Named("QuestKillBox").At(Place.Top, -BoxLeft, BoxTop + ObjectiveHeight + 12).Hidden();
        var carried = Text("", Theme.SmallSize, Theme.Text, TextAlign.Left, bold: true, width: 320).Named("QuestCollectibleItemBoxText");
        var carriedBox = Panel(420, 90, Icon(Icons.Gift, 48, Theme.Gold).At(Place.Left, 24, 0), carried.At(Place.Left, 90, 0))
            .Named("QuestCollectibleItemBox").At(Place.Top, -BoxLeft, BoxTop + ObjectiveHeight + 12).Hidden();
        var boxFade = new Group { BlocksTouches = false };
        objectiveBox.With(boxFade).With(new EmptyObjectiveHider
        {
            group = boxFade,
            lines = new[] { incoming.Require<Label>(), seconds.Require<Label>(), objective.Require<Label>() },
            box = objectiveBox.Require<UiRect>(),
            topRow = new[] { incoming.Require<Label>(), seconds.Require<Label>() },
            tallHeight = ObjectiveHeight,
            shortHeight = ObjectiveShortHeight,
        });
        hud.HudCanvas.Add(objectiveBox, killBox, carriedBox);
        hud.UserInterface.Add(resume);

        // The phone: a ringing view with answer and decline, and the in-call view the answer shows for an instant.
        var caller = Text("Agent Ressa", Theme.HeadingSize, Theme.Text, bold: true).Named("caller");
        var callLine = Text("", Theme.SmallSize, Theme.TextDim, width: PhoneWidth - 80).Named("CallManagerText");
        var ringing = Column(18, Icon(Icons.Robot, 110, Theme.Cyan), Text("Incoming call", Theme.SmallSize, Theme.Gold, bold: true), caller,
            Text("New mission from the Spire", Theme.SmallSize, Theme.TextDim)).Named("ringing view").At(Place.Top, 0, 60);
        var inCall = Column(18, Icon(Icons.Robot, 110, Theme.Cyan), callLine).Named("in-call view").At(Place.Top, 0, 60);
        var answer = Button("Answer", Icons.Check, game.NextCallScreen, Key.Enter, ButtonStyle.Reward).Named("Answer");
        var decline = Button("Decline", Icons.Close, game.DeclineCall, Key.Backspace, ButtonStyle.Danger).Named("CallRecjectButton");
        var ringingView = PhoneAt(Panel(PhoneWidth, PhoneHeight, ringing, Column(16, answer, decline).At(Place.Bottom, 0, -40)))
            .Named("ringing phone")
            .With(new AudioSource { Clip = QuestVoices.Ring, PlayOnEnable = true, Loop = true, Bus = Mixer.EffectsBus });
        var inCallView = PhoneAt(Panel(PhoneWidth, PhoneHeight, inCall)).Named("in-call phone").Hidden();
        var phone = Panel(PhoneWidth, PhoneStripHeight, Text("SPIRE SECURE LINE", Theme.SmallSize, Theme.Cyan, bold: true).At(Place.Center))
            .Named("FirstCallBox").At(Place.Left, PhoneLeft, PhoneDrop - (PhoneHeight + PhoneStripHeight) / 2 - PhoneStripGap).Hidden();
        // The call cycle switches the phone screen's views by place: the ringing view first, the in-call view second.
        var callScreen = new Node("CallScreen").With(new UiRect().Fill());
        callScreen.Add(ringingView, inCallView, phone);
        callScreen.SetActive(false);

        // The cutscene's skip: the three buttons, the watch-video panel, the no-ad notice and the countdown.
        var skipDirect = Button("Skip", Icons.Video, game.SkipButtonLogic, Key.K, ButtonStyle.Reward).Named("Skip_btn").At(Place.BottomRight, -60, -60).Hidden();
        var skipPanel = Button("Skip", Icons.Play, game.OnSkipButtonClick, Key.K, ButtonStyle.Secondary).Named("Skip_btn_Panal").At(Place.BottomRight, -60, -60).Hidden();
        var skipFree = Button("Skip", Icons.Play, game.SkipButttonwithoudAdforQuest, Key.K, ButtonStyle.Secondary).Named("skipButtonWithoutad").At(Place.BottomRight, -60, -60).Hidden();
        var timer = Text("", Theme.SmallSize, Theme.Text, bold: true).Named("TimerText");
        var timerBg = Panel(320, 80, Row(10, Text("Skip in", Theme.SmallSize, Theme.TextDim), timer).At(Place.Center)).Named("timerTextBg").At(Place.BottomRight, -60, -60).Hidden();
        var watch = Dialog("Skip the cutscene?", "Watch a short video to skip this cutscene.",
            Button("Watch", Icons.Video, game.SkipButtonLogic, Key.Enter, ButtonStyle.Reward),
            Button("Back", Icons.Back, game.BackToCutscen, Key.Escape, ButtonStyle.Secondary)).Named("WatchVideoPanal").Hidden();
        var noAd = Dialog("No video right now", "There is no video to watch at the moment.",
            Button("Back", Icons.Back, game.BackToCutscen, Key.Escape, ButtonStyle.Secondary)).Named("adNotAvaible").Hidden();

        // The pan's briefing, which goes by itself before the controls come back.
        var briefing = Text("", Theme.SmallSize + 2, Theme.Text, TextAlign.Left, width: 900).Named("CameraPaningText");
        var briefingPanel = Panel(1040, 170, Icon(Icons.Robot, 72, Theme.Cyan).At(Place.Left, 30, 0), briefing.At(Place.Left, 130, 0))
            .Named("CameraPaningPanal").At(Place.Bottom, 0, -60)
            .With(new AudioSource { Bus = Mixer.EffectsBus }).With(new DeactiveDelay { LifeTime = 8f }).Hidden();

        // The message window, the fight's notice and the quest-passed screen with its tally.
        var message = Text("", Theme.BodySize, Theme.Gold, bold: true, width: 1000).Named("PowerUpText");
        var messageWindow = Panel(1100, 130, message.At(Place.Center)).Named("PowerUpWindow").At(Place.Top, 0, 200)
            .With(new AudioSource { Clip = PlayMusic.Accomplished, Bus = Mixer.EffectsBus, PlayOnEnable = true }).With(new DeactiveDelay { LifeTime = 3.5f }).Hidden();
        var fightDone = Panel(640, 110, Text("Enemies down!", Theme.HeadingSize, Theme.Gold, bold: true).At(Place.Center))
            .Named("QuestCompletedFightText").At(Place.Top, 0, 340).With(new DeactiveDelay { LifeTime = 2f }).Hidden();
        var (passed, tally) = PassedScreen();

        var canvas = CanvasRoot("QuestScreens", SortOrder, callScreen, briefingPanel, skipDirect, skipPanel, skipFree, timerBg, watch, noAd, messageWindow, fightDone, passed);

        game.QuestInstructionBox = objectiveBox;
        game.QuestIncomingText = incoming.Require<Label>();
        game.QuestIncomingTimeText = seconds.Require<Label>();
        game.QuestInstructionText = objective.Require<Label>();
        game.CallResumeButton = resume;
        game.QuestKillBox = killBox;
        game.CurrentQuestKillsText = kills.Require<Label>();
        game.MaximumQuestKillsText = most.Require<Label>();
        game.QuestCollectibleItemBox = carriedBox;
        game.QuestCollectibleItemBoxText = carried.Require<Label>();
        game.CallScreen = callScreen;
        game.FirstCallBox = phone;
        game.CallRecjectButton = decline;
        game.CallManagerText = callLine.Require<Label>();
        game.Skip_btn = skipDirect;
        game.Skip_btn_Panal = skipPanel;
        game.skipButtonWithoutad = skipFree;
        game.TimerText = timer.Require<Label>();
        game.timerTextBg = timerBg;
        game.WatchVideoPanal = watch;
        game.adNotAvaible = noAd;
        game.CameraPaningPanal = briefingPanel;
        game.CameraPaningText = briefing.Require<Label>();
        game.PowerUpWindow = messageWindow;
        game.PowerUpText = message.Require<Label>();
        game.QuestCompletedFightText = fightDone;
        game.PassedScreen = passed;
        game.QuestUpManager = tally;
        game.QuestCompletePopup = fightDone;
        game.PlayerInterface = hud.HudCanvas;
        game.AllPlayerControls = hud.AllControls;
        return canvas;
    }

    /// <summary>Stands a phone panel where every call's phone stands (see <see cref="PhoneLeft"/>).</summary>
    public static Node PhoneAt(Node panel) => panel.At(Place.Left, PhoneLeft, PhoneDrop);

    /// <summary>The quest-passed screen: its heading, the tally's four rows counting up, and the coins it pays.</summary>
    private static (Node Screen, QuestUpManager Tally) PassedScreen()
    {
        Node Row2(string name, Sprite icon, out Label value)
        {
            var v = Text("0", Theme.BodySize, Theme.Gold, TextAlign.Right, bold: true, width: 200).Named(name + " value");
            value = v.Require<Label>();
            var row = Box(name, 620, 64, Icon(icon, 40, Theme.CobaltLight).At(Place.Left, 0, 0),
                Text(name, Theme.BodySize, Theme.Text, TextAlign.Left, width: 300).At(Place.Left, 60, 0), v.At(Place.Right, 0, 0));
            return row;
        }
        var time = Row2("Time bonus", Icons.Clock, out var timeText);
        var quest = Row2("Quest bonus", Icons.Trophy, out var questText);
        var reward = Row2("Reward", Icons.Coin, out var rewardText);
        var total = Row2("Total", Icons.Star, out var totalText);
        var panel = Panel(760, 620, Column(14, Title("Quest Passed", Theme.TitleSize), Text("The city breathes easier.", Theme.SmallSize, Theme.TextDim),
            time, quest, reward, total, Text("+1200 coins", Theme.HeadingSize, Theme.Gold, bold: true)).At(Place.Center));
        var tally = new QuestUpManager { Time_text = timeText, Quest_text = questText, Rewards_text = rewardText, total_text = totalText };
        var screen = new Node("PassedScreen").With(new UiRect().Fill()).With(new Image { Color = Theme.Backdrop });
        screen.Add(panel.At(Place.Center));
        screen.With(tally);
        screen.SetActive(false);
        return (screen, tally);
    }

    /// <summary>The five-star panel the quest-end ad hands over to.</summary>
    public static Node RateUsPanel()
    {
        var rate = new RateUsNow();
        var lit = new Node[5];
        var buttons = new Node[5];
        for (int i = 0; i < 5; i++)
        {
            int stars = i + 1;
            var star = Icon(Icons.Star, 70, Theme.Gold).Named("lit star " + stars).At(Place.Center).Hidden();
            lit[i] = star;
            var b = IconButton(Icons.Star, () => rate.checkValues(stars), Key.D1 + i, ButtonStyle.Secondary, 110).Named(stars + " stars");
            b.Add(star);
            buttons[i] = b;
        }
        var close = Button("Not now", Icons.Close, rate.close, Key.Escape, ButtonStyle.Secondary).Named("rate close");
        var panel = Panel(Theme.DialogWidth, 520, Column(24, Title("Enjoying Vandrel?", Theme.HeadingSize),
            Text("Tap a star to rate the game.", Theme.SmallSize, Theme.TextDim), Row(14, buttons), close).At(Place.Center));
        var root = new Node("RateUs").With(new UiRect().Fill()).With(new Image { Color = Theme.Backdrop });
        root.Add(panel.At(Place.Center));
        rate.Stars = lit;
        rate.CloseButton = close;
        root.With(rate);
        root.SetActive(false);
        return root;
    }
}
