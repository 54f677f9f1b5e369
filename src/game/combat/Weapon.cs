using Vandrel.Platform;

namespace KTZ;

/// <summary>A weapon object the hero can hold: its kind, damage, animator id and shop item.</summary>
public abstract class Weapon : Component
{
    public WeaponType weaponType;
    public float damage;
    public int weaponId = 1;
    public string weaponIdShop = "W0";
    public Sprite? weaponImage;

    public abstract void Attack();
}
