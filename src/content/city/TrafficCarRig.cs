using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.City;

/// <summary>One car of the street traffic: a parked car's body on the traffic's mover and navigator, with its sensor and brake lights, smoke, explosion, engine and wheels that turn.</summary>
public static class TrafficCarRig
{
    private const float EngineVolume = 0.35f;
    private const float EngineHearing = 28f;

    /// <summary>Brake lights of each body style: one mesh each, shared by every car of the style.</summary>
    private static readonly Dictionary<ParkedCarStyle, Mesh> brakeMeshes = new();
    private static readonly Lazy<Mesh> beacon = new(() =>
    {
        var b = new MeshBuilder();
        b.Paint(VehicleColors.Indicator, 1f).BevelBox(Vector3.Zero, new Vector3(0.5f, 0.09f, 0.16f), 0.03f);
        return b.ToMesh("van beacon");
    });

    /// <summary>How brightly a police cruiser's roof lamps glow, so they read by day.</summary>
    private const float CruiserLampGlow = 2f;

    /// <summary>The lamps of a police cruiser's light bar, red and blue, each a lit bar that the siren shows in turn.</summary>
    private static readonly Lazy<Mesh> redLamp = new(() => Lamp(EnemyPalette.PoliceRed, "cruiser red lamp"));
    private static readonly Lazy<Mesh> blueLamp = new(() => Lamp(EnemyPalette.PoliceBlue, "cruiser blue lamp"));

    private static Mesh Lamp(Color color, string name)
    {
        var b = new MeshBuilder();
        b.Paint(color, CruiserLampGlow).BevelBox(Vector3.Zero, PoliceCarModel.LampSize, 0.02f);
        return b.ToMesh(name);
    }

    /// <summary>
    /// One car of the traffic. With a <paramref name="policeman"/> it is a police cruiser: a roof bar flashes over it, it never
    /// turns into the robot, and its first hit stops it for good and puts the policeman out at its door.
    /// </summary>
    public static Node Build(ParkedCarStyle style, Color paint, WayPoint heading, Node zone, int n, Node? policeman = null)
    {
        // A cruiser wears the patrol car's livery: white, with navy doors and boot, the push bar and the light bar.
        var model = policeman != null ? PoliceCarModel.Cruiser : ParkedCarModel.Of(style, paint);
        float grow = 1f / CityTraffic.CarScale;
        string name = policeman != null ? "police cruiser" : "traffic " + style.ToString().ToLowerInvariant();
        var car = new Node(name) { Tag = Tags.TrafficCar, Layer = CityTraffic.Layer };
        car.LocalScale = new Vector3(CityTraffic.CarScale);
        car.LocalRotation = heading.Node.LocalRotation;

        var body = model.Build();
        body.Layer = CityTraffic.Layer;
        body.LocalScale = new Vector3(grow);
        car.Add(body);
        var wheels = FourWheels.Select(w => body.FindDeep(w)!).ToList();

        var brake = new Node("brake lights") { Layer = CityTraffic.Layer }.With(new MeshRenderer { Mesh = BrakeMesh(style), Material = VehicleModel.Material, CastShadows = false });
        brake.SetActive(false);
        body.Add(brake);
        var sensor = new Node("car sensor") { Tag = Tags.CarAI, LocalPosition = new Vector3(0, 1f, CityTraffic.SensorAhead * grow) }
            .With(new CarArtificialIntelligence { StoppingDistance = CityTraffic.StoppingDistance, BrakeLights = brake });
        car.Add(sensor);

        var (light, heavy, blast) = (Smoke("light smoke", 10, Color.Hex("#B8B8B8"), 0.6f), Smoke("heavy smoke", 26, Color.Hex("#3A3634"), 1f), Explosion());
        foreach (var fx in new[] { light, heavy, blast })
        {
            fx.LocalPosition = (model.BodyCenter + new Vector3(0, model.BodySize.Y * 0.3f, model.BodySize.Z * 0.3f)) * grow;
            car.Add(fx);
        }

        if (style == ParkedCarStyle.Van)
        {
            var top = ParkedCarModel.BodyOf(style).Cabin.Max(p => p.Y);
            var lamp = new Node("beacon") { Layer = CityTraffic.Layer, LocalPosition = new Vector3(0, top + 0.05f, 0.9f) }.With(new MeshRenderer { Mesh = beacon.Value, Material = VehicleModel.Material, CastShadows = false });
            body.Add(lamp);
            body.With(new CarLightDipper { Lights = { lamp } });
        }

        Node? spot = null, bar = null;
        if (policeman != null)
        {
            bar = new Node("roof bar") { Layer = CityTraffic.Layer };
            var red = new Node("red lamp") { Layer = CityTraffic.Layer, LocalPosition = PoliceCarModel.LampAt(-1) }.With(new MeshRenderer { Mesh = redLamp.Value, Material = VehicleModel.Material, CastShadows = false });
            var blue = new Node("blue lamp") { Layer = CityTraffic.Layer, LocalPosition = PoliceCarModel.LampAt(1) }.With(new MeshRenderer { Mesh = blueLamp.Value, Material = VehicleModel.Material, CastShadows = false });
            bar.Add(red, blue);
            bar.With(new policeSirenLights { Lights = new[] { red, blue } });
            body.Add(bar);
            // Beside the driver's door, facing out.
            spot = new Node("PoliceManSpot") { LocalPosition = new Vector3(-(model.BodySize.X / 2 + 0.7f), 0.05f, 0.4f), LocalRotation = Mathx.Euler(0, -90, 0) };
            body.Add(spot);
        }

        car.With(new Rigidbody { IsKinematic = true, UseGravity = false, Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ });
        car.With(new BoxCollider { Center = model.BodyCenter * grow, Size = model.BodySize * grow });
        car.With(new CharacterNavigationController
        {
            MovementSpeed = CityTraffic.CruiseSpeed,
            StartingSpeed = CityTraffic.StartingSpeed,
            RotationSpeed = CityTraffic.RotationSpeed,
            StopDistance = CityTraffic.ArrivalMetres,
            StopToMaxSpeedAccelaerationDelay = CityTraffic.SlowStartFrames,
        });
        car.With(new WayPointNavigator { CurrentWayPoint = heading, Direction = 0 });
        float radius = ParkedCarModel.BodyOf(style).WheelRadius;
        car.With(new TrafficCarWheelRotator { Wheels = wheels, CarWheelSpeed = CityTraffic.CruiseSpeed / radius * 180f / MathF.PI });
        car.With(new TrafficCarBehavior { RobotMaterialColor = paint, Hostile = policeman == null });
        car.With(new Resetter()).With(new LifeParent { MyParent = zone });
        car.With(new TrafficCarHealth
        {
            Health = CityTraffic.CarHealth,
            LifeValue = CityTraffic.CarLifeValue,
            LightSmoke = light,
            HeavySmoke = heavy,
            DeathExplosion = blast,
            Wheels = wheels,
            BodyMesh = body.Get<SkinnedMeshRenderer>(),
            DeathMaterial = CityTraffic.BurntPaint,
            CarSensor = sensor.Get<CarArtificialIntelligence>(),
            PoliceTrafficCar = policeman != null,
            PoliceMan = policeman,
            PoliceManSpot = spot,
            SirenLights = bar,
        });
        var engine = new AudioSource { Clip = VehicleSounds.Engine, Loop = true, Spatial = 1f, MaxDistance = EngineHearing, Volume = EngineVolume };
        car.With(engine).With(new CarEngineSound { Engine = engine, HearingDistance = EngineHearing, DrivingPitch = 0.85f + (n % 5) * 0.06f, IdlePitch = 0.6f });
        return car;
    }

