using Vandrel.Platform;

/// <summary>Keeps its object's sound at its own volume while enabled, whatever the listener's volume.</summary>
public sealed class ignoreAudioPlayer : Component
{
    protected override void OnEnable() => Set(true);

    protected override void OnStart() => Set(true);

    protected override void OnDisable() => Set(false);

    private void Set(bool ignore)
    {
        var s = Node.Get<AudioSource>();
        if (s is not null) s.IgnoreListenerVolume = ignore;
    }
}
