namespace Vandrel.Platform;

/// <summary>The date and time of day on the player's machine, for countdowns that run while the game is closed; tests may move it on.</summary>
public static class WallClock
{
    /// <summary>Added to the machine's clock; tools and tests set it to jump ahead.</summary>
    public static TimeSpan Offset { get; set; }

    public static DateTime Now => DateTime.Now + Offset;
}
