using System.Numerics;
using KTZ;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>
/// The hero robot's seven powers as they stand in the city: the abilities with their tuning, the effects they show on the hero, the
/// volumes whose touch does the harm, the torch's and the tornado's gauges in the HUD, and the button that ends the tornado form.
/// </summary>
public static class HeroPowers
{
    public const float FireBallDamage = 40f;
    public const float FireBallSeconds = 4f;
    /// <summary>The laser's damage each physics step it touches: fifty a second.</summary>
    public const float LaserDamagePerStep = 1f;
    public const float TorchGaugeSeconds = 50f;
    public const float TorchDamage = 10f;
    public const float TorchRepeatSeconds = 0.4f;
    public const float TorchReach = 1.9f;
    public const float TornadoGaugeSeconds = 30f;
    public const float TornadoDamage = 20f;
    public const float TornadoRepeatSeconds = 0.5f;
    public const float TornadoReach = 2.2f;
    /// <summary>Seconds the magnet stays on: long enough for its pull to reach the damage a second after the push.</summary>
    public const float MagnetSeconds = 3.2f;
    public const float MagnetReach = 12f;
    public const int MagnetDamage = 100;
    public const int MagnetPush = 12;
    public const float MagnetSpeed = 4f;
    public const float ChargeSeconds = 1.4f;
    /// <summary>Seconds into the charge at which the missile is called down, and where: ahead of the hero and above.</summary>
    public const float MissileCallSeconds = 0.9f;
    private static readonly Vector3 MissileDrop = new(0, 6f, 10f);
    public const int RunMissileDamage = 100;
    public const float RunMissileReach = 7f;
    private static readonly Vector3 LightningDrop = new(0, 1.5f, 10f);
    public const int LightningDamage = 60;
    public const float LightningReach = 8f;
    public static readonly Color StormAmbient = Color.Hex("#2A3550");
    private const float GaugeWidth = 230f;
    /// <summary>Where the gauges start under the top of the screen, in reference pixels past the margin.</summary>
    private const float GaugesTop = 380f;

    /// <summary>
    /// Puts the powers on <paramref name="hero"/> and their gauges and the tornado's end button on the play screen; returns the abilities,
    /// to run after the hero's movement. <paramref name="heroLayer"/> is the hero's own layer, which no aim of its own meets.
    /// </summary>
    public static CharacterAbility[] Build(Node hero, PlayHudParts hud, int heroLayer)
    {
        // Built on another thread while the city loads, so that the first use does not stall on its sounds.
        Task.Run(() =>
        {
            foreach (var (_, clip) in PowerSounds.All) _ = clip();
        });
        Physics.LayerCollision(PowerEffects.ShotLayer, heroLayer, false);
        int aim = ~(1 << heroLayer) & City.RopeHolds.NotCores;
        var voice = new AudioSource { Spatial = 0f };
        hero.With(voice);

        var fire = FireBall(hero, hud, aim, voice);
        var laser = Laser(hero, aim);
        var torch = Torch(hero);
        var tornado = Tornado(hero, hud);
        var magnet = Magnet(hero, hud);
        var missile = Missile(hero, hud);
        var weather = Weather(hero, hud);
        hero.With(fire).With(laser).With(torch).With(tornado).With(magnet).With(missile).With(weather);
        Gauges(hud, torch, tornado);
        return new CharacterAbility[] { fire, laser, torch, tornado, magnet, missile, weather };
    }

    private static Node Bone(Node hero, string name) => hero.FindDeep(name) ?? hero;

    private static Node? PowerButton(PlayHudParts hud, string name) => hud.Controls.Powers.FirstOrDefault(b => b.ButtonName == name)?.Node;

    private static FireBallAbility FireBall(Node hero, PlayHudParts hud, int aim, AudioSource voice)
    {
        ParticleSystem Hand(string bone)
        {
            var flames = PowerEffects.HandFlames();
            Bone(hero, bone).Add(new Node(bone + " flames") { LocalPosition = new Vector3(0, -0.06f, 0.04f) }.With(flames));
            return flames;
        }
        return new FireBallAbility
        {
            leftHandCastSpell = Hand(HeroBones.LeftHand),
            rightHandCastSpell = Hand(HeroBones.RightHand),
            Fireball_btn = PowerButton(hud, "FireThrow"),
            aimLayers = aim,
            castVoice = voice,
            throwSound = PowerSounds.FireThrow,
        };
    }

    private static LayerEyeAbility Laser(Node hero, int aim)
    {
        var eyes = new Node("eyes") { LocalPosition = new Vector3(0, 0.1f, 0.13f) };
        Bone(hero, HeroBones.Head).Add(eyes);
        var (beam, lazer) = PowerEffects.LaserBeam(aim);
        hero.Add(beam);
        return new LayerEyeAbility { actualLazer = lazer, headTransform = eyes, aimLayers = aim };
    }

