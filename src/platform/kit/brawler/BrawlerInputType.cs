namespace Vandrel.Platform;

/// <summary>How the brawler is played: with the on-screen controls, or with keys and pad alone.</summary>
public enum BrawlerInputType
{
    TouchScreen,
    Keyboard,
}
