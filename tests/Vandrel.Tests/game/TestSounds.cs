using Vandrel.Platform;

namespace Vandrel.Tests.Game;

/// <summary>A play scene's sound manager with a live effects source, so its one-shots reach the mixer, and the clips a test sets.</summary>
public static class TestSounds
{
    public static SoundManager Add(Scene scene, Action<SoundManager> clips)
    {
        var player = new AudioSource();
        var sound = new SoundManager
        {
            AudioPlayer = player,
            PlayerRunAudiosource = new AudioSource(),
            BGM = new Node("bgm"),
            SadBGM = new Node("sad"),
            GameplayMusic = new Node("music"),
            BossEntryMusic = new Node("boss"),
        };
        clips(sound);
        scene.Add(new Node("sound").With(player).With(sound));
        return sound;
    }
}
