/*
 * Tracks the equipped mask and the equipped skin of six forms, and puts them back after items have
 * been tried on in the shop. InitMasksAndSkins or LoadDataForGP fills the equipped fields, then
 * UpdateMasksAndSkinsBasedOnSelectedIDS switches the mask nodes and hands the skin numbers to a
 * MaterialSetting. Shop choices come in through EnableMaskByID and the methods built on Preview,
 * which record an item as equipped only when it is both bought and equipped. The hero's copy
 * borrows the preview's MaterialSetting, so both write the same materials, while each switches the
 * masks in its own list.
 */
using Vandrel.Platform;

namespace LMShop;

/// <summary>
/// Keeps which mask and which skin of each form are equipped, shows the mask on its model and has the skins written into the shared
/// materials. The shop's preview holds one (called by the shop directly); the hero in play holds another that copies it and follows
/// the shop's events.
/// </summary>
public sealed class MaskAndSkinUpdater : Component
{
    public List<FacePropObject> faceProps = new();
    /// <summary>
    /// The last mask cached, by a choice in the preview or by FacePropObject's event. It can differ
    /// from equippedMaskID while an unbought mask is being tried on.
    /// </summary>
    public FacePropObject? previousEnabledProp;
    public MaterialSetting? materialUpdater;
    public bool isShopUpdater;
    /// <summary>
    /// In each pair -1 means no skin. The equipped number is what a reset returns to; the current
    /// one is the last number tried, bought or not.
    /// </summary>
    public int equippedSkinID = -1, currentSkinID = -1;
    public int equippedBikeSkinID = -1, currentBikeSkinID = -1;
    public int equippedTruckSkinID = -1, currentTruckSkinID = -1;
    public int equippedPantherSkinID = -1, currentPantherSkinID = -1;
    public int equippedCrocodileSkinID = -1, currentCrocodileSkinID = -1;
    public int equippedEagleSkinID = -1, currentEagleSkinID = -1;
    /// <summary>
    /// Empty means no mask is equipped; the resets then hide the masks instead of looking one up.
    /// </summary>
    public string equippedMaskID = "";

    /// <summary>
    /// Remembers that OnEnable subscribed, so OnDisable removes those handlers even if
    /// isShopUpdater has changed in between.
    /// </summary>
    private bool subscribed;

    protected override void OnEnable()
    {
        if (isShopUpdater) return;
        subscribed = true;
        // These events are class-level and outlive this component: a handler added here without
        // its removal in OnDisable would still be called on a hero that is gone.
        FacePropObject.onEnabledEvent += CacheEnabledPropID;
        LashmarkShop.changeMaskEvent += EnableMaskByID;
        LashmarkShop.updateMaterialEvent += UpdateMaterialByID;
        LashmarkShop.unequipSkin += UnEquipSkin;
        LashmarkShop.unequipMaskEvent += UnEquipMask;
        LashmarkShop.shopEnabledEvent += ResetToPreviousSkin;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        subscribed = false;
        FacePropObject.onEnabledEvent -= CacheEnabledPropID;
        LashmarkShop.changeMaskEvent -= EnableMaskByID;
        LashmarkShop.updateMaterialEvent -= UpdateMaterialByID;
        LashmarkShop.unequipSkin -= UnEquipSkin;
        LashmarkShop.unequipMaskEvent -= UnEquipMask;
        LashmarkShop.shopEnabledEvent -= ResetToPreviousSkin;
    }

    protected override void OnStart()
    {
        if (isShopUpdater) return;
        var shop = LashmarkShop.Instance;
        if (shop == null) return;
        // Gives the shop a way to reach the hero's copy. Without a preview the MaterialSetting
        // below becomes null and LoadDataForGP returns at once.
        shop.GPMaskAndMatUpdater = this;
        materialUpdater = shop.shopUI.maskAndMatUpdater?.materialUpdater;
        LoadDataForGP();
    }

    /// <summary>The skin number in an item's id: the digit after the two-letter prefix, after the one letter of the tovin's.</summary>
    public static int SkinNumber(ShopItem item, ShopItemMainCategory category)
    {
        // Only one digit is read: "AB3" gives 3 and "AB12" gives 1, while for the tovin "A3" gives
        // 3. An id that is too short or has no digit there gives -1, the same value as no skin.
        int at = category == ShopItemMainCategory.Tovin ? 1 : 2;
        return item.id.Length > at && char.IsAsciiDigit(item.id[at]) ? item.id[at] - '0' : -1;
    }

