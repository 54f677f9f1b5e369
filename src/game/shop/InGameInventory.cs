/*
 * Toggles, slots and shop purchases all end in a static event carrying a weapon id, or the
 * bare-hands event. The weapon that results comes back through the EventManager listener into
 * currentEquippedWeapon, from which the pictures and sounds are chosen.
 * InventoryEquipedWeaponsList remembers one shop item per weapon category, and selectedCategory
 * says which category the toggles and slot pictures refer to. OnCreate wires the UI once, while
 * the outside events are joined and left with each enabling.
 */
using KTZ;
using Vandrel.Platform;

namespace LMShop;

/// <summary>The in-play weapon inventory: it equips nothing itself, it announces the chosen weapon's shop id, or bare hands, to the hero's inventories.</summary>
public sealed class InGameInventory : Component
{
    public delegate void EquipWeaponByID(string id);

    public delegate void ActivateFist();

    public static event EquipWeaponByID? equipWeaponByIDEvent;

    public static event ActivateFist? activateFistEvent;

    public InventoryUI m_InventoryUI = new();
    public List<InventoryEquipedWeapon> InventoryEquipedWeaponsList = new();
    public ShopItemMainCategory selectedCategory = ShopItemMainCategory.PISTOL, previousCategory;
    public LashmarkShop? m_Shop;
    public int selectedItemToggleIndex;
    public Weapon? currentEquippedWeapon;
    public bool inventoryInitialized;
    public InGameInventoryImage? inventoryImageGP;
    public AudioSource? rangedWeaponEquipped, meleeWeaponEquipped;

    private OpenInventoryButton.InventoryBtnClicked? openHandler;
    private LashmarkShop.ItemBought? boughtHandler;
    private Action<Weapon?>? equippedHandler;

    /// <summary>
    /// Lets other classes raise the event, which C# allows only from inside the declaring class.
    /// </summary>
    public static void RaiseEquipWeaponByID(string id) => equipWeaponByIDEvent?.Invoke(id);

    public static void RaiseActivateFist() => activateFistEvent?.Invoke();

    protected override void OnCreate()
    {
        m_Shop = Node.Get<LashmarkShop>();
        m_InventoryUI.closeInventoryButton?.OnClick.AddListener(DisableInventory);
        for (int i = 0; i < m_InventoryUI.mainToggleItemsList.Count; i++)
        {
            var main = m_InventoryUI.mainToggleItemsList[i];
            var cat = main.category;
            main.Node.Get<Toggle>()?.OnValueChanged.AddListener(on => MainToggleClicked(cat, on));
            for (int k = 0; k < main.subCategoryTogglesList.Count; k++)
            {
                // A for loop has one k shared by all its lambdas, so without this copy every
                // toggle would report the final count instead of its own position.
                int index = k;
                main.subCategoryTogglesList[k].OnValueChanged.AddListener(on => SubCategoryToggleClicked(index, on));
            }
        }
        foreach (var slot in m_InventoryUI.weaponSlotsList)
        {
            var cat = slot.slotCategory;
            slot.Node.Get<Toggle>()?.OnValueChanged.AddListener(on => SlotClicked(cat, on));
        }
        inventoryInitialized = true;
    }

    protected override void OnEnable()
    {
        openHandler ??= OpenInventory;
        boughtHandler ??= EquipBoughtItem;
        equippedHandler ??= WeaponEquipped;
        OpenInventoryButton.buttonClickedEvent += openHandler;
        LashmarkShop.itemBoughtEvent += boughtHandler;
        EventManager.AddOnEquipWeaponListener(equippedHandler);
        // The flag is set at the end of OnCreate, so this waits for the toggles to be wired. Each
        // enabling starts again from the pistols.
        if (inventoryInitialized) MainToggleClicked(ShopItemMainCategory.PISTOL, true);
    }

    protected override void OnDisable()
    {
        OpenInventoryButton.buttonClickedEvent -= openHandler;
        LashmarkShop.itemBoughtEvent -= boughtHandler;
        if (equippedHandler != null) EventManager.RemoveOnEquipWeaponListener(equippedHandler);
    }

