/*
 * Turns the service sites of a city plan into one node tree, built in a single call to Build. The
 * call first makes an instanced renderer per kind of body, then walks the sites kind by kind.
 * Place adds a body instance and returns a node with the same pose, and that node receives the
 * collider, the effects and a trigger volume carrying the kind's behaviour component. The health
 * pick-up and its healing effect belong to no site; they are built inactive and handed back beside
 * the root. Recharge times and health amounts are set on the components here, while the serving
 * itself happens in those components.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The service points on the plan's sites: cash machines, energy chargers and food stalls with their vendors, each with its ready
/// effect; and the single health pick-up with its healing effect. The bodies of each kind are drawn as one instanced renderer.
/// </summary>
public static class CityServices
{
    /// <summary>
    /// Recharge times are in seconds and are copied into every trigger component that Build
    /// creates, so points already built keep the value they were given.
    /// </summary>
    public const float AtmRechargeSeconds = 60f;
    public const float ChargerRechargeSeconds = 45f;
    public const float StallRechargeSeconds = 30f;
    public const int StallHealth = 50;
    public const int PickUpHealth = 40;
    /// <summary>
    /// Becomes the pick-up's AutoDestructTime, in seconds.
    /// </summary>
    public const float PickUpSeconds = 30f;
    /// <summary>How far in front of its body a point notices the hero walking in, in metres.</summary>
    public const float Reach = 0.5f;

    /// <summary>
    /// The strip has a material of its own because it is unlit and casts no shadow, unlike the
    /// charger body it sits on. That is also why strips need a second renderer beside the chargers.
    /// </summary>
    private static readonly Material ChargeStripMaterial = new("charge strip")
    {
        Shader = ShaderKind.Unlit,
        MainTexture = ServiceModels.ChevronTexture,
        CastsShadows = false,
    };

    private static readonly Material PickUpMaterial = new("health pick-up") { Gloss = 0.7f, Rim = 0.6f };

    /// <summary>
    /// HealthPickUp and HealingEffect are already children of Root, so adding Root to a scene
    /// brings them along. They are returned separately so the caller can reach them directly, as
    /// both start inactive.
    /// </summary>
    public sealed record Parts(Node Root, Node HealthPickUp, Node HealingEffect);

    /// <summary>
    /// The renderers must exist before the loops run, since Place looks them up on the nodes passed
    /// to it. A plan with no sites of some kind leaves that renderer without instances.
    /// </summary>
    public static Parts Build(CityPlan plan)
    {
        var root = new Node("Service points");
        var atms = Bodies("Cash machines", ServiceModels.CashMachine);
        var chargers = Bodies("Energy chargers", ServiceModels.Charger);
        var strips = Bodies("Charge strips", ServiceModels.ChargerStrip, ChargeStripMaterial);
        // The chevrons climb as the charge flows.
        strips.With(new TextureUVOffset { scrollOfset = new Vector2(0, 0.8f) });
        var stalls = Bodies("Food stalls", ServiceModels.Stall);
        root.Add(atms, chargers, strips, stalls);

        foreach (var site in plan.SitesOf(SiteKind.CashMachine))
        {
            var (point, turn) = Place(site, atms);
            var atm = new ATMTrigger { ATMRechargeTime = AtmRechargeSeconds };
            point.Add(Solid(ServiceModels.CashMachineSize));
            var ready = Ready("ready", new Vector3(0, 1.45f, 0.45f), Palette.Gold, Color.White, 0.35f);
            var shower = CoinShower();
            atm.Particles = ready;
            atm.CoinShower = shower;
            point.Add(ready, shower, Trigger(ServiceModels.CashMachineSize, atm));
            root.Add(point);
        }
        foreach (var site in plan.SitesOf(SiteKind.Charger))
        {
            var (point, turn) = Place(site, chargers);
            // The strip's centre is given in the charger's own space, so it is turned with the
            // site before the position is added. With a yaw of 180 degrees, an offset of (0, 1,
            // 0.3) becomes (0, 1, -0.3), which keeps the strip on the charger's front.
            strips.Require<InstancedMeshRenderer>().Add(site.Position + Vector3.Transform(ServiceModels.ChargerStripCenter, turn), turn);
            var charger = new EnergyChargerTrigger { EnergyRechargeTime = ChargerRechargeSeconds };
            point.Add(Solid(ServiceModels.ChargerSize));
            var ready = Ready("ready", new Vector3(0, 2.1f, 0), Palette.Cyan, Color.White, 0.3f);
            charger.Particles = ready;
            point.Add(ready, Trigger(ServiceModels.ChargerSize, charger));
            root.Add(point);
        }
        foreach (var site in plan.SitesOf(SiteKind.FoodStall))
        {
            var (point, _) = Place(site, stalls);
            var vendor = VendorRobot.Build(VendorAnimator.Controller);
            // A small figure: drawn only near by, like the kerb-side clutter.
            vendor.Layer = CityLayers.SmallProps;
            // On a step behind the counter, so the meal comes over its top.
            vendor.LocalPosition = new Vector3(0, 0.3f, -0.35f);
            // The stall is given the vendor's Animator, so the vendor has to be built before this
            // component.
            var stall = new FoodStallTrigger { FoodStallRechargeTime = StallRechargeSeconds, HealthPoints = StallHealth, SalesWoman = vendor.Require<Animator>() };
            var size = ServiceModels.StallSize;
            // The solid part is 0.7 m deep and moved 0.2 m forward, covering z from -0.15 to 0.55.
            // The vendor at z = -0.35 therefore stands behind it, not inside it.
            point.Add(Solid(new Vector3(size.X, size.Y, 0.7f), new Vector3(0, 0, 0.2f)));
            var steam = Steam();
            stall.Particles = steam;
            // The same 0.7 depth and 0.2 shift as the solid box, so the two volumes stay aligned;
            // change them together.
            point.Add(vendor, steam, Trigger(new Vector3(size.X, size.Y, 0.7f), stall, 0.2f));
            root.Add(point);
        }
        var (pickUp, healing) = HealthPickUp();
        root.Add(pickUp, healing);
        return new Parts(root, pickUp, healing);
    }

    /// <summary>
    /// Without a material the renderer falls back to the shared ServiceModels.Material.
    /// </summary>
    private static Node Bodies(string name, Mesh mesh, Material? material = null) =>
        new Node(name) { Layer = CityLayers.Trim }.With(new InstancedMeshRenderer { Mesh = mesh, Material = material ?? ServiceModels.Material });

    /// <summary>A point's own object on its site, its body added to the kind's instanced drawing.</summary>
    private static (Node Point, Quaternion Turn) Place(CitySite site, Node bodies)
    {
        // One rotation serves both the drawn instance and the node, so colliders and effects stay
        // lined up with the body. Yaw is in degrees.
        var turn = Mathx.Euler(0, site.Yaw, 0);
        bodies.Require<InstancedMeshRenderer>().Add(site.Position, turn);
        var point = new Node(site.Name) { LocalPosition = site.Position, LocalRotation = turn };
        return (point, turn);
    }

    /// <summary>
    /// The box is centred on its node, so it is raised by half its height to stand on the ground;
    /// the offset is added on top of that.
    /// </summary>
    private static Node Solid(Vector3 size, Vector3 offset = default) =>
        new Node("body") { Tag = CityLayers.EnvTag, LocalPosition = offset + new Vector3(0, size.Y / 2, 0) }.With(new BoxCollider { Size = size });

    /// <summary>The volume the hero walks into: round the body, and a step further in front of it.</summary>
    private static Node Trigger(Vector3 body, Component point, float front = 0f)
    {
        const float round = 0.3f;
        // Leaves 0.3 m at both sides and the back, and Reach at the front. For the stall (depth
        // 0.7, front 0.2) the depth is 1.5 and the centre z is 0.3, so the volume runs from -0.45
        // to 1.05, half a metre past the counter's front at 0.55.
        var size = new Vector3(body.X + round * 2, 2f, body.Z + round + Reach);
        var n = new Node("trigger") { LocalPosition = new Vector3(0, 1f, front + (Reach - round) / 2) };
        // The behaviour component shares a node with the trigger collider it answers for.
        return n.With(new BoxCollider { Size = size, IsTrigger = true }).With(point);
    }

    /// <summary>The ready effect: slow motes rising at the point while it can serve.</summary>
    private static Node Ready(string name, Vector3 at, Color a, Color b, float radius)
    {
        var n = new Node(name) { LocalPosition = at, Layer = CityLayers.SmallProps };
        // At 5 motes a second living at most 1.5 s, about 8 exist at once, which stays under the
        // cap of 10. Raise MaxParticles along with the rate or lifetime.
        return n.With(new ParticleSystem
        {
            RateOverTime = 5,
            StartLifetime = new ValueRange(0.9f, 1.5f),
            StartSpeed = new ValueRange(0.2f, 0.5f),
            StartSize = new ValueRange(0.05f, 0.1f),
            StartColor = a,
            StartColorAlt = b,
            GravityScale = -0.15f,
            Shape = ParticleShape.Sphere,
            Radius = radius,
            ColorOverLife = ColorRamp.Fade(Color.White, a.WithAlpha(0)),
            MaxParticles = 10,
            Glow = 1.2f,
        });
    }

    /// <summary>Coins bursting from the cash drawer and tumbling down.</summary>
    private static Node CoinShower()
    {
        var n = new Node("coin shower") { LocalPosition = new Vector3(0, 0.9f, 0.45f), Layer = CityLayers.SmallProps };
        n.With(new ParticleSystem
        {
            Looping = false,
            Duration = 0.4f,
            RateOverTime = 0,
            Bursts = new[] { new ParticleBurst(0, 40), new ParticleBurst(0.2f, 20) },
            StartLifetime = new ValueRange(0.8f, 1.3f),
            StartSpeed = new ValueRange(2f, 4f),
            StartSize = new ValueRange(0.07f, 0.12f),
            StartColor = Palette.Gold,
            StartColorAlt = Color.Hex("#FFE9A0"),
            GravityScale = 1f,
            Shape = ParticleShape.Cone,
            ConeAngle = 35f,
            Radius = 0.1f,
            ColorOverLife = ColorRamp.Fade(Color.White, Palette.Gold.WithAlpha(0)),
            MaxParticles = 80,
            Glow = 1.1f,
            Additive = false,
        });
        // The last burst comes at 0.2 s and its coins live up to 1.3 s, so they are gone by 1.5 s,
        // just before this time runs out.
        n.With(new HideAfter { Seconds = 1.6f });
        // Starts inactive, so no coins fall when the city is built; the cash machine's component
        // holds the reference.
        n.SetActive(false);
        return n;
    }

    /// <summary>Warm steam curling up from the stall's pot while a meal is ready.</summary>
    private static Node Steam()
    {
        var n = new Node("steam") { LocalPosition = new Vector3(-0.45f, 1.35f, 0.3f), Layer = CityLayers.SmallProps };
        // Six puffs a second for up to 1.8 s gives about 11 alive, within the cap of 14.
        return n.With(new ParticleSystem
        {
            RateOverTime = 6,
            StartLifetime = new ValueRange(1.2f, 1.8f),
            StartSpeed = new ValueRange(0.3f, 0.5f),
            StartSize = new ValueRange(0.12f, 0.2f),
            StartColor = Color.White.WithAlpha(0.5f),
            StartColorAlt = Palette.Sand.WithAlpha(0.4f),
            Shape = ParticleShape.Cone,
            ConeAngle = 12f,
            Radius = 0.1f,
            SizeOverLife = FloatRamp.Line(0.6f, 1.8f),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.White.WithAlpha(0)),
            MaxParticles = 14,
            Additive = false,
            Glow = 0.2f,
        });
    }

    /// <summary>The pick-up the play controller drops: a glowing heart that bobs and turns, and the healing effect shown at the hero.</summary>
    private static (Node PickUp, Node Healing) HealthPickUp()
    {
        var heart = new Node("heart") { LocalPosition = new Vector3(0, 1f, 0) }.With(new MeshRenderer { Mesh = ServiceModels.Heart, Material = PickUpMaterial });
        // The bobbing sits on the heart child, so the trigger sphere on the parent is not moved by
        // it.
        heart.With(new PickUpBob());
        var glow = Ready("glow", new Vector3(0, 1f, 0), Palette.Red, Palette.White, 0.4f);
        var pickUp = new Node("HealthPickUpObject") { Layer = CityLayers.Trim };
        pickUp.Add(heart, glow);
        // Centred at the heart's resting height, the sphere spans y from 0.3 to 1.7.
        pickUp.With(new SphereCollider { Radius = 0.7f, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        pickUp.With(new HealthPickUp { HealthPoints = PickUpHealth, AutoDestructTime = PickUpSeconds });
        pickUp.SetActive(false);

        var healing = new Node("HealthReviveParticles");
        // The opening burst of 30 plus 60 a second over 0.8 s makes 78 particles in all, below the
        // cap of 90.
        healing.With(new ParticleSystem
        {
            Looping = false,
            Duration = 0.8f,
            RateOverTime = 60,
            Bursts = new[] { new ParticleBurst(0, 30) },
            StartLifetime = new ValueRange(0.6f, 1.1f),
            StartSpeed = new ValueRange(0.6f, 1.6f),
            StartSize = new ValueRange(0.08f, 0.16f),
            StartColor = Palette.Red,
            StartColorAlt = Color.Hex("#7CFFB0"),
            GravityScale = -0.6f,
            Shape = ParticleShape.Sphere,
            Radius = 0.6f,
            ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#7CFFB0").WithAlpha(0)),
            MaxParticles = 90,
            Glow = 1.3f,
        });
        healing.With(new HideAfter { Seconds = 1.8f });
        healing.SetActive(false);
        return (pickUp, healing);
    }
}
