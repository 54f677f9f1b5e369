/*
 * Builds the first visit's scene nodes once and hands them to the GameManager through its fields;
 * nothing here plays them. Build makes the tour cameras and captions, the agent's call, the coin
 * banner and the cutscene, and leaves each hidden for the game to switch on. AgentCutscene adds a
 * Bind callback that assembles the timeline later, on the node it is given. The banner links the
 * two methods: Build makes it first, because the cutscene's signal captures it and shows it.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Content.Quests;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.FirstRun;

/// <summary>
/// The city's first visit: a captioned camera tour over four landmarks, Agent Ressa's welcome call with its own answer
/// button, her cutscene that hands over 5000 coins, and the coin banner.
/// </summary>
public static class FirstRunTour
{
    /// <summary>Over the quest screens, under the shop and the ads.</summary>
    public const int CaptionSortOrder = 320;

    /// <summary>A cutscene's screen: black bars top and bottom and its caption line over the lower one.</summary>
    internal static Node Letterbox(string name, Node caption) =>
        CanvasRoot(name, CaptionSortOrder,
            new Node("letterbox top").With(new UiRect().Fill()).With(new Image { Color = Color.Black }).Sized(Theme.ReferenceWidth, 110).At(Place.Top),
            new Node("letterbox bottom").With(new UiRect().Fill()).With(new Image { Color = Color.Black }).Sized(Theme.ReferenceWidth, 110).At(Place.Bottom),
            caption).With(new CutsceneScreen());
    /// <summary>
    /// How long the game is told to hold each stop. Four stops make a tour of 12.8 seconds.
    /// </summary>
    public const float StopSeconds = 3.2f;
    /// <summary>
    /// Must cover the cutscene's timeline, which is three shots of 3 seconds each, so 3 * 3 = 9.
    /// Adding a line or a shot means raising this too.
    /// </summary>
    public const float AgentSeconds = 9f;
    // The agent's call has one button, so its phone is shorter than a quest call's.
    private const float PhoneWidth = QuestScreens.PhoneWidth, PhoneHeight = 540f;

    /// <summary>
    /// From and To are offsets from the point the camera looks at, not places in the city, so a
    /// stop still frames its landmark if the plan moves it.
    /// </summary>
    private sealed record Stop(string Landmark, Vector3 From, Vector3 To, string Caption);

    /// <summary>
    /// The plan must already hold its landmarks and the hero's start, since both are read here at
    /// once to place cameras and actors.
    /// </summary>
    public static void Build(Scene scene, GameManager game, CityPlan plan)
    {
        // First throws when no landmark has the name, so renaming one in the city plan stops the
        // build here instead of leaving a stop without a target.
        CityLandmark Mark(string name) => plan.Landmarks.First(l => l.Name == name);
        // The order here is the order of the cameras, times and captions below, which are matched
        // by index.
        var stops = new[]
        {
            new Stop("Teal Spire", new Vector3(-115, 60, -145), new Vector3(-85, 44, -110), "Vandrel. The Teal Spire watches over the towers of Glasshill."),
            new Stop("Clock Tower", new Vector3(60, 30, -55), new Vector3(40, 22, -40), "Redmarket's stalls crowd round the Clock Tower."),
            new Stop("Big Wheel", new Vector3(-55, 28, 50), new Vector3(-38, 20, 35), "In Greenmere the Big Wheel turns over the park."),
            new Stop("Lighthouse", new Vector3(45, 26, 60), new Vector3(30, 18, 42), "And the Lighthouse guards the ships of Saltquay. The city is yours to keep."),
        };
        var tour = new Node("InteractableTutorialObject");
        var cameras = new Node[stops.Length];
        for (int i = 0; i < stops.Length; i++)
        {
            var s = stops[i];
            var mark = Mark(s.Landmark);
            // Aims a little above the middle: a landmark 100 high is looked at 55 above its
            // position.
            var look = new Node(s.Landmark + " sight") { LocalPosition = mark.Position + new Vector3(0, mark.Height * 0.55f, 0) };
            // The shot's LifeTime is a second longer than the stop, 4.2 against 3.2, so the camera
            // is still moving when the next one takes over. The tour node has no offset of its
            // own, so these local positions are also world positions.
            var cam = new Node("tour camera " + (i + 1)).With(new Camera { FieldOfView = 55, Near = 0.3f, Far = 1200f, Depth = 6 })
                .With(new QuestShotCamera { LifeTime = StopSeconds + 1f, LookAt = look, From = look.LocalPosition + s.From, To = look.LocalPosition + s.To, LookOffset = Vector3.Zero });
            cam.SetActive(false);
            tour.Add(look, cam);
            cameras[i] = cam;
        }
        tour.SetActive(false);

        var caption = Text("", Theme.BodySize, Theme.Text, width: 1400).Named("InteractableTutorialDialogText").At(Place.Bottom, 0, -55);
        caption.Require<Label>().ShadowColor = Theme.Shadow;
        var captions = Letterbox("tour captions", caption);
        captions.SetActive(false);
        scene.Add(tour, captions);
        // The game receives cameras, times and texts as separate arrays. All are made from stops,
        // so they keep equal length and order; a new stop needs only a new entry there.
        game.InteractableTutorialObject = tour;
        game.InteractableTutorialObjectModels = captions;
        game.InteractableTutorialCameras = cameras;
        game.InteractableTutorialSkipTimes = stops.Select(_ => StopSeconds).ToArray();
        game.InteractableTutorialTexts = stops.Select(s => s.Caption).ToArray();
        game.InteractableTutorialDialogText = caption.Require<Label>();

        // The agent's own call on the phone screen: one answer and no decline, so the gift cannot be turned away for good.
        var answer = Button("Answer", Icons.Check, game.PlayerAgentCutscen_Start, Key.Enter, ButtonStyle.Reward).Named("Answer agent");
        var agentCall = QuestScreens.PhoneAt(Panel(PhoneWidth, PhoneHeight,
                Column(18, Icon(Icons.Robot, 110, Theme.Cyan), Text("Incoming call", Theme.SmallSize, Theme.Gold, bold: true),
                    Text(StoryQuests.AgentName, Theme.HeadingSize, Theme.Text, bold: true),
                    Text("A welcome from the Spire", Theme.SmallSize, Theme.TextDim)).At(Place.Top, 0, 60),
                answer.At(Place.Bottom, 0, -40)))
            .Named("CallScreenPanal_QPA")
            .With(new AudioSource { Clip = QuestVoices.Ring, PlayOnEnable = true, Loop = true, Bus = Mixer.EffectsBus });
        // Hidden before it joins the call screen, because its ring is set to play and loop as soon
        // as it is enabled.
        agentCall.SetActive(false);
        game.CallScreen?.Add(agentCall);
        game.CallScreenPanal_QPA = agentCall;

        var gift = Panel(620, 120, Row(16, Icon(Icons.Coin, 64, Theme.Gold), Text("+5000 coins from Agent Ressa", Theme.HeadingSize, Theme.Gold, bold: true)).At(Place.Center))
            .Named("CoinsCollectPanal").At(Place.Top, 0, 170);
        gift.SetActive(false);
        // One above the letterbox, 321 against 320, so the cutscene's black bars and caption can't
        // cover the banner. Only the panel is hidden; its canvas stays active, so showing the
        // panel is enough.
        var giftCanvas = CanvasRoot("agent gift", CaptionSortOrder + 1, gift);
        scene.Add(giftCanvas);
        game.CoinsCollectPanal = gift;

        var cutscene = AgentCutscene(plan, gift);
        scene.Add(cutscene);
        game.QuestPlayerAgent = cutscene;
        game.QuestPlayerAgent_time = AgentSeconds;
    }

    /// <summary>Ressa meets the hero where he stands in the square and hands over the coins, with captions and babble.</summary>
    private static Node AgentCutscene(CityPlan plan, Node gift)
    {
        var cut = new Node("QuestPlayerAgent");
        // Stage directions are worked out from the hero's yaw. At yaw 0 forward is (0, 0, 1) and
        // right is (1, 0, 0), so the agent stands 2.6 in front of the hero along Z.
        var forward = Mathx.Rotate(Mathx.Euler(0, plan.HeroStartYaw, 0), Vector3.UnitZ);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var stageAt = plan.HeroStart + forward * 2.6f;
        // The remainder picks the second pedestrian, or the first when there is only one. An empty
        // list would throw. The node takes the agent's name, by which Bind finds it again.
        var agent = QuestActors.Person(People.Pedestrians[1 % People.Pedestrians.Count], StoryQuests.AgentName);
        agent.LocalPosition = stageAt;
        // Half a turn from the hero's yaw, so the two face each other.
        agent.LocalRotation = Mathx.Euler(0, plan.HeroStartYaw + 180f, 0);
        var camera = new Node("agent camera").With(new Camera { FieldOfView = 45, Near = 0.1f, Far = 900f, Depth = 8 });
        // Halfway between hero and agent (1.3 of 2.6) and 1.4 up, so every shot keeps both near
        // the middle.
        var focus = new Node("focus") { LocalPosition = plan.HeroStart + forward * 1.3f + new Vector3(0, 1.4f, 0) };
        var caption = Text("", Theme.BodySize, Theme.Text, width: 1400).Named("caption").At(Place.Bottom, 0, -55);
        caption.Require<Label>().ShadowColor = Theme.Shadow;
        var bars = Letterbox("agent captions", caption);
        cut.Add(agent, camera, focus, bars);
        // One line for each 3-second shot; the voice and subtitle loops below place line k at k *
        // 3.
        string[] lines =
        {
            "So you are the Spire's new guardian. Welcome to Vandrel.",
            "The Rust Crown is moving in, and one pistol will not stop them.",
            "Here are 5000 coins. Go to the shop and buy yourself a better gun.",
        };
        var babble = QuestVoices.Babble("agent welcome", 2.6f, 64, 690);
        var start = stageAt;
        cut.With(new PlayableDirector { playOnAwake = false });
        cut.With(new QuestCutscene
        {
            Bind = (copy, director) =>
            {
                // Parts are looked up by name in the node passed in, not taken from the variables
                // above, so the tracks drive that node's own camera, actor and caption. Renaming a
                // part above means renaming it here.
                var asset = new TimelineAsset();
                var cam = copy.Find("agent camera")!;
                var at = copy.Find("focus")!;
                var move = asset.Add(new TransformTrack());
                // The numbers are start second and length, then the camera's path. With the hero
                // at the origin and yaw 0, this shot glides from (2.4, 1.7, 3.8) to (1.6, 1.6,
                // 3.2), beyond the agent and to one side.
                move.Dolly(0, 3, start + right * 2.4f + forward * 1.2f + new Vector3(0, 1.7f, 0), start + right * 1.6f + forward * 0.6f + new Vector3(0, 1.6f, 0), at);
                // Crosses to behind the hero, from (-2, 1.9, -1.8) in the same example, to look
                // past him at the agent.
                move.Dolly(3, 3, start - right * 2f - forward * 4.4f + new Vector3(0, 1.9f, 0), start - right * 1.4f - forward * 4f + new Vector3(0, 1.8f, 0), at);
                move.Dolly(6, 3, start + right * 3.4f - forward * 1.3f + new Vector3(0, 2.4f, 0), start + right * 4.6f - forward * 1.6f + new Vector3(0, 3.4f, 0), at);
                var act = asset.Add(new AnimationTrack());
                act.Act(QuestActors.TalkA, 0, 3);
                act.Act(QuestActors.TalkB, 3, 3);
                act.Act(QuestActors.TalkA, 6, 3);
                var sound = asset.Add(new AudioTrack());
                // The babble starts at 0.2, 3.2 and 6.2 and lasts 2.6, so the last one ends at
                // 8.8, inside the 9 seconds.
                for (int k = 0; k < lines.Length; k++) sound.Sound(babble, k * 3 + 0.2, 2.6);
                var subs = asset.Add(new SubtitleTrack());
                for (int k = 0; k < lines.Length; k++) subs.Line(StoryQuests.AgentName + ": " + lines[k], k * 3 + 0.1, 2.8);
                var signals = asset.Add(new SignalTrack());
                // Timed with the third line's voice, which speaks of the coins. The signal only
                // shows the banner; it adds nothing to the player's balance.
                signals.Signal(6.2, () => gift.SetActive(true), "coins shown");
                director.playableAsset = asset;
                director.SetGenericBinding(move, cam);
                director.SetGenericBinding(act, copy.Find(StoryQuests.AgentName)!.Get<Animator>());
                director.SetGenericBinding(sound, copy.Get<AudioSource>());
                // The caption lies inside the letterbox canvas rather than directly under the
                // cutscene, hence the deep search.
                director.SetGenericBinding(subs, copy.FindDeep("caption")!.Get<Label>());
            },
        });
        cut.With(new AudioSource { Bus = Mixer.EffectsBus });
        cut.SetActive(false);
        return cut;
    }
}
