namespace Vandrel.Content;

/// <summary>The web addresses the menus open.</summary>
public static class Links
{
    public const string Privacy = "https://vandrel.example/privacy";
    public const string RateUs = "https://vandrel.example/rate";
    public const string MoreGames = "https://vandrel.example/games";
}
