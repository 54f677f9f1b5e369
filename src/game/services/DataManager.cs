/*
 * Holds a ServerGameData that SetDataFromServer replaces only when the text parses. A later
 * DataManager destroys the earlier component and takes over Instance, starting from its own fresh
 * record until the next SetDataFromServer call.
 */
using Vandrel.Platform;

/// <summary>A spare holder of the remote record, kept across scenes; nothing reads it.</summary>
public sealed class DataManager : Component
{
    public static DataManager? Instance;
    public ServerGameData _ServerGameData = new();

    protected override void OnCreate()
    {
        if (Instance != null) Component.Destroy(Instance);
        Instance = this;
        Node.Keep();
        Log.Info(_ServerGameData.ToJson());
    }

    public void SetDataFromServer(string DataString)
    {
        var parsed = ServerGameData.TryParse(DataString);
        if (parsed is null)
        {
            Log.Error("remote record could not be read; keeping the current one");
            return;
        }
        _ServerGameData = parsed;
    }
}