    /// <summary>
    /// Copies the shop's equipped marks into the remembered weapons. Where several items of a
    /// category are marked, the last in list order is kept.
    /// </summary>
    public void InitInv()
    {
        m_Shop ??= Node.Get<LashmarkShop>();
        if (m_Shop == null) return;
        foreach (var cat in m_Shop.shopItems)
            foreach (var item in cat.items)
                if (item.isEquipped)
                    foreach (var e in InventoryEquipedWeaponsList)
                        if (e.weaponCategory == cat.itemCategory) e.weapon = item;
        ShowBoughtCategories();
    }

    /// <summary>
    /// Only reveals: a category that fails the shop's test keeps its present state, so the method
    /// can be repeated after each purchase.
    /// </summary>
    private void ShowBoughtCategories()
    {
        if (m_Shop == null) return;
        foreach (var main in m_InventoryUI.mainToggleItemsList)
        {
            if (!m_Shop.MoreThanOneItemsBoughtInThisCategory(main.category)) continue;
            main.Node.SetActive(true);
            m_InventoryUI.EnableSlotByCategory(main.category);
        }
    }

    /// <summary>
    /// Returns the first entry of the category, or null when the list holds none, which callers
    /// must check.
    /// </summary>
    public InventoryEquipedWeapon? GetEquippedInventoryItemByCategory(ShopItemMainCategory category)
    {
        foreach (var e in InventoryEquipedWeaponsList)
            if (e.weaponCategory == category) return e;
        return null;
    }

    public void OpenInventory()
    {
        m_Shop?.shopUI.shopUIParent?.SetActive(true);
        m_InventoryUI.inventoryUIObject?.SetActive(true);
    }

    /// <summary>
    /// Closes the panel and lets the world run again, unless the shop's screen is open over it. With the screen closed the shop's
    /// root goes too, since an active root means an open shop to the hero's inventories.
    /// </summary>
    public void DisableInventory()
    {
        bool screenOpen = m_Shop != null && m_Shop.IsScreenOpen;
        if (!screenOpen) Clock.Scale = 1f;
        m_InventoryUI.inventoryUIObject?.SetActive(false);
        if (!screenOpen) m_Shop?.shopUI.shopUIParent?.SetActive(false);
    }

    /// <summary>
    /// Also runs when a toggle goes off; selectedCategory then stays, and the rest refreshes the
    /// category still selected. With nothing bought there it returns before touching the display,
    /// though the selection has already changed.
    /// </summary>
    public void MainToggleClicked(ShopItemMainCategory clicked, bool isOn)
    {
        previousCategory = selectedCategory;
        if (isOn) selectedCategory = clicked;
        var bought = m_Shop?.GetBoughtShopItemsIndexesByCategory(selectedCategory);
        if (bought == null || bought.Count == 0) return;
        foreach (var main in m_InventoryUI.mainToggleItemsList) main.EnableSubToggles(false);
        // The enum value serves as list index, so mainToggleItemsList must stand in the order of
        // ShopItemMainCategory.
        for (int i = 0; i < m_InventoryUI.mainToggleItemsList.Count; i++)
            m_InventoryUI.mainToggleItemsList[i].selectImage?.SetActive(i == (int)selectedCategory);
        int at = (int)selectedCategory;
        if (at >= m_InventoryUI.mainToggleItemsList.Count) return;
        var chosen = GetEquippedInventoryItemByCategory(selectedCategory);
        if (chosen == null) return;
        // All digits of the id are joined into the number that marks the chosen sub-toggle: an id
        // like MSK0 gives 0, and A1B2 would give 12. Without digits, or with a number too large
        // for an int, the sub-toggles stay off as set above.
        var digits = new string(chosen.weapon.id.Where(char.IsAsciiDigit).ToArray());
        if (digits.Length > 0 && int.TryParse(digits, out int n)) m_InventoryUI.mainToggleItemsList[at].EnableSubToggles(bought, true, n);
    }

