using System.Collections;
using KTZ;
using Vandrel.Platform;

/// <summary>The fighting ring: the robot steps in, a cutscene plays and a fist fight against the ring's opponent follows.</summary>
public sealed class RingFightManager : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds the hero celebrates a won fight before he is put back outside.</summary>
    public const float CelebrationSeconds = 5f;
    /// <summary>Seconds after the fight starts when bare hands are chosen a second time, after the weapon's own switch has settled.</summary>
    public const float MeleeAgainSeconds = 2f;
    /// <summary>The gun the hero holds again once the fight is over.</summary>
    public const int GunAfterFight = 4;
    /// <summary>The inventory's index for no weapon at all.</summary>
    public const int BareHands = -1;
    public const string OfferHeading = "Fighting Ring";
    public const string OfferDescription = "Watch Ad to Play in Fight Ring";

    /// <summary>The ring's visible set, hidden while the start cutscene plays.</summary>
    public Node? Ring;
    public Node? Celebrations;
    /// <summary>The marker over the ring, hidden while the hero stands in it.</summary>
    public Node? Particle;
    public Node? PlayerRingPosition;
    public Node? PlayerOutsidePosition;
    public Node? Enemy;
    public PlayableDirector? FightStartCutscene;

    private Action<PlayableDirector>? startHandler;

    private static GameManager? Game => GameManager.Instance;

    protected override void OnEnable()
    {
        startHandler ??= StartRingFight;
        if (FightStartCutscene != null) FightStartCutscene.stopped += startHandler;
    }

    protected override void OnDisable()
    {
        if (FightStartCutscene != null && startHandler != null) FightStartCutscene.stopped -= startHandler;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || Game is not { } game) return;
        if (PlayerDataManager.Instance.CurrentAcivePlayer != Players.Robot) return;
        Particle?.SetActive(false);
        game.RingFight = this;
        game.RingFightButton?.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.Player || Game is not { } game) return;
        Particle?.SetActive(true);
        game.RingFight = null;
        game.RingFightButton?.SetActive(false);
    }

    /// <summary>The ring-fight button: straight into the cutscene, or first the offer of a video where the remote record asks for one.</summary>
    public void StartFight()
    {
        if (QuillmereDataManager.Instance._ServerGameData.FightRing_ONOFF_Ad != 1)
        {
            Clock.Scale = 1f;
            PlayFightCutscene();
            return;
        }
        if (AdManager.Instance is not { } ads) return;
        Clock.Scale = 0f;
        ads.CoinsDialogBox1.SetActive(true);
        ads.RewardedImagesShow(RewardImage.FightRing);
        ads.CoinsBoxTextHeading1.Text = OfferHeading;
        ads.CoinBoxTextDescription1.Text = OfferDescription;
        ads.WatchVideoBtn1.OnClick.RemoveAllListeners();
        ads.WatchVideoBtn1.OnClick.AddListener(ShowRewarded_ad);
        ads.WatchAdBoxBackBtn1.OnClick.RemoveAllListeners();
        ads.WatchAdBoxBackBtn1.OnClick.AddListener(() =>
        {
            ads.CoinsDialogBox1.SetActive(false);
            ads.RewardBox1.SetActive(false);
            ads.VideoNotAvailableDialogBox1.SetActive(false);
            Clock.Scale = 1f;
        });
    }

    public void ShowRewarded_ad()
    {
        var wrapper = AdsManagerWrapper.Instance;
        if (wrapper.IsRewardedVideoAvailable())
        {
            wrapper.ShowRewardedVideo(PlayFightCutscene);
            return;
        }
        if (AdManager.Instance is not { } ads) return;
        ads.VideoNotAvailableDialogBox1.SetActive(true);
        ads.CloseBtnADNotAvaible1.OnClick.RemoveAllListeners();
        ads.CloseBtnADNotAvaible1.OnClick.AddListener(() =>
        {
            ads.VideoNotAvailableDialogBox1.SetActive(false);
            ads.CoinsDialogBox1.SetActive(false);
            Clock.Scale = 1f;
        });
    }

    /// <summary>The start cutscene: the ring, the hero and the opponent make way for it, and the call countdown waits.</summary>
    public void PlayFightCutscene()
    {
        Clock.Scale = 1f;
        var game = Game;
        if (game != null && !game.OnQuest) game.CallTimerStop = true;
        if (AdManager.Instance is { } ads)
        {
            ads.VideoNotAvailableDialogBox.SetActive(false);
            ads.CoinsDialogBox.SetActive(false);
            ads.VideoNotAvailableDialogBox1.SetActive(false);
            ads.CoinsDialogBox1.SetActive(false);
        }
        game?.EndTornado_fun();
        CityDroidsStandDown.Begin();
        SetTrigger(false);
        game?.MasterUserInterface?.SetActive(false);
        ActiveModel?.SetActive(false);
        Ring?.SetActive(false);
        Enemy?.SetActive(false);
        FightStartCutscene?.Node.SetActive(true);
        FbAnalytics.Instance.LogEvent("RingFight_Cutscene");
    }

    /// <summary>The cutscene is over: the hero stands in the ring with the fist-fight controls and the opponent comes for him.</summary>
    public void StartRingFight(PlayableDirector director)
    {
        if (Game is not { } game) return;
        Ring?.SetActive(true);
        Enemy?.SetActive(true);
        selectMaleeWeapon();
        After(MeleeAgainSeconds, selectMaleeWeapon);
        game.HudCanvas?.SetActive(false);
        game.MapCanvas?.SetActive(false);
        game.MiniMapSmallCanvas?.SetActive(false);
        var active = PlayerDataManager.Instance.Active;
        if (active.PlayerModel is { } model)
        {
            if (PlayerRingPosition != null)
            {
                model.Position = PlayerRingPosition.Position;
                model.Rotation = PlayerRingPosition.Rotation;
            }
            model.SetActive(true);
        }
        game.PlayerCamera_OnOff(true);
        active.PlayerCamera?.Get<RobotCameraController>()?.HaradResetCamera();
        game.QuestInstructionBox?.SetActive(false);
        active.PlayerControles?.SetActive(false);
        game.PlayerRingControlls?.SetActive(true);
        game.NavigationInterface?.SetActive(false);
        game.MasterUserInterface?.SetActive(true);
        director.Node.SetActive(false);
        Enemy?.Get<FightingEnemy>()?.SetTarget();
        FbAnalytics.Instance.LogEvent("RingFight_Start");
    }

    /// <summary>
    /// Slot 0 for the ammo counter, then bare hands: the hero's inventory holds a blade in slot 0, and the ring is a fist fight.
    /// </summary>
    public void selectMaleeWeapon()
    {
        if (Game is not { } game) return;
        game.ActivateGun(0);
        game.TPI?.OnEquipWeapon(BareHands);
    }

    /// <summary>The opponent's death has played out: the celebration, then back outside the ring.</summary>
    public void FinishRingFight() => StartRoutine(Finish());

    private IEnumerator Finish()
    {
        var game = Game;
        Celebrations?.SetActive(true);
        game?.MasterUserInterface?.SetActive(false);
        ActiveModel?.SetActive(false);
        yield return Wait.Seconds(CelebrationSeconds);
        ActiveModel?.SetActive(true);
        Celebrations?.SetActive(false);
        game?.MasterUserInterface?.SetActive(true);
        SetTrigger(true);
        Particle?.SetActive(true);
        if (game != null)
        {
            var active = PlayerDataManager.Instance.Active;
            active.PlayerControles?.SetActive(true);
            game.NavigationInterface?.SetActive(true);
            game.QuestInstructionBox?.SetActive(true);
            game.PlayerRingControlls?.SetActive(false);
            game.HudCanvas?.SetActive(true);
            game.MapCanvas?.SetActive(true);
            game.MiniMapSmallCanvas?.SetActive(true);
            if (active.PlayerModel != null && PlayerOutsidePosition != null) active.PlayerModel.Position = PlayerOutsidePosition.Position;
            game.ActivateGun(GunAfterFight);
            game.RingFight = null;
            game.RingFightButton?.SetActive(false);
            if (!game.OnQuest) game.CallTimerStop = false;
        }
        CityDroidsStandDown.End();
        Enemy?.SetActive(true);
        FbAnalytics.Instance.LogEvent("RingFight_End");
    }

    private static Node? ActiveModel => PlayerDataManager.Instance.Active.PlayerModel;

    private void SetTrigger(bool on)
    {
        foreach (var c in Node.GetAll<Collider>()) c.Enabled = on;
    }
}
