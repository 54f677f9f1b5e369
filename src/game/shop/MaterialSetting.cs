/*
 * Turns a skin number into pictures in the shared materials of the robot and its forms. Each
 * Update method goes through Apply, which checks the number against that form's list, and records
 * it as equipped only if the caller asks. A preview passes false, so the
 * Set...PreviousEquippedSkin methods can later write the recorded skin again. MaskAndSkinUpdater
 * drives this class and also sets the equipped indices directly.
 */
using Vandrel.Platform;

namespace LMShop;

/// <summary>Writes the skins of the robot and its forms into their shared materials, and keeps each form's equipped skin so a preview can be undone.</summary>
public sealed class MaterialSetting : Component
{
    public bool isGameplayUpdater;
    public Material? PlayerRobot_Body, PlayerRobot_Arms;
    public Material? Tovin_Body, Tovin_Legs;
    public Material? Car_m, Panther_m, Crocodile_m, Eagle_m;
    public MaterialData PlayerRobot_Default_Skin_Body = new();
    public MaterialData PlayerRobot_Default_Skin_Arms = new();
    /// <summary>The tovin's look when no skin is equipped.</summary>
    public MaterialData Tovin_Default_Skin = new();
    /// <summary>
    /// A skin's place in its list is its number, and MaskAndSkinUpdater.SkinNumber reads that
    /// number from item ids, so reordering a list changes which look an owned item gives.
    /// </summary>
    public List<MaterialData> RobotSkin = new(), TovinSkin = new(), CarSkin = new(), PantherSkin = new(), CrocodileSkin = new(), EagleSkin = new();
    public bool testing;
    /// <summary>
    /// -1 means none equipped. MaskAndSkinUpdater can store numbers here without the range check
    /// that Apply makes.
    /// </summary>
    public int Robot_equippedSkinIndex = -1, Tovin_equippedSkinIndex = -1, Car_equippedSkinIndex = -1,
        Panther_equippedSkinIndex = -1, Crocodile_equippedSkinIndex = -1, Eagle_equippedSkinIndex = -1;

    private static bool Apply(List<MaterialData> skins, int index, Material? first, Material? second)
    {
        // With four skins, 0 to 3 are written; -1 and 4 return false, leaving the materials as
        // they were and the caller's equipped index unchanged.
        if (index < 0 || index >= skins.Count) return false;
        skins[index].UpdateBodyMat(first, second);
        return true;
    }

    public void UpdateMaterialByIndex(int index, bool updateEquippedSkinIndex)
    {
        // Apply stands first so that the picture is written whatever the flag says; the flag
        // decides only whether the index is remembered.
        if (Apply(RobotSkin, index, PlayerRobot_Body, PlayerRobot_Arms) && updateEquippedSkinIndex) Robot_equippedSkinIndex = index;
    }

    public void UpdateBikeMaterialByIndex(int index, bool updateEquippedSkinIndex)
    {
        if (Apply(TovinSkin, index, Tovin_Body, Tovin_Legs) && updateEquippedSkinIndex) Tovin_equippedSkinIndex = index;
    }

    public void UpdateTruckMaterialByIndex(int index, bool updateEquippedSkinIndex)
    {
        // This form has one material, passed twice: UpdateBodyMat writes bodyTexture2 and then
        // bodyTexture over it, so bodyTexture is the picture seen.
        if (Apply(CarSkin, index, Car_m, Car_m) && updateEquippedSkinIndex) Car_equippedSkinIndex = index;
    }

    public void UpdatePantherMaterialByIndex(int index, bool updateEquippedSkinIndex)
    {
        if (Apply(PantherSkin, index, Panther_m, Panther_m) && updateEquippedSkinIndex) Panther_equippedSkinIndex = index;
    }

    public void UpdateCrocodileMaterialByIndex(int index, bool updateEquippedSkinIndex)
    {
        if (Apply(CrocodileSkin, index, Crocodile_m, Crocodile_m) && updateEquippedSkinIndex) Crocodile_equippedSkinIndex = index;
    }

    public void UpdateEagleMaterialByIndex(int index, bool updateEquippedSkinIndex)
    {
        if (Apply(EagleSkin, index, Eagle_m, Eagle_m) && updateEquippedSkinIndex) Eagle_equippedSkinIndex = index;
    }

    public void SetPreviousEquippedSkin()
    {
        // Only -1 selects the default look; any other number outside the list writes nothing.
        if (Robot_equippedSkinIndex == -1) SetDefaultSkin_ToRobot();
        else UpdateMaterialByIndex(Robot_equippedSkinIndex, false);
    }

    public void SetBikePreviousEquippedSkin()
    {
        if (Tovin_equippedSkinIndex == -1) SetDefaultBikeSkin();
        else UpdateBikeMaterialByIndex(Tovin_equippedSkinIndex, false);
    }

    public void SetTruckPreviousEquippedSkin()
    {
        // No default look exists for this form, so with -1 the last previewed picture stays in the
        // material.
        if (Car_equippedSkinIndex != -1) UpdateTruckMaterialByIndex(Car_equippedSkinIndex, false);
    }

    public void SetPantherPreviousEquippedSkin()
    {
        if (Panther_equippedSkinIndex != -1) UpdatePantherMaterialByIndex(Panther_equippedSkinIndex, false);
    }

    public void SetCrocodilePreviousEquippedSkin()
    {
        if (Crocodile_equippedSkinIndex != -1) UpdateCrocodileMaterialByIndex(Crocodile_equippedSkinIndex, false);
    }

    public void SetEaglePreviousEquippedSkin()
    {
        if (Eagle_equippedSkinIndex != -1) UpdateEagleMaterialByIndex(Eagle_equippedSkinIndex, false);
    }

    /// <summary>
    /// One MaterialData fills both materials. The equipped index is not changed, so taking a skin
    /// off also needs it set to -1, as UnEquipSkin does.
    /// </summary>
    public void SetDefaultSkin_ToRobot() => PlayerRobot_Default_Skin_Body.UpdateBodyMat(PlayerRobot_Body, PlayerRobot_Arms);

    public void SetDefaultBikeSkin() => Tovin_Default_Skin.UpdateBodyMat(Tovin_Body, Tovin_Legs);
}
