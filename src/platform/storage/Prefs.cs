namespace Vandrel.Platform;

/// <summary>The game's preference store: ints, floats and texts; absent keys read as 0 or empty.</summary>
public static class Prefs
{
    /// <summary>Seconds after a change within which the store writes itself.</summary>
    public const double AutoSaveSeconds = 2.0;

    public static PreferenceStore Store { get; private set; } = new(null);

    public static void Use(PreferenceStore store)
    {
        Store = store;
    }

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the store to storage now.</summary>
    public static void Save() => Store.Save();

    /// <summary>Called once a frame: saves within a few seconds of any change.</summary>
    public static void Tick()
    {
        if (Store.Dirty && Clock.RealTime - Store.ChangedAt >= AutoSaveSeconds) Store.Save();
    }

    public static void SaveIfDirty()
    {
        if (Store.Dirty) Store.Save();
    }
}
