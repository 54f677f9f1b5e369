namespace Vandrel.Platform;

/// <summary>The brawler's audio player: plays one looping piece of music at a time, chosen by name, and one-shots beside it.</summary>
public sealed class BrawlerAudioPlayer : Component
{
    public NamedClip[] Music = Array.Empty<NamedClip>();
    public float MusicVolume = 0.7f;

    /// <summary>The name of the piece playing now, empty when none.</summary>
    public string Playing { get; private set; } = "";

    private AudioSource? music;
    private AudioSource? effects;

    protected internal override void OnCreate()
    {
        music = Node.AddComponent(new AudioSource { Bus = Mixer.MusicBus, Loop = true, Volume = MusicVolume });
        effects = Node.AddComponent(new AudioSource { Bus = Mixer.EffectsBus });
    }

    /// <summary>Plays the piece of that name from its start; a name it lacks stops the music.</summary>
    public void PlayMusic(string name)
    {
        if (music == null) return;
        foreach (var m in Music)
        {
            if (m.Name != name) continue;
            music.Clip = m.Clip;
            music.Volume = MusicVolume;
            music.Play();
            Playing = name;
            return;
        }
        music.Stop();
        Playing = "";
    }

    public void PlayEffect(AudioClip clip) => effects?.PlayOneShot(clip);
}
