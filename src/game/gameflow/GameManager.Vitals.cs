/*
 * Keeps the active form's health, XP and energy, and runs the cycle of damage, death and revive.
 * PlayerDamage lowers the health, refreshes the bars and calls Die at zero, which schedules the
 * failed screen. A granted revive ad calls OnDeath_Yes, which cancels that screen and refills the
 * bars, and DelayDamageStart ends the cycle a little later. Dead ties these together: it blocks
 * further hits and a second death until the grace time is over. Values are stored per form, so
 * damage and healing touch just the form in use.
 */
using Vandrel.Platform;

/// <summary>The hero's bars, the damage it takes, the hurt overlay, death, the failed screen, the revive for an ad, healing and recharging.</summary>
public sealed partial class GameManager
{
    /// <summary>Frames the red overlay stays after the last hit.</summary>
    public const int HurtFrames = 90;
    /// <summary>
    /// Delay between Die and ActivateFailedScreen; a revive granted within it has to cancel the
    /// pending call.
    /// </summary>
    public const float FailedScreenSeconds = 5f;
    /// <summary>Seconds after a revive before damage counts again.</summary>
    public const float ReviveGraceSeconds = 2f;
    /// <summary>What a granted revive adds to each bar, up to its maximum.</summary>
    public const float ReviveAmount = 1000f;
    public const string ReviveTimerText = "Watch ad to <color=#ffff00ff>Revive</color>  Player";
    public const string ReviveDescription = "Do You Want To Watch AD to get an other Chance ?";
    public const string ReviveHeading = "<color=#ffff00ff>Revive Player</color>";

    public Image? HealthFiller;
    public Image? XpFiller;
    public Image? EnergyFiller;
    public Node? HurtScreen;
    /// <summary>
    /// A hit overwrites this with HurtFrames, so the starting 120 counts just when the overlay is
    /// already showing before the first hit.
    /// </summary>
    public int HurtScreenTimer = 120;
    /// <summary>
    /// Set at the end of Die and cleared by DelayDamageStart, not at the moment of the revive,
    /// which gives the hero its grace time.
    /// </summary>
    public bool Dead;
    public bool PlayerInvincible;
    /// <summary>
    /// This and FailedScreen are used without a null check, so both must be assigned before the
    /// first death.
    /// </summary>
    public Node DeathScreen = null!;
    public Node FailedScreen = null!;
    public Node? LiveCallBox;
    public Node? FirstCallBox;
    public Node? CallScreen;
    public Node? QuestInstructionBox;
    public bool CallScreenFirstTimeActive;
    public bool CallScreenTimeActive;
    public Node? HealthUpTextFlash;
    public Node? EnergyUpTextFlash;
    public Button? EnergyLightningButton;
    public Node? JumpButtonSprite;
    public Node? JumpButton;
    public Node? HealthPickUpObject;
    public bool HealthPickUpActive;
    public Node? HealthReviveParticles;
    public Node? PlayerTornado;

    public void PlayerHealth_Xp_Energy(float p_health, float p_xp, float p_Energy)
    {
        // Sets maximum and current value together for all the forms, so calling it in mid-game
        // also refills them.
        foreach (var d in Forms.PlayerData)
        {
            d.PlayerHealth = d.PlayerCurrentHealth = p_health;
            d.PlayerXp = d.PlayerCurrentXp = p_xp;
            d.PlayerEnergy = d.PlayerCurrentEnergy = p_Energy;
        }
    }

    /// <summary>The one writer of the bars: heals up to the maxima, or takes damage off health, then refreshes the fills.</summary>
    public void UpdateFiller(float damage, bool postive, float health, float xp, float engergy)
    {
        var d = Forms.Active;
        if (postive)
        {
            // Healing is capped: 950 plus 1000 with a maximum of 1000 gives 1000. The damage
            // argument is ignored on this branch.
            d.PlayerCurrentHealth = MathF.Min(d.PlayerCurrentHealth + health, d.PlayerHealth);
            d.PlayerCurrentXp = MathF.Min(d.PlayerCurrentXp + xp, d.PlayerXp);
            d.PlayerCurrentEnergy = MathF.Min(d.PlayerCurrentEnergy + engergy, d.PlayerEnergy);
        }
        else
        {
            // There is no floor, so health can fall below zero; the death test therefore uses "at
            // or below zero". XP and energy are not touched here.
            d.PlayerCurrentHealth -= damage;
        }
        if (HealthFiller != null) HealthFiller.FillAmount = Ratio(d.PlayerCurrentHealth, d.PlayerHealth);
        if (XpFiller != null) XpFiller.FillAmount = Ratio(d.PlayerCurrentXp, d.PlayerXp);
        if (EnergyFiller != null) EnergyFiller.FillAmount = Ratio(d.PlayerCurrentEnergy, d.PlayerEnergy);
    }

    /// <summary>
    /// 250 of 1000 gives 0.25. A maximum of zero gives an empty bar instead of a division by zero.
    /// </summary>
    private static float Ratio(float value, float max) => max > 0 ? value / max : 0f;

