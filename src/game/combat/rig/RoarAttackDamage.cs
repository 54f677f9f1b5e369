using Vandrel.Platform;

/// <summary>The sphere of one of the rig's other attacks (punches, kicks, specials): one hit by tag for each time it is switched on.</summary>
public sealed class RoarAttackDamage : RigHitVolume
{
    /// <summary>Kept for the scene's values; the push of these attacks comes from their clips.</summary>
    public float PushForce;
    public int Damage;

    protected override bool Strike(Node other, bool entering) => AreaStrike(other, entering, Damage);
}