    /// <summary>
    /// Shows the mask but only records the skin numbers in the MaterialSetting; the pictures in the
    /// materials stay as they are until a later update or reset writes them.
    /// </summary>
    public void LoadData()
    {
        if (equippedMaskID.Length > 0) EnableMaskByID(equippedMaskID);
        if (materialUpdater != null) CopyEquippedToMaterials();
    }

    /// <summary>Copies the preview's equipped state and shows it on this model.</summary>
    public void LoadDataForGP()
    {
        var preview = LashmarkShop.Instance?.shopUI.maskAndMatUpdater;
        if (preview == null || ReferenceEquals(preview, this)) return;
        materialUpdater = preview.materialUpdater;
        equippedMaskID = preview.equippedMaskID;
        equippedSkinID = preview.equippedSkinID;
        equippedBikeSkinID = preview.equippedBikeSkinID;
        equippedTruckSkinID = preview.equippedTruckSkinID;
        equippedPantherSkinID = preview.equippedPantherSkinID;
        equippedCrocodileSkinID = preview.equippedCrocodileSkinID;
        equippedEagleSkinID = preview.equippedEagleSkinID;
        // The update below acts only on an id that is not empty, so a mask still visible on the
        // hero has to be hidden here.
        if (equippedMaskID.Length == 0) UnEquipAllMasks();
        UpdateMasksAndSkinsBasedOnSelectedIDS();
    }

    public void InitMasksAndSkins(List<ShopEquippedMasksAndSkins> equipped)
    {
        foreach (var e in equipped)
        {
            // A category without an item is passed over, so its field keeps the value it had
            // instead of going back to none.
            if (e.shopItem == null || e.shopItem.id.Length == 0) continue;
            int n = SkinNumber(e.shopItem, e.weaponCategory);
            switch (e.weaponCategory)
            {
                case ShopItemMainCategory.MASK: equippedMaskID = e.shopItem.id; break;
                case ShopItemMainCategory.SKIN: equippedSkinID = n; break;
                case ShopItemMainCategory.Tovin: equippedBikeSkinID = n; break;
                case ShopItemMainCategory.Car: equippedTruckSkinID = n; break;
                case ShopItemMainCategory.PANTHER: equippedPantherSkinID = n; break;
                case ShopItemMainCategory.CROCODILE: equippedCrocodileSkinID = n; break;
                case ShopItemMainCategory.EAGLE: equippedEagleSkinID = n; break;
            }
        }
        UpdateMasksAndSkinsBasedOnSelectedIDS();
    }

    public void UpdateMasksAndSkinsBasedOnSelectedIDS()
    {
        if (equippedMaskID.Length > 0) EnableMaskByID(equippedMaskID);
        if (materialUpdater == null) return;
        // The copy comes first because it also carries -1 across; the calls below skip -1 and so
        // could not clear an old index in the MaterialSetting.
        CopyEquippedToMaterials();
        var m = materialUpdater;
        if (equippedSkinID != -1) m.UpdateMaterialByIndex(equippedSkinID, true);
        if (equippedBikeSkinID != -1) m.UpdateBikeMaterialByIndex(equippedBikeSkinID, true);
        if (equippedTruckSkinID != -1) m.UpdateTruckMaterialByIndex(equippedTruckSkinID, true);
        if (equippedPantherSkinID != -1) m.UpdatePantherMaterialByIndex(equippedPantherSkinID, true);
        if (equippedCrocodileSkinID != -1) m.UpdateCrocodileMaterialByIndex(equippedCrocodileSkinID, true);
        if (equippedEagleSkinID != -1) m.UpdateEagleMaterialByIndex(equippedEagleSkinID, true);
    }

    /// <summary>
    /// Needs a materialUpdater that is not null; both callers check it first.
    /// </summary>
    private void CopyEquippedToMaterials()
    {
        var m = materialUpdater!;
        m.Robot_equippedSkinIndex = equippedSkinID;
        m.Tovin_equippedSkinIndex = equippedBikeSkinID;
        m.Car_equippedSkinIndex = equippedTruckSkinID;
        m.Panther_equippedSkinIndex = equippedPantherSkinID;
        m.Crocodile_equippedSkinIndex = equippedCrocodileSkinID;
        m.Eagle_equippedSkinIndex = equippedEagleSkinID;
    }

