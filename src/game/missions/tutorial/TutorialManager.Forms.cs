/*
 * Holds the hero forms and swaps the active one for another. Tramsformation_fun hides the current
 * form, places the next at the same spot and then takes one of two ways. The instant way shows the
 * next form at once; the folded way goes through Play_farwrd_animation to the
 * Play_Reverse_animation routine, which shows it after the fold pieces have played.
 * CurrentAcivePlayer keeps naming the old form until the folded switch ends, and temp carries the
 * target meanwhile.
 */
using System.Collections;
using System.Numerics;
using Vandrel.Platform;

/// <summary>The training yard's own registry of hero forms and its switch between them, instant or folded over 2.7 s.</summary>
public sealed partial class TutorialManager
{
    /// <summary>The new form comes up this far above the old one's place.</summary>
    public const float RiseOnSwitch = 2f;
    public const float FoldSeconds = 1.2f;
    public const float UnfoldSeconds = 1f;
    public const float SettleSeconds = 0.5f;

    /// <summary>
    /// Indexed by the numeric value of Players, so the array's order must match that enum.
    /// </summary>
    public PlayerData[] PlayerData = Array.Empty<PlayerData>();
    public Players CurrentAcivePlayer = Players.Robot;
    public Players temp;
    public Node? TransformationParticles;
    public Node? Start_VFX;
    public Node? Mid_VFX;
    public Node? End_VFX;

    public void AssignDataOnStar(Players form)
    {
        var aim = AimLockController.instance;
        // Does nothing without an aim controller or when the array has no entry for the form.
        if (aim == null || (int)form >= PlayerData.Length) return;
        var d = PlayerData[(int)form];
        aim.currentPlayer = d.PlayerModel;
        aim.currentPlayerCamera = d.PlayerCamera?.Get<Camera>();
        aim.normalCrossHair = d.normalCrossHair;
        aim.lockedCrossHair = d.lockedCrossHair;
        // Prefers an image among the crosshair's children, hidden ones included, and falls back to
        // one on the crosshair itself.
        aim.lockedCrossHairImage = d.lockedCrossHair?.Node.GetInChildren<Image>(includeHidden: true) ?? d.lockedCrossHair?.Get<Image>();
    }

    public void Tramsformation_fun(Players target)
    {
        var c = PlayerData[(int)CurrentAcivePlayer];
        var next = PlayerData[(int)target];
        SoundManager.Instance?.PlayTransformationSound(true);
        if (c.PlayerModel?.Get<Rigidbody>() is { } body) body.IsKinematic = false;
        c.PlayerControles?.SetActive(false);
        c.PlayerModel?.SetActive(false);
        // Place and heading come from the outgoing model, or the origin and no turn if it has
        // none. Only yaw is kept, so a form that was tilted hands over an upright pose.
        var at = c.PlayerModel?.Position ?? Vector3.Zero;
        var yaw = Mathx.Euler(0, c.PlayerModel?.Euler.Y ?? 0, 0);
        foreach (var fx in new[] { Start_VFX, Mid_VFX, End_VFX }) if (fx != null) fx.Position = at;
        if (next.PlayerModel != null)
        {
            // An old form at (5, 0, 3) brings the new one up at (5, 2, 3), while the effects and
            // fold pieces stay at the old height.
            next.PlayerModel.Position = at + new Vector3(0, RiseOnSwitch, 0);
            next.PlayerModel.Rotation = yaw;
        }
        // The outgoing form decides whether the switch is folded; the incoming form's flag is not
        // looked at.
        if (c.isPlayTransformation)
        {
            Start_VFX?.SetActive(true);
            foreach (var piece in new[] { c.PlayerFarwardAnimation, next.PlayerReverseAnimation })
            {
                if (piece == null) continue;
                piece.Position = at;
                piece.Rotation = yaw;
            }
            Play_farwrd_animation((int)target);
            // Set in time although the routine has already started, because the routine reads temp
            // only after its waits.
            temp = target;
        }
        else
        {
            next.PlayerModel?.SetActive(true);
            next.PlayerControles?.SetActive(true);
            next.PlayerCamera?.SetActive(true);
            if (TransformationParticles != null && next.PlayerModel != null) TransformationParticles.Position = next.PlayerModel.Position;
            CurrentAcivePlayer = target;
        }
        // The aim lock moves to the new form immediately, even in a folded switch where its model
        // stays hidden for another 2.7 s.
        AssignDataOnStar(target);
        FbAnalytics.Instance?.LogEvent("TransformTo" + next.PlayerName);
    }

    public void Play_farwrd_animation(int target)
    {
        var c = PlayerData[(int)CurrentAcivePlayer];
        // Leaving the car changes cameras before the fold; other forms keep their own camera until
        // the routine's last stage.
        if (CurrentAcivePlayer == Players.Car)
        {
            PlayerData[target].PlayerCamera?.SetActive(true);
            c.PlayerCamera?.SetActive(false);
        }
        c.PlayerFarwardAnimation?.SetActive(true);
        StartRoutine(Play_Reverse_animation(target));
    }

    public IEnumerator Play_Reverse_animation(int target)
    {
        var folding = PlayerData[(int)CurrentAcivePlayer].PlayerFarwardAnimation;
        var next = PlayerData[target];
        // The stages add up to 1.2 + 1 + 0.5 = 2.7 s: fold the old form, unfold the new one,
        // settle, then show the real model.
        yield return Wait.Seconds(FoldSeconds);
        Mid_VFX?.SetActive(true);
        folding?.SetActive(false);
        next.PlayerReverseAnimation?.SetActive(true);
        yield return Wait.Seconds(UnfoldSeconds);
        End_VFX?.SetActive(true);
        yield return Wait.Seconds(SettleSeconds);
        next.PlayerCamera?.SetActive(true);
        // The check matters when a form is switched to itself, where this would turn off the
        // camera enabled just above.
        if (CurrentAcivePlayer != (Players)target) PlayerData[(int)CurrentAcivePlayer].PlayerCamera?.SetActive(false);
        next.PlayerReverseAnimation?.SetActive(false);
        if (TransformationParticles != null && next.PlayerModel != null) TransformationParticles.Position = next.PlayerModel.Position;
        next.PlayerModel?.SetActive(true);
        next.PlayerControles?.SetActive(true);
        CurrentAcivePlayer = temp;
    }
}
