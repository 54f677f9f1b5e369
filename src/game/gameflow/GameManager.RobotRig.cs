using Vandrel.Platform;

/// <summary>The play controller's side of the robot rig: its tornado form and the ammunition window of the gun picked.</summary>
public sealed partial class GameManager
{
    public CustomRobotAttacks? customRobotAttacks;
    /// <summary>The ammunition window, shown while a gun is in hand.</summary>
    public AmmoCounter? AmmoCounterWindow;

    /// <summary>Shows the window for gun <paramref name="gun"/> (weapon gun - 1), or hides it for bare hands.</summary>
    private void ShowAmmoCounter(int gun)
    {
        if (AmmoCounterWindow == null) return;
        bool armed = gun > 0;
        AmmoCounterWindow.GunEquipped = armed;
        if (armed) AmmoCounterWindow.SelectedWeapon = gun - 1;
        AmmoCounterWindow.Node.SetActive(armed);
    }

    /// <summary>The robot's tornado form ends with the controller's own tornado, at every transformation and at the ring fight.</summary>
    private void EndRobotTornado() => customRobotAttacks?.EndTornadoEffect();
}
