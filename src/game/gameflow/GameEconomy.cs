/*
 * Prepares the saved preferences at launch, then keeps one instance across scenes. Defaults are
 * written only while the "FirstTimeInitialize" flag reads 0, so later launches leave saved
 * progress alone.
 */
using Vandrel.Platform;

/// <summary>Seeds the store with the first-run defaults, clears the per-launch keys, and answers the current coins.</summary>
public sealed class GameEconomy : Component
{
    public static GameEconomy? Instance;
    public bool ResetPreferences;
    public List<PreferenceInt> IntegerPreferences = new();
    public List<PreferenceFloat> FloatPreferences = new();
    public List<PreferenceString> StringPreferences = new();
    public bool skipTutorial;
    public int DefaultCoinsToInventory;

    protected override void OnCreate()
    {
        for (int i = 0; i <= 6; i++) Prefs.DeleteKey("isCutScenePlayed" + i);
        // Runs before the duplicate check, so a second copy also goes through the preference
        // set-up before it destroys its node.
        InitializePreferences();
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.Keep();
    }

    public int getCurrentCoins() => Prefs.GetInt("Coins");

    public void InitializePreferences()
    {
        // The wipe takes the first-run flag with it, so the defaults below are written again in
        // the same call.
        if (ResetPreferences) Prefs.DeleteAll();
        if (Prefs.GetInt("FirstTimeInitialize") == 0)
        {
            InitializeGamePreferences();
            Prefs.SetInt("FirstTimeInitialize", 1);
        }
        // Outside the first-run block, so the switch also works on a store that was seeded
        // earlier.
        if (skipTutorial) Prefs.SetInt("FirstTimeCutScenePlayed", 1);
        Prefs.DeleteKey("DailyRewardOpenFirstTime");
    }

    public void InitializeGamePreferences()
    {
        // Overwrites what is stored; if a name occurs twice in a list, the later entry wins.
        foreach (var p in IntegerPreferences) Prefs.SetInt(p.Name, p.Value);
        foreach (var p in FloatPreferences) Prefs.SetFloat(p.Name, p.Value);
        foreach (var p in StringPreferences) Prefs.SetString(p.Name, p.Value);
    }
}