    public void SlotClicked(ShopItemMainCategory category, bool isOn)
    {
        if (!isOn) return;
        // NONE is the bare-hands slot; it leaves selectedCategory on the last weapon category.
        if (category == ShopItemMainCategory.NONE) activateFistEvent?.Invoke();
        else
        {
            selectedCategory = category;
            var chosen = GetEquippedInventoryItemByCategory(category);
            if (chosen != null && chosen.weapon.id.Length > 0) equipWeaponByIDEvent?.Invoke(chosen.weapon.id);
        }
        // The picture and the sound both read currentEquippedWeapon, which in this class only
        // WeaponEquipped sets, so they match the new choice when the listeners have equipped it
        // during the event above.
        UpdateEquippedWeaponImage(false);
        if (currentEquippedWeapon != null)
        {
            if (currentEquippedWeapon.weaponType == WeaponType.MeleeWeapon) meleeWeaponEquipped?.Play();
            else rangedWeaponEquipped?.Play();
        }
        DisableInventory();
    }

    /// <summary>
    /// The position k indexes the shop's full item list of the selected category, not just the
    /// bought items, so the sub-toggles must follow that list's order.
    /// </summary>
    public void SubCategoryToggleClicked(int k, bool isOn)
    {
        if (!isOn || m_Shop == null) return;
        selectedItemToggleIndex = k;
        var items = m_Shop.GetShopItemsByCategory(selectedCategory);
        if (items == null || k < 0 || k >= items.Count) return;
        var item = items[k];
        item.isEquipped = true;
        var chosen = GetEquippedInventoryItemByCategory(selectedCategory);
        if (chosen != null) chosen.weapon = item;
        equipWeaponByIDEvent?.Invoke(item.id);
        UpdateEquippedWeaponImage(true);
    }

    public void EquipBoughtItem(ShopItemMainCategory category, ShopItem item)
    {
        previousCategory = selectedCategory;
        selectedCategory = category;
        // Relies on enum order: for every value from MASK through EAGLE only the category fields
        // change, with no equip event and no slot picture.
        if (category is >= ShopItemMainCategory.MASK and <= ShopItemMainCategory.EAGLE) return;
        if (category == ShopItemMainCategory.NONE) activateFistEvent?.Invoke();
        else
        {
            item.isEquipped = true;
            equipWeaponByIDEvent?.Invoke(item.id);
        }
        ShowBoughtCategories();
        foreach (var e in InventoryEquipedWeaponsList)
            if (e.weaponCategory == category) e.weapon = item;
        // Comes after the equip event so that the slot can take the picture of the weapon just
        // equipped.
        UpdateEquippedWeaponImage(true);
    }

    /// <summary>
    /// Falls back to the hand picture when no weapon is held or the weapon has none. The in-play
    /// image is updated either way; changeSlotImage adds the selected category's slot and switches
    /// its toggle on.
    /// </summary>
    public void UpdateEquippedWeaponImage(bool changeSlotImage)
    {
        var picture = currentEquippedWeapon?.weaponImage ?? m_InventoryUI.handSprite;
        if (changeSlotImage && m_InventoryUI.GetSlotByCategory(selectedCategory) is { } slot)
        {
            if (slot.weaponImage != null) slot.weaponImage.Sprite = picture;
            if (slot.Node.Get<Toggle>() is { } t) t.IsOn = true;
        }
        if (inventoryImageGP?.m_Image is { } img) img.Sprite = picture;
    }

    public void WeaponEquipped(Weapon? weapon)
    {
        currentEquippedWeapon = weapon;
        // A null weapon, or one without a picture, leaves the in-play image unchanged here; only
        // UpdateEquippedWeaponImage puts the hand picture there.
        if (weapon?.weaponImage != null && inventoryImageGP?.m_Image is { } img) img.Sprite = weapon.weaponImage;
    }

    public void EquipManually(string id) => equipWeaponByIDEvent?.Invoke(id);

    /// <summary>
    /// Sets the slot picture from the argument rather than from the held weapon, and leaves
    /// selectedCategory and the remembered weapons alone. An empty id does nothing.
    /// </summary>
    public void EquipCurrentWeaponManually(string weaponID, ShopItemMainCategory cat, Sprite? weaponSprite)
    {
        if (weaponID.Length == 0) return;
        equipWeaponByIDEvent?.Invoke(weaponID);
        if (m_InventoryUI.GetSlotByCategory(cat)?.weaponImage is { } img) img.Sprite = weaponSprite;
    }
}
