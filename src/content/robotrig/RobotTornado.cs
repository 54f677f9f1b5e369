using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.RobotRig;

/// <summary>
/// The robot's tornado form in the city: the spinning robot under the hero with its funnel, dust, wind and contact sphere, its on
/// and off buttons above the stick, and the ammunition window beside the stick, all handed to the play controller.
/// </summary>
public static class RobotTornado
{
    /// <summary>Turns a second of the spinning robot.</summary>
    private const float SpinDegrees = 900f;
    private const float ContactRadius = 1.6f;
    /// <summary>Bodies within this reach are thrown, this hard.</summary>
    private const float ThrowRadius = 3f;
    private const float ThrowForce = 250f;
    private const float ButtonSize = 104f;
    private const float StickTop = 44f + 320f + 26f;
    private const float Edge = 44f;
    /// <summary>The key of both tornado buttons; only one is ever shown.</summary>
    public const Key TornadoKey = Key.Z;

    /// <summary>The four guns the ammunition window counts, with their magazines and reserves.</summary>
    private static readonly (string Name, int Magazine, int Reserve)[] Guns = { ("pistol", 12, 70), ("smg", 30, 250), ("shotgun", 8, 140), ("rifle", 30, 300) };

    /// <summary>
    /// Builds the form on <paramref name="hero"/>; the buttons and the window go on the robot's own control panel
    /// <paramref name="controls"/>, so they hide with it.
    /// </summary>
    public static void Install(GameManager game, Node hero, Node controls)
    {
        var spinner = Spinner(hero.Layer);
        // The hero's own object carries its controller and must stay: its look is switched by a stand-in object instead.
        var model = new Node("OrignalRobot").With(new ShownRenderer { Target = hero.Get<SkinnedMeshRenderer>() });
        hero.Add(spinner, model);
        var attacks = new CustomRobotAttacks { RotationalRobot = spinner, OrignalRobot = model };
        var on = IconButton(HudIcons.Tornado, attacks.StartTornadoEffect, TornadoKey, ButtonStyle.Accent, ButtonSize).Named("TornadoOn");
        var off = IconButton(HudIcons.TornadoOff, attacks.EndTornadoEffect, TornadoKey, ButtonStyle.Danger, ButtonSize).Named("TornadoOff");
        foreach (var b in new[] { on, off }) b.At(Place.BottomLeft, Edge + 20f, -StickTop);
        off.SetActive(false);
        attacks.TornadoOnButton = on;
        attacks.TornadoOffButton = off;
        controls.Add(on, off);
        controls.With(attacks);
        game.customRobotAttacks = attacks;

        var (window, mag, reserve) = RigHud.AmmoWindow();
        window.At(Place.BottomLeft, Edge + 320f + 26f, -Edge);
        var guns = new List<Node>();
        foreach (var (name, magazine, rounds) in Guns)
            guns.Add(new Node(name).With(new ThirdPersonGun { MagazineSize = magazine, LoadedRounds = magazine, ReserveRounds = rounds }));
        window.Add(guns.ToArray());
        var counter = new AmmoCounter { MagCounter = mag, InventoryCounter = reserve, Weapons = guns };
        window.With(counter);
        window.SetActive(false);
        controls.Add(window);
        game.AmmoCounterWindow = counter;
    }

    /// <summary>The spinning robot: our robot in its blades pose turning fast inside a funnel of wind, with dust at its feet and its contact sphere.</summary>
    private static Node Spinner(int layer)
    {
        var root = new Node("RotationalRobot") { Layer = layer };
        var body = HeroRobot.Build(RigAnimator.Spinning);
        body.Name = "spinning robot";
        body.With(new City.PickUpBob { Height = 0.1f, Rate = 1.2f, Turn = SpinDegrees });
        var funnel = new Node("funnel") { LocalScale = new Vector3(0.8f, 0.85f, 0.8f) }
            .With(new MeshRenderer { Mesh = RigEffects.Funnel, Material = RigEffects.WindMaterial, CastShadows = false })
            .With(new City.PickUpBob { Height = 0, Turn = -SpinDegrees * 0.8f });
        root.Add(body, funnel, RigEffects.SpinDust());
        root.With(new AudioSource { Clip = RigSounds.Spin, Loop = true, PlayOnEnable = true, Bus = Mixer.EffectsBus, Spatial = 0.5f, MaxDistance = 50f, Volume = 0.7f });
        root.With(new SphereCollider { IsTrigger = true, Radius = ContactRadius, Center = new Vector3(0, 1f, 0) });
        root.With(new RotatingRobot { ExplosionRadius = ThrowRadius, ExplosionForce = ThrowForce });
        root.SetActive(false);
        return root;
    }
}
