namespace Vandrel.Content;

/// <summary>The remote record's authored defaults: every part of the game can be reached, and ads are offers, never walls.</summary>
public static class RemoteDefaults
{
    public static ServerGameData Build() => new()
    {
        SecretModeTimer = 600,
        PlayerHealth_is = 100,
        EnemyDifficulty = 1,
        firstCallTime = 30,
        SecondCallTime = 90,
        TransformationVideoValue = 0,
        Isappopner = 0,
        MainCutscenEnd_Ad = 0,
        MainCutscenSkipAd_OnOff = 0,
        MainCutscenSkip_button_Timer = 3f,
        MCS_SkipButtonType_isDirectButton = 0,
        MCS_Skip_AD_ISRewarded = 0,
        TutorialEnd_Ad = 0,
        // A first open-world game goes through the training yard, whose skip comes after a countdown behind a video offer.
        TutorialSkipAd_OnOff = 1,
        Tutorial_SkipAD_isDirect = 0,
        TutorialSkip_button_Timer = 5f,
        QuestCutscenSkipAd_OnOff = 0,
        QCS_Skip_Button_IsDirectAd = 0,
        QuestCutscenSkip_button_Timer = 3f,
        QuestUpRewards_OnOff = 1,
        Pickable_ONOFF_Ad = 0,
        FightRing_ONOFF_Ad = 0,
        NumberofAdsShowToUnlockItems = 2,
        IS_PowerLocks_on_Rewarded = 1,
        IS_PickableObject_On_Rewarded = 1,
        AutoPanalShow_envPickable_onOff = 0,
        AdCountDownPanal_OnOFF = 0,
        Quest_End_Skins_on_Rewarded = 1,
        TotalAdsToUnlock_SecretModes = 3,
        QuestOrder = new[] { 0, 1, 2, 3, 4, 5, 6, 7 },
        GPAttackunlockQty = 4,
        GPTranformationunlockQty = 3,
        Q1CSOnOff = 2,
        Q2CSOnOff = 2,
        Q3CSOnOff = 2,
        staminaOnOff = 1,
        RewardedQuestOnOff = 0,
        MainMenu1stAd = 1,
        MainMenu2ndAd = 1,
        IsRateUsShow = 1,
        QuestNoForRateUs = 2,
        NoOfStarForRateusCall = 4,
        // With the mouse to aim, the gun fires on the fire button alone; on its own it would open up on every passer-by under the aim.
        isAutoAim = 0,
        RewardedAtvCarsOnOff = 1,
        RewardedCarsOnOff = 1,
        RewardedHeliOnOnOff = 1,
        PicakableQuestOnOnOff = 1,
        ATVCarQTY = 16,
        CarQTY = 24,
        HeliQTY = 12,
        PickableQuestQTY = 3,
    };

    /// <summary>Starting values written once on the first run.</summary>
    public static List<PreferenceInt> FirstRunInts() => new()
    {
        new("Coins", 500),
        new("XP", 0),
        new("BossMod", 1),
    };
}
