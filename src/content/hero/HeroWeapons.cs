/*
 * Turns a fixed table of weapon data into working weapons on the hero. Build makes a node for each
 * row, hangs it in the right hand, adds either a strike box or a gun's parts, and leaves it
 * hidden. The resulting components fill an inventory whose slots follow the table's order, and the
 * selector, icons and abilities are then wired to the hero. Sounds and swings are prepared inside
 * Build, while pooled shots and impacts wait for the controller's onInit event, so Build has to
 * subscribe before that event is raised.
 */
using System.Numerics;
using KTZ;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>The hero's fifteen weapons, in the shop's order, and the rig that puts them in his right hand with the inventory, the melee and gun abilities and the selector.</summary>
public static class HeroWeapons
{
    /// <summary>Where the fist closes round a grip, in the hand bone's space.</summary>
    internal static readonly Vector3 GripInHand = new(0, -0.065f, 0.012f);
    /// <summary>A weapon's own frame turned into the hand's: its length along the fingers, its top toward the knuckles' front.</summary>
    internal static readonly Quaternion HandMount = Mathx.Euler(90, 0, 0);
    /// <summary>The hand's turn under the aim pivot that points a held gun straight down the aim.</summary>
    private static readonly Vector3 AimedHand = new(-90, 0, 0);

    /// <summary>
    /// Offsets from the aim pivot at the shoulder, in metres. The compact SMG shares this one with
    /// the pistols, held farther out (0.5) than the long guns (0.34) or the launcher (0.24).
    /// </summary>
    private static readonly Vector3 PistolHand = new(0.12f, -0.08f, 0.5f);
    private static readonly Vector3 LongGunHand = new(0.14f, -0.12f, 0.34f);
    private static readonly Vector3 ShoulderTube = new(0.16f, -0.2f, 0.24f);

    /// <summary>
    /// A row's position becomes its inventory slot, while its Model number picks the mesh and icon
    /// and, when below 3, makes it a melee weapon. A new gun therefore needs a Model of 3 or more,
    /// wherever its row stands. Values a row leaves out come from HeroWeapon's defaults: the Volt
    /// Pistol names no kick, so it gets 0.05 back and 0.08 up.
    /// </summary>
    public static readonly HeroWeapon[] All =
    {
        new("M0", "Ion Katana", 0, HeroWeaponStates.SlashId, 40f) { Force = 2f },
        new("M1", "Battle Axe", 1, HeroWeaponStates.ChopId, 60f) { Force = 3f },
        new("M2", "War Hammer", 2, HeroWeaponStates.SwingId, 80f) { Force = 4f },
        new("P0", "Volt Pistol", 3, 1, 25f) { FireRate = 0.3f, Magazine = 12, Reserve = 96, Spread = 1f, Sound = 0, Hand = PistolHand },
        new("P1", "Heavy Revolver", 4, 1, 60f) { FireRate = 0.6f, Magazine = 6, Reserve = 48, Spread = 0.5f, Sound = 1, Hand = PistolHand, KickBack = 0.08f, KickUp = 0.16f, FlashSize = 0.24f },
        new("P2", "Plasma Blaster", 5, 1, 30f) { FireRate = 0.25f, Magazine = 16, Reserve = 128, Spread = 1.5f, Sound = 2, Hand = PistolHand, FlashSize = 0.2f },
        new("SM0", "Compact SMG", 6, 2, 12f) { FireRate = 0.08f, Magazine = 30, Reserve = 240, Spread = 3f, Sound = 3, Hand = PistolHand, KickBack = 0.03f, KickUp = 0.04f },
        new("SM1", "Drum SMG", 7, 2, 14f) { FireRate = 0.1f, Magazine = 50, Reserve = 300, Spread = 3.5f, Sound = 4, Hand = LongGunHand, KickBack = 0.03f, KickUp = 0.04f },
        new("SM2", "Box SMG", 8, 2, 15f) { FireRate = 0.07f, Magazine = 35, Reserve = 280, Spread = 2.5f, Sound = 5, Hand = LongGunHand, KickBack = 0.03f, KickUp = 0.04f },
        new("SG0", "Pump Shotgun", 9, 3, 15f) { FireRate = 0.9f, Magazine = 6, Reserve = 48, Spread = 12f, Pellets = 7, Range = 60f, Sound = 6, Hand = LongGunHand, KickBack = 0.1f, KickUp = 0.14f, FlashSize = 0.3f },
        new("SG1", "Double Barrel", 10, 3, 18f) { FireRate = 0.7f, Magazine = 2, Reserve = 40, Spread = 14f, Pellets = 8, Range = 50f, Sound = 7, Hand = LongGunHand, KickBack = 0.12f, KickUp = 0.18f, FlashSize = 0.34f },
        new("SG2", "Auto Shotgun", 11, 3, 12f) { FireRate = 0.4f, Magazine = 10, Reserve = 80, Spread = 11f, Pellets = 6, Range = 60f, Sound = 8, Hand = LongGunHand, KickBack = 0.08f, KickUp = 0.1f, FlashSize = 0.3f },
        new("RF0", "Assault Rifle", 12, 4, 30f) { FireRate = 0.12f, Magazine = 30, Reserve = 210, Spread = 1.2f, Sound = 9, Hand = LongGunHand, KickBack = 0.04f, KickUp = 0.05f },
        new("RF1", "Sniper Rifle", 13, 4, 150f) { FireRate = 1.2f, Magazine = 5, Reserve = 40, Spread = 0f, Range = 300f, Sound = 10, Hand = LongGunHand, KickBack = 0.1f, KickUp = 0.12f, FlashSize = 0.26f },
        new("RF2", "Rocket Launcher", 14, 5, 0f) { FireRate = 1.5f, Magazine = 1, Reserve = 12, Rocket = true, Sound = -1, Hand = ShoulderTube, KickBack = 0.08f, KickUp = 0.1f, FlashSize = 0.4f },
    };

