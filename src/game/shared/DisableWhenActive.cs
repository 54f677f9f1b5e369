using Vandrel.Platform;

/// <summary>Hides a list of objects before its first frame.</summary>
public sealed class DisableWhenActive : Component
{
    public Node[] DeactiveObjectsList = Array.Empty<Node>();

    protected override void OnStart()
    {
        foreach (var o in DeactiveObjectsList) o.SetActive(false);
    }
}