    /// <summary>Shows the mask with this id and hides every other one.</summary>
    public void EnableMaskByID(string id)
    {
        foreach (var prop in faceProps)
        {
            if (prop.shopID == id)
            {
                // The cached mask may not be in faceProps, where the loop would never reach it, so
                // it is hidden explicitly.
                if (previousEnabledProp != null && !ReferenceEquals(previousEnabledProp, prop) && previousEnabledProp.Node.ActiveSelf) previousEnabledProp.Node.SetActive(false);
                prop.Node.SetActive(true);
            }
            else prop.Node.SetActive(false);
        }
        // Recorded whether or not a prop matched: an unknown id hides every prop in the list and
        // still becomes the equipped id.
        equippedMaskID = id;
    }

    /// <summary>A mask chosen in the shop: the preview always shows it, the hero only once it is bought.</summary>
    public void EnableMaskByID(ShopItem item)
    {
        foreach (var prop in faceProps)
        {
            if (prop.shopID == item.id)
            {
                if (previousEnabledProp != null && !ReferenceEquals(previousEnabledProp, prop) && previousEnabledProp.Node.ActiveSelf) previousEnabledProp.Node.SetActive(false);
                if (isShopUpdater)
                {
                    prop.Node.SetActive(true);
                    // Only the preview caches its choice here; the hero's cache is filled by
                    // CacheEnabledPropID.
                    previousEnabledProp = prop;
                }
                else if (item.isBought) prop.Node.SetActive(true);
            }
            else prop.Node.SetActive(false);
        }
        // Trying on an unbought mask leaves the old id in place. With mask A equipped and B tried,
        // closing the shop finds A here and shows it again.
        if (item.isBought && item.isEquipped) equippedMaskID = item.id;
    }

    /// <summary>
    /// Passes false to apply, so the MaterialSetting keeps its equipped index as the way back. With
    /// skin 2 equipped, trying unbought skin 5 sets current to 5 and leaves equipped at 2, which
    /// ResetRobotSkin then writes. When apply is null nothing is drawn, but the numbers still move.
    /// </summary>
    private void Preview(ShopItem item, int n, ref int current, ref int equipped, Action<int, bool>? apply)
    {
        apply?.Invoke(n, false);
        current = n;
        if (item.isBought && item.isEquipped) equipped = n;
    }

    public void UpdateMaterialByID(ShopItem item, int matID) => Preview(item, matID, ref currentSkinID, ref equippedSkinID, materialUpdater is { } m ? m.UpdateMaterialByIndex : null);

    /// <summary>
    /// Bike and Truck in this class are Tovin and Car in MaterialSetting. The ref arguments let the
    /// one Preview method change the two fields of the form concerned.
    /// </summary>
    public void UpdateBikeMaterialByID(ShopItem item, int matID) => Preview(item, matID, ref currentBikeSkinID, ref equippedBikeSkinID, materialUpdater is { } m ? m.UpdateBikeMaterialByIndex : null);

    public void UpdateTruckMaterialByID(ShopItem item, int matID) => Preview(item, matID, ref currentTruckSkinID, ref equippedTruckSkinID, materialUpdater is { } m ? m.UpdateTruckMaterialByIndex : null);

    public void UpdatePantherMaterialByID(ShopItem item, int matID) => Preview(item, matID, ref currentPantherSkinID, ref equippedPantherSkinID, materialUpdater is { } m ? m.UpdatePantherMaterialByIndex : null);

    public void UpdateCrocodileMaterialByID(ShopItem item, int matID) => Preview(item, matID, ref currentCrocodileSkinID, ref equippedCrocodileSkinID, materialUpdater is { } m ? m.UpdateCrocodileMaterialByIndex : null);

    public void UpdateEagleMaterialByID(ShopItem item, int matID) => Preview(item, matID, ref currentEagleSkinID, ref equippedEagleSkinID, materialUpdater is { } m ? m.UpdateEagleMaterialByIndex : null);

    public void UnEquipSkin()
    {
        if (materialUpdater == null) return;
        // The index is cleared here and in the MaterialSetting because each has its own reset
        // path, and either copy left set would bring the skin back.
        equippedSkinID = -1;
        materialUpdater.Robot_equippedSkinIndex = -1;
        materialUpdater.SetDefaultSkin_ToRobot();
    }

