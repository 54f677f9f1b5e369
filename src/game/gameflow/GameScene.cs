/// <summary>The game's scenes in build order; each value's name is the name of the scene it loads.</summary>
public enum GameScene
{
    UserConsent = 0,
    Splash = 1,
    Cutscene = 2,
    MainMenu = 3,
    TutorialScene = 4,
    GamePlayMain = 5,
    secretMode = 6,
    BossFightMod = 7,
}