    /// <summary>Force on a rocket as it leaves the tube, in units of the gun's push: it flies at about 36 metres a second.</summary>
    private const float RocketSpeed = 1.8f;

    /// <summary>What the rig gives the scene: the inventory, the two abilities and the selector on the play screen.</summary>
    public sealed record Rig(CharacterInventory Inventory, MelleAbility Melee, ShooterAbility Shooter, WeaponSelector.Parts Selector);

    /// <summary>Every weapon under the hero's right hand, hidden; the inventory, the icon updater and the knock-down recovery on the hero.</summary>
    public static Rig Build(Node hero, RobotController controller, int shotLayers)
    {
        // With no right-hand bone the weapons hang from the hero's own node, so the build still
        // completes.
        var hand = hero.FindDeep(HeroBones.RightHand) ?? hero;
        var weapons = new Weapon?[All.Length];
        for (int i = 0; i < All.Length; i++)
        {
            var node = Model(All[i]);
            node.LocalPosition = GripInHand;
            node.LocalRotation = HandMount;
            hand.Add(node);
            weapons[i] = All[i].IsMelee ? Melee(node, All[i]) : Gun(node, All[i], shotLayers);
            // Hidden last, once the model, colliders, audio and weapon component are all in place.
            node.SetActive(false);
        }
        var inventory = new CharacterInventory { weapons = weapons };
        hero.With(inventory);
        // The selector's two buttons call straight into the inventory, so the inventory has to
        // exist first; the icon updater in turn needs the selector's icon.
        var selector = WeaponSelector.Build(inventory.PreviousWeapon, inventory.NextWepon);
        var icons = new InventoryGamePlayUIUpdater { combatSprite = Icons.Fist, weaponIcon = new[] { selector.Icon } };
        hero.With(icons);
        controller.onInit.AddAuthored(icons.OnInit);
        // Deferred to onInit because the warming needs the object pooler and does nothing while
        // that is still null.
        controller.onInit.AddAuthored(WarmPools);
        // The health reference is read here, once, so the controller must already hold its
        // playerHealth when Build is called.
        hero.With(new KnockDownRecovery { health = controller.playerHealth });
        var melee = new MelleAbility();
        // The aim gets the same layer mask as every gun's shots, so both are limited to the same
        // layers. Change them together.
        var shooter = new ShooterAbility { aimLayers = shotLayers };
        hero.With(melee).With(shooter);
        Warm();
        return new Rig(inventory, melee, shooter, selector);
    }

    /// <summary>
    /// Gives only the look, with no collider, sound or weapon component; Melee or Gun adds those to
    /// the returned node.
    /// </summary>
    internal static Node Model(HeroWeapon w)
    {
        var model = WeaponModels.Get(w.Model);
        return new Node(w.Name).With(new MeshRenderer { Mesh = model.Mesh, Material = WeaponModels.Material });
    }

