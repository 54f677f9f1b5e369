using Vandrel.Platform;

/// <summary>Keeps the splash music playing across scene loads.</summary>
public sealed class SplashBGM : Component
{
    protected override void OnStart() => Node.Keep();
}
