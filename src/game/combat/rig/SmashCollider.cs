using Vandrel.Platform;

/// <summary>The ground smash's sphere: one heavy hit by tag for each time it is switched on.</summary>
public sealed class SmashCollider : RigHitVolume
{
    public int SmashDamage;

    protected override string? OwnTag => Tags.SmashCollider;

    protected override bool Strike(Node other, bool entering) => AreaStrike(other, entering, SmashDamage);
}
