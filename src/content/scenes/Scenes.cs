/*
 * Registers the game's scenes with World, pairing each name and index with the method that builds
 * it; both come from the same GameScene member, so they cannot drift apart.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The game's scenes in build order.</summary>
public static class Scenes
{
    /// <summary>
    /// Code that loads by index, such as the splash going to the main menu, depends on these
    /// GameScene values. The tutorial, secret mode and rig yard supply definitions of their own.
    /// </summary>
    public static void RegisterAll()
    {
        World.Register(new SceneDefinition(nameof(GameScene.UserConsent), (int)GameScene.UserConsent, ConsentScene.Build));
        World.Register(new SceneDefinition(nameof(GameScene.Splash), (int)GameScene.Splash, SmallScenes.Splash));
        World.Register(new SceneDefinition(nameof(GameScene.Cutscene), (int)GameScene.Cutscene, Intro.IntroScene.Build));
        World.Register(new SceneDefinition(nameof(GameScene.MainMenu), (int)GameScene.MainMenu, MenuScene.Build));
        World.Register(Tutorial.TutorialScene.Definition);
        World.Register(new SceneDefinition(nameof(GameScene.GamePlayMain), (int)GameScene.GamePlayMain, PlayScene.Build));
        World.Register(new SceneDefinition(nameof(GameScene.BossFightMod), (int)GameScene.BossFightMod, BossFight.BossArena.Build));
        World.Register(Secret.SecretModeScene.Definition);
        World.Register(RobotRig.RigYard.Definition);
    }
}
