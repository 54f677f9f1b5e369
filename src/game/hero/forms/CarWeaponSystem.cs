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
    /// <summary>The car panel's own registry when it is not the hero's; its fire buttons shoot as well.</summary>
    public VirtualInputRegistry? RigInputs;

    protected override void OnEnable() => StickyControl = false;

    protected override void OnDisable()
    {
        StickyControl = true;
        // Held fire must not carry over to the car's return: the finger lifts and presses again.
        FireBullets = false;
        TouchInput.ReleaseButton(ControlMap.MachineGunFire);
        TouchInput.ReleaseButton(ControlMap.MissileFire);
        if (RigInputs is { } rig && rig != TouchInput.Registry)
        {
            rig.ReleaseButton(ControlMap.MachineGunFire);
            rig.ReleaseButton(ControlMap.MissileFire);
        }
    }

    protected override void OnFrame()
    {
        Read(TouchInput.Registry);
        if (RigInputs is { } rig && rig != TouchInput.Registry) Read(rig);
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
