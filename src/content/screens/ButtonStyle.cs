namespace Vandrel.Content.Screens;

/// <summary>What a button is for, which sets its colour.</summary>
public enum ButtonStyle
{
    /// <summary>The main action: cobalt.</summary>
    Primary,
    /// <summary>A side action: raised slate.</summary>
    Secondary,
    /// <summary>A highlighted action: cyan.</summary>
    Accent,
    /// <summary>Coins, rewards, ads that pay: gold.</summary>
    Reward,
    /// <summary>Quitting, deleting, giving up: red.</summary>
    Danger,
}
