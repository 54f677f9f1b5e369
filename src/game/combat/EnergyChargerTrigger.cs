/*
 * Fills in the ServicePoint hooks for an energy charger: its tip, its charge, its usage event and
 * its waiting time. Serve gives the energy, and ScheduleRecharge starts the timer that ends in
 * RechargeEnergyCharger, which calls Ready.
 */
using Vandrel.Platform;

/// <summary>An energy charger: fills the active form's energy for the special moves and then waits to charge again.</summary>
public sealed class EnergyChargerTrigger : ServicePoint
{
    public const string TutorialKey = "EnergyChargerTutorial";
    public const int Charge = 1000;
    public const int Tip = 2;

    public float EnergyRechargeTime = 45f;

    protected override string TipKey => TutorialKey;

    protected override int TipNumber => Tip;

    protected override float RechargeSeconds => EnergyRechargeTime;

    /// <summary>
    /// Energy goes through the game manager and ammunition through its own counter, so either is
    /// still refilled when the other is absent.
    /// </summary>
    protected override void Serve(GameManager? game)
    {
        game?.AddEnergy(Charge);
        SoundManager.Instance?.PlayEnergyChargerSound();
        AmmoCounter.Instance?.RechargeAmmo();
    }

    protected override void Report(bool firstUse) => FbAnalytics.Instance.LogEvent("EnergyChargerAccessed");

    protected override void ScheduleRecharge(float seconds) => After(seconds, RechargeEnergyCharger);

    public void RechargeEnergyCharger() => Ready();
}
