using Vandrel.Platform;

/// <summary>The story quests' hooks that the hero and its screens already call: declining a call, the tip window, turning toward a target, and the quest start on landing.</summary>
public sealed partial class GameManager
{
    public bool isButtonPressed;
    /// <summary>A quest cutscene plays; camera blends then leave the play screen alone.</summary>
    public bool isCutScenePlaying;
    /// <summary>Enemies of the running quest killed so far, and of its current wave.</summary>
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
    }

    /// <summary>A quest enemy died: one more quest kill and wave kill; the quest's count and its end come with the quest road.</summary>
    public void RegisterQuestEnemyKill(Node enemy)
    {
        if (!OnQuest) return;
        QuestEnemyKillCount++;
        WaveEnemyKillCount++;
    }

    /// <summary>Ends the quest that was completed or aborted; the quest road's end fills it in.</summary>
    public void DeactivateQuest()
    {
    }

    /// <summary>Declines the ringing call; the incoming calls come with the quest road.</summary>
    public void DeclineCall()
    {
    }

    /// <summary>Opens the tip window; the tips come with the quest road.</summary>
    public void ShowInteractableTutorialBox(int index)
    {
    }
}
