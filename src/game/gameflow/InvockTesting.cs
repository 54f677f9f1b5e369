using Vandrel.Platform;

/// <summary>Writes one line to the debug log before its first frame.</summary>
public sealed class InvockTesting : Component
{
    public int len = 1;

    protected override void OnStart() => Log.Info("call me 1");
}
