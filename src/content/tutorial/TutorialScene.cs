using System.Numerics;
using KTZ;
using Vandrel.Content.Clips;
using Vandrel.Content.Forms;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Tutorial;

/// <summary>
/// The training yard scene: the play scene's hero robot with its screen, powers and weapons in a walled yard of its
/// own, the tovin to turn into, the step walker with its screens, the skip, the spotlight and the pointer, and the
/// loading screen to the city.
/// </summary>
public static class TutorialScene
{
    public static readonly SceneDefinition Definition = new(nameof(GameScene.TutorialScene), (int)GameScene.TutorialScene, Build);

    public static void Build(Scene scene)
    {
        RenderSettings.Atmosphere = City.CityAtmosphere.Afternoon();
        scene.Add(TrainingYard.Build());

        var hud = PlayHud.Build(("Robot", Icons.Robot), ("Tovin", HudIcons.Tovin));
        hud.UserInterface.Require<UiRect>().Fill(0, Theme.ReferenceHeight * Ads.AdOverlay.BannerShare, 0, 0);
        // The yard has no pause, map or shop: the way out is the end window or the skip.
        hud.Menu.Root.SetActive(false);
        hud.CoinCounter.SetActive(false);
        var (hero, camera, buttons) = PlayWiring.HeroWithCamera(TrainingYard.Start, 0f, hud);
        buttons.abilitiesButtons = hud.Controls.AbilityButtons;
        buttons.flyingButton = hud.Controls.FlyingButtons;
        buttons.ropeButton = hud.Controls.Rope.Node;
        scene.Add(hero, camera);
        scene.Add(PlaySoundRig.Build(hero));
        scene.Add(new Node("Tweener").With(new Tweener()));
        scene.Add(PlayWiring.AimLock(hero, camera, hud));
        // Each power can be used only on its own step: the steps show their buttons, and a key works only while its button shows.
        foreach (var p in hud.Controls.Powers) p.Node.SetActive(false);

        var manager = new TutorialManager { TPI = hero.Get<CharacterInventory>(), UserControlsTutorial = hud.Controls.Root };
        manager.PlayerControles = hud.AllControls;
        var forms = Forms(scene, manager, hero, camera, hud);

        var (adCanvas, _) = AdDialogs.Build();
        scene.Add(adCanvas);
        var loader = LoadingScreens.Loader("Loader", showInfo: true);
        var lm = loader.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = GameScene.GamePlayMain;
        manager.Loader = loader;

        var screens = TutorialScreens.Build(manager);
        var walker = screens.Walker;
        walker.GM = manager;
        walker.Player = hero;
        walker.Horse = forms.Tovin;
        walker.PlayerCamera = camera;
        walker.tutorialSteps = TutorialSteps.Build(scene, hud, forms, screens);
        var logic = new Node("TutorialManagers").With(walker).With(new TutorialCallbackHandler { tutorial = walker }).Hidden();
        manager.TutorialManagers = logic;
        hud.Controls.Root.SetActive(false);

        scene.Add(hud.Canvas, screens.Canvas, screens.Mask, logic, loader);
        scene.Add(new Node("TutorialManager").With(manager).With(screens.Rewards));
    }

    /// <summary>The tovin and its controls and transformation buttons, and both forms' records in the yard's own registry.</summary>
    public sealed record FormParts(Node Tovin, Node ToTovin, Node ToTovinPanel, Node ToRobotPanel);

    private static FormParts Forms(Scene scene, TutorialManager manager, Node hero, Node camera, PlayHudParts hud)
    {
        var ctx = new FormContext(hero, hud, PlayScene.HeroLayer, 1 << City.CityLayers.Default);
        var tovin = AnimalForms.Tovin(ctx);
        scene.Add(tovin.Root ?? tovin.Model, tovin.Camera);
        hud.AllControls.Add(tovin.Controls);

        var (toTovinPanel, toTovin) = PlayHud.TransformationButtons("Robot", ("Tovin", "ToTovin", HudIcons.Tovin));
        toTovin[0].With(new ButtonEvent_Transformation { Transform_to_this = Players.Tovin, isGamePlay = false });
        var (toRobotPanel, toRobot) = PlayHud.TransformationButtons("Tovin", ("Robot", "ToRobot", Icons.Robot));
        toRobot[0].With(new ButtonEvent_Transformation { Transform_to_this = Players.Robot, isGamePlay = false });
        toTovinPanel.SetActive(false);
        toRobotPanel.SetActive(false);
        hud.AllControls.Add(toTovinPanel, toRobotPanel);

        var records = new PlayerData[(int)Players.Crocodile + 1];
        for (int i = 0; i < records.Length; i++) records[i] = new PlayerData { PlayerName = ((Players)i).ToString() };
        var locked = hud.Crosshairs.Locked.Get<UiRect>();
        var robot = records[(int)Players.Robot];
        robot.PlayerModel = hero;
        robot.PlayerCamera = camera;
        robot.PlayerControles = hud.Controls.Root;
        var beast = records[(int)Players.Tovin];
        beast.PlayerModel = tovin.Model;
        beast.PlayerCamera = tovin.Camera;
        beast.PlayerControles = tovin.Controls;
        foreach (var (d, look) in new[] { (robot, (Func<Node>)(() => HeroRobot.Build(HeroAnimators.Play))), (beast, () => Models.Tovin.Model.Build(CreatureAnimators.Tovin)) })
        {
            d.normalCrossHair = hud.Crosshairs.Normal;
            d.lockedCrossHair = locked;
            d.isPlayTransformation = true;
            d.PlayerFarwardAnimation = FormEffects.FoldCopy(d.PlayerName + " folding", look(), reverse: false);
            d.PlayerReverseAnimation = FormEffects.FoldCopy(d.PlayerName + " unfolding", look(), reverse: true);
            scene.Add(d.PlayerFarwardAnimation, d.PlayerReverseAnimation);
        }
        manager.PlayerData = records;
        manager.Start_VFX = FormEffects.Swirl();
        manager.Mid_VFX = FormEffects.Flash();
        manager.End_VFX = FormEffects.Ring();
        manager.TransformationParticles = FormEffects.Burst();
        scene.Add(manager.Start_VFX, manager.Mid_VFX, manager.End_VFX, manager.TransformationParticles);
        return new FormParts(tovin.Model, toTovin[0], toTovinPanel, toRobotPanel);
    }
}
