using System.Numerics;
using KTZ;
using Vandrel.Content.City;
using Vandrel.Content.Forms;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>
/// What every scene the hero fights in builds alike: the hero with its camera, its forms with the aim lock, and the play
/// screen handed to the game manager. The scene keeps its own world, pause screen and what Restart and Home do.
/// </summary>
internal static class PlayWiring
{
    /// <summary>The hero robot and its camera at <paramref name="start"/>, in the scene, with the stamina bar and the input gate.</summary>
    public static (Node Hero, Node Camera, HandleGamePlayButtons Buttons) AddHero(Scene scene, Vector3 start, float yaw, PlayHudParts hud)
    {
        var (hero, camera, buttons) = HeroWithCamera(start, yaw, hud);
        scene.Add(hero, camera);
        HeroStamina.Wire(hud, hero);
        hud.Controls.Root.With(new DisableAllInputs());
        return (hero, camera, buttons);
    }

    /// <summary>The hero robot at <paramref name="start"/> and the camera that follows it, each knowing the other; not yet in a scene.</summary>
    public static (Node Hero, Node Camera, HandleGamePlayButtons Buttons) HeroWithCamera(Vector3 start, float yaw, PlayHudParts hud)
    {
        var (hero, controller, input, buttons) = PlayScene.Hero(start, yaw, hud);
        var camera = PlayScene.HeroCamera(hero, controller);
        input.camTrans = camera;
        input.lashmarkCamera = camera.Require<RobotCameraController>();
        controller.cameraTrans = camera;
        HeroCoreRing.Wire(hero, hud);
        return (hero, camera, buttons);
    }

    /// <summary>The aim lock: swaps the play screen's crosshair for the locked one while the hero's camera holds a target.</summary>
    public static Node AimLock(Node hero, Node camera, PlayHudParts hud) => new Node("AimLock").With(new AimLockController
    {
        currentPlayer = hero,
        currentPlayerCamera = camera.Require<Camera>(),
        normalCrossHair = hud.Crosshairs.Normal,
        lockedCrossHair = hud.Crosshairs.Locked.Get<UiRect>(),
        lockedCrossHairImage = hud.Crosshairs.Locked.GetInChildren<Image>(includeHidden: true),
    });

    /// <summary>The aim lock and the hero's forms, which the game manager switches between.</summary>
    public static PlayerDataManager AddForms(Scene scene, GameManager game, Node hero, Node camera, PlayHudParts hud)
    {
        scene.Add(AimLock(hero, camera, hud));
        var forms = PlayForms.Build(scene, new FormContext(hero, hud, PlayScene.HeroLayer, 1 << CityLayers.Default), camera, hud.Controls.Root);
        game._PlayerDataManager = forms;
        scene.Add(new Node("PlayerDataManager").With(forms));
        return forms;
    }

    /// <summary>
    /// Hands the play screen to the game manager: the form bars, coins and flashes, the hurt, death and failed screens (whose
    /// Restart and Home are the scene's), the controls, the tornado and the gun screen.
    /// </summary>
    public static void WireHud(GameManager game, PlayHudParts hud, Node hero, HandleGamePlayButtons buttons, Node pause, Node loader, Action restart, Action home)
    {
        hud.Canvas.With(new ActiveFormBars
        {
            Bars = hud.Vitals.Select(v => (Node?)v.Root).ToArray(),
            Health = hud.Vitals.Select(v => (Image?)v.Health).ToArray(),
            Energy = hud.Vitals.Select(v => (Image?)v.Energy).ToArray(),
            Xp = hud.Vitals.Select(v => (Image?)v.Xp).ToArray(),
        });
        var counter = new HudPanelHandler { coinTexts = hud.CoinsText };
        hud.CoinCounter.With(counter);
        game.hudPanelHandler = counter;
        game.CoinsText = hud.CoinsText;
        game.CoinsFlashText = hud.Flash.Coins;
        game.XPFlashText = hud.Flash.Xp;
        game.RespectFlashText = hud.Flash.Respect;
        game.MasterUserInterface = hud.Canvas;
        game.HudCanvas = hud.HudCanvas;
        game.Crosshair = hud.Crosshairs.Root;
        game.HealthFiller = hud.Vitals[0].Health;
        game.EnergyFiller = hud.Vitals[0].Energy;
        game.XpFiller = hud.Vitals[0].Xp;
        game.HurtScreen = hud.HurtScreen;
        game.DeathScreen = hud.DeathScreen;
        game.FailedScreen = hud.FailedScreen.Root;
        game.ReviveBtn = hud.FailedScreen.Revive.Node;
        game.homeBtn = hud.FailedScreen.Home.Node;
        hud.FailedScreen.Revive.OnClick.AddAuthored(game.PlayerReviveFuntion);
        hud.FailedScreen.Restart.OnClick.AddAuthored(restart);
        hud.FailedScreen.Home.OnClick.AddAuthored(home);
        game.HealthUpTextFlash = hud.Flash.HealthUp;
        game.EnergyUpTextFlash = hud.Flash.EnergyUp;
        game.JumpButton = hud.Controls.Jump.Node;
        game.UserInterface = hud.UserInterface;
        game.AllControls = hud.AllControls;
        game.PauseScreen = pause;
        game.Loader = loader;
        game.SprintButton = hud.Controls.Sprint;
        game.ShootButton = hud.Controls.Fire;
        buttons.abilitiesButtons = hud.Controls.AbilityButtons;
        buttons.flyingButton = hud.Controls.FlyingButtons;
        buttons.ropeButton = hud.Controls.Rope.Node;
        RobotRig.RobotTornado.Install(game, hero, hud.Controls.Root);
        game.TPI = hero.Get<CharacterInventory>();
        hud.Canvas.Add(GunScreen.Build(game, hud.Controls.Root));
    }
}
