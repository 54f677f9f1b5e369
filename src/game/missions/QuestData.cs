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

    protected override void OnCreate() => Enemies_clone = new Node?[Enemies_prefab.Length];

    /// <summary>Gives the record's dialogue source its sound back: playing on, at full volume.</summary>
    public void EnableAllSounds()
    {
        if (QuestDialogsAudioSource == null) return;
        QuestDialogsAudioSource.Volume = 1f;
        QuestDialogsAudioSource.Node.SetActive(true);
    }
}
