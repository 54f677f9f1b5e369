using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Secret;

/// <summary>
/// The secret mode: the container yard with our robot at its south gate, three waves of bruisers and the warden behind the last
/// gate, each wave in the box of its area; the brawler's camera, enemy manager and slow motion; the menu manager and its screens;
/// the intro and the boss's entrance; the ad dialogs; the level's start-up, and its music.
/// </summary>
public static class SecretModeScene
{
    public const int MaxAttackers = 3;
    /// <summary>Metres short of the gate ahead where the camera's look stops while a wave is under way.</summary>
    private const float AreaEndMargin = 4f;
    private static readonly Vector3 HeroStart = new(0, 0.05f, -2f);

    private static readonly Color Red = Color.Hex("#C8392E");
    private static readonly Color Gunmetal = Color.Hex("#6C7682");

    /// <summary>The bruisers of each wave, where they wait.</summary>
    private static readonly Vector3[][] WaveSpots =
    {
        new[] { new Vector3(-3, 0, 10), new Vector3(3, 0, 11), new Vector3(0, 0, 14) },
        new[] { new Vector3(-5, 0, 31), new Vector3(5, 0, 31), new Vector3(-2, 0, 36), new Vector3(2.5f, 0, 37) },
        new[] { new Vector3(-6, 0, 55), new Vector3(6, 0, 55), new Vector3(-3, 0, 60), new Vector3(3, 0, 60), new Vector3(0, 0, 63) },
        new[] { new Vector3(-5, 0, 80), new Vector3(5, 0, 80) },
    };
    private static readonly Vector3 BossSpot = new(0, 0, 86);

    public static SceneDefinition Definition => new(nameof(GameScene.secretMode), (int)GameScene.secretMode, Build);

    public static void Build(Scene scene)
    {
        RenderSettings.Atmosphere = SecretYard.Dusk();
        int layer = PlayScene.HeroLayer;
        scene.Add(new Node("Sun").With(new Light { Kind = LightKind.Sun, Color = Color.Hex("#FFC08A"), Intensity = 1.0f, ShadowDistance = 60f, ShadowStrength = 0.7f }));
        scene.Add(SecretYard.Build());
        NavMesh.Active = SecretYard.NavMesh();

        var camera = new Node("GameCamera") { Tag = "MainCamera" }.With(new Camera { FieldOfView = 50, Near = 0.2f, Far = 500f });
        var hero = SecretFighters.Hero(HeroStart, layer, camera);
        var player = hero.Require<BrawlerPlayer>();
        var follow = new BrawlerCamera { Target = hero };
        camera.With(follow).With(new SlowMotion());
        camera.LocalPosition = HeroStart + follow.Offset;
        camera.SetActive(false);
        scene.Add(hero, camera);

        var sparks = EnemyEffects.Sparks();
        scene.Add(sparks);
        var waves = new EnemyWave[WaveSpots.Length];
        var fighters = new Node("fighters");
        for (int w = 0; w < WaveSpots.Length; w++)
        {
            // Each area's box holds the yard from its south end up to the area's far end: the camera follows the hero anywhere
            // behind, but never looks past the gate ahead of the wave under way.
            float from = SecretYard.Start, to = (w + 1 < SecretYard.AreaStarts.Length ? SecretYard.AreaStarts[w + 1] : SecretYard.End) - AreaEndMargin;
            var area = new Node("wave area " + (w + 1)) { LocalPosition = new Vector3(0, 1.5f, (from + to) * 0.5f) }
                .With(new BoxCollider { Size = new Vector3(SecretYard.HalfWidth * 2 - 6f, 3f, to - from), IsTrigger = true, Enabled = false });
            area.SetActive(false);
            scene.Add(area);
            waves[w] = new EnemyWave { WaveName = "Wave " + (w + 1), AreaCollider = area.Require<BoxCollider>() };
            for (int i = 0; i < WaveSpots[w].Length; i++)
            {
                var bruiser = SecretFighters.Bruiser($"Bruiser {w + 1}.{i + 1}", WaveSpots[w][i], (i + w) % 2 == 0 ? Red : Gunmetal, sparks);
                fighters.Add(bruiser);
                waves[w].EnemyList.Add(bruiser);
            }
        }
        var boss = SecretFighters.Boss(BossSpot, sparks);
        fighters.Add(boss);
        waves[^1].EnemyList.Add(boss);
        scene.Add(fighters);

        var manager = new Node("EnemyManager").With(new BrawlerEnemyManager { Player = hero, MaxAttackers = MaxAttackers });
        var waveSystem = new EnemyWaveSystem { MaxAttackers = MaxAttackers, EnemyWaves = waves, activateSlowMotionOnLastHit = true };
        var waveNode = new Node("EnemyWaveSystem").With(waveSystem);
        waveNode.SetActive(false);
        scene.Add(manager, waveNode);

        var screens = SecretScreens.Build(player);
        player.Fader = screens.Fader;
        screens.Readout.Waves = waveSystem;
        screens.Readout.Boss = boss.Require<BrawlerEnemy>();
        screens.PlayCanvas.SetActive(false);
        scene.Add(screens.Ui, screens.PlayCanvas, screens.Loader);

        var (adCanvas, ads) = AdDialogs.Build();
        ads.DummyLoading = Widgets.CanvasRoot("DummyLoading", 940, LoadingScreens.TitleCard()).Hidden();
        adCanvas.Add(ads.DummyLoading);
        scene.Add(adCanvas);

        var banner = new bannerToggle();
        scene.Add(new Node("banner").With(banner));

        var cutscenes = new ScrectModCutScenSys
        {
            EnemyBoss = boss,
            Canvasss = screens.PlayCanvas,
            PlayObjects = new Node?[] { camera, screens.Hud, screens.Touch, screens.PlayCanvas, null, waveNode },
        };
        var cutsceneNode = new Node("ScrectModCutScenSys");
        cutscenes.IntroCutScen = SecretCutscenes.Intro(cutscenes, hero, banner);
        cutscenes.BossCutScen = SecretCutscenes.Boss(cutscenes, boss);
        cutsceneNode.Add(cutscenes.IntroCutScen, cutscenes.BossCutScen);
        cutsceneNode.With(cutscenes);
        boss.With(new BossCutsceneCue { Cutscenes = cutscenes });
        scene.Add(cutsceneNode);

        scene.Add(new Node("LevelInit").With(new LevelInit { createUI = false, createGameCamera = false }));
    }
}
