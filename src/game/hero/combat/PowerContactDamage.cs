using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The harm a power's body does by touch: a thrown fireball spends itself on the first thing it meets, while the flames of the torch
/// and the tornado's funnel go on burning whatever stays in them, each thing once every <see cref="RepeatSeconds"/>.
/// </summary>
public sealed class PowerContactDamage : Component, ITriggerEnter, ITriggerStay, ICollisionEnter
{
    /// <summary>Things burning at once that the repeat timing keeps apart.</summary>
    public const int MaxTracked = 16;

    public float Damage = 20f;
    public bool Fire = true;
    /// <summary>Seconds between hits on one thing that stays in contact; 0 hits once per entry.</summary>
    public float RepeatSeconds;
    /// <summary>A thrown body: it is gone (hidden, for its pool) at its first solid contact or first target.</summary>
    public bool SpendOnContact;
    /// <summary>Seconds it lives once shown; 0 until hidden by something else.</summary>
    public float LifeSeconds;
    /// <summary>Never hurt: the hero that made it.</summary>
    public Node? Owner;
    /// <summary>The flash and sparks where it strikes, lent from the shared pool.</summary>
    public Node? Impact;
    public float ImpactSeconds = 1.5f;
    public AudioClip? HitSound;
    public AudioSource? Voice;

    private readonly Node?[] touched = new Node?[MaxTracked];
    private readonly double[] nextAt = new double[MaxTracked];
    private double bornAt;
    private bool spent;

    public bool IsSpent => spent;

    protected override void OnEnable()
    {
        Array.Clear(touched);
        bornAt = Clock.Time;
        spent = false;
    }

    protected override void OnFrame()
    {
        if (LifeSeconds > 0 && Clock.Time - bornAt >= LifeSeconds) Node.SetActive(false);
    }

    public void OnTriggerEnter(Collider other) => Touch(other, entering: true, solid: false);

    public void OnTriggerStay(Collider other)
    {
        if (RepeatSeconds > 0) Touch(other, entering: false, solid: false);
    }

    public void OnCollisionEnter(Collision collision) => Touch(collision.Collider, entering: true, solid: true);

    private void Touch(Collider other, bool entering, bool solid)
    {
        if (spent || !Enabled) return;
        if (Owner is not null && (other.Node == Owner || other.Node.IsChildOf(Owner))) return;
        var target = PowerHit.TargetOf(other);
        if (target is null)
        {
            if (solid && SpendOnContact) Spend(Node.Position);
            return;
        }
        if (RepeatSeconds > 0)
        {
            if (!Due(target)) return;
        }
        else if (!entering) return;
        PowerHit.Strike(target, Damage, Fire);
        if (SpendOnContact) Spend(Node.Position);
        else Flash(target.Position + Vector3.UnitY);
    }

    /// <summary>Whether a thing in contact is due another hit; marks it hit now.</summary>
    private bool Due(Node target)
    {
        int free = -1;
        for (int i = 0; i < MaxTracked; i++)
        {
            var t = touched[i];
            if (t == target)
            {
                if (Clock.Time < nextAt[i]) return false;
                nextAt[i] = Clock.Time + RepeatSeconds;
                return true;
            }
            if (free < 0 && (t is null || t.IsDestroyed || !t.ActiveInHierarchy)) free = i;
        }
        if (free < 0) free = 0;
        touched[free] = target;
        nextAt[free] = Clock.Time + RepeatSeconds;
        return true;
    }

    private void Spend(Vector3 at)
    {
        spent = true;
        Flash(at);
        Node.SetActive(false);
    }

    private void Flash(Vector3 at)
    {
        if (Impact is not null) PoolManager.SharedOrNew().Spawn(Impact, at, Quaternion.Identity, ImpactSeconds);
        if (HitSound is not null && Voice is not null) Voice.PlayOneShot(HitSound);
    }
}
