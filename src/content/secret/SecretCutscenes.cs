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

    public static Node Intro(ScrectModCutScenSys cutscenes, Node hero, bannerToggle banner)
    {
        var root = new Node("IntroCutScen");
        var camera = Camera("intro camera");
        var (bars, caption) = Bars("intro bars");
        var source = new AudioSource { Bus = Mixer.EffectsBus };
        root.With(source);
        root.Add(camera, bars);

        var t = new TimelineAsset { Name = "secret intro" };
        var shown = t.Add(new ActivationTrack());
        shown.Show(0, IntroSeconds);
        var shownBars = t.Add(new ActivationTrack());
        shownBars.Show(0, IntroSeconds);
        var move = t.Add(new TransformTrack());
        move.Dolly(0, 3.2, new Vector3(0, 16, 88), new Vector3(-6, 7, 40), hero, new Vector3(0, 1.2f, 0));
        move.Dolly(3.2, 3.0, new Vector3(-6, 7, 40), new Vector3(2.6f, 2.6f, 3.8f), hero, new Vector3(0, 1.3f, 0));
        var acting = t.Add(new AnimationTrack());
        acting.Act(SecretHeroAnimator.FlexState, 3.4, HeroClips.FlexSeconds);
        var sound = t.Add(new AudioTrack());
        sound.Sound(RigSounds.Charge, 0.2, 1.5, 0.6f);
        sound.Sound(RigSounds.Roar, 3.6, 1.5, 0.5f);
        var lines = t.Add(new SubtitleTrack());
        lines.Line("A hidden yard under the harbour cranes.", 0.4, 2.6);
        lines.Line("Four gates. Every one of them guarded.", 3.1, 1.7);
        lines.Line("Clear them, wave by wave!", 4.9, 1.5);
        var signals = t.Add(new SignalTrack());
        // The yard is played full screen: the menu's banner goes as the intro opens.
        signals.Signal(0.02, banner.HideBanner, nameof(bannerToggle.HideBanner));
        // The last frame's signals; the timeline's end then hides its camera and bars again.
        signals.Signal(IntroSeconds - SignalLead, cutscenes.GameStartFun_, nameof(ScrectModCutScenSys.GameStartFun_));

        var director = new PlayableDirector { playableAsset = t };
        director.SetGenericBinding(shown, camera);
        director.SetGenericBinding(shownBars, bars);
        director.SetGenericBinding(move, camera);
        director.SetGenericBinding(acting, hero);
        director.SetGenericBinding(sound, source);
        director.SetGenericBinding(lines, caption);
        root.With(director);
        root.SetActive(false);
        return root;
    }

    public static Node Boss(ScrectModCutScenSys cutscenes, Node boss)
    {
        var root = new Node("BossCutScen");
        var camera = Camera("boss camera");
        var (bars, caption) = Bars("boss bars");
        var source = new AudioSource { Bus = Mixer.EffectsBus };
        root.With(source);
        root.Add(camera, bars);
        var at = boss.LocalPosition;

        var t = new TimelineAsset { Name = "secret boss entrance" };
        var shown = t.Add(new ActivationTrack());
        shown.Show(0, BossSeconds);
        var shownBars = t.Add(new ActivationTrack());
        shownBars.Show(0, BossSeconds);
        var move = t.Add(new TransformTrack());
        move.Dolly(0, 2.4, at + new Vector3(-7, 1.2f, -9), at + new Vector3(-2.5f, 1.8f, -6.5f), boss, new Vector3(0, 3.2f, 0));
        move.Dolly(2.4, 3.1, at + new Vector3(-2.5f, 1.8f, -6.5f), at + new Vector3(3.5f, 3.2f, -8f), boss, new Vector3(0, 3f, 0));
        var acting = t.Add(new AnimationTrack());
        acting.Act(EnemyAnimators.AngryState, 1.2, 2.6);
        acting.Act(EnemyAnimators.MovementState, 4.2, 1.2);
        var sound = t.Add(new AudioTrack());
        sound.Sound(EnemySounds.BossRoar, 1.4, 2.5, 0.9f);
        sound.Sound(EnemySounds.BossSlam, 0.3, 1.2, 0.7f);
        var lines = t.Add(new SubtitleTrack());
        lines.Line("The warden of the yard wakes.", 0.3, 2.2);
        lines.Line("Bring him down!", 3.4, 1.9);
        var signals = t.Add(new SignalTrack());
        signals.Signal(BossSeconds - SignalLead, cutscenes.BoSsCutscenEnd, nameof(ScrectModCutScenSys.BoSsCutscenEnd));

        var director = new PlayableDirector { playableAsset = t };
        director.SetGenericBinding(shown, camera);
        director.SetGenericBinding(shownBars, bars);
        director.SetGenericBinding(move, camera);
        director.SetGenericBinding(acting, boss);
        director.SetGenericBinding(sound, source);
        director.SetGenericBinding(lines, caption);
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
        var top = Box("top bar", 10, 130).With(new Image { Color = Color.Black, RaycastTarget = false }).Stretched(0, 0, 0, 0);
        var topRect = top.Require<UiRect>();
        topRect.AnchorMin = new Vector2(0, 0);
        topRect.AnchorMax = new Vector2(1, 0);
        topRect.Pivot = new Vector2(0.5f, 0);
        topRect.Size = new Vector2(0, 130);
        topRect.Offset = Vector2.Zero;
        var bottom = Box("bottom bar", 10, 130).With(new Image { Color = Color.Black, RaycastTarget = false }).Stretched(0, 0, 0, 0);
        var bottomRect = bottom.Require<UiRect>();
        bottomRect.AnchorMin = new Vector2(0, 1);
        bottomRect.AnchorMax = new Vector2(1, 1);
        bottomRect.Pivot = new Vector2(0.5f, 1);
        bottomRect.Size = new Vector2(0, 130);
        bottomRect.Offset = Vector2.Zero;
        var caption = Text("", Theme.HeadingSize, Color.White, bold: true, width: 1600).Sized(1600, 70).At(Place.Bottom, 0, -160);
        var label = caption.Require<Label>();
        label.ShadowColor = Theme.Shadow;
        var canvas = CanvasRoot(name, 700, top, bottom, caption);
        canvas.SetActive(false);
        return (canvas, label);
    }
}
