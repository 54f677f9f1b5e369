using Vandrel.Platform;

/// <summary>Makes its object's sound ignore the listener's volume for good.</summary>
public sealed class MasterSound : Component
{
    protected override void OnCreate()
    {
        var s = Node.Get<AudioSource>();
        if (s is not null) s.IgnoreListenerVolume = true;
    }
}
