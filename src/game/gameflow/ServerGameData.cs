/*
 * Carries the configuration values as plain fields and converts them to and from JSON with one
 * shared set of options. QuillmereDataManager registers the ToJson text of its authored record as
 * the remote default and feeds fetched text to TryParse. Field names serve as the JSON keys and
 * match by exact case, so renaming a field cuts it off from existing text. Values are not
 * range-checked here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The remote configuration record: switches and numbers that decide ads, skips, unlocks, quantities and timers.</summary>
public sealed class ServerGameData
{
    public int SecretModeTimer;
    public int PlayerHealth_is;
    public int EnemyDifficulty;
    public int firstCallTime;
    public int SecondCallTime;
    public int TransformationVideoValue;
    public int Isappopner;
    public int MainCutscenEnd_Ad;
    public int MainCutscenSkipAd_OnOff;
    /// <summary>
    /// A float field accepts 2.5, whereas the same number given for an int field makes the parser
    /// throw, and the whole text is rejected.
    /// </summary>
    public float MainCutscenSkip_button_Timer;
    public int MCS_SkipButtonType_isDirectButton;
    public int MCS_Skip_AD_ISRewarded;
    public int TutorialEnd_Ad;
    public int TutorialSkipAd_OnOff;
    public int Tutorial_SkipAD_isDirect;
    public float TutorialSkip_button_Timer;
    public int QuestCutscenSkipAd_OnOff;
    public int QCS_Skip_Button_IsDirectAd;
    public float QuestCutscenSkip_button_Timer;
    public int QuestUpRewards_OnOff;
    public int Pickable_ONOFF_Ad;
    public int FightRing_ONOFF_Ad;
    public int NumberofAdsShowToUnlockItems;
    public int IS_PowerLocks_on_Rewarded;
    public int IS_PickableObject_On_Rewarded;
    public int AutoPanalShow_envPickable_onOff;
    public int AdCountDownPanal_OnOFF;
    public int Quest_End_Skins_on_Rewarded;
    public int TotalAdsToUnlock_SecretModes;
    /// <summary>
    /// Null in a new record, and written out as a JSON null because the options never leave a field
    /// out.
    /// </summary>
    public int[]? QuestOrder;
    public int GPAttackunlockQty;
    public int GPTranformationunlockQty;
    public int Q1CSOnOff;
    public int Q2CSOnOff;
    public int Q3CSOnOff;
    public int staminaOnOff;
    public int RewardedQuestOnOff;
    public int MainMenu1stAd;
    public int MainMenu2ndAd;
    public int IsRateUsShow;
    public int QuestNoForRateUs;
    public int NoOfStarForRateusCall;
    public int isAutoAim;
    public int RewardedAtvCarsOnOff;
    public int RewardedCarsOnOff;
    public int RewardedHeliOnOnOff;
    public int PicakableQuestOnOnOff;
    public int ATVCarQTY;
    public int CarQTY;
    public int HeliQTY;
    public int PickableQuestQTY;

    /// <summary>
    /// IncludeFields is essential: the serializer skips fields by default, and with no properties
    /// here ToJson would give an empty object and parsing would set nothing. Strict handling
    /// refuses numbers written as quoted strings.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.Strict,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    /// <summary>The record as compact JSON, every field in declaration order.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

    /// <summary>Parses a record; missing keys read 0 (or no array), unknown keys are ignored, and a bad text gives none.</summary>
    public static ServerGameData? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            // The JSON literal null parses without an exception and yields null, so callers see it
            // just as they see bad text.
            return JsonSerializer.Deserialize<ServerGameData>(text, JsonOptions);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // One unreadable value discards the whole record, so a caller never receives a
            // half-filled one.
            return null;
        }
    }
}