    private static FireTorchAbility Torch(Node hero)
    {
        var flames = new List<ParticleSystem>();
        void On(string bone, float rate, float size, float radius, Vector3 at)
        {
            var p = PowerEffects.TorchFlames(rate, size, radius);
            Bone(hero, bone).Add(new Node(bone + " torch") { LocalPosition = at }.With(p));
            flames.Add(p);
        }
        On(HeroBones.LeftHand, 60, 0.3f, 0.08f, Vector3.Zero);
        On(HeroBones.RightHand, 60, 0.3f, 0.08f, Vector3.Zero);
        On(HeroBones.LeftLowerArm, 40, 0.25f, 0.1f, new Vector3(0, -0.12f, 0));
        On(HeroBones.RightLowerArm, 40, 0.25f, 0.1f, new Vector3(0, -0.12f, 0));
        On(HeroBones.Chest, 110, 0.45f, 0.25f, new Vector3(0, 0.1f, 0));
        On(HeroBones.Head, 40, 0.3f, 0.12f, new Vector3(0, 0.15f, 0));
        On(HeroBones.Hips, 60, 0.35f, 0.3f, Vector3.Zero);
        var zone = new Node("torch reach") { Layer = hero.Layer }
            .With(new SphereCollider { Radius = TorchReach, Center = new Vector3(0, 1f, 0), IsTrigger = true })
            .With(new PowerContactDamage { Damage = TorchDamage, Fire = true, RepeatSeconds = TorchRepeatSeconds, Owner = hero, Impact = PowerEffects.FireBurst(), ImpactSeconds = 1f })
            .With(new Light { Kind = LightKind.Point, Color = PowerEffects.TorchGold, Intensity = 2.5f, Range = 7f, Shadows = false })
            .With(new AudioSource { Clip = PowerSounds.Torch, Loop = true, PlayOnEnable = true, Volume = 0.8f });
        hero.Add(PowerEffects.Hidden(zone));
        return new FireTorchAbility { fireTorchTimer = TorchGaugeSeconds, allFireTorchParticles = flames.ToArray(), burnZone = zone };
    }

    private static TornadoAbility Tornado(Node hero, PlayHudParts hud)
    {
        var reach = PowerEffects.Hidden(new Node("tornado reach") { Layer = hero.Layer }
            .With(new CapsuleCollider { Radius = TornadoReach, Height = 5f, Center = new Vector3(0, 2.5f, 0), IsTrigger = true })
            .With(new PowerContactDamage { Damage = TornadoDamage, Fire = false, RepeatSeconds = TornadoRepeatSeconds, Owner = hero })
            .With(new AudioSource { Clip = PowerSounds.Wind, Loop = true, PlayOnEnable = true }));
        hero.Add(reach);
        var funnel = PowerEffects.Hidden(PowerEffects.Funnel().With(new ShowAlong { Nodes = new[] { reach } }));
        hero.Add(funnel);
        var look = new Node("robot look").With(new ShowAlong { Renderer = hero.Get<SkinnedMeshRenderer>() });
        hero.Add(look);

        var end = EndTornadoButton();
        hud.Controls.Root.Add(end);
        var start = PowerButton(hud, "Tornado");
        return new TornadoAbility
        {
            torandoTimer = TornadoGaugeSeconds,
            tornadoPower = funnel,
            actualPlayer = look,
            buttonToTurnOn = new[] { end },
            buttonToTurnOff = start is null ? Array.Empty<Node>() : new[] { start },
        };
    }

    /// <summary>The button that ends the form, where sprint stands; the power row is hidden while the form is on.</summary>
    private static Node EndTornadoButton()
    {
        const float size = 128f, edge = 44f, gap = 26f, fire = 170f;
        var node = Widgets.IconButton(HudIcons.Tornado, () => { }, ControlMap.KeyOf("Tornado"), ButtonStyle.Danger, size).Named("End tornado");
        node.With(new VirtualButton { ButtonName = "Tornado" });
        float fromRight = edge + fire + gap + size * 0.5f, fromBottom = edge + size + gap + size * 0.5f;
        node.At(Place.BottomRight, 0, 0).Require<UiRect>().Offset = new Vector2(-fromRight + size * 0.5f, -fromBottom + size * 0.5f);
        node.SetActive(false);
        return node;
    }

