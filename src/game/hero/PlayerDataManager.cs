using System.Collections;
using Vandrel.Platform;

/// <summary>The play scene's registry of the hero's forms: one record per form, the active one, and the hand-over of the aim lock and the transformation buttons.</summary>
public sealed class PlayerDataManager : Component
{
    /// <summary>Game seconds the transformation buttons stay hidden after a switch.</summary>
    public const float ButtonsBackSeconds = 5f;

    public static PlayerDataManager Instance = null!;

    public PlayersData[] PlayerData = Array.Empty<PlayersData>();
    public Players CurrentAcivePlayer;
    public Node? TransformationParticles;
    public Players temp;
    public Node? Start_VFX;
    public Node? Mid_VFX;
    public Node? End_VFX;

    /// <summary>The active form's record.</summary>
    public PlayersData Active => PlayerData[(int)CurrentAcivePlayer];

    protected override void OnCreate() => Instance = this;

    /// <summary>Hands the aim lock to a form: its body, its camera and its two crosshairs.</summary>
    public void AssignDataOnStar(Players transformTo)
    {
        var aim = AimLockController.instance;
        if (aim == null) return;
        var data = PlayerData[(int)transformTo];
        aim.currentPlayer = data.PlayerModel;
        aim.currentPlayerCamera = data.PlayerCamera?.Get<Camera>();
        aim.normalCrossHair = data.normalCrossHair;
        aim.lockedCrossHair = data.lockedCrossHair;
        aim.lockedCrossHairImage = data.lockedCrossHair?.Node.GetInChildren<Image>(includeHidden: true);
    }

    public void Transformation_fun_Manager()
    {
        HideTransformationBtns();
        StartRoutine(ShowTransformation_button(ButtonsBackSeconds));
    }

    public void HideTransformationBtns()
    {
        foreach (var d in PlayerData) d.Transformation_btn?.SetActive(false);
    }

    public IEnumerator ShowTransformation_button(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        Active.Transformation_btn?.SetActive(true);
    }
}
