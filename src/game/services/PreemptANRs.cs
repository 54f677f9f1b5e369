using Vandrel.Platform;

/// <summary>Keeps itself across scenes and starts the supervisor of unresponsive-game reports; on the desktop there is none, so it starts nothing.</summary>
public sealed class PreemptANRs : Component
{
    protected override void OnStart() => Node.Keep();

    public void OnTestButtonClicked()
    {
    }
}
