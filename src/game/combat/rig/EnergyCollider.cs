using Vandrel.Platform;

/// <summary>The energy ball's sphere: one hit by tag for each time it is switched on.</summary>
public sealed class EnergyCollider : RigHitVolume
{
    public int EnergyDamage;

    protected override string? OwnTag => Tags.EnergyCollider;

    protected override bool Strike(Node other, bool entering) => AreaStrike(other, entering, EnergyDamage);
}
