/*
 * Builds a small scene around one hero who carries a blade, a pistol and a shotgun, so that weapon
 * tests can drive the real controller and read the outcome. Load installs the tracer pool,
 * assembles the hero inside the scene callback, lets the caller add more nodes and runs one frame
 * before it returns the rig. Tests then send input through Step, which also advances a frame, and
 * read the active weapons with Shown. The pool sits in a static field, so each Load replaces the
 * previous one.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;

namespace Vandrel.Tests.Game.Combat;

/// <summary>A bare hero for the weapon tests: health, a still body, the controller with the melee and gun abilities, and an inventory of a blade and two guns.</summary>
public sealed class WeaponRig
{
    public const string TracerPool = "tracer";

    public RobotController Controller = null!;
    public CharacterInventory Inventory = null!;
    public MelleAbility Melee = null!;
    public ShooterAbility Shooter = null!;
    public MeeleWeapon Blade = null!;
    public RangedWeapon Pistol = null!;
    public RangedWeapon Shotgun = null!;
    public Health Health = null!;
    public Node Hero = null!;

    public static WeaponRig Load(Action<Scene>? more = null)
    {
        var rig = new WeaponRig();
        var tracer = new Node("tracer").With(new BulletLine());
        tracer.SetActive(false);
        ObjectPoolerHandler._objectPooler = new ObjectPooler { pools = new[] { new Pool { poolId = TracerPool, prefab = tracer, budget = 16 } } };
        TestWorld.Load(s =>
        {
            // Layer 8 is the one bit missing from ~(1 << 8), the mask given to both guns and to
            // the shooter's aim, so the hero's own capsule is left out of them.
            var hero = rig.Hero = new Node("hero") { Tag = "Player", Layer = 8 };
            hero.With(rig.Health = new Health()).With(new Rigidbody { IsKinematic = true, UseGravity = false }).With(new Animator());
            hero.With(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
            var shoulder = new Node("RightShoulder") { LocalPosition = new Vector3(0.1f, 1.45f, 0) };
            hero.Add(shoulder);
            rig.Blade = Weapon(hero, new MeeleWeapon { weaponId = 11, weaponIdShop = "M0" });
            var strike = new Node("strike").With(new BoxCollider { IsTrigger = true, Size = Vector3.One, Enabled = false });
            rig.Blade.Node.Add(strike);
            // One Hitbox instance is both the blade's field and a component on the strike node, so
            // a change through either is seen by both.
            rig.Blade.hitbox = new Hitbox { collider = strike.Require<BoxCollider>(), isSuperKick = true };
            strike.With(rig.Blade.hitbox);
            rig.Pistol = Weapon(hero, new RangedWeapon { weaponIdShop = "P0", damage = 25, fireRate = 0.3f, bullet_Id = TracerPool, shotLayers = ~(1 << 8), range = 100 });
            rig.Shotgun = Weapon(hero, new RangedWeapon { weaponIdShop = "SG0", damage = 10, fireRate = 0.5f, bullet_Id = TracerPool, shotLayers = ~(1 << 8), numOfBulletsPerShot = 6, spread = 5 });
            rig.Melee = new MelleAbility();
            rig.Shooter = new ShooterAbility { aimLayers = ~(1 << 8) };
            hero.With(rig.Melee).With(rig.Shooter);
            hero.With(rig.Inventory = new CharacterInventory { weapons = new Weapon?[] { rig.Blade, rig.Pistol, rig.Shotgun } });
            hero.With(rig.Controller = new RobotController
            {
                playerHealth = rig.Health,
                mTransform = hero,
                mRidibody = hero.Require<Rigidbody>(),
                mAnimator = hero.Require<Animator>(),
                allAbilities = new CharacterAbility[] { rig.Melee, rig.Shooter },
                isGrounded = true,
            });
            s.Add(hero);
            // Runs after the hero is in the scene, but the caller has no rig yet: it only gets one
            // when Load returns.
            more?.Invoke(s);
        });
        World.Frame();
        return rig;
    }

    /// <summary>
    /// Switches the node off before it joins the hero, so a weapon shows only once something
    /// activates it.
    /// </summary>
    private static T Weapon<T>(Node hero, T weapon) where T : Weapon
    {
        var n = new Node(weapon.weaponIdShop).With(weapon);
        n.SetActive(false);
        hero.Add(n);
        return weapon;
    }

    /// <summary>One physics step of input, as the hero's input reader hands it over.</summary>
    public void Step(bool fire = false, float vertical = 0f)
    {
        // Input goes in before the frame so that this same frame acts on it.
        Controller.Input(new InputModel { fireInput = fire, vertical = vertical });
        World.Frame();
    }

    /// <summary>
    /// Follows the inventory's array order: with blade and shotgun active the result is "M0,SG0",
    /// with none it is empty. A null slot would throw here.
    /// </summary>
    public string Shown() => string.Join(",", Inventory.weapons.Where(w => w!.Node.ActiveSelf).Select(w => w!.weaponIdShop));
}
