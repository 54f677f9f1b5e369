using Vandrel.Platform;

/// <summary>One authored quest: its kind, its call, cutscenes and pan, its places, its enemies, its collectible and delivery, and its lines and voice.</summary>
public sealed class QuestData : Component
{
    /// <summary>1: a fight; 2: a fight, then collect and deliver.</summary>
    public int QuestType;
    public int NumberOfEnemies;
    public Node[] EnemyLocations = Array.Empty<Node>();
    public Node[] Enemies_prefab = Array.Empty<Node>();
    /// <summary>The enemies put out, one for each template.</summary>
    public Node?[] Enemies_clone = Array.Empty<Node?>();
    /// <summary>A boss quest: only the first template is put out, and its components come on at the fight's start.</summary>
    public bool SpecialBossQuest;
    /// <summary>A second enemy of a boss quest, already standing in the city, that joins the fight with the boss.</summary>
    public Node? SpecialSecndEnemie;
    public Node? gansterLookAtPoint;
    public Node? ShowSpaceShip;
    /// <summary>The camera that looks over the enemies' place during the pan.</summary>
    public Node? LoactionCamera;

    /// <summary>Which of the three remote cutscene rules applies: 0, 1 or 2.</summary>
    public int currentQuest;
    public bool isShowAgentCutScene;
    public Node[] CutSceneContainer = Array.Empty<Node>();
    public int CutSceneIndex;
    public float cutSceneTime;
    public bool isShowGansterCutScene;
    public Node[] GanstersCutSceneContainer = Array.Empty<Node>();
    public float GanstersCutSceneTime;

    public Node? QuestLocation;
    public Node? QuestStartPos;
    public bool isChangePlayerPostion;
    public Node? QuestStarterPosition;
    public Node? DeleveryObjectlocation;
    public Node? DeliveryQuestLocation;
    /// <summary>The template of the collect-and-deliver quest's item, carrying its pick-up.</summary>
    public Node? Collectible;

    public string QuestDescriptionText = "";
    public string QuestStartText = "";
    public string QuestReachMessage = "";
    public string CollectibleMessage = "";
    public string CollectibleItemName = "";
    public string ReturnToAgentMessage = "";
    public string QuestEndMessage = "";
    public string QuestVideoText = "";
    public string[] Dialogs = Array.Empty<string>();
    public int NumberOfDialogs;
    public int CharacterNumber;

    public AudioSource? QuestDialogsAudioSource;
    public AudioClip? QuestStartInstructionClip;
    public AudioClip? CollectibleClip;
    public AudioClip? deliveryQuestClipNow;
    public AudioClip? deliveryQuestClip;
    /// <summary>Seconds of the call's voice before its continue button shows.</summary>
    public float AudioClipTime;
    public Node? ContinueButton;

    // Authored with each record but read by nothing: the agent's place, the older giver's lines and clips, and the first wave's number.
    public bool UseAgentLocation;
    public string QuestStartInstruction = "";
    public float CutSceneTime;
    public int EnemyWaveNumber;
    public string ReachGansterLocationText = "";
    public float Delay_ContinueButton;
    public AudioClip? QuestStartClip;
    public AudioClip?[] DialogsClips = Array.Empty<AudioClip?>();
    public AudioClip? ReachGansterLocationClip;

    /// <summary>How long after the silencing of the scene the quest's voice starts.</summary>
    public const float VoiceAfterSilenceSeconds = 0.5f;
    /// <summary>The voices of a quest's transformation prompt play over the others at this volume.</summary>
    public const float TransformationMurmurVolume = 0.07f;

    protected override void OnCreate() => Enemies_clone = new Node?[Enemies_prefab.Length];

    /// <summary>Gives the record's dialogue source its sound back: playing on, at full volume.</summary>
    public void EnableAllSounds()
    {
        if (QuestDialogsAudioSource == null) return;
        QuestDialogsAudioSource.Volume = 1f;
        QuestDialogsAudioSource.Node.SetActive(true);
    }

    /// <summary>Plays the quest's voice at full volume.</summary>
    public void PlayQuestSound()
    {
        if (QuestDialogsAudioSource == null) return;
        QuestDialogsAudioSource.Volume = 1f;
        QuestDialogsAudioSource.Play();
    }

    /// <summary>For a scene control: silences every sound of the scene, plays the pop-up sound, and the quest's voice half a second later.</summary>
    public void DisableAllSounds()
    {
        try
        {
            foreach (var source in World.FindAll<AudioSource>()) source.Volume = 0f;
            if (GameManager.Instance?.PopUpSound is { } pop)
            {
                pop.Volume = 1f;
                pop.Play();
            }
            SetCarEngineVolume(0f);
        }
        catch (Exception e)
        {
            Log.Info("DisableAllSounds: " + e.Message);
        }
        After(VoiceAfterSilenceSeconds, PlayQuestSound);
    }

    /// <summary>For a scene control: only the transformation prompt's voices are heard.</summary>
    public void DisableAllSoundsDuringTransformation()
    {
        try
        {
            foreach (var source in World.FindAll<AudioSource>()) source.Volume = 0f;
            var game = GameManager.Instance;
            if (game?.QuestTransformationCTR?.Get<AudioSource>() is { } a) a.Volume = 1f;
            if (game?.QuestTransformationFCTR?.Get<AudioSource>() is { } b) b.Volume = 1f;
            SetCarEngineVolume(0f);
        }
        catch (Exception e)
        {
            Log.Info("DisableAllSoundsDuringTransformation: " + e.Message);
        }
    }

    /// <summary>For a scene control: after the transformation prompt every sound comes back, quietly.</summary>
    public void EnableAllSoundsDuringTransformation()
    {
        try
        {
            foreach (var source in World.FindAll<AudioSource>()) source.Volume = TransformationMurmurVolume;
            SetCarEngineVolume(GameManager.FreedEngineVolume);
        }
        catch (Exception e)
        {
            Log.Info("EnableAllSoundsDuringTransformation: " + e.Message);
        }
    }

    private static void SetCarEngineVolume(float volume)
    {
        if (PlayerDataManager.Instance.CurrentAcivePlayer is not Players.Car) return;
        if (PlayerDataManager.Instance.Active.PlayerModel?.Get<CarController>() is { } car) car.MaxEngineVolume = volume;
    }
}
