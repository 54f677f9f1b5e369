using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The city's one enemy dragon: it hovers over the lawn of the houses across the avenue from the start, turns to follow the hero,
/// breathes fire at him once he comes near and falls from the sky with its coins when it is shot down.
/// </summary>
public static class EnemyDragonRig
{
    public const string Name = "EnemyDragon";
    /// <summary>Where it hovers: the open lawn in the middle of the first houses block, in sight from the avenue but out of reach of its pavements and front gardens.</summary>
    public static readonly Vector3 Perch = new(-60f, 0.15f, 64f);
    public const float AttackDistance = 22f;
    /// <summary>Its full health, which also fills its bar.</summary>
    public const float Health = DragonAl.BarHealth;
    public const int DeathPoints = 50;
    /// <summary>Its body hovers over its feet: the box shots and the aim lock find it by, in metres.</summary>
    private static readonly Vector3 BodySize = new(3.2f, 5.2f, 6.5f);
    private static readonly Vector3 BodyCentre = new(0, 2.8f, 0.3f);
    /// <summary>Where the fire leaves, over its feet as it hovers, and how far it points down, in degrees.</summary>
    private static readonly Vector3 BreathFrom = new(0, 3.7f, 3.1f);
    private const float BreathPitch = 9f;
    /// <summary>Its bar is drawn at this scale of world metres to canvas units, much larger than a droid's.</summary>
    private const float BarScale = 0.022f;

    private static readonly Lazy<AnimatorController> fallen = new(() =>
    {
        var c = new AnimatorController("EnemyDragonFallen");
        c.BaseLayer.DefaultState = c.BaseLayer.AddState(EnemyAnimators.DeathState, EnemyDragonClips.Death);
        return c;
    });

    public static Node Build(CityPlan plan) => Build(Perch, Mathx.Euler(0, 90f, 0));

    /// <summary>A dragon standing at <paramref name="at"/>, awake.</summary>
    public static Node Build(Vector3 at, Quaternion facing)
    {
        var dragon = EnemyDragonModel.Build();
        dragon.Name = Name;
        dragon.Tag = Tags.Dragon;
        dragon.LocalPosition = at;
        dragon.LocalRotation = facing;
        dragon.With(new BoxCollider { Size = BodySize, Center = BodyCentre, IsTrigger = true });
        // The fire pours from where the jaws are at the lunge, along the dragon's own line to the hero and a little down to
        // his feet, not along the jaw, which drops as it opens.
        var breath = BossEffects.DragonBreath();
        breath.LocalPosition = BreathFrom;
        breath.LocalRotation = Mathx.Euler(BreathPitch, 0, 0);
        dragon.Add(breath);
        var roar = new AudioSource { Clip = EnemySounds.DragonFire, Bus = "Effects", Spatial = 1f, MaxDistance = 90f };
        breath.With(roar);
        var (canvas, bar) = BossEffects.BarOver(dragon, BarScale);
        // Dead, it drops out of the sky in a body of its own while the living one is hidden.
        var corpse = EnemyDragonModel.Model.Build(fallen.Value);
        corpse.Name = Name + " fallen";
        corpse.SetActive(false);
        dragon.Add(corpse);
        var death = BossEffects.DragonDeath();
        dragon.Add(death);
        dragon.With(new EnemyHealth
        {
            maxHealth = Health,
            isDragon = true,
            DeathPoints = DeathPoints,
            DeathDoll = corpse,
            DeathEffect = death,
            HealthCanvas = canvas,
            CharacterMeshes = dragon.GetAllInChildren<SkinnedMeshRenderer>(includeHidden: true).Where(r => !r.Node.IsChildOf(corpse)).ToList(),
            enemyEffectParticles = EnemyEffects.Sparks(),
        });
        dragon.With(new DragonAl { Attack_Distance = AttackDistance, Particles_Dragoen = breath, AttackSound = roar, Dragon_Health = bar });
        return dragon;
    }
}
