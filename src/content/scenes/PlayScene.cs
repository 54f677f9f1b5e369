/*
 * Assembles the open city level in code. One CityPlan feeds the scenery, colliders, navigation,
 * traffic, pick-ups and quests, and Build adds the resulting nodes to the scene in dependency
 * order. A single GameManager is made early, passed to the builders that need it, given references
 * to their results, and put in the scene at the end. PlayWiring calls back into Hero and
 * HeroCamera, which return nodes outside any scene, and then links the two to each other. The
 * remaining helpers each build one node tree from the plan or for the hero.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Forms;
using Vandrel.Content.Hero;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The open-world scene: the city from its street plan with its colliders, the hero robot with its movement abilities and orbit camera, the play screen, pause and the way home.</summary>
public static class PlayScene
{
    /// <summary>The hero's own layer, so its ground ray and its camera's wall rays never meet its own capsule.</summary>
    public const int HeroLayer = 8;
    /// <summary>
    /// The capsule is centred at half this height, 0.925, so its bottom sits at the hero node's
    /// origin and the node's position is where the feet are.
    /// </summary>
    private const float HeroHeight = 1.85f;
    private const float HeroRadius = 0.35f;

    /// <summary>
    /// The steps depend on one another: the plan comes before everything, the play screen before
    /// the hero, the hero before its forms, and the forms before the enemies, quests, power locks
    /// and fight ring that take them. Moving a step up means checking that its arguments already
    /// exist.
    /// </summary>
    public static void Build(Scene scene)
    {
        RenderSettings.Atmosphere = CityAtmosphere.Afternoon();
        var plan = CityPlan.Create();
        // This is a static setting, not part of the scene, so building this level replaces the
        // active mesh. It is set before enemies, police and pedestrians are built.
        NavMesh.Active = CityNavigation.For(plan);
        scene.Add(CityBuilder.Build(plan));
        // The city's mesh builders are scraps now: given back before the street life is built on top of them.
        World.CollectIfAsked();
        scene.Add(Colliders(plan));
        // Kept in a variable because the fleet is used twice more: its lists go to the game
        // manager below, and the maps take the whole fleet.
        var fleet = ParkedVehicles.Fleet(plan);
        scene.Add(fleet.Root);
        var services = CityServices.Build(plan);
        scene.Add(services.Root, Duck(plan));

        var game = new GameManager();
        var hud = PlayHud.Build(PlayForms.BarIcons());
        // The play screen starts under the house banner strip, as the menu's top bar does.
        hud.UserInterface.Require<UiRect>().Fill(0, Theme.ReferenceHeight * Ads.AdOverlay.BannerShare, 0, 0);
        // AddHero has already put the hero and camera in the scene. The buttons component is kept
        // because WireHud fills in its on-screen controls later.
        var (hero, camera, buttons) = PlayWiring.AddHero(scene, plan.HeroStart, plan.HeroStartYaw, hud);
        scene.Add(Shop.ShopEntries.Wire(hero, hud));
        scene.Add(HeroGrounding.Build(plan, hero), HarbourLife.Build(plan), ParkCivilians.Build(plan));

        // Besides returning the forms, this call stores them in the game manager and adds the aim
        // lock and the forms' own node to the scene.
        var forms = PlayWiring.AddForms(scene, game, hero, camera, hud);
        scene.Add(CityEnemies.Build(forms, CityEnemies.Models, HeroLayer));
        // Held in a variable because the same enemies go into the scene here and to the story
        // quests further down.
        var questEnemies = QuestEnemies.Build(plan, forms);
        scene.Add(EnemyDragonRig.Build(plan), questEnemies);
        scene.Add(CityPolice.Build(plan, HeroLayer));
        scene.Add(new Node("Tweener").With(new Tweener()));
        // Only the hero is watched. The respawn point is raised half a unit, so a plan point at
        // height 0 gives 0.5 and the hero comes back just above the ground.
        scene.Add(new Node("world edge").With(new OutOfWorldGuard
        {
            BoundsMin = plan.Bounds.Min,
            BoundsMax = plan.Bounds.Max,
            KillHeight = CityPlan.KillHeight,
            RespawnPoint = plan.RespawnPoint + Vector3.UnitY * 0.5f,
            Watched = new[] { hero },
        }));

        scene.Add(PlaySoundRig.Build(hero));

        var weather = new WeatherManager();
        // The pattern is false both when another sky is selected and when there is no
        // SkyBoxManager instance, so the switch then starts in the off position.
        bool night = SkyBoxManager.Instance is { SelectedSky: SkyBoxManager.Night };
        // The callback captures the weather manager, which becomes a component of the pause screen
        // only after the dialog holding this switch exists.
        var nightSky = Widgets.Toggle("Night sky", night, on => ChooseSky(weather, on), Key.N);
        Node pause = null!;
        // Resume, Restart and Home are bound to the manager created above. The dialog starts
        // hidden, and WireHud later hands it to the manager as its PauseScreen.
        pause = Widgets.Dialog("Paused",
            Widgets.Button("Resume", Icons.Play, game.Resume, Key.Escape),
            Widgets.Button("Restart", Icons.Replay, game.Restart, Key.R, ButtonStyle.Secondary),
            Widgets.Button("Home", Icons.House, game.Home, Key.H, ButtonStyle.Secondary),
            nightSky).Named("PauseScreen").Hidden();
        pause.With(weather);
        hud.Canvas.Add(pause);
        hud.Menu.Pause.OnClick.AddAuthored(game.Pause);
        scene.Add(hud.Canvas);
        var loader = LoadingScreens.Loader("Loader", showInfo: true);
        scene.Add(loader);
        // The manager can be dropped here because Build has already attached it to the canvas,
        // which is also what the story quests receive.
        var (adCanvas, _) = AdDialogs.Build();
        scene.Add(adCanvas);
        PowerLocks.Attach(hud, forms);
        scene.Add(CityChests.Build(plan));
        var traffic = Traffic();
        // The children are picked by position: vehicle zones go in the first group and pedestrian
        // zones in the second. Changing the order in Traffic would swap them.
        traffic.GetChild(0).Add(CityTraffic.Zones(plan, CityPolice.TrafficOfficer(HeroLayer)));
        // The street gangs are built from these same zones, so the node is kept after it joins the
        // traffic group.
        var pedestrianZones = PedestrianZones.Build(plan);
        traffic.GetChild(1).Add(pedestrianZones);
        scene.Add(traffic);
        scene.Add(StreetGangs.Build(plan, pedestrianZones));
        var blood = Pedestrians.BloodSpatter();
        scene.Add(blood);
        game.BloodSpatter = blood;
        game.TrafficSystem = traffic;
        var trafficRobot = TrafficRobotRig.Build();
        scene.Add(trafficRobot);
        game.TrafficRobot = trafficRobot;
        // The mesh is found by child index, so the rig's child order has to stay in step with
        // TrafficCarBehavior.RobotMeshChild.
        game.TrafficRobotMesh = trafficRobot.GetChild(TrafficCarBehavior.RobotMeshChild).Get<SkinnedMeshRenderer>();
        var firstSight = new Node("plzRotate");
        // Puts a marker 30 units ahead of the hero in its starting direction. With a yaw of 0 the
        // offset is (0, 0, 30); the height stays the hero's own.
        firstSight.LocalPosition = hero.LocalPosition + Mathx.Rotate(Mathx.Euler(0, plan.HeroStartYaw, 0), Vector3.UnitZ) * 30f;
        scene.Add(firstSight);
        game.plzRotate = firstSight;

        var (tip, tipText, tipClose) = PlayHud.TipWindow();
        hud.UserInterface.Add(tip);
        tipClose.OnClick.AddAuthored(game.HideInteractableTutorialBox);
        game.InteractableTutorialWindow = tip;
        game.InteractableTutorialText = tipText;
        game.HealthPickUpObject = services.HealthPickUp;
        game.HealthReviveParticles = services.HealingEffect;
        // The manager receives the fleet both as group nodes and, below, as lists; each comes from
        // the same fleet object, so both views describe the same vehicles.
        game.allEnvPickable_Cars = fleet.All;
        game.PickabeleCarsOnOFF = fleet.Cars;
        game.PickabeleAtvCarsOnOFF = fleet.QuadBikes;
        game.PickabeleHeliOnOFF = fleet.Helicopters;
        game.PickabeleQuestOnOFF = fleet.QuestPickUps;
        game.PickableCars = fleet.CarList;
        game.pickableATVCar = fleet.QuadBikeList;
        game.pickableHeli = fleet.HelicopterList;
        var (pick, pickButton) = PlayHud.PickButton();
        pickButton.OnClick.AddAuthored(game.Pick_PickableEnv_Car_fun_Transformation);
        hud.AllControls.Add(pick);
        game.pickCar_button = pick;
        // Runs once the pause screen and loader exist, since it stores both in the manager.
        // Passing the manager's own Restart and Home makes the failed screen's buttons do the same
        // as the pause screen's.
        PlayWiring.WireHud(game, hud, hero, buttons, pause, loader, game.Restart, game.Home);
        // The story quests, fight ring, maps and first-run scenes come after WireHud, so they are
        // handed a manager whose play screen references are already set.
        Quests.StoryQuests.Build(scene, game, plan, forms, hud, questEnemies, adCanvas);
        scene.Add(Ring.FightRing.Build(plan, game, hud, forms));
        Maps.Maps.Build(scene, game, plan, hud, fleet, hero, camera);
        FirstRun.FirstRunScenes.Build(scene, game, plan, hud, forms);
        // The manager's node is added last, after the builders above have been given the manager
        // and its fields have been assigned.
        scene.Add(new Node("GameManager").With(game));
    }

    /// <summary>The pause screen's sky switch: chooses day or night and shows it at once.</summary>
    private static void ChooseSky(WeatherManager weather, bool night)
    {
        // The choice is recorded before the sky is refreshed. With no SkyBoxManager instance the
        // refresh is skipped and only the weather manager is told.
        if (night) weather.Night();
        else weather.Day();
        SkyBoxManager.Instance?.getSky();
    }

    /// <summary>A duck on the park's pond, sent across it again whenever the hero comes by.</summary>
    private static Node Duck(CityPlan plan)
    {
        // The plan must hold a park block, and below it a stretch of water covering that park's
        // centre; First throws if either is absent.
        var park = plan.Blocks.First(b => b.Kind == BlockKind.Park).Lot.Center;
        var pond = plan.Water.First(w => w.Area.Contains(park));
        // Plan coordinates are flat, so their Y becomes world Z. A park centre of (100, 50) puts
        // the duck at X 94 and Z 41, at the water's level.
        var start = new Vector3(park.X - 6f, pond.Level, park.Y - 9f);
        var duck = new Node("Duck") { Layer = CityLayers.SmallProps, LocalPosition = start }
            .With(new MeshRenderer { Mesh = DuckModel.Mesh, Material = DuckModel.Material }).With(new DuckController());
        // The duck starts switched off while the DuckPond on its parent stays on, holding the duck
        // and the point it starts from.
        duck.SetActive(false);
        var pondNode = new Node("Duck pond").With(new DuckPond { Duck = duck, Start = start });
        pondNode.Add(duck);
        return pondNode;
    }

    /// <summary>The traffic's root with its two groups, switched on in turn after the city opens.</summary>
    private static Node Traffic()
    {
        // The root and both groups are switched off separately, so turning on the root alone
        // leaves the groups off. Build relies on there being exactly this order of children.
        var root = new Node("TrafficSystem");
        root.Add(new Node("traffic group 1").Hidden(), new Node("traffic group 2").Hidden());
        root.SetActive(false);
        return root;
    }

    /// <summary>Every wall, roof, slab and barrier of the plan as a static box.</summary>
    private static Node Colliders(CityPlan plan)
    {
        var root = new Node("city colliders");
        foreach (var c in plan.Colliders)
        {
            // The plan's tag serves as both the node's name and its tag. Size goes on the collider
            // rather than the node's scale, which stays untouched.
            var n = new Node(c.Tag) { Tag = c.Tag, Layer = c.Layer };
            n.LocalPosition = c.Center;
            n.LocalRotation = c.Rotation;
            n.With(new BoxCollider { Size = c.Size });
            root.Add(n);
        }
        return root;
    }

    /// <summary>The hero robot standing at <paramref name="start"/>, with its body, health, movement, rope, powers, weapons and fists.</summary>
    internal static (Node Hero, RobotController Controller, CharacterInput Input, HandleGamePlayButtons Buttons) Hero(Vector3 start, float yaw, PlayHudParts hud)
    {
        var hero = HeroRobot.Build(HeroAnimators.Play);
        hero.Name = "Robot";
        hero.Tag = "Player";
        hero.Layer = HeroLayer;
        // Bodies and wreckage on the ground do not stop the hero's feet.
        Physics.LayerCollision(HeroLayer, CityLayers.Bodies, false);
        // The capsule's bottom is at the node's origin, so this starts the feet 0.2 above the
        // given point instead of level with it.
        hero.LocalPosition = start + Vector3.UnitY * 0.2f;
        hero.LocalRotation = Mathx.Euler(0, yaw, 0);
        // Speed comes from the clips' root motion, which the controller hands to the movement abilities.
        hero.Require<Animator>().ApplyRootMotion = true;
        // With rotation frozen, collisions cannot tip or spin the body; its facing is left to
        // code.
        var body = new Rigidbody { Mass = 1f, Constraints = RigidbodyConstraints.FreezeRotation };
        hero.With(body);
        // A slick capsule: the hero's speed comes from its clips, and kerbs and walls must not catch it.
        hero.With(new CapsuleCollider { Radius = HeroRadius, Height = HeroHeight, Center = new Vector3(0, HeroHeight * 0.5f, 0), Material = new PhysicsMaterial { Friction = 0f, Bounciness = 0f } });
        var health = new Health();
        hero.With(health);
        // Every layer except the hero's own: 1 << 8 is 256, and its complement leaves only bit 8
        // clear. The ground checks narrow it further with NotCores, while the rope and the buttons
        // use it as it is.
        int ground = ~(1 << HeroLayer);
        var grounded = new CheckGrounded { groundedLayerMask = ground & RopeHolds.NotCores };
        var free = new FreeMovementAbility();
        var strafe = new StrafeMovementAbility();
        var jump = new JumpAbility { jumpPower = 7f };
        var air = new AirborneAbility { groundCheckLayerMask = ground & RopeHolds.NotCores };
        var fly = new FlyingAbility { flyingMovementSpeed = 14f, upDownSpeed = 12f };
        hero.With(grounded).With(free).With(strafe).With(jump).With(air).With(fly);
        // Adds the sensors and rope to the hero as a side effect; the returned ability lives on a
        // child node and must still be listed with the controller's abilities.
        var rope = RopeRig(hero, ground);
        var controller = new RobotController
        {
            playerHealth = health,
            mTransform = hero,
            mRidibody = body,
            mAnimator = hero.Require<Animator>(),
            allAbilities = new CharacterAbility[] { grounded, free, strafe, jump, air, fly, rope }.Concat(Vandrel.Content.Hero.HeroPowers.Build(hero, hud, HeroLayer)).ToArray(),
        };
        hero.With(controller);
        Vandrel.Content.Hero.MotionEffects.Attach(hero, controller, free, air);
        var armed = HeroWeapons.Build(hero, controller, ~(1 << HeroLayer) & RopeHolds.NotCores);
        // The weapons need the controller to be built, so their abilities can only join
        // afterwards. This makes a new array in the order movement, powers, melee, shooter, fists;
        // a reference taken to the earlier array would not include the last three.
        controller.allAbilities = controller.allAbilities.Append(armed.Melee).Append(armed.Shooter).Concat(HeroCombat.Build(hero)).ToArray();
        hud.Controls.Root.Add(armed.Selector.Root);
        // Only the controller is set here. HeroWithCamera supplies the camera fields once the
        // camera exists.
        var input = new CharacterInput { playerController = controller };
        hero.With(input);
        var buttons = new HandleGamePlayButtons { ropeLayerMask = ground };
        hero.With(buttons);
        return (hero, controller, input, buttons);
    }

    /// <summary>The rope and wall climbing: the line from the right hand, two wall sensors, and the ability on a rig squeezed along its depth so the climb over a top lands two metres onto the roof.</summary>
    private static RopeClimbingAbility RopeRig(Node hero, int ropeMask)
    {
        var top = new Node("top sensor");
        // At 1.9 this sensor is just above the 1.85 capsule, while the lower one at 0.9 is near
        // mid-body, so the pair can tell a wall that continues from one that ends.
        top.LocalPosition = new Vector3(0, 1.9f, 0.1f);
        var bottom = new Node("bottom sensor");
        bottom.LocalPosition = new Vector3(0, 0.9f, 0.1f);
        hero.Add(top, bottom);
        var sensors = new ClimbingSensors { TopPoint = top, BottomPoint = bottom, playerTransform = hero, HookLayerMask = 1 << CityLayers.Default };
        hero.With(sensors);
        // If the model has no such bone, the rope is held at the hero's root instead of failing.
        var hand = hero.FindDeep(HeroBones.RightHand) ?? hero;
        var line = new Node("rope").With(new LineRenderer { StartWidth = 0.05f, EndWidth = 0.03f, StartColor = Palette.Cyan, EndColor = Palette.White, Glow = 0.8f })
            .With(new AudioSource { Clip = Sounds.Whoosh, Bus = "Effects" })
            .With(new Rope { HookPlaceholder = hand });
        hero.Add(line);
        // The squeeze is put on a child of its own so that the hero's body, sensors and rope keep
        // their proportions.
        var rig = new Node("rope rig");
        rig.LocalScale = new Vector3(1, 1, 0.2f);
        var ability = new RopeClimbingAbility { actualRope = line.Require<Rope>(), climbingSensor = sensors, ropeLayerMask = ropeMask, ropeFlightMask = City.RopeHolds.NotCores };
        rig.With(ability);
        hero.Add(rig);
        return ability;
    }

    /// <summary>
    /// Places the camera from the hero's current position, so the hero must be positioned first.
    /// The starting offset, two up and four back, is along the world axes; the controller gets its
    /// own distances below. The caller adds the node to a scene.
    /// </summary>
    internal static Node HeroCamera(Node hero, RobotController controller)
    {
        var node = new Node("Robot camera") { Tag = "MainCamera" };
        node.LocalPosition = hero.LocalPosition + new Vector3(0, 2, -4);
        var cam = new Camera { FieldOfView = 60, Near = 0.15f, Far = 900f };
        node.With(cam);
        node.With(new camLayringSystem { isPlayer = true });
        // Each hero state has its own set of three distances. Aiming, for instance, shortens Z
        // from 4.4 to 2.4 and widens X from 0.45 to 0.8, bringing the view in closer and further
        // to the side.
        node.With(new RobotCameraController
        {
            target = hero,
            lashmark = controller,
            cullingLayer = 1 << CityLayers.Default,
            cameraValues = new CameraValues
            {
                normalZ = 4.4f,
                normalX = 0.45f,
                normalY = 1.75f,
                aimZ = 2.4f,
                aimX = 0.8f,
                aimY = 1.6f,
                tornadoZ = 7f,
                tornadoX = 0f,
                tornadoY = 2f,
                flyingIdleZ = 5f,
                flyingIdleX = 0f,
                flyingIdleY = 1.8f,
                flyingMoveZ = 6f,
                flyingMoveX = 0f,
                flyingMoveY = 1.8f,
                aimIdleZ = 3f,
                aimIdleX = 0.8f,
                aimIdleY = 1.6f,
                aimMoveZ = 3.2f,
                aimMoveX = 0.8f,
                aimMoveY = 1.6f,
            },
        });
        return node;
    }
}
