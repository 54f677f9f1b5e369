/*
 * Fills in the ServicePoint hooks for a cash machine: its tip, its payout, its usage event and its
 * refill time. Serve pays out, and ScheduleRecharge starts the timer that ends in RechargeATM,
 * which reports the machine ready through Ready.
 */
using Vandrel.Platform;

/// <summary>A cash machine: pays coins through the play controller, showers coins and then waits to refill.</summary>
public sealed class ATMTrigger : ServicePoint
{
    public const string TutorialKey = "ATMTutorial";
    public const int Payout = 100;
    public const int Tip = 3;

    public float ATMRechargeTime = 60f;
    public Node? CoinShower;

    protected override string TipKey => TutorialKey;

    protected override int TipNumber => Tip;

    protected override float RechargeSeconds => ATMRechargeTime;

    /// <summary>
    /// With no game manager the coins are skipped, but the sound and the shower still play.
    /// </summary>
    protected override void Serve(GameManager? game)
    {
        game?.addcoins(Payout);
        SoundManager.Instance?.PlayATMSound();
        CoinShower?.SetActive(true);
    }

    protected override void Report(bool firstUse) => FbAnalytics.Instance.LogEvent("ATMAccessed");

    protected override void ScheduleRecharge(float seconds) => After(seconds, RechargeATM);

    public void RechargeATM() => Ready();
}
