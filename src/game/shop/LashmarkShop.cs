using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop, kept across scenes. Until its screens are built it only closes itself and hands back to the menu.</summary>
public sealed partial class LashmarkShop : Component
{
    public static LashmarkShop Instance = null!;

    /// <summary>The shop's interface and its 3D objects.</summary>
    public Node? ShopUI;
    public Node? ShopObjects;
    /// <summary>The icon of the next item the player can unlock, shown on the reward offers.</summary>
    public Sprite? ItemAvaibleToUnlock_Icon;
    /// <summary>The shop screen's root, active while the shop is open.</summary>
    public ShopUI shopUI = new();

    public delegate void DisableInventoryWeapons();

    public delegate void EquipWeaponByID(ShopItem selectedShopItem);

    /// <summary>A look category was chosen: the hero's inventories put their weapon away.</summary>
    public static event DisableInventoryWeapons? disableWeaponsEvent;

    /// <summary>A weapon item was chosen: the hero's inventories equip it.</summary>
    public static event EquipWeaponByID? equipWeaponByIDEvent;

    /// <summary>Raised with true when the shop opens and false when it closes.</summary>
    public static event Action<bool>? ShopEnabled;

    public static event Action? BackPressed;

    protected override void OnCreate()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.Keep();
    }

    protected override void OnEnable() => MainMenu.MainmenuClickedEvent += OpenShop;

    protected override void OnDisable() => MainMenu.MainmenuClickedEvent -= OpenShop;

    public void OpenShop()
    {
        ShopEnabled?.Invoke(true);
        FbAnalytics.Instance.LogEvent(HelperFunctionsLM.IsGamplaySceneLoaded() ? "GamePlay_Shop_Open_Vandrel" : "MainMenu_Shop_Open_Vandrel");
        ShopUI?.SetActive(true);
        ShopObjects?.SetActive(true);
    }

    public static void RaiseDisableWeapons() => disableWeaponsEvent?.Invoke();

    public static void RaiseEquipWeaponByID(ShopItem item) => equipWeaponByIDEvent?.Invoke(item);

    public void ShopBack()
    {
        if (!HelperFunctionsLM.IsGamplaySceneLoaded())
        {
            if (MainMenu.Instance != null)
            {
                MainMenu.Instance.TopBar.SetActive(true);
                MainMenu.Instance.BackToMainMenu();
                MainMenu.Instance.UpdateEconomy();
            }
            ShopUI?.SetActive(false);
            ShopObjects?.SetActive(false);
            BackPressed?.Invoke();
        }
        else
        {
            ShopUI?.SetActive(false);
            ShopObjects?.SetActive(false);
            GameManager.Instance?.CloseShop_fun();
            ShopEnabled?.Invoke(false);
        }
    }
}
