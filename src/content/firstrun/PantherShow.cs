/*
 * Prepares the panther's unlock and puts an UnlockNewCharacter component in the scene with
 * everything it needs. Build hides the panther buttons, makes the guide panel, spotlights and two
 * steps, then fills the component's fields and adds it last, once they are all set. The player's
 * presses reach it through Delay_fun, with 1 from the robot row's panther button and 2 from Done.
 * Cutscene makes the hidden show node, whose timeline is put together only when its Bind callback
 * runs.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Quests;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.FirstRun;

/// <summary>
/// The panther show after the first quest: a short cutscene of the new form on the start square, then two guided steps,
/// the panther's button under the spotlight and a word on how it runs, before its buttons stay on the play screen.
/// </summary>
public static class PantherShow
{
    /// <summary>Over the spotlight, so the step's words are never dimmed.</summary>
    public const int CanvasSortOrder = 880;
    /// <summary>
    /// Equals the two 3-second camera moves in Cutscene; lengthen those and this must follow, as it
    /// is the time handed to the component.
    /// </summary>
    public const float CutsceneSeconds = 6f;
    private const float VoicePitchHz = 150f;
    /// <summary>
    /// Buttons are found by this node name, so the form rows must use it exactly.
    /// </summary>
    public const string PantherButton = "ToPanther";

    /// <summary>
    /// Call it after the form rows, the play controls and the enemy spawners exist: it searches for
    /// them once and does not look again.
    /// </summary>
    public static void Build(Scene scene, GameManager game, CityPlan plan, PlayHudParts hud, PlayerDataManager forms)
    {
        // Made before its fields are filled because the button handlers below capture it.
        var show = new UnlockNewCharacter();
        var forward = Mathx.Rotate(Mathx.Euler(0, plan.HeroStartYaw, 0), Vector3.UnitZ);
        var place = new Node("PlayerPos") { LocalPosition = plan.HeroStart, LocalRotation = Mathx.Euler(0, plan.HeroStartYaw, 0) };

        // Every form's row has a panther button; they stay down until the show has given the panther.
        var buttons = forms.PlayerData.Where(d => d.Transformation_btn != null)
            .SelectMany(d => d.Transformation_btn!.GetAllInChildren<Button>(includeHidden: true)).Where(b => b.Node.Name == PantherButton).Select(b => b.Node).ToArray();
        foreach (var b in buttons) b.SetActive(false);
        // Hidden buttons must be included, since the loop above has just switched this one off.
        // The result is null when the robot's row is missing or has no such button, and the code
        // below allows for that.
        var robotPanther = forms.PlayerData[(int)Players.Robot].Transformation_btn?.GetAllInChildren<Button>(includeHidden: true).FirstOrDefault(b => b.Node.Name == PantherButton);

        var heading = Text("", Theme.HeadingSize, Theme.Gold, bold: true, width: 900).Named("HeadingText");
        var description = Text("", Theme.SmallSize, Theme.Text, width: 900).Named("DescriptionText");
        var done = Button("Done", Icons.Check, () => show.Delay_fun(2), Key.Enter, ButtonStyle.Reward).Named("panther done").Hidden();
        var panel = Panel(1000, 170, Column(12, heading, description).At(Place.Top, 0, 26)).Named("panther guide").At(Place.Top, 0, 200);
        // The spotlight's hole goes round Done, which stands above the dimmed screen.
        var doneSpot = new Node("done spotlight").With(new UiRect().Fill()).With(new TutorialMaskUIObject { message = "" });
        // Keeps the overlay out of the button's layout, so it covers Done without pushing its icon
        // and label aside.
        doneSpot.Get<UiRect>()!.IgnoreLayout = true;
        done.Add(doneSpot);
        var canvas = CanvasRoot("panther tutorial", CanvasSortOrder, panel, done.At(Place.Bottom, 0, -90));
        canvas.SetActive(false);

        Node? spot = null;
        if (robotPanther != null)
        {
            // The spotlight's target lies over the robot row's panther button; a press there turns the hero and goes on.
            spot = new Node("panther spotlight").With(new UiRect().Fill()).With(new TutorialMaskUIObject { maskClickButton = robotPanther, message = "" });
            spot.Get<UiRect>()!.IgnoreLayout = true;
            // Starts hidden and is listed among the first step's nodes, so it can be shown with
            // that step.
            spot.SetActive(false);
            robotPanther.Node.Add(spot);
            // Added to the button's own click handlers, so one press both changes the form and
            // moves the guide on.
            robotPanther.OnClick.AddAuthored(() => show.Delay_fun(1));
        }
        // The steps in playing order. Without a robot panther button the first step keeps its
        // words and voice but has no nodes to show; spot is set whenever the button exists, so the
        // two go together.
        show.newCharacterTutorial = new[]
        {
            new NewCharacterTutorial
            {
                HeadingInfo = "A new form: the panther",
                StepInfo = "Tap the panther button at the top, or press F5, to turn into the panther.",
                Tut_Steps = robotPanther != null ? new[] { robotPanther.Node, spot! } : Array.Empty<Node>(),
                timeforStep = 0.3f,
                StepSounds = SynthBabble.Speak("A new form: the panther. Tap its button to turn into it.", VoicePitchHz, 170),
                FireBaseEventName = "Step1",
            },
            new NewCharacterTutorial
            {
                HeadingInfo = "Run as the panther",
                StepInfo = "W A S D run, Shift sprints, Space leaps and Q claws; F1 turns you back. Press Done and try it.",
                Tut_Steps = new[] { done },
                timeforStep = 2.8f,
                StepSounds = SynthBabble.Speak("The panther runs fast and leaps far.", VoicePitchHz, 171),
                FireBaseEventName = "Step2",
            },
        };
        // The panther buttons of every form's row, not just the robot's, so they can all be
        // brought back together.
        show.allPantherTransformBtn = buttons;
        show.PlayerPos = place;
        // The map canvas may be null, and the filter then leaves just the play controls in the
        // array.
        show.allObject = new[] { hud.AllControls, game.MapCanvas! }.Where(n => n != null).ToArray();
        show.TutorialCanvas = canvas;
        show.HeadingText = heading.Require<Label>();
        show.DescriptionText = description.Require<Label>();
        // The panther stands 6 ahead of the hero's start. The hero's yaw is passed on, and
        // Cutscene turns the animal half round to face him.
        show.Cutscene_unlockChar = Cutscene(plan.HeroStart + forward * 6f, plan.HeroStartYaw);
        show.Cutscen_Time = CutsceneSeconds;
        // Takes the first spawner found under the scene's roots, hidden ones included, and stays
        // null when there is none.
        show.BotsContainer = scene.Roots.SelectMany(r => r.GetAllInChildren<EnemiesSpawnScript>(includeHidden: true)).FirstOrDefault()?.Container;
        scene.Add(place, show.Cutscene_unlockChar, canvas);
        scene.Add(new Node("UnlockNewCharacter").With(show));
    }

    /// <summary>The panther on the square, its camera sweeping round it, with the unlock's caption.</summary>
    private static Node Cutscene(Vector3 at, float yaw)
    {
        var cut = new Node("Cutscene_unlockChar");
        var panther = Panther.Model.Build(CreatureAnimators.Panther);
        panther.Name = "show panther";
        panther.LocalPosition = at;
        panther.LocalRotation = Mathx.Euler(0, yaw + 180f, 0);
        // Both camera moves look at this point, 0.7 above the ground the panther stands on, about
        // the height of its body.
        var focus = new Node("focus") { LocalPosition = at + new Vector3(0, 0.7f, 0) };
        var camera = new Node("panther camera").With(new Camera { FieldOfView = 42, Near = 0.1f, Far = 900f, Depth = 8 });
        var caption = Text("", Theme.BodySize, Theme.Text, width: 1400).Named("caption").At(Place.Bottom, 0, -55);
        caption.Require<Label>().ShadowColor = Theme.Shadow;
        var bars = FirstRunTour.Letterbox("panther captions", caption);
        cut.Add(panther, focus, camera, bars);
        var fanfare = QuestVoices.Babble("panther show", 2.6f, 60, 720);
        // Taken from the panther's own heading, not the hero's, so positive forward is in front of
        // its face. At yaw 0 that gives forward (0, 0, -1) and right (-1, 0, 0).
        var forward = Mathx.Rotate(Mathx.Euler(0, yaw + 180f, 0), Vector3.UnitZ);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        cut.With(new PlayableDirector { playOnAwake = false });
        cut.With(new QuestCutscene
        {
            Bind = (copy, director) =>
            {
                // As in the agent's cutscene, camera, focus and caption are fetched by name from
                // the node passed in, so the names given above must stay in step with these.
                var asset = new TimelineAsset();
                var cam = copy.Find("panther camera")!;
                var look = copy.Find("focus")!;
                var move = asset.Add(new TransformTrack());
                // Closes in on the face: 4.5 ahead and 2.5 to the side, down to 3 and 0.8, while
                // sinking from 1.2 to 0.9.
                move.Dolly(0, 3, at + forward * 4.5f + right * 2.5f + new Vector3(0, 1.2f, 0), at + forward * 3f + right * 0.8f + new Vector3(0, 0.9f, 0), look);
                // Cuts to the other side, starts low at 0.6, and swings round to the flank while
                // rising to 1.8.
                move.Dolly(3, 3, at + forward * 2.6f - right * 2.4f + new Vector3(0, 0.6f, 0), at - right * 3.6f + new Vector3(0, 1.8f, 0), look);
                var sound = asset.Add(new AudioTrack());
                sound.Sound(fanfare, 0.3, 2.6);
                var subs = asset.Add(new SubtitleTrack());
                // Shown from 0.1 to 3.0, and the next line from 3.1 to 5.9, so the two never
                // overlap and both end inside the 6 seconds.
                subs.Line(StoryQuests.AgentName + ": Good work out there. The Spire sends you a new form: the panther.", 0.1, 2.9);
                subs.Line(StoryQuests.AgentName + ": Fast, silent, and it leaps over cars. Try it.", 3.1, 2.8);
                director.playableAsset = asset;
                // Camera, sound and caption are the only things bound; no track animates the
                // panther, which is left to the controller it was built with.
                director.SetGenericBinding(move, cam);
                director.SetGenericBinding(sound, copy.Get<AudioSource>());
                director.SetGenericBinding(subs, copy.FindDeep("caption")!.Get<Label>());
            },
        });
        // Bind fetches this source for the voice, so it has to be on the node before the timeline
        // is bound.
        cut.With(new AudioSource { Bus = Mixer.EffectsBus });
        // The caption switch hides the lines and keeps the letterbox.
        cut.With(new MusicCaptionOnOff { CutscenCanvas = caption });
        cut.SetActive(false);
        return cut;
    }
}
