using Vandrel.Platform;

/// <summary>The car's guns, missiles and fireball: held fire buttons shoot the pairs of launchers, whose own fire rates pace the shots.</summary>
public sealed class CarWeaponSystem : Component
{
    public WeaponLauncher? MiniGunLauncherA;
    public WeaponLauncher? MiniGunLauncherB;
    public WeaponLauncher? MissileLuncherA;
    public WeaponLauncher? MissileLuncgerB;
    public WeaponLauncher? FireBall;
    public bool StickyControl;
    public bool FireBullets;

    protected override void OnEnable() => StickyControl = false;

    protected override void OnDisable()
    {
        StickyControl = true;
        // Held fire must not carry over to the car's return: the finger lifts and presses again.
        FireBullets = false;
        foreach (var inputs in new[] { TouchInput.Registry, RigInput.Registry })
        {
            inputs.ReleaseButton(ControlMap.MachineGunFire);
            inputs.ReleaseButton(ControlMap.MissileFire);
        }
    }

    protected override void OnFrame()
    {
        // The hero's controls and the rig's both carry fire buttons; the launchers' rates keep a double press to one shot.
        Read(TouchInput.Registry);
        Read(RigInput.Registry);
        if (FireBullets) ShootBullets();
    }

    private void Read(VirtualInputRegistry inputs)
    {
        if (StickyControl) return;
        if (inputs.GetButton(ControlMap.MachineGunFire)) ShootBullets();
        if (inputs.GetButton(ControlMap.MissileFire)) ShootMissile();
    }

    public void ShootBullets()
    {
        MiniGunLauncherA?.Shoot();
        MiniGunLauncherB?.Shoot();
    }

    public void ShootMissile()
    {
        MissileLuncherA?.Shoot();
        MissileLuncgerB?.Shoot();
    }

    public void ShootFireBall() => FireBall?.Shoot();

    public void FireBulletsNow(bool val) => FireBullets = val;
}
