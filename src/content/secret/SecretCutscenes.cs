using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Secret;

/// <summary>
/// The secret mode's two cutscenes, each a timeline on its own object with its camera, black bars and captions: the intro sweeps
/// down the yard to the hero and hands over to play; the boss's entrance circles the warden as he wakes and roars, then lets him fight.
/// </summary>
public static class SecretCutscenes
{
    public const double IntroSeconds = 6.5;
    public const double BossSeconds = 5.5;
    /// <summary>The cutscene cameras draw over the game camera.</summary>
    private const int CutsceneDepth = 2;
    /// <summary>Seconds before a timeline's end that its closing signal stands, so it falls inside the last frame played.</summary>
    private const double SignalLead = 0.05;

    public static Node Intro(ScrectModCutScenSys cutscenes, Node hero, bannerToggle banner) =>
        Cutscene("IntroCutScen", "intro", "secret intro", IntroSeconds, hero, cutscenes.GameStartFun_, nameof(ScrectModCutScenSys.GameStartFun_), s =>
        {
            s.Move.Dolly(0, 3.2, new Vector3(0, 16, 88), new Vector3(-6, 7, 40), hero, new Vector3(0, 1.2f, 0));
            s.Move.Dolly(3.2, 3.0, new Vector3(-6, 7, 40), new Vector3(2.6f, 2.6f, 3.8f), hero, new Vector3(0, 1.3f, 0));
            s.Acting.Act(SecretHeroAnimator.FlexState, 3.4, HeroClips.FlexSeconds);
            s.Sound.Sound(RigSounds.Charge, 0.2, 1.5, 0.6f);
            s.Sound.Sound(RigSounds.Roar, 3.6, 1.5, 0.5f);
            s.Lines.Line("A hidden yard under the harbour cranes.", 0.4, 2.6);
            s.Lines.Line("Four gates. Every one of them guarded.", 3.1, 1.7);
            s.Lines.Line("Clear them, wave by wave!", 4.9, 1.5);
            // The yard is played full screen: the menu's banner goes as the intro opens.
            s.Signals.Signal(0.02, banner.HideBanner, nameof(bannerToggle.HideBanner));
        });

    public static Node Boss(ScrectModCutScenSys cutscenes, Node boss)
    {
        var at = boss.LocalPosition;
        return Cutscene("BossCutScen", "boss", "secret boss entrance", BossSeconds, boss, cutscenes.BoSsCutscenEnd, nameof(ScrectModCutScenSys.BoSsCutscenEnd), s =>
        {
            s.Move.Dolly(0, 2.4, at + new Vector3(-7, 1.2f, -9), at + new Vector3(-2.5f, 1.8f, -6.5f), boss, new Vector3(0, 3.2f, 0));
            s.Move.Dolly(2.4, 3.1, at + new Vector3(-2.5f, 1.8f, -6.5f), at + new Vector3(3.5f, 3.2f, -8f), boss, new Vector3(0, 3f, 0));
            s.Acting.Act(EnemyAnimators.AngryState, 1.2, 2.6);
            s.Acting.Act(EnemyAnimators.MovementState, 4.2, 1.2);
            s.Sound.Sound(EnemySounds.BossRoar, 1.4, 2.5, 0.9f);
            s.Sound.Sound(EnemySounds.BossSlam, 0.3, 1.2, 0.7f);
            s.Lines.Line("The warden of the yard wakes.", 0.3, 2.2);
            s.Lines.Line("Bring him down!", 3.4, 1.9);
        });
    }

    /// <summary>The tracks a cutscene's shots are written on; the camera and the bars are shown for the whole of it.</summary>
    private sealed record Tracks(TransformTrack Move, AnimationTrack Acting, AudioTrack Sound, SubtitleTrack Lines, SignalTrack Signals);

    /// <summary>
    /// A cutscene on its own hidden object: its camera (named "<paramref name="name"/> camera") and bars shown throughout, the
    /// shots <paramref name="write"/> puts on the tracks, the <paramref name="actor"/> acting, and <paramref name="end"/> in the last frame.
    /// </summary>
    private static Node Cutscene(string rootName, string name, string title, double seconds, Node actor, Action end, string endName, Action<Tracks> write)
    {
        var root = new Node(rootName);
        var camera = Camera($"{name} camera");
        var (bars, caption) = Bars($"{name} bars");
        var source = new AudioSource { Bus = Mixer.EffectsBus };
        root.With(source);
        root.Add(camera, bars);

        var t = new TimelineAsset { Name = title };
        var shown = t.Add(new ActivationTrack());
        shown.Show(0, seconds);
        var shownBars = t.Add(new ActivationTrack());
        shownBars.Show(0, seconds);
        var tracks = new Tracks(t.Add(new TransformTrack()), t.Add(new AnimationTrack()), t.Add(new AudioTrack()), t.Add(new SubtitleTrack()), t.Add(new SignalTrack()));
        write(tracks);
        // The last frame's signals; the timeline's end then hides its camera and bars again.
        tracks.Signals.Signal(seconds - SignalLead, end, endName);

        var director = new PlayableDirector { playableAsset = t };
        director.SetGenericBinding(shown, camera);
        director.SetGenericBinding(shownBars, bars);
        director.SetGenericBinding(tracks.Move, camera);
        director.SetGenericBinding(tracks.Acting, actor);
        director.SetGenericBinding(tracks.Sound, source);
        director.SetGenericBinding(tracks.Lines, caption);
        root.With(director);
        root.SetActive(false);
        return root;
    }

    private static Node Camera(string name)
    {
        var camera = new Node(name).With(new Platform.Camera { FieldOfView = 50, Near = 0.15f, Far = 500f, Depth = CutsceneDepth });
        camera.SetActive(false);
        return camera;
    }

    /// <summary>Black bars top and bottom, with the caption line over the lower one.</summary>
    private static (Node Canvas, Label Caption) Bars(string name)
    {
        var top = Bar("top bar", 0f);
        var bottom = Bar("bottom bar", 1f);
        var caption = Text("", Theme.HeadingSize, Color.White, bold: true, width: 1600).Sized(1600, 70).At(Place.Bottom, 0, -160);
        var label = caption.Require<Label>();
        label.ShadowColor = Theme.Shadow;
        var canvas = CanvasRoot(name, 700, top, bottom, caption).With(new CutsceneScreen());
        // The bars stand exactly as long as the cutscene, so they carry its sound and caption buttons.
        canvas.With(new MusicCaptionOnOff { CutscenCanvas = caption });
        canvas.SetActive(false);
        return (canvas, label);
    }

    /// <summary>A black bar across the whole width, 130 high, on the edge at <paramref name="edge"/> (0 the top, 1 the bottom).</summary>
    private static Node Bar(string name, float edge)
    {
        var bar = Box(name, 10, 130).With(new Image { Color = Color.Black, RaycastTarget = false }).Stretched(0, 0, 0, 0);
        var rect = bar.Require<UiRect>();
        rect.AnchorMin = new Vector2(0, edge);
        rect.AnchorMax = new Vector2(1, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.Size = new Vector2(0, 130);
        rect.Offset = Vector2.Zero;
        return bar;
    }
}