    private static AttractionAttack Magnet(Node hero, PlayHudParts hud)
    {
        var volume = new Node("magnet") { Layer = hero.Layer };
        var point = new Node("magnet point") { LocalPosition = new Vector3(0, 1.1f, 2.4f) };
        var swirl = PowerEffects.MagnetSwirl();
        point.Add(swirl);
        var stream = new Node("magnet stream") { LocalPosition = new Vector3(0, 1.2f, MagnetReach), LocalRotation = Mathx.Euler(0, 180, 0) }.With(PowerEffects.MagnetStream());
        var voice = new AudioSource { Clip = PowerSounds.MagnetHum, Loop = true, PlayOnEnable = true, Volume = 0.8f };
        volume.With(new BoxCollider { Size = new Vector3(3f, 3f, MagnetReach), Center = new Vector3(0, 1.2f, MagnetReach * 0.5f + 0.5f), IsTrigger = true })
            .With(voice)
            .With(new CanTrigger { Speed = MagnetSpeed, EnemyPosition = point, EnergyPartical = swirl, Damage = MagnetDamage, ForceSpeed = MagnetPush, Voice = voice, SnatchSound = PowerSounds.Snatch });
        volume.Add(point, stream);
        hero.Add(PowerEffects.Hidden(volume));
        return new AttractionAttack { ResetInvokeTime = MagnetSeconds, AttackCollider = volume, AttrectionEffect = PowerButton(hud, "AttractionAttackInput")?.Get<Image>() };
    }

    private static RunMizzileAttack Missile(Node hero, PlayHudParts hud)
    {
        var portal = PowerEffects.ChargePortal(ChargeSeconds);
        var roar = PowerEffects.Hidden(new Node("charge roar").With(new AudioSource { Clip = PowerSounds.Charge, PlayOnEnable = true }).With(new DeactiveDelay { LifeTime = 2f }));
        var smash = PowerEffects.Hidden(new Node("charge smash") { LocalPosition = new Vector3(0, 0.3f, 1f) }
            .With(PowerEffects.Particles(PowerEffects.Portal, PowerEffects.Ember, 0, 60, new(0.3f, 0.7f), new(3f, 8f), new(0.15f, 0.4f), radius: 0.5f, drag: 2f))
            .With(new DeactiveDelay { LifeTime = 1.2f }));
        var drop = new Node("missile drop") { LocalPosition = MissileDrop };
        hero.Add(portal, roar, smash, drop);
        return new RunMizzileAttack
        {
            Portal = portal,
            RunSound = roar,
            SmashParticles = smash,
            RobotRunAttackParticle = PowerEffects.RunMissile(),
            particlesSpawnPosition = drop,
            ParticleEnableTime = MissileCallSeconds,
            EffectButton = PowerButton(hud, "RunMizzileAttackInput")?.Get<Image>(),
        };
    }

    private static WeatherChangeEffect Weather(Node hero, PlayHudParts hud)
    {
        var day = SkyBoxManager.Instance is { skys.Count: > 0 } sky ? sky.skys[SkyBoxManager.Day] : City.CityAtmosphere.Afternoon();
        var strike = new Node("lightning drop") { LocalPosition = LightningDrop };
        var rain = PowerEffects.Rain();
        var sound = PowerEffects.Hidden(new Node("storm sound").With(new AudioSource { Clip = PowerSounds.Rain, Loop = true, PlayOnEnable = true })
            .With(new DeactiveDelay { LifeTime = WeatherChangeEffect.StormSeconds }));
        hero.Add(strike, rain, sound);
        return new WeatherChangeEffect
        {
            NightSkyBox = PowerEffects.StormSky(),
            // Its own copy, so the storm's return to day leaves the kept sky as it was.
            DaySkyBox = day.Copy(day.Name),
            AmbientColor = StormAmbient,
            LightingParticles = PowerEffects.LightningStrike(),
            LightingParticlesPosition = strike,
            weatherEffect = rain,
            WeatherSound = sound,
            EffectButton = PowerButton(hud, "WeatherEffectInput")?.Get<Image>(),
        };
    }

    /// <summary>The torch's and the tornado's gauges, under the vitals and the weapon selector: how much of each is left to burn or spin.</summary>
    private static void Gauges(PlayHudParts hud, FireTorchAbility torch, TornadoAbility tornado)
    {
        var torchMeter = Widgets.Meter(HudIcons.Torch, PowerEffects.TorchGold, GaugeWidth).Named("Torch gauge");
        var tornadoMeter = Widgets.Meter(HudIcons.Tornado, PowerEffects.Wind, GaugeWidth).Named("Tornado gauge");
        // Below the weapon selector, which stands under the vitals.
        torchMeter.At(Place.TopLeft, Theme.ScreenMargin + 124, Theme.ScreenMargin + GaugesTop);
        tornadoMeter.At(Place.TopLeft, Theme.ScreenMargin + 124, Theme.ScreenMargin + GaugesTop + 40);
        torchMeter.With(new FireTorchUIUpdater { ability = torch, slider = torchMeter.Require<Slider>() });
        tornadoMeter.With(new TornadoUIUpdater { ability = tornado, slider = tornadoMeter.Require<Slider>() });
        hud.HudCanvas.Add(torchMeter, tornadoMeter);
    }
}
