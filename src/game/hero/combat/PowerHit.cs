using Vandrel.Platform;

namespace KTZ;

/// <summary>Where a power's hit lands: the damage interface of what it touched, or, for what has none, the health its tag leads to.</summary>
public static class PowerHit
{
    /// <summary>Something a power can hurt: it takes hits (not the hero's own health), or its tag has a health of its own.</summary>
    public static bool IsTarget(Node n) => (n.Get<IHitable>() is { } h && h is not Health) || n.Tag == Tags.FlyingEnemy;

    /// <summary>The object that takes a hit on <paramref name="c"/>: the collider's own object first, then its body's.</summary>
    public static Node? TargetOf(Collider c)
    {
        if (IsTarget(c.Node)) return c.Node;
        var body = c.AttachedRigidbody?.Node;
        return body is not null && IsTarget(body) ? body : null;
    }

    /// <summary>Damages <paramref name="target"/>: through its damage interface when it has one, else by its tag.</summary>
    public static void Strike(Node target, float amount, bool fire)
    {
        if (target.Get<IHitable>() is { } h && h is not Health) h.ApplyDamage(amount, fire);
        else TagDamage.Blast(target, (int)amount);
    }
}