    private static Mesh BrakeMesh(ParkedCarStyle style)
    {
        lock (brakeMeshes)
        {
            if (brakeMeshes.TryGetValue(style, out var mesh)) return mesh;
            var body = ParkedCarModel.BodyOf(style);
            var b = new MeshBuilder();
            foreach (float side in new[] { 1f, -1f })
                b.Paint(VehicleColors.TailLamp, 2f).Box(new Vector3(body.TailLamp.X * side, body.TailLamp.Y, body.TailLamp.Z - 0.03f), body.TailLampSize * 1.15f);
            return brakeMeshes[style] = b.ToMesh("brake lights " + style.ToString().ToLowerInvariant());
        }
    }

    /// <summary>Damage smoke rising from a car: a hidden plume of <paramref name="color"/>.</summary>
    internal static Node Smoke(string name, float rate, Color color, float size)
    {
        var n = new Node(name).With(new ParticleSystem
        {
            RateOverTime = rate,
            StartLifetime = new ValueRange(1.2f, 2f),
            StartSpeed = new ValueRange(1f, 2f),
            StartSize = new ValueRange(0.5f * size, 0.9f * size),
            StartColor = color,
            StartColorAlt = color * 0.8f,
            ColorOverLife = ColorRamp.Fade(color.WithAlpha(0.8f), color.WithAlpha(0)),
            SizeOverLife = new FloatRamp((0f, 0.6f), (1f, 2.2f)),
            ConeAngle = 12f,
            Radius = 0.3f,
            Additive = false,
            Glow = 0f,
            MaxParticles = 60,
        });
        n.SetActive(false);
        return n;
    }

    /// <summary>A car going up: a hidden ball of fire with the blast's boom, which plays when it is shown.</summary>
    internal static Node Explosion()
    {
        var n = new Node("explosion").With(new ParticleSystem
        {
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 0,
            Bursts = new[] { new ParticleBurst(0f, 60) },
            StartLifetime = new ValueRange(0.4f, 0.9f),
            StartSpeed = new ValueRange(4f, 9f),
            StartSize = new ValueRange(0.6f, 1.4f),
            StartColor = Color.Hex("#FFD070"),
            StartColorAlt = Color.Hex("#FF6A20"),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#401810").WithAlpha(0)),
            SizeOverLife = new FloatRamp((0f, 0.8f), (1f, 1.8f)),
            Shape = ParticleShape.Sphere,
            Radius = 0.6f,
            Glow = 2f,
            MaxParticles = 80,
        }).With(new AudioSource { Clip = VehicleSounds.Blast, PlayOnEnable = true, Spatial = 1f, MaxDistance = 80f });
        n.SetActive(false);
        return n;
    }
}
