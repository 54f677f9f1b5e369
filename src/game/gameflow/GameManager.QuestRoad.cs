using Vandrel.Platform;

/// <summary>The story quests' hooks that the hero and its screens call: the tip window, turning toward a target, and the quest start on landing.</summary>
public sealed partial class GameManager
{
    /// <summary>The tip window's texts by number; any other number only shows the window.</summary>
    public static readonly IReadOnlyDictionary<int, string> InteractableTips = new Dictionary<int, string>
    {
        [1] = "Use The Food Stand To Recharge Health.",
        [2] = "Use The Energy Charger To Recharge AMMO And Energy For Special Moves.",
        [3] = "Use The ATMs Around The City To Collect Coins.",
        [4] = "Go To An Energy Charger To Restore Energy For Special Moves.",
        [5] = "Go To An Energy Charger To Recharge AMMO.",
        [6] = "If You Hit Or Run Into Mob Gangsters, They Will Attack You, You Can Shoot Them To Earn Cash And Respect!",
        [7] = "Use The Cell Phone Button To Play Mission!",
    };

    /// <summary>A developer's switch: while set, the service points keep no first-use tip keys, so every use shows its tip.</summary>
    public bool DeveloperTutorialWindowOverride;
    /// <summary>The tip window of the play screen, and its text.</summary>
    public Node? InteractableTutorialWindow;
    public Label? InteractableTutorialText;

    public bool isButtonPressed;
    /// <summary>A quest cutscene plays; camera blends then leave the play screen alone.</summary>
    public bool isCutScenePlaying;
    /// <summary>Enemies of the running quest killed so far.</summary>
    public int QuestKillCount;
    /// <summary>Every quest kill of this visit, the finished quests' included.</summary>
    public int QuestEnemyKillCount;
    public int WaveEnemyKillCount;

    /// <summary>Turns the active form's body to look at a point, pitch included.</summary>
    public void RotateTowardEnemies(Node rotateToTransform)
    {
        var model = Forms.Active.PlayerModel;
        if (model != null) model.LookAt(rotateToTransform.Position);
    }

    /// <summary>The grounding sensor's landing: starts a quest whose transformation prompt was pressed in the air.</summary>
    public void isButtonPressedFun()
    {
        if (!isButtonPressed || PlayerIsGroundedCheck.Instance is not { isGrounded: true }) return;
        isButtonPressed = false;
        StartQuestNow();
    }

    /// <summary>Opens the tip window, when it is hidden, with the tip of that number.</summary>
    public void ShowInteractableTutorialBox(int MessageIdentifier)
    {
        if (InteractableTutorialWindow is { ActiveSelf: false }) InteractableTutorialWindow.SetActive(true);
        if (InteractableTutorialText != null && InteractableTips.TryGetValue(MessageIdentifier, out var tip)) InteractableTutorialText.Text = tip;
    }

    /// <summary>The tip window's close button.</summary>
    public void HideInteractableTutorialBox() => InteractableTutorialWindow?.SetActive(false);
}