    /// <summary>A hit on the hero. Each costs twice its value: once here and once more through the bars.</summary>
    public void PlayerDamage(float Damage)
    {
        if (Dead) return;
        // A hit of 20 on a health of 100 leaves 80 here and 60 after UpdateFiller, so 50 is
        // already fatal. Death is tested after both subtractions.
        Forms.Active.PlayerCurrentHealth -= Damage;
        UpdateFiller(Damage, false, 0, 0, 0);
        CheckDeath();
        CheckLowHealth();
        ActivateHurtScreen();
    }

    /// <summary>An NPC AI's strike: it hurts the hero when the hero's current form is what it struck.</summary>
    private void StruckByNpc(NpcAi npc, float damage)
    {
        // The strike hook is class-level: a play controller whose scene is gone has nobody to hurt.
        if (Node?.Scene is not { IsLoaded: true }) return;
        // The null test matters: without it, an NPC with no target would match an active form that
        // has no model, and the hero would be hurt.
        if (npc.Target != null && npc.Target == Forms.Active.PlayerModel) PlayerDamage(damage);
    }

    public void CheckDeath()
    {
        if (Forms.Active.PlayerCurrentHealth <= 0) Die();
    }

    public void CheckLowHealth()
    {
    }

    public void PromptLowHealth()
    {
    }

    public void ActivateHurtScreen()
    {
        // A new hit restarts the count at 90 rather than adding to it.
        HurtScreenTimer = HurtFrames;
        if (HurtScreen is { ActiveSelf: false }) HurtScreen.SetActive(true);
    }

    public void CheckHurtScreenTimer()
    {
        // Counts calls, not seconds, so it has to run once a frame for HurtFrames to mean frames.
        // The overlay goes on the 90th call after the last hit.
        if (HurtScreen is not { ActiveSelf: true }) return;
        HurtScreenTimer--;
        if (HurtScreenTimer <= 0) HurtScreen.SetActive(false);
    }

    public void Die()
    {
        // A second call must not schedule another failed screen. During a vehicle scan
        // CallTimerStop blocks death too; the health stays at or below zero, and a later hit tests
        // it again.
        if (Dead || CallTimerStop) return;
        DeathScreen.SetActive(true);
        var active = Forms.Active;
        // Just the robot form gets the death animation; the vehicles skip it.
        if (Forms.CurrentAcivePlayer == Players.Robot && active.PlayerModel?.Get<Animator>() is { } animator)
        {
            animator.SetTrigger("death");
            animator.SetTrigger("isDead");
        }
        active.PlayerControles?.SetActive(false);
        UserInterface?.SetActive(true);
        LiveCallBox?.SetActive(false);
        Listener.Volume = 0f;
        SoundManager.Instance?.PlaySadBGM();
        CallScreen?.SetActive(false);
        FirstCallBox?.SetActive(false);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(false);
        FbAnalytics.Instance.LogEvent("PlayerDead");
        After(FailedScreenSeconds, ActivateFailedScreen);
        Dead = true;
    }

    public void ActivateFailedScreen()
    {
        // Stops time for as long as the failed screen is up; the revive and decline handlers set
        // the scale back to 1.
        Clock.Scale = 0f;
        MapCanvas?.SetActive(false);
        FailedScreen.SetActive(true);
    }

    /// <summary>The revive offer on the ad manager's count-down panel.</summary>
    public void PlayerReviveFuntion()
    {
        if (!CallScreenFirstTimeActive && CallScreenTimeActive) DeclineCall();
        LiveCallBox?.SetActive(false);
        var ads = AdManager.Instance;
        if (ads == null) return;
        ads.CountDownPanal.SetActive(true);
        ads.CountDownPanal_WatchAd_btn.Node.SetActive(true);
        // The vehicle offer uses this same panel and subscribes ShowRewarded_ad to its event.
        // Clearing it here, and the button listeners below, keeps an old vehicle offer from
        // answering the revive.
        ads.ClearAdCallEvent();
        ads.CountDownPanal_RewardImage.Sprite = Forms.Active.PlayerIcon;
        ads.CountDownPanal_RewardImage.Node.SetActive(true);
        ads.CountDownPanal_Timer.Text = ReviveTimerText;
        ads.CountDownPanal_Description.Text = ReviveDescription;
        ads.CountDownPanal_Heading.Text = ReviveHeading;
        ads.CountDownPanal_WatchAd_btn.OnClick.RemoveAllListeners();
        ads.CountDownPanal_WatchAd_btn.OnClick.AddListener(ReviveWatch);
        ads.CountDownPanal_CloseBtn.OnClick.RemoveAllListeners();
        ads.CountDownPanal_CloseBtn.OnClick.AddListener(ReviveClose);
    }

