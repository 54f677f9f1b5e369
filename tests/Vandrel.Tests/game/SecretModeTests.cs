/*
 * Checks three components of the secret mode, each in its own scene: EnemyWaveSystem moving from
 * wave to wave, UIManager switching screens by name, and ScrectModCutScenSys staging its intro and
 * boss cutscenes. Calls drive them more than time does: deaths are reported through onUnitDestroy,
 * screens are asked for through ShowMenu, and the boss cutscene has a start and an end call. The
 * tests then read which nodes are active, along with the Analytics events and the Prefs values
 * left behind.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The secret mode's rules: its waves, its screen manager and its cutscene controller.</summary>
public sealed class SecretModeTests
{
    private static Node Foe(Scene s, string name)
    {
        var n = new Node(name);
        s.Add(n);
        return n;
    }

    [Fact]
    public void WavesOpenInTurnAndAnEmptyWaveEndsAtTheNextDeathReported()
    {
        EnemyWaveSystem waves = null!;
        Node a = null!, b = null!, c = null!;
        BoxCollider area0 = null!, area1 = null!;
        TestWorld.Load(s =>
        {
            a = Foe(s, "a");
            b = Foe(s, "b");
            c = Foe(s, "c");
            // Both colliders start disabled and area 1 starts hidden as well, so that what the end
            // of the first wave changes can be told from the starting state.
            var n0 = new Node("area 0").With(area0 = new BoxCollider { Size = new Vector3(10, 2, 10), IsTrigger = true, Enabled = false });
            var n1 = new Node("area 1").With(area1 = new BoxCollider { Size = new Vector3(10, 2, 10), IsTrigger = true, Enabled = false });
            n1.SetActive(false);
            s.Add(n0, n1);
            // The waves cover three shapes: a list with a null entry, a list with no foes, and a
            // wave of two foes without an area.
            s.Add(new Node("waves").With(waves = new EnemyWaveSystem
            {
                EnemyWaves = new[]
                {
                    new EnemyWave { AreaCollider = area0, EnemyList = { a, null } },
                    new EnemyWave { AreaCollider = area1 },
                    new EnemyWave { EnemyList = { b, c } },
                },
            }));
        });
        TestWorld.Frames(1);
        // The empty entry is gone, the first wave's foe is out and the later ones wait hidden.
        Assert.Single(waves.EnemyWaves[0].EnemyList);
        Assert.True(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        Assert.Contains("currentWave0", Analytics.Events);

        // b belongs to the third wave, so its death does not count towards the first. a is the
        // last foe of the current wave, and its death moves currentWave from 0 to 1.
        waves.onUnitDestroy(b);
        Assert.Equal(0, waves.currentWave);
        waves.onUnitDestroy(a);
        Assert.Equal(1, waves.currentWave);
        Assert.True(area0.Enabled);
        Assert.NotNull(area0.Get<WaveAreaTrigger>());
        Assert.True(area1.Node.ActiveSelf);
        // The wave with no foes ends at the next death reported, whoever it was.
        waves.onUnitDestroy(c);
        Assert.Equal(2, waves.currentWave);
        Assert.False(waves.LevelComplete);
        // currentWave is already 2, but the level is not complete while the third wave is
        // unfought. Starting that wave must bring out both of its foes together.
        waves.StartNewWave();
        Assert.True(b.ActiveSelf && c.ActiveSelf);
        waves.onUnitDestroy(b);
        waves.onUnitDestroy(c);
        Assert.True(waves.LevelComplete);
        // After the last wave currentWave stands at 3, one past the last index. A further death
        // must neither raise it nor fail on the missing wave.
        waves.onUnitDestroy(a);
        Assert.Equal(3, waves.currentWave);
    }

    [Fact]
    public void ScreensShowByNameAndTheTouchControlsFollowThem()
    {
        UIManager menus = null!;
        Node hud = null!, hud2 = null!, touch = null!, over = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("input").With(new BrawlerInputManager { InputType = BrawlerInputType.TouchScreen }));
            hud = new Node("hud");
            hud2 = new Node("hud 2");
            touch = new Node("touch");
            over = new Node("over");
            var ui = new Node("ui");
            ui.Add(hud, hud2, touch, over);
            ui.With(menus = new UIManager
            {
                UIMenus =
                {
                    new UI_Screen { UI_Name = "HUD", UI_Gameobject = hud, showTouchControls = true },
                    new UI_Screen { UI_Name = "HUD", UI_Gameobject = hud2 },
                    new UI_Screen { UI_Name = UIManager.TouchScreenControls, UI_Gameobject = touch },
                    new UI_Screen { UI_Name = "Over", UI_Gameobject = over },
                    new UI_Screen { UI_Name = "Nothing" },
                },
            });
            s.Add(ui);
        });
        // ShowMenu has not been called yet, so the manager hides these screens by itself while the
        // scene loads.
        Assert.False(hud.ActiveSelf || touch.ActiveSelf || over.ActiveSelf);
        menus.ShowMenu("HUD");
        Assert.True(hud.ActiveSelf && hud2.ActiveSelf);
        // The second screen of the name asks for none, and has the last word.
        Assert.False(touch.ActiveSelf);
        // The false argument leaves the other screens up, so the touch controls join the HUD. The
        // call for Over leaves the argument out and hides them both.
        menus.ShowMenu(UIManager.TouchScreenControls, false);
        Assert.True(hud.ActiveSelf && touch.ActiveSelf);
        menus.ShowMenu("Over");
        Assert.False(hud.ActiveSelf || touch.ActiveSelf);
        Assert.True(over.ActiveSelf);
        // This entry has no UI_Gameobject, and both calls have to pass over it without failing.
        menus.ShowMenu("Nothing");
        menus.DisableAllScreens();
        Assert.False(over.ActiveSelf);
    }

    [Fact]
    public void TheCutscenesFreezeAndHideThePlayThenLetTheBossHuntTheHero()
    {
        ScrectModCutScenSys cutscenes = null!;
        Node intro = null!, bossScene = null!, boss = null!, hero = null!, canvas = null!, ui = null!, shown = null!;
        TestWorld.Load(s =>
        {
            intro = new Node("intro");
            bossScene = new Node("boss cutscene");
            intro.SetActive(false);
            bossScene.SetActive(false);
            boss = new Node("boss").With(new Rigidbody()).With(new BrawlerEnemy());
            hero = new Node("hero") { Tag = Tags.Player }.With(new Rigidbody());
            canvas = new Node("canvas");
            ui = new Node("ui").With(new UIManager());
            shown = new Node("play object");
            shown.SetActive(false);
            s.Add(intro, bossScene, boss, hero, canvas, ui, shown);
            s.Add(new Node("cutscenes").With(cutscenes = new ScrectModCutScenSys
            {
                IntroCutScen = intro,
                BossCutScen = bossScene,
                EnemyBoss = boss,
                Canvasss = canvas,
                PlayObjects = new Node?[] { null, shown },
            }));
        });
        // The intro starts as part of loading the scene, and its mark is already in Prefs before a
        // frame has run.
        Assert.True(intro.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("PlayOneTimeInGamePlay"));
        // The null at the head of PlayObjects must be skipped, or the hidden node after it would
        // not be reached. Player and Uimmm were not assigned in the setup, so they have to be
        // filled in by this point; the hero carries the Player tag.
        cutscenes.GameStartFun_();
        Assert.True(shown.ActiveSelf);
        Assert.Same(hero, cutscenes.Player);
        Assert.NotNull(cutscenes.Uimmm);

        // The HUD, hero and canvas are hidden, and both bodies become kinematic so that forces do
        // not move them during the cutscene.
        cutscenes.BossCutscen_start();
        Assert.False(ui.ActiveSelf || hero.ActiveSelf || canvas.ActiveSelf);
        Assert.True(bossScene.ActiveSelf);
        Assert.True(boss.Require<Rigidbody>().IsKinematic && hero.Require<Rigidbody>().IsKinematic);
        Assert.Contains("BossCutscenStart", Analytics.Events);

        // The end has to undo each of those changes. It also gives the boss its Target, which the
        // setup left unset.
        cutscenes.BoSsCutscenEnd();
        Assert.True(ui.ActiveSelf && hero.ActiveSelf && canvas.ActiveSelf);
        Assert.False(boss.Require<Rigidbody>().IsKinematic || hero.Require<Rigidbody>().IsKinematic);
        Assert.Same(hero, boss.Require<BrawlerEnemy>().Target);
        Assert.Contains("BossCutscenEnd", Analytics.Events);
    }
}
