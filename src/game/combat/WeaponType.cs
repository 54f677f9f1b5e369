namespace KTZ;

/// <summary>Guns and melee weapons.</summary>
public enum WeaponType
{
    RangedWeapon = 0,
    MeleeWeapon = 1,
}