    /// <summary>The mask taken off: hidden, and no longer the equipped one, so neither closing the shop nor the next scene brings it back.</summary>
    public void UnEquipMask()
    {
        if (isShopUpdater) UnEquipAllMasks();
        else if (previousEnabledProp != null)
        {
            // Compared by shopID, not by reference, because the cached prop can belong to another
            // model; the hero hides its own prop with the same id.
            foreach (var prop in faceProps)
                if (prop.shopID == previousEnabledProp.shopID)
                {
                    if (prop.Node.ActiveSelf) prop.Node.SetActive(false);
                    break;
                }
        }
        equippedMaskID = "";
    }

    /// <summary>
    /// Subscribed by the hero only. The event is class-level, so the prop received need not be one
    /// of this component's faceProps.
    /// </summary>
    public void CacheEnabledPropID(FacePropObject prop) => previousEnabledProp = prop;

    public void DisablePreviouslyEnabledMask()
    {
        if (previousEnabledProp != null) previousEnabledProp.Node.SetActive(false);
    }

    /// <summary>
    /// Hides only: equippedMaskID is left alone, so a caller that means to take the mask off for
    /// good must clear it, as UnEquipMask does.
    /// </summary>
    public void UnEquipAllMasks()
    {
        foreach (var prop in faceProps)
            if (prop.Node.ActiveSelf) prop.Node.SetActive(false);
    }

    /// <summary>The shop closed in play: the equipped skins are written back and the equipped mask, or none, shows again.</summary>
    public void ResetToPreviousSkin(bool shopEnabled)
    {
        // The same event reports opening with true, when there is nothing to restore yet.
        if (shopEnabled) return;
        if (equippedMaskID.Length == 0) UnEquipAllMasks();
        else EnableMaskByID(equippedMaskID);
        if (materialUpdater == null) return;
        // These calls restore from the indices held in the MaterialSetting, whereas
        // ResetSkinsAndMasks works from this component's own equipped fields.
        materialUpdater.SetPreviousEquippedSkin();
        materialUpdater.SetBikePreviousEquippedSkin();
        materialUpdater.SetTruckPreviousEquippedSkin();
        materialUpdater.SetPantherPreviousEquippedSkin();
        materialUpdater.SetCrocodilePreviousEquippedSkin();
        materialUpdater.SetEaglePreviousEquippedSkin();
    }

    /// <summary>The shop closed: the preview shows the equipped mask and skins again.</summary>
    public void ResetSkinsAndMasks()
    {
        if (equippedMaskID.Length == 0) UnEquipAllMasks();
        else EnableMaskByID(equippedMaskID);
        ResetRobotSkin();
        ResetBikeSkin();
        ResetTruckSkin();
        ResetCrocodileSkin();
        ResetPantherSkin();
        ResetEagleSkin();
    }

    /// <summary>The robot shows its equipped skin again, or its default look without one.</summary>
    public void ResetRobotSkin()
    {
        if (materialUpdater == null) return;
        // Passes false because only the picture has to return; the equipped index in the
        // MaterialSetting is not touched.
        if (equippedSkinID == -1) materialUpdater.SetDefaultSkin_ToRobot();
        else materialUpdater.UpdateMaterialByIndex(equippedSkinID, false);
    }

    /// <summary>The tovin shows its equipped skin again, or its default look without one.</summary>
    public void ResetBikeSkin()
    {
        if (materialUpdater == null) return;
        if (equippedBikeSkinID == -1) materialUpdater.SetDefaultBikeSkin();
        else materialUpdater.UpdateBikeMaterialByIndex(equippedBikeSkinID, false);
    }

    // The other forms have no default skin to go back to: without an equipped one they keep what they show.
    public void ResetTruckSkin()
    {
        // Passing true also sets Car_equippedSkinIndex to the number held here, so the two agree
        // afterwards, provided the number is within the skin list.
        if (materialUpdater != null && equippedTruckSkinID != -1) materialUpdater.UpdateTruckMaterialByIndex(equippedTruckSkinID, true);
    }

    public void ResetPantherSkin()
    {
        if (materialUpdater != null && equippedPantherSkinID != -1) materialUpdater.UpdatePantherMaterialByIndex(equippedPantherSkinID, true);
    }

    public void ResetCrocodileSkin()
    {
        if (materialUpdater != null && equippedCrocodileSkinID != -1) materialUpdater.UpdateCrocodileMaterialByIndex(equippedCrocodileSkinID, true);
    }

    public void ResetEagleSkin()
    {
        if (materialUpdater != null && equippedEagleSkinID != -1) materialUpdater.UpdateEagleMaterialByIndex(equippedEagleSkinID, true);
    }

    public void SaveData() { }
}
