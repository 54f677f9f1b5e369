using Vandrel.Platform;

namespace KTZ;

/// <summary>A melee weapon: its hit box strikes while the swing lasts, and its swing sounds as it opens.</summary>
public sealed class MeeleWeapon : Weapon
{
    public AudioSource? audio;
    public Hitbox? hitbox;

    public MeeleWeapon() => weaponType = WeaponType.MeleeWeapon;

    public override void Attack()
    {
    }

    public void EnableDistableTrigger(bool value)
    {
        hitbox?.EnableHitbox(value);
        if (value) audio?.Play();
    }
}
