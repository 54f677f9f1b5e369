using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>Plays a launcher's shot sound each time it fires: a round leaving its magazine.</summary>
public sealed class ShotSound : Component
{
    public WeaponLauncher? Launcher;
    public AudioSource? Source;
    public AudioClip? Clip;

    private int loaded;

    protected override void OnEnable() => loaded = Launcher?.Loaded ?? 0;

    protected override void OnFrame()
    {
        if (Launcher is null) return;
        int now = Launcher.Loaded;
        if (now < loaded) Source?.PlayOneShot(Clip);
        loaded = now;
    }
}
