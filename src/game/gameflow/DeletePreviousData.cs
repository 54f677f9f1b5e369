using Vandrel.Platform;

/// <summary>A second version gate on its own key, for builds without the start-up gate; no shipped scene holds it.</summary>
public sealed class DeletePreviousData : Component
{
    protected override void OnEnable()
    {
        string version = Device.Version;
        if (Prefs.HasKey("CurrentVersion"))
        {
            if (Prefs.GetString("CurrentVersion") == version)
            {
                Log.Info("Game Version up-to-date: " + version);
                return;
            }
            Prefs.DeleteAll();
            Prefs.SetString("CurrentVersion", version);
            Prefs.Save();
            Log.Info("Game Updated");
            return;
        }
        Log.Info("Game Version up-to-date: " + version);
        Prefs.DeleteAll();
        Prefs.SetString("CurrentVersion", version);
        Prefs.Save();
    }
}
