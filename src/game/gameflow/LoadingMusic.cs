using Vandrel.Platform;

/// <summary>Silences every sound of the loaded scenes while a loading screen shows, and plays its own.</summary>
public sealed class LoadingMusic : Component
{
    public List<AudioSource> au = new();

    // What each silenced source was set to, so it comes back at its own level and not at full volume.
    private readonly List<float> volumes = new();
    private float ownVolume = -1f;

    protected override void OnEnable()
    {
        var own = Node.Get<AudioSource>();
        if (own is not null && ownVolume < 0) ownVolume = own.Volume;
        au = World.FindAll<AudioSource>();
        volumes.Clear();
        foreach (var s in au)
        {
            volumes.Add(ReferenceEquals(s, own) ? ownVolume : s.Volume);
            s.Volume = 0f;
        }
        if (own is not null)
        {
            own.Volume = ownVolume;
            own.Play();
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < au.Count; i++)
        {
            var s = au[i];
            if (s is not null && s.Node.ActiveInHierarchy) s.Volume = i < volumes.Count ? volumes[i] : 1f;
        }
    }
}
