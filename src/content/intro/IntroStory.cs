/*
 * Builds the intro's nodes and its timeline, placed relative to the hero's start in the plan.
 * Build makes the actors, focus points and audio sources first, then adds tracks and binds each to
 * what it drives. Shots change at 8, 16, 24, 31 and 37 seconds, and the camera, actor, animation
 * and signal tracks repeat those times as literals, so moving a cut means changing all of them.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Intro;

/// <summary>
/// The intro's story as one timeline over the real city: the city from the air, the droids marching in, the hero
/// standing up to them, running, taking to the sky, and the title. Each shot is its camera move, its actors' acting and
/// its captions with their spoken babble; the score runs under all of it.
/// </summary>
public static class IntroStory
{
    public sealed record Parts(Node Root, TimelineAsset Timeline, SignalTrack Signals);

    /// <summary>One caption: its start, its length and its line.</summary>
    private sealed record Line(double At, double Seconds, string Text);

    /// <summary>
    /// In time order without overlap: the first line ends at 4.5 s and the next starts at 4.6 s.
    /// Each line also stays inside one camera shot, and the last ends at 42.3 s, which Length has
    /// to cover.
    /// </summary>
    private static readonly Line[] Lines =
    {
        new(0.5, 4.0, "Vandrel: towers, markets and a harbour by the sea."),
        new(4.6, 3.3, "For years its people lived in peace."),
        new(8.3, 3.7, "Then the droids came, gunmetal and red-eyed."),
        new(12.1, 3.7, "The gangs grew bold, and the streets went quiet."),
        new(16.3, 3.7, "But one robot was built to stand against them."),
        new(20.1, 3.7, "Cobalt armour, a spark of cyan, and a will of his own."),
        new(24.3, 3.3, "He runs, ropes and climbs."),
        new(27.7, 3.3, "He fights with fists, guns and powers."),
        new(31.2, 5.6, "He becomes a car, a beast or a dragon, and takes to the sky."),
        new(37.4, 4.9, "The city needs him now. His training starts today."),
    };

    /// <summary>
    /// In seconds, with four beats to a bar; at 120 beats a minute a bar would last 2 s. The last
    /// shot and the title take whatever remains after 37 s and 37.5 s, so a shorter score shortens
    /// those two.
    /// </summary>
    private const double Length = IntroMusic.Bars * 4 * 60.0 / IntroMusic.Bpm;

    /// <summary>The score sits under the narration, and the two together stay clear of the limiter.</summary>
    private const float ScoreVolume = 0.55f;
    private const float NarrationVolume = 0.8f;
    /// <summary>
    /// Goes to the droids' animators only; the march track moves the squad 12 m in 8 s, which is
    /// 1.5 m/s. Keep the two close so that steps match the ground covered.
    /// </summary>
    private const float DroidWalkSpeed = 1.6f;

    /// <summary>
    /// The plan must hold at least one landmark for the opening shot to look at. The caption and
    /// title card are bound to tracks but not added to the root, so they stay where the caller
    /// keeps them.
    /// </summary>
    public static Parts Build(CityPlan plan, Label caption, Node titleCard)
    {
        var root = new Node("MainCutscen");
        var timeline = new TimelineAsset { Name = "intro", FixedDuration = Length };
        // Plays on awake, while the root is handed back hidden, so the intro waits for the root to
        // be shown.
        var director = new PlayableDirector { playableAsset = timeline, playOnAwake = true };
        root.With(director);

        var s = plan.HeroStart;
        // With r, the level axes of the set: f is the way the hero faces and r lies square to it,
        // so offsets read as metres from his start. At yaw 0, f is +z and r is +x.
        var f = Vector3.Transform(Vector3.UnitZ, Mathx.Euler(0, plan.HeroStartYaw, 0));
        var r = Vector3.Cross(Vector3.UnitY, f);
        var up = Vector3.UnitY;
        var spire = plan.Landmarks.FirstOrDefault(l => l.District == DistrictKind.Towers) ?? plan.Landmarks[0];

        var camera = new Node("intro camera") { Tag = "MainCamera" }.With(new Camera { FieldOfView = 50, Near = 0.2f, Far = 1200f });
        var spireTop = new Node("spire focus") { LocalPosition = spire.Position + up * (spire.Height * 0.55f) };
        var cityFocus = new Node("street focus") { LocalPosition = s + f * 40f + up * 4f };

        // Two copies of the hero: one that acts standing (the menu's moves), one that runs and flies (the play moves).
        var standing = HeroRobot.Build().Named("intro hero");
        standing.LocalPosition = s;
        standing.LocalRotation = Mathx.Euler(0, plan.HeroStartYaw, 0);
        standing.SetActive(false);
        var running = HeroRobot.Build(HeroAnimators.Play).Named("intro hero running");
        running.LocalPosition = s;
        running.SetActive(false);

        var squad = new Node("droid squad");
        var droids = new Animator[4];
        for (int i = 0; i < droids.Length; i++)
        {
            var d = DroidModel.Build();
            // Centres the four on the squad's node at x -2.4, -0.8, 0.8 and 2.4, with every second
            // one set back 1.4 m, so one track can move them together.
            d.LocalPosition = new Vector3((i - 1.5f) * 1.6f, 0, (i % 2) * -1.4f);
            squad.Add(d);
            droids[i] = d.Require<Animator>();
        }
        squad.SetActive(false);

        var music = new Node("intro score").With(new AudioSource { Bus = "Music", Volume = ScoreVolume });
        var voice = new Node("intro voice").With(new AudioSource { Bus = Mixer.VoiceBus, Volume = NarrationVolume });
        root.Add(camera, spireTop, cityFocus, standing, running, squad, music, voice);

        // Camera work, shot by shot.
        var cam = timeline.Add(new TransformTrack { Name = "camera" });
        director.SetGenericBinding(cam, camera);
        cam.Dolly(0, 8, s - f * 260 + r * 120 + up * 150, s - f * 150 + r * 60 + up * 95, spireTop);
        cam.Dolly(8, 8, s + f * 15 - r * 7 + up * 0.8f, s + f * 19 - r * 6 + up * 1.1f, squad, up * 1.3f);
        cam.Dolly(16, 8, s + f * 4 - r * 2.4f + up * 1.1f, s + f * 3 + r * 2.4f + up * 1.7f, standing, up * 1.3f);
        // The camera travels 26 m while the hero runs 28 m, so it starts 3 m behind him and ends 5
        // m behind.
        cam.Dolly(24, 7, s - f * 3 + r * 2.4f + up * 1.8f, s + f * 23 + r * 2.4f + up * 1.8f, running, up * 1.2f);
        cam.Dolly(31, 6, s + f * 24 - r * 4 + up * 1.0f, s + f * 27 - r * 7 + up * 7f, running, up * 1.0f);
        cam.Dolly(37, Length - 37, s - f * 30 + up * 55, s - f * 70 + up * 85, cityFocus);

        // The actors: who is on screen when, and where they go.
        Show(timeline, director, squad, 8, 8);
        Show(timeline, director, standing, 16, 8);
        Show(timeline, director, running, 24, 13);
        Show(timeline, director, titleCard, 37.5, Length - 37.5);
        var march = timeline.Add(new TransformTrack { Name = "droids" });
        director.SetGenericBinding(march, squad);
        // Half a turn from the hero's yaw, so the droids face his start as they come from 36 m to
        // 24 m ahead of it.
        var facing = new Vector3(0, plan.HeroStartYaw + 180f, 0);
        march.Move(8, 8, s + f * 36 - r * 5, s + f * 24 - r * 5, facing, facing, smooth: false);
        var path = timeline.Add(new TransformTrack { Name = "hero" });
        director.SetGenericBinding(path, running);
        var ahead = new Vector3(0, plan.HeroStartYaw, 0);
        path.Move(24, 7, s, s + f * 28, ahead, ahead, smooth: false);
        // Picks up 28 m ahead, where the run ends, but half a metre off the ground, and climbs to
        // 32 m.
        path.Move(31, 6, s + f * 28 + up * 0.5f, s + f * 42 + up * 32, ahead + new Vector3(-20, 0, 0), ahead + new Vector3(-10, 0, 0));

        var acting = timeline.Add(new AnimationTrack { Name = "hero acting" });
        director.SetGenericBinding(acting, standing);
        acting.Act(HeroClips.IdleName, 16, 2.4);
        acting.Act(HeroClips.FlexName, 18.4, 2.6);
        acting.Act(HeroClips.FistPumpName, 21.2, 2.8);
        var flight = timeline.Add(new AnimationTrack { Name = "hero flight" });
        director.SetGenericBinding(flight, running);
        flight.Act(HeroAnimators.LocomotionState, 24, 7);
        flight.Act(HeroAnimators.FlyingState, 31, 6, 0.35f);

        var signals = timeline.Add(new SignalTrack { Name = "signals" });
        // Each signal comes 0.02 s after its actor's shot opens and sets animator parameters,
        // which the movement tracks do not touch.
        signals.Signal(8.02, () => { foreach (var d in droids) d.SetFloat(EnemyAnimators.SpeedParameter, DroidWalkSpeed); }, "droids march");
        var heroAnimator = running.Require<Animator>();
        signals.Signal(24.02, () =>
        {
            heroAnimator.SetBool("isGrounded", true);
            heroAnimator.SetFloat("moveAmount", 1f);
        }, "hero runs");
        signals.Signal(31.02, () =>
        {
            heroAnimator.SetBool("isGrounded", false);
            heroAnimator.SetBool("isFlying", true);
            heroAnimator.SetFloat("forward", 1f);
        }, "hero flies");

        // Score, narration and captions.
        var score = timeline.Add(new AudioTrack { Name = "score" });
        director.SetGenericBinding(score, music.Require<AudioSource>());
        score.Sound(IntroMusic.Clip, 0, Length, ScoreVolume);
        var spoken = timeline.Add(new AudioTrack { Name = "narration" });
        director.SetGenericBinding(spoken, voice.Require<AudioSource>());
        var subtitles = timeline.Add(new SubtitleTrack { Name = "captions" });
        director.SetGenericBinding(subtitles, caption);
        for (int i = 0; i < Lines.Length; i++)
        {
            var line = Lines[i];
            subtitles.Line(line.Text, line.At, line.Seconds);
            // Speech starts 0.1 s after its caption and is held to 3.2 s. The shortest caption
            // lasts 3.3 s, so no speech outlasts its text.
            spoken.Sound(SynthBabble.Speak(line.Text, 118f, 40 + (uint)i), line.At + 0.1, Math.Min(line.Seconds, 3.2), NarrationVolume);
        }
        return new Parts(root.Hidden(), timeline, signals);
    }

    /// <summary>
    /// Gives the node its own activation track, which also leaves it inactive once playback ends.
    /// </summary>
    private static void Show(TimelineAsset timeline, PlayableDirector director, Node node, double start, double seconds)
    {
        var track = timeline.Add(new ActivationTrack { Name = node.Name, PostPlayback = ActivationPostPlayback.Inactive });
        director.SetGenericBinding(track, node);
        track.Show(start, seconds);
    }
}
