using KTZ;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The open world's sound: the sound manager with its two effect sources and clips, its music and jingle objects, and the hero's ear for its own footfalls.</summary>
public static class PlaySoundRig
{
    /// <summary>Delay from the victory jingle to the next-quest jingle, in seconds.</summary>
    public const float CompletionSeconds = 3f;

    private const float StreetMusicVolume = 0.35f;
    private const float SadMusicVolume = 0.5f;
    private const float BossMusicVolume = 0.3f;
    private const float JingleVolume = 0.7f;
    private const float NextQuestVolume = 0.55f;
    private const float FootstepVolume = 0.6f;
    private const float PromptVolume = 0.7f;

    /// <summary>
    /// Starts rendering the city's music and effects on another thread, the street music first, so that they are
    /// ready, or nearly, when the open world is built; a clip asked for sooner is waited for, never built twice.
    /// </summary>
    public static Task Prepare() => Task.Run(() =>
    {
        foreach (var (_, clip) in PlayMusic.Loops.Concat(PlayMusic.Jingles).Concat(PlaySounds.All)) _ = clip();
        _ = PlaySounds.MaleDialogs;
        _ = PlaySounds.FemaleDialogs;
    });

    /// <summary>The "SoundManager" object with its music under it; <paramref name="hero"/> gets the listener that turns its footfalls into steps.</summary>
    public static Node Build(Node hero)
    {
        hero.With(new RobotSoundEvents { controller = hero.Require<RobotController>() });

        var effects = new AudioSource { Bus = Mixer.EffectsBus };
        var steps = new AudioSource { Bus = Mixer.EffectsBus, Volume = FootstepVolume };
        var bgm = Music("BGM", PlayMusic.City, StreetMusicVolume, shown: true);
        // Death turns the listener down to nothing; the sad music must still be heard over it.
        var sad = Music("SadBGM", PlayMusic.Sad, SadMusicVolume).With(new ignoreAudioPlayer());
        // The sound manager gives it its clip and volume again each time quest music starts.
        var gameplay = Music("GameplayMusic", PlayMusic.Quest, SoundManager.GameplayMusicVolume);
        var boss = Music("BossEntryMusic", PlayMusic.Boss, BossMusicVolume);
        var accomplished = Jingle("MissionAccomplishedSound", PlayMusic.Accomplished, JingleVolume);
        var victory = Jingle("VictorySound", PlayMusic.Victory, JingleVolume);
        var nextQuest = Jingle("NextQuestComingSound", PlayMusic.NextQuest, NextQuestVolume);
        var tutorialVoice = new Node("ShopTutorialSounds").With(new AudioSource { Bus = Mixer.VoiceBus });
        var prompt = new Node("Idicator_tut_sound").With(new AudioSource { Clip = PlaySounds.Indicator, PlayOnEnable = true, Bus = Mixer.UiBus, Volume = PromptVolume }).Hidden();

        var root = new Node("SoundManager").With(effects);
        root.Add(new Node("footsteps").With(steps), bgm, sad, gameplay, boss, accomplished, victory, nextQuest, tutorialVoice, prompt);
        root.With(new SoundManager
        {
            AudioPlayer = effects,
            ShopTutorialSounds = tutorialVoice,
            PlayerRunAudiosource = steps,
            Gamplaysound_s = PlayMusic.Quest,
            RobotRunStep = PlaySounds.RobotStep,
            TovinSprintStep = PlaySounds.TovinStep,
            RobotJumbSound = PlaySounds.Jump,
            ButtonClickSound = Sounds.Click,
            BirdWing = PlaySounds.Wing,
            Countersound = PlaySounds.Counter,
            DieSound = PlaySounds.MaleDie,
            FemaleDieSound = PlaySounds.FemaleDie,
            ShootSound = PlaySounds.Shoot,
            EnemyShootSound = PlaySounds.EnemyShoot,
            EnemyLaserShootSound = PlaySounds.EnemyLaser,
            MetalHitSound = PlaySounds.MetalHit,
            MetalClankSound = PlaySounds.MetalClank,
            CarHorn = PlaySounds.CarHorn,
            PoliceRadioChatter = PlaySounds.PoliceRadio,
            FemaleDialogs = PlaySounds.FemaleDialogs,
            MaleDialogs = PlaySounds.MaleDialogs,
            PickupSound = PlaySounds.Pickup,
            HealthPickUpSound = PlaySounds.HealthPickUp,
            ATMSound = PlaySounds.Atm,
            EnergyChargerSound = PlaySounds.EnergyCharger,
            CompletionSoundTIme = CompletionSeconds,
            BGM = bgm,
            SadBGM = sad,
            NextQuestComingSound = nextQuest,
            MissionAccomplishedSound = accomplished,
            VictorySound = victory,
            GameplayMusic = gameplay,
            BossEntryMusic = boss,
            TransformationSound = PlaySounds.QuickTransformation,
            Animation_Transformation = PlaySounds.Transformation,
            Idicator_tut_sound = prompt,
        });
        return root;
    }

    /// <summary>A looping piece that plays while its object is shown.</summary>
    private static Node Music(string name, AudioClip clip, float volume, bool shown = false)
    {
        var node = new Node(name).With(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Bus = Mixer.MusicBus, Volume = volume });
        return shown ? node : node.Hidden();
    }

    /// <summary>A jingle that plays once each time its object is shown.</summary>
    private static Node Jingle(string name, AudioClip clip, float volume) =>
        new Node(name).With(new AudioSource { Clip = clip, PlayOnEnable = true, Bus = Mixer.MusicBus, Volume = volume }).Hidden();
}
