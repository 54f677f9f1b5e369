/*
 * Fills in the ServicePoint hooks for a food stall: its tip, its meal, its usage event and its
 * cooking time. Serve heals and cues the vendor, and ScheduleRecharge starts the timer that ends
 * in RechargeFoodStall, which calls Ready.
 */
using Vandrel.Platform;

/// <summary>A food stall: its vendor hands over a meal that heals the active form, and then cooks the next one.</summary>
public sealed class FoodStallTrigger : ServicePoint
{
    public const string TutorialKey = "HealthStandTutorial";
    public const string GiveHealthTrigger = "GiveHealth";
    public const int Tip = 1;

    public float FoodStallRechargeTime = 30f;
    public int HealthPoints = 50;
    public Animator? SalesWoman;

    protected override string TipKey => TutorialKey;

    protected override int TipNumber => Tip;

    protected override float RechargeSeconds => FoodStallRechargeTime;

    protected override void Serve(GameManager? game)
    {
        game?.AddHealth(HealthPoints);
        SoundManager.Instance?.PlayHealthPickUpSound();
        // The name must match a trigger in the vendor's animator; a stall without a vendor still
        // heals.
        SalesWoman?.SetTrigger(GiveHealthTrigger);
    }

    protected override void Report(bool firstUse)
    {
        // Later uses are not logged.
        if (firstUse) FbAnalytics.Instance.LogEvent("FoodStallAccessed");
    }

    protected override void ScheduleRecharge(float seconds) => After(seconds, RechargeFoodStall);

    public void RechargeFoodStall() => Ready();
}
