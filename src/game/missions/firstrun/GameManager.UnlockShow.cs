using System.Numerics;
using Vandrel.Platform;

/// <summary>The play controller's part of the panther show: when the first quest is behind the hero, it stands him at the show's place and starts it, once.</summary>
public sealed partial class GameManager
{
    /// <summary>The hero is set down this far above the show's place.</summary>
    public const float UnlockDropMetres = 2f;

    /// <summary>Starts the show when its time has come; false when it has nothing to do.</summary>
    private bool StartUnlockShow()
    {
        if (CurrentQuest != 1 || MapMissionManager.instance is { isAbortQuest: true } || Prefs.GetInt(UnlockNewCharacter.UnlockedKey) != 0) return false;
        if (UnlockNewCharacter.instanc is not { } show) return false;
        QuestUp_Celebration?.SetActive(false);
        PlayerCamera_OnOff(false);
        var model = Forms.Active.PlayerModel;
        model?.SetActive(false);
        HudCanvas?.SetActive(false);
        IsTimeStop = true;
        if (model != null && show.PlayerPos is { } at)
        {
            float yaw = at.Euler.Y;
            model.SetPositionAndRotation(at.Position + Vector3.UnitY * UnlockDropMetres, Mathx.Euler(0, yaw, 0));
        }
        LogQuest("QuestUpDanceEnd");
        StartRoutine(show.UnlockCharacter_flow());
        MapCanvas?.SetActive(false);
        Prefs.SetInt(UnlockNewCharacter.UnlockedKey, 1);
        return true;
    }
}
