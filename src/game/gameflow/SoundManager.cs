/*
 * Plays effects as one-shots through two sources and switches music by showing and hiding nodes.
 * Most Play methods send one clip to AudioPlayer, while wing, step and jump sounds use
 * PlayerRunAudiosource. Quest completion is a timed chain in which MissionAccomplished, Victory
 * and _NextQuestComingSound each schedule the next step, until EnableBgM shows BGM again. The sad,
 * boss, gameplay and car music methods act at once and stand outside that chain.
 */
using Vandrel.Platform;

/// <summary>The play scene's music and effects: two one-shot sources, the effect clips, and the music and jingle objects that play while shown.</summary>
public sealed class SoundManager : Component
{
    public const float GameplayMusicVolume = 0.116f;
    public const float CarMusicVolume = 0.5f;
    public const float AccomplishedSeconds = 4f;
    public const float NextQuestJingleSeconds = 1.7f;

    public static SoundManager? Instance;

    public AudioSource AudioPlayer = null!;
    public Node? ShopTutorialSounds;
    public AudioSource PlayerRunAudiosource = null!;
    public AudioClip? Gamplaysound_s;
    public AudioClip? RobotRunStep;
    public AudioClip? TovinSprintStep;
    public AudioClip? RobotJumbSound;
    public AudioClip? ButtonClickSound;
    public AudioClip? BirdWing;
    public AudioClip? Countersound;
    public AudioClip? DieSound;
    public AudioClip? FemaleDieSound;
    public AudioClip? ShootSound;
    public AudioClip? EnemyShootSound;
    public AudioClip? EnemyLaserShootSound;
    public AudioClip? MetalHitSound;
    public AudioClip? MetalClankSound;
    public AudioClip? CarHorn;
    public AudioClip? PoliceRadioChatter;
    public AudioClip[] FemaleDialogs = Array.Empty<AudioClip>();
    public AudioClip[] MaleDialogs = Array.Empty<AudioClip>();
    public AudioClip? PickupSound;
    public AudioClip? HealthPickUpSound;
    public AudioClip? ATMSound;
    public AudioClip? EnergyChargerSound;
    /// <summary>
    /// Used for two waits: from the victory sound to the next-quest jingle, and from a direct
    /// NExtQuestComing call to that same jingle.
    /// </summary>
    public float CompletionSoundTIme = 3f;
    public Node BGM = null!;
    public Node SadBGM = null!;
    public Node? NextQuestComingSound;
    public Node? MissionAccomplishedSound;
    public Node? VictorySound;
    public Node GameplayMusic = null!;
    public Node BossEntryMusic = null!;
    public AudioClip? TransformationSound;
    public AudioClip? Animation_Transformation;
    public Node? Idicator_tut_sound;

