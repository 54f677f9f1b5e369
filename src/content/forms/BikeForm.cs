using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Forms.FormControls;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Forms;

/// <summary>The hover bike form: a quick bike floating on its pads, with its stunt layer, hit zones, effects, attack cameras, building zone and panel.</summary>
public static class BikeForm
{
    /// <summary>The bike's weight, in kilograms: light enough to be quick, heavy enough to shove a crate.</summary>
    public const float BikeMass = 280f;
    /// <summary>The rider trick's fire ring: damage to each thing that takes hits, the push it gives a loose body (m/s) and its reach (m).</summary>
    public const float TrickDamage = 120f;
    public const float TrickPush = 9f;
    public const float TrickRadius = 2.6f;
    /// <summary>The back wheel's swing and the drift's tail: damage, push (m/s) and the box it sweeps behind the bike (m).</summary>
    public const float BackWheelDamage = 80f;
    public const float BackWheelPush = 13f;
    private static readonly Vector3 BackWheelZone = new(3.4f, 1.6f, 2.6f);
    /// <summary>The building zone round the bike: a little wider than the bike and lifted off the street.</summary>
    private static readonly Vector3 BuildingZone = new(2.2f, 1.4f, 3.4f);
    public const float WarningSeconds = 2.2f;
    /// <summary>The play camera: this far behind and above, looking at a point this high over the bike, in metres.</summary>
    public const float CameraDistance = 6.2f;
    public const float CameraHeight = 2.3f;
    public const float CameraLookHeight = 0.9f;
    public const float WheelingVolume = 0.6f;

    /// <summary>The bike with its body, stunt layer and effects; the chase camera; and the panel.</summary>
    public static FormRig Bike(FormContext ctx) => Bike(ctx.HeroLayer, ctx.WallLayers);

