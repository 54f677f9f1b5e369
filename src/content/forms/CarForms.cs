using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>The hero's three car forms as rigs: its own armed car, the drivable copy of a parked car it took over, and the quad bike.</summary>
public static class CarForms
{
    /// <summary>The hero's own car: quick and planted, with boost, guns, missiles and a fireball.</summary>
    public static readonly CarTuning CarHandling = new()
    {
        Mass = 1300f,
        TopSpeedKmh = 170f,
        DriveForce = 11500f,
        Grip = 1.45f,
        SpringStiffness = 42000f,
        SpringDamping = 4200f,
        SuspensionTravel = 0.26f,
        MaxSteerDegrees = 32f,
        HighSpeedSteerDegrees = 7f,
        CameraDistance = 5.6f,
        CameraHeight = 2f,
        BoostCameraDistance = 7.6f,
    };

    /// <summary>An everyday car: heavier and softer than the hero's.</summary>
    public static readonly CarTuning TakenCarHandling = new()
    {
        Mass = 1450f,
        TopSpeedKmh = 145f,
        DriveForce = 9500f,
        Grip = 1.3f,
        SpringStiffness = 36000f,
        SpringDamping = 3600f,
        SuspensionTravel = 0.3f,
        CameraDistance = 6.2f,
        CameraHeight = 2.3f,
        BoostCameraDistance = 8f,
    };

    /// <summary>The quad bike: light, twitchy and quick off the line, all four wheels driven, with a high-revving engine.</summary>
    public static readonly CarTuning QuadHandling = new()
    {
        Mass = 360f,
        TopSpeedKmh = 100f,
        DriveForce = 5200f,
        BrakeForce = 6500f,
        HandbrakeForce = 1500f,
        Grip = 1.5f,
        DriftGrip = 0.4f,
        SpringStiffness = 14000f,
        SpringDamping = 1300f,
        SuspensionTravel = 0.22f,
        MaxSteerDegrees = 40f,
        HighSpeedSteerDegrees = 14f,
        SteerDegreesPerSecond = 420f,
        AllWheelDrive = true,
        IdleEnginePitch = 1f,
        MaxEnginePitch = 2.5f,
        CameraDistance = 4.3f,
        CameraHeight = 1.7f,
        BoostCameraDistance = 5.8f,
        Clearance = 0.3f,
    };

    /// <summary>The radio's tunes; the fourth, the city's own, keeps playing softly once the car is left.</summary>
    public static IReadOnlyList<(string Name, AudioClip Clip)> Tunes => new (string, AudioClip)[]
    {
        ("Rooftop Run", PlayMusic.Quest), ("Iron Drive", PlayMusic.Boss), ("Harbour Night", PlayMusic.Sad), ("City Lights", PlayMusic.City),
    };

    /// <summary>The hero's car, its body under a parent of its own.</summary>
    public static FormRig Car(FormContext ctx)
    {
        var body = Body("Car", HeroCarModel.Model, CarHandling, ctx.HeroLayer);
        var car = body.Require<CarController>();
        var weapons = Weapons(body);
        var panel = CarPanel.Build("Car controls", weapons, Tunes);
        var camera = Camera("Car camera", body, CarHandling, ctx);
        Wire(body, car, panel, camera, CarHandling);
        var nos = new CarNosSystem { CarNosPrefab = CarEffects.Boost(new Vector3(-0.42f, 0.36f, -2.2f), new Vector3(0.42f, 0.36f, -2.2f)), LocalCarTransform = body, CarCamera = camera.Require<ChaseCamera>() };
        body.With(nos).With(new BoostEffectSwitch { Car = car, Nos = nos });
        var root = new Node("Car root");
        root.Add(body);
        root.SetActive(false);
        return Form(body, camera, panel, root);
    }

    /// <summary>The drivable copy of a parked car; shown, it takes the look of the one just taken.</summary>
    public static FormRig PickableCar(FormContext ctx) => Taken("PickableCar", ParkedCarModel.Of(ParkedCarStyle.Saloon, ParkedCarModel.Paints[0]), TakenCarHandling, Tunes, ctx);

    /// <summary>The quad bike; shown, it takes the paint of the one just taken.</summary>
    public static FormRig PickableCarATV(FormContext ctx) => Taken("PickableCarATV", QuadBikeModel.Of(QuadBikeModel.Paints[0]), QuadHandling, null, ctx);

    private static FormRig Taken(string name, VehicleModel model, CarTuning tuning, IReadOnlyList<(string Name, AudioClip Clip)>? tunes, FormContext ctx)
    {
        var body = Body(name, model, tuning, ctx.HeroLayer);
        body.With(new TakenCarLook { Tuning = tuning, Worn = model });
        var panel = CarPanel.Build(name + " controls", null, tunes);
        var camera = Camera(name + " camera", body, tuning, ctx);
        Wire(body, body.Require<CarController>(), panel, camera, tuning);
        return Form(body, camera, panel, null);
    }

    private static FormRig Form(Node body, Node camera, CarPanel.Parts panel, Node? root)
    {
        body.SetActive(false);
        camera.SetActive(false);
        return new FormRig(body, camera, panel.Root, root);
    }

