/*
 * Holds the current ServerGameData in one kept instance and takes it through default, fetch,
 * activation and parse. OnCreate picks the key under which OnStart registers the authored values;
 * FetchTask then starts the request and FetchData starts the routine that waits for it.
 * SetDataFromServer decides whether the fetched text replaces the record. The same object also
 * advances the career level, in memory and in Prefs.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>The kept holder of the remote record: registers its authored values as the default, fetches once per run, and swaps in the parsed record.</summary>
public sealed class QuillmereDataManager : Component
{
    /// <summary>Devices with less memory than this count as low quality.</summary>
    public const int LowMemoryLimitMb = 3073;

    public bool Testing;
    public string FireBaseDataString = "";
    public string FireBaseConfigData = "";
    public RemoteTask? fetchTask;
    public bool isFirebaseInitialized;
    public ServerGameData _ServerGameData = new();
    public static QuillmereDataManager Instance = null!;
    public int selectedLevelIndex;
    public int totalCareerModeLevels = 5;
    public bool isLowQualityMobile;

    protected override void OnCreate()
    {
        FireBaseConfigData = Testing ? "FireBaseConfigDataTest" : "FireBaseConfigData";
    }

    protected override void OnEnable()
    {
        if (Instance != null)
        {
            // Enabling the registered instance again also lands here, so the reference test keeps
            // it from destroying itself.
            if (!ReferenceEquals(Instance, this)) Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.Keep();
    }

    protected override void OnStart()
    {
        Services.Remote.SetSettings(fetchTimeoutSeconds: 0, minimumFetchIntervalSeconds: 0);
        // Serialized before the fetch starts, so the default holds the authored values and not a
        // fetched record.
        var defaults = new Dictionary<string, string> { [FireBaseConfigData] = _ServerGameData.ToJson() };
        Services.Remote.SetDefaults(defaults, () => isFirebaseInitialized = true);
        FetchTask();
        FbAnalytics.Instance.LogEvent("SplashScreen");
        isLowQualityMobile = Device.MemoryMb < LowMemoryLimitMb;
    }

    public void FetchTask()
    {
        fetchTask = Services.Remote.Fetch(TimeSpan.Zero);
        FetchData();
    }

    public void FetchData()
    {
        if (FbAnalytics.Instance.firebaseInitialized) StartRoutine(FetchRemoteConfigData());
    }

    public IEnumerator FetchRemoteConfigData()
    {
        while (fetchTask is { IsCompleted: false }) yield return Wait.EndOfFrame;
        Log.Info("Fetched");
        // Activation comes before the read so that GetString can return the newly fetched value.
        Services.Remote.Activate();
        FireBaseDataString = Services.Remote.GetString(FireBaseConfigData);
        Prefs.SetString(FireBaseConfigData, FireBaseDataString);
        Log.Info(FireBaseDataString);
        Prefs.Save();
        SetDataFromServer(FireBaseDataString);
    }

    public void SetDataFromServer(string DataString)
    {
        var parsed = ServerGameData.TryParse(DataString);
        if (parsed is null)
        {
            Log.Error("remote record could not be read; keeping the current one");
            return;
        }
        // The whole object is swapped, so code that keeps an older reference goes on seeing the
        // old values. A key missing from the text becomes 0, not its authored value.
        _ServerGameData = parsed;
        Log.Info(parsed.ToJson());
    }

    public void ApplyChanges() => SetDataFromServer(FireBaseDataString);

    public void LevelComplete()
    {
        // Indexes start at 0, so with 5 levels the last is 4: a call at 3 moves to 4, and a call
        // at 4 changes nothing.
        if (selectedLevelIndex >= totalCareerModeLevels - 1) return;
        selectedLevelIndex++;
        // Saved progress has its own cap, so replaying an early level once TotalUnlockedLevels has
        // reached 4 moves the selection but leaves both saved numbers alone.
        if (Prefs.GetInt("TotalUnlockedLevels") < totalCareerModeLevels - 1)
        {
            Prefs.SetInt("CurrentLevel", Prefs.GetInt("CurrentLevel") + 1);
            Prefs.SetInt("TotalUnlockedLevels", Prefs.GetInt("TotalUnlockedLevels") + 1);
            Prefs.Save();
        }
    }
}
