using Vandrel.Platform;

/// <summary>Writes every life-cycle step to the debug log and removes its object three seconds in.</summary>
public sealed class myTest : Component
{
    protected override void OnCreate() => Log.Info("myTest created");

    protected override void OnEnable() => Log.Info("myTest enabled");

    protected override void OnStart()
    {
        Log.Info("myTest started");
        After(3f, RemoveSelf);
    }

    private void RemoveSelf() => Node.Destroy(Node);

    protected override void OnDisable() => Log.Info("myTest disabled");

    protected override void OnDestroy() => Log.Info("myTest destroyed");

    protected override void OnApplicationPause(bool paused) => Log.Info("myTest pause " + paused);
}
