/*
 * Puts together the whole boss-fight scene in one call to Build. The navigation mesh and the hero
 * come first, then the forms, the quest that holds the boss, and the screens, since each later
 * step takes references from the earlier ones; the two managers join last. Arena, Walls, the
 * navigation mesh and the out-of-world bounds share HalfSize, so a change to it moves them
 * together. BossBar and WinScreen are built hidden and handed to BossFightMode, which Build gives
 * the boss, the bar and the loader.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.City;
using Vandrel.Content.Forms;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.BossFight;

/// <summary>
/// The boss-fight mode: a walled arena of its own with the play scene's hero, forms, play screen, pause and failed screens, and
/// the crusher, who comes out of the far gate a moment after the hero arrives. Winning goes back to the menu; restart plays it again.
/// </summary>
public static class BossArena
{
    public const string BossLabel = "Crusher";
    public const string WinTitle = "Boss defeated!";
    /// <summary>
    /// Half the arena's side, so the floor is 68 m square about the origin. HeroStart and BossStart
    /// are fixed points and don't scale with it.
    /// </summary>
    private const float HalfSize = 34f;
    private const float WallHeight = 6f;
    private static readonly Vector3 HeroStart = new(0, 0, -18f);
    private static readonly Vector3 BossStart = new(0, 0, 16f);

    private static readonly Material Stone = new("arena stone") { Gloss = 0.15f };

    public static void Build(Scene scene)
    {
        RenderSettings.Atmosphere = CityAtmosphere.Afternoon();
        scene.Add(Arena());
        var mesh = new NavMesh();
        // The walkable square stops 1.5 m short of the edge, at 32.5. The walls' inner faces stand
        // at 33.5 and the buttresses' at 32.5, so paths don't run into either.
        mesh.AddRectangle(new Vector2(-HalfSize + 1.5f, -HalfSize + 1.5f), new Vector2(HalfSize - 1.5f, HalfSize - 1.5f), 0f, NavMesh.GetAreaFromName("Walkable"));
        mesh.Build();
        NavMesh.Active = mesh;

        var game = new GameManager();
        var hud = PlayHud.Build(PlayForms.BarIcons());
        // Insets the play interface by the banner's share of the reference height, which keeps the
        // banner's strip free of controls.
        hud.UserInterface.Require<UiRect>().Fill(0, Theme.ReferenceHeight * Ads.AdOverlay.BannerShare, 0, 0);
        var (hero, camera, buttons) = PlayWiring.AddHero(scene, HeroStart, 0f, hud);
        Feet(hero);
        var forms = PlayWiring.AddForms(scene, game, hero, camera, hud);
        scene.Add(new Node("Tweener").With(new Tweener()));
        // The coin counter counts only while the map missions' manager stands, as in the city.
        scene.Add(new Node("MapMissionManager").With(new MapMissionManager()));
        scene.Add(new Node("arena edge").With(new OutOfWorldGuard
        {
            BoundsMin = new Vector2(-HalfSize, -HalfSize),
            BoundsMax = new Vector2(HalfSize, HalfSize),
            KillHeight = -10f,
            RespawnPoint = HeroStart + Vector3.UnitY * 0.5f,
            Watched = new[] { hero },
        }));
        scene.Add(PlaySoundRig.Build(hero));

        var loader = LoadingScreens.Loader("Loader", showInfo: true);
        scene.Add(loader);
        // The boss comes from the same quest record builder as the city's quest, so the lines
        // below have to adapt that record to the arena.
        var record = QuestEnemies.Quest(QuestEnemies.CrusherName, BossStart, hero);
        var quest = record.Require<QuestData>();
        // The arena is the crusher's alone: its guard stays at home.
        quest.SpecialSecndEnemie?.SetActive(false);
        // The field is cleared as well as the node hidden, so the guard can't be reached again
        // through this quest.
        quest.SpecialSecndEnemie = null;
        // With the record's own turn cleared, the half turn set on the enemy's location below is
        // the only one left, and the boss doesn't inherit an extra angle.
        record.LocalRotation = Quaternion.Identity;
        quest.EnemyLocations[0].LocalRotation = Mathx.Euler(0, 180f, 0);
        scene.Add(record);

        var (bossBar, bossFill) = BossBar();
        var win = WinScreen();
        // The mode has to exist before the pause dialog, whose Restart and Home buttons bind to
        // its methods.
        var mode = new BossFightMode { Boss = quest, BossBar = bossBar, BossBarFill = bossFill, WinScreen = win, Loader = loader };
        hud.HudCanvas.Add(bossBar);
        hud.Canvas.Add(win);

        var pause = Dialog("Paused",
            Widgets.Button("Resume", Icons.Play, game.Resume, Key.Escape),
            Widgets.Button("Restart", Icons.Replay, mode.Restart, Key.R, ButtonStyle.Secondary),
            Widgets.Button("Home", Icons.House, mode.Home, Key.H, ButtonStyle.Secondary)).Named("PauseScreen").Hidden();
        hud.Canvas.Add(pause);
        hud.Menu.Pause.OnClick.AddAuthored(game.Pause);
        scene.Add(hud.Canvas);
        var (adCanvas, _) = AdDialogs.Build();
        scene.Add(adCanvas);
        PowerLocks.Attach(hud, forms);

        PlayWiring.WireHud(game, hud, hero, buttons, pause, loader, mode.Restart, mode.Home);
        // An empty node at the boss's start gives the manager a fixed place to use, one that
        // doesn't move when the boss does.
        var look = new Node("first sight") { LocalPosition = BossStart };
        scene.Add(look);
        game.plzRotate = look;
        // Both managers enter the scene only now, when the hero, the screens and the references
        // they hold are all in place.
        scene.Add(new Node("GameManager").With(game));
        scene.Add(new Node("BossFightMode").With(mode));
    }

    /// <summary>The hero's foot trigger, which tells it the arena's floor is ground.</summary>
    private static void Feet(Node hero)
    {
        // The sphere's centre lies at 0.25 - 0.3 = -0.05, so it spans from 0.3 m below the hero's
        // origin to 0.2 m above. It must reach below the soles to touch the floor while the hero
        // stands on it; as a trigger it doesn't hold the hero up.
        const float radius = 0.25f, reach = 0.3f;
        var feet = new Node("feet") { Layer = hero.Layer };
        feet.With(new SphereCollider { Radius = radius, Center = new Vector3(0, radius - reach, 0), IsTrigger = true });
        feet.With(new PlayerIsGroundedCheck());
        hero.Add(feet);
    }

    /// <summary>A square of sand inside high terracotta walls with slate buttresses, a gate at each end, and braziers on the corners.</summary>
    private static Node Arena()
    {
        var root = new Node("arena");
        var b = new MeshBuilder();
        float e = HalfSize;
        // Centred at -0.25 and 0.5 thick, the slab has its top at y = 0, the height of the
        // navigation mesh. The floor collider further down repeats these numbers and must change
        // with them.
        b.Paint(Color.Hex("#D8C19A")).Box(new Vector3(0, -0.25f, 0), new Vector3(e * 2, 0.5f, e * 2));
        b.Paint(Color.Hex("#C9AE84")).Cylinder(new Vector3(0, 0.005f, 0), 14f, 0.01f, 40);
        // The inner disc lies 5 mm above the outer one, so their surfaces don't share a plane and
        // flicker.
        b.Paint(Color.Hex("#B9965F")).Cylinder(new Vector3(0, 0.01f, 0), 12.5f, 0.01f, 40);
        foreach (var (c, s) in Walls()) b.Paint(Palette.Terracotta).BevelBox(c, s, 0.08f);
        // Seven buttresses to a wall, 9.5 m apart from -28.5 to 28.5. They are 7 m high, so they
        // stand one metre above the wall tops.
        for (int i = -3; i <= 3; i++)
            foreach (var side in new[] { -1f, 1f })
            {
                b.Paint(Palette.Slate).BevelBox(new Vector3(i * 9.5f, WallHeight * 0.5f + 0.5f, side * (e - 0.9f)), new Vector3(1.6f, WallHeight + 1f, 1.2f), 0.06f);
                b.Paint(Palette.Slate).BevelBox(new Vector3(side * (e - 0.9f), WallHeight * 0.5f + 0.5f, i * 9.5f), new Vector3(1.2f, WallHeight + 1f, 1.6f), 0.06f);
            }
        // The gates: dark arches in the north and south walls.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Paint(Color.Hex("#2A2622")).Box(new Vector3(0, 2.4f, side * (e - 0.25f)), new Vector3(5f, 4.8f, 0.2f));
            b.Paint(Palette.Sand).BevelBox(new Vector3(0, 5.2f, side * (e - 0.35f)), new Vector3(6.4f, 0.8f, 0.6f), 0.05f);
        }
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
            {
                // The braziers stand 4 m in from both walls, at 30 on each axis. The lights added
                // at the end of this method use the same offset, so move both together.
                var at = new Vector3(x * (e - 4f), 0, z * (e - 4f));
                b.Paint(Palette.Slate).Cylinder(at + new Vector3(0, 0.6f, 0), 0.5f, 1.2f, 10);
                b.Paint(new Color(1f, 0.55f, 0.15f), 1f).Sphere(at + new Vector3(0, 1.4f, 0), 0.45f, 8, 5);
            }
        // The whole arena is drawn as one mesh with one material; the painted colours tell its
        // parts apart. Collision comes separately, from the floor and wall boxes below.
        root.With(new MeshRenderer { Mesh = b.ToMesh("boss arena"), Material = Stone });
        root.Add(new Node("floor") { Tag = CityLayers.EnvTag }.With(new BoxCollider { Center = new Vector3(0, -0.25f, 0), Size = new Vector3(e * 2, 0.5f, e * 2) }));
        foreach (var (c, s) in Walls()) root.Add(new Node("wall") { LocalPosition = c, Tag = CityLayers.EnvTag }.With(new BoxCollider { Size = s }));
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                root.Add(new Node("brazier light") { LocalPosition = new Vector3(x * (e - 4f), 2f, z * (e - 4f)) }
                    .With(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.6f, 0.25f), Intensity = 2.5f, Range = 12f }));
        return root;
    }

    /// <summary>
    /// Centre and size of the four walls, each 1 m thick and centred on the arena's edge. Arena
    /// reads this list once to draw them and once for their colliders, so what is seen and what
    /// blocks stay equal.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Size)> Walls()
    {
        float h = WallHeight * 0.5f, e = HalfSize;
        yield return (new Vector3(0, h, e), new Vector3(e * 2, WallHeight, 1f));
        yield return (new Vector3(0, h, -e), new Vector3(e * 2, WallHeight, 1f));
        yield return (new Vector3(e, h, 0), new Vector3(1f, WallHeight, e * 2));
        yield return (new Vector3(-e, h, 0), new Vector3(1f, WallHeight, e * 2));
    }

    /// <summary>The boss's bar across the top of the screen, with its name; shown once the boss wakes.</summary>
    private static (Node Bar, Image Fill) BossBar()
    {
        const float width = 720, height = 34;
        var back = new Image { Color = Theme.Slate.WithAlpha(0.85f), CornerRadius = height * 0.5f, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, RaycastTarget = false };
        // The fill sits 3 units inside the track on each side, which leaves it 34 - 6 = 28 high,
        // and half of that rounds its ends fully. It starts full.
        var fill = new Image { Color = Theme.Red, CornerRadius = (height - 6) * 0.5f, Fill = FillMethod.Horizontal, FillAmount = 1f, GradientBottom = new Color(0.78f, 0.78f, 0.84f), RaycastTarget = false };
        var track = Box("Track", width, height).With(back).At(Place.Bottom);
        track.Add(new Node("Fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fill));
        var bar = Box("boss bar", width, 96, Text(BossLabel, Theme.BodySize, Theme.Text, bold: true).At(Place.Top), track)
            .At(Place.Top, 0, Theme.ScreenMargin + 110).Hidden();
        return (bar, fill);
    }

    /// <summary>
    /// The dialog is given no buttons, so leaving it is up to the mode that holds it.
    /// </summary>
    private static Node WinScreen() => Dialog(WinTitle, "The crusher lies in pieces. Back to the menu for another round.").Named("boss win").Hidden();
}
