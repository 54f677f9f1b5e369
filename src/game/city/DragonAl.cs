using System.Numerics;
using Vandrel.Platform;

/// <summary>The enemy dragon: it stays where it is, turns to face the hero, breathes fire at him once he is near, and shows its own health bar.</summary>
public sealed class DragonAl : Component, IAnimationEventListener
{
    /// <summary>The health that fills the bar, whatever the dragon's own full health.</summary>
    public const float BarHealth = 2000f;
    /// <summary>What each gout of fire costs the hero, near or not.</summary>
    public const float FireDamage = 50f;
    public const string AttackParameter = "Attack";
    public const string FirePlayEvent = "FirePlay";

    public float Distance_from_Player;
    public float Attack_Distance;
    /// <summary>Carries the fire's particles.</summary>
    public Node? Particles_Dragoen;
    public AudioSource? AttackSound;
    public float currr;
    public Image? Dragon_Health;

    private EnemyHealth? health;
    private Animator? animator;

    protected override void OnCreate()
    {
        health = Get<EnemyHealth>();
        animator = Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (health == null) return;
        currr = health.Health / BarHealth;
        if (Dragon_Health != null) Dragon_Health.FillAmount = currr;
        if (!health.Dead && PlayerDataManager.ActiveModel is { } hero)
        {
            var here = Node.Position;
            var there = hero.Position;
            Distance_from_Player = Vector3.Distance(here, there);
            var look = there - here;
            // It pitches as well as turns, to breathe down at a hero below it.
            if (look.LengthSquared() > 1e-6f) Node.Rotation = Mathx.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
        }
        animator?.SetBool(AttackParameter, Distance_from_Player < Attack_Distance);
    }

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == FirePlayEvent) FirePlay();
    }

    /// <summary>A gout of fire: it burns the hero whether or not it reaches him.</summary>
    public void FirePlay()
    {
        if (Particles_Dragoen?.Get<ParticleSystem>() is not { } fire) return;
        fire.Play();
        AttackSound?.Play();
        GameManager.Instance?.PlayerDamage(FireDamage);
    }
}
