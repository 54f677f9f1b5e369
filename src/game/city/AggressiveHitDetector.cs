using System.Numerics;
using Vandrel.Platform;

/// <summary>A gangster's alarm: turns it on the hero with its gun drawn, alarms its partner, and swaps its warning sign for the crosshair.</summary>
public sealed class AggressiveHitDetector : Component, ICollisionEnter
{
    /// <summary>The animator state of a gangster standing guard.</summary>
    public const string CalmState = "Idle";

    public bool CollisionDetected;
    public Node? PairGangster;
    public EnemyAIPre? EnemyIntelligence;
    /// <summary>Where the gun sits in the hand once drawn: only its local position and rotation are read.</summary>
    public Node? GunDrawTransform;
    public Node? CrossHair;
    public Node? MapSprite;
    public bool SupportEnemy;
    public Node? DangerCanvas;

    private Vector3 holsterPosition;
    private Quaternion holsterRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        if (EnemyIntelligence?.Gun is { } gun)
        {
            holsterPosition = gun.LocalPosition;
            holsterRotation = gun.LocalRotation;
        }
    }

    /// <summary>The hero bumping into a gangster only marks it; it takes a hit, or the gang's trigger, to start a fight.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.CompareTag(Tags.Player)) CollisionDetected = true;
    }

    /// <summary>The gangster's first hit: it turns unless something already alarmed it.</summary>
    public void ManualCollision()
    {
        if (CollisionDetected) return;
        ActivateAggressiveMode();
        CollisionDetected = true;
    }

    /// <summary>Draws the gun, faces the hero and starts shooting, then alarms the partner, unless the partner is the one who raised this alarm.</summary>
    public void ActivateAggressiveMode()
    {
        var ai = EnemyIntelligence;
        if (ai?.Gun is { } gun && GunDrawTransform != null)
        {
            gun.LocalPosition = GunDrawTransform.LocalPosition;
            gun.LocalRotation = GunDrawTransform.LocalRotation;
        }
        if ((ai != null ? ai.Get<Animator>() : Get<Animator>()) is { } animator)
        {
            animator.SetTrigger(CivilianAnimator.AggressiveMode);
            animator.SetBool(CivilianAnimator.Shooting, true);
        }
        if (HumanAI.HeroModel() is { } hero)
        {
            var at = hero.Position;
            at.Y = Node.Position.Y;
            if (Vector3.DistanceSquared(at, Node.Position) > 1e-6f) Node.LookAt(at);
        }
        if (ai != null) ai.Enabled = true;
        CrossHair?.SetActive(true);
        MapSprite?.SetActive(true);
        var partner = PairGangster?.Get<AggressiveHitDetector>();
        if (partner != null) partner.SupportEnemy = true;
        DangerCanvas?.SetActive(false);
        Get<ParentPool>()?.MobTriggerPool?.DeactivateParticles();
        if (!SupportEnemy && partner != null)
        {
            partner.CollisionDetected = true;
            partner.ActivateAggressiveMode();
        }
    }

    /// <summary>Back to standing guard: gun lowered, AI off, the warning sign up; the gang's restore calls it on its living members.</summary>
    public void Calm()
    {
        CollisionDetected = false;
        SupportEnemy = false;
        var ai = EnemyIntelligence;
        if (ai != null)
        {
            ai.Enabled = false;
            if (ai.Gun is { } gun)
            {
                gun.LocalPosition = holsterPosition;
                gun.LocalRotation = holsterRotation;
                gun.SetActive(true);
            }
        }
        if ((ai != null ? ai.Get<Animator>() : Get<Animator>()) is { } animator)
        {
            animator.ResetTrigger(CivilianAnimator.AggressiveMode);
            animator.SetBool(CivilianAnimator.Shooting, false);
            animator.Play(CalmState);
        }
        if (Get<EnemyHealth>() is { } health) health.Hit = false;
        CrossHair?.SetActive(false);
        MapSprite?.SetActive(false);
        DangerCanvas?.SetActive(true);
    }
}
