using Vandrel.Platform;

/// <summary>Silences every sound of the loaded scenes while a loading screen shows, and plays its own.</summary>
public sealed class LoadingMusic : Component
{
    public List<AudioSource> au = new();

    protected override void OnEnable()
    {
        au = World.FindAll<AudioSource>();
        foreach (var s in au) s.Volume = 0f;
        var own = Node.Get<AudioSource>();
        if (own is not null)
        {
            own.Volume = 1f;
            own.Play();
        }
    }

    protected override void OnDisable()
    {
        foreach (var s in au)
            if (s is not null && s.Node.ActiveInHierarchy) s.Volume = 1f;
    }
}