    /// <summary>The bike on a layer of its own, with a camera that stays out of the given walls.</summary>
    public static FormRig Bike(int layer, int wallLayers)
    {
        var body = HoverBikeModel.Build();
        body.Name = "Bike";
        body.Tag = "Player";
        body.Layer = layer;
        var model = HoverBikeModel.Model;
        var rigidbody = new Rigidbody { Mass = BikeMass, Constraints = RigidbodyConstraints.FreezeRotation, Interpolation = RigidbodyInterpolation.Interpolate };
        body.With(rigidbody);
        body.With(new BoxCollider { Center = model.BodyCenter, Size = model.BodySize });
        var front = Point("front pad", new Vector3(0, 0.1f, 0.75f));
        var rear = Point("rear pad", new Vector3(0, 0.1f, -0.65f));
        body.Add(front, rear);

        var panel = BikePanel(out var inputs, out var buttons);
        var drive = new HoverBikeController
        {
            Pads = new[] { front, rear },
            MobileInputs = inputs,
            Fork = body.FindDeep(VehicleBones.Fork),
            FrontWheel = body.FindDeep(VehicleBones.FrontWheel),
            RearWheel = body.FindDeep(VehicleBones.RearWheel),
        };
        body.With(drive);
        var animator = new Animator { Controller = BikeAnimators.Bike };
        body.With(animator);

        var trickZone = new Node("TrickyCollider")
            .With(new SphereCollider { Radius = TrickRadius, IsTrigger = true, Center = new Vector3(0, 0.8f, 0) })
            .With(new StuntHitZone { Damage = TrickDamage, Fire = true, PushSpeed = TrickPush, Owner = rigidbody });
        var wheelZone = new Node("BackWheelCollider")
            .With(new BoxCollider { Size = BackWheelZone, IsTrigger = true, Center = new Vector3(0, 0.8f, -1.2f) })
            .With(new StuntHitZone { Damage = BackWheelDamage, PushSpeed = BackWheelPush, Owner = rigidbody });
        var dust = Effect("DustParticles", new Vector3(0, 0.05f, -0.6f), BikeEffects.Dust());
        var fire = Effect("FireParticles", new Vector3(0, 0.7f, 0), BikeEffects.Fire());
        var wheelSparks = Effect("BackWheelParticles", new Vector3(0, 0.34f, -0.8f), BikeEffects.WheelSparks());
        var light = Effect("LightParticles", new Vector3(0, 0.8f, -1.0f), BikeEffects.Light());
        var purple = Effect("PurpleFire", new Vector3(0, 0.76f, -1.05f), BikeEffects.PurpleFire());
        var driftLeft = Effect("drift smoke left", new Vector3(-0.4f, 0.05f, -0.8f), BikeEffects.DriftSmoke());
        var driftRight = Effect("drift smoke right", new Vector3(0.4f, 0.05f, -0.8f), BikeEffects.DriftSmoke());
        var wheeling = new Node("WheelingSound").With(new AudioSource { Clip = AirVehicleSounds.Wheeling, Loop = true, PlayOnEnable = true, Spatial = 0.5f, Volume = WheelingVolume });
        var sideCamera = AttackCamera("AttackCamera", new Vector3(3.4f, 1.5f, 3.2f));
        var highCamera = AttackCamera("AttackCamera2", new Vector3(-2.5f, 5.5f, -8.5f));
        body.Add(trickZone, wheelZone, dust, fire, wheelSparks, light, purple, driftLeft, driftRight, wheeling, sideCamera, highCamera);
        foreach (var n in new[] { trickZone, wheelZone, dust, fire, wheelSparks, light, purple, driftLeft, driftRight, wheeling, sideCamera, highCamera }) n.SetActive(false);

        var stunts = new BikeStuntAnimation
        {
            BikeAnimator = animator,
            Particles = new[] { driftLeft, driftRight },
            AttackCamera = sideCamera,
            AttackCamera2 = highCamera,
            WheelingSound = wheeling,
            DustParticles = dust,
            FireParticles = fire,
            BackWheelParticles = wheelSparks,
            LightParticles = light,
            PurpleFire = purple,
            TrickyCollider = trickZone,
            BackWheelCollider = wheelZone,
            DriftCollider = wheelZone,
        };
        body.With(stunts);
        var warning = Warning();
        panel.Add(warning);
        var attacks = new AttacksOfHoverBike { bks = stunts, WarningPanel = warning };
        var zone = new Node("building zone")
            .With(new BoxCollider { Size = BuildingZone, IsTrigger = true, Center = new Vector3(0, 1.05f, 0) })
            .With(attacks);
        body.Add(zone);
        body.With(new BikeClipEvents { Zone = attacks });

        var camera = new Node("Bike camera") { Tag = "MainCamera" }
            .With(new Camera { FieldOfView = 62, Near = 0.15f, Far = 900f }).With(new camLayringSystem { isPlayer = true })
            .With(new ChaseCamera { Target = body, Distance = CameraDistance, Height = CameraHeight, LookHeight = CameraLookHeight, PositionDamping = 9f, RotationDamping = 5f, WallLayers = wallLayers });
        camera.SetActive(false);
        // Added after the animator, so it starts the engine after the shown animator has started over.
        var rider = new HoverBikeRider { Stunts = stunts, Bike = drive, PlayCamera = camera.Require<Camera>() };
        body.With(rider);
        buttons.Engine.Require<Button>().OnClick.AddAuthored(rider.ToggleEngine);
        Wire(buttons.Trick, stunts.DoRiderAttack, rider.KickUpDust, attacks.EnablePanelForBuildings);
        Wire(buttons.BackWheel, stunts.DoBackWheelAttack, rider.KickUpDust, attacks.EnablePanelForBuildings);
        Wire(buttons.Drift, stunts.DoDriftAttack, attacks.EnablePanelForBuildings);
        body.SetActive(false);
        return new FormRig(body, camera, panel);
    }

    private static void Wire(Node button, params Action[] actions)
    {
        var b = button.Require<Button>();
        foreach (var a in actions) b.OnClick.AddAuthored(a);
    }

