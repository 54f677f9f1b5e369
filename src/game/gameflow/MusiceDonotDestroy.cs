using Vandrel.Platform;

/// <summary>Keeps a music object across loads until a scene at or past a build position.</summary>
public sealed class MusiceDonotDestroy : Component
{
    public int whenDestroy;

    protected override void OnStart() => Node.Keep();

    protected override void OnFrame()
    {
        if (World.Active is { } s && s.BuildIndex >= whenDestroy) Node.Destroy(Node);
    }
}
