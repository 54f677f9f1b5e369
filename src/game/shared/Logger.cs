using Vandrel.Platform;

/// <summary>Switches the debug log off for the rest of the run, before its first frame.</summary>
public sealed class Logger : Component
{
    protected override void OnStart() => Log.DebugEnabled = false;
}