    protected override void OnCreate()
    {
        // An earlier instance wins only while its scene is still loaded; one left in the static
        // field by an unloaded scene is replaced. Only this component is destroyed, so its node
        // and the node's other components remain.
        if (Instance != null && Instance.Node.Scene is { IsLoaded: true })
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    private void Shot(AudioSource source, AudioClip? clip) => source.PlayOneShot(clip);

    public void Play_Button_clickSound() => Shot(AudioPlayer, ButtonClickSound);

    public void PlayTransformationSound(bool isQuick) => Shot(AudioPlayer, isQuick ? TransformationSound : Animation_Transformation);

    public void PlayATMSound() => Shot(AudioPlayer, ATMSound);

    public void PlayEnergyChargerSound() => Shot(AudioPlayer, EnergyChargerSound);

    public void PlayHealthPickUpSound() => Shot(AudioPlayer, HealthPickUpSound);

    public void PlayPoliceRadioChatter() => Shot(AudioPlayer, PoliceRadioChatter);

    public void PlayPickupSound() => Shot(AudioPlayer, PickupSound);

    /// <summary>
    /// Shares its source with the step and jump sounds below, so changing the volume or pitch of
    /// that source affects this group and not the effects on AudioPlayer.
    /// </summary>
    public void Play_wings_Sound() => Shot(PlayerRunAudiosource, BirdWing);

    public void Play_Robot_RunSound() => Shot(PlayerRunAudiosource, RobotRunStep);

    public void PlayTovinSprintSound() => Shot(PlayerRunAudiosource, TovinSprintStep);

    public void PlayTovinJumbSound() => Shot(PlayerRunAudiosource, RobotJumbSound);

    public void PlayDieSound() => Shot(AudioPlayer, DieSound);

    public void PlayFemaleDieSound() => Shot(AudioPlayer, FemaleDieSound);

    public void PlayShootSound() => Shot(AudioPlayer, ShootSound);

    public void PlayEnemyShootSound() => Shot(AudioPlayer, EnemyShootSound);

    public void PlayEnemyLaserShootSound() => Shot(AudioPlayer, EnemyLaserShootSound);

    public void PlayMetalHitSound() => Shot(AudioPlayer, MetalHitSound);

    public void PlayMetalClankSound() => Shot(AudioPlayer, MetalClankSound);

    public void PlayCarHornSound() => Shot(AudioPlayer, CarHorn);

    public void PlayMaleDialog() => PlayOneOf(MaleDialogs);

    public void PlayFemaleDialog() => PlayOneOf(FemaleDialogs);

    private void PlayOneOf(AudioClip[] clips)
    {
        if (clips.Length == 0) return;
        // Relies on Range leaving out its upper bound: three clips give 0, 1 or 2. An empty list
        // has already returned, so there is at least one index to pick.
        AudioPlayer.PlayOneShot(clips[Rng.Range(0, clips.Length)]);
    }

    public void PlaySadBGM()
    {
        BGM.SetActive(false);
        SadBGM.SetActive(true);
    }

    public void GameplayMusicPlay()
    {
        BossEntryMusic.SetActive(false);
        var source = GameplayMusic.Require<AudioSource>();
        source.Clip = Gamplaysound_s;
        // Clip and volume are set while the node may still be hidden, so nothing sounds with old
        // settings when it is shown. The Play call below then covers a node that was already
        // showing, where SetActive alone would start nothing.
        source.Volume = GameplayMusicVolume;
        GameplayMusic.SetActive(true);
        source.Play();
    }

    /// <summary>
    /// Trades places with GameplayMusicPlay: each shows its own node and hides the other's, and
    /// neither touches BGM.
    /// </summary>
    public void BossMusicPlay()
    {
        BossEntryMusic.SetActive(true);
        GameplayMusic.SetActive(false);
    }

    public void PlayCarMusic(AudioClip Music)
    {
        var source = BGM.Require<AudioSource>();
        // Borrows the BGM source instead of a separate one, so the car's clip and volume stay on
        // it when BGM is later hidden and shown again.
        source.Clip = Music;
        source.Volume = CarMusicVolume;
        source.Play();
    }

    public void MissionAccomplished()
    {
        // Returning before BGM is hidden lets the music run on when there is no jingle node, and
        // no later step is scheduled.
        if (MissionAccomplishedSound is null) return;
        MissionAccomplishedSound.SetActive(true);
        if (MissionAccomplishedSound.Get<AudioSource>() is { } s) s.Volume = 1f;
        BGM.SetActive(false);
        // With the default times, victory follows at 4 s, the next-quest jingle at 4 + 3 = 7 s,
        // and BGM returns at 7 + 1.7 = 8.7 s.
        After(AccomplishedSeconds, Victory);
    }

    public void Victory()
    {
        if (VictorySound is null) return;
        MissionAccomplishedSound?.SetActive(false);
        VictorySound.SetActive(true);
        if (VictorySound.Get<AudioSource>() is { } s) s.Volume = 1f;
        After(CompletionSoundTIme, _NextQuestComingSound);
    }

    /// <summary>
    /// Joins the chain after the victory step: by default the jingle comes at 3 s and EnableBgM
    /// runs at 4.7 s.
    /// </summary>
    public void NExtQuestComing() => After(CompletionSoundTIme, _NextQuestComingSound);

    public void _NextQuestComingSound()
    {
        if (NextQuestComingSound is null) return;
        // The victory node may be missing or already hidden when the chain was entered through
        // NExtQuestComing, hence the null-tolerant call.
        VictorySound?.SetActive(false);
        NextQuestComingSound.SetActive(true);
        After(NextQuestJingleSeconds, EnableBgM);
    }

    public void EnableBgM()
    {
        NextQuestComingSound?.SetActive(false);
        BGM.SetActive(true);
    }

    /// <summary>Called every frame of a count-up: the loop starts once and runs on, since restarting it each frame would only ever sound its first frame.</summary>
    public void PlayCoinCounter(bool play)
    {
        if (play)
        {
            // Both tests are needed: the clip may still be set after playback has ended, and
            // IsPlaying alone could be true for another clip. Passing false clears the clip, so
            // with a Countersound assigned the next true call starts afresh.
            if (ReferenceEquals(AudioPlayer.Clip, Countersound) && AudioPlayer.IsPlaying) return;
            AudioPlayer.Clip = Countersound;
            AudioPlayer.Play();
        }
        else AudioPlayer.Clip = null;
    }
}
