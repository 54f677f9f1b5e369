using System.Globalization;
using Vandrel.Platform;

/// <summary>The rounds of the gun picked in play, loaded and in reserve, with the tip to recharge when both run out; the energy charger refills the reserves.</summary>
public sealed class AmmoCounter : Component
{
    /// <summary>The play controller's tip that sends the hero to a charger for rounds.</summary>
    public const int RechargeTip = 5;
    /// <summary>The reserves a charger fills, in the order of the guns.</summary>
    public static readonly int[] RechargedReserves = { 70, 250, 140, 300 };

    public static AmmoCounter? Instance;

    public Label? MagCounter;
    public Label? InventoryCounter;
    public int SelectedWeapon;
    public List<Node> Weapons = new();
    public bool GunEquipped;
    public bool AmmoRechargeWarning;

    private int shownMag = int.MinValue, shownReserve = int.MinValue;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The selected gun, or none when the selection lies outside the four guns.</summary>
    public ThirdPersonGun? Selected =>
        SelectedWeapon >= 0 && SelectedWeapon < Weapons.Count ? Weapons[SelectedWeapon]?.GetInChildren<ThirdPersonGun>(includeHidden: true) : null;

    protected override void OnFrame()
    {
        // A slot beyond the four guns has no counter to show; it must not stop the play screen every frame.
        if (!GunEquipped || Selected is not { } gun) return;
        Show(gun.LoadedRounds, gun.ReserveRounds);
        bool empty = gun.ReserveRounds <= 0 && gun.LoadedRounds <= 0;
        if (!empty) AmmoRechargeWarning = false;
        else if (!AmmoRechargeWarning)
        {
            AmmoRechargeWarning = true;
            RigTagDamage.Game?.ShowInteractableTutorialBox(RechargeTip);
        }
    }

    /// <summary>The texts change only when the rounds do, so a steady count makes no new text.</summary>
    private void Show(int mag, int reserve)
    {
        if (mag != shownMag && MagCounter != null) MagCounter.Text = mag.ToString(CultureInfo.InvariantCulture);
        if (reserve != shownReserve && InventoryCounter != null) InventoryCounter.Text = reserve.ToString(CultureInfo.InvariantCulture);
        shownMag = mag;
        shownReserve = reserve;
    }

    public void RechargeAmmo()
    {
        for (int i = 0; i < Weapons.Count && i < RechargedReserves.Length; i++)
            if (Weapons[i]?.GetInChildren<ThirdPersonGun>(includeHidden: true) is { } gun) gun.ReserveRounds = RechargedReserves[i];
        AmmoRechargeWarning = false;
    }
}
