using Vandrel.Platform;

/// <summary>
/// The play controller's side of the quest road that the maps, the ring and the tutorials reach: the quest records, the
/// quest's scene objects and screen groups, and the steps that start, deliver and complete a quest.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The story quests and map missions in quest-number order.</summary>
    public QuestContainer? QuestDataHolder;
    public int TotalNumberOfQuests;

    /// <summary>The quest marker (its `QuestPlayer` trigger), the quest giver and the delivery character.</summary>
    public Node? QuestObject;
    public Node? QuestStarterObject;
    public Node? QuestDeliveryObject;
    /// <summary>The carried-item box of a collect-and-deliver quest, and its line.</summary>
    public Node? QuestCollectibleItemBox;
    public Label? QuestCollectibleItemBoxText;
    /// <summary>The quest-passed screen, which holds the quest-end tally.</summary>
    public Node? PassedScreen;
    public QuestUpManager? QuestUpManager;
    /// <summary>The message window (with its sound) and its line.</summary>
    public Node? PowerUpWindow;
    public Label? PowerUpText;
    public Node? PopUpScreen;
    public Label? PopUpScreenText;
    public Node? PopUpScreenButton;

    /// <summary>The route line to the quest's target, and the minimap with the big map.</summary>
    public MapPathCreator? MapTarget;
    public GameUI? MapUI;
    public Node? BigMap;

    /// <summary>The fighting ring, its start button and the controls of a ring fight.</summary>
    public RingFightManager? RingFight;
    public Node? RingFightButton;
    public Node? PlayerRingControlls;

    /// <summary>The hero reached the quest marker (or a boss's place): the quest's enemies come out.</summary>
    public partial void PlayQuest();

    /// <summary>The collectible of a collect-and-deliver quest was picked up: on to the delivery character.</summary>
    public partial void DeliveryQuest();

    /// <summary>The quest is over (won, delivered or aborted): celebration, tally, coins and the next call.</summary>
    public partial void CompleteQuest();

    /// <summary>A map mission or pickable quest, whose number is already in <see cref="CurrentQuest"/>, starts without a call.</summary>
    public partial void MapQuestStart_fun();

    /// <summary>The big map's guided first mission.</summary>
    public partial void MapQuest_tutorial_Start();
}
