using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Secret;

/// <summary>The brawler's loadable resources: its settings asset, and the audio player, input manager, bare UI and game camera a level creates when it lacks them.</summary>
public static class SecretTemplates
{
    /// <summary>The yard's music sits under the blows, as the city's does under its street.</summary>
    private const float YardMusicVolume = 0.3f;

    public static void Register()
    {
        Resources.Register("GameSettings", () => new BrawlerSettings { TimeScale = 1f, FrameRate = 60, MusicVolume = YardMusicVolume });
        Resources.Register("AudioPlayer", () => new Node("AudioPlayer").With(new BrawlerAudioPlayer
        {
            MusicVolume = YardMusicVolume,
            Music = new[] { new NamedClip("Music", PlayMusic.Quest), new NamedClip("Boss", PlayMusic.Boss) },
        }));
        Resources.Register("InputManager", () => new Node("InputManager").With(new BrawlerInputManager { InputType = BrawlerInputType.TouchScreen }));
        Resources.Register("UI", () => new Node("UI").With(new UIManager()));
        Resources.Register("GameCamera", () =>
        {
            var follow = new BrawlerCamera();
            return new Node("GameCamera") { Tag = "MainCamera", LocalPosition = follow.Offset }
                .With(new Camera { FieldOfView = 50, Near = 0.2f, Far = 500f }).With(follow).With(new SlowMotion());
        });
    }
}
