using Vandrel.Platform;

/// <summary>Switches the kept splash music component off when enabled.</summary>
public sealed class DisableSplashBGM : Component
{
    protected override void OnEnable()
    {
        var bgm = World.Find<SplashBGM>();
        if (bgm is not null) bgm.Enabled = false;
    }
}
