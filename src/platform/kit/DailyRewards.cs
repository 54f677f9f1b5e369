using System.Globalization;

namespace Vandrel.Platform;

/// <summary>
/// A seven-day reward cycle: one reward may be claimed each calendar day, the days in turn, starting again after the
/// seventh; a day missed starts the cycle again from day 1. It keeps its own keys and calls back with the day claimed.
/// </summary>
public sealed class DailyRewards : Component
{
    public const string LastClaimKey = "DailyRewardsLastClaim";
    public const string LastDayKey = "DailyRewardsLastDay";

    public List<DailyReward> rewards = new();
    /// <summary>Whether closing the claimed-reward window leaves the panel shown.</summary>
    public bool keepOpen = true;

    /// <summary>Called with the day claimed, 1 to 7.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>The last day claimed (1 to 7), or 0 before any claim.</summary>
    public int LastDay => Prefs.GetInt(LastDayKey);

    /// <summary>The day a claim now would pay, 1 to 7.</summary>
    public int NextDay
    {
        get
        {
            var last = LastClaim;
            if (last is null) return 1;
            // A day missed since the last claim starts the cycle again.
            if ((WallClock.Now.Date - last.Value.Date).TotalDays > 1) return 1;
            int day = LastDay;
            return day >= Math.Max(1, rewards.Count) ? 1 : day + 1;
        }
    }

    /// <summary>Whether a reward may be claimed now: never claimed, or last claimed on an earlier day.</summary>
    public bool CanClaim => LastClaim is not { } last || last.Date < WallClock.Now.Date;

    /// <summary>Time until the next claim opens, zero when one is open.</summary>
    public TimeSpan TimeLeft => CanClaim ? TimeSpan.Zero : WallClock.Now.Date.AddDays(1) - WallClock.Now;

    private static DateTime? LastClaim =>
        DateTime.TryParse(Prefs.GetString(LastClaimKey), CultureInfo.InvariantCulture, DateTimeStyles.None, out var t) ? t : null;

    /// <summary>Claims today's reward when one is due; the claim is stored before the callback runs.</summary>
    public bool Claim()
    {
        if (!CanClaim) return false;
        int day = NextDay;
        Prefs.SetString(LastClaimKey, WallClock.Now.ToString("o", CultureInfo.InvariantCulture));
        Prefs.SetInt(LastDayKey, day);
        onClaimPrize?.Invoke(day);
        Prefs.Save();
        return true;
    }
}
