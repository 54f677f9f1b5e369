using Vandrel.Platform;

/// <summary>A developer's sky lock: once shown it holds the scene to its sky every frame, over any other change.</summary>
public sealed class TestORU : Component
{
    public Atmosphere? Sky;
    public bool Locked;

    protected override void OnEnable() => Locked = true;

    protected override void OnFrame()
    {
        if (Locked && Sky != null) RenderSettings.Atmosphere = Sky;
    }
}
