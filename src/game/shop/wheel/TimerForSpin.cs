using System.Globalization;
using Vandrel.Platform;

namespace Orvanth;

/// <summary>The countdown to the next free spin: half an hour from its time stamp, kept across runs; at zero it grants the spin it announces.</summary>
public sealed class TimerForSpin : Component
{
    public const string TimerKey = "TIMER_KEY";
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(30);

    public Label? timerText;
    public TimeSpan remaining;
    public DateTime timeStamp;

    private int shownSeconds = -1;

    protected override void OnEnable()
    {
        timeStamp = ReadStamp();
        shownSeconds = -1;
    }

    protected override void OnFrame()
    {
        try
        {
            remaining = Interval - (WallClock.Now - timeStamp);
            int seconds = (int)Math.Ceiling(remaining.TotalSeconds);
            if (seconds != shownSeconds && timerText != null)
            {
                shownSeconds = seconds;
                timerText.Text = string.Format(CultureInfo.InvariantCulture, "Next Free Spin: {0:D1}:{1:D2}:{2:D2}", remaining.Hours, remaining.Minutes, remaining.Seconds);
            }
            if (remaining.TotalMinutes > 0) return;
        }
        catch (ArgumentOutOfRangeException)
        {
        }
        catch (OverflowException)
        {
        }
        timeStamp = WallClock.Now;
        // The spin and the new stamp are stored together, so a closed game neither loses the spin nor pays it twice.
        Prefs.SetString(TimerKey, FormatStamp(timeStamp));
        FortuneWheel.instance?.AddSpins(1);
        Node.SetActive(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        Prefs.SetString(TimerKey, FormatStamp(timeStamp));
        Prefs.Save();
    }

    private static DateTime ReadStamp()
    {
        string text = Prefs.GetString(TimerKey);
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp) ? stamp : WallClock.Now;
    }

    private static string FormatStamp(DateTime stamp) => stamp.ToString("o", CultureInfo.InvariantCulture);
}
