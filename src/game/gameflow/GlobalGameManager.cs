/*
 * Keeps one career-mode state object alive across scenes, with its progress and coins in Prefs and
 * its tuning in a JsonGameData object. OnCreate settles which instance stays and whether the
 * tutorial is still due. After that the methods work on request: LevelComplete moves the selected
 * level and the saved counters, and SetJsonData swaps the tuning that GetRobotSpeedMultiplier
 * reads.
 */
using System.Text.Json;
using Vandrel.Platform;

/// <summary>A kept career-mode manager for developers; nothing the player meets reads it.</summary>
public sealed class GlobalGameManager : Component
{
    public static GlobalGameManager? Instance;
    public bool checkLowEndDevice;
    public bool canShowAdOnGpStart;
    public bool skipTutorial = true;
    public bool testing = true;
    public bool isTutorialLevel;
    public bool uiOpenGaragePanelAutoMatically;
    public bool isFirstOpen;
    public CurrentMode currentGameMode;
    public JsonGameData m_JsonData = new();
    public DifficultyLevel difficultyLevel;
    public string selectedLevel = "0-0";
    public int maxScore;
    public int numberOfAi;
    public int selectedLevelIndex;
    public int totalCareerModeLevels = 5;
    public string currentEquippedWeaponID = "";

    protected override void OnCreate()
    {
        // The first instance wins and survives scene changes; a later one removes its own node and
        // leaves Instance alone.
        if (Instance != null) Node.Destroy(Node);
        else
        {
            Instance = this;
            Node.Keep();
        }
        if (!Prefs.HasKey("Tutorial")) isTutorialLevel = true;
        isFirstOpen = true;
    }

    /// <summary>
    /// The key's presence is what counts, not its value, so storing 0 under "Tutorial" would also
    /// read as done.
    /// </summary>
    public bool getIfTutorialDone() => Prefs.HasKey("Tutorial");

    public void tutorialCompleted()
    {
        Prefs.SetInt("Tutorial", 1);
        isTutorialLevel = false;
        Prefs.Save();
    }

    public void SetEquippedWeapon(KTZ.Weapon equippedWeapon) => currentEquippedWeaponID = equippedWeapon.weaponIdShop;

    public int getCurrentCoins() => Prefs.GetInt("Coins");

    public void addToCoins(int addition)
    {
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + addition);
        Prefs.Save();
    }

    public void addToCoins(int addition, bool playCoinCounter)
    {
    }

    /// <summary>
    /// With 5 levels the index stops at 4, so completing the last level changes nothing. The saved
    /// unlock count has its own cap of 4, and "CurrentLevel" rises only together with it.
    /// </summary>
    public void LevelComplete()
    {
        if (selectedLevelIndex >= totalCareerModeLevels - 1) return;
        selectedLevelIndex++;
        if (Prefs.GetInt("TotalUnlockedLevels") < totalCareerModeLevels - 1)
        {
            Prefs.SetInt("CurrentLevel", Prefs.GetInt("CurrentLevel") + 1);
            Prefs.SetInt("TotalUnlockedLevels", Prefs.GetInt("TotalUnlockedLevels") + 1);
            Prefs.Save();
        }
    }

    public bool isLastLevelSelected() => selectedLevelIndex + 1 == totalCareerModeLevels;

    public CurrentMode GetCurrentMode() => currentGameMode;

    public float GetRobotSpeedMultiplier() => m_JsonData.robotSpeedMultiplier;

    public void SetJsonData(string newData)
    {
        try
        {
            // IncludeFields is needed because JsonGameData holds public fields, which the
            // serializer skips by default. A new object is built, so a value missing from the text
            // takes its class default, not the current one. The text "null" keeps the old data, as
            // does malformed JSON.
            m_JsonData = JsonSerializer.Deserialize<JsonGameData>(newData, new JsonSerializerOptions { IncludeFields = true }) ?? m_JsonData;
        }
        catch (JsonException e)
        {
            Log.Error("tuning text could not be read: " + e.Message);
        }
    }
}
