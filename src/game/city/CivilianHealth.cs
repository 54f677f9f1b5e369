using System.Numerics;
using KTZ;
using Vandrel.Platform;

/// <summary>A pedestrian's health: its death with a corpse or a ragdoll, the coins it pays, and its reset by the zone.</summary>
public sealed class CivilianHealth : Component, IHitable, IAimLockable
{
    /// <summary>Coins a pedestrian's killing hit pays.</summary>
    public const int KillCoins = 75;
    /// <summary>Damage of a direct hit by a spinning or thrown body.</summary>
    public const int HitDamage = 50;
    /// <summary>Scale of the push a kicked pedestrian's ragdoll gets along the kick.</summary>
    public const float RagdollPush = 75000f;

    public int Health;
    public int _Health;
    public SkinnedMeshRenderer? CharacterRenderer;
    public Node? DeathDoll;
    public Node? BodyDouble;
    public bool IsDead;
    public bool IsFemale;
    public HumanAI? Intelligence;
    public bool isTutorialObject;

    protected override void OnCreate() => _Health = Health;

    public void ApplyDamage(float amount, bool fire) => DealDamage((int)amount);

    public void OnHit() => DealDamage(HitDamage);

    /// <summary>The damage every road ends in; the killing hit pays once, and hits on the dead change nothing else.</summary>
    public void DealDamage(int Damage)
    {
        Health -= Damage;
        if (Health > 0 || IsDead) return;
        Die();
        GameManager.Instance?.addcoins(KillCoins);
    }

    public void Die()
    {
        if (IsDead) return;
        Fall();
        var game = GameManager.Instance;
        if (game != null)
        {
            ShowBlood(game);
            game.ActivateHealthPickUp(Node);
        }
        if (CharacterRenderer != null) CharacterRenderer.Enabled = false;
        DeathDoll?.SetActive(true);
    }

    /// <summary>Death by a kick: the ragdoll is shown and thrown along the kick, whatever its strength.</summary>
    public void DieFromExternalForce(Vector3 DirectionOfForce, float ForceMagnitude)
    {
        if (IsDead) return;
        Fall();
        var game = GameManager.Instance;
        if (game != null) ShowBlood(game);
        if (CharacterRenderer != null) CharacterRenderer.Enabled = false;
        if (BodyDouble == null) return;
        BodyDouble.SetActive(true);
        if (BodyDouble.ChildCount > 0 && BodyDouble.GetChild(0).Get<Rigidbody>() is { } body) body.AddForce(DirectionOfForce * RagdollPush);
    }

    /// <summary>The part both deaths share: the cry, the end of the hostile mode, the loss told to the zone, and the living parts switched off.</summary>
    private void Fall()
    {
        IsDead = true;
        var sound = SoundManager.Instance;
        if (sound != null)
        {
            if (IsFemale) sound.PlayFemaleDieSound();
            else sound.PlayDieSound();
        }
        if (Intelligence != null && Intelligence.OnVengence) Intelligence.DeactivateAI();
        if (!isTutorialObject && Get<LifeParent>()?.MyParent?.Get<LifeSpawner>() is { } zone) zone.RegisterTrafficLoss(Node);
        if (Get<Rigidbody>() is { } rb) rb.IsKinematic = true;
        SetEnabled(Get<CharacterNavigationController>(), false);
        SetEnabled(Get<CharacterHitDetector>(), false);
        SetEnabled(Get<Animator>(), false);
        SetEnabled(Get<WayPointNavigator>(), false);
        SetEnabled(Get<CapsuleCollider>(), false);
    }

    private void ShowBlood(GameManager game)
    {
        if (game.BloodSpatter == null) return;
        game.BloodSpatter.Position = Node.Position;
        game.BloodSpatter.SetActive(true);
    }

    /// <summary>Back to the authored state, walking again; called by the zone's respawn.</summary>
    public void Reset()
    {
        Health = _Health;
        if (Get<Rigidbody>() is { } rb) rb.IsKinematic = false;
        SetEnabled(Get<CharacterNavigationController>(), true);
        if (Intelligence != null && Intelligence.OnVengence)
        {
            SetEnabled(Get<SphereCollider>(), false);
            SetEnabled(Get<BoxCollider>(), true);
            Intelligence.OnVengence = false;
            Intelligence.IsNowHostile = false;
        }
        if (Get<CharacterHitDetector>() is { } detector)
        {
            detector.Enabled = true;
            detector.AI?.Node.SetActive(true);
        }
        if (Intelligence != null) Intelligence.Enabled = true;
        if (Get<Animator>() is { } animator)
        {
            animator.ResetTrigger(CivilianAnimator.Idle);
            animator.ResetTrigger(CivilianAnimator.Walk);
            animator.ResetTrigger(CivilianAnimator.Kicked);
            animator.ResetTrigger(CivilianAnimator.AggressiveMode);
            animator.ResetTrigger(CivilianAnimator.FallFront);
            animator.ResetTrigger(CivilianAnimator.FallBack);
            animator.SetTrigger(CivilianAnimator.Walk);
            animator.SetBool(CivilianAnimator.Shooting, false);
            animator.Enabled = true;
        }
        SetEnabled(Get<WayPointNavigator>(), true);
        if (CharacterRenderer != null) CharacterRenderer.Enabled = true;
        SetEnabled(Get<CapsuleCollider>(), true);
        IsDead = false;
    }

    private static void SetEnabled(Component? c, bool on)
    {
        if (c != null) c.Enabled = on;
    }
}
