/*
 * Holds static delegate lists that join the hero's abilities to their listeners. A listener enters
 * through an Add method, or directly on one of the public fields, and the matching raise method
 * calls the whole list synchronously, in the order of joining. An empty list is null, so a raise
 * without listeners does nothing. The lists outlive scenes and keep their targets reachable, so a
 * component has to remove its listener before it is destroyed.
 */
namespace KTZ;

/// <summary>The hero's event hub: abilities tell the rest of the game what the hero does, without knowing who listens.</summary>
public static class EventManager
{
    // Each raise runs over the list as it stood when it began; removing takes out the last occurrence.
    private static Action? clothChangeStartedEvent;
    private static Action<bool>? fireTorchChangedEvent;
    /// <summary>
    /// Carries the new flying state; FlyingAbility raises it on each toggle and on a forced end.
    /// </summary>
    private static Action<bool>? onFlyChanged;
    /// <summary>
    /// A request rather than a report: FlyingAbility answers it by ending the flight, which in turn
    /// raises onFlyChanged with false.
    /// </summary>
    private static Action? endFlyingEvent;

    /// <summary>
    /// These lists are open fields, so join with += and leave with -=; a plain assignment would
    /// drop the other listeners.
    /// </summary>
    public static Action? onHulkSmahStart;
    public static Action? thuderAttackStarted;
    public static Action? runSmash;
    public static Action? sharkAttack;
    public static Action? tornadoAtack;
    public static Action? throwFireBallStarted;
    public static Action? superKickStarted;
    public static Action? WeatherEffectStarted;
    public static Action? RunMizzileAttackStarted;
    public static Action? AttrectionEffectStarted;

    private static Action? onJumpStarted;
    private static Action<bool>? onLazerAttackUpdated;
    private static Action<bool>? showHideWeaponEvent;
    private static Action<bool>? onTorandoChangeEvent;
    /// <summary>
    /// The weapon may be null, so a listener has to handle that case.
    /// </summary>
    private static Action<Weapon?>? onEquipWeaponEvent;
    private static Action? onPlayerDied;
    private static Action? endTornadoEvent;

    /// <summary>
    /// Adding the same method twice makes it run twice per raise, and each Add then needs its own
    /// Remove.
    /// </summary>
    public static void AddClothChangeStartedListener(Action a) => clothChangeStartedEvent += a;
    /// <summary>
    /// Delegates match by target and method, so naming the same method on the same object finds the
    /// entry. Removing one that is absent changes nothing.
    /// </summary>
    public static void RemoveClothChangeStartedListener(Action a) => clothChangeStartedEvent -= a;
    /// <summary>
    /// An exception in one listener leaves this call at once, and the listeners after it do not
    /// run.
    /// </summary>
    public static void DoFireClothChangeStarted() => clothChangeStartedEvent?.Invoke();

    public static void AddFireTorchChangedListener(Action<bool> a) => fireTorchChangedEvent += a;
    public static void RemoveFireTorchChangedListener(Action<bool> a) => fireTorchChangedEvent -= a;
    public static void DoFireFireTorchChanged(bool val) => fireTorchChangedEvent?.Invoke(val);

    public static void AddOnFlyChangedListener(Action<bool> a) => onFlyChanged += a;
    public static void RemoveOnFlyChangedListener(Action<bool> a) => onFlyChanged -= a;
    public static void DoFireOnFlyUpdated(bool value) => onFlyChanged?.Invoke(value);

    public static void AddEndFlyingListener(Action a) => endFlyingEvent += a;
    public static void RemoveEndFlyingListener(Action a) => endFlyingEvent -= a;
    /// <summary>
    /// FlyingAbility's HardEndFlying runs inside this call, so its buttons and gravity are already
    /// restored when the call returns.
    /// </summary>
    public static void DoFireEndFlying() => endFlyingEvent?.Invoke();

    public static void DoFireHulkSmashStarted() => onHulkSmahStart?.Invoke();
    public static void DoFireThunderAttackStarted() => thuderAttackStarted?.Invoke();
    public static void DoFireRunSmash() => runSmash?.Invoke();
    public static void DoFireSharkAttack() => sharkAttack?.Invoke();
    public static void DoFireTornadoAttackStarted() => tornadoAtack?.Invoke();
    public static void DoFireThrowFireBallStarted() => throwFireBallStarted?.Invoke();
    public static void DoFireSuperKickStarted() => superKickStarted?.Invoke();
    public static void DoWeatherEffectStarted() => WeatherEffectStarted?.Invoke();
    public static void DoRunMizzileAttackStarted() => RunMizzileAttackStarted?.Invoke();
    public static void DoRunAttrectionEffectStarted() => AttrectionEffectStarted?.Invoke();

    public static void AddOnJumpStartedListener(Action a) => onJumpStarted += a;
    public static void RemoveOnJumpStartedListener(Action a) => onJumpStarted -= a;
    /// <summary>
    /// JumpAbility raises this after setting the upward velocity and clearing isGrounded, so
    /// listeners find the hero already taking off.
    /// </summary>
    public static void DoFireOnJumpStarted() => onJumpStarted?.Invoke();

    public static void AddOnLazerAttackUpdatedListener(Action<bool> a) => onLazerAttackUpdated += a;
    public static void RemoveOnLazerAttackUpdatedListener(Action<bool> a) => onLazerAttackUpdated -= a;
    public static void DoFireOnLazerAttackUpdated(bool value) => onLazerAttackUpdated?.Invoke(value);

    public static void AddShowHideWeaponListener(Action<bool> a) => showHideWeaponEvent += a;
    public static void RemoveShowHideWeaponListener(Action<bool> a) => showHideWeaponEvent -= a;
    public static void DoFireShowHideWeapon(bool val) => showHideWeaponEvent?.Invoke(val);

    public static void AddOnTornadoChangeListener(Action<bool> a) => onTorandoChangeEvent += a;
    public static void RemoveOnTornadoChangeListener(Action<bool> a) => onTorandoChangeEvent -= a;
    public static void DoFireOnTornadoValueChange(bool val) => onTorandoChangeEvent?.Invoke(val);

    public static void AddOnEquipWeaponListener(Action<Weapon?> a) => onEquipWeaponEvent += a;
    public static void RemoveOnEquipWeaponListener(Action<Weapon?> a) => onEquipWeaponEvent -= a;
    public static void DoFireEquipWeapon(Weapon? weapon) => onEquipWeaponEvent?.Invoke(weapon);

    public static void AddOnPlayerDiedListener(Action a) => onPlayerDied += a;
    public static void RemoveOnPlayerDiedListener(Action a) => onPlayerDied -= a;
    public static void DoFireEventPlayerDied() => onPlayerDied?.Invoke();

    public static void AddEndTornadoListener(Action a) => endTornadoEvent += a;
    public static void RemoveEndTornadoListener(Action a) => endTornadoEvent -= a;
    public static void DoFireEndTornado() => endTornadoEvent?.Invoke();
}
