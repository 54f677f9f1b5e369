using System.Collections;
using System.Globalization;
using Vandrel.Platform;

/// <summary>An older after-call sequence for scene controls: the agent's cutscene, then the quest marker and, a while later, the whole play screen back.</summary>
public sealed class QuestManager : Component
{
    /// <summary>After the marker is placed the rest of the play screen waits this long.</summary>
    public const float ScreenBackSeconds = 11f;

    public static QuestManager? Instance;
    public Node? Camera_move;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Starts the after-call sequence for the current quest.</summary>
    public void PickCall() => StartRoutine(AfterCallPick());

    public IEnumerator AfterCallPick()
    {
        var game = GameManager.Instance;
        var quest = game?.CurrentQuestData;
        if (game == null || quest == null) yield break;
        if (quest.isShowAgentCutScene)
        {
            game.PlayerCamera_OnOff(false);
            if (game.Temp_cutscen == null && quest.CutSceneIndex >= 0 && quest.CutSceneIndex < quest.CutSceneContainer.Length)
            {
                game.Temp_cutscen = Node.Instantiate(quest.CutSceneContainer[quest.CutSceneIndex]);
                game.Temp_cutscen.SetActive(true);
            }
        }
        PlayerDataManager.Instance.Active.Player_FrontCamera?.SetActive(false);
        game.AllPlayerControls?.SetActive(false);
        game.HudCanvas?.SetActive(false);
        game.MapCanvas?.SetActive(false);
        game.MiniMapSmallCanvas?.SetActive(false);
        game.IndicatorCanvas?.SetActive(false);
        game.isCutScenePlaying = true;
        FirebaseMassage("ALCS");

        yield return Wait.Seconds(quest.cutSceneTime);

        game.AllPlayerControls?.SetActive(true);
        game.NavigationInterface?.SetActive(true);
        game.HudCanvas?.SetActive(true);
        game.IndicatorCanvas?.SetActive(true);
        if (!QuillmereDataManager.Instance.isLowQualityMobile) game.TrafficSystem?.SetActive(true);
        game.isCutScenePlaying = false;
        if (game.Temp_cutscen != null)
        {
            Node.Destroy(game.Temp_cutscen);
            game.Temp_cutscen = null;
        }
        game.PlayerCamera_OnOff(true);
        FirebaseMassage("ALCE");
        if (game.QuestObject != null && quest.QuestLocation != null)
        {
            game.QuestObject.Position = quest.QuestLocation.Position;
            game.QuestObject.SetActive(true);
        }

        yield return Wait.Seconds(ScreenBackSeconds);

        quest.EnableAllSounds();
        game.AllPlayerControls?.SetActive(true);
        game.NavigationInterface?.SetActive(true);
        game.HudCanvas?.SetActive(true);
        game.MapCanvas?.SetActive(true);
        game.MiniMapSmallCanvas?.SetActive(true);
        EnemiesSpawnScript.Instance?.EnableDisableDroid(true);
    }

    /// <summary>Logs "Quest" and the quest's number from 1, followed by the given text.</summary>
    public void FirebaseMassage(string text)
    {
        int n = (GameManager.Instance?.CurrentQuest ?? 0) + 1;
        FbAnalytics.Instance.LogEvent("Quest" + n.ToString(CultureInfo.InvariantCulture) + text);
    }

    /// <summary>Shows or hides the active form's front camera.</summary>
    public void enableDisablePLayerMirrorCamera(bool on) => PlayerDataManager.Instance.Active.Player_FrontCamera?.SetActive(on);
}
