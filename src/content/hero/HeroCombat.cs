using System.Numerics;
using KTZ;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>
/// The hero robot's own body as a weapon, as it stands in the city: the fists and feet with their hit boxes, the super kick, and the six
/// area attacks with their effects and sounds.
/// </summary>
public static class HeroCombat
{
    public const float PunchDamage = 25f;
    public const float KickDamage = 35f;
    public const float SuperKickDamage = 150f;
    /// <summary>Knock-back of a blow, in units of the hit box's push.</summary>
    public const float PunchForce = 2f;
    public const float KickForce = 3f;
    public const float SuperKickForce = 8f;
    public const float FistReach = 0.22f;
    public const float FootReach = 0.26f;
    public const float SuperKickReach = 0.6f;

    /// <summary>Puts the fists, the kick and the area attacks on <paramref name="hero"/>; returns their abilities, to run after the powers.</summary>
    public static CharacterAbility[] Build(Node hero)
    {
        Task.Run(() =>
        {
            foreach (var (_, clip) in CombatSounds.All) _ = clip();
        });
        var combat = new CombatAbility
        {
            leftHandHitBox = Limb(hero, HeroBones.LeftHand, FistReach, PunchDamage, PunchForce),
            rightHandHitBox = Limb(hero, HeroBones.RightHand, FistReach, PunchDamage, PunchForce),
            leftLegHitBox = Limb(hero, HeroBones.LeftFoot, FootReach, KickDamage, KickForce),
            rightLegHitBox = Limb(hero, HeroBones.RightFoot, FootReach, KickDamage, KickForce),
        };
        hero.With(combat);

        var kickNode = new Node("super kick").With(new AudioSource { Clip = CombatSounds.Kick, Bus = "Effects", Spatial = 0.5f, MaxDistance = 60f });
        var kick = new SuperKickAbility { triggerCollider = Limb(hero, HeroBones.RightFoot, SuperKickReach, SuperKickDamage, SuperKickForce) };
        hero.Add(kickNode.With(kick));

        var smash = Area(hero, "ground smash", new HulkSmashAbility { hulkSmashParticle = AreaEffects.GroundSmash(HulkSmashAbility.StrikeRadius) }, a => a.hulkSmashParticle);
        var run = Area(hero, "run smash", new RunAttckAbility { eunAttackParticle = AreaEffects.RunSmash(RunAttckAbility.StrikeRadius) }, a => a.eunAttackParticle);
        var shark = Area(hero, "shark attack", new SharkAttackAbility { sharkAttackParticle = AreaEffects.Shark() }, a => a.sharkAttackParticle);
        var thunder = Area(hero, "thunder attack", new ThunderAttackAbility { tunderAttackParticle = AreaEffects.Thunder(ThunderAttackAbility.StrikeRadius) }, a => a.tunderAttackParticle);
        var whirl = Area(hero, "tornado attack", new TornadoAttackAbility { tornadoAttackParticle = AreaEffects.Whirlwind(TornadoAttackAbility.StrikeRadius) }, a => a.tornadoAttackParticle);

        var burst = AreaEffects.ClothBurst(ChangeCharacterMaterialAbility.StrikeRadius);
        var flakes = burst.Find(AreaEffects.ClothFlakesName);
        var cloth = new ChangeCharacterMaterialAbility
        {
            particleSystem = burst,
            aud = new AudioSource { Bus = "Effects", Spatial = 0.5f, MaxDistance = 100f },
            startEffect = CombatSounds.ClothFlare,
            blastEffect = CombatSounds.ClothBlast,
        };
        cloth.OnAttackComplete.AddAuthored(() => AreaStrike.Restart(flakes));
        var clothNode = new Node("cloth blast").With(cloth.aud).With(cloth);
        clothNode.Add(burst);
        hero.Add(clothNode);
        return new CharacterAbility[] { combat, kick, smash, run, shark, thunder, whirl, cloth };
    }

    /// <summary>A closed trigger ball on a bone that strikes what it meets while a blow holds it open.</summary>
    private static Hitbox Limb(Node hero, string bone, float radius, float damage, float force)
    {
        var at = hero.FindDeep(bone) ?? hero;
        var ball = new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false };
        var hitbox = new Hitbox { collider = ball, damage = damage, isSuperKick = true, force = force, hitImpact_Id = WeaponProjectiles.BodyImpact };
        at.Add(new Node(bone + " hit box") { Layer = hero.Layer }.With(ball).With(hitbox));
        return hitbox;
    }

    /// <summary>An area attack on its own object at the hero's feet, with its effect under it.</summary>
    private static T Area<T>(Node hero, string name, T ability, Func<T, Node?> effect) where T : AreaAttackAbility
    {
        var node = new Node(name).With(ability);
        if (effect(ability) is { } look) node.Add(look);
        hero.Add(node);
        return ability;
    }
}
