using KTZ;
using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop's scene references: its screen, the preview models and camera, the texts, buttons and toggle rows, and the coin counter.</summary>
public sealed class ShopUI
{
    /// <summary>Seconds the preview camera takes to move between the body and the face view.</summary>
    public const float CameraMoveSeconds = 0.2f;

    public Node? shopUIParent;
    public List<Node?> othershopRelatedObjects = new();
    public Node? inventoryPanel;
    public Node? purchaseSuccessfulPopup;
    public Node? player, Tovin, Car, Panther, Crocodile, Eagle;
    public Node? particlesInstantiatePoint;
    public Node? purchasedParticles;
    public Label? nextBtnText, backBtnText;
    public Label? coinsText, mainCategoryText, itemNameText, itemDescription, itemPurchasedText;
    public Button? buyButton_Coins, buyButton_WatchAds, equipButton, unquipButton, continueButton, backButton, add10kCoinsTestBtn;
    public Animator? robotAnimator;
    public CharacterInventory? inventory;
    public InGameInventory? inGameInventory;
    public MaskAndSkinUpdater? maskAndMatUpdater;
    public List<MainToggleItem> mainToggleItemsList = new();
    public UpgradesUI upgradesUI = new();
    public Node? cameraTransform;
    public Node? camDefaultPosition, camFacePosition;
    public HudPanelHandler? hudPanel;

    /// <summary>Shows the robot for the weapon, mask and skin categories, and each form's model only for its own category; only when every model is there.</summary>
    public void EnablePlayerOrBike(ShopItemMainCategory category)
    {
        if (player == null || Tovin == null || Car == null || Panther == null || Crocodile == null || Eagle == null) return;
        bool form = category is >= ShopItemMainCategory.Tovin and <= ShopItemMainCategory.EAGLE;
        player.SetActive(!form);
        Tovin.SetActive(category == ShopItemMainCategory.Tovin);
        Car.SetActive(category == ShopItemMainCategory.Car);
        Panther.SetActive(category == ShopItemMainCategory.PANTHER);
        Crocodile.SetActive(category == ShopItemMainCategory.CROCODILE);
        Eagle.SetActive(category == ShopItemMainCategory.EAGLE);
    }

    public void LerpToFacePosition() => MoveCamera(camFacePosition);

    public void ResetCamToDefaultPos() => MoveCamera(camDefaultPosition);

    private void MoveCamera(Node? point)
    {
        if (cameraTransform == null || point == null) return;
        var mover = cameraTransform.Get<UnscaledMover>() ?? cameraTransform.AddComponent(new UnscaledMover());
        mover.MoveTo(point.Position, point.Rotation, CameraMoveSeconds);
    }

    /// <summary>Shows or hides every object that opens and closes with the shop.</summary>
    public void EnableShopObjects(bool enable)
    {
        foreach (var o in othershopRelatedObjects)
            if (o != null) o.SetActive(enable);
    }

    public void UpdateDescription(ShopItem item)
    {
        if (itemNameText != null) itemNameText.Text = item.itemName;
        if (itemDescription != null) itemDescription.Text = item.description;
        upgradesUI.SetUpgrades(item.upgradesList);
    }
}