    /// <summary>A car body: the hero's tag and layer, a rigid body, a collider, the controller and the model with its sprung wheels.</summary>
    private static Node Body(string name, VehicleModel model, CarTuning t, int heroLayer)
    {
        var body = new Node(name) { Tag = "Player", Layer = heroLayer };
        body.With(new Rigidbody { Mass = t.Mass, AngularDrag = 0.5f });
        // A slick body: a wall met at an angle slides the car along it instead of catching it.
        body.With(new BoxCollider { Material = new PhysicsMaterial { Friction = 0.1f, Bounciness = 0f } });
        body.With(new CarController
        {
            GroundLayers = ~(1 << heroLayer) & City.RopeHolds.NotCores,
            TopSpeedKmh = t.TopSpeedKmh,
            DriveForce = t.DriveForce,
            BrakeForce = t.BrakeForce,
            HandbrakeForce = t.HandbrakeForce,
            Grip = t.Grip,
            DriftGrip = t.DriftGrip,
            SpringStiffness = t.SpringStiffness,
            SpringDamping = t.SpringDamping,
            MaxSteerDegrees = t.MaxSteerDegrees,
            HighSpeedSteerDegrees = t.HighSpeedSteerDegrees,
            SteerDegreesPerSecond = t.SteerDegreesPerSecond,
            EngineClip = VehicleSounds.Engine,
            IdleEnginePitch = t.IdleEnginePitch,
            MaxEnginePitch = t.MaxEnginePitch,
        });
        body.With(new SteerHelperCustom());
        CarDressing.Dress(body, model, t);
        return body;
    }

    private static Node Camera(string name, Node body, CarTuning t, FormContext ctx)
    {
        var node = new Node(name) { Tag = "MainCamera" };
        node.With(new Camera { FieldOfView = 62, Near = 0.15f, Far = 900f }).With(new camLayringSystem { isPlayer = true });
        node.With(new ChaseCamera
        {
            Target = body,
            Distance = t.CameraDistance,
            Height = t.CameraHeight,
            LookHeight = 1f,
            PositionDamping = 10f,
            RotationDamping = 4f,
            WallLayers = ctx.WallLayers,
        });
        return node;
    }

    /// <summary>The car reads the panel; the camera pulls back while boosting.</summary>
    private static void Wire(Node body, CarController car, CarPanel.Parts panel, Node camera, CarTuning t)
    {
        car.MobileInputs = panel.Inputs;
        body.With(new UpdateCameraDistanceDuringBoost
        {
            m_ChaseCamera = camera.Require<ChaseCamera>(),
            isChaseCamera = true,
            maxOffset = t.BoostCameraDistance,
            carController = car,
        });
    }

    /// <summary>Two guns by the headlights, a missile rack on each side of the roof and the fireball in the nose.</summary>
    private static CarWeaponSystem Weapons(Node body)
    {
        var bullet = CarEffects.Bullet(10);
        var missile = CarEffects.Missile(60);
        var fire = CarEffects.FireBall(100);
        WeaponLauncher Launcher(string name, Vector3 at, Node shot, float rate, int magazine, float reload, float seconds, AudioClip sound)
        {
            var launcher = new WeaponLauncher { ProjectileTemplate = shot, ShotsPerSecond = rate, MagazineSize = magazine, ReloadSeconds = reload, ShotLifetimeSeconds = seconds };
            var source = new AudioSource { Spatial = 0.5f, Volume = 0.8f };
            var node = new Node(name) { LocalPosition = at }.With(launcher).With(source).With(new ShotSound { Launcher = launcher, Source = source, Clip = sound });
            body.Add(node);
            return launcher;
        }
        var weapons = new CarWeaponSystem
        {
            MiniGunLauncherA = Launcher("gun left", new Vector3(-0.62f, 0.62f, 2.25f), bullet, 11f, 60, 1.2f, 1.2f, VehicleSounds.Gun),
            MiniGunLauncherB = Launcher("gun right", new Vector3(0.62f, 0.62f, 2.25f), bullet, 11f, 60, 1.2f, 1.2f, VehicleSounds.Gun),
            MissileLuncherA = Launcher("missiles left", new Vector3(-0.8f, 1.05f, 0.4f), missile, 2f, 6, 2.5f, 2.5f, VehicleSounds.Missile),
            MissileLuncgerB = Launcher("missiles right", new Vector3(0.8f, 1.05f, 0.4f), missile, 2f, 6, 2.5f, 2.5f, VehicleSounds.Missile),
            FireBall = Launcher("fireball", new Vector3(0, 0.6f, 2.4f), fire, 1.5f, 3, 2f, 2.7f, VehicleSounds.FireBall),
        };
        body.With(weapons);
        body.Add(GunPods());
        return weapons;
    }

    /// <summary>The guns' barrels under the headlights and the missile racks on the roof's edges, so the car is known as armed.</summary>
    private static Node GunPods()
    {
        var b = new MeshBuilder();
        foreach (float x in new[] { -0.62f, 0.62f })
        {
            b.Paint(Palette.Gunmetal);
            b.Rod(new Vector3(x, 0.62f, 1.95f), new Vector3(x, 0.62f, 2.3f), 0.045f, 0.04f, 8);
        }
        foreach (float x in new[] { -0.8f, 0.8f })
        {
            b.Paint(Palette.Gunmetal);
            b.Box(new Vector3(x, 1.02f, 0.1f), new Vector3(0.16f, 0.14f, 0.6f));
            b.Paint(Palette.Red);
            b.Box(new Vector3(x, 1.02f, 0.41f), new Vector3(0.12f, 0.1f, 0.02f));
        }
        return new Node("gun pods").With(new MeshRenderer { Mesh = b.ToMesh("car gun pods"), Material = Materials.Props });
    }
}
