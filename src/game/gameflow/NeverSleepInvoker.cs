using Vandrel.Platform;

/// <summary>Keeps the screen from sleeping while the game runs.</summary>
public sealed class NeverSleepInvoker : Component
{
    protected override void OnStart() => Device.NeverSleep = true;
}
