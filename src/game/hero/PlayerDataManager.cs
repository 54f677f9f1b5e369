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

    /// <summary>Game seconds of the animated switch: the old form's fold, the new one's unfold, and the last flash.</summary>
    public const float FoldSeconds = 1.2f;
    public const float UnfoldSeconds = 1f;
    public const float SettleSeconds = 0.5f;
    /// <summary>The new form appears this far above the old one, so it never starts inside the ground.</summary>
    public const float RiseOnSwitch = 2f;

    /// <summary>The active form's record.</summary>
    public PlayersData Active => PlayerData[(int)CurrentAcivePlayer];

    /// <summary>The active form's model, the hero that enemies chase and aim at; none outside the play scenes.</summary>
    public static Node? ActiveModel => Instance is { PlayerData.Length: > 0 } m && !m.IsDestroyed ? m.Active.PlayerModel : null;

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

    private PlayersData Data(Players form) => PlayerData[(int)form];

    /// <summary>Switches the hero to another form: at once, or through the old form's fold and the new one's unfold.</summary>
    public void Tramsformation_fun(Players transformTo)
    {
        var game = GameManager.Instance!;
        var old = Active;
        var next = Data(transformTo);
        game.EndTornado_fun();
        game.UserInterface?.SetActive(false);
        game.MapCanvas?.SetActive(false);
        game.CallTimerStop = true;
        SoundManager.Instance?.PlayTransformationSound(true);
        SoundManager.Instance?.PlayTransformationSound(false);
        var oldBody = old.PlayerModel;
        if (oldBody?.Get<Rigidbody>() is { } body) body.IsKinematic = false;
        foreach (var d in PlayerData)
        {
            d.PlayerControles?.SetActive(false);
            d.PlayerModel?.SetActive(false);
        }
        var at = oldBody?.Position ?? System.Numerics.Vector3.Zero;
        var yaw = Mathx.Euler(0, oldBody?.Euler.Y ?? 0, 0);
        foreach (var fx in new[] { Start_VFX, Mid_VFX, End_VFX, TransformationParticles }) if (fx != null) fx.Position = at;
        if (next.PlayerModel != null)
        {
            next.PlayerModel.Position = at + new System.Numerics.Vector3(0, RiseOnSwitch, 0);
            next.PlayerModel.Rotation = yaw;
        }
        bool animated = old.isPlayTransformation;
        if (animated)
        {
            Start_VFX?.SetActive(true);
            foreach (var piece in new[] { old.PlayerFarwardAnimation, next.PlayerReverseAnimation })
            {
                if (piece == null) continue;
                piece.Position = at;
                piece.Rotation = yaw;
            }
            Play_farwrd_animation((int)transformTo);
            temp = transformTo;
        }
        else
        {
            foreach (var d in PlayerData) d.PlayerCamera?.SetActive(false);
            if (transformTo == Players.Car) next.PlayerModel?.Parent?.SetActive(true);
            next.PlayerModel?.SetActive(true);
            next.PlayerControles?.SetActive(true);
            game.UserInterface?.SetActive(true);
            game.MapCanvas?.SetActive(true);
            next.PlayerCamera?.SetActive(true);
            CurrentAcivePlayer = transformTo;
            game.CallTimerStop = false;
            FormChanged();
        }
        AssignDataOnStar(transformTo);
        game.DisconnectStickyInput();
        Transformation_fun_Manager();
        if (PlayerIsGroundedCheck.Instance != null) PlayerIsGroundedCheck.Instance.isGrounded = false;
        FbAnalytics.Instance.LogEvent("TransformTo" + next.PlayerName);
    }

    /// <summary>The animated switch's first step: the old form folds up under its own camera (a car hands over its camera at once).</summary>
    public void Play_farwrd_animation(int transformTo)
    {
        var old = Active;
        var next = PlayerData[transformTo];
        if (CurrentAcivePlayer == Players.Car)
        {
            Data(Players.Car).PlayerCamera?.SetActive(false);
            next.PlayerCamera?.SetActive(true);
        }
        old.PlayerFarwardAnimation?.SetActive(true);
        StartRoutine(Play_Reverse_animation(transformTo));
    }

    public IEnumerator Play_Reverse_animation(int transformTo)
    {
        var old = Active;
        var next = PlayerData[transformTo];
        yield return Wait.Seconds(FoldSeconds);
        Mid_VFX?.SetActive(true);
        old.PlayerFarwardAnimation?.SetActive(false);
        next.PlayerReverseAnimation?.SetActive(true);
        yield return Wait.Seconds(UnfoldSeconds);
        End_VFX?.SetActive(true);
        yield return Wait.Seconds(SettleSeconds);
        // The old camera goes off before the new one comes on: a switch to the same form must keep its camera.
        old.PlayerCamera?.SetActive(false);
        next.PlayerCamera?.SetActive(true);
        next.PlayerReverseAnimation?.SetActive(false);
        if (temp == Players.Car) next.PlayerModel?.Parent?.SetActive(true);
        next.PlayerModel?.SetActive(true);
        next.PlayerControles?.SetActive(true);
        TransformationParticles?.SetActive(true);
        var game = GameManager.Instance!;
        game.UserInterface?.SetActive(true);
        game.MapCanvas?.SetActive(true);
        CurrentAcivePlayer = temp;
        game.CallTimerStop = false;
        FormChanged();
    }

    /// <summary>The enemies follow the new form: the droids' point sampler rides on it, the flying tanks meet the eagle and the dragon, and every NPC AI retargets.</summary>
    private void FormChanged()
    {
        RandomPointOnNavMesh.Instance?.SetActivePlayer();
        if (CurrentAcivePlayer is Players.Eagel or Players.Dragon) flyingEnmeySpawningsys.instance?.spawnEnemy();
        ChangeVireloTarget.RaiseTargetChange();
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
