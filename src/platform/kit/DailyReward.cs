namespace Vandrel.Platform;

/// <summary>One day's reward in a seven-day cycle: how much, of what, and its picture.</summary>
public sealed class DailyReward
{
    public int reward;
    public string unit = "";
    public Sprite? sprite;
}
