namespace Vandrel.Playtest;

/// <summary>Play-script openings shared by the bench and the tests.</summary>
public static class Routes
{
    /// <summary>From the first scene through the consent form into the main menu, as a player comes back who has seen the intro, done the training yard and made the city's first visit.</summary>
    public const string ToTheMenu = """
        pref FirstTimeCutScenePlayed 1
        pref GamePlayFirstRun 1
        pref shopTutorialFirstTime 1
        pref UnlockedCharacter 1
        until scene MainMenu within 20
        until text "Your privacy" within 5
        tap "Agree"
        """;

    /// <summary>On from the menu into the city by its buttons: Play, past the house ad, Start.</summary>
    public const string MenuToTheCity = """
        tap "Play"
        until text "HOUSE AD" within 3
        tap "Close"
        wait 1
        tap "Start"
        until scene GamePlayMain within 15
        """;
}
