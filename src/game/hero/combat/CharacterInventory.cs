using LMShop;
using Vandrel.Platform;

namespace KTZ;

/// <summary>The weapons a hero model carries, one shown at a time or none: equipped by slot, by next and previous, or by shop id, and every equip announced to the hero's abilities.</summary>
public sealed class CharacterInventory : Component
{
    public delegate void PlayWeaponSound();

    public delegate void SetEquippedWpn(Weapon? wpn);

    public delegate void ShopWeaponEquipped(Weapon? wpn);

    public static event PlayWeaponSound? playWeaponEquipSoundEvent;

    public static event SetEquippedWpn? SetEquippedWpnEvent;

    public static event ShopWeaponEquipped? shopWeaponEquippedEvent;

    public bool isShopInventory;
    public Weapon?[] weapons = Array.Empty<Weapon?>();
    public Weapon? currentWeapon;
    /// <summary>The slot next and previous step from; -1 is bare hands.</summary>
    public int currentIndex;

    private CheckGrounded.OnGrounded? groundedHandler;
    private LashmarkShop.DisableInventoryWeapons? disableHandler;
    private LashmarkShop.EquipWeaponByID? shopEquipHandler;
    private InGameInventory.EquipWeaponByID? panelEquipHandler;
    private InGameInventory.ActivateFist? fistHandler;

    protected override void OnEnable()
    {
        // Bound once, so adding and removing them allocates nothing after the first time.
        groundedHandler ??= IsGrounded;
        disableHandler ??= DisableCurrentWeapon;
        shopEquipHandler ??= EquipWeaponByID;
        panelEquipHandler ??= EquipWeaponByID;
        fistHandler ??= ActivateFist;
        CheckGrounded.onGroundedEvent += groundedHandler;
        LashmarkShop.disableWeaponsEvent += disableHandler;
        LashmarkShop.equipWeaponByIDEvent += shopEquipHandler;
        InGameInventory.equipWeaponByIDEvent += panelEquipHandler;
        InGameInventory.activateFistEvent += fistHandler;
    }

    protected override void OnDisable()
    {
        CheckGrounded.onGroundedEvent -= groundedHandler;
        LashmarkShop.disableWeaponsEvent -= disableHandler;
        LashmarkShop.equipWeaponByIDEvent -= shopEquipHandler;
        InGameInventory.equipWeaponByIDEvent -= panelEquipHandler;
        InGameInventory.activateFistEvent -= fistHandler;
    }

    /// <summary>Equips slot <paramref name="i"/>, or bare hands below 0; the slot that next and previous step from stays where it was.</summary>
    public void OnEquipWeapon(int i)
    {
        DisableCurrentWeapon();
        Weapon? weapon = i < 0 || i >= weapons.Length ? null : weapons[i];
        EquipWeapon(weapon);
    }

    public void NextWepon()
    {
        currentIndex++;
        if (currentIndex >= weapons.Length) currentIndex = -1;
        OnEquipWeapon(currentIndex);
    }

    public void PreviousWeapon()
    {
        currentIndex--;
        if (currentIndex <= -2) currentIndex = weapons.Length - 1;
        OnEquipWeapon(currentIndex);
    }

    public void EquipWeapon(Weapon? weapon)
    {
        currentWeapon = weapon;
        EventManager.DoFireEquipWeapon(weapon);
    }

    /// <summary>Bare hands. The weapon in hand is put away first, as equipping another would.</summary>
    public void ActivateFist()
    {
        DisableCurrentWeapon();
        EquipWeapon(null);
    }

    public void EquipWeaponByID(ShopItem item)
    {
        if (!isShopInventory && !item.isBought) return;
        DisableCurrentWeapon();
        currentWeapon = GetWeaponByID(item.id);
        if (currentWeapon == null) return;
        if (currentWeapon.weaponType == WeaponType.RangedWeapon) playWeaponEquipSoundEvent?.Invoke();
        currentWeapon.Node.SetActive(true);
        if (isShopInventory)
        {
            shopWeaponEquippedEvent?.Invoke(currentWeapon);
            return;
        }
        EventManager.DoFireEquipWeapon(currentWeapon);
        SetEquippedWpnEvent?.Invoke(currentWeapon);
    }

    public void EquipWeaponByID(string id)
    {
        DisableCurrentWeapon();
        currentWeapon = GetWeaponByID(id);
        if (currentWeapon == null) return;
        currentWeapon.Node.SetActive(true);
        if (isShopInventory)
        {
            shopWeaponEquippedEvent?.Invoke(currentWeapon);
            return;
        }
        if (currentWeapon.weaponType == WeaponType.RangedWeapon) playWeaponEquipSoundEvent?.Invoke();
        EventManager.DoFireEquipWeapon(currentWeapon);
        SetEquippedWpnEvent?.Invoke(currentWeapon);
    }

    public void DisableCurrentWeapon()
    {
        if (currentWeapon != null) currentWeapon.Node.SetActive(false);
    }

    public Weapon? GetWeaponByID(string id)
    {
        foreach (var w in weapons)
            if (w != null && w.weaponIdShop == id) return w;
        return null;
    }

    /// <summary>Back on the ground with the shop closed, a weapon put away is announced again so the abilities take it in hand.</summary>
    public void IsGrounded(bool isGrounded)
    {
        if (!isGrounded || currentWeapon == null || currentWeapon.Node.ActiveSelf) return;
        var shop = LashmarkShop.Instance;
        if (shop == null) return;
        if (shop.shopUI.shopUIParent is { ActiveInHierarchy: true }) return;
        EquipWeapon(currentWeapon);
    }
}
