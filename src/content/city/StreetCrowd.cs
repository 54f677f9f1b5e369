namespace Vandrel.Content.City;

/// <summary>How crowded the streets are built: the game's one person a share and car a lane times this; the bench raises it to weigh a fuller city.</summary>
public static class StreetCrowd
{
    /// <summary>People per pavement loop and cars per lane are multiplied by this when the play scene is built; 1 in the game.</summary>
    public static int Multiplier { get; set; } = 1;
}