    private static Node Point(string name, Vector3 at)
    {
        var n = new Node(name);
        n.LocalPosition = at;
        return n;
    }

    private static Node Effect(string name, Vector3 at, ParticleSystem system)
    {
        var n = new Node(name).With(system);
        n.LocalPosition = at;
        return n;
    }

    /// <summary>A stunt's camera riding with the bike, looking at it from a fixed place beside or above it.</summary>
    private static Node AttackCamera(string name, Vector3 at)
    {
        var n = new Node(name).With(new Camera { FieldOfView = 58, Near = 0.15f, Far = 900f, Depth = 1 }).With(new camLayringSystem { isPlayer = true });
        n.LocalPosition = at;
        n.LocalRotation = Mathx.LookRotation(new Vector3(0, 0.7f, 0) - at);
        return n;
    }

    /// <summary>The warning that an attack was tried against a building: a pill at the top of the screen that fades by itself.</summary>
    private static Node Warning()
    {
        var text = Text("Too close to a building: ride into the open to attack", Theme.BodySize, Theme.TextDark, bold: true);
        var pill = new Node("WarningPanel")
            .With(new UiRect { Size = new Vector2(960, 84) })
            .With(new Image { Color = Theme.Gold, CornerRadius = 42, ShadowColor = Theme.Shadow, ShadowSoftness = 16, RaycastTarget = false })
            .With(new FlashText { Seconds = WarningSeconds, Rise = 0 });
        pill.Add(text.At(Place.Center));
        pill.At(Place.Top, 0, 150);
        pill.SetActive(false);
        return pill;
    }

    /// <summary>Steering bottom left with the engine above; throttle and brake bottom right, the wheelie and look-back above them, the three stunts in a row over those.</summary>
    private static Node BikePanel(out CarMobileInputs inputs, out (Node Engine, Node Trick, Node BackWheel, Node Drift) buttons)
    {
        var touch = TouchInput.Registry;
        var engine = Tap(ControlMap.BikeEngine, HudIcons.Engine, ControlMap.KeyOf(ControlMap.BikeEngine), ButtonStyle.Secondary).FromBottomLeft(0, 1);
        var trick = Tap(ControlMap.BikeTrick, HudIcons.Trick, ControlMap.KeyOf(ControlMap.BikeTrick), ButtonStyle.Danger).FromBottomRight(2, 2);
        var backWheel = Tap(ControlMap.BikeBackWheel, HudIcons.BackWheel, ControlMap.KeyOf(ControlMap.BikeBackWheel), ButtonStyle.Danger).FromBottomRight(1, 2);
        var drift = Tap(ControlMap.BikeDrift, HudIcons.Drift, ControlMap.KeyOf(ControlMap.BikeDrift), ButtonStyle.Danger).FromBottomRight(0, 2);
        var panel = Panel("Bike controls",
            Hold(ControlMap.SteerLeft, HudIcons.Leftward, touch, ButtonStyle.Primary, out _).FromBottomLeft(0, 0),
            Hold(ControlMap.SteerRight, HudIcons.Rightward, touch, ButtonStyle.Primary, out _).FromBottomLeft(1, 0),
            engine,
            Hold(ControlMap.Gas, HudIcons.Ahead, touch, ButtonStyle.Accent, out _).FromBottomRight(0, 0),
            Hold(ControlMap.Brake, HudIcons.Astern, touch, ButtonStyle.Primary, out _).FromBottomRight(1, 0),
            Hold(ControlMap.BikeWheelie, HudIcons.Wheelie, touch, ButtonStyle.Secondary, out _).FromBottomRight(0, 1),
            Hold(ControlMap.BikeTurnBack, HudIcons.LookBack, touch, ButtonStyle.Secondary, out _).FromBottomRight(1, 1),
            trick, backWheel, drift);
        inputs = new CarMobileInputs { Registry = touch };
        panel.With(inputs);
        buttons = (engine, trick, backWheel, drift);
        return panel;
    }
}