    private void ReviveWatch()
    {
        var ads = AdManager.Instance!;
        ads.StartCountDown(0);
        var w = AdsManagerWrapper.Instance;
        // Any of the three ad kinds will do, and OnDeath_Yes is the callback. With none ready, the
        // no-video box opens, and closing it restarts time without reviving.
        if (w.IsRewardedVideoAvailable() || w.IsRewardedInterStitialAvailable() || w.IsInterstitialAvailable())
        {
            w.ItemPickAdsCheck(OnDeath_Yes);
            return;
        }
        ads.VideoNotAvailableDialogBox1.SetActive(true);
        ads.CloseBtnADNotAvaible1.OnClick.RemoveAllListeners();
        ads.CloseBtnADNotAvaible1.OnClick.AddListener(() =>
        {
            ads.VideoNotAvailableDialogBox1.SetActive(false);
            ads.CoinsDialogBox1.SetActive(false);
            ads.CountDownPanal.SetActive(false);
            Clock.Scale = 1f;
        });
    }

    private void ReviveClose()
    {
        Clock.Scale = 1f;
        // Does nothing when the hero is already dead; if the offer came before death, declining it
        // is what kills the hero.
        Die();
        var ads = AdManager.Instance!;
        ads.StopCountDown();
    }

    /// <summary>The revive is granted: music, time and bars come back, the screens go, and damage counts again two seconds later.</summary>
    public void OnDeath_Yes()
    {
        // A revive inside the five seconds before the failed screen must not let it stop time over a living hero.
        Cancel(ActivateFailedScreen);
        DeclineRingingCall();
        Listener.Volume = 1f;
        if (SoundManager.Instance is { } sound)
        {
            sound.BGM.SetActive(true);
            sound.SadBGM.SetActive(false);
        }
        LiveCallBox?.SetActive(false);
        Clock.Scale = 1f;
        // Adds to what is left rather than setting it: a health of -40 becomes 960, or 800 if that
        // is the maximum. Zero damage with the positive flag takes the healing branch.
        UpdateFiller(0, true, ReviveAmount, ReviveAmount, ReviveAmount);
        if (AdManager.Instance is { } ads)
        {
            ads.StopCountDown();
        }
        FirstCallBox?.SetActive(false);
        UserInterface?.SetActive(true);
        MapCanvas?.SetActive(true);
        DeathScreen.SetActive(false);
        FailedScreen.SetActive(false);
        var active = Forms.Active;
        active.PlayerControles?.SetActive(true);
        if (Forms.CurrentAcivePlayer == Players.Robot) active.PlayerModel?.Get<Animator>()?.SetBool("isDead", false);
        // Dead is still true here, so PlayerDamage ignores hits until the delayed call clears it.
        After(ReviveGraceSeconds, DelayDamageStart);
    }

    public void DelayDamageStart()
    {
        Dead = false;
        QuestInstructionBox?.SetActive(true);
    }

    public void OnDeath_No()
    {
        // Restarts time first, as the failed screen may have stopped it; Die then returns at once
        // if the hero is already dead.
        Clock.Scale = 1f;
        Die();
    }

    public void AddHealth(int HealthPoints)
    {
        UpdateFiller(0, true, HealthPoints, 0, 0);
        if (HealthUpTextFlash is { ActiveSelf: false }) HealthUpTextFlash.SetActive(true);
    }

    public void AddEnergy(int EnergyPoints)
    {
        UpdateFiller(0, true, 0, 0, EnergyPoints);
        if (EnergyUpTextFlash is { ActiveSelf: false }) EnergyUpTextFlash.SetActive(true);
        // Gaining energy also makes the lightning and jump buttons usable again, whatever amount
        // was added.
        ToggleEnergyFunctions(true);
    }

    public void ConsumeEnergy(int EnergyPoints)
    {
    }

    public void ToggleEnergyFunctions(bool State)
    {
        // Off means tinted red and not reacting to touch, and it also opens tip 4, which sends the
        // player to an energy charger.
        var tint = State ? Color.White : new Color(1, 0, 0, 1);
        if (EnergyLightningButton != null)
        {
            if (EnergyLightningButton.Node.Get<Image>() is { } image) image.Color = tint;
            EnergyLightningButton.Interactable = State;
        }
        if (JumpButtonSprite?.Get<Image>() is { } sprite)
        {
            sprite.RaycastTarget = State;
            sprite.Color = tint;
        }
        if (JumpButton?.Get<VirtualButton>() is { } jump) jump.Enabled = State;
        if (!State) ShowInteractableTutorialBox(4);
    }

    public void ActivateHealthPickUp(Node Position)
    {
        // There is one shared pick-up, so while the flag is set a further call leaves it where it
        // lies.
        if (HealthPickUpObject == null || HealthPickUpActive) return;
        HealthPickUpObject.Rotation = System.Numerics.Quaternion.Identity;
        HealthPickUpObject.Position = Position.Position;
        HealthPickUpObject.SetActive(true);
        HealthPickUpActive = true;
    }

    public void EndTornado_fun()
    {
        PlayerTornado?.SetActive(false);
        EndRobotTornado();
    }
}
