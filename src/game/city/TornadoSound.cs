using Vandrel.Platform;

/// <summary>The tornado's sound hooks: authored actions run when the tornado is shown and when it is hidden.</summary>
public sealed class TornadoSound : Component
{
    public List<Action> whenEnable = new();
    public List<Action> whenDisable = new();

    protected override void OnEnable()
    {
        foreach (var a in whenEnable) a();
    }

    protected override void OnDisable()
    {
        foreach (var a in whenDisable) a();
    }
}
