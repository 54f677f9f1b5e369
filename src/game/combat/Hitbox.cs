using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The trigger through which a kick, a limb or a melee weapon strikes: switched on for the blow, it knocks back and damages each target once.</summary>
public sealed class Hitbox : Component, ITriggerEnter
{
    /// <summary>Extra upward share of the knock-back push, so struck bodies lift off the ground.</summary>
    public const float KnockLift = 20f;
    /// <summary>Torque per unit of knock-back force.</summary>
    public const float KnockSpin = 2f;

    public Collider? collider;
    public float damage = 10f;
    public bool isFire;
    public bool isSuperKick;
    public float force = 2f;
    public IHitable? ownHitable;
    public RobotController? heroc;
    public readonly List<IHitable> ihitables = new();
    /// <summary>Pool id of the flash and sparks shown where a blow lands, with its sound; empty for none.</summary>
    public string hitImpact_Id = "";
    /// <summary>Height above a struck body's origin where its flash shows, metres.</summary>
    public float impactHeight = 1f;

    protected override void OnStart() => FindOwner();

    /// <summary>The hero this hit box belongs to; looked up again if a blow lands before its first frame.</summary>
    private void FindOwner()
    {
        ownHitable ??= GetInParent<IHitable>();
        if (heroc == null) heroc = GetInParent<RobotController>();
    }

    public void EnableHitbox(bool val)
    {
        if (!val)
        {
            DisableHitbox();
            return;
        }
        ihitables.Clear();
        if (collider != null) collider.Enabled = true;
    }

    public void DisableHitbox()
    {
        if (collider != null) collider.Enabled = false;
        ihitables.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        FindOwner();
        var target = other.Node.Get<IHitable>();
        if (target is null || ReferenceEquals(target, ownHitable) || ihitables.Contains(target) || !isSuperKick) return;
        ihitables.Add(target);
        AddForce(other.Node);
        target.ApplyDamage(damage, isFire);
        ShowImpact(other.Node);
    }

    private void ShowImpact(Node struck)
    {
        if (hitImpact_Id.Length == 0 || ObjectPoolerHandler.objectPooler?.GetObject(hitImpact_Id) is not { } puff) return;
        var at = struck.Position + Vector3.UnitY * impactHeight;
        var from = heroc != null ? heroc.Node.Position + Vector3.UnitY * impactHeight : Node.Position;
        puff.Position = at;
        puff.Rotation = (from - at).LengthSquared() > 1e-6f ? Mathx.LookRotation(from - at) : Quaternion.Identity;
        puff.SetActive(true);
    }

    /// <summary>Knocks a struck body away from the hero, up and spinning.</summary>
    public void AddForce(Node obj)
    {
        var from = heroc != null ? heroc.Node.Position : Node.Position;
        var delta = obj.Position - from;
        var dir = delta.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(delta);
        var rb = obj.Get<Rigidbody>();
        if (rb == null) return;
        if (obj.Get<IKickHelper>() is { } helper)
        {
            helper.PauseForAWhile();
            rb.IsKinematic = false;
        }
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
        rb.Velocity = dir * force;
        var push = new Vector3(dir.X, dir.Y + KnockLift, dir.Z);
        rb.AddForce(push * force * rb.Mass);
        rb.AddTorque(push * KnockSpin * force * rb.Mass);
    }
}