    private static MeeleWeapon Melee(Node node, HeroWeapon w)
    {
        var model = WeaponModels.Get(w.Model);
        // The box starts disabled, so holding the weapon strikes nothing until something opens it
        // for a blow. Its centre and size come from the model, so a different mesh brings its own
        // reach.
        var strike = new Node("hitbox") { LocalPosition = model.StrikeCenter }
            .With(new BoxCollider { Size = model.StrikeSize, IsTrigger = true, Enabled = false });
        node.Add(strike);
        // Require finds the box added just above, so the collider must go on first. The table's
        // damage is written both here and on the weapon below; keep the two equal.
        var hitbox = new Hitbox { collider = strike.Require<BoxCollider>(), damage = w.Damage, isSuperKick = true, force = w.Force, hitImpact_Id = WeaponProjectiles.BodyImpact };
        strike.With(hitbox);
        var audio = new AudioSource { Clip = WeaponSounds.Swing(w.Model), Bus = "Effects", Spatial = 1f, MaxDistance = 30f };
        node.With(audio);
        var weapon = new MeeleWeapon { weaponId = w.AnimatorId, weaponIdShop = w.Id, weaponImage = HudIcons.Weapon(w.Model), audio = audio, hitbox = hitbox, damage = w.Damage };
        node.With(weapon);
        return weapon;
    }

    private static RangedWeapon Gun(Node node, HeroWeapon w, int shotLayers)
    {
        var model = WeaponModels.Get(w.Model);
        var flash = WeaponProjectiles.MuzzleFlash(w.FlashSize);
        var muzzle = new Node("muzzle") { LocalPosition = model.Muzzle }.With(flash);
        node.Add(muzzle);
        // Rocket is tested first, which keeps the launcher's Sound of -1 from being passed to Shot
        // as an index.
        node.With(new AudioSource { Clip = w.Rocket ? WeaponSounds.RocketLaunch : WeaponSounds.Shot(w.Sound), Bus = "Effects", Spatial = 0.5f, MaxDistance = 80f });
        // The magazine starts full: the Assault Rifle begins with 30 rounds loaded and 210 as its
        // total. Rocket switches several fields together: no raycast, the rocket projectile in
        // place of the tracer, and the fire flag. Both recoil curves start at zero, peak a fifth
        // of the way along and return to zero, so the Assault Rifle's hand goes to -0.04 at 0.2
        // and is back at 1.
        var gun = new RangedWeapon
        {
            weaponId = w.AnimatorId,
            weaponID = w.AnimatorId,
            weaponIdShop = w.Id,
            weaponImage = HudIcons.Weapon(w.Model),
            damage = w.Damage,
            muzzleFlash = flash,
            fireRate = w.FireRate,
            magzineSize = w.Magazine,
            currentAmmo = w.Magazine,
            totalAmmo = w.Reserve,
            spread = w.Spread,
            range = w.Range,
            numOfBulletsPerShot = w.Pellets,
            raycastShoot = !w.Rocket,
            bullet_Id = w.Rocket ? Projectiles.Rocket : WeaponProjectiles.Tracer,
            bulletSpeed = RocketSpeed,
            isFireWeapon = w.Rocket,
            recoilZ = FloatCurve.Of((0f, 0f), (0.2f, -w.KickBack), (1f, 0f)),
            recoilY = FloatCurve.Of((0f, 0f), (0.2f, w.KickUp), (1f, 0f)),
            ikSettings = new IKSettings { righHandPosition = w.Hand, rightHandRotation = AimedHand },
            shotLayers = shotLayers,
            wallImpact_Id = WeaponProjectiles.WallImpact,
            bodyImpact_Id = WeaponProjectiles.BodyImpact,
        };
        node.With(gun);
        return gun;
    }

    /// <summary>Builds the weapons' meshes, icons and sounds while the scene loads, so no first shot or swing stalls.</summary>
    private static void Warm()
    {
        // Results are discarded here and below, because asking for each clip or swing is what gets
        // it built. This runs on the caller's thread, before Build returns.
        for (int i = 0; i < WeaponSounds.ShotCount; i++) _ = WeaponSounds.Shot(i);
        foreach (var (_, clip) in WeaponSounds.All) _ = clip();
        _ = VehicleSounds.Blast;
        _ = HeroMoves.Slash;
        _ = HeroMoves.Chop;
        _ = HeroMoves.Swing;
    }

    /// <summary>Makes every tracer, rocket, blast and impact up front, once the hero's pools are up.</summary>
    public static void WarmPools()
    {
        var pools = ObjectPoolerHandler.objectPooler;
        if (pools == null) return;
        foreach (var p in pools.pools)
        {
            // Only these five pools are filled; the rest are left as they are. A new kind of shot
            // or impact has to be added to this test to be warmed.
            if (p.poolId != WeaponProjectiles.Tracer && p.poolId != WeaponProjectiles.WallImpact && p.poolId != WeaponProjectiles.BodyImpact
                && p.poolId != Projectiles.Rocket && p.poolId != Projectiles.Explosion) continue;
            // Asks for as many objects as the pool's budget and drops the results, since the calls
            // are made for what they create. A budget of zero makes none.
            for (int i = 0; i < p.budget; i++) pools.GetObject(p.poolId);
        }
    }
}
